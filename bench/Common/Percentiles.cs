namespace FarmMerge.Bench;

/// <summary>The median and the upper percentiles of a bench's samples.</summary>
internal static class Percentiles
{
    public static double Median(IEnumerable<double> samples) => Of(samples, 0.5);

    /// <summary>The nearest-rank percentile: the smallest sample at or above <paramref name="fraction"/> of them.</summary>
    public static double Of(IEnumerable<double> samples, double fraction)
    {
        var sorted = samples.Order().ToArray();
        if (sorted.Length == 0)
        {
            throw new ArgumentException("no samples", nameof(samples));
        }

        var rank = (int)Math.Ceiling(fraction * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}
