using System.Text;
using FarmMerge.Engine;
using FarmMerge.Game;
using Raylib_cs;

namespace FarmMerge;

/// <summary>
/// Plays a host's draw list back onto the virtual screen; allocates nothing in a steady frame. A text
/// with letters beyond Raylib's own Latin ones is drawn in the first of the system's fonts that has them all.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private const int TextsKept = 4096;

    // Raylib's own font: the printable ASCII letters and Latin-1's.
    private const char LastLatin = (char)BuiltInFont.LastCodePoint;

    private readonly TextureCache textures = new();
    private readonly Dictionary<string, (byte[][] Lines, FontBook? Font)> encoded = new(StringComparer.Ordinal);
    private readonly List<FontBook> fonts = [];

    /// <summary>A system font to draw with from now on, with the glyphs of <paramref name="codePoints"/> made ready; the first added is tried first.</summary>
    public void Add(SystemFont font, IEnumerable<int> codePoints)
    {
        fonts.Add(new FontBook(font, codePoints));
        encoded.Clear(); // texts drawn with "?" so far may have a font now
    }

    /// <summary>How many pixels of the screen it draws on a virtual pixel is; the drawn font's glyphs are made at that size.</summary>
    public int PixelsPerPoint { get; set; } = 1;

    /// <param name="forBands">the picture the bands beside the screen are drawn out of: without what stays inside the screen</param>
    public void Draw(DrawList list, bool forBands = false)
    {
        fonts.ForEach(book => book.FreeRetired());
        Raylib.ClearBackground(ToColor(list.Background));
        foreach (ref readonly var item in list.Items)
        {
            if (forBands && item.StaysInScreen)
            {
                continue;
            }

            if (item.Kind == DrawKind.Sprite)
            {
                DrawSprite(item);
            }
            else
            {
                DrawLabel(item);
            }
        }
    }

    private void DrawSprite(in DrawItem item)
    {
        var placed = textures.Get(item.Sprite!);
        var at = placed.Source;
        var source = new Rectangle(at.X, at.Y, item.FlipX ? -at.Width : at.Width, item.FlipY ? -at.Height : at.Height);
        var destination = new Rectangle(item.Position, item.Size);
        Raylib.DrawTexturePro(placed.Texture, source, destination, item.Origin, item.Rotation, ToColor(item.Tint));
    }

    private void DrawLabel(in DrawItem item)
    {
        var (lines, book) = Encode(item.Text!);
        var drawn = book?.At(item.FontSize * PixelsPerPoint);
        var font = drawn ?? Raylib.GetFontDefault();
        var spacing = drawn != null ? 0 : item.Spacing; // the pixel font's letters want a gap, the drawn font's have their own
        var colour = ToColor(item.Tint);
        for (var i = 0; i < lines.Length; i++)
        {
            fixed (byte* line = lines[i])
            {
                var width = Raylib.MeasureTextEx(font, (sbyte*)line, item.FontSize, spacing).X;
                Raylib.DrawTextEx(font, (sbyte*)line, item.LineOrigin(i, width), item.FontSize, spacing, colour);
            }
        }
    }

    /// <summary>A text's lines as zero-terminated UTF-8 and the system font it is drawn in (none for Raylib's own), made once per text.</summary>
    private (byte[][] Lines, FontBook? Font) Encode(string text)
    {
        if (encoded.TryGetValue(text, out var known))
        {
            return known;
        }

        if (encoded.Count >= TextsKept)
        {
            encoded.Clear(); // a counter that ran through many values; the texts on screen come back at once
        }

        var lines = text.Split('\n').Select(line => Encoding.UTF8.GetBytes(line + "\0")).ToArray();
        known = (lines, text.Any(letter => letter > LastLatin) ? FontFor(text) : null);
        encoded[text] = known;
        return known;
    }

    private FontBook? FontFor(string text)
    {
        if (fonts.Find(book => book.Source.Draws(text)) is { } book)
        {
            book.Cover(text);
            return book;
        }

        if (fonts.Count == 0)
        {
            return null; // the game is in English, and the few signs beyond Latin are Raylib's to draw
        }

        // Only texts from outside the game's tables can get here (a name, a system's message).
        var lacking = text.EnumerateRunes().First(rune => rune.Value > LastLatin && !fonts.Exists(font => font.Source.Glyphs.Contains(rune.Value)));
        Log.Write($"no glyph for U+{lacking.Value:X4} in \"{text}\"; it is drawn as \"?\"");
        return fonts[0];
    }

    public static Color ToColor(Rgba c) => new(c.R, c.G, c.B, c.A);

    public void Dispose()
    {
        textures.Dispose();
        fonts.ForEach(book => book.Dispose());
    }
}
