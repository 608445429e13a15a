using System.Globalization;
using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>
/// The window on screens of their own: a laptop's, with and without the panels' work area, and one
/// scaled by two; and displays that cannot be opened.
/// </summary>
[Collection(nameof(TestDisplay))]
public sealed class WindowFitTests : IDisposable
{
    private readonly DataFolder folder = new();

    public void Dispose() => folder.Dispose();

    [DisplayTheory(Clicks = true)]
    [InlineData("0, 27, 1366, 741", 475, 27, 416, 741)] // a panel along the top: the largest that fits under it
    [InlineData(null, 467, 0, 432, 768)]                // no window manager's work area: the screen
    public void On_a_1366_by_768_screen_the_first_window_fits_the_work_area_centred_and_a_kept_huge_one_is_brought_inside(
        string? workArea, int x, int y, int width, int height)
    {
        using var screen = new OwnDisplay(1366, 768);
        if (workArea != null)
        {
            screen.Tool("xprop", "-root", "-f", "_NET_WORKAREA", "32c", "-set", "_NET_WORKAREA", workArea);
        }

        folder.Store(new { firstPlay = 1 });
        Assert.Equal((x, y, width, height), OpenAndClose(screen));
        Assert.Equal((width, height), (folder.ReadSave()["windowWidth"].GetInt32(), folder.ReadSave()["windowHeight"].GetInt32()));

        // a window kept at 10000 × 10000 opens as large as the work area, inside it
        folder.Store(new { firstPlay = 1, windowWidth = 10000, windowHeight = 10000, windowX = 5, windowY = 5 });
        var top = workArea == null ? 0 : 27;
        Assert.Equal((0, top, 1366, 768 - top), OpenAndClose(screen));
    }

    [DisplayFact(Clicks = true)]
    public void On_a_screen_scaled_by_two_the_first_window_is_the_layout_at_twice_its_pixels_centred_and_kept_in_points()
    {
        using var screen = new OwnDisplay(2400, 2000);
        screen.MergeResources("Xft.dpi: 192");
        folder.Store(new { firstPlay = 1 });
        Assert.Equal((660, 40, 1080, 1920), OpenAndClose(screen));
        Assert.Equal((540, 960), (folder.ReadSave()["windowWidth"].GetInt32(), folder.ReadSave()["windowHeight"].GetInt32()));

        // the next start opens the kept 540 × 960 points where it was
        Assert.Equal((660, 40, 1080, 1920), OpenAndClose(screen));

        // a kept 600 × 900 points is 1200 × 1800 pixels; the layout sits in it at one pixel a point, and a
        // click on PLAY there reaches PLAY (the pointer's points map to pixels at the display's scale)
        folder.Store(new { firstPlay = 1, windowWidth = 600, windowHeight = 900 });
        Assert.Equal((600, 100, 1200, 1800), OpenAndClose(screen, window =>
        {
            screen.Tool("xdotool", "mousemove", "--window", window, "600", "780", "click", "1");
            Poll.Until(() => folder.Log.Contains("scene LevelMenu loaded", StringComparison.Ordinal), "the opponent menu, by PLAY");
        }));
    }

    [DisplayFact(Clicks = true)]
    public void The_window_carries_the_games_icon_in_the_six_sizes_desktops_ask_for()
    {
        using var screen = new OwnDisplay(1280, 1024);
        folder.Store(new { firstPlay = 1 });
        var sizes = new List<(int, int)>();
        OpenAndClose(screen, window =>
        {
            // _NET_WM_ICON: width, height, then width × height pixels, for each picture in turn
            var values = screen.Tool("xprop", "-id", window, "-notype", "32c", "_NET_WM_ICON").Split('=', 2)[1]
                .Split(',', StringSplitOptions.TrimEntries).Select(value => long.Parse(value, CultureInfo.InvariantCulture)).ToArray();
            for (var at = 0; at + 1 < values.Length; at += 2 + (int)(values[at] * values[at + 1]))
            {
                sizes.Add(((int)values[at], (int)values[at + 1]));
            }
        });

        Assert.Equal(Game.SpriteBook.IconSizes.Select(size => (size, size)).Order(), sizes.Order());
    }

