namespace FarmMerge.Game;

/// <summary>What stands on a cell, and the ranges by which the rules tell codes apart.</summary>
public static class PieceCode
{
    public const int Empty = 0;
    public const int Seedling = 1;
    public const int allfit = 101;
    public const int bomb = 102;
    public const int shove = 103;
    public const int SmallTomb = 200;
    public const int BigTomb = 201;
    public const int TreasureBox = 202;
    public const int Animal = 1001;

    /// <summary>Every code that has a picture: plants, tools, tombs and the animal.</summary>
    public static readonly int[] All = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, allfit, bomb, shove, SmallTomb, BigTomb, TreasureBox, Animal];

    public static bool IsAnimal(int code) => code >= 1000;

    /// <summary>A piece with a ground tile under it.</summary>
    public static bool IsGround(int code) => code is >= 1 and <= 999;

    /// <summary>The codes that may rest on a board cell; the tools only ever sit in the queue.</summary>
    public static bool CanRestOnBoard(int code) =>
        code is Empty or >= 1 and <= TouchGame.maxN or SmallTomb or BigTomb or TreasureBox or Animal;
}
