using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>A screen controller that takes buttons handed over by panels, as the in-game controller in <see cref="GameData.main"/> does.</summary>
public interface IButtonHandler
{
    void buttonHandler(GameObject g);
}

/// <summary>The game scene's screen controller as the game's record holds it (<see cref="GameData.main"/>): its buttons, its second counter, its win.</summary>
public interface IScreenController : IButtonHandler
{
    /// <summary>Whole seconds of play in this scene.</summary>
    int timeCount { get; set; }

    void gameWin(bool directWin);
}
