/*
 * Drives the game from scene to scene through taps, the back key and direct calls, and checks
 * where it lands and when. The transition table feeds one timed test, which uses Trigger to turn a
 * short text into the actual input. Separate tests cover the splash, the back key in the listed
 * scenes, loading of each named scene, and the level number read from a level's name. Each game is
 * disposed before another starts, because scenes, time and game data are reached through static
 * members.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;
using static FarmMerge.Tests.MenuGame;

namespace FarmMerge.Tests;

/// <summary>Every way from one scene to another: what sets it off, the fade and how long it takes, where it leads.</summary>
public sealed class SceneFlowTests
{
    /// <summary>
    /// Seconds allowed on either side of the due moment, so that frame steps and rounding don't
    /// decide the result.
    /// </summary>
    private const float Slack = 0.05f;

    /// <summary>From, trigger, fade image (none for a load at once or a plain wait), seconds until the load, scene reached.</summary>
    public static TheoryData<string, string, string?, float, string> Transitions() => new()
    {
        { "MainMenu", "tap btnStart", "mask", 1, "LevelMenu" },
        { "MainMenu", "tap btnContinue", "mask", 1, "LevelMenu" },
        { "mainMenu", "tap btnStart", "mask", 1, "LevelMenu" },
        { "MainMenu", "tap btnGameTip", null, 0, "GameTip" },
        { "MainMenu", "tap btnSetting", null, 0, "Setting" },
        { "MainMenu", "tap btnShop", null, 1, "store" },
        { "LevelMenu", "tap btnStart", "PanelFade", 1.4f, "level1" },
        { "LevelMenu", "tap btnBack", "PanelFade", 0.7f, "MainMenu" },
        { "LevelMenu", "call loadGameScene", null, 0, "level1" },
        { "LevelMenu", "back", null, 0, "MainMenu" },
        { "level1", "paused btnMain", "mask", 1, "MainMenu" },
        { "level1", "handler btnTitle", "mask", 1, "MainMenu" },
        { "level1", "paused btnLevel", "mask", 1, "LevelMenu" },
        { "level1", "tap+yes btnRestart", null, 0, "level1" },
        { "level1", "handler+yes btnRetry", null, 0, "level1" },
        { "level1", "handler+yes btnRewind", null, 0, "level1" },
        { "level1", "tap btnHelp", null, 0, "level1" },
        { "level1", "handler btnContinue", null, 0, "level2" },
        { "level1", "win", null, 0, "level2" },
        { "level20", "win", null, 0, "mainMenu" },
        { "level1", "back", null, 0, "LevelMenu" },
        { "GameTip", "tap btnBack", null, 0, "MainMenu" },
        { "Setting", "tap btnBack", null, 0, "MainMenu" },
        { "store", "tap btnBuyCoinClose", null, 0, "MainMenu" },
        { "Leaderboard", "tap btnBack", null, 0, "MainMenu" },
        { "Achievements", "tap btnBack", null, 0, "MainMenu" },
        { "GameTip", "back", null, 0, "MainMenu" },
        { "Setting", "back", null, 0, "MainMenu" },
        { "store", "back", null, 0, "MainMenu" },
    };

    /// <summary>
    /// For a time of 1.4 the test looks at 0.35 for a half-faded image, at 1.35 for the old scene
    /// and at 1.45 for the new one. A load that comes too early fails as surely as one that comes
    /// too late.
    /// </summary>
    [Theory]
    [MemberData(nameof(Transitions))]
    public void A_transition_fades_for_its_time_then_reaches_its_scene(string from, string trigger, string? fade, float seconds, string to)
    {
        using var game = MenuGame.Start(from);
        game.Advance(1.1f); // the game scene's own fade from black is over
        // Restarting level1 leads to level1 again, so the scene name can't show that anything
        // happened. The load count can.
        var before = SceneManager.Current.LoadCount;

        Trigger(game, trigger);
        if (seconds > 0)
        {
            // A quarter of the way: the image is fading (the opponent menu's start fades in its first half).
            game.Advance(seconds / 4);
            Assert.Equal(from, Scene);
            // A row with a time but no image is a plain wait, as from the main menu to the store.
            if (fade != null)
            {
                // A missing image becomes -1 and fails the range. 0 and 255 are excluded as well,
                // since they would mean the fade has not begun or is already complete.
                Assert.InRange(FadeAlpha(fade) ?? -1, 1, 254);
            }

            game.Advance((seconds * 3 / 4) - Slack);
            Assert.Equal(from, Scene);
            game.Advance(2 * Slack);
        }
        else
        {
            // Loads without a wait still need one frame to take effect before the scene is read.
            game.Frame();
        }

        Assert.Equal(to, Scene);
        // Exactly one load is allowed, so a trigger that fires twice fails even if it ends in the
        // right scene.
        Assert.Equal(before + 1, SceneManager.Current.LoadCount);
    }

    [Fact]
    public void The_splash_is_the_first_scene_and_goes_on_to_the_main_menu_at_once_without_a_fade()
    {
        Assert.Equal(GameScenes.Splash, GameScenes.Names[0]);
        // Starting is enough: the test gives no input or further time before it expects the main
        // menu.
        using var game = MenuGame.Start(GameScenes.Splash);

        Assert.Equal(GameScenes.MainMenuAsLoaded, Scene);
        Assert.Null(FadeAlpha("mask"));
        Assert.NotNull(GameObject.Find("btnStart"));
        Assert.NotNull(GameObject.Find("StartSplash")); // kept across the load
    }

    /// <summary>The back key in every scene: where it leads at once, if anywhere; the time scale is back to 1 in each.</summary>
    [Theory]
    [InlineData("MainMenu", "MainMenu")]
    [InlineData("mainMenu", "mainMenu")]
    [InlineData("LevelMenu", "MainMenu")]
    [InlineData("level1", "LevelMenu")]
    [InlineData("level2", "level2")]
    [InlineData("level20", "level20")]
    [InlineData("GameTip", "MainMenu")]
    [InlineData("Setting", "MainMenu")]
    [InlineData("store", "MainMenu")]
    [InlineData("Leaderboard", "MainMenu")]
    [InlineData("Achievements", "MainMenu")]
    public void The_back_key_in_each_scene(string scene, string reached)
    {
        using var game = MenuGame.Start(scene);
        // Time is stopped first, as under a pause, so that the value 1 below must come from the
        // back key.
        Time.TimeScale = 0;

        game.PressKey(Key.Back);

        Assert.Equal(reached, Scene);
        Assert.Equal(1, Time.TimeScale);
        // The log must hold the name of the scene where the key was pressed, even when that scene
        // is then left.
        Assert.Contains(scene, game.Log.Lines);
    }

    [Fact]
    public void Every_scene_name_loads_a_scene_with_a_camera_and_something_to_see()
    {
        foreach (var name in GameScenes.Names)
        {
            // Declared inside the loop, so each game is disposed at the end of its round and the
            // next name starts fresh.
            using var game = MenuGame.Start(name);
            Assert.NotNull(Camera.Main);
            Assert.True(game.Host.BuildDrawList().Count > 0, name);
        }
    }

    /// <summary>
    /// The number is one-based and cLevel zero-based, so "(3)" gives 2. Spaces inside the
    /// parentheses are ignored, and a name without a number leaves the 5 set beforehand untouched.
    /// </summary>
    [Theory]
    [InlineData("Level (3) of the farm", 2)]
    [InlineData("Level ( 12 ) of the farm", 11)]
    [InlineData("no number here", 5)]
    [InlineData("Level (x)", 5)]
    public void A_level_name_sets_the_current_level_from_the_number_in_its_parentheses(string name, int level)
    {
        using var game = MenuGame.Start(GameScenes.Level1);
        GameData.getInstance().cLevel = 5;
        var levelGame = Screen<LevelGame>("gameMain");
        levelGame.cLvName = name;

        // The name is read during this call, so both cLevel and cLvName must be set before it.
        levelGame.fadeOver();

        Assert.Equal(level, GameData.getInstance().cLevel);
    }

    /// <summary>
    /// The first word is the way in and the second the button. An unknown first word does nothing,
    /// and the caller's scene or load count check then fails.
    /// </summary>
    private static void Trigger(TestGame game, string trigger)
    {
        // "back" and "win" have no second word, so what is null for them; the kinds that use it
        // must name a button.
        var (kind, what) = (trigger.Split(' ')[0], trigger.Split(' ').ElementAtOrDefault(1));
        switch (kind)
        {
            case "tap":
                game.TapObject(what!);
                break;
            case "paused":
                // The buttons for the main menu and the level menu are on the pause panel, which
                // has to be opened first.
                game.TapObject("btnPause");
                game.TapObject(what!);
                break;
            case "back":
                game.PressKey(Key.Back);
                break;
            case "call":
                Screen<LevelMenu>("levelMenu").loadGameScene();
                break;
            case "handler":
                ((MainScript)GameData.getInstance().main!).buttonHandler(new GameObject(what!));
                break;
            case "tap+yes":
                game.TapObject(what!);
                // Restarting asks for confirmation, so the first tap merely opens the question and
                // this one causes the load.
                game.TapObject("btnRestartYes");
                break;
            case "handler+yes":
                ((MainScript)GameData.getInstance().main!).buttonHandler(new GameObject(what!));
                game.TapObject("btnRestartYes");
                break;
            case "win":
                Screen<GameMain>("gameMain").gameWin();
                break;
        }
    }
}
