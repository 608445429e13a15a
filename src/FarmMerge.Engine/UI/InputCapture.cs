namespace FarmMerge.Engine;

/// <summary>
/// A modal layer: while its object is active and it is enabled, the pointer reaches only that object
/// and what is below it, and the objects in <see cref="Reachable"/> with what is below them; presses
/// anywhere else hit nothing, the board's included. The back key goes to its object's
/// <see cref="IBackKeyHandler"/>s and other keys to the key takers within it (<see cref="InputRouter"/>),
/// and to nothing else. The last one switched on wins.
/// </summary>
public sealed class InputCapture : Behaviour
{
    /// <summary>The modal layer that holds the pointer in the current game now, if any.</summary>
    public static InputCapture? Top => World.Current.Host.Pointer.Capturing;

    /// <summary>Objects outside the layer that stay pressable while it is open, such as a bar of choices beside a dialog.</summary>
    public List<GameObject> Reachable { get; } = [];

    /// <summary>Whether a press on <paramref name="candidate"/> gets through while this layer claims the pointer.</summary>
    internal bool Lets(GameObject candidate)
    {
        if (IsWithin(candidate, GameObject))
        {
            return true;
        }

        foreach (var root in Reachable)
        {
            if (IsWithin(candidate, root))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a key taker on <paramref name="candidate"/> is asked while this layer holds the keys: one within it, or the screen it opens over.</summary>
    internal bool Holds(GameObject candidate) => Lets(candidate) || IsWithin(GameObject, candidate);

    protected internal override void OnEnable() => GameObject.World.Host.Pointer.Claim(this);

    protected internal override void OnDisable() => GameObject.World.Host.Pointer.Release(this);

    private static bool IsWithin(GameObject candidate, GameObject root)
    {
        for (var node = candidate.Transform; node != null; node = node.Parent)
        {
            if (node.GameObject == root)
            {
                return true;
            }
        }

        return false;
    }
}
