namespace FarmMerge.Game;

/// <summary>Every text of the house ads: the overlay's and each creative's title and lines (the opponents' names are the opponent menu's).</summary>
internal static class AdTexts
{
    private static readonly PhraseTable Table = new();

    public static IReadOnlyList<Phrase> All => Table.All;

    public static readonly Phrase Mark = Table.Add("ad.mark");
    public static readonly Phrase Skip = Table.Add("ad.skip");
    public static readonly Phrase Close = Table.Add("ad.close");
    public static readonly Phrase CloseIn = Table.Add("ad.closeIn");
    public static readonly Phrase RewardIn = Table.Add("ad.rewardIn");
    public static readonly Phrase RewardEarned = Table.Add("ad.rewardEarned");

    public static readonly Phrase PenguinLines = Table.Add("ad.penguinLines");
    public static readonly Phrase MonkeyLines = Table.Add("ad.monkeyLines");
    public static readonly Phrase TigerLines = Table.Add("ad.tigerLines");
    public static readonly Phrase Tools = Table.Add("ad.tools");
    public static readonly Phrase ToolsLines = Table.Add("ad.toolsLines");
}
