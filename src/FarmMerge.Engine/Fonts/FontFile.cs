namespace FarmMerge.Engine;

/// <summary>A font file as it stood when it was looked at: its verdict holds while these stay the same.</summary>
public sealed record FontFileStamp(string Path, int Face, long Size, DateTime Modified);

/// <summary>
/// The checks a font file passes before any native code reads it: a regular file of a font's size whose
/// first bytes are a TrueType or OpenType font, or a collection that holds the face asked for.
/// </summary>
public static class FontFile
{
    /// <summary>The largest CJK collections are some 30 MB; a file far past that is no font to load whole.</summary>
    public const long LargestFont = 64L << 20;

    private const uint Collection = 0x74746366; // "ttcf"
    private const int MostTables = 256;

    private static readonly uint[] FontTags = [0x00010000, 0x4F54544F /* OTTO */, 0x74727565 /* true */];

    /// <summary>The file's stamp when it passes every check; otherwise none and why.</summary>
    public static (FontFileStamp? Stamp, string Problem) Check(string path, int face)
    {
        if (Directory.Exists(path))
        {
            return (null, $"{path} is a folder");
        }

        if (!File.Exists(path))
        {
            return (null, $"{path} does not exist");
        }

        try
        {
            var file = Resolved(path);
            if (!file.Exists)
            {
                return (null, $"{path} does not exist"); // a link that leads nowhere
            }

            // A device or a pipe reports no length, so it is turned away before it is opened.
            if (file.Length < 12)
            {
                return (null, $"{path} is no font file (it holds {file.Length} bytes)");
            }

            if (file.Length > LargestFont)
            {
                return (null, $"{path} is {file.Length} bytes long, far more than a font");
            }

            using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            var head = new byte[Math.Min(stream.Length, 12 + (4L * 4096))];
            stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
            var problem = HeaderProblem(head, stream.Length, face, stream);
            return problem == null ? (new FontFileStamp(path, face, file.Length, file.LastWriteTimeUtc), "") : (null, $"{path}: {problem}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return (null, $"{path} cannot be read: {error.Message}");
        }
    }

    /// <summary>
    /// The face's bytes as one font: a collection's face gets its table directory moved to the front,
    /// where the native loader reads it. Throws <see cref="InvalidDataException"/> for a file that is no
    /// longer the font that was checked.
    /// </summary>
    public static byte[] FaceBytes(FontFileStamp font)
    {
        ArgumentNullException.ThrowIfNull(font);
        using var stream = new FileStream(Resolved(font.Path).FullName, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length != font.Size)
        {
            throw new InvalidDataException($"{font.Path} changed since it was checked");
        }

        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        if (HeaderProblem(bytes, bytes.Length, font.Face, seekable: null) is { } problem)
        {
            throw new InvalidDataException($"{font.Path}: {problem}");
        }

        if (BigEndian(bytes, 0) != Collection)
        {
            return bytes;
        }

        var start = (int)BigEndian(bytes, 12 + (4 * font.Face));
        var tables = (bytes[start + 4] << 8) | bytes[start + 5];
        var directory = 12 + (16 * tables);

        // The tables' offsets count from the file's start, so they hold where the directory moves, as long as none lies where it goes.
        for (var table = 0; table < tables; table++)
        {
            if (BigEndian(bytes, start + 12 + (16 * table) + 8) < directory)
            {
                throw new InvalidDataException($"{font.Path}: a table of face {font.Face} lies among the directories");
            }
        }

        Array.Copy(bytes, start, bytes, 0, directory);
        return bytes;
    }

    /// <summary>
    /// What is wrong with a font file's first bytes, or null. A collection's face directory lies further
    /// in; <paramref name="seekable"/> reads it there when <paramref name="head"/> is not the whole file.
    /// </summary>
    internal static string? HeaderProblem(byte[] head, long length, int face, Stream? seekable)
    {
        var tag = BigEndian(head, 0);
        if (tag != Collection)
        {
            if (!FontTags.Contains(tag))
            {
                return "its first bytes are not a TrueType or OpenType font";
            }

            return face == 0 ? DirectoryProblem(head, 0, length) : $"face {face} asked of a file with one face";
        }

        var faces = BigEndian(head, 8);
        if (face < 0 || face >= faces)
        {
            return $"face {face} asked of a collection of {faces}";
        }

        var entry = 12 + (4 * face);
        if (entry + 4 > head.Length)
        {
            return "the collection's list of faces runs past the file";
        }

        var start = BigEndian(head, entry);
        if (start + 12L > length)
        {
            return $"face {face} starts past the file's end";
        }

        var directory = new byte[12 + (16 * MostTables)];
        int read;
        if (seekable == null)
        {
            read = (int)Math.Min(directory.Length, length - start);
            Array.Copy(head, start, directory, 0, read);
        }
        else
        {
            seekable.Position = start;
            read = seekable.ReadAtLeast(directory, directory.Length, throwOnEndOfStream: false);
        }

        return FontTags.Contains(BigEndian(directory, 0)) ? DirectoryProblem(directory, start, length) : $"face {face} is not a TrueType or OpenType font";
    }

    /// <summary>The face's table directory, at <paramref name="at"/> in a file of <paramref name="length"/> bytes, fits in it.</summary>
    private static string? DirectoryProblem(byte[] directory, long at, long length)
    {
        var tables = (directory[4] << 8) | directory[5];
        return tables is 0 or > MostTables || at + 12 + (16L * tables) > length ? $"its table directory ({tables} tables) does not fit the file" : null;
    }

    /// <summary>Where a link leads (fonts are often linked into place), else the file itself.</summary>
    private static FileInfo Resolved(string path) =>
        File.ResolveLinkTarget(path, returnFinalTarget: true) is FileInfo target ? target : new FileInfo(path);

    private static uint BigEndian(byte[] bytes, long at) =>
        at + 4 > bytes.Length ? 0 : ((uint)bytes[at] << 24) | ((uint)bytes[at + 1] << 16) | ((uint)bytes[at + 2] << 8) | bytes[at + 3];
}
