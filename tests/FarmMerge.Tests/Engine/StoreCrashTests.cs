/*
 * Kills a separate writer process at random moments, over and over on the same folder, and checks
 * after each kill that the folder still holds a whole snapshot. The lanes run in parallel, each
 * with its own folder, random seed and result slot, so they share nothing that needs a lock. A
 * lane stops at its first fault and returns its text; null means that every kill passed.
 */
using System.Diagnostics;
using System.Reflection;
using FarmMerge.StoreCrashTarget;
using Xunit;

namespace FarmMerge.Tests;

[Collection(nameof(StoreCrashTests))]
public sealed class StoreCrashTests : IDisposable
{
    // bench/store-kills.sh runs the same kills 10,000 times; here a few hundred, on lanes side by side.
    private const int Lanes = 4;
    /// <summary>
    /// Four lanes of 75 make 300 kills.
    /// </summary>
    private const int KillsPerLane = 75;
    private readonly string root = Path.Combine(Path.GetTempPath(), "fm-crash-" + Guid.NewGuid().ToString("N"));
    private readonly EngineScope host = new(); // takes the lines of the checks' stores

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void A_process_killed_at_any_moment_leaves_one_whole_snapshot_and_needs_no_backup()
    {
        var target = typeof(StoreCrashTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "StoreCrashTargetDll").Value!;
        var faults = new string?[Lanes];
        var generations = new long[Lanes];
        Parallel.For(0, Lanes, lane => (generations[lane], faults[lane]) = KillRepeatedly(target, Path.Combine(root, "lane" + lane), new Random(20261222 + lane)));

        // A fresh array holds only nulls, so a failure shows the fault text of the lane concerned.
        Assert.Equal(new string?[Lanes], faults);
        // Averaging more than one generation per kill shows that the writer was really saving when
        // it was killed.
        Assert.All(generations, g => Assert.True(g > KillsPerLane, "the writer made little progress"));
    }

    private static (long Generation, string? Fault) KillRepeatedly(string target, string folder, Random random)
    {
        long generation = 0;
        for (var kill = 0; kill < KillsPerLane; kill++)
        {
            var start = new ProcessStartInfo("dotnet", [target, "write", folder]) { RedirectStandardOutput = true, RedirectStandardError = true };
            using (var writer = Process.Start(start)!)
            {
                writer.ErrorDataReceived += (_, _) => { }; // its log lines; read so that it never blocks on them
                writer.BeginErrorReadLine();
                // Waiting for this line keeps the kill from landing in the runtime's startup,
                // before the writer is ready.
                if (writer.StandardOutput.ReadLine() != "ready")
                {
                    return (generation, "the writer did not start");
                }

                Thread.Sleep(random.Next(0, 120));
                writer.Kill();
                // The process must be gone before its files are checked.
                writer.WaitForExit();
            }

            var result = SnapshotCheck.Verify(folder, generation);
            if (result.Fault != null)
            {
                return (generation, $"after kill {kill + 1}: {result.Fault}");
            }

            // The generation found now goes into the check after the next kill.
            generation = result.Generation;
        }

        return (generation, null);
    }
}

[CollectionDefinition(nameof(StoreCrashTests))]
[RunsLong]
public sealed class StoreKills;
