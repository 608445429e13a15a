namespace FarmMerge.Game;

/// <summary>
/// What Raylib's own pixel font draws: the printable ASCII letters and Latin-1's (U+00A1 … U+00FF),
/// its glyph i being code point 32 + i. A language drawn in it may use no other letter; the desktop
/// program checks the loaded font against this at start.
/// </summary>
public static class BuiltInFont
{
    public static readonly IReadOnlyList<CodePointRange> Ranges = [new(0x20, 0x7E), new(0xA1, 0xFF)];

    public const int LastCodePoint = 0xFF;

    public static bool Covers(int codePoint) => CodePointRange.AnyHolds(Ranges, codePoint);

    /// <summary>The code points of the texts of every language drawn in this font.</summary>
    public static IEnumerable<int> NeededCodePoints() =>
        Languages.All.Where(language => language.Font == FontKind.BuiltIn).SelectMany(TextCatalogue.CodePoints).Distinct().Order();
}
