namespace FarmMerge.Game;

/// <summary>The language of the system's locale, read as the C library reads it for messages.</summary>
public static class SystemLocale
{
    /// <summary>The variables that name the messages' locale, the first one set winning.</summary>
    public static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The language whose code is the locale's language ("zh_CN.UTF-8", "es_ES", "zh"); English for any other, "C" and none.</summary>
    public static Language LanguageOf(Func<string, string?> environment)
    {
        foreach (var variable in Variables)
        {
            var locale = environment(variable);
            if (!string.IsNullOrEmpty(locale))
            {
                return Languages.ByCode(LanguagePart(locale)) ?? Languages.English;
            }
        }

        return Languages.English;
    }

    // "zh_CN.UTF-8@euro" names the language "zh": the part before the territory, the code set and the modifier.
    private static string LanguagePart(string locale)
    {
        var end = locale.IndexOfAny(['_', '.', '@']);
        return (end < 0 ? locale : locale[..end]).ToLowerInvariant();
    }
}
