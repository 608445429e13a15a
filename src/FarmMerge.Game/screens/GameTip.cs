using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The tips scene's component; the screen's content comes with the scene.</summary>
public sealed class GameTip : Behaviour;
