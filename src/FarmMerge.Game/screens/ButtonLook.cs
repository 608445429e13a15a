/*
 * Switches a button between its usual look and a grey, unclickable one. Show does the work only
 * when the state changes: it finds the parts, keeps their colours, then updates whichever of them
 * exist.
 */
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// A screen button that cannot be used now looks it: its face turns grey, its caption dims, it takes no clicks.
/// </summary>
public sealed class ButtonLook : Behaviour
{
    private static readonly Rgba GreyFace = Rgba.Hex(0x55604f);
    private static readonly Rgba GreyCaption = Rgba.Hex(0x9aa39a);

    private Button? button;
    private SpriteRenderer? face;
    private TextLabel? caption;
    private Rgba usableFace;
    private Rgba usableCaption;

    public bool Usable { get; private set; } = true;

    public void Show(bool usable)
    {
        // Usable starts true, so the first call to get past this check is Show(false), and the
        // colours read below are still the usual ones.
        if (usable == Usable)
        {
            return;
        }

        if (button == null)
        {
            button = GameObject.GetComponent<Button>();
            face = GameObject.GetComponent<SpriteRenderer>();
            caption = GameObject.GetComponentInChildren<TextLabel>();
            // White is only a filler for a missing part, which the null checks below skip.
            usableFace = face?.Color ?? Rgba.White;
            usableCaption = caption?.Color ?? Rgba.White;
        }

        Usable = usable;
        if (button != null)
        {
            button.interactable = usable;
        }

        if (face != null)
        {
            face.Color = usable ? usableFace : GreyFace;
        }

        if (caption != null)
        {
            caption.Color = usable ? usableCaption : GreyCaption;
        }
    }
}
