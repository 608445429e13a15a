using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The tips: one page at a time, paged by the arrows (or Left and Right), BACK to the main menu.</summary>
public sealed class GameTip : Behaviour
{
    /// <summary>The page objects in order, set by the scene.</summary>
    public List<GameObject> pages = [];

    public TextLabel? lbPage;

    public int Page { get; private set; }

    protected override void Awake() => Show(0);

    public void OnClick(GameObject g)
    {
        switch (g.Name)
        {
            case "btnBack":
                ScreenPage.Leave();
                break;
            case "btnPrev":
                Turn(-1);
                break;
            case "btnNext":
                Turn(1);
                break;
        }
    }

    public bool OnKey(Key key)
    {
        switch (key)
        {
            case Key.Left:
                Turn(-1);
                return true;
            case Key.Right:
                Turn(1);
                return true;
            default:
                return false;
        }
    }

    private void Turn(int by)
    {
        GameManager.getInstance().playSfx("click");
        Show((Page + by + pages.Count) % pages.Count);
    }

    private void Show(int page)
    {
        Page = page;
        for (var i = 0; i < pages.Count; i++)
        {
            pages[i].SetActive(i == page);
        }

        if (lbPage != null)
        {
            lbPage.Text = GameTipTexts.PageOf(page + 1, pages.Count);
        }
    }
}
