using System.Numerics;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>A small grid of pixels to paint sprites on, row 0 at the top.</summary>
public sealed class PixelCanvas(int width, int height)
{
    private readonly Rgba[] pixels = new Rgba[width * height];

    public int Width { get; } = width;
    public int Height { get; } = height;

    public Rgba this[int x, int y]
    {
        get => Inside(x, y) ? pixels[(y * Width) + x] : Rgba.Clear;
        set
        {
            if (Inside(x, y))
            {
                pixels[(y * Width) + x] = value;
            }
        }
    }

    public bool Inside(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height;

    public bool IsSet(int x, int y) => this[x, y].A > 0;

    public PixelCanvas Rect(int x, int y, int w, int h, Rgba colour)
    {
        for (var j = y; j < y + h; j++)
        {
            for (var i = x; i < x + w; i++)
            {
                this[i, j] = colour;
            }
        }

        return this;
    }

    /// <summary>A filled ellipse centred on (cx, cy), which may sit between pixels.</summary>
    public PixelCanvas Ellipse(float cx, float cy, float rx, float ry, Rgba colour)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var dx = (x + 0.5f - cx) / rx;
                var dy = (y + 0.5f - cy) / ry;
                if ((dx * dx) + (dy * dy) <= 1)
                {
                    this[x, y] = colour;
                }
            }
        }

        return this;
    }

    public PixelCanvas Circle(float cx, float cy, float r, Rgba colour) => Ellipse(cx, cy, r, r, colour);

    public PixelCanvas Line(int x0, int y0, int x1, int y1, Rgba colour)
    {
        var steps = Math.Max(Math.Abs(x1 - x0), Math.Abs(y1 - y0));
        for (var s = 0; s <= steps; s++)
        {
            var t = steps == 0 ? 0 : s / (float)steps;
            this[(int)MathF.Round(x0 + ((x1 - x0) * t)), (int)MathF.Round(y0 + ((y1 - y0) * t))] = colour;
        }

        return this;
    }

    /// <summary>
    /// Paints rows of characters; the character at <paramref name="keys"/>[n] paints <paramref name="colours"/>[n],
    /// any other ('.') leaves the pixel.
    /// </summary>
    public PixelCanvas Stamp(int x, int y, string keys, Rgba[] colours, params string[] rows)
    {
        ArgumentNullException.ThrowIfNull(keys);
        ArgumentNullException.ThrowIfNull(colours);
        ArgumentOutOfRangeException.ThrowIfNotEqual(colours.Length, keys.Length);
        for (var j = 0; j < rows.Length; j++)
        {
            for (var i = 0; i < rows[j].Length; i++)
            {
                var key = keys.IndexOf(rows[j][i], StringComparison.Ordinal);
                if (key >= 0)
                {
                    this[x + i, y + j] = colours[key];
                }
            }
        }

        return this;
    }

    /// <summary>Rings every painted shape with a one-pixel outline on its empty neighbours.</summary>
    public PixelCanvas Outline(Rgba colour)
    {
        var ring = new List<(int, int)>();
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (!IsSet(x, y) && (IsSet(x - 1, y) || IsSet(x + 1, y) || IsSet(x, y - 1) || IsSet(x, y + 1)))
                {
                    ring.Add((x, y));
                }
            }
        }

        foreach (var (x, y) in ring)
        {
            this[x, y] = colour;
        }

        return this;
    }

    /// <summary>Paints the painted pixels of <paramref name="picture"/> over this one, its corner at (x, y).</summary>
    public PixelCanvas Paste(int x, int y, PixelCanvas picture)
    {
        for (var j = 0; j < picture.Height; j++)
        {
            for (var i = 0; i < picture.Width; i++)
            {
                if (picture.IsSet(i, j))
                {
                    this[x + i, y + j] = picture[i, j];
                }
            }
        }

        return this;
    }

    /// <summary>A copy with everything moved by (dx, dy) pixels; what leaves the grid is lost.</summary>
    public PixelCanvas Shifted(int dx, int dy)
    {
        var moved = new PixelCanvas(Width, Height);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                moved[x + dx, y + dy] = this[x, y];
            }
        }

        return moved;
    }

    public Sprite ToSprite(string name, float pixelsPerUnit, Vector2? pivot = null) =>
        new(name, Width, Height, (Rgba[])pixels.Clone(), pixelsPerUnit, pivot);
}
