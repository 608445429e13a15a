using System.Diagnostics;
using System.Globalization;

namespace FarmMerge.PurchaseCrashTarget;

/// <summary>What a run of kills around game overs found: how many, how many games ended, where the kills caught them.</summary>
public sealed record GameOverKillReport(int Kills, int Games, IReadOnlyDictionary<GameOverMoment, int> Moments, TimeSpan Elapsed)
{
    public override string ToString() =>
        $"{Kills} kills, {Games} games on the leaderboard, each once, in {Elapsed.TotalSeconds:F1} s; the kills caught the game "
        + string.Join(", ", Enum.GetValues<GameOverMoment>().Select(m => $"{m}: {Moments.GetValueOrDefault(m)}"));
}

/// <summary>
/// Starts the finisher, kills it (SIGKILL) at a random moment of its game over, checks the folder, and
/// again, in several lanes side by side, each on a folder of its own; at the end one settling start per lane.
/// </summary>
public sealed class GameOverKillDriver(string targetDll, string workFolder)
{
    /// <summary>
    /// The shortest and longest wait after the finisher's "ready" (just before its last piece) before the
    /// kill: its full board reaches the disk some 30 ms after, the leaderboard 10 ms later, the save's
    /// forgetting 10 ms after that, more on a busy machine.
    /// </summary>
    public int LeastMillisecondsBeforeKill { get; init; } = 15;

    public int MostMillisecondsBeforeKill { get; init; } = 100;

    public GameOverKillReport Run(int kills, int lanes, int seed)
    {
        var clock = Stopwatch.StartNew();
        var games = new int[lanes];
        var moments = new int[lanes, Enum.GetValues<GameOverMoment>().Length];
        Parallel.For(0, lanes, new ParallelOptions { MaxDegreeOfParallelism = lanes }, lane =>
        {
            var share = (kills / lanes) + (lane < kills % lanes ? 1 : 0);
            games[lane] = RunLane(Path.Combine(workFolder, "lane" + lane), share, seed + lane, moment => moments[lane, (int)moment]++);
        });
        var histogram = Enum.GetValues<GameOverMoment>().ToDictionary(m => m, m => Enumerable.Range(0, lanes).Sum(lane => moments[lane, (int)m]));
        return new GameOverKillReport(kills, games.Sum(), histogram, clock.Elapsed);
    }

    private int RunLane(string folder, int kills, int seed, Action<GameOverMoment> caught)
    {
        Directory.CreateDirectory(folder);
        var random = new Random(seed);
        for (var kill = 1; kill <= kills; kill++)
        {
            using (var finisher = Start("finish", folder, random.Next()))
            {
                if (finisher.StandardOutput.ReadLine() != "ready")
                {
                    throw new InvalidOperationException($"the finisher in {folder} did not start: {finisher.StandardError.ReadToEnd()}");
                }

                Thread.Sleep(random.Next(LeastMillisecondsBeforeKill, MostMillisecondsBeforeKill + 1));
                finisher.Kill();
                finisher.WaitForExit();
            }

            caught(Check(folder, $"after kill {kill}", settled: false));
        }

        using (var settler = Start("settle-game", folder, random.Next()))
        {
            settler.WaitForExit();
            if (settler.ExitCode != 0)
            {
                throw new InvalidOperationException($"the settling start in {folder} failed: {settler.StandardError.ReadToEnd()}");
            }
        }

        Check(folder, "after the settling start", settled: true);
        var board = Path.Combine(folder, FarmMerge.Game.LeaderboardFile.FileName);
        return File.Exists(board) ? FarmMerge.Game.LeaderboardFile.Parse(File.ReadAllBytes(board)).Count : 0;
    }

    private static GameOverMoment Check(string folder, string when, bool settled)
    {
        try
        {
            return GameOverCheck.Verify(folder, settled);
        }
        catch (InvalidDataException problem)
        {
            throw new InvalidDataException($"{folder}, {when}: {problem.Message}", problem);
        }
    }

    private Process Start(string mode, string folder, int seed)
    {
        string[] command = ["dotnet", targetDll, mode, folder, seed.ToString(CultureInfo.InvariantCulture)];
        if (!OperatingSystem.IsWindows())
        {
            command = ["nice", "-n", "10", .. command];
        }

        return Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
    }
}
