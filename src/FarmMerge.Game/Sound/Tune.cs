namespace FarmMerge.Game;

/// <summary>
/// "bgmusic": eight calm bars in C at 80 beats a minute that loop without a seam. The second four bars
/// answer the first, and the last bar's dominant leads back into the first.
/// </summary>
internal static class Tune
{
    private const double Beat = 60.0 / 80;
    private const int Beats = 32;

    private const string Melody =
        "G4:1 C5:1 E5:1.5 D5:.5 | C5:1 A4:1 E5:2 | F5:1 E5:.5 D5:.5 A4:1 D5:1 | B4:1.5 C5:.5 D5:2 | " +
        "E5:1 G5:1 E5:1.5 D5:.5 | B4:1 E5:1 G5:2 | A5:1 G5:.5 F5:.5 E5:1 C5:1 | D5:1.5 B4:.5 G4:1 -:1";

    private const string Chords =
        "E3+G3+C4:4 E3+A3+C4:4 F3+A3+D4:4 D3+G3+B3:4 E3+G3+C4:4 E3+G3+B3:4 F3+A3+C4:4 D3+G3+B3:4";

    private const string Bass =
        "C2:3 G2:1 | A2:3 E2:1 | D2:3 A2:1 | G2:3 D2:1 | C2:3 G2:1 | E2:3 B2:1 | F2:3 C3:1 | G2:3 D2:1";

    private static readonly Voice Lead = new(new Envelope(0.03, 1.2, 0.12), new Partial(Wave.Triangle, 1, 1));
    private static readonly Voice Pad = new(new Envelope(0.4, 0, 0.6), new Partial(Wave.Sine, 1, 1));
    private static readonly Voice Low = new(new Envelope(0.01, 0.8, 0.1), new(Wave.Sine, 1, 1), new(Wave.Triangle, 2, 0.25));

    public static readonly Recipe Loop = new(Beats * Beat, 0.25, Compose, Loops: true);

    private static void Compose(Mix mix)
    {
        Score.Play(mix, Lead, Beat, Score.Phrase(Melody), 0.35, hold: 0.95);
        // Each chord overlaps the next; the last one's tail wraps round under the first.
        Score.Play(mix, Pad, Beat, Score.Phrase(Chords), 0.09, hold: 1.1);
        Score.Play(mix, Low, Beat, Score.Phrase(Bass), 0.3, hold: 0.95);
        for (var beat = 0; beat < Beats; beat++)
        {
            if (beat % 2 == 0)
            {
                mix.Tone(Wave.Sine, beat * Beat, 0.18, 110, 0.2, new Envelope(0.002, 0.05, 0.03), endHz: 45);
            }

            mix.Noise((beat + 0.5) * Beat, 0.05, 0.08, new Envelope(0.002, 0.012, 0.01), Pass.High, 3000);
        }
    }
}
