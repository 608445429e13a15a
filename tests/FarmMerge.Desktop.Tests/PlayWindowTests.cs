using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>Whole turns played with real clicks in the window, read back from the save and the screen.</summary>
[Collection(nameof(TestDisplay))]
public sealed class PlayWindowTests : IDisposable
{
    private readonly DataFolder folder = new();

    public void Dispose() => folder.Dispose();

    [DisplayFact(Clicks = true)]
    public void Two_clicks_beside_two_touching_pieces_of_level_2_combine_them_into_a_level_3()
    {
        var board = new int[6, 6];
        board[0, 0] = 2;
        board[1, 0] = 2;
        board[4, 4] = 5;
        var text = BoardLayout.Text(board);
        folder.Store(new { firstPlay = 1, jewMap = text, cjew = 2, cpreview = 1, score = "300" });

        using (var game = WindowSession.Start(folder, "--seed", "5", "--mute"))
        {
            game.Place(2, 0);
            Poll.Until(() => folder.ReadSave()["jewMap"].GetString() != text, "the placement saved");
            var (code, _, errors) = game.Close();
            Assert.True(code == 0, errors);
        }

        var after = folder.Board()!;
        Assert.Equal((3, 0, 0, 5), (after[2, 0], after[0, 0], after[1, 0], after[4, 4]));
        Assert.Equal(300 + (3 * 2 * 100), folder.Number("score")); // three pieces of level 2
    }

    [DisplayFact(Clicks = true)]
    public void Quick_clicks_alone_place_twelve_pieces_one_after_another()
    {
        var board = new int[6, 6];
        board[0, 0] = 1;
        folder.Store(new { firstPlay = 1, jewMap = BoardLayout.Text(board), cjew = 3, cpreview = 2 });

        using var game = WindowSession.Start(folder, "--seed", "5", "--mute");
        for (var placed = 1; placed <= 12; placed++)
        {
            // an empty cell of the board as saved after the last placement, wherever merges left it
            var before = folder.Board()!;
            var (x, y) = Enumerable.Range(0, 36).Select(i => (X: 5 - (i % 6), Y: 5 - (i / 6))).First(cell => before[cell.X, cell.Y] == 0);
            game.Place(x, y);
            Poll.Until(() => !folder.Board()!.Cast<int>().SequenceEqual(before.Cast<int>()), $"placement {placed} on ({x}, {y}) saved");
            Assert.NotEqual(0, folder.Board()![x, y]);
        }

        Assert.Equal(0, game.Close().Code);
    }

    [DisplayFact(Clicks = true)]
    public void An_animal_is_seen_on_another_cell_after_a_placement()
    {
        var board = new int[6, 6];
        board[2, 2] = PieceCode.Animal;
        folder.Store(new { firstPlay = 1, jewMap = BoardLayout.Text(board), cjew = 1, cpreview = 2 });
        var grass = Palette.For(2); // the default opponent's field
        bool Shows(Png png, (int X, int Y) cell) => BoardLayout.Covered(png, cell.X, cell.Y, grass.Field, grass.FieldSpeckle) > 0.25;
        bool Clear(Png png, (int X, int Y) cell) => BoardLayout.Covered(png, cell.X, cell.Y, grass.Field, grass.FieldSpeckle) == 0;
        (int X, int Y)[] around = [(1, 2), (3, 2), (2, 1), (2, 3)];

        using var game = WindowSession.Start(folder, "--seed", "5", "--mute");
        var before = game.Shot();
        Assert.True(Shows(before, (2, 2)), "the animal stands on its stored cell");
        Assert.All(around, cell => Assert.True(Clear(before, cell), $"cell {cell} shows only grass"));

        game.Place(5, 5);
        (int X, int Y) walkedTo = (2, 2);
        Poll.Until(() => (walkedTo = BoardLayout.Find(folder.Board()!, PieceCode.Animal)) != (2, 2), "the animal's step saved");
        Assert.Contains(walkedTo, around);

        // The step takes half a second: shoot until it has arrived.
        Poll.Until(() => game.Shot() is var after && Shows(after, walkedTo) && Clear(after, (2, 2)), $"the animal seen on {walkedTo} and gone from (2, 2)", seconds: 10);
        Assert.Equal(0, game.Close().Code);
    }

