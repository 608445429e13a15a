using System.Runtime.CompilerServices;

namespace FarmMerge.Game;

/// <summary>
/// A mono buffer that tones and noise are added into, timed in seconds. A looping mix wraps whatever
/// runs past its end round to its start, so its last sample leads into its first like any two neighbours.
/// </summary>
internal sealed class Mix
{
    // Enough for soft farm sounds, and half the memory and rendering time of CD rate.
    public const int Rate = 22050;

    private const double SecondsPerSample = 1.0 / Rate;
    private const double VibratoHz = 5.5;
    private const double EdgeFade = 0.002;

    private readonly float[] samples;
    private readonly bool loops;

    public Mix(double seconds, bool loops = false, int seed = 1)
    {
        samples = new float[(int)Math.Round(seconds * Rate)];
        this.loops = loops;
        Random = new Random(seed);
    }

    /// <summary>This mix's own generator: the same noise on every render.</summary>
    public Random Random { get; }

    // The per-sample code (here, Envelope.At, Filter.Next, Waves) runs while the game starts up, so it is
    // compiled optimised at once instead of after the JIT's warm-up: that halves the music's first render.

    /// <summary>One oscillator; its pitch glides from hz to endHz (0: no glide) and wavers by vibrato (a fraction of the pitch).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Tone(Wave wave, double start, double duration, double hz, double gain, Envelope envelope, double endHz = 0, double vibrato = 0)
    {
        var (first, count) = Span(start, duration);
        var glide = Step(hz, endHz, duration);
        var pitch = hz;
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = i * SecondsPerSample;
            samples[Slot(first + i)] += (float)(gain * envelope.At(t, duration) * wave(phase));
            var waver = vibrato > 0 ? 1 + vibrato * Math.Sin(2 * Math.PI * VibratoHz * t) : 1;
            phase += pitch * waver * SecondsPerSample;
            if (phase >= 1)
            {
                phase -= 1;
            }

            pitch *= glide;
        }
    }

    /// <summary>White noise through a filter whose cutoff sweeps from hz to endHz (0: no sweep); lower damping rings more.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Noise(double start, double duration, double gain, Envelope envelope, Pass pass, double hz, double endHz = 0, double damping = 1)
    {
        var (first, count) = Span(start, duration);
        var sweep = Step(hz, endHz, duration);
        var cutoff = hz;
        var filter = new Filter(damping);
        for (var i = 0; i < count; i++)
        {
            var input = 2 * Random.NextDouble() - 1;
            samples[Slot(first + i)] += (float)(gain * envelope.At(i * SecondsPerSample, duration) * filter.Next(input, cutoff, pass));
            cutoff *= sweep;
        }
    }

    /// <summary>The samples, scaled to the given peak; a clip that does not loop first fades in and out over a few milliseconds.</summary>
    public float[] Finish(double peak)
    {
        var fade = loops ? 0 : (int)(EdgeFade * Rate);
        for (var i = 0; i < fade; i++)
        {
            var shape = (float)(1 - Math.Cos(Math.PI * i / fade)) / 2;
            samples[i] *= shape;
            samples[^(i + 1)] *= shape;
        }

        var loudest = samples.Max(Math.Abs);
        var scale = loudest > 0 ? (float)(peak / loudest) : 0;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= scale;
        }

        return samples;
    }

    /// <summary>The factor per sample that glides exponentially from hz to endHz over the duration; 1 when endHz is 0.</summary>
    private static double Step(double hz, double endHz, double duration) =>
        endHz > 0 ? Math.Pow(endHz / hz, 1 / (duration * Rate)) : 1;

    /// <summary>The first sample a sound covers and how many: in a looping mix at most once round, otherwise up to the end.</summary>
    private (int First, int Count) Span(double start, double duration)
    {
        var first = (int)Math.Round(start * Rate);
        var count = (int)Math.Round(duration * Rate);
        return loops
            ? (first % samples.Length, Math.Min(count, samples.Length))
            : (first, Math.Clamp(samples.Length - first, 0, count));
    }

    /// <summary>Where a sample lands: past the end of a looping mix round at the start again.</summary>
    private int Slot(int index) => index < samples.Length ? index : index - samples.Length;
}
