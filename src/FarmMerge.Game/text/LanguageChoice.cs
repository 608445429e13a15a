using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Which language a game starts in, and the player's choice of it, stored under "lang".</summary>
public static class LanguageChoice
{
    /// <summary>The flag's language, else the stored choice, else the system's; English where Chinese cannot be shown.</summary>
    public static Language AtStart(GameOptions options)
    {
        Languages.ChineseUnavailable = options.ChineseUnavailable;
        var wanted = options.Language ?? Stored() ?? options.SystemLanguage;
        if (wanted == Language.Chinese && options.ChineseUnavailable.Length > 0)
        {
            Log.Write($"language: Chinese cannot be shown ({options.ChineseUnavailable}); the game stays in English");
            return Language.English;
        }

        return wanted;
    }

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

    private static Language? Stored()
    {
        var code = StoredKeys.Language.Read();
        var language = Languages.FromCode(code);
        if (language == null && code.Length > 0)
        {
            Log.Write($"settings: \"{StoredKeys.Language.Name}\" holds \"{code}\", not en or zh; following the system's language");
        }

        return language;
    }
}
