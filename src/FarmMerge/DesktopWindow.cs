using FarmMerge.Engine;
using Raylib_cs;

namespace FarmMerge;

/// <summary>
/// The game's window: its full-screen switch (F11, Alt+Enter, or the game's own setting), and its size,
/// place and mode kept in the save, so that the next start opens as this one was left.
/// </summary>
internal sealed class DesktopWindow(SettingsStore store) : IWindowMode
{
    private const string WidthKey = "windowWidth";
    private const string HeightKey = "windowHeight";
    private const string LeftKey = "windowX";
    private const string TopKey = "windowY";
    private const string FullScreenKey = "windowFullScreen";

    private bool wasFocused = Raylib.IsWindowFocused();

    public bool FullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public void ToggleFullScreen()
    {
        RememberPlace();
        Raylib.ToggleBorderlessWindowed();
        store.SetInt(FullScreenKey, FullScreen ? 1 : 0);
    }

    /// <summary>
    /// Shows the window at the size the flags asked for, else the one kept from the last start brought
    /// inside the screen's work area, else the largest whole scale of the game's layout that fits it;
    /// at the place kept (moved inside the work area) or centred; full screen when asked or left so.
    /// </summary>
    /// <param name="workArea">what the window manager leaves free of panels, in pixels; the monitor where none is given</param>
    public void Show(DesktopOptions options, PixelArea? workArea)
    {
        var keptPlace = store.HasKey(LeftKey) && store.HasKey(TopKey) ? MonitorAt(store.GetInt(LeftKey), store.GetInt(TopKey)) : -1;
        var placement = Placement(keptPlace >= 0 ? keptPlace : Raylib.GetCurrentMonitor(), workArea);
        var (width, height) = options.WindowAsked
            ? (Math.Clamp(options.WindowWidth, DesktopOptions.SmallestSide, DesktopOptions.LargestSide), Math.Clamp(options.WindowHeight, DesktopOptions.SmallestSide, DesktopOptions.LargestSide))
            : store.HasKey(WidthKey) && store.HasKey(HeightKey)
                ? placement.Inside(store.GetInt(WidthKey), store.GetInt(HeightKey), DesktopOptions.SmallestSide)
                : placement.FirstSize(DesktopOptions.VirtualWidth, DesktopOptions.VirtualHeight, DesktopOptions.SmallestSide);
        var (pixelsWide, pixelsHigh) = (Pixels(width, placement), Pixels(height, placement));
        if (Raylib.GetRenderWidth() != pixelsWide || Raylib.GetRenderHeight() != pixelsHigh)
        {
            Raylib.SetWindowSize(pixelsWide, pixelsHigh);
        }

        var (x, y) = keptPlace >= 0
            ? placement.Within(store.GetInt(LeftKey), store.GetInt(TopKey), width, height)
            : placement.Centred(width, height);
        Raylib.SetWindowPosition(x, y);

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (options.Fullscreen || (!options.WindowAsked && store.GetInt(FullScreenKey) == 1))
        {
            Raylib.ToggleBorderlessWindowed();
        }

        wasFocused = Raylib.IsWindowFocused();
    }

    /// <summary>The monitor the window opens on, as far as the window manager leaves it, at the display's scale.</summary>
    private static WindowPlacement Placement(int monitor, PixelArea? workArea)
    {
        var at = Raylib.GetMonitorPosition(monitor);
        var screen = new PixelArea((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var area = workArea?.Intersect(screen) ?? screen;
        return new WindowPlacement(area, Scale(), FrameSize());
    }

    /// <summary>
    /// Window sizes are asked in pixels (in points on macOS, whose window library scales them itself); the
    /// game keeps them in points, so that a display scaled by two shows the same window twice as large.
    /// </summary>
    private static int Pixels(int points, WindowPlacement placement) =>
        OperatingSystem.IsMacOS() ? points : (int)MathF.Round(points * placement.PixelsPerPoint);

    /// <summary>The window's size in points: its pixels at the display's scale (Raylib's screen size is in pixels once the window was resized).</summary>
    private static (int Width, int Height) SizeInPoints()
    {
        if (OperatingSystem.IsMacOS())
        {
            return (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }

        var scale = Scale();
        return ((int)MathF.Round(Raylib.GetRenderWidth() / scale), (int)MathF.Round(Raylib.GetRenderHeight() / scale));
    }

    /// <summary>
    /// How many render pixels a point is: the display's scale, which Raylib draws and reads the pointer
    /// at (its screen size turns to pixels once the window was resized, so their ratio is no measure).
    /// </summary>
    public static float RenderPixelsPerPoint() =>
        OperatingSystem.IsMacOS() ? Raylib.GetRenderWidth() / (float)Math.Max(1, Raylib.GetScreenWidth()) : Scale();

    private static float Scale()
    {
        var scale = Raylib.GetWindowScaleDPI().X;
        return scale >= 0.5f ? scale : 1;
    }

    /// <summary>The window manager's frame around the window, which must fit in the work area too; none where it cannot be asked.</summary>
    private static unsafe (int Left, int Top, int Right, int Bottom) FrameSize()
    {
        if (GlfwFunctions.All is not { } glfw)
        {
            return default;
        }

        var window = ((delegate* unmanaged[Cdecl]<nint>)glfw["glfwGetCurrentContext"])();
        if (window == 0)
        {
            return default;
        }

        int left, top, right, bottom;
        ((delegate* unmanaged[Cdecl]<nint, int*, int*, int*, int*, void>)glfw["glfwGetWindowFrameSize"])(window, &left, &top, &right, &bottom);
        return (Math.Max(0, left), Math.Max(0, top), Math.Max(0, right), Math.Max(0, bottom));
    }

    /// <summary>
    /// Once a frame: a change of the keyboard focus goes to the game. Only changes count, so a window
    /// that never had the focus (a display without a window manager) plays as a focused one.
    /// </summary>
    public void FollowFocus(GameHost host)
    {
        var focused = Raylib.IsWindowFocused();
        if (focused != wasFocused)
        {
            wasFocused = focused;
            host.Focused = focused;
        }
    }

    /// <summary>Keeps the windowed size and place; full screen has the monitor's, which are not the player's choice.</summary>
    public void RememberPlace()
    {
        if (FullScreen || Raylib.IsWindowMinimized())
        {
            return;
        }

        var place = Raylib.GetWindowPosition();
        var (width, height) = SizeInPoints();
        store.SetInt(WidthKey, width);
        store.SetInt(HeightKey, height);
        store.SetInt(LeftKey, (int)place.X);
        store.SetInt(TopKey, (int)place.Y);
    }

    /// <summary>The monitor that holds the pixel, or -1.</summary>
    private static int MonitorAt(int left, int top)
    {
        for (var monitor = 0; monitor < Raylib.GetMonitorCount(); monitor++)
        {
            var at = Raylib.GetMonitorPosition(monitor);
            if (new PixelArea((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)).Contains(left, top))
            {
                return monitor;
            }
        }

        return -1;
    }
}
