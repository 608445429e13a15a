using System.Numerics;
using FarmMerge.Engine;
using FarmMerge.Game;
using Raylib_cs;

namespace FarmMerge;

/// <summary>The window: steps the game once a frame, draws its virtual screen letterboxed, and shuts down cleanly.</summary>
internal static class DesktopApp
{
    private const float LongestStep = 0.1f;

    // The scene loads at the end of the first frame and its objects start in the second.
    private const int FirstSceneFrame = 2;

    private static readonly long StartedAt = Environment.TickCount64;

    public static int Run(DesktopOptions options)
    {
        if (!HasDisplay())
        {
            Console.Error.WriteLine("FarmMerge needs a display: no DISPLAY or WAYLAND_DISPLAY is set (run it under a desktop session or Xvfb).");
            return 1;
        }

        Directory.CreateDirectory(options.DataDir);
        using var fileLog = new FileLog(Path.Combine(options.DataDir, "farmmerge.log"));
        using var host = new GameHost(SettingsStore.Open(options.DataDir), options.Seed, fileLog, new ConsoleLog());
        Log.Write($"FarmMerge starting: data in {options.DataDir}, seed {options.Seed}");

        RaylibLog.Attach();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.WindowWidth, options.WindowHeight, "FarmMerge");
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the back key
        Raylib.SetTargetFPS(60);
        Raylib.SetTextLineSpacing(0);
        if (options.Fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        OpenAudio(options.Mute);
        var screen = Raylib.LoadRenderTexture(DesktopOptions.VirtualWidth, DesktopOptions.VirtualHeight);
        Raylib.SetTextureFilter(screen.Texture, TextureFilter.Point);
        var exitCode = 0;
        using (var renderer = new SceneRenderer(host))
        {
            FarmMergeGame.Boot(host, new GameOptions(options.SelfPlay, options.Scene));
            exitCode = Loop(host, renderer, screen, options);
        }

        Raylib.UnloadRenderTexture(screen);
        if (Raylib.IsAudioDeviceReady())
        {
            Raylib.CloseAudioDevice();
        }

        Raylib.CloseWindow();
        Log.Write("FarmMerge closed");
        return exitCode;
    }

    private static int Loop(GameHost host, SceneRenderer renderer, RenderTexture2D screen, DesktopOptions options)
    {
        var capturing = options.CaptureFile != null;
        for (var frame = 1; !Raylib.WindowShouldClose(); frame++)
        {
            if (Raylib.IsKeyPressed(KeyboardKey.F11))
            {
                Raylib.ToggleBorderlessWindowed();
            }

            var fit = ScreenFit.Compute(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), DesktopOptions.VirtualWidth, DesktopOptions.VirtualHeight);
            RaylibInput.Read(host.Input, fit, Raylib.GetRenderWidth() / (float)Math.Max(1, Raylib.GetScreenWidth()));

            // A capture runs on a fixed step, so that N frames are always the same stretch of game time.
            host.Step(capturing ? GameHost.FixedStep : Math.Min(Raylib.GetFrameTime(), LongestStep));

            Raylib.BeginTextureMode(screen);
            renderer.Draw();
            Raylib.EndTextureMode();

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            var source = new Rectangle(0, 0, DesktopOptions.VirtualWidth, -DesktopOptions.VirtualHeight);
            var target = new Rectangle(fit.Offset.X, fit.Offset.Y, DesktopOptions.VirtualWidth * fit.Scale, DesktopOptions.VirtualHeight * fit.Scale);
            Raylib.DrawTexturePro(screen.Texture, source, target, Vector2.Zero, 0, Color.White);
            Raylib.EndDrawing();
            if (frame == FirstSceneFrame)
            {
                Log.Write($"first frame of {host.Scenes.ActiveSceneName} presented after {Environment.TickCount64 - StartedAt} ms");
            }

            if (capturing && frame >= options.Frames)
            {
                return Capture(screen, options.CaptureFile!);
            }
        }

        return 0;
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
    private static bool HasDisplay() =>
        !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
