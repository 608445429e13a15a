using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Puts the game into a host: its templates, its scenes, the audio pool, the start-up load and the first scene.</summary>
public static class FarmMergeGame
{
    public static void Boot(GameHost host, GameOptions options)
    {
        host.MakeCurrent();
        GameOptions.Current = options;
        BoardTemplates.Register(host.Resources);
        SoundBook.Register(host.Resources);
        GameScenes.Register(host.Scenes);

        // One audio pool for the whole run, made before the manager looks for it.
        var music = new GameObject("music");
        music.AddComponent<musicScript>();
        music.AddComponent<Purchaser>();
        GameManager.getInstance().init();
        host.Scenes.LoadFirstScene(options.StartScene);
    }
}
