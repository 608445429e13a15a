using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The tips: one page at a time, paged by the arrows (or Left and Right), BACK to the main menu.</summary>
public sealed class GameTip : Behaviour
{
    /// <summary>The pages with the line that says which is shown, set by the scene.</summary>
    public KitPages Pages { get; } = new();

    /// <summary>The page objects in order.</summary>
    public List<GameObject> pages => Pages.Pages;

    public int Page => Pages.Shown;

    protected override void Awake() => Pages.Show(0);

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
        Pages.Turn(by);
    }
}
