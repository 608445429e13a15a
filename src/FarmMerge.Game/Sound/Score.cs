using System.Globalization;

namespace FarmMerge.Game;

/// <summary>A note of a phrase: when it starts and how long it lasts, in beats, and its pitch as a MIDI number.</summary>
internal readonly record struct Note(double Beat, double Beats, int Pitch);

/// <summary>Notes written as text and played by a voice.</summary>
internal static class Score
{
    public static double Hz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);

    public static double Hz(string name) => Hz(Pitch(name));

    /// <summary>"C4" is 60, "F#3" 54, "Bb2" 46.</summary>
    public static int Pitch(string name)
    {
        var step = name[0] switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"not a note: {name}"),
        };
        var accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        var octave = int.Parse(name.AsSpan(accidental == 0 ? 1 : 2), CultureInfo.InvariantCulture);
        return 12 * (octave + 1) + step + accidental;
    }

    /// <summary>
    /// Notes one after another, each "pitch:beats"; "-" is a rest, "C4+E4" a chord, "|" marks a bar
    /// and is skipped.
    /// </summary>
    public static List<Note> Phrase(string text)
    {
        var notes = new List<Note>();
        var beat = 0.0;
        foreach (var token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
            {
                continue;
            }

            var parts = token.Split(':');
            var (pitches, beats) = (parts[0], double.Parse(parts[1], CultureInfo.InvariantCulture));
            if (pitches != "-")
            {
                notes.AddRange(pitches.Split('+').Select(p => new Note(beat, beats, Pitch(p))));
            }

            beat += beats;
        }

        return notes;
    }

    /// <summary>Plays notes at a beat length in seconds; each sounds for its beats times hold.</summary>
    public static void Play(Mix mix, Voice voice, double beatSeconds, IEnumerable<Note> notes, double gain, double hold = 1)
    {
        foreach (var note in notes)
        {
            voice.Play(mix, note.Beat * beatSeconds, note.Beats * beatSeconds * hold, Hz(note.Pitch), gain);
        }
    }
}
