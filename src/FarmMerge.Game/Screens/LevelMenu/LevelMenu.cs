using System.Globalization;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The opponent menu: three frames that slide a page at a time, the shown opponent's name and
/// description, the best score and the coins; START plays against the opponent shown, RETURN goes back.
/// </summary>
public sealed class LevelMenu : Behaviour
{
    private const float PageWidth = 330;
    private const float SlideSeconds = 0.3f;
    private const float FadeSeconds = 0.7f;

    public TextLabel? lb_title;
    public TextLabel? lbTotalScore;
    public TextLabel? lbTotalCoin;
    public TextLabel? lbCharactorName;
    public TextLabel? lbCharactorDetail;
    public TextLabel? btnStart;
    public TextLabel? btnBack;
    public string lang = "en";
    public GameObject? levelframe0;
    public GameObject? levelframe1;
    public GameObject? levelframe2;
    public int cIndex;
    public GameObject? btnLeft;
    public GameObject? btnRight;
    public bool switching;
    public GameObject? PanelFade;

    protected override void OnEnable()
    {
        GameData.getInstance().resetData();
        BuildView();
    }

    private void BuildView()
    {
        lang = Languages.ScreenLang;
        lb_title = Label("lb_title");
        lbTotalScore = Label("lbTotalScore");
        lbTotalCoin = Label("lbTotalCoin");
        lbCharactorName = Label("lbCharactorName");
        lbCharactorDetail = Label("lbCharactorDetail");
        btnStart = Caption("btnStart");
        btnBack = Caption("btnBack");

        GameData.mapType = GameData.StoredOpponent();
        cIndex = 4 - GameData.mapType;
        switchPage();
        setCharactorText();
        SetText(lb_title, OpponentTexts.Title.In(lang));
        SetText(btnStart, OpponentTexts.Start.In(lang));
        SetText(btnBack, OpponentTexts.Return.In(lang));
        SetText(lbTotalScore, OpponentTexts.BestScore.In(lang) + GameData.getInstance().bestScore.ToString(CultureInfo.InvariantCulture));
        SetText(lbTotalCoin, CoinText.Format(GameManager.getInstance().StoredBalance()));
        GameManager.getInstance().playMusic("bgmusic", false);
    }

    public void setCharactorText()
    {
        // A language field no language goes by leaves the labels as they are.
        if (cIndex is < 1 or > 3 || Languages.OfScreenField(lang) == null)
        {
            return;
        }

        var opponent = OpponentTexts.Opponents[cIndex - 1];
        SetText(lbCharactorName, opponent.Name.In(lang));
        SetText(lbCharactorDetail, opponent.Detail.In(lang));
    }

    public void switchPage()
    {
        if (switching)
        {
            return;
        }

        setCharactorText();
        Slide(levelframe0, (PageWidth * cIndex) - 990);
        Slide(levelframe1, (PageWidth * cIndex) - 660);
        var last = Slide(levelframe2, (PageWidth * cIndex) - 330);
        btnLeft?.SetActive(cIndex < 3);
        btnRight?.SetActive(cIndex > 1);
        if (last == null)
        {
            return;
        }

        last.OnComplete(() =>
        {
            switching = false;
            if (keptPageKeys.Count > 0)
            {
                OnKey(keptPageKeys.Dequeue());
            }
        });
        switching = true;
    }

    public void OnLeftPage()
    {
        if (switching || IsLeaving)
        {
            return;
        }

        if (cIndex <= 2)
        {
            cIndex++;
        }

        switchPage();
    }

    public void OnRightPage()
    {
        if (switching || IsLeaving)
        {
            return;
        }

        if (cIndex >= 2)
        {
            cIndex--;
        }

        switchPage();
    }

    /// <summary>Plays against the opponent shown: an interstitial, the fade, the level and opponent set, "level1".</summary>
    public void continueLevel()
    {
        if (!SceneManager.Current.TryBeginLeaving(GameScenes.Level1))
        {
            return;
        }

        ScreenExit.AfterInterstitial(() =>
        {
            var image = PanelFade?.GetComponent<SpriteRenderer>();
            if (SceneManager.Current.IsUnloading || PanelFade == null || image == null)
            {
                StartGame();
                return;
            }

            PanelFade.SetActive(true);
            image.FadeTo(1, FadeSeconds).OnComplete(StartGame);
        });
    }

    public void loadMainScene()
    {
        if (SceneManager.Current.TryBeginLeaving(GameScenes.MainMenu))
        {
            ScreenExit.AfterInterstitial(() => fadeIn(GameScenes.MainMenu));
        }
    }

    public void backMain() => GameManager.getInstance().playSfx("click");

    public void loadGameScene() => ScreenExit.Now(GameScenes.Level(GameData.getInstance().cLevel + 1));

    public void fadeIn(string levelname) => ScreenExit.FadeTo(PanelFade, levelname, FadeSeconds, null);

    /// <summary>The controls of the scene report here by name.</summary>
    public void OnClick(GameObject g)
    {
        switch (g.Name)
        {
            case "btnStart":
                continueLevel();
                break;
            case "btnBack":
                backMain();
                loadMainScene();
                break;
            case "btnLeft":
                OnLeftPage();
                break;
            case "btnRight":
                OnRightPage();
                break;
        }
    }

    // Page keys pressed while a page slides, run one by one once it has; a few are enough for a held key's worth.
    private readonly Queue<Key> keptPageKeys = new();
    private const int PageKeysKept = 3;

    /// <summary>
    /// Left and Right page as the arrows do, but a key pressed during a slide is kept and run after it
    /// (an arrow clicked meanwhile is ignored, as it is drawn over a moving page); the rest of the keys move the focus.
    /// </summary>
    public bool OnKey(Key key)
    {
        if (switching && key is Key.Left or Key.Right)
        {
            if (keptPageKeys.Count < PageKeysKept && !IsLeaving)
            {
                keptPageKeys.Enqueue(key);
            }

            return true;
        }

        switch (key)
        {
            case Key.Left:
                OnLeftPage();
                return true;
            case Key.Right:
                OnRightPage();
                return true;
            default:
                return false;
        }
    }

    private static bool IsLeaving => SceneManager.Current.IsLeaving;

    private void StartGame()
    {
        var data = GameData.getInstance();
        data.cLevel = Math.Min(data.levelPassed, GameData.totalLevel - 1);
        GameManager.getInstance().playSfx("click");
        fadeIn(GameScenes.Level1);
        GameData.mapType = 4 - cIndex;
        StoredKeys.MapType.Write(4 - cIndex);
    }

    private static Tween? Slide(GameObject? frame, float x) => frame?.Transform.LocalMoveXTo(x, SlideSeconds);

    private static TextLabel? Label(string name) => GameObject.Find(name)?.GetComponent<TextLabel>();

    private static TextLabel? Caption(string name) => GameObject.Find(name)?.GetComponentInChildren<TextLabel>();

    private static void SetText(TextLabel? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
