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

    private IInput? heldInput;
    private Func<Key, bool>? keyHeld;

    private void TakeKeys(IInput input, Camera camera)
    {
        for (var i = 0; i < BoardCursor.Arrows.Count; i++) // by index: a list's enumerator would be boxed every frame
        {
            var arrow = BoardCursor.Arrows[i].Key;
            while (input.TakePress(arrow))
            {
                Cursor.Press(arrow);
            }
        }

        if (!ReferenceEquals(heldInput, input))
        {
            (heldInput, keyHeld) = (input, input.KeyHeld); // made once, not a delegate every frame
        }

        Cursor.Hold(keyHeld!, Time.UnscaledDeltaTime);
        while (input.TakePress(Key.Enter) || input.TakePress(Key.Space))
        {
            if (Cursor.Confirm())
            {
                Touch(camera.WorldToScreenPoint(CellPosition(Cursor.Cell.X, Cursor.Cell.Y)), camera);
            }
        }

        for (var i = 0; i < Shortcuts.Count; i++)
        {
            var (key, target) = Shortcuts[i];
            while (input.TakePress(key))
            {
                if (GameObject.Find(target) is { } slot)
                {
                    Touch(camera.WorldToScreenPoint(slot.Transform.Position), camera);
                }
            }
        }
    }
}
