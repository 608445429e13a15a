/*
 * Runs the real program against a scripted fc-match and judges it by its log and by the title in
 * its screenshot. A test first tells the fake what to answer, then calls Start, which puts the
 * fake ahead of the system's tools on PATH, runs the game to its end and returns both. A fresh
 * data folder keeps one start from influencing the next, unless a test passes the same folder on
 * purpose. All folders are collected for Dispose.
 */
using FarmMerge.Tests;
using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>fontconfig's bad answers met by the real program: it plays in English and says why in one line.</summary>
[Collection(nameof(TestDisplay))]
public sealed class SystemFontWindowTests : IDisposable
{
    // the main menu's title
    private const int TitleTop = 80;
    /// <summary>
    /// Exclusive: the rows compared are 80 to 169.
    /// </summary>
    private const int TitleBottom = 170;

    // the settings, which offer the languages drawn in the system's font
    private const string Settings = "Setting";

    /// <summary>
    /// LC_ALL and LC_MESSAGES outrank LANG, so both are overridden here; otherwise the values of
    /// the test host's own session could decide the language.
    /// </summary>
    private static readonly Dictionary<string, string> ChineseSystem = new() { ["LC_ALL"] = "", ["LC_MESSAGES"] = "", ["LANG"] = "zh_CN.UTF-8" };
    private static readonly Dictionary<string, string> English = new() { ["LANG"] = "en_US.UTF-8", ["LC_ALL"] = "" };

    private readonly FakeFontConfig fonts = new();
    private readonly List<DataFolder> folders = [];

    /// <summary>
    /// xUnit makes a new instance for each theory case as well, so every case has its own fake and
    /// folders.
    /// </summary>
    public void Dispose()
    {
        folders.ForEach(folder => folder.Dispose());
        fonts.Dispose();
    }

    /// <summary>The answers, as the program meets them, with the words of the line it writes.</summary>
    public static TheoryData<string, Action<FakeFontConfig>, string> BadAnswers() => new()
    {
        { "a font that does not exist", f => f.Answer("/no/such/font.ttf\n0\n0-ffff\n"), "/no/such/font.ttf does not exist" },
        { "a folder", f => f.Answer($"{f.Root}\n0\n0-ffff\n"), "is a folder" },
        { "/dev/zero", f => f.Answer("/dev/zero\n0\n0-ffff\n"), "/dev/zero is no font file" },
        { "a 3 GB sparse file", f => f.Answer($"{Sparse(f)}\n0\n0-ffff\n"), "far more than a font" },
        { "face 999999", f => f.Answer($"{f.Write("c.ttc", FontBytes.Collection(2))}\n999999\n0-ffff\n"), "face 999999 asked of a collection of 2" },
        { "a charset that is not hexadecimal", f => f.Answer($"{f.Write("a.ttf", FontBytes.Single())}\n0\n20-7e\u00e9\n"), "not a range of code points" },
        { "a text file as the font", f => f.Answer($"{f.Write("a.ttf", "just some words\n"u8.ToArray())}\n0\n0-ffff\n"), "not a TrueType or OpenType font" },
        { "a font the loader cannot read", f => f.Answer($"{f.Write("a.ttf", FontBytes.Single())}\n0\n0-ffff\n"), "a.ttf is not loaded" },
        { "a charset of 0-7ffffff", f => f.Answer($"{f.Write("a.ttf", FontBytes.Single())}\n0\n0-7ffffff\n"), "the charset holds \"0-7ffffff\"" },
    };

    /// <summary>
    /// Each case hands over an action instead of a finished answer, since the files it writes
    /// belong in the fake of the instance that runs it. The answer parameter only names the case,
    /// in the test's name and in the failure message.
    /// </summary>
    [DisplayTheory]
    [MemberData(nameof(BadAnswers))]
    public void A_bad_answer_leaves_a_Chinese_start_in_English_with_one_line_saying_why(string answer, Action<FakeFontConfig> give, string reason)
    {
        // The reference title: the same Chinese system with English forced by the flag, taken
        // before the bad answer is in place.
        var english = Start(ChineseSystem, "--lang", "en");
        give(fonts);

        var started = Start(ChineseSystem);

        // Every log line that mentions the Chinese font is gathered, so a reason reported twice
        // fails as surely as one not reported.
        var lines = started.Log.Split('\n').Where(line => line.Contains("Chinese font", StringComparison.Ordinal)).ToList();
        Assert.True(lines.Count == 1 && lines[0].Contains("no Chinese font: ", StringComparison.Ordinal) && lines[0].Contains(reason, StringComparison.Ordinal), $"{answer}:\n{string.Join("\n", lines)}");
        Assert.Contains("the game stays in English", started.Log, StringComparison.Ordinal);
        Assert.Equal(english.Title, started.Title);
    }

    [DisplayFact]
    public void A_font_that_crashes_the_native_loader_ends_only_its_probe_and_is_never_loaded_again()
    {
        // That is 2147483392, still positive when read as a signed 32-bit number, so an offset
        // does not turn negative.
        var far = (uint)int.MaxValue - 255; // every table far past the file's end
        fonts.Answer($"{fonts.Write("crash.ttf", FontBytes.Tables(("cmap", far), ("head", far), ("hhea", far), ("hmtx", far), ("loca", far), ("glyf", far), ("maxp", far)))}\n0\n0-ffff\n");
        // Both starts share this folder, because the verdict on the font is kept in its fonts.json
        // and the second start has to find it there.
        var folder = new DataFolder();
        folders.Add(folder);

        // Start also asserts exit code 0, which shows that the game itself outlived the crash of
        // the load test.
        var first = Start(ChineseSystem, folder);
        var kept = File.ReadAllText(Path.Combine(folder.Dir, "fonts.json"));
        var second = Start(ChineseSystem, folder);

        Assert.Contains("crash.ttf is not loaded: its load test crashed", first.Log, StringComparison.Ordinal);
        Assert.Contains("\"loads\": false", kept, StringComparison.Ordinal);
        // The second log begins with the first one's text, so that much is cut off and only the
        // later start's lines are searched.
        Assert.Contains("crash.ttf failed its load test at an earlier start and is not loaded", second.Log[first.Log.Length..], StringComparison.Ordinal);
    }

