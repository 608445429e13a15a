/*
 * Plays boards to their last cell and checks when a game counts as over, what the score board
 * shows and pays, what is stored or cleared, and how the next game begins. Most tests begin with
 * 35 pieces and place the last one on (5, 5), which sets isFail at once; the score board opens a
 * tenth of a second later and does the summing, paying and clearing. Values set in GameData before
 * that placement therefore decide the sums. GameData, the store and the panel's labels are read
 * side by side, since they must agree.
 */
using System.Globalization;
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>
/// Cells are given as column, then row, both from 0, so (5, 5) is the last character of the last
/// string.
/// </summary>
public class GameOverTests
{
    /// <summary>35 pieces without a group of three; a seedling on (5, 5) fills the board.</summary>
    private static readonly string[] AllButOne = ["121212", "343434", "121212", "343434", "121212", "34343."];

    /// <summary>
    /// Finds the label on the child itself or below it, so it reads plain texts and button captions
    /// alike. A missing child fails the test.
    /// </summary>
    private static string Text(GameObject panel, string child) =>
        panel.Transform.Find(child)!.GameObject.GetComponentInChildren<TextLabel>()!.Text;

    /// <summary>
    /// An icon has its number under a child named Label, apart from the question mark that hides an
    /// unreached level.
    /// </summary>
    private static string Count(GameObject panel, string icon) =>
        panel.Transform.Find(icon)!.Find("Label")!.GameObject.GetComponentInChildren<TextLabel>()!.Text;

    /// <summary>
    /// Read from the current board on each call; after a reload it is another object than before.
    /// </summary>
    private static GameObject ScoreBoard(TestGame game) => game.Board.panelScoreBoard!;

    [Fact]
    public void The_piece_that_fills_the_board_ends_the_game_and_the_score_board_opens_a_tenth_of_a_second_later()
    {
        using var game = BoardFixture.Start(AllButOne, current: 1, next: 2);
        var banner = GameObject.Find("gameover")!;

        game.Place(5, 5);

        Assert.True(GameData.getInstance().isFail);
        // The banner waits at a parked place outside play and is moved here when the game ends.
        Assert.Equal(game.Board.gameOverAt, banner.Transform.Position);
        Assert.InRange(banner.Transform.LocalScale.X, 0.5f, 0.6f);
        Assert.False(ScoreBoard(game).ActiveSelf);
        // The saved map goes when the score board opens, not when the board fills, so a program
        // closed in between still finds the finished game.
        Assert.True(game.Store.HasKey("jewMap"));

        game.Advance(0.1f);

        Assert.True(ScoreBoard(game).ActiveSelf);
        Assert.Equal("Score: ", Text(ScoreBoard(game), "title"));
        Assert.Equal("Play Again", Text(ScoreBoard(game), "btnAgain"));
        Assert.Contains("clearing...", game.Log.Lines);
        // The map and the current piece are removed, while the count of level 1 pieces is set back
        // to 0.
        Assert.False(game.Store.HasKey("jewMap"));
        Assert.False(game.Store.HasKey("cjew"));
        Assert.Equal("0", game.Store.GetString("nj1"));

        // The banner grows for two seconds.
        game.Advance(2);
        Assert.Equal(0.75f, banner.Transform.LocalScale.X, 3);
        Assert.True(ScoreBoard(game).ActiveSelf);
    }

    /// <summary>A silent output (a muted game, the game-over kill test's) needs only each clip's length, so no frame renders one.</summary>
    [Fact]
    public void A_game_played_to_its_end_on_a_silent_output_renders_no_sound()
    {
        var clips = SoundBook.Render(); // fresh ones: the process's shared clips may be rendered by other tests
        // Registered before the first frame, so that the game plays these clips and not the shared
        // ones.
        using var game = TestGame.Start(BoardFixture.Stored(AllButOne, current: 1, next: 2), beforeFirstFrame: () =>
        {
            foreach (var clip in clips)
            {
                Resources.Current.RegisterClip(clip);
            }
        });

        game.Place(5, 5);
        game.Advance(2.5f);

        var played = ((NullAudioOutput)game.Host.Audio).Played.Select(p => p.Clip).ToList();
        // Without these two, the check below would also pass for a game that played nothing.
        Assert.Contains("bgmusic", played);
        Assert.Contains("gameover", played);
        Assert.All(clips, clip => Assert.False(clip.IsReady, $"{clip.Name} was rendered"));
    }

