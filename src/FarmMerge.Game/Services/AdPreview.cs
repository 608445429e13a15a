using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// A developer's look at an ad without a menu to ask for it: shows the interstitial or the rewarded
/// video as soon as one is ready, and logs how it ended. The desktop program starts it when the
/// environment variable <see cref="Variable"/> names a kind.
/// </summary>
public sealed class AdPreview : Behaviour
{
    public const string Variable = "FARMMERGE_SHOW_AD";

    public bool rewarded;

    private bool asked;

    /// <summary>Shows <paramref name="kind"/> ("interstitial" or "rewarded") once it is ready; another word is logged and ignored.</summary>
    public static void Show(string kind)
    {
        if (kind is not ("interstitial" or "rewarded") || AdsManager.Instance is not { } ads)
        {
            Log.Write($"ad preview: {Variable} is \"{kind}\", not \"interstitial\" or \"rewarded\"; no ad is shown");
            return;
        }

        ads.GameObject.AddComponent<AdPreview>().rewarded = kind == "rewarded";
        if (kind == "interstitial")
        {
            // a look at the ad, not at its cap
            ads.Cap?.Lift();
            Log.Information("interstitials: the cap is lifted for the ad preview of this run");
        }
    }

    protected override void Update()
    {
        if (asked || AdsManager.Instance is not { } ads)
        {
            return;
        }

        if (rewarded && ads.IsRewardedReady())
        {
            asked = true;
            ads.ShowRewarded(earned => Finish($"the rewarded video ended, reward earned: {earned}"));
        }
        else if (!rewarded && ads.IsInterstitialReady())
        {
            asked = true;
            ads.ShowInterstitial(() => Finish("the interstitial closed"));
        }
    }

    private void Finish(string outcome)
    {
        Log.Information("ad preview: " + outcome);
        GameObject.Destroy(this);
    }
}
