using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>A screen of the main menu with its title, a line about it and a way back (BACK, or the back key).</summary>
public static class PlainScene
{
    public static void Build(string title, string text, bool withGameTip)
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
        var back = PushButton.Make("btnBack", parent, Pixels(270, 640), new Vector2(240, 64), PushButton.Back, 28, Layers.Ui, screen.OnClick, "BACK");
        MenuKit.Navigator(screenObject, parent, back, back);
        screenObject.SetActive(true);
    }
}
