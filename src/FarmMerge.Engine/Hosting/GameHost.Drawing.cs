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
        visible.Clear();
        foreach (var component in World.Renderables)
        {
            if (component is IRenderable { Visible: true } renderable)
            {
                visible.Add(renderable);
            }
        }

        // An insertion sort: the order barely changes from frame to frame, and List.Sort would
        // allocate a delegate for its comparer on every call.
        for (var i = 1; i < visible.Count; i++)
        {
            var item = visible[i];
            var j = i - 1;
            while (j >= 0 && DrawsAfter(visible[j], item))
            {
                visible[j + 1] = visible[j];
                j--;
            }

            visible[j + 1] = item;
        }
    }

    private static bool DrawsAfter(IRenderable a, IRenderable b) =>
        a.SortingOrder != b.SortingOrder
            ? a.SortingOrder > b.SortingOrder
            : a.GameObject.CreationOrder > b.GameObject.CreationOrder;
}
