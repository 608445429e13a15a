namespace FarmMerge.Engine;

/// <summary>A font of the system's that passed every check and loaded in its probe.</summary>
public sealed record SystemFont(FontFileStamp File, FontCharset Glyphs)
{
    public string Describe() => $"{File.Path} (face {File.Face})";

    /// <summary>It has a glyph for every letter of <paramref name="text"/> but line breaks.</summary>
    public bool Draws(string text) => text.EnumerateRunes().All(rune => rune.Value == '\n' || Glyphs.Contains(rune.Value));
}

/// <summary>How a font's probe in a process of its own ended.</summary>
public enum FontProbeOutcome
{
    /// <summary>The native loader read the font and drew its glyphs.</summary>
    Loads,

    /// <summary>The loader failed or crashed on it: it must never be loaded by the game.</summary>
    Fails,

    /// <summary>The probe could not tell (it could not start, or ran out of time); asked again next start.</summary>
    Unknown,
}

/// <summary>Loads <paramref name="font"/>'s glyphs of <paramref name="codePoints"/> where a crash costs nothing; how that went and why.</summary>
public delegate (FontProbeOutcome Outcome, string Problem) FontProbe(FontFileStamp font, IReadOnlyCollection<int> codePoints);
