using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The scenes of the game by name, in build order.</summary>
public static class GameScenes
{
    public const string Level1 = "level1";

    /// <summary>Until the menus exist, the program opens the game scene directly.</summary>
    public static readonly string[] Names = [Level1];

    public static void Register(SceneManager scenes)
    {
        scenes.Register(Level1, Level1Scene.Build);
    }
}
