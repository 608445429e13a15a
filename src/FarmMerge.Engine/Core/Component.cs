namespace FarmMerge.Engine;

/// <summary>Anything attached to a game object.</summary>
public abstract class Component
{
    private GameObject? gameObject;

    public GameObject GameObject
    {
        get => gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");
        internal set => gameObject = value;
    }

    public Transform Transform => GameObject.Transform;

    public bool IsAttached => gameObject != null;

    /// <summary>Attached to a live object and not destroyed on its own.</summary>
    public bool Exists => gameObject is { Exists: true } && !IsDestroyed;

    internal bool IsDestroyed { get; set; }

    /// <summary>When the world took it in, among all components: the last tie-break of the drawing order.</summary>
    internal long TrackOrder { get; set; }

    /// <summary>A fresh copy for a cloned object; engine bookkeeping is reset, plain fields are copied.</summary>
    internal Component CloneFor()
    {
        var copy = (Component)MemberwiseClone();
        copy.gameObject = null;
        copy.OnCloned();
        return copy;
    }

    /// <summary>Lets a copied component drop state that must not be shared with its original.</summary>
    protected internal virtual void OnCloned()
    {
    }

    /// <summary>Lets an engine component let go of what it holds outside its object when it is destroyed.</summary>
    internal virtual void OnRetired()
    {
    }
}
