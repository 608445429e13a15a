using System.Globalization;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// Which store transactions have been credited, and with how many coins: "credited_" + transaction id,
/// a number text, in the settings store beside "coin", so that a credit and its mark reach the disk in
/// one snapshot. A transaction with a mark never pays again.
/// </summary>
public static class PurchaseLedger
{
    public const string KeyPrefix = "credited_";

    public static bool IsCredited(string transactionId) => SettingsStore.Current.HasKey(StoredKeys.Credited(transactionId).Name);

    public static void MarkCredited(string transactionId, long coins) => StoredKeys.Credited(transactionId).Write(coins);

    /// <summary>The credited transactions of a settings snapshot (a file read back, say), with their coins.</summary>
    public static Dictionary<string, long> Read(IReadOnlyDictionary<string, StoredValue> settings)
    {
        var credited = new Dictionary<string, long>(StringComparer.Ordinal);
        foreach (var (key, value) in settings)
        {
            if (key.StartsWith(KeyPrefix, StringComparison.Ordinal) && value.IsText
                && long.TryParse(value.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var coins))
            {
                credited[key[KeyPrefix.Length..]] = coins;
            }
        }

        return credited;
    }
}
