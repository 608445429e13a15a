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
    private const int Append = 0x400;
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

    /// <summary>Opens the file to append, making it if it is missing, never through a link.</summary>
    private static SafeFileHandle OpenAppendingNative(string path) => OpenNative(path, WriteOnly | Create | Append | NoFollow | CloseOnExec, FileMode644);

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
    /// Opens a log to append, only when it is the name's own: a regular file with no other name, the one
    /// the name stands for. A link, a file with other names (a hard link) or anything else under the
    /// name is moved aside, once said in <paramref name="note"/>, and the log made anew; a file of
    /// <paramref name="rollOverAt"/> bytes or more is renamed NAME.1 first.
    /// </summary>
    public static FileStream OpenLog(string path, long rollOverAt, out string? note)
    {
        note = null;
        if (!HasNativeCalls)
        {
            return OpenLogPortably(path, rollOverAt);
        }

        const int tries = 8;
        for (var attempt = 0; attempt < tries; attempt++)
        {
#pragma warning disable CA2000 // the stream is the caller's
            if (TryOpenOwnLog(path, rollOverAt, ref note) is { } stream)
            {
                return stream;
            }
#pragma warning restore CA2000
        }

        throw new IOException($"{Path.GetFileName(path)} kept changing while it was opened");
    }

    /// <summary>The log opened when it is the name's own and not full; else null, with what stood there moved aside.</summary>
    private static FileStream? TryOpenOwnLog(string path, long rollOverAt, ref string? note)
    {
        SafeFileHandle? handle = null;
        try
        {
            try
            {
                handle = OpenAppendingNative(path);
            }
            catch (IOException error) when (error.HResult == TooManyLinks)
            {
                note ??= MoveAside(path, "was a link");
                return null;
            }

            var opened = IdentityOf(handle, path);
            var named = Instance.IdentityOf(path);
            var own = opened.IsRegular && opened.Links == 1 && named is { } name && name.Device == opened.Device && name.Inode == opened.Inode;
            if (!own)
            {
                note ??= MoveAside(path, !opened.IsRegular ? "was not a regular file" : opened.Links != 1 ? "had another name (a hard link)" : "changed while it was opened");
                return null;
            }

            if (opened.Size >= rollOverAt)
            {
                File.Move(path, path + ".1", overwrite: true);
                return null;
            }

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

    private const int TooManyLinks = 40; // ELOOP: O_NOFOLLOW met a link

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
