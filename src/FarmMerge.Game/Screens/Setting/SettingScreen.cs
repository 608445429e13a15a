using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The settings: the music and sound switches as the main menu has them, full screen or a window (the window's own switch, as F11), BACK.</summary>
public sealed class SettingScreen : Behaviour
{
    public TextLabel? lbDisplay;

    private AudioSwitches? switches;

    protected override void Awake()
    {
        switches = new AudioSwitches();
        ShowDisplay();
    }

    // The window may change under the screen (F11); the caption follows it.
    protected override void Update() => ShowDisplay();

    public void OnClick(GameObject g)
    {
        switch (g.Name)
        {
            case "btnBack":
                ScreenPage.Leave();
                break;
            case "btnDisplay":
                GameManager.getInstance().playSfx("click");
                GameHost.Current.Window.ToggleFullScreen();
                ShowDisplay();
                break;
            case LanguageSwitch.ButtonName:
                LanguageSwitch.Press();
                break;
            default:
                switches?.OnClick(g);
                break;
        }
    }

    private void ShowDisplay()
    {
        if (lbDisplay != null)
        {
            lbDisplay.Text = GameHost.Current.Window.FullScreen ? SettingTexts.FullScreen : SettingTexts.Windowed;
        }
    }
}
