/*
 * Drives the menu scenes by taps and key presses and checks where the focus lands, which page the
 * opponent menu stands on and what the screen says when a store page fails to open. Each test
 * starts its own game, acts on objects by name and reads the result back from the current scene
 * through the static helpers. The order of presses matters, because the focus left by one press is
 * where the next one acts. Waits are given in game seconds, chosen to fall inside or just past a
 * slide or a notice.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;
using static FarmMerge.Tests.MenuGame;

namespace FarmMerge.Tests;

/// <summary>Coming back to a screen, paging by keys while a page slides, and a store page that cannot be opened.</summary>
public sealed class FocusAndPagesTests
{
    /// <summary>
    /// Takes the name of the screen's root object, not of the scene, and gives null when that
    /// navigator has nothing focused.
    /// </summary>
    private static string? Focused(string screen) => Screen<FocusNavigator>(screen).Focused?.GameObject.Name;

    [Theory]
    [InlineData("btnGameTip", GameScenes.GameTip)]
    [InlineData("btnSetting", GameScenes.Setting)]
    [InlineData("btnGC", GameScenes.Leaderboard)]
    [InlineData("btnAchievements", GameScenes.Achievements)]
    public void Back_on_the_main_menu_the_focus_is_on_the_button_that_opened_the_screen(string opener, string screen)
    {
        // The main menu is left and loaded again here, so the opener's name has to outlive the
        // menu's own objects.
        using var game = MenuGame.Start(GameScenes.MainMenu);
        game.TapObject(opener);
        game.Advance(0.2f);
        Assert.Equal(screen, Scene);

        game.PressKey(Key.Tab); // the screen's own presses are its own
        game.PressKey(Key.Back);
        game.Advance(0.2f);

        Assert.Equal(GameScenes.MainMenu, Scene);
        Assert.Equal(opener, Focused("mainMenu"));
    }

    [Fact]
    public void By_keys_alone_the_focus_comes_back_to_TIPS_and_a_fresh_menu_opens_on_PLAY()
    {
        using var game = MenuGame.Start(GameScenes.MainMenu);
        Assert.Equal("btnStart", Focused("mainMenu"));

        // From btnStart, two steps down and one right reach btnGameTip, so a change to the button
        // layout breaks this path first.
        game.PressKey(Key.Down);
        game.PressKey(Key.Down);
        game.PressKey(Key.Right);
        Assert.Equal("btnGameTip", Focused("mainMenu"));
        game.PressKey(Key.Enter);
        Assert.Equal(GameScenes.GameTip, Scene);
        game.PressKey(Key.Right); // a page on
        game.PressKey(Key.Tab); // from NEXT to BACK
        game.PressKey(Key.Enter);

        Assert.Equal(GameScenes.MainMenu, Scene);
        Assert.Equal("btnGameTip", Focused("mainMenu"));
        // A second Enter with no move before it shows that the restored focus takes keys and is
        // not merely marked.
        game.PressKey(Key.Enter);
        Assert.Equal(GameScenes.GameTip, Scene);
    }

    [Fact]
    public void The_main_menu_is_one_screen_by_either_of_its_names()
    {
        using var game = MenuGame.Start(GameScenes.MainMenuAsLoaded); // as the splash loads it
        game.TapObject("btnSetting");
        game.PressKey(Key.Back); // which loads it as "MainMenu"

        // The focus is remembered under one name and asked for under the other, so a memory kept
        // by raw scene name would fail here.
        Assert.Equal((GameScenes.MainMenu, "btnSetting"), (Scene, Focused("mainMenu")));
    }

    [Fact]
    public void A_dialog_opens_on_its_safe_answer_whatever_was_pressed_in_it_before()
    {
        using var game = MenuGame.Start(GameScenes.MainMenu);
        game.TapObject("btnQuit");
        // Tab moves the focus off btnQuitNo, so there is a changed focus that the dialog could
        // wrongly bring back.
        game.PressKey(Key.Tab);
        Assert.Equal("btnQuitYes", Focused("panelQuit"));
        game.TapObject("btnQuitNo");
        // Going to another screen and back runs the menu's focus restoring, which must not carry
        // over to the dialog.
        game.TapObject("btnGameTip");
        game.PressKey(Key.Back);

        game.TapObject("btnQuit");
        Assert.Equal("btnQuitNo", Focused("panelQuit"));
    }

    [Fact]
    public void Page_keys_pressed_while_a_page_slides_are_kept_and_run_after_it_but_a_click_meanwhile_is_not()
    {
        var stored = TestGame.AfterTutorial();
        stored["mapType"] = 1; // the Sand Tiger, the last page: all the way left
        using var game = MenuGame.Start(GameScenes.LevelMenu, stored);
        var menu = Screen<LevelMenu>("levelMenu");
        // Right lowers cIndex and Left raises it. The kept key brings the index to 2, the next one
        // to 1, and 1 is the end.
        game.PressKey(Key.Right); // during the opening slide

        game.Advance(0.3f);
        Assert.Equal((2, true), (menu.cIndex, menu.switching)); // run once the opening slide ended
        game.PressKey(Key.Right);
        game.PressKey(Key.Right); // both while the page slides
        // The index changes when a slide starts, so with both keys still waiting it stays at 2.
        Assert.Equal(2, menu.cIndex);
        game.Advance(0.3f);
        Assert.Equal(1, menu.cIndex);
        game.Advance(0.3f);
        Assert.Equal(1, menu.cIndex); // at the end: the second slid to where it stands
        game.Advance(0.35f);

        Assert.False(menu.switching);
        Assert.Equal("Snow Penguin", Text("lbCharactorName"));
        game.TapObject("btnLeft");
        game.TapObject("btnLeft"); // a click while it slides is dropped
        // Long enough for two slides of 0.3 s, so a second tap that had been kept would show as 3
        // by now.
        game.Advance(0.7f);
        Assert.Equal(2, menu.cIndex);
    }

    [Theory]
    [InlineData("btnMore")]
    [InlineData("btnReview")]
    public void A_store_page_that_cannot_be_opened_says_so_on_screen_for_a_moment(string button)
    {
        // The failure text is expected at the end of the log line, while the player sees a plain
        // sentence without it.
        var urls = new KeptUrls { Failure = "xdg-open: no method available for opening it" };
        using var game = MenuGame.Start(GameScenes.MainMenu, platform: new Platform("Linux", false), urls: urls);
        // The notice may be missing or merely inactive before the press; both count as not shown.
        Assert.False(GameObject.Find("notice")?.ActiveInHierarchy ?? false);

        game.TapObject(button);

        Assert.Single(urls.Opened);
        Assert.True(GameObject.Find("notice")!.ActiveInHierarchy);
        Assert.Equal("The page could not be opened:\nno web browser was found.", Text("notice"));
        Assert.Contains(game.Log.Lines, line => line.StartsWith("could not open https://", StringComparison.Ordinal) && line.EndsWith(urls.Failure, StringComparison.Ordinal));
        // Checked 0.2 s before the notice's time is up and again 0.2 s after it, when no object of
        // that name may be left.
        game.Advance(MainMenu.NoticeSeconds - 0.2f);
        Assert.NotNull(GameObject.Find("notice"));
        game.Advance(0.4f);
        Assert.Null(GameObject.Find("notice"));
    }

    [Fact]
    public void A_store_page_that_opens_shows_no_notice()
    {
        var urls = new KeptUrls();
        using var game = MenuGame.Start(GameScenes.MainMenu, platform: new Platform("Linux", false), urls: urls);

        game.TapObject("btnMore");
        // Gives a late notice time to appear before its absence is checked.
        game.Advance(0.1f);

        Assert.Single(urls.Opened);
        Assert.Null(GameObject.Find("notice"));
    }
}
