/*
 * Visits the screens behind the main menu's buttons: tips, settings, store, leaderboard and
 * achievements. Tests of the leaderboard's content write its file into a SaveFolder first and then
 * start the game on that folder through StartIn, because the board is built from what the file
 * holds. The others change something through the screen and check it in the store, in the labels
 * and, for the switches, back on the main menu.
 */
using System.Globalization;
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;
using static FarmMerge.Tests.MenuGame;

namespace FarmMerge.Tests;

/// <summary>The screens the main menu opens: their content, their way back, and what they change.</summary>
public sealed class MenuScreensTests
{
    [Theory]
    [InlineData("btnGameTip", GameScenes.GameTip, "btnBack", "Game Tips")]
    [InlineData("btnSetting", GameScenes.Setting, "btnBack", "Settings")]
    [InlineData("btnShop", GameScenes.Store, "btnBuyCoinClose", "Store")]
    [InlineData("btnGC", GameScenes.Leaderboard, "btnBack", "Leaderboard")]
    [InlineData("btnAchievements", GameScenes.Achievements, "btnBack", "Achievements")]
    public void Each_screen_opens_from_its_main_menu_button_shows_its_title_and_leads_back_by_its_button_and_by_the_back_key(string opener, string scene, string back, string title)
    {
        using var game = MenuGame.Start(GameScenes.MainMenu);
        SignIn(game);
        // Both ways back are tried in one game, so the second round also shows that the main menu
        // still works after a return.
        foreach (var byKey in new[] { false, true })
        {
            game.TapObject(opener);
            game.Advance(1.1f); // the shop waits a second before its load
            Assert.Equal(scene, Scene);
            Assert.Equal(title, GameObject.Find("title")!.GetComponent<TextLabel>()!.Text);
            Assert.Equal("BACK", Text(back));

            if (byKey)
            {
                game.PressKey(Key.Back);
            }
            else
            {
                game.TapObject(back);
            }

            game.Frame();
            Assert.Equal(GameScenes.MainMenu, Scene);
        }
    }

    [Fact]
    public void The_tips_page_through_the_games_own_pieces_and_the_keys_by_the_arrows_and_by_keys_round_and_round()
    {
        using var game = MenuGame.Start(GameScenes.GameTip);
        var tips = Screen<GameTip>("gameTip");
        Assert.Equal(5, tips.pages.Count);
        Assert.Equal(["The Turn", "Combinations", "Animals and Tombs", "The Tools", "Keys and Gamepad"], tips.pages.Select(p => p.Transform.Find("heading")!.GameObject.GetComponent<TextLabel>()!.Text));
        // The last page takes its text from KeyHelp, so the test compares it with that source and
        // not with a copy of the wording.
        Assert.Equal(KeyHelp.Lines(), tips.pages[4].Transform.Find("text")!.GameObject.GetComponent<TextLabel>()!.Text);
        // The first four pages must each picture at least one sprite whose name begins with
        // "piece". The fifth, about the keys, is left out.
        Assert.All(tips.pages.Take(4), page => Assert.Contains(page.GetComponentsInChildren<SpriteRenderer>(includeInactive: true), r => r.Sprite?.Name.StartsWith("piece", StringComparison.Ordinal) == true));
        Assert.Equal("btnNext", Screen<FocusNavigator>("gameTip").Focused!.GameObject.Name);

        Assert.Equal((0, "1 / 5"), (tips.Page, Text("lbPage")));
        game.TapObject("btnNext");
        Assert.Equal((1, "2 / 5"), (tips.Page, Text("lbPage")));
        // One page is active at a time, here the second.
        Assert.Equal([false, true, false, false, false], tips.pages.Select(p => p.ActiveSelf));
        game.PressKey(Key.Right);
        game.PressKey(Key.Enter); // the focus is on the next arrow
        game.PressKey(Key.Right);
        Assert.Equal(4, tips.Page);
        // From page 1 the three presses above led to 2, 3 and 4, and one more goes round to 0.
        game.PressKey(Key.Right);
        Assert.Equal(0, tips.Page);
        // Backwards the pages go round as well: from 0 to 4 by the arrow, then to 3 by the key.
        game.TapObject("btnPrev");
        game.PressKey(Key.Left);
        Assert.Equal(3, tips.Page);
    }

