using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>
/// The game in the real window by keys alone, in a window of another shape and full screen, and with
/// the focus taken away.
/// </summary>
[Collection(nameof(TestDisplay))]
public sealed class KeyWindowTests : IDisposable
{
    private static readonly Rgba ScoreBoardPlate = Rgba.Hex(0x1d2a1a);

    private readonly DataFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>A board of levels 4 and 5 in a chequer, so that nothing placed on it combines, with the given cells empty.</summary>
    private static int[,] Chequer(params (int X, int Y)[] empty)
    {
        var board = new int[6, 6];
        for (var i = 0; i < 36; i++)
        {
            board[i / 6, i % 6] = ((i / 6) + (i % 6)) % 2 == 0 ? 4 : 5;
        }

        foreach (var (x, y) in empty)
        {
            board[x, y] = 0;
        }

        return board;
    }

    /// <summary>The arrows that bring the cursor to cell (x, y) from wherever it is: first to the top left corner.</summary>
    private static string[] CursorTo(int x, int y) =>
        [.. Enumerable.Repeat("Up", 6), .. Enumerable.Repeat("Left", 6), .. Enumerable.Repeat("Right", x), .. Enumerable.Repeat("Down", y)];

    private int Count(string line) => Regex.Count(folder.Log, Regex.Escape(line) + "\n");

    private int[,] SavedBoard() => folder.Board()!;

    private static bool Paused(Png shot) => shot.Colour(100, 480).R < 40 && shot.Colour(440, 480).R < 40;

    [DisplayFact]
    public void A_whole_game_is_played_by_keys_alone_from_the_first_placement_to_the_menu()
    {
        folder.Store(new { firstPlay = 1, jewMap = BoardLayout.Text(Chequer((0, 0), (2, 2), (5, 3))), cjew = 1, cpreview = 2, nBomb = 1 });
        using var game = WindowSession.Start(folder, "--seed", "5", "--mute", "--window", "540x960");

        // a placement: the cursor to (0, 0), two presses
        game.Keys([.. CursorTo(0, 0), "Return", "Return"]);
        Poll.Until(() => SavedBoard()[0, 0] != 0, "the placement on (0, 0) saved");

        // the bomb: taken with 2, aimed at (4, 4) and fired with two presses
        game.Keys([.. CursorTo(4, 4), "2", "space", "space"]);
        Poll.Until(() => SavedBoard()[4, 4] == 0, "the bomb's cell emptied and saved");
        Assert.Equal(0, folder.ReadSave()["nBomb"].GetInt32());

        // pause and resume
        var playing = game.Shot();
        Assert.False(Paused(playing));
        game.Keys("p");
        Assert.True(Paused(game.Shot()), "the pause panel is up");
        game.Keys("p");
        Assert.False(Paused(game.Shot()), "the game goes on");

        // the last three cells: the board is full and the score board comes
        foreach (var (x, y) in new[] { (2, 2), (5, 3), (4, 4) })
        {
            game.Keys([.. CursorTo(x, y), "Return", "Return"]);
            Poll.Until(() => SavedBoard()[x, y] != 0 || Count("scene level1 loaded") > 1, $"the placement on ({x}, {y})");
        }

        Poll.Until(() => game.Shot().Colour(40, 450) == ScoreBoardPlate, "the score board", seconds: 20);

        // from the score board by the back key to the opponent menu, and on to the main menu
        game.Keys("Escape");
        Poll.Until(() => Count("scene LevelMenu loaded") == 1, "the opponent menu");
        game.Keys("Escape");
        Poll.Until(() => Count("scene MainMenu loaded") + Count("scene mainMenu loaded") == 1, "the main menu");
        Assert.Equal(0, game.Close().Code);
    }

