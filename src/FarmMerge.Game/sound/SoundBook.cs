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

    // The samples never change, so every host of the process shares one rendering of each clip.
    private static AudioClip[]? rendered;

    /// <summary>Registers every clip at once; the samples follow, and a clip read earlier waits for its own.</summary>
    public static void Register(Resources resources)
    {
        AudioClip[] clips;
        lock (Recipes)
        {
            clips = rendered ??= Render(TaskScheduler.Default);
        }

        foreach (var clip in clips)
        {
            resources.RegisterClip(clip);
        }
    }

    /// <summary>A fresh rendering of every clip, each a task on the scheduler.</summary>
    internal static AudioClip[] Render(TaskScheduler scheduler) =>
        [.. Recipes.Select(r => new AudioClip(r.Name, Mix.Rate, Task.Factory.StartNew(r.Recipe, CancellationToken.None, TaskCreationOptions.DenyChildAttach, scheduler)))];
}