    [Fact]
    public void Once_the_game_is_lost_neither_the_board_nor_the_queue_takes_taps()
    {
        using var game = BoardFixture.Start(AllButOne, current: 1, next: 2);
        game.Place(5, 5);
        // Empties a cell by hand, in the map and on screen, so that a refused tap can be due to
        // the lost game alone and not to a taken cell.
        game.Board.mapData[0][0] = 0;
        GameObject.Destroy(TouchGame.FindPiece(0, 0));

        game.TapCell(0, 0);

        Assert.Equal("", game.Board.cBlock);
        Assert.Null(game.Board.cJew);
        Assert.Equal(0, game.Board.mapData[0][0]);
        game.TapObject("ready1");
        Assert.Equal(0, game.Board.ready1No);
    }

    [Fact]
    public void The_piece_that_fills_the_last_cell_and_combines_does_not_end_the_game()
    {
        // The new 1 touches the 1s at (4, 5) and (3, 5), and (4, 5) touches another at (4, 4): a
        // group of four.
        using var game = BoardFixture.Start(["121212", "343434", "121212", "343434", "121212", "34311."], current: 1, next: 2);

        game.Place(5, 5);

        Assert.Equal(2, game.Board.mapData[5][5]);
        Assert.False(GameData.getInstance().isFail);
        // 36 pieces with the new one, of which four become one: 36 - 3 = 33.
        Assert.Equal(33, TouchGame.BoardPieceCount());
        game.Advance(0.2f);
        Assert.False(ScoreBoard(game).ActiveSelf);
        // The banner has not left its parked place, so no game over was begun and taken back.
        Assert.Equal(TouchGame.Parked, GameObject.Find("gameover")!.Transform.Position);
    }

    [Fact]
    public void An_opened_treasure_box_no_longer_counts_while_its_lid_shows()
    {
        // The $ is a treasure box at (5, 0). Opened, it leaves its cell at 0, so the later piece
        // makes 35 taken cells and not 36.
        using var game = BoardFixture.Start(["12121$", "343434", "121212", "343434", "121212", "34343."], current: 1, next: 2);

        game.TapCell(5, 0);
        game.Place(5, 5);

        Assert.Equal(0, game.Board.mapData[5][0]);
        Assert.False(GameData.getInstance().isFail);
        game.Advance(0.2f);
        Assert.False(ScoreBoard(game).ActiveSelf);
    }

    // case; score, tools used, steps (the filling seedling is the last), pieces made of levels 1 … 10, best level;
    // total, coins added, levels shown in colour
    public static TheoryData<string, long, long, long, long[], int, long, long, string> Sums => new()
    {
        { "levels 6 and 7 made, best level 7", 300, 2, 40, [1, 0, 0, 0, 0, 1, 1, 0, 0, 0], 7, 300 + 2000 + 400 + 2500 + 3000, 100 + 200 + (8200 / 300), "#######..." },
        { "a best level of 9 pays in every game", 0, 0, 1, [1, 0, 0, 0, 0, 0, 0, 0, 0, 0], 9, 10 + (500 * (5 + 6 + 7 + 8)), 100 + 200 + 300 + 400 + (13010 / 300), "#########." },
        { "a level made above the best", 450, 0, 10, [3, 1, 0, 0, 0, 0, 0, 2, 0, 0], 4, 450 + 100 + 3500, 300 + (4050 / 300), "####...#.." },
        { "only low levels", 590, 0, 1, [2, 0, 0, 0, 0, 0, 0, 0, 0, 0], 4, 600, 2, "####......" },
        { "a total past 32 bits pays its low 32 bits", 4_294_967_296 + 590, 0, 1, [1, 0, 0, 0, 0, 0, 0, 0, 0, 0], 4, 4_294_967_296 + 600, 2, "####......" },
    };

