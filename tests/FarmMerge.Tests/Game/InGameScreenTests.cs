/*
 * Plays the game scene through its buttons and keys and checks what the screen controller does to
 * the time scale, the scene, the shared game data and the store. Most tests start a game past the
 * tutorial and advance about a second so the opening fade is over before they press anything.
 * Whether the scene was rebuilt is told by comparing board instances: the same object means the
 * game went on, a new one means a reload. The win and failure tests call the controller directly
 * and then read the singleton data, the stored keys and the clips played.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The in-game screen controller through its real buttons: pause, the way out, help, the counter, wins.</summary>
public class InGameScreenTests
{
    /// <summary>
    /// Looked up afresh on each use, because help and restart rebuild the scene and a kept
    /// reference would point at the old controller.
    /// </summary>
    private static MainScript Screen => GameObject.Find("PanelMain")!.GetComponent<MainScript>()!;

    [Fact]
    public void The_scene_fades_in_from_black_and_counts_whole_seconds_of_game_time()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        Assert.Same(Screen, GameData.getInstance().main);
        Assert.NotNull(GameObject.Find("mask"));
        // Just over a second ends the fade and gives one tick of the counter. The 3 s under a time
        // scale of 0 add nothing, and 2 s more bring the count to 3.
        game.Advance(1.05f);
        Assert.Null(GameObject.Find("mask"));
        Assert.Equal(1, Screen.timeCount);

        Time.TimeScale = 0;
        game.Advance(3);
        Assert.Equal(1, Screen.timeCount);
        Time.TimeScale = 1;
        game.Advance(2);
        Assert.Equal(3, Screen.timeCount);

        // Won: the next tick ends the counter for good.
        GameData.getInstance().isWin = true;
        game.Advance(3);
        Assert.Equal(3, Screen.timeCount);
    }

    [Theory]
    [InlineData("btnPause", "panelPause")]
    [InlineData("btnMoneyBuy", "PanelBuyCoin")]
    [InlineData("bomb", "PanelBuyItem")]
    public void A_panel_opened_while_the_scene_fades_in_ends_the_fade_so_nothing_dims_it(string button, string panel)
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        game.Advance(0.3f);
        // Makes sure the fade is still running at 0.3 s; otherwise the missing mask at the end
        // would prove nothing about the panel.
        Assert.NotNull(GameObject.Find("mask"));

        game.TapObject(button);

        Assert.NotNull(GameObject.Find(panel));
        Assert.Null(GameObject.Find("mask"));
    }

    [Fact]
    public void Pause_freezes_the_game_and_keeps_the_board_from_taps_until_resumed()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        game.Advance(1.1f);
        game.TapObject("btnPause");
        Assert.Equal(0, Time.TimeScale);
        Assert.NotNull(GameObject.Find("panelPause"));

        // The cell is picked once and tapped both while paused and after resuming. The second tap
        // selects it, so the first was refused because of the pause and not because of the cell.
        var (x, y) = EmptyCell(game);
        game.TapCell(x, y);
        Assert.Equal("", game.Board.cBlock);

        game.TapObject("btnPauseClose");
        Assert.Equal(1, Time.TimeScale);
        Assert.Null(GameObject.Find("panelPause"));
        game.TapCell(x, y);
        Assert.Equal(x + "_" + y, game.Board.cBlock);
    }

    [Theory]
    [InlineData("btnMain", "MainMenu")]
    [InlineData("btnLevel", "LevelMenu")]
    public void Leaving_from_the_pause_panel_unpauses_so_the_fade_ends_and_the_scene_loads(string button, string scene)
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        game.Advance(1.1f);
        game.TapObject("btnPause");
        game.TapObject(button);
        // The scene changes only when the fade out is over, so a time scale left at 0 by the pause
        // would keep the player on the game scene.
        Assert.Equal(1, Time.TimeScale);
        game.Advance(1.1f);

        Assert.Equal(scene, SceneManager.Current.ActiveSceneName);
    }

    [Fact]
    public void Help_restarts_the_scene_as_the_tutorial_and_is_ignored_during_it()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        game.Advance(1.1f);
        var before = game.Board;
        game.TapObject("btnHelp");
        // Help loads the scene again; the frame lets that happen before the new board is read.
        game.Frame();
        Assert.True(GameData.isTutorial);
        Assert.NotSame(before, game.Board);
        Assert.Equal(TouchGame.TutorialLayout + "_", game.Board.BoardText());

        // During the tutorial the same press must leave this very board in place, and a restart
        // would show up as a different instance.
        var tutorial = game.Board;
        game.Advance(1.1f);
        game.TapObject("btnHelp");
        game.Frame();
        Assert.Same(tutorial, game.Board);
    }

    /// <summary>
    /// No, Escape and Enter keep the running game, while Yes and RightAndEnter give it up; the
    /// assertions split along that line.
    /// </summary>
    public enum Answer
    {
        No,
        Escape,
        Enter,
        Yes,
        RightAndEnter,
    }

    // where "Restart" is pressed; how the question is answered
    [Theory]
    [InlineData(false, Answer.No)]
    [InlineData(false, Answer.Escape)]
    [InlineData(false, Answer.Enter)]
    [InlineData(false, Answer.Yes)]
    [InlineData(false, Answer.RightAndEnter)]
    [InlineData(true, Answer.No)]
    [InlineData(true, Answer.Escape)]
    [InlineData(true, Answer.Enter)]
    [InlineData(true, Answer.RightAndEnter)]
    [InlineData(true, Answer.Yes)]
    public void Restart_asks_first_and_yes_forgets_the_game_for_a_fresh_deal_without_reward(bool fromPause, Answer answer)
    {
        // The stored game differs from a fresh one in each value checked later: 4 pieces on the
        // board against 6 in a new deal, and a score, step count and counter that are not 0. Coins
        // and the bomb are set so that their survival can be seen.
        var stored = BoardFixture.Stored(["5.....", "......", "..4...", "......", "......", "....12"], current: 3, coin: 700);
        (stored["score"], stored["gameStep"], stored["nj2"], stored["nBomb"]) = ("4000", "90", "5", 1);
        using var game = TestGame.Start(stored);
        game.Advance(1.1f);
        var before = game.Board;
        var board = before.BoardText();
        if (fromPause)
        {
            game.TapObject("btnPause");
            // The scene and the pause panel each have a button named btnRestart, so the panel's
            // own is found beneath the panel and pressed by position; a search by name alone could
            // hit the other.
            game.TapWorld(GameObject.Find("panelPause")!.Transform.Find("btnRestart")!.Position);
        }
        else
        {
            game.TapObject("btnRestart");
        }

        var question = GameObject.Find("panelRestart");
        Assert.NotNull(question);
        Assert.Equal("Start a new game? This board will be lost.", question.Transform.Find("question")!.GameObject.GetComponent<TextLabel>()!.Text);
        // Opening the question must not touch the game yet; only the answer decides.
        Assert.Same(before, game.Board);

        switch (answer)
        {
            case Answer.No:
                game.TapObject("btnRestartNo");
                break;
            case Answer.Escape:
                game.PressBack();
                break;
            case Answer.Enter:
                game.PressKey(Key.Enter); // the focus starts on the safe answer
                break;
            case Answer.Yes:
                game.TapObject("btnRestartYes");
                break;
            case Answer.RightAndEnter:
                game.PressKey(Key.Right);
                game.PressKey(Key.Enter);
                break;
        }

        game.Frame();
        Assert.Null(GameObject.Find("panelRestart"));
        if (answer is not (Answer.Yes or Answer.RightAndEnter))
        {
            Assert.Same(before, game.Board);
            Assert.Equal(board, game.Board.BoardText());
            // Declining returns to where the question was asked: to the pause panel with time
            // still frozen, or to the running game.
            Assert.Equal(fromPause, GameObject.Find("panelPause") != null);
            Assert.Equal(fromPause ? 0 : 1, Time.TimeScale);
            return;
        }

        // A fresh deal; the coins and the tools stay, the game's score and counters go, nothing is paid or recorded.
        Assert.NotSame(before, game.Board);
        Assert.Equal(1, Time.TimeScale);
        Assert.Equal(6, game.Cells().Cast<int>().Count(c => c != 0));
        var data = GameData.getInstance();
        Assert.Equal((0, 0, 0), (data.cScore, data.gameStep, data.nj2));
        Assert.Equal((700, 1), (data.cCoin, data.nBomb));
        Assert.Equal("700", game.Store.GetString("coin"));
        // The abandoned score of 4000 must reach neither the leaderboard nor the best score, since
        // the game was given up and not finished.
        Assert.Empty(GameManager.getInstance().LocalLeaderboard.Entries);
        Assert.False(game.Store.HasKey("bestScore"));
    }

    [Fact]
    public void After_a_game_over_restart_takes_no_press_and_the_score_board_keeps_the_screen()
    {
        // Has 35 pieces with no two equal neighbours. The 1 placed on (5, 5) touches a 2 above and
        // a 3 to its left, so nothing merges, the board is full and the game ends.
        using var game = BoardFixture.Start(["121212", "343434", "121212", "343434", "121212", "34343."], current: 1, next: 2);
        game.Place(5, 5);
        game.Advance(1.1f);
        var before = game.Board;

        game.TapObject("btnRestart");
        game.Frame();

        Assert.Same(before, game.Board);
        Assert.True(before.panelScoreBoard!.ActiveSelf);
        Assert.Null(GameObject.Find("panelRestart"));
    }

    /// <summary>
    /// Columns are seconds, stars and time score. Up to 300 s earns 3 stars, up to 305 s 2, up to
    /// 310 s 1 and beyond that none; the score is 600 minus the seconds and stops at 0, so 305 s
    /// gives 2 stars and 295.
    /// </summary>
    public static TheoryData<int, int, int> WinTimes => new()
    {
        { 300, 3, 300 },
        { 301, 2, 299 },
        { 305, 2, 295 },
        { 306, 1, 294 },
        { 310, 1, 290 },
        { 311, 0, 289 },
        { 600, 0, 0 },
        { 700, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(WinTimes))]
    public void A_win_keeps_the_stars_and_time_score_of_its_seconds(int seconds, int stars, int timeScore)
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        // The counter is set by hand, so no ten minutes of frames have to run to reach a row's
        // time.
        Screen.timeCount = seconds;
        Screen.gameWin(false);
        var data = GameData.getInstance();
        Assert.True(data.isWin);
        Assert.Equal(1, game.Store.GetInt("levelPassed"));
        Assert.Equal(timeScore, game.Store.GetInt("levelScore_0"));
        Assert.Equal(stars, game.Store.GetInt("levelStar_0"));
        Assert.Equal(timeScore > 0 ? stars : 0, data.lvStar[0]);
        Assert.Equal(timeScore, data.bestScore);
        Assert.Equal(GameScenes.Level1, SceneManager.Current.ActiveSceneName);
    }

    [Fact]
    public void A_second_win_changes_nothing_and_a_failure_after_a_win_is_ignored()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        var data = GameData.getInstance();
        Screen.timeCount = 100;
        Screen.gameWin(false);
        Screen.gameWin(false);
        // A second win that was counted would make this 2. The clip list below also holds a single
        // "applaud" and no "gamelose", so the repeated win and the late failure stay silent as
        // well.
        Assert.Equal(1, data.levelPassed);
        Assert.Equal(0, data.cLevel);
        Screen.gameFailed();
        Assert.False(data.isFail);
        Assert.Equal(["applaud"], Played(game).Where(c => c != "bgmusic"));
    }

    [Fact]
    public void A_win_without_stored_level_data_still_counts_the_level_and_its_score()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        var data = GameData.getInstance();
        // With the list emptied there is no entry for level 0 to update. The win must still store
        // 600 - 100 = 500 points and 3 stars, and must leave the list empty.
        data.lvStar.Clear();
        Screen.timeCount = 100;
        Screen.gameWin(false);
        Assert.Equal(500, game.Store.GetInt("levelScore_0"));
        Assert.Equal(3, game.Store.GetInt("levelStar_0"));
        Assert.Equal(500, data.bestScore);
        Assert.Empty(data.lvStar);
    }

    [Fact]
    public void A_failure_sounds_once_and_a_win_after_it_does_nothing()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        var data = GameData.getInstance();
        Screen.gameFailed();
        Screen.gameFailed();
        // The first result stands: after a failure the win sets no flag, stores no passed level
        // and plays no sound.
        Screen.gameWin(true);
        Assert.True(data.isFail);
        Assert.False(data.isWin);
        Assert.False(game.Store.HasKey("levelPassed"));
        Assert.Equal(["gamelose"], Played(game).Where(c => c != "bgmusic"));
    }

    [Theory]
    [InlineData(true, 1050)]
    [InlineData(false, 1000)]
    public void The_ad_button_pays_fifty_coins_for_a_video_watched_to_the_end_only(bool watched, long coins)
    {
        using var game = HouseAds.Start();
        game.BothReady();
        game.Advance(1.1f);
        game.TapObject("btnReward");
        Assert.NotNull(HouseAds.Overlay);
        if (watched)
        {
            // The video runs 15 s, so 15.1 s earns the 50 coins on top of the 1000 the game starts
            // with; the skip after 5 s leaves 1000.
            game.Advance(15.1f);
            game.TapObject(HouseAdOverlay.CloseButton);
        }
        else
        {
            game.Advance(5);
            game.TapObject(HouseAdOverlay.SkipButton);
        }

        Assert.Null(HouseAds.Overlay);
        Assert.Equal(coins, GameData.getInstance().cCoin);
        // The fallback of 1000 covers a skipped video, after which no coin value need be stored.
        // For a watched one the fallback would not match 1050, so the payment must really be in
        // the store.
        Assert.Equal(coins.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Store.GetString("coin", "1000"));
        Assert.Equal(coins.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Board.lb_coin!.Text);
    }

    [Fact]
    public void The_coin_button_opens_the_coin_shop_and_locks_the_board_except_in_the_tutorial()
    {
        // The block disposes the first game before the tutorial one starts, since both work on the
        // same game data singleton and the same current scene.
        using (var game = TestGame.Start(TestGame.AfterTutorial()))
        {
            game.Advance(1.1f);
            game.TapObject("btnMoneyBuy");
            Assert.NotNull(GameObject.Find("PanelBuyCoin"));
            // The shop holds the lock at 3 while it is open, and closing it must bring the lock
            // back to 0 or the board would stay shut.
            Assert.Equal(3, GameData.getInstance().isLock);
            game.TapObject("btnBuyCoinClose");
            Assert.Null(GameObject.Find("PanelBuyCoin"));
            Assert.Equal(0, GameData.getInstance().isLock);
        }

        // Started without a stored game, the scene runs as the tutorial, where the button must
        // neither open the shop nor set the lock.
        using var tutorial = TestGame.Start();
        tutorial.Advance(1.1f);
        tutorial.TapObject("btnMoneyBuy");
        Assert.Null(GameObject.Find("PanelBuyCoin"));
        Assert.Equal(0, GameData.getInstance().isLock);
    }

    /// <summary>
    /// Relies on the test host's silent audio output, which records the clips in place of sounding
    /// them. Background music is in the list too, so callers filter it out.
    /// </summary>
    private static IEnumerable<string> Played(TestGame game) => ((NullAudioOutput)game.Host.Audio).Played.Select(p => p.Clip);

    /// <summary>
    /// Searches backwards from (5, 5) to (0, 0) over the 6 by 6 board; index 34, for instance, is
    /// 34 / 6 = 5 and 34 % 6 = 4, cell (5, 4). A full board throws, so a test cannot carry on with
    /// an occupied cell.
    /// </summary>
    private static (int X, int Y) EmptyCell(TestGame game)
    {
        for (var i = 35; i >= 0; i--)
        {
            if (game.Board.mapData[i / 6][i % 6] == 0)
            {
                return (i / 6, i % 6);
            }
        }

        throw new InvalidOperationException("no empty cell");
    }
}
