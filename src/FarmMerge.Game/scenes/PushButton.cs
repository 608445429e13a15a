using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>A captioned push button for interface panels, placed and sized in pixels under a canvas.</summary>
internal static class PushButton
{
    /// <summary>Faces: go ahead, back out, and spend coins; each dark enough for its white caption to read (4.5:1 and more).</summary>
    public static readonly Rgba Go = Rgba.Hex(0x3a7a20);
    public static readonly Rgba Back = Rgba.Hex(0xb03a2e);
    public static readonly Rgba Spend = Rgba.Hex(0x94660e);

    private const float LipPixels = 6;
    private static readonly Rgba Lip = Rgba.Hex(0x000000, 120);

    /// <summary>
    /// A face of <paramref name="size"/> pixels with a darker lip under it, so that it reads as raised;
    /// the caption is the one text label among its children, <paramref name="text"/> or empty until its
    /// screen writes it.
    /// </summary>
    public static GameObject Make(string name, Transform parent, Vector3 centre, Vector2 size, Rgba face, float captionSize, int order, Action<GameObject> onClick, string text = "")
    {
        var button = Sprite(name, parent, centre, SpriteBook.Pixel, order);
        button.Transform.LocalScale = new Vector3(size, 1);
        button.GetComponent<SpriteRenderer>()!.Color = face;
        Clickable(button, Vector2.One);
        button.AddComponent<Button>().onClick = onClick;

        // Children of the face are in face-sized units: the lip fills one face, moved down a few pixels.
        Sprite("lip", button.Transform, new Vector3(0, -LipPixels / size.Y, 0), SpriteBook.Pixel, order - 1).GetComponent<SpriteRenderer>()!.Color = Lip;

        // The caption undoes the face's scale, so that its text is sized in pixels and centred on the face.
        var caption = Object(name + "Caption", button.Transform, new Vector3(0, captionSize / 2 / size.Y, 0));
        caption.Transform.LocalScale = new Vector3(1 / size.X, 1 / size.Y, 1);
        Label("label", caption.Transform, Vector3.Zero, text, captionSize, Ink.White, TextAlign.Center, order + 1);
        return button;
    }
}
