namespace FarmMerge.Engine;

public enum MessageOptions
{
    RequireReceiver,
    DontRequireReceiver,
}

/// <summary>Named messages: each behaviour of the receiving objects answers the names it knows (<see cref="Behaviour.OnMessage"/>).</summary>
internal static class Messages
{
    public static bool Send(GameObject target, string method, MessageOptions options, bool broadcast)
    {
        var answered = Deliver(target, method, broadcast);
        if (!answered && options == MessageOptions.RequireReceiver)
        {
            Log.Write($"SendMessage {method} has no receiver on {target.Name}");
        }

        return answered;
    }

    private static bool Deliver(GameObject target, string method, bool broadcast)
    {
        if (!target.ActiveInHierarchy)
        {
            return false;
        }

        var answered = false;
        var components = target.Components;
        // Goes by index because a called method may attach components to this object, which would
        // break a foreach.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour behaviour && Call(behaviour, method))
            {
                answered = true;
            }
        }

        if (broadcast)
        {
            for (var i = 0; i < target.Transform.ChildCount; i++)
            {
                // The |= still evaluates its right side once answered is true, so every child is
                // visited; || would stop at the first answer.
                answered |= Deliver(target.Transform.GetChild(i).GameObject, method, broadcast: true);
            }
        }

        return answered;
    }

    /// <summary>Passes the message to the behaviour if it is still alive; true if it answered.</summary>
    public static bool Call(Behaviour behaviour, string method) => behaviour.Exists && behaviour.OnMessage(method);
}
