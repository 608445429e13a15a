namespace FarmMerge.Engine;

/// <summary>
/// A reusable copy of a list, so that a frame phase can walk what existed when it began while the items
/// it calls add to or remove from the list; it allocates only when the list outgrows it.
/// </summary>
internal sealed class ListSnapshot<T>
    where T : class
{
    private T[] items = new T[64];
    private int taken;

    public ReadOnlySpan<T> Take(List<T> list)
    {
        if (items.Length < list.Count)
        {
            items = new T[Math.Max(list.Count, items.Length * 2)];
        }

        list.CopyTo(items);
        taken = list.Count;
        return items.AsSpan(0, taken);
    }

    /// <summary>Lets go of the references of the last copy.</summary>
    public void Release()
    {
        Array.Clear(items, 0, taken);
        taken = 0;
    }
}
