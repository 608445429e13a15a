namespace FarmMerge.Engine;

/// <summary>
/// Owns one running game: its objects, clock, routines, tweens, scenes, store, input, log and random
/// generator, and runs frames in the one fixed order.
/// </summary>
public sealed class GameHost : IDisposable
{
    public const float FixedStep = 1f / 60f;

    private readonly ILogSink[] logSinks;

    // Time asked of Advance that its whole steps have not yet run (or have run ahead, below zero).
    private double advanceOwed;

    public GameHost(SettingsStore store, int seed, params ILogSink[] logSinks)
    {
        this.logSinks = logSinks;
        Log.Use(logSinks);
        Store = store;
        Random = new System.Random(seed);
        Clock = new Clock();
        Coroutines = new CoroutineRunner(Clock);
        Tweens = new TweenRunner(Clock);
        World = new World(this);
        Mixer = new AudioMixer(Clock, World);
        Scenes = new SceneManager(World);
        World.MakeCurrent(World);
    }

    public World World { get; }
    public Clock Clock { get; }
    public SceneManager Scenes { get; }
    public SettingsStore Store { get; }
    public InputState Input { get; } = new();
    public Resources Resources { get; } = new();
    public System.Random Random { get; }
    internal CoroutineRunner Coroutines { get; }
    internal TweenRunner Tweens { get; }
    internal AudioMixer Mixer { get; }

    /// <summary>Where the audio sources sound; a <see cref="NullAudioOutput"/> unless another is set before anything plays.</summary>
    public IAudioOutput Audio
    {
        get => Mixer.Output;
        set => Mixer.Output = value;
    }

    /// <summary>Timed routines and tweens still running; a steady scene has none that move.</summary>
    public int RunningRoutines => Coroutines.Count;

    public int RunningTweens => Tweens.Count;

    /// <summary>Makes this host the one game code on this thread talks to.</summary>
    public void MakeCurrent()
    {
        World.MakeCurrent(World);
        Log.Use(logSinks);
    }

    /// <summary>
    /// One frame: the input set before the call, behaviour updates, timed routines, tweens, delayed
    /// destroys, a requested scene load, the audio output's turn, the store hand-over. The caller renders afterwards.
    /// </summary>
    public void Step(float unscaledDelta)
    {
        Clock.Tick(unscaledDelta);
        World.RunUpdates();
        Coroutines.RunDue();
        Tweens.RunAll();
        World.RunDelayedDestroys();
        Scenes.RunPendingLoad();
        Mixer.EndFrame();
        Store.EndFrame();
        Input.EndFrame();
    }

    /// <summary>The visible renderables, back to front: by sorting order, then by creation.</summary>
    public void CollectVisible(List<IRenderable> into)
    {
        into.Clear();
        foreach (var component in World.Renderables)
        {
            if (component is IRenderable { Visible: true } renderable)
            {
                into.Add(renderable);
            }
        }

        // An insertion sort: the order barely changes from frame to frame, and List.Sort would
        // allocate a delegate for its comparer on every call.
        for (var i = 1; i < into.Count; i++)
        {
            var item = into[i];
            var j = i - 1;
            while (j >= 0 && DrawsAfter(into[j], item))
            {
                into[j + 1] = into[j];
                j--;
            }

            into[j + 1] = item;
        }
    }

    private static bool DrawsAfter(IRenderable a, IRenderable b) =>
        a.SortingOrder != b.SortingOrder
            ? a.SortingOrder > b.SortingOrder
            : a.GameObject.CreationOrder > b.GameObject.CreationOrder;

    /// <summary>
    /// Runs the frames of <paramref name="seconds"/> at a fixed step (a manual clock, for tests). The part
    /// of a step left over is kept for the next call, so over many calls the clock runs the time asked for.
    /// </summary>
    public void Advance(float seconds, float step = FixedStep)
    {
        advanceOwed += seconds;
        var frames = (int)Math.Round(advanceOwed / step);
        advanceOwed -= frames * (double)step;
        for (var i = 0; i < frames; i++)
        {
            Step(step);
        }
    }

    public void Dispose()
    {
        Mixer.StopAll();
        Store.Dispose();
        Log.Use(null);
    }
}
