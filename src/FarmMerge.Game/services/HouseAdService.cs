using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The advertising service of this desktop: house ads of the game's own. It starts and loads on a worker,
/// as a platform service answers from its own threads, and reports on the main thread in a later frame.
/// A shown ad takes over the screen as a modal overlay; one ad is on screen at a time.
/// </summary>
public sealed class HouseAdService : IAdService
{
    private readonly HouseAdFormat interstitial;
    private readonly HouseAdFormat rewarded;
    private int nextCreative;

    public HouseAdService(HouseAdOptions? options = null)
    {
        Options = options ?? new HouseAdOptions();
        interstitial = new HouseAdFormat(this, rewarded: false);
        rewarded = new HouseAdFormat(this, rewarded: true);
    }

    public event Action<bool>? InitFinished;

    public HouseAdOptions Options { get; }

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
        Later(Options.InitSeconds, null, _ =>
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

    /// <summary>
    /// Waits <paramref name="seconds"/> and does <paramref name="onWorker"/> on a worker, then
    /// <paramref name="onMain"/> in a later frame on the main thread, told whether the worker's part
    /// failed and why.
    /// </summary>
    internal static void Later(float seconds, Action? onWorker, Action<string?> onMain)
    {
        var mainThread = MainThreadQueue.Current;
        var log = Log.ForWorkers;
        _ = Task.Run(async () =>
        {
            string? problem = null;
            try
            {
                if (seconds > 0)
                {
                    await Task.Delay(TimeSpan.FromSeconds(seconds)).ConfigureAwait(false);
                }

                // After the wait: the thread that resumes is the one whose lines must go to the host.
                using var scope = Log.OnThisThread(log);
                onWorker?.Invoke();
            }
            catch (Exception error)
            {
                problem = error.Message;
            }

            mainThread.Post(() => onMain(problem));
        });
    }
}