    [Theory]
    [MemberData(nameof(Sums))]
    public void The_score_board_sums_the_game_pays_coins_and_reveals_the_levels_reached(
        string name, long score, long tools, long steps, long[] made, int best, long total, long coins, string revealed)
    {
        // The name just labels the case in the test results.
        _ = name;
        using var game = BoardFixture.Start(AllButOne, current: 1, next: 2);
        var data = GameData.getInstance();
        data.cScore = score;
        data.itemUsed = tools;
        // One less than the expected number, because the piece placed below counts as a step; the
        // level 1 count is set one lower for the same reason.
        data.gameStep = steps - 1;
        data.bestJew = best;
        (data.nj1, data.nj2, data.nj3, data.nj4, data.nj5) = (made[0] - 1, made[1], made[2], made[3], made[4]);
        (data.nj6, data.nj7, data.nj8, data.nj9, data.nj10) = (made[5], made[6], made[7], made[8], made[9]);
        (data.nj200, data.nj201, data.nj202) = (3, 1, 4);
        // Just above the total, so this game must not become the best; with the key deleted, a
        // wrong write would show up in the store.
        data.bestScore = total + 1;
        game.Store.DeleteKey("bestScore");

        game.Place(5, 5);
        game.Advance(0.1f);

        var panel = ScoreBoard(game);
        Assert.Equal("Basic Score: " + score.ToString(CultureInfo.InvariantCulture), Text(panel, "basicScore"));
        Assert.Equal("Item Score: " + tools.ToString(CultureInfo.InvariantCulture), Text(panel, "itemUsed"));
        Assert.Equal("Total Steps: " + steps.ToString(CultureInfo.InvariantCulture), Text(panel, "totalStep"));
        // In the first case 300 points, 2000 for two tools, 400 for 40 steps, 2500 for level 6 and
        // 3000 for level 7 make 8200. A level from 6 up pays 500 times one less than itself, once,
        // however many pieces were made.
        Assert.Equal("Total Score: " + total.ToString(CultureInfo.InvariantCulture), Text(panel, "totalScore"));
        // The game starts with 1000 coins. The first case adds 100 for level 6, 200 for level 7
        // and 8200 / 300 = 27, so 1327. In the last case the low 32 bits of the total are 600,
        // which gives 2 coins.
        Assert.Equal((1000 + coins).ToString(CultureInfo.InvariantCulture), game.Store.GetString("coin"));
        Assert.Equal(1000 + coins, data.cCoin);
        Assert.Equal("Coins Earned: +" + coins.ToString(CultureInfo.InvariantCulture), Text(panel, "coinsEarned"));
        for (var k = 1; k <= 10; k++)
        {
            var icon = panel.Transform.Find("sj" + k)!.GameObject;
            // A level is revealed when it is within the best level or was made in this game: with
            // a best of 4 and two 8s made, levels 1 to 4 and 8 show.
            var shown = revealed[k - 1] == '#';
            Assert.Equal(" X " + made[k - 1].ToString(CultureInfo.InvariantCulture), Count(panel, "sj" + k));
            Assert.Equal(shown ? Rgba.White : Rgba.Black, icon.GetComponent<SpriteRenderer>()!.Color);
            // The question mark stands exactly on the black icons, while the count is shown for
            // hidden levels too.
            Assert.Equal(!shown, icon.Transform.Find("lb?")!.GameObject.ActiveSelf);
        }

        // These two icons show the 3 and the 1 set in nj200 and nj201 above.
        Assert.Equal(" X 3", Count(panel, "sj11"));
        Assert.Equal(" X 1", Count(panel, "sj12"));

        // Below the best score, the best stays as it was.
        Assert.False(game.Store.HasKey("bestScore"));
        Assert.Equal(total + 1, data.bestScore);
    }

    // best score before; best score stored after (null: left alone)
    [Theory]
    [InlineData(609, "610")]
    [InlineData(610, "610")]
    [InlineData(611, null)]
    public void A_total_that_reaches_the_best_score_becomes_the_best_score(long best, string? stored)
    {
        using var game = BoardFixture.Start(AllButOne, current: 1, next: 2);
        var data = GameData.getInstance();
        (data.cScore, data.gameStep, data.itemUsed, data.bestJew) = (600, 0, 0, 4);
        data.bestScore = best;
        // With the key gone, an equal best that is written again can be told from one left alone.
        game.Store.DeleteKey("bestScore");

        game.Place(5, 5);
        game.Advance(0.1f);

        // 600 points and one step worth 10 make 610. Against 609 and 610 it is stored; against 611
        // nothing is written.
        Assert.Equal(stored, game.Store.HasKey("bestScore") ? game.Store.GetString("bestScore") : null);
        Assert.Equal(Math.Max(best, 610), data.bestScore);
    }

