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

    /// <param name="display">what the display said before the window library was asked</param>
    /// <param name="windowOpen">the window was opened, hidden, while the flags were read</param>
    /// <param name="data">the data folder, when it was made ready while the window opened</param>
    public static int Run(DesktopOptions options, X11Display.Probe display, bool windowOpen, StartupData? data)
    {
        if (display.Problem != null)
        {
            Console.Error.WriteLine(display.Problem);
            return 1;
        }

        using var startup = data ?? StartupData.Begin(options);
        if (!windowOpen)
        {
            OpenWindow(options.WindowWidth, options.WindowHeight, "FarmMerge", hidden: false);
        }

        var window = new DesktopWindow(startup.Store.Result);
        StartupClock.Mark("waiting for the flags and the store");
        window.Show(options, display.WorkArea);
        using var host = new GameHost(startup.Store.Result, options.Seed, startup.Logs) { Window = window };
        host.TakeEarlyLines();
        AppDomain.CurrentDomain.UnhandledException += (_, error) => SaveBeforeTheEnd(host, error.ExceptionObject);
        RaylibLog.SendTo(host.Log);
        StartupClock.Mark("window shown and host made");

        // Without a device (or muted) the host keeps its silent output and the game carries on.
        using var audio = RaylibAudio.Open(options.Mute);
        if (audio != null)
        {
            host.Audio = audio;
        }

        StartupClock.Mark("audio device");

        int exitCode;
        using (var renderer = new SceneRenderer())
        using (var frame = new DesktopFrame(host, renderer))
        {
            var gameOptions = new GameOptions(
                options.SelfPlay,
                options.Scene,
                Environment.GetEnvironmentVariable(GameOptions.CoinShopVariable) ?? "",
                options.DevOverlays,
                options.Lang == null ? null : Languages.ByCode(options.Lang),
                SystemLocale.LanguageOf(Environment.GetEnvironmentVariable));
            var chinese = new ChineseArrival(startup.Fonts, renderer);
            host.MakeCurrent();
            host.Glyphs = startup.Fonts;
            gameOptions = gameOptions with { ChineseUnavailable = chinese.AtStart(LanguageChoice.Wanted(gameOptions).Font == FontKind.System) };
            FarmMergeGame.Boot(host, gameOptions); // this desktop's own services, made in the language the game starts in
            StartupClock.Mark("game boot and scene build");
            ShowAdOnRequest();
            exitCode = Loop(host, frame, window, options, () =>
            {
                chinese.WhenFound();
                startup.Fonts.HandOver(renderer, chinese.Taken);
            });
            window.RememberPlace();
        }

        Raylib.CloseWindow();
        Log.Information("FarmMerge closed");
        RaylibLog.SendTo(null);
        return exitCode;
    }

    /// <summary>
    /// A resizable window that leaves Escape to the game, at 60 frames a second, with as many pixels as
    /// the display has (a high-density display's render size is larger than its size in points).
    /// </summary>
    internal static void OpenWindow(int width, int height, string title, bool hidden)
    {
        RaylibLog.Attach();
        RaylibFiles.Attach();
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow;
        Raylib.SetConfigFlags(hidden ? flags | ConfigFlags.HiddenWindow : flags);
        Raylib.InitWindow(width, height, title);
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the back key
        RaylibInput.Attach();
        Raylib.SetTargetFPS(60);
        Raylib.SetTextLineSpacing(0);
    }

    /// <summary>Opens the window hidden at the default size.</summary>
    internal static bool OpenHiddenWindow()
    {
        OpenWindow(DesktopOptions.VirtualWidth, DesktopOptions.VirtualHeight, "FarmMerge", hidden: true);
        return true;
    }

    /// <param name="fontsFound">takes the system's fonts found since the last frame</param>
    private static int Loop(GameHost host, DesktopFrame frame, DesktopWindow window, DesktopOptions options, Action fontsFound)
    {
        var capturing = options.CaptureFile != null;
        var shots = 0;
        for (var count = 1; !Raylib.WindowShouldClose() && !host.QuitRequested; count++)
        {
            for (var asked = RaylibInput.FullScreenAsked(); asked > 0; asked--)
            {
                window.ToggleFullScreen();
            }

            window.FollowFocus(host);
            fontsFound();

            // A capture runs on a fixed step, so that N frames are always the same stretch of game time.
            frame.Run(capturing ? GameHost.FixedStep : Math.Min(Raylib.GetFrameTime(), LongestStep));
            if (count == FirstSceneFrame)
            {
                StartupClock.Mark("first frame");
                WindowIcon.Set(); // the task bar's picture, which the first frame can do without
                BuiltInFontCheck.Run(host.Log); // a line for the log, which neither needs
                if (host.Audio is RaylibAudio)
                {
                    SoundBook.PrepareAll(NiceThread.Lowest); // the effects, in time left over, so that each is ready when first wanted
                }

                var (sprites, painting) = SpriteBook.Painting;
                Log.Trace($"start-up: {sprites} sprites painted so far, in {painting.TotalMilliseconds:F1} ms; {System.Runtime.JitInfo.GetCompiledMethodCount()} methods compiled just in time, in {System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds:F1} ms; managed heap {GC.GetGCMemoryInfo().HeapSizeBytes / 1024} KiB, {GC.GetTotalAllocatedBytes() / 1024} KiB allocated, resident {Environment.WorkingSet / 1048576} MiB");
                Log.Information($"first frame of {host.Scenes.ActiveSceneName} presented {StartupClock.SinceProcessStart()} ms after the start");
            }

            if (capturing && count >= options.Frames)
            {
                return Capture(frame.Screen, options.CaptureFile!) ? 0 : 1;
            }

            for (var asked = RaylibInput.ShotsAsked(); asked > 0; asked--)
            {
                if (options.ShotsDir != null)
                {
                    shots++;
                    TryMakeFolder(options.ShotsDir);
                    Capture(frame.Screen, Path.Combine(options.ShotsDir, $"shot-{shots}.png"));
                }
            }
        }

        return 0;
    }

    /// <summary>An error no thread caught ends the process; what the player earned since the last save is written first.</summary>
    private static void SaveBeforeTheEnd(GameHost host, object error)
    {
        Log.WriteTo(host.Log, LogLevel.Error, $"FarmMerge is ending on an error in the thread \"{Thread.CurrentThread.Name}\": {error}");
        try
        {
            // Off this thread, and not waited on for ever: the error may have come from the store's own.
            if (!Task.Run(host.Store.Save).Wait(TimeSpan.FromSeconds(5)))
            {
                Log.WriteTo(host.Log, "the last save did not finish within 5 s");
            }
        }
        catch (AggregateException failed)
        {
            Log.WriteTo(host.Log, $"the last save failed: {failed.InnerException?.Message}");
        }
    }

    /// <summary>The folder F12 writes screenshots to is made at the first shot (the capture's folder must stand already).</summary>
    private static void TryMakeFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Write($"capture: cannot make the folder {folder}: {error.Message}");
        }
    }

    /// <summary>For a developer (and the window tests): an ad shown as soon as it is ready.</summary>
    private static void ShowAdOnRequest()
    {
        if (Environment.GetEnvironmentVariable(AdPreview.Variable) is { Length: > 0 } kind)
        {
            AdPreview.Show(kind);
        }
    }

    /// <summary>Writes the virtual screen as last drawn to a PNG file; false (logged) when it cannot be written.</summary>
    internal static bool Capture(RenderTexture2D screen, string path)
    {
        var image = Raylib.LoadImageFromTexture(screen.Texture);
        Raylib.ImageFlipVertical(ref image); // a render texture is stored bottom up
        var written = WritePng(image, path);
        Raylib.UnloadImage(image);
        return written;
    }

    /// <summary>
    /// Writes an image to a PNG file; false (logged) when it cannot be written. The PNG is made in memory
    /// and written under another name made anew, then renamed, so that whoever watches for the file never
    /// reads half of it and no link under either name is written through. No folder is made.
    /// </summary>
    internal static bool WritePng(Image image, string path)
    {
        var png = RaylibFiles.EncodePng(image);
        if (png == null)
        {
            Log.Write($"capture: could not write {path}: the picture could not be made");
            return false;
        }

        try
        {
            FileReplace.Write(path, Path.ChangeExtension(path, ".writing.png"), png, KeptFiles.Capture);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Write($"capture: could not write {path}: {error.Message}");
            return false;
        }

        Log.Information($"capture: wrote {path}");
        return true;
    }

    /// <summary>
    /// Opening a window on a display that cannot be opened crashes Raylib, so look first. On Linux its
    /// window library speaks X11 only (XWayland serves on a Wayland desktop).
    /// </summary>
    internal static X11Display.Probe ProbeDisplay() =>
        OperatingSystem.IsLinux() ? X11Display.Open(Environment.GetEnvironmentVariable("DISPLAY")) : new(null, null);
}
