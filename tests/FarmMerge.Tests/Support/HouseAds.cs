using System.Diagnostics;
using FarmMerge.Engine;
using FarmMerge.Game;

namespace FarmMerge.Tests;

/// <summary>The game on its house-ad service with no waiting to start or load, and ways to wait for the service's answers.</summary>
internal static class HouseAds
{
    public static readonly HouseAdOptions Quick = new() { InitSeconds = 0, LoadSeconds = 0 };

    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(20);

    public static TestGame Start(HouseAdOptions? options = null) =>
        TestGame.Start(TestGame.AfterTutorial(), beforeBoot: _ => AdsManager.Service = new HouseAdService(options ?? Quick));

    public static AdsManager Ads => AdsManager.Instance!;

    /// <summary>Runs frames until <paramref name="condition"/> holds; the service answers from a worker.</summary>
    public static void Until(this TestGame game, Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > LongestWait)
            {
                throw new TimeoutException("the ad service did not answer");
            }

            game.Frame();
            Thread.Sleep(1);
        }
    }

    public static void BothReady(this TestGame game) => game.Until(() => Ads.IsInterstitialReady() && Ads.IsRewardedReady());

    /// <summary>The back key pressed and let go.</summary>
    public static void PressBack(this TestGame game) => game.PressKey(Key.Back);

    public static GameObject? Overlay => GameObject.Find("AdOverlay");

    public static string? Text(string labelObject) => GameObject.Find(labelObject)?.GetComponent<TextLabel>()?.Text;
}
