using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace FarmMerge;

/// <summary>
/// Every mouse-button and key press and release the window gets, in order, kept until the next frame
/// reads them. Raylib reads the button and the keys as a state once a frame, which loses a press let go
/// before that frame; so GLFW's own callbacks are set behind Raylib's, which still run first.
/// F12 is the game's (screenshots through --shots): it is kept from Raylib, whose own F12 would write
/// a screenshot into the folder the program was started from. F11 and Alt+Enter switch full screen:
/// they are the window's, not the game's keys.
/// </summary>
internal static unsafe class GlfwEvents
{
    private const int Press = 1;
    private const int Release = 0;
    private const int LeftButton = 0;
    private const int AltModifier = 0x0004;

    // An array of a struct of the program's own, not a framework list of a tuple: such a list would be
    // compiled just in time at every start.
    private static WindowEvent[] pending = new WindowEvent[16];
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> raylibButton;
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, int, void> raylibKey;
    private static int shotsAsked;
    private static int fullScreenAsked;

    /// <summary>The key number of the left mouse button among <see cref="Pending"/>'s events.</summary>
    public const int Pointer = -1;

    public static bool Hooked { get; private set; }

    /// <summary>Sets the callbacks on the window whose context is current; false when GLFW cannot be reached.</summary>
    public static bool Hook()
    {
        PendingCount = 0;
        var glfw = GlfwFunctions.All;
        var window = glfw == null ? 0 : ((delegate* unmanaged[Cdecl]<nint>)glfw["glfwGetCurrentContext"])();
        if (window == 0)
        {
            return false;
        }

        var setButton = (delegate* unmanaged[Cdecl]<nint, nint, nint>)glfw!["glfwSetMouseButtonCallback"];
        var setKey = (delegate* unmanaged[Cdecl]<nint, nint, nint>)glfw["glfwSetKeyCallback"];
        raylibButton = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)setButton(window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnButton);
        raylibKey = (delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)setKey(window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)&OnKey);
        Hooked = true;
        return true;
    }

    /// <summary>How many events came since <see cref="ClearPending"/>.</summary>
    public static int PendingCount { get; private set; }

    /// <summary>The events since <see cref="ClearPending"/>, in order, from 0 to <see cref="PendingCount"/>.</summary>
    public static WindowEvent Pending(int index) => pending[index];

    public static void ClearPending() => PendingCount = 0;

    private static void Add(WindowEvent added)
    {
        if (PendingCount == pending.Length)
        {
            var more = new WindowEvent[pending.Length * 2];
            Array.Copy(pending, more, PendingCount);
            pending = more;
        }

        pending[PendingCount++] = added;
    }

    /// <summary>How often F12 was pressed since the last call.</summary>
    public static int TakeShotsAsked()
    {
        var asked = shotsAsked;
        shotsAsked = 0;
        return asked;
    }

    /// <summary>How often F11 or Alt+Enter was pressed since the last call.</summary>
    public static int TakeFullScreenAsked()
    {
        var asked = fullScreenAsked;
        fullScreenAsked = 0;
        return asked;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (raylibButton != null)
        {
            raylibButton(window, button, action, mods);
        }

        // Raylib has followed the cursor up to this event, so its position is this press's.
        if (button == LeftButton && action is Press or Release)
        {
            Add(new WindowEvent(Pointer, action == Press, Raylib.GetMousePosition()));
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnKey(nint window, int key, int scancode, int action, int mods)
    {
        if (key == (int)KeyboardKey.F12)
        {
            shotsAsked += action == Press ? 1 : 0;
            return;
        }

        if (key == (int)KeyboardKey.F11 || (key == (int)KeyboardKey.Enter && (mods & AltModifier) != 0 && action != Release))
        {
            fullScreenAsked += action == Press ? 1 : 0;
            return;
        }

        if (raylibKey != null)
        {
            raylibKey(window, key, scancode, action, mods);
        }

        if (action is Press or Release)
        {
            Add(new WindowEvent(key, action == Press, default));
        }
    }
}

/// <summary>One press or release the window got: a key number (or <see cref="GlfwEvents.Pointer"/>), pressed or let go, the window point.</summary>
internal readonly record struct WindowEvent(int Key, bool Down, Vector2 At);
