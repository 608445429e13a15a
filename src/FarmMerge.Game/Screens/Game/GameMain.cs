using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The game scene's root: a fresh start of the per-game flags and counters, and the music.</summary>
public sealed class GameMain : Behaviour
{
    protected override void Awake()
    {
        var data = GameData.getInstance();
        data.resetData();
        data.maing = GameObject.Find("gameContainer");
        data.main = GameObject.Find("PanelMain")?.GetComponent<MainScript>();
        if (data.main != null)
        {
            data.main.timeCount = 0;
        }

        GameManager.getInstance().playMusic("bgmusic", false);
    }

    /// <summary>Ends the level as won, for the scene's events.</summary>
    public void gameWin() => GameData.getInstance().main?.gameWin(true);
}
