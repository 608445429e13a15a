using System.Reflection;
using FarmMerge.PurchaseCrashTarget;
using Xunit;

namespace FarmMerge.Tests;

[Collection(KilledProcesses.Name)]
public sealed class PurchaseCrashTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "fm-buycrash-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_game_killed_at_random_moments_of_its_purchases_never_loses_a_credit_or_pays_one_twice()
    {
        var target = typeof(PurchaseCrashTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "PurchaseCrashTargetDll").Value!;

        // Each kill is checked on the files before the next start; a broken rule throws with the folder and the kill.
        var report = new KillDriver(target, folder).Run(kills: 200, lanes: 6, seed: 20260115);

        Assert.True(report.Credited >= 50, $"too few purchases to tell: {report}");
        foreach (var moment in new[] { KillMoment.BeforeTheStoreRecordedIt, KillMoment.BeforeTheCredit, KillMoment.BetweenTheCreditAndTheFinish })
        {
            Assert.True(report.Moments[moment] > 0, $"no kill came {moment}: {report}");
        }
    }
}
