using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The interstitials' frequency cap, as an ad mediation layer applies it: none before the player has
/// finished <see cref="AdsSettings.InterstitialAfterGames"/> games (a count kept in the save, so across
/// starts), then at most one every <see cref="AdsSettings.InterstitialIntervalSeconds"/> of play. Play is
/// the host's time while a game scene is open and not paused. While capped the format answers "not ready",
/// so a menu that asks for an ad goes on at once.
/// </summary>
public sealed class InterstitialCap(AdsSettings settings, SettingsStore store)
{
    /// <summary>How many games the player has played to their game over.</summary>
    public const string GamesEndedKey = "gamesEnded";

    // No interstitial has been shown in this run: the first one after the first games is not held back.
    private double playSinceLast = double.PositiveInfinity;
    private bool lifted;

    public bool Allows => lifted
        || (store.GetInt(GamesEndedKey) >= settings.InterstitialAfterGames && playSinceLast >= settings.InterstitialIntervalSeconds);

    /// <summary>Counts a game that reached its game over; the count is kept in the save.</summary>
    public static void GameEnded(SettingsStore store)
    {
        var ended = Math.Max(0, store.GetInt(GamesEndedKey));
        store.SetInt(GamesEndedKey, ended == int.MaxValue ? ended : ended + 1);
    }

    /// <summary>Once a frame: the time of the frame counts as play when a game scene is open and not paused.</summary>
    public void Frame(string scene, float timeScale, float seconds)
    {
        if (timeScale > 0 && GameScenes.IsGame(scene))
        {
            playSinceLast += seconds;
        }
    }

    public void Shown() => playSinceLast = 0;

    /// <summary>For a developer's look at an ad (<see cref="AdPreview"/>): no cap for the rest of the run.</summary>
    public void Lift() => lifted = true;

    /// <summary>The interstitial format as the cap lets it through: the service's, but not ready while capped.</summary>
    public IAdFormat Over(IAdFormat format) => new Capped(format, this);

    private sealed class Capped(IAdFormat inner, InterstitialCap cap) : IAdFormat
    {
        public event AdInfoHandler? Loaded { add => inner.Loaded += value; remove => inner.Loaded -= value; }

        public event AdErrorHandler? LoadFailed { add => inner.LoadFailed += value; remove => inner.LoadFailed -= value; }

        public event AdInfoHandler? Impression { add => inner.Impression += value; remove => inner.Impression -= value; }

        public event AdInfoErrorHandler? ShowFailed { add => inner.ShowFailed += value; remove => inner.ShowFailed -= value; }

        public event AdInfoHandler? Clicked { add => inner.Clicked += value; remove => inner.Clicked -= value; }

        public event AdInfoHandler? Closed { add => inner.Closed += value; remove => inner.Closed -= value; }

        public event AdInfoErrorHandler? OneLayerLoadFailed { add => inner.OneLayerLoadFailed += value; remove => inner.OneLayerLoadFailed -= value; }

        public event AdInfoHandler? Reward { add => inner.Reward += value; remove => inner.Reward -= value; }

        public void Load(string unitId, AdLoadOptions options) => inner.Load(unitId, options);

        public bool IsReady(string unitId) => cap.Allows && inner.IsReady(unitId);

        public void Show(string unitId, string sceneId)
        {
            cap.Shown();
            inner.Show(unitId, sceneId);
        }
    }
}
