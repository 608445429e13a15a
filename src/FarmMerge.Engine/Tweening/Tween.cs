namespace FarmMerge.Engine;

/// <summary>
/// A change of one value over game time (or real time, see <see cref="SetUpdate"/>). It counts from the
/// moment it was made and dies with its target; one made in a completion callback counts from the moment
/// the completed tween ended.
/// </summary>
public abstract class Tween
{
    private double elapsed;
    private int loopsDone;
    private Action? onComplete;
    private double advancedTo;
    private double advancedToUnscaled;

    protected Tween(GameObject? target, float duration)
    {
        Target = target;
        Duration = Math.Max(0, duration);
    }

    public float Duration { get; protected set; }
    public Ease Ease { get; private set; } = Ease.OutQuad;
    public int Loops { get; private set; } = 1;
    public bool IsActive { get; private set; } = true;

    /// <summary>Runs on real time, ignoring the time scale.</summary>
    public bool IsUnscaled { get; private set; }

    internal GameObject? Target { get; }
    internal bool InSequence { get; set; }

    /// <summary>The runner of the host it belongs to; it runs the tween and times its callbacks.</summary>
    internal TweenRunner? Runner { get; private set; }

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

    /// <summary>With <paramref name="unscaled"/> true, runs on real time: on while the time scale is 0.</summary>
    public Tween SetUpdate(bool unscaled)
    {
        IsUnscaled = unscaled;
        OnClockChosen();
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        onComplete = callback;
        return this;
    }

    /// <summary>Stops at once where it stands; no callback.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end value at once; runs the completion callbacks if asked.</summary>
    public void Complete(bool withCallbacks = false)
    {
        if (!IsActive)
        {
            return;
        }

        EnsureStarted();
        JumpToEnd(withCallbacks);
        IsActive = false;
        if (withCallbacks)
        {
            onComplete?.Invoke();
        }
    }

    internal virtual bool TargetsAlive() => Target is null || Target.Exists;

    /// <summary>Joins a runner; it counts from the runner's clock's current start moment.</summary>
    internal void BindTo(TweenRunner runner)
    {
        Runner = runner;
        advancedTo = runner.Clock.StartMoment(unscaled: false);
        advancedToUnscaled = runner.Clock.StartMoment(unscaled: true);
    }

    /// <summary>Brings a free-standing tween up to the clock's present.</summary>
    internal void RunTo(Clock clock)
    {
        var delta = IsUnscaled ? clock.UnscaledTime - advancedToUnscaled : clock.Time - advancedTo;
        advancedTo = clock.Time;
        advancedToUnscaled = clock.UnscaledTime;
        Advance(Math.Max(0, delta));
    }

    /// <summary>Advances by <paramref name="delta"/> seconds; returns the time left over once it has finished.</summary>
    internal double Advance(double delta)
    {
        if (!IsActive)
        {
            return delta;
        }

        EnsureStarted();
        elapsed += delta;
        while (true)
        {
            var beyond = ShowAt(elapsed);
            if (beyond < 0)
            {
                return 0;
            }

            loopsDone++;
            if (Loops >= 0 && loopsDone >= Loops)
            {
                IsActive = false;
                Finish(beyond);
                return beyond;
            }

            elapsed = beyond;
            Restart();
            if (Duration <= 0)
            {
                return 0;
            }
        }
    }

    /// <summary>Back to its first cycle, showing its start, for the next loop of its sequence.</summary>
    internal void Rewind()
    {
        elapsed = 0;
        loopsDone = 0;
        IsActive = true;
        if (Started)
        {
            Restart();
        }
    }

    /// <summary>Runs on the clock kind of <paramref name="owner"/>, a sequence it belongs to.</summary>
    internal void FollowClockOf(Tween owner)
    {
        if (IsUnscaled != owner.IsUnscaled)
        {
            SetUpdate(owner.IsUnscaled);
        }
    }

    // The callback runs as at the moment the tween ended, which was `late` seconds ago.
    private void Finish(double late)
    {
        if (onComplete == null)
        {
            return;
        }

        if (Runner == null)
        {
            onComplete();
            return;
        }

        var previous = Runner.Clock.BeginLate(late, IsUnscaled);
        try
        {
            onComplete();
        }
        finally
        {
            Runner.Clock.EndLate(previous);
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
    protected virtual double ShowAt(double time)
    {
        if (time + Clock.Epsilon < Duration)
        {
            Apply(Easing.Apply(Ease, (float)(time / Duration)));
            return -1;
        }

        Apply(1);
        return Math.Max(0, time - Duration);
    }

    /// <summary>Captures the start value, on the first step.</summary>
    protected abstract void Begin();

    protected abstract void Apply(float eased);

    protected virtual void JumpToEnd(bool withCallbacks) => Apply(1);

    /// <summary>Shows the start of a cycle again, for the next loop.</summary>
    protected virtual void Restart() => Apply(0);

    /// <summary>Called when the kind of time it runs on was chosen.</summary>
    protected virtual void OnClockChosen()
    {
    }
}

/// <summary>Tweens any value between a start read when it begins and a fixed end.</summary>
internal sealed class ValueTween<T>(GameObject? target, Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> lerp)
    : Tween(target, duration)
{
    private T start = read();

    protected override void Begin() => start = read();

    protected override void Apply(float eased) => write(lerp(start, end, eased));
}
