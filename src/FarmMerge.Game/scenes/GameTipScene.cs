/*
 * Builds the tips screen in one pass. Build starts a ScreenPage, attaches the GameTip component,
 * and makes one page object per entry of GameTipTexts.Pages, filled by the Pictures and Ladder
 * helpers. The pages are handed to the component in text order, and its OnClick and OnKey receive
 * the input from the buttons and keys created last.
 */
using System.Globalization;
using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>The tips scene: pages on how to play, each a heading, a few lines and the pieces drawn as the board draws them, and the keys.</summary>
public static class GameTipScene
{
    private const float PicturePixels = 84;
    private const float PicturesFromTop = 560;

    public static void Build()
    {
        var (canvas, screenObject) = ScreenPage.Begin("gameTip", GameTipTexts.Title);
        var tips = screenObject.AddComponent<GameTip>();
        var mapType = GameData.mapType;
        // Matched to GameTipTexts.Pages by index, so a new text page needs a row here too, even an
        // empty one. The last row is empty and its page shows only heading and text.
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
            // Pages share the same origin, so they would overlap if shown together.
            var page = Object("page" + i.ToString(CultureInfo.InvariantCulture), canvas, Vector3.Zero);
            var (heading, text, size, captions) = GameTipTexts.Pages[i];
            Label("heading", page.Transform, Pixels(270, 222), heading, 36, Ink.Gold, TextAlign.Center);
            Label("text", page.Transform, Pixels(270, 290), text, size, Ink.White, TextAlign.Center);
            Pictures(page.Transform, pictures[i], captions);
            // Only the second page, the one on merging plants, gets the row of plant levels under
            // its pictures.
            if (i == 1)
            {
                Ladder(page.Transform, mapType);
            }

            tips.Pages.Pages.Add(page);
        }

        // One handler serves the three buttons; it is passed the clicked object and can tell them
        // apart by it.
        Action<GameObject> report = tips.OnClick;
        var arrowSize = new Vector2(96, 60);
        var previous = KitButton.Make("btnPrev", canvas, Pixels(110, 740), arrowSize, KitButton.Go, GameTipTexts.Previous, 34, Layers.Ui, report);
        var next = KitButton.Make("btnNext", canvas, Pixels(430, 740), arrowSize, KitButton.Go, GameTipTexts.Next, 34, Layers.Ui, report);
        tips.Pages.Counter = Label("lbPage", canvas, Pixels(270, 726), "", 28, Ink.White, TextAlign.Center);
        var back = ScreenPage.BackButton(canvas, report, GameTipTexts.Back);
        ScreenPage.Finish(screenObject, canvas, next, previous, next, back).OnKey = tips.OnKey;
    }

    /// <summary>A row of pictures on ground tiles, each with its caption under it.</summary>
    private static void Pictures(Transform page, Sprite[] sprites, string[] captions)
    {
        var pitch = 116f;
        // Centres the row on x 270. Four sprites start at 270 - 116 * 3 / 2 = 96 and end at 444;
        // three run from 154 to 386.
        var left = 270 - (pitch * (sprites.Length - 1) / 2);
        for (var i = 0; i < sprites.Length; i++)
        {
            var x = left + (i * pitch);
            // One layer below the picture, so the tile stays behind it. At 96 pixels wide and a
            // pitch of 116, neighbouring tiles are 20 apart.
            Panel("cell", page, Pixels(x, PicturesFromTop), new Vector2(PicturePixels + 12, PicturePixels + 12), Rgba.Hex(0x3f5a34), Layers.Ui - 1);
            Picture("picture", page, Pixels(x, PicturesFromTop), sprites[i], PicturePixels);
            // Captions are read by sprite index, so a page needs at least as many captions as
            // pictures.
            Label("caption", page, Pixels(x, PicturesFromTop + 56), captions[i], 20, Ink.GoldLight, TextAlign.Center);
        }
    }

    /// <summary>Every plant level, seedling to the tallest, small, in a row.</summary>
    private static void Ladder(Transform page, int mapType)
    {
        for (var level = 1; level <= TouchGame.maxN; level++)
        {
            // Steps of 48 leave 4 pixels between pictures of 44. Level 1 stands at x 54 and level
            // 10 at 486.
            Picture("level" + level.ToString(CultureInfo.InvariantCulture), page, Pixels(54 + ((level - 1) * 48), 660), SpriteBook.Piece(level, mapType), 44);
        }
    }

    /// <summary>
    /// Scales by the longer side so the sprite fits a square and keeps its proportions: a world
    /// size of 2 by 1 at 84 pixels gets scale 42 and shows as 84 by 42.
    /// </summary>
    private static void Picture(string name, Transform parent, Vector3 centre, Sprite sprite, float pixels) =>
        Sprite(name, parent, centre, sprite, Layers.Ui, pixels / Math.Max(sprite.WorldSize.X, sprite.WorldSize.Y));
}
