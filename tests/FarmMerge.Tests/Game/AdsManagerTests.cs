/*
 * Drives one AdsManager through a scripted ad service and checks the calls it makes, the callbacks
 * it completes and the lines it logs. The constructor brings the manager as far as its request to
 * initialise; a test then answers with FinishInit, marks ads ready, asks for a show and raises the
 * service's events by hand. Loads and Shows on each format count what reached the service. Time
 * moves only when a test advances the scope, so delayed reloads can be checked on both sides of
 * their moment.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The advertising manager against a service the test drives: start, shows, the events' callbacks and log lines, reloads.</summary>
public sealed class AdsManagerTests : IDisposable
{
    /// <summary>
    /// The manager has to arrive at these same ids by itself: App is compared with its init call,
    /// Inter and Rv with its load calls and log lines.
    /// </summary>
    private const string App = "000000000000000000000000000000A0";
    private const string Inter = "000000000000000000000000000000A1";
    private const string Rv = "000000000000000000000000000000A2";

    private readonly EngineScope scope = new();
    private readonly ScriptedAdService sdk = new();
    private readonly AdsManager ads;

    public AdsManagerTests()
    {
        // The scripted service is handed over before the component is added, so that the manager
        // finds it when it starts. After the frame below, sdk.Calls already holds the map and the
        // init call, and tests that compare the whole list count on those two.
        scope.HandServices(services => services with { Ads = sdk });
        ads = new GameObject(AdsManager.ObjectName).AddComponent<AdsManager>();
        ads.Cap!.Lift(); // the manager's own workings; the cap has tests of its own
        scope.Frame();
    }

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Any text other than "inter" selects the rewarded format, here, in UnitOf and in Show, so a
    /// misspelt name would quietly test the wrong one.
    /// </summary>
    private ScriptedAdFormat Format(string format) => format == "inter" ? sdk.Interstitial : sdk.Rewarded;

    private static string UnitOf(string format) => format == "inter" ? Inter : Rv;

    /// <summary>The service started and both ads are loaded.</summary>
    private void Initialised()
    {
        // Success makes the manager load each format once, so Loads starts at 1 in the tests that
        // use this. The scripted ads do not become ready through that load; the test sets it.
        sdk.FinishInit(true);
        sdk.Interstitial.Ready = true;
        sdk.Rewarded.Ready = true;
    }

    /// <summary>The log lines written while <paramref name="act"/> ran.</summary>
    private string[] LinesOf(Action act)
    {
        // The log is only read from this position on, so lines from the constructor or from
        // earlier steps do not count.
        var before = scope.Log.Lines.Count;
        act();
        return [.. scope.Log.Lines.Skip(before)];
    }

    [Fact]
    public void Start_gives_the_map_initialises_with_the_app_id_and_listens_to_fifteen_events_until_destroyed()
    {
        Assert.Equal(["map user_type=vip", "init " + App], sdk.Calls);
        // Seven interstitial and eight rewarded listeners make the fifteen; the rewarded format
        // has the reward event in addition.
        Assert.Equal((1, 7, 8), (sdk.InitListeners, sdk.Interstitial.Listeners, sdk.Rewarded.Listeners));
        Assert.Same(ads, AdsManager.Instance);

        // Set before the initialisation finishes, because the first loads go out at that moment.
        // Only the rewarded load carries the two values; the interstitial's stay empty.
        ads.userId = "player7";
        ads.customData = "level1";
        var lines = LinesOf(() => sdk.FinishInit(true));

        Assert.Equal(["[AdsManager] Ad service initialised."], lines);
        Assert.Equal(0, sdk.InitListeners);
        // Skips the map and init calls made in the constructor.
        Assert.Equal(["load inter " + Inter, "load rv " + Rv], sdk.Calls.Skip(2));
        var inter = sdk.Interstitial.Loads.Single();
        Assert.Equal((0, 0, false, "", ""), (inter.CustomMap.Count, inter.LocalParameters.Count, inter.AutoReload, inter.UserId, inter.CustomData));
        var rv = sdk.Rewarded.Loads.Single();
        Assert.Equal((0, 0, false, "player7", "level1"), (rv.CustomMap.Count, rv.LocalParameters.Count, rv.AutoReload, rv.UserId, rv.CustomData));

        GameObject.Destroy(ads.GameObject);
        // No frame runs in between: the listeners have to be gone as soon as Destroy returns.
        Assert.Equal((0, 0), (sdk.Interstitial.Listeners, sdk.Rewarded.Listeners));
    }

    // null: the service has not answered yet
    [Theory]
    [InlineData(null)]
    [InlineData(false)]
    public void Before_or_after_a_failed_initialisation_every_show_completes_at_once_and_nothing_loads(bool? initialised)
    {
        var lines = LinesOf(() =>
        {
            // With null nothing is answered, so the shows below meet a service that is still
            // initialising.
            if (initialised is { } success)
            {
                sdk.FinishInit(success);
            }
        });
        Assert.Equal(initialised == null ? [] : ["[AdsManager] Ad service failed to initialise; no ads will load in this run."], lines);

        var closed = 0;
        var rewards = new List<bool>();
        lines = LinesOf(() =>
        {
            ads.ShowInterstitial(() => closed++);
            ads.ShowRewarded(rewards.Add);
        });

        // Both callbacks ran inside the show calls, without an event or a frame, so a game waiting
        // for an ad can go on. The rewarded one gets false: no ad, no reward.
        Assert.Equal(1, closed);
        Assert.Equal([false], rewards);
        Assert.Equal(["[AdsManager] Interstitial not ready, reloading.", "[AdsManager] Rewarded not ready, reloading."], lines);
        // Still just the two calls from the start: although the lines above speak of reloading, no
        // load reaches the service in either state.
        Assert.Equal(["map user_type=vip", "init " + App], sdk.Calls);
    }

    [Theory]
    [InlineData("inter")]
    [InlineData("rv")]
    public void A_request_that_found_nothing_ready_asks_for_a_load_and_the_next_request_shows_once_one_is(string format)
    {
        sdk.FinishInit(true);
        var done = 0;
        Show(format, () => done++);
        // The request is answered at once and not kept until an ad arrives, so the load it asks
        // for does not later bring up an ad unasked.
        Assert.Equal(1, done);
        Assert.Equal(2, Format(format).Loads.Count); // the one after the start, and one more

        Format(format).Ready = true;
        Show(format, () => done++);
        // The show itself completes nothing; done goes from 1 to 2 only with the close.
        Assert.Equal(1, Format(format).Shows);
        Format(format).Raise(AdEvent.Closed, UnitOf(format));
        Assert.Equal(2, done);
    }

    /// <summary>
    /// The events raised after a show, in order, and the results the callback should have received.
    /// Each list of results has one entry, however many events follow.
    /// </summary>
    public static TheoryData<AdEvent[], bool[]> RewardedEndings => new()
    {
        { [AdEvent.Impression, AdEvent.Reward, AdEvent.Closed], [true] },
        { [AdEvent.Closed], [false] },
        { [AdEvent.ShowFailed], [false] },
        { [AdEvent.Reward, AdEvent.Reward, AdEvent.Closed], [true] },
        { [AdEvent.Closed, AdEvent.Reward], [false] }, // a reward after the close pays nothing
        { [AdEvent.Clicked, AdEvent.Closed, AdEvent.Closed], [false] },
    };

    [Theory]
    [MemberData(nameof(RewardedEndings))]
    public void A_rewarded_video_completes_once_with_the_first_of_reward_close_or_failure_and_reloads(AdEvent[] events, bool[] expected)
    {
        Initialised();
        var results = new List<bool>();
        ads.ShowRewarded(results.Add);
        Assert.Equal(1, sdk.Rewarded.Shows);
        // Nothing may be reported while the video is still on screen.
        Assert.Empty(results);

        foreach (var kind in events)
        {
            sdk.Rewarded.Raise(kind, Rv);
        }

        Assert.Equal(expected, results);
        // The load after the start counts 1, and each close or failed show adds one, even a
        // repeated close: clicked, closed, closed gives 3 loads but a single result. A reward adds
        // none, so reward, reward, closed gives 2.
        Assert.Equal(events.Contains(AdEvent.ShowFailed) ? 2 : 1 + events.Count(e => e == AdEvent.Closed), sdk.Rewarded.Loads.Count);

        sdk.Rewarded.Ready = true;
        ads.ShowRewarded(results.Add);
        Assert.Equal(2, sdk.Rewarded.Shows); // idle again: the next request is taken
        sdk.Rewarded.Raise(AdEvent.Closed, Rv);
        // The second video is closed without a reward and yields false, even where the first one
        // paid: a reward must not carry over to the next show.
        Assert.Equal([.. expected, false], results);
    }

    public static TheoryData<AdEvent[]> InterstitialEndings => new()
    {
        { [AdEvent.Impression, AdEvent.Clicked, AdEvent.Closed] },
        { [AdEvent.ShowFailed] },
        { [AdEvent.Closed, AdEvent.Closed] },
    };

    [Theory]
    [MemberData(nameof(InterstitialEndings))]
    public void An_interstitial_completes_once_on_its_close_or_failure_and_reloads(AdEvent[] events)
    {
        Initialised();
        var closed = 0;
        ads.ShowInterstitial(() => closed++);
        Assert.Equal(0, closed);

        foreach (var kind in events)
        {
            sdk.Interstitial.Raise(kind, Inter);
        }

        Assert.Equal(1, closed);
        // Two closes in a row give 3 loads, the first one included, while the callback above still
        // ran only once.
        Assert.Equal(1 + events.Count(e => e is AdEvent.Closed or AdEvent.ShowFailed), sdk.Interstitial.Loads.Count);

        // Idle again: the next interstitial shows and calls back.
        sdk.Interstitial.Ready = true;
        ads.ShowInterstitial(() => closed++);
        Assert.Equal(2, sdk.Interstitial.Shows);
        sdk.Interstitial.Raise(AdEvent.Closed, Inter);
        Assert.Equal(2, closed);
    }

    [Theory]
    [InlineData("inter")]
    [InlineData("rv")]
    public void A_second_request_while_one_is_on_screen_is_ignored_and_never_completes(string format)
    {
        Initialised();
        var first = 0;
        var second = 0;
        Show(format, () => first++);
        // Made ready again so that the second request is turned down because an ad is on screen,
        // not for want of a loaded one.
        Format(format).Ready = true;
        Show(format, () => second++);

        Assert.Equal(1, Format(format).Shows);
        Format(format).Raise(AdEvent.Closed, UnitOf(format));
        // The second callback is dropped, not queued: it has not run even after the first ad
        // closes. Callers cannot rely on it for a request made during a show.
        Assert.Equal((1, 0), (first, second));
    }

    private void Show(string format, Action done)
    {
        if (format == "inter")
        {
            ads.ShowInterstitial(done);
        }
        else
        {
            ads.ShowRewarded(_ => done());
        }
    }

    [Theory]
    [InlineData("inter")]
    [InlineData("rv")]
    public void A_failed_load_is_tried_again_three_seconds_later_every_time(string format)
    {
        sdk.FinishInit(true);
        var loads = Format(format).Loads;
        var name = format == "inter" ? "Inter" : "Rv";
        for (var attempt = 1; attempt <= 3; attempt++)
        {
            var lines = LinesOf(() => Format(format).Raise(AdEvent.LoadFailed, UnitOf(format), error: new Dictionary<string, object> { ["code"] = 204 }));
            Assert.Equal([$"[AdsManager] On{name}LoadFailed - unitId: {UnitOf(format)}", $"[AdsManager] On{name}LoadFailed info", "code => 204"], lines);
            // Stops a tenth of a second short of the delay, then goes a tenth past it. On the
            // first attempt the count stays at 1 and then becomes 2; on the third it goes from 3
            // to 4, so the retries neither stop nor pile up.
            scope.Advance(AdsManager.ReloadDelay - 0.1f);
            Assert.Equal(attempt, loads.Count);
            scope.Advance(0.2f);
            Assert.Equal(attempt + 1, loads.Count);
        }
    }

    /// <summary>
    /// The expected lines name the entries in the order given here. A repeated key throws.
    /// </summary>
    private static Dictionary<string, object> Map(params (string Key, object Value)[] entries) =>
        entries.ToDictionary(e => e.Key, e => e.Value);

    /// <summary>
    /// Each row holds the format, the event, its info, its error and the expected lines. Info
    /// entries follow the unit id line, and error entries follow a heading of their own that is
    /// left out when the map is empty. Silent events are given filled maps, which proves that the
    /// silence does not come from having nothing to print. The formats differ: a failed layer is
    /// logged only for rewarded, an impression only for interstitials.
    /// </summary>
    public static TheoryData<string, AdEvent, Dictionary<string, object>, Dictionary<string, object>, string[]> EventLines => new()
    {
        { "inter", AdEvent.Loaded, Map(("network", "house"), ("ecpm", 1.5)), Map(), ["[AdsManager] OnInterLoaded - unitId: " + Inter, "network => house", "ecpm => 1.5"] },
        { "inter", AdEvent.Loaded, Map(), Map(), ["[AdsManager] OnInterLoaded - unitId: " + Inter] },
        { "inter", AdEvent.LoadFailed, Map(), Map(), ["[AdsManager] OnInterLoadFailed - unitId: " + Inter] },
        { "inter", AdEvent.Impression, Map(("network", "house")), Map(), ["[AdsManager] Interstitial impression."] },
        {
            "inter", AdEvent.ShowFailed, Map(("creative", "tiger")), Map(("code", 1), ("message", "busy")),
            ["[AdsManager] OnInterShowFailed - unitId: " + Inter, "creative => tiger", "[AdsManager] OnInterShowFailed info", "code => 1", "message => busy"]
        },
        { "inter", AdEvent.ShowFailed, Map(), Map(), ["[AdsManager] OnInterShowFailed - unitId: " + Inter] },
        { "inter", AdEvent.Clicked, Map(("a", 1)), Map(), [] },
        { "inter", AdEvent.Closed, Map(("a", 1)), Map(), [] },
        { "inter", AdEvent.OneLayerLoadFailed, Map(("a", 1)), Map(("code", 2)), [] },
        { "rv", AdEvent.Loaded, Map(("creative", "monkey")), Map(), ["[AdsManager] OnRvLoaded - unitId: " + Rv, "creative => monkey"] },
        { "rv", AdEvent.LoadFailed, Map(), Map(("code", "no_fill")), ["[AdsManager] OnRvLoadFailed - unitId: " + Rv, "[AdsManager] OnRvLoadFailed info", "code => no_fill"] },
        { "rv", AdEvent.ShowFailed, Map(("a", 1)), Map(), ["[AdsManager] OnRvShowFailed - unitId: " + Rv, "a => 1"] },
        { "rv", AdEvent.ShowFailed, Map(), Map(("code", 5)), ["[AdsManager] OnRvShowFailed - unitId: " + Rv, "[AdsManager] OnRvShowFailed info", "code => 5"] },
        {
            "rv", AdEvent.OneLayerLoadFailed, Map(("network", "house")), Map(("code", 7)),
            ["[AdsManager] OnRvOneLayerLoadFailed - unitId: " + Rv, "network => house", "[AdsManager] OnRvOneLayerLoadFailed info", "code => 7"]
        },
        { "rv", AdEvent.OneLayerLoadFailed, Map(), Map(), ["[AdsManager] OnRvOneLayerLoadFailed - unitId: " + Rv] },
        { "rv", AdEvent.Impression, Map(("a", 1)), Map(), [] },
        { "rv", AdEvent.Clicked, Map(("a", 1)), Map(), [] },
        { "rv", AdEvent.Reward, Map(("a", 1)), Map(), [] },
        { "rv", AdEvent.Closed, Map(("a", 1)), Map(), [] },
    };

    [Theory]
    [MemberData(nameof(EventLines))]
    public void Each_event_writes_its_lines_word_for_word(string format, AdEvent kind, Dictionary<string, object> info, Dictionary<string, object> error, string[] expected)
    {
        Initialised();
        var lines = LinesOf(() => Format(format).Raise(kind, UnitOf(format), info, error));
        Assert.Equal(expected, lines);

        // Only a load failure is tried again, and only later.
        scope.Advance(AdsManager.ReloadDelay + 0.1f);
        // A close or failed show has loaded again at once and a failed load after the delay, so by
        // now each stands at 2 loads. Other events leave the count at 1.
        var reloads = kind is AdEvent.LoadFailed or AdEvent.ShowFailed or AdEvent.Closed ? 1 : 0;
        Assert.Equal(1 + reloads, Format(format).Loads.Count);
    }

    [Fact]
    public void A_second_manager_made_by_a_later_scene_destroys_itself_and_the_first_stays()
    {
        // The new scene builds a manager under the same object name, as happens when a scene that
        // contains one is entered again.
        scope.Host.Scenes.Register("menu", () => new GameObject(AdsManager.ObjectName).AddComponent<AdsManager>());
        scope.Host.Scenes.LoadScene("menu");
        scope.Frame();
        scope.Frame();

        Assert.Same(ads, AdsManager.Instance);
        Assert.True(ads.Exists);
        Assert.Single(World.Current.Objects, o => o.Name == AdsManager.ObjectName);
        // Unchanged counts show that the second manager left no listeners behind and did not take
        // the first one's away with it.
        Assert.Equal((7, 8), (sdk.Interstitial.Listeners, sdk.Rewarded.Listeners));
        Assert.Equal(1, sdk.Calls.Count(call => call.StartsWith("init", StringComparison.Ordinal)));
    }
}
