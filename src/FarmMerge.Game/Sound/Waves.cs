using System.Runtime.CompilerServices;

namespace FarmMerge.Game;

/// <summary>One cycle of a waveform: a phase in 0 … 1 to a value in −1 … 1, zero at phase 0.</summary>
internal delegate double Wave(double phase);

internal static class Waves
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static double Sine(double phase) => Math.Sin(2 * Math.PI * phase);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static double Triangle(double phase) =>
        phase < 0.25 ? 4 * phase : phase < 0.75 ? 2 - 4 * phase : 4 * phase - 4;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static double Square(double phase) => phase < 0.5 ? 1 : -1;

    /// <summary>A square with rounded edges: warmer, like a muted horn.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static double Rounded(double phase) => Math.Tanh(3 * Sine(phase)) / Math.Tanh(3);
}
