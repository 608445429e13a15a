using System.Numerics;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// Rows of controls down a screen or a plate: each row a gap below the last, its cells side by side
/// and centred on the column. The rows place what they hold, and the focus goes through it row by row,
/// left to right (<see cref="Controls"/>).
/// </summary>
/// <param name="place">a position for a point given from the left and from the top, in the parent's pixels</param>
/// <param name="centre">the column's middle, from the left</param>
/// <param name="top">where the first row begins, from the top</param>
internal sealed class KitRows(Func<float, float, Vector3> place, float centre, float top)
{
    private float bottom = top;

    /// <summary>What the rows hold, in the order the focus goes through it.</summary>
    public List<GameObject> Controls { get; } = [];

    /// <summary>
    /// A row <paramref name="height"/> pixels high, <paramref name="gap"/> below the last one, of cells
    /// <paramref name="widths"/> wide and <paramref name="spacing"/> apart; <paramref name="make"/> builds
    /// the control of each cell at the cell's middle with the cell's size.
    /// </summary>
    public GameObject[] Row(float gap, float height, float spacing, float[] widths, Func<int, Vector3, Vector2, GameObject> make)
    {
        var rowTop = bottom + gap;
        bottom = rowTop + height;
        var left = centre - ((widths.Sum() + (spacing * (widths.Length - 1))) / 2);
        var made = new GameObject[widths.Length];
        for (var i = 0; i < widths.Length; i++)
        {
            made[i] = make(i, place(left + (widths[i] / 2), rowTop + (height / 2)), new Vector2(widths[i], height));
            left += widths[i] + spacing;
        }

        Controls.AddRange(made);
        return made;
    }

    /// <summary>A line of text <paramref name="height"/> pixels high, <paramref name="gap"/> below the last row; <paramref name="make"/> writes it at the row's top middle. Text takes no focus.</summary>
    public TextLabel Text(float gap, float height, Func<Vector3, TextLabel> make)
    {
        var rowTop = bottom + gap;
        bottom = rowTop + height;
        return make(place(centre, rowTop));
    }

    /// <summary>A row of one control as wide as <paramref name="width"/>.</summary>
    public GameObject One(float gap, float height, float width, Func<Vector3, Vector2, GameObject> make) =>
        Row(gap, height, 0, [width], (_, at, size) => make(at, size))[0];
}
