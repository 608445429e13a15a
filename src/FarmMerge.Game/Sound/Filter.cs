namespace FarmMerge.Game;

internal enum Pass
{
    Low,
    Band,
    High,
}

/// <summary>A state-variable filter: low, band and high pass from one state, its cutoff free to move every sample.</summary>
internal sealed class Filter(double damping)
{
    // Above about a sixth of the sample rate this filter turns unstable.
    private const double MaxCutoff = Mix.Rate / 7.0;

    private double low;
    private double band;

    /// <summary>The filter's coefficient for a cutoff, to be given to <see cref="Next"/>: worked out once while the cutoff holds.</summary>
    public static double Tuning(double cutoffHz) => 2 * Math.Sin(Math.PI * Math.Min(cutoffHz, MaxCutoff) / Mix.Rate);

    public double Next(double input, double tuning, Pass pass)
    {
        low += tuning * band;
        var high = input - low - damping * band;
        band += tuning * high;
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band,
            _ => high,
        };
    }
}
