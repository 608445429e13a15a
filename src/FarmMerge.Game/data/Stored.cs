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

    public static void SetNumber(string key, long value) => Store.SetString(key, value.ToString(CultureInfo.InvariantCulture));
}
