using System.Buffers.Binary;
using FarmMerge.Engine;

namespace FarmMerge.Tests;

/// <summary>
/// A folder with an fc-match of the test's own (a script that prints a prepared answer, or hangs), the
/// font files it may name, and a data folder for the verdicts.
/// </summary>
public sealed class FakeFontConfig : IDisposable
{
    public FakeFontConfig()
    {
        Directory.CreateDirectory(Bin);
        Directory.CreateDirectory(DataDir);
        Answer("");
    }

    public string Root { get; } = Path.Combine(Path.GetTempPath(), "fm-fonts-" + Guid.NewGuid().ToString("N"));

    /// <summary>The search path with only the fake fc-match on it.</summary>
    public string Bin => Path.Combine(Root, "bin");

    public string DataDir => Path.Combine(Root, "data");

    public List<FontFileStamp> Probed { get; } = [];

    public FontProbeOutcome ProbeSays { get; set; } = FontProbeOutcome.Loads;

    /// <summary>What the probes say before <see cref="ProbeSays"/>, one each.</summary>
    public Queue<FontProbeOutcome> FirstProbesSay { get; } = new();

    /// <summary>fc-match prints <paramref name="answer"/> and exits with <paramref name="exitCode"/>.</summary>
    public void Answer(string answer, int exitCode = 0)
    {
        File.WriteAllText(Path.Combine(Root, "answer"), answer);
        Script($"cat '{Path.Combine(Root, "answer")}'\nexit {exitCode}");
    }

    /// <summary>fc-match runs <paramref name="body"/>, a shell script's lines.</summary>
    public void Script(string body)
    {
        TestScripts.Write(Path.Combine(Bin, "fc-match"), body);
    }

    /// <summary>A file of these bytes in the folder; its full path.</summary>
    public string Write(string name, byte[] bytes)
    {
        var path = Path.Combine(Root, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    public SystemFontLookup Lookup(TimeSpan? limit = null) =>
        new(new FontVerdicts(DataDir), Probe, limit ?? TimeSpan.FromSeconds(10), Bin);

    public (SystemFont? Font, string Problem) Find(params int[] needed) => Lookup().Find("sans:lang=zh-cn", needed);

    public void Dispose() => Directory.Delete(Root, recursive: true);

    private (FontProbeOutcome, string) Probe(FontFileStamp font, IReadOnlyCollection<int> codePoints)
    {
        Probed.Add(font);
        var says = FirstProbesSay.TryDequeue(out var first) ? first : ProbeSays;
        return (says, says == FontProbeOutcome.Loads ? "" : "the probe crashed");
    }
}

/// <summary>The first bytes of font files: as much as the checks read, with tables that point past their directories.</summary>
internal static class FontBytes
{
    public const uint TrueType = 0x00010000;

    /// <summary>One face of <paramref name="tables"/> tables (each one 16-byte record pointing at the file's end).</summary>
    public static byte[] Single(int tables = 2, uint tag = TrueType)
    {
        var bytes = new byte[Face(tables) + 64];
        WriteFace(bytes, 0, tables, tag, bytes.Length - 64);
        return bytes;
    }

    /// <summary>A collection ("ttcf") of <paramref name="faces"/> faces, one after another after the list of them.</summary>
    public static byte[] Collection(int faces, int tables = 2, uint? firstFaceAt = null)
    {
        var header = 12 + (4 * faces);
        var bytes = new byte[header + (faces * Face(tables)) + 64];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, 0x74746366);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(4), 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(8), (uint)faces);
        for (var face = 0; face < faces; face++)
        {
            var at = header + (face * Face(tables));
            BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(12 + (4 * face)), face == 0 && firstFaceAt is { } moved ? moved : (uint)at);
            WriteFace(bytes, at, tables, TrueType, bytes.Length - 64);
        }

        return bytes;
    }

    /// <summary>One face whose table records name these tags at these offsets, as a damaged or hostile font has them.</summary>
    public static byte[] Tables(params (string Tag, uint Offset)[] tables)
    {
        var bytes = Single(tables.Length);
        for (var table = 0; table < tables.Length; table++)
        {
            var record = bytes.AsSpan(12 + (16 * table));
            System.Text.Encoding.ASCII.GetBytes(tables[table].Tag, record);
            BinaryPrimitives.WriteUInt32BigEndian(record[8..], tables[table].Offset);
            BinaryPrimitives.WriteUInt32BigEndian(record[12..], 64);
        }

        return bytes;
    }

    private static int Face(int tables) => 12 + (16 * tables);

    private static void WriteFace(byte[] bytes, int at, int tables, uint tag, int tablesAt)
    {
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(at), tag);
        BinaryPrimitives.WriteUInt16BigEndian(bytes.AsSpan(at + 4), (ushort)tables);
        for (var table = 0; table < tables; table++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(at + 12 + (16 * table) + 8), (uint)tablesAt);
        }
    }
}
