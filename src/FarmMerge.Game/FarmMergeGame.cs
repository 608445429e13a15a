using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Puts the game into a host: its templates, its scenes, the start-up load and the first scene.</summary>
public static class FarmMergeGame
{
    public static void Boot(GameHost host, GameOptions options)
    {
        host.MakeCurrent();
        GameOptions.Current = options;
        BoardTemplates.Register(host.Resources);
        SoundBook.Register(host.Resources);
        GameScenes.Register(host.Scenes);
        GameManager.getInstance().init();
        host.Scenes.LoadFirstScene(options.StartScene);
    }
}
