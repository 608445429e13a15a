using System.Reflection;
using FarmMerge.PurchaseCrashTarget;
using Xunit;

namespace FarmMerge.Tests;

[Collection(KilledProcesses.Name)]
public sealed class GameOverCrashTests : IDisposable
{
    private const int EnoughGames = 100;

    private readonly string folder = Path.Combine(Path.GetTempPath(), "fm-overcrash-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_game_killed_at_random_moments_of_its_game_over_stands_once_on_the_leaderboard_and_is_credited_once()
    {
        var target = typeof(GameOverCrashTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "PurchaseCrashTargetDll").Value!;

        // Each kill is checked on the files before the next start; a broken rule throws with the folder and the kill.
        // On a busy machine the kills may miss the moments that matter, or finish too few games; another round of 200 is added then.
        GameOverMoment[] moments = [GameOverMoment.FullNotYetOnTheLeaderboard, GameOverMoment.OnTheLeaderboardNotYetForgotten];
        var seen = new HashSet<GameOverMoment>();
        var reports = new List<GameOverKillReport>();
        for (var round = 0; round < 3 && (seen.Count < moments.Length || reports.Sum(r => r.Games) < EnoughGames); round++)
        {
            var report = new GameOverKillDriver(target, Path.Combine(folder, "round" + round)).Run(kills: 200, lanes: 6, seed: 20261231 + round);
            reports.Add(report);
            seen.UnionWith(moments.Where(m => report.Moments[m] > 0));
        }

        Assert.True(reports.Sum(r => r.Games) >= EnoughGames, $"too few games to tell: {string.Join("; ", reports)}");
        foreach (var moment in moments)
        {
            Assert.True(seen.Contains(moment), $"no kill came {moment}: {string.Join("; ", reports)}");
        }
    }
}
