/*
 * Runs the game as a separate process on a data folder and judges it from outside: by pixels of a
 * captured frame, by the save file, by the log and by console output with the exit code. A test
 * usually stores a save first, starts the game, then reads back what the run left. Starting the
 * game again on the same folder stands for a restart. The collection attribute puts these tests
 * into the collection named for the test display, and tests of one collection run one after
 * another.
 */
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Desktop.Tests;

[Collection(nameof(TestDisplay))]
public sealed partial class WindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case gets its own
    /// folder, and Dispose ends it with the case.
    /// </summary>
    private readonly DataFolder folder = new();

    public void Dispose() => folder.Dispose();

    [DisplayFact]
    public void The_board_shows_ground_and_pieces_where_the_save_has_them()
    {
        // a 2 x 2 patch, a lone piece, and two cells far from any ground
        var board = new int[6, 6];
        board[1, 1] = 3;
        board[2, 1] = 5;
        board[1, 2] = 7;
        board[2, 2] = 200;
        board[4, 4] = 10;
        var text = BoardLayout.Text(board);
        // mapType 1 has to match the Palette.For(1) that the pixels are compared with below.
        folder.Store(new { firstPlay = 1, mapType = 1, jewMap = text, cjew = 4, cpreview = 2, coin = "55" });

        var png = Png.Read(WindowSession.Capture(folder));

        Assert.Equal((540, 960), (png.Width, png.Height));
        var palette = Palette.For(1);
        foreach (var (x, y) in new[] { (1, 1), (2, 1), (1, 2), (2, 2), (4, 4) })
        {
            var (left, top) = BoardLayout.CellCorner(x, y);
            // Two pixels in from the corner the soil is still bare; the piece only covers it
            // nearer the middle.
            Assert.Equal(palette.Soil, png.Colour(left + 2, top + 2));
            Assert.NotEqual(palette.Soil, png.Colour(left + 32, top + 32)); // the piece stands over the middle of its ground
        }

        // (4, 1) is two columns from the patch and three rows from (4, 4), so no ground touches it
        // even diagonally; (1, 4) mirrors it.
        foreach (var (x, y) in new[] { (4, 1), (1, 4) })
        {
            var (left, top) = BoardLayout.CellCorner(x, y);
            foreach (var (dx, dy) in new[] { (2, 2), (32, 32), (60, 60) })
            {
                // A sampled pixel may fall on a speckle, so either field colour counts.
                Assert.Contains(png.Colour(left + dx, top + dy), new[] { palette.Field, palette.FieldSpeckle });
            }
        }

        // the outer rim of the board: a border cell without ground shows soil along the board's edge
        var (edgeLeft, edgeTop) = BoardLayout.CellCorner(0, 3);
        Assert.Equal(palette.Soil, png.Colour(edgeLeft + 2, edgeTop + 30));
        Assert.Equal(text, folder.ReadSave()["jewMap"].GetString());
    }

    [DisplayFact]
    public void The_first_start_shows_the_tutorial_and_saves_only_that_it_ran()
    {
        // Nothing was stored beforehand, and the empty folder is what makes this a first start.
        var png = Png.Read(WindowSession.Capture(folder));

        var (left, top) = BoardLayout.CellCorner(0, 5);
        Assert.Equal(Palette.For(2).Soil, png.Colour(left + 2, top + 2)); // the tutorial's seedling on (0, 5)
        var shade = png.Colour(20, 940);
        Assert.True(shade.R < 40 && shade.G < 50, $"the tutorial overlay darkens the bottom, found {shade}");
        var save = folder.ReadSave();
        Assert.Equal(1, save["firstPlay"].GetInt32());
        // The tutorial's board is on screen but must not reach the save.
        Assert.False(save.ContainsKey("jewMap"));
        Assert.Contains("first frame of level1 presented", folder.Log, StringComparison.Ordinal);
    }

    // muted, or with the audio device opened (which, without a sound card, has libasound print its "ALSA lib" lines)
    [DisplayTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Raylib_info_lines_go_to_the_log_file_and_not_to_the_console(bool mute)
    {
        var (code, output, errors) = GameProcess.Run(["--data-dir", folder.Dir, .. mute ? ["--mute"] : Array.Empty<string>(), "--capture", Path.Combine(folder.Dir, "shot.png"), "--frames", "2"]);

        Assert.True(code == 0, errors);
        Assert.Contains("FarmMerge starting: data in " + folder.Dir, output, StringComparison.Ordinal);
        Assert.DoesNotContain("INFO:", output, StringComparison.Ordinal);
        // Assert.All passes on an empty sequence, so a run without raylib lines on the console is
        // fine too.
        Assert.All(output.Split('\n').Where(line => line.StartsWith("raylib", StringComparison.Ordinal)), line => Assert.Matches("^raylib (WARNING|ERROR|FATAL): ", line));
        Assert.DoesNotContain("INFO:", errors, StringComparison.Ordinal);
        var log = folder.Log;
        Assert.Contains("raylib INFO: Initializing raylib", log, StringComparison.Ordinal);
        Assert.Contains("raylib INFO: TEXTURE:", log, StringComparison.Ordinal);

        // the program's own diagnostics, and what native code prints on its own, are for the log file only
        Assert.DoesNotContain("ALSA lib", output + errors, StringComparison.Ordinal);
        // Finding each text in the log shows it really was written, so its absence from the
        // console means it was routed away.
        foreach (var diagnostic in new[] { "first frame of level1 presented", "capture: wrote", "FarmMerge closed" })
        {
            Assert.Contains(diagnostic, log, StringComparison.Ordinal);
            Assert.DoesNotContain(diagnostic, output, StringComparison.Ordinal);
        }
    }

    [DisplayFact]
    public void A_data_folder_that_cannot_be_made_is_a_wrong_value()
    {
        // A directory cannot be made below a regular file, whatever rights the test runs with.
        var blocked = Path.Combine(folder.Dir, "a-file");
        File.WriteAllText(blocked, "");

        var (code, _, errors) = GameProcess.Run("--data-dir", Path.Combine(blocked, "save"));

        Assert.Equal(2, code);
        Assert.Contains("cannot keep its save", errors, StringComparison.Ordinal);
    }

    // window size; where the reserve slot "ready1" (virtual pixel 95, 185 from the top left) lands in it
    [DisplayTheory(Clicks = true)]
    [InlineData(540, 960, 95, 185)]
    [InlineData(800, 600, 290, 116)] // scaled by 600 / 960 and centred: (800 - 337.5) / 2 + 95 × 0.625
    public void Clicking_a_reserve_slot_parks_the_current_piece_and_a_restart_brings_it_back(int width, int height, int clickX, int clickY)
    {
        // One piece and 35 empty cells make the 36 of a 6 x 6 board.
        var board = "1_" + string.Concat(Enumerable.Repeat("0_", 35));
        folder.Store(new { firstPlay = 1, jewMap = board, cjew = 4, cpreview = 2 });
        using (var game = WindowSession.Start(folder, "--seed", "5", "--window", $"{width}x{height}"))
        {
            game.Click(clickX, clickY);
            // The game saves in its own process, so wait for the slot to reach the file before
            // closing.
            Poll.Until(() => File.ReadAllText(folder.SaveFile).Contains("\"ready1\": 4", StringComparison.Ordinal), "ready1 saved");
            var (code, _, errors) = game.Close();
            Assert.True(code == 0, errors);
        }

        var save = folder.ReadSave();
        Assert.Equal(4, save["ready1"].GetInt32());
        Assert.Equal(2, save["cjew"].GetInt32());
        // Parking 4 moves the preview 2 up to current and draws a new preview; its value is read
        // here, not assumed, to compare after the restart.
        var next = save["cpreview"].GetInt32();

        WindowSession.Capture(folder);
        var again = folder.ReadSave();
        Assert.Equal((4, 2, next), (again["ready1"].GetInt32(), again["cjew"].GetInt32(), again["cpreview"].GetInt32()));
        Assert.Equal(board, again["jewMap"].GetString());
    }
}
