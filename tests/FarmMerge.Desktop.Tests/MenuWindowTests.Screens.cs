/*
 * Drives the menu's screens in a running window and judges the result by the log, the save and
 * pixels. A step sends a click or key and usually polls for its effect, so that the next input
 * meets the screen it is meant for. Returns to the menu are counted by the line "scene MainMenu
 * loaded"; the first arrival, which Open waits for, is logged as "mainMenu", so these counts begin
 * at zero. The leaderboard and full-screen tests start the program several times on one data
 * folder, to see what is carried over.
 */
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>The screens of the main menu in the real window: each opened, used and left, by clicks and by keys; the leaderboard after two games.</summary>
public sealed partial class MenuWindowTests
{
    private static readonly (int X, int Y) Achievements = (190, 800);
    private static readonly (int X, int Y) NextTip = (430, 740);
    private static readonly (int X, int Y) SettingMusic = (330, 290);
    private static readonly (int X, int Y) SecondPackBuy = (430, 368);
    private static readonly (int X, int Y) DialogBuy = (370, 552);

    [DisplayFact(Clicks = true)]
    public void Each_screen_is_opened_by_a_click_used_and_left()
    {
        using var session = Open();
        var menus = 0;
        void Left(string scene)
        {
            // Counted up once, outside the lambda: Poll.Until may evaluate its condition many
            // times, and an increment in there would move the target.
            var times = ++menus;
            Poll.Until(() => Count("scene MainMenu loaded") == times, "back from " + scene);
        }

        session.Click(Tips.X, Tips.Y);
        Poll.Until(() => Count("scene GameTip loaded") == 1, "the tips");
        var first = session.Shot();
        session.Click(NextTip.X, NextTip.Y);
        // A new shot is taken at each try, until the strip differs from the first tip's.
        Poll.Until(() => Differs(first, session.Shot(), 40, 640, 500, 680), "the next tip's ladder of plants");
        session.Click(Back.X, Back.Y);
        Left("GameTip");

        session.Click(Settings.X, Settings.Y);
        Poll.Until(() => Count("scene Setting loaded") == 1, "the settings");
        session.Click(SettingMusic.X, SettingMusic.Y);
        // The save has no sound entry at first, hence TryGetValue; 1 means the music is off.
        Poll.Until(() => folder.ReadSave().TryGetValue("sound", out var sound) && sound.GetInt32() == 1, "the music switched off from the settings");
        session.Click(Back.X, Back.Y);
        Left("Setting");

        session.Click(Shop.X, Shop.Y);
        Poll.Until(() => Count("scene store loaded") == 1 && folder.Log.Contains("OnInitialized: PASS", StringComparison.Ordinal), "the store");
        session.Click(SecondPackBuy.X, SecondPackBuy.Y);
        // Waiting for the request keeps the dialog's button from being clicked before the purchase
        // has begun.
        Poll.Until(() => folder.Log.Contains("Purchasing product asychronously: 'local.farmmerge.coins7800'", StringComparison.Ordinal), "the purchase asked for");
        session.Click(DialogBuy.X, DialogBuy.Y);
        // 1234 coins from Open and 7800 from the pack make 9034. The same sum is checked at the
        // end, so the screens after the store must leave the coins alone.
        Poll.Until(() => folder.Number("coin") == 1234 + 7800, "the pack credited");
        session.Click(StoreBack.X, StoreBack.Y);
        Left("store");

        session.Click(Leaderboard.X, Leaderboard.Y);
        Poll.Until(() => Count("scene Leaderboard loaded") == 1, "the leaderboard");
        session.Key("Escape");
        Left("Leaderboard");

        session.Click(Achievements.X, Achievements.Y);
        Poll.Until(() => Count("scene Achievements loaded") == 1, "the achievements");
        session.Click(Back.X, Back.Y);
        Left("Achievements");
        Assert.Equal(1234 + 7800, folder.Number("coin"));
    }

    [DisplayFact(Clicks = true)]
    public void Each_screen_is_opened_used_and_left_by_keys_alone()
    {
        using var session = Open();
        var menus = 0;
        void Press(params string[] keys)
        {
            foreach (var key in keys)
            {
                session.Key(key);
            }
        }

        // Hides the class's own Reach, which deals with interstitials. The ++menus in the calls is
        // evaluated once, before the polling starts.
        void Reach(string scene, int times) => Poll.Until(() => Count($"scene {scene} loaded") == times, scene);

        Press("Tab", "Tab", "Tab", "Return"); // TIPS
        Reach("GameTip", 1);
        Press("Right", "Escape");
        Reach("MainMenu", ++menus);

        Press("Tab", "Return"); // back on TIPS, the focus goes on to SETTINGS, on its music switch
        Reach("Setting", 1);
        Press("Return");
        Poll.Until(() => folder.ReadSave().TryGetValue("sound", out var sound) && sound.GetInt32() == 1, "the music switched off by keys");
        Press("Escape");
        Reach("MainMenu", ++menus);

        Press("Tab", "Return"); // from SETTINGS to LEADERBOARD
        Reach("Leaderboard", 1);
        Press("Return"); // on BACK
        Reach("MainMenu", ++menus);

        Press("Down", "Down", "Down", "Left", "Return"); // from LEADERBOARD down its column to QUIT, left to ACHIEVEMENTS
        Reach("Achievements", 1);
        Press("Escape");
        Reach("MainMenu", ++menus);

        // Four steps up the left column from y 800: 732, 656, 588 and then 520, where Shop is.
        Press("Up", "Up", "Up", "Up", "Return"); // up the left column to SHOP, on its BACK
        Reach("store", 1);
        Press("Return");
        Reach("MainMenu", ++menus);
    }

