using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// One of the three tools the tool bar holds and the tool shop sells: its icon's name, its piece code,
/// its stored key, its badge, and what the shop says about it.
/// </summary>
public sealed record ToolItem(string Name, int Code, IntKey Key, string Badge, Phrase PanelName, Phrase Detail)
{
    public static readonly ToolItem AllFit = new(
        "allfit", PieceCode.allfit, StoredKeys.AllFitHeld, "redplus1", Phrase.Keyed("tool.allfit"), Phrase.Keyed("tool.allfit.detail"));

    public static readonly ToolItem Bomb = new(
        "bomb", PieceCode.bomb, StoredKeys.BombHeld, "redplus2", Phrase.Keyed("tool.bomb"), Phrase.Keyed("tool.bomb.detail"));

    public static readonly ToolItem Shove = new(
        "shove", PieceCode.shove, StoredKeys.ShoveHeld, "redplus3", Phrase.Keyed("tool.shove"), Phrase.Keyed("tool.shove.detail"));

    public static readonly IReadOnlyList<ToolItem> All = [AllFit, Bomb, Shove];

    /// <summary>The tool of that icon name; none for any other name.</summary>
    public static ToolItem? Named(string name) => All.FirstOrDefault(tool => tool.Name == name);

    /// <summary>The tool of a tool's piece code.</summary>
    public static ToolItem Coded(int code) => All.First(tool => tool.Code == code);

    /// <summary>The count kept under the tool's key; more than one is a hand-edited save, which the hand reads as one.</summary>
    public int ReadHeld()
    {
        var count = Key.Read();
        if (count > ToolsInHand.Most)
        {
            Log.Write($"settings: \"{Key.Name}\" holds {count}, more than the one tool a player holds; reading {ToolsInHand.Most}");
        }

        return count;
    }
}
