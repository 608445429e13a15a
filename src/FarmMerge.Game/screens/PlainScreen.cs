using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>A screen the main menu opens with its way back, "btnBack", which loads the main menu; the settings' also has the language.</summary>
public sealed class PlainScreen : Behaviour
{
    public void OnClick(GameObject g)
    {
        switch (g.Name)
        {
            case "btnBack":
                GameManager.getInstance().playSfx("click");
                ScreenExit.Now(GameScenes.MainMenu);
                break;
            case LanguageSwitch.ButtonName:
                LanguageSwitch.Press();
                break;
        }
    }
}
