using System.Diagnostics;
using System.Reflection;
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

[Collection(KilledProcesses.Name)]
public sealed class StoreCrashTests : IDisposable
{
    private const int Kills = 50;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "fm-crash-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_process_killed_at_any_moment_leaves_one_whole_snapshot()
    {
        var target = typeof(StoreCrashTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "StoreCrashTargetDll").Value!;
        var random = new Random(20261222);
        var lastGeneration = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            using var writer = Process.Start(new ProcessStartInfo("dotnet", [target, folder]) { RedirectStandardOutput = true })!;
            Assert.Equal("ready", writer.StandardOutput.ReadLine());
            Thread.Sleep(random.Next(0, 120));
            writer.Kill();
            writer.WaitForExit();

            if (lastGeneration == 0 && !File.Exists(SettingsFile.MainPath(folder)))
            {
                continue; // killed before its first write
            }

            var values = SettingsFile.Parse(File.ReadAllBytes(SettingsFile.MainPath(folder)));
            var generation = values["generation"].Number;
            for (var k = 0; k < 50; k++)
            {
                Assert.Equal(generation, values["k" + k].Number);
                Assert.Equal(generation.ToString(System.Globalization.CultureInfo.InvariantCulture).PadLeft(40, '0'), values["t" + k].Text);
            }

            Assert.True(generation >= lastGeneration, $"the store went back from {lastGeneration} to {generation}");
            lastGeneration = generation;
        }

        Assert.True(lastGeneration > Kills, "the writer made little progress");
    }
}
