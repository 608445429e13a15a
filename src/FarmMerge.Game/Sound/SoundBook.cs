using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// Every sound of the game, made in code and registered by name. Each is rendered when it is first
/// played on a device (a silent output needs only its length, which its recipe knows), or ahead by
/// <see cref="PrepareAll"/>.
/// </summary>
public static class SoundBook
{
    // The likeliest first: the music as a scene opens, a button, a piece put down, a merge.
    private static readonly (string Name, Recipe Recipe)[] Recipes =
    [
        ("bgmusic", Tune.Loop),
        ("click", Effects.Click),
        ("select", Effects.Select),
        ("level1", Effects.Level1),
        ("getcoin", Effects.GetCoin),
        ("level3", Effects.Level3),
        ("gameover", Effects.GameOver),
        ("push", Effects.Push),
        ("explosion", Effects.Explosion),
        ("level4", Effects.Level4),
        ("applaud", Effects.Applaud),
        ("gamelose", Effects.GameLose),
    ];

    // The samples never change, so every host of the process shares one rendering of each clip.
    private static AudioClip[]? registered;

    /// <summary>Registers every clip at once; none is rendered before it is needed.</summary>
    public static void Register(Resources resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        foreach (var clip in Clips())
        {
            resources.RegisterClip(clip);
        }
    }

    /// <summary>
    /// Renders every clip not yet made, likeliest first, one at a time on a thread of its own at the
    /// lowest priority: for a program with a sound device, so that an effect is ready before it is wanted.
    /// </summary>
    /// <param name="lowerPriority">lowers the rendering thread's priority further where the platform can</param>
    public static void PrepareAll(Action? lowerPriority = null) => AudioClip.PrepareInTurn(Clips(), lowerPriority);

    /// <summary>Every clip afresh, each rendered when first read.</summary>
    internal static AudioClip[] Render() =>
        [.. Recipes.Select(entry => new AudioClip(entry.Name, Mix.Rate, entry.Recipe.SampleCount, () => entry.Recipe.Render()))];

    /// <summary>Every clip's recipe by name, in the order above.</summary>
    internal static IEnumerable<(string Name, Recipe Recipe)> All => Recipes;

    private static AudioClip[] Clips()
    {
        lock (Recipes)
        {
            return registered ??= Render();
        }
    }
}
