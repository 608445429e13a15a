using System.Numerics;

namespace FarmMerge.Engine;

/// <summary>What the game reads of the input in one frame.</summary>
public interface IInput
{
    /// <summary>
    /// Every press and release since the last frame, in the order they came, each pointer event at its
    /// own position: two taps within one frame are two taps.
    /// </summary>
    IReadOnlyList<InputEvent> Events { get; }

    bool PointerHeld { get; }

    /// <summary>Where the pointer is now, in virtual-screen pixels, origin at the lower left.</summary>
    Vector2 PointerPosition { get; }

    int TouchCount { get; }

    bool KeyHeld(Key key);
}

/// <summary>The input of the current frame, queued by the host's owner before each step.</summary>
public sealed class InputState : IInput
{
    private readonly List<InputEvent> events = [];
    private readonly bool[] held = new bool[Enum.GetValues<Key>().Length];

    public IReadOnlyList<InputEvent> Events => events;
    public bool PointerHeld { get; private set; }
    public Vector2 PointerPosition { get; private set; }
    public int TouchCount { get; set; }

    public bool KeyHeld(Key key) => held[(int)key];

    /// <summary>Queues one event and keeps the held state of its button or key.</summary>
    public void Add(InputEvent input)
    {
        events.Add(input);
        switch (input.Kind)
        {
            case InputEventKind.PointerDown or InputEventKind.PointerUp:
                PointerPosition = input.Position;
                PointerHeld = input.Kind == InputEventKind.PointerDown;
                break;
            case InputEventKind.KeyDown:
                held[(int)input.Key] = true;
                break;
            case InputEventKind.KeyUp:
                held[(int)input.Key] = false;
                break;
        }
    }

    public void MovePointer(Vector2 position) => PointerPosition = position;

    /// <summary>A pointer read as a state once a frame: the press or release since the last reading, if any.</summary>
    public void SetPointer(Vector2 position, bool down)
    {
        if (down != PointerHeld)
        {
            Add(down ? InputEvent.PointerDown(position) : InputEvent.PointerUp(position));
        }

        MovePointer(position);
    }

    /// <summary>A key read as a state once a frame: the press or release since the last reading, if any.</summary>
    public void SetKey(Key key, bool down)
    {
        if (down != held[(int)key])
        {
            Add(down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
        }
    }

    /// <summary>Forgets the events of the frame just run; what is held stays held.</summary>
    internal void EndFrame()
    {
        events.Clear();
    }
}

/// <summary>The running host's input, for game code.</summary>
public static class Input
{
    public static IInput Current => World.Current.Host.Input;
}
