using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>
/// The game scene: the board object "gridbg" with its controller, the queue slots above the board, the
/// tool bar below it, the score and coin counters, and the tutorial overlay.
/// </summary>
public static class Level1Scene
{
    /// <summary>World y of the board object; the board's rows hang from it.</summary>
    public const float BoardY = -0.5f;

    /// <summary>Half the view's height in world units.</summary>
    public const float ViewSize = 4.8f;

    /// <summary>Virtual-screen pixels per world unit.</summary>
    public const float PixelsPerUnit = ScreenHeight / (2 * ViewSize);

    public const float SlotRowY = 2.95f;
    public const float ToolBarY = -2.45f;

    public static readonly Vector3 Ready0 = new(0.35f, SlotRowY, 0);
    public static readonly Vector3 Preview = new(1.4f, 3.1f, 0);
    public static readonly Vector3 Ready1 = new(-1.75f, SlotRowY, 0);
    public static readonly Vector3 Ready2 = new(-0.85f, SlotRowY, 0);

    public static void Build()
    {
        // The root comes first: it resets the per-game flags before anything reads them.
        var root = new GameObject("gameMain");
        root.AddComponent<GameMain>();
        root.AddComponent<LevelGame>();
        root.AddComponent<WinPanel>();
        var palette = Palette.For(GameData.mapType);
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = ViewSize;
        view.Background = palette.Backdrop;

        Panel("topbar", null, new Vector3(0, 3.55f, 0), new Vector2(5.4f, 2.5f), palette.Bar, Layers.Backdrop);
        Panel("toolbar", null, new Vector3(0, ToolBarY, 0), new Vector2(5.4f, 0.9f), palette.Bar, Layers.Backdrop);

        var canvas = Canvas();
        BuildCounters(canvas.Transform);
        var slots = BuildQueue();
        var tools = BuildToolBar();

        var board = Object("gridbg", null, new Vector3(0, BoardY, 0));
        Clickable(board, new Vector2(BoardGeometry.Side, BoardGeometry.Side)).Offset = new Vector2(BoardGeometry.Middle.X, BoardGeometry.Middle.Y);
        Object("grideage", null, Vector3.Zero);
        Object("jcontainer", null, Vector3.Zero);
        Sprite("selected", null, TouchGame.Parked, SpriteBook.Marker, Layers.Marker);
        var cursor = BuildCursor();
        Sprite("explodeanim", null, TouchGame.Parked, SpriteBook.Burst, Layers.Effect).AddComponent<ExplodeEffect>();
        var targetPulse = BuildHand();

        var (help, helpText) = BuildTutorialOverlay(canvas.Transform);
        GameOverViews.BuildBanner();
        var scoreBoard = GameOverViews.BuildScoreBoard(canvas.Transform, GameData.mapType);
        var screen = ScreenLayer.Build(canvas.Transform);
        var saveNotice = Label("saveNotice", canvas.Transform, Pixels(270, 945), "", 12, Ink.Red, TextAlign.Center, Layers.Popup);
        var notice = saveNotice.GameObject.AddComponent<SaveProblemNotice>();
        notice.Prefix = GameTexts.NotSaved.Text;
        notice.Words = GameTexts.SaveReason;
        var (toolShop, toolPictures) = ToolShopView.Build(canvas.Transform, (new Vector3(0, BoardY, 0) + BoardGeometry.Middle) / CanvasScale, GameData.mapType, [.. tools, .. slots]);
        screen.panelBuyItems = toolShop;
        ScreenLayer.BuildCoinButton(screen);
        var (coinShop, _) = CoinShopView.Build(canvas.Transform);
        screen.panelBuyCoins = coinShop;
        CoinShopOpening.Apply(coinShop, GameOptions.Current.CoinShop);

        // The controller comes last so that everything it looks up already exists.
        var game = board.AddComponent<TouchGame>();
        game.testmode = GameOptions.Current.SelfPlay;
        game.spHelp = help;
        game.tutorContext = helpText;
        game.panelScoreBoard = scoreBoard;
        game.gameOverAt = GameOverViews.BannerAt;
        game.buyItemPanel = toolShop;
        game.buyItemContainer = toolPictures;
        game.cursorMark = cursor;
        game.targetPulse = targetPulse;
    }

    private static void BuildCounters(Transform canvas)
    {
        var title = Object("scoreTxtTitle", canvas, Pixels(18, 22));
        Label("label", title.Transform, Vector3.Zero, "", 20, Ink.White, TextAlign.Left);
        var score = Object("scoreTxt", canvas, Pixels(160, 22));
        Label("label", score.Transform, Vector3.Zero, "0", 20, Ink.Yellow, TextAlign.Left);

        // Room for the longest count the counter shows (six characters, see CoinText) before the "+".
        Sprite("moneyC", null, new Vector3(1.05f, 4.47f, 0), SpriteBook.Coin, Layers.Ui);
        var money = Object("money", canvas, Pixels(407, 22));
        Label("label", money.Transform, Vector3.Zero, "0", 20, Ink.Gold, TextAlign.Left);

        // Score pop-up originals: kept off screen and copied where a score appears.
        Rgba[] colours = [Ink.Yellow, Ink.White, Ink.Gold];
        for (var type = 0; type < colours.Length; type++)
        {
            var popup = Label("lbcScore" + type, canvas, new Vector3(-100000, 0, 0), "", 30, colours[type], TextAlign.Center, Layers.Popup);
            popup.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
        }
    }

