using System.Globalization;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The end-of-game board: the game's sums, the levels reached and the coin reward.</summary>
public sealed class PanelScoreBoard : Behaviour, IBackKeyHandler
{
    public GameObject? myPanel;
    public string lang = "en";
    public TextLabel? title;
    public TextLabel? basicScore;
    public TextLabel? totalStep;
    public TextLabel? itemUsed;
    public TextLabel? totalScore;

    /// <summary>The coins this board pays for the game.</summary>
    public TextLabel? coinsEarned;
    public TextLabel? btnAgain;
    public List<GameObject> jlist = [];
    public List<TextLabel> jlblist = [];
    public List<long> njlist = [];
    public TextLabel? lb11;
    public TextLabel? lb12;

    private static readonly Rgba Revealed = new(255, 255, 255);
    private static readonly Rgba Silhouette = new(0, 0, 0);

    protected override void OnEnable()
    {
        lang = Languages.ScreenLang;
        myPanel = GameObject;
        title = LabelOf("title");
        basicScore = LabelOf("basicScore");
        totalStep = LabelOf("totalStep");
        itemUsed = LabelOf("itemUsed");
        totalScore = LabelOf("totalScore");
        coinsEarned = LabelOf("coinsEarned");
        btnAgain = LabelOf("btnAgain");
        initView();
    }

    private TextLabel? LabelOf(string child) => Child(GameObject, child)?.GetComponentInChildren<TextLabel>();

    private static GameObject? Child(GameObject parent, string name) => parent.Transform.Find(name)?.GameObject;

    public void initView()
    {
        jlist = [];
        for (var k = 1; k <= TouchGame.maxN; k++)
        {
            var icon = Child(GameObject, "sj" + k);
            if (icon == null)
            {
                continue;
            }

            jlist.Add(icon);
            if (CountLabelOf(icon) is { } count)
            {
                jlblist.Add(count);
            }
        }

        lb11 = Child(GameObject, "sj11") is { } smallTomb ? CountLabelOf(smallTomb) : null;
        lb12 = Child(GameObject, "sj12") is { } bigTomb ? CountLabelOf(bigTomb) : null;
    }

    /// <summary>The count beside an icon: the text label in its child "Label", which may sit on a child of its own.</summary>
    private static TextLabel? CountLabelOf(GameObject icon) => Child(icon, "Label")?.GetComponentInChildren<TextLabel>();

    /// <summary>Shows a finished game's figures; the rules worked them out and the board controller pays them.</summary>
    public void refreshView(ScoreBoard board)
    {
        SetText(title, GameTexts.ScoreTitle.In(lang));
        SetText(basicScore, GameTexts.BasicScore.In(lang) + Digits(board.BasicScore));
        SetText(itemUsed, GameTexts.ItemScore.In(lang) + Digits(board.ItemScore));
        SetText(totalStep, GameTexts.TotalSteps.In(lang) + Digits(board.Steps));
        SetText(btnAgain, GameTexts.PlayAgain.In(lang));
        njlist = [.. board.LevelCounts];
        for (var i = 0; i < njlist.Count; i++)
        {
            if (i < jlblist.Count)
            {
                jlblist[i].Text = CountOf(njlist[i]);
            }

            if (i < jlist.Count)
            {
                ShowLevel(jlist[i], board.LevelsRevealed[i]);
            }
        }

        SetText(lb11, CountOf(board.SmallTombs));
        SetText(lb12, CountOf(board.BigTombs));
        SetText(totalScore, GameTexts.TotalScore.In(lang) + Digits(board.Total));
        SetText(coinsEarned, GameTexts.CoinsEarned.In(lang) + CoinText.Format(board.Coins));
    }

    /// <summary>A level reached shows in colour; one never reached is a black silhouette under its question mark.</summary>
    private static void ShowLevel(GameObject icon, bool revealed)
    {
        if (icon.GetComponent<SpriteRenderer>() is { } picture)
        {
            picture.Color = revealed ? Revealed : Silhouette;
        }

        Child(icon, "lb?")?.SetActive(!revealed);
    }

    /// <summary>The board holds the screen, but the back key still leads from the game to the opponent menu.</summary>
    public void OnBackKey() => musicScript.GoBack();

    public void OnClick(GameObject g)
    {
        if (g.Name == "btnAgain")
        {
            SceneManager.Current.LoadScene(SceneManager.Current.ActiveSceneName);
        }
    }

    private static void SetText(TextLabel? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    private static string Digits(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>How many of a piece the game made, in one form beside every icon: " X 7".</summary>
    private static string CountOf(long count) => " X " + Digits(count);
}
