/*
 * Buys one coin pack through the real window and checks the saved balance and the list of pending
 * purchases. Before each click, and before closing, it waits for the log or the save to show that
 * the previous step has happened, since input sent sooner could be missed.
 */
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>The coin shop in the real window.</summary>
public sealed partial class WindowTests
{
    [DisplayFact(Clicks = true)]
    public void A_coin_pack_bought_by_clicks_in_the_shop_and_its_dialog_is_in_the_save()
    {
        // The 500 coins here and the pack's 7800 make the 8300 expected below.
        folder.Store(new { firstPlay = 1, coin = "500" });
        var shop = new Dictionary<string, string> { [GameOptions.CoinShopVariable] = "open" };
        using (var session = WindowSession.Start(folder, shop, "--seed", "5", "--window", "540x960"))
        {
            Poll.Until(() => folder.Log.Contains("OnInitialized: PASS", StringComparison.Ordinal), "the store ready");
            session.Click(430, 317); // the second pack's "Buy"
            Poll.Until(() => folder.Log.Contains("Purchasing product asychronously: 'local.farmmerge.coins7800'", StringComparison.Ordinal), "the purchase asked for");
            session.Click(370, 552); // the dialog's "Buy"
            Poll.Until(() => File.ReadAllText(folder.SaveFile).Contains("\"coin\": \"8300\"", StringComparison.Ordinal), "the credit saved");
            var (code, _, errors) = session.Close();
            Assert.True(code == 0, errors);
        }

        // Read again after the exit, so closing must keep the credit and leave nothing pending.
        Assert.Equal("8300", folder.ReadSave()["coin"].GetString());
        Assert.Contains("\"pending\": []", File.ReadAllText(Path.Combine(folder.Dir, PendingPurchasesFile.FileName)), StringComparison.Ordinal);
    }
}
