using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The achievements with the player's progress as the service answers it; BACK to the main menu.</summary>
public sealed class AchievementsScreen : Behaviour
{
    /// <summary>Each achievement's row, by id, set by the scene.</summary>
    public Dictionary<string, AchievementRow> rows = new(StringComparer.Ordinal);

    public GameObject? lbNotSignedIn;

    protected override void Awake()
    {
        GameManager.Leaderboard.LoadAchievements(Show);
        Update();
    }

    // Signing in answers a few frames after the start.
    protected override void Update() => lbNotSignedIn?.SetActive(!GameManager.Leaderboard.IsSignedIn);

    public void OnClick(GameObject g)
    {
        if (g.Name == "btnBack")
        {
            ScreenPage.Leave();
        }
    }

    private void Show(IReadOnlyList<Achievement> achievements)
    {
        if (!GameObject.Exists)
        {
            return; // answered after the screen was left
        }

        foreach (var achievement in achievements)
        {
            if (rows.TryGetValue(achievement.Id, out var row))
            {
                row.Show(achievement.PercentComplete);
            }
        }
    }
}

/// <summary>One achievement's row: a bar filled to its progress, the percent or "done".</summary>
public sealed class AchievementRow(SpriteRenderer bar, float fullWidth, TextLabel percent, SpriteRenderer plate)
{
    public TextLabel Percent => percent;

    public static readonly Rgba Reached = Rgba.Hex(0x8a6410);

    public double Progress { get; private set; }

    public void Show(double progress)
    {
        Progress = progress;
        var width = fullWidth * (float)(progress / 100);
        bar.GameObject.SetActive(width > 0);
        bar.Transform.LocalScale = bar.Transform.LocalScale with { X = Math.Max(width, 0.01f) };
        bar.Transform.LocalPosition = bar.Transform.LocalPosition with { X = BarLeft + (width / 2) };
        percent.Text = progress >= 100 ? AchievementTexts.Reached : AchievementTexts.Percent(progress);
        if (progress >= 100)
        {
            plate.Color = Reached;
        }
    }

    /// <summary>Where the bar starts, in the row's pixels from its centre.</summary>
    public const float BarLeft = -150;
}
