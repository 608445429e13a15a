using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The settings: the music and sound switches as the main menu has them, full screen or a window (the window's own switch, as F11), BACK.</summary>
public sealed class SettingScreen : Behaviour
{
    public TextLabel? lbDisplay;
    public TextLabel? lbLanguageNote;

    private AudioSwitches? switches;
    private string? noteFor;

    protected override void Awake()
    {
        switches = new AudioSwitches();
        Languages.LookForTheirFonts();
        ShowDisplay();
    }

    // The window may change under the screen (F11), and the system's font may be found while it is
    // open (opening it is what starts the search): the captions follow both.
    protected override void Update()
    {
        ShowDisplay();
        ShowLanguageNote();
    }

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

    private void ShowLanguageNote()
    {
        var problem = Languages.SystemFontUnavailable;
        if (lbLanguageNote != null && !ReferenceEquals(problem, noteFor))
        {
            noteFor = problem;
            lbLanguageNote.Text = LanguageSwitch.Note();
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
