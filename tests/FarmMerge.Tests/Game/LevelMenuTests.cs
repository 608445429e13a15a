/*
 * Plays the opponent menu inside a test game and checks both what it shows and what it leaves in
 * the store. A test usually fills a dictionary of stored keys, starts the scene with it, taps or
 * presses keys, lets time pass with Advance, and then reads labels, the current scene, the store
 * and the log. Lookups such as GameObject.Find, SceneManager.Current and GameData are static, so a
 * game has to be started before they are read. The menu's cIndex and the stored mapType run in
 * opposite directions: cIndex is 4 - mapType.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;
using static FarmMerge.Tests.MenuGame;

namespace FarmMerge.Tests;

/// <summary>The opponent menu: the opponent it opens on, paging, the labels, and a game started against the opponent shown.</summary>
public sealed class LevelMenuTests
{
    /// <summary>
    /// Evaluated at each use, so it looks the menu up again in the running game instead of holding
    /// on to a component from an earlier one.
    /// </summary>
    private static LevelMenu Menu => Screen<LevelMenu>("levelMenu");

    /// <summary>
    /// With no stored key the menu opens on index 2. A stored 3 gives 4 - 3 = 1, where only the
    /// left arrow is present, and a stored 1 gives 3, where only the right one is: paging left
    /// raises the index and paging right lowers it.
    /// </summary>
    [Theory]
    [InlineData(null, 2, "Tailless Monkey", "What? No banana in farm?\nUnhappy! Unhappy!\n", true, true)]
    [InlineData(3, 1, "Snow Penguin", "There used to be penguins in \nthe Antarctic. Humans caught \nall of them.", true, false)]
    [InlineData(1, 3, "Sand Tiger", "Sandstorm! Ow! \n No vegetarian, Ow!\n", false, true)]
    public void It_opens_on_the_stored_opponent_with_the_arrows_that_lead_somewhere(int? mapType, int index, string name, string detail, bool left, bool right)
    {
        var stored = TestGame.AfterTutorial();
        if (mapType is { } chosen)
        {
            stored["mapType"] = chosen;
        }

        using var game = MenuGame.Start(GameScenes.LevelMenu, stored);
        // The opening slide has to finish first, because FrameShown demands exactly one frame
        // within 1 unit of the middle of the row.
        game.Advance(0.4f);

        Assert.Equal(index, Menu.cIndex);
        Assert.Equal((name, detail), (Text("lbCharactorName"), Text("lbCharactorDetail")));
        Assert.Equal((left, right), (GameObject.Find("btnLeft") != null, GameObject.Find("btnRight") != null));
        // The frames are numbered against the index, so 3 - index picks the right one: index 1
        // expects levelframe2 and index 3 expects levelframe0.
        Assert.Same(new[] { Menu.levelframe0, Menu.levelframe1, Menu.levelframe2 }[3 - index], FrameShown());
        Assert.Equal(("Choose An Opponent", "START", "RETURN"), (Text("lb_title"), Text("btnStart"), Text("btnBack")));
    }

    [Fact]
    public void Only_the_opponents_cards_stay_inside_the_screen_and_the_backdrop_is_drawn_out_beside_it()
    {
        using var game = MenuGame.Start(GameScenes.LevelMenu);
        var list = game.Host.BuildDrawList();
        // Inactive renderers are included, so the set holds the sprites of cards that are switched
        // off at this moment too.
        var cards = GameObject.Find("frames")!.GetComponentsInChildren<SpriteRenderer>(includeInactive: true).Select(card => card.Sprite).ToHashSet();

        Assert.True(list.HasItemsStayingInScreen);
        var staying = list.Items.ToArray().Where(item => item.StaysInScreen).ToArray();
        // Assert.All passes on an empty collection, so this check is what gives the next one its
        // meaning.
        Assert.NotEmpty(staying);
        Assert.All(staying, item => Assert.Contains(item.Sprite, cards));
        Assert.Contains(list.Items.ToArray(), item => !item.StaysInScreen && item.Kind == DrawKind.Sprite && item.Size.X >= 540); // the sky, the hills, the soil

        // The main menu is the counterexample: its draw list has no item held inside the screen,
        // so the flag is not simply set for each menu.
        using var menu = MenuGame.Start(GameScenes.MainMenu);
        Assert.False(menu.Host.BuildDrawList().HasItemsStayingInScreen);
    }

    [Fact]
    public void The_labels_show_the_best_score_and_the_coins_as_the_game_shows_them_a_new_players_1000_too()
    {
        // The block disposes this game before the next one starts, as the lookups below are static
        // and must find the new game's labels.
        using (var game = MenuGame.Start(GameScenes.LevelMenu))
        {
            Assert.Equal(("Best Score: 0", "1000"), (Text("lbTotalScore"), Text("lbTotalCoin")));
        }

        // The same balance is read from the board's own coin label, which ties the menu's text to
        // what the player sees in play.
        using (var board = TestGame.Start(TestGame.AfterTutorial()))
        {
            Assert.Equal("1000", board.Board.lb_coin!.Text);
        }

        var stored = TestGame.AfterTutorial();
        // The best score and the coins are stored as strings, unlike mapType, which is stored as a
        // number.
        stored["bestScore"] = "4200";
        stored["coin"] = "1375";
        using var again = MenuGame.Start(GameScenes.LevelMenu, stored);
        Assert.Equal(("Best Score: 4200", "1375"), (Text("lbTotalScore"), Text("lbTotalCoin")));
    }

    [Fact]
    public void A_page_slides_for_0_3_s_and_a_second_press_meanwhile_is_ignored()
    {
        var stored = TestGame.AfterTutorial();
        // Opening on opponent 3 puts the index at 1, which leaves room for two pages to the left.
        // If the second tap were taken, the index would be 3 and not 2.
        stored["mapType"] = 3;
        using var game = MenuGame.Start(GameScenes.LevelMenu, stored);
        game.Advance(0.4f);

        game.TapObject("btnLeft");
        game.TapObject("btnLeft");
        Assert.True(Menu.switching);
        // The index and the name change at the press itself, while the frames are still sliding.
        Assert.Equal(2, Menu.cIndex);
        Assert.Equal("Tailless Monkey", Text("lbCharactorName"));
        game.Advance(0.3f);

        Assert.False(Menu.switching);
        Assert.Same(Menu.levelframe1, FrameShown());
        game.PressKey(Key.Left); // the keyboard pages as the arrows do
        game.Advance(0.3f);
        // Index 3 is the end of the row, so the left arrow is gone.
        Assert.Equal(3, Menu.cIndex);
        Assert.Null(GameObject.Find("btnLeft"));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_stored_opponent_out_of_range_opens_on_the_middle_one_keeps_its_key_and_is_logged(int mapType)
    {
        var stored = TestGame.AfterTutorial();
        // The values lie on both sides of the range: 7 above it, 0 just below it and -1 negative.
        stored["mapType"] = mapType;
        using var game = MenuGame.Start(GameScenes.LevelMenu, stored);

        Assert.Equal(2, Menu.cIndex);
        Assert.Equal("Tailless Monkey", Text("lbCharactorName"));
        // Opening the menu falls back to opponent 2 in memory only; the stored number stays as it
        // was.
        Assert.Equal(mapType, game.Store.GetInt("mapType"));
        Assert.Single(game.Log.Lines, $"stored mapType {mapType} is not 1, 2 or 3; playing the Tailless Monkey (the key is kept)");

        game.TapObject("btnStart");
        game.Advance(1.5f);
        // Starting a game is the step that writes the key: the out-of-range number is replaced by
        // 2, the opponent shown.
        Assert.Equal((GameScenes.Level1, 2), (Scene, game.Store.GetInt("mapType")));
        Assert.NotNull(GameObject.Find("g10bg_2"));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_stored_opponent_out_of_range_plays_the_middle_one_on_a_continued_board_logged_once_and_the_key_kept(int mapType)
    {
        // A stored board with three pieces makes this a continued game, and the count of 3 below
        // proves that it was restored.
        var stored = BoardFixture.Stored(["1.....", "......", "..2...", "......", "....3.", "......"], current: 1);
        stored["mapType"] = mapType;
        using var game = TestGame.Start(stored, scene: GameScenes.LevelMenu);
        SceneManager.Current.LoadScene(GameScenes.Level1); // as CONTINUE and --scene level1 reach it, past the menu
        game.Advance(1);

        Assert.Equal(GameScenes.Level1, Scene);
        Assert.NotNull(GameObject.Find("g10bg_2")); // the middle opponent's ground
        Assert.Equal(3, TouchGame.BoardPieceCount());
        Assert.DoesNotContain(game.Log.Lines, line => line.StartsWith("missing resource", StringComparison.Ordinal));
        // The menu scene and the board have both run with the bad key by now, yet a single line
        // may mention it.
        Assert.Single(game.Log.Lines, line => line.StartsWith($"stored mapType {mapType} ", StringComparison.Ordinal));
        Assert.Equal(mapType, game.Store.GetInt("mapType"));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void A_game_started_from_here_is_played_against_the_opponent_shown(int pagesLeft, int mapType)
    {
        var stored = TestGame.AfterTutorial();
        stored["mapType"] = 3;
        stored["levelPassed"] = 25;
        // Builds 36 cells, each followed by an underscore: cell 0 holds piece 3, cell 14 holds the
        // animal 1001 and the others hold 0, so the text begins "3_0_0_".
        stored["jewMap"] = string.Concat(Enumerable.Range(0, 36).Select(i => (i == 14 ? 1001 : i == 0 ? 3 : 0) + "_"));
        stored["cjew"] = 2;
        stored["cpreview"] = 1;
        using var game = MenuGame.Start(GameScenes.LevelMenu, stored);
        game.Advance(0.35f); // the opening slide
        for (var page = 0; page < pagesLeft; page++)
        {
            game.TapObject("btnLeft");
            game.Advance(0.35f);
        }

        // Starting from mapType 3 at index 1, two pages left give index 3, and 4 - 1 = 3 agrees
        // for mapType 1.
        Assert.Equal(4 - mapType, Menu.cIndex);
        game.TapObject("btnStart");
        game.Advance(1.5f);

        Assert.Equal(GameScenes.Level1, Scene);
        Assert.Equal((mapType, mapType), (GameData.mapType, game.Store.GetInt("mapType")));
        Assert.Equal(19, GameData.getInstance().cLevel);
        Assert.Equal(Palette.For(mapType).Backdrop, Camera.Main!.Background);
        Assert.NotNull(GameObject.Find("g10bg_" + mapType));
        var animal = GameObject.FindWithTag("monster")!;
        Assert.EndsWith("_" + mapType, animal.GetComponentInChildren<SpriteRenderer>()!.Sprite!.Name, StringComparison.Ordinal);
        // Cell 0 of the stored map is the object jew_0_0, so its piece 3 must be drawn with this
        // opponent's sprite.
        Assert.Equal(SpriteBook.Piece(3, mapType), GameObject.Find("jew_0_0")!.GetComponentInChildren<SpriteRenderer>()!.Sprite);

        // Kills are counted per opponent: the key ends in the mapType, so 2 kills here must land
        // under the number of the opponent chosen.
        GameData.getInstance().addKill(PieceCode.Animal, 2);
        Assert.Equal("2", game.Store.GetString("monsterkilled_1001_" + mapType));
    }

    [Theory]
    [InlineData("btnStart", "btnBack", "level1")]
    [InlineData("btnBack", "btnStart", "MainMenu")]
    [InlineData("btnStart", "btnStart", "level1")]
    public void Only_the_first_of_two_quick_requests_leads_anywhere(string first, string second, string reached)
    {
        using var game = MenuGame.Start(GameScenes.LevelMenu);
        // Read after the menu is up, so the load that opened it is not counted and exactly one
        // more is expected.
        var before = SceneManager.Current.LoadCount;

        game.TapObject(first);
        // After 0.2 s the first request is still on its way, so the second tap, the page and the
        // back key all fall into the wait.
        game.Advance(0.2f);
        game.TapObject(second);
        game.TapObject("btnLeft"); // a page during the fade would change the opponent being started
        game.PressKey(Key.Back);
        game.Advance(1.5f);

        Assert.Equal(reached, Scene);
        Assert.Equal(before + 1, SceneManager.Current.LoadCount);
        // The default of 2 covers the way back, where the key may be absent. Had the left tap been
        // taken before a start, 1 would be stored instead.
        Assert.Equal(2, game.Store.GetInt("mapType", 2));
    }

    [Fact]
    public void An_interstitial_comes_first_and_the_game_starts_when_it_is_closed()
    {
        var ads = new ScriptedAdService();
        using var game = MenuGame.Start(GameScenes.LevelMenu, TestGame.AfterFirstGame(), ads: ads);
        // The service must have finished its start and hold a ready ad before the tap, or there is
        // nothing to wait for.
        ads.FinishInit(true);
        ads.Interstitial.Ready = true;

        game.TapObject("btnStart");
        // Two seconds are more than the 1.5 s that a start without an ad is given elsewhere. Still
        // being here with no fade shows that the menu waits for the ad to close.
        game.Advance(2);
        Assert.Equal(GameScenes.LevelMenu, Scene);
        Assert.Null(FadeAlpha("PanelFade"));

        ads.Interstitial.Raise(AdEvent.Closed, "000000000000000000000000000000A1");
        game.Advance(1.5f);
        Assert.Equal(GameScenes.Level1, Scene);
    }

    [Fact]
    public void An_interstitial_closed_by_a_scene_change_still_leads_where_its_menu_asked()
    {
        var ads = new ScriptedAdService();
        using var game = MenuGame.Start(GameScenes.MainMenu, TestGame.AfterFirstGame(), ads: ads);
        ads.FinishInit(true);

        // The ad is closed by the load it does not know of, and the menu goes on in its completion.
        SceneManager.Current.Unloading += () => ads.Interstitial.Raise(AdEvent.Closed, "000000000000000000000000000000A1");
        ads.Interstitial.Ready = true;
        game.TapObject("btnStart");
        // This load raises Unloading, which closes the ad, whose completion asks for the opponent
        // menu in the middle of the change. The first frame therefore shows GameTip and the next
        // one LevelMenu: the late request is carried out after the load, not lost.
        SceneManager.Current.LoadScene(GameScenes.GameTip);
        game.Frame();
        Assert.Equal(GameScenes.GameTip, Scene);

        game.Frame();
        Assert.Equal(GameScenes.LevelMenu, Scene);
    }

    [Fact]
    public void A_fade_to_a_scene_that_does_not_exist_never_starts_and_the_menu_stays_usable()
    {
        using var game = MenuGame.Start(GameScenes.LevelMenu);

        Menu.fadeIn("level99");
        game.Advance(1);
        Assert.Equal(GameScenes.LevelMenu, Scene);
        Assert.Null(FadeAlpha("PanelFade"));
        Assert.Contains("scene not found: level99; staying in LevelMenu", game.Log.Lines);

        // A refused fade must not leave the menu locked, and the way back proves it.
        game.TapObject("btnBack");
        game.Advance(1);
        Assert.Equal(GameScenes.MainMenu, Scene);
    }

    /// <summary>The frame standing in the middle of the row.</summary>
    private static GameObject FrameShown() =>
        new[] { Menu.levelframe0!, Menu.levelframe1!, Menu.levelframe2! }.Single(frame => MathF.Abs(frame.Transform.LocalPosition.X) < 1);
}
