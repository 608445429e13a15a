using System.Globalization;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The scenes of the game by name, in build order: the splash first.</summary>
public static class GameScenes
{
    public const string Splash = "splash";
    public const string MainMenu = "MainMenu";

    /// <summary>The main menu as the splash and the win of the last level spell it.</summary>
    public const string MainMenuAsLoaded = "mainMenu";

    public const string LevelMenu = "LevelMenu";
    public const string Level1 = "level1";
    public const string GameTip = "GameTip";
    public const string Setting = "Setting";
    public const string Store = "store";
    public const string Leaderboard = "Leaderboard";
    public const string Achievements = "Achievements";

    /// <summary>Every scene name, in build order.</summary>
    public static readonly string[] Names =
    [
        Splash, MainMenu, MainMenuAsLoaded, LevelMenu,
        .. Enumerable.Range(1, 20).Select(Level),
        GameTip, Setting, Store, Leaderboard, Achievements,
    ];

    /// <summary>Whether the scene is one of the game's own (a board in play), not a menu or a screen.</summary>
    public static bool IsGame(string scene) => scene.StartsWith("level", StringComparison.Ordinal) && Names.Contains(scene);

    /// <summary>The game scene of level <paramref name="number"/>, counted from 1.</summary>
    public static string Level(int number) => "level" + number.ToString(CultureInfo.InvariantCulture);

    public static void Register(SceneManager scenes)
    {
        scenes.Register(Splash, SplashScene.Build);
        scenes.Register(MainMenu, MainMenuScene.Build);
        scenes.Register(MainMenuAsLoaded, MainMenuScene.Build);
        scenes.Register(LevelMenu, LevelMenuScene.Build);
        for (var number = 1; number <= 20; number++)
        {
            scenes.Register(Level(number), Level1Scene.Build);
        }

        scenes.Register(GameTip, GameTipScene.Build);
        scenes.Register(Setting, SettingScene.Build);
        scenes.Register(Store, StoreScene.Build);
        scenes.Register(Leaderboard, LeaderboardScene.Build);
        scenes.Register(Achievements, AchievementsScene.Build);
    }
}