    [DisplayFact]
    public void An_English_start_looks_for_no_font_until_a_screen_offers_Chinese()
    {
        var asked = Path.Combine(fonts.Root, "asked");
        // The fake appends its arguments to a file and then fails, so the file's existence proves
        // that it was called and its content shows what was asked.
        fonts.Script($"echo \"$@\" >> '{asked}'\nexit 1");

        // Without a scene of its own the start goes to the main menu, which offers no Chinese.
        Start(English);
        Assert.False(File.Exists(asked), "fc-match was asked on the main menu");

        var settings = Start(English, "--scene", Settings);
        Assert.Contains("sans:lang=zh-cn", File.ReadAllText(asked), StringComparison.Ordinal);
        Assert.Contains("no Chinese font: ", settings.Log, StringComparison.Ordinal);
    }

    [DisplayFact]
    public void A_hanging_fc_match_does_not_hold_back_an_English_start()
    {
        // Sleeping for 60 s goes far beyond the 4 s the program allows. With exec the sleep
        // replaces the shell, so ending that process leaves no child behind. The run below asks
        // for 400 frames instead of the usual 30, because it must still be going when the program
        // gives up.
        fonts.Script("exec sleep 60");

        // the settings offer Chinese, which starts the lookup
        var started = Start(English, "--scene", Settings, "--frames", "400");

        var firstFrame = started.Log.IndexOf($"first frame of {Settings} presented", StringComparison.Ordinal);
        var givenUp = started.Log.IndexOf("no Chinese font: fc-match did not answer within 4 s", StringComparison.Ordinal);
        // IndexOf gives -1 for a missing line, so this demands both lines as well as their order:
        // the frame first, the giving up after it.
        Assert.True(firstFrame >= 0 && givenUp > firstFrame, started.Log);
    }

    [DisplayFact]
    public void Without_PATH_the_systems_fc_match_is_found()
    {
        if (!File.Exists("/usr/bin/fc-match"))
        {
            return; // nothing to find where fontconfig is not installed
        }

        var folder = new DataFolder();
        folders.Add(folder);

        // Started directly, since Start would set a PATH with the fake in it, while this test is
        // about finding the system's own tool.
        using var game = GameProcess.StartWithout(["PATH"], "--data-dir", folder.Dir, "--mute", "--scene", Settings, "--capture", Path.Combine(folder.Dir, "shot.png"), "--frames", "30");
        Assert.Equal(0, game.Wait().Code);

        Assert.DoesNotContain("fc-match is not installed", folder.Log, StringComparison.Ordinal);
        Assert.Contains("Chinese font: /", folder.Log, StringComparison.Ordinal);
    }

    private (string Log, string Title) Start(Dictionary<string, string> system, params string[] args)
    {
        var folder = new DataFolder();
        folders.Add(folder);
        return Start(system, folder, args);
    }

    /// <summary>
    /// Runs the game once in the given folder and fails the test on any exit code but 0. The title
    /// comes back as text made from the screenshot's pixels, so two starts can be compared with a
    /// plain equality.
    /// </summary>
    private (string Log, string Title) Start(Dictionary<string, string> system, DataFolder folder, params string[] args)
    {
        var shot = Path.Combine(folder.Dir, "shot.png");
        // The variables are copied first, since the dictionaries passed in are static and shared
        // by the tests. The fake's directory stands in front because the first match on PATH wins.
        var environment = new Dictionary<string, string>(system) { ["PATH"] = fonts.Bin + Path.PathSeparator + Environment.GetEnvironmentVariable("PATH") };
        // The defaults are given only where the caller has none, so that neither flag appears
        // twice.
        string[] frames = args.Contains("--frames") ? [] : ["--frames", "30"];
        string[] scene = args.Contains("--scene") ? [] : ["--scene", "MainMenu"];
        using var game = GameProcess.Start(environment, ["--data-dir", folder.Dir, "--mute", .. scene, "--capture", shot, .. frames, .. args]);
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
        var png = Png.Read(shot);
        var title = new System.Text.StringBuilder();
        for (var y = TitleTop; y < TitleBottom; y++)
        {
            for (var x = 0; x < png.Width; x++)
            {
                // Hash codes of tuples are seeded anew in each process, so titles may be compared
                // within one test run but not stored as expected values.
                title.Append(png[x, y].GetHashCode()).Append(',');
            }
        }

        return (folder.Log, title.ToString());
    }

    private static string Sparse(FakeFontConfig fonts)
    {
        var path = Path.Combine(fonts.Root, "huge.ttf");
        using var file = new FileStream(path, FileMode.CreateNew);
        // 3,221,225,472 bytes, more than an int can hold; without the L the shift would give a
        // negative length. Only the length is set and no data is written, so a file system with
        // sparse files spends hardly any space on it.
        file.SetLength(3L << 30);
        return path;
    }
}
