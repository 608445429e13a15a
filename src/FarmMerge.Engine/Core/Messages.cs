/*
 * Delivers a message by finding a parameterless method through reflection and invoking it on the
 * behaviours of an active object. Send starts the delivery and logs a missing receiver, Deliver
 * walks the components and, for a broadcast, the children, and Call finds and invokes the method.
 * Lookups share one cache across all hosts.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace FarmMerge.Engine;

public enum MessageOptions
{
    RequireReceiver,
    DontRequireReceiver,
}

/// <summary>Named messages: a parameterless method of that name on any behaviour of the receiving objects.</summary>
internal static class Messages
{
    /// <summary>
    /// Keyed by the behaviour's concrete type. A null value records that the type has no such
    /// method, so a miss is not searched for again.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Cache = new();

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

    /// <summary>Calls the method if the behaviour has it and is still alive; true if it was called.</summary>
    public static bool Call(Behaviour behaviour, string method)
    {
        var type = behaviour.GetType();
        if (!Cache.TryGetValue((type, method), out var info))
        {
            info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            Cache[(type, method)] = info;
        }

        if (info == null || !behaviour.Exists)
        {
            return false;
        }

        info.Invoke(behaviour, null);
        return true;
    }
}
