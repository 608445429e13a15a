using System.Runtime.InteropServices;

namespace FarmMerge.Engine;

/// <summary>Replaces a file so that after a crash at any moment it holds either the old or the new bytes, both durable.</summary>
internal static partial class DurableFile
{
    public static void Replace(string path, ReadOnlySpan<byte> bytes, string backupPath)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (!File.Exists(path))
        {
            File.Move(temporary, path);
        }
        else if (OperatingSystem.IsWindows())
        {
            File.Copy(path, backupPath, overwrite: true);
            MoveWriteThrough(temporary, path);
        }
        else
        {
            // Links the old file as the backup, then renames the new one over it.
            File.Replace(temporary, path, backupPath);
        }

        FlushFolder(folder);
    }

    /// <summary>Makes the renames in a folder durable; .NET flushes file contents but never a directory.</summary>
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return; // the write-through move already is
        }

        var descriptor = Open(folder, 0);
        if (descriptor < 0)
        {
            throw new IOException($"cannot open {folder} to flush it (errno {Marshal.GetLastPInvokeError()})");
        }

        try
        {
            if (Fsync(descriptor) != 0)
            {
                throw new IOException($"cannot flush {folder} (errno {Marshal.GetLastPInvokeError()})");
            }
        }
        finally
        {
            _ = Close(descriptor);
        }
    }

    private static void MoveWriteThrough(string from, string to)
    {
        const uint replaceExisting = 0x1;
        const uint writeThrough = 0x8;
        if (!MoveFileEx(from, to, replaceExisting | writeThrough))
        {
            throw new IOException($"cannot move {from} to {to} (error {Marshal.GetLastPInvokeError()})");
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int descriptor);

    [LibraryImport("kernel32", EntryPoint = "MoveFileExW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFileEx(string from, string to, uint flags);
}
