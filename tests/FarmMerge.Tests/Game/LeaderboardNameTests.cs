/*
 * Checks when a leaderboard name is drawn as it stands and when "Player" takes its place. The
 * first test asks TextScripts directly which scripts a name uses, with null for a name that cannot
 * be drawn letter by letter. The other two write a leaderboard file, open the leaderboard on it
 * with ScriptGlyphs as the fonts, and compare the rows and the log before and after Arrive. A
 * frame has to pass after each change of fonts before the rows are read.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>Names on the leaderboard: drawn as they are where a font has their letters one by one, else "Player".</summary>
public sealed class LeaderboardNameTests
{
    /// <summary>
    /// Null stands for a name that no set of fonts makes drawable here. Spaces, digits and the
    /// hyphen count as Common, so "田中さん 2" has three scripts, while the middle dot between the kana
    /// adds none.
    /// </summary>
    public static TheoryData<string, TextScript[]?> Names() => new()
    {
        { "plain bob", [TextScript.Latin, TextScript.Common] },
        { "Zoë Łukasz-Øst", [TextScript.Latin, TextScript.Common] },
        { "Ελένη", [TextScript.Greek] },
        { "Дмитрий", [TextScript.Cyrillic] },
        { "王小明", [TextScript.Han] },
        { "さくら・サクラ", [TextScript.Kana] },
        { "김민수", [TextScript.Hangul] },
        { "田中さん 2", [TextScript.Han, TextScript.Kana, TextScript.Common] },
        { "محمد", null },            // joined letters, right to left
        { "דוד", null },             // right to left
        { "देव", null },             // shaped
        { "สมชาย", null },           // shaped
        { "😀", null },              // an emoji
        { "e\u0301", null },         // a mark to place over its letter
        { "\u1100\u1161", null },    // Hangul letters to be joined into a syllable
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_names_scripts_are_known_when_it_can_be_drawn_letter_by_letter(string name, TextScript[]? scripts)
    {
        var found = TextScripts.Of(name);

        // Both sides are sorted, so the order in which scripts are found does not matter, but one
        // reported twice would fail. Two nulls compare as equal.
        Assert.Equal(scripts?.Order(), found?.Order());
    }

    [Fact]
    public void Names_no_font_can_draw_are_Player_with_one_line_each_and_are_drawn_once_their_font_has_come()
    {
        using var folder = new SaveFolder();
        // The file has to be there before the game starts and reads it. The totals fall from 600
        // to 200, so the rows come in the order written.
        File.WriteAllText(Path.Combine(folder.Path, LeaderboardFile.FileName), """
            {"entries": [
              {"player": "Ana", "total": 600, "utc": "2026-12-20T10:00:00Z"},
              {"player": "王小明", "total": 500, "utc": "2026-12-20T10:00:00Z"},
              {"player": "Дмитрий", "total": 400, "utc": "2026-12-20T10:00:00Z"},
              {"player": "محمد", "total": 300, "utc": "2026-12-20T10:00:00Z"},
              {"player": "😀 happy", "total": 200, "utc": "2026-12-20T10:00:00Z"}
            ]}
            """);
        // Latin and Han are there from the start, so the first two names show at once; Cyrillic
        // comes later, and the last two names never become drawable.
        var glyphs = new ScriptGlyphs(TextScript.Latin, TextScript.Han);
        using var game = TestGame.Start(TestGame.AfterTutorial(), store: folder.Open(), scene: GameScenes.Leaderboard, services: host =>
        {
            host.Glyphs = glyphs;
            return GameServices.Local(host) with { Ads = new ScriptedAdService() };
        });
        game.Frame();
        game.Frame();
        // The texts are copied into a list now, because the same labels are read again after the
        // new font.
        var before = Players();

        // One call both adds Cyrillic and settles the fonts, so Дмитрий becomes drawable at the
        // moment the others become final.
        glyphs.Arrive(TextScript.Cyrillic);
        game.Frame();
        game.Frame();

        Assert.Equal(["Ana", "王小明", "Player", "Player", "Player"], before);
        Assert.Equal(["Ana", "王小明", "Дмитрий", "Player", "Player"], Players());
        var said = game.Log.Lines.Where(line => line.StartsWith("leaderboard: the name", StringComparison.Ordinal)).ToList();
        // Дмитрий gets no line, though he was "Player" for a while: his font was only late. Each
        // of the other two names gets one line, not one for each frame.
        Assert.Equal(2, said.Count);
        Assert.All(new[] { "محمد", "😀 happy" }, name => Assert.Single(said, line => line.Contains($"\"{name}\"", StringComparison.Ordinal) && line.EndsWith("shown as \"Player\"", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_name_with_letters_no_font_of_the_computer_has_is_Player_with_one_line_once_every_font_is_in()
    {
        using var folder = new SaveFolder();
        File.WriteAllText(Path.Combine(folder.Path, LeaderboardFile.FileName), """{"entries": [{"player": "김민수", "total": 600, "utc": "2026-12-20T10:00:00Z"}]}""");
        var glyphs = new ScriptGlyphs(TextScript.Latin);
        using var game = TestGame.Start(TestGame.AfterTutorial(), store: folder.Open(), scene: GameScenes.Leaderboard, services: host =>
        {
            host.Glyphs = glyphs;
            return GameServices.Local(host) with { Ads = new ScriptedAdService() };
        });
        game.Frame();
        // Arrives with nothing new: the fonts are now settled and Hangul is still missing. The
        // name could be drawn letter by letter, so the log gives the lack of a font as the reason.
        glyphs.Arrive();
        game.Frame();
        game.Frame();

        Assert.Equal(["Player"], Players());
        Assert.Single(game.Log.Lines, line => line.Contains("\"김민수\" cannot be drawn (no font of this computer has all its letters)", StringComparison.Ordinal));
    }

    /// <summary>
    /// Looks for row0 to row9 and drops those not found, so the list is as long as the number of
    /// rows on screen, in their order from the top.
    /// </summary>
    private static List<string> Players() =>
        [.. Enumerable.Range(0, 10).Select(i => GameObject.Find("row" + i)).OfType<GameObject>().Select(row => row.Transform.Find("lbPlayer")!.GameObject.GetComponent<TextLabel>()!.Text)];

    /// <summary>Fonts for some scripts, more arriving as a test says; settled once the last has come.</summary>
    private sealed class ScriptGlyphs(params TextScript[] drawn) : IGlyphs
    {
        /// <summary>
        /// Common is put in whatever the test asks for, so a space or digit never keeps a name from
        /// being drawn.
        /// </summary>
        private readonly HashSet<TextScript> scripts = [TextScript.Common, .. drawn];

        public int Version { get; private set; }

        public bool Settled { get; private set; }

        /// <summary>
        /// A name without known scripts gives null, fails the pattern and is refused whatever fonts
        /// have arrived; otherwise each of its scripts must be present.
        /// </summary>
        public bool CanDraw(string text) => TextScripts.Of(text) is { } of && of.All(scripts.Contains);

        /// <summary>
        /// Scripts are added before Version rises, so whoever reacts to the new version already
        /// gets the new answers from CanDraw.
        /// </summary>
        public void Arrive(params TextScript[] more)
        {
            scripts.UnionWith(more);
            Settled = true;
            Version++;
        }
    }
}
