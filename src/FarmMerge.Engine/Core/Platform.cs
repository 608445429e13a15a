namespace FarmMerge.Engine;

/// <summary>Which system the game runs on, as the game asks it: a name to log, and whether it is one of Apple's.</summary>
public sealed record Platform(string Name, bool IsApple)
{
    /// <summary>The computer this process runs on.</summary>
    public static readonly Platform ThisComputer = OfThisComputer();

    /// <summary>The platform of the current host: this computer, unless the host was handed another (<see cref="GameHost.Keep{T}"/>).</summary>
    public static Platform Current => GameHost.Current.Local(static () => ThisComputer);

    private static Platform OfThisComputer()
    {
        if (OperatingSystem.IsMacOS())
        {
            return new Platform("macOS", IsApple: true);
        }

        return new Platform(OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsLinux() ? "Linux" : "Unknown", IsApple: false);
    }
}
