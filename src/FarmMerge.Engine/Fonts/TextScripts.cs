namespace FarmMerge.Engine;

/// <summary>The scripts a font draws one glyph after another, left to right, with nothing to join or reorder.</summary>
public enum TextScript
{
    /// <summary>Digits, signs and spaces, which every script's font has.</summary>
    Common,
    Latin,
    Greek,
    Cyrillic,
    Han,
    Kana,
    Hangul,
}

/// <summary>
/// Which scripts a text is written in, when it can be drawn letter by letter. A text that needs shaping
/// (Arabic, Devanagari, Thai …), runs right to left (Hebrew), holds combining marks (which need placing
/// over their letter) or emoji, is not.
/// </summary>
public static class TextScripts
{
    private static readonly (int First, int Last, TextScript Script)[] Blocks =
    [
        (0x20, 0x40, TextScript.Common),
        (0x41, 0x5A, TextScript.Latin),
        (0x5B, 0x60, TextScript.Common),
        (0x61, 0x7A, TextScript.Latin),
        (0x7B, 0x7E, TextScript.Common),
        (0xA0, 0xBF, TextScript.Common),
        (0xC0, 0xD6, TextScript.Latin),
        (0xD7, 0xD7, TextScript.Common),
        (0xD8, 0xF6, TextScript.Latin),
        (0xF7, 0xF7, TextScript.Common),
        (0xF8, 0x24F, TextScript.Latin),
        (0x370, 0x377, TextScript.Greek),
        (0x37A, 0x37F, TextScript.Greek),
        (0x384, 0x3FF, TextScript.Greek),
        (0x400, 0x482, TextScript.Cyrillic),
        (0x48A, 0x52F, TextScript.Cyrillic),
        (0x1E00, 0x1EFF, TextScript.Latin),
        (0x1F00, 0x1FFF, TextScript.Greek),
        (0x2010, 0x2027, TextScript.Common),
        (0x2030, 0x205E, TextScript.Common),
        (0x2E80, 0x2FDF, TextScript.Han),
        (0x3000, 0x303F, TextScript.Common),
        (0x3040, 0x3098, TextScript.Kana),
        (0x309B, 0x30FF, TextScript.Kana),
        (0x3105, 0x312F, TextScript.Han),
        (0x3131, 0x318E, TextScript.Hangul),
        (0x31F0, 0x31FF, TextScript.Kana),
        (0x3400, 0x4DBF, TextScript.Han),
        (0x4E00, 0x9FFF, TextScript.Han),
        (0xAC00, 0xD7A3, TextScript.Hangul),
        (0xF900, 0xFAFF, TextScript.Han),
        (0xFF01, 0xFF60, TextScript.Common),
        (0x20000, 0x3134F, TextScript.Han),
    ];

    /// <summary>The scripts of <paramref name="text"/>, or null when some letter is not of one drawn letter by letter.</summary>
    public static IReadOnlySet<TextScript>? Of(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var scripts = new HashSet<TextScript>();
        foreach (var rune in text.EnumerateRunes())
        {
            if (ScriptOf(rune.Value) is not { } script)
            {
                return null;
            }

            scripts.Add(script);
        }

        return scripts;
    }

    private static TextScript? ScriptOf(int codePoint)
    {
        var (low, high) = (0, Blocks.Length - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var (first, last, script) = Blocks[middle];
            if (codePoint < first)
            {
                high = middle - 1;
            }
            else if (codePoint > last)
            {
                low = middle + 1;
            }
            else
            {
                return script;
            }
        }

        return null;
    }
}
