using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace FarmMerge.Engine;

/// <summary>What the system says of one file: which file it is, how many names it has, what kind it is, how long it is.</summary>
internal readonly record struct FileIdentity(ulong Device, ulong Inode, uint Links, bool IsRegular, bool IsLink, bool IsFolder, long Size);

/// <summary>
/// The calls .NET leaves out: opening without following a link, the identity of an open file and of a
/// name, and a lock on a folder. Every call to the system the engine makes is in this file.
/// </summary>
internal sealed partial class DiskFiles
{
    /// <summary>Linux on x64 and Arm64 (their open flags differ); elsewhere the .NET calls stand in.</summary>
    internal static bool HasNativeCalls => OperatingSystem.IsLinux() && RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.Arm64;

    private static bool IsArm => RuntimeInformation.ProcessArchitecture == Architecture.Arm64;

    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private const int Create = 0x40;
    private const int Exclusive = 0x80;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;

    private static int NoFollow => IsArm ? 0x8000 : 0x20000;

    private static int FolderOnly => IsArm ? 0x4000 : 0x10000;

    private const int CurrentFolder = -100;
    private const int NameItself = 0x100; // AT_SYMLINK_NOFOLLOW
    private const int OpenFileItself = 0x1000; // AT_EMPTY_PATH
    private const uint BasicStats = 0x7ff;
    private const int StatxSize = 256;
    private const int LockExclusive = 2;
    private const int LockNonBlocking = 4;
    private const int FileMode644 = 0x1a4;

    /// <summary>The identity of what stands under the name itself (a link is not followed); null when nothing does.</summary>
    public FileIdentity? IdentityOf(string path)
    {
        if (!HasNativeCalls)
        {
            var info = new FileInfo(path);
            var isFolder = Directory.Exists(path) && info.LinkTarget == null;
            if (!info.Exists && !isFolder && info.LinkTarget == null)
            {
                return null;
            }

            return new FileIdentity(0, 0, 1, info.Exists && info.LinkTarget == null, info.LinkTarget != null, isFolder, info.Exists ? info.Length : 0);
        }

        return Statx(CurrentFolder, path, NameItself, out var identity) ? identity : null;
    }

    /// <summary>Opens a file to read, never through a link and never blocking on a pipe; the caller checks its identity.</summary>
    private static SafeFileHandle OpenToRead(string path) => OpenNative(path, ReadOnly | NoFollow | NonBlocking | CloseOnExec, 0);

    /// <summary>Creates the file anew: fails when anything stands under the name, a link included.</summary>
    private static SafeFileHandle CreateNewFile(string path) => OpenNative(path, WriteOnly | Create | Exclusive | NoFollow | CloseOnExec, FileMode644);

