using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>A screen the main menu opens that has only its way back: "btnBack" loads the main menu.</summary>
public sealed class PlainScreen : Behaviour
{
    public void OnClick(GameObject g)
    {
        if (g.Name == "btnBack")
        {
            GameManager.getInstance().playSfx("click");
            ScreenExit.Now(GameScenes.MainMenu);
        }
    }
}
