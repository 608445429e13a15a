using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

public class PhraseTableTests
{
    public static TheoryData<string> Codes => ["en", "zh"];

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_phrase_the_game_uses_is_in_the_table_and_the_table_holds_no_other(string code)
    {
        var used = TextCatalogue.All.Select(phrase => phrase.Key).Where(key => key.Length > 0).ToHashSet();
        var table = PhraseBook.Table(code);

        Assert.Equal([], used.Where(key => !table.ContainsKey(key)));
        Assert.Equal([], table.Keys.Where(key => !used.Contains(key)));
    }

    [Fact]
    public void A_phrase_a_table_lacks_is_shown_in_English_with_one_log_line()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());

        Assert.Equal("PLAY", PhraseBook.Text("xx", "menu.play"));
        Assert.Equal("PLAY", PhraseBook.Text("xx", "menu.play"));
        Assert.Equal("nowhere.at.all", PhraseBook.Text("xx", "nowhere.at.all"));

        Assert.Single(game.Log.Lines, line => line.Contains("\"menu.play\" is not in the xx table", StringComparison.Ordinal));
        Assert.Single(game.Log.Lines, line => line.Contains("\"nowhere.at.all\"", StringComparison.Ordinal));
    }
}
