namespace FarmMerge.Engine;

/// <summary>How a kept file is read and written, and so what it promises.</summary>
public enum KeptKind
{
    /// <summary>The save: the newest whole snapshot of the main file, its backup and a temporary file (see <see cref="SettingsStore"/>).</summary>
    Save,

    /// <summary>A list written whole by a durable replace with a backup; an entry that cannot be read is dropped, the rest read, and the file copied aside first.</summary>
    List,

    /// <summary>Settings read once, never written by the game: bounded, any bytes give the settings or the defaults.</summary>
    Settings,

    /// <summary>Appended to, only when it is the name's own regular file: never through a link or into a file with other names.</summary>
    Log,

    /// <summary>Held open and locked while a game runs; the folder itself is locked too.</summary>
    Lock,

    /// <summary>Written whole under a temporary name made anew, then renamed into place (a name the player gives).</summary>
    Capture,
}

/// <summary>One file the game keeps: its name (or its pattern), the word its log lines start with, and how it is kept.</summary>
public sealed record KeptFile(string Name, string LogName, KeptKind Kind)
{
    public string PathIn(string folder) => System.IO.Path.Combine(folder, Name);
}

/// <summary>
/// Every file the game keeps, in one table: each is read and written by the primitives of its kind
/// (<see cref="DurableDocument"/>, <see cref="SettingsStore"/>, <see cref="KeptFileReader"/>,
/// <see cref="FileLog"/>, <see cref="DataFolderLock"/>, <see cref="FileReplace"/>), which take a
/// <see cref="KeptFile"/>, so a file added to the game joins this table and its tests.
/// </summary>
public static class KeptFiles
{
    public static readonly KeptFile Save = new(Names.Save, "settings", KeptKind.Save);
    public static readonly KeptFile Purchases = new(Names.Purchases, "store", KeptKind.List);
    public static readonly KeptFile Leaderboard = new(Names.Leaderboard, "leaderboard", KeptKind.List);
    public static readonly KeptFile Achievements = new(Names.Achievements, "achievements", KeptKind.List);
    public static readonly KeptFile StoreSettings = new(Names.StoreSettings, "store", KeptKind.Settings);
    public static readonly KeptFile ServicesSettings = new(Names.ServicesSettings, "services", KeptKind.Settings);
    public static readonly KeptFile Log = new(Names.Log, "log", KeptKind.Log);
    public static readonly KeptFile Lock = new(Names.Lock, "lock", KeptKind.Lock);
    public static readonly KeptFile Capture = new("*.png", "capture", KeptKind.Capture);
    public static readonly KeptFile FontVerdicts = new(Names.FontVerdicts, "fonts", KeptKind.List);

    public static readonly IReadOnlyList<KeptFile> All = [Save, Purchases, Leaderboard, Achievements, StoreSettings, ServicesSettings, Log, Lock, Capture, FontVerdicts];

    /// <summary>The names, for the places that need a constant.</summary>
    public static class Names
    {
        public const string Save = "settings.json";
        public const string Purchases = "purchases.json";
        public const string Leaderboard = "leaderboard.json";
        public const string Achievements = "achievements.json";
        public const string StoreSettings = "store.json";
        public const string ServicesSettings = "services.json";
        public const string Log = "farmmerge.log";
        public const string Lock = "farmmerge.lock";
        public const string FontVerdicts = "fonts.json";
    }
}
