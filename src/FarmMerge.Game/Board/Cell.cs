namespace FarmMerge.Game;

/// <summary>A board cell: x the column from the left, y the row from the top.</summary>
public readonly record struct Cell(int X, int Y);
