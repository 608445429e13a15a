namespace FarmMerge.Engine;

public sealed partial class GameHost
{
    /// <summary>The visible renderables, back to front: by sorting order, then by creation.</summary>
    public void CollectVisible(List<IRenderable> into)
    {
        into.Clear();
        foreach (var component in World.Renderables)
        {
            if (component is IRenderable { Visible: true } renderable)
            {
                into.Add(renderable);
            }
        }

        // An insertion sort: the order barely changes from frame to frame, and List.Sort would
        // allocate a delegate for its comparer on every call.
        for (var i = 1; i < into.Count; i++)
        {
            var item = into[i];
            var j = i - 1;
            while (j >= 0 && DrawsAfter(into[j], item))
            {
                into[j + 1] = into[j];
                j--;
            }

            into[j + 1] = item;
        }
    }

    private static bool DrawsAfter(IRenderable a, IRenderable b) =>
        a.SortingOrder != b.SortingOrder
            ? a.SortingOrder > b.SortingOrder
            : a.GameObject.CreationOrder > b.GameObject.CreationOrder;
}
