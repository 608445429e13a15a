using System.Diagnostics;

namespace FarmMerge.PurchaseCrashTarget;

/// <summary>What a run of kills found: how many, how many purchases ended credited, where the kills caught them, how long it took.</summary>
public sealed record KillReport(int Kills, int Credited, IReadOnlyDictionary<KillMoment, int> Moments, TimeSpan Elapsed, int Refused = 0)
{
    public override string ToString() =>
        $"{Kills} kills, {Credited} purchases credited, none lost, none twice, {(Refused > 0 ? $"{Refused} second starts refused, " : "")}in {Elapsed.TotalSeconds:F1} s; the kills caught the last purchase "
        + string.Join(", ", Enum.GetValues<KillMoment>().Select(m => $"{m}: {Moments.GetValueOrDefault(m)}"));
}

/// <summary>
/// Starts the buyer, kills it (SIGKILL) at a random moment, checks the folder's money, and again, in
/// several lanes side by side, each on a folder of its own; at the end one settling start per lane.
/// Racing, two buyers start together on the folder: one must be refused, before it touches anything.
/// </summary>
public sealed class KillDriver(string targetDll, string workFolder)
{
    /// <summary>The longest wait after the buyer's "ready" before the kill.</summary>
    public int MostMillisecondsBeforeKill { get; init; } = 150;

    /// <summary>Each kill round starts two buyers on the folder at once.</summary>
    public bool Racing { get; init; }

    /// <summary>How the buyer buys: "buy" through the game's manager, "buy-in-store" by the store screen's buttons.</summary>
    public string BuyMode { get; init; } = "buy";

    public KillReport Run(int kills, int lanes, int seed)
    {
        var clock = Stopwatch.StartNew();
        var credited = new int[lanes];
        var refused = new int[lanes];
        var moments = new int[lanes, Enum.GetValues<KillMoment>().Length];
        Parallel.For(0, lanes, new ParallelOptions { MaxDegreeOfParallelism = lanes }, lane =>
        {
            var share = (kills / lanes) + (lane < kills % lanes ? 1 : 0);
            credited[lane] = RunLane(Path.Combine(workFolder, "lane" + lane), share, seed + lane, moment => moments[lane, (int)moment]++, () => refused[lane]++);
        });
        var histogram = Enum.GetValues<KillMoment>().ToDictionary(m => m, m => Enumerable.Range(0, lanes).Sum(lane => moments[lane, (int)m]));
        return new KillReport(kills, credited.Sum(), histogram, clock.Elapsed, refused.Sum());
    }

    private int RunLane(string folder, int kills, int seed, Action<KillMoment> caught, Action refused)
    {
        Directory.CreateDirectory(folder);
        var random = new Random(seed);
        for (var kill = 1; kill <= kills; kill++)
        {
            using (var buyer = Racing ? Race(folder, random, refused) : Ready(Start(BuyMode, folder, random.Next()), folder))
            {
                Thread.Sleep(random.Next(MostMillisecondsBeforeKill + 1));
                buyer.Kill();
                buyer.WaitForExit();
            }

            caught(Check(folder, $"after kill {kill}", settled: false).Moment);
        }

        using (var settler = Start("settle", folder, random.Next()))
        {
            settler.WaitForExit();
            if (settler.ExitCode != 0)
            {
                throw new InvalidOperationException($"the settling start in {folder} failed: {settler.StandardError.ReadToEnd()}");
            }
        }

        return Check(folder, "after the settling start", settled: true).Credited;
    }

    private static Process Ready(Process buyer, string folder) =>
        buyer.StandardOutput.ReadLine() == "ready" ? buyer : throw new InvalidOperationException($"the buyer in {folder} did not start: {buyer.StandardError.ReadToEnd()}");

    /// <summary>Two buyers started together: the one that says "ready"; the other must have said the folder is in use and exited 2.</summary>
    private Process Race(string folder, Random random, Action refused)
    {
        Process[] buyers = [Start("buy", folder, random.Next()), Start("buy", folder, random.Next())];
        var firstLines = buyers.Select(b => b.StandardOutput.ReadLineAsync()).ToArray();
        Task.WaitAll(firstLines);
        var winners = buyers.Where((_, i) => firstLines[i].Result == "ready").ToList();
        var loser = buyers.Except(winners).SingleOrDefault();
        if (winners.Count != 1 || loser == null)
        {
            Array.ForEach(buyers, b => b.Kill());
            throw new InvalidDataException($"{folder}: {winners.Count} of two buyers started together on it");
        }

        var said = loser.StandardError.ReadToEnd().Trim();
        loser.WaitForExit();
        if (loser.ExitCode != 2 || said != $"FarmMerge is already running with the save in {folder}")
        {
            winners[0].Kill();
            throw new InvalidDataException($"{folder}: the second buyer exited {loser.ExitCode}, saying \"{said}\"");
        }

        loser.Dispose();
        refused();
        return winners[0];
    }

    private static (int Credited, KillMoment Moment) Check(string folder, string when, bool settled)
    {
        try
        {
            return MoneyCheck.Verify(folder, settled);
        }
        catch (InvalidDataException problem)
        {
            throw new InvalidDataException($"{folder}, {when}: {problem.Message}", problem);
        }
    }

    // At a lower priority where the system has one: many games starting side by side leave the rest of
    // the machine (other tests) its share.
    private Process Start(string mode, string folder, int seed)
    {
        string[] command = ["dotnet", targetDll, mode, folder, seed.ToString(System.Globalization.CultureInfo.InvariantCulture)];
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
