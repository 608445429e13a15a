/*
 * Plays the menus, the in-game dialogs and the ad overlay with key presses, and follows a fade
 * frame by frame up to the scene change. The keyboard tests read the FocusNavigator of the open
 * screen to learn which control Enter will press, so they depend on where the focus starts and on
 * the order in which Tab visits the controls. The fade tests read the alpha of the fading panel
 * through FadeAlpha, where null means that no fade is showing.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;
using static FarmMerge.Tests.MenuGame;

namespace FarmMerge.Tests;

/// <summary>The menus and dialogs by keyboard alone (a gamepad's d-pad and A/B read as the same keys), and the frame a scene change shows.</summary>
public sealed class MenuKeyboardTests
{
    [Fact]
    public void From_the_main_menu_to_a_game_against_another_opponent_and_back_by_keys_alone()
    {
        using var game = MenuGame.Start(GameScenes.MainMenu);
        Assert.Equal("btnStart", Screen<FocusNavigator>("mainMenu").Focused!.GameObject.Name);

        game.PressKey(Key.Enter);
        game.Advance(1.1f);
        Assert.Equal(GameScenes.LevelMenu, Scene);
        Assert.Equal("btnStart", Screen<FocusNavigator>("levelMenu").Focused!.GameObject.Name);

        game.Advance(0.3f); // the opening slide
        // With nothing stored the menu opens on index 2. Right lowers it to 1, which is opponent
        // 3, and the focus stays on the start button for Space to press.
        game.PressKey(Key.Right);
        game.Advance(0.35f);
        game.PressKey(Key.Space);
        game.Advance(1.5f);
        Assert.Equal((GameScenes.Level1, 3), (Scene, GameData.mapType));

        // The back key steps out one scene at a time, from the board to the opponent menu and then
        // to the main menu.
        game.PressKey(Key.Back);
        Assert.Equal(GameScenes.LevelMenu, Scene);
        game.PressKey(Key.Back);
        Assert.Equal(GameScenes.MainMenu, Scene);
    }

    [Fact]
    public void The_quit_dialog_by_keys_opens_on_no_and_quits_only_on_yes()
    {
        using var game = MenuGame.Start(GameScenes.MainMenu);

        game.PressKey(Key.Tab, shift: true); // back round from PLAY to the last control, QUIT
        Assert.Equal("btnQuit", Screen<FocusNavigator>("mainMenu").Focused!.GameObject.Name);
        game.PressKey(Key.Enter);
        Assert.NotNull(GameObject.Find("panelQuit"));
        // The focus is on No, so this second Enter closes the dialog.
        game.PressKey(Key.Enter);
        Assert.Null(GameObject.Find("panelQuit"));
        Assert.False(game.Host.QuitRequested);

        // Closing gave the focus back to the quit button, so Enter reopens the dialog, Tab moves
        // from No to Yes and the last Enter quits.
        game.PressKey(Key.Enter);
        game.PressKey(Key.Tab);
        game.PressKey(Key.Enter);
        Assert.True(game.Host.QuitRequested);
    }

    [Fact]
    public void A_switch_is_flipped_by_keys_as_by_a_click()
    {
        using var game = MenuGame.Start(GameScenes.MainMenu);
        // Eight steps lead from the start button to the music switch. The number depends on the
        // tab order, so a control added between them changes it.
        for (var i = 0; i < 8; i++)
        {
            game.PressKey(Key.Tab);
        }

        Assert.Equal("ToggleMusic", Screen<FocusNavigator>("mainMenu").Focused!.GameObject.Name);
        game.PressKey(Key.Enter);
        Assert.Equal(1, game.Store.GetInt("sound"));
        Assert.False(game.MusicPlays());
    }

    [Theory]
    [InlineData("btnPause", "panelPause", "btnPauseClose", Key.Enter)]
    [InlineData("btnMoneyBuy", "PanelBuyCoin", "btnBuyCoinClose", Key.Enter)]
    [InlineData("tool", "PanelBuyItem", "btnNo", Key.Enter)]
    [InlineData("btnPause", "panelPause", "btnPauseClose", Key.Back)]
    [InlineData("btnMoneyBuy", "PanelBuyCoin", "btnBuyCoinClose", Key.Back)]
    [InlineData("tool", "PanelBuyItem", "btnNo", Key.Back)]
    public void A_dialog_of_the_game_opens_with_the_focus_on_its_safe_answer_which_Enter_and_the_back_key_press(string opener, string dialog, string safe, Key key)
    {
        using var game = MenuGame.Start(GameScenes.Level1);
        game.Advance(1.1f);

        // The word "tool" in a row is replaced by the name of the first tool, as the tools' object
        // names come from ToolItem.
        game.TapObject(opener == "tool" ? ToolItem.All[0].Name : opener);
        Assert.Equal(safe, Screen<FocusNavigator>(dialog).Focused!.GameObject.Name);
        game.PressKey(key);

        Assert.Null(GameObject.Find(dialog));
        // A dialog that closes must leave the game running at normal speed and with no lock held.
        Assert.Equal((1f, 0), (Time.TimeScale, GameData.getInstance().isLock));
        Assert.Equal(GameScenes.Level1, Scene); // the dialog took the back key
    }

    /// <summary>
    /// The interstitial ignores Enter after 1 s and closes on it after 3.1 s, while the rewarded ad
    /// can be closed after 1 s.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, false)]
    [InlineData(false, 3.1f, true)]
    [InlineData(true, 1f, true)]
    public void Enter_presses_an_ads_button_once_it_can_be_pressed(bool rewarded, float upFor, bool closes)
    {
        using var game = HouseAds.Start();
        game.BothReady();
        var outcomes = new List<bool>();
        if (rewarded)
        {
            HouseAds.Ads.ShowRewarded(outcomes.Add);
        }
        else
        {
            HouseAds.Ads.ShowInterstitial(() => outcomes.Add(true));
        }

        game.Advance(upFor);
        game.PressKey(Key.Enter);

        Assert.Equal(closes, HouseAds.Overlay == null);
        // The rewarded ad reports false because it was closed before the reward was earned. The
        // interstitial's callback carries no value, so true only marks that it ran, and an ad
        // still open has reported nothing.
        Assert.Equal(closes ? [!rewarded] : [], outcomes);
    }

    [Theory]
    [InlineData("MainMenu", "btnStart", "mask")]
    [InlineData("LevelMenu", "btnBack", "PanelFade")]
    [InlineData("LevelMenu", "btnStart", "PanelFade")]
    public void A_scene_change_shows_the_new_scene_in_the_frame_its_fade_ends(string from, string button, string fade)
    {
        using var game = MenuGame.Start(from);
        game.TapObject(button);
        var lastAlpha = 0;
        // The limit of 200 frames turns a fade that never ends into a failed assertion instead of
        // an endless loop.
        for (var frame = 0; frame < 200 && Scene == from; frame++)
        {
            // Read before the frame is run, so after the loop it holds the alpha of the last frame
            // that still showed the old scene.
            lastAlpha = FadeAlpha(fade) ?? 0;
            game.Frame();
        }

        Assert.NotEqual(from, Scene);
        // Integer division makes 255 / 40 equal 6, so the last alpha must lie between 249 and 255.
        Assert.InRange(lastAlpha, 255 - (255 / 40), 255); // the frame before showed the fade all but at its end
        Assert.True(game.Host.BuildDrawList().Count > 0);
    }

    [Fact]
    public void A_fade_in_the_game_to_a_missing_scene_is_logged_and_the_game_stays_visible()
    {
        using var game = MenuGame.Start(GameScenes.Level1);
        game.Advance(1.1f);

        ((MainScript)GameData.getInstance().main!).fadeIn("level77");
        game.Advance(1.2f);

        Assert.Equal(GameScenes.Level1, Scene);
        // No mask may be left over the board, or the player would look at a darkened game.
        Assert.Null(FadeAlpha("mask"));
        Assert.Contains("scene not found: level77; staying in level1", game.Log.Lines);
    }
}
