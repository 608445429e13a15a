/*
 * Runs whole games to check when the main screen's buttons take clicks and how they look, then how
 * a rewarded video is asked for and filled. Look reads both sides of a button, its click switch
 * and its colour, so neither can change without the other. Objects are found by name in the
 * running game, so a game has to be started before Screen or Look is used, and a frame has to pass
 * after a change before the looks are read.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The screen's buttons look pressable only while a press would do something.</summary>
public class ScreenButtonTests
{
    private static readonly string[] ScreenButtons = ["btnPause", "btnRestart", "btnHelp", "btnReward", "btnMoneyBuy"];

    private const string Rv = AdsSettings.LocalRewardedUnit;

    /// <summary>Whether the screen's own button of this name takes clicks, and whether its face shows its own colour.</summary>
    private static (bool Clicks, bool Coloured) Look(string name, MainScript screen)
    {
        // Searched under the given screen and not by name alone, so a button of the same name in a
        // panel cannot be picked up instead.
        var button = FindScreenButton(name, screen);
        var look = button.GetComponent<ButtonLook>()!;
        // Coloured needs both signs: the look has to be marked usable and the face must not have
        // the grey of a disabled button.
        return (button.GetComponent<Button>()!.interactable, look.Usable && button.GetComponent<SpriteRenderer>()!.Color != Rgba.Hex(0x55604f));
    }

    private static GameObject FindScreenButton(string name, MainScript screen) =>
        screen.GameObject.Transform.Find(name)!.GameObject;

    private static MainScript Screen => GameObject.Find("PanelMain")!.GetComponent<MainScript>()!;

    public enum Panel
    {
        ToolShop,
        Pause,
        CoinShop,
        RestartQuestion,
    }

    [Theory]
    [InlineData(Panel.ToolShop)]
    [InlineData(Panel.Pause)]
    [InlineData(Panel.CoinShop)]
    [InlineData(Panel.RestartQuestion)]
    public void Under_an_open_panel_the_screen_buttons_are_greyed_and_take_no_clicks_until_it_closes(Panel panel)
    {
        using var game = HouseAds.Start();
        // Gives the rewarded video time to load. Without it btnReward would be grey from the
        // start, and the first check of the row would fail.
        game.Advance(1.1f);
        Assert.True(HouseAds.Ads.IsRewardedReady());
        Assert.All(ScreenButtons, name => Assert.Equal((true, true), Look(name, Screen)));

        game.TapObject(panel switch
        {
            Panel.ToolShop => "bomb",
            Panel.Pause => "btnPause",
            Panel.CoinShop => "btnMoneyBuy",
            _ => "btnRestart",
        });
        // The looks are compared only after this frame, which lets the buttons react to the opened
        // panel.
        game.Frame();
        Assert.All(ScreenButtons, name => Assert.Equal((false, false), Look(name, Screen)));

        game.PressBack();
        Assert.All(ScreenButtons, name => Assert.Equal((true, true), Look(name, Screen)));
    }

    [Fact]
    public void The_coin_shop_button_is_greyed_in_the_tutorial_and_the_whole_row_after_a_game_over()
    {
        // The block ends the tutorial game before the next one starts, so that Screen finds the
        // panel of the game under test.
        using (TestGame.Start(helpPressed: true))
        {
            Assert.Equal((false, false), Look("btnMoneyBuy", Screen));
        }

        using var game = BoardFixture.Start(["121212", "343434", "121212", "343434", "121212", "34343."], current: 1, next: 2);
        Assert.Equal((true, true), Look("btnMoneyBuy", Screen));
        // The 1 fills the last free cell beside a 2 and a 3, so it combines with nothing and the
        // game ends.
        game.Place(5, 5);
        game.Frame();
        Assert.Equal((false, false), Look("btnMoneyBuy", Screen));
        Assert.Equal((false, false), Look("btnRestart", Screen));
    }

    [Fact]
    public void Without_a_video_the_ad_button_says_so_keeps_asking_for_one_and_is_ready_by_itself_when_it_comes()
    {
        var loads = 0;
        // The count rises only for the rewarded unit, as && stops before ++loads for any other.
        // The first two loads fail; the third is counted too but filled.
        using var game = HouseAds.Start(HouseAds.Quick with { LoadFails = unit => unit == Rv && ++loads <= 2 });
        game.Advance(1.1f);
        Assert.Equal(1, loads);
        var note = FindScreenButton("btnReward", Screen).Transform.Find("noVideo")!.GameObject;

        Assert.Equal((false, false), Look("btnReward", Screen));
        Assert.True(note.ActiveSelf);
        Assert.Equal("no video yet", note.GetComponentInChildren<TextLabel>()!.Text);
        Assert.Equal(FindScreenButton("btnReward", Screen).GetComponentInChildren<TextLabel>()!.FontSize, note.GetComponentInChildren<TextLabel>()!.FontSize); // as large as the row's captions
        // A tap on the greyed button must do nothing at all: no video opens, and no reload is
        // asked for through the log line checked below.
        game.TapObject("btnReward");
        Assert.Null(HouseAds.Overlay);
        Assert.DoesNotContain("[AdsManager] Rewarded not ready, reloading.", game.Log.Lines);

        // The manager asks again three seconds after each failed load; the third load fills.
        game.Advance(AdsManager.ReloadDelay);
        Assert.Equal((2, false), (loads, HouseAds.Ads.IsRewardedReady()));
        game.Advance(AdsManager.ReloadDelay);
        Assert.Equal((3, true), (loads, HouseAds.Ads.IsRewardedReady()));
        // The video is ready before the button shows it; one frame brings back the colour and
        // hides the note without any tap.
        game.Frame();
        Assert.Equal((true, true), Look("btnReward", Screen));
        Assert.False(note.ActiveSelf);
        game.TapObject("btnReward");
        Assert.NotNull(HouseAds.Overlay);
    }

    [Fact]
    public void A_unit_the_house_does_not_own_is_never_filled()
    {
        using var scope = new EngineScope();
        var service = new HouseAdService(scope.Host.Scheduler, HouseAds.Quick);
        var outcomes = new List<string>();
        // Both handlers are attached before anything is loaded, so that no answer is missed.
        service.Rewarded.Loaded += (unit, _) => outcomes.Add("loaded " + unit);
        service.Rewarded.LoadFailed += (unit, error) => outcomes.Add("failed " + unit + " " + error["code"]);
        service.Initialize(AdsSettings.Local.AppId);
        // Lets the service finish starting before the loads are sent; their own answers need the
        // second wait.
        scope.Advance(HouseAds.AnswerSeconds);
        var other = new string('C', 32);
        service.Rewarded.Load(other, new AdLoadOptions());
        service.Rewarded.Load(Rv, new AdLoadOptions());
        scope.Advance(HouseAds.AnswerSeconds);
        // Sorted by ordinal text, so the test does not depend on which of the two loads is
        // answered first.
        Assert.Equal(["failed " + other + " no_fill", "loaded " + Rv], outcomes.Order(StringComparer.Ordinal));
    }
}
