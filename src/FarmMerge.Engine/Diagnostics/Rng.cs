namespace FarmMerge.Engine;

/// <summary>Uniform integers from the running host's one seeded generator.</summary>
public static class Rng
{
    /// <summary>A uniform integer from <paramref name="min"/> up to but not including <paramref name="maxExclusive"/>.</summary>
    public static int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : World.Current.Host.Random.Next(min, maxExclusive);
}
