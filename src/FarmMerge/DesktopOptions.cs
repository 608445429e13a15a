namespace FarmMerge;

/// <summary>What the command line asked for.</summary>
internal sealed record DesktopOptions(
    string DataDir,
    int Seed,
    int WindowWidth,
    int WindowHeight,
    bool Fullscreen,
    bool Mute,
    bool SelfPlay,
    string Scene,
    string? CaptureFile,
    int Frames,
    string? ShotsDir,
    bool WindowAsked = false,
    bool DevOverlays = false,
    string? Lang = null)
{
    public const int VirtualWidth = 540;
    public const int VirtualHeight = 960;

    /// <summary>The bounds of a window side, in points.</summary>
    public const int SmallestSide = 100;
    public const int LargestSide = 10000;

    public static string DefaultDataDir() => SaveFolder.Current();
}
