using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>A screen's controller that takes the presses its panels hand on to it (through <see cref="GameData.main"/>).</summary>
public interface IButtonHandler
{
    void buttonHandler(GameObject g);
}