    /// <summary>The queue's slots; returns the three a press reaches.</summary>
    private static List<GameObject> BuildQueue()
    {
        var pressable = new List<GameObject>();
        (string Name, Vector3 At, float Scale)[] slots =
        [
            ("ready1", Ready1, 0.85f),
            ("ready2", Ready2, 0.85f),
            ("ready0", Ready0, 1.1f),
            ("preview", Preview, 0.62f),
        ];
        foreach (var (name, at, scale) in slots)
        {
            var slot = Sprite(name, null, at, SpriteBook.Slot, Layers.Slot, scale);
            if (name != "preview")
            {
                Clickable(slot, SpriteBook.Slot.WorldSize);
                pressable.Add(slot);
            }
        }

        return pressable;
    }

    private static List<GameObject> BuildToolBar()
    {
        var icons = new List<GameObject>();
        for (var i = 0; i < ToolItem.All.Count; i++)
        {
            var tool = ToolItem.All[i];
            var icon = Sprite(tool.Name, null, new Vector3(-1.2f + (1.2f * i), ToolBarY, 0), SpriteBook.Slot, Layers.Slot, 0.9f);
            Clickable(icon, SpriteBook.Slot.WorldSize);
            Sprite("picture", icon.Transform, Vector3.Zero, SpriteBook.Piece(tool.Code, GameData.mapType), Layers.Piece, 0.85f);
            Sprite(tool.Badge, icon.Transform, new Vector3(0.3f, 0.3f, 0), SpriteBook.Badge, Layers.Ui);
            icons.Add(icon);
        }

        return icons;
    }

    /// <summary>The keyboard's cell: a yellow frame over the pieces, parked until a key shows it.</summary>
    private static GameObject BuildCursor()
    {
        var cursor = Object("boardCursor", null, TouchGame.Parked);
        CellFrame(cursor.Transform, MenuKit.FocusRing);
        return cursor;
    }

    /// <summary>
    /// The tutorial's hand: the object stands on the cell it points at, and so does its fingertip; the
    /// hand hangs down from it, over the lower half of that cell and the edge below, which the tutorial
    /// never asks the player to press. Beside it, the frame that pulses on that cell when a press lands
    /// on a locked one, which is returned.
    /// </summary>
    private static GameObject BuildHand()
    {
        const float Scale = 0.8f;
        var hand = Object("hand", null, TouchGame.Parked);
        var pixel = SpriteBook.Hand.WorldSize.X * Scale / SpriteBook.Hand.Width;
        var (tipX, tipY) = UiArt.HandFingertip;
        var fingertip = new Vector3((tipX - (SpriteBook.Hand.Width / 2f)) * pixel, ((SpriteBook.Hand.Height / 2f) - tipY) * pixel, 0);
        Sprite("picture", hand.Transform, -fingertip, SpriteBook.Hand, Layers.Hand, Scale);

        var pulse = Object("targetPulse", null, TouchGame.Parked);
        CellFrame(pulse.Transform, Ink.White);
        return pulse;
    }

    /// <summary>A frame around a cell, drawn over its piece.</summary>
    private static void CellFrame(Transform parent, Rgba colour)
    {
        const float Cell = BoardGeometry.CellSize;
        const float Line = 0.06f;
        (Vector3 At, Vector2 Size)[] edges =
        [
            (new Vector3(0, (Cell - Line) / 2, 0), new Vector2(Cell, Line)),
            (new Vector3(0, -(Cell - Line) / 2, 0), new Vector2(Cell, Line)),
            (new Vector3(-(Cell - Line) / 2, 0, 0), new Vector2(Line, Cell)),
            (new Vector3((Cell - Line) / 2, 0, 0), new Vector2(Line, Cell)),
        ];
        foreach (var (at, size) in edges)
        {
            Panel("edge", parent, at, size, colour, Layers.Effect);
        }
    }

    private static (GameObject Overlay, TextLabel Text) BuildTutorialOverlay(Transform canvas)
    {
        var overlay = Object("spHelp", canvas, Pixels(270, 830));
        var shade = Panel("shade", overlay.Transform, Vector3.Zero, new Vector2(520, 252), Rgba.Hex(0x101820, 215), Layers.Overlay);

        // The text box takes the taps on it, so the controls it covers stay untouched.
        Clickable(shade, Vector2.One);
        var text = Label("tutorContext", overlay.Transform, new Vector3(0, 118, 0), "", 20, Ink.White, TextAlign.Center, Layers.OverlayText);
        Label("keysHint", overlay.Transform, new Vector3(0, -82, 0), KeyHelp.Hint.Text, 16, Ink.Yellow, TextAlign.Center, Layers.OverlayText).GameObject.AddComponent<FirstStepOnly>();
        overlay.SetActive(false);
        return (overlay, text);
    }
}
