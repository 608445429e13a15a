using FarmMerge.Engine;
using FarmMerge.Game;
using Raylib_cs;

namespace FarmMerge;

/// <summary>The game's own icon on its window (the task bar and the window switcher show it).</summary>
internal static unsafe class WindowIcon
{
    public static void Set()
    {
        var icon = SpriteBook.Icon;
        fixed (Rgba* pixels = icon.Pixels)
        {
            // GLFW copies the pixels, so they need to stay put only for this call.
            Raylib.SetWindowIcon(TextureCache.ImageOf(icon, pixels));
        }
    }
}
