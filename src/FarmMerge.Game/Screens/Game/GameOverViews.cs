using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>The "gameover" banner and the score board of the game scene.</summary>
internal static class GameOverViews
{
    private const float PanelWidth = 480;
    private const float PanelHeight = 640;
    // From just above the queue slots (so no slot frame shows over the board's top edge) to the tool bar's bottom.
    private const float PanelTop = 130;
    private const float IconPixels = 52;

    // The banner's elastic growth overshoots its final scale of 0.75 up to 0.843: at this size it fits
    // the strip between the counters and the score board's top edge even then.
    private const float BannerWidth = 5.6f;
    private const float BannerHeight = 0.76f;

    /// <summary>Where the banner grows: above the score board, which opens a tenth of a second later and would hide it.</summary>
    public static readonly Vector3 BannerAt = new(0, (ScreenHeight / 2f - (PanelTop - 34)) * CanvasScale, 0);

    // Opaque: the banner under the board would otherwise show through between the icons.
    private static readonly Rgba PlateColour = Rgba.Hex(0x1d2a1a);

    /// <summary>The banner waits off screen; the game over moves it to the middle and grows it.</summary>
    public static void BuildBanner()
    {
        var banner = Object("gameover", null, TouchGame.Parked);
        Panel("plate", banner.Transform, Vector3.Zero, new Vector2(BannerWidth, BannerHeight), Rgba.Hex(0x7a1f1a, 235), Layers.Banner);
        const float TextSize = 60;
        var text = Object("text", banner.Transform, new Vector3(0, TextSize / 2 * CanvasScale, 0));
        text.Transform.LocalScale = new Vector3(CanvasScale, CanvasScale, 1);
        Label("label", text.Transform, Vector3.Zero, GameTexts.GameOver.Text, TextSize, Ink.Yellow, TextAlign.Center, Layers.BannerText);
    }

    /// <summary>The score board, inactive until the game over opens it; its children are found by name.</summary>
    public static GameObject BuildScoreBoard(Transform canvas, int mapType)
    {
        var panel = Object("PanelScoreBoard", canvas, Pixels(270, PanelTop + (PanelHeight / 2)));
        panel.SetActive(false);
        var board = panel.AddComponent<PanelScoreBoard>();

        // Nothing under the board takes a press or a key while it is shown: the game is over.
        panel.AddComponent<InputCapture>();
        var plate = Panel("plate", panel.Transform, Vector3.Zero, new Vector2(PanelWidth, PanelHeight), PlateColour, Layers.Overlay);

        // The plate takes every tap on it, so nothing under the board reacts while the board is shown.
        Clickable(plate, Vector2.One);

        Vector3 At(float fromTop, float fromLeft = 0) => new(fromLeft, (PanelHeight / 2) - fromTop, 0);
        Label("title", panel.Transform, At(44), "", 40, Ink.Yellow, TextAlign.Center, Layers.OverlayText);
        Label("basicScore", panel.Transform, At(104), "", 22, Ink.White, TextAlign.Center, Layers.OverlayText);
        Label("itemUsed", panel.Transform, At(136), "", 22, Ink.White, TextAlign.Center, Layers.OverlayText);
        Label("totalStep", panel.Transform, At(168), "", 22, Ink.White, TextAlign.Center, Layers.OverlayText);

        // Twelve icons in rows of four: plant levels 1 … 10, then the small and the big tomb.
        for (var k = 1; k <= 12; k++)
        {
            var column = (k - 1) % 4;
            var row = (k - 1) / 4;
            ScoreIcon(panel.Transform, k, mapType, At(236 + (row * 84), -180 + (column * 110)));
        }

        Label("totalScore", panel.Transform, At(476), "", 30, Ink.Gold, TextAlign.Center, Layers.OverlayText);
        Label("coinsEarned", panel.Transform, At(514), "", 22, Ink.Gold, TextAlign.Center, Layers.OverlayText);

        var again = KitButton.Make("btnAgain", panel.Transform, At(588), new Vector2(240, 64), KitButton.Go, "", 28, Layers.OverlayText, board.OnClick);
        // Shown over a finished game, the board holds the game's keys: only its own button and the back key act.
        MenuKit.Navigator(panel, panel.Transform, again, again).HoldsKeys = true;

        return panel;
    }

    /// <summary>A level's picture with its count beside it and, for plant levels, the question-mark cover.</summary>
    private static void ScoreIcon(Transform panel, int k, int mapType, Vector3 at)
    {
        var code = k switch
        {
            11 => PieceCode.SmallTomb,
            12 => PieceCode.BigTomb,
            _ => k,
        };
        var sprite = SpriteBook.Piece(code, mapType);
        var icon = Sprite("sj" + k, panel, at, sprite, Layers.OverlayText);

        // Under the canvas a local unit is a pixel, so this scale makes the picture IconPixels tall.
        var scale = IconPixels / sprite.WorldSize.Y;
        icon.Transform.LocalScale = new Vector3(scale, scale, 1);
        // The count is the "Label" object's own text, as the board finds it by that name.
        Write(PixelSpace("Label", icon.Transform, scale, new Vector3(30, 8, 0)), "", 20, Ink.White, TextAlign.Left, Layers.OverlayText);
        if (k <= TouchGame.maxN)
        {
            var cover = PixelSpace("lb?", icon.Transform, scale, Vector3.Zero);
            Label("mark", cover.Transform, new Vector3(0, 14, 0), "?", 32, Ink.White, TextAlign.Center, Layers.OverlayText + 1);
        }
    }

    /// <summary>A child that undoes its parent's scale, so that its own children are placed and sized in pixels.</summary>
    private static GameObject PixelSpace(string name, Transform parent, float parentScale, Vector3 pixelOffset)
    {
        var made = Object(name, parent, pixelOffset / parentScale);
        made.Transform.LocalScale = new Vector3(1 / parentScale, 1 / parentScale, 1);
        return made;
    }
}
