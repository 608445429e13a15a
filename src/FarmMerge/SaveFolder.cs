namespace FarmMerge;

/// <summary>The desktops the program is published for, as far as where a game keeps its data differs.</summary>
internal enum DesktopPlatform
{
    Linux,
    MacOS,
    Windows,
}

/// <summary>
/// Where each desktop keeps a game's data: XDG's data home on Linux, Application Support on macOS,
/// the roaming application data on Windows, under "FarmMerge". A pure function of the platform and the
/// environment, so that each platform's choice can be checked anywhere.
/// </summary>
internal static class SaveFolder
{
    private const string Name = "FarmMerge";

    /// <param name="variable">reads an environment variable (null when unset)</param>
    /// <param name="home">the user's home folder</param>
    public static string For(DesktopPlatform platform, Func<string, string?> variable, string home) => platform switch
    {
        // XDG asks that a relative XDG_DATA_HOME be ignored.
        DesktopPlatform.Linux => Join('/', variable("XDG_DATA_HOME") is { } data && data.StartsWith('/') ? data : Join('/', home, ".local", "share"), Name),
        DesktopPlatform.MacOS => Join('/', home, "Library", "Application Support", Name),
        _ => Join('\\', variable("APPDATA") is { Length: > 0 } roaming ? roaming : Join('\\', home, "AppData", "Roaming"), Name),
    };

    /// <summary>The folder on the machine the program runs on.</summary>
    public static string Current() => For(
        OperatingSystem.IsWindows() ? DesktopPlatform.Windows : OperatingSystem.IsMacOS() ? DesktopPlatform.MacOS : DesktopPlatform.Linux,
        Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    private static string Join(char separator, params string[] parts) =>
        string.Join(separator, parts.Select((part, i) => i == 0 ? part.TrimEnd(separator) : part.Trim(separator)));
}
