using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The settings' language button: shows the language the game speaks, and a press steps to the next one that can be shown.</summary>
internal static class LanguageSwitch
{
    public const string ButtonName = "btnLanguage";

    /// <summary>Stores the next language and shows this screen again in it; where no other can be shown, nothing changes.</summary>
    public static void Press()
    {
        GameManager.getInstance().playSfx("click");
        var next = LanguageChoice.Next();
        if (next != Languages.Current && LanguageChoice.Choose(next))
        {
            ScreenExit.Now(SceneManager.Current.ActiveSceneName);
        }
    }

    /// <summary>What the screen says under the button: which languages cannot be shown and why, or nothing.</summary>
    public static string Note() =>
        string.Join("\n", Languages.All.Where(language => !Languages.CanShow(language))
            .Select(language => MenuTexts.LanguageMissing.Format(language.EnglishName, Languages.SystemFontUnavailable)));
}
