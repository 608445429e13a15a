namespace FarmMerge.Engine;

/// <summary>
/// The one way input goes: each event of the frame in turn, top-down through what is on screen. A key
/// press goes to the takers over everything, then, while a modal layer is up, to that layer alone (the
/// back key to its <see cref="IBackKeyHandler"/>s, other keys to the takers within it; nothing under it
/// sees the press), else to the screen's takers and last the board's. A pointer press goes to the
/// control under it, and to the board when no control took it. The first taker handles the event and
/// the rest never see it.
/// </summary>
internal sealed class InputRouter(GameHost host)
{
    private readonly List<(IKeyTaker Taker, Behaviour Behaviour)> keyTakers = [];

    public void Route(InputEvent input)
    {
        if (input.IsPointer)
        {
            var (taken, data) = host.Pointer.Route(input);
            if (!taken && input.Kind == InputEventKind.PointerDown && (data.Hit != null || host.Pointer.Capturing == null))
            {
                foreach (var board in Live<IPointerTaker>())
                {
                    board.Taker.TakePointerDown(data);
                }
            }
        }
        else if (input.Kind == InputEventKind.KeyDown)
        {
            RouteKey(input.Key);
        }
    }

    private void RouteKey(Key key)
    {
        Gather();
        var layer = host.Pointer.Capturing;
        foreach (var (taker, _) in keyTakers)
        {
            if (taker.KeyOrder >= KeyOrders.Overlay && taker.TakeKey(key))
            {
                return;
            }
        }

        if (layer != null && key == Key.Back)
        {
            foreach (var handler in layer.GameObject.GetComponents<IBackKeyHandler>())
            {
                if (handler is not Behaviour behaviour || behaviour.IsActiveAndEnabled)
                {
                    handler.OnBackKey();
                }
            }

            return;
        }

        foreach (var (taker, behaviour) in keyTakers)
        {
            if (taker.KeyOrder < KeyOrders.Overlay && (layer == null || layer.Holds(behaviour.GameObject)) && behaviour.IsActiveAndEnabled && taker.TakeKey(key))
            {
                return;
            }
        }
    }

    /// <summary>The live key takers, highest place first, the newer of two in one place first.</summary>
    private void Gather()
    {
        keyTakers.Clear();
        keyTakers.AddRange(Live<IKeyTaker>());
        keyTakers.Sort(static (a, b) => a.Taker.KeyOrder != b.Taker.KeyOrder
            ? b.Taker.KeyOrder.CompareTo(a.Taker.KeyOrder)
            : b.Behaviour.GameObject.CreationOrder.CompareTo(a.Behaviour.GameObject.CreationOrder));
    }

    // One switched on by an earlier event of this frame (a dialog just opened) starts before it is asked, as before its first update.
    private List<(T Taker, Behaviour Behaviour)> Live<T>()
        where T : class
    {
        var found = new List<(T, Behaviour)>();
        foreach (var behaviour in host.World.Behaviours)
        {
            if (behaviour is T taker && behaviour.IsActiveAndEnabled)
            {
                found.Add((taker, behaviour));
            }
        }

        foreach (var (_, behaviour) in found)
        {
            if (!behaviour.Started && behaviour.IsActiveAndEnabled)
            {
                behaviour.Started = true;
                behaviour.Start();
            }
        }

        return found;
    }
}
