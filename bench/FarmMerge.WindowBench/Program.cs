using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using FarmMerge;
using FarmMerge.Bench;
using FarmMerge.Engine;
using FarmMerge.Game;
using Raylib_cs;

// Window measurements that need a real display:
//   empty N [PNG]      the start-up baseline: an empty Raylib-cs window that draws one line of text through a
//                      540x960 render texture for N frames and then writes that texture to PNG, as the game's
//                      --capture does; it prints its start-up phases and when its first frame was presented
//   empty-rt N [FPS]   the frame baseline: an empty window that draws a line of text through a 540x960
//                      render texture, presented letterboxed as the game does
//   idle N [FPS]       an idle "level1" (nothing moving) in the game's own frame loop
//   selfplay N [FPS]   the game playing itself (--self-play) in its own frame loop, from a fresh board
//   steady N           the managed bytes allocated by N steady frames of "level1", engine and render path together,
//                      and in how many of them anything was allocated
//   scenes N           N scene loads in a row, menus and game by turns, 5 frames apart: the managed heap and the
//                      process's resident memory after each 20 loads, once a first round of 20 has warmed up
//   soundframes N      the game playing itself through the audio device (a sound server is needed) for N frames
//                      from its boot, one fixed step a frame with no frame limit: the slowest frames, the frame
//                      each clip was first played in and when its samples were ready, and every game over's frame
//   sounds N           every sound clip rendered afresh N times in a row on this thread (no display needed): each
//                      clip's wall and CPU time in the first round (the code compiled as it first runs, as at
//                      the start of a game) and its median over the later rounds
// empty-rt, idle and selfplay print the CPU per frame, the median and 99th percentile of the frame times
// and of the main thread's CPU time of a frame with the buffer swap left out, the managed allocations and
// the collections, at FPS frames a second (60 unless given; 0 lifts the limit, so that a frame takes what it costs).
string[] modes = ["empty", "empty-rt", "idle", "selfplay", "steady", "scenes", "sounds", "soundframes"];
var takesFps = args.Length > 0 && args[0] is "empty-rt" or "idle" or "selfplay";
var fps = 60;
if (args.Length < 2 || args.Length > (takesFps || args[0] == "empty" ? 3 : 2) || !modes.Contains(args[0])
    || !int.TryParse(args[1], CultureInfo.InvariantCulture, out var frames) || frames < 1
    || (takesFps && args.Length == 3 && (!int.TryParse(args[2], CultureInfo.InvariantCulture, out fps) || fps < 0)))
{
    Console.Error.WriteLine("usage: FarmMerge.WindowBench empty FRAMES [PNG], steady FRAMES, scenes LOADS, sounds ROUNDS, or empty-rt|idle|selfplay FRAMES [FPS]");
    return 2;
}

if (args[0] == "sounds")
{
    return SoundRenders(frames);
}

if (DesktopApp.ProbeDisplay().Problem is { } noDisplay)
{
    Console.Error.WriteLine(noDisplay);
    return 1;
}

return args[0] switch
{
    "empty" => EmptyWindow(frames, args.Length == 3 ? args[2] : null),
    "empty-rt" => EmptyThroughTexture(frames, fps),
    "idle" => IdleGame(frames, fps),
    "selfplay" => SelfPlayGame(frames, fps),
    "scenes" => SceneLoads(frames),
    "soundframes" => SoundFrames(frames),
    _ => SteadyFrames(frames),
};

