using FarmMerge.Engine;
using FarmMerge.Game;

namespace FarmMerge;

/// <summary>
/// The Chinese font reaching the game: looked for and waited for before the first frame only when the
/// game is to start in Chinese, and otherwise taken whenever a lookup something asked for ends (the
/// settings can switch to it then).
/// </summary>
internal sealed class ChineseArrival(DesktopFonts fonts, SceneRenderer renderer)
{
    /// <summary>
    /// Covers fc-match's own limit and the first start's load test of the font; a Chinese start that
    /// runs out of it plays in English.
    /// </summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(6);

    private const string StillLooking = "the system's font is still being looked for";

    private bool pending = true;

    /// <summary>The lookup has ended and its font, if any, is the renderer's.</summary>
    public bool Taken => !pending;

    /// <summary>Why Chinese cannot be shown at the start, empty when it can.</summary>
    public string AtStart(bool startsInChinese)
    {
        if (startsInChinese && !fonts.Chinese.Wait(LongestWait))
        {
            Log.Write($"no Chinese font yet: the system's font was not found within {LongestWait.TotalSeconds:0} s");
        }

        return fonts.Searching && fonts.Chinese.IsCompleted ? Take() : StillLooking;
    }

    /// <summary>Once a frame: the font, when its lookup has ended since the start.</summary>
    public void WhenFound()
    {
        if (pending && fonts.Searching && fonts.Chinese.IsCompleted)
        {
            LanguageChoice.ChineseFontFound(Take());
        }
    }

    private string Take()
    {
        pending = false;
        var (font, problem) = fonts.Chinese.Result;
        if (font == null)
        {
            Log.Write("no Chinese font: " + problem);
            return problem;
        }

        Log.Information("Chinese font: " + font.Describe());
        renderer.Add(font, TextCatalogue.SystemFontCodePoints());
        return "";
    }
}
