using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>A screen of the main menu with its title, a line about it and a way back (BACK, or the back key).</summary>
public static class PlainScene
{
    // The built-in font's lines are this many times its size apart.
    private const float LineSpacing = 1.2f;

    /// <param name="textSize">the size of the text; its plate grows with the lines</param>
    public static void Build(string title, string text, bool withGameTip, float textSize = 24)
    {
        MenuKit.Camera(MenuKit.Sky);
        var canvas = Canvas();
        var parent = canvas.Transform;
        MenuKit.Backdrop(parent, GameData.mapType);
        MenuKit.Title("title", parent, 110, title, 56);
        var lines = text.Split('\n').Length;
        var top = 420 - (textSize / 2 * (lines + 1));
        var height = lines * textSize * LineSpacing;
        var plateCentre = MathF.Max(420, top + (height / 2));
        Panel("plate", parent, Pixels(270, plateCentre), new Vector2(textSize > 20 ? 420 : 500, MathF.Max(180, height + (2 * textSize))), MenuKit.Plate, Layers.Ui - 1);
        Label("text", parent, Pixels(270, top), text, textSize, Ink.White, TextAlign.Center);

        var screenObject = Object("screen", parent, Vector3.Zero);
        screenObject.SetActive(false);
        if (withGameTip)
        {
            screenObject.AddComponent<GameTip>();
        }

        var screen = screenObject.AddComponent<PlainScreen>();
        var back = PushButton.Make("btnBack", parent, Pixels(270, 640), new Vector2(240, 64), PushButton.Back, 28, Layers.Ui, screen.OnClick, "BACK");
        MenuKit.Navigator(screenObject, parent, back, back);
        screenObject.SetActive(true);
    }
}