static int EmptyWindow(int frames, string? capture)
{
    StartupClock.Sink = Console.WriteLine;
    StartupClock.Mark("runtime start");
    Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
    Raylib.InitWindow(540, 960, "Empty");
    Raylib.SetTargetFPS(60);
    var screen = Raylib.LoadRenderTexture(540, 960);
    var source = new Rectangle(0, 0, 540, -960);
    StartupClock.Mark("window");
    for (var i = 0; i < frames && !Raylib.WindowShouldClose(); i++)
    {
        Raylib.BeginTextureMode(screen);
        Raylib.ClearBackground(Color.DarkGreen);
        Raylib.DrawText("An empty window", 20, 20, 20, Color.White);
        Raylib.EndTextureMode();
        Raylib.BeginDrawing();
        Raylib.DrawTexturePro(screen.Texture, source, new Rectangle(0, 0, 540, 960), Vector2.Zero, 0, Color.White);
        Raylib.EndDrawing();
        if (i == 0)
        {
            StartupClock.Mark("first frame");
            Console.WriteLine($"first frame presented {StartupClock.SinceProcessStart()} ms after the start");
        }
    }

    if (capture != null)
    {
        var image = Raylib.LoadImageFromTexture(screen.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ExportImage(image, capture);
        Raylib.UnloadImage(image);
        StartupClock.Mark("capture");
    }

    Raylib.UnloadRenderTexture(screen);
    Raylib.CloseWindow();
    return 0;
}

static int EmptyThroughTexture(int frames, int fps)
{
    DesktopApp.OpenWindow(540, 960, "Empty through a render texture", hidden: false);
    var screen = Raylib.LoadRenderTexture(540, 960);
    var source = new Rectangle(0, 0, 540, -960);
    Measure("empty-rt", frames, fps, () =>
    {
        var fit = ScreenFit.Compute(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), 540, 960);
        Raylib.BeginTextureMode(screen);
        Raylib.ClearBackground(Color.DarkGreen);
        Raylib.DrawText("An empty window", 20, 20, 20, Color.White);
        Raylib.EndTextureMode();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.DrawTexturePro(screen.Texture, source, new Rectangle(fit.Offset, fit.Size), Vector2.Zero, 0, Color.White);
    });
    Raylib.UnloadRenderTexture(screen);
    Raylib.CloseWindow();
    return 0;
}

static int IdleGame(int frames, int fps)
{
    using var host = SeededHost();
    DesktopApp.OpenWindow(540, 960, "FarmMerge idle", hidden: false);
    using (var renderer = new SceneRenderer())
    using (var frame = new DesktopFrame(host, renderer))
    {
        FarmMergeGame.Boot(host, new GameOptions());
        var redraws = 0L;
        Measure("idle", frames, fps, () => GameFrame(frame), () => redraws = frame.Redraws);
        Console.WriteLine($"idle: the virtual screen was drawn again in {frame.Redraws - redraws} of them");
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
        Measure("selfplay", frames, fps, () => GameFrame(frame), () =>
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

        // Start-up is over once the advertisements have loaded, which takes real time (the rewarded one
        // stands for both: the interstitials answer "not ready" while their frequency cap holds).
        var ads = AdsManager.Instance!;
        for (var i = 0; i < warmUp || !ads.IsRewardedReady(); i++)
        {
            frame.Run(GameHost.FixedStep);
        }

        var allocated = 0L;
        var allocating = 0;
        for (var i = 0; i < frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            frame.Run(GameHost.FixedStep);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            allocated += bytes;
            allocating += bytes > 0 ? 1 : 0;
        }

        Console.WriteLine($"steady frames: {frames}, managed bytes allocated: {allocated}, in {allocating} of them; tweens running: {host.RunningTweens}, routines running: {host.RunningRoutines}");
    }

    Raylib.CloseWindow();
    return 0;
}

static int SceneLoads(int loads)
{
    const int round = 20;
    const int framesApart = 5;
    string[] cycle = ["MainMenu", "LevelMenu", "level1", "GameTip", "mainMenu", "Setting", "LevelMenu", "store", "level2", "MainMenu"];
    using var host = SeededHost();
    DesktopApp.OpenWindow(540, 960, "FarmMerge scene loads", hidden: false);
    Raylib.SetTargetFPS(0);
    using (var renderer = new SceneRenderer())
    using (var frame = new DesktopFrame(host, renderer))
    {
        FarmMergeGame.Boot(host, new GameOptions());
        var heap = new List<long>();
        var resident = new List<long>();
        for (var load = 1; load <= loads + round; load++)
        {
            host.Scenes.LoadScene(cycle[load % cycle.Length]);
            for (var i = 0; i < framesApart; i++)
            {
                frame.Run(GameHost.FixedStep);
            }

            if (load % round == 0)
            {
                heap.Add(GC.GetTotalMemory(forceFullCollection: true));
                using var self = Process.GetCurrentProcess();
                resident.Add(self.WorkingSet64);
            }
        }

        static string Mib(long bytes) => (bytes / 1048576.0).ToString("F1", CultureInfo.InvariantCulture);
        Console.WriteLine($"scene loads: {loads} after {round} to warm up, {framesApart} frames apart; after each {round}:");
        Console.WriteLine($"scene loads: managed heap MiB {string.Join(" ", heap.Select(Mib))} (first {Mib(heap[0])}, last {Mib(heap[^1])}, largest {Mib(heap.Max())})");
        Console.WriteLine($"scene loads: resident MiB {string.Join(" ", resident.Select(Mib))} (first {Mib(resident[0])}, last {Mib(resident[^1])}, largest {Mib(resident.Max())})");
    }

    Raylib.CloseWindow();
    return 0;
}

static int SoundFrames(int frames)
{
    using var host = SelfPlay.ReturningPlayer(1);
    DesktopApp.OpenWindow(540, 960, "FarmMerge sound frames", hidden: false);
    Raylib.SetTargetFPS(0);
    using var device = RaylibAudio.Open(mute: false);
    if (device == null)
    {
        Console.Error.WriteLine("soundframes: no audio device");
        return 1;
    }

    var plays = new PlaysByFrame(device);
    host.Audio = plays;
    var cpuTimes = new double[frames];
    var wallTimes = new double[frames];
    using (var renderer = new SceneRenderer())
    using (var frame = new DesktopFrame(host, renderer))
    {
        var started = Stopwatch.GetTimestamp();
        var threadCpu = ThreadCpu.Milliseconds();
        FarmMergeGame.Boot(host, SelfPlay.Options);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"soundframes: boot and scene build {Stopwatch.GetElapsedTime(started).TotalMilliseconds:F1} ms, CPU {ThreadCpu.Milliseconds() - threadCpu:F1} ms"));
        for (var i = 0; i < frames; i++)
        {
            plays.Frame = i;
            started = Stopwatch.GetTimestamp();
            threadCpu = ThreadCpu.Milliseconds();
            frame.Draw(GameHost.FixedStep);
            cpuTimes[i] = ThreadCpu.Milliseconds() - threadCpu;
            wallTimes[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            DesktopFrame.Present();
            if (i == 0)
            {
                SoundBook.PrepareAll(NiceThread.Lowest); // as the program does after its first frame
            }

            plays.NoteReady(i);
        }
    }

    Raylib.CloseWindow();
    string Of(int i) => string.Create(CultureInfo.InvariantCulture, $"frame {i}: CPU {cpuTimes[i]:F2} ms (the device's calls {plays.DeviceCpu.GetValueOrDefault(i):F2} ms), wall {wallTimes[i]:F2} ms");
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"soundframes: {frames} frames, main thread's CPU without the swap median {Percentiles.Median(cpuTimes):F2} ms, 99th percentile {Percentiles.Of(cpuTimes, 0.99):F2} ms, largest {cpuTimes.Max():F2} ms"));
    foreach (var i in Enumerable.Range(0, frames).OrderByDescending(i => cpuTimes[i]).Take(5))
    {
        Console.WriteLine($"soundframes: slowest {Of(i)}");
    }

    foreach (var i in plays.DeviceCpu.OrderByDescending(pair => pair.Value).Take(5).Select(pair => pair.Key))
    {
        Console.WriteLine($"soundframes: most in the device's calls: {Of(i)}");
    }

    foreach (var (clip, (first, ready)) in plays.FirstPlays)
    {
        Console.WriteLine($"soundframes: {clip} first played in {Of(first)}; its samples ready by frame {(ready < 0 ? "(never)" : ready.ToString(CultureInfo.InvariantCulture))}");
    }

    foreach (var i in plays.GameOvers)
    {
        Console.WriteLine($"soundframes: game over in {Of(i)}");
    }

    return 0;
}

