using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Puts the game into a host: its services, templates, scenes, the audio pool, the advertising manager, the start-up load and the first scene.</summary>
public static class FarmMergeGame
{
    /// <param name="services">the platform's services; this desktop's own (<see cref="GameServices.Local"/>) when none are given</param>
    public static void Boot(GameHost host, GameOptions options, GameServices? services = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.MakeCurrent();
        GameOptions.Current = options;
        Languages.Current = LanguageChoice.AtStart(options);
        (services ?? GameServices.Local(host)).HandTo(host);
        BoardTemplates.Register(host.Resources);
        SoundBook.Register(host.Resources);
        GameScenes.Register(host.Scenes);
        Const.Pages = StorePages.Read(host.Store.Folder);

        // One audio pool for the whole run, made before the manager looks for it.
        var music = new GameObject("music");
        music.AddComponent<musicScript>();
        music.AddComponent<Purchaser>();
        new GameObject(AdsManager.ObjectName).AddComponent<AdsManager>(); // before any menu asks for an ad
        var manager = GameManager.getInstance();
        if (GameManager.Leaderboard is LocalLeaderboardService local)
        {
            // The local service's screens are the game's own.
            local.LeaderboardScreenRequested += () => ScreenExit.Now(GameScenes.Leaderboard);
            local.AchievementsScreenRequested += () => ScreenExit.Now(GameScenes.Achievements);
        }

        manager.init();
        Developer.DevOverlays.Begin(options.DevOverlays);
        host.Scenes.LoadFirstScene(options.StartScene);
    }
}
