namespace FarmMerge.Game;

/// <summary>One component of a timbre: a waveform at a multiple of the note's pitch.</summary>
internal readonly record struct Partial(Wave Wave, double Ratio, double Gain);

/// <summary>A timbre: partials under one envelope. Higher partials fade sooner, as in struck and plucked things.</summary>
internal sealed class Voice(Envelope envelope, params Partial[] partials)
{
    public void Play(Mix mix, double start, double duration, double hz, double gain, double endHz = 0, double vibrato = 0)
    {
        foreach (var partial in partials)
        {
            var shape = envelope with { Decay = envelope.Decay / Math.Sqrt(partial.Ratio) };
            mix.Tone(partial.Wave, start, duration, hz * partial.Ratio, gain * partial.Gain, shape, endHz * partial.Ratio, vibrato);
        }
    }
}
