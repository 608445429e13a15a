/*
 * Plays the tutorial in a started game and reads the hand and the pulse back from the live scene.
 * Art pixels count down from the picture's top-left corner while world y grows upwards, so
 * HandPicture supplies the corner and pixel size with which Fingertip and HandCovers turn pixels
 * into world points. These helpers look the hand up on each call, so they need a running game and
 * give its place at that moment. The fingertip's pixel position is checked separately against the
 * drawing alone, without a game.
 */
using System.Numerics;
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The tutorial shows where to press: the hand's fingertip on the cell, and the cell pulsing after a press elsewhere.</summary>
public class TutorialHandTests
{
    /// <summary>The cells the tutorial asks the player to press, step by step.</summary>
    private static readonly (int X, int Y)[] Pressed = [(1, 5), (2, 5), (5, 0)];

    /// <summary>The hand's whole picture in world units: its top-left corner and the size of one of its pixels.</summary>
    private static (Vector2 TopLeft, float Pixel) HandPicture()
    {
        var picture = GameObject.Find("hand")!.Transform.Find("picture")!;
        var size = SpriteBook.Hand.WorldSize * new Vector2(picture.LocalScale.X, picture.LocalScale.Y);
        var centre = new Vector2(picture.Position.X, picture.Position.Y);
        // One pixel size serves both axes and comes from the width, so the picture must be scaled
        // evenly in x and y.
        return (centre + new Vector2(-size.X / 2, size.Y / 2), size.X / SpriteBook.Hand.Width);
    }

    /// <summary>Where the drawn hand covers the board: the box of its painted pixels, in world units.</summary>
    private static (Vector2 Min, Vector2 Max) HandCovers()
    {
        var art = UiArt.Hand();
        // The box starts inside out so that the first painted pixel sets all four sides. Right and
        // bottom are exclusive: a lone pixel at (3, 4) gives left 3, right 4, top 4, bottom 5.
        int left = art.Width, right = 0, top = art.Height, bottom = 0;
        for (var x = 0; x < art.Width; x++)
        {
            for (var y = 0; y < art.Height; y++)
            {
                if (art.IsSet(x, y))
                {
                    (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x + 1), Math.Min(top, y), Math.Max(bottom, y + 1));
                }
            }
        }

        var (corner, pixel) = HandPicture();
        return (corner + new Vector2(left * pixel, -bottom * pixel), corner + new Vector2(right * pixel, -top * pixel));
    }

    private static Vector2 Fingertip()
    {
        var (corner, pixel) = HandPicture();
        return corner + new Vector2(UiArt.HandFingertip.X * pixel, -UiArt.HandFingertip.Y * pixel);
    }

    private static bool Overlaps((Vector2 Min, Vector2 Max) picture, Vector3 cell)
    {
        const float Half = BoardGeometry.CellSize / 2;
        // The comparisons are strict, so a hand that only touches the cell's edge does not count
        // as covering it.
        return picture.Min.X < cell.X + Half && picture.Max.X > cell.X - Half && picture.Min.Y < cell.Y + Half && picture.Max.Y > cell.Y - Half;
    }

    [Fact]
    public void The_fingertip_is_the_top_of_the_painted_finger()
    {
        var art = UiArt.Hand();
        var (x, y) = ((int)UiArt.HandFingertip.X, (int)UiArt.HandFingertip.Y);
        // The tip is two pixels wide, columns x - 1 and x, so the fingertip's x is the border
        // between them, the middle of the tip.
        Assert.True(art.IsSet(x - 1, y) && art.IsSet(x, y));
        Assert.False(art.IsSet(x - 2, y) || art.IsSet(x + 1, y));
        // The y > 0 test comes first so that no row above the picture is read when the tip is in
        // row 0.
        Assert.All(Enumerable.Range(0, art.Width), column => Assert.False(y > 0 && art.IsSet(column, y - 1)));
    }

    [Fact]
    public void The_hands_fingertip_points_at_the_middle_of_each_steps_cell_and_covers_no_other_cell_to_press()
    {
        using var game = TestGame.Start();
        var board = game.Board;
        (int X, int Y)[] taps = [(1, 5), (1, 5), (2, 5), (2, 5), (5, 0)];
        // Five taps give six checks: one before each tap and one after the last, which is why the
        // loop ends from inside.
        for (var step = 0; ; step++)
        {
            // First throws when the hand stands on none of the cells, so a misplaced hand fails
            // here.
            var target = Pressed.First(cell => GameObject.Find("hand")!.Transform.Position == board.CellPosition(cell.X, cell.Y));
            var centre = board.CellPosition(target.X, target.Y);
            Assert.Equal(centre.X, Fingertip().X, 3);
            Assert.Equal(centre.Y, Fingertip().Y, 3);
            foreach (var other in Pressed.Where(cell => cell != target))
            {
                Assert.False(Overlaps(HandCovers(), board.CellPosition(other.X, other.Y)), $"the hand on {target} covers {other}");
            }

            if (step == taps.Length)
            {
                break;
            }

            game.TapCell(taps[step].X, taps[step].Y);
            game.Advance(0.3f);
        }
    }

    [Fact]
    public void A_press_on_a_locked_cell_makes_the_cell_to_press_pulse_and_changes_nothing()
    {
        using var game = TestGame.Start();
        var board = game.Board;
        var pulse = GameObject.Find("targetPulse")!;
        var before = game.Cells();
        Assert.Equal(TouchGame.Parked, pulse.Transform.Position);

        game.TapCell(4, 4);

        Assert.Equal(board.CellPosition(1, 5), pulse.Transform.Position);
        game.Advance(0.1f);
        Assert.True(pulse.Transform.LocalScale.X > 1.05f);
        // By now 0.7 seconds have run since the press, and the pulse must have ended and restored
        // its scale.
        game.Advance(0.6f);
        Assert.Equal(TouchGame.Parked, pulse.Transform.Position);
        Assert.Equal(Vector3.One, pulse.Transform.LocalScale);
        Assert.Equal(before, game.Cells());
        Assert.Equal(1, board.tutorStep);

        // The accepted cell does not pulse; it goes on with the tutorial.
        game.TapCell(1, 5);
        Assert.Equal(TouchGame.Parked, pulse.Transform.Position);
        Assert.Equal(2, board.tutorStep);
    }
}
