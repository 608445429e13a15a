using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;
using static FarmMerge.Tests.HouseAds;

namespace FarmMerge.Tests;

/// <summary>
/// The interstitials' cap on the house ads, through the menus a player uses: none before the first game
/// has ended, then one every 3 minutes of play, the menus going on at once while it holds.
/// </summary>
public sealed class InterstitialCapTests
{
    /// <summary>35 pieces without a group of three; a seedling on (5, 5) fills the board and ends the game.</summary>
    private static readonly string[] AllButOne = ["121212", "343434", "121212", "343434", "121212", "34343."];

    private static string Scene => SceneManager.Current.ActiveSceneName;

    private static TestGame Start(IDictionary<string, object> stored, string scene = GameScenes.MainMenu) =>
        TestGame.Start(stored, scene: scene, services: host => GameServices.Local(host) with { Ads = new HouseAdService(host.Scheduler, Quick) });

    private static bool ServiceHasOneLoaded => GameServices.Current.Ads.Interstitial.IsReady(AdsSettings.LocalInterstitialUnit);

    [Fact]
    public void A_new_player_meets_no_ad_on_play_and_start_the_first_game_over_lets_one_come_and_then_one_per_three_minutes_of_play()
    {
        using var game = Start(BoardFixture.Stored(AllButOne, current: 1, next: 2));
        game.Advance(AnswerSeconds);
        Assert.True(ServiceHasOneLoaded);

        // PLAY and START go straight on: the ad is loaded but not ready while capped
        game.TapObject("btnStart");
        game.Advance(1.5f);
        Assert.Equal(GameScenes.LevelMenu, Scene);
        Assert.Null(Overlay);
        game.TapObject("btnStart");
        game.Advance(2);
        Assert.Equal(GameScenes.Level1, Scene);
        Assert.Null(Overlay);
        Assert.Contains("[AdsManager] Interstitial not ready, reloading.", game.Log.Lines);

        // the first game ends: the count is kept, and the next menu step may show one
        game.Place(5, 5);
        game.Advance(0.2f);
        Assert.Equal(1, game.Store.GetInt(InterstitialCap.GamesEndedKey));
        game.PressKey(Key.Back);
        game.Advance(1.5f);
        Assert.Equal(GameScenes.LevelMenu, Scene);
        game.TapObject("btnBack");
        game.Frame();
        Assert.NotNull(Overlay);
        game.Advance(3.1f);
        game.TapObject(HouseAdOverlay.CloseButton);
        game.Advance(1.5f);
        Assert.Equal(GameScenes.MainMenu, Scene);

        // the next one waits for 3 minutes of play: menus and a paused game do not count
        game.Advance(200);
        Assert.False(Ads.IsInterstitialReady());
        game.TapObject("btnStart");
        game.Advance(1.5f);
        game.TapObject("btnStart");
        game.Advance(2);
        Assert.Equal(GameScenes.Level1, Scene);
        Assert.Null(Overlay);
        game.Advance(170);
        game.TapObject("btnPause");
        game.Advance(60);
        Assert.False(Ads.IsInterstitialReady());
        game.TapObject("btnPauseClose");
        game.Advance(10);
        Assert.True(Ads.IsInterstitialReady());
    }

    [Fact]
    public void The_first_game_over_is_kept_so_a_later_start_shows_an_ad_on_play()
    {
        using var game = Start(TestGame.AfterFirstGame());
        game.Advance(AnswerSeconds);

        game.TapObject("btnStart");
        game.Frame();

        Assert.NotNull(Overlay);
        Assert.Equal(GameScenes.MainMenu, Scene);
    }

    [Fact]
    public void A_game_restarted_before_its_end_ends_no_game()
    {
        using var game = Start(BoardFixture.Stored(AllButOne, current: 1, next: 2), GameScenes.Level1);
        game.TapObject("btnRestart");
        game.TapObject("btnRestartYes");
        game.Advance(1.5f);

        Assert.Equal(0, game.Store.GetInt(InterstitialCap.GamesEndedKey));
        Assert.False(Ads.IsInterstitialReady());
    }
}
