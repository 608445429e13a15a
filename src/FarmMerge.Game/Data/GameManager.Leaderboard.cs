using System.Globalization;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The manager's leaderboard part: sign-in once per process, the service's screens, and the local board of finished games.</summary>
public sealed partial class GameManager
{
    /// <summary>The name on the board for games played while nobody is signed in.</summary>
    public const string UnknownPlayer = "Player";

    public bool isAuthored;

    private LocalLeaderboard? localLeaderboard;

    /// <summary>The leaderboard service this game was handed when it booted.</summary>
    public static ILeaderboardService Leaderboard => GameServices.Current.Leaderboard;

    /// <summary>The finished games of this computer, read from the data folder on first use.</summary>
    public LocalLeaderboard LocalLeaderboard => localLeaderboard ??= LocalLeaderboard.Open(SettingsStore.Current);

    public void initGameCenter() => Leaderboard.SignIn(OnSignedIn);

    public void submitGameCenter()
    {
        if (isAuthored)
        {
            Log.Trace("best scoree" + GameData.getInstance().bestScore.ToString(CultureInfo.InvariantCulture));
        }
    }

    public void ShowLeaderboard()
    {
        Log.Trace("showLeaderboard");
        if (Leaderboard.IsSignedIn)
        {
            Leaderboard.ShowLeaderboardScreen();
        }
    }

    public void ShowAchievements()
    {
        if (Leaderboard.IsSignedIn)
        {
            Leaderboard.ShowAchievementsScreen();
        }
    }

    public void ReportProgress(string achievementId, double progress)
    {
        if (Leaderboard.IsSignedIn)
        {
            Leaderboard.ReportProgress(achievementId, progress, static _ => { });
        }
    }

    /// <summary>
    /// Puts a finished game's total on the local board; its place from 0 at the top, or -1 when it is not
    /// among the best. A game of an id the board holds already (its game over replayed at a start after
    /// a kill) stands once, and its achievements are credited once.
    /// </summary>
    public int RecordFinishedGame(long total, string? game = null)
    {
        var player = Leaderboard.IsSignedIn ? Leaderboard.PlayerName : UnknownPlayer;
        var place = LocalLeaderboard.Add(new LeaderboardEntry(player, total, DateTime.UtcNow) { Opponent = GameData.mapType, Game = game });
        GameAchievements.GameFinished(total, LocalLeaderboard.Entries, game);
        return place;
    }

    // A failed sign-in is not tried again in this process.
    private void OnSignedIn(bool success)
    {
        if (!success)
        {
            return;
        }

        Leaderboard.LoadFriends(static friends => _ = friends.Count);
        Leaderboard.LoadAchievements(static _ => { });
        Leaderboard.LoadAchievementDescriptions(static _ => { });
        isAuthored = true;
        submitGameCenter();
    }
}
