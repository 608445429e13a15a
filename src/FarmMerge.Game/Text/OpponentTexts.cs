namespace FarmMerge.Game;

/// <summary>Every text of the opponent menu: each opponent's name and description, the title, the buttons, the best score.</summary>
internal static class OpponentTexts
{
    private static readonly PhraseTable Table = new();

    public static IReadOnlyList<Phrase> All => Table.All;

    /// <summary>By the menu's index 1 … 3 less one.</summary>
    public static readonly (Phrase Name, Phrase Detail)[] Opponents =
    [
        (Table.Add("opponent.penguin"), Table.Add("opponent.penguin.detail")),
        (Table.Add("opponent.monkey"), Table.Add("opponent.monkey.detail")),
        (Table.Add("opponent.tiger"), Table.Add("opponent.tiger.detail")),
    ];

    public static readonly Phrase Title = Table.Add("opponent.title");
    public static readonly Phrase Start = Table.Add("opponent.start");
    public static readonly Phrase Return = Table.Add("opponent.return");
    public static readonly Phrase BestScore = Table.Add("opponent.bestScore");

    /// <summary>The name of the opponent of a map type (3 the penguin, 2 the monkey, 1 the tiger).</summary>
    public static Phrase NameOf(int mapType) => Opponents[3 - mapType].Name;
}
