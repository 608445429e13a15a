using System.Collections;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The main menu: the start-up load, the two audio switches, the background music, and one
/// <see cref="OnClick"/> for every control, which the control's name selects.
/// </summary>
public sealed class MainMenu : Behaviour
{
    public const string WindowsPhone = "Windows Phone";
    public const string IOS = "iOS";

    private static readonly Rgba Clear = new(0, 0, 0, 0);

    /// <summary>Set by a start: every control is ignored until the scene is loaded again.</summary>
    public bool locker;

    public GameObject? mask;

    /// <summary>The quit dialog around "btnQuitYes" and "btnQuitNo".</summary>
    public GameObject? panelQuit;

    /// <summary>A line shown for a moment when a store page could not be opened, and its text.</summary>
    public GameObject? notice;
    public TextLabel? lbNotice;

    /// <summary>How long that line stays.</summary>
    public const float NoticeSeconds = 4;

    private AudioSwitches? switches;

    protected override void Awake()
    {
        var manager = GameManager.getInstance();
        manager.init();
        switches = new AudioSwitches();
        manager.playMusic("bgmusic", false);
    }

    public void OnClick(GameObject g)
    {
        if (locker)
        {
            return;
        }

        var manager = GameManager.getInstance();
        switch (g.Name)
        {
            case "btnStart":
                locker = true;
                manager.playSfx("click");
                loadLevelMenu();
                break;
            case "btnContinue":
                manager.playSfx("click");
                locker = true;
                loadLevelMenu();
                break;
            case "btnShop":
                if (SceneManager.Current.TryBeginLeaving(GameScenes.Store))
                {
                    StartCoroutine("delay", delay("shop"));
                }

                break;
            case "btnGameTip":
                manager.playSfx("click");
                ScreenExit.Now(GameScenes.GameTip);
                break;
            case "btnSetting":
                manager.playSfx("click");
                ScreenExit.Now(GameScenes.Setting);
                break;
            case "btnGC":
                manager.playSfx("click");
                manager.ShowLeaderboard();
                break;
            case "btnMore":
                manager.playSfx("click");
                if (Platform.Current.Name != WindowsPhone)
                {
                    OpenPage(Const.Pages.SearchUrl);
                }

                break;
            case "btnReview":
                Log.Trace("rateme");
                manager.playSfx("click");
                if (Platform.Current.Name == WindowsPhone)
                {
                    break;
                }

                OpenPage(Platform.Current.Name == IOS ? Const.Pages.ReviewUrl : Const.Pages.AndroidUrl);
                break;
            case "btnQuit":
                manager.playSfx("click");
                panelQuit?.SetActive(true);
                break;
            case "btnQuitYes":
                Log.Information("quitting from the main menu");
                GameHost.Current.Quit();
                break;
            case "btnAchievements":
                manager.playSfx("click");
                manager.ShowAchievements();
                break;
            default:
                switches?.OnClick(g);
                break;
        }
    }

    /// <summary>Hands a store page to the system if it is a web address; says so on screen for a moment when it could not be opened.</summary>
    private void OpenPage(string url)
    {
        if (!UrlOpener.IsWebAddress(url))
        {
            Log.Write($"not opened, not an http or https address: {url}");
            return;
        }

        Log.Information($"opening {url}");
        GameServices.Current.Urls.Open(url, reason =>
        {
            Log.Write($"could not open {url}: {reason}");
            if (Exists && notice != null)
            {
                notice.SetActive(true);
                if (lbNotice != null)
                {
                    lbNotice.Text = MenuTexts.PageNotOpened.Text;
                }

                StopCoroutine("hideNotice");
                StartCoroutine("hideNotice", HideNotice());
            }
        });
    }

    private IEnumerator HideNotice()
    {
        yield return new WaitForSecondsRealtime(NoticeSeconds);
        notice?.SetActive(false);
    }

    /// <summary>Through an interstitial and the fade to the opponent menu; a second way out asked for meanwhile goes nowhere.</summary>
    public void loadLevelMenu()
    {
        if (!SceneManager.Current.TryBeginLeaving(GameScenes.LevelMenu))
        {
            return;
        }

        ScreenExit.AfterInterstitial(() => fadeIn(GameScenes.LevelMenu));
    }

    public void fadeIn(string levelname) => ScreenExit.FadeTo(mask, levelname, 1, Clear);

    public IEnumerator delay(string type)
    {
        if (type == "shop")
        {
            yield return new WaitForSeconds(1);
            SceneManager.Current.LoadScene(GameScenes.Store);
        }
    }
}
