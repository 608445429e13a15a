using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The one paged list of the screens: its pages shown one at a time, turned by a step either way and
/// going round at the ends, with "2 / 5" written where the screen shows which.
/// </summary>
public sealed class KitPages
{
    /// <summary>The page objects in order.</summary>
    public List<GameObject> Pages { get; } = [];

    /// <summary>Where the screen shows which page of how many; none for a list that does not say.</summary>
    public TextLabel? Counter { get; set; }

    public int Shown { get; private set; }

    /// <summary>Shows the page <paramref name="by"/> steps on (back, when below zero), going round.</summary>
    public void Turn(int by)
    {
        if (Pages.Count > 0)
        {
            Show((((Shown + by) % Pages.Count) + Pages.Count) % Pages.Count);
        }
    }

    public void Show(int page)
    {
        Shown = page;
        for (var i = 0; i < Pages.Count; i++)
        {
            Pages[i].SetActive(i == page);
        }

        if (Counter != null)
        {
            Counter.Text = $"{page + 1} / {Pages.Count}";
        }
    }
}
