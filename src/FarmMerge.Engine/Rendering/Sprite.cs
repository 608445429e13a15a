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

    /// <summary>
    /// The picture at another size: enlarged, each pixel repeated (pixel art stays sharp); shrunk, each
    /// new pixel the mean of those it covers, weighted by their cover, so no edge turns dark.
    /// </summary>
    public Sprite Resized(int width, int height)
    {
        var pixels = new Rgba[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                pixels[(y * width) + x] = Mean(x * Width / (double)width, (x + 1) * Width / (double)width, y * Height / (double)height, (y + 1) * Height / (double)height);
            }
        }

        return new Sprite($"{Name}@{width}x{height}", width, height, pixels, PixelsPerUnit * width / Width, Pivot);
    }

    /// <summary>The alpha-weighted mean colour of the source area [left, right) × [top, bottom).</summary>
    private Rgba Mean(double left, double right, double top, double bottom)
    {
        double r = 0, g = 0, b = 0, a = 0, area = 0;
        for (var y = (int)top; y < Math.Min(Height, Math.Ceiling(bottom)); y++)
        {
            var down = Math.Min(bottom, y + 1) - Math.Max(top, y);
            for (var x = (int)left; x < Math.Min(Width, Math.Ceiling(right)); x++)
            {
                var cover = down * (Math.Min(right, x + 1) - Math.Max(left, x));
                var c = this[x, y];
                r += c.R * c.A * cover;
                g += c.G * c.A * cover;
                b += c.B * c.A * cover;
                a += c.A * cover;
                area += cover;
            }
        }

        return a <= 0
            ? new Rgba(0, 0, 0, 0)
            : new Rgba((byte)Math.Round(r / a), (byte)Math.Round(g / a), (byte)Math.Round(b / a), (byte)Math.Round(a / area));
    }
}
