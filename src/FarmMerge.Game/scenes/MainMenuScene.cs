/*
 * Assembles the menu's objects under one canvas and wires them to a MainMenu component. The main
 * buttons, the switches and the quit dialog's answers report to MainMenu.OnClick through one
 * shared delegate. The smaller buttons come from a table, from which Build takes position, colour
 * and a caption size common to the row. The component's object stays inactive until the dialog and
 * the fade mask are assigned, and is activated as the last step.
 */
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
    /// <summary>
    /// A wide button spans 110 to 430. The half buttons, centred on Left and Right, span 114 to 266
    /// and 274 to 426, so a pair sits within that width with 8 pixels between.
    /// </summary>
    private static readonly Vector2 Wide = new(320, 68);
    private static readonly Vector2 Half = new(152, 54);
    private const float Left = 190;
    private const float Right = 350;

    public static void Build()
    {
        MenuKit.Camera(MenuKit.Sky);
        var canvas = Canvas();
        MenuKit.Backdrop(canvas.Transform, GameData.mapType);
        MenuKit.Title("title", canvas.Transform, 92, MenuTexts.Title.Text, 64);
        Label("subtitle", canvas.Transform, Pixels(270, 196), MenuTexts.Subtitle.Text, 22, Ink.White, TextAlign.Center);

        var menuObject = Object("mainMenu", canvas.Transform, Vector3.Zero);
        // Switched off before MainMenu is added, so the component does not become active while
        // panelQuit and mask are still unset. The buttons hang from the canvas, not from this
        // object, and are not switched off with it.
        menuObject.SetActive(false);
        var menu = menuObject.AddComponent<MainMenu>();
        Action<GameObject> report = menu.OnClick;
        Panel("plate", canvas.Transform, Pixels(270, 576), new Vector2(420, 530), MenuKit.Plate, Layers.Backdrop + 1);

        var parent = canvas.Transform;
        var start = PushButton.Make("btnStart", parent, Pixels(270, 360), Wide, PushButton.Go, 34, Layers.Ui, report, MenuTexts.Play.Text);
        var resume = PushButton.Make("btnContinue", parent, Pixels(270, 444), Wide, PushButton.Go, 28, Layers.Ui, report, MenuTexts.Continue.Text);
        (string Name, string Caption, float X, float Y, Rgba Face)[] small =
        [
            ("btnShop", MenuTexts.Shop.Text, Left, 520, PushButton.Spend),
            ("btnGameTip", MenuTexts.Tips.Text, Right, 520, Steel),
            ("btnSetting", MenuTexts.Settings.Text, Left, 588, Steel),
            ("btnGC", MenuTexts.Leaderboard.Text, Right, 588, Steel),
            ("btnMore", MenuTexts.MoreGames.Text, Left, 656, Steel),
            ("btnReview", MenuTexts.RateUs.Text, Right, 656, Steel),
            ("btnAchievements", MenuTexts.Achievements.Text, Left, 800, Steel),
            ("btnQuit", MenuTexts.Quit.Text, Right, 800, PushButton.Back),
        ];

        // The two captions of a row are drawn in one size: the one the longer of them fits at.
        float RowSize(float y) => small.Where(button => button.Y == y).Min(button => CaptionSize(button.Caption));
        // The exact float comparison in RowSize holds because each height comes from the same
        // table. It also means Min has at least the button itself to look at. Captions of 4 and 12
        // letters in one row would fit at 24 and 17, so both are drawn at 17.
        GameObject Small((string Name, string Caption, float X, float Y, Rgba Face) button) =>
            PushButton.Make(button.Name, parent, Pixels(button.X, button.Y), Half, button.Face, RowSize(button.Y), Layers.Ui, report, button.Caption);

        // The list follows the screen from top to bottom. The switches at 732 belong between the
        // table's rows at 656 and 800, hence the split before its last two entries. A button
        // appended to the table would change which ones come after the switches.
        var buttons = new List<GameObject> { start, resume };
        buttons.AddRange(small[..^2].Select(Small));
        buttons.Add(SwitchButton.Make("ToggleMusic", parent, Pixels(224, 732), MenuTexts.Music.Text, report));
        buttons.Add(SwitchButton.Make("ToggleSfx", parent, Pixels(420, 732), MenuTexts.Sound.Text, report));
        buttons.AddRange(small[^2..].Select(Small));
        MenuKit.Navigator(menuObject, parent, start, [.. buttons]);

        menu.panelQuit = BuildQuitDialog(parent, report);
        menu.mask = MenuKit.FadeImage("mask", parent, new Rgba(0, 0, 0, 0));
        menuObject.SetActive(true);
    }

    private static readonly Rgba Steel = Rgba.Hex(0x4a6a8a);

    /// <summary>The size a half-width button's caption fits at, by its length.</summary>
    private static float CaptionSize(string caption) => caption.Length switch
    {
        <= 4 => 24,
        <= 8 => 22,
        <= 11 => 19,
        _ => 17,
    };

    /// <summary>A modal question over the menu, opened by QUIT, on "No" until another answer is chosen.</summary>
    private static GameObject BuildQuitDialog(Transform parent, Action<GameObject> report)
    {
        // Pixels(270, 480) is the centre of the 540 by 960 screen, so positions inside the dialog
        // are offsets from the middle, with positive y upwards.
        var dialog = Object("panelQuit", parent, Pixels(270, 480));
        dialog.SetActive(false);
        dialog.AddComponent<InputCapture>();
        var quit = dialog.AddComponent<QuitDialog>();
        var shade = Panel("shade", dialog.Transform, Vector3.Zero, new Vector2(ScreenWidth, ScreenHeight), Rgba.Hex(0x000000, 170), Layers.Dialog);
        // The shade covers the whole screen and has a collider but no Button, so a click on it
        // reports nothing.
        Clickable(shade, Vector2.One);
        Panel("frame", dialog.Transform, Vector3.Zero, new Vector2(408, 268), Rgba.Hex(0xf4ecd8), Layers.Dialog);
        Panel("plate", dialog.Transform, Vector3.Zero, new Vector2(400, 260), Rgba.Hex(0x1d2a1a), Layers.Dialog);
        Label("question", dialog.Transform, new Vector3(0, 96, 0), MenuTexts.QuitQuestion.Text, 34, Ink.Yellow, TextAlign.Center, Layers.DialogText);
        Label("note", dialog.Transform, new Vector3(0, 40, 0), MenuTexts.QuitNote.Text, 22, Ink.White, TextAlign.Center, Layers.DialogText);
        var size = new Vector2(150, 60);
        var yes = PushButton.Make("btnQuitYes", dialog.Transform, new Vector3(-88, -62, 0), size, PushButton.Back, 28, Layers.DialogText, report, MenuTexts.Yes.Text);
        // "No" reports first and closes the dialog afterwards, so the menu handles the click
        // before Close runs. "Yes" only reports.
        var no = PushButton.Make("btnQuitNo", dialog.Transform, new Vector3(88, -62, 0), size, PushButton.Go, 28, Layers.DialogText, g =>
        {
            report(g);
            quit.Close();
        }, MenuTexts.No.Text);
        // Focus starts on the first button named, here "No"; the rest lists both answers from left
        // to right.
        MenuKit.Navigator(dialog, dialog.Transform, no, yes, no);
        return dialog;
    }
}
