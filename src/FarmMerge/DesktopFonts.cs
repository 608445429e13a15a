using FarmMerge.Engine;
using FarmMerge.Game;

namespace FarmMerge;

/// <summary>
/// The system's fonts for letters beyond Raylib's own, looked for off the main thread as the program
/// starts: the Chinese texts' font first. No frame waits for them unless the game is to start in Chinese.
/// </summary>
internal sealed class DesktopFonts
{
    /// <summary>What fc-match gets to answer; the first answer after a font is installed can take a while.</summary>
    private static readonly TimeSpan AnswerLimit = TimeSpan.FromSeconds(4);

    private readonly SystemFontLookup lookup;

    private DesktopFonts(string dataDir, ILogSink? log)
    {
        lookup = new SystemFontLookup(new FontVerdicts(dataDir), FontProbeProcess.Probe, AnswerLimit, Environment.GetEnvironmentVariable("PATH"));
        Chinese = Task.Run(() =>
        {
            using var scope = Log.OnThisThread(log);
            return Guarded(() => lookup.Find("sans:lang=zh-cn", TextCatalogue.ChineseCodePoints()));
        });
    }

    /// <summary>The font for the Chinese texts, or none and why.</summary>
    public Task<(SystemFont? Font, string Problem)> Chinese { get; }

    /// <summary>A lookup that fails in a way no check foresaw still leaves the game in English, not ended.</summary>
    private static (SystemFont?, string) Guarded(Func<(SystemFont?, string)> find)
    {
        try
        {
            return find();
        }
#pragma warning disable CA1031 // any fault of the lookup is "no font", never the end of the game
        catch (Exception error)
#pragma warning restore CA1031
        {
            return (null, $"the font lookup failed: {error.GetType().Name}: {error.Message}");
        }
    }

    /// <param name="log">where the lookup's own lines go (a verdict that cannot be kept); the next host's log when none</param>
    public static DesktopFonts Begin(string dataDir, ILogSink? log) => new(dataDir, log);
}
