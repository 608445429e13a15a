using FarmMerge.Game;

namespace FarmMerge.PurchaseCrashTarget;

/// <summary>Where a kill caught the game of the start it ended.</summary>
public enum GameOverMoment
{
    NoGameInTheSave,
    FullNotYetOnTheLeaderboard,
    OnTheLeaderboardNotYetForgotten,
}

/// <summary>
/// What the files of a data folder must say after any kill: no game on the leaderboard twice or credited
/// twice, and every game the save has forgotten on the leaderboard and credited; once a start has
/// settled, every game whose full board reached the disk.
/// </summary>
public static class GameOverCheck
{
    /// <summary>Where the kill caught the last game; a problem is an <see cref="InvalidDataException"/> saying what is wrong.</summary>
    public static GameOverMoment Verify(string folder, bool settled)
    {
        var boardFile = Path.Combine(folder, LeaderboardFile.FileName);
        var board = File.Exists(boardFile) ? LeaderboardFile.Parse(File.ReadAllBytes(boardFile)).Select(e => e.Game ?? "(none)").ToList() : [];
        var achievementsFile = Path.Combine(folder, AchievementsFile.FileName);
        var credited = File.Exists(achievementsFile) ? AchievementsFile.Salvage(File.ReadAllBytes(achievementsFile)).Record.CreditedGames : [];
        var (full, over) = ReadJournal(folder);
        // A game whose full board is in the save: its game over was cut short, and the next start ends it.
        var save = FarmMerge.Engine.SettingsFile.Load(folder);
        var fullBoard = save.TryGetValue(StoredKeys.JewMap.Name, out var map) && map.Text!.Split('_', StringSplitOptions.RemoveEmptyEntries) is { Length: 36 } cells && !cells.Contains("0");
        var inProgress = fullBoard && save.TryGetValue(StoredKeys.GameId.Name, out var id) ? id.Text : null;

        Require(board.Count == board.Distinct().Count(), $"a game stands twice on the leaderboard: {string.Join(", ", board)}");
        Require(credited.Count == credited.Distinct().Count(), $"a game is credited twice: {string.Join(", ", credited)}");
        foreach (var game in settled ? full : [.. over])
        {
            Require(board.Contains(game), $"game {game} is {(settled ? "finished" : "forgotten by the save")} but not on the leaderboard");
            Require(credited.Contains(game), $"game {game} is {(settled ? "finished" : "forgotten by the save")} but its achievements were not credited");
        }

        if (settled)
        {
            Require(inProgress == null, $"the game over of game {inProgress} is still to come after a start that settled it");
        }

        return inProgress == null ? GameOverMoment.NoGameInTheSave
            : board.Contains(inProgress) ? GameOverMoment.OnTheLeaderboardNotYetForgotten
            : GameOverMoment.FullNotYetOnTheLeaderboard;
    }

    private static (List<string> Full, HashSet<string> Over) ReadJournal(string folder)
    {
        var full = new List<string>();
        var over = new HashSet<string>(StringComparer.Ordinal);
        var path = Path.Combine(folder, Journal.FileName);
        if (!File.Exists(path))
        {
            return (full, over);
        }

        var text = File.ReadAllText(path);
        foreach (var line in text[..(text.LastIndexOf('\n') + 1)].Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = line.Split(' ');
            if (parts is ["full", var game])
            {
                full.Add(game);
            }
            else if (parts is ["over", var ended])
            {
                over.Add(ended);
            }
        }

        return (full, over);
    }

    private static void Require(bool holds, string problem)
    {
        if (!holds)
        {
            throw new InvalidDataException(problem);
        }
    }
}