    [Fact]
    public void Play_again_starts_a_fresh_game_and_keeps_the_coins_and_the_best_score()
    {
        using var game = BoardFixture.Start(AllButOne, current: 1, next: 2);
        GameData.getInstance().cScore = 3000;
        game.Place(5, 5);
        game.Advance(0.1f);
        var coins = game.Store.GetString("coin");
        var panel = ScoreBoard(game);

        // The panel goes by the name of the clicked object, so a click from any other name must
        // leave the scene as it is.
        panel.GetComponent<PanelScoreBoard>()!.OnClick(new GameObject("btnOther"));
        game.Frame();
        Assert.Same(panel, ScoreBoard(game));

        panel.GetComponent<PanelScoreBoard>()!.OnClick(panel.Transform.Find("btnAgain")!.GameObject);
        game.Frame();
        game.Frame();

        // A new panel object shows that the scene was loaded again and not just reset.
        Assert.NotSame(panel, ScoreBoard(game));
        Assert.False(GameData.getInstance().isFail);
        // A new game begins with six pieces on the board.
        Assert.Equal(6, game.Cells().Cast<int>().Count(c => c != 0));
        Assert.Equal(coins, game.Store.GetString("coin"));
        Assert.Equal(long.Parse(coins, CultureInfo.InvariantCulture), GameData.getInstance().cCoin);
        // 3000 points plus 10 for the one step, kept while the running score returns to 0.
        Assert.Equal("3010", game.Store.GetString("bestScore"));
        Assert.Equal(0, GameData.getInstance().cScore);
        BoardInvariants.Check(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_finished_on_the_score_board_reaches_the_leaderboard_and_one_the_program_played_itself_does_not(bool selfPlay)
    {
        using var game = TestGame.Start(BoardFixture.Stored(AllButOne, current: 1, next: 2), selfPlay: selfPlay);
        var leaderboard = GameManager.getInstance().LocalLeaderboard;

        if (selfPlay)
        {
            game.Advance(5); // its random taps find the one free cell
        }
        else
        {
            game.Place(5, 5);
            game.Advance(0.2f);
        }

        // Confirms that the game did end in both cases; otherwise the empty leaderboard of
        // self-play would prove nothing.
        Assert.Contains("clearing...", game.Log.Lines);
        Assert.Equal(selfPlay ? [] : [GameData.getInstance().bestScore], leaderboard.Entries.Select(e => e.Total));
    }

    [Fact]
    public void A_full_board_restored_at_start_ends_that_game_once_with_its_score_board_coins_and_leaderboard_entry()
    {
        // The save a game over leaves when the program is closed before its score board opens.
        var stored = BoardFixture.Stored(["121212", "343434", "121212", "343434", "121212", "343431"], current: 2, coin: 100);
        (stored["score"], stored["gameStep"]) = ("1200", "40");
        // Held by the test, so that the second start below reads what the first game left behind.
        var store = SettingsStore.InMemory();
        using (var game = TestGame.Start(stored, store: store))
        {
            Assert.True(GameData.getInstance().isFail);
            game.Advance(0.1f);

            Assert.True(ScoreBoard(game).ActiveSelf);
            // 1200 points and 40 steps at 10 each. No piece is placed after the restore, so the
            // steps stay at 40.
            Assert.Equal("Total Score: 1600", Text(ScoreBoard(game), "totalScore"));
            // 1600 / 300 gives 5 coins on top of the stored 100.
            Assert.Equal(100 + (1600 / 300), GameData.getInstance().cCoin);
            Assert.Equal("105", game.Store.GetString("coin"));
            Assert.Equal("105", game.Board.lb_coin!.Text);
            Assert.Equal([1600], GameManager.getInstance().LocalLeaderboard.Entries.Select(e => e.Total));
            Assert.False(game.Store.HasKey("jewMap"));
            Assert.Single(game.Log.Lines, l => l == "clearing...");
            game.Advance(2.5f);
            // The full board is still there after the banner has grown, yet the game must not be
            // ended and paid a second time.
            Assert.Single(game.Log.Lines, l => l == "clearing...");
        }

        // The same store with no new values: the finished game is gone from it, so a fresh one
        // starts and the coins stay at 105.
        using var next = TestGame.Start(store: store);
        Assert.False(GameData.getInstance().isFail);
        Assert.Equal(6, next.Cells().Cast<int>().Count(c => c != 0));
        Assert.Equal("105", next.Store.GetString("coin"));
    }

    [Fact]
    public void In_self_play_the_scene_loads_again_right_after_the_score_board()
    {
        using var game = BoardFixture.Start(AllButOne, current: 1, next: 2);
        var board = game.Board;
        // Set on the running board, so the game begins as a normal one and ends as self-play.
        board.testmode = true;

        game.Place(5, 5);
        game.Advance(0.05f);
        Assert.Same(board, game.Board);
        // 0.12 s in all, just past the tenth of a second after which the score board opens; the
        // board is replaced without a press on Play Again.
        game.Advance(0.07f);

        Assert.NotSame(board, game.Board);
        Assert.False(game.Store.HasKey("gameStep"));
    }
}
