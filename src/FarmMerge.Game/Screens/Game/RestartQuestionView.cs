using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>The question in front of "Restart": the screen dimmed, a plate with the question, "No" and "Yes".</summary>
internal static class RestartQuestionView
{

    private const float Width = 510;
    private const float Height = 220;

    /// <summary>The panel, inactive; its answers report to <paramref name="report"/>; the focus opens on "No", which Escape gives.</summary>
    public static GameObject Build(Transform parent, Action<GameObject> report)
    {
        var panel = Object("panelRestart", parent, Pixels(ScreenWidth / 2f, ScreenHeight / 2f));
        KitDialog.Build(panel.Transform, Width, Height, GameTexts.Restart.Text, GameTexts.RestartQuestion.Text, ("btnRestartNo", MenuTexts.No.Text), ("btnRestartYes", MenuTexts.Yes.Text), report);
        panel.SetActive(false);
        return panel;
    }
}
