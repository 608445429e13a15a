namespace FarmMerge.Engine;

/// <summary>
/// The keys the game reads; Back is the device's back key (Escape on a desktop). A gamepad's d-pad
/// and left stick read as the arrows, its A button as Enter and its B button as Back; the game's
/// shortcuts (letters and digits) have pad buttons of their own.
/// </summary>
public enum Key
{
    Back,
    Enter,
    Space,
    Up,
    Down,
    Left,
    Right,
    Tab,
    Shift,
    Q,
    W,
    P,
    V,
    C,
    Digit1,
    Digit2,
    Digit3,

    // Read by the developer overlays only; a shift key is also Shift.
    LeftShift,
    RightShift,
    F2,
    Menu,
    Pause,

    /// <summary>Gamepad 0's buttons 0 … 3: the face buttons bottom, right, left, top.</summary>
    PadButton0,
    PadButton1,
    PadButton2,
    PadButton3,

    /// <summary>Shows or hides the developer overlays (F3), where the program was started with them.</summary>
    Overlays,
}
