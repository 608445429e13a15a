using FarmMerge.Engine;
using Raylib_cs;

namespace FarmMerge;

/// <summary>
/// One system font loaded at each size a text is drawn at, with the glyphs of the code points asked of
/// it: the game's own texts' at first, a name's when one comes that needs more.
/// </summary>
/// <remarks>Its fonts are kept in lists of a class, not in collections of Raylib's struct, which the framework would compile at every start.</remarks>
internal sealed class FontBook(SystemFont source, IEnumerable<int> codePoints) : IDisposable
{
    private readonly List<SizedFont> bySize = []; // a text is drawn at a few sizes only
    private readonly List<SizedFont> retired = [];
    private readonly List<int> loaded = SortedInts.Unique(codePoints);
    private int[]? asked;
    private byte[]? face;

    public SystemFont Source => source;

    private bool unreadable;

    /// <summary>The font at this size; none when its file can no longer be read as it was checked (logged once).</summary>
    public Font? At(float fontSize)
    {
        var size = Math.Max(1, (int)MathF.Round(fontSize));
        foreach (var made in bySize)
        {
            if (made.Size == size)
            {
                return made.Font;
            }
        }

        if (unreadable || (face ??= ReadFace()) == null)
        {
            return null;
        }

        asked ??= [.. loaded];
        var font = Raylib.LoadFontFromMemory(".ttf", face, size, asked, asked.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        bySize.Add(new SizedFont(size, font));
        return font;
    }

    /// <summary>Makes sure the font has the glyphs of <paramref name="text"/> loaded; the sizes loaded without them are made again.</summary>
    public void Cover(string text)
    {
        var before = loaded.Count;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value != '\n' && source.Glyphs.Contains(rune.Value))
            {
                SortedInts.Insert(loaded, rune.Value);
            }
        }

        if (loaded.Count != before)
        {
            // Texts of this frame may have been drawn with them already: they go once the frame is out.
            asked = null;
            retired.AddRange(bySize);
            bySize.Clear();
        }
    }

    /// <summary>Unloads the sizes made again since; called between frames.</summary>
    public void FreeRetired()
    {
        if (retired.Count == 0)
        {
            return;
        }

        foreach (var made in retired)
        {
            Raylib.UnloadFont(made.Font);
        }

        retired.Clear();
    }

    public void Dispose()
    {
        retired.AddRange(bySize);
        bySize.Clear();
        FreeRetired();
    }

    private byte[]? ReadFace()
    {
        try
        {
            return FontFile.FaceBytes(source.File);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            unreadable = true;
            Log.Write($"font {source.Describe()} is not used any more: {error.Message}");
            return null;
        }
    }

    private sealed record SizedFont(int Size, Font Font);
}
