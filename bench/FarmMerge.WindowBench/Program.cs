using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using FarmMerge;
using FarmMerge.Bench;
using FarmMerge.Engine;
using FarmMerge.Game;
using Raylib_cs;

// Window measurements that need a real display:
//   empty N     the start-up baseline: an empty Raylib-cs window drawing one line of text for N frames
//   empty-rt N  the idle baseline: CPU per frame of an empty window that draws a line of text through a
//               540x960 render texture, presented letterboxed as the game does, at 60 frames a second
//   idle N      CPU per frame of an idle "level1" (nothing moving) in the game's own frame loop
//   steady N    the managed bytes allocated by N steady frames of "level1", engine and render path together
//   frames-empty-rt N [FPS]  the median and 99th percentile of N frame times of the empty-rt window
//   frames-selfplay N [FPS]  the same of the game playing itself (--self-play) in its own frame loop;
//                            FPS is the frame limit (60 unless given; 0 lifts it, so a frame takes what it costs)
string[] modes = ["empty", "empty-rt", "idle", "steady", "frames-empty-rt", "frames-selfplay"];
var takesFps = args.Length > 0 && args[0].StartsWith("frames-", StringComparison.Ordinal);
var fps = 60;
if (args.Length < 2 || args.Length > (takesFps ? 3 : 2) || !modes.Contains(args[0])
    || !int.TryParse(args[1], CultureInfo.InvariantCulture, out var frames) || frames < 1
    || (args.Length == 3 && (!int.TryParse(args[2], CultureInfo.InvariantCulture, out fps) || fps < 0)))
{
    Console.Error.WriteLine("usage: FarmMerge.WindowBench empty|empty-rt|idle|steady FRAMES, or frames-empty-rt|frames-selfplay FRAMES [FPS]");
    return 2;
}

if (!DesktopApp.HasDisplay())
{
    Console.Error.WriteLine("needs a display (DISPLAY)");
    return 1;
}

return args[0] switch
{
    "empty" => EmptyWindow(frames),
    "empty-rt" => EmptyThroughTexture(frames, draw => MeasureIdle("empty-rt", frames, draw)),
    "idle" => IdleGame(frames),
    "frames-empty-rt" => EmptyThroughTexture(frames, draw => MeasureFrameTimes("empty-rt", frames, fps, draw)),
    "frames-selfplay" => SelfPlayGame(frames, fps),
    _ => SteadyFrames(frames),
};

static int EmptyWindow(int frames)
{
    Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
    Raylib.InitWindow(540, 960, "Empty");
    Raylib.SetTargetFPS(60);
    for (var i = 0; i < frames && !Raylib.WindowShouldClose(); i++)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.DarkGreen);
        Raylib.DrawText("An empty window", 20, 20, 20, Color.White);
        Raylib.EndDrawing();
        if (i == 0)
        {
            Console.WriteLine($"first frame presented {DesktopApp.SinceProcessStart()} ms after the start");
        }
    }

    Raylib.CloseWindow();
    return 0;
}

// The measurement is given the window's frame: a line of text drawn into the render texture, presented letterboxed.
static int EmptyThroughTexture(int frames, Action<Action> measure)
{
    DesktopApp.OpenWindow(540, 960, "Empty through a render texture", hidden: false);
    var screen = Raylib.LoadRenderTexture(540, 960);
    var source = new Rectangle(0, 0, 540, -960);
    measure(() =>
    {
        var fit = ScreenFit.Compute(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), 540, 960);
        Raylib.BeginTextureMode(screen);
        Raylib.ClearBackground(Color.DarkGreen);
        Raylib.DrawText("An empty window", 20, 20, 20, Color.White);
        Raylib.EndTextureMode();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.DrawTexturePro(screen.Texture, source, new Rectangle(fit.Offset, fit.Size), Vector2.Zero, 0, Color.White);
        Raylib.EndDrawing();
    });
    Raylib.UnloadRenderTexture(screen);
    Raylib.CloseWindow();
    return 0;
}

static int IdleGame(int frames)
{
    using var host = SeededHost();
    DesktopApp.OpenWindow(540, 960, "FarmMerge idle", hidden: false);
    using (var renderer = new SceneRenderer())
    using (var frame = new DesktopFrame(host, renderer))
    {
        FarmMergeGame.Boot(host, new GameOptions());
        MeasureIdle("idle", frames, () => GameFrame(frame), () => frame.Redraws);
    }

    Raylib.CloseWindow();
    return 0;
}

