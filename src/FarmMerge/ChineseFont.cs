using System.Diagnostics;
using System.Globalization;
using FarmMerge.Game;

namespace FarmMerge;

/// <summary>
/// The font the system gives for Chinese, found through fontconfig: its file, the face in it, and
/// the code points it has glyphs for. Raylib's own font has Latin letters only.
/// </summary>
internal sealed record ChineseFont(string File, int Face, IReadOnlySet<int> Glyphs)
{
    private const int WaitMilliseconds = 5000;

    /// <summary>The font, or none with the reason; none also when it lacks a glyph the texts need.</summary>
    public static (ChineseFont? Font, string Problem) Find()
    {
        var (font, problem) = Ask();
        if (font is { } found && found.Missing() is { Count: > 0 } missing)
        {
            (font, problem) = (null, $"{Path.GetFileName(found.File)} has no glyph for {string.Join(" ", missing.Take(8).Select(point => $"U+{point:X4}"))}");
        }

        return (font, problem);
    }

    /// <summary>The code points of the game's Chinese texts this font has no glyph for.</summary>
    public List<int> Missing() => TextCatalogue.SystemFontCodePoints().Where(point => !Glyphs.Contains(point)).ToList();

    public string Describe() => $"Chinese font: {File} (face {Face})";

    private static (ChineseFont?, string) Ask()
    {
        // Run with its arguments as they are, no shell between.
        var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in new[] { "-f", "%{file}\\n%{index}\\n%{charset}\\n", "sans:lang=zh-cn" })
        {
            start.ArgumentList.Add(argument);
        }

        try
        {
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(WaitMilliseconds))
            {
                process.Kill();
                return (null, "fc-match did not answer");
            }

            return Read(output.Result);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return (null, "fontconfig's fc-match is not installed");
        }
    }

    /// <summary>fc-match's three lines: the file, the face index, the charset as hexadecimal ranges ("20-7e a0-17f").</summary>
    public static (ChineseFont?, string) Read(string answer)
    {
        var lines = answer.Split('\n');
        if (lines.Length < 3 || lines[0].Length == 0 || !int.TryParse(lines[1], CultureInfo.InvariantCulture, out var face))
        {
            return (null, "fontconfig names no font for Chinese");
        }

        var glyphs = new HashSet<int>();
        foreach (var range in lines[2].Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var ends = range.Split('-');
            var first = int.Parse(ends[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            var last = ends.Length > 1 ? int.Parse(ends[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture) : first;
            for (var point = first; point <= last; point++)
            {
                glyphs.Add(point);
            }
        }

        return (new ChineseFont(lines[0], face, glyphs), "");
    }

    /// <summary>The font file's bytes as one font: a collection (.ttc) with its face's table directory moved to the front, where Raylib reads it.</summary>
    public byte[] FaceBytes()
    {
        var bytes = System.IO.File.ReadAllBytes(File);
        if (bytes.Length < 12 || BigEndian(bytes, 0) != 0x74746366) // "ttcf"
        {
            return bytes;
        }

        var start = (int)BigEndian(bytes, 12 + (4 * Face));
        var tables = (bytes[start + 4] << 8) | bytes[start + 5];
        var directory = 12 + (16 * tables);

        // The tables' offsets count from the file's start, so they hold where the directory moves, as long as none lies where it goes.
        for (var table = 0; table < tables; table++)
        {
            if (BigEndian(bytes, start + 12 + (16 * table) + 8) < directory)
            {
                throw new InvalidDataException($"{File}: a table of face {Face} lies among the directories");
            }
        }

        Array.Copy(bytes, start, bytes, 0, directory);
        return bytes;
    }

    private static uint BigEndian(byte[] bytes, int at) =>
        ((uint)bytes[at] << 24) | ((uint)bytes[at + 1] << 16) | ((uint)bytes[at + 2] << 8) | bytes[at + 3];
}
