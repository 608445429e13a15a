namespace FarmMerge.Engine;

/// <summary>
/// The keys the game reads; Back is the device's back key (Escape on a desktop). A gamepad's d-pad
/// reads as the arrows, its A button as Enter and its B button as Back.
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
}
