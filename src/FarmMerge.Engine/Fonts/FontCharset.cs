using System.Globalization;

namespace FarmMerge.Engine;

/// <summary>
/// The code points a font has glyphs for, as fontconfig writes them ("20-7e a0-17f 4e00"): kept as
/// ranges, so that a charset claiming every code point costs no more than one naming a few.
/// </summary>
public sealed class FontCharset
{
    /// <summary>Far more ranges than the largest font has; an answer past it is no charset.</summary>
    public const int MostRanges = 1 << 16;

    private const int LastCodePoint = 0x10FFFF;

    private readonly (int First, int Last)[] ranges;

    private FontCharset((int First, int Last)[] ranges) => this.ranges = ranges;

    public long Count => ranges.Sum(range => (long)range.Last - range.First + 1);

    /// <summary>The charset, or none and why: every range is hexadecimal, within Unicode, and first ≤ last.</summary>
    public static (FontCharset? Charset, string Problem) Parse(string line)
    {
        var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length > MostRanges)
        {
            return (null, $"the charset has {parts.Length} ranges, more than any font");
        }

        var ranges = new List<(int First, int Last)>(parts.Length);
        foreach (var part in parts)
        {
            var dash = part.IndexOf('-', StringComparison.Ordinal);
            var first = CodePoint(dash < 0 ? part : part[..dash]);
            var last = dash < 0 ? first : CodePoint(part[(dash + 1)..]);
            if (first == null || last == null || last < first)
            {
                return (null, $"the charset holds \"{Shortened(part)}\", not a range of code points");
            }

            ranges.Add((first.Value, last.Value));
        }

        ranges.Sort();
        return (new FontCharset([.. ranges]), "");
    }

    public bool Contains(int codePoint)
    {
        var (low, high) = (0, ranges.Length - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            if (codePoint < ranges[middle].First)
            {
                high = middle - 1;
            }
            else if (codePoint > ranges[middle].Last)
            {
                low = middle + 1;
            }
            else
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>At most <paramref name="most"/> of its code points, spread evenly over all of them.</summary>
    public IEnumerable<int> Spread(int most)
    {
        var step = Math.Max(1, Count / Math.Max(1, most));
        var (taken, skip) = (0, 0L);
        foreach (var (first, last) in ranges)
        {
            // The indices taken are 0, step, 2 × step …: walk each range from where the last one left off.
            for (var point = first + skip; point <= last && taken < most; point += step, taken++)
            {
                yield return (int)point;
            }

            var size = (long)last - first + 1;
            skip = skip >= size ? skip - size : (step - ((size - skip) % step)) % step;
        }
    }

    private static int? CodePoint(string hex) =>
        hex.Length is > 0 and <= 6 && hex.All(char.IsAsciiHexDigit)
        && int.Parse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture) is var value and <= LastCodePoint
            ? value
            : null;

    private static string Shortened(string text) => text.Length <= 20 ? text : text[..20] + "…";
}
