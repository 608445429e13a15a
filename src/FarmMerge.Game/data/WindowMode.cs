using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Whether the game shows full screen or in a window: a stored switch the desktop's window follows.</summary>
public static class WindowMode
{
    /// <summary>The stored key's name, which the desktop reads.</summary>
    public static string Key => StoredKeys.FullScreen.Name;

    public static bool FullScreen
    {
        get => StoredKeys.FullScreen.Read() == 1;
        set => StoredKeys.FullScreen.Write(value ? 1 : 0);
    }
}

/// <summary>The full-screen key (F11) flips the switch in every scene, as the settings screen's button does.</summary>
public sealed class FullScreenKey : Behaviour
{
    protected override void Update()
    {
        if (Input.Current.KeyWentDown(Key.FullScreen))
        {
            WindowMode.FullScreen = !WindowMode.FullScreen;
        }
    }
}
