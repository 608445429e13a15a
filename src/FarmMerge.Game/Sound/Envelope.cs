namespace FarmMerge.Game;

/// <summary>
/// Loudness over one sound of a given length: a linear rise over Attack, an exponential fall with time
/// constant Decay (0 holds the level) and a linear fade over the last Release seconds, so every sound
/// begins and ends at zero.
/// </summary>
internal readonly record struct Envelope(double Attack, double Decay, double Release)
{
    public double At(double time, double length) => Rise(time) * Fall(time) * Fade(time, length);

    /// <summary>
    /// The levels of the samples from <paramref name="first"/> on, one per slot. The fall is the one
    /// costly part: here it is worked out at the first sample and then multiplied down sample by
    /// sample, which a block short enough keeps within a few parts in 10¹⁴ of <see cref="At"/>.
    /// </summary>
    /// <param name="exact">every level from <see cref="At"/> instead</param>
    public void Fill(Span<double> levels, int first, double length, bool exact)
    {
        if (exact)
        {
            for (var i = 0; i < levels.Length; i++)
            {
                levels[i] = At((first + i) * Mix.SecondsPerSample, length);
            }

            return;
        }

        var fall = Fall(first * Mix.SecondsPerSample);
        var fallStep = Decay > 0 ? Math.Exp(-Mix.SecondsPerSample / Decay) : 1;
        for (var i = 0; i < levels.Length; i++)
        {
            var time = (first + i) * Mix.SecondsPerSample;
            levels[i] = Rise(time) * fall * Fade(time, length);
            fall *= fallStep;
        }
    }

    // Past the rise and before the fade there is nothing to divide: the quotients would be 1 or more, clamped to 1.
    private double Rise(double time) => time < Attack ? time / Attack : 1;

    private double Fall(double time) => Decay > 0 ? Math.Exp(-time / Decay) : 1;

    private double Fade(double time, double length) => Release > 0 && length - time < Release ? Math.Max(0, (length - time) / Release) : 1;
}
