using System.Text;
using FarmMerge.Engine;
using FarmMerge.Game;
using Raylib_cs;

namespace FarmMerge;

/// <summary>Plays a host's draw list back onto the virtual screen; allocates nothing in a steady frame.</summary>
/// <param name="chinese">the system's font for texts with letters beyond Raylib's own Latin ones; none where there is none</param>
internal sealed unsafe class SceneRenderer(ChineseFont? chinese) : IDisposable
{
    private const int TextsKept = 4096;

    // Raylib's own font: the printable ASCII letters and Latin-1's.
    private const char LastLatin = (char)BuiltInFont.LastCodePoint;

    private readonly TextureCache textures = new();
    private readonly Dictionary<string, (byte[][] Lines, bool Chinese)> encoded = new(StringComparer.Ordinal);
    private readonly ChineseFontBook? chineseFonts = chinese == null ? null : new ChineseFontBook(chinese);

    /// <summary>How many pixels of the screen it draws on a virtual pixel is; the drawn font's glyphs are made at that size.</summary>
    public int PixelsPerPoint { get; set; } = 1;

    /// <param name="forBands">the picture the bands beside the screen are drawn out of: without what stays inside the screen</param>
    public void Draw(DrawList list, bool forBands = false)
    {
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
        var (texture, at) = textures.Get(item.Sprite!);
        var source = new Rectangle(at.X, at.Y, item.FlipX ? -at.Width : at.Width, item.FlipY ? -at.Height : at.Height);
        var destination = new Rectangle(item.Position, item.Size);
        Raylib.DrawTexturePro(texture, source, destination, item.Origin, item.Rotation, ToColor(item.Tint));
    }

    private void DrawLabel(in DrawItem item)
    {
        var (lines, beyondLatin) = Encode(item.Text!);
        var font = beyondLatin && chineseFonts != null ? chineseFonts.At(item.FontSize * PixelsPerPoint) : Raylib.GetFontDefault();
        var spacing = beyondLatin ? 0 : item.Spacing; // the pixel font's letters want a gap, the drawn font's have their own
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

    /// <summary>A text's lines as zero-terminated UTF-8 and whether it has letters beyond Latin, made once per text.</summary>
    private (byte[][] Lines, bool Chinese) Encode(string text)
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
        known = (lines, text.Any(letter => letter > LastLatin));
        if (known.Chinese && chineseFonts?.Lacking(text) is { } lacking)
        {
            // Only texts from outside the game's tables can get here (a name, a system's message).
            Log.Write($"no glyph for U+{lacking:X4} in \"{text}\"; it is drawn as \"?\"");
        }

        encoded[text] = known;
        return known;
    }

    public static Color ToColor(Rgba c) => new(c.R, c.G, c.B, c.A);

    public void Dispose()
    {
        textures.Dispose();
        chineseFonts?.Dispose();
    }
}
