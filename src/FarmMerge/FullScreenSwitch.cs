using FarmMerge.Engine;
using FarmMerge.Game;
using Raylib_cs;

namespace FarmMerge;

/// <summary>
/// The window follows the stored display switch, which the game flips (the settings screen, F11) and
/// --fullscreen turns on at the start; the game remembers it for the next start.
/// </summary>
internal sealed class FullScreenSwitch(SettingsStore store)
{
    private bool shown;

    public void Follow()
    {
        var wanted = store.GetInt(WindowMode.Key) == 1;
        if (wanted != shown)
        {
            Raylib.ToggleBorderlessWindowed();
            shown = wanted;
        }
    }
}
