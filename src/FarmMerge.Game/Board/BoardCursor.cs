using System.Numerics;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The cell the keyboard and the gamepad play on: the arrows move it a cell at a time, stopping at the
/// board's edge, and repeat while held. A move of the mouse hides it; the first key after that shows it
/// on the cell under the pointer (or where it last stood, when the pointer is off the board) without
/// acting, so that the player first sees where a press will land.
/// </summary>
public sealed class BoardCursor
{
    /// <summary>How long an arrow is held before it repeats, and how often it repeats then, in seconds.</summary>
    public const float RepeatDelay = 0.35f;

    public const float RepeatInterval = 0.09f;

    // A mouse that moved less than this (virtual pixels) has not moved: a resize shifts it by fractions.
    private const float StillPointer = 1f;

    /// <summary>The arrows (the d-pad and the left stick read as them) and the way each moves.</summary>
    public static readonly IReadOnlyList<(Key Key, int X, int Y)> Arrows =
    [
        (Key.Up, 0, -1),
        (Key.Down, 0, 1),
        (Key.Left, -1, 0),
        (Key.Right, 1, 0),
    ];

    private Vector2? lastPointer;
    private (int X, int Y)? pointerCell;
    private (Key Key, int X, int Y)? held;
    private float heldFor;

    public bool Visible { get; private set; }

    /// <summary>Column from the left, row from the top, as the board counts them.</summary>
    public (int X, int Y) Cell { get; private set; } = (TouchGame.Size / 2, TouchGame.Size / 2);

    /// <summary>Where the pointer is this frame and the board cell under it (none when off the board); a move hides the cursor.</summary>
    public void FollowPointer(Vector2 position, (int X, int Y)? cell)
    {
        if (lastPointer is { } last && Vector2.Distance(last, position) > StillPointer)
        {
            Visible = false;
            held = null;
        }

        lastPointer = position;
        pointerCell = cell;
    }

    /// <summary>One of the <see cref="Arrows"/> went down: one cell that way, or a hidden cursor shown.</summary>
    public void Press(Key arrow)
    {
        foreach (var way in Arrows)
        {
            if (way.Key != arrow)
            {
                continue;
            }

            held = way;
            heldFor = 0;
            if (!Visible)
            {
                Show();
                return;
            }

            Step(way.X, way.Y);
        }
    }

    /// <summary>Once a frame, with which keys are held and the real time since the last frame: the arrow pressed last repeats.</summary>
    public void Hold(Func<Key, bool> isHeld, float delta)
    {
        if (held is not var (key, dx, dy) || !isHeld(key))
        {
            held = null;
            return;
        }

        heldFor += delta;
        while (heldFor >= RepeatDelay)
        {
            Step(dx, dy);
            heldFor -= RepeatInterval;
        }
    }

    /// <summary>Enter, Space or A: true when the cursor's cell is to be tapped; a hidden cursor is only shown.</summary>
    public bool Confirm()
    {
        if (Visible)
        {
            return true;
        }

        Show();
        return false;
    }

    private void Show()
    {
        Cell = pointerCell ?? Cell;
        Visible = true;
    }

    private void Step(int dx, int dy) =>
        Cell = (Math.Clamp(Cell.X + dx, 0, TouchGame.Size - 1), Math.Clamp(Cell.Y + dy, 0, TouchGame.Size - 1));
}
