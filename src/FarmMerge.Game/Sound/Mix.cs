namespace FarmMerge.Game;

/// <summary>
/// A mono buffer that tones and noise are added into, timed in seconds. A looping mix wraps whatever
/// runs past its end round to its start, so its last sample leads into its first like any two neighbours.
/// </summary>
internal sealed class Mix
{
    // Enough for soft farm sounds, and half the memory and rendering time of CD rate.
    public const int Rate = 22050;

    public const double SecondsPerSample = 1.0 / Rate;

    private const double VibratoHz = 5.5;
    private const double EdgeFade = 0.002;

    // The sample loops carry no AggressiveOptimization: that would keep them out of the Release build's
    // ahead-of-time code, which serves a clip's first render without compiling anything.

    // The samples worked out together from one exact start: short enough that a recurrence's rounding
    // stays far below what a float holds, long enough that the exact starts cost little.
    private const int Block = 512;

    private readonly float[] samples;
    private readonly bool loops;
    private readonly bool exact;

    /// <param name="exact">every sample of every sound worked out on its own, as the plain formulas have it (slower; the fast way is checked against it)</param>
    public Mix(double seconds, bool loops = false, bool exact = false, int seed = 1)
    {
        samples = new float[SamplesIn(seconds)];
        this.loops = loops;
        this.exact = exact;
        Random = new Random(seed);
    }

    /// <summary>This mix's own generator: the same noise on every render.</summary>
    public Random Random { get; }

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>One oscillator; its pitch glides from hz to endHz (0: no glide) and wavers by vibrato (a fraction of the pitch).</summary>
    public void Tone(Wave wave, double start, double duration, double hz, double gain, Envelope envelope, double endHz = 0, double vibrato = 0)
    {
        if (exact || endHz > 0 || vibrato > 0)
        {
            MovingTone(wave, start, duration, hz, gain, envelope, endHz, vibrato);
            return;
        }

        // A held pitch: its sine turns by the same angle every sample, a rotation instead of a sine each.
        var (first, count) = Span(start, duration);
        var step = hz * SecondsPerSample;
        var (turnSine, turnCosine) = Math.SinCos(2 * Math.PI * step);
        var phase = 0.0;
        Span<double> levels = stackalloc double[Block];
        for (var done = 0; done < count;)
        {
            var length = NextBlock(first, done, count, out var at);
            var target = samples.AsSpan(at, length);
            var block = levels[..length];
            envelope.Fill(block, done, duration, exact: false);
            if (!Waves.NeedsSine(wave))
            {
                for (var i = 0; i < target.Length; i++)
                {
                    target[i] += (float)(gain * block[i] * Waves.FromSine(wave, phase, 0));
                    phase = Advance(phase, step);
                }
            }
            else
            {
                var (sine, cosine) = Math.SinCos(2 * Math.PI * phase);
                for (var i = 0; i < target.Length; i++)
                {
                    var value = wave == Wave.Sine ? sine : Waves.FromSine(wave, phase, sine);
                    target[i] += (float)(gain * block[i] * value);
                    phase = Advance(phase, step);
                    (sine, cosine) = ((sine * turnCosine) + (cosine * turnSine), (cosine * turnCosine) - (sine * turnSine));
                }
            }

            done += target.Length;
        }
    }

    /// <summary>White noise through a filter whose cutoff sweeps from hz to endHz (0: no sweep); lower damping rings more.</summary>
    public void Noise(double start, double duration, double gain, Envelope envelope, Pass pass, double hz, double endHz = 0, double damping = 1)
    {
        var (first, count) = Span(start, duration);
        var sweep = Step(hz, endHz, duration);
        var cutoff = hz;
        var tuning = Filter.Tuning(cutoff);
        var filter = new Filter(damping);
        Span<double> levels = stackalloc double[Block];
        for (var done = 0; done < count;)
        {
            var length = NextBlock(first, done, count, out var at);
            var target = samples.AsSpan(at, length);
            var block = levels[..length];
            envelope.Fill(block, done, duration, exact);
            for (var i = 0; i < target.Length; i++)
            {
                var input = 2 * Random.NextDouble() - 1;
                target[i] += (float)(gain * block[i] * filter.Next(input, tuning, pass));
                if (endHz > 0)
                {
                    cutoff *= sweep;
                    tuning = Filter.Tuning(cutoff);
                }
            }

            done += target.Length;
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

        var loudest = 0f;
        foreach (var sample in samples)
        {
            loudest = Math.Max(loudest, Math.Abs(sample));
        }

        var scale = loudest > 0 ? (float)(peak / loudest) : 0;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= scale;
        }

        return samples;
    }

    /// <summary>A tone whose pitch glides or wavers (or any tone of an exact mix): its phase and loudness worked out sample by sample.</summary>
    private void MovingTone(Wave wave, double start, double duration, double hz, double gain, Envelope envelope, double endHz, double vibrato)
    {
        var (first, count) = Span(start, duration);
        var glide = Step(hz, endHz, duration);
        var pitch = hz;
        var phase = 0.0;
        Span<double> levels = stackalloc double[Block];
        for (var done = 0; done < count;)
        {
            var length = NextBlock(first, done, count, out var at);
            var target = samples.AsSpan(at, length);
            var block = levels[..length];
            envelope.Fill(block, done, duration, exact);
            for (var i = 0; i < target.Length; i++)
            {
                var t = (done + i) * SecondsPerSample;
                target[i] += (float)(gain * block[i] * Waves.At(wave, phase));
                var waver = vibrato > 0 ? 1 + vibrato * Math.Sin(2 * Math.PI * VibratoHz * t) : 1;
                phase = Advance(phase, pitch * waver * SecondsPerSample);
                pitch *= glide;
            }

            done += target.Length;
        }
    }

    /// <summary>The next phase, kept in 0 … 1.</summary>
    private static double Advance(double phase, double step)
    {
        phase += step;
        return phase >= 1 ? phase - 1 : phase;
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

    /// <summary>
    /// Where a sound's next block begins, from its sample <paramref name="done"/> on, and its length:
    /// at most a block, and never across a looping mix's end (the next block goes on from its start).
    /// </summary>
    private int NextBlock(int first, int done, int count, out int at)
    {
        at = first + done;
        at = at < samples.Length ? at : at - samples.Length;
        return Math.Min(Math.Min(Block, count - done), samples.Length - at);
    }
}
