using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using FarmMerge;
using FarmMerge.Engine;
using FarmMerge.Game;
using Raylib_cs;

// Window measurements that need a real display:
//   empty N     the start-up baseline: an empty Raylib-cs window drawing one line of text for N frames
//   empty-rt N  the idle baseline: CPU per frame of an empty window that draws a line of text through a
//               540x960 render texture, presented letterboxed as the game does, at 60 frames a second
//   idle N      CPU per frame of an idle "level1" (nothing moving) in the game's own frame loop
//   steady N    the managed bytes allocated by N steady frames of "level1", engine and render path together
string[] modes = ["empty", "empty-rt", "idle", "steady"];
if (args.Length != 2 || !modes.Contains(args[0]) || !int.TryParse(args[1], CultureInfo.InvariantCulture, out var frames) || frames < 1)
{
    Console.Error.WriteLine("usage: FarmMerge.WindowBench empty|empty-rt|idle|steady FRAMES");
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
    "empty-rt" => EmptyThroughTexture(frames),
    "idle" => IdleGame(frames),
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

static int EmptyThroughTexture(int frames)
{
    DesktopApp.OpenWindow(540, 960, "Empty through a render texture", hidden: false);
    var screen = Raylib.LoadRenderTexture(540, 960);
    var source = new Rectangle(0, 0, 540, -960);
    MeasureIdle("empty-rt", frames, () =>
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
        MeasureIdle("idle", frames, () => frame.Run(Math.Min(Raylib.GetFrameTime(), 0.1f)), () => frame.Redraws);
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

        // Start-up is over once the advertisements have loaded, which takes real time.
        var ads = AdsManager.Instance!;
        for (var i = 0; i < warmUp || !ads.IsInterstitialReady() || !ads.IsRewardedReady(); i++)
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
