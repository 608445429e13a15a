using FarmMerge.Engine;
using FarmMerge.Game;

namespace FarmMerge.PurchaseCrashTarget;

/// <summary>Where a kill caught the last purchase of the run it ended.</summary>
public enum KillMoment
{
    BeforeAnyPurchase,
    BeforeTheStoreRecordedIt,
    BeforeTheCredit,
    BetweenTheCreditAndTheFinish,
    AfterTheFinish,
}

/// <summary>
/// What the files of a data folder must say after any kill: the coins are the start balance plus the
/// credits of exactly the transactions the ledger marks, each mark for a purchase the buyer meant with
/// that pack's coins, and every purchase the store recorded is either credited or still with the store.
/// </summary>
public static class MoneyCheck
{
    public const long StartBalance = 1000;

    /// <summary>
    /// How many purchases are credited, and where the kill caught the last one; a problem is an
    /// <see cref="InvalidDataException"/> saying what is wrong.
    /// </summary>
    public static (int Credited, KillMoment Moment) Verify(string folder, bool settled = false)
    {
        // What the next start reads: the newest whole snapshot, which a kill may have left in the temporary file.
        var settings = SettingsFile.Load(folder);
        var credited = PurchaseLedger.Read(settings);
        var coins = settings.TryGetValue("coin", out var coin) ? long.Parse(coin.Text!, System.Globalization.CultureInfo.InvariantCulture) : StartBalance;
        var pendingFile = Path.Combine(folder, PendingPurchasesFile.FileName);
        var pending = File.Exists(pendingFile) ? PendingPurchasesFile.Parse(File.ReadAllBytes(pendingFile)).Select(p => p.TransactionId).ToHashSet() : [];
        var (intents, recorded, last) = Journal.Read(folder);

        foreach (var (transaction, credit) in credited)
        {
            var meant = intents.TryGetValue(transaction, out var packCoins) ? packCoins + " coins" : "no purchase";
            Require(meant == credit + " coins", $"transaction {transaction} is credited with {credit} coins, but the buyer meant {meant}");
        }

        var expected = StartBalance + credited.Values.Sum();
        Require(coins == expected, $"the balance is {coins}, but the start balance and the {credited.Count} credited purchases make {expected}");
        foreach (var transaction in recorded)
        {
            Require(credited.ContainsKey(transaction) || pending.Contains(transaction), $"transaction {transaction} was recorded by the store but is neither credited nor with the store: lost");
        }

        foreach (var transaction in pending)
        {
            Require(intents.ContainsKey(transaction), $"the store holds transaction {transaction}, which the buyer never meant");
            Require(!settled, $"transaction {transaction} is still with the store after a start that settled everything");
        }

        var moment = last == null ? KillMoment.BeforeAnyPurchase
            : !pending.Contains(last) ? (credited.ContainsKey(last) ? KillMoment.AfterTheFinish : KillMoment.BeforeTheStoreRecordedIt)
            : credited.ContainsKey(last) ? KillMoment.BetweenTheCreditAndTheFinish
            : KillMoment.BeforeTheCredit;
        return (credited.Count, moment);
    }

    private static void Require(bool holds, string problem)
    {
        if (!holds)
        {
            throw new InvalidDataException(problem);
        }
    }
}
