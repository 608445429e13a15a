/*
 * Ties the ad service's events to the manager's show flags, callbacks and reloads. Start calls
 * Subscribe and OnDestroy calls Unsubscribe. A failed load schedules another try, while a close or
 * a failed show clears the show flag, runs the waiting callback and asks for the next ad. The Run
 * methods empty the callback field before invoking it, so a second event for the same show finds
 * nothing left to run. The remaining handlers log or do nothing.
 */
using System.Globalization;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The manager's side of the service's fifteen events: seven of the interstitial, eight of the rewarded video.</summary>
public sealed partial class AdsManager
{
    /// <summary>
    /// Listens on the service's own formats, although interstitials are loaded and shown through
    /// the capped wrapper. Every handler added here needs its counterpart in Unsubscribe.
    /// </summary>
    private void Subscribe()
    {
        var inter = sdk.Interstitial;
        inter.Loaded += OnInterLoaded;
        inter.LoadFailed += OnInterLoadFailed;
        inter.Impression += OnInterImpression;
        inter.ShowFailed += OnInterShowFailed;
        inter.Clicked += OnInterClicked;
        inter.Closed += OnInterClosed;
        inter.OneLayerLoadFailed += OnInterOneLayerLoadFailed;

        var rv = sdk.Rewarded;
        rv.Loaded += OnRvLoaded;
        rv.LoadFailed += OnRvLoadFailed;
        rv.Impression += OnRvImpression;
        rv.Reward += OnRvReward;
        rv.ShowFailed += OnRvShowFailed;
        rv.Clicked += OnRvClicked;
        rv.Closed += OnRvClosed;
        rv.OneLayerLoadFailed += OnRvOneLayerLoadFailed;
    }

    /// <summary>
    /// Mirrors Subscribe line by line; a handler left attached would let the service call into a
    /// destroyed manager.
    /// </summary>
    private void Unsubscribe()
    {
        var inter = sdk.Interstitial;
        inter.Loaded -= OnInterLoaded;
        inter.LoadFailed -= OnInterLoadFailed;
        inter.Impression -= OnInterImpression;
        inter.ShowFailed -= OnInterShowFailed;
        inter.Clicked -= OnInterClicked;
        inter.Closed -= OnInterClosed;
        inter.OneLayerLoadFailed -= OnInterOneLayerLoadFailed;

        var rv = sdk.Rewarded;
        rv.Loaded -= OnRvLoaded;
        rv.LoadFailed -= OnRvLoadFailed;
        rv.Impression -= OnRvImpression;
        rv.Reward -= OnRvReward;
        rv.ShowFailed -= OnRvShowFailed;
        rv.Clicked -= OnRvClicked;
        rv.Closed -= OnRvClosed;
        rv.OneLayerLoadFailed -= OnRvOneLayerLoadFailed;
    }

    /// <summary>
    /// Keeps no "loaded" flag: IsInterstitialReady asks the format itself each time.
    /// </summary>
    private void OnInterLoaded(string unitId, IReadOnlyDictionary<string, object> info)
    {
        Log.Trace("[AdsManager] OnInterLoaded - unitId: " + unitId);
        WriteEntries(info);
    }

    private void OnInterLoadFailed(string unitId, IReadOnlyDictionary<string, object> error)
    {
        Log.Trace("[AdsManager] OnInterLoadFailed - unitId: " + unitId);
        WriteError("[AdsManager] OnInterLoadFailed info", error);
        // Goes by name through OnMessage, which must have a case for it. Each failure schedules
        // one further try, ReloadDelay (3) seconds later, with no limit on the number of tries.
        Invoke(nameof(LoadInterstitial), ReloadDelay);
    }

    private void OnInterImpression(string unitId, IReadOnlyDictionary<string, object> info) =>
        Log.Trace("[AdsManager] Interstitial impression.");

    private void OnInterShowFailed(string unitId, IReadOnlyDictionary<string, object> info, IReadOnlyDictionary<string, object> error)
    {
        // Cleared before the callback runs, because ShowInterstitial drops any request, callback
        // included, while the flag is set.
        _isShowingInterstitial = false;
        LoadInterstitial();
        RunInterstitialClosed();
        Log.Trace("[AdsManager] OnInterShowFailed - unitId: " + unitId);
        WriteEntries(info);
        WriteError("[AdsManager] OnInterShowFailed info", error);
    }

