namespace FarmMerge.Engine;

/// <summary>A second game on the data folder of a running one; it must leave the folder untouched.</summary>
public sealed class DataFolderInUseException(string folder)
    : IOException($"FarmMerge is already running with the save in {folder}");

/// <summary>
/// One game per data folder: two would both write the save, the last writer winning, and a purchase
/// credited by one would be wiped by the other. The lock file is held open, locked, for the process's
/// life; the system releases it at any exit, a kill included, so a stale lock never stands in the way.
/// </summary>
public static class DataFolderLock
{
    public const string FileName = "farmmerge.lock";

    // Never closed: each lock lasts as long as the process.
    private static readonly Dictionary<string, FileStream> Held = new(StringComparer.Ordinal);

    /// <summary>Takes the folder for this process, making it if need be.</summary>
    /// <exception cref="DataFolderInUseException">another process holds it</exception>
    public static void Take(string folder)
    {
        lock (Held)
        {
            var full = Path.GetFullPath(folder);
            if (!Held.ContainsKey(full))
            {
                Held[full] = Open(full, folder);
            }
        }
    }

    private static FileStream Open(string full, string folder)
    {
        Directory.CreateDirectory(full);
        var path = Path.Combine(full, FileName);
        if (new FileInfo(path).LinkTarget != null)
        {
            File.Delete(path); // a planted link; the lock is never opened through it
        }

        try
        {
            // On Unix, .NET takes an exclusive flock for FileShare.None; elsewhere the system refuses a second opening.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsLockRefusal(error))
        {
            throw new DataFolderInUseException(folder);
        }
    }

    /// <summary>The system's answer when the file is locked by another process (EWOULDBLOCK, or Windows' sharing violation).</summary>
    private static bool IsLockRefusal(IOException error)
    {
        const int wouldBlock = 11;
        const int windowsSharingViolation = unchecked((int)0x80070020);
        return error.HResult is wouldBlock or windowsSharingViolation;
    }
}
