/*
 * Starts the program at its splash, plays the user with clicks and keys, and reads the outcome
 * from the log, the save, the exit code, pixels or recorded sound. Open seeds the save and returns
 * once the main menu is up; the calling test disposes the session. Count and Poll.Until turn log
 * lines into a way of waiting for scenes, and Reach adds the detour through an advertisement that
 * may come between two of them. The program and the assertions share the data folder, and since
 * xUnit makes a new instance for every test, each test begins with its own.
 */
using System.Text.RegularExpressions;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>
/// The menus in the real window, started as a player starts the program (no --scene): by clicks, by
/// keys alone, each screen opened and left, a switch heard, a store page handed to the system, quitting.
/// </summary>
[Collection(nameof(TestDisplay))]
public sealed partial class MenuWindowTests : IDisposable
{
    // Window pixels of a 540 × 960 window, where the virtual screen fills it one to one.
    private static readonly (int X, int Y) Play = (270, 360);
    private static readonly (int X, int Y) Tips = (350, 520);
    private static readonly (int X, int Y) Shop = (190, 520);
    private static readonly (int X, int Y) Settings = (190, 588);
    private static readonly (int X, int Y) Leaderboard = (350, 588);
    private static readonly (int X, int Y) MoreGames = (190, 656);
    private static readonly (int X, int Y) MusicSwitch = (224, 732);
    private static readonly (int X, int Y) Quit = (350, 800);
    private static readonly (int X, int Y) QuitYes = (370, 552);
    private static readonly (int X, int Y) LeftArrow = (42, 390);
    private static readonly (int X, int Y) Start = (270, 772);
    private static readonly (int X, int Y) Back = (270, 850);
    private static readonly (int X, int Y) StoreBack = (270, 866);
    private static readonly (int X, int Y) AdClose = (270, 688);

    private readonly DataFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The save must be written before the program starts and reads it; its 1234 coins and best
    /// score of 777 are known values for later checks. The first arrival at the menu is logged with
    /// a small m, later returns as MainMenu.
    /// </summary>
    private WindowSession Open(IReadOnlyDictionary<string, string>? environment = null)
    {
        folder.Store(new { firstPlay = 1, coin = "1234", bestScore = "777" });
        var session = WindowSession.StartAtDefaultScene(folder, environment ?? new Dictionary<string, string>(), "--mute", "--window", "540x960");
        Poll.Until(() => Count("scene mainMenu loaded") == 1, "the main menu");
        return session;
    }

    /// <summary>
    /// Counts the log lines that end in this text. Escape makes the brackets of "[AdsManager]"
    /// literal, the newline leaves out a line still being written, and case matters, so mainMenu
    /// and MainMenu are counted apart.
    /// </summary>
    private int Count(string line) => Regex.Count(folder.Log, Regex.Escape(line) + "\n");

    /// <summary>
    /// Does <paramref name="action"/> and waits for the <paramref name="times"/>th load of <paramref name="scene"/>; an
    /// interstitial that came first (the ads load while the menus are up) is waited out and closed by <paramref name="close"/>.
    /// </summary>
    private void Reach(Action action, string scene, int times, Action close)
    {
        // Read before the action, so that only an advertisement shown after it counts as the
        // detour.
        var impressions = Count("[AdsManager] Interstitial impression.");
        action();
        Poll.Until(() => Count($"scene {scene} loaded") >= times || Count("[AdsManager] Interstitial impression.") > impressions, "scene " + scene);
        // Once the scene is loaded, close must not run: its click or key would land on the new
        // screen.
        if (Count($"scene {scene} loaded") >= times)
        {
            return;
        }

        Thread.Sleep(TimeSpan.FromSeconds(3.3));
        close();
        Poll.Until(() => Count($"scene {scene} loaded") >= times, "scene " + scene + " after the interstitial");
    }

    [DisplayFact(Clicks = true)]
    public void By_clicks_from_the_splash_to_a_game_against_the_opponent_paged_to_and_back_with_escape()
    {
        using var session = Open();
        Assert.Equal(1, Count("scene splash loaded"));
        Reach(() => session.Click(Play.X, Play.Y), "LevelMenu", 1, () => session.Click(AdClose.X, AdClose.Y));

        Thread.Sleep(400); // the opening slide
        // One page to the left goes from opponent 2, the default, to 1, which the save and the
        // colours must then show.
        session.Click(LeftArrow.X, LeftArrow.Y);
        Thread.Sleep(400);
        Reach(() => session.Click(Start.X, Start.Y), "level1", 1, () => session.Click(AdClose.X, AdClose.Y));

        AssertTheBoardIsTheSandTigers(session);
        session.Key("Escape");
        // The second load, the first being the one on the way to the game.
        Poll.Until(() => Count("scene LevelMenu loaded") == 2, "the opponent menu again");
        session.Key("Escape");
        Poll.Until(() => Count("scene MainMenu loaded") == 1, "the main menu again");
        var (code, _, errors) = session.Close();
        Assert.True(code == 0, errors);
    }

    [DisplayFact(Clicks = true)]
    public void By_keys_alone_from_the_splash_to_a_game_against_the_opponent_paged_to_and_back()
    {
        using var session = Open();
        Reach(() => session.Key("Return"), "LevelMenu", 1, () => session.Key("Return"));

        Thread.Sleep(400);
        session.Key("Left");
        Thread.Sleep(400);
        Reach(() => session.Key("space"), "level1", 1, () => session.Key("Return"));

        AssertTheBoardIsTheSandTigers(session);
        session.Key("Escape");
        Poll.Until(() => Count("scene LevelMenu loaded") == 2, "the opponent menu again");
        session.Key("Escape");
        Poll.Until(() => Count("scene MainMenu loaded") == 1, "the main menu again");
    }