    [Fact]
    public void A_switch_on_the_settings_screen_is_the_main_menus_stored_key_and_is_heard_and_the_menu_shows_it()
    {
        using var game = MenuGame.Start(GameScenes.MainMenu);
        Assert.True(game.MusicPlays());
        game.TapObject("btnSetting");
        Assert.Equal(GameScenes.Setting, Scene);
        // The music must carry on through the change of scene.
        Assert.True(game.MusicPlays());

        game.TapObject("ToggleMusic");
        Assert.Equal(1, game.Store.GetInt("sound"));
        Assert.False(game.MusicPlays());
        game.PressKey(Key.Tab);
        game.PressKey(Key.Enter); // the sound switch, by keys
        Assert.Equal(1, game.Store.GetInt("sfx"));

        game.PressKey(Key.Back);
        // The main menu has to show what was set on the other screen, and its own switch must then
        // undo it through the same key.
        Assert.True(Screen<Toggle>("ToggleMusic").isOn);
        Assert.True(Screen<Toggle>("ToggleSfx").isOn);
        Assert.False(game.MusicPlays());
        game.TapObject("ToggleMusic");
        Assert.Equal(0, game.Store.GetInt("sound"));
        Assert.True(game.MusicPlays());
    }

    [Fact]
    public void The_display_button_is_the_windows_own_full_screen_switch_and_shows_the_mode_the_window_is_in()
    {
        using var game = MenuGame.Start(GameScenes.Setting);
        var window = new SwitchedWindow();
        // The window is attached after the start, so a frame is needed before the button can show
        // its mode.
        game.Host.Window = window;
        game.Frame();
        Assert.Equal("WINDOW", Text("btnDisplay"));

        game.TapObject("btnDisplay");
        Assert.Equal((1, true, "FULL SCREEN"), (window.Toggles, window.FullScreen, Text("btnDisplay")));

        // The mode changes here without the button being pressed, so the caption has to follow the
        // window's state and not a count of its own presses.
        window.ToggleFullScreen(); // F11 in the window
        game.Frame();
        Assert.Equal("WINDOW", Text("btnDisplay"));
    }

    /// <summary>
    /// Keeps the mode and counts the switches, so a press that toggled twice would be noticed even
    /// though the mode came back to where it was.
    /// </summary>
    private sealed class SwitchedWindow : IWindowMode
    {
        public int Toggles { get; private set; }

        public bool FullScreen { get; private set; }

        public void ToggleFullScreen()
        {
            Toggles++;
            FullScreen = !FullScreen;
        }
    }

    [Fact]
    public void A_pack_bought_on_the_store_screen_is_credited_once_through_the_games_ledger_and_the_balance_shows_it()
    {
        using var game = MenuGame.Start(GameScenes.Store, new Dictionary<string, object> { ["firstPlay"] = 1, ["coin"] = "1234" });
        var shop = new CoinShopDriver(game).WaitForStore();
        Assert.True(shop.Panel.ActiveSelf);
        Assert.Equal("Get 7800 coins", shop.RowText(1, "lbDetail"));
        Assert.Equal("Coins: 1234", Text("lbCoin"));

        shop.Buy(1);
        // The extra frames give a second credit the chance to appear before the balance is
        // checked.
        for (var frame = 0; frame < 5; frame++)
        {
            game.Frame();
        }

        // 1234 coins and the pack's 7800 make 9034; a pack credited twice would give 16834.
        Assert.Equal("9034", game.Store.GetString("coin"));
        Assert.Equal("Coins: 9034", Text("lbCoin"));
        Assert.Equal(GameScenes.Store, Scene);

        StoredKeys.Coin.Write(12_345_678); // a balance past a million, written as the coin counter writes it
        game.Frame();
        Assert.Equal("Coins: 12.3M", Text("lbCoin"));
        // Puts the real balance back, as the last check reads the same key.
        StoredKeys.Coin.Write(9034);

        shop.TapClose();
        Assert.Equal(GameScenes.MainMenu, Scene);
        // Another second on the main menu must not credit the pack again.
        game.Advance(1);
        Assert.Equal("9034", game.Store.GetString("coin"));
    }

    /// <summary>The computer's user, as the local leaderboard service signs in.</summary>
    private static readonly string Me = DisplayName.From(Environment.UserName);

