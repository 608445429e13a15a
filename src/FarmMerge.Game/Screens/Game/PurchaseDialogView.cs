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
        Build(ShopTexts.ConfirmTitle.Text, question, ShopTexts.ConfirmNote.Text, (ShopTexts.Cancel.Text, ShopTexts.Buy.Text));

    /// <summary>A word from the store that only needs to be read: one "OK", which (like the back key) closes it.</summary>
    public static PurchaseDialog BuildNotice(string title, string text, string note) =>
        Build(title, text, note.Length <= LongestNote ? note : note[..(LongestNote - 3)] + "...", (null, ShopTexts.Ok.Text));

    private static PurchaseDialog Build(string title, string text, string note, (string? Cancel, string Confirm) captions)
    {
        var root = Canvas();
        root.Name = RootName;
        SceneManager.DontDestroyOnLoad(root);
        var dialog = root.AddComponent<PurchaseDialog>();

        var back = captions.Cancel is { } caption ? (PurchaseDialog.CancelName, caption) : ((string, string)?)null;
        KitDialog.Build(root.Transform, Width, Height, title, text, back, (PurchaseDialog.ConfirmName, captions.Confirm), dialog.OnClick);
        Label("note", root.Transform, new Vector3(0, (Height / 2) - 112, 0), note, 16, Ink.StoneLight, TextAlign.Center, Layers.DialogText);
        return dialog;
    }
}
