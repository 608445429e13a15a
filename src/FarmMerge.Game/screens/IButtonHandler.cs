using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>A screen controller that takes buttons handed over by panels, as the in-game controller in <see cref="GameData.main"/> does.</summary>
public interface IButtonHandler
{
    void buttonHandler(GameObject g);
}
