using System.Collections;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The game scene's screen layer on "PanelMain": the fade in, the second counter, the screen's buttons,
/// the coins of a rewarded video, and the bookkeeping of a won or failed level.
/// </summary>
public sealed partial class MainScript : Behaviour, IScreenController, IKeyTaker
{
    private const int RewardCoins = 50;
    private static readonly Rgba Clear = new(0, 0, 0, 0);
    private static readonly Rgba Black = new(0, 0, 0);

    public TouchGame? touchGame;
    public int timeCount { get; set; }
    public GameObject? panelBuyCoins;
    public GameObject? panelBuyItems;
    public GameObject? panelHelp;
    public GameObject? mask;

    /// <summary>Shown while the game is paused; it takes the board's taps meanwhile.</summary>
    public GameObject? panelPause;

    /// <summary>Asks before "Restart" throws the game in progress away.</summary>
    public GameObject? panelRestart;

    private Tween? opening;

    protected override void Awake()
    {
        GameData.getInstance().resetData();
        GameData.getInstance().main = this;
        Time.TimeScale = 1;
        StartCoroutine("waitAsecond", waitAsecond());
        fadeOut();
    }

    protected override void Start() => touchGame = GameObject.Find("gridbg")?.GetComponent<TouchGame>();

    // A panel opened while the scene still fades in from black would lie under the mask, and a pause
    // would freeze the mask there: the fade is cut short instead.
    protected override void Update()
    {
        PauseWhenFocusIsLost();
        if (opening is { IsActive: true } && (InputCapture.Top != null || touchGame?.panelScoreBoard is { ActiveSelf: true }))
        {
            opening.Complete(withCallbacks: true);
        }
    }

    /// <summary>Whether "btnMoneyBuy" opens the coin shop now.</summary>
    public static bool CoinShopMayOpen(GameData data) => !(GameData.isTutorial || data.isWin || data.isFail);

    // One wait for every second: the clock ticks all game long, and a tick makes no garbage.
    private static readonly WaitForSeconds OneSecond = new(1);

    /// <summary>Counts the seconds played until the game is won.</summary>
    public IEnumerator waitAsecond()
    {
        while (true)
        {
            yield return OneSecond;
            if (GameData.getInstance().isWin)
            {
                yield break;
            }

            timeCount++;
        }
    }

    public void fadeOut()
    {
        if (mask == null)
        {
            return;
        }

        mask.SetActive(true);
        var image = mask.GetComponent<SpriteRenderer>();
        if (image == null)
        {
            return;
        }

        image.Color = Black;
        opening = image.ColorTo(Clear, 1).OnComplete(() => mask.SetActive(false));
    }

    /// <summary>A leave during the opening fade takes the mask over from it.</summary>
    public void fadeIn(string levelname)
    {
        opening?.Kill();
        ScreenExit.FadeTo(mask, levelname, 1, Clear);
    }

    /// <summary>Every control of the screen reports here with its own object.</summary>
    public void buttonHandler(GameObject g)
    {
        var data = GameData.getInstance();
        var manager = GameManager.getInstance();
        var scenes = SceneManager.Current;
        switch (g.Name)
        {
            case "btnMoneyBuy":
                if (!CoinShopMayOpen(data))
                {
                    return;
                }

                panelBuyCoins?.SetActive(true);
                panelBuyItems?.SetActive(false);
                panelHelp?.SetActive(false);
                data.isLock = 3;
                manager.playSfx("select");
                break;
            case "btnBuyCoinClose":
                manager.playSfx("select");
                panelBuyCoins?.SetActive(false);
                data.isLock = 0;
                break;
            case "btnPause":
                Time.TimeScale = 0;
                panelPause?.SetActive(true);
                break;
            case "btnPauseClose":
                Time.TimeScale = 1;
                panelPause?.SetActive(false);
                break;
            case "btnMain":
                manager.playSfx("click");
                LeaveFor(GameScenes.MainMenu);
                break;
            case "btnTitle":
                LeaveFor(GameScenes.MainMenu);
                manager.playSfx("click");
                break;
            case "btnLevel":
                LeaveFor(GameScenes.LevelMenu);
                manager.playSfx("click");
                break;
            case "btnRestart" or "btnRetry" or "btnRewind":
                // A finished game is forgotten already: there is no board to lose.
                if (data.isFail || panelRestart == null)
                {
                    ScreenExit.Now(scenes.ActiveSceneName);
                }
                else
                {
                    panelRestart.SetActive(true);
                }

                manager.playSfx("click");
                break;
            case "btnRestartNo":
                panelRestart?.SetActive(false);
                manager.playSfx("click");
                break;
            case "btnRestartYes":
                // Forgotten as the score board forgets a finished game, without its reward: set-up deals
                // afresh. Only if no other way out was taken first, or the game would be lost for nothing.
                if (scenes.TryBeginLeaving(scenes.ActiveSceneName))
                {
                    data.clearGame();
                    Time.TimeScale = 1;
                    scenes.LoadScene(scenes.ActiveSceneName);
                }

                manager.playSfx("click");
                break;
            case "btnHelp":
                if (GameData.isTutorial || !scenes.TryBeginLeaving(scenes.ActiveSceneName))
                {
                    return;
                }

                GameData.isTutorial = true;
                scenes.LoadScene(scenes.ActiveSceneName);
                break;
            case "btnContinue":
                if (data.cLevel < GameData.totalLevel - 1)
                {
                    data.cLevel++;
                }

                ScreenExit.Now(GameScenes.Level(data.cLevel + 1));
                manager.playSfx("click");
                break;
            case "btnAction":
                data.maing?.BroadcastMessage("action");
                break;
        }
    }

