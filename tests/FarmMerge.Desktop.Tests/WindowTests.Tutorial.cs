using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>The tutorial in the real window.</summary>
public sealed partial class WindowTests
{
    /// <summary>The cuff of the tutorial's hand, a colour nothing on the board shares.</summary>
    private static readonly Rgba HandCuff = Rgba.Hex(0x3d6fd6);

    [DisplayFact(Clicks = true)]
    public void The_tutorial_hand_points_beside_the_floating_piece_and_leaves_its_cell_in_sight()
    {
        using var session = WindowSession.Start(folder, "--seed", "5", "--window", "540x960");

        // Step 2: the seedling floats on (1, 5); step 6: the animal floats on (5, 0).
        ClickCell(session, 1, 5);
        AssertHandBeside(session.Shot(), 1, 5);
        ClickCell(session, 1, 5);
        session.Place(2, 5);
        ClickCell(session, 5, 0);
        AssertHandBeside(session.Shot(), 5, 0);
        Assert.Equal(0, session.Close().Code);
    }

    private static void ClickCell(WindowSession session, int x, int y)
    {
        var (px, py) = BoardLayout.CellCentre(x, y);
        session.Click(px, py);
    }

    /// <summary>No part of the hand on cell (x, y), and its cuff just right of it.</summary>
    private static void AssertHandBeside(Png shot, int x, int y)
    {
        var (left, top) = BoardLayout.CellCorner(x, y);
        Assert.Equal(0, shot.Count(HandCuff, left, top, left + BoardLayout.CellPixels - 1, top + BoardLayout.CellPixels - 1));
        Assert.True(shot.Count(HandCuff, left + BoardLayout.CellPixels, top, left + (2 * BoardLayout.CellPixels), top + BoardLayout.CellPixels - 1) > 0, $"the hand beside cell ({x}, {y})");
    }
}
