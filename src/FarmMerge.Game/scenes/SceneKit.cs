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
    /// Moves the origin to the screen's centre and turns y upwards: (270, 480) gives (0, 0), and
    /// the top left corner (0, 0) gives (-270, 480).
    /// </summary>
    public static Vector3 Pixels(float fromLeft, float fromTop) =>
        new(fromLeft - (ScreenWidth / 2f), (ScreenHeight / 2f) - fromTop, 0);

    public static GameObject Canvas()
    {
        var canvas = new GameObject("Canvas");
        canvas.Transform.LocalScale = new Vector3(CanvasScale, CanvasScale, 1);
        return canvas;
    }

    public static GameObject Object(string name, Transform? parent, Vector3 localPosition)
    {
        var made = new GameObject(name);
        // Parented first, so that the position set next counts from the parent; a null parent
        // leaves the object at the root, in world units.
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
        // Replaces the uniform scale set by Sprite. Children inherit this scale, so their
        // positions and sizes are fractions of the panel.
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
    /// A pressable plate of the given pixel size with a caption, under a canvas-scaled parent; it reports
    /// clicks with its own object to <paramref name="onClick"/>.
    /// </summary>
    public static Button TextButton(string name, Transform parent, Vector3 pixelPosition, Vector2 pixelSize, string caption, float fontSize, Rgba plate, int order, Action<GameObject> onClick)
    {
        var made = Sprite(name, parent, pixelPosition, SpriteBook.Pixel, order);
        made.Transform.LocalScale = new Vector3(pixelSize, 1);
        made.GetComponent<SpriteRenderer>()!.Color = plate;
        Clickable(made, Vector2.One);

        // The caption undoes the plate's stretch so that its units are pixels again.
        var text = Object(name + "Caption", made.Transform, new Vector3(0, fontSize / 2 / pixelSize.Y, 0));
        text.Transform.LocalScale = new Vector3(1 / pixelSize.X, 1 / pixelSize.Y, 1);
        Label("label", text.Transform, Vector3.Zero, caption, fontSize, Ink.White, TextAlign.Center, order + 1);
        var button = made.AddComponent<Button>();
        button.onClick = onClick;
        return button;
    }

    public static BoxCollider2D Clickable(GameObject target, Vector2 size)
    {
        // The size is in the target's own units, so on a scaled panel Vector2.One covers its whole
        // face.
        var collider = target.AddComponent<BoxCollider2D>();
        collider.Size = size;
        return collider;
    }
}
