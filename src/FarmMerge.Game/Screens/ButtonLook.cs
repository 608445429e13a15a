using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// A screen button that cannot be used now looks it: its face turns grey, its caption dims, it takes no clicks.
/// </summary>
public sealed class ButtonLook : Behaviour
{
    public static readonly Rgba GreyFace = Rgba.Hex(0x55604f);
    private static readonly Rgba GreyCaption = Rgba.Hex(0x9aa39a);

    private Button? button;
    private SpriteRenderer? face;
    private TextLabel? caption;
    private Rgba usableFace;
    private Rgba usableCaption;

    public bool Usable { get; private set; } = true;

    /// <summary>Gives a button its look, with the caption that dims with its face.</summary>
    public static ButtonLook On(GameObject face, TextLabel caption)
    {
        var look = face.AddComponent<ButtonLook>();
        look.caption = caption;
        return look;
    }

    public void Show(bool usable)
    {
        if (usable == Usable)
        {
            return;
        }

        button ??= GameObject.GetComponent<Button>();
        Usable = usable;
        if (button != null)
        {
            button.interactable = usable; // first, so that no press or hover tint is taken for its colour
        }

        if (face == null)
        {
            face = GameObject.GetComponent<SpriteRenderer>();
            usableFace = face?.Color ?? Rgba.White;
            usableCaption = caption?.Color ?? Rgba.White;
        }

        var faceColour = usable ? usableFace : GreyFace;
        if (button != null)
        {
            button.Recolor(faceColour);
        }
        else if (face != null)
        {
            face.Color = faceColour;
        }

        if (caption != null)
        {
            caption.Color = usable ? usableCaption : GreyCaption;
        }
    }
}
