using System.Globalization;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The leaderboard service of this desktop: the local player is the computer's user. Every result,
/// sign-in's included, reaches the game on the main thread in the next frame through the host's
/// scheduler, as a platform service answers. Achievement progress is kept in the data folder (written
/// whole, at once, each time it grows: rarely, and so that it is on disk before the next moment), with
/// the ids of the finished games credited, or for the process without one.
/// </summary>
public sealed class LocalLeaderboardService : ILeaderboardService
{
    private readonly Scheduler scheduler;
    private readonly Func<string> userName;
    private readonly IReadOnlyList<AchievementDescription> descriptions;
    private readonly Dictionary<string, double> progressById = new(StringComparer.Ordinal);
    private readonly List<string> creditedGames = [];
    private readonly DurableDocument? progressDocument;

    /// <param name="scheduler">where the answers wait for their frame</param>
    /// <param name="userName">where the player's name comes from; the computer's user name by default</param>
    /// <param name="descriptions">the achievements there are; none by default</param>
    /// <param name="store">whose folder the progress is kept in; null, or a store in memory, keeps it for the process</param>
    public LocalLeaderboardService(Scheduler scheduler, Func<string>? userName = null, IReadOnlyList<AchievementDescription>? descriptions = null, SettingsStore? store = null)
    {
        this.scheduler = scheduler;
        this.userName = userName ?? (() => Environment.UserName);
        this.descriptions = descriptions ?? [];
        progressDocument = store?.Document(AchievementsFile.Kept);
        if (progressDocument?.ReadSalvaging(AchievementsFile.Salvage) is not { } record)
        {
            return;
        }

        foreach (var achievement in record.Achievements)
        {
            if (this.descriptions.Any(d => d.Id == achievement.Id))
            {
                progressById[achievement.Id] = Math.Max(achievement.PercentComplete, progressById.GetValueOrDefault(achievement.Id));
            }
        }

        creditedGames.AddRange(record.CreditedGames.Distinct(StringComparer.Ordinal).TakeLast(AchievementsFile.GamesKept));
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
            Keep(achievementId, Math.Clamp(progress, 0, 100));
        }
        else
        {
            Log.Write($"leaderboard: progress {progress.ToString(CultureInfo.InvariantCulture)} of \"{achievementId}\" not taken");
        }

        Answer(() => onResult(taken));
    }

    /// <summary>
    /// Reports the progress a finished game made, with the game's id in the same write, so that the
    /// game over of a game already credited (replayed after a kill) credits nothing again.
    /// </summary>
    public void CreditGame(string game, IReadOnlyList<(string Id, double Progress)> progress)
    {
        ArgumentNullException.ThrowIfNull(progress);
        if (!IsSignedIn || creditedGames.Contains(game))
        {
            return;
        }

        foreach (var (id, percent) in progress)
        {
            if (!double.IsNaN(percent) && descriptions.Any(d => d.Id == id))
            {
                Raise(id, Math.Clamp(percent, 0, 100));
            }
        }

        creditedGames.Add(game);
        if (creditedGames.Count > AchievementsFile.GamesKept)
        {
            creditedGames.RemoveAt(0);
        }

        WriteProgress();
    }

    /// <summary>Whether a finished game's progress has been credited.</summary>
    public bool HasCredited(string game) => creditedGames.Contains(game);

    public void ShowLeaderboardScreen() => RequestScreen("leaderboard", LeaderboardScreenRequested);

    public void ShowAchievementsScreen() => RequestScreen("achievements", AchievementsScreenRequested);

    private void Keep(string achievementId, double progress)
    {
        if (Raise(achievementId, progress))
        {
            WriteProgress();
        }
    }

    private bool Raise(string achievementId, double progress)
    {
        if (progressById.TryGetValue(achievementId, out var kept) && kept >= progress)
        {
            return false;
        }

        progressById[achievementId] = progress;
        return true;
    }

    /// <summary>At once, so it is on disk before the next moment; a write that fails is kept and tried again.</summary>
    private void WriteProgress() =>
        progressDocument?.Write(AchievementsFile.Serialize(progressById.Select(pair => new Achievement(pair.Key, pair.Value)), creditedGames));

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
        Log.Information("leaderboard: signed in as " + name);
        onResult(true);
    }

    private void RequestScreen(string screen, Action? request)
    {
        if (!IsSignedIn)
        {
            Log.Write($"leaderboard: the {screen} screen is not shown: nobody is signed in");
            return;
        }

        Log.Information($"leaderboard: the {screen} screen was asked for");
        request?.Invoke();
    }

    // As a platform service would, answer in a later frame, never inside the call.
    private void Answer(Action result) => scheduler.After(0, result);
}
