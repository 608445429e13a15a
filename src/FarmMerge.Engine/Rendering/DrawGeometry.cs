/*
 * Turns a renderable into a DrawItem measured in virtual-screen pixels from the top left, and
 * reports whether any of it could show. TryPlace picks the branch by type; each branch fills the
 * item first and then derives its bounding box from that same item, so the visibility test follows
 * the numbers used for drawing. No state is kept between calls.
 */
using System.Numerics;

namespace FarmMerge.Engine;

/// <summary>Where the main camera puts a sprite or a label on the virtual screen, and whether any of it is on it.</summary>
internal static class DrawGeometry
{
    /// <summary>The item of a visible sprite or label; false when none of it would show.</summary>
    public static bool TryPlace(IRenderable renderable, Camera camera, out DrawItem item)
    {
        // Covers the fallback arm, which assigns nothing. The other arms fill the item even when
        // they return false, so only the return value tells whether to draw it.
        item = default;
        return renderable switch
        {
            SpriteRenderer sprite => TrySprite(sprite, camera, out item),
            TextLabel label => TryLabel(label, camera, out item),
            _ => false,
        };
    }

    private static bool TrySprite(SpriteRenderer renderer, Camera camera, out DrawItem item)
    {
        // Relies on the renderer being Visible, which includes having a sprite; a null one would
        // throw below.
        var sprite = renderer.Sprite!;
        var transform = renderer.Transform;
        var scale = transform.LossyScale;
        // Scale signs are dropped here and carried by FlipX and FlipY instead. A 2-unit sprite at
        // scale -1.5 and 96 pixels per unit is 288 pixels wide.
        var size = sprite.WorldSize * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)) * camera.PixelsPerUnit;
        // Pivot.Y counts from the bottom but Origin from the top: 0.25 on a 100-pixel height gives
        // 75.
        var origin = new Vector2(sprite.Pivot.X * size.X, (1 - sprite.Pivot.Y) * size.Y);
        item = new DrawItem
        {
            Kind = DrawKind.Sprite,
            SortingOrder = renderer.SortingOrder,
            Tint = renderer.Color,
            Position = ScreenPoint(camera, transform.Position),
            Sprite = sprite,
            Size = size,
            Origin = origin,
            Rotation = -transform.Rotation,
            FlipX = scale.X < 0,
            FlipY = scale.Y < 0,
            StaysInScreen = renderer.StaysInScreen,
        };
        return item.Tint.A > 0 && OnScreen(camera, SpriteBounds(item));
    }

    private static bool TryLabel(TextLabel label, Camera camera, out DrawItem item)
    {
        var scale = label.Transform.LossyScale;
        // Height follows the y scale and the bound the x scale. A MaxWidth of 0 stays 0, which
        // Fitted takes as unbounded.
        var (fontSize, text) = label.Fitted(
            MathF.Round(label.FontSize * MathF.Abs(scale.Y) * camera.PixelsPerUnit),
            label.MaxWidth * MathF.Abs(scale.X) * camera.PixelsPerUnit);
        var spacing = fontSize / TextFit.BaseSize;
        item = new DrawItem
        {
            Kind = DrawKind.Label,
            SortingOrder = label.SortingOrder,
            Tint = label.Color,
            Position = ScreenPoint(camera, label.Transform.Position),
            Text = text,
            FontSize = fontSize,
            Spacing = spacing,
            LineHeight = fontSize + (spacing * 2),
            Align = label.Align,
        };
        // A tiny label's size can round to 0, leaving nothing to draw.
        return fontSize >= 1 && item.Tint.A > 0 && OnScreen(camera, LabelBounds(item));
    }

    /// <summary>The world point as a virtual-screen pixel from the top left.</summary>
    private static Vector2 ScreenPoint(Camera camera, Vector3 world)
    {
        var screen = camera.WorldToScreenPoint(world);
        return new Vector2(screen.X, camera.ScreenHeight - screen.Y);
    }

    /// <summary>The corners of the turned sprite, as the smallest upright box around them.</summary>
    private static (Vector2 Min, Vector2 Max) SpriteBounds(in DrawItem item)
    {
        var (sin, cos) = MathF.SinCos(item.Rotation * MathF.PI / 180f);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var corner = 0; corner < 4; corner++)
        {
            // The corner's low bit picks right, its high bit bottom; subtracting Origin makes the
            // pivot the centre of the turn.
            var local = new Vector2((corner & 1) * item.Size.X, (corner >> 1) * item.Size.Y) - item.Origin;
            var turned = item.Position + new Vector2((local.X * cos) - (local.Y * sin), (local.X * sin) + (local.Y * cos));
            min = Vector2.Min(min, turned);
            max = Vector2.Max(max, turned);
        }

        return (min, max);
    }

    /// <summary>A box the label surely fits in: no letter of the font is wider than it is high.</summary>
    private static (Vector2 Min, Vector2 Max) LabelBounds(in DrawItem item)
    {
        var lines = 1;
        var longest = 0;
        var length = 0;
        foreach (var letter in item.Text!)
        {
            if (letter == '\n')
            {
                lines++;
                length = 0;
            }
            else
            {
                longest = Math.Max(longest, ++length);
            }
        }

        // Counts a gap after the last letter too, so the estimate errs on the wide side.
        var width = longest * (item.FontSize + item.Spacing);
        var left = item.LineOrigin(0, width).X;
        return (new Vector2(left, item.Position.Y), new Vector2(left + width, item.Position.Y + (lines * item.LineHeight)));
    }

    /// <summary>
    /// Strict comparisons: a box that only touches an edge counts as off screen.
    /// </summary>
    private static bool OnScreen(Camera camera, (Vector2 Min, Vector2 Max) box) =>
        box.Max.X > 0 && box.Max.Y > 0 && box.Min.X < camera.ScreenWidth && box.Min.Y < camera.ScreenHeight;
}
