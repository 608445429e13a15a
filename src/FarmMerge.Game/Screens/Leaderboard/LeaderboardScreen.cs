using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The leaderboard: the best finished games of this computer, the player's best marked once the player is known; BACK to the main menu.</summary>
public sealed class LeaderboardScreen : Behaviour
{
    /// <summary>Each shown game's row, best first, set by the scene.</summary>
    public List<LeaderboardScene.RowView> rows = [];

    public IReadOnlyList<LeaderboardEntry> entries = [];

    private string? markedFor;
    private int fontsShown = -1;

    /// <summary>Whose best is marked: the signed-in player, or the name games are kept under without one.</summary>
    public static string Player()
    {
        var service = GameManager.Leaderboard;
        return service.IsSignedIn ? service.PlayerName : GameManager.UnknownPlayer;
    }

    protected override void Awake() => Update();

    // Signing in answers a few frames after the start, and the fonts for names may come later still.
    protected override void Update()
    {
        var player = Player();
        var fonts = GameHost.Current.Glyphs.Version;
        if (player == markedFor && fonts == fontsShown)
        {
            return;
        }

        (markedFor, fontsShown) = (player, fonts);
        var table = LeaderboardTable.Rows(entries, player, rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].Show(table[i]);
        }
    }

    public void OnClick(GameObject g)
    {
        if (g.Name == "btnBack")
        {
            ScreenPage.Leave();
        }
    }
}
