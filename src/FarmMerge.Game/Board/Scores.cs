namespace FarmMerge.Game;

/// <summary>What the board pays: a combination's points, a treasure box's coins, and the sums of a finished game.</summary>
public static class Scores
{
    public const int TreasureBoxCoins = 200;

    /// <summary>What a code is worth in a combination's score: a plant its level, a tomb one less than its rank.</summary>
    public static int CodeValue(int code) => code < PieceCode.SmallTomb ? code : code - 199;

    /// <summary>The points of one step of a chain: <paramref name="members"/> pieces of <paramref name="code"/>.</summary>
    public static int Combination(int members, int code) => members * CodeValue(code) * 100;

    /// <summary>A level of the score board shows in colour once reached in this game or in any before it.</summary>
    public static bool Revealed(long count, int index, int bestJew) => count != 0 || index < bestJew;

    /// <summary>
    /// A finished game's total and coin reward: the points, 1000 per tool used, 10 per step, and for each
    /// level from the sixth on that is revealed 500 × its index in points and 100 × index − 400 in coins.
    /// The total stops at the largest 64-bit number.
    /// </summary>
    /// <param name="levelCounts">the pieces of each level 1 … 10 that appeared in the game</param>
    public static (long Total, long Coins) EndOfGame(long score, long itemUsed, long gameStep, IReadOnlyList<long> levelCounts, int bestJew)
    {
        var total = Saturating.Add(score, Saturating.Add(Saturating.Multiply(1000, itemUsed), Saturating.Multiply(10, gameStep)));
        long coinBonus = 0;
        for (var i = 0; i < levelCounts.Count; i++)
        {
            if (Revealed(levelCounts[i], i, bestJew) && i >= 5)
            {
                total = Saturating.Add(total, 500 * i);
                coinBonus += (100 * i) - 400;
            }
        }

        // The coin share is the total taken as a 32-bit number, as the reward has always been paid.
        return (total, coinBonus + (unchecked((int)total) / 300));
    }
}