    /// <summary>
    /// The double dollar sign keeps single braces as plain JSON, and only {{Me}} is filled in. The
    /// entries stand out of order, two of them share the total 9800, and the last one names no
    /// opponent.
    /// </summary>
    private static string HandMade => $$"""
        {"entries": [
          {"player": "Ana", "total": 9800, "utc": "2026-12-21T10:00:00Z", "opponent": 3},
          {"player": "{{Me}}", "total": 420, "utc": "2026-12-23T10:00:00Z", "opponent": 2},
          {"player": "{{Me}}", "total": 15230, "utc": "2026-12-20T10:00:00Z", "opponent": 1},
          {"player": "{{Me}}", "total": 9800, "utc": "2026-12-22T10:00:00Z"}
        ]}
        """;

    [Fact]
    public void The_leaderboard_lists_a_hand_made_file_highest_first_ties_sharing_a_place_and_the_players_best_marked()
    {
        using var folder = new SaveFolder();
        File.WriteAllText(Path.Combine(folder.Path, LeaderboardFile.FileName), HandMade);
        using var game = StartIn(folder, GameScenes.Leaderboard);
        SignIn(game);
        // Run after the sign-in, so the rows can be drawn with the player's own best known.
        game.Frame();

        string[] Row(int i) => [.. new[] { "lbPlace", "lbTotal", "lbOpponent", "lbPlayer", "lbDate" }.Select(l => Child("row" + i, l).GetComponent<TextLabel>()!.Text)];
        // The place is one more than the number of higher totals: the two at 9800 are both 2 and
        // the next is 4, not 3. The mark goes to the player's highest total alone, and a missing
        // opponent shows as a dash.
        Assert.Equal(["1", "15230", "Sand Tiger", Me + ", your best", "2026-12-20"], Row(0));
        Assert.Equal(["2", "9800", "Snow Penguin", "Ana", "2026-12-21"], Row(1));
        Assert.Equal(["2", "9800", "-", Me, "2026-12-22"], Row(2));
        Assert.Equal(["4", "420", "Tailless Monkey", Me, "2026-12-23"], Row(3));
        Assert.Null(GameObject.Find("row4"));
        Assert.Null(GameObject.Find("lbEmpty"));
        Assert.Equal(LeaderboardScene.BestRow, Plate("row0"));
        Assert.All(new[] { "row1", "row2", "row3" }, row => Assert.NotEqual(LeaderboardScene.BestRow, Plate(row)));
    }

    [Fact]
    public void A_damaged_leaderboard_file_reads_as_an_empty_board_with_a_log_line()
    {
        using var folder = new SaveFolder();
        // The text breaks off before its last closing brace, so it cannot be read as JSON.
        File.WriteAllText(Path.Combine(folder.Path, LeaderboardFile.FileName), "{\"entries\": [{\"player\": 3}]");
        using var game = StartIn(folder, GameScenes.Leaderboard);

        Assert.Null(GameObject.Find("row0"));
        // The damage must not stop the screen: it shows the same message as a board without games,
        // and the cause is in the log.
        Assert.StartsWith("No finished games yet.", Text("lbEmpty"));
        Assert.Contains(game.Log.Lines, l => l.StartsWith("leaderboard: leaderboard.json is damaged", StringComparison.Ordinal));
    }

    /// <summary>
    /// The store opens on the folder that the test has already written to. The local services are
    /// kept except for the ads, which a scripted service replaces.
    /// </summary>
    private static TestGame StartIn(SaveFolder folder, string scene, IDictionary<string, object>? stored = null) =>
        TestGame.Start(stored ?? TestGame.AfterTutorial(), store: folder.Open(), scene: scene, services: host => GameServices.Local(host) with { Ads = new ScriptedAdService() });

    /// <summary>
    /// Searches below the named parent, because the rows use the same child names and a search by
    /// name alone could find another row's label.
    /// </summary>
    private static GameObject Child(string parent, string name) => GameObject.Find(parent)!.Transform.Find(name)!.GameObject;

    private static Rgba Plate(string row) => Child(row, "plate").GetComponent<SpriteRenderer>()!.Color;

    /// <summary>
    /// The invariant culture keeps the text the same whatever the computer's regional settings are.
    /// </summary>
    internal static string Digits(long n) => n.ToString(CultureInfo.InvariantCulture);
}
