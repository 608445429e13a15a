using System.Numerics;
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

public class BoardCursorTests
{
    private static readonly Vector2 Still = new(100, 100);

    [Fact]
    public void The_first_key_shows_the_cursor_where_the_pointer_is_and_later_ones_move_it_up_to_the_edge()
    {
        var cursor = new BoardCursor();
        cursor.FollowPointer(Still, (1, 4));
        Assert.False(cursor.Visible);

        cursor.Press(Key.Left);
        Assert.True(cursor.Visible);
        Assert.Equal((1, 4), cursor.Cell);

        cursor.Press(Key.Left);
        cursor.Press(Key.Left);
        cursor.Press(Key.Down);
        cursor.Press(Key.Down);
        Assert.Equal((0, 5), cursor.Cell);
        cursor.Press(Key.Up);
        cursor.Press(Key.Right);
        Assert.Equal((1, 4), cursor.Cell);
    }

    // the mouse moves (or the pointer sits off the board) before the next key
    [Theory]
    [InlineData(true, true, 3, 1)]
    [InlineData(true, false, 5, 2)]
    [InlineData(false, true, 5, 2)]
    public void A_mouse_move_hides_the_cursor_and_the_next_key_shows_it_at_the_pointer(bool moved, bool overBoard, int expectedX, int expectedY)
    {
        var cursor = new BoardCursor();
        cursor.FollowPointer(Still, (4, 2));
        cursor.Press(Key.Right);
        cursor.Press(Key.Right);

        cursor.FollowPointer(moved ? Still + new Vector2(30, 0) : Still, overBoard ? (3, 1) : null);
        Assert.Equal(!moved, cursor.Visible);

        // Enter on a hidden cursor only shows it; shown, it taps
        Assert.Equal(!moved, cursor.Confirm());
        Assert.True(cursor.Visible);
        Assert.Equal((expectedX, expectedY), cursor.Cell);
        Assert.True(cursor.Confirm());
    }

    // seconds held after the press, and the steps the arrow has moved by then, the press's own included
    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(BoardCursor.RepeatDelay + 0.01f, 2)]
    [InlineData(BoardCursor.RepeatDelay + (2 * BoardCursor.RepeatInterval) + 0.01f, 4)]
    public void A_held_arrow_repeats_after_a_delay(float held, int steps)
    {
        var cursor = new BoardCursor();
        cursor.FollowPointer(Still, (0, 0));
        cursor.Confirm();
        cursor.Press(Key.Right);
        for (var t = 0f; t < held - 0.001f; t += 0.01f)
        {
            cursor.Hold(key => key == Key.Right, 0.01f);
        }

        Assert.Equal((steps, 0), cursor.Cell);

        // let go: no more steps, however long
        cursor.Hold(_ => false, 0.01f);
        cursor.Hold(key => key == Key.Right, 5);
        Assert.Equal((steps, 0), cursor.Cell);
    }
}
