/*
 * Checks the language tables the game reads its phrases from. The theories run once per code in
 * Languages.All, so a newly listed language is tested without edits here. They compare each table
 * with the keys in TextCatalogue, with the placeholders of the English phrases, and with the
 * characters its font can draw. The remaining tests use codes that no shipped table has: "xx" for
 * the fall back to English, and "fr" for tables fed in from memory, both broken and whole.
 */
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The language tables: each holds every phrase the game uses, in the letters its font draws.</summary>
public class PhraseTableTests
{
    public static TheoryData<string> Codes => [.. Languages.All.Select(language => language.Code)];

    [Fact]
    public void There_are_English_Chinese_and_Spanish_tables_in_the_buttons_order() =>
        Assert.Equal(["en", "zh", "es"], Languages.All.Select(language => language.Code));

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_phrase_the_game_uses_is_in_the_table_and_the_table_holds_no_other(string code)
    {
        // Phrases with an empty key are dropped, since they have nothing to look up. The set also
        // folds together a key used in several places.
        var used = TextCatalogue.All.Select(phrase => phrase.Key).Where(key => key.Length > 0).ToHashSet();
        var table = PhraseBook.Table(code);

        // The two directions are asserted apart, so a failure lists either the keys missing from
        // the table or the ones nothing uses.
        Assert.Equal([], used.Where(key => !table.ContainsKey(key)));
        Assert.Equal([], table.Keys.Where(key => !used.Contains(key)));
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void A_table_keeps_every_placeholder_of_the_English_phrase(string code)
    {
        var language = Languages.ByCode(code)!;
        var unlike = Languages.English.Phrases
            .Where(english => Placeholders(english.Value) != Placeholders(language.Phrases[english.Key]))
            .Select(english => english.Key);
        Assert.Equal([], unlike);

        // Sorting lets a translation reorder its words: "{1} of {0}" and "{0}: {1}" both give
        // "{0},{1}". Repeats are kept, so using {0} twice where English has it once counts as a
        // difference. Only bare numbers in braces match, not a form such as {1:00}.
        static string Placeholders(string text) => string.Join(",", System.Text.RegularExpressions.Regex.Matches(text, @"\{\d+\}").Select(match => match.Value).Order());
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void A_table_uses_only_the_glyphs_it_names_and_its_font_has_them(string code)
    {
        var language = Languages.ByCode(code)!;
        // Failing points are turned into U+ notation, because the character itself may not be
        // printable in the test output.
        var outside = TextCatalogue.CodePoints(language).Where(point => !language.Covers(point)).Select(point => $"U+{point:X4}");
        Assert.Equal([], outside);

        if (language.Font == FontKind.BuiltIn)
        {
            // the desktop program checks the loaded font against the same ranges when it starts
            Assert.All(language.Glyphs, range => Assert.True(BuiltInFont.Covers(range.First) && BuiltInFont.Covers(range.Last), $"{range.First:X}-{range.Last:X}"));
            Assert.All(TextCatalogue.CodePoints(language), point => Assert.True(BuiltInFont.Covers(point), $"U+{point:X4}"));
        }
        else
        {
            // the system's font is asked for exactly these, and the language is not shown where it lacks one
            Assert.Superset(TextCatalogue.CodePoints(language).ToHashSet(), TextCatalogue.SystemFontCodePoints().ToHashSet());
        }
    }

    [Fact]
    public void A_phrase_a_table_lacks_is_shown_in_English_with_one_log_line()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());

        // The same phrase is asked for twice on purpose: the single log line asserted below shows
        // that a repeated miss is reported once.
        Assert.Equal("PLAY", PhraseBook.Text("xx", "menu.play"));
        Assert.Equal("PLAY", PhraseBook.Text("xx", "menu.play"));
        // A key that English lacks as well comes back as its own text.
        Assert.Equal("nowhere.at.all", PhraseBook.Text("xx", "nowhere.at.all"));

        Assert.Single(game.Log.Lines, line => line.Contains("\"menu.play\" is not in the xx table", StringComparison.Ordinal));
        Assert.Single(game.Log.Lines, line => line.Contains("\"nowhere.at.all\"", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"code\": \"fr\" }")]
    [InlineData("{ \"code\": \"fr\", \"name\": 3 }")]
    [InlineData("[1, 2]")]
    public void A_table_that_cannot_be_read_is_left_out_with_its_reason(string table)
    {
        // The four inputs are no JSON at all, an object with fields missing, a name of the wrong
        // type, and an array at the root. Each has to end in null plus a reason, not in an
        // exception.
        Assert.Null(PhraseBook.TryRead(new MemoryStream(System.Text.Encoding.UTF8.GetBytes(table)), out var problem));
        Assert.NotEmpty(problem);
    }

    [Fact]
    public void A_language_is_read_from_its_table_alone()
    {
        const string Table = """
            {
              "code": "fr", "name": "FRANÇAIS", "englishName": "French", "order": 4, "screenField": "fr",
              "font": "builtin", "glyphs": "20-7E A1-FF",
              "coinUnits": [[1000000, 1000000, " M"]], "decimalPoint": ",", "date": "{2}/{1:00}/{0}",
              "prices": ["0,99 EUR"], "offers": [""],
              "phrases": { "menu.play": "JOUER" }
            }
            """;
        var french = PhraseBook.Read(new MemoryStream(System.Text.Encoding.UTF8.GetBytes(Table)));

        Assert.Equal(("fr", "FRANÇAIS", FontKind.BuiltIn), (french.Code, french.Name, french.Font));
        // The pattern takes year, month and day as {0}, {1} and {2}, so "{2}/{1:00}/{0}" puts the
        // day first.
        Assert.Equal("24/12/2026", french.DateOf(new DateTime(2026, 12, 24, 0, 0, 0, DateTimeKind.Utc)));
        // 1,500,000 divided by the unit's 1,000,000 is 1.5, written with the table's decimal comma
        // and its " M" suffix.
        Assert.Equal("1,5 M", CoinText.Format(1_500_000, french));
        Assert.Equal("JOUER", french.Phrases["menu.play"]);
    }
}
