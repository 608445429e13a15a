namespace FarmMerge.Game;

/// <summary>
/// What the game asks of an advertising service: initialisation with the app id, and two ad formats
/// (<see cref="Interstitial"/>, <see cref="Rewarded"/>). Results and events arrive on the engine's main thread.
/// </summary>
public interface IAdService
{
    /// <summary>The outcome of <see cref="Initialize"/>, raised once, in a later frame.</summary>
    event Action<bool>? InitFinished;

    /// <summary>Entries sent along with every request; given before initialisation.</summary>
    void SetGlobalCustomMap(IReadOnlyDictionary<string, string> map);

    void Initialize(string appId);

    IAdFormat Interstitial { get; }

    IAdFormat Rewarded { get; }
}

/// <summary>
/// One format's units: load, ask whether one is ready, show, and the events of loading and showing. A
/// shown ad always ends with <see cref="Closed"/> or <see cref="ShowFailed"/>.
/// </summary>
public interface IAdFormat
{
    event AdInfoHandler? Loaded;

    event AdErrorHandler? LoadFailed;

    event AdInfoHandler? Impression;

    event AdInfoErrorHandler? ShowFailed;

    event AdInfoHandler? Clicked;

    event AdInfoHandler? Closed;

    /// <summary>One source behind the unit failed to load; the unit may still load from another.</summary>
    event AdInfoErrorHandler? OneLayerLoadFailed;

    /// <summary>The viewer earned the reward (rewarded videos only); comes before the close.</summary>
    event AdInfoHandler? Reward;

    void Load(string unitId, AdLoadOptions options);

    bool IsReady(string unitId);

    void Show(string unitId, string sceneId);
}

/// <summary>An event with the ad's information.</summary>
public delegate void AdInfoHandler(string unitId, IReadOnlyDictionary<string, object> info);

/// <summary>An event with what went wrong.</summary>
public delegate void AdErrorHandler(string unitId, IReadOnlyDictionary<string, object> error);

/// <summary>An event with the ad's information and what went wrong.</summary>
public delegate void AdInfoErrorHandler(string unitId, IReadOnlyDictionary<string, object> info, IReadOnlyDictionary<string, object> error);

/// <summary>What goes with one load request.</summary>
public sealed record AdLoadOptions
{
    public IReadOnlyDictionary<string, string> CustomMap { get; init; } = new Dictionary<string, string>();

    public IReadOnlyDictionary<string, object> LocalParameters { get; init; } = new Dictionary<string, object>();

    /// <summary>Whether the service loads the next ad by itself after a show.</summary>
    public bool AutoReload { get; init; }

    /// <summary>The viewer a rewarded video credits; empty when not set.</summary>
    public string UserId { get; init; } = "";

    /// <summary>Passed back with a rewarded video's reward; empty when not set.</summary>
    public string CustomData { get; init; } = "";
}
