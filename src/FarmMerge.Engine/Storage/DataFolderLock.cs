using Microsoft.Win32.SafeHandles;

namespace FarmMerge.Engine;

/// <summary>A second game on the data folder of a running one; it must leave the folder untouched.</summary>
public sealed class DataFolderInUseException(string folder)
    : IOException($"FarmMerge is already running with the save in {folder}");

/// <summary>
/// One game per data folder: two would both write the save, the last writer winning, and a purchase
/// credited by one would be wiped by the other. The folder itself is locked (a lock on the folder's
/// own handle, which deleting or replacing a file in it cannot undo), and the lock file inside it too,
/// for games of earlier versions, which look only at the file. Both are held for the process's life;
/// the system releases them at any exit, a kill included, so a stale lock never stands in the way. A
/// lock file that cannot be written (a read-only file or folder) does not stop the game: the folder's
/// lock stands, and the save line says when progress cannot be kept.
/// </summary>
public static class DataFolderLock
{
    public const string FileName = KeptFiles.Names.Lock;

    // Never closed: each lock lasts as long as the process.
    private static readonly Dictionary<string, (SafeFileHandle? Folder, FileStream? File)> Held = new(StringComparer.Ordinal);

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

    private static (SafeFileHandle?, FileStream?) Open(string full, string folder)
    {
        Directory.CreateDirectory(full);
        var folderLock = DiskFiles.LockFolder(full, out var refused);
        if (refused)
        {
            throw new DataFolderInUseException(folder);
        }

        try
        {
            return (folderLock, OpenLockFile(Path.Combine(full, FileName), folder, mustHave: folderLock == null));
        }
        catch
        {
            folderLock?.Dispose();
            throw;
        }
    }

    /// <summary>The lock file, locked; null when it cannot be had and the folder's lock stands for it.</summary>
    private static FileStream? OpenLockFile(string path, string folder, bool mustHave)
    {
        try
        {
            if (DiskFiles.Instance.IdentityOf(path) is { IsLink: true } or { Links: > 1 })
            {
                File.Delete(path); // a planted link, or a file with other names: the name only goes, and the lock is the game's own file
            }

            // On Unix, .NET takes an exclusive flock for FileShare.None; elsewhere the system refuses a second opening.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsLockRefusal(error))
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception error) when (!mustHave && SaveProblems.IsDiskError(error))
        {
            return OpenLockFileToRead(path, folder);
        }
    }

    /// <summary>A lock file that cannot be written may still be read and locked, against an earlier version's game.</summary>
    private static FileStream? OpenLockFileToRead(string path, string folder)
    {
        try
        {
            return DiskFiles.Instance.KindOf(path) == EntryKind.File ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None) : null;
        }
        catch (IOException error) when (IsLockRefusal(error))
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception error) when (SaveProblems.IsDiskError(error))
        {
            Log.Information($"lock: {FileName} cannot be opened ({error.Message}); the folder's own lock keeps a second game out");
            return null;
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
