using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The main menu's quit dialog: "No" and the back key close it, "Yes" goes to the menu, which quits.</summary>
public sealed class QuitDialog : Behaviour, IBackKeyHandler
{
    public void OnBackKey() => Close();

    public void Close()
    {
        GameManager.getInstance().playSfx("click");
        GameObject.SetActive(false);
    }
}
