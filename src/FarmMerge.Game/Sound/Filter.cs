using System.Runtime.CompilerServices;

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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double Next(double input, double cutoffHz, Pass pass)
    {
        var f = 2 * Math.Sin(Math.PI * Math.Min(cutoffHz, MaxCutoff) / Mix.Rate);
        low += f * band;
        var high = input - low - damping * band;
        band += f * high;
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band,
            _ => high,
        };
    }
}
