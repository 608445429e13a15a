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
    /// Shows the window at the size the flags asked for, else the one kept from the last start (and its
    /// place, when that is still on a monitor), full screen when asked or left so.
    /// </summary>
    public void Show(DesktopOptions options)
    {
        var (width, height) = options.WindowAsked
            ? (options.WindowWidth, options.WindowHeight)
            : (store.GetInt(WidthKey, options.WindowWidth), store.GetInt(HeightKey, options.WindowHeight));
        width = Math.Clamp(width, DesktopOptions.SmallestSide, DesktopOptions.LargestSide);
        height = Math.Clamp(height, DesktopOptions.SmallestSide, DesktopOptions.LargestSide);
        if (Raylib.GetScreenWidth() != width || Raylib.GetScreenHeight() != height)
        {
            Raylib.SetWindowSize(width, height);
        }

        if (store.HasKey(LeftKey) && store.HasKey(TopKey) && OnAMonitor(store.GetInt(LeftKey), store.GetInt(TopKey)))
        {
            Raylib.SetWindowPosition(store.GetInt(LeftKey), store.GetInt(TopKey));
        }
        else
        {
            // The window opened centred at the default size; at another size it is centred again.
            var monitor = Raylib.GetCurrentMonitor();
            var at = Raylib.GetMonitorPosition(monitor);
            Raylib.SetWindowPosition(
                (int)at.X + Math.Max(0, (Raylib.GetMonitorWidth(monitor) - width) / 2),
                (int)at.Y + Math.Max(0, (Raylib.GetMonitorHeight(monitor) - height) / 2));
        }

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (options.Fullscreen || (!options.WindowAsked && store.GetInt(FullScreenKey) == 1))
        {
            Raylib.ToggleBorderlessWindowed();
        }

        wasFocused = Raylib.IsWindowFocused();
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
        store.SetInt(WidthKey, Raylib.GetScreenWidth());
        store.SetInt(HeightKey, Raylib.GetScreenHeight());
        store.SetInt(LeftKey, (int)place.X);
        store.SetInt(TopKey, (int)place.Y);
    }

    private static bool OnAMonitor(int left, int top)
    {
        for (var monitor = 0; monitor < Raylib.GetMonitorCount(); monitor++)
        {
            var at = Raylib.GetMonitorPosition(monitor);
            if (left >= at.X && top >= at.Y && left < at.X + Raylib.GetMonitorWidth(monitor) && top < at.Y + Raylib.GetMonitorHeight(monitor))
            {
                return true;
            }
        }

        return false;
    }
}