    /// <summary>
    /// The first way out asked for is the one taken; a fade in game time would never end while paused,
    /// so leaving un-pauses first.
    /// </summary>
    private void LeaveFor(string scene)
    {
        if (!SceneManager.Current.TryBeginLeaving(scene))
        {
            return;
        }

        Time.TimeScale = 1;
        fadeIn(scene);
    }

    /// <summary>A rewarded video watched to its end pays the coins; one skipped or not ready pays nothing.</summary>
    public void AddReward()
    {
        AdsManager.Instance?.ShowRewarded(earned =>
        {
            if (!earned)
            {
                return;
            }

            var data = GameData.getInstance();
            data.cCoin = Saturating.Add(data.cCoin, RewardCoins);
            StoredKeys.Coin.Write(data.cCoin);
            touchGame?.UpdateTextCoin();
        });
    }

    public void gameFailed()
    {
        var data = GameData.getInstance();
        if (data.isWin || data.isFail)
        {
            return;
        }

        GameManager.getInstance().playSfx("gamelose");
        data.isFail = true;
    }

    public void gameWin(bool directWin)
    {
        var data = GameData.getInstance();

        // A second win would raise the level twice.
        if (data.isFail || data.isWin)
        {
            return;
        }

        var t = timeCount;
        GameManager.getInstance().playSfx("applaud");
        data.isWin = true;
        var stars = t switch
        {
            <= 300 => 3,
            <= 305 => 2,
            <= 310 => 1,
            _ => 0,
        };
        var next = data.cLevel < GameData.totalLevel - 1 ? data.cLevel + 1 : 0;
        if (data.levelPassed < next)
        {
            Log.Trace("saving..");
            StoredKeys.LevelPassed.Write(next);
            data.levelPassed = next;
        }

        var score = Math.Max(600 - t, 0);
        if (StoredKeys.LevelScore(data.cLevel).Read() < score)
        {
            StoredKeys.LevelScore(data.cLevel).Write(score);

            // Without the stored level data there are no stars to keep; the rest of the win still counts.
            if (data.lvStar.Count > data.cLevel)
            {
                data.lvStar[data.cLevel] = stars;
            }

            long sum = 0;
            for (var i = 0; i < GameData.totalLevel; i++)
            {
                sum += StoredKeys.LevelScore(i).Read();
            }

            data.bestScore = sum;
            GameManager.getInstance().submitGameCenter();
        }

        if (StoredKeys.LevelStar(data.cLevel).Read() < stars)
        {
            StoredKeys.LevelStar(data.cLevel).Write(stars);
        }

        if (!directWin)
        {
            return;
        }

        if (data.cLevel < GameData.totalLevel - 1)
        {
            data.cLevel++;
        }

        var scenes = SceneManager.Current;
        scenes.LoadScene(scenes.ActiveSceneName == GameScenes.Level(GameData.totalLevel) ? GameScenes.MainMenuAsLoaded : GameScenes.Level(data.cLevel + 1));
        GameManager.getInstance().playSfx("click");
    }
}
