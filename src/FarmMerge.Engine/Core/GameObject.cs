/*
 * Builds and runs the object tree of a scene: an object owns its components, its Transform holds
 * the parent and child links, and the World of the current host keeps the lists that lookups and
 * updates walk. Construction registers the object there, and Attach is the one path by which
 * components join, whether added new or cloned. Behaviours learn of activation through AwakeOnce,
 * OnEnable and OnDisable, driven from Attach and SetActive. Destruction is handed to the World,
 * which clears Exists; the object then counts as inactive and further Destroy calls on it do
 * nothing.
 */
using System.Numerics;

namespace FarmMerge.Engine;

/// <summary>A named node of the scene: a transform, a tag, an active flag and components.</summary>
public sealed class GameObject
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    public GameObject(string name = "GameObject")
    {
        Name = name;
        Transform = new Transform(this);
        World = World.Current;
        CreationOrder = World.Register(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }
    public bool Exists { get; internal set; } = true;
    public bool ActiveSelf => activeSelf;
    /// <summary>
    /// Walks up the parents, so one inactive ancestor makes this false even when the object's own
    /// flag is true. A destroyed object gives false whatever its flag says.
    /// </summary>
    public bool ActiveInHierarchy => Exists && activeSelf && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);

    /// <summary>Objects made earlier have smaller numbers; ties in drawing order go to the newer one.</summary>
    public long CreationOrder { get; }

    internal World World { get; }
    internal bool KeptAcrossLoads { get; set; }
    /// <summary>
    /// A live view of the list, not a copy: it changes as components are attached or removed.
    /// </summary>
    internal IReadOnlyList<Component> Components => components;

    public T AddComponent<T>() where T : Component, new() => Attach(new T());

    /// <summary>
    /// The owner is set and the World told before any callback, because AwakeOnce and OnEnable may
    /// use GameObject or look the component up. On an inactive object no callback runs here;
    /// NotifyActivation runs them when the object becomes active, if the behaviour is enabled by
    /// then.
    /// </summary>
    internal T Attach<T>(T component) where T : Component
    {
        component.GameObject = this;
        components.Add(component);
        World.Track(component);
        if (component is Behaviour behaviour && ActiveInHierarchy)
        {
            behaviour.AwakeOnce();
            // Read after AwakeOnce, so a behaviour that was switched off during it gets no
            // OnEnable from here.
            if (behaviour.Enabled)
            {
                behaviour.OnEnable();
            }
        }

        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Every component of the type on this object, in the order they were added.</summary>
    public List<T> GetComponents<T>() where T : class
    {
        var found = new List<T>();
        AddComponentsTo(found);
        return found;
    }

    /// <summary>Every component of the type on this object and below it, depth first, each object's in the order added.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        AddComponentsInChildrenTo(found, includeInactive);
        return found;
    }

    private void AddComponentsTo<T>(List<T> found) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }
    }

    private void AddComponentsInChildrenTo<T>(List<T> found, bool includeInactive) where T : class
    {
        // An inactive object ends the walk for its whole subtree, since nothing below it can be
        // active in the hierarchy either.
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        AddComponentsTo(found);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.AddComponentsInChildrenTo(found, includeInactive);
        }
    }

    /// <summary>
    /// Only takes the component off the list; World.DestroyComponent retires it first and then
    /// calls this.
    /// </summary>
    internal void RemoveComponent(Component component) => components.Remove(component);

    /// <summary>The first component of the type on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Callbacks follow a change in the effective state, not in the flag. Under an inactive parent,
    /// going from false to true leaves ActiveInHierarchy false before and after, so nothing is
    /// notified until the parent becomes active and its NotifyActivation reaches this object.
    /// </summary>
    public void SetActive(bool active)
    {
        if (activeSelf == active)
        {
            return;
        }

        var wasActive = ActiveInHierarchy;
        activeSelf = active;
        if (wasActive != ActiveInHierarchy)
        {
            NotifyActivation(ActiveInHierarchy);
        }
    }

    private void NotifyActivation(bool nowActive)
    {
        foreach (var component in components)
        {
            if (component is Behaviour { Enabled: true } behaviour)
            {
                if (nowActive)
                {
                    behaviour.AwakeOnce();
                    behaviour.OnEnable();
                }
                else
                {
                    behaviour.OnDisable();
                }
            }
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).GameObject;
            // A child whose own flag is off was inactive before and stays so, which is why its
            // subtree is skipped.
            if (child.activeSelf)
            {
                child.NotifyActivation(nowActive);
            }
        }
    }

    /// <summary>
    /// True if at least one behaviour had the method and was called; a required receiver that is
    /// missing is logged, not thrown.
    /// </summary>
    public bool SendMessage(string method, MessageOptions options = MessageOptions.RequireReceiver) =>
        Messages.Send(this, method, options, broadcast: false);

    public bool BroadcastMessage(string method, MessageOptions options = MessageOptions.RequireReceiver) =>
        Messages.Send(this, method, options, broadcast: true);

    public static GameObject? Find(string name) => World.Current.Find(name);

    public static GameObject? FindWithTag(string tag) => World.Current.FindWithTag(tag);

    public static List<GameObject> FindGameObjectsWithTag(string tag) => World.Current.FindAllWithTag(tag);

    public static int CountWithTag(string tag) => World.Current.CountWithTag(tag);

    /// <summary>Destroys at once, or after <paramref name="delaySeconds"/> of game time.</summary>
    public static void Destroy(GameObject? target, float delaySeconds = 0)
    {
        if (target is not { Exists: true })
        {
            return;
        }

        // Zero and negative delays destroy within this call.
        if (delaySeconds > 0)
        {
            target.World.DestroyLater(target, delaySeconds);
        }
        else
        {
            target.World.DestroyNow(target);
        }
    }

    /// <summary>Destroys one component at once; its object stays.</summary>
    public static void Destroy(Component? component)
    {
        if (component is { Exists: true })
        {
            component.GameObject.World.DestroyComponent(component);
        }
    }

    /// <summary>A copy of <paramref name="original"/> and its subtree, with no parent, at a world position.</summary>
    public static GameObject Instantiate(GameObject original, Vector3 position, float rotationDegrees = 0)
    {
        // The copy is a root, so its local position and rotation are also its world ones.
        var copy = original.CloneTree(null);
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalRotation = rotationDegrees;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        return copy;
    }

    /// <summary>
    /// Copies the subtree recursively. Each object is made with its active flag already set, linked
    /// under its new parent, and given its children before its own components, so a copied
    /// behaviour that wakes in Attach finds the copied children in place. KeptAcrossLoads is not
    /// carried over.
    /// </summary>
    private GameObject CloneTree(Transform? parent)
    {
        var copy = new GameObject(Name) { Tag = Tag, activeSelf = activeSelf };
        copy.Transform.SetParent(parent, keepWorldPosition: false);
        copy.Transform.LocalPosition = Transform.LocalPosition;
        copy.Transform.LocalRotation = Transform.LocalRotation;
        copy.Transform.LocalScale = Transform.LocalScale;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.CloneTree(copy.Transform);
        }

        foreach (var component in components)
        {
            copy.Attach(component.CloneFor());
        }

        return copy;
    }

    public override string ToString() => Name;
}
