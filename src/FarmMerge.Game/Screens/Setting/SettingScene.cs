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
        // One column down the plate: the switches, the display's caption and button and note, the language's.
        var rows = new KitRows(Pixels, 270, 268);
        var music = rows.One(0, 44, SwitchButton.Width, (at, _) => SwitchButton.Make("ToggleMusic", canvas, at + SwitchButton.TrackFromMiddle, SettingTexts.Music, report));
        var sound = rows.One(44, 44, SwitchButton.Width, (at, _) => SwitchButton.Make("ToggleSfx", canvas, at + SwitchButton.TrackFromMiddle, SettingTexts.Sound, report));
        rows.Text(46, 24, at => Label("displayCaption", canvas, at, SettingTexts.Display, 24, Ink.White, TextAlign.Center));
        rows.One(14, 64, 280, (at, size) =>
        {
            (var display, screen.lbDisplay) = KitButton.MakeCaptioned("btnDisplay", canvas, at, size, KitButton.Plain, "", 26, Layers.Ui, report);
            return display;
        });
        rows.Text(48, 44, at => Label("note", canvas, at, SettingTexts.Note, 20, Ink.GoldLight, TextAlign.Center));
        rows.Text(16, 24, at => Label("languageCaption", canvas, at, MenuTexts.Language.Text, 24, Ink.White, TextAlign.Center));
        var language = rows.One(8, 56, 280, (at, size) => KitButton.Make(LanguageSwitch.ButtonName, canvas, at, size, KitButton.Plain, Languages.Current.Name, 26, Layers.Ui, report));
        // The note may run to two lines (a language and why it cannot be shown): room for both inside the plate.
        screen.lbLanguageNote = rows.Text(8, 40, at => Label("languageNote", canvas, at, LanguageSwitch.Note(), 16, Ink.GoldLight, TextAlign.Center));
        var back = ScreenPage.BackButton(canvas, report, SettingTexts.Back);
        ScreenPage.Finish(screenObject, canvas, music, [.. rows.Controls, back]);
    }
}
