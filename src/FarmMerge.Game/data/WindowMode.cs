using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Whether the game shows full screen or in a window: a stored switch the desktop's window follows.</summary>
public static class WindowMode
{
    /// <summary>The stored key: 1 full screen, 0 a window.</summary>
    public const string Key = "fullScreen";

    public static bool FullScreen
    {
        get => Stored.Int(Key) == 1;
        set => Stored.SetInt(Key, value ? 1 : 0);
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
