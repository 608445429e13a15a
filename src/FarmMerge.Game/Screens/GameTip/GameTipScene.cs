using System.Globalization;
using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>The tips scene: pages on how to play, each a heading, a few lines and the pieces drawn as the board draws them, and the keys.</summary>
public static class GameTipScene
{
    private const float PicturePixels = 84;
    private const float PicturePitch = 116;

    // Below the lines: the pictures' tiles centred 560 pixels from the top, the ladder's plants at 660.
    private const float PicturesGap = 32;
    private const float LadderGap = 30;
    private const float LadderPixels = 44;
    private const float LadderPitch = 48;

    public static void Build()
    {
        var (canvas, screenObject) = ScreenPage.Begin("gameTip", GameTipTexts.Title);
        var tips = screenObject.AddComponent<GameTip>();
        var mapType = GameData.mapType;
        Sprite[][] pictures =
        [
            [SpriteBook.Piece(1, mapType), SpriteBook.Piece(2, mapType), SpriteBook.Slot],
            [SpriteBook.Piece(2, mapType), SpriteBook.Piece(2, mapType), SpriteBook.Piece(2, mapType), SpriteBook.Piece(3, mapType)],
            [SpriteBook.AnimalWalk(mapType)[0], SpriteBook.Piece(PieceCode.SmallTomb, mapType), SpriteBook.Piece(PieceCode.BigTomb, mapType), SpriteBook.Piece(PieceCode.TreasureBox, mapType)],
            [SpriteBook.Piece(PieceCode.allfit, mapType), SpriteBook.Piece(PieceCode.bomb, mapType), SpriteBook.Piece(PieceCode.shove, mapType)],
            [],
        ];

        for (var i = 0; i < GameTipTexts.Pages.Length; i++)
        {
            var page = Object("page" + i.ToString(CultureInfo.InvariantCulture), canvas, Vector3.Zero);
            var (heading, text, size, captions) = GameTipTexts.Pages[i];

            // Each page one column: the heading, the lines, the pictures with their captions, the ladder.
            var rows = new KitRows(Pixels, 270, 222);
            rows.Text(0, 36, at => Label("heading", page.Transform, at, heading, 36, Ink.Gold, TextAlign.Center));
            rows.Text(32, 190, at => Label("text", page.Transform, at, text, size, Ink.White, TextAlign.Center));
            Pictures(rows, page.Transform, pictures[i], captions);
            if (i == 1)
            {
                Ladder(rows, page.Transform, mapType);
            }

            tips.Pages.Pages.Add(page);
        }

        // The foot: the page's arrows with "2 / 5" between them, then BACK.
        Action<GameObject> report = tips.OnClick;
        var foot = new KitRows(Pixels, 270, 710);
        var turn = foot.Row(0, 60, 0, [96, 224, 96], (cell, at, size) => cell switch
        {
            0 => KitButton.Make("btnPrev", canvas, at, size, KitButton.Go, GameTipTexts.Previous, 34, Layers.Ui, report),
            1 => (tips.Pages.Counter = Label("lbPage", canvas, at + new Vector3(0, 14, 0), "", 28, Ink.White, TextAlign.Center)).GameObject,
            _ => KitButton.Make("btnNext", canvas, at, size, KitButton.Go, GameTipTexts.Next, 34, Layers.Ui, report),
        });
        var (previous, next) = (turn[0], turn[2]);
        var back = ScreenPage.BackButton(canvas, report, GameTipTexts.Back);
        ScreenPage.Finish(screenObject, canvas, next, previous, next, back).OnKey = tips.OnKey;
    }

    /// <summary>A row of pictures on ground tiles, each with its caption under it.</summary>
    private static void Pictures(KitRows rows, Transform page, Sprite[] sprites, string[] captions)
    {
        if (sprites.Length == 0)
        {
            return;
        }

        var tile = PicturePixels + 12;
        rows.Row(PicturesGap, tile, PicturePitch - tile, [.. sprites.Select(_ => tile)], (i, at, size) =>
        {
            var cell = Panel("cell", page, at, size, Rgba.Hex(0x3f5a34), Layers.Ui - 1);
            Picture("picture", page, at, sprites[i], PicturePixels);
            Label("caption", page, at - new Vector3(0, 56, 0), captions[i], 20, Ink.GoldLight, TextAlign.Center);
            return cell;
        });
    }

    /// <summary>Every plant level, seedling to the tallest, small, in a row.</summary>
    private static void Ladder(KitRows rows, Transform page, int mapType)
    {
        float[] widths = [.. Enumerable.Repeat(LadderPixels, TouchGame.maxN)];
        rows.Row(LadderGap, LadderPixels, LadderPitch - LadderPixels, widths, (i, at, _) =>
            Picture("level" + (i + 1).ToString(CultureInfo.InvariantCulture), page, at, SpriteBook.Piece(i + 1, mapType), LadderPixels));
    }

    private static GameObject Picture(string name, Transform parent, Vector3 centre, Sprite sprite, float pixels) =>
        Sprite(name, parent, centre, sprite, Layers.Ui, pixels / Math.Max(sprite.WorldSize.X, sprite.WorldSize.Y));
}
