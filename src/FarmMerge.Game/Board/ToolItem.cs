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
    public static ToolItem? Named(string name)
    {
        foreach (var tool in All)
        {
            if (tool.Name == name)
            {
                return tool;
            }
        }

        return null;
    }

    /// <summary>1 while the player holds the tool, 0 otherwise.</summary>
    public int HeldBy(GameData data) => Code switch
    {
        PieceCode.allfit => data.nAllFit,
        PieceCode.bomb => data.nBomb,
        _ => data.nShove,
    };

    /// <summary>Sets the held count in the record and under the tool's key.</summary>
    public void SetHeld(GameData data, int count)
    {
        switch (Code)
        {
            case PieceCode.allfit: data.nAllFit = count; break;
            case PieceCode.bomb: data.nBomb = count; break;
            default: data.nShove = count; break;
        }

        Key.Write(count);
    }
}
