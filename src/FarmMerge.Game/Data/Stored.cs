using System.Globalization;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The settings store by kind, including 64-bit numbers kept as base-10 text; the keys are in <see cref="StoredKeys"/>.</summary>
public static class Stored
{
    private static SettingsStore Store => SettingsStore.Current;

    public static int Int(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static string Text(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetText(string key, string value) => Store.SetString(key, value);

    public static void Delete(string key) => Store.DeleteKey(key);

    public static void Flush() => Store.Save();

    /// <summary>A number text; one that does not parse reads as the default, with a log line.</summary>
    public static long Number(string key, long fallback)
    {
        var text = Store.GetString(key, fallback.ToString(CultureInfo.InvariantCulture));
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        Log.Write($"settings: \"{key}\" holds \"{text}\", not a whole number; reading {fallback}");
        return fallback;
    }

    /// <summary>A number text that counts something the player has (coins): one below zero reads as 0, with a log line.</summary>
    public static long Count(string key, long fallback) => NotBelowZero(key, Number(key, fallback));

    /// <summary>An int that counts something the player has (a tool): one below zero reads as 0, with a log line.</summary>
    public static int IntCount(string key, int defaultValue) => (int)NotBelowZero(key, Int(key, defaultValue));

    private static long NotBelowZero(string key, long value)
    {
        if (value >= 0)
        {
            return value;
        }

        Log.Write($"settings: \"{key}\" holds {value}, a count below zero; reading 0");
        return 0;
    }

    public static void SetNumber(string key, long value) => Store.SetString(key, value.ToString(CultureInfo.InvariantCulture));
}
