using FarmMerge.Engine;
using FarmMerge.Game;
using Raylib_cs;

namespace FarmMerge;

/// <summary>Raylib's own font, loaded with the window, checked for every letter the texts drawn in it need.</summary>
internal static unsafe class BuiltInFontCheck
{
    /// <summary>Logs the letters the font has no glyph for (Raylib draws "?" for them); a line for the log only when it has them all.</summary>
    public static void Run(ILogSink log)
    {
        var font = Raylib.GetFontDefault();
        var missing = BuiltInFont.NeededCodePoints().Where(point => !Has(font, point)).ToList();
        if (missing.Count > 0)
        {
            Log.WriteTo(log, $"font: Raylib's font has no glyph for {string.Join(" ", missing.Take(8).Select(point => $"U+{point:X4}"))}; those letters are drawn as \"?\"");
        }
        else
        {
            Log.WriteTo(log, LogLevel.Information, $"font: Raylib's font has every letter of the {string.Join(", ", Languages.All.Where(language => language.Font == FontKind.BuiltIn).Select(language => language.Code))} texts");
        }
    }

    // A code point the font lacks maps to the glyph of "?"; a glyph with no width draws nothing.
    private static bool Has(Font font, int point)
    {
        var index = Raylib.GetGlyphIndex(font, point);
        return index >= 0 && index < font.GlyphCount && font.Glyphs[index].Value == point && font.Recs[index].Width > 0;
    }
}
