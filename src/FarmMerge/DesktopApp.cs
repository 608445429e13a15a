using FarmMerge.Engine;
using FarmMerge.Game;
using Raylib_cs;

namespace FarmMerge;

/// <summary>The window: steps the game once a frame, draws its virtual screen letterboxed, and shuts down cleanly.</summary>
internal static class DesktopApp
{
    private const float LongestStep = 0.1f;

    // The first scene is built before the first frame, and its objects start in it.
    private const int FirstSceneFrame = 1;

    public static int Run(DesktopOptions options, Task warmup)
    {
        if (!HasDisplay())
        {
            Console.Error.WriteLine("FarmMerge needs a display: no DISPLAY or WAYLAND_DISPLAY is set (run it under a desktop session or Xvfb).");
            return 1;
        }

        Directory.CreateDirectory(options.DataDir);
        using var fileLog = new FileLog(Path.Combine(options.DataDir, "farmmerge.log"));
        ILogSink[] logs = [fileLog, new ConsoleLog()];
        Log.Use(logs);
        Log.Write($"FarmMerge starting: data in {options.DataDir}, seed {options.Seed}");

        // The save is read while the window opens.
        var opening = Task.Run(() => SettingsStore.Open(options.DataDir));
        OpenWindow(options.WindowWidth, options.WindowHeight, "FarmMerge");
        using var host = new GameHost(opening.Result, options.Seed, logs);
        AwaitWarmup(warmup);
        if (options.Fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        OpenAudio(options.Mute);
        int exitCode;
        using (var renderer = new SceneRenderer(host))
        using (var frame = new DesktopFrame(host, renderer))
        {
            FarmMergeGame.Boot(host, new GameOptions(options.SelfPlay, options.Scene));
            exitCode = Loop(host, frame, options);
        }

        if (Raylib.IsAudioDeviceReady())
        {
            Raylib.CloseAudioDevice();
        }

        Raylib.CloseWindow();
        Log.Write("FarmMerge closed");
        return exitCode;
    }

    /// <summary>A resizable window that leaves Escape to the game, at 60 frames a second.</summary>
    internal static void OpenWindow(int width, int height, string title)
    {
        RaylibLog.Attach();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, title);
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the back key
        Raylib.SetTargetFPS(60);
        Raylib.SetTextLineSpacing(0);
    }

    private static int Loop(GameHost host, DesktopFrame frame, DesktopOptions options)
    {
        var capturing = options.CaptureFile != null;
        for (var count = 1; !Raylib.WindowShouldClose(); count++)
        {
            if (Raylib.IsKeyPressed(KeyboardKey.F11))
            {
                Raylib.ToggleBorderlessWindowed();
            }

            // A capture runs on a fixed step, so that N frames are always the same stretch of game time.
            frame.Run(capturing ? GameHost.FixedStep : Math.Min(Raylib.GetFrameTime(), LongestStep));
            if (count == FirstSceneFrame)
            {
                Log.Write($"first frame of {host.Scenes.ActiveSceneName} presented {SinceProcessStart()} ms after the start");
            }

            if (capturing && count >= options.Frames)
            {
                return Capture(frame.Screen, options.CaptureFile!);
            }
        }

        return 0;
    }

    internal static long SinceProcessStart()
    {
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return (long)(DateTime.Now - self.StartTime).TotalMilliseconds;
    }

    /// <summary>The game's sprites are painted off the main thread; the game must not start before that is done.</summary>
    private static void AwaitWarmup(Task warmup)
    {
        try
        {
            warmup.Wait();
        }
        catch (AggregateException error)
        {
            Log.Write($"start-up warm-up failed, carrying on without it: {error.InnerException?.Message}");
        }
    }

    private static int Capture(RenderTexture2D screen, string path)
    {
        var image = Raylib.LoadImageFromTexture(screen.Texture);
        Raylib.ImageFlipVertical(ref image);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder != null)
        {
            Directory.CreateDirectory(folder);
        }

        var written = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!written)
        {
            Log.Write($"capture: could not write {path}");
            return 1;
        }

        Log.Write($"capture: wrote {path}");
        return 0;
    }

    private static void OpenAudio(bool mute)
    {
        if (mute)
        {
            Log.Write("audio: muted by --mute");
            return;
        }

        Raylib.InitAudioDevice();
        Log.Write(Raylib.IsAudioDeviceReady() ? "audio: device ready" : "audio: no audio device, carrying on silently");
    }

    /// <summary>Opening a window without a display crashes Raylib, so look first.</summary>
    internal static bool HasDisplay() =>
        !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
