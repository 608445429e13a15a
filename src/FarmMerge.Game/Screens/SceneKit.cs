/*
 * Builds the objects that the scene builders place, all static and keeping no state. Every helper
 * but the canvas itself ends up in one that makes an object under a parent or adds a component to
 * an existing one. A scene makes its canvas first and passes that transform, or a descendant's, as
 * the parent, so that positions and sizes read as pixels.
 */
using System.Numerics;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Small builders for scene objects; interface objects are placed in virtual-screen pixels from the top left.</summary>
internal static class SceneKit
{
    public const int ScreenWidth = 540;
    public const int ScreenHeight = 960;

    /// <summary>Interface objects live under a canvas of one hundredth scale, so their units are screen pixels.</summary>
    public const float CanvasScale = 0.01f;

    /// <summary>
    /// Moves the origin to the screen's middle and turns y upwards: (270, 480) gives (0, 0), and
    /// (0, 0) gives (-270, 480).
    /// </summary>
    public static Vector3 Pixels(float fromLeft, float fromTop) =>
        new(fromLeft - (ScreenWidth / 2f), (ScreenHeight / 2f) - fromTop, 0);

    public static GameObject Canvas()
    {
        var canvas = new GameObject("Canvas");
        canvas.Transform.LocalScale = new Vector3(CanvasScale, CanvasScale, 1);
        return canvas;
    }

    /// <summary>
    /// The position is in the parent's units: pixels under the canvas, world units when the parent
    /// is null.
    /// </summary>
    public static GameObject Object(string name, Transform? parent, Vector3 localPosition)
    {
        var made = new GameObject(name);
        made.Transform.SetParent(parent, keepWorldPosition: false);
        made.Transform.LocalPosition = localPosition;
        return made;
    }

    public static GameObject Sprite(string name, Transform? parent, Vector3 localPosition, Sprite sprite, int order, float scale = 1)
    {
        var made = Object(name, parent, localPosition);
        var renderer = made.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        made.Transform.LocalScale = new Vector3(scale, scale, 1);
        return made;
    }

    /// <summary>A tinted rectangle of the given world size.</summary>
    public static GameObject Panel(string name, Transform? parent, Vector3 centre, Vector2 size, Rgba colour, int order)
    {
        var panel = Sprite(name, parent, centre, SpriteBook.Pixel, order);
        // Replaces the scale of 1 set by the sprite builder. Children inherit this stretch, so
        // they must undo it with 1 / size, and their offsets are fractions of the panel.
        panel.Transform.LocalScale = new Vector3(size, 1);
        panel.GetComponent<SpriteRenderer>()!.Color = colour;
        return panel;
    }

    public static TextLabel Label(string name, Transform parent, Vector3 pixelPosition, string text, float size, Rgba colour, TextAlign align, int order = Layers.UiText) =>
        Write(Object(name, parent, pixelPosition), text, size, colour, align, order);

    /// <summary>Gives an existing object its text label.</summary>
    public static TextLabel Write(GameObject target, string text, float size, Rgba colour, TextAlign align, int order = Layers.UiText)
    {
        var label = target.AddComponent<TextLabel>();
        label.Text = text;
        label.FontSize = size;
        label.Color = colour;
        label.Align = align;
        label.SortingOrder = order;
        return label;
    }

    /// <summary>
    /// The size is in the target's own scaled units, so Vector2.One covers a whole panel.
    /// </summary>
    public static BoxCollider2D Clickable(GameObject target, Vector2 size)
    {
        var collider = target.AddComponent<BoxCollider2D>();
        collider.Size = size;
        return collider;
    }
}
