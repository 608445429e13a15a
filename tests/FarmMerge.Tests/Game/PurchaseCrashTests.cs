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
        // On a busy machine the kills may miss a moment of a purchase; another round of 200 is added then.
        KillMoment[] moments = [KillMoment.BeforeTheStoreRecordedIt, KillMoment.BeforeTheCredit, KillMoment.BetweenTheCreditAndTheFinish];
        var credited = 0;
        var seen = new HashSet<KillMoment>();
        var reports = new List<KillReport>();
        for (var round = 0; round < 3 && (credited < 50 || seen.Count < moments.Length); round++)
        {
            var report = new KillDriver(target, Path.Combine(folder, "round" + round)).Run(kills: 200, lanes: 6, seed: 20260115 + round);
            reports.Add(report);
            credited += report.Credited;
            seen.UnionWith(moments.Where(m => report.Moments[m] > 0));
        }

        Assert.True(credited >= 50, $"too few purchases to tell: {string.Join("; ", reports)}");
        foreach (var moment in moments)
        {
            Assert.True(seen.Contains(moment), $"no kill came {moment}: {string.Join("; ", reports)}");
        }
    }

    [Fact]
    public void Of_two_games_started_together_on_one_folder_one_is_refused_and_the_other_loses_no_credit()
    {
        var target = typeof(PurchaseCrashTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "PurchaseCrashTargetDll").Value!;

        // A second buyer that got in, or one refused without the one line and status 2, throws.
        var report = new KillDriver(target, Path.Combine(folder, "race")) { Racing = true }.Run(kills: 24, lanes: 4, seed: 20261224);

        Assert.Equal(24, report.Refused);
    }

    [Fact]
    public void A_game_killed_while_buying_on_the_store_screen_never_loses_a_credit_or_pays_one_twice()
    {
        var target = typeof(PurchaseCrashTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "PurchaseCrashTargetDll").Value!;

        // A few kills only: the store screen's buttons lead to the same purchaser and ledger the long run above kills.
        var report = new KillDriver(target, Path.Combine(folder, "store")) { BuyMode = "buy-in-store" }.Run(kills: 24, lanes: 4, seed: 20261225);

        Assert.True(report.Credited >= 3, $"too few purchases to tell: {report}");
    }
}
