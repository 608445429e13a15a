/*
 * Registers the tips' phrases in Table once, when the class initialises, and turns them into
 * strings only when a property is read. Pages therefore builds a fresh array on each read, in the
 * language current then. GameTipScene.Build matches its pictures to these pages by index, so the
 * order here and there must agree.
 */
namespace FarmMerge.Game;

/// <summary>Every text of the tips screen.</summary>
internal static class GameTipTexts
{
    public const string Previous = "<";
    public const string Next = ">";
    public const float TextSize = 20;

    /// <summary>
    /// Must stay above the phrase fields, since static initialisers run in textual order and their
    /// Table.Add calls need it.
    /// </summary>
    private static readonly PhraseTable Table = new();
    private static readonly Phrase TitlePhrase = Table.Add("tips.title");

    /// <summary>
    /// GameTipScene reads one caption per sprite, so a tip needs at least as many captions as its
    /// page has pictures; the second has four of each, and its index 1 also brings the plant
    /// ladder.
    /// </summary>
    private static readonly (Phrase Heading, Phrase Text, Phrase[] Captions)[] Tips =
    [
        (Table.Add("tips.turn"),
            Table.Add("tips.turn.text"),
            [Table.Add("tips.now"), Table.Add("tips.next"), Table.Add("tips.reserve")]),
        (Table.Add("tips.combinations"),
            Table.Add("tips.combinations.text"),
            [Name(""), Name(""), Name(""), Table.Add("tips.growsInto")]),
        (Table.Add("tips.animals"),
            Table.Add("tips.animals.text"),
            [Table.Add("tips.animal"), Table.Add("tips.tomb"), Table.Add("tips.bigTomb"), Table.Add("tips.treasure")]),
        (Table.Add("tips.tools"),
            Table.Add("tips.tools.text"),
            [Table.Add("tips.wildcard"), Table.Add("tips.bomb"), Table.Add("tips.shove")]),
    ];

    private static readonly Phrase KeysHeading = Table.Add("tips.keysHeading");

    public static IReadOnlyList<Phrase> All => Table.All;

    public static string Title => TitlePhrase.Text;
    public static string Back => MenuTexts.Back.Text;

    /// <summary>Each page's heading, its text and its size, and the captions under its pictures, in the current language.</summary>
    public static (string Heading, string Text, float Size, string[] Captions)[] Pages =>
    [
        .. Tips.Select(tip => (tip.Heading.Text, tip.Text.Text, TextSize, tip.Captions.Select(caption => caption.Text).ToArray())),
        (KeysHeading.Text, KeyHelp.Lines(), 18f, Array.Empty<string>()),
    ];

    private static Phrase Name(string text) => Phrase.Same(text);
}
