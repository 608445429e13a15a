using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// One of the house ads, all of them the game's own: the three opponents, and a tip about the tools.
/// Its picture is a row of pieces on the opponent's field; the animal walks.
/// </summary>
public sealed record HouseAdCreative(string Name, Phrase Title, Phrase Text, int MapType, int[] Codes)
{
    public static readonly HouseAdCreative[] All =
    [
        new("penguin", OpponentTexts.NameOf(3), AdTexts.PenguinLines, 3, [4, PieceCode.Animal, 7]),
        new("monkey", OpponentTexts.NameOf(2), AdTexts.MonkeyLines, 2, [3, PieceCode.Animal, 8]),
        new("tiger", OpponentTexts.NameOf(1), AdTexts.TigerLines, 1, [5, PieceCode.Animal, PieceCode.TreasureBox]),
        new("tools", AdTexts.Tools, AdTexts.ToolsLines, 2, [PieceCode.allfit, PieceCode.bomb, PieceCode.shove]),
    ];

    public Palette Palette => Palette.For(MapType);

    /// <summary>The pictures of one piece of the row: the animal's strides, or the piece standing still.</summary>
    public Sprite[] Frames(int code) => code == PieceCode.Animal ? SpriteBook.AnimalWalk(MapType) : [SpriteBook.Piece(code, MapType)];

    /// <summary>Paints every picture of the ad, so that showing it paints nothing.</summary>
    public void Paint()
    {
        foreach (var code in Codes)
        {
            _ = Frames(code);
        }
    }
}