static int SoundRenders(int rounds)
{
    var wall = new Dictionary<string, List<double>>();
    var cpu = new Dictionary<string, List<double>>();
    for (var round = 0; round < rounds; round++)
    {
        foreach (var clip in SoundBook.Render())
        {
            var started = Stopwatch.GetTimestamp();
            var threadCpu = ThreadCpu.Milliseconds();
            _ = clip.Samples;
            cpu.TryAdd(clip.Name, []);
            wall.TryAdd(clip.Name, []);
            cpu[clip.Name].Add(ThreadCpu.Milliseconds() - threadCpu);
            wall[clip.Name].Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
    }

    string Later(List<double> times) => times.Count > 1 ? Percentiles.Median(times.Skip(1)).ToString("F2", CultureInfo.InvariantCulture) : "-";
    Console.WriteLine("sounds: clip | first render wall ms, CPU ms | later renders' median wall ms, CPU ms");
    foreach (var name in wall.Keys)
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"sounds: {name,-10} {wall[name][0],8:F2} {cpu[name][0],8:F2} {Later(wall[name]),8} {Later(cpu[name]),8}"));
    }

    var totals = Enumerable.Range(0, rounds).Select(r => cpu.Values.Sum(times => times[r])).ToList();
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"sounds: every clip, CPU ms: first round {totals[0]:F1}, later rounds' median {Later(totals)}"));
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

