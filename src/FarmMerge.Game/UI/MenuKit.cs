using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>What the menu screens share: their camera and backdrop, titles, the fade image, and the focus of keyboard and gamepad.</summary>
internal static class MenuKit
{
    public static readonly Rgba Sky = Rgba.Hex(0x6fb7e0);
    // The upper sky is deep enough for the yellow titles and white lines over it to read.
    public static readonly Rgba SkyHigh = Rgba.Hex(0x3372ad);
    public static readonly Rgba Plate = Rgba.Hex(0x1d2a1a, 235);
    public static readonly Rgba FocusRing = Rgba.Hex(0xffe14d);

    /// <summary>The camera of a menu: one world unit is 100 virtual-screen pixels, as under a canvas.</summary>
    public static void Camera(Rgba background)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = ScreenHeight * CanvasScale / 2;
        view.Background = background;
    }

    /// <summary>A world position for a virtual-screen pixel, for sprites drawn at their own size outside the canvas.</summary>
    public static Vector3 World(float fromLeft, float fromTop) => Pixels(fromLeft, fromTop) * CanvasScale;

    /// <summary>A sky over green hills, a strip of tilled ground along the bottom with the plants growing on it.</summary>
    public static void Backdrop(Transform canvas, int mapType)
    {
        var palette = Palette.For(mapType);
        Panel("skyHigh", canvas, Pixels(270, 160), new Vector2(ScreenWidth, 320), SkyHigh, Layers.Backdrop);
        (float X, float Y, float W)[] clouds = [(90, 276, 120), (420, 262, 150), (255, 300, 96)];
        foreach (var (x, y, w) in clouds)
        {
            Panel("cloud", canvas, Pixels(x, y), new Vector2(w, 26), Rgba.Hex(0xf4f8fc), Layers.Backdrop);
            Panel("cloudTop", canvas, Pixels(x - (w * 0.1f), y - 18), new Vector2(w * 0.5f, 22), Rgba.Hex(0xf4f8fc), Layers.Backdrop);
        }

        Panel("hills", canvas, Pixels(270, 860), new Vector2(ScreenWidth, 200), palette.Field, Layers.Backdrop);
        Panel("soil", canvas, Pixels(270, 940), new Vector2(ScreenWidth, 40), palette.Soil, Layers.Backdrop);
        Panel("soilEdge", canvas, Pixels(270, 921), new Vector2(ScreenWidth, 4), palette.SoilDark, Layers.Backdrop);
        for (var level = 1; level <= 8; level++)
        {
            var sprite = SpriteBook.Piece(level, mapType);
            var x = 34 + ((level - 1) * 67.4f);
            var feet = 926f;
            Sprite("plant" + level, null, World(x, feet - (sprite.WorldSize.Y * 100 * 0.45f)), sprite, Layers.Field, 0.9f);
        }
    }

    /// <summary>A big title with a drop shadow.</summary>
    public static TextLabel Title(string name, Transform canvas, float fromTop, string text, float size)
    {
        Label(name + "Shadow", canvas, Pixels(273, fromTop + 4), text, size, Rgba.Hex(0x000000, 140), TextAlign.Center, Layers.Ui);
        return Label(name, canvas, Pixels(270, fromTop), text, size, Ink.Yellow, TextAlign.Center, Layers.UiText);
    }

    /// <summary>A black full-screen image over everything, off until a fade switches it on.</summary>
    public static GameObject FadeImage(string name, Transform canvas, Rgba colour)
    {
        var image = Panel(name, canvas, Pixels(270, 480), new Vector2(ScreenWidth, ScreenHeight), colour, Layers.Mask);
        image.SetActive(false);
        return image;
    }

    /// <summary>The keyboard's and gamepad's focus over <paramref name="controls"/>, starting on <paramref name="first"/>, framed by a yellow ring.</summary>
    public static FocusNavigator Navigator(GameObject owner, Transform ringParent, GameObject first, params GameObject[] controls)
    {
        var ring = Panel(owner.Name + "Focus", ringParent, Vector3.Zero, Vector2.One, FocusRing, Layers.Ui);
        ring.SetActive(false);
        var navigator = owner.AddComponent<FocusNavigator>();
        navigator.Highlight = ring;
        foreach (var control in controls)
        {
            navigator.Controls.Add(control.GetComponent<Selectable>()!);
        }

        navigator.First = first.GetComponent<Selectable>();
        if (owner.ActiveInHierarchy)
        {
            navigator.Focus(navigator.First);
        }

        return navigator;
    }
}
