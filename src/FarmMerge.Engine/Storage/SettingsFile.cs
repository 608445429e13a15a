namespace FarmMerge.Engine;

/// <summary>The settings on disk: settings.json, the backup beside it, and the temporary file a save writes first.</summary>
public static class SettingsFile
{
    public const string FileName = KeptFiles.Names.Save;

    public static string MainPath(string folder) => Path.Combine(folder, FileName);

    public static string BackupPath(string folder) => MainPath(folder) + ".bak";

    public static string TemporaryPath(string folder) => MainPath(folder) + ".tmp";

    /// <summary>The newest whole snapshot in the folder (see <see cref="SettingsStore.Open(string)"/>), or nothing.</summary>
    public static Dictionary<string, StoredValue> Load(string folder) => SettingsLoader.Load(folder, DiskFiles.Instance).Values;

    /// <summary>The values of one snapshot; a key of a value that is no int and no text is left out.</summary>
    /// <exception cref="FormatException">the bytes are not a JSON object, or hold text that is not valid Unicode</exception>
    public static Dictionary<string, StoredValue> Parse(ReadOnlySpan<byte> json) => SettingsJson.Parse(json).Values;

    public static byte[] Serialize(IReadOnlyDictionary<string, StoredValue> values) => SettingsJson.Serialize(values, generation: null);
}
