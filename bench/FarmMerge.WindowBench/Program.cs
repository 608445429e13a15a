using System.Globalization;
using FarmMerge;
using FarmMerge.Engine;
using FarmMerge.Game;
using Raylib_cs;

// Window measurements that need a real display:
//   empty N   the baseline: an empty Raylib-cs window drawing one line of text for N frames
//   steady N  the managed bytes allocated by N steady frames of "level1", engine and render path together
if (args.Length != 2 || args[0] is not ("empty" or "steady") || !int.TryParse(args[1], CultureInfo.InvariantCulture, out var frames) || frames < 1)
{
    Console.Error.WriteLine("usage: FarmMerge.WindowBench empty|steady FRAMES");
    return 2;
}

if (!DesktopApp.HasDisplay())
{
    Console.Error.WriteLine("needs a display (DISPLAY)");
    return 1;
}

return args[0] == "empty" ? EmptyWindow(frames) : SteadyFrames(frames);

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

static int SteadyFrames(int frames)
{
    const int warmUp = 120;
    using var host = new GameHost(SettingsStore.InMemory(), 1);
    host.Store.SetInt("firstPlay", 1);
    host.Store.SetString("jewMap", "1_2_3_0_0_1001_4_5_0_6_0_0_0_7_8_0_9_0_10_0_0_0_200_201_0_202_0_1001_0_0_1_0_2_0_0_3_");
    host.Store.SetInt("cjew", 101);
    host.Store.SetInt("cpreview", 2);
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
