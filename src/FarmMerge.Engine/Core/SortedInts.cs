namespace FarmMerge.Engine;

/// <summary>
/// A list of ints put in order with each value once. Sorting a list once is cheaper at start than a
/// sorted set of ints, which the framework compiles just in time at every start.
/// </summary>
public static class SortedInts
{
    public static List<int> Unique(IEnumerable<int> values)
    {
        var list = new List<int>(values);
        list.Sort();
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (kept == 0 || list[i] != list[kept - 1])
            {
                list[kept++] = list[i];
            }
        }

        list.RemoveRange(kept, list.Count - kept);
        return list;
    }

    /// <summary>Puts the value in its place in a list made by <see cref="Unique"/>; false when it is there already.</summary>
    public static bool Insert(List<int> sorted, int value)
    {
        ArgumentNullException.ThrowIfNull(sorted);
        var at = sorted.BinarySearch(value);
        if (at >= 0)
        {
            return false;
        }

        sorted.Insert(~at, value);
        return true;
    }
}