// One frame of the game as the program runs it, up to the buffer swap: a step of the time the last frame
// took, at most 0.1 s.
static void GameFrame(DesktopFrame frame) => frame.Draw(Math.Min(Raylib.GetFrameTime(), 0.1f));

// N frames at the frame limit given, after 120 frames (2 s at 60 frames a second) so that start-up is
// left out: the whole process's CPU time per frame (Mesa's drawing threads included); the median and
// 99th percentile of the frame times (from the end of one frame to the end of the next) and of the main
// thread's CPU time of a frame with the buffer swap left out; the managed bytes allocated and the
// collections made while they ran.
static void Measure(string name, int frames, int fps, Action draw, Action? atStart = null)
{
    const int warmUp = 120;
    Raylib.SetTargetFPS(fps);
    for (var i = 0; i < warmUp; i++)
    {
        draw();
        DesktopFrame.Present();
    }

    atStart?.Invoke();
    var times = new double[frames];
    var cpuTimes = new double[frames];
    var collections = new[] { GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2) };
    var allocated = 0L;
    var allocating = 0;
    var cpu = ProcessCpu();
    var started = Stopwatch.GetTimestamp();
    var last = started;
    for (var i = 0; i < frames; i++)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var threadCpu = ThreadCpu.Milliseconds();
        draw();
        cpuTimes[i] = ThreadCpu.Milliseconds() - threadCpu;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        DesktopFrame.Present();
        var now = Stopwatch.GetTimestamp();
        times[i] = Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
        last = now;
        allocated += bytes;
        allocating += bytes > 0 ? 1 : 0;
    }

    var perFrame = (ProcessCpu() - cpu).TotalMilliseconds / frames;
    var apart = Stopwatch.GetElapsedTime(started, last).TotalMilliseconds / frames;
    var limit = fps == 0 ? "no frame limit" : $"{fps} frames a second";
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {perFrame:F2} ms CPU per frame over {frames} frames, {apart:F2} ms apart"));
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{name}: frame time median {Percentiles.Median(times):F2} ms, 99th percentile {Percentiles.Of(times, 0.99):F2} ms over {frames} frames at {limit}"));
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{name}: frame CPU without the swap median {Percentiles.Median(cpuTimes):F3} ms, 99th percentile {Percentiles.Of(cpuTimes, 0.99):F3} ms"));
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{name}: {allocated} managed bytes allocated, in {allocating} of the {frames} frames; collections {GC.CollectionCount(0) - collections[0]} / {GC.CollectionCount(1) - collections[1]} / {GC.CollectionCount(2) - collections[2]} (generation 0 / 1 / 2)"));
}

static TimeSpan ProcessCpu()
{
    using var self = Process.GetCurrentProcess();
    return self.TotalProcessorTime;
}

/// <summary>Passes every call to the device, noting the frame each clip is first played in, when its samples became ready, and the game overs.</summary>
internal sealed class PlaysByFrame(IAudioOutput device) : IAudioOutput
{
    private readonly Dictionary<string, AudioClip> clips = [];

    public int Frame { get; set; }

    public Dictionary<string, (int First, int Ready)> FirstPlays { get; } = [];

    /// <summary>The main thread's CPU time spent in the device's calls, frame by frame.</summary>
    public Dictionary<int, double> DeviceCpu { get; } = [];

    public List<int> GameOvers { get; } = [];

    public void NoteReady(int frame)
    {
        foreach (var (name, clip) in clips)
        {
            if (FirstPlays[name].Ready < 0 && clip.IsReady)
            {
                FirstPlays[name] = (FirstPlays[name].First, frame);
            }
        }
    }

    public void Play(AudioSource source, float volume)
    {
        var clip = source.Clip!;
        if (clips.TryAdd(clip.Name, clip))
        {
            FirstPlays[clip.Name] = (Frame, -1);
        }

        if (clip.Name == "gameover")
        {
            GameOvers.Add(Frame);
        }

        var cpu = ThreadCpu.Milliseconds();
        device.Play(source, volume);
        DeviceCpu[Frame] = DeviceCpu.GetValueOrDefault(Frame) + ThreadCpu.Milliseconds() - cpu;
    }

    public void Stop(AudioSource source) => device.Stop(source);

    public void SetVolume(AudioSource source, float volume) => device.SetVolume(source, volume);

    public void Release(AudioSource source) => device.Release(source);

    public void Update(double unscaledTime)
    {
        var cpu = ThreadCpu.Milliseconds();
        device.Update(unscaledTime);
        DeviceCpu[Frame] = DeviceCpu.GetValueOrDefault(Frame) + ThreadCpu.Milliseconds() - cpu;
    }
}
