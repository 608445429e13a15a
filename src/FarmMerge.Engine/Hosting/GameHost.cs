namespace FarmMerge.Engine;

/// <summary>
/// Owns one running game: its objects, clock, routines, tweens, scenes, store, input, log, random
/// generator and the game's own records (<see cref="Local{T}"/>), and runs frames in the one fixed order.
/// </summary>
public sealed partial class GameHost : IDisposable
{
    public const float FixedStep = 1f / 60f;

    // Time asked of Advance that its whole steps have not yet run (or have run ahead, below zero).
    private double advanceOwed;

    public GameHost(SettingsStore store, int seed, params ILogSink[] logSinks)
    {
        Log = new HostLog(logSinks);
        Store = store;
        Random = new System.Random(seed);
        Clock = new Clock();
        Coroutines = new CoroutineRunner(Clock);
        Scheduler = new Scheduler(Clock);
        Tweens = new TweenRunner(Clock);
        World = new World(this);
        Mixer = new AudioMixer(Clock, World);
        Scenes = new SceneManager(World);
        Pointer = new PointerRouter(this);
        Hover = new HoverRouter(this);
        Router = new InputRouter(this);
        TakeLogAndThread();
    }

    public World World { get; }
    public Clock Clock { get; }

    /// <summary>Where the game's services wait their delays: on this host's real time, the manual clock in a test.</summary>
    public Scheduler Scheduler { get; }
    public SceneManager Scenes { get; }
    public SettingsStore Store { get; }
    public InputState Input { get; } = new();
    public Resources Resources { get; } = new();
    public MainThreadQueue MainThread { get; } = new();
    public System.Random Random { get; }
    internal CoroutineRunner Coroutines { get; }
    internal TweenRunner Tweens { get; }
    internal PointerRouter Pointer { get; }
    internal HoverRouter Hover { get; }
    internal InputRouter Router { get; }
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

    /// <summary>
    /// One frame: the start of behaviours not yet started, the input queued before the call (each event in turn through the one route, top-down:
    /// a modal layer, the screen, the board), behaviour updates, timed routines, the services' work
    /// that fell due, posted work, tweens, delayed destroys, a requested scene load,
    /// the audio output's turn, the store hand-over. The caller renders afterwards (<see cref="BuildDrawList"/>).
    /// </summary>
    public void Step(float unscaledDelta)
    {
        MakeCurrent();
        Clock.Tick(unscaledDelta);
        World.StartPending();
        RouteInput();
        Hover.Update();
        World.RunUpdates();
        Coroutines.RunDue();
        Scheduler.RunDue();
        MainThread.RunPosted();
        Tweens.RunAll();
        World.RunDelayedDestroys();
        Scenes.RunPendingLoad();
        Mixer.EndFrame();
        Store.EndFrame();
        Input.EndFrame();
    }

    private void RouteInput()
    {
        var events = Input.Events;
        for (var i = 0; i < events.Count; i++)
        {
            Router.Route(events[i]);
        }
    }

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
        RaiseDisposing();
        Mixer.StopAll();
        Store.Dispose();
        LetGoOfThread();
    }
}
