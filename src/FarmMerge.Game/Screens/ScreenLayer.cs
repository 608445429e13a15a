using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>
/// "PanelMain" of the game scene: the row of buttons under the tool bar, the pause panel, the help
/// panel and the full-screen mask of the fades, with the controller every control reports to.
/// </summary>
internal static class ScreenLayer
{
    private const float ButtonRow = 846;
    private static readonly Vector2 RowButton = new(118, 56);
    private const float RowCaption = 20;
    private static readonly Vector2 PanelButton = new(260, 60);
    private static readonly Rgba RowPlate = Rgba.Hex(0x3f6b2a);

    public static MainScript Build(Transform canvas)
    {
        // Built inactive, so that the controller wakes with its panels and mask already wired.
        var panelMain = Object("PanelMain", canvas, Vector3.Zero);
        panelMain.SetActive(false);
        var screen = panelMain.AddComponent<MainScript>();
        var looks = panelMain.AddComponent<ScreenButtonLooks>();
        Action<GameObject> report = screen.buttonHandler;

        (string Name, string Caption)[] row = [("btnPause", GameTexts.Pause.Text), ("btnRestart", GameTexts.Restart.Text), ("btnHelp", GameTexts.Help.Text)];
        for (var i = 0; i < row.Length; i++)
        {
            var (button, caption) = KitButton.MakeCaptioned(row[i].Name, panelMain.Transform, Pixels(75 + (i * 130), ButtonRow), RowButton, RowPlate, row[i].Caption, RowCaption, Layers.Ui, report);
            looks.row.Add(ButtonLook.On(button, caption));
            if (i == 0)
            {
                screen.btnPause = button;
            }
        }

        // Coins for a rewarded video: the one control that does not go through the button handler.
        var (reward, rewardCaption) = KitButton.MakeCaptioned("btnReward", panelMain.Transform, Pixels(465, ButtonRow), RowButton, KitButton.Spend, GameTexts.RewardAd.Text, RowCaption, Layers.Ui, _ => screen.AddReward());
        looks.reward = ButtonLook.On(reward, rewardCaption);
        screen.btnReward = reward;
        looks.noVideo = NoVideoNote(reward.Transform);

        (screen.panelPause, screen.btnPauseClose) = BuildPause(panelMain.Transform, report);
        screen.panelHelp = BuildHelp(panelMain.Transform);
        screen.panelRestart = RestartQuestionView.Build(panelMain.Transform, report);

        // The mask goes last and on top of everything: the scene fades in from black under it.
        screen.mask = Panel("mask", panelMain.Transform, Vector3.Zero, new Vector2(ScreenWidth, ScreenHeight), Rgba.Hex(0x000000), Layers.Mask);
        panelMain.SetActive(true);
        return screen;
    }

    /// <summary>
    /// The "+" beside the coin counter that opens the coin shop. Made after the tool shop, whose own
    /// "Buy Coin" has the same name, so that a lookup by name finds that one while the tool shop is open.
    /// </summary>
    public static void BuildCoinButton(MainScript screen)
    {
        var (plus, caption) = KitButton.MakeCaptioned("btnMoneyBuy", screen.Transform, Pixels(512, 30), new Vector2(40, 36), KitButton.Spend, "+", 28, Layers.Ui, screen.buttonHandler);
        screen.GameObject.GetComponent<ScreenButtonLooks>()!.coinShop = ButtonLook.On(plus, caption);
        screen.btnMoneyBuy = plus;
    }

    /// <summary>
    /// A short line under the video button, shown while no video is ready: in the row's caption size,
    /// so wider than the button, and ending at its right edge, so it stays on the screen.
    /// </summary>
    private static GameObject NoVideoNote(Transform button)
    {
        // The button's own space is its size: its right edge at x = 0.5, its foot at y = -0.5.
        var note = Object("noVideo", button, new Vector3(0.5f, -0.5f - (16 / RowButton.Y), 0));
        note.Transform.LocalScale = new Vector3(1 / RowButton.X, 1 / RowButton.Y, 1);
        Label("label", note.Transform, Vector3.Zero, GameTexts.NoVideo.Text, RowCaption, Ink.White, TextAlign.Right, Layers.UiText + 1);
        note.SetActive(false);
        return note;
    }

    /// <summary>The pause panel, inactive, and its Resume.</summary>
    private static (GameObject Panel, GameObject Resume) BuildPause(Transform parent, Action<GameObject> report)
    {
        var pause = Object("panelPause", parent, Pixels(270, 480));
        pause.AddComponent<InputCapture>();
        var shade = Panel("shade", pause.Transform, Vector3.Zero, new Vector2(ScreenWidth, ScreenHeight), Rgba.Hex(0x000000, 150), Layers.Overlay);
        Clickable(shade, Vector2.One);
        Panel("plate", pause.Transform, Vector3.Zero, new Vector2(380, 440), Rgba.Hex(0x1d2a1a, 245), Layers.Overlay);
        Label("title", pause.Transform, new Vector3(0, 180, 0), GameTexts.Paused.Text, 40, Ink.Yellow, TextAlign.Center, Layers.OverlayText);
        (string Name, string Caption)[] choices =
        [
            ("btnPauseClose", GameTexts.Resume.Text),
            ("btnRestart", GameTexts.Restart.Text),
            ("btnLevel", GameTexts.Opponents.Text),
            ("btnMain", GameTexts.MainMenu.Text),
        ];
        // A column of the four, 20 pixels apart, from 110 above the panel's middle.
        var rows = new KitRows(static (x, fromTop) => new Vector3(x, -fromTop, 0), 0, -110);
        foreach (var (name, caption) in choices)
        {
            rows.One(rows.Controls.Count == 0 ? 0 : 20, PanelButton.Y, PanelButton.X, (at, size) => KitButton.Make(name, pause.Transform, at, size, KitButton.Go, caption, 26, Layers.OverlayText, report));
        }

        var buttons = rows.Controls;
        MenuKit.Navigator(pause, pause.Transform, buttons[0], [.. buttons]);
        pause.AddComponent<BackKeyPress>().Target = buttons[0].GetComponent<Button>();

        pause.SetActive(false);
        return (pause, buttons[0]);
    }

    private static GameObject BuildHelp(Transform parent)
    {
        var help = Object("panelHelp", parent, Pixels(270, 480));
        Panel("plate", help.Transform, Vector3.Zero, new Vector2(460, 360), Rgba.Hex(0x1d2a1a, 245), Layers.Overlay);
        Label("text", help.Transform, new Vector3(0, 150, 0), GameTexts.HelpText.Text, 22, Ink.White, TextAlign.Center, Layers.OverlayText);
        help.SetActive(false);
        return help;
    }
}