    private static SafeFileHandle OpenNative(string path, int flags, int mode)
    {
        var descriptor = OpenWithMode(path, flags, mode);
        Check(descriptor >= 0, path);
        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    /// <summary>The identity of an open file.</summary>
    private static FileIdentity IdentityOf(SafeFileHandle handle, string path)
    {
        var success = false;
        handle.DangerousAddRef(ref success);
        try
        {
            Check(Statx((int)handle.DangerousGetHandle(), "", OpenFileItself, out var identity), path);
            return identity;
        }
        finally
        {
            if (success)
            {
                handle.DangerousRelease();
            }
        }
    }

    private static unsafe bool Statx(int folder, string path, int flags, out FileIdentity identity)
    {
        var buffer = stackalloc byte[StatxSize];
        if (StatxNative(folder, path, flags, BasicStats, buffer) != 0)
        {
            identity = default;
            return false;
        }

        var links = *(uint*)(buffer + 16);
        var mode = *(ushort*)(buffer + 28);
        var inode = *(ulong*)(buffer + 32);
        var size = *(long*)(buffer + 40);
        var device = ((ulong)*(uint*)(buffer + 136) << 32) | *(uint*)(buffer + 140);
        var type = mode & 0xf000;
        identity = new FileIdentity(device, inode, links, type == 0x8000, type == 0xa000, type == 0x4000, size);
        return true;
    }

    /// <summary>
    /// Locks the folder itself for this process (an exclusive flock on the folder, released at any exit):
    /// deleting or replacing a file in it cannot undo the lock. False when another process holds it.
    /// The handle is returned to be held for as long as the lock should last.
    /// </summary>
    public static SafeFileHandle? LockFolder(string folder, out bool refused)
    {
        refused = false;
        if (!HasNativeCalls)
        {
            return null;
        }

        var handle = OpenNative(folder, ReadOnly | FolderOnly | CloseOnExec, 0);
        if (Flock((int)handle.DangerousGetHandle(), LockExclusive | LockNonBlocking) == 0)
        {
            return handle;
        }

        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        const int wouldBlock = 11;
        if (error == wouldBlock)
        {
            refused = true;
            return null;
        }

        throw new IOException($"cannot lock {folder}: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    /// <summary>
    /// Opens a log to append, always a file this call made anew (exclusively, under NAME.new, then
    /// renamed over the name), so that no line can land in another file, whatever is swapped under the
    /// name meanwhile. The old log's lines are carried into it when the old log is the name's own (a
    /// regular file with no other name); a link, a file with other names (a hard link) or anything else
    /// under the name is moved aside instead, once said in <paramref name="note"/>. An old log of
    /// <paramref name="rollOverAt"/> bytes or more is renamed NAME.1 and the log begins empty.
    /// </summary>
    public static FileStream OpenLog(string path, long rollOverAt, out string? note)
    {
        note = null;
        if (!HasNativeCalls)
        {
            return OpenLogPortably(path, rollOverAt);
        }

        var previous = Array.Empty<byte>();
        switch (Instance.IdentityOf(path))
        {
            case { IsFolder: true }:
                throw new IOException($"{Path.GetFileName(path)} is a folder", 21);
            case { IsRegular: true, Links: 1 } full when full.Size >= rollOverAt:
                File.Move(path, path + ".1", overwrite: true);
                break;
            case { IsRegular: true, Links: 1 }:
                previous = ReadOwnLog(path, rollOverAt, ref note);
                break;
            case { IsRegular: true }:
                note = MoveAside(path, "had another name (a hard link)");
                break;
            case { IsLink: true }:
                note = MoveAside(path, "was a link");
                break;
            case not null:
                note = MoveAside(path, "was not a regular file");
                break;
        }

        var fresh = path + ".new";
        File.Delete(fresh); // a name only; whatever stood there is never opened
        SafeFileHandle? handle = CreateNewFile(fresh);
        try
        {
            RandomAccess.Write(handle, previous, 0);
            Check(RenameUnix(fresh, path) == 0, path);

            // Unbuffered: a line that cannot be written is not left to block the next.
            var stream = new FileStream(handle, FileAccess.Write, bufferSize: 0);
            handle = null;
            stream.Seek(0, SeekOrigin.End);
            return stream;
        }
        finally
        {
            handle?.Dispose();
        }
    }

    /// <summary>The old log's bytes, read without following a link, while it is still the name's own; else none, and it is moved aside.</summary>
    private static byte[] ReadOwnLog(string path, long rollOverAt, ref string? note)
    {
        try
        {
            using var handle = OpenToRead(path);
            var opened = IdentityOf(handle, path);
            if (opened.IsRegular && opened.Links == 1 && opened.Size < rollOverAt)
            {
                return ReadBounded(handle, opened.Size, path);
            }
        }
        catch (IOException)
        {
            // changed under the name while it was opened
        }

        note = MoveAside(path, "changed while it was read");
        return [];
    }

    private static string MoveAside(string path, string why)
    {
        var aside = $"{path}.moved-{DateTime.UtcNow:yyyyMMdd'T'HHmmss'Z'}-{Guid.NewGuid().ToString("N")[..6]}";
        try
        {
            Check(RenameUnix(path, aside) == 0, path);
            return $"{Path.GetFileName(path)} {why}; moved it to {Path.GetFileName(aside)} and began the log anew";
        }
        catch (IOException error)
        {
            return $"{Path.GetFileName(path)} {why} and could not be moved aside ({error.Message})";
        }
    }

    /// <summary>Where the system calls above are not made: a link removed and a file seen not to be one opened.</summary>
    private static FileStream OpenLogPortably(string path, long rollOverAt)
    {
        var found = new FileInfo(path);
        if (found.LinkTarget != null)
        {
            File.Delete(path); // the link only, never what it points at
        }
        else if (found.Exists && found.Length >= rollOverAt)
        {
            File.Move(path, path + ".1", overwrite: true);
        }

        try
        {
            return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (IOException) when (File.Exists(path) && new FileInfo(path).LinkTarget == null)
        {
            var existing = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.Read, bufferSize: 0);
            existing.Seek(0, SeekOrigin.End);
            return existing;
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenWithMode(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int StatxNative(int folder, string path, int flags, uint mask, byte* buffer);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int descriptor, int operation);
}
