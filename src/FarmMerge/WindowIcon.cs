using System.Runtime.InteropServices;
using FarmMerge.Engine;
using FarmMerge.Game;
using Raylib_cs;

namespace FarmMerge;

/// <summary>
/// The game's own icon on its window, in every size desktops ask for, so that the title bar, the task
/// bar and the window switcher each pick a picture of their size rather than scale one.
/// </summary>
internal static unsafe class WindowIcon
{
    public static void Set()
    {
        var sizes = SpriteBook.IconSizes;
        var handles = new GCHandle[sizes.Length];
        var images = new Image[sizes.Length];
        try
        {
            for (var i = 0; i < sizes.Length; i++)
            {
                var icon = SpriteBook.IconAt(sizes[i]);
                handles[i] = GCHandle.Alloc(icon.Pixels, GCHandleType.Pinned);
                images[i] = TextureCache.ImageOf(icon, (Rgba*)handles[i].AddrOfPinnedObject());
            }

            // GLFW copies the pixels, so they need to stay put only for this call.
            fixed (Image* all = images)
            {
                Raylib.SetWindowIcons(all, images.Length);
            }
        }
        finally
        {
            foreach (var handle in handles)
            {
                if (handle.IsAllocated)
                {
                    handle.Free();
                }
            }
        }
    }
}
