using FarmMerge.Engine;
using Raylib_cs;

namespace FarmMerge;

/// <summary>
/// The GPU textures of the sprites, made on first draw and kept. Small sprites share atlas pages (laid
/// out by <see cref="AtlasShelves"/>), so that a screen of pieces is drawn in a few batches
/// instead of one per sprite (each batch costs a software renderer dearly); a large one has a texture
/// of its own. The pages are small (a quarter MiB each), so a scene's few sprites do not cost megabytes
/// of texture memory. Pixel art is drawn without smoothing.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private const int PageSize = 256;
    private const int LargestShared = 128;

    private readonly Dictionary<Sprite, (Texture2D Texture, Rectangle Source)> placed = new(ReferenceEqualityComparer.Instance);
    private readonly List<Texture2D> owned = [];
    private readonly List<Texture2D> pages = [];
    private readonly AtlasShelves shelves = new(PageSize);

    /// <summary>The texture that holds the sprite and where in it the sprite lies.</summary>
    public (Texture2D Texture, Rectangle Source) Get(Sprite sprite)
    {
        if (placed.TryGetValue(sprite, out var found))
        {
            return found;
        }

        found = sprite.Width > LargestShared || sprite.Height > LargestShared ? OwnTexture(sprite) : Place(sprite);
        placed[sprite] = found;
        return found;
    }

    /// <summary>A Raylib image over the sprite's own pixels, which <paramref name="pixels"/> holds fixed.</summary>
    public static Image ImageOf(Sprite sprite, Rgba* pixels) => new()
    {
        Data = pixels,
        Width = sprite.Width,
        Height = sprite.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    private (Texture2D, Rectangle) OwnTexture(Sprite sprite)
    {
        Texture2D texture;
        fixed (Rgba* pixels = sprite.Pixels)
        {
            texture = Raylib.LoadTextureFromImage(ImageOf(sprite, pixels));
        }

        Keep(texture);
        return (texture, new Rectangle(0, 0, sprite.Width, sprite.Height));
    }

    /// <summary>The sprite copied into its place on an atlas page, a new page when the last one is full.</summary>
    private (Texture2D, Rectangle) Place(Sprite sprite)
    {
        var (page, x, y) = shelves.Place(sprite.Width, sprite.Height);
        if (page == pages.Count)
        {
            var blank = Raylib.GenImageColor(PageSize, PageSize, Color.Blank);
            pages.Add(Raylib.LoadTextureFromImage(blank));
            Raylib.UnloadImage(blank);
            Keep(pages[page]);
        }

        var source = new Rectangle(x, y, sprite.Width, sprite.Height);
        fixed (Rgba* pixels = sprite.Pixels)
        {
            Raylib.UpdateTextureRec(pages[page], source, pixels);
        }

        return (pages[page], source);
    }

    private void Keep(Texture2D texture)
    {
        Raylib.SetTextureFilter(texture, TextureFilter.Point);
        owned.Add(texture);
    }

    public void Dispose()
    {
        foreach (var texture in owned)
        {
            Raylib.UnloadTexture(texture);
        }

        owned.Clear();
        pages.Clear();
        placed.Clear();
    }
}
