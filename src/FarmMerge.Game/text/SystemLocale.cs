namespace FarmMerge.Game;

/// <summary>The language of the system's locale, read as the C library reads it for messages.</summary>
public static class SystemLocale
{
    /// <summary>The variables that name the messages' locale, the first one set winning.</summary>
    public static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>Chinese for a locale of the language "zh" ("zh_CN.UTF-8", "zh_TW", "zh"); English for any other, "C" and none.</summary>
    public static Language LanguageOf(Func<string, string?> environment)
    {
        foreach (var variable in Variables)
        {
            var locale = environment(variable);
            if (!string.IsNullOrEmpty(locale))
            {
                return LanguagePart(locale) == "zh" ? Language.Chinese : Language.English;
            }
        }

        return Language.English;
    }

    // "zh_CN.UTF-8@euro" names the language "zh": the part before the territory, the code set and the modifier.
    private static string LanguagePart(string locale)
    {
        var end = locale.IndexOfAny(['_', '.', '@']);
        return (end < 0 ? locale : locale[..end]).ToLowerInvariant();
    }
}
