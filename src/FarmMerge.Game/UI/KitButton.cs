using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>
/// The one push button of every screen: a coloured face with a darker lip under it, so that it reads
/// as raised, and a caption fitted to the face. Placed and sized in pixels under a canvas; the face is
/// the button object, its caption the one text label among its children.
/// </summary>
internal static class KitButton
{
    /// <summary>Faces: go ahead, back out (the safe answer of every dialog), spend coins, and a plain one; each dark enough for its white caption to read (4.5:1 and more).</summary>
    public static readonly Rgba Go = Rgba.Hex(0x3a7a20);
    public static readonly Rgba Back = Rgba.Hex(0xb03a2e);
    public static readonly Rgba Spend = Rgba.Hex(0x94660e);
    public static readonly Rgba Plain = Rgba.Hex(0x4a6a8a);

    /// <summary>What a caption keeps free on either side of the face.</summary>
    public const float CaptionMargin = 10;

    private const float LipPixels = 6;
    private static readonly Rgba Lip = Rgba.Hex(0x000000, 120);

    /// <summary>
    /// A face of <paramref name="size"/> pixels named <paramref name="name"/>, reporting clicks to
    /// <paramref name="onClick"/>; <paramref name="caption"/> may be empty until its screen writes it.
    /// </summary>
    public static GameObject Make(string name, Transform parent, Vector3 centre, Vector2 size, Rgba face, string caption, float captionSize, int order, Action<GameObject> onClick) =>
        MakeCaptioned(name, parent, centre, size, face, caption, captionSize, order, onClick).Face;

    /// <summary>As <see cref="Make"/>, handing back the caption too, for a screen that writes it later.</summary>
    public static (GameObject Face, TextLabel Caption) MakeCaptioned(string name, Transform parent, Vector3 centre, Vector2 size, Rgba face, string caption, float captionSize, int order, Action<GameObject> onClick)
    {
        var button = Sprite(name, parent, centre, SpriteBook.Pixel, order);
        button.Transform.LocalScale = new Vector3(size, 1);
        button.GetComponent<SpriteRenderer>()!.Color = face;
        Clickable(button, Vector2.One);
        button.AddComponent<Button>().onClick = onClick;

        // Children of the face are in face-sized units: the lip fills one face, moved down a few pixels.
        Sprite("lip", button.Transform, new Vector3(0, -LipPixels / size.Y, 0), SpriteBook.Pixel, order - 1).GetComponent<SpriteRenderer>()!.Color = Lip;

        // The caption undoes the face's scale, so that its text is sized in pixels and centred on the face.
        var holder = Object(name + "Caption", button.Transform, new Vector3(0, captionSize / 2 / size.Y, 0));
        holder.Transform.LocalScale = new Vector3(1 / size.X, 1 / size.Y, 1);
        var label = Label("label", holder.Transform, Vector3.Zero, caption, captionSize, Ink.White, TextAlign.Center, order + 1);
        label.MaxWidth = size.X - (2 * CaptionMargin);
        return (button, label);
    }
}
