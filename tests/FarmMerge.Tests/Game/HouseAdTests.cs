/*
 * Runs interstitial and rewarded house ads over a live game scene and checks that a show reports
 * its end once, with the right result. A test lets both ads load, shows one, moves the manual
 * clock and then ends the ad by button, back key, scene change or disposal of the host.
 * Completions collect in outcomes while the service's own close events are counted apart, so that
 * one can be held against the other. Services, scene and time scale are reached through statics,
 * so a test that starts a second game speaks to that one from then on.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;
using static FarmMerge.Tests.HouseAds;

namespace FarmMerge.Tests;

/// <summary>The house ads over the game scene, pressed through their real controls, timed on the host's real time, here the manual clock.</summary>
public sealed class HouseAdTests : IDisposable
{
    private const string Rv = "000000000000000000000000000000A2";

    /// <summary>
    /// Started by a field initialiser, which runs before the constructor body, so the current ad
    /// service already exists when the constructor subscribes to it.
    /// </summary>
    private readonly TestGame game = HouseAds.Start();
    private readonly List<string> outcomes = [];

    // The closes the service reports, of either kind: one per show, whatever ended it.
    private int closes;

    public HouseAdTests()
    {
        var service = GameServices.Current.Ads;
        service.Interstitial.Closed += (_, _) => closes++;
        service.Rewarded.Closed += (_, _) => closes++;
    }

    public void Dispose() => game.Dispose();

    public enum Kind
    {
        Interstitial,
        Rewarded,
    }

    public enum Ending
    {
        Button,
        BackKey,
        SceneChange,
        HostDispose,
    }

    /// <summary>Asks for an ad whose completion notes how it ended and whether the scene it was shown over was still whole.</summary>
    private void Show(Kind kind)
    {
        // The board is looked up before the show and asked whether it exists only when the
        // completion runs. A completion that comes after the scene is torn down is noted as
        // "closed after its scene", which fails the comparison with "closed".
        var board = GameObject.Find("gridbg")!;
        void Note(string outcome) => outcomes.Add(outcome + (board.Exists ? "" : " after its scene"));
        if (kind == Kind.Interstitial)
        {
            Ads.ShowInterstitial(() => Note("closed"));
        }
        else
        {
            Ads.ShowRewarded(earned => Note(earned ? "reward" : "no reward"));
        }
    }

    /// <summary>
    /// Loading comes first, because a show without a loaded ad completes at once and puts up no
    /// overlay; the last assertion stops a test that would otherwise go on without an ad.
    /// </summary>
    private void ShowReady(Kind kind)
    {
        game.BothReady();
        Show(kind);
        Assert.NotNull(Overlay);
    }

    [Fact]
    public void An_interstitial_takes_every_press_and_closes_by_its_button_only_after_its_wait()
    {
        ShowReady(Kind.Interstitial);
        Assert.Contains("[AdsManager] Interstitial impression.", game.Log.Lines);
        var cells = game.Cells();
        // The same two taps are repeated once the ad is gone and do change the cells then, so it
        // is the ad that swallows them here and not the cell that refuses them.
        game.TapCell(2, 2);
        game.TapCell(2, 2);
        Assert.Equal(cells, game.Cells());

        // At 2.9 s the button still counts and a press on it must do nothing; 0.2 s more makes 3.1
        // s, just past the wait.
        game.Advance(2.9f);
        Assert.Equal("Close in 1", Caption(HouseAdOverlay.CloseButton));
        game.TapObject(HouseAdOverlay.CloseButton);
        Assert.Empty(outcomes);
        Assert.NotNull(Overlay);

        game.Advance(0.2f);
        Assert.Equal("Close", Caption(HouseAdOverlay.CloseButton));
        game.TapObject(HouseAdOverlay.CloseButton);
        Assert.Equal(["closed"], outcomes);
        Assert.Null(Overlay);

        game.TapCell(2, 2);
        game.TapCell(2, 2);
        Assert.NotEqual(cells, game.Cells());
        game.Advance(AnswerSeconds);
        Assert.True(GameServices.Current.Ads.Interstitial.IsReady(AdsSettings.LocalInterstitialUnit)); // the next one is loaded
        Assert.False(Ads.IsInterstitialReady()); // and held back by the cap for 3 minutes of play
    }

    // when the skip button is pressed, or null to watch to the end and close
    [Theory]
    [InlineData(null)]
    [InlineData(0.5f)]
    [InlineData(14.5f)]
    public void A_rewarded_video_pays_only_when_watched_to_the_end(float? skipAt)
    {
        ShowReady(Kind.Rewarded);
        Assert.Equal(("Reward in 15 s", "Skip"), (Text("countdown"), Caption(HouseAdOverlay.SkipButton)));
        if (skipAt is { } seconds)
        {
            game.Advance(seconds);
            game.TapObject(HouseAdOverlay.SkipButton);
            Assert.Equal(["no reward"], outcomes);
            Assert.Null(Overlay);
            // Runs well past the 15 s of the video, to 16.5 s or 30.5 s from its start, so a
            // countdown that outlived the skip would add a late "reward" to the list.
            game.Advance(16);
            Assert.Equal(["no reward"], outcomes);
            return;
        }

        game.Advance(14.9f);
        Assert.Equal("Reward in 1 s", Text("countdown"));
        Assert.Empty(outcomes);
        // Reaches 15.1 s: the reward is reported by the countdown itself, before any press, and
        // the close that follows must not report a second outcome.
        game.Advance(0.2f);
        Assert.Equal(["reward"], outcomes);
        Assert.Equal(("Reward earned!", "Close"), (Text("countdown"), Caption(HouseAdOverlay.CloseButton)));
        Assert.Equal(1, GameObject.Find("progress")!.Transform.LocalScale.X, 3);

        game.TapObject(HouseAdOverlay.CloseButton);
        Assert.Equal(["reward"], outcomes);
        Assert.Null(Overlay);
    }

    // how long the ad was up before it ended, how it ended, and the one outcome
    [Theory]
    [InlineData(Kind.Interstitial, 3.1f, Ending.Button, "closed")]
    [InlineData(Kind.Interstitial, 3.1f, Ending.BackKey, "closed")]
    [InlineData(Kind.Interstitial, 1f, Ending.SceneChange, "closed")]
    [InlineData(Kind.Interstitial, 1f, Ending.HostDispose, "closed")]
    [InlineData(Kind.Rewarded, 1f, Ending.Button, "no reward")]
    [InlineData(Kind.Rewarded, 15.1f, Ending.Button, "reward")]
    [InlineData(Kind.Rewarded, 1f, Ending.BackKey, "no reward")]
    [InlineData(Kind.Rewarded, 15.1f, Ending.BackKey, "reward")]
    [InlineData(Kind.Rewarded, 1f, Ending.SceneChange, "no reward")]
    [InlineData(Kind.Rewarded, 15.1f, Ending.SceneChange, "reward")]
    [InlineData(Kind.Rewarded, 1f, Ending.HostDispose, "no reward")]
    [InlineData(Kind.Rewarded, 15.1f, Ending.HostDispose, "reward")]
    public void Every_show_completes_exactly_once_and_while_its_scene_is_whole(Kind kind, float upFor, Ending ending, string outcome)
    {
        ShowReady(kind);
        game.Advance(upFor);
        switch (ending)
        {
            case Ending.Button:
                // A rewarded ad offers the skip button until its 15 s are over and the close
                // button after that, so the row at 1 s presses skip and the one at 15.1 s presses
                // close.
                game.TapObject(kind == Kind.Rewarded && upFor < 15 ? HouseAdOverlay.SkipButton : HouseAdOverlay.CloseButton);
                break;
            case Ending.BackKey:
                game.PressBack();
                break;
            case Ending.SceneChange:
                SceneManager.Current.LoadScene(GameScenes.Level1);
                game.Frame();
                break;
            case Ending.HostDispose:
                // With the host disposed there are no frames left to run, so the outcome and the
                // close count are checked here and the shared checks below are left out.
                game.Host.Dispose();
                Assert.Equal([outcome], outcomes);
                Assert.Equal(1, closes);
                return;
        }

        Assert.Equal([outcome], outcomes);
        Assert.Null(Overlay);
        game.Advance(20); // nothing of the ad is left to answer late
        Assert.Equal([outcome], outcomes);
        Assert.Equal(1, closes);
        Assert.DoesNotContain("scene not found: LevelMenu", game.Log.Lines);
    }

    /// <summary>
    /// An interstitial 1 s old may not be closed yet, so the key is swallowed and nothing happens;
    /// at 3.1 s the key closes it. A rewarded ad gives way at either age, at the price of the
    /// reward when it is too early.
    /// </summary>
    [Theory]
    [InlineData(Kind.Interstitial, 1f, false)]
    [InlineData(Kind.Interstitial, 3.1f, true)]
    [InlineData(Kind.Rewarded, 1f, true)]
    [InlineData(Kind.Rewarded, 15.1f, true)]
    public void The_back_key_under_an_ad_never_navigates_and_closes_only_what_may_be_closed(Kind kind, float upFor, bool closes)
    {
        ShowReady(kind);
        game.Advance(upFor);
        // Doubles as a marker: going back a scene leaves the time scale at 1, as the end of the
        // test shows, so a 0 after the press means the key never reached the game.
        Time.TimeScale = 0;
        var before = game.Log.Lines.Count;

        game.PressBack();

        Assert.Equal(closes, Overlay == null);
        Assert.Equal(closes ? 1 : 0, outcomes.Count);
        Assert.Equal(0, Time.TimeScale);
        Assert.DoesNotContain("level1", game.Log.Lines.Skip(before));
        Assert.Equal(GameScenes.Level1, SceneManager.Current.ActiveSceneName);

        // An interstitial that was 1 s old is now 4 s old, so the next press closes it and only
        // the second navigates, ending in the opponent menu. Where the ad was already closed both
        // presses navigate, ending in the main menu.
        game.Advance(3);
        game.PressBack();
        game.PressBack(); // with the ad gone, the key navigates again
        Assert.Single(outcomes);

        // Each press the ad did not take went one scene back: from the game to the opponent menu, then on to the main menu.
        Assert.Equal(closes ? GameScenes.MainMenu : GameScenes.LevelMenu, SceneManager.Current.ActiveSceneName);
        Assert.Equal(1, Time.TimeScale);
    }

    [Theory]
    [InlineData(Kind.Interstitial)]
    [InlineData(Kind.Rewarded)]
    public void A_paused_game_does_not_hold_up_the_ad_and_keeps_its_time_scale(Kind kind)
    {
        game.BothReady();
        Time.TimeScale = 0;
        Show(kind);
        // One step serves both kinds: 15.1 s is past the interstitial's wait and the video's
        // length. It passes with the time scale at 0, so an ad timed on game time would never get
        // there.
        game.Advance(15.1f);
        game.TapObject(HouseAdOverlay.CloseButton);
        Assert.Equal([kind == Kind.Rewarded ? "reward" : "closed"], outcomes);
        Assert.Equal(0, Time.TimeScale);
    }

    [Fact]
    public void A_show_while_another_ad_is_on_screen_fails_at_once_and_the_ad_stays_for_later()
    {
        ShowReady(Kind.Interstitial);
        var before = game.Log.Lines.Count;
        Show(Kind.Rewarded);

        Assert.Equal(["no reward"], outcomes);
        string[] expected =
        [
            "[AdsManager] OnRvShowFailed - unitId: " + Rv, "network => house", "format => rewarded", "creative => monkey",
            "[AdsManager] OnRvShowFailed info", "code => show_failed", "message => another ad is on screen",
        ];
        // Compares everything logged since the mark, in order, so an extra line such as a second
        // failure report breaks the test too.
        Assert.Equal(expected, game.Log.Lines.Skip(before));

        game.Advance(3.1f);
        game.PressBack();
        // The refused show must not use up the loaded video; it can still be shown as soon as the
        // interstitial has closed.
        Assert.True(Ads.IsRewardedReady());
        Show(Kind.Rewarded);
        Assert.NotNull(Overlay);
    }

    [Fact]
    public void A_failed_load_is_tried_again_three_seconds_later_and_then_loads()
    {
        // Holds the time of each load request for the rewarded unit. The request is added before
        // the count is read, so the first one sees a count of 1 and fails, and later ones succeed.
        var asked = new List<double>();
        using var failing = HouseAds.Start(Quick with
        {
            LoadFails = unit =>
            {
                if (unit != Rv)
                {
                    return false;
                }

                asked.Add(Time.Now);
                return asked.Count == 1;
            },
        });

        failing.Advance(AnswerSeconds);
        Assert.Single(asked);
        Assert.False(Ads.IsRewardedReady());
        failing.Advance(AdsManager.ReloadDelay);

        Assert.True(Ads.IsRewardedReady());
        Assert.Equal(2, asked.Count);
        // The retry may not come early, but it may come up to two fixed steps late, since time
        // moves in steps.
        Assert.InRange(asked[1] - asked[0], AdsManager.ReloadDelay, AdsManager.ReloadDelay + 2 * GameHost.FixedStep);
        var lines = failing.Log.Lines;
        // IndexOf gives -1 when the line is missing; the comparison then starts at the top of the
        // log and does not find the failure details there.
        var failed = lines.ToList().IndexOf("[AdsManager] OnRvLoadFailed - unitId: " + Rv);
        Assert.Equal(
            ["[AdsManager] OnRvLoadFailed info", "code => no_fill", "message => no house ad for the unit this time"],
            lines.Skip(failed + 1).Take(3));
        Assert.Contains("[AdsManager] OnRvLoaded - unitId: " + Rv, lines.Skip(failed));
    }

    [Fact]
    public void After_a_failed_start_no_ad_ever_loads_and_every_show_completes_at_once()
    {
        using var broken = HouseAds.Start(Quick with { InitFails = true });
        broken.Advance(AnswerSeconds);
        Assert.Contains("[AdsManager] Ad service failed to initialise; no ads will load in this run.", broken.Log.Lines);
        // Waits longer than the reload delay, so a retry after the failed start would have had its
        // chance to load something.
        broken.Advance(AdsManager.ReloadDelay + 1);

        Show(Kind.Interstitial);
        Show(Kind.Rewarded);

        // Completing at once matters to callers that go on only from the completion, such as a
        // menu step; without a video the answer is "no reward".
        Assert.Equal(["closed", "no reward"], outcomes);
        Assert.Null(Overlay);
        // The match is case-sensitive, so the "no ads will load" message does not count as a load.
        Assert.DoesNotContain(broken.Log.Lines, line => line.Contains("Loaded", StringComparison.Ordinal));
    }
}
