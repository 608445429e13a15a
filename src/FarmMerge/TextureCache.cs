using FarmMerge.Engine;
using Raylib_cs;

namespace FarmMerge;

/// <summary>
/// The GPU textures of the sprites, made on first draw and kept. Small sprites share atlas pages, laid
/// out in shelves with an empty pixel between them, so that a screen of pieces is drawn in a few batches
/// instead of one per sprite (each batch costs a software renderer dearly); a large one has a texture
/// of its own. The pages are small (a quarter MiB each), so a scene's few sprites do not cost megabytes
/// of texture memory. Pixel art is drawn without smoothing.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private const int PageSize = 256;
    private const int LargestShared = 128;
    private const int Gap = 1;

    private readonly Dictionary<Sprite, (Texture2D Texture, Rectangle Source)> placed = new(ReferenceEqualityComparer.Instance);
    private readonly List<Texture2D> owned = [];
    private Texture2D page;
    private int shelfX = PageSize;
    private int shelfY;
    private int shelfHeight;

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

    /// <summary>The sprite copied into the current page, on the current shelf or a new one; a new page when this one is full.</summary>
    private (Texture2D, Rectangle) Place(Sprite sprite)
    {
        if (shelfX + sprite.Width > PageSize)
        {
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight + Gap, 0);
        }

        if (page.Id == 0 || shelfY + sprite.Height > PageSize)
        {
            NewPage();
        }

        var source = new Rectangle(shelfX, shelfY, sprite.Width, sprite.Height);
        fixed (Rgba* pixels = sprite.Pixels)
        {
            Raylib.UpdateTextureRec(page, source, pixels);
        }

        shelfX += sprite.Width + Gap;
        shelfHeight = Math.Max(shelfHeight, sprite.Height);
        return (page, source);
    }

    private void NewPage()
    {
        var blank = Raylib.GenImageColor(PageSize, PageSize, Color.Blank);
        page = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Keep(page);
        (shelfX, shelfY, shelfHeight) = (0, 0, 0);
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
        placed.Clear();
    }
}
