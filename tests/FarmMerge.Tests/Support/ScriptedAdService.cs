/*
 * Stands in for an advertising service under a test's control. Requests from the game are only
 * recorded, in one call list shared by the service and its two formats, and nothing is answered by
 * itself. The test plays the other side: it finishes the start, sets whether an ad is ready, and
 * raises each event, whose handlers run before the raising call returns.
 */
using FarmMerge.Game;

namespace FarmMerge.Tests;

/// <summary>The events an ad format raises.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    Impression,
    ShowFailed,
    Clicked,
    Closed,
    OneLayerLoadFailed,
    Reward,
}

/// <summary>An advertising service the test drives: it records what it is asked and raises, at once, the events the test names.</summary>
public sealed class ScriptedAdService : IAdService
{
    public ScriptedAdService()
    {
        // Both formats write to the service's own list, so the order of calls across them is kept.
        Interstitial = new ScriptedAdFormat("inter", Calls);
        Rewarded = new ScriptedAdFormat("rv", Calls);
    }

    public event Action<bool>? InitFinished;

    /// <summary>What was asked, in order: "map user_type=vip", "init ID", "load inter ID", "show rv ID SCENE".</summary>
    public List<string> Calls { get; } = [];

    public ScriptedAdFormat Interstitial { get; }

    public ScriptedAdFormat Rewarded { get; }

    /// <summary>
    /// The interface sees plain formats, while a test holding the class gets the scripted ones it
    /// can raise events on.
    /// </summary>
    IAdFormat IAdService.Interstitial => Interstitial;

    IAdFormat IAdService.Rewarded => Rewarded;

    /// <summary>
    /// An event without handlers is null, hence the fallback to 0.
    /// </summary>
    public int InitListeners => InitFinished?.GetInvocationList().Length ?? 0;

    public void SetGlobalCustomMap(IReadOnlyDictionary<string, string> map) =>
        Calls.Add("map " + string.Join(",", map.Select(entry => entry.Key + "=" + entry.Value)));

    /// <summary>
    /// Starts nothing: listeners hear of a result only when the test calls FinishInit.
    /// </summary>
    public void Initialize(string appId) => Calls.Add("init " + appId);

    public void FinishInit(bool success) => InitFinished?.Invoke(success);
}

public sealed class ScriptedAdFormat(string name, List<string> calls) : IAdFormat
{
    /// <summary>
    /// Passed when a raise names no info or error, so handlers get an empty dictionary and not
    /// null.
    /// </summary>
    public static readonly Dictionary<string, object> None = [];

    public event AdInfoHandler? Loaded;

    public event AdErrorHandler? LoadFailed;

    public event AdInfoHandler? Impression;

    public event AdInfoErrorHandler? ShowFailed;

    public event AdInfoHandler? Clicked;

    public event AdInfoHandler? Closed;

    public event AdInfoErrorHandler? OneLayerLoadFailed;

    public event AdInfoHandler? Reward;

    /// <summary>What the ready query answers; a show takes the ad.</summary>
    public bool Ready { get; set; }

    public List<AdLoadOptions> Loads { get; } = [];

    public int Shows { get; private set; }

    /// <summary>How many handlers listen to its eight events, all told.</summary>
    public int Listeners =>
        new Delegate?[] { Loaded, LoadFailed, Impression, ShowFailed, Clicked, Closed, OneLayerLoadFailed, Reward }
            .Sum(handler => handler?.GetInvocationList().Length ?? 0);

    /// <summary>
    /// Neither raises Loaded nor makes the ad ready; the test does both separately.
    /// </summary>
    public void Load(string unitId, AdLoadOptions options)
    {
        calls.Add($"load {name} {unitId}");
        Loads.Add(options);
    }

    public bool IsReady(string unitId) => Ready;

    public void Show(string unitId, string sceneId)
    {
        // With an empty scene the trailing space is trimmed, giving "show rv ID".
        calls.Add($"show {name} {unitId} {sceneId}".TrimEnd());
        Shows++;
        // A shown ad is used up, so the ready query answers false until the test sets it again.
        Ready = false;
    }

    /// <summary>
    /// Leaves Ready as it is, so raising Loaded alone does not make an ad ready. A load failure
    /// carries only the error, the other two failures carry info and error, and the rest ignore any
    /// error given.
    /// </summary>
    public void Raise(AdEvent kind, string unitId, IReadOnlyDictionary<string, object>? info = null, IReadOnlyDictionary<string, object>? error = null)
    {
        info ??= None;
        error ??= None;
        switch (kind)
        {
            case AdEvent.Loaded:
                Loaded?.Invoke(unitId, info);
                break;
            case AdEvent.LoadFailed:
                LoadFailed?.Invoke(unitId, error);
                break;
            case AdEvent.Impression:
                Impression?.Invoke(unitId, info);
                break;
            case AdEvent.ShowFailed:
                ShowFailed?.Invoke(unitId, info, error);
                break;
            case AdEvent.Clicked:
                Clicked?.Invoke(unitId, info);
                break;
            case AdEvent.Closed:
                Closed?.Invoke(unitId, info);
                break;
            case AdEvent.OneLayerLoadFailed:
                OneLayerLoadFailed?.Invoke(unitId, info, error);
                break;
            case AdEvent.Reward:
                Reward?.Invoke(unitId, info);
                break;
        }
    }
}
