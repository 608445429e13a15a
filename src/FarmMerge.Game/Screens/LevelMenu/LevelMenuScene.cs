using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>
/// The opponent menu: the title, the best score and the coins, three framed opponents side by side
/// (each its animal on its own field among its plants), the arrows, the name and description,
/// START and RETURN, and the fade image.
/// </summary>
public static class LevelMenuScene
{
    private const float FramesTop = 390;
    private const float FramePitch = 330;
    private static readonly Vector2 FrameSize = new(290, 330);
    private static readonly float FrameHeight = FrameSize.Y + 16;
    private static readonly Vector2 ArrowSize = new(64, 92);

    public static void Build()
    {
        MenuKit.Camera(MenuKit.Sky);
        var canvas = Canvas();
        var parent = canvas.Transform;
        MenuKit.Backdrop(parent, GameData.mapType);

        var menuObject = Object("levelMenu", parent, Vector3.Zero);
        menuObject.SetActive(false);
        var menu = menuObject.AddComponent<LevelMenu>();
        Action<GameObject> report = menu.OnClick;

        // The header: the title, then the best score on the left and the coins on the right.
        var header = new KitRows(Pixels, 270, 62);
        header.Text(0, 40, at => Label("lb_title", parent, at, "", 40, Ink.Yellow, TextAlign.Center));
        header.Row(34, 24, 0, [380, 136], (cell, at, size) =>
        {
            var topLeft = at + new Vector3(-size.X / 2, size.Y / 2, 0);
            return cell == 0 ? Label("lbTotalScore", parent, topLeft + new Vector3(12, 0, 0), "", 24, Ink.White, TextAlign.Left).GameObject : CoinCount(parent, topLeft);
        });

        // One row across the screen: an arrow, the frames, an arrow. The frames hang from its middle, a page
        // apart, where the default opponent shows; the menu slides them.
        var opponents = new KitRows(Pixels, 270, FramesTop - (FrameHeight / 2));
        var row = opponents.Row(0, FrameHeight, 0, [ArrowSize.X, ScreenWidth - 20 - (2 * ArrowSize.X), ArrowSize.X], (cell, at, _) => cell switch
        {
            0 => Arrow("btnLeft", parent, at, pointsLeft: true, report),
            1 => Object("frames", parent, at),
            _ => Arrow("btnRight", parent, at, pointsLeft: false, report),
        });
        menu.btnLeft = row[0];
        menu.btnRight = row[2];
        menu.levelframe0 = BuildFrame("levelframe0", row[1].Transform, 1, -FramePitch);
        menu.levelframe1 = BuildFrame("levelframe1", row[1].Transform, 2, 0);
        menu.levelframe2 = BuildFrame("levelframe2", row[1].Transform, 3, FramePitch);

        // The neighbours' cards pass the screen's edges; a wider window draws out the backdrop there, not them.
        foreach (var card in row[1].GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            card.StaysInScreen = true;
        }

        // Under the frames, on one plate: the name and the description; then START and RETURN.
        Panel("textPlate", parent, Pixels(270, 658), new Vector2(440, 168), MenuKit.Plate, Layers.Ui - 1);
        var column = new KitRows(Pixels, 270, 590);
        column.Text(0, 32, at => Label("lbCharactorName", parent, at, "", 32, Ink.Yellow, TextAlign.Center));
        column.Text(18, 80, at => Label("lbCharactorDetail", parent, at, "", 20, Ink.White, TextAlign.Center));
        var start = column.One(17, 70, 300, (at, size) => KitButton.Make("btnStart", parent, at, size, KitButton.Go, "", 34, Layers.Ui, report));
        column.One(12, 54, 220, (at, size) => KitButton.Make("btnBack", parent, at, size, KitButton.Back, "", 24, Layers.Ui, report));

        // The focus opens on START; the arrows come after the column.
        var navigator = MenuKit.Navigator(menuObject, parent, start, [.. column.Controls, menu.btnLeft, menu.btnRight]);
        navigator.OnKey = menu.OnKey;

        menu.PanelFade = MenuKit.FadeImage("PanelFade", parent, new Rgba(0, 0, 0, 0));
        menuObject.SetActive(true);
    }

