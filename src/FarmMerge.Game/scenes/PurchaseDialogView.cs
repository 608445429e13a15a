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

    /// <summary>The dialog over whatever is on screen, taking all input until it is answered; kept across scene loads like the store it speaks for.</summary>
    public static PurchaseDialog Build(string question)
    {
        var root = Canvas();
        root.Name = RootName;
        SceneManager.DontDestroyOnLoad(root);
        root.AddComponent<InputCapture>();
        var dialog = root.AddComponent<PurchaseDialog>();

        var (cancel, confirm) = DialogPlate.Build(root.Transform, Width, Height, "Confirm purchase", question, (PurchaseDialog.CancelName, "Cancel"), (PurchaseDialog.ConfirmName, "Buy"), dialog.OnClick);
        Label("note", root.Transform, new Vector3(0, (Height / 2) - 112, 0), "Local store: no money is charged", 16, Ink.StoneLight, TextAlign.Center, Layers.DialogText);
        MenuKit.Navigator(root, root.Transform, cancel, cancel, confirm);
        return dialog;
    }
}
