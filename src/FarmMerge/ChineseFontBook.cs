using FarmMerge.Game;
using Raylib_cs;

namespace FarmMerge;

/// <summary>
/// The Chinese font loaded at each size a text is drawn at, with only the code points the game's texts
/// use; nothing of it is made before the first Chinese text is drawn.
/// </summary>
internal sealed class ChineseFontBook(ChineseFont source) : IDisposable
{
    private readonly Dictionary<int, Font> bySize = [];
    private readonly Lazy<int[]> codePoints = new(TextCatalogue.SystemFontCodePoints);
    private readonly Lazy<HashSet<int>> loaded = new(() => [.. TextCatalogue.SystemFontCodePoints()]);
    private byte[]? face;

    public Font At(float fontSize)
    {
        var size = Math.Max(1, (int)MathF.Round(fontSize));
        if (!bySize.TryGetValue(size, out var font))
        {
            face ??= source.FaceBytes();
            font = Raylib.LoadFontFromMemory(".ttf", face, size, codePoints.Value, codePoints.Value.Length);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            bySize[size] = font;
        }

        return font;
    }

    /// <summary>The first letter of a text that none of the loaded glyphs draws (Raylib shows "?" for it), or none.</summary>
    public int? Lacking(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value != '\n' && !loaded.Value.Contains(rune.Value))
            {
                return rune.Value;
            }
        }

        return null;
    }

    public void Dispose()
    {
        foreach (var font in bySize.Values)
        {
            Raylib.UnloadFont(font);
        }

        bySize.Clear();
    }
}
