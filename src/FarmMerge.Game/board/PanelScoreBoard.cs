/*
 * Fills the end-of-game panel and settles what the finished game earns. Enabling the panel looks
 * up its labels and level icons by child name; refreshView then reads GameData, writes the texts,
 * adds the level bonuses, and stores the coins and any new best score. initView has to run before
 * refreshView, which works on the lists and labels found there. Labels that are missing stay null
 * and are passed over.
 */
using System.Globalization;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The end-of-game board: the game's sums, the levels reached, the coin reward and the best score.</summary>
public sealed class PanelScoreBoard : Behaviour
{
    public GameObject? myPanel;
    public string lang = "en";
    public TextLabel? title;
    public TextLabel? basicScore;
    public TextLabel? totalStep;
    public TextLabel? itemUsed;
    public TextLabel? totalScore;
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
        lang = "en";
        myPanel = GameObject;
        title = LabelOf("title");
        basicScore = LabelOf("basicScore");
        totalStep = LabelOf("totalStep");
        itemUsed = LabelOf("itemUsed");
        totalScore = LabelOf("totalScore");
        btnAgain = LabelOf("btnAgain");
        initView();
    }

    /// <summary>
    /// Looks for the named child first and then for a label within it; null when either is missing.
    /// </summary>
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

            // refreshView takes entry i as level i + 1, which holds only while the icons from
            // "sj1" on are present without a gap.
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

    /// <summary>
    /// Each call adds the reward to the stored coins and reports the game to the manager, so call
    /// it once per finished game.
    /// </summary>
    public void refreshView()
    {
        var data = GameData.getInstance();
        SetText(title, "Score: ");
        SetText(basicScore, "Basic Score: " + Digits(data.cScore));
        SetText(itemUsed, "Item Score:" + Digits(data.itemUsed));
        SetText(totalStep, "Total Steps: " + Digits(data.gameStep));
        // A basic score of 5000 with 2 items used and 120 steps gives 5000 + 2000 + 1200 = 8200,
        // before the level bonuses added in the loop below.
        var total = Saturating.Add(data.cScore, Saturating.Add(Saturating.Multiply(1000, data.itemUsed), Saturating.Multiply(10, data.gameStep)));
        long coinBonus = 0;
        SetText(btnAgain, "Play Again");
        njlist = [];
        for (var code = 1; code <= TouchGame.maxN; code++)
        {
            njlist.Add(data.PieceCount(code));
        }

        for (var i = 0; i < TouchGame.maxN; i++)
        {
            if (i < jlblist.Count)
            {
                jlblist[i].Text = " X " + Digits(njlist[i]);
            }

            // The index is one less than the level: with bestJew at 7, levels 1 to 7 (i from 0 to
            // 6) are revealed even when this game's count is 0.
            var revealed = njlist[i] != 0 || i < data.bestJew;
            if (revealed && i >= 5)
            {
                // Bonuses begin at level 6 (i = 5) with 2500 points and 100 coins; level 7 adds
                // 3000 and 200. From 8200 points, both together make 13700 and 300 coins, and the
                // coin share adds 13700 / 300 = 45, so 345 coins are paid.
                total = Saturating.Add(total, 500 * i);
                coinBonus += (100 * i) - 400;
            }

            if (i < jlist.Count)
            {
                ShowLevel(jlist[i], revealed);
            }
        }

        SetText(lb11, "X" + Digits(data.nj200));
        SetText(lb12, "X" + Digits(data.nj201));

        // The coin share is the total taken as a 32-bit number, as the reward has always been paid.
        data.cCoin = Saturating.Add(data.cCoin, coinBonus + (unchecked((int)total) / 300));
        Stored.SetNumber("coin", data.cCoin);
        SetText(totalScore, "Total Score: " + Digits(total));
        // Compared only after the loop, so the best score includes the level bonuses.
        if (total >= data.bestScore)
        {
            data.bestScore = total;
            Stored.SetNumber("bestScore", total);
        }

        var manager = GameManager.getInstance();
        manager.submitGameCenter();

        // Games the program played by itself stay off the player's leaderboard.
        if (!GameOptions.Current.SelfPlay)
        {
            manager.RecordFinishedGame(total);
        }
    }

    /// <summary>A level reached shows in colour; one never reached is a black silhouette under its question mark.</summary>
    private static void ShowLevel(GameObject icon, bool revealed)
    {
        // Icons without a sprite renderer keep their look, but their question mark is still
        // switched.
        if (icon.GetComponent<SpriteRenderer>() is { } picture)
        {
            picture.Color = revealed ? Revealed : Silhouette;
        }

        Child(icon, "lb?")?.SetActive(!revealed);
    }

    public void OnClick(GameObject g)
    {
        if (g.Name == "btnAgain")
        {
            // Starts the new game by loading the active scene again under its own name.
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
}
