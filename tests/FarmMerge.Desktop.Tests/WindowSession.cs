using System.Globalization;
using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>
/// The program running in its window on the test display, played as a person would: xdotool clicks,
/// F12 screenshots (through --shots), and the close a window manager asks for.
/// </summary>
internal sealed class WindowSession : IDisposable
{
    private readonly GameProcess game;
    private readonly DataFolder folder;
    private readonly string shotsDir;
    private readonly string startDir;
    private int shots;

    private WindowSession(DataFolder folder, IReadOnlyDictionary<string, string> environment, string[] flags, bool atDefaultScene = false)
    {
        this.folder = folder;
        shotsDir = Path.Combine(folder.Dir, "shots");
        startDir = Directory.CreateDirectory(Path.Combine(folder.Dir, "start")).FullName;
        game = GameProcess.StartIn(startDir, environment, ["--data-dir", folder.Dir, "--shots", shotsDir, .. flags], atDefaultScene);
        Window = Xdotool("search", "--sync", "--onlyvisible", "--pid", game.Id.ToString(CultureInfo.InvariantCulture)).Trim().Split('\n')[0];
        Poll.Until(() => folder.Log.Contains("presented", StringComparison.Ordinal), "the first frame");

        // The scene fades in from black over its first second; shots taken sooner see it dimmed.
        Thread.Sleep(FadeIn);
    }

    private static readonly TimeSpan FadeIn = TimeSpan.FromSeconds(1.2);

    /// <summary>The X window id.</summary>
    public string Window { get; }

    /// <summary>Starts the program on <paramref name="folder"/> with further flags.</summary>
    public static WindowSession Start(DataFolder folder, params string[] flags) => new(folder, new Dictionary<string, string>(), flags);

    /// <summary>Starts the program as a player does, at the splash, which goes on to the main menu.</summary>
    public static WindowSession StartAtDefaultScene(DataFolder folder, IReadOnlyDictionary<string, string> environment, params string[] flags) => new(folder, environment, flags, atDefaultScene: true);

    /// <summary>Starts the program with these environment variables set as well.</summary>
    public static WindowSession Start(DataFolder folder, IReadOnlyDictionary<string, string> environment, params string[] flags) => new(folder, environment, flags);

    /// <summary>
    /// The program in capture mode on the folder's save: runs <paramref name="frames"/> frames and writes the
    /// last one; its path. By default the capture comes after the scene's one-second fade from black.
    /// </summary>
    public static string Capture(DataFolder folder, int frames = 70)
    {
        var shot = Path.Combine(folder.Dir, "shot.png");
        var (code, _, errors) = GameProcess.Run("--data-dir", folder.Dir, "--seed", "5", "--window", "540x960", "--capture", shot, "--frames", Number(frames));
        Assert.True(code == 0, errors);
        return shot;
    }

    /// <summary>A quick click at a window pixel, as xdotool's plain click sends it: the press and the release at once.</summary>
    public void Click(int x, int y) => Xdotool("mousemove", "--window", Window, Number(x), Number(y), "click", "1");

    /// <summary>Two clicks on cell (x, y) of the board in a 540 × 960 window: the first selects it, the second places.</summary>
    public void Place(int x, int y)
    {
        var (px, py) = BoardLayout.CellCentre(x, y);
        Click(px, py);
        Click(px, py);
    }

    /// <summary>
    /// Presses F12 and reads the screenshot once the program says it wrote it. The program takes every
    /// press in order, so the shot also proves that a frame has seen the input sent before it.
    /// </summary>
    public Png Shot()
    {
        var path = Path.Combine(shotsDir, $"shot-{++shots}.png");
        Xdotool("windowfocus", "--sync", Window, "key", "F12");
        Poll.Until(() => folder.Log.Contains("capture: wrote " + path + "\n", StringComparison.Ordinal), "the screenshot " + path);
        return Png.Read(path);
    }

    /// <summary>
    /// Asks the window to close as a window manager would and waits for the exit; by then the program
    /// has written nothing into the folder it was started from (Raylib's own F12 screenshot would go there).
    /// </summary>
    public (int Code, string Output, string Errors) Close()
    {
        CloseWindow(Window);
        (int Code, string Output, string Errors) exit;
        try
        {
            exit = game.Wait();
        }
        catch (TimeoutException late)
        {
            // What the program did last tells a close it never saw from an end it could not finish.
            throw new TimeoutException($"{late.Message}; the log ends:\n{string.Join("\n", folder.Log.Split('\n').TakeLast(15))}", late);
        }

        Assert.Empty(Directory.EnumerateFileSystemEntries(startDir));
        return exit;
    }

