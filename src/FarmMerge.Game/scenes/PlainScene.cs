using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>A screen of the main menu with its title, a line about it and a way back (BACK, or the back key).</summary>
public static class PlainScene
{
    /// <param name="withLanguage">the screen has the language button (the settings)</param>
    public static void Build(string title, string text, bool withGameTip, bool withLanguage = false)
    {
        MenuKit.Camera(MenuKit.Sky);
        var canvas = Canvas();
        var parent = canvas.Transform;
        MenuKit.Backdrop(parent, GameData.mapType);
        MenuKit.Title("title", parent, 110, title, 56);
        Panel("plate", parent, Pixels(270, 420), new Vector2(420, 180), MenuKit.Plate, Layers.Ui - 1);
        Label("text", parent, Pixels(270, 420 - (12 * (text.Split('\n').Length + 1))), text, 24, Ink.White, TextAlign.Center);

        var screenObject = Object("screen", parent, Vector3.Zero);
        screenObject.SetActive(false);
        if (withGameTip)
        {
            screenObject.AddComponent<GameTip>();
        }

        var screen = screenObject.AddComponent<PlainScreen>();
        var back = PushButton.Make("btnBack", parent, Pixels(270, 640), new Vector2(240, 64), PushButton.Back, 28, Layers.Ui, screen.OnClick, MenuTexts.Back.Text);
        if (withLanguage)
        {
            Label("languageCaption", parent, Pixels(270, 462), MenuTexts.Language.Text, 24, Ink.White, TextAlign.Center);
            var language = PushButton.Make(LanguageSwitch.ButtonName, parent, Pixels(270, 556), new Vector2(240, 56), Rgba.Hex(0x4a6a8a), 26, Layers.Ui, screen.OnClick, MenuTexts.LanguageName.Text);
            Label("languageNote", parent, Pixels(270, 700), LanguageSwitch.Note(), 18, Ink.GoldLight, TextAlign.Center);
            MenuKit.Navigator(screenObject, parent, language, language, back);
        }
        else
        {
            MenuKit.Navigator(screenObject, parent, back, back);
        }
        screenObject.SetActive(true);
    }
}