    [DisplayFact(Clicks = true)]
    public void The_leaderboard_after_two_finished_games_shows_both_the_higher_first_and_marked_as_the_players_best()
    {
        var board = Path.Combine(folder.Dir, LeaderboardFile.FileName);
        // No file yet counts as no games, as in the first round.
        int Games() => File.Exists(board) ? LeaderboardFile.Parse(File.ReadAllBytes(board)).Count : 0;
        // The lower score is played first, so a board kept in the order of play would fail the
        // checks below.
        foreach (var score in new[] { "300", "9000" })
        {
            var before = Games();
            var save = PlayWindowTests.GameOverSave();
            save["score"] = score;
            foreach (var saved in Directory.GetFiles(folder.Dir, "settings.json*"))
            {
                File.Delete(saved); // the backup of the last game would be newer than a save written by hand
            }

            folder.Store(save);
            using var game = WindowSession.Start(folder, "--seed", "5", "--mute", "--window", "540x960");
            Poll.Until(() => folder.Log.Contains("leaderboard: signed in as", StringComparison.Ordinal), "signed in, so that the game is the player's");
            // (5, 5) is the one empty cell of GameOverSave and filling it combines nothing, so
            // this single placement ends the game.
            game.Place(5, 5);
            Poll.Until(() => !folder.ReadSave().ContainsKey("jewMap"), "the finished game cleared from the save");
            // Awaited before the window is closed, so that the next round starts from a true
            // count.
            Poll.Until(() => Games() == before + 1, "the game on the board");
            Assert.Equal(0, game.Close().Code);
        }

        var entries = LeaderboardFile.Parse(File.ReadAllBytes(board));
        Assert.Equal(2, entries.Count);
        Assert.True(entries[0].Total > entries[1].Total);

        var session = WindowSession.StartAtDefaultScene(folder, new Dictionary<string, string>(), "--mute", "--window", "540x960");
        using (session)
        {
            Poll.Until(() => Count("scene mainMenu loaded") == 1 && folder.Log.Contains("leaderboard: signed in as", StringComparison.Ordinal), "the main menu, signed in");
            session.Click(Leaderboard.X, Leaderboard.Y);
            Poll.Until(() => Count("scene Leaderboard loaded") == 1, "the leaderboard");
            var png = session.Shot();
            // Rows are 52 pixels apart, so the three samples lie at y 278, 330 and 382.
            Assert.Equal(LeaderboardScene.BestRow, png.Colour(200, 262 + 16)); // the first row: the higher game, the player's best
            Assert.Equal(Rgba(0x2f4528), png.Colour(200, 262 + 52 + 16)); // the second row, another game
            Assert.Equal(Rgba(0x1d2a1a), png.Colour(200, 262 + (2 * 52) + 16)); // no third row: the plate shows
        }
    }

    [DisplayFact(Clicks = true)]
    public void The_display_button_and_F11_switch_the_window_to_full_screen_and_back_and_a_start_keeps_the_choice()
    {
        folder.Store(new { firstPlay = 1 });
        // xdotool prints the size after "Geometry: ", so this gives a text such as "540x960".
        string Size(WindowSession session) => WindowSession.Xdotool("getwindowgeometry", session.Window).Split("Geometry: ")[1].Trim();
        // A save without the entry counts as 0, a window, which is how the first start finds it.
        int Stored() => folder.ReadSave().TryGetValue("windowFullScreen", out var on) ? on.GetInt32() : 0;
        using (var session = WindowSession.Start(folder, "--mute", "--window", "540x960", "--scene", "Setting"))
        {
            Assert.Equal("540x960", Size(session));
            session.Click(270, 540); // the display button
            // Save and window are polled together, since either may change first.
            Poll.Until(() => Stored() == 1 && Size(session) == "1280x1024", "full screen, stored");
            session.Key("F11");
            Poll.Until(() => Stored() == 0 && Size(session) == "540x960", "a window again, stored");
            // Leaves full screen stored when the window closes, for the second start to pick up.
            session.Key("F11");
            Poll.Until(() => Stored() == 1, "full screen by F11, stored");
            Assert.Equal(0, session.Close().Code);
        }

        using var again = WindowSession.Start(folder, "--mute", "--scene", "Setting"); // a size asked for would be a window
        Poll.Until(() => Size(again) == "1280x1024", "the next start full screen");
    }

    /// <summary>
    /// True at the first sampled pixel whose colour differs. The edges are included and every
    /// second pixel is read across and down, 231 by 21 samples for the strip of the tips, so it
    /// suits changes larger than single pixels.
    /// </summary>
    private static bool Differs(Png before, Png after, int left, int top, int right, int bottom)
    {
        for (var y = top; y <= bottom; y += 2)
        {
            for (var x = left; x <= right; x += 2)
            {
                if (before.Colour(x, y) != after.Colour(x, y))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