    [DisplayFact(Clicks = true)]
    public void In_a_wide_window_and_full_screen_the_board_is_centred_and_a_click_places_on_its_cell()
    {
        folder.Store(new { firstPlay = 1, jewMap = BoardLayout.Text(Chequer((0, 0), (5, 5), (3, 2))), cjew = 1, cpreview = 2 });
        using (var game = WindowSession.Start(folder, "--seed", "5", "--mute", "--window", "1280x720"))
        {
            var window = game.Geometry();
            Assert.Equal((1280, 720), (window.Width, window.Height));
            PlaceByClicks(game, window, (5, 5));

            // beside the board, to the window's edges, the game's backdrop, and its top bar drawn out along its row
            var palette = Palette.For(2); // the default opponent's
            foreach (var x in new[] { window.X + 3, window.X + 1276 })
            {
                Assert.Equal((palette.Backdrop.R, palette.Backdrop.G, palette.Backdrop.B), WindowSession.ScreenPixel(x, window.Y + 360));
                Assert.Equal((palette.Bar.R, palette.Bar.G, palette.Bar.B), WindowSession.ScreenPixel(x, window.Y + 75));
            }

            game.Keys("F11");
            Poll.Until(() => game.Geometry() is { Width: 1280, Height: 1024 }, "the window full screen");
            PlaceByClicks(game, game.Geometry(), (3, 2));

            // Alt+Enter goes back to the window: it is no Enter for the game
            game.Keys("alt+Return");
            Poll.Until(() => game.Geometry() is { Width: 1280, Height: 720 }, "the window as it was");
            game.Keys("F11");
            Poll.Until(() => game.Geometry() is { Width: 1280, Height: 1024 }, "full screen again");
            Assert.Equal(0, game.Close().Code);
        }

        // the next start opens full screen, and back in a window it has the size it had
        using (var again = WindowSession.Start(folder, "--seed", "5", "--mute"))
        {
            Poll.Until(() => again.Geometry() is { Width: 1280, Height: 1024 }, "the next start full screen");
            again.Keys("F11");
            Poll.Until(() => again.Geometry() is { Width: 1280, Height: 720 }, "the remembered window size");
            Assert.Equal(0, again.Close().Code);
        }
    }

    /// <summary>Two clicks on cell (x, y) where the window shows it, mapped as the program maps the pointer.</summary>
    private void PlaceByClicks(WindowSession game, (int X, int Y, int Width, int Height) window, (int X, int Y) cell)
    {
        var fit = ScreenFit.Compute(window.Width, window.Height, 540, 960);
        var (vx, vy) = BoardLayout.CellCentre(cell.X, cell.Y);
        var at = fit.Offset + (new Vector2(vx, vy) * fit.Scale);

        // the board sits in the middle of the window
        Assert.Equal(window.Width / 2f, fit.Offset.X + (fit.Size.X / 2), 0);
        game.Click((int)at.X, (int)at.Y);
        game.Click((int)at.X, (int)at.Y);
        Poll.Until(() => SavedBoard()[cell.X, cell.Y] != 0, $"the click placement on {cell} in a {window.Width.ToString(CultureInfo.InvariantCulture)} wide window");
    }

    [DisplayFact]
    public void Losing_the_focus_pauses_the_game_until_the_player_resumes()
    {
        folder.Store(new { firstPlay = 1, jewMap = BoardLayout.Text(Chequer((0, 0), (2, 2))), cjew = 1, cpreview = 2 });
        using var game = WindowSession.Start(folder, "--seed", "5", "--mute", "--window", "540x960");
        Assert.False(Paused(game.Shot()));

        WindowSession.TakeFocusAway();

        // a frame sees the window without the focus before the shot's key gives it back
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        Poll.Until(() => Paused(game.Shot()), "the pause panel after the focus went");

        // back in the window (the shot gave it the focus): still paused; Resume is the focused answer
        Assert.True(Paused(game.Shot()));
        game.Keys("Return");
        Poll.Until(() => !Paused(game.Shot()), "the game resumed");
        Assert.Equal(0, game.Close().Code);
    }
}
