using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>The look every question of the game shares: the screen dimmed, a framed plate, a title, the question, a button to back out and one to go ahead.</summary>
internal static class DialogPlate
{
    private static readonly Vector2 ButtonSize = new(170, 56);

    /// <summary>Builds the dialog centred on <paramref name="root"/>; returns its buttons. Without a back button the go button stands alone in the middle.</summary>
    public static (GameObject? Back, GameObject Go) Build(Transform root, float width, float height, string title, string question, (string Name, string Caption)? back, (string Name, string Caption) go, Action<GameObject> onClick)
    {
        Vector3 At(float fromTop, float fromCentre = 0) => new(fromCentre, (height / 2) - fromTop, 0);
        Panel("shade", root, Vector3.Zero, new Vector2(ScreenWidth, ScreenHeight), Rgba.Hex(0x000000, 170), Layers.Dialog);
        Panel("frame", root, Vector3.Zero, new Vector2(width + 8, height + 8), Ink.GoldDark, Layers.Dialog);
        Panel("plate", root, Vector3.Zero, new Vector2(width, height), Rgba.Hex(0x22301e), Layers.Dialog);
        Label("title", root, At(22), title, 22, Ink.Gold, TextAlign.Center, Layers.DialogText);
        Label("question", root, At(74), question, 22, Ink.White, TextAlign.Center, Layers.DialogText);
        var goButton = PlateButton.Build(go.Name, root, At(height - 58, back == null ? 0 : 100), ButtonSize, PlateButton.Go, go.Caption, 24, Layers.Dialog, onClick);
        var backButton = back is { } way ? PlateButton.Build(way.Name, root, At(height - 58, -100), ButtonSize, PlateButton.Back, way.Caption, 24, Layers.Dialog, onClick) : null;
        return (backButton, goButton);
    }
}
