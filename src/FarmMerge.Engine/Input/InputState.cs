using System.Numerics;

namespace FarmMerge.Engine;

/// <summary>What the game reads of the input in one frame.</summary>
public interface IInput
{
    bool PointerWentDown { get; }
    bool PointerWentUp { get; }
    bool PointerHeld { get; }

    /// <summary>Pointer position in virtual-screen pixels, origin at the lower left.</summary>
    Vector2 PointerPosition { get; }

    int TouchCount { get; }

    bool KeyWentDown(Key key);

    bool KeyHeld(Key key);
}

/// <summary>The input of the current frame, filled by the host's owner before each step.</summary>
public sealed class InputState : IInput
{
    private readonly bool[] held = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] wentDown = new bool[Enum.GetValues<Key>().Length];

    public bool PointerWentDown { get; private set; }
    public bool PointerWentUp { get; private set; }
    public bool PointerHeld { get; private set; }
    public Vector2 PointerPosition { get; private set; }
    public int TouchCount { get; set; }

    public bool KeyWentDown(Key key) => wentDown[(int)key];

    public bool KeyHeld(Key key) => held[(int)key];

    public void SetPointer(Vector2 position, bool down)
    {
        PointerPosition = position;
        PointerWentDown |= down && !PointerHeld;
        PointerWentUp |= !down && PointerHeld;
        PointerHeld = down;
    }

    public void SetKey(Key key, bool down)
    {
        wentDown[(int)key] |= down && !held[(int)key];
        held[(int)key] = down;
    }

    /// <summary>Takes a key's press out of this frame: it reads as not gone down for the rest of the frame.</summary>
    internal void Take(Key key) => wentDown[(int)key] = false;

    /// <summary>Forgets the presses of the frame just run.</summary>
    internal void EndFrame()
    {
        PointerWentDown = false;
        PointerWentUp = false;
        Array.Clear(wentDown);
    }
}

/// <summary>The running host's input, for game code.</summary>
public static class Input
{
    public static IInput Current => World.Current.Host.Input;
}
