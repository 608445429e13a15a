using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>
/// What the screens of the main menu share: the menu's sky and farm, a title, a plate for the content,
/// BACK at the foot (the back key leads the same way), and the focus of keyboard and gamepad.
/// </summary>
internal static class ScreenPage
{
    public const float PlateTop = 180;
    public const float PlateBottom = 800;
    public const float BackFromTop = 850;
    public static readonly Vector2 BackSize = new(240, 60);

    /// <summary>The camera, backdrop, title and plate; returns the canvas and the screen's object, inactive until <see cref="Finish"/>.</summary>
    public static (Transform Canvas, GameObject Screen) Begin(string objectName, string title)
    {
        MenuKit.Camera(MenuKit.Sky);
        var canvas = Canvas().Transform;
        MenuKit.Backdrop(canvas, GameData.mapType);
        MenuKit.Title("title", canvas, 110, title, 56);
        Panel("plate", canvas, Pixels(270, (PlateTop + PlateBottom) / 2), new Vector2(480, PlateBottom - PlateTop), MenuKit.Plate with { A = 255 }, Layers.Backdrop + 1);
        var screen = Object(objectName, canvas, Vector3.Zero);
        screen.SetActive(false);
        return (canvas, screen);
    }

    public static GameObject BackButton(Transform canvas, Action<GameObject> onClick, string caption) =>
        KitButton.Make("btnBack", canvas, Pixels(270, BackFromTop), BackSize, KitButton.Back, caption, 28, Layers.Ui, onClick);

    /// <summary>The focus over <paramref name="controls"/> from <paramref name="first"/>; the screen starts.</summary>
    public static FocusNavigator Finish(GameObject screen, Transform canvas, GameObject first, params GameObject[] controls)
    {
        var navigator = MenuKit.Navigator(screen, canvas, first, controls);
        screen.SetActive(true);
        return navigator;
    }

    /// <summary>BACK: to the main menu at once.</summary>
    public static void Leave()
    {
        GameManager.getInstance().playSfx("click");
        ScreenExit.Now(GameScenes.MainMenu);
    }
}
