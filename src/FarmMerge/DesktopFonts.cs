using FarmMerge.Engine;
using FarmMerge.Game;

namespace FarmMerge;

/// <summary>
/// The system's fonts for letters beyond Raylib's own, looked for off the main thread once something
/// needs them (a Chinese start, the settings offering Chinese, a name Raylib's font cannot draw): the
/// Chinese texts' font first, then one for each other script a player's name may be written in. A
/// start that needs none looks for none; no frame waits for them unless the game is to start in Chinese.
/// </summary>
internal sealed class DesktopFonts : IGlyphs
{
    /// <summary>What fc-match gets to answer; the first answer after a font is installed can take a while.</summary>
    private static readonly TimeSpan AnswerLimit = TimeSpan.FromSeconds(4);

    // Each script's pattern, and letters its font must have. Han is the Chinese texts' font.
    private static readonly (string Pattern, int[] Letters)[] NameScripts =
    [
        ("sans:lang=vi", Letters(0x100, 0x17F)), // Latin-1 is Raylib's own
        ("sans:lang=el", Letters(0x3B1, 0x3C9)),
        ("sans:lang=ru", Letters(0x430, 0x44F)),
        ("sans:lang=ja", Letters(0x3042, 0x3093)),
        ("sans:lang=ko", [0xAC00, 0xAE00, 0xB098, 0xD55C]),
    ];

    /// <summary>The line that says every font has been looked for (and every verdict kept).</summary>
    public const string FontsLookedFor = "fonts: every font the game uses has been looked for";

    private readonly SystemFontLookup lookup;
    private readonly ILogSink? log;
    private readonly Lazy<Task<(SystemFont? Font, string Problem)>> chinese;
    private readonly object gate = new();
    private readonly List<SystemFont> forNames = [];
    private volatile SystemFont[] drawing = [];
    private bool chineseCounted;
    private int version;
    private volatile bool searched;
    private bool settled;

    /// <param name="log">where the lookup's own lines go (a verdict that cannot be kept); the next host's log when none</param>
    public DesktopFonts(string dataDir, ILogSink? log)
    {
        lookup = new SystemFontLookup(new FontVerdicts(dataDir), FontProbeProcess.Probe, AnswerLimit, Environment.GetEnvironmentVariable("PATH"));
        this.log = log;
        chinese = new Lazy<Task<(SystemFont?, string)>>(Search, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>The font for the Chinese texts, or none and why; asking for it starts the search.</summary>
    public Task<(SystemFont? Font, string Problem)> Chinese => chinese.Value;

    /// <summary>The search has been started.</summary>
    public bool Searching => chinese.IsValueCreated;

    /// <summary>The renderer's fonts draw it: Raylib's own letters alone, or the letters of one font the renderer has. A text they do not draw starts the lookup, once.</summary>
    public bool CanDraw(string text)
    {
        if (text.EnumerateRunes().All(rune => rune.Value == '\n' || BuiltInFont.Covers(rune.Value)) || Array.Exists(drawing, font => font.Draws(text)))
        {
            return true;
        }

        _ = chinese.Value;
        return false;
    }

    /// <summary>The fonts for names found since the last call, for the renderer; on the main thread, once a frame.</summary>
    /// <param name="chineseTaken">the renderer has the Chinese font (or knows there is none), which goes first, so that the game's texts look there first</param>
    public void HandOver(SceneRenderer renderer, bool chineseTaken)
    {
        if (!chineseTaken)
        {
            return;
        }

        SystemFont[] arrived;
        lock (gate)
        {
            if (forNames.Count == 0 && chineseCounted && (settled || !searched))
            {
                return;
            }

            arrived = [.. forNames];
            forNames.Clear();
            settled = searched;
        }

        var fonts = drawing.ToList();
        if (!chineseCounted && Chinese.Result.Font is { } chinese)
        {
            fonts.Insert(0, chinese);
        }

        chineseCounted = true;
        foreach (var font in arrived)
        {
            renderer.Add(font, []);
            fonts.Add(font);
        }

        drawing = [.. fonts];
        version++;
    }

    public int Version => version;

    public bool Settled => settled;

    private Task<(SystemFont?, string)> Search()
    {
        var found = Task.Run(() =>
        {
            using var scope = Log.OnThisThread(log);
            return Guarded(() => lookup.Find("sans:lang=zh-cn", TextCatalogue.SystemFontCodePoints()));
        });
        found.ContinueWith(_ => FindNameFonts(), TaskScheduler.Default);
        return found;
    }

    private void FindNameFonts()
    {
        using var scope = Log.OnThisThread(log);
        var known = Chinese.Result.Font is { } chinese ? new List<FontFileStamp> { chinese.File } : [];
        foreach (var (pattern, letters) in NameScripts)
        {
            var (font, problem) = Guarded(() => lookup.Find(pattern, letters));
            if (font == null)
            {
                Log.Information($"no font for names ({pattern}): {problem}");
            }
            else if (!known.Contains(font.File))
            {
                known.Add(font.File);
                Log.Information($"font for names ({pattern}): {font.Describe()}");
                lock (gate)
                {
                    forNames.Add(font);
                }
            }
        }

        searched = true;
        Log.Information(FontsLookedFor);
    }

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

    private static int[] Letters(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];
}
