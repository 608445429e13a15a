using FarmMerge.Engine;
using Raylib_cs;

namespace FarmMerge;

/// <summary>One GPU texture per sprite, made on first draw and kept; pixel art is drawn without smoothing.</summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private readonly Dictionary<Sprite, Texture2D> textures = new(ReferenceEqualityComparer.Instance);

    public Texture2D Get(Sprite sprite)
    {
        if (textures.TryGetValue(sprite, out var texture))
        {
            return texture;
        }

        fixed (Rgba* pixels = sprite.Pixels)
        {
            texture = Raylib.LoadTextureFromImage(ImageOf(sprite, pixels));
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Point);
        textures[sprite] = texture;
        return texture;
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

    public void Dispose()
    {
        foreach (var texture in textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }

        textures.Clear();
    }
}