    private void AssertTheBoardIsTheSandTigers(WindowSession session)
    {
        // Open stores no mapType, so the entry must come from the choice made in this test.
        Poll.Until(() => folder.ReadSave().TryGetValue("mapType", out var chosen) && chosen.GetInt32() == 1, "the Sand Tiger stored");
        Thread.Sleep(1200); // the game fades in from black
        var png = session.Shot();
        var palette = Palette.For(1);
        Assert.Equal(palette.Bar, png.Colour(5, 100));
        Assert.Equal(palette.Backdrop, png.Colour(5, 300));
    }

    [DisplayFact(Clicks = true)]
    public void Each_screen_of_the_main_menu_opens_shows_its_title_and_leads_back()
    {
        using var session = Open();
        var mainMenu = 0;
        foreach (var (button, scene, leave) in new[] { (Tips, "GameTip", "click"), (Settings, "Setting", "Escape"), (Shop, "store", "click") })
        {
            session.Click(button.X, button.Y);
            Poll.Until(() => Count($"scene {scene} loaded") == 1, scene);
            var png = session.Shot();
            var yellow = Rgba(0xf7d23a);
            // Range takes a start and a count, so x runs from 100 to 439; one yellow pixel is
            // enough.
            Assert.True(Enumerable.Range(100, 340).Any(x => png.Colour(x, 136) == yellow), scene + " shows its title"); // a row through the yellow title
            if (leave == "click")
            {
                var back = scene == "store" ? StoreBack : Back;
                session.Click(back.X, back.Y);
            }
            else
            {
                session.Key("Escape");
            }

            mainMenu++;
            Poll.Until(() => Count("scene MainMenu loaded") == mainMenu, "back from " + scene);
        }

        session.Click(Leaderboard.X, Leaderboard.Y);
        Poll.Until(() => folder.Log.Contains("showLeaderboard\n", StringComparison.Ordinal), "the leaderboard asked for");
    }

    [DisplayFact(Clicks = true)]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void More_games_hands_the_search_page_to_the_systems_opener_as_its_one_argument()
    {
        var bin = Path.Combine(folder.Dir, "bin");
        Directory.CreateDirectory(bin);
        var record = Path.Combine(folder.Dir, "opened.txt");
        var opener = Path.Combine(bin, "xdg-open");
        // The script writes the number of its arguments, then each on its own line: an address
        // split in two would give 2 and two further lines.
        FarmMerge.Tests.TestScripts.Write(opener, $"printf '%s\\n' \"$#\" \"$@\" > '{record}'");
        // bin comes first, so that its xdg-open is found before the system's.
        var path = bin + ":" + Environment.GetEnvironmentVariable("PATH");

        using var session = Open(new Dictionary<string, string> { ["PATH"] = path });
        session.Click(MoreGames.X, MoreGames.Y);

        // The shell creates the file before printf fills it, so waiting for its existence alone
        // could read an empty record.
        Poll.Until(() => File.Exists(record) && File.ReadAllText(record).EndsWith('\n'), "the opener run");
        Assert.Equal(["1", StorePages.Local.SearchUrl, ""], File.ReadAllText(record).Split('\n'));
    }

    [DisplayFact(Clicks = true)]
    public void Quit_by_its_dialog_exits_0_with_the_save_intact()
    {
        using var session = Open();
        session.Click(Quit.X, Quit.Y);
        var dialog = session.Shot();
        Assert.Equal(Rgba(0xc48a14), dialog.Colour(270 - 202, 480)); // the frame every dialog has
        session.Click(QuitYes.X, QuitYes.Y);

        // The program must end by itself after the dialog's Yes; nothing here closes the window.
        var (code, _, errors) = session.WaitForExit(seconds: 20);
        Assert.True(code == 0, errors);
        var save = folder.ReadSave();
        Assert.Equal(("1234", "777", 1), (save["coin"].GetString(), save["bestScore"].GetString(), save["firstPlay"].GetInt32()));
        Assert.Contains("quitting from the main menu", folder.Log, StringComparison.Ordinal);
    }

    [AudioFact]
    public void The_music_switch_clicked_is_stored_and_the_music_stops()
    {
        folder.Store(new { firstPlay = 1 });
        // Started without Open, which passes --mute.
        using var session = WindowSession.StartAtDefaultScene(folder, VirtualAudio.Environment, "--window", "540x960");
        Poll.Until(() => Count("scene mainMenu loaded") == 1 && folder.Log.Contains("audio: device ready", StringComparison.Ordinal), "the main menu with sound");
        var before = Path.Combine(folder.Dir, "before.wav");
        VirtualAudio.Record(1.5, before);
        // Shows that the recording picks up sound; without this, silence after the switch would
        // prove nothing.
        Assert.True(Wav.Read(before).Rms() > 0.005, "the menu's music before the switch");

        session.Click(MusicSwitch.X, MusicSwitch.Y);
        Poll.Until(() => folder.ReadSave().TryGetValue("sound", out var sound) && sound.GetInt32() == 1, "the switch stored");
        Thread.Sleep(500); // the switch's click dies away
        var after = Path.Combine(folder.Dir, "after.wav");
        VirtualAudio.Record(2, after);
        var wav = Wav.Read(after);
        // The peak is stricter than an average: a single sample of 0.001 or more in the two
        // seconds fails.
        Assert.True(wav.Samples.Max(Math.Abs) < 1e-3, $"sound after the music was switched off: peak {wav.Samples.Max(Math.Abs):F5}");
    }

    /// <summary>
    /// Within this class the name Rgba in a call means this method, so the type is spelled in full.
    /// </summary>
    private static FarmMerge.Engine.Rgba Rgba(uint rgb) => FarmMerge.Engine.Rgba.Hex(rgb);
}
