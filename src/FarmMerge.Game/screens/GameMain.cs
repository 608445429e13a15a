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
        GameManager.getInstance().playMusic("bgmusic", false);
    }
}
