using FarmMerge.Engine;

namespace FarmMerge.Tests;

/// <summary>The real disk, with faults a user's machine can have switched on and off while a store runs.</summary>
internal sealed class FaultyFiles(Func<string, string, Exception?> faultOf) : IStoreFiles
{
    /// <summary>Every change refused, as in a folder without write permission (which root cannot make).</summary>
    public static Exception? ReadOnlyFolder(string operation, string path) =>
        operation is "write" or "link" or "rename" or "delete" ? new UnauthorizedAccessException($"Access to the path '{path}' is denied.") : null;

    public static Exception? DiskFull(string operation, string path) =>
        operation == "write" ? new IOException($"No space left on device : '{path}'", 28) : null;

    private int writes;

    /// <summary>How many files a store has begun to write, faulty or not.</summary>
    public int Writes => Volatile.Read(ref writes);

    /// <summary>Switches the faults off, as when the player frees space or mends the folder.</summary>
    public bool On { get; set; } = true;

    private static DiskFiles Disk => DiskFiles.Instance;

    public EntryKind KindOf(string path) => Disk.KindOf(path);

    public byte[] Read(string path)
    {
        Fail("read", path);
        return Disk.Read(path);
    }

    public IReadOnlyList<string> Names(string folder, string prefix) => Disk.Names(folder, prefix);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Interlocked.Increment(ref writes);
        Fail("write", path);
        Disk.Write(path, bytes);
    }

    public void Flush(string path) => Disk.Flush(path);

    public void Link(string existing, string link)
    {
        Fail("link", existing);
        Disk.Link(existing, link);
    }

    public void Rename(string from, string to)
    {
        Fail("rename", to);
        Disk.Rename(from, to);
    }

    public void Delete(string path)
    {
        Fail("delete", path);
        Disk.Delete(path);
    }

    public void FlushFolder(string folder) => Disk.FlushFolder(folder);

    private void Fail(string operation, string path)
    {
        if (On && faultOf(operation, path) is { } fault)
        {
            throw fault;
        }
    }
}
