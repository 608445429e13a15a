namespace FarmMerge.Engine;

/// <summary>
/// A frame's sprites and labels, back to front, as the main camera shows them on the virtual screen,
/// and whether anything differs from the frame before. Refilled in place: a steady frame allocates nothing.
/// </summary>
public sealed class DrawList
{
    private DrawItem[] items = new DrawItem[256];
    private int filling;
    private bool changed;
    private bool built;
    private bool staying;

    /// <summary>The camera's background, or black without a camera.</summary>
    public Rgba Background { get; private set; } = Rgba.Black;

    public int Count { get; private set; }

    public ReadOnlySpan<DrawItem> Items => items.AsSpan(0, Count);

    /// <summary>Some item is drawn on the virtual screen only, so the bands beside it need a picture without it.</summary>
    public bool HasItemsStayingInScreen { get; private set; }

    /// <summary>True when this list draws other pixels than the one built before it (always for the first).</summary>
    public bool Changed { get; private set; }

    internal void Begin(Rgba background)
    {
        changed = !built || background != Background;
        Background = background;
        filling = 0;
        staying = false;
    }

    internal void Add(in DrawItem item)
    {
        if (filling == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }

        if (filling >= Count || !items[filling].Equals(item))
        {
            items[filling] = item;
            changed = true;
        }

        staying |= item.StaysInScreen;
        filling++;
    }

    internal void End()
    {
        if (filling != Count)
        {
            changed = true;
            if (filling < Count)
            {
                Array.Clear(items, filling, Count - filling); // no references kept to what is gone
            }
        }

        Count = filling;
        Changed = changed;
        HasItemsStayingInScreen = staying;
        built = true;
    }
}
