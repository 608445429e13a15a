using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>
/// The main menu: the title over a row of the farm's plants, PLAY and CONTINUE, the shop, tips,
/// settings, leaderboard, more games and review buttons, the music and sound switches, QUIT and its
/// dialog, and the mask of the fade.
/// </summary>
public static class MainMenuScene
{
    private static readonly Vector2 Half = new(152, 54);

    public static void Build()
    {
        MenuKit.Camera(MenuKit.Sky);
        var canvas = Canvas();
        MenuKit.Backdrop(canvas.Transform, GameData.mapType);
        MenuKit.Title("title", canvas.Transform, 92, MenuTexts.Title.Text, 64);
        Label("subtitle", canvas.Transform, Pixels(270, 196), MenuTexts.Subtitle.Text, 22, Ink.White, TextAlign.Center);

        var menuObject = Object("mainMenu", canvas.Transform, Vector3.Zero);
        menuObject.SetActive(false);
        var menu = menuObject.AddComponent<MainMenu>();
        Action<GameObject> report = menu.OnClick;
        Panel("plate", canvas.Transform, Pixels(270, 576), new Vector2(420, 530), MenuKit.Plate, Layers.Backdrop + 1);

        // Rows down the plate: PLAY, CONTINUE, three rows of two, the switches, then ACHIEVEMENTS and QUIT.
        var parent = canvas.Transform;
        var rows = new KitRows(Pixels, 270, 326);
        rows.One(0, 68, 320, (at, size) => KitButton.Make("btnStart", parent, at, size, KitButton.Go, MenuTexts.Play.Text, 34, Layers.Ui, report));
        rows.One(16, 68, 320, (at, size) => KitButton.Make("btnContinue", parent, at, size, KitButton.Go, MenuTexts.Continue.Text, 28, Layers.Ui, report));
        (string Name, string Caption, Rgba Face)[][] pairs =
        [
            [("btnShop", MenuTexts.Shop.Text, KitButton.Spend), ("btnGameTip", MenuTexts.Tips.Text, KitButton.Plain)],
            [("btnSetting", MenuTexts.Settings.Text, KitButton.Plain), ("btnGC", MenuTexts.Leaderboard.Text, KitButton.Plain)],
            [("btnMore", MenuTexts.MoreGames.Text, KitButton.Plain), ("btnReview", MenuTexts.RateUs.Text, KitButton.Plain)],
        ];
        foreach (var pair in pairs)
        {
            var size = RowSize(pair[0].Caption, pair[1].Caption);
            rows.Row(pair == pairs[0] ? 15 : 14, Half.Y, 8, [Half.X, Half.X], (i, at, cell) => KitButton.Make(pair[i].Name, parent, at, cell, pair[i].Face, pair[i].Caption, size, Layers.Ui, report));
        }

        (string Name, string Caption)[] switches = [("ToggleMusic", MenuTexts.Music.Text), ("ToggleSfx", MenuTexts.Sound.Text)];
        rows.Row(27, 44, 0, [SwitchButton.Width, SwitchButton.Width], (i, at, _) => SwitchButton.Make(switches[i].Name, parent, at + SwitchButton.TrackFromMiddle, switches[i].Caption, report));
        (string Name, string Caption, Rgba Face)[] last = [("btnAchievements", MenuTexts.Achievements.Text, KitButton.Plain), ("btnQuit", MenuTexts.Quit.Text, KitButton.Back)];
        var lastSize = RowSize(last[0].Caption, last[1].Caption);
        rows.Row(19, Half.Y, 8, [Half.X, Half.X], (i, at, cell) => KitButton.Make(last[i].Name, parent, at, cell, last[i].Face, last[i].Caption, lastSize, Layers.Ui, report));
        MenuKit.Navigator(menuObject, parent, rows.Controls[0], [.. rows.Controls]);

        menu.panelQuit = BuildQuitDialog(parent, report);
        (menu.notice, menu.lbNotice) = Notice(parent);
        menu.mask = MenuKit.FadeImage("mask", parent, new Rgba(0, 0, 0, 0));
        menuObject.SetActive(true);
    }

    /// <summary>A line on a dark strip over the title's foot, off until the menu has something to say; the strip and its line.</summary>
    private static (GameObject Strip, TextLabel Line) Notice(Transform parent)
    {
        var strip = Object("notice", parent, Pixels(270, 236));
        Panel("strip", strip.Transform, new Vector3(0, -8, 0), new Vector2(460, 64), Rgba.Hex(0x1d2a1a, 240), Layers.Popup);
        var label = Label("lbNotice", strip.Transform, new Vector3(0, 16, 0), "", 20, Ink.White, TextAlign.Center, Layers.Popup + 1);
        label.MaxWidth = 440;
        strip.SetActive(false);
        return (strip, label);
    }

    /// <summary>The size a half-width button's caption is drawn at, by its length.</summary>
    private static float CaptionSize(string caption) => caption.Length switch
    {
        <= 4 => 24,
        <= 8 => 22,
        <= 11 => 19,
        _ => 17,
    };

    /// <summary>The two captions of a row are drawn in one size: the one the longer of them fits its button at.</summary>
    private static float RowSize(string left, string right) =>
        Math.Min(Fitting(left), Fitting(right));

    private static float Fitting(string caption) => TextFit.Fit(caption, CaptionSize(caption), Half.X - (2 * KitButton.CaptionMargin)).Size;

    /// <summary>A modal question over the menu, opened by QUIT, on "No" until another answer is chosen.</summary>
    private static GameObject BuildQuitDialog(Transform parent, Action<GameObject> report)
    {
        var dialog = Object("panelQuit", parent, Pixels(270, 480));
        dialog.SetActive(false);
        var quit = dialog.AddComponent<QuitDialog>();
        KitDialog.Build(dialog.Transform, 400, 260, MenuTexts.QuitQuestion.Text, MenuTexts.QuitNote.Text, ("btnQuitNo", MenuTexts.No.Text), ("btnQuitYes", MenuTexts.Yes.Text), g =>
        {
            report(g);
            if (g.Name == "btnQuitNo")
            {
                quit.Close();
            }
        });
        return dialog;
    }
}
