/*
 * Holds one host's objects and sorts their components into lists for the frame phases, collision
 * and drawing. Objects enter through Register and components through Track; both leave through
 * Retire and Tear, which run the farewell callbacks before the bookkeeping is dropped.
 * StartPending and RunUpdates walk a snapshot of the behaviours, so scripts may create or destroy
 * things while they run. Delayed destruction waits in a list of game-time moments that
 * RunDelayedDestroys works off.
 */
namespace FarmMerge.Engine;

/// <summary>Every live object of one host, in creation order, with the lookups the game relies on.</summary>
public sealed class World
{
    private readonly List<GameObject> objects = [];
    private readonly List<Behaviour> behaviours = [];
    private readonly List<(GameObject Target, double At)> pendingDestroys = [];
    /// <summary>
    /// Shared by StartPending and RunUpdates, so neither may run inside the other: a second Take
    /// would overwrite the items still being walked, and its Release would null them.
    /// </summary>
    private readonly ListSnapshot<Behaviour> updateSnapshot = new();
    private long nextSerial;
    private long nextTracked;

    internal World(GameHost host)
    {
        Host = host;
    }

    /// <summary>The world of the host running on this thread.</summary>
    public static World Current => GameHost.Current.World;

    internal GameHost Host { get; }

    internal List<Collider> Colliders { get; } = [];

    /// <summary>The sprites and labels; the drawing keeps them in its order from frame to frame (<see cref="GameHost.BuildDrawList"/>).</summary>
    internal List<IRenderable> Renderables { get; } = [];

    /// <summary>
    /// A live view, not a copy: it shrinks and grows as objects are destroyed and made.
    /// </summary>
    public IReadOnlyList<GameObject> Objects => objects;

    internal IReadOnlyList<Behaviour> Behaviours => behaviours;

    internal long Register(GameObject gameObject)
    {
        objects.Add(gameObject);
        return nextSerial++;
    }

    /// <summary>
    /// One counter numbers all kinds of component, so orders compare across lists. A component that
    /// is none of the three kinds, such as an audio source, gets a number but no list.
    /// </summary>
    internal void Track(Component component)
    {
        component.TrackOrder = nextTracked++;
        switch (component)
        {
            case Behaviour behaviour:
                behaviours.Add(behaviour);
                break;
            case Collider collider:
                Colliders.Add(collider);
                break;
            case IRenderable renderable:
                Renderables.Add(renderable);
                break;
        }
    }

    public GameObject? Find(string name)
    {
        foreach (var candidate in objects)
        {
            if (candidate.Name == name && candidate.ActiveInHierarchy)
            {
                return candidate;
            }
        }

        return null;
    }

    /// <summary>
    /// Scans in creation order, so the oldest active object with the tag wins; inactive ones are
    /// passed over. The audio mixer finds its listener this way.
    /// </summary>
    public GameObject? FindWithTag(string tag)
    {
        foreach (var candidate in objects)
        {
            if (candidate.Tag == tag && candidate.ActiveInHierarchy)
            {
                return candidate;
            }
        }

        return null;
    }

    /// <summary>
    /// The list is new on each call, so a caller may destroy what it found while walking it.
    /// </summary>
    public List<GameObject> FindAllWithTag(string tag)
    {
        var found = new List<GameObject>();
        foreach (var candidate in objects)
        {
            if (candidate.Tag == tag && candidate.ActiveInHierarchy)
            {
                found.Add(candidate);
            }
        }

        return found;
    }

