using FarmMerge.Engine;
using FarmMerge.Game;

namespace FarmMerge.Tests;

/// <summary>The game started at a scene of its own choosing, on an advertising service that has nothing ready unless the test says so.</summary>
internal static class MenuGame
{
    /// <param name="platform">the system the game is told it runs on; this computer when null</param>
    /// <param name="urls">what opens web addresses; one that only keeps them when null, so that no test starts a browser</param>
    public static TestGame Start(string scene, IDictionary<string, object>? stored = null, ScriptedAdService? ads = null, Platform? platform = null, IUrlOpener? urls = null) =>
        TestGame.Start(stored ?? TestGame.AfterTutorial(), scene: scene, services: host => GameServices.Local(host) with
        {
            Ads = ads ?? new ScriptedAdService(),
            Platform = platform ?? Platform.ThisComputer,
            Urls = urls ?? new KeptUrls(),
        });

    /// <summary>Keeps the addresses it is asked to open; fails each with <see cref="Failure"/> when one is set.</summary>
    public sealed class KeptUrls : IUrlOpener
    {
        public List<string> Opened { get; } = [];

        public string? Failure { get; set; }

        public void Open(string url, Action<string> failed)
        {
            Opened.Add(url);
            if (Failure != null)
            {
                failed(Failure);
            }
        }
    }

    public static string Scene => SceneManager.Current.ActiveSceneName;

    /// <summary>Runs frames until the leaderboard service has signed the player in, as it does a few frames after the start.</summary>
    public static void SignIn(TestGame game)
    {
        for (var frame = 0; frame < 200 && !GameManager.Leaderboard.IsSignedIn; frame++)
        {
            game.Frame();
        }

        Xunit.Assert.True(GameManager.Leaderboard.IsSignedIn, "signed in");
    }

    public static NullAudioOutput Audio(this TestGame game) => (NullAudioOutput)game.Host.Audio;

    public static bool MusicPlays(this TestGame game) => game.Audio().Playing.Any(source => source.Clip?.Name == "bgmusic");

    public static string Text(string name) => GameObject.Find(name)!.GetComponentInChildren<TextLabel>()!.Text;

    public static T Screen<T>(string objectName)
        where T : Component => GameObject.Find(objectName)!.GetComponent<T>()!;

    /// <summary>The alpha of a fade image, or null while it is switched off.</summary>
    public static int? FadeAlpha(string name) =>
        GameObject.Find(name) is { ActiveInHierarchy: true } image ? image.GetComponent<SpriteRenderer>()!.Color.A : null;
}
