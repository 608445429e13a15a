using System.Collections;
using System.Numerics;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The end of a game: the banner grows in, the board stops taking taps, the score board opens.</summary>
public sealed partial class TouchGame
{
    /// <summary>Where the "gameover" banner grows; the scene puts it where the score board does not cover it.</summary>
    public Vector3 gameOverAt = Vector3.Zero;

    /// <summary>The figures the rules worked out as the game ended; none when the game ended on a restored full board.</summary>
    private ScoreBoard? endFigures;

    public void gameOver(ScoreBoard? figures = null)
    {
        endFigures = figures;
        var banner = GameObject.Find("gameover");
        if (banner != null)
        {
            banner.Transform.Position = gameOverAt;
            banner.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
            banner.Transform.ScaleTo(new Vector3(0.75f, 0.75f, 0.75f), 2f).SetEase(Ease.OutElastic).OnComplete(gameovered);
        }

        GameData.getInstance().isFail = true;
        StartCoroutine("waitlastjewadded", waitlastjewadded());
        GameManager.getInstance().playSfx("gameover");
    }

    public IEnumerator waitlastjewadded()
    {
        yield return new WaitForSeconds(0.1f);
        if (panelScoreBoard != null)
        {
            panelScoreBoard.SetActive(true);
            if (panelScoreBoard.GetComponent<PanelScoreBoard>() is { } board)
            {
                var figures = endFigures ?? GameData.getInstance().counters.Board();
                board.refreshView(figures);
                payScoreBoard(figures);
            }

            // The reward is in the balance now; the counter above the board shows it too.
            refreshCoin();
        }

        GameData.getInstance().clearGame();
        InterstitialCap.GameEnded(SettingsStore.Current);
        if (testmode)
        {
            SceneManager.Current.LoadScene(SceneManager.Current.ActiveSceneName);
        }
    }

    /// <summary>The reward goes into the balance, a new best total is kept, and the game goes to the leaderboard.</summary>
    private static void payScoreBoard(ScoreBoard board)
    {
        var data = GameData.getInstance();
        data.cCoin = Saturating.Add(data.cCoin, board.Coins);
        StoredKeys.Coin.Write(data.cCoin);
        if (board.Total >= data.bestScore)
        {
            data.bestScore = board.Total;
            StoredKeys.BestScore.Write(board.Total);
        }

        var manager = GameManager.getInstance();
        manager.submitGameCenter();

        // Games the program played by itself stay off the player's leaderboard.
        if (!GameOptions.Current.SelfPlay)
        {
            var game = StoredKeys.GameId.Read();
            manager.RecordFinishedGame(board.Total, game.Length > 0 ? game : null);
        }
    }

    public void gameovered() => panelScoreBoard?.SetActive(true);
}
