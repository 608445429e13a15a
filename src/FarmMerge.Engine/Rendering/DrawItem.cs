using System.Numerics;

namespace FarmMerge.Engine;

public enum DrawKind
{
    Sprite,
    Label,
}

/// <summary>
/// One sprite or label of a frame, placed on the virtual screen: pixels from its top left, y down.
/// Only the fields of its kind are set; two equal items draw the same pixels.
/// </summary>
public readonly record struct DrawItem
{
    public DrawKind Kind { get; init; }
    public int SortingOrder { get; init; }
    public Rgba Tint { get; init; }

    /// <summary>A sprite's pivot, or the point a label's first line hangs from (its left edge, centre or right edge by <see cref="Align"/>).</summary>
    public Vector2 Position { get; init; }

    public Sprite? Sprite { get; init; }

    /// <summary>The sprite's drawn width and height.</summary>
    public Vector2 Size { get; init; }

    /// <summary>The pivot within the drawn sprite, from its top-left corner.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>Degrees clockwise on the screen (y down), the way Raylib turns: the world's counter-clockwise rotation negated.</summary>
    public float Rotation { get; init; }

    /// <summary>The picture is mirrored left to right (a negative x scale), or top to bottom.</summary>
    public bool FlipX { get; init; }

    public bool FlipY { get; init; }

    /// <summary>Not drawn out into the bands beside the virtual screen (see <see cref="SpriteRenderer.StaysInScreen"/>).</summary>
    public bool StaysInScreen { get; init; }

    public string? Text { get; init; }

    /// <summary>The height of a line of the built-in pixel font, in whole pixels.</summary>
    public float FontSize { get; init; }

    /// <summary>The gap between two letters.</summary>
    public float Spacing { get; init; }

    /// <summary>From the top of one line to the top of the next.</summary>
    public float LineHeight { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>Where line <paramref name="line"/> of a label starts, on whole pixels, given how wide the font draws it.</summary>
    public Vector2 LineOrigin(int line, float lineWidth)
    {
        var x = Align switch
        {
            TextAlign.Center => Position.X - (lineWidth / 2),
            TextAlign.Right => Position.X - lineWidth,
            _ => Position.X,
        };
        return new Vector2(MathF.Round(x), MathF.Round(Position.Y + (line * LineHeight)));
    }
}
