using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>The tutorial in the real window.</summary>
public sealed partial class WindowTests
{
    /// <summary>The cuff of the tutorial's hand, a colour nothing on the board shares.</summary>
    private static readonly Rgba HandCuff = Rgba.Hex(0x3d6fd6);

    /// <summary>The hand's skin.</summary>
    private static readonly Rgba HandSkin = Rgba.Hex(0xf6d0a2);

    [DisplayFact(Clicks = true)]
    public void The_tutorial_hand_points_at_the_middle_of_its_cell_and_hangs_below_it_clear_of_the_next_cell()
    {
        using var session = WindowSession.Start(folder, "--seed", "5", "--window", "540x960");

        // Step 2: the seedling floats on (1, 5); step 6: the animal floats on (5, 0).
        ClickCell(session, 1, 5);
        AssertHandOn(session.Shot(), 1, 5);
        ClickCell(session, 1, 5);
        session.Place(2, 5);
        ClickCell(session, 5, 0);
        AssertHandOn(session.Shot(), 5, 0);
        Assert.Equal(0, session.Close().Code);
    }

    private static void ClickCell(WindowSession session, int x, int y)
    {
        var (px, py) = BoardLayout.CellCentre(x, y);
        session.Click(px, py);
    }

    /// <summary>The hand's cuff just below cell (x, y), in its column, and none of the hand on the cell to its right.</summary>
    private static void AssertHandOn(Png shot, int x, int y)
    {
        var (left, top) = BoardLayout.CellCorner(x, y);
        var cell = BoardLayout.CellPixels;
        Assert.Equal(0, shot.Count(HandCuff, left, top, left + cell - 1, top + cell - 1));
        Assert.True(shot.Count(HandCuff, left, top + cell, left + cell - 1, top + (3 * cell / 2)) > 0, $"the hand hangs below cell ({x}, {y})");
        Assert.Equal(0, shot.Count(HandCuff, left + cell, top, left + (2 * cell) - 1, top + (3 * cell / 2)));
        Assert.Equal(0, shot.Count(HandSkin, left + cell, top, left + (2 * cell) - 1, top + cell - 1));
    }
}
