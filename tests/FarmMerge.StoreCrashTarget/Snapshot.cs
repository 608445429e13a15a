using System.Globalization;
using FarmMerge.Engine;

namespace FarmMerge.StoreCrashTarget;

/// <summary>
/// What the writer stores: one generation in every key, as ints and as number texts, so that a reader
/// can tell a whole snapshot from a torn one or from a mix of two.
/// </summary>
public static class Snapshot
{
    public const int Keys = 50;

    public static void Put(SettingsStore store, long generation)
    {
        for (var k = 0; k < Keys; k++)
        {
            store.SetInt("k" + k, (int)generation);
            store.SetString("t" + k, Text(generation));
        }

        store.SetInt("generation", (int)generation);
    }

    /// <summary>The generation of a whole snapshot; null for one that mixes generations or lacks keys.</summary>
    public static long? GenerationOf(IReadOnlyDictionary<string, StoredValue> values)
    {
        if (!values.TryGetValue("generation", out var stored) || stored.IsText)
        {
            return null;
        }

        var generation = stored.Number;
        for (var k = 0; k < Keys; k++)
        {
            if (!values.TryGetValue("k" + k, out var number) || number != StoredValue.Of(generation)
                || !values.TryGetValue("t" + k, out var text) || text != StoredValue.Of(Text(generation)))
            {
                return null;
            }
        }

        return generation;
    }

    private static string Text(long generation) => generation.ToString(CultureInfo.InvariantCulture).PadLeft(40, '0');
}
