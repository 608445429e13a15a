using System.Numerics;

namespace FarmMerge.Engine;

/// <summary>A picture of pixels, rows from the top, with its size in world units and a pivot.</summary>
public sealed class Sprite
{
    public Sprite(string name, int width, int height, Rgba[] pixels, float pixelsPerUnit, Vector2? pivot = null)
    {
        if (pixels.Length != width * height)
        {
            throw new ArgumentException($"Sprite {name} has {pixels.Length} pixels, expected {width * height}.", nameof(pixels));
        }

        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels;
        PixelsPerUnit = pixelsPerUnit;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public Rgba[] Pixels { get; }
    public float PixelsPerUnit { get; }

    /// <summary>The point that sits on the object's position, as a fraction of the size from the lower left.</summary>
    public Vector2 Pivot { get; }

    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    public Rgba this[int x, int y] => Pixels[(y * Width) + x];
}
