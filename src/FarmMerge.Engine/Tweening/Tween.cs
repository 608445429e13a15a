namespace FarmMerge.Engine;

/// <summary>A change of one value over game time; starts on the next tween phase and dies with its target.</summary>
public abstract class Tween
{
    private float elapsed;
    private int loopsDone;
    private Action? onComplete;

    protected Tween(GameObject? target, float duration)
    {
        Target = target;
        Duration = Math.Max(0, duration);
    }

    public float Duration { get; protected set; }
    public Ease Ease { get; private set; } = Ease.OutQuad;
    public int Loops { get; private set; } = 1;
    public bool IsActive { get; private set; } = true;
    internal GameObject? Target { get; }
    internal bool InSequence { get; set; }
    protected bool Started { get; private set; }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>How many times to run; -1 repeats until killed.</summary>
    public Tween SetLoops(int loops)
    {
        Loops = loops;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        onComplete = callback;
        return this;
    }

    /// <summary>Stops at once where it stands; no callback.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end value at once; runs the completion callback if asked.</summary>
    public void Complete(bool withCallbacks = false)
    {
        if (!IsActive)
        {
            return;
        }

        EnsureStarted();
        JumpToEnd();
        IsActive = false;
        if (withCallbacks)
        {
            onComplete?.Invoke();
        }
    }

    internal virtual bool TargetsAlive() => Target is null || Target.Exists;

    /// <summary>Advances by <paramref name="delta"/> seconds; returns the time left over once it has finished.</summary>
    internal float Advance(float delta)
    {
        if (!IsActive)
        {
            return delta;
        }

        EnsureStarted();
        elapsed += delta;
        while (true)
        {
            var cycle = Step(elapsed);
            if (cycle < 0)
            {
                return 0;
            }

            loopsDone++;
            if (Loops >= 0 && loopsDone >= Loops)
            {
                IsActive = false;
                onComplete?.Invoke();
                return cycle;
            }

            elapsed = cycle;
            Restart();
            if (Duration <= 0)
            {
                return 0;
            }
        }
    }

    private void EnsureStarted()
    {
        if (!Started)
        {
            Started = true;
            Begin();
        }
    }

    /// <summary>Shows the state at <paramref name="time"/> into the cycle; the time beyond its end, or -1 while it runs.</summary>
    protected virtual float Step(float time)
    {
        if (time < Duration)
        {
            Apply(Easing.Apply(Ease, Duration <= 0 ? 1 : time / Duration));
            return -1;
        }

        Apply(1);
        return time - Duration;
    }

    /// <summary>Captures the start value, on the first step.</summary>
    protected abstract void Begin();

    protected abstract void Apply(float eased);

    protected virtual void JumpToEnd() => Apply(1);

    protected virtual void Restart() => Apply(0);
}

/// <summary>Tweens any value between a start read when it begins and a fixed end.</summary>
internal sealed class ValueTween<T>(GameObject? target, Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> lerp)
    : Tween(target, duration)
{
    private T start = read();

    protected override void Begin() => start = read();

    protected override void Apply(float eased) => write(lerp(start, end, eased));
}
