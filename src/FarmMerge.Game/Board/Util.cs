using FarmMerge.Engine;

namespace FarmMerge.Game;

public static class Util
{
    public static List<int> ListRandomInt(List<int> list) => Shuffle(list, Rng.Range);

    public static List<string> ListRandom(List<string> list) => Shuffle(list, Rng.Range);

    /// <summary>
    /// Swaps each index with a random one that is never the last; biased, and kept so because the
    /// fresh board only needs distinct cells from it and seeded games must deal the same.
    /// <paramref name="range"/> draws a uniform integer from min up to max (excluded).
    /// </summary>
    public static List<T> Shuffle<T>(List<T> list, Func<int, int, int> range)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = range(0, list.Count - 1);
            if (j != i)
            {
                (list[i], list[j]) = (list[j], list[i]);
            }
        }

        return list;
    }
}