    [DisplayFact(Clicks = true)]
    public void Filling_the_last_cell_opens_the_score_board_and_Play_Again_deals_a_fresh_board()
    {
        folder.Store(GameOverSave());

        using var game = WindowSession.Start(folder, "--seed", "5", "--mute");
        game.Place(5, 5);
        Poll.Until(() => !folder.ReadSave().ContainsKey("jewMap"), "the finished game cleared from the save");
        var shot = game.Shot();

        // Level 6 was made in this game: 1200 + 10 × 41 steps + 500 × 5 points, and 100 + 4110 / 300 coins.
        Assert.Equal((100 + 100 + 13, 4110), (folder.Number("coin"), folder.Number("bestScore")));
        foreach (var (what, colour, left, top, right, bottom) in ScoreBoardAreas)
        {
            Assert.True(shot.Count(colour, left, top, right, bottom) > 0, $"{what}: no {colour} in ({left}, {top}) … ({right}, {bottom})");
        }

        Assert.Equal(0, shot.Count(Black, 190, PanelTop + 296, 212, PanelTop + 344)); // level 6, made in this game, in colour
        game.Click(270, PanelTop + 574);
        Poll.Until(() => folder.ReadSave().ContainsKey("jewMap"), "a fresh board saved");
        var dealt = folder.Board()!.Cast<int>().Where(code => code != 0).ToList();
        Assert.Equal(6, dealt.Count);
        Assert.All(dealt, code => Assert.InRange(code, 1, 3));
        Assert.Equal(0, game.Close().Code);
    }

    [DisplayFact(Clicks = true)]
    public void After_the_game_over_the_grey_row_takes_no_click_or_key_and_the_pause_panel_stays_shut()
    {
        folder.Store(GameOverSave());

        using var game = WindowSession.Start(folder, "--seed", "5", "--mute");
        game.Place(5, 5);
        Poll.Until(() => !folder.ReadSave().ContainsKey("jewMap"), "the finished game cleared from the save");
        var coins = folder.Number("coin");

        // Pause, Restart, Help, then the keys of the pause, the video and the coin shop.
        foreach (var x in new[] { 75, 205, 335 })
        {
            game.Click(x, 846);
        }

        foreach (var key in new[] { "p", "v", "c" })
        {
            game.Key(key);
        }

        Thread.Sleep(TimeSpan.FromSeconds(1));
        var shot = game.Shot();
        Assert.Equal(0, shot.Count(Rgba.Hex(0xf7d23a), 150, PanelTop + 140, 390, PanelTop + 200)); // no "Paused" over the board's sums
        Assert.True(shot.Count(Rgba.Hex(0x1d2a1a), 30, PanelTop, 40, PanelTop + 10) > 0, "the score board is open");
        Assert.True(shot.Count(Rgba.Hex(0x55604f), 20, 822, 130, 870) > 500, "the Pause button is grey");
        Assert.False(folder.ReadSave().ContainsKey("jewMap"), "no new game was dealt");
        Assert.Equal(coins, folder.Number("coin"));
        Assert.Equal(0, game.Close().Code);
    }

    [DisplayFact(Clicks = true)]
    public void The_game_over_banner_is_seen_above_the_score_board_while_it_grows_and_after()
    {
        folder.Store(GameOverSave());

        using var game = WindowSession.Start(folder, "--seed", "5", "--mute");
        game.Place(5, 5);
        var growing = game.Shot();
        Thread.Sleep(TimeSpan.FromSeconds(2.2));
        var grown = game.Shot();
        foreach (var shot in new[] { growing, grown })
        {
            // "GAME OVER" in the strip between the counters and the score board's top edge.
            Assert.True(shot.Count(Rgba.Hex(0xf7d23a), 40, 50, 500, PanelTop - 1) > 500, "the banner's text above the score board");
        }

        Assert.True(grown.Count(Rgba.Hex(0x1d2a1a), 30, PanelTop, 40, PanelTop + 10) > 0, "the score board is open");
        Assert.Equal(0, game.Close().Code);
    }

