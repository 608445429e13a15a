using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The screens' ways out: the fade-then-load (the fade image switched on and tweened in game time to
/// opaque, the scene loaded when it is; a missing scene logged before anything fades, and the screen
/// stays), a load at once, and an interstitial first.
/// </summary>
internal static class ScreenExit
{
    /// <param name="from">the colour the image starts at; null keeps the one it has</param>
    public static void FadeTo(GameObject? image, string scene, float seconds, Rgba? from)
    {
        var scenes = SceneManager.Current;
        if (!scenes.Has(scene))
        {
            Log.Write($"scene not found: {scene}; staying in {scenes.ActiveSceneName}");
            scenes.CancelLeaving();
            return;
        }

        // Asked for while the scene goes (an advertisement closed by the load): its image goes with it.
        var renderer = image?.GetComponent<SpriteRenderer>();
        if (scenes.IsUnloading || image == null || renderer == null)
        {
            scenes.LoadScene(scene);
            return;
        }

        image.SetActive(true);
        if (from is { } start)
        {
            renderer.Color = start;
        }

        renderer.ColorTo(renderer.Color with { A = 255 }, seconds).OnComplete(() => SceneManager.Current.LoadScene(scene));
    }

    /// <summary>Loads <paramref name="scene"/> at once, if no other way out of this scene was taken first.</summary>
    public static void Now(string scene)
    {
        var scenes = SceneManager.Current;
        if (scenes.TryBeginLeaving(scene))
        {
            scenes.LoadScene(scene);
        }
    }

    /// <summary>An interstitial first, then <paramref name="then"/>; without an advertising manager, at once.</summary>
    public static void AfterInterstitial(Action then)
    {
        if (AdsManager.Instance is { Exists: true } ads)
        {
            ads.ShowInterstitial(then);
        }
        else
        {
            then();
        }
    }
}