static int SelfPlayGame(int frames, int fps)
{
    using var host = SelfPlay.ReturningPlayer(1);
    DesktopApp.OpenWindow(540, 960, "FarmMerge self-play", hidden: false);
    using (var renderer = new SceneRenderer())
    using (var frame = new DesktopFrame(host, renderer))
    {
        FarmMergeGame.Boot(host, SelfPlay.Options);
        var placements = 0;
        var redraws = 0L;
        var games = 0;
        MeasureFrameTimes("selfplay", frames, fps, () => GameFrame(frame), () =>
        {
            placements = SelfPlay.Placements(host);
            redraws = frame.Redraws;
            games = SelfPlay.GamesOver(host);
        });
        Console.WriteLine($"selfplay: {SelfPlay.Placements(host) - placements} placements and {SelfPlay.GamesOver(host) - games} games over in them; the virtual screen was drawn again in {frame.Redraws - redraws} of the {frames} frames");
    }

    Raylib.CloseWindow();
    return 0;
}

static int SteadyFrames(int frames)
{
    const int warmUp = 120;
    using var host = SeededHost();
    DesktopApp.OpenWindow(540, 960, "FarmMerge steady frames", hidden: false);
    Raylib.SetTargetFPS(0);
    using (var renderer = new SceneRenderer())
    using (var frame = new DesktopFrame(host, renderer))
    {
        FarmMergeGame.Boot(host, new GameOptions());
        for (var i = 0; i < warmUp; i++)
        {
            frame.Run(GameHost.FixedStep);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            frame.Run(GameHost.FixedStep);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"steady frames: {frames}, managed bytes allocated: {allocated}, tweens running: {host.RunningTweens}, routines running: {host.RunningRoutines}");
    }

    Raylib.CloseWindow();
    return 0;
}

// A game in progress, as a returning player has it.
static GameHost SeededHost()
{
    var host = new GameHost(SettingsStore.InMemory(), 1);
    host.Store.SetInt("firstPlay", 1);
    host.Store.SetString("jewMap", "1_2_3_0_0_1001_4_5_0_6_0_0_0_7_8_0_9_0_10_0_0_0_200_201_0_202_0_1001_0_0_1_0_2_0_0_3_");
    host.Store.SetInt("cjew", 101);
    host.Store.SetInt("cpreview", 2);
    return host;
}

// One frame of the game as the program runs it: a step of the time the last frame took, at most 0.1 s.
static void GameFrame(DesktopFrame frame) => frame.Run(Math.Min(Raylib.GetFrameTime(), 0.1f));

// The time from the end of one frame to the end of the next, over N frames at the frame limit given,
// after 120 frames (2 s at 60 frames a second) so that start-up is left out; the median and the 99th percentile.
static void MeasureFrameTimes(string name, int frames, int fps, Action frame, Action? atStart = null)
{
    const int warmUp = 120;
    Raylib.SetTargetFPS(fps);
    for (var i = 0; i < warmUp; i++)
    {
        frame();
    }

    atStart?.Invoke();
    var times = new double[frames];
    var last = Stopwatch.GetTimestamp();
    for (var i = 0; i < frames; i++)
    {
        frame();
        var now = Stopwatch.GetTimestamp();
        times[i] = Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
        last = now;
    }

    var limit = fps == 0 ? "no frame limit" : $"{fps} frames a second";
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{name}: frame time median {Percentiles.Median(times):F2} ms, 99th percentile {Percentiles.Of(times, 0.99):F2} ms over {frames} frames at {limit}"));
}

// The whole process's CPU time (Mesa's drawing threads included) over N frames at 60 frames a second,
// after two seconds of frames so that start-up is left out.
static void MeasureIdle(string name, int frames, Action frame, Func<long>? redraws = null)
{
    const int warmUp = 120;
    for (var i = 0; i < warmUp; i++)
    {
        frame();
    }

    using var self = Process.GetCurrentProcess();
    self.Refresh();
    var cpu = self.TotalProcessorTime;
    var redrawn = redraws?.Invoke() ?? 0;
    var clock = Stopwatch.StartNew();
    for (var i = 0; i < frames; i++)
    {
        frame();
    }

    self.Refresh();
    var perFrame = (self.TotalProcessorTime - cpu).TotalMilliseconds / frames;
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {perFrame:F2} ms CPU per frame over {frames} frames, {clock.Elapsed.TotalMilliseconds / frames:F2} ms apart"));
    if (redraws != null)
    {
        Console.WriteLine($"{name}: the virtual screen was drawn again in {redraws() - redrawn} of them");
    }
}