    /// <summary>One opponent: its animal standing large on its field, between two of its plants, in a wooden frame.</summary>
    private static GameObject BuildFrame(string name, Transform row, int mapType, float x)
    {
        var palette = Palette.For(mapType);
        var frame = Object(name, row, new Vector3(x, 0, 0));
        var parent = frame.Transform;
        Panel("frameShadow", parent, new Vector3(6, -8, 0), FrameSize + new Vector2(16, 16), Rgba.Hex(0x000000, 90), Layers.Field);
        Panel("wood", parent, Vector3.Zero, FrameSize + new Vector2(16, 16), Ink.Wood, Layers.Field);
        Panel("woodLight", parent, new Vector3(0, 2, 0), FrameSize + new Vector2(8, 10), Ink.WoodDark, Layers.Field);
        Panel("sky", parent, new Vector3(0, (FrameSize.Y / 2) - 60, 0), new Vector2(FrameSize.X, 120), palette.Backdrop, Layers.Field);
        Panel("field", parent, new Vector3(0, -60, 0), new Vector2(FrameSize.X, FrameSize.Y - 120), palette.Field, Layers.Field);
        Panel("soil", parent, new Vector3(0, -(FrameSize.Y / 2) + 26, 0), new Vector2(FrameSize.X, 52), palette.Soil, Layers.Field);

        // Sprites keep their own pixel size: a child of the pixel-scaled frame undoes its scale.
        var art = Object("art", parent, Vector3.Zero);
        art.Transform.LocalScale = new Vector3(1 / CanvasScale, 1 / CanvasScale, 1);
        var feet = (-(FrameSize.Y / 2) + 40) * CanvasScale;
        var animal = SpriteBook.AnimalWalk(mapType)[0];
        Sprite("animal", art.Transform, new Vector3(0, feet + (animal.WorldSize.Y * 3 / 2), 0), animal, Layers.Piece, 3);
        var plantLow = SpriteBook.Piece(3, mapType);
        var plantHigh = SpriteBook.Piece(7, mapType);
        Sprite("plantLeft", art.Transform, new Vector3(-0.98f, feet + (plantLow.WorldSize.Y * 1.3f / 2), 0), plantLow, Layers.Piece, 1.3f);
        Sprite("plantRight", art.Transform, new Vector3(0.98f, feet + (plantHigh.WorldSize.Y * 1.5f / 2), 0), plantHigh, Layers.Piece, 1.5f);
        return frame;
    }

    /// <summary>The coin and the coin count beside it, from <paramref name="topLeft"/>.</summary>
    private static GameObject CoinCount(Transform parent, Vector3 topLeft)
    {
        Sprite("coinIcon", null, topLeft * CanvasScale, SpriteBook.Coin, Layers.Ui, 0.6f);
        return Label("lbTotalCoin", parent, topLeft + new Vector3(24, 0, 0), "", 24, Ink.Gold, TextAlign.Left).GameObject;
    }

    private static GameObject Arrow(string name, Transform parent, Vector3 centre, bool pointsLeft, Action<GameObject> report)
    {
        var size = ArrowSize;
        var button = Panel(name, parent, centre, size, Rgba.Hex(0x1d2a1a, 200), Layers.Ui);
        Clickable(button, Vector2.One);
        button.AddComponent<Button>().onClick = report;
        var art = Object("art", button.Transform, Vector3.Zero);
        art.Transform.LocalScale = new Vector3(1 / size.X / CanvasScale, 1 / size.Y / CanvasScale, 1);
        Sprite("arrow", art.Transform, Vector3.Zero, SpriteBook.Arrow(pointsLeft), Layers.UiText);
        return button;
    }
}
