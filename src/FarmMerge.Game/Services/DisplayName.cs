using System.Text;

namespace FarmMerge.Game;

/// <summary>Makes a name from outside the game (the computer's user name) fit to be drawn and logged.</summary>
public static class DisplayName
{
    public const int MaxLength = 24;

    /// <summary>
    /// Drops control and format characters and turns each run of white space into one space; empty when
    /// nothing is left. Every other letter is kept: whether it can be drawn is the screen's to say.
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

            if (name.Length + (spaceDue ? 1 : 0) + rune.Utf16SequenceLength > MaxLength)
            {
                break;
            }

            if (spaceDue)
            {
                name.Append(' ');
                spaceDue = false;
            }

            name.Append(rune.ToString());
        }

        return name.ToString();
    }
}
