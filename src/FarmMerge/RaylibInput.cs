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
    ];

    public static void Read(InputState input, ScreenFit fit, float renderPixelsPerPoint)
    {
        var touches = Raylib.GetTouchPointCount();
        input.TouchCount = touches;
        var point = touches > 0 ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition();
        var down = touches > 0 || Raylib.IsMouseButtonDown(MouseButton.Left);
        input.SetPointer(fit.WindowToVirtual(point, renderPixelsPerPoint), down);
        foreach (var (native, game) in Keys)
        {
            input.SetKey(game, Raylib.IsKeyDown(native));
        }
    }

}
