using System.Text;

namespace FarmMerge.Game;

/// <summary>Makes a name from outside the game (the computer's user name) fit to be drawn and logged.</summary>
public static class DisplayName
{
    public const int MaxLength = 24;

    /// <summary>
    /// Drops control and format characters, turns each run of white space into one space, and shows a
    /// character the built-in font cannot draw as "?"; empty when nothing is left.
    /// </summary>
    public static string From(string raw)
    {
        var name = new StringBuilder(MaxLength);
        var spaceDue = false;
        foreach (var rune in raw.EnumerateRunes())
        {
            if (Rune.IsWhiteSpace(rune))
            {
                spaceDue = name.Length > 0;
                continue;
            }

            if (Rune.IsControl(rune) || Rune.GetUnicodeCategory(rune) == System.Globalization.UnicodeCategory.Format)
            {
                continue;
            }

            if (name.Length + (spaceDue ? 2 : 1) > MaxLength)
            {
                break;
            }

            if (spaceDue)
            {
                name.Append(' ');
                spaceDue = false;
            }

            name.Append(IsDrawable(rune) ? (char)rune.Value : '?');
        }

        return name.ToString();
    }

    // The built-in font has the printable characters of Latin-1 and no others.
    private static bool IsDrawable(Rune rune) => rune.Value is >= 0x20 and <= 0x7E or >= 0xA0 and <= 0xFF;
}