    [DisplayFact(Clicks = true)]
    public void Thirty_seconds_of_self_play_in_the_window_end_cleanly_and_leave_a_readable_save()
    {
        // Nearly full, so that a game ends and the scene reloads in the window well within the run.
        folder.Store(GameOverSave());

        (int Code, string Output, string Errors) exit;
        using (var game = WindowSession.Start(folder, "--seed", "5", "--self-play"))
        {
            var end = DateTime.UtcNow.AddSeconds(30);
            Poll.Until(() => folder.Log.Contains("clearing...", StringComparison.Ordinal), "a game played to its end", seconds: 25);
            Thread.Sleep(end - DateTime.UtcNow); // the run's length is the point
            exit = game.Close();
        }

        Assert.True(exit.Code == 0, exit.Errors);
        Assert.DoesNotContain("Exception", exit.Errors, StringComparison.Ordinal);
        var log = folder.Log.Split('\n');
        Assert.Contains(log, line => line.EndsWith("FarmMerge closed", StringComparison.Ordinal));

        // A machine without a sound card logs that the device failed and that the game carries on silently.
        var faults = log.Where(line => (line.Contains("exception", StringComparison.OrdinalIgnoreCase) || line.Contains("error", StringComparison.OrdinalIgnoreCase))
            && !line.Contains("AUDIO:", StringComparison.Ordinal) && !line.Contains(" audio: ", StringComparison.Ordinal)).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // A close in the frame between a game's end and the next deal leaves no board, which reads back as well.
        var played = folder.Board();
        Assert.All(played?.Cast<int>() ?? [], code => Assert.True(PieceCode.CanRestOnBoard(code), $"{code} on the board"));
        WindowSession.Capture(folder, frames: 2);
        Assert.DoesNotMatch("damaged|could not be read|not a piece code|fields, expected", folder.Log);
        if (played != null)
        {
            Assert.Equal(played, folder.Board());
        }
    }

    /// <summary>The score board's top edge on the screen; its size is 480 × 640, centred across.</summary>
    internal const int PanelTop = 130;

    private static readonly Rgba Black = new(0, 0, 0);

    /// <summary>What the score board must show, where (screen pixels, corners inclusive).</summary>
    private static readonly (string What, Rgba Colour, int Left, int Top, int Right, int Bottom)[] ScoreBoardAreas =
    [
        ("the plate, top left", Rgba.Hex(0x1d2a1a), 30, PanelTop, 40, PanelTop + 10),
        ("the plate, bottom right", Rgba.Hex(0x1d2a1a), 500, PanelTop + 630, 509, PanelTop + 639),
        ("the title", Rgba.Hex(0xf7d23a), 170, PanelTop + 44, 370, PanelTop + 84),
        ("the basic score", Rgba.Hex(0xfafafa), 120, PanelTop + 104, 420, PanelTop + 126),
        ("the count beside level 1", Rgba.Hex(0xfafafa), 120, PanelTop + 226, 180, PanelTop + 250),
        ("the count beside the big tomb", Rgba.Hex(0xfafafa), 450, PanelTop + 394, 505, PanelTop + 418),
        ("level 5 as a silhouette", Black, 64, PanelTop + 294, 116, PanelTop + 346),
        ("the total score", Rgba.Hex(0xf2c230), 120, PanelTop + 476, 420, PanelTop + 506),
        ("the coins earned", Rgba.Hex(0xf2c230), 150, PanelTop + 514, 390, PanelTop + 536),
        ("the Play Again button", Rgba.Hex(0x3a7a20), 150, PanelTop + 558, 160, PanelTop + 568),
        ("the Play Again caption", Rgba.Hex(0xfafafa), 160, PanelTop + 566, 380, PanelTop + 610),
    ];

    /// <summary>
    /// 35 cells filled so that no two touching cells are equal (levels 1 … 10 in a shifted pattern), the
    /// corner (5, 5) empty, and a seedling to place there: the last placement combines nothing.
    /// </summary>
    internal static Dictionary<string, object> GameOverSave()
    {
        var board = new int[6, 6];
        for (var i = 0; i < 36; i++)
        {
            board[i / 6, i % 6] = 1 + (((i / 6) + (3 * (i % 6))) % 10);
        }

        board[5, 5] = 0;
        return new()
        {
            ["firstPlay"] = 1,
            ["jewMap"] = BoardLayout.Text(board),
            ["cjew"] = 1,
            ["cpreview"] = 2,
            ["score"] = "1200",
            ["gameStep"] = "40",
            ["coin"] = "100",
            ["nj1"] = "3",
            ["nj6"] = "2",
            ["nj200"] = "1",
        };
    }
}
