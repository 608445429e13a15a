using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The game's one door to the advertising service. It initialises the service when it starts, keeps one
/// interstitial and one rewarded video loaded, shows them on request and turns the service's events into
/// exactly one callback for every request it accepts. It lives on its own object, kept across scene loads.
/// </summary>
public sealed partial class AdsManager : Behaviour
{
    public const string ObjectName = "AdsManager";

    /// <summary>Seconds of game time between a failed load and the next try.</summary>
    public const float ReloadDelay = 3;

    public string appId = AdsSettings.Local.AppId;
    public string interstitialUnitId = AdsSettings.Local.InterstitialUnitId;
    public string rewardedUnitId = AdsSettings.Local.RewardedUnitId;
    public string sceneId = "";
    public string userId = "";
    public string customData = "";

    private readonly IAdService sdk = GameServices.Current.Ads;

    // The service's interstitials behind their frequency cap, which answers "not ready" while it holds.
    private IAdFormat interstitials = GameServices.Current.Ads.Interstitial;
    private Action<bool>? _onRewardedComplete;
    private Action? _onInterstitialClosed;
    private bool _sdkInitialized;
    private bool _isShowingInterstitial;
    private bool _isShowingRewarded;

    /// <summary>The one live manager of this game, once its object was made.</summary>
    public static AdsManager? Instance
    {
        get => Shared.instance;
        private set => Shared.instance = value;
    }

    private static ClassLevel Shared => GameHost.Current.Local(static () => new ClassLevel());

    protected override void Awake()
    {
        if (Instance is { Exists: true } first && first != this)
        {
            GameObject.Destroy(GameObject);
            return;
        }

        Instance = this;
        SceneManager.DontDestroyOnLoad(GameObject);
        var settings = AdsSettings.Read(SettingsStore.Current.Folder);
        appId = settings.AppId;
        interstitialUnitId = settings.InterstitialUnitId;
        rewardedUnitId = settings.RewardedUnitId;
        Cap = new InterstitialCap(settings, SettingsStore.Current);
        interstitials = Cap.Over(sdk.Interstitial);
    }

    /// <summary>The interstitials' frequency cap.</summary>
    public InterstitialCap? Cap { get; private set; }

    protected override void Update() => Cap?.Frame(SceneManager.Current.ActiveSceneName, Time.TimeScale, Time.UnscaledDeltaTime);

    protected override void Start()
    {
        sdk.SetGlobalCustomMap(new Dictionary<string, string> { ["user_type"] = "vip" });
        sdk.InitFinished += OnInitFinished;
        sdk.Initialize(appId);
        Subscribe();
    }

    /// <summary>A failed load is tried again a moment later (<see cref="Behaviour.Invoke"/>).</summary>
    protected override bool OnMessage(string message)
    {
        switch (message)
        {
            case nameof(LoadInterstitial):
                LoadInterstitial();
                return true;
            case nameof(LoadRewarded):
                LoadRewarded();
                return true;
            default:
                return false;
        }
    }

    protected override void OnDestroy()
    {
        sdk.InitFinished -= OnInitFinished;
        Unsubscribe();
    }

    /// <summary>
    /// Shows the loaded interstitial; <paramref name="onClosed"/> runs when it is over, or at once when
    /// none is ready. While one is on screen the call is ignored and its <paramref name="onClosed"/> never runs.
    /// </summary>
    public void ShowInterstitial(Action? onClosed)
    {
        if (_isShowingInterstitial)
        {
            return;
        }

        _onInterstitialClosed = onClosed;
        if (IsInterstitialReady())
        {
            _isShowingInterstitial = true;
            interstitials.Show(interstitialUnitId, sceneId);
            return;
        }

        LoadInterstitial();
        Log.Trace("[AdsManager] Interstitial not ready, reloading.");
        _isShowingInterstitial = false;
        RunInterstitialClosed();
    }

    /// <summary>
    /// Shows the loaded rewarded video; <paramref name="onComplete"/> runs once, with true when the reward
    /// is earned, with false when the video closes without it, fails to show or is not ready. While one is
    /// on screen the call is ignored and its <paramref name="onComplete"/> never runs.
    /// </summary>
    public void ShowRewarded(Action<bool>? onComplete)
    {
        if (_isShowingRewarded)
        {
            return;
        }

        _onRewardedComplete = onComplete;
        if (IsRewardedReady())
        {
            _isShowingRewarded = true;
            sdk.Rewarded.Show(rewardedUnitId, sceneId);
            return;
        }

        LoadRewarded();
        Log.Trace("[AdsManager] Rewarded not ready, reloading.");
        _isShowingRewarded = false;
        RunRewardedComplete(false);
    }

    public bool IsInterstitialReady() => interstitials.IsReady(interstitialUnitId);

    public bool IsRewardedReady() => sdk.Rewarded.IsReady(rewardedUnitId);

    /// <summary>Asks for an interstitial once the service is up; also called by name, after a failed load.</summary>
    public void LoadInterstitial()
    {
        if (_sdkInitialized)
        {
            interstitials.Load(interstitialUnitId, new AdLoadOptions());
        }
    }

    /// <summary>Asks for a rewarded video once the service is up; also called by name, after a failed load.</summary>
    public void LoadRewarded()
    {
        if (_sdkInitialized)
        {
            sdk.Rewarded.Load(rewardedUnitId, new AdLoadOptions { UserId = userId ?? "", CustomData = customData ?? "" });
        }
    }

    private void OnInitFinished(bool success)
    {
        _sdkInitialized = success;
        sdk.InitFinished -= OnInitFinished;
        if (!success)
        {
            Log.Write("[AdsManager] Ad service failed to initialise; no ads will load in this run.");
            return;
        }

        Log.Trace("[AdsManager] Ad service initialised.");
        LoadInterstitial();
        LoadRewarded();
    }

    // Cleared before it runs, so that a callback that asks for the next ad keeps its own callback.
    private void RunInterstitialClosed()
    {
        var callback = _onInterstitialClosed;
        _onInterstitialClosed = null;
        callback?.Invoke();
    }

    private void RunRewardedComplete(bool rewarded)
    {
        var callback = _onRewardedComplete;
        _onRewardedComplete = null;
        callback?.Invoke(rewarded);
    }

    /// <summary>What the manager keeps at class level, once per game.</summary>
    private sealed class ClassLevel
    {
        public AdsManager? instance;
    }
}
