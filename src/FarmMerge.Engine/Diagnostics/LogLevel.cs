namespace FarmMerge.Engine;

/// <summary>How much a log line matters; the file keeps every level, the console warnings and errors.</summary>
public enum LogLevel
{
    /// <summary>The game's own running commentary ("bestScore is:0"), for whoever reads the file.</summary>
    Trace,

    /// <summary>What the program did (a scene loaded, a capture written), for whoever reads the file.</summary>
    Information,

    /// <summary>Something went other than it should, and the game carried on.</summary>
    Warning,

    /// <summary>Something the game could not carry on from.</summary>
    Error,
}
