namespace FarmMerge.Game;

/// <summary>Every text of the game screen beside the board's own: its buttons, pause and help, the score board, the save line.</summary>
internal static class GameTexts
{
    private static readonly PhraseTable Table = new();

    public static IReadOnlyList<Phrase> All => Table.All;

    public static readonly Phrase GameScore = Table.Add("game.gameScore");
    public static readonly Phrase Pause = Table.Add("game.pause");
    public static readonly Phrase Restart = Table.Add("game.restart");
    public static readonly Phrase Help = Table.Add("game.help");
    public static readonly Phrase RewardAd = Table.Add("game.rewardAd");
    public static readonly Phrase RestartQuestion = Table.Add("game.restartQuestion");
    public static readonly Phrase NoVideo = Table.Add("game.noVideo");
    public static readonly Phrase Paused = Table.Add("game.paused");
    public static readonly Phrase Resume = Table.Add("game.resume");
    public static readonly Phrase Opponents = Table.Add("game.opponents");
    public static readonly Phrase MainMenu = Table.Add("game.mainMenu");
    public static readonly Phrase HelpText = Table.Add("game.helpText");

    public static readonly Phrase GameOver = Table.Add("game.gameOver");
    public static readonly Phrase ScoreTitle = Table.Add("game.scoreTitle");
    public static readonly Phrase BasicScore = Table.Add("game.basicScore");
    public static readonly Phrase ItemScore = Table.Add("game.itemScore");
    public static readonly Phrase TotalSteps = Table.Add("game.totalSteps");
    public static readonly Phrase PlayAgain = Table.Add("game.playAgain");
    public static readonly Phrase TotalScore = Table.Add("game.totalScore");
    public static readonly Phrase CoinsEarned = Table.Add("game.coinsEarned");

    public static readonly Phrase BuyCoin = Table.Add("game.buyCoin");

    public static readonly Phrase NotSaved = Table.Add("game.notSaved");

    /// <summary>The save line's reasons, in the words the store gives them.</summary>
    public static readonly Phrase[] SaveReasons =
    [
        Table.Add("game.saveReason.folder"),
        Table.Add("game.saveReason.diskFull"),
        Table.Add("game.saveReason.quota"),
        Table.Add("game.saveReason.readOnly"),
        Table.Add("game.saveReason.log"),
    ];

    /// <summary>A reason of the save line in the current language; one the table does not know stays as given.</summary>
    public static string SaveReason(string reason)
    {
        foreach (var phrase in SaveReasons)
        {
            if (phrase.En == reason)
            {
                return phrase.Text;
            }
        }

        return reason;
    }
}
