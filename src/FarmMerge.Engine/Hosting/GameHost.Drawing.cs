namespace FarmMerge.Engine;

/// <summary>What a frame shows: the host's draw list.</summary>
public sealed partial class GameHost
{
    private readonly List<IRenderable> visible = new(512);
    private readonly DrawList drawList = new();

    /// <summary>
    /// Refills this host's draw list from the scene as the main camera sees it: visible sprites and
    /// labels with some part on the virtual screen, back to front by sorting order, then by creation.
    /// </summary>
    public DrawList BuildDrawList()
    {
        var camera = Camera.MainOf(World);
        drawList.Begin(camera?.Background ?? Rgba.Black);
        if (camera != null)
        {
            CollectVisible();
            foreach (var renderable in visible)
            {
                if (DrawGeometry.TryPlace(renderable, camera, out var item))
                {
                    drawList.Add(item);
                }
            }

            visible.Clear();
        }

        drawList.End();
        return drawList;
    }

    private void CollectVisible()
    {
        var all = World.Renderables;

        // An insertion sort of the list kept from the frame before: in a frame where nothing was added
        // and no sorting order changed it only compares neighbours, and it moves a new item once.
        // (List.Sort would allocate a delegate for its comparer on every call, and is not stable.)
        for (var i = 1; i < all.Count; i++)
        {
            var item = all[i];
            var j = i - 1;
            while (j >= 0 && DrawsAfter(all[j], item))
            {
                all[j + 1] = all[j];
                j--;
            }

            all[j + 1] = item;
        }

        visible.Clear();
        foreach (var renderable in all)
        {
            if (renderable.Visible)
            {
                visible.Add(renderable);
            }
        }
    }

    private static bool DrawsAfter(IRenderable a, IRenderable b)
    {
        if (a.SortingOrder != b.SortingOrder)
        {
            return a.SortingOrder > b.SortingOrder;
        }

        var (first, second) = (a.GameObject.CreationOrder, b.GameObject.CreationOrder);
        return first != second ? first > second : ((Component)a).TrackOrder > ((Component)b).TrackOrder;
    }
}
