namespace FarmMerge;

/// <summary>A second game on the data folder of a running one; it must leave the folder untouched.</summary>
internal sealed class DataFolderInUseException(string folder)
    : IOException($"FarmMerge is already running with the save in {folder}");

/// <summary>
/// One game per data folder: two would both write the save, the last writer winning, and a purchase
/// credited by one would be wiped by the other. The lock file is held open, locked, for the process's
/// life; the system releases it at any exit, a kill included, so a stale lock never stands in the way.
/// </summary>
internal static class DataFolderLock
{
    public const string FileName = "farmmerge.lock";

    // Never closed: the lock lasts as long as the process.
    private static FileStream? held;

    /// <summary>Takes the folder for this process, making it if need be.</summary>
    /// <exception cref="DataFolderInUseException">another process holds it</exception>
    public static void Take(string folder)
    {
        if (held != null)
        {
            return;
        }

        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        if (new FileInfo(path).LinkTarget != null)
        {
            File.Delete(path); // a planted link; the lock is never opened through it
        }

        try
        {
            // On Unix, .NET takes an exclusive flock for FileShare.None; elsewhere the system refuses a second opening.
            held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (error is not FileNotFoundException and not DirectoryNotFoundException && File.Exists(path) && IsLockRefusal(error))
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
