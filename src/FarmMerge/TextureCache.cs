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
/// <remarks>
/// Its collections hold classes, not Raylib's structs: the framework's collections of a struct from
/// outside it are not in any ahead-of-time image and would be compiled at every start.
/// </remarks>
internal sealed unsafe class TextureCache : IDisposable
{
    private const int PageSize = 256;
    private const int LargestShared = 128;

    private readonly Dictionary<Sprite, PlacedSprite> placed = new(ReferenceEqualityComparer.Instance);
    private readonly List<PlacedSprite> owned = []; // every texture made: the pages and the large sprites' own
    private readonly List<PlacedSprite> pages = [];
    private readonly AtlasShelves shelves = new(PageSize);

    /// <summary>The texture that holds the sprite and where in it the sprite lies.</summary>
    public PlacedSprite Get(Sprite sprite)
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

    private PlacedSprite OwnTexture(Sprite sprite)
    {
        Texture2D texture;
        fixed (Rgba* pixels = sprite.Pixels)
        {
            texture = Raylib.LoadTextureFromImage(ImageOf(sprite, pixels));
        }

        return Keep(new PlacedSprite(texture, new Rectangle(0, 0, sprite.Width, sprite.Height)));
    }

    /// <summary>The sprite copied into its place on an atlas page, a new page when the last one is full.</summary>
    private PlacedSprite Place(Sprite sprite)
    {
        var (page, x, y) = shelves.Place(sprite.Width, sprite.Height);
        if (page == pages.Count)
        {
            var blank = Raylib.GenImageColor(PageSize, PageSize, Color.Blank);
            pages.Add(Keep(new PlacedSprite(Raylib.LoadTextureFromImage(blank), new Rectangle(0, 0, PageSize, PageSize))));
            Raylib.UnloadImage(blank);
        }

        var texture = pages[page].Texture;
        var source = new Rectangle(x, y, sprite.Width, sprite.Height);
        fixed (Rgba* pixels = sprite.Pixels)
        {
            Raylib.UpdateTextureRec(texture, source, pixels);
        }

        return new PlacedSprite(texture, source);
    }

    private PlacedSprite Keep(PlacedSprite made)
    {
        Raylib.SetTextureFilter(made.Texture, TextureFilter.Point);
        owned.Add(made);
        return made;
    }

    public void Dispose()
    {
        foreach (var made in owned)
        {
            Raylib.UnloadTexture(made.Texture);
        }

        owned.Clear();
        pages.Clear();
        placed.Clear();
    }
}

/// <summary>A sprite's texture and where in it the sprite lies.</summary>
internal sealed record PlacedSprite(Texture2D Texture, Rectangle Source);
