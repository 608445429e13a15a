using System.Runtime.InteropServices;

namespace FarmMerge.Engine;

/// <summary>
/// The file operations of every file the game keeps, on the real disk; .NET has no hard link, no
/// folder flush, no opening without following a link and no file identity, so those call the system
/// (here and in DiskFiles.Native.cs, the engine's only calls to it).
/// </summary>
internal sealed partial class DiskFiles : IStoreFiles
{
    /// <summary>Every file the game reads is a few kilobytes; a file far bigger is damaged and is not read into memory.</summary>
    public const long LargestRead = 16 << 20;

    public static readonly DiskFiles Instance = new();

    private DiskFiles()
    {
    }

    public EntryKind KindOf(string path) => IdentityOf(path) switch
    {
        null => EntryKind.Missing,
        { IsLink: true } => EntryKind.Link,
        { IsFolder: true } => EntryKind.Folder,
        { IsRegular: true } => EntryKind.File,
        _ => EntryKind.Other,
    };

    /// <summary>The file's bytes, read without following a link, from a regular file of at most <see cref="LargestRead"/> bytes.</summary>
    public byte[] Read(string path)
    {
        if (!HasNativeCalls)
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return ReadBounded(stream.SafeFileHandle, stream.Length, path);
        }

        using var handle = OpenToRead(path);
        var identity = IdentityOf(handle, path);
        if (!identity.IsRegular)
        {
            throw new IOException($"{Path.GetFileName(path)} is not a regular file");
        }

        return ReadBounded(handle, identity.Size, path);
    }

    /// <summary>Reads the whole file, refusing one past the limit, however long it grows while it is read.</summary>
    private static byte[] ReadBounded(Microsoft.Win32.SafeHandles.SafeFileHandle handle, long length, string path)
    {
        if (length > LargestRead)
        {
            throw new IOException($"{Path.GetFileName(path)} is {length} bytes long, far more than a save");
        }

        var bytes = new byte[length + 1];
        var read = 0;
        for (int step; read < bytes.Length && (step = RandomAccess.Read(handle, bytes.AsSpan(read), read)) > 0;)
        {
            read += step;
        }

        if (read > length)
        {
            throw new IOException($"{Path.GetFileName(path)} grew while it was read");
        }

        return bytes[..read];
    }

    public IReadOnlyList<string> Names(string folder, string prefix) =>
        Directory.EnumerateFiles(folder, prefix + "*").Select(p => Path.GetFileName(p)).ToArray();

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // Whatever stands under the name goes first, and the file is made anew, exclusively: a link
        // planted there is removed, never written through to the file it points at.
        File.Delete(path);
        if (!HasNativeCalls)
        {
            using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            stream.Write(bytes);
            return;
        }

        using var handle = CreateNewFile(path);
        RandomAccess.Write(handle, bytes, 0);
    }

    public void Flush(string path)
    {
        if (!HasNativeCalls)
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
            stream.Flush(flushToDisk: true);
            return;
        }

        // Opened without following a link: a link swapped in since the write is not the file written.
        using var handle = OpenNative(path, WriteOnly | NoFollow | CloseOnExec, 0);
        Check(Fsync((int)handle.DangerousGetHandle()) == 0, path);
    }

    public void Link(string existing, string link)
    {
        if (OperatingSystem.IsWindows())
        {
            Check(CreateHardLink(link, existing, IntPtr.Zero), link);
        }
        else
        {
            Check(LinkUnix(existing, link) == 0, link);
        }
    }

    public void Rename(string from, string to)
    {
        const uint replaceExisting = 0x1;
        const uint writeThrough = 0x8;
        if (OperatingSystem.IsWindows())
        {
            Check(MoveFileEx(from, to, replaceExisting | writeThrough), to);
        }
        else
        {
            Check(RenameUnix(from, to) == 0, to);
        }
    }

    public void Delete(string path) => File.Delete(path);

    public void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return; // the write-through rename already is durable
        }

        var descriptor = Open(folder, 0);
        Check(descriptor >= 0, folder);
        try
        {
            Check(Fsync(descriptor) == 0, folder);
        }
        finally
        {
            _ = Close(descriptor);
        }
    }

    /// <summary>Throws what .NET throws for the same system error: no permission as such, the rest with the error number.</summary>
    private static void Check(bool succeeded, string path)
    {
        if (succeeded)
        {
            return;
        }

        var error = Marshal.GetLastPInvokeError();
        var message = $"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'";
        const int noPermission = 1;
        const int accessDenied = 13;
        const int windowsAccessDenied = 5;
        if (OperatingSystem.IsWindows() ? error == windowsAccessDenied : error is noPermission or accessDenied)
        {
            throw new UnauthorizedAccessException(message);
        }

        throw new IOException(message, OperatingSystem.IsWindows() ? unchecked((int)0x80070000) | error : error);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int descriptor);

    [LibraryImport("libc", EntryPoint = "link", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LinkUnix(string existing, string link);

    [LibraryImport("libc", EntryPoint = "rename", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RenameUnix(string from, string to);

    [LibraryImport("kernel32", EntryPoint = "MoveFileExW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFileEx(string from, string to, uint flags);

    [LibraryImport("kernel32", EntryPoint = "CreateHardLinkW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool CreateHardLink(string link, string existing, IntPtr reserved);
}
