using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>
/// The one dialog of every screen: the screen dimmed, a framed plate, a title, the text, and its
/// answers always in one order: the safe one (no, cancel) on the left in the back colour, the one that
/// goes ahead on the right in green; a dialog with one answer has it in the middle. The focus opens on
/// the safe answer, and the back key gives it (unless the dialog answers the back key itself).
/// </summary>
internal static class KitDialog
{
    public static readonly Vector2 AnswerSize = new(170, 56);

    /// <summary>How far each answer stands from the plate's middle.</summary>
    public const float AnswerOffset = 100;

    /// <summary>Builds the dialog centred on <paramref name="root"/>, which takes the pointer while it is open; returns its answers.</summary>
    public static (GameObject? Safe, GameObject Go) Build(Transform root, float width, float height, string title, string text, (string Name, string Caption)? safe, (string Name, string Caption) go, Action<GameObject> onClick)
    {
        Vector3 At(float fromTop, float fromCentre = 0) => new(fromCentre, (height / 2) - fromTop, 0);
        if (root.GameObject.GetComponent<InputCapture>() == null)
        {
            root.GameObject.AddComponent<InputCapture>();
        }

        var shade = Panel("shade", root, Vector3.Zero, new Vector2(ScreenWidth, ScreenHeight), Rgba.Hex(0x000000, 170), Layers.Dialog);
        Clickable(shade, Vector2.One);
        Panel("frame", root, Vector3.Zero, new Vector2(width + 8, height + 8), Ink.GoldDark, Layers.Dialog);
        Panel("plate", root, Vector3.Zero, new Vector2(width, height), Rgba.Hex(0x22301e), Layers.Dialog);
        Label("title", root, At(22), title, 26, Ink.Gold, TextAlign.Center, Layers.DialogText).MaxWidth = width - 24;
        Label("question", root, At(74), text, 22, Ink.White, TextAlign.Center, Layers.DialogText).MaxWidth = width - 24;

        var row = height - 58;
        var goButton = KitButton.Make(go.Name, root, At(row, safe == null ? 0 : AnswerOffset), AnswerSize, KitButton.Go, go.Caption, 24, Layers.DialogText, onClick);
        var safeButton = safe is { } way ? KitButton.Make(way.Name, root, At(row, -AnswerOffset), AnswerSize, KitButton.Back, way.Caption, 24, Layers.DialogText, onClick) : null;
        var first = safeButton ?? goButton;
        MenuKit.Navigator(root.GameObject, root, first, safeButton == null ? [goButton] : [safeButton, goButton]);
        if (root.GameObject.GetComponent<IBackKeyHandler>() == null)
        {
            root.GameObject.AddComponent<BackKeyPress>().Target = first.GetComponent<Button>();
        }

        return (safeButton, goButton);
    }
}
