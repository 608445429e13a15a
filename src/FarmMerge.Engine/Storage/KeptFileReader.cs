namespace FarmMerge.Engine;

/// <summary>
/// Reads a settings file the player may write and the game never does (store.json, services.json):
/// bounded as every kept file is, never through a link, and whatever stands under the name gives bytes
/// or nothing with one log line. Such a file stays where it is: it is the player's, not the game's.
/// </summary>
public static class KeptFileReader
{
    /// <summary>The file's bytes; null when there is none, or (with a log line saying why) when it cannot be read.</summary>
    public static byte[]? Read(KeptFile kept, string? folder) => folder == null ? null : Read(DiskFiles.Instance, kept, folder);

    internal static byte[]? Read(IStoreFiles files, KeptFile kept, string folder)
    {
        ArgumentNullException.ThrowIfNull(kept);
        var path = kept.PathIn(folder);
        var refusal = files.KindOf(path) switch
        {
            EntryKind.Missing => "",
            EntryKind.File => null,
            EntryKind.Folder => "is a folder",
            EntryKind.Link => "is a link, which the game never reads through",
            _ => "is not a regular file",
        };
        if (refusal != null)
        {
            if (refusal.Length > 0)
            {
                Log.Write($"{kept.LogName}: {kept.Name} {refusal}; using the default settings");
            }

            return null;
        }

        try
        {
            return files.Read(path);
        }
        catch (Exception error) when (SaveProblems.IsDiskError(error))
        {
            Log.Write($"{kept.LogName}: cannot read {kept.Name}: {error.Message}; using the default settings");
            return null;
        }
    }
}
