using System.Globalization;

namespace FarmMerge.Engine;

/// <summary>What fontconfig names for a pattern: the font's file, its face in the file, the code points it draws.</summary>
public sealed record FontAnswer(string File, int Face, FontCharset Glyphs)
{
    /// <summary>The output format asked of fc-match, read back by <see cref="Parse"/>.</summary>
    public const string Format = "%{file}\\n%{index}\\n%{charset}\\n";

    /// <summary>fc-match's three lines: an absolute path, a face index, the charset; anything else is none and why.</summary>
    public static (FontAnswer? Answer, string Problem) Parse(string output)
    {
        var lines = output.Split('\n');
        if (lines.Length < 3 || lines[0].Length == 0)
        {
            return (null, "fontconfig names no font");
        }

        var file = lines[0];
        if (!Path.IsPathFullyQualified(file) || file.Any(char.IsControl))
        {
            return (null, "fontconfig names a font file that is not a full path");
        }

        if (!int.TryParse(lines[1], NumberStyles.None, CultureInfo.InvariantCulture, out var face))
        {
            return (null, $"fontconfig gives the face index \"{lines[1]}\", not a number");
        }

        var (charset, problem) = FontCharset.Parse(lines[2]);
        return charset == null ? (null, "fontconfig's answer is not usable: " + problem) : (new FontAnswer(file, face, charset), "");
    }
}
