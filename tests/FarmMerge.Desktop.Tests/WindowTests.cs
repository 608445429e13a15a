using System.Diagnostics;
using System.Text.Json;
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "fm-window-" + Guid.NewGuid().ToString("N"));

    public WindowTests()
    {
        Directory.CreateDirectory(dataDir);
    }

    private string SaveFile => Path.Combine(dataDir, "settings.json");

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    /// <summary>The top-left virtual-screen pixel of cell (x, y).</summary>
    private static (int X, int Y) CellCorner(int x, int y) =>
        ((int)MathF.Round(270 + (100 * ((0.64f * x) - 1.6f)) - 32), (int)MathF.Round(480 - (100 * (Level1Scene.BoardY + 2.24f - (0.64f * y))) - 32));

    private static Rgba Colour(Png png, int x, int y)
    {
        var (r, g, b, a) = png[x, y];
        return new Rgba(r, g, b, a);
    }

    private void Store(object values) => File.WriteAllText(SaveFile, JsonSerializer.Serialize(values));

    private Dictionary<string, JsonElement> ReadSave() =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(SaveFile))!;

    private string Capture(int frames = 12)
    {
        var shot = Path.Combine(dataDir, "shot.png");
        var (code, _, errors) = GameProcess.Run("--data-dir", dataDir, "--seed", "5", "--window", "540x960", "--capture", shot, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(code == 0, errors);
        return shot;
    }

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
        var text = string.Concat(Enumerable.Range(0, 36).Select(i => board[i / 6, i % 6] + "_"));
        Store(new { firstPlay = 1, mapType = 1, jewMap = text, cjew = 4, cpreview = 2, coin = "55" });

        var png = Png.Read(Capture());

        Assert.Equal((540, 960), (png.Width, png.Height));
        var palette = Palette.For(1);
        foreach (var (x, y) in new[] { (1, 1), (2, 1), (1, 2), (2, 2), (4, 4) })
        {
            var (left, top) = CellCorner(x, y);
            Assert.Equal(palette.Soil, Colour(png, left + 2, top + 2));
            Assert.NotEqual(palette.Soil, Colour(png, left + 32, top + 32)); // the piece stands over the middle of its ground
        }

        foreach (var (x, y) in new[] { (4, 1), (1, 4) })
        {
            var (left, top) = CellCorner(x, y);
            foreach (var (dx, dy) in new[] { (2, 2), (32, 32), (60, 60) })
            {
                Assert.Contains(Colour(png, left + dx, top + dy), new[] { palette.Field, palette.FieldSpeckle });
            }
        }

        // the outer rim of the board: a border cell without ground shows soil along the board's edge
        var (edgeLeft, edgeTop) = CellCorner(0, 3);
        Assert.Equal(palette.Soil, Colour(png, edgeLeft + 2, edgeTop + 30));
        Assert.Equal(text, ReadSave()["jewMap"].GetString());
    }

    [DisplayFact]
    public void The_first_start_shows_the_tutorial_and_saves_only_that_it_ran()
    {
        var png = Png.Read(Capture());

        var (left, top) = CellCorner(0, 5);
        Assert.Equal(Palette.For(2).Soil, Colour(png, left + 2, top + 2)); // the tutorial's seedling on (0, 5)
        var shade = Colour(png, 20, 940);
        Assert.True(shade.R < 40 && shade.G < 50, $"the tutorial overlay darkens the bottom, found {shade}");
        var save = ReadSave();
        Assert.Equal(1, save["firstPlay"].GetInt32());
        Assert.False(save.ContainsKey("jewMap"));
        Assert.Contains("first frame of level1 presented", File.ReadAllText(Path.Combine(dataDir, "farmmerge.log")), StringComparison.Ordinal);
    }

    [DisplayFact]
    public void Raylib_info_lines_go_to_the_log_file_and_not_to_the_console()
    {
        var (code, output, errors) = GameProcess.Run("--data-dir", dataDir, "--mute", "--capture", Path.Combine(dataDir, "shot.png"), "--frames", "2");

        Assert.True(code == 0, errors);
        Assert.Contains("FarmMerge starting: data in " + dataDir, output, StringComparison.Ordinal);
        Assert.DoesNotContain("INFO:", output, StringComparison.Ordinal);
        Assert.All(output.Split('\n').Where(line => line.StartsWith("raylib", StringComparison.Ordinal)), line => Assert.Matches("^raylib (WARNING|ERROR|FATAL): ", line));
        Assert.DoesNotContain("INFO:", errors, StringComparison.Ordinal);
        var log = File.ReadAllText(Path.Combine(dataDir, "farmmerge.log"));
        Assert.Contains("raylib INFO: Initializing raylib", log, StringComparison.Ordinal);
        Assert.Contains("raylib INFO: TEXTURE:", log, StringComparison.Ordinal);
    }

    [DisplayFact]
    public void A_data_folder_that_cannot_be_made_is_a_wrong_value()
    {
        var blocked = Path.Combine(dataDir, "a-file");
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
        var board = "1_" + string.Concat(Enumerable.Repeat("0_", 35));
        Store(new { firstPlay = 1, jewMap = board, cjew = 4, cpreview = 2 });
        var log = Path.Combine(dataDir, "farmmerge.log");

        using (var game = GameProcess.Start("--data-dir", dataDir, "--seed", "5", "--window", $"{width}x{height}"))
        {
            var window = Xdotool("search", "--sync", "--onlyvisible", "--pid", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)).Trim().Split('\n')[0];
            WaitFor(() => File.Exists(log) && File.ReadAllText(log).Contains("presented", StringComparison.Ordinal));
            Thread.Sleep(300);

            Xdotool("mousemove", "--window", window, $"{clickX}", $"{clickY}", "mousedown", "1", "sleep", "0.1", "mouseup", "1");
            WaitFor(() => File.ReadAllText(SaveFile).Contains("\"ready1\": 4", StringComparison.Ordinal));
            CloseWindow(window);
            var (code, _, errors) = game.Wait();
            Assert.True(code == 0, errors);
        }

        var save = ReadSave();
        Assert.Equal(4, save["ready1"].GetInt32());
        Assert.Equal(2, save["cjew"].GetInt32());
        var next = save["cpreview"].GetInt32();

        Capture();
        var again = ReadSave();
        Assert.Equal((4, 2, next), (again["ready1"].GetInt32(), again["cjew"].GetInt32(), again["cpreview"].GetInt32()));
        Assert.Equal(board, again["jewMap"].GetString());
    }

    [DisplayFact(Clicks = true)]
    public void A_coin_pack_bought_by_clicks_in_the_shop_and_its_dialog_is_in_the_save()
    {
        Store(new { firstPlay = 1, coin = "500" });
        var log = Path.Combine(dataDir, "farmmerge.log");
        var shop = new Dictionary<string, string> { [GameOptions.CoinShopVariable] = "open" };
        using (var game = GameProcess.Start(shop, "--data-dir", dataDir, "--seed", "5", "--window", "540x960"))
        {
            var window = Xdotool("search", "--sync", "--onlyvisible", "--pid", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)).Trim().Split('\n')[0];
            WaitFor(() => File.Exists(log) && File.ReadAllText(log).Contains("OnInitialized: PASS", StringComparison.Ordinal));
            Thread.Sleep(300);

            Xdotool("mousemove", "--window", window, "430", "317", "mousedown", "1", "sleep", "0.1", "mouseup", "1"); // the second pack's "Buy"
            WaitFor(() => File.ReadAllText(log).Contains("Purchasing product asychronously: 'local.farmmerge.coins7800'", StringComparison.Ordinal));
            Thread.Sleep(200);
            Xdotool("mousemove", "--window", window, "370", "552", "mousedown", "1", "sleep", "0.1", "mouseup", "1"); // the dialog's "Buy"
            WaitFor(() => File.ReadAllText(SaveFile).Contains("\"coin\": \"8300\"", StringComparison.Ordinal));
            CloseWindow(window);
            var (code, _, errors) = game.Wait();
            Assert.True(code == 0, errors);
        }

        Assert.Equal("8300", ReadSave()["coin"].GetString());
        Assert.Contains("\"pending\": []", File.ReadAllText(Path.Combine(dataDir, PendingPurchasesFile.FileName)), StringComparison.Ordinal);
    }

    private static void WaitFor(Func<bool> condition, int seconds = 30)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            if (DateTime.UtcNow > until)
            {
                throw new TimeoutException("the program did not get there in time");
            }

            Thread.Sleep(50);
        }
    }

    private static string Xdotool(params string[] args) => Tool("xdotool", args);

    /// <summary>Asks the window to close as a window manager would, with WM_DELETE_WINDOW.</summary>
    private static void CloseWindow(string window) => Tool(Tools.PythonWithXlib!, "-c", """
        import sys
        from Xlib import X, display, protocol
        d = display.Display()
        w = d.create_resource_object('window', int(sys.argv[1]))
        protocols = d.intern_atom('WM_PROTOCOLS')
        delete = d.intern_atom('WM_DELETE_WINDOW')
        w.send_event(protocol.event.ClientMessage(window=w, client_type=protocols, data=(32, [delete, X.CurrentTime, 0, 0, 0])), event_mask=X.NoEventMask)
        d.flush()
        """, window);

    private static string Tool(string name, params string[] args)
    {
        var start = new ProcessStartInfo(name) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        start.Environment["DISPLAY"] = VirtualDisplay.Display;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        var errors = tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"{name} failed: {errors}");
        return output;
    }
}
