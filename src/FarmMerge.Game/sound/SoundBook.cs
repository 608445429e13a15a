using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Every sound of the game, made in code and registered by name. Each renders on a worker thread.</summary>
public static class SoundBook
{
    // The music first: it takes longest to render.
    private static readonly (string Name, Func<float[]> Recipe)[] Recipes =
    [
        ("bgmusic", Tune.Render),
        ("click", Effects.Click),
        ("select", Effects.Select),
        ("getcoin", Effects.GetCoin),
        ("push", Effects.Push),
        ("explosion", Effects.Explosion),
        ("level1", Effects.Level1),
        ("level3", Effects.Level3),
        ("level4", Effects.Level4),
        ("gameover", Effects.GameOver),
        ("applaud", Effects.Applaud),
        ("gamelose", Effects.GameLose),
    ];

    /// <summary>Registers every clip at once; the samples follow, and a clip read earlier waits for its own.</summary>
    public static void Register(Resources resources) => Register(resources, TaskScheduler.Default);

    internal static void Register(Resources resources, TaskScheduler scheduler)
    {
        foreach (var (name, recipe) in Recipes)
        {
            var rendering = Task.Factory.StartNew(recipe, CancellationToken.None, TaskCreationOptions.DenyChildAttach, scheduler);
            resources.RegisterClip(new AudioClip(name, Mix.Rate, rendering));
        }
    }
}
