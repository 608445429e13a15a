using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The platform services of one game, handed to its host when the game boots: advertising, purchases,
/// the leaderboard, and the platform's identity. Each waits its delays on the host's scheduler.
/// </summary>
public sealed record GameServices(IAdService Ads, IStoreService Store, ILeaderboardService Leaderboard, Platform Platform, IUrlOpener Urls)
{
    /// <summary>The services of the current host's game.</summary>
    public static GameServices Current =>
        GameHost.Current.Local<GameServices>(static () => throw new InvalidOperationException("The game has not booted: its host was handed no services."));

    /// <summary>This desktop's own: house ads, the local store of the data folder, the computer's user, this computer, its web browser.</summary>
    public static GameServices Local(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var catalog = CoinPacks.Catalog(ProductIds.Read(host));
        return new GameServices(
            new HouseAdService(host.Scheduler),
            new LocalStoreService(host.Scheduler, host.Store, catalog, new PurchaseDialogConfirmation()),
            new LocalLeaderboardService(host.Scheduler, descriptions: GameAchievements.Descriptions, store: host.Store),
            Platform.ThisComputer,
            new SystemUrlOpener(host.MainThread));
    }

    /// <summary>Hands the services to <paramref name="host"/>; the game's boot does this before any object is made.</summary>
    public void HandTo(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Keep(this);
        host.Keep(Platform);
    }
}
