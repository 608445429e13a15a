namespace FarmMerge.Game;

/// <summary>The short sounds, one recipe each; the tuned ones mostly sit in C, the key of the tune.</summary>
internal static class Effects
{
    private static readonly Voice Warm = new(new Envelope(0.15, 0.6, 0.3), new(Waves.Sine, 1, 1), new(Waves.Triangle, 2, 0.15));

    /// <summary>A button: a short high tick with a breath of noise.</summary>
    public static float[] Click()
    {
        var mix = new Mix(0.06);
        mix.Tone(Waves.Sine, 0, 0.06, 2000, 1, new Envelope(0.0005, 0.008, 0.01));
        mix.Noise(0, 0.012, 0.6, new Envelope(0.0005, 0.003, 0.004), Pass.High, 3000);
        return mix.Finish(0.6);
    }

    /// <summary>A piece placed or picked: a soft pluck.</summary>
    public static float[] Select()
    {
        var mix = new Mix(0.25);
        var pluck = new Voice(new Envelope(0.002, 0.06, 0.03), new(Waves.Triangle, 1, 1), new(Waves.Sine, 2, 0.3));
        pluck.Play(mix, 0, 0.25, Score.Hz("E5"), 1);
        return mix.Finish(0.6);
    }

    /// <summary>A treasure box: a quick step up a fourth, the second note ringing.</summary>
    public static float[] GetCoin()
    {
        var mix = new Mix(0.5);
        var coin = new Voice(new Envelope(0.002, 0.15, 0.05), new(Waves.Square, 1, 0.2), new(Waves.Sine, 1, 1), new(Waves.Sine, 2, 0.25));
        Score.Play(mix, coin, 0.08, Score.Phrase("B5:1 E6:5"), 1);
        return mix.Finish(0.7);
    }

    /// <summary>The lift: a whoosh of noise whose band sweeps up as it swells and fades.</summary>
    public static float[] Push()
    {
        var mix = new Mix(0.4);
        mix.Noise(0, 0.4, 1, new Envelope(0.18, 0, 0.22), Pass.Band, 300, 3000, damping: 0.7);
        return mix.Finish(0.6);
    }

    /// <summary>The bomb: a darkening noise burst over a low falling thump.</summary>
    public static float[] Explosion()
    {
        var mix = new Mix(1.3);
        mix.Noise(0, 1.3, 1, new Envelope(0.002, 0.3, 0.3), Pass.Low, 3000, 120);
        mix.Tone(Waves.Sine, 0, 0.8, 100, 1.2, new Envelope(0.003, 0.18, 0.2), endHz: 35);
        return mix.Finish(0.9);
    }

    /// <summary>The merge chimes, richer the higher the result: more notes, more partials, a warm chord beneath.</summary>
    public static float[] Level1() =>
        Chime(0.7, 0.09, "C5 E5 G5", "", new(Waves.Sine, 1, 1), new(Waves.Sine, 2, 0.3));

    public static float[] Level3() =>
        Chime(1.1, 0.08, "C5 E5 G5 C6", "C4", new(Waves.Sine, 1, 1), new(Waves.Sine, 2, 0.35), new(Waves.Sine, 3, 0.15));

    public static float[] Level4() =>
        Chime(1.8, 0.07, "C5 E5 G5 C6 E6 G6", "C3 G3 E4", new(Waves.Sine, 1, 1), new(Waves.Sine, 2, 0.35), new(Waves.Sine, 3, 0.15), new(Waves.Sine, 4.2, 0.08));

    /// <summary>The board is full: a gentle walk down the chord to a low C.</summary>
    public static float[] GameOver()
    {
        var mix = new Mix(1.5);
        var voice = new Voice(new Envelope(0.01, 0.5, 0.15), new(Waves.Triangle, 1, 1), new(Waves.Sine, 2, 0.2));
        Score.Play(mix, voice, 0.2, Score.Phrase("C5:1 G4:1 E4:1 C4:4"), 1, hold: 0.95);
        Score.Play(mix, Warm, 0.2, Score.Phrase("-:3 C3:4"), 0.6);
        return mix.Finish(0.75);
    }

    /// <summary>A level won: a handful of people clapping, each at their own pace and pitch, thinning out at the end.</summary>
    public static float[] Applaud()
    {
        const double seconds = 1.8;
        var mix = new Mix(seconds);
        var random = mix.Random;
        for (var clapper = 0; clapper < 12; clapper++)
        {
            var pace = 1 / (4 + 2.5 * random.NextDouble());
            var centre = 900 + 1400 * random.NextDouble();
            for (var at = 0.2 * random.NextDouble(); at < seconds - 0.05; at += pace * (0.85 + 0.3 * random.NextDouble()))
            {
                var fading = Math.Clamp((seconds - at) / 0.8, 0, 1);
                mix.Noise(at, 0.04, fading * (0.6 + 0.4 * random.NextDouble()), new Envelope(0.0005, 0.008, 0.01), Pass.Band, centre, damping: 1.2);
            }
        }

        return mix.Finish(0.7);
    }

    /// <summary>A game lost: three sinking horn notes, the last sagging a semitone with a waver.</summary>
    public static float[] GameLose()
    {
        const double beat = 0.32;
        var mix = new Mix(2.3);
        var horn = new Voice(new Envelope(0.03, 1.5, 0.1), new(Waves.Rounded, 1, 1), new(Waves.Sine, 2, 0.2));
        Score.Play(mix, horn, beat, Score.Phrase("G4:1 F#4:1 F4:1"), 1, hold: 0.85);
        horn.Play(mix, 3 * beat, 2.3 - 3 * beat, Score.Hz("E4"), 1, endHz: Score.Hz("Eb4"), vibrato: 0.012);
        return mix.Finish(0.6);
    }

    /// <summary>Bell notes rising one step apart and ringing to the end, over a soft chord.</summary>
    private static float[] Chime(double seconds, double step, string rising, string chord, params Partial[] bell)
    {
        var mix = new Mix(seconds);
        var voice = new Voice(new Envelope(0.002, seconds * 0.3, 0.1), bell);
        var notes = rising.Split(' ');
        for (var i = 0; i < notes.Length; i++)
        {
            voice.Play(mix, i * step, seconds - i * step, Score.Hz(notes[i]), 1);
        }

        foreach (var pitch in chord.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Warm.Play(mix, 0, seconds, Score.Hz(pitch), 0.4);
        }

        return mix.Finish(0.8);
    }
}
