using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// One of the house ads, all of them the game's own: the three opponents, and a tip about the tools.
/// Its picture is a row of pieces on the opponent's field; the animal walks.
/// </summary>
public sealed record HouseAdCreative(string Name, string Title, string Text, int MapType, int[] Codes)
{
    public static readonly HouseAdCreative[] All =
    [
        new("penguin", "Snow Penguin", "Penguins waddle over the ice.\nBox them in where they stand\nand grow your farm in the snow.", 3, [4, PieceCode.Animal, 7]),
        new("monkey", "Tailless Monkey", "Monkeys romp through the jungle.\nLeave them nowhere to go\nand they turn into tombs.", 2, [3, PieceCode.Animal, 8]),
        new("tiger", "Sand Tiger", "Tigers prowl the desert sand.\nCorner them between your crops\nand dig up treasure.", 1, [5, PieceCode.Animal, PieceCode.TreasureBox]),
        new("tools", "Stuck? Use a tool", "The wildcard joins any group,\nthe bomb clears a cell,\nthe shove lifts a piece away.", 2, [PieceCode.allfit, PieceCode.bomb, PieceCode.shove]),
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
