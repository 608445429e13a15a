using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The game on its house-ad service with no waiting to start or load, which then answers within a few frames.</summary>
internal static class HouseAds
{
    public static readonly HouseAdOptions Quick = new() { InitSeconds = 0, LoadSeconds = 0 };

    /// <summary>Time enough for a quick service's answers: each comes in the frame after the call it answers.</summary>
    public const float AnswerSeconds = 0.1f;

    /// <summary>A player past the first game, whom interstitials are no longer held back from.</summary>
    public static TestGame Start(HouseAdOptions? options = null) =>
        TestGame.Start(TestGame.AfterFirstGame(), services: host => GameServices.Local(host) with { Ads = new HouseAdService(host.Scheduler, options ?? Quick) });

    public static AdsManager Ads => AdsManager.Instance!;

    /// <summary>The service has started and loaded an ad of each kind.</summary>
    public static void BothReady(this TestGame game)
    {
        game.Advance(AnswerSeconds);
        Assert.True(Ads.IsInterstitialReady() && Ads.IsRewardedReady(), "both ads loaded");
    }

    /// <summary>The back key pressed and let go.</summary>
    public static void PressBack(this TestGame game) => game.PressKey(Key.Back);

    public static GameObject? Overlay => GameObject.Find("AdOverlay");

    public static string? Text(string labelObject) => GameObject.Find(labelObject)?.GetComponent<TextLabel>()?.Text;

    /// <summary>The caption on the ad's button of that name (other screens have a "btnClose" too).</summary>
    public static string? Caption(string button) =>
        Overlay?.GetComponentsInChildren<Button>().FirstOrDefault(b => b.GameObject.Name == button)?.GameObject.GetComponentInChildren<TextLabel>()?.Text;
}