    /// <summary>Sends WM_DELETE_WINDOW to the window, as a window manager's close button does.</summary>
    /// <param name="display">another display than the test display</param>
    internal static void CloseWindow(string window, string? display = null) => ToolOn(display, Tools.PythonWithXlib!, "-c", """
            import sys
            from Xlib import X, display, protocol
            d = display.Display()
            w = d.create_resource_object('window', int(sys.argv[1]))
            protocols = d.intern_atom('WM_PROTOCOLS')
            delete = d.intern_atom('WM_DELETE_WINDOW')
            w.send_event(protocol.event.ClientMessage(window=w, client_type=protocols, data=(32, [delete, X.CurrentTime, 0, 0, 0])), event_mask=X.NoEventMask)
            d.flush()
            """, window);

    /// <summary>Waits for the program to end on its own, as quitting from its menu ends it.</summary>
    public (int Code, string Output, string Errors) WaitForExit(int seconds) => game.Wait(seconds);

    /// <summary>A key pressed and let go, in the window raised over any other.</summary>
    public void Key(string key) => Xdotool("windowraise", Window, "windowfocus", "--sync", Window, "key", key);

    /// <summary>Keys pressed and let go one after another, as quickly as a player types.</summary>
    public void Keys(params string[] keys) => Xdotool(["windowfocus", "--sync", Window, "key", "--delay", "30", .. keys]);

    /// <summary>The window's size and place on the screen, in points, as xdotool reports them.</summary>
    public (int X, int Y, int Width, int Height) Geometry()
    {
        var fields = Xdotool("getwindowgeometry", "--shell", Window).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (fields["X"], fields["Y"], fields["WIDTH"], fields["HEIGHT"]);
    }

    /// <summary>The keyboard focus goes to no window, as when the player clicks another program.</summary>
    public static void TakeFocusAway() => Tool(Tools.PythonWithXlib!, "-c", """
            from Xlib import X, display
            d = display.Display()
            d.set_input_focus(X.NONE, X.RevertToNone, X.CurrentTime)
            d.sync()
            """);

    /// <summary>One pixel of the screen (not the game's virtual screen), as red, green, blue.</summary>
    public static (int R, int G, int B) ScreenPixel(int x, int y)
    {
        var rgb = Tool(Tools.PythonWithXlib!, "-c", """
            import sys
            from Xlib import X, display
            d = display.Display()
            raw = d.screen().root.get_image(int(sys.argv[1]), int(sys.argv[2]), 1, 1, X.ZPixmap, 0xffffffff).data
            print(raw[2], raw[1], raw[0])
            """, Number(x), Number(y)).Split(' ').Select(part => int.Parse(part, CultureInfo.InvariantCulture)).ToArray();
        return (rgb[0], rgb[1], rgb[2]);
    }

    /// <summary>
    /// The window as the screen shows it (the bands beside the virtual screen too, which a shot leaves
    /// out), kept as a PNG in the data folder for a look, and read back.
    /// </summary>
    public Png Picture(string name)
    {
        var path = Path.Combine(folder.Dir, name + ".png");
        Tool(Tools.PythonWithXlib!, "-c", """
            import struct, sys, zlib
            from Xlib import X, display
            d = display.Display()
            root = d.screen().root
            w = d.create_resource_object('window', int(sys.argv[1]))
            g = w.get_geometry()
            at = w.translate_coords(root, 0, 0)
            raw = root.get_image(-at.x, -at.y, g.width, g.height, X.ZPixmap, 0xffffffff).data
            rows = bytearray()
            for y in range(g.height):
                line = raw[y * g.width * 4:(y + 1) * g.width * 4]
                rows.append(0)
                rows += bytes(b for i in range(0, len(line), 4) for b in (line[i + 2], line[i + 1], line[i]))
            def chunk(kind, data):
                return struct.pack('>I', len(data)) + kind + data + struct.pack('>I', zlib.crc32(kind + data) & 0xffffffff)
            header = struct.pack('>IIBBBBB', g.width, g.height, 8, 2, 0, 0, 0)
            png = b'\x89PNG\r\n\x1a\n' + chunk(b'IHDR', header) + chunk(b'IDAT', zlib.compress(bytes(rows))) + chunk(b'IEND', b'')
            open(sys.argv[2], 'wb').write(png)
            """, Window, path);
        return Png.Read(path);
    }

    public void Dispose() => game.Dispose();

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    internal static string Xdotool(params string[] args) => Tool("xdotool", args);

    private static string Tool(string name, params string[] args) => ToolOn(null, name, args);

    private static string ToolOn(string? display, string name, params string[] args)
    {
        var (code, output, errors) = Tools.Run(name, new Dictionary<string, string> { ["DISPLAY"] = display ?? VirtualDisplay.Display! }, args);
        Assert.True(code == 0, $"{name} failed: {errors}");
        return output;
    }
}
