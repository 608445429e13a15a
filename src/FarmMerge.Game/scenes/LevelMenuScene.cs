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
    private static readonly Vector2 FrameSize = new(290, 330);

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

        Label("lb_title", parent, Pixels(270, 62), "", 40, Ink.Yellow, TextAlign.Center);
        Label("lbTotalScore", parent, Pixels(24, 136), "", 24, Ink.White, TextAlign.Left);
        Sprite("coinIcon", null, MenuKit.World(392, 136), SpriteBook.Coin, Layers.Ui, 0.6f);
        Label("lbTotalCoin", parent, Pixels(416, 136), "", 24, Ink.Gold, TextAlign.Left);

        // The frames hang from one row, a page apart, where the default opponent shows; the menu slides them.
        var row = Object("frames", parent, Pixels(270, FramesTop));
        menu.levelframe0 = BuildFrame("levelframe0", row.Transform, 1, -330);
        menu.levelframe1 = BuildFrame("levelframe1", row.Transform, 2, 0);
        menu.levelframe2 = BuildFrame("levelframe2", row.Transform, 3, 330);

        // The neighbours' cards pass the screen's edges; a wider window draws out the backdrop there, not them.
        foreach (var card in row.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            card.StaysInScreen = true;
        }

        var left = Arrow("btnLeft", parent, Pixels(42, FramesTop), pointsLeft: true, report);
        var right = Arrow("btnRight", parent, Pixels(498, FramesTop), pointsLeft: false, report);
        menu.btnLeft = left;
        menu.btnRight = right;

        Panel("textPlate", parent, Pixels(270, 658), new Vector2(440, 168), MenuKit.Plate, Layers.Ui - 1);
        Label("lbCharactorName", parent, Pixels(270, 590), "", 32, Ink.Yellow, TextAlign.Center);
        Label("lbCharactorDetail", parent, Pixels(270, 640), "", 20, Ink.White, TextAlign.Center);

        var start = KitButton.Make("btnStart", parent, Pixels(270, 772), new Vector2(300, 70), KitButton.Go, "", 34, Layers.Ui, report);
        var back = KitButton.Make("btnBack", parent, Pixels(270, 846), new Vector2(220, 54), KitButton.Back, "", 24, Layers.Ui, report);
        var navigator = MenuKit.Navigator(menuObject, parent, start, start, back, left, right);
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
        // The six panels share one layer, so the layer does not tell which covers which. They are
        // made from back to front, shadow to soil, and that order should be kept.
        Panel("frameShadow", parent, new Vector3(6, -8, 0), FrameSize + new Vector2(16, 16), Rgba.Hex(0x000000, 90), Layers.Field);
        Panel("wood", parent, Vector3.Zero, FrameSize + new Vector2(16, 16), Ink.Wood, Layers.Field);
        Panel("woodLight", parent, new Vector3(0, 2, 0), FrameSize + new Vector2(8, 10), Ink.WoodDark, Layers.Field);
        // Sky and field divide the 330 pixels of the frame without a gap: the sky covers 45 to 165
        // above the centre, the field -165 to 45. The soil then covers the lowest 52 pixels of the
        // field.
        Panel("sky", parent, new Vector3(0, (FrameSize.Y / 2) - 60, 0), new Vector2(FrameSize.X, 120), palette.Backdrop, Layers.Field);
        Panel("field", parent, new Vector3(0, -60, 0), new Vector2(FrameSize.X, FrameSize.Y - 120), palette.Field, Layers.Field);
        Panel("soil", parent, new Vector3(0, -(FrameSize.Y / 2) + 26, 0), new Vector2(FrameSize.X, 52), palette.Soil, Layers.Field);

        // Sprites keep their own pixel size: a child of the pixel-scaled frame undoes its scale.
        var art = Object("art", parent, Vector3.Zero);
        art.Transform.LocalScale = new Vector3(1 / CanvasScale, 1 / CanvasScale, 1);
        // The ground line shared by animal and plants, 125 pixels below the frame's centre and so
        // 12 below the soil's upper edge. It is multiplied by CanvasScale because positions inside
        // "art" are in world units.
        var feet = (-(FrameSize.Y / 2) + 40) * CanvasScale;
        var animal = SpriteBook.AnimalWalk(mapType)[0];
        // Sprites are placed by their centre, so half the enlarged height is added to stand them
        // on the ground line: at scale 3, an animal 0.4 high is drawn 1.2 high and centred 0.6
        // above it. The plants below do the same with their own scales, and a changed scale must
        // be changed in both places.
        Sprite("animal", art.Transform, new Vector3(0, feet + (animal.WorldSize.Y * 3 / 2), 0), animal, Layers.Piece, 3);
        var plantLow = SpriteBook.Piece(3, mapType);
        var plantHigh = SpriteBook.Piece(7, mapType);
        Sprite("plantLeft", art.Transform, new Vector3(-0.98f, feet + (plantLow.WorldSize.Y * 1.3f / 2), 0), plantLow, Layers.Piece, 1.3f);
        Sprite("plantRight", art.Transform, new Vector3(0.98f, feet + (plantHigh.WorldSize.Y * 1.5f / 2), 0), plantHigh, Layers.Piece, 1.5f);
        return frame;
    }

    private static GameObject Arrow(string name, Transform parent, Vector3 centre, bool pointsLeft, Action<GameObject> report)
    {
        var size = new Vector2(64, 92);
        var button = Panel(name, parent, centre, size, Rgba.Hex(0x1d2a1a, 200), Layers.Ui);
        // The panel is stretched to its size by its own scale, so a click area of one by one local
        // units covers it whole.
        Clickable(button, Vector2.One);
        button.AddComponent<Button>().onClick = report;
        var art = Object("art", button.Transform, Vector3.Zero);
        // Undoes the panel's stretch as well as the canvas scale. The divisors differ, 64 across
        // and 92 up, because a single factor would leave the arrow distorted.
        art.Transform.LocalScale = new Vector3(1 / size.X / CanvasScale, 1 / size.Y / CanvasScale, 1);
        Sprite("arrow", art.Transform, Vector3.Zero, SpriteBook.Arrow(pointsLeft), Layers.UiText);
        return button;
    }
}
