using FarmMerge.Engine;

namespace FarmMerge.Game.Developer;

/// <summary>Forwards the contacts of its object's trigger to <see cref="target"/>, as if the target had been touched.</summary>
public sealed class Radar : Behaviour, ITriggerHandler
{
    /// <summary>Who hears the contacts; by default the root of the radar's own hierarchy.</summary>
    public GameObject? target;

    protected override void Awake()
    {
        var root = Transform;
        while (root.Parent != null)
        {
            root = root.Parent;
        }

        target ??= root.GameObject;
        if (!target.Exists)
        {
            Log.Write("No target set, please correct and restart.");
            Enabled = false;
        }
    }

    public void OnTriggerEnter2D(Collider other) => Forward(other, entered: true);

    public void OnTriggerExit2D(Collider other) => Forward(other, entered: false);

    // A radar on the root itself would hear its own forward again; the target's other handlers hear it once.
    private void Forward(Collider other, bool entered)
    {
        if (!Enabled || target == null)
        {
            return;
        }

        TriggerContacts.Notify(target, other, entered, skip: handler => handler is Radar);
    }
}
