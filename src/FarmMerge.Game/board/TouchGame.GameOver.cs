using System.Collections;
using System.Numerics;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The end of a game: the banner grows in, the board stops taking taps, the score board opens.</summary>
public sealed partial class TouchGame
{
    /// <summary>Where the "gameover" banner grows; the scene puts it where the score board does not cover it.</summary>
    public Vector3 gameOverAt = Vector3.Zero;

    public void gameOver()
    {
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
            panelScoreBoard.GetComponent<PanelScoreBoard>()?.refreshView();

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

    public void gameovered() => panelScoreBoard?.SetActive(true);
}
