using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Which language a game starts in, and the player's choice of it, stored under "lang".</summary>
public static class LanguageChoice
{
    /// <summary>The flag's language, else the stored choice, else the system's; English where Chinese cannot be shown.</summary>
    public static Language AtStart(GameOptions options)
    {
        Languages.ChineseUnavailable = options.ChineseUnavailable;
        var wanted = Wanted(options, logged: true);
        if (wanted == Language.Chinese && options.ChineseUnavailable.Length > 0)
        {
            Log.Write($"language: Chinese cannot be shown ({options.ChineseUnavailable}); the game stays in English");
            return Language.English;
        }

        return wanted;
    }

    /// <summary>The language the game would start in where Chinese can be shown: the flag's, else the stored choice, else the system's.</summary>
    public static Language Wanted(GameOptions options) => Wanted(options, logged: false);

    /// <summary>Chinese has become showable, or is known not to be, after the game started.</summary>
    public static void ChineseFontFound(string problem) => Languages.ChineseUnavailable = problem;

    private static Language Wanted(GameOptions options, bool logged) => options.Language ?? Stored(logged) ?? options.SystemLanguage;

    /// <summary>The player's choice: kept for the next start and shown at once. False where Chinese cannot be shown.</summary>
    public static bool Choose(Language language)
    {
        if (language == Language.Chinese && Languages.ChineseUnavailable.Length > 0)
        {
            return false;
        }

        Languages.Current = language;
        StoredKeys.Language.Write(Languages.Code(language));
        return true;
    }

    private static Language? Stored(bool logged)
    {
        var code = StoredKeys.Language.Read();
        var language = Languages.FromCode(code);
        if (logged && language == null && code.Length > 0)
        {
            Log.Write($"settings: \"{StoredKeys.Language.Name}\" holds \"{code}\", not en or zh; following the system's language");
        }

        return language;
    }
}