    public int CountWithTag(string tag)
    {
        var count = 0;
        foreach (var candidate in objects)
        {
            if (candidate.Tag == tag && candidate.ActiveInHierarchy)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>Starts what has not started yet, before the frame's input is routed: a control or a board made last frame takes this frame's first press.</summary>
    internal void StartPending()
    {
        foreach (var behaviour in updateSnapshot.Take(behaviours))
        {
            if (behaviour.IsActiveAndEnabled && !behaviour.Started)
            {
                // Set before the call, so a Start that throws is not run again.
                behaviour.Started = true;
                behaviour.Start();
            }
        }

        updateSnapshot.Release();
    }

    internal void RunUpdates()
    {
        foreach (var behaviour in updateSnapshot.Take(behaviours))
        {
            // Checked at each turn, because an earlier behaviour in this walk may have disabled or
            // destroyed this one after the snapshot was taken.
            if (!behaviour.IsActiveAndEnabled)
            {
                continue;
            }

            if (!behaviour.Started)
            {
                behaviour.Started = true;
                behaviour.Start();
                // Start may have switched off or destroyed its own behaviour, which then gets no
                // Update.
                if (!behaviour.IsActiveAndEnabled)
                {
                    continue;
                }
            }

            behaviour.Update();
        }

        updateSnapshot.Release();
    }

    /// <summary>
    /// Stores a moment in game time: a start moment of 10 with a delay of 2.5 gives 12.5, and the
    /// object goes at the first run whose time, plus the epsilon, reaches that.
    /// </summary>
    internal void DestroyLater(GameObject target, float delaySeconds) =>
        pendingDestroys.Add((target, Host.Clock.StartMoment(unscaled: false) + delaySeconds));

    internal void RunDelayedDestroys()
    {
        for (var i = 0; i < pendingDestroys.Count; i++)
        {
            var (target, at) = pendingDestroys[i];
            if (!target.Exists || at <= Host.Clock.Time + Clock.Epsilon)
            {
                // Stepping back keeps the next entry from being skipped: after removing index 2
                // the old index 3 sits there, and the loop returns to 2.
                pendingDestroys.RemoveAt(i--);
                GameObject.Destroy(target);
            }
        }
    }

    internal void DestroyNow(GameObject target)
    {
        target.Transform.SetParent(null, keepWorldPosition: true);
        Tear(target);
    }

    /// <summary>
    /// Works depth first, so children are gone before their parent's components hear OnDestroy.
    /// </summary>
    private void Tear(GameObject target)
    {
        var wasActive = target.ActiveInHierarchy;
        for (var i = 0; i < target.Transform.ChildCount; i++)
        {
            Tear(target.Transform.GetChild(i).GameObject);
        }

        foreach (var component in target.Components)
        {
            Retire(component, wasActive);
        }

        // Cleared only now, so the callbacks above still see a live object.
        target.Exists = false;
        objects.Remove(target);
        Host.Coroutines.ForgetObject(target);
        Host.Tweens.ForgetObject(target);
    }

    internal void DestroyComponent(Component component)
    {
        var owner = component.GameObject;
        // Retired while still attached, since OnRetired may reach the world through its object, as
        // an audio source does to find its mixer.
        Retire(component, owner.ActiveInHierarchy);
        owner.RemoveComponent(component);
        if (component is Behaviour behaviour)
        {
            Host.Coroutines.ForgetBehaviour(behaviour);
        }
    }

    private void Retire(Component component, bool wasActive)
    {
        switch (component)
        {
            case Behaviour behaviour:
                // OnDisable goes only to a behaviour that was in effect; OnDestroy follows in
                // either case.
                if (wasActive && behaviour.Enabled)
                {
                    behaviour.OnDisable();
                }

                behaviour.OnDestroy();
                behaviours.Remove(behaviour);
                break;
            case Collider collider:
                Colliders.Remove(collider);
                break;
            case IRenderable renderable:
                Renderables.Remove(renderable);
                break;
        }

        component.IsDestroyed = true;
        component.OnRetired();
    }

    /// <summary>Destroys every root object not kept across scene loads.</summary>
    internal void Clear()
    {
        // Copied to an array first, because destroying a root changes the list being queried.
        var roots = objects.Where(o => o.Transform.Parent == null && !o.KeptAcrossLoads).ToArray();
        foreach (var root in roots)
        {
            GameObject.Destroy(root);
        }

        pendingDestroys.RemoveAll(p => !p.Target.Exists);
    }
}
