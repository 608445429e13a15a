using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>The confirmation dialog of a purchase: the screen dimmed, a plate with the question, "Cancel" and "Buy".</summary>
internal static class PurchaseDialogView
{
    public const string RootName = "PurchaseDialog";

    private const float Width = 440;
    private const float Height = 260;

    // What one line of the note's small type holds across the plate.
    private const int LongestNote = 48;

    /// <summary>The dialog over whatever is on screen, taking all input until it is answered; kept across scene loads like the store it speaks for.</summary>
    public static PurchaseDialog Build(string question) =>
        Build("Confirm purchase", question, "Local store: no money is charged", ("Cancel", "Buy"));

    /// <summary>A word from the store that only needs to be read: one "OK", which (like the back key) closes it.</summary>
    public static PurchaseDialog BuildNotice(string title, string text, string note) =>
        Build(title, text, note.Length <= LongestNote ? note : note[..(LongestNote - 3)] + "...", (null, "OK"));

    private static PurchaseDialog Build(string title, string text, string note, (string? Cancel, string Confirm) captions)
    {
        var root = Canvas();
        root.Name = RootName;
        SceneManager.DontDestroyOnLoad(root);
        root.AddComponent<InputCapture>();
        var dialog = root.AddComponent<PurchaseDialog>();

        Vector3 At(float fromTop, float fromCentre = 0) => new(fromCentre, (Height / 2) - fromTop, 0);
        Panel("shade", root.Transform, Vector3.Zero, new Vector2(ScreenWidth, ScreenHeight), Rgba.Hex(0x000000, 170), Layers.Dialog);
        Panel("frame", root.Transform, Vector3.Zero, new Vector2(Width + 8, Height + 8), Ink.GoldDark, Layers.Dialog);
        Panel("plate", root.Transform, Vector3.Zero, new Vector2(Width, Height), Rgba.Hex(0x22301e), Layers.Dialog);
        Label("title", root.Transform, At(22), title, 22, Ink.Gold, TextAlign.Center, Layers.DialogText);
        Label("question", root.Transform, At(74), text, 22, Ink.White, TextAlign.Center, Layers.DialogText);
        Label("note", root.Transform, At(112), note, 16, Ink.StoneLight, TextAlign.Center, Layers.DialogText);

        var size = new Vector2(170, 56);
        var confirm = PlateButton.Build(PurchaseDialog.ConfirmName, root.Transform, At(Height - 58, captions.Cancel == null ? 0 : 100), size, PlateButton.Go, captions.Confirm, 24, Layers.Dialog, dialog.OnClick);
        if (captions.Cancel is { } caption)
        {
            var cancel = PlateButton.Build(PurchaseDialog.CancelName, root.Transform, At(Height - 58, -100), size, PlateButton.Back, caption, 24, Layers.Dialog, dialog.OnClick);
            MenuKit.Navigator(root, root.Transform, cancel, cancel, confirm);
        }
        else
        {
            MenuKit.Navigator(root, root.Transform, confirm, confirm);
        }
        return dialog;
    }
}
