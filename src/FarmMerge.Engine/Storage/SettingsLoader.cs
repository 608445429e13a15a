namespace FarmMerge.Engine;

/// <summary>What a start found in the save folder, and what the writer needs to know of it.</summary>
/// <param name="NewestMain">the main file's bytes when it holds the newest whole snapshot, so that a save may make it the backup</param>
/// <param name="PendingTemporary">the temporary file's bytes when it holds the newest whole snapshot, to be put in place before it is written again</param>
/// <param name="NeedsRewrite">the snapshot read is not the main file as it should be; the first frame writes it anew</param>
/// <param name="Problem">why saving cannot work as it should, known already at the start</param>
internal sealed record LoadedSettings(
    Dictionary<string, StoredValue> Values,
    long Generation,
    byte[]? NewestMain,
    byte[]? PendingTemporary,
    bool NeedsRewrite,
    string? Problem);

/// <summary>
/// Finds the newest whole snapshot of the save: the main file, the backup, or a temporary file that a
/// save left whole but could not rename. A damaged or unreadable main file or backup is kept aside; a
/// snapshot read with some keys dropped is copied aside as it was.
/// </summary>
internal static class SettingsLoader
{
    public static LoadedSettings Load(string folder, IStoreFiles files)
    {
        var main = Candidate.Read(files, SettingsFile.MainPath(folder));
        var temporary = Candidate.Read(files, SettingsFile.TemporaryPath(folder));
        var backup = Candidate.Read(files, SettingsFile.BackupPath(folder));

        string? problem = null;
        if (main.Kind == EntryKind.Folder)
        {
            problem = $"{SettingsFile.FileName} is a folder";
            Log.Write($"settings: {problem}; saves go to {main.Name}.bak until it is removed");
        }

        KeepAsideIfBad(files, folder, main);
        KeepAsideIfBad(files, folder, backup);
        var badGenerations = new[] { main, backup, temporary }.Where(c => c.Parsed?.BadGeneration != null).ToList();
        foreach (var candidate in badGenerations)
        {
            ReportBadGeneration(files, folder, candidate);
        }

        if (temporary.Fault != null)
        {
            Log.Write($"settings: ignoring {temporary.Name}, a save that did not finish ({temporary.Fault})");
        }

        // Saves of earlier versions carry no generation: among equals a whole temporary file is newer
        // than the main file (its rename never came), and the main file newer than the backup.
        Candidate? newest = null;
        foreach (var candidate in new[] { temporary, main, backup })
        {
            if (candidate.Parsed != null && (newest == null || candidate.Parsed.Generation > newest.Parsed!.Generation))
            {
                newest = candidate;
            }
        }

        if (newest == null)
        {
            return new LoadedSettings(new Dictionary<string, StoredValue>(StringComparer.Ordinal), 0, null, null, false, problem);
        }

        var read = newest.Parsed!;
        if (newest != main)
        {
            Log.Write($"settings: reading {(newest == backup ? "the backup " : "")}{newest.Name}, the newest whole copy of the save");
        }

        if (read.DamagedKeys.Count > 0)
        {
            ReportDamagedKeys(files, folder, newest);
        }

        var mainIsNewest = main.Parsed != null && main.Parsed.Generation >= read.Generation;
        var needsRewrite = newest != main || read.DamagedKeys.Count > 0 || main.Fault != null || backup.Fault != null || badGenerations.Count > 0;
        return new LoadedSettings(read.Values, read.Generation, mainIsNewest ? main.Bytes : null, newest == temporary ? temporary.Bytes : null, needsRewrite, problem);
    }

    private static void KeepAsideIfBad(IStoreFiles files, string folder, Candidate candidate)
    {
        if (candidate.Fault == null)
        {
            return;
        }

        if (KeptAside.Move(files, folder, candidate.Path, candidate.Bytes) is { } aside)
        {
            Log.Write($"settings: {candidate.Name} {candidate.Fault}; moved it to {aside}");
        }
        else
        {
            Log.Write($"settings: {candidate.Name} {candidate.Fault}; not reading it");
        }
    }

    /// <summary>Without a generation a snapshot cannot be told newer or older: it counts as the oldest, and is kept as it was.</summary>
    private static void ReportBadGeneration(IStoreFiles files, string folder, Candidate candidate)
    {
        var kept = KeptAside.Copy(files, folder, candidate.Path, candidate.Bytes!) is { } aside ? $"; it is kept as {aside}" : "";
        Log.Write($"settings: \"{SettingsJson.GenerationKey}\" in {candidate.Name} holds {candidate.Parsed!.BadGeneration}, not a number, so it counts as the oldest copy{kept}");
    }

    private static void ReportDamagedKeys(IStoreFiles files, string folder, Candidate newest)
    {
        foreach (var key in newest.Parsed!.DamagedKeys)
        {
            Log.Write($"settings: \"{key}\" in {newest.Name} holds no 32-bit integer and no text; it reads its default");
        }

        if (KeptAside.Copy(files, folder, newest.Path, newest.Bytes!) is { } aside)
        {
            Log.Write($"settings: {newest.Name} as it was is kept as {aside}; every other key is read");
        }
    }

    /// <summary>One file a start may read: what stands there, its bytes, and the snapshot in them or why there is none.</summary>
    private sealed record Candidate(string Path, EntryKind Kind, byte[]? Bytes, ParsedSettings? Parsed, string? Fault)
    {
        public string Name => System.IO.Path.GetFileName(Path);

        public static Candidate Read(IStoreFiles files, string path)
        {
            var kind = files.KindOf(path);
            switch (kind)
            {
                case EntryKind.Link:
                    return new Candidate(path, kind, null, null, "is a link, which the game never reads or writes through");
                case EntryKind.Other:
                    return new Candidate(path, kind, null, null, "is not a regular file");
                case not EntryKind.File:
                    return new Candidate(path, kind, null, null, null);
            }

            byte[] bytes;
            try
            {
                bytes = files.Read(path);
            }
            catch (Exception error) when (SaveProblems.IsDiskError(error))
            {
                return new Candidate(path, kind, null, null, $"cannot be read ({error.Message})");
            }

            try
            {
                return new Candidate(path, kind, bytes, SettingsJson.Parse(bytes), null);
            }
            catch (FormatException error)
            {
                return new Candidate(path, kind, bytes, null, $"is damaged ({error.Message})");
            }
        }
    }
}
