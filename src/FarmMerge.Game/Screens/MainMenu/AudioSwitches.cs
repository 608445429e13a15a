using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The music and sound switches of the menus, "ToggleMusic" and "ToggleSfx": each shows its stored key
/// ("sound", "sfx"; 1 is silenced) and, flipped, stores it and is heard at once.
/// </summary>
internal sealed class AudioSwitches
{
    private readonly Toggle? music = GameObject.Find("ToggleMusic")?.GetComponent<Toggle>();
    private readonly Toggle? sfx = GameObject.Find("ToggleSfx")?.GetComponent<Toggle>();

    public AudioSwitches()
    {
        var data = GameData.getInstance();
        music?.SetIsOnWithoutNotify(data.isSoundOn == 1);
        sfx?.SetIsOnWithoutNotify(data.isSfxOn == 1);
    }

    /// <summary>Handles a click of either switch; false for any other control.</summary>
    public bool OnClick(GameObject g)
    {
        var manager = GameManager.getInstance();
        var data = GameData.getInstance();
        switch (g.Name)
        {
            case "ToggleMusic":
                manager.playSfx("click");
                if (music?.isOn == true)
                {
                    manager.stopMusic("");
                    data.isSoundOn = 1;
                }
                else
                {
                    data.isSoundOn = 0;
                    manager.playMusic("bgmusic", true);
                }

                StoredKeys.Music.Write(data.isSoundOn);
                return true;
            case "ToggleSfx":
                if (sfx?.isOn == true)
                {
                    data.isSfxOn = 1;
                }
                else
                {
                    data.isSfxOn = 0;
                    manager.playSfx("click");
                }

                StoredKeys.Effects.Write(data.isSfxOn);
                return true;
            default:
                return false;
        }
    }
}
