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
}