    [DisplayFact]
    public void A_display_that_refuses_the_connection_or_is_not_there_is_one_line_and_exit_1()
    {
        // a server that asks for a cookie the program does not have
        var cookies = Path.Combine(folder.Dir, "server-cookies");
        File.WriteAllBytes(cookies, CookieFile(Guid.NewGuid().ToByteArray()));
        var noCookies = Path.Combine(folder.Dir, "no-cookies");
        File.WriteAllBytes(noCookies, []);
        using var guarded = new OwnDisplay(640, 480, "-auth", cookies);
        var refused = Start(guarded.Name, new Dictionary<string, string> { ["XAUTHORITY"] = noCookies });

        // a display number no server has
        var unused = Enumerable.Range(900, 99).First(n => !File.Exists($"/tmp/.X11-unix/X{n}") && !File.Exists($"/tmp/.X{n}-lock"));
        var absent = Start(":" + unused.ToString(CultureInfo.InvariantCulture), new Dictionary<string, string>());

        foreach (var (code, errors, display) in new[] { (refused.Code, refused.Errors, guarded.Name), (absent.Code, absent.Errors, ":" + unused.ToString(CultureInfo.InvariantCulture)) })
        {
            Assert.True(code == 1, $"exit {code} on {display}: {errors}");
            var lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.True(lines.Length == 1, errors);
            Assert.Contains($"cannot open the display \"{display}\"", lines[0], StringComparison.Ordinal);
        }

        Assert.False(File.Exists(folder.SaveFile));
        Assert.False(File.Exists(folder.LogFile));
    }

    private (int Code, string Errors) Start(string display, Dictionary<string, string> environment)
    {
        using var game = GameProcess.StartOn(display, environment, "--data-dir", folder.Dir, "--mute", "--scene", "MainMenu");
        var (code, _, errors) = game.Wait(30);
        return (code, errors);
    }

    /// <summary>Starts the program on the screen, reads where its window is once it presents, and closes it as a window manager would.</summary>
    private (int X, int Y, int Width, int Height) OpenAndClose(OwnDisplay screen, Action<string>? look = null)
    {
        var presented = Count("presented");
        using var game = GameProcess.StartOn(screen.Name, new Dictionary<string, string>(), "--data-dir", folder.Dir, "--mute", "--scene", "MainMenu");
        var window = screen.Tool("xdotool", "search", "--sync", "--onlyvisible", "--pid", game.Id.ToString(CultureInfo.InvariantCulture)).Trim().Split('\n')[0];
        Poll.Until(() => Count("presented") > presented, "the first frame");
        var geometry = screen.Geometry(window);
        look?.Invoke(window);
        WindowSession.CloseWindow(window, screen.Name);
        int code;
        string errors;
        try
        {
            (code, _, errors) = game.Wait();
        }
        catch (TimeoutException timeout)
        {
            throw new TimeoutException($"{timeout.Message}; the log ends:\n{string.Join('\n', folder.Log.Split('\n').TakeLast(15))}", timeout);
        }

        Assert.True(code == 0, errors);
        return geometry;
    }

    private int Count(string text) => folder.Log.Split(text).Length - 1;

    /// <summary>An Xauthority file with one MIT-MAGIC-COOKIE-1 for any address, which the server then asks every client for.</summary>
    private static byte[] CookieFile(byte[] cookie)
    {
        using var file = new MemoryStream();
        void Counted(byte[] bytes)
        {
            file.WriteByte((byte)(bytes.Length >> 8));
            file.WriteByte((byte)bytes.Length);
            file.Write(bytes);
        }

        file.Write([0xff, 0xff]); // any family
        Counted([]);
        Counted([]);
        Counted("MIT-MAGIC-COOKIE-1"u8.ToArray());
        Counted(cookie);
        return file.ToArray();
    }
}
