using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The advertising service of this desktop: house ads of the game's own. It starts and loads after the
/// delays of its options, waited on the host's scheduler, and reports on the main thread in a later
/// frame, as a platform service answers. A shown ad takes over the screen as a modal overlay; one ad is
/// on screen at a time.
/// </summary>
public sealed class HouseAdService : IAdService
{
    private readonly HouseAdFormat interstitial;
    private readonly HouseAdFormat rewarded;
    private int nextCreative;

    public HouseAdService(Scheduler scheduler, HouseAdOptions? options = null)
    {
        Scheduler = scheduler;
        Options = options ?? new HouseAdOptions();
        interstitial = new HouseAdFormat(this, rewarded: false);
        rewarded = new HouseAdFormat(this, rewarded: true);
    }

    public event Action<bool>? InitFinished;

    public HouseAdOptions Options { get; }

    /// <summary>Where the service waits its delays.</summary>
    public Scheduler Scheduler { get; }

    public bool IsInitialized { get; private set; }

    public IReadOnlyDictionary<string, string> GlobalCustomMap { get; private set; } = new Dictionary<string, string>();

    /// <summary>The ad on screen, if any.</summary>
    public HouseAdShow? Showing { get; internal set; }

    public IAdFormat Interstitial => interstitial;

    public IAdFormat Rewarded => rewarded;

    public void SetGlobalCustomMap(IReadOnlyDictionary<string, string> map) => GlobalCustomMap = new Dictionary<string, string>(map);

    /// <summary>Starts; a malformed app id fails, as a platform service refuses an unknown app.</summary>
    public void Initialize(string appId)
    {
        var starts = !Options.InitFails && AdsSettings.IsWellFormed(appId);
        Scheduler.After(Options.InitSeconds, () =>
        {
            IsInitialized = starts;
            InitFinished?.Invoke(starts);
        });
    }

    /// <summary>The next ad in turn; each load takes the next one.</summary>
    internal HouseAdCreative NextCreative()
    {
        var creative = HouseAdCreative.All[nextCreative];
        nextCreative = (nextCreative + 1) % HouseAdCreative.All.Length;
        return creative;
    }
}
