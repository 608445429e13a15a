namespace FarmMerge.Game;

/// <summary>The random draw of a new piece for the queue.</summary>
public static class PieceDraw
{
    /// <summary>
    /// One draw. <paramref name="range"/> gives a uniform integer from min up to max (excluded). Each of
    /// the <paramref name="animalsOnBoard"/> gives one more chance to draw a seedling instead of an animal.
    /// </summary>
    public static int Draw(Func<int, int, int> range, int animalsOnBoard)
    {
        var r = range(1, 100);
        return r switch
        {
            < 30 => PieceCode.Seedling,
            < 50 => 2,
            < 60 => AnimalOrSeedling(range, animalsOnBoard),
            < 63 => range(3, 6),
            63 => range(PieceCode.allfit, PieceCode.shove),
            _ => PieceCode.Seedling,
        };
    }

    private static int AnimalOrSeedling(Func<int, int, int> range, int animalsOnBoard)
    {
        for (var i = 0; i < animalsOnBoard; i++)
        {
            if (range(0, 3) == 0)
            {
                return PieceCode.Seedling;
            }
        }

        return PieceCode.Animal;
    }
}
