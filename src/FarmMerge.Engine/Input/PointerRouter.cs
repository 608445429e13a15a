using System.Numerics;

namespace FarmMerge.Engine;

/// <summary>
/// Turns one host's pointer events into down, up and click events on the top-most hit object, one by
/// one in the input phase of the frame; and keeps which object claims the pointer (<see cref="InputCapture"/>).
/// </summary>
internal sealed class PointerRouter(GameHost host)
{
    private enum Phase
    {
        Down,
        Up,
        Click,
    }

    private readonly List<InputCapture> captures = [];
    private GameObject? pressed;

    /// <summary>The layer that claims the pointer now: the last capture switched on that still is.</summary>
    public InputCapture? Capturing => captures.Count > 0 ? captures[^1] : null;

    public void Claim(InputCapture capture)
    {
        captures.Remove(capture);
        captures.Add(capture);
    }

    public void Release(InputCapture capture) => captures.Remove(capture);

    /// <summary>
    /// Sends one pointer event of the frame to the object under it (a down, an up, a click); says
    /// whether a control took it (a press on something with a down or click handler) and what it found.
    /// </summary>
    public (bool Taken, PointerEventData Data) Route(InputEvent input)
    {
        var camera = Camera.MainOf(host.World);
        var world = camera?.ScreenToWorldPoint(input.Position) ?? Vector3.Zero;
        var hit = camera == null ? null : Physics2D.OverlapPoint(host.World, new Vector2(world.X, world.Y));
        return input.Kind == InputEventKind.PointerDown ? Down(input.Position, world, hit) : Up(input.Position, world, hit);
    }

    private (bool, PointerEventData) Down(Vector2 position, Vector3 world, GameObject? hit)
    {
        pressed = hit;
        var data = new PointerEventData(position, world, hit, hit);
        var receiver = Receiver(hit, Phase.Down);
        Send(receiver, Phase.Down, data);
        return (receiver != null || Receiver(hit, Phase.Click) != null, data);
    }

    private (bool, PointerEventData) Up(Vector2 position, Vector3 world, GameObject? hit)
    {
        var from = pressed;
        pressed = null;
        var data = new PointerEventData(position, world, hit, from);
        var receiver = Receiver(from, Phase.Up);
        Send(receiver, Phase.Up, data);
        var clicked = Receiver(from, Phase.Click);
        if (clicked != null && clicked == Receiver(hit, Phase.Click))
        {
            Send(clicked, Phase.Click, data);
        }

        return (receiver != null || clicked != null, data);
    }

    /// <summary>The object itself or its nearest parent with a live handler of the phase.</summary>
    private static GameObject? Receiver(GameObject? hit, Phase phase)
    {
        for (var node = hit?.Transform; node != null; node = node.Parent)
        {
            foreach (var component in node.GameObject.Components)
            {
                if (IsLive(component) && Handles(component, phase))
                {
                    return node.GameObject;
                }
            }
        }

        return null;
    }

    private static void Send(GameObject? receiver, Phase phase, PointerEventData data)
    {
        if (receiver == null)
        {
            return;
        }

        var components = receiver.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!IsLive(component))
            {
                continue;
            }

            switch (phase)
            {
                case Phase.Down when component is IPointerDownHandler handler:
                    handler.OnPointerDown(data);
                    break;
                case Phase.Up when component is IPointerUpHandler handler:
                    handler.OnPointerUp(data);
                    break;
                case Phase.Click when component is IPointerClickHandler handler:
                    handler.OnPointerClick(data);
                    break;
            }
        }
    }

    private static bool Handles(Component component, Phase phase) => phase switch
    {
        Phase.Down => component is IPointerDownHandler,
        Phase.Up => component is IPointerUpHandler,
        _ => component is IPointerClickHandler,
    };

    private static bool IsLive(Component component) =>
        component is Behaviour behaviour ? behaviour.IsActiveAndEnabled : component.IsAttached && component.GameObject.ActiveInHierarchy;
}
