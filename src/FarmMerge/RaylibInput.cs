using System.Numerics;
using FarmMerge.Engine;
using Raylib_cs;

namespace FarmMerge;

/// <summary>
/// Puts the window's mouse, touches and keys into the engine's input, in virtual-screen pixels: every
/// press and release in order where GLFW's callbacks can be had, otherwise their state once a frame.
/// </summary>
internal static class RaylibInput
{
    private static readonly (KeyboardKey Native, Key Game)[] Keys =
    [
        (KeyboardKey.Escape, Key.Back),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.LeftShift, Key.Shift),
        (KeyboardKey.RightShift, Key.Shift),
    ];

    // Gamepad 0 drives the menus as the keyboard does; GLFW has no callbacks for it, so it is read once a frame.
    private static readonly (GamepadButton Native, Key Game)[] PadButtons =
    [
        (GamepadButton.LeftFaceUp, Key.Up),
        (GamepadButton.LeftFaceDown, Key.Down),
        (GamepadButton.LeftFaceLeft, Key.Left),
        (GamepadButton.LeftFaceRight, Key.Right),
        (GamepadButton.RightFaceDown, Key.Enter),
        (GamepadButton.RightFaceRight, Key.Back),
    ];

    private static readonly bool[] PadHeld = new bool[PadButtons.Length];
    private static readonly bool[] Down = new bool[Enum.GetValues<Key>().Length];

    private static readonly List<(int Key, bool Down, Vector2 At)> Events = [];

    /// <summary>Starts taking every event from the window just opened; logs how input is read.</summary>
    public static void Attach()
    {
        if (GlfwEvents.Hook())
        {
            Log.Detail("input: every press and release is read as it comes");
        }
        else
        {
            Log.Write("input: GLFW's callbacks cannot be reached in this libraylib, so the mouse and keys are read once a frame");
        }
    }

    public static void Read(InputState input, ScreenFit fit, float renderPixelsPerPoint)
    {
        var touches = Raylib.GetTouchPointCount();
        input.TouchCount = touches;
        ReadPad(input);
        if (!GlfwEvents.Hooked)
        {
            Poll(input, fit, renderPixelsPerPoint, touches);
            return;
        }

        GlfwEvents.Drain(Events);
        foreach (var (key, down, at) in Events)
        {
            if (key == GlfwEvents.Pointer)
            {
                var point = fit.WindowToVirtual(at, renderPixelsPerPoint);
                input.Add(down ? InputEvent.PointerDown(point) : InputEvent.PointerUp(point));
            }
            else if (GameKey(key) is { } game)
            {
                input.Add(down ? InputEvent.KeyDown(game) : InputEvent.KeyUp(game));
            }
        }

        Events.Clear();
        input.MovePointer(fit.WindowToVirtual(Raylib.GetMousePosition(), renderPixelsPerPoint));
    }

    /// <summary>How often the screenshot key (F12) was pressed since the last call.</summary>
    public static int ShotsAsked()
    {
        if (GlfwEvents.Hooked)
        {
            return GlfwEvents.TakeShotsAsked();
        }

        var asked = 0;
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            asked += key == (int)KeyboardKey.F12 ? 1 : 0;
        }

        return asked;
    }

    private static Key? GameKey(int native)
    {
        foreach (var (key, game) in Keys)
        {
            if ((int)key == native)
            {
                return game;
            }
        }

        return null;
    }

    /// <summary>The state once a frame: a press let go before the frame is not seen.</summary>
    private static void Poll(InputState input, ScreenFit fit, float renderPixelsPerPoint, int touches)
    {
        var point = touches > 0 ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition();
        var down = touches > 0 || Raylib.IsMouseButtonDown(MouseButton.Left);
        input.SetPointer(fit.WindowToVirtual(point, renderPixelsPerPoint), down);

        // Two native keys (the shifts) may stand for one game key: it is down while either is.
        Array.Clear(Down);
        foreach (var (native, game) in Keys)
        {
            Down[(int)game] |= Raylib.IsKeyDown(native);
        }

        for (var key = 0; key < Down.Length; key++)
        {
            input.SetKey((Key)key, Down[key]);
        }
    }

    /// <summary>A press or release of a pad button since the last frame, as the key it stands for.</summary>
    private static void ReadPad(InputState input)
    {
        var available = Raylib.IsGamepadAvailable(0);
        for (var i = 0; i < PadButtons.Length; i++)
        {
            var down = available && Raylib.IsGamepadButtonDown(0, PadButtons[i].Native);
            if (down != PadHeld[i])
            {
                PadHeld[i] = down;
                input.Add(down ? InputEvent.KeyDown(PadButtons[i].Game) : InputEvent.KeyUp(PadButtons[i].Game));
            }
        }
    }
}