    private void OnInterClicked(string unitId, IReadOnlyDictionary<string, object> info)
    {
        // A click changes nothing: the ad stays until it is closed.
    }

    private void OnInterClosed(string unitId, IReadOnlyDictionary<string, object> info)
    {
        _isShowingInterstitial = false;
        // The caller continues before the next load is requested, the reverse of the order after a
        // failed show.
        RunInterstitialClosed();
        LoadInterstitial();
    }

    private void OnInterOneLayerLoadFailed(string unitId, IReadOnlyDictionary<string, object> info, IReadOnlyDictionary<string, object> error)
    {
        // The unit's load as a whole reports its own outcome.
    }

    private void OnRvLoaded(string unitId, IReadOnlyDictionary<string, object> info)
    {
        Log.Trace("[AdsManager] OnRvLoaded - unitId: " + unitId);
        WriteEntries(info);
    }

    private void OnRvLoadFailed(string unitId, IReadOnlyDictionary<string, object> error)
    {
        Log.Trace("[AdsManager] OnRvLoadFailed - unitId: " + unitId);
        WriteError("[AdsManager] OnRvLoadFailed info", error);
        // The rewarded counterpart of the interstitial's retry, also dispatched by OnMessage.
        Invoke(nameof(LoadRewarded), ReloadDelay);
    }

    private void OnRvImpression(string unitId, IReadOnlyDictionary<string, object> info)
    {
        // Only the interstitial's impression is logged.
    }

    // The show stays on until its close; a reward reported after the close finds no callback.
    private void OnRvReward(string unitId, IReadOnlyDictionary<string, object> info) => RunRewardedComplete(true);

    private void OnRvShowFailed(string unitId, IReadOnlyDictionary<string, object> info, IReadOnlyDictionary<string, object> error)
    {
        _isShowingRewarded = false;
        // A video that could not be shown earns nothing, so the waiting caller gets false.
        RunRewardedComplete(false);
        LoadRewarded();
        Log.Trace("[AdsManager] OnRvShowFailed - unitId: " + unitId);
        WriteEntries(info);
        WriteError("[AdsManager] OnRvShowFailed info", error);
    }

    private void OnRvClicked(string unitId, IReadOnlyDictionary<string, object> info)
    {
        // A click changes nothing: the video plays on.
    }

    private void OnRvClosed(string unitId, IReadOnlyDictionary<string, object> info)
    {
        // Until this point ShowRewarded ignores requests, even one made from inside the reward
        // callback.
        _isShowingRewarded = false;
        // Reports false only if no reward came first. Reward then close: the caller gets true, the
        // field is emptied, and this call does nothing. Close alone: the caller gets false.
        RunRewardedComplete(false);
        LoadRewarded();
    }

    // Nothing is reloaded: the unit's load as a whole reports its own outcome.
    private void OnRvOneLayerLoadFailed(string unitId, IReadOnlyDictionary<string, object> info, IReadOnlyDictionary<string, object> error)
    {
        Log.Trace("[AdsManager] OnRvOneLayerLoadFailed - unitId: " + unitId);
        WriteEntries(info);
        WriteError("[AdsManager] OnRvOneLayerLoadFailed info", error);
    }

    /// <summary>The heading and the entries of an error, when it has any.</summary>
    private static void WriteError(string heading, IReadOnlyDictionary<string, object> error)
    {
        // An empty error leaves out the heading too, so no heading stands in the log without
        // entries.
        if (error.Count > 0)
        {
            Log.Trace(heading);
            WriteEntries(error);
        }
    }

    private static void WriteEntries(IReadOnlyDictionary<string, object> entries)
    {
        foreach (var (key, value) in entries)
        {
            // The invariant culture keeps numbers alike on every computer: a value of 1.5 under
            // the key "code" reads "code => 1.5" even where the decimal sign is a comma. A null
            // value leaves the right side blank.
            Log.Trace(string.Format(CultureInfo.InvariantCulture, "{0} => {1}", key, value));
        }
    }
}
