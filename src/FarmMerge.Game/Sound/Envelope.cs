using System.Runtime.CompilerServices;

namespace FarmMerge.Game;

/// <summary>
/// Loudness over one sound of a given length: a linear rise over Attack, an exponential fall with time
/// constant Decay (0 holds the level) and a linear fade over the last Release seconds, so every sound
/// begins and ends at zero.
/// </summary>
internal readonly record struct Envelope(double Attack, double Decay, double Release)
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double At(double time, double length)
    {
        var rise = Attack > 0 ? Math.Min(1, time / Attack) : 1;
        var fall = Decay > 0 ? Math.Exp(-time / Decay) : 1;
        var fade = Release > 0 ? Math.Clamp((length - time) / Release, 0, 1) : 1;
        return rise * fall * fade;
    }
}
