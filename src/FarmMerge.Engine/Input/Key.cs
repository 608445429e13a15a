namespace FarmMerge.Engine;

/// <summary>The keys the game reads; Back is the device's back key (Escape on a desktop).</summary>
public enum Key
{
    Back,
    Enter,
    Space,
    Up,
    Down,
    Left,
    Right,
}
