using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The settings' language button: shows the language the game speaks, and a press switches to the other one.</summary>
internal static class LanguageSwitch
{
    public const string ButtonName = "btnLanguage";

    /// <summary>Stores the other language and shows this screen again in it; where Chinese cannot be shown, nothing changes.</summary>
    public static void Press()
    {
        GameManager.getInstance().playSfx("click");
        var other = Languages.Current == Language.Chinese ? Language.English : Language.Chinese;
        if (LanguageChoice.Choose(other))
        {
            ScreenExit.Now(SceneManager.Current.ActiveSceneName);
        }
    }

    /// <summary>What the screen says under the button: why Chinese cannot be shown, or nothing.</summary>
    public static string Note() =>
        Languages.ChineseUnavailable.Length == 0 ? "" : MenuTexts.ChineseMissing.Format(Languages.ChineseUnavailable);
}
