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
        (KeyboardKey.Q, Key.Q),
        (KeyboardKey.W, Key.W),
        (KeyboardKey.P, Key.P),
        (KeyboardKey.V, Key.V),
        (KeyboardKey.C, Key.C),
        (KeyboardKey.One, Key.Digit1),
        (KeyboardKey.Two, Key.Digit2),
        (KeyboardKey.Three, Key.Digit3),
        (KeyboardKey.LeftShift, Key.LeftShift),
        (KeyboardKey.RightShift, Key.RightShift),
        (KeyboardKey.F2, Key.F2),
        (KeyboardKey.KeyboardMenu, Key.Menu),
        (KeyboardKey.Pause, Key.Pause),
        (KeyboardKey.F3, Key.Overlays),
    ];

    // Gamepad 0 plays as the keyboard does; GLFW has no callbacks for it, so it is read once a frame.
    private static readonly (GamepadButton Native, Key Game)[] PadButtons =
    [
        (GamepadButton.LeftFaceUp, Key.Up),
        (GamepadButton.LeftFaceDown, Key.Down),
        (GamepadButton.LeftFaceLeft, Key.Left),
        (GamepadButton.LeftFaceRight, Key.Right),
        (GamepadButton.RightFaceDown, Key.Enter),
        (GamepadButton.RightFaceRight, Key.Back),
        (GamepadButton.RightFaceLeft, Key.Q),
        (GamepadButton.RightFaceUp, Key.W),
        (GamepadButton.LeftTrigger1, Key.Digit1),
        (GamepadButton.RightTrigger1, Key.Digit2),
        (GamepadButton.RightTrigger2, Key.Digit3),
        (GamepadButton.MiddleRight, Key.P),
        (GamepadButton.MiddleLeft, Key.V),
        (GamepadButton.LeftTrigger2, Key.C),
        (GamepadButton.RightFaceDown, Key.PadButton0),
        (GamepadButton.RightFaceRight, Key.PadButton1),
        (GamepadButton.RightFaceLeft, Key.PadButton2),
        (GamepadButton.RightFaceUp, Key.PadButton3),
    ];

    // The left stick pushed past half way reads as the arrow that way.
    private const float StickPushed = 0.5f;

    private static readonly (GamepadAxis Axis, float Sign, Key Game)[] Stick =
    [
        (GamepadAxis.LeftY, -1, Key.Up),
        (GamepadAxis.LeftY, 1, Key.Down),
        (GamepadAxis.LeftX, -1, Key.Left),
        (GamepadAxis.LeftX, 1, Key.Right),
    ];

    private static readonly bool[] PadHeld = new bool[Enum.GetValues<Key>().Length];
    private static readonly bool[] PadDown = new bool[Enum.GetValues<Key>().Length];
    private static readonly bool[] Down = new bool[Enum.GetValues<Key>().Length];

    /// <summary>Starts taking every event from the window just opened; logs how input is read.</summary>
    public static void Attach()
    {
        if (GlfwEvents.Hook())
        {
            Log.Information("input: every press and release is read as it comes");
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

        for (var i = 0; i < GlfwEvents.PendingCount; i++)
        {
            var (key, down, at) = GlfwEvents.Pending(i);
            if (key == GlfwEvents.Pointer)
            {
                var point = fit.WindowToVirtual(at, renderPixelsPerPoint);
                input.Add(down ? InputEvent.PointerDown(point) : InputEvent.PointerUp(point));
            }
            else
            {
                foreach (var game in GameKeys(key))
                {
                    input.Add(down ? InputEvent.KeyDown(game) : InputEvent.KeyUp(game));
                }
            }
        }

        GlfwEvents.ClearPending();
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

    /// <summary>How often Alt+Enter (the full-screen key, with F11) was pressed since the last call.</summary>
    public static int FullScreenAsked()
    {
        if (GlfwEvents.Hooked)
        {
            return GlfwEvents.TakeFullScreenAsked();
        }

        return Raylib.IsKeyPressed(KeyboardKey.F11) || (Raylib.IsKeyPressed(KeyboardKey.Enter) && AltHeld()) ? 1 : 0;
    }

    private static bool AltHeld() => Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);

    /// <summary>The game keys a native key stands for: a shift is Shift and its own side's key.</summary>
    private static IEnumerable<Key> GameKeys(int native) =>
        Keys.Where(pair => (int)pair.Native == native).Select(pair => pair.Game);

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

        Down[(int)Key.Enter] &= !AltHeld();

        for (var key = 0; key < Down.Length; key++)
        {
            input.SetKey((Key)key, Down[key]);
        }
    }

    /// <summary>A press or release of a pad button (or the stick) since the last frame, as the key it stands for.</summary>
    private static void ReadPad(InputState input)
    {
        Array.Clear(PadDown);
        if (Raylib.IsGamepadAvailable(0))
        {
            foreach (var (native, game) in PadButtons)
            {
                PadDown[(int)game] |= Raylib.IsGamepadButtonDown(0, native);
            }

            foreach (var (axis, sign, game) in Stick)
            {
                PadDown[(int)game] |= Raylib.GetGamepadAxisMovement(0, axis) * sign > StickPushed;
            }
        }

        for (var key = 0; key < PadDown.Length; key++)
        {
            if (PadDown[key] != PadHeld[key])
            {
                PadHeld[key] = PadDown[key];
                input.Add(PadDown[key] ? InputEvent.KeyDown((Key)key) : InputEvent.KeyUp((Key)key));
            }
        }
    }
}
