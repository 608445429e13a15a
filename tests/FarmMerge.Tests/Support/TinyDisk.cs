namespace FarmMerge.Tests;

/// <summary>A 64 KB tmpfs of its own (root only: see <see cref="Machine.Tmpfs"/>), which a filler file fills up and its removal frees again.</summary>
public sealed class TinyDisk : IDisposable
{
    private readonly string filler;

    public TinyDisk()
    {
        Path = Directory.CreateTempSubdirectory("fm-tiny-").FullName;
        var (code, output) = Machine.Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", Path);
        if (code != 0)
        {
            Directory.Delete(Path);
            throw new InvalidOperationException("mount: " + output);
        }

        filler = System.IO.Path.Combine(Path, "filler");
    }

    public string Path { get; }

    /// <summary>Writes the filler until the file system says there is no space left.</summary>
    public void Fill()
    {
        using var stream = new FileStream(filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[512];
        try
        {
            while (true)
            {
                stream.Write(block);
            }
        }
        catch (IOException full) when (full.HResult == 28)
        {
            // full
        }
    }

    public void Free() => File.Delete(filler);

    public void Dispose()
    {
        Machine.Run("umount", Path);
        Directory.Delete(Path, recursive: true);
    }
}
