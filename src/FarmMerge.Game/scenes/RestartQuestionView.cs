using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>The question in front of "Restart": the screen dimmed, a plate with the question, "No" and "Yes".</summary>
internal static class RestartQuestionView
{
    public const string Question = "Start a new game? This board will be lost.";

    private const float Width = 510;
    private const float Height = 220;

    /// <summary>The panel, inactive; its buttons report to <paramref name="report"/>; Escape answers "No".</summary>
    public static GameObject Build(Transform parent, Action<GameObject> report)
    {
        var panel = Object("panelRestart", parent, Pixels(ScreenWidth / 2f, ScreenHeight / 2f));
        panel.AddComponent<InputCapture>();

        var (back, yes) = DialogPlate.Build(panel.Transform, Width, Height, "Restart", Question, ("btnRestartNo", "No"), ("btnRestartYes", "Yes"), report);

        // Keys as in every dialog: the focus starts on the safe answer, and Escape gives it.
        var no = back!; // asked for, so made
        MenuKit.Navigator(panel, panel.Transform, no, no, yes);
        panel.AddComponent<BackKeyPress>().Target = no.GetComponent<Button>();

        panel.SetActive(false);
        return panel;
    }
}
