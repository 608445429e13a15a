using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>One format of the house-ad service: each unit holds at most one loaded ad, shown once.</summary>
public sealed class HouseAdFormat : IAdFormat
{
    private readonly HouseAdService service;
    private readonly Dictionary<string, Unit> units = new(StringComparer.Ordinal);

    internal HouseAdFormat(HouseAdService service, bool rewarded)
    {
        this.service = service;
        IsRewardedVideo = rewarded;
    }

    public event AdInfoHandler? Loaded;

    public event AdErrorHandler? LoadFailed;

    public event AdInfoHandler? Impression;

    public event AdInfoErrorHandler? ShowFailed;

    public event AdInfoHandler? Clicked;

    public event AdInfoHandler? Closed;

    /// <summary>Never raised: a house ad has one source.</summary>
    public event AdInfoErrorHandler? OneLayerLoadFailed
    {
        add { }
        remove { }
    }

    public event AdInfoHandler? Reward;

    public bool IsRewardedVideo { get; }

    /// <summary>What the last load request was given.</summary>
    public AdLoadOptions? LastLoadOptions { get; private set; }

    /// <summary>Starts a load, unless the unit is loading or already holds an ad.</summary>
    public void Load(string unitId, AdLoadOptions options)
    {
        LastLoadOptions = options;
        var unit = UnitOf(unitId);
        if (unit.Loading || unit.Ready != null)
        {
            return;
        }

        if (!service.IsInitialized)
        {
            service.Scheduler.After(0, () => LoadFailed?.Invoke(unitId, Error("not_initialized", "the ad service has not started")));
            return;
        }

        unit.Loading = true;

        // House ads fill only the house's own units; another network's unit gets no fill, as it would from any network that does not know it.
        var fails = service.Options.LoadFails(unitId) || unitId is not (AdsSettings.LocalInterstitialUnit or AdsSettings.LocalRewardedUnit);
        var creative = fails ? null : service.NextCreative();
        service.Scheduler.After(service.Options.LoadSeconds, () =>
        {
            unit.Loading = false;
            if (creative == null)
            {
                LoadFailed?.Invoke(unitId, Error("no_fill", "no house ad for the unit this time"));
                return;
            }

            creative.Paint(); // found in the sprite book when the program's start painted them
            unit.Ready = creative;
            Loaded?.Invoke(unitId, Info(creative, null));
        });
    }

    public bool IsReady(string unitId) => units.TryGetValue(unitId, out var unit) && unit.Ready != null;

    /// <summary>Puts the unit's ad on screen; it fails at once when there is none, another is on screen or no scene to show it over.</summary>
    public void Show(string unitId, string sceneId)
    {
        var unit = UnitOf(unitId);
        var creative = unit.Ready;
        var info = Info(creative, sceneId);
        var problem = creative == null ? "no ad is loaded for the unit"
            : service.Showing != null ? "another ad is on screen"
            : Camera.Main == null ? "there is no screen to show the ad on"
            : null;
        if (problem != null)
        {
            ShowFailed?.Invoke(unitId, info, Error("show_failed", problem));
            return;
        }

        unit.Ready = null;
        var show = new HouseAdShow(service, this, unitId, creative!, info);
        service.Showing = show;
        show.Begin();
        Impression?.Invoke(unitId, info);
    }

    internal void RaiseClicked(string unitId, IReadOnlyDictionary<string, object> info) => Clicked?.Invoke(unitId, info);

    internal void RaiseReward(string unitId, IReadOnlyDictionary<string, object> info) => Reward?.Invoke(unitId, info);

    internal void RaiseClosed(string unitId, IReadOnlyDictionary<string, object> info) => Closed?.Invoke(unitId, info);

    private Unit UnitOf(string unitId)
    {
        if (!units.TryGetValue(unitId, out var unit))
        {
            units[unitId] = unit = new Unit();
        }

        return unit;
    }

    private Dictionary<string, object> Info(HouseAdCreative? creative, string? sceneId)
    {
        var info = new Dictionary<string, object>(StringComparer.Ordinal)
        {
            ["network"] = "house",
            ["format"] = IsRewardedVideo ? "rewarded" : "interstitial",
        };
        if (creative != null)
        {
            info["creative"] = creative.Name;
        }

        if (!string.IsNullOrEmpty(sceneId))
        {
            info["scene"] = sceneId;
        }

        return info;
    }

    private static Dictionary<string, object> Error(string code, string message) =>
        new(StringComparer.Ordinal) { ["code"] = code, ["message"] = message };

    private sealed class Unit
    {
        public bool Loading;
        public HouseAdCreative? Ready;
    }
}
