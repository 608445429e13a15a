using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>The question in front of "Restart": the screen dimmed, a plate with the question, "No" and "Yes".</summary>
internal static class RestartQuestionView
{
    public const string Question = "Start a new game? This board will be lost.";

    private const float Width = 500;
    private const float Height = 220;

    /// <summary>The panel, inactive; its buttons report to <paramref name="report"/>, and Escape answers "No".</summary>
    public static GameObject Build(Transform parent, Action<GameObject> report)
    {
        var panel = Object("panelRestart", parent, Pixels(ScreenWidth / 2f, ScreenHeight / 2f));
        panel.AddComponent<InputCapture>();

        Vector3 At(float fromTop, float fromCentre = 0) => new(fromCentre, (Height / 2) - fromTop, 0);
        var shade = Panel("shade", panel.Transform, Vector3.Zero, new Vector2(ScreenWidth, ScreenHeight), Rgba.Hex(0x000000, 170), Layers.Dialog);
        Clickable(shade, Vector2.One);
        Panel("frame", panel.Transform, Vector3.Zero, new Vector2(Width + 8, Height + 8), Ink.GoldDark, Layers.Dialog);
        Panel("plate", panel.Transform, Vector3.Zero, new Vector2(Width, Height), Rgba.Hex(0x22301e), Layers.Dialog);
        Label("title", panel.Transform, At(24), "Restart", 26, Ink.Gold, TextAlign.Center, Layers.DialogText);
        Label("question", panel.Transform, At(80), Question, 20, Ink.White, TextAlign.Center, Layers.DialogText);

        var size = new Vector2(170, 56);
        var no = PlateButton.Build("btnRestartNo", panel.Transform, At(Height - 54, -110), size, PlateButton.Back, "No", 24, Layers.Dialog, report);
        PlateButton.Build("btnRestartYes", panel.Transform, At(Height - 54, 110), size, PlateButton.Go, "Yes", 24, Layers.Dialog, report);
        panel.AddComponent<BackKeyButton>().Button = no.GetComponent<Button>();

        panel.SetActive(false);
        return panel;
    }
}
