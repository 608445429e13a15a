using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The board by keyboard and gamepad: the cursor, and the shortcuts for the reserve slots and the tools.
/// Each press is a tap at its cell or slot, through the same hit test as the pointer's.
/// </summary>
public sealed partial class TouchGame
{
    /// <summary>A key for each tap target beside the board: the two reserve slots, then the three tools.</summary>
    public static readonly IReadOnlyList<(Key Key, string Target)> Shortcuts =
    [
        (Key.Q, "ready1"),
        (Key.W, "ready2"),
        (Key.Digit1, "allfit"),
        (Key.Digit2, "bomb"),
        (Key.Digit3, "shove"),
    ];

    public BoardCursor Cursor { get; } = new();

    /// <summary>The frame drawn around the cursor's cell ("boardCursor").</summary>
    public GameObject? cursorMark;

    private void PlayByKeys(IInput input, Camera camera)
    {
        if (bg != null)
        {
            cameraOffstY = bg.Transform.Position.Y;
        }

        var pointer = input.PointerPosition;
        var (px, py) = CellAt(camera.ScreenToWorldPoint(pointer));
        Cursor.FollowPointer(pointer, OnBoard(px, py) ? (px, py) : null);

        // An open dialog or the score board has the keys, with their own focus.
        var keysFree = !FocusNavigator.AnyCurrent(GameHost.Current);
        if (keysFree)
        {
            TakeKeys(input, camera);
        }

        cursorMark ??= GameObject.Find("boardCursor");
        if (cursorMark != null)
        {
            var data = GameData.getInstance();
            var shown = keysFree && Cursor.Visible && !data.isWin && !data.isFail;
            cursorMark.Transform.Position = shown ? CellPosition(Cursor.Cell.X, Cursor.Cell.Y) : Parked;
        }
    }

    private void TakeKeys(IInput input, Camera camera)
    {
        foreach (var (arrow, _, _) in BoardCursor.Arrows)
        {
            while (input.TakePress(arrow))
            {
                TakeKey(arrow, camera);
            }
        }

        Cursor.Hold(input.KeyHeld, Time.UnscaledDeltaTime);
        while (input.TakePress(Key.Enter) || input.TakePress(Key.Space))
        {
            TakeKey(Key.Enter, camera);
        }

        foreach (var (key, _) in Shortcuts)
        {
            while (input.TakePress(key))
            {
                TakeKey(key, camera);
            }
        }
    }

    /// <summary>
    /// One key for the board: an arrow moves the cursor, Enter (or Space) taps the cursor's cell, a
    /// shortcut taps its slot or tool, each through the same hit test as a press there. False for any other key.
    /// </summary>
    public bool TakeKey(Key key, Camera camera)
    {
        if (BoardCursor.Arrows.Any(way => way.Key == key))
        {
            Cursor.Press(key);
            return true;
        }

        if (key is Key.Enter or Key.Space)
        {
            if (Cursor.Confirm())
            {
                TapAt(camera.WorldToScreenPoint(CellPosition(Cursor.Cell.X, Cursor.Cell.Y)), camera);
            }

            return true;
        }

        foreach (var (shortcut, target) in Shortcuts)
        {
            if (shortcut == key)
            {
                if (GameObject.Find(target) is { } slot)
                {
                    TapAt(camera.WorldToScreenPoint(slot.Transform.Position), camera);
                }

                return true;
            }
        }

        return false;
    }
}
