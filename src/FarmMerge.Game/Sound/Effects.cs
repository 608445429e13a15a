namespace FarmMerge.Game;

/// <summary>The short sounds, one recipe each; the tuned ones mostly sit in C, the key of the tune.</summary>
internal static class Effects
{
    private const double ApplaudSeconds = 1.8;
    private const double GameLoseSeconds = 2.3;

    private static readonly Voice Warm = new(new Envelope(0.15, 0.6, 0.3), new(Wave.Sine, 1, 1), new(Wave.Triangle, 2, 0.15));

    /// <summary>A button: a short high tick with a breath of noise.</summary>
    public static readonly Recipe Click = new(0.06, 0.6, mix =>
    {
        mix.Tone(Wave.Sine, 0, 0.06, 2000, 1, new Envelope(0.0005, 0.008, 0.01));
        mix.Noise(0, 0.012, 0.6, new Envelope(0.0005, 0.003, 0.004), Pass.High, 3000);
    });

    /// <summary>A piece placed or picked: a soft pluck.</summary>
    public static readonly Recipe Select = new(0.25, 0.6, mix =>
    {
        var pluck = new Voice(new Envelope(0.002, 0.06, 0.03), new(Wave.Triangle, 1, 1), new(Wave.Sine, 2, 0.3));
        pluck.Play(mix, 0, 0.25, Score.Hz("E5"), 1);
    });

    /// <summary>A treasure box: a quick step up a fourth, the second note ringing.</summary>
    public static readonly Recipe GetCoin = new(0.5, 0.7, mix =>
    {
        var coin = new Voice(new Envelope(0.002, 0.15, 0.05), new(Wave.Square, 1, 0.2), new(Wave.Sine, 1, 1), new(Wave.Sine, 2, 0.25));
        Score.Play(mix, coin, 0.08, Score.Phrase("B5:1 E6:5"), 1);
    });

    /// <summary>The lift: a whoosh of noise whose band sweeps up as it swells and fades.</summary>
    public static readonly Recipe Push = new(0.4, 0.6, mix =>
        mix.Noise(0, 0.4, 1, new Envelope(0.18, 0, 0.22), Pass.Band, 300, 3000, damping: 0.7));

    /// <summary>The bomb: a darkening noise burst over a low falling thump.</summary>
    public static readonly Recipe Explosion = new(1.3, 0.9, mix =>
    {
        mix.Noise(0, 1.3, 1, new Envelope(0.002, 0.3, 0.3), Pass.Low, 3000, 120);
        mix.Tone(Wave.Sine, 0, 0.8, 100, 1.2, new Envelope(0.003, 0.18, 0.2), endHz: 35);
    });

    /// <summary>The merge chimes, richer the higher the result: more notes, more partials, a warm chord beneath.</summary>
    public static readonly Recipe Level1 =
        Chime(0.7, 0.09, "C5 E5 G5", "", new(Wave.Sine, 1, 1), new(Wave.Sine, 2, 0.3));

    public static readonly Recipe Level3 =
        Chime(1.1, 0.08, "C5 E5 G5 C6", "C4", new(Wave.Sine, 1, 1), new(Wave.Sine, 2, 0.35), new(Wave.Sine, 3, 0.15));

    public static readonly Recipe Level4 =
        Chime(1.8, 0.07, "C5 E5 G5 C6 E6 G6", "C3 G3 E4", new(Wave.Sine, 1, 1), new(Wave.Sine, 2, 0.35), new(Wave.Sine, 3, 0.15), new(Wave.Sine, 4.2, 0.08));

    /// <summary>The board is full: a gentle walk down the chord to a low C.</summary>
    public static readonly Recipe GameOver = new(1.5, 0.75, mix =>
    {
        var voice = new Voice(new Envelope(0.01, 0.5, 0.15), new(Wave.Triangle, 1, 1), new(Wave.Sine, 2, 0.2));
        Score.Play(mix, voice, 0.2, Score.Phrase("C5:1 G4:1 E4:1 C4:4"), 1, hold: 0.95);
        Score.Play(mix, Warm, 0.2, Score.Phrase("-:3 C3:4"), 0.6);
    });

    /// <summary>A level won: a handful of people clapping, each at their own pace and pitch, thinning out at the end.</summary>
    public static readonly Recipe Applaud = new(ApplaudSeconds, 0.7, mix =>
    {
        var random = mix.Random;
        for (var clapper = 0; clapper < 12; clapper++)
        {
            var pace = 1 / (4 + 2.5 * random.NextDouble());
            var centre = 900 + 1400 * random.NextDouble();
            for (var at = 0.2 * random.NextDouble(); at < ApplaudSeconds - 0.05; at += pace * (0.85 + 0.3 * random.NextDouble()))
            {
                var fading = Math.Clamp((ApplaudSeconds - at) / 0.8, 0, 1);
                mix.Noise(at, 0.04, fading * (0.6 + 0.4 * random.NextDouble()), new Envelope(0.0005, 0.008, 0.01), Pass.Band, centre, damping: 1.2);
            }
        }
    });

    /// <summary>A game lost: three sinking horn notes, the last sagging a semitone with a waver.</summary>
    public static readonly Recipe GameLose = new(GameLoseSeconds, 0.6, mix =>
    {
        const double beat = 0.32;
        var horn = new Voice(new Envelope(0.03, 1.5, 0.1), new(Wave.Rounded, 1, 1), new(Wave.Sine, 2, 0.2));
        Score.Play(mix, horn, beat, Score.Phrase("G4:1 F#4:1 F4:1"), 1, hold: 0.85);
        horn.Play(mix, 3 * beat, GameLoseSeconds - 3 * beat, Score.Hz("E4"), 1, endHz: Score.Hz("Eb4"), vibrato: 0.012);
    });

    /// <summary>Bell notes rising one step apart and ringing to the end, over a soft chord.</summary>
    private static Recipe Chime(double seconds, double step, string rising, string chord, params Partial[] bell) => new(seconds, 0.8, mix =>
    {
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
    });
}
