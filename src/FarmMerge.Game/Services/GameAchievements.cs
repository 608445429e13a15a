namespace FarmMerge.Game;

/// <summary>
/// The game's achievements and the moments the game reaches them. Each is reported through
/// <see cref="GameManager.ReportProgress"/> in percent; the service keeps the highest.
/// </summary>
public static class GameAchievements
{
    public const string TallestPlant = "tallestPlant";
    public const string BigTomb = "bigTomb";
    public const string TreasureBox = "treasureBox";
    public const string TenThousand = "tenThousand";
    public const string EveryOpponent = "everyOpponent";

    public const long TenThousandPoints = 10000;

    /// <summary>In the order the screen lists them.</summary>
    public static readonly string[] Ids = [TallestPlant, BigTomb, TreasureBox, TenThousand, EveryOpponent];

    /// <summary>What the leaderboard service is told, in English; the screen draws the current language's texts.</summary>
    public static IReadOnlyList<AchievementDescription> Descriptions { get; } =
        [.. Ids.Select(id => new AchievementDescription(id, AchievementTexts.ById[id].Title.En, AchievementTexts.ById[id].Description.En))];

    /// <summary>A combination made <paramref name="code"/>: a plant counts towards the tallest, a big tomb is one.</summary>
    public static void PieceMade(int code)
    {
        if (code is >= 2 and <= TouchGame.maxN)
        {
            Report(TallestPlant, 100.0 * code / TouchGame.maxN);
        }
        else if (code == PieceCode.BigTomb)
        {
            Report(BigTomb, 100);
        }
    }

    public static void TreasureOpened() => Report(TreasureBox, 100);

    /// <summary>
    /// A game finished with <paramref name="total"/>; the board it went onto says whom the player has
    /// beaten. A game with an id is credited once, however often its game over is replayed.
    /// </summary>
    public static void GameFinished(long total, IReadOnlyCollection<LeaderboardEntry> board, string? game = null)
    {
        var opponents = board.Select(e => e.Opponent).Where(Palette.IsOpponent).Distinct().Count();
        (string Id, double Progress)[] progress =
        [
            (TenThousand, Math.Min(100, 100.0 * total / TenThousandPoints)),
            (EveryOpponent, 100.0 * opponents / Palette.Opponents.Length),
        ];
        if (game != null && GameManager.Leaderboard is LocalLeaderboardService local)
        {
            if (IsThePlayers())
            {
                local.CreditGame(game, progress);
            }

            return;
        }

        foreach (var (id, percent) in progress)
        {
            Report(id, percent);
        }
    }

    // The guided board and the program's own play are not the player's.
    private static bool IsThePlayers() => !GameData.isTutorial && !GameOptions.Current.SelfPlay;

    private static void Report(string id, double progress)
    {
        if (IsThePlayers())
        {
            GameManager.getInstance().ReportProgress(id, progress);
        }
    }
}
