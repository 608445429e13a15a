using System.Globalization;
using FarmMerge.Engine;
using FarmMerge.Game;

namespace FarmMerge.Desktop.Tests;

/// <summary>The stored form of a board, and where its cells fall on the 540 × 960 virtual screen.</summary>
internal static class BoardLayout
{
    public static readonly int CellPixels = (int)MathF.Round(BoardGeometry.CellSize * Level1Scene.PixelsPerUnit);

    /// <summary>The 36 codes column by column, each followed by "_"; board[x, y], x from the left, y from the top.</summary>
    public static string Text(int[,] board) => string.Concat(Enumerable.Range(0, 36).Select(i => board[i / 6, i % 6] + "_"));

    public static int[,] Read(string text)
    {
        var fields = text.Split('_');
        var board = new int[6, 6];
        for (var i = 0; i < 36; i++)
        {
            board[i / 6, i % 6] = int.Parse(fields[i], CultureInfo.InvariantCulture);
        }

        return board;
    }

    /// <summary>The cell holding <paramref name="code"/>; the board must hold it exactly once.</summary>
    public static (int X, int Y) Find(int[,] board, int code) =>
        Enumerable.Range(0, 36).Select(i => (X: i / 6, Y: i % 6)).Single(cell => board[cell.X, cell.Y] == code);

    /// <summary>The top-left virtual-screen pixel of cell (x, y).</summary>
    public static (int X, int Y) CellCorner(int x, int y)
    {
        var (left, top) = CellCentre(x, y);
        return (left - (CellPixels / 2), top - (CellPixels / 2));
    }

    /// <summary>The virtual-screen pixel, from the top left, under the centre of cell (x, y).</summary>
    public static (int X, int Y) CellCentre(int x, int y)
    {
        var centre = BoardGeometry.Centre(x, y, Level1Scene.BoardY);
        return ((int)MathF.Round((DesktopOptions.VirtualWidth / 2f) + (Level1Scene.PixelsPerUnit * centre.X)),
                (int)MathF.Round((DesktopOptions.VirtualHeight / 2f) - (Level1Scene.PixelsPerUnit * centre.Y)));
    }

    /// <summary>The share of cell (x, y)'s pixels that are not in <paramref name="background"/>.</summary>
    public static double Covered(Png png, int x, int y, params Rgba[] background)
    {
        var (left, top) = CellCorner(x, y);
        var covered = 0;
        for (var dy = 0; dy < CellPixels; dy++)
        {
            for (var dx = 0; dx < CellPixels; dx++)
            {
                covered += background.Contains(png.Colour(left + dx, top + dy)) ? 0 : 1;
            }
        }

        return covered / (double)(CellPixels * CellPixels);
    }
}
