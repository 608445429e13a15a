using System.Text.RegularExpressions;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>Every English text the game shows, read against a dictionary (Debian's wamerican) and for the space after its punctuation.</summary>
public partial class EnglishSpellingTests
{
    private const string Dictionary = "/usr/share/dict/words";

    /// <summary>The game's own words, which no dictionary holds.</summary>
    private static readonly HashSet<string> GameWords = new(StringComparer.OrdinalIgnoreCase)
    {
        "gamepad", "leaderboard", "d-pad", "LB", "RB", "RT", "LT", "Tab", "Alt", "F11", "Qa", "Qi",
    };

    [Fact]
    public void Every_word_is_in_the_dictionary_or_the_games_own()
    {
        Assert.True(File.Exists(Dictionary), $"{Dictionary} is missing: the Debian package wamerican provides it");
        var words = Words.Value;
        bool Known(string word) => GameWords.Contains(word) || words.Contains(word) || words.Contains(word.ToLowerInvariant());

        var unknown = EnglishTexts().SelectMany(text => Word().Matches(text).Select(match => match.Value))
            .Where(word => !Known(word) && !word.Split('-').All(Known))
            .Distinct();
        Assert.Equal([], unknown);
    }

    [Fact]
    public void Every_stop_comma_and_question_mark_is_followed_by_a_space() =>
        Assert.Equal([], EnglishTexts().SelectMany(text => NoSpaceAfterPunctuation().Matches(text).Select(match => match.Value)));

    [Fact]
    public void The_wildcard_is_called_All_Match_everywhere_as_its_shop_calls_it()
    {
        Assert.Equal("All Match", ToolItem.AllFit.PanelName.En);
        Assert.DoesNotContain(EnglishTexts(), text => text.Contains("wildcard", StringComparison.OrdinalIgnoreCase));
    }

    private static readonly Lazy<HashSet<string>> Words = new(() => [.. File.ReadLines(Dictionary)]);

    private static IEnumerable<string> EnglishTexts() =>
        TextCatalogue.All.Select(phrase => phrase.En).Where(text => text.Length > 0);

    // A word with its inner apostrophe or hyphen ("board's", "read-only"); digits and placeholders are no words.
    [GeneratedRegex(@"[A-Za-z]+(?:['-][A-Za-z]+)*")]
    private static partial Regex Word();

    [GeneratedRegex(@"[A-Za-z][,.;:!?][A-Za-z]")]
    private static partial Regex NoSpaceAfterPunctuation();
}
