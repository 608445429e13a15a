using System.Runtime.CompilerServices;

namespace FarmMerge.Game;

/// <summary>A waveform; one cycle of it takes a phase in 0 … 1 to a value in −1 … 1, zero at phase 0.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Square,

    /// <summary>A square with rounded edges: warmer, like a muted horn.</summary>
    Rounded,
}

internal static class Waves
{
    /// <summary>The wave's value at a phase.</summary>
    public static double At(Wave wave, double phase) =>
        FromSine(wave, phase, NeedsSine(wave) ? Math.Sin(2 * Math.PI * phase) : 0);

    /// <summary>Whether the wave is made from the sine of its phase.</summary>
    public static bool NeedsSine(Wave wave) => wave is Wave.Sine or Wave.Rounded;

    /// <summary>The wave's value at a phase whose sine (of 2π · phase) is already known; read only where it <see cref="NeedsSine"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static double FromSine(Wave wave, double phase, double sine) => wave switch
    {
        Wave.Sine => sine,
        Wave.Triangle => phase < 0.25 ? 4 * phase : phase < 0.75 ? 2 - 4 * phase : 4 * phase - 4,
        Wave.Square => phase < 0.5 ? 1 : -1,
        _ => Math.Tanh(3 * sine) / Math.Tanh(3),
    };
}
