using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Which language a game starts in, and the player's choice of it, stored under "lang".</summary>
public static class LanguageChoice
{
    /// <summary>The flag's language, else the stored choice, else the system's; English where the one wanted cannot be shown.</summary>
    public static Language AtStart(GameOptions options)
    {
        Languages.SystemFontUnavailable = options.ChineseUnavailable;
        var wanted = Wanted(options, logged: true);
        if (!Languages.CanShow(wanted))
        {
            Log.Write($"language: {wanted.EnglishName} cannot be shown ({options.ChineseUnavailable}); the game stays in English");
            return Languages.English;
        }

        return wanted;
    }

    /// <summary>The language the game would start in where its font can be had: the flag's, else the stored choice, else the system's, else English.</summary>
    public static Language Wanted(GameOptions options) => Wanted(options, logged: false);

    /// <summary>The system's font (for Chinese) has been found after the game started, or is known not to be there; why not, or empty.</summary>
    public static void ChineseFontFound(string problem) => Languages.SystemFontUnavailable = problem;

    private static Language Wanted(GameOptions options, bool logged) => options.Language ?? Stored(logged) ?? options.SystemLanguage ?? Languages.English;

    /// <summary>The player's choice: kept for the next start and shown at once. False where it cannot be shown.</summary>
    public static bool Choose(Language language)
    {
        if (!Languages.CanShow(language))
        {
            return false;
        }

        Languages.Current = language;
        StoredKeys.Language.Write(language.Code);
        return true;
    }

    /// <summary>The language after the current one in the button's order that can be shown here; the current one where no other can.</summary>
    public static Language Next()
    {
        var all = Languages.All;
        var at = Math.Max(0, all.ToList().IndexOf(Languages.Current));
        for (var step = 1; step < all.Count; step++)
        {
            var next = all[(at + step) % all.Count];
            if (Languages.CanShow(next))
            {
                return next;
            }
        }

        return Languages.Current;
    }

    private static Language? Stored(bool logged)
    {
        var code = StoredKeys.Language.Read();
        var language = Languages.ByCode(code);
        if (logged && language == null && code.Length > 0)
        {
            Log.Write($"settings: \"{StoredKeys.Language.Name}\" holds \"{code}\", not one of {Languages.Codes}; following the system's language");
        }

        return language;
    }
}
