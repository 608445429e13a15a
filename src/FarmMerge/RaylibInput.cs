using FarmMerge.Engine;
using Raylib_cs;

namespace FarmMerge;

/// <summary>Reads the mouse, touches and keys into the engine's input, in virtual-screen pixels.</summary>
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

    // Gamepad 0 drives the menus as the keyboard does.
    private static readonly (GamepadButton Native, Key Game)[] PadButtons =
    [
        (GamepadButton.LeftFaceUp, Key.Up),
        (GamepadButton.LeftFaceDown, Key.Down),
        (GamepadButton.LeftFaceLeft, Key.Left),
        (GamepadButton.LeftFaceRight, Key.Right),
        (GamepadButton.RightFaceDown, Key.Enter),
        (GamepadButton.RightFaceRight, Key.Back),
    ];

    private static readonly bool[] Down = new bool[Enum.GetValues<Key>().Length];

    public static void Read(InputState input, ScreenFit fit, float renderPixelsPerPoint)
    {
        var touches = Raylib.GetTouchPointCount();
        input.TouchCount = touches;
        var point = touches > 0 ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition();
        var down = touches > 0 || Raylib.IsMouseButtonDown(MouseButton.Left);
        input.SetPointer(fit.WindowToVirtual(point, renderPixelsPerPoint), down);
        Array.Clear(Down);
        foreach (var (native, game) in Keys)
        {
            Down[(int)game] |= Raylib.IsKeyDown(native);
        }

        if (Raylib.IsGamepadAvailable(0))
        {
            foreach (var (native, game) in PadButtons)
            {
                Down[(int)game] |= Raylib.IsGamepadButtonDown(0, native);
            }
        }

        for (var key = 0; key < Down.Length; key++)
        {
            input.SetKey((Key)key, Down[key]);
        }
    }

}
