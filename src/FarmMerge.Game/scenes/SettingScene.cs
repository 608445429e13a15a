/*
 * Places the audio switches, the display and language buttons and BACK on a page opened by
 * ScreenPage.Begin and completed by ScreenPage.Finish. Every control reports to
 * SettingScreen.OnClick through one delegate.
 */
using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>The settings scene: the two audio switches, the display button, a note, BACK.</summary>
public static class SettingScene
{
    public static void Build()
    {
        var (canvas, screenObject) = ScreenPage.Begin("setting", SettingTexts.Title);
        var screen = screenObject.AddComponent<SettingScreen>();
        Action<GameObject> report = screen.OnClick;
        var music = SwitchButton.Make("ToggleMusic", canvas, Pixels(330, 290), SettingTexts.Music, report);
        var sound = SwitchButton.Make("ToggleSfx", canvas, Pixels(330, 390), SettingTexts.Sound, report);
        Label("displayCaption", canvas, Pixels(270, 470), SettingTexts.Display, 24, Ink.White, TextAlign.Center);
        var display = PushButton.Make("btnDisplay", canvas, Pixels(270, 540), new Vector2(280, 64), Rgba.Hex(0x4a6a8a), 26, Layers.Ui, report);
        // The display button is made without a caption, so it stays blank until text is written to
        // this label, the only one among the button's children.
        screen.lbDisplay = display.GetComponentInChildren<TextLabel>();
        Label("note", canvas, Pixels(270, 620), SettingTexts.Note, 20, Ink.GoldLight, TextAlign.Center);
        Label("languageCaption", canvas, Pixels(270, 680), MenuTexts.Language.Text, 24, Ink.White, TextAlign.Center);
        // The current language's name is read here, once, while the page is built.
        var language = PushButton.Make(LanguageSwitch.ButtonName, canvas, Pixels(270, 740), new Vector2(280, 56), Rgba.Hex(0x4a6a8a), 26, Layers.Ui, report, Languages.Current.Name);
        Label("languageNote", canvas, Pixels(270, 776), LanguageSwitch.Note(), 16, Ink.GoldLight, TextAlign.Center);
        var back = ScreenPage.BackButton(canvas, report, SettingTexts.Back);
        // Music is passed twice: first on its own, then as the head of the list, which runs down
        // the page to BACK.
        ScreenPage.Finish(screenObject, canvas, music, music, sound, display, language, back);
    }
}
