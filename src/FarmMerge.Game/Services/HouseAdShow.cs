using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// One house ad on screen, from its show to its close. It always ends with exactly one close: pressed,
/// skipped, or forced when the scene under it goes or the game shuts down, while that scene's objects
/// are still there.
/// </summary>
public sealed class HouseAdShow
{
    private readonly HouseAdService service;
    private readonly HouseAdFormat format;
    private readonly string unitId;
    private readonly IReadOnlyDictionary<string, object> info;
    private GameHost? host;
    private GameObject? overlay;

    internal HouseAdShow(HouseAdService service, HouseAdFormat format, string unitId, HouseAdCreative creative, IReadOnlyDictionary<string, object> info)
    {
        this.service = service;
        this.format = format;
        this.unitId = unitId;
        this.info = info;
        Creative = creative;
    }

    public HouseAdCreative Creative { get; }

    public bool IsRewardedVideo => format.IsRewardedVideo;

    /// <summary>How long the ad holds the screen before it may be closed, or before its reward.</summary>
    public int Seconds => IsRewardedVideo ? service.Options.RewardAfterSeconds : service.Options.CloseAfterSeconds;

    public bool RewardEarned { get; private set; }

    public bool Ended { get; private set; }

    public void Click()
    {
        if (!Ended)
        {
            format.RaiseClicked(unitId, info);
        }
    }

    /// <summary>The video ran to its end: the reward is reported, once, before the close.</summary>
    public void EarnReward()
    {
        if (Ended || RewardEarned || !IsRewardedVideo)
        {
            return;
        }

        RewardEarned = true;
        format.RaiseReward(unitId, info);
    }

    /// <summary>Takes the ad off the screen and reports its close; only the first call counts.</summary>
    public void Close() => End(destroyOverlay: true);

    internal void Begin()
    {
        host = GameHost.Current;
        host.Scenes.Unloading += Close;
        host.Disposing += Close;
        overlay = AdOverlayViews.Build(this, Camera.Main!).GameObject;
    }

    /// <summary>Its overlay was destroyed by something else; the close is reported all the same.</summary>
    internal void OverlayDestroyed() => End(destroyOverlay: false);

    private void End(bool destroyOverlay)
    {
        if (Ended)
        {
            return;
        }

        Ended = true;
        if (host != null)
        {
            host.Scenes.Unloading -= Close;
            host.Disposing -= Close;
        }

        if (destroyOverlay)
        {
            GameObject.Destroy(overlay);
        }

        service.Showing = null;
        format.RaiseClosed(unitId, info);
    }
}
