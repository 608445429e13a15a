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
