/*
 * Starts a game on a chosen scene, drives it with taps, keys and pointer events, and checks what
 * the player would then see or hear. The objects are found by name, so a renamed object or caption
 * fails a test here. Colours and click counts are mostly taken before an action and compared after
 * it, while texts are compared with fixed wording. The lookups have no game parameter, so a game
 * must have been started before they are called. Frame and Advance move the game's time on, and
 * the checks after them depend on how much time has passed.
 */
using System.Numerics;
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;
using static FarmMerge.Tests.MenuGame;

namespace FarmMerge.Tests;

/// <summary>What the screens show and do that a player notices at once: tints, sounds, texts, progress, the way out.</summary>
public sealed class ScreenGuardTests
{
    /// <summary>
    /// Reads the renderer's present colour, tint included, so a value kept from before an action
    /// shows afterwards whether the look was restored. A missing object or renderer ends the test
    /// with an exception.
    /// </summary>
    private static Rgba Face(string name) => GameObject.Find(name)!.GetComponent<SpriteRenderer>()!.Color;

    /// <summary>
    /// Counts the clicks recorded since the game started. Tests therefore compare with an earlier
    /// count and do not expect a fixed number.
    /// </summary>
    private static int Clicks(TestGame game) => game.Audio().Played.Count(p => p.Clip == "click");

    /// <summary>
    /// Hidden labels are left out, so a switch that holds a label for each state reports just the
    /// one on view.
    /// </summary>
    private static string[] Texts(string parent) =>
        [.. GameObject.Find(parent)!.GetComponentsInChildren<TextLabel>().Where(label => label.Visible).Select(label => label.Text)];

    [Fact]
    public void Under_an_open_panel_the_rows_buttons_are_grey_and_take_no_press_and_come_back_when_it_closes()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        game.Advance(1.1f);
        // Kept as the reference for the end of the test: closing the panel has to bring back this
        // very colour.
        var restart = Face("btnRestart");

        game.TapObject("btnPause");
        game.Frame();
        // Looked up beneath PanelMain, so an object of the same name elsewhere in the scene cannot
        // answer for the row's button.
        Assert.Equal(ButtonLook.GreyFace, GameObject.Find("PanelMain")!.Transform.Find("btnRestart")!.GameObject.GetComponent<SpriteRenderer>()!.Color);
        Assert.False(GameObject.Find("PanelMain")!.Transform.Find("btnHelp")!.GameObject.GetComponent<Button>()!.interactable);

