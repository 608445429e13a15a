namespace FarmMerge.Engine;

/// <summary>
/// Plays frame animations on a sprite renderer when a named trigger fires, in game time, then returns to
/// its idle picture. It drives the renderer of its own object, or, when that has none, its parent's.
/// </summary>
public sealed class Animator : Behaviour
{
    private Dictionary<string, AnimationState> states = new(StringComparer.Ordinal);
    private HashSet<string>? unknownTriggers;
    private AnimationState? playing;
    private double startedAt;
    private SpriteRenderer? renderer;

    /// <summary>What it shows between animations; when unset, what its renderer showed when the first trigger came.</summary>
    public Sprite? Idle { get; set; }

    /// <summary>The trigger of the animation now playing, or null.</summary>
    public string? Playing => playing?.Trigger;

    /// <summary>
    /// The animation a trigger starts: its frames evenly over <paramref name="seconds"/>, then the idle
    /// picture again; with <paramref name="loop"/> it repeats until another trigger, with
    /// <paramref name="hold"/> it stays on its last frame.
    /// </summary>
    public void AddState(string trigger, Sprite[] frames, float seconds, bool loop = false, bool hold = false)
    {
        if (frames.Length == 0)
        {
            throw new ArgumentException($"The animation \"{trigger}\" has no frames.", nameof(frames));
        }

        states[trigger] = new AnimationState(trigger, frames, Math.Max(0, seconds), loop, hold);
    }

    /// <summary>Starts the trigger's animation from its first frame; an unknown trigger changes nothing.</summary>
    public void SetTrigger(string name)
    {
        if (!states.TryGetValue(name, out var state))
        {
            unknownTriggers ??= new HashSet<string>(StringComparer.Ordinal);
            if (unknownTriggers.Add(name))
            {
                Log.Write($"animator on {GameObject.Name}: no animation for trigger \"{name}\"");
            }

            return;
        }

        var target = Target();
        if (target == null)
        {
            return;
        }

        Idle ??= target.Sprite;
        playing = state;
        startedAt = GameObject.World.Host.Clock.StartMoment(unscaled: false);
        Show(target);
    }

    protected internal override void Update()
    {
        if (playing != null && Target() is { } target)
        {
            Show(target);
        }
    }

    protected internal override void OnCloned()
    {
        base.OnCloned();
        states = new Dictionary<string, AnimationState>(states, StringComparer.Ordinal);
        unknownTriggers = null;
        playing = null;
        renderer = null;
    }

    private void Show(SpriteRenderer target)
    {
        var state = playing!;
        var elapsed = GameObject.World.Host.Clock.Time - startedAt;
        if (state.Loop && state.Seconds > 0)
        {
            elapsed %= state.Seconds;
        }
        else if (elapsed + Clock.Epsilon >= state.Seconds)
        {
            target.Sprite = state.Hold ? state.Frames[^1] : Idle;
            playing = null;
            return;
        }

        var frame = (int)(elapsed / state.Seconds * state.Frames.Length);
        target.Sprite = state.Frames[Math.Clamp(frame, 0, state.Frames.Length - 1)];
    }

    private SpriteRenderer? Target()
    {
        if (renderer is not { Exists: true })
        {
            renderer = GameObject.GetComponent<SpriteRenderer>() ?? Transform.Parent?.GameObject.GetComponent<SpriteRenderer>();
        }

        return renderer;
    }

    private sealed record AnimationState(string Trigger, Sprite[] Frames, float Seconds, bool Loop, bool Hold);
}
