using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Every sound of the game, made in code and registered by name. Each renders when it is first played.</summary>
public static class SoundBook
{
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
    private static bool prepared;

    /// <summary>Registers every clip at once; none is rendered before it is needed.</summary>
    public static void Register(Resources resources)
    {
        AudioClip[] clips;
        lock (Recipes)
        {
            clips = rendered ??= Render();
        }

        foreach (var clip in clips)
        {
            resources.RegisterClip(clip);
        }
    }

    /// <summary>
    /// Starts rendering every clip on worker threads, once the game first plays a sound (its music, as a
    /// scene opens): a run that plays none renders none, and an effect played later (the game over's) is
    /// ready when it is wanted rather than rendered in that frame.
    /// </summary>
    public static void PrepareAll()
    {
        AudioClip[]? clips;
        lock (Recipes)
        {
            clips = prepared ? null : rendered;
            prepared |= rendered != null;
        }

        foreach (var clip in clips ?? [])
        {
            clip.Prepare();
        }
    }

    /// <summary>Every clip afresh, each rendered when first read.</summary>
    internal static AudioClip[] Render()
    {
        var clips = new AudioClip[Recipes.Length];
        for (var i = 0; i < clips.Length; i++)
        {
            clips[i] = new AudioClip(Recipes[i].Name, Mix.Rate, Recipes[i].Recipe);
        }

        return clips;
    }
}
