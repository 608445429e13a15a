namespace FarmMerge.Game;

/// <summary>
/// What the game asks of a leaderboard and achievements service. Every result comes back through its
/// callback on the engine's main thread, in a later frame than the call.
/// </summary>
public interface ILeaderboardService
{
    /// <summary>Whether the local player is signed in now.</summary>
    bool IsSignedIn { get; }

    /// <summary>The signed-in player's name as it may be shown; empty before sign-in.</summary>
    string PlayerName { get; }

    void SignIn(Action<bool> onResult);

    /// <summary>The names of the local player's friends.</summary>
    void LoadFriends(Action<IReadOnlyList<string>> onLoaded);

    void LoadAchievements(Action<IReadOnlyList<Achievement>> onLoaded);

    void LoadAchievementDescriptions(Action<IReadOnlyList<AchievementDescription>> onLoaded);

    /// <summary>Reports <paramref name="progress"/> percent of one achievement; the result says whether it was taken.</summary>
    void ReportProgress(string achievementId, double progress, Action<bool> onResult);

    void ShowLeaderboardScreen();

    void ShowAchievementsScreen();
}
