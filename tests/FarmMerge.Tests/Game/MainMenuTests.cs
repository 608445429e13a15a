/*
 * Presses the main menu's controls in a test game and checks where they lead, what is heard, what
 * is stored and which web addresses are handed out. Sounds are judged from the audio log: Clicks
 * counts the click clips so far, and a test compares that count before and after a press.
 * Addresses go to a KeptUrls recorder that a test passes in. In the stored settings 1 means
 * silenced, and a switch that is on shows that silence.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;
using static FarmMerge.Tests.MenuGame;

namespace FarmMerge.Tests;

/// <summary>The main menu pressed through its controls: the lock, the switches as heard, the store pages, quitting.</summary>
public sealed class MainMenuTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    [InlineData("es")]
    public void The_captions_of_one_row_of_buttons_are_drawn_in_one_size(string language)
    {
        using var game = TestGame.Start(TestGame.AfterTutorial(), scene: GameScenes.MainMenu, options: new GameOptions(Language: Languages.ByCode(language)));
        // Buttons belong to one row when their heights agree to three decimals, and a row with a
        // single button is dropped, as it has nothing to be compared with.
        var rows = World.Current.Objects.Where(o => o.ActiveInHierarchy && o.Name.StartsWith("btn", StringComparison.Ordinal) && o.GetComponent<Button>() != null)
            .Select(o => (Y: MathF.Round(o.Transform.Position.Y, 3), Caption: o.GetComponentInChildren<TextLabel>()!))
            .GroupBy(button => button.Y)
            .Where(row => row.Count() > 1);

        // Without a row to look at, the check below would pass on nothing.
        Assert.NotEmpty(rows);
        Assert.All(rows, row => Assert.Single(row.Select(button => button.Caption.FontSize).Distinct()));
    }

    [Theory]
    [InlineData("btnStart")]
    [InlineData("btnContinue")]
    public void A_start_locks_every_control_and_only_the_first_way_out_is_taken(string start)
    {
        using var game = MenuGame.Start(GameScenes.MainMenu);
        var clicks = Clicks(game);

        game.TapObject(start);
        // The start button itself is in the list, so a second press of the same control is covered
        // as well.
        foreach (var other in new[] { "btnStart", "btnShop", "btnGameTip", "ToggleMusic", "ToggleSfx", "btnQuit" })
        {
            game.TapObject(other);
        }

        game.Advance(1.2f);
        Assert.Equal(GameScenes.LevelMenu, Scene);
        // One click is the first press. A control that still answered would add its own, and the
        // missing keys show that neither switch was flipped.
        Assert.Equal(clicks + 1, Clicks(game));
        Assert.False(game.Store.HasKey("sound"));
        Assert.False(game.Store.HasKey("sfx"));
    }

    [Fact]
    public void The_shop_waits_a_second_without_a_sound_and_a_start_meanwhile_goes_nowhere()
    {
        using var game = MenuGame.Start(GameScenes.MainMenu);
        var clicks = Clicks(game);

        game.TapObject("btnShop");
        // The shop button makes no click, unlike the start buttons, so the count must stand still.
        Assert.Equal(clicks, Clicks(game));
        game.TapObject("ToggleSfx"); // the shop does not lock the menu
        // The start is accepted, but the shop's load comes first. The start's own load then finds
        // the menu already being left and is refused with the log line checked below.
        game.TapObject("btnStart");
        // Just over the second that the shop waits before its load.
        game.Advance(1.05f);

        Assert.Equal(GameScenes.Store, Scene);
        Assert.Equal(1, game.Store.GetInt("sfx"));
        Assert.Contains("scene LevelMenu not loaded: MainMenu is already being left", game.Log.Lines);
    }

    [Fact]
    public void The_music_switch_silences_the_music_and_brings_it_back_from_the_start_and_is_stored()
    {
        using var game = MenuGame.Start(GameScenes.MainMenu);
        Assert.True(game.MusicPlays());

        game.TapObject("ToggleMusic");
        Assert.False(game.MusicPlays());
        Assert.Equal(1, game.Store.GetInt("sound"));
        // On means silenced here, in step with the stored 1.
        Assert.True(Screen<Toggle>("ToggleMusic").isOn);

        game.TapObject("ToggleMusic");
        Assert.True(game.MusicPlays());
        // The default of 5 tells a stored 0 from a missing key, which would read as 5.
        Assert.Equal(0, game.Store.GetInt("sound", 5));
        // The clip was played twice, so the music was started anew and not resumed.
        Assert.Equal(2, game.Audio().Played.Count(p => p.Clip == "bgmusic"));
    }

    [Fact]
    public void The_effects_switch_clicks_only_when_it_turns_the_effects_back_on()
    {
        using var game = MenuGame.Start(GameScenes.MainMenu);
        var clicks = Clicks(game);

        game.TapObject("ToggleSfx");
        // Switching off is silent because the effects are already off when the click would sound.
        // Switching back on is heard for the opposite reason.
        Assert.Equal(clicks, Clicks(game));
        Assert.Equal(1, game.Store.GetInt("sfx"));
        game.TapObject("btnGC"); // an effect now plays nothing
        Assert.Equal(clicks, Clicks(game));
        game.PressKey(Key.Back); // from the leaderboard, once the player is signed in

        game.TapObject("ToggleSfx");
        Assert.Equal(clicks + 1, Clicks(game));
        Assert.Equal(0, game.Store.GetInt("sfx", 5));
    }

    /// <summary>
    /// Whether music plays follows from the first number alone: a sound of 1 keeps it quiet
    /// whatever sfx holds.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, true, false)]
    [InlineData(0, 1, false, true, true)]
    [InlineData(1, 0, true, false, false)]
    public void The_switches_open_showing_the_stored_settings_and_silenced_music_never_starts(int sound, int sfx, bool musicOn, bool sfxOn, bool plays)
    {
        var stored = TestGame.AfterTutorial();
        stored["sound"] = sound;
        stored["sfx"] = sfx;
        using var game = MenuGame.Start(GameScenes.MainMenu, stored);

        Assert.Equal((musicOn, sfxOn), (Screen<Toggle>("ToggleMusic").isOn, Screen<Toggle>("ToggleSfx").isOn));
        Assert.Equal(plays, game.MusicPlays());
    }

    [Theory]
    [InlineData("Linux", "btnMore", "https://itunes.apple.com/WebObjects/MZSearch.woa/wa/search?submit=seeAllLockups&media=software&entity=software&term=xxx")]
    [InlineData("Linux", "btnReview", "https://play.google.com/store/apps/details?id=local.farmmerge.game")]
    [InlineData("macOS", "btnReview", "https://play.google.com/store/apps/details?id=local.farmmerge.game")]
    [InlineData("Windows Phone", "btnMore", null)]
    [InlineData("Windows Phone", "btnReview", null)]
    [InlineData("iOS", "btnReview", null)] // the app store's own scheme is not a web address
    public void The_store_pages_open_only_as_web_addresses_handed_over_whole(string platform, string button, string? opened)
    {
        // Records the addresses in place of opening them, so the test can compare the whole text,
        // query included.
        var opener = new KeptUrls();
        using var game = MenuGame.Start(GameScenes.MainMenu, platform: new Platform(platform, platform is "iOS" or "macOS"), urls: opener);
        var urls = opener.Opened;
        var clicks = Clicks(game);

        game.TapObject(button);

        // A null in the row stands for no address at all, so the list must be empty.
        Assert.Equal(opened == null ? [] : [opened], urls);
        // The click is heard even when no address is opened.
        Assert.Equal(clicks + 1, Clicks(game));
        // The review button leaves this line in the log whether or not an address follows, and the
        // other button does not.
        Assert.Equal(button == "btnReview", game.Log.Lines.Contains("rateme"));
        if (platform == "iOS")
        {
            Assert.Contains(game.Log.Lines, line => line.StartsWith("not opened, not an http or https address: itms-apps://itunes.apple.com/WebObjects/MZStore.woa/wa/viewContentsUserReviews?id=0&onlyLatestVersion=true", StringComparison.Ordinal));
        }
    }

    [Theory]
    [InlineData("https://play.google.com/store/apps/details?id=a.b", true)]
    [InlineData("http://example.com/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("itms-apps://itunes.apple.com/x", false)]
    [InlineData("--help", false)]
    [InlineData("https://", false)]
    [InlineData("", false)]
    public void Only_http_and_https_addresses_are_web_addresses(string url, bool web) => Assert.Equal(web, UrlOpener.IsWebAddress(url));

    [Fact]
    public void The_store_page_settings_come_from_the_services_file_and_a_malformed_one_keeps_its_default()
    {
        using var folder = new SaveFolder();
        // The file has to be in the folder before the game starts there, because the settings are
        // read from it. It gives no host for the itunes pages, so that one keeps its default
        // without a log line being required.
        File.WriteAllText(Path.Combine(folder.Path, ServicesFile.FileName), """
            { "storePages": { "searchHost": "search.example.com", "androidHost": "evil.com/x?id=", "appid": "123", "androidBundleId": "com.example.farm" } }
            """);
        using var game = TestGame.Start(TestGame.AfterTutorial(), store: SettingsStore.Open(folder.Path), scene: GameScenes.MainMenu);

        // Each setting stands on its own: the bad androidHost falls back to play.google.com while
        // its neighbours are taken, and the appid written as the text "123" arrives as a number.
        Assert.Equal(new StorePages("search.example.com", "itunes.apple.com", "play.google.com", 123, "com.example.farm"), Const.Pages);
        Assert.Equal((123, "com.example.farm"), (Const.appid, Const.AndroidBuddleId));
        Assert.Contains("services: \"storePages.androidHost\" is \"evil.com/x?id=\", not a host name; using play.google.com", game.Log.Lines);
    }

    [Fact]
    public void Quit_asks_first_opens_on_no_and_yes_saves_and_quits()
    {
        using var game = MenuGame.Start(GameScenes.MainMenu);
        game.TapObject("btnQuit");
        Assert.NotNull(GameObject.Find("panelQuit"));
        // Focus starts on the harmless answer, so a hasty Enter does not quit.
        Assert.Equal("btnQuitNo", Screen<FocusNavigator>("panelQuit").Focused!.GameObject.Name);

        game.PressKey(Key.Back);
        Assert.Null(GameObject.Find("panelQuit"));
        Assert.Equal(GameScenes.MainMenu, Scene); // the back key belonged to the dialog

        game.TapObject("btnQuit");
        game.TapObject("btnQuitNo");
        Assert.Null(GameObject.Find("panelQuit"));
        Assert.False(game.Host.QuitRequested);

        game.TapObject("btnQuit");
        game.TapObject("btnStart"); // under the dialog: out of reach
        Assert.Equal(GameScenes.MainMenu, Scene);
        // The tap under the dialog must not even have begun a start, which would have locked the
        // menu.
        Assert.False(Screen<MainMenu>("mainMenu").locker);
        game.TapObject("btnQuitYes");
        Assert.True(game.Host.QuitRequested);
    }

    /// <summary>
    /// The count runs from the start of the game, so it is useful only as a difference between two
    /// readings.
    /// </summary>
    private static int Clicks(TestGame game) => game.Audio().Played.Count(p => p.Clip == "click");
}
