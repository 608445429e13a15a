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

    /// <summary>The frame drawn around the cursor's cell ("boardCursor"), handed over by the scene.</summary>
    public GameObject? cursorMark;

    private IInput? heldInput;
    private Func<Key, bool>? keyHeld;

    /// <summary>The cursor follows the mouse, repeats a held arrow and is drawn where it stands; an open dialog or the score board has the keys, with its own focus.</summary>
    private void FollowPointerAndHeldKeys(IInput input, Camera camera)
    {
        if (bg != null)
        {
            cameraOffstY = bg.Transform.Position.Y;
        }

        var pointer = input.PointerPosition;
        var (px, py) = CellAt(camera.ScreenToWorldPoint(pointer));
        Cursor.FollowPointer(pointer, OnBoard(px, py) ? (px, py) : null);

        var keysFree = !FocusNavigator.AnyCurrent(GameHost.Current);
        if (keysFree)
        {
            if (!ReferenceEquals(heldInput, input))
            {
                (heldInput, keyHeld) = (input, input.KeyHeld); // made once, not a delegate every frame
            }

            Cursor.Hold(keyHeld!, Time.UnscaledDeltaTime);
        }

        if (cursorMark != null)
        {
            var data = GameData.getInstance();
            var shown = keysFree && Cursor.Visible && !data.isWin && !data.isFail;
            cursorMark.Transform.Position = shown ? CellPosition(Cursor.Cell.X, Cursor.Cell.Y) : Parked;
        }
    }

    /// <summary>A key no panel or screen took: the cursor's arrows, Enter or Space on its cell (or to end the tutorial), a shortcut's slot or tool.</summary>
    public bool TakeKey(Key key)
    {
        if (TutorialAwaitsItsEnd() && key is Key.Enter or Key.Space)
        {
            EndTutorial();
            return true;
        }

        if (Camera.Main is not { } camera)
        {
            return false;
        }

        if (bg != null)
        {
            cameraOffstY = bg.Transform.Position.Y;
        }

        foreach (var (arrow, _, _) in BoardCursor.Arrows)
        {
            if (key == arrow)
            {
                Cursor.Press(arrow);
                return true;
            }
        }

        if (key is Key.Enter or Key.Space)
        {
            if (Cursor.Confirm())
            {
                Touch(camera.WorldToScreenPoint(CellPosition(Cursor.Cell.X, Cursor.Cell.Y)), camera);
            }

            return true;
        }

        foreach (var (shortcut, target) in Shortcuts)
        {
            if (key == shortcut)
            {
                if (GameObject.Find(target) is { } slot)
                {
                    Touch(camera.WorldToScreenPoint(slot.Transform.Position), camera);
                }

                return true;
            }
        }

        return false;
    }
}
