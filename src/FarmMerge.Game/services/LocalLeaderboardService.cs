using System.Globalization;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The leaderboard service of this desktop: the local player is the computer's user. Every result,
/// sign-in's included, reaches the game on the main thread in the next frame through the host's
/// scheduler, as a platform service answers. Achievement progress is kept for the process.
/// </summary>
public sealed class LocalLeaderboardService : ILeaderboardService
{
    private readonly Scheduler scheduler;
    private readonly Func<string> userName;
    private readonly IReadOnlyList<AchievementDescription> descriptions;
    private readonly Dictionary<string, double> progressById = new(StringComparer.Ordinal);

    /// <param name="scheduler">where the answers wait for their frame</param>
    /// <param name="userName">where the player's name comes from; the computer's user name by default</param>
    /// <param name="descriptions">the achievements there are; the game defines none yet</param>
    public LocalLeaderboardService(Scheduler scheduler, Func<string>? userName = null, IReadOnlyList<AchievementDescription>? descriptions = null)
    {
        this.scheduler = scheduler;
        this.userName = userName ?? (() => Environment.UserName);
        this.descriptions = descriptions ?? [];
    }

    public bool IsSignedIn { get; private set; }

    public string PlayerName { get; private set; } = "";

    /// <summary>Asked for when a signed-in player opens the leaderboard; its screen will answer it.</summary>
    public event Action? LeaderboardScreenRequested;

    /// <summary>Asked for when a signed-in player opens the achievements.</summary>
    public event Action? AchievementsScreenRequested;

    public void SignIn(Action<bool> onResult) => Answer(() =>
    {
        var (name, problem) = ReadName();
        FinishSignIn(name, problem, onResult);
    });

    public void LoadFriends(Action<IReadOnlyList<string>> onLoaded) =>
        Answer(() => onLoaded(Array.Empty<string>())); // a computer's user has no friends list

    public void LoadAchievements(Action<IReadOnlyList<Achievement>> onLoaded)
    {
        var achievements = progressById.Select(pair => new Achievement(pair.Key, pair.Value)).ToArray();
        Answer(() => onLoaded(achievements));
    }

    public void LoadAchievementDescriptions(Action<IReadOnlyList<AchievementDescription>> onLoaded) =>
        Answer(() => onLoaded(descriptions));

    /// <summary>Keeps the highest progress reported, within 0 to 100 percent, for an achievement there is.</summary>
    public void ReportProgress(string achievementId, double progress, Action<bool> onResult)
    {
        var taken = IsSignedIn && !double.IsNaN(progress) && descriptions.Any(d => d.Id == achievementId);
        if (taken)
        {
            var clamped = Math.Clamp(progress, 0, 100);
            progressById[achievementId] = Math.Max(clamped, progressById.GetValueOrDefault(achievementId));
        }
        else
        {
            Log.Write($"leaderboard: progress {progress.ToString(CultureInfo.InvariantCulture)} of \"{achievementId}\" not taken");
        }

        Answer(() => onResult(taken));
    }

    public void ShowLeaderboardScreen() => RequestScreen("leaderboard", LeaderboardScreenRequested);

    public void ShowAchievementsScreen() => RequestScreen("achievements", AchievementsScreenRequested);

    private (string Name, string Problem) ReadName()
    {
        try
        {
            var name = DisplayName.From(userName());
            return (name, name.Length == 0 ? "the computer's user has no name that can be shown" : "");
        }
#pragma warning disable CA1031 // whatever reading the name throws, the player plays on, not signed in
        catch (Exception error)
#pragma warning restore CA1031
        {
            return ("", "cannot read the computer's user name: " + error.Message);
        }
    }

    private void FinishSignIn(string name, string problem, Action<bool> onResult)
    {
        if (problem.Length > 0)
        {
            Log.Write("leaderboard: not signed in: " + problem);
            onResult(false);
            return;
        }

        PlayerName = name;
        IsSignedIn = true;
        Log.Detail("leaderboard: signed in as " + name);
        onResult(true);
    }

    private void RequestScreen(string screen, Action? request)
    {
        if (!IsSignedIn)
        {
            Log.Write($"leaderboard: the {screen} screen is not shown: nobody is signed in");
            return;
        }

        Log.Detail($"leaderboard: the {screen} screen was asked for");
        request?.Invoke();
    }

    // As a platform service would, answer in a later frame, never inside the call.
    private void Answer(Action result) => scheduler.After(0, result);
}
