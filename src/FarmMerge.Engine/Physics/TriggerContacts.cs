namespace FarmMerge.Engine;

/// <summary>What a behaviour does when another collider starts or stops touching a trigger of its object.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter2D(Collider other);

    void OnTriggerExit2D(Collider other);
}

/// <summary>
/// Makes the trigger colliders of its object report contacts: once a frame each live collider of the
/// world is tested against them, and the object's <see cref="ITriggerHandler"/>s hear of every contact
/// that began or ended since the last frame (a collider that went away ends its contact).
/// </summary>
public sealed class TriggerContacts : Behaviour
{
    private readonly HashSet<Collider> touching = [];

    /// <summary>Tells the <see cref="ITriggerHandler"/>s of <paramref name="target"/> (all but those <paramref name="skip"/> names) of a contact, as if its own trigger had been touched.</summary>
    public static void Notify(GameObject target, Collider other, bool entered, Func<ITriggerHandler, bool>? skip = null)
    {
        if (!target.ActiveInHierarchy)
        {
            return;
        }

        foreach (var handler in target.GetComponents<ITriggerHandler>().Where(h => skip?.Invoke(h) != true))
        {
            if (entered)
            {
                handler.OnTriggerEnter2D(other);
            }
            else
            {
                handler.OnTriggerExit2D(other);
            }
        }
    }

    protected internal override void Update()
    {
        var triggers = GameObject.GetComponents<Collider>().Where(c => c.IsTrigger && c.Enabled).ToList();
        var now = new HashSet<Collider>();
        foreach (var other in World.Current.Objects)
        {
            if (other == GameObject || !other.Exists || !other.ActiveInHierarchy)
            {
                continue;
            }

            foreach (var collider in other.GetComponents<Collider>())
            {
                if (collider.Enabled && triggers.Any(t => t.Touches(collider)))
                {
                    now.Add(collider);
                }
            }
        }

        foreach (var entered in now.Where(c => !touching.Contains(c)).ToList())
        {
            touching.Add(entered);
            Notify(GameObject, entered, entered: true);
        }

        foreach (var left in touching.Where(c => !now.Contains(c)).ToList())
        {
            touching.Remove(left);
            Notify(GameObject, left, entered: false);
        }
    }
}
