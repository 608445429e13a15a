namespace FarmMerge.Game;

/// <summary>
/// The figures of a finished game's score board: its points, tools used and steps, the pieces of each
/// level and the tombs it made, which levels show in colour, the total and the coins it pays.
/// </summary>
public sealed record ScoreBoard(
    long BasicScore,
    long ItemScore,
    long Steps,
    IReadOnlyList<long> LevelCounts,
    IReadOnlyList<bool> LevelsRevealed,
    long SmallTombs,
    long BigTombs,
    long Total,
    long Coins)
{
    /// <summary>The board of a game from its counters; <paramref name="pieceCount"/> gives the pieces made of a code.</summary>
    public static ScoreBoard Of(long score, long itemUsed, long gameStep, Func<int, long> pieceCount, int bestJew)
    {
        var levels = new long[TouchGame.maxN];
        var revealed = new bool[TouchGame.maxN];
        for (var i = 0; i < levels.Length; i++)
        {
            levels[i] = pieceCount(i + 1);
            revealed[i] = Scores.Revealed(levels[i], i, bestJew);
        }

        var (total, coins) = Scores.EndOfGame(score, itemUsed, gameStep, levels, bestJew);
        return new ScoreBoard(score, itemUsed, gameStep, levels, revealed, pieceCount(PieceCode.SmallTomb), pieceCount(PieceCode.BigTomb), total, coins);
    }
}
