/*
 * Moves the hover mark from control to control by comparing the one under the pointer with the one
 * remembered. Update returns early if nothing relevant changed; otherwise it maps the pointer
 * through the main camera to a world point and climbs from the object hit to its control.
 */
using System.Numerics;

namespace FarmMerge.Engine;

/// <summary>Lights the control under the mouse; looked for again only when the pointer moves, a press, a load or a modal layer opening or closing changes what is on top.</summary>
internal sealed class HoverRouter(GameHost host)
{
    /// <summary>
    /// NaN equals nothing, so the first Update always searches.
    /// </summary>
    private Vector2 lastPosition = new(float.NaN);
    private Selectable? hovered;
    private int loads;
    private InputCapture? layer;

    public void Update()
    {
        var input = host.Input;
        // A hovered control that was switched off must be dropped even if the mouse rests.
        var stale = (hovered != null && !hovered.IsActiveAndEnabled) || loads != host.Scenes.LoadCount || layer != host.Pointer.Capturing;
        loads = host.Scenes.LoadCount;
        layer = host.Pointer.Capturing;
        if (input.PointerPosition == lastPosition && !HadPointerEvent(input) && !stale)
        {
            return;
        }

        lastPosition = input.PointerPosition;
        var camera = Camera.MainOf(host.World);
        var world = camera?.ScreenToWorldPoint(input.PointerPosition) ?? Vector3.Zero;
        // Without a camera nothing is hit, so the old control loses its light.
        var hit = camera == null ? null : Physics2D.OverlapPoint(host.World, new Vector2(world.X, world.Y));
        var now = ControlOf(hit);
        if (now == hovered)
        {
            return;
        }

        // A destroyed control is skipped, since setting IsHovered restyles its sprite.
        if (hovered is { Exists: true })
        {
            hovered.IsHovered = false;
        }

        hovered = now;
        if (now != null)
        {
            now.IsHovered = true;
        }
    }

    private static bool HadPointerEvent(InputState input)
    {
        var events = input.Events;
        for (var i = 0; i < events.Count; i++)
        {
            if (events[i].IsPointer)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A hit on a child counts for the nearest enabled control above it; disabled ones are passed
    /// over.
    /// </summary>
    private static Selectable? ControlOf(GameObject? hit)
    {
        for (var node = hit?.Transform; node != null; node = node.Parent)
        {
            if (node.GameObject.GetComponent<Selectable>() is { IsActiveAndEnabled: true } control)
            {
                return control;
            }
        }

        return null;
    }
}
