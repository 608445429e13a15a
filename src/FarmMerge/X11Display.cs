using System.Runtime.InteropServices;
using FarmMerge.Engine;

namespace FarmMerge;

/// <summary>
/// The X display, asked before the window library opens its own connection: whether it can be opened
/// at all (the window library crashes on one it cannot open), and the work area its window manager
/// leaves free of panels and docks (the root window's _NET_WORKAREA for the current desktop).
/// </summary>
internal static partial class X11Display
{
    private const string Library = "libX11.so.6";
    private const nint Cardinal = 6; // XA_CARDINAL
    private const int Success = 0;

    private static nint kept;

    /// <summary>What a start on this display found out, or why it cannot start.</summary>
    public readonly record struct Probe(string? Problem, PixelArea? WorkArea);

    /// <summary>Opens the display named by DISPLAY, reads the work area and closes it again.</summary>
    public static Probe Open(string? display)
    {
        if (string.IsNullOrEmpty(display))
        {
            return new("FarmMerge needs an X11 display: no DISPLAY is set (run it under a desktop session, XWayland or Xvfb).", null);
        }

        nint connection = 0;
        List<string> said;
        try
        {
            // Xlib prints the server's refusal itself; it belongs in the one line said about it.
            said = NativeStderr.Capture(() => connection = XOpenDisplay(0));
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return new($"FarmMerge cannot load {Library} to open the display (on Debian: apt-get install libx11-6).", null);
        }

        if (connection == 0)
        {
            var reason = string.Join(" ", said.Select(line => line.Trim()).Where(line => line.Length > 0));
            return new(reason.Length > 0
                ? $"FarmMerge cannot open the display \"{display}\": the X server refused the connection ({reason}; check XAUTHORITY)."
                : $"FarmMerge cannot open the display \"{display}\": no X server answers there, or it refused the connection (check DISPLAY and XAUTHORITY).", null);
        }

        // Kept open until the process ends. Closed before the window library opens its own, the connection's
        // memory is handed to that one, and now and then the GL driver then loads none of its functions
        // and the window library crashes in its first call (seen on Mesa under Xvfb, about 1 start in 20).
        kept = connection;
        return new(null, WorkArea(connection));
    }

    /// <summary>The current desktop's work area, or null where no window manager gives one.</summary>
    private static PixelArea? WorkArea(nint connection)
    {
        var root = XDefaultRootWindow(connection);
        var areas = Cardinals(connection, root, "_NET_WORKAREA");
        if (areas == null || areas.Length < 4)
        {
            return null;
        }

        var desktop = Cardinals(connection, root, "_NET_CURRENT_DESKTOP") is [var current, ..] ? current : 0;
        if (desktop < 0 || (desktop * 4) + 4 > areas.Length)
        {
            desktop = 0;
        }

        var at = (int)desktop * 4;
        var area = new PixelArea((int)areas[at], (int)areas[at + 1], (int)areas[at + 2], (int)areas[at + 3]);
        return area.Width > 0 && area.Height > 0 ? area : null;
    }

    /// <summary>A CARDINAL property of a window; Xlib hands 32-bit items over as C longs.</summary>
    private static unsafe long[]? Cardinals(nint connection, nint window, string name)
    {
        var atom = XInternAtom(connection, name, 1);
        if (atom == 0)
        {
            return null;
        }

        if (XGetWindowProperty(connection, window, atom, 0, 1024, 0, Cardinal, out _, out var format, out var count, out _, out var data) != Success || data == 0)
        {
            return null;
        }

        try
        {
            return format == 32 ? new ReadOnlySpan<long>((void*)data, (int)Math.Min(count, 1024)).ToArray() : null;
        }
        finally
        {
            _ = XFree(data);
        }
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XGetWindowProperty(
        nint display, nint window, nint property, nint offset, nint length, int delete, nint type,
        out nint actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out nint data);

    [LibraryImport(Library)]
    private static partial int XFree(nint data);
}