        game.TapObject("btnPauseClose");
        game.Frame();
        Assert.Equal(restart, Face("btnRestart"));
    }

    [Fact]
    public void A_button_held_down_looks_pressed_and_its_colour_comes_back_when_let_go_elsewhere()
    {
        using var game = MenuGame.Start(GameScenes.MainMenu);
        var face = Face("btnGameTip");
        // Pointer events carry screen coordinates, so the button's world position is projected
        // through the camera first.
        var at = game.Camera.WorldToScreenPoint(GameObject.Find("btnGameTip")!.Transform.Position);

        game.Host.Input.Add(InputEvent.PointerDown(new Vector2(at.X, at.Y)));
        game.Frame();
        // The pressed look is the button's own face multiplied by a grey, so the expected colour
        // follows from whatever tint the button had before.
        Assert.Equal(face * new Rgba(200, 200, 200), Face("btnGameTip"));
        // The release lands near the screen's corner, off the button. It has to end the pressed
        // look without counting as a click, which would have led to the tips screen.
        game.Host.Input.Add(InputEvent.PointerUp(new Vector2(5, 5)));
        game.Frame();

        Assert.Equal(face, Face("btnGameTip"));
        Assert.Equal(GameScenes.MainMenu, Scene); // let go off it: no click
    }

    [Fact]
    public void The_interstitials_button_waits_grey_and_turns_green_when_it_becomes_Close()
    {
        using var game = HouseAds.Start();
        game.BothReady();
        // The callback is empty because the test looks at the button alone. BothReady comes first
        // so that there is an ad to show.
        HouseAds.Ads.ShowInterstitial(() => { });
        game.Frame();
        // The button is held across the wait, so it is this same object that has to change colour
        // and become pressable.
        var button = HouseAds.Overlay!.GetComponent<HouseAdOverlay>()!.button!;
        Assert.Equal(AdOverlayViews.WaitColour, button.GameObject.GetComponent<SpriteRenderer>()!.Color);

        game.Advance(3.1f);

        Assert.Equal(AdOverlayViews.GoColour, button.GameObject.GetComponent<SpriteRenderer>()!.Color);
        Assert.True(button.interactable);
    }

    /// <summary>
    /// Each row starts a game of its own, and its tap must add exactly one click: none would be a
    /// silent button, two a sound played twice.
    /// </summary>
    [Theory]
    [InlineData("btnGameTip")]
    [InlineData("btnSetting")]
    [InlineData("btnAchievements")]
    [InlineData("btnGC")]
    [InlineData("btnQuit")]
    [InlineData("ToggleMusic")]
    public void A_main_menu_button_clicks(string button)
    {
        using var game = MenuGame.Start(GameScenes.MainMenu);
        var clicks = Clicks(game);

        game.TapObject(button);

        Assert.Equal(clicks + 1, Clicks(game));
    }

    /// <summary>
    /// The same check for buttons on other screens, with the game started directly on the screen in
    /// question.
    /// </summary>
    [Theory]
    [InlineData(GameScenes.Setting, "btnDisplay")]
    [InlineData(GameScenes.Setting, LanguageSwitch.ButtonName)]
    [InlineData(GameScenes.GameTip, "btnNext")]
    [InlineData(GameScenes.GameTip, "btnPrev")]
    public void A_screens_button_clicks(string screen, string button)
    {
        using var game = MenuGame.Start(screen);
        var clicks = Clicks(game);

        game.TapObject(button);

        Assert.Equal(clicks + 1, Clicks(game));
    }

    [Fact]
    public void The_music_plays_on_unbroken_when_the_main_menu_comes_back()
    {
        using var game = MenuGame.Start(GameScenes.MainMenu);
        // Single makes this a check as well: it throws if no music source is playing, or more than
        // one.
        var music = game.Audio().Playing.Single(source => source.Clip?.Name == "bgmusic");
        var started = game.Audio().Played.Count(p => p.Clip == "bgmusic");

        game.TapObject("btnGameTip");
        game.PressKey(Key.Back);
        game.Advance(0.2f);

        Assert.Equal(GameScenes.MainMenu, Scene);
        // Both checks are needed. Music restarted on the same source would pass this one but raise
        // the play count below, and a new source taking over would fail here.
        Assert.Same(music, game.Audio().Playing.Single(source => source.Clip?.Name == "bgmusic"));
        Assert.Equal(started, game.Audio().Played.Count(p => p.Clip == "bgmusic"));
    }

    [Fact]
    public void The_main_menu_shows_its_title_and_its_switches_their_captions_and_the_silenced_look()
    {
        using var game = MenuGame.Start(GameScenes.MainMenu);
        Assert.Equal("FARM MERGE", GameObject.Find("title")!.GetComponent<TextLabel>()!.Text);
        Assert.Equal(("Music", "Sound"), (Text("ToggleMusicCaption"), Text("ToggleSfxCaption")));
        Assert.Contains("ON", Texts("ToggleMusic"));
        Assert.DoesNotContain("OFF", Texts("ToggleMusic"));

        game.TapObject("ToggleMusic");

        Assert.Contains("OFF", Texts("ToggleMusic"));
        // The checkmark object has to be active while the music is off, so it is part of the
        // silenced look and does not mean "on".
        Assert.True(GameObject.Find("ToggleMusic")!.Transform.Find(Toggle.CheckmarkName)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_settings_show_the_displays_note_and_the_language_caption()
    {
        using var game = MenuGame.Start(GameScenes.Setting);

        // The whole text is compared, line break included, so any change of wording has to be made
        // here too.
        Assert.Equal("F11 switches the display too.\nThe game keeps what you chose.", Text("note"));
        Assert.Equal("Language", Text("languageCaption"));
        Assert.Equal(("Music", "Sound"), (Text("ToggleMusicCaption"), Text("ToggleSfxCaption")));
    }

    [Fact]
    public void The_tips_show_the_plant_ladder_and_the_pictures_captions()
    {
        using var game = MenuGame.Start(GameScenes.GameTip);
        // One array for each page, in the order of its labels. An empty string is a caption label
        // that exists but has no text, and the last page has no caption labels at all.
        string[][] captions = [["now", "next", "reserve"], ["", "", "", "grows into"], ["animal", "tomb", "big tomb", "treasure"], ["All Match", "bomb", "shove"], []];
        var pages = Screen<GameTip>("gameTip").pages;
        // Just one page is on view at a time, so inactive children are included to read the
        // captions of the others.
        Assert.Equal(captions, pages.Select(page => page.GetComponentsInChildren<TextLabel>(includeInactive: true).Where(l => l.GameObject.Name == "caption").Select(l => l.Text).ToArray()));

        game.TapObject("btnNext");

        // Seedling to the tallest, left to right, each drawn as the board draws its plant.
        var ladder = Enumerable.Range(1, TouchGame.maxN).Select(level => GameObject.Find("page1")!.Transform.Find("level" + level)?.GameObject).ToArray();
        // A level without a picture is null in the array. Checking for that first makes it fail as
        // a plain assertion before the lines below use its position.
        Assert.All(ladder, picture => Assert.True(picture is { ActiveInHierarchy: true }));
        // Sorting by X must leave the sequence as it was, which holds when the levels run from
        // left to right.
        Assert.Equal(ladder.Select(picture => picture!.Transform.Position.X).Order(), ladder.Select(picture => picture!.Transform.Position.X));
        Assert.Equal(Enumerable.Range(1, TouchGame.maxN).Select(level => SpriteBook.Piece(level, GameData.mapType)), ladder.Select(picture => picture!.GetComponent<SpriteRenderer>()!.Sprite));
    }

    [Fact]
    public void The_leaderboard_shows_its_column_heads_and_marks_the_best_of_games_kept_with_nobody_signed_in()
    {
        using var folder = new SaveFolder();
        // Written before the game starts, so that the leaderboard finds these games when its
        // screen opens. The higher total is expected in row0 and the lower in row1.
        File.WriteAllText(Path.Combine(folder.Path, LeaderboardFile.FileName), """
            {"entries": [
              {"player": "Ana", "total": 900, "utc": "2026-12-21T10:00:00Z", "opponent": 3},
              {"player": "Player", "total": 500, "utc": "2026-12-22T10:00:00Z", "opponent": 2}
            ]}
            """);
        using var game = NobodySignedIn(folder, GameScenes.Leaderboard);

        Assert.Equal(["#", "Total", "Opponent", "Date"], new[] { "hdPlace", "hdTotal", "hdOpponent", "hdDate" }.Select(Text));
        Assert.Equal("Ana", GameObject.Find("row0")!.Transform.Find("lbPlayer")!.GameObject.GetComponent<TextLabel>()!.Text);
        // Marked as the best although Ana's 900 is higher: the mark belongs to the games kept
        // under "Player", not to the top of the list.
        Assert.Equal("Player, your best", GameObject.Find("row1")!.Transform.Find("lbPlayer")!.GameObject.GetComponent<TextLabel>()!.Text);
    }

    [Fact]
    public void The_achievements_show_each_title_and_what_it_asks_the_bar_as_far_as_the_progress_and_gold_only_when_done()
    {
        using var folder = new SaveFolder();
        // treasureBox is left out on purpose, to show what an achievement without a stored entry
        // looks like: 0% and no bar.
        File.WriteAllText(Path.Combine(folder.Path, AchievementsFile.FileName), """{"achievements": [{"id": "tallestPlant", "progress": 100}, {"id": "bigTomb", "progress": 40}]}""");
        using var game = TestGame.Start(TestGame.AfterTutorial(), store: folder.Open(), scene: GameScenes.Achievements, services: host => GameServices.Local(host) with { Ads = new ScriptedAdService() });
        game.Advance(0.5f);

        Assert.Equal(("Full Bloom", "Grow a plant to level 10"), (RowText("tallestPlant", "lbTitle"), RowText("tallestPlant", "lbDescription")));
        Assert.Equal(("Grave Digger", "Make a big tomb"), (RowText("bigTomb", "lbTitle"), RowText("bigTomb", "lbDescription")));
        Assert.Equal(["done", "40%", "0%"], new[] { "tallestPlant", "bigTomb", "treasureBox" }.Select(id => RowText(id, "lbProgress")));
        Assert.Equal(120, Row("bigTomb", "bar").Transform.LocalScale.X, 3); // 40 % of the 300 pixels
        // The bar is placed by its centre. At 120 wide its centre sits 60 to the right of BarLeft,
        // which keeps its left end at BarLeft whatever the progress.
        Assert.Equal(AchievementRow.BarLeft + 60, Row("bigTomb", "bar").Transform.LocalPosition.X, 3);
        // With no progress the bar is switched off and not drawn at zero width.
        Assert.False(Row("treasureBox", "bar").ActiveSelf);
        Assert.Equal(AchievementRow.Reached, Row("tallestPlant", "plate").GetComponent<SpriteRenderer>()!.Color);
        Assert.NotEqual(AchievementRow.Reached, Row("bigTomb", "plate").GetComponent<SpriteRenderer>()!.Color);
        // Passes both when the label does not exist and when it exists but is hidden.
        Assert.False(GameObject.Find("lbNotSignedIn")?.ActiveInHierarchy ?? false); // the computer's user is signed in
    }

    [Fact]
    public void The_achievements_say_so_when_nobody_is_signed_in()
    {
        using var folder = new SaveFolder();
        using var game = NobodySignedIn(folder, GameScenes.Achievements);

        // Only the opening words are fixed here; the rest of the sentence may change.
        Assert.StartsWith("Nobody is signed in", Text("lbNotSignedIn"), StringComparison.Ordinal);
    }

    /// <summary>
    /// The shop button opens its screen about a second after the tap. Each row taps another way out
    /// in that time, the shop button itself among them, and the first choice has to win.
    /// </summary>
    [Theory]
    [InlineData("btnStart")]
    [InlineData("btnContinue")]
    [InlineData("btnGameTip")]
    [InlineData("btnSetting")]
    [InlineData("btnGC")]
    [InlineData("btnAchievements")]
    [InlineData("btnShop")]
    public void A_second_way_out_of_the_main_menu_within_the_shops_second_is_refused_without_an_ad_or_a_fade(string second)
    {
        var ads = new ScriptedAdService();
        using var game = MenuGame.Start(GameScenes.MainMenu, ads: ads);
        SignIn(game);

        game.TapObject("btnShop");
        game.TapObject(second);
        // The second tap must not have changed the scene at once.
        Assert.Equal(GameScenes.MainMenu, Scene);
        game.Advance(0.5f);

        // Half a second in, a refused way out has left no trace: there is no fade mask and no ad
        // overlay.
        Assert.Null(FadeAlpha("mask"));
        Assert.Null(HouseAds.Overlay);
        // 0.5 + 0.6 = 1.1 seconds since the taps, just past the shop's second, so the first tap
        // has now led to the store.
        game.Advance(0.6f);
        Assert.Equal(GameScenes.Store, Scene);
    }

    /// <summary>
    /// The taps are object names separated by spaces and pressed in order. From the level it takes
    /// two, as its way to the menu lies in the pause panel.
    /// </summary>
    [Theory]
    [InlineData(GameScenes.Level1, "btnPause btnMain", GameScenes.MainMenu)]
    [InlineData(GameScenes.MainMenu, "btnGameTip", GameScenes.GameTip)]
    [InlineData(GameScenes.LevelMenu, "btnBack", GameScenes.MainMenu)]
    public void After_a_fade_to_a_missing_scene_the_screen_stays_and_can_still_be_left(string scene, string taps, string leadsTo)
    {
        using var game = MenuGame.Start(scene);
        game.Advance(1.1f);
        // Each scene has a fadeIn on its own script. The last arm serves LevelMenu, the one
        // remaining row.
        Action<string> fadeIn = scene switch
        {
            GameScenes.Level1 => ((MainScript)GameData.getInstance().main!).fadeIn,
            GameScenes.MainMenu => Screen<MainMenu>("mainMenu").fadeIn,
            _ => Screen<LevelMenu>("levelMenu").fadeIn,
        };

        // As a way out does: it claims the way before its fade.
        Assert.True(SceneManager.Current.TryBeginLeaving(leadsTo));
        // No scene has this name, so the load at the end of the fade fails while the way out is
        // still claimed.
        fadeIn("level77");
        game.Advance(1.2f);
        Assert.Equal(scene, Scene);
        Assert.Contains($"scene not found: level77; staying in {scene}", game.Log.Lines);

        // The failed load has to give the claim back. If it were still held, these taps would be
        // refused and the final check would find the old scene.
        foreach (var tap in taps.Split(' '))
        {
            game.TapObject(tap);
        }

        game.Advance(1.2f);
        Assert.Equal(leadsTo, Scene);
    }

    [Fact]
    public void The_hover_light_follows_what_lies_under_a_still_pointer_after_a_dialog_and_after_a_load()
    {
        using var game = MenuGame.Start(GameScenes.MainMenu);
        var quitAt = game.Camera.WorldToScreenPoint(GameObject.Find("btnQuit")!.Transform.Position);
        // The pointer is moved this once and the rest is done by keys, so every later change of
        // IsHovered comes from what lies under it and not from a pointer event.
        game.Host.Input.MovePointer(new Vector2(quitAt.X, quitAt.Y));
        game.Frame();
        Assert.True(Screen<Button>("btnQuit").IsHovered);

        game.PressKey(Key.Tab, shift: true);
        game.PressKey(Key.Enter); // the dialog opens over the still pointer
        Assert.False(Screen<Button>("btnQuit").IsHovered);
        game.PressKey(Key.Back);
        // Closing the dialog uncovers the button again, and the light has to return without the
        // pointer moving.
        Assert.True(Screen<Button>("btnQuit").IsHovered);

        for (var i = 0; i < 4; i++)
        {
            game.PressKey(Key.Tab); // from QUIT round to TIPS
        }

        game.PressKey(Key.Enter); // whose screen has nothing under the pointer
        Assert.Equal(GameScenes.GameTip, Scene);
        game.PressKey(Key.Back);
        game.Frame();
        Assert.Equal(GameScenes.MainMenu, Scene);
        // The lookup is repeated after the load, so the button checked is the one in the menu now
        // on view.
        Assert.True(Screen<Button>("btnQuit").IsHovered);
    }

    /// <summary>
    /// Starts the scene with a leaderboard service of its own that reports nobody signed in, built
    /// on the host's scheduler and store so that it reads the files in the folder. The caller
    /// disposes the game, and must do so before the folder, which declaring the folder first
    /// ensures.
    /// </summary>
    private static TestGame NobodySignedIn(SaveFolder folder, string scene)
    {
        var game = TestGame.Start(TestGame.AfterTutorial(), store: folder.Open(), scene: scene, services: host => GameServices.Local(host) with
        {
            Ads = new ScriptedAdService(),
            Leaderboard = new LocalLeaderboardService(host.Scheduler, () => "", GameAchievements.Descriptions, host.Store),
        });
        game.Advance(0.5f);
        // Checks the precondition here, so that a sign-in by mistake is not taken for a fault of
        // the screen under test.
        Assert.False(GameManager.Leaderboard.IsSignedIn);
        return game;
    }

    /// <summary>
    /// The row object carries the achievement's id as its name, and its parts are direct lookups
    /// beneath it.
    /// </summary>
    private static GameObject Row(string id, string child) => GameObject.Find(id)!.Transform.Find(child)!.GameObject;

    private static string RowText(string id, string child) => Row(id, child).GetComponent<TextLabel>()!.Text;
}
