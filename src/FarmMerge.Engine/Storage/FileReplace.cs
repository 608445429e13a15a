using System.Globalization;

namespace FarmMerge.Engine;

/// <summary>
/// Puts a whole new file under a name: the bytes go to a temporary file made anew (exclusively, so a
/// link planted under its name is removed, never written through), are flushed to the disk, and the
/// temporary file is renamed over the name and the folder flushed. A reader sees the old file or the
/// new one, never half of one, and nothing but the new file is ever written.
/// </summary>
public static class FileReplace
{
    /// <summary>Writes <paramref name="path"/> through <paramref name="temporary"/>, a name in the same folder.</summary>
    /// <exception cref="IOException">the file could not be written; the old one stands</exception>
    /// <exception cref="UnauthorizedAccessException">the folder cannot be written; the old one stands</exception>
    public static void Write(string path, string temporary, ReadOnlySpan<byte> bytes, KeptFile kept) =>
        Write(DiskFiles.Instance, path, temporary, bytes, kept, beforeRename: null);

    internal static void Write(IStoreFiles files, string path, string temporary, ReadOnlySpan<byte> bytes, KeptFile kept, Action? beforeRename)
    {
        ClearTemporary(files, temporary, kept);
        try
        {
            files.Write(temporary, bytes);
            files.Flush(temporary);
        }
        catch (Exception error) when (SaveProblems.IsDiskError(error))
        {
            TryDelete(files, temporary); // what was written of it only takes space
            throw;
        }

        beforeRename?.Invoke();
        files.Rename(temporary, path);
        files.FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
    }

    /// <summary>
    /// A folder (or anything else the system will not delete as a file) under the temporary name would
    /// stop every write: it is moved aside under a name of its own, and the log says where.
    /// </summary>
    internal static void ClearTemporary(IStoreFiles files, string temporary, KeptFile kept)
    {
        if (files.KindOf(temporary) is not (EntryKind.Folder or EntryKind.Other))
        {
            return;
        }

        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = $"{temporary}.in-the-way-{stamp}";
        for (var n = 2; files.KindOf(aside) != EntryKind.Missing; n++)
        {
            aside = $"{temporary}.in-the-way-{stamp}-{n}";
        }

        files.Rename(temporary, aside);
        Log.Write($"{kept.LogName}: {Path.GetFileName(temporary)} was in the way of a write, not a file; moved it to {Path.GetFileName(aside)}");
    }

    internal static void TryDelete(IStoreFiles files, string path)
    {
        try
        {
            files.Delete(path);
        }
        catch (Exception error) when (SaveProblems.IsDiskError(error))
        {
            // a read-only folder keeps what it has
        }
    }
}
