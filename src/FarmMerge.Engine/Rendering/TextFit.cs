namespace FarmMerge.Engine;

/// <summary>
/// How wide a text is drawn, and how a text is fitted to a width: shrunk down to
/// <see cref="SmallestShare"/> of its size, then cut short with "...". The widths are those of
/// Raylib's built-in font (its letters 10 pixels high, a gap of a tenth of the size between them).
/// A text with letters beyond Latin-1 is drawn whole in a system font with no gap: its wide letters
/// counted a full size wide, its Latin ones half that.
/// </summary>
public static class TextFit
{
    /// <summary>The built-in font's letters are this many pixels high; its spacing grows with the size.</summary>
    public const float BaseSize = 10;

    /// <summary>A caption is never drawn smaller than this share of its size; beyond it, it is cut short.</summary>
    public const float SmallestShare = 0.7f;

    private const string Ellipsis = "...";

    // Letter widths of the built-in font for U+0020 … U+00FF, in its own pixels.
    private static readonly byte[] Widths =
    [
        3, 1, 4, 6, 5, 7, 6, 2, 3, 3, 5, 5, 2, 4, 1, 7, 5, 2, 5, 5, 5, 5, 5, 5, 5, 5, 1, 1, 3, 4, 3, 6,
        7, 6, 6, 6, 6, 6, 6, 6, 6, 3, 5, 6, 5, 7, 6, 6, 6, 6, 6, 6, 7, 6, 7, 7, 6, 6, 6, 2, 7, 2, 3, 5,
        2, 5, 5, 5, 5, 5, 4, 5, 5, 1, 2, 5, 2, 5, 5, 5, 5, 5, 5, 5, 4, 5, 5, 5, 5, 5, 5, 3, 1, 3, 4, 4,
        1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1,
        1, 1, 5, 5, 5, 7, 1, 5, 3, 7, 3, 5, 4, 1, 7, 4, 3, 5, 3, 3, 2, 5, 6, 1, 2, 2, 3, 5, 6, 6, 6, 6,
        6, 6, 6, 6, 6, 6, 7, 6, 6, 6, 6, 6, 3, 3, 3, 3, 7, 6, 6, 6, 6, 6, 6, 5, 6, 6, 6, 6, 6, 6, 4, 6,
        5, 5, 5, 5, 5, 5, 9, 5, 5, 5, 5, 5, 2, 2, 3, 3, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 3, 5,
    ];

    /// <summary>The width in pixels of the widest line of <paramref name="text"/> drawn <paramref name="size"/> pixels high.</summary>
    public static float Width(string text, float size)
    {
        var widest = 0f;
        foreach (var line in text.Split('\n'))
        {
            widest = MathF.Max(widest, LineWidth(line, size));
        }

        return widest;
    }

    /// <summary>
    /// The size and text that fit <paramref name="text"/> into <paramref name="width"/> pixels: the size
    /// itself when it fits, else the largest whole size down to the smallest share that does, else that
    /// smallest size with each line too long cut short and ended with "...".
    /// </summary>
    public static (float Size, string Text) Fit(string text, float size, float width)
    {
        if (width <= 0 || Width(text, size) <= width)
        {
            return (size, text);
        }

        var smallest = MathF.Ceiling(size * SmallestShare);
        for (var tried = MathF.Floor(size); tried >= smallest; tried--)
        {
            if (Width(text, tried) <= width)
            {
                return (tried, text);
            }
        }

        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            lines[i] = Shorten(lines[i], smallest, width);
        }

        return (smallest, string.Join('\n', lines));
    }

    private static string Shorten(string line, float size, float width)
    {
        if (LineWidth(line, size) <= width)
        {
            return line;
        }

        // Whole letters only: a surrogate pair is never split.
        var end = line.Length;
        while (end > 0)
        {
            end--;
            if (end > 0 && char.IsLowSurrogate(line[end]))
            {
                end--;
            }

            var shortened = line[..end].TrimEnd() + Ellipsis;
            if (LineWidth(shortened, size) <= width)
            {
                return shortened;
            }
        }

        return LineWidth(Ellipsis, size) <= width ? Ellipsis : "";
    }

    private static float LineWidth(string line, float size)
    {
        if (line.Length == 0)
        {
            return 0;
        }

        var scale = size / BaseSize;
        var drawnFont = line.Any(letter => letter > '\u00ff');
        var letters = 0;
        var pixels = 0f;
        for (var i = 0; i < line.Length; i++)
        {
            var letter = line[i];
            if (char.IsHighSurrogate(letter) && i + 1 < line.Length)
            {
                i++;
            }

            letters++;
            pixels += letter > '\u00ff' ? size : drawnFont ? size / 2 : letter < ' ' ? 0 : Widths[letter - ' '] * scale;
        }

        return drawnFont ? pixels : pixels + ((letters - 1) * scale);
    }
}
