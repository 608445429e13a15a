namespace FarmMerge.Game;

/// <summary>
/// One of the three tools the tool bar holds and the tool shop sells: its icon's name, its piece code,
/// its stored key, its badge, and what the shop says about it.
/// </summary>
public sealed record ToolItem(string Name, int Code, IntKey Key, string Badge, string PanelName, string English, string Chinese)
{
    public static readonly ToolItem AllFit = new(
        "allfit", PieceCode.allfit, StoredKeys.AllFitHeld, "redplus1", "All Match",
        "Can be combined with any item.\n If nothing can be combined,\nput down a level 1 plant.",
        "可以搭配任何对象组合。\n如果没有可以合成的对象，\n则种植一棵1级植物。");

    public static readonly ToolItem Bomb = new(
        "bomb", PieceCode.bomb, StoredKeys.BombHeld, "redplus2", "Bomb",
        "Remove any object. \nIf it was an animal,\nturn it to be a tomb.",
        "移除任何物体。如果是一个动物，\n则把动物变成小坟墓。");

    public static readonly ToolItem Shove = new(
        "shove", PieceCode.shove, StoredKeys.ShoveHeld, "redplus3", "Shove",
        "Remove the object selected,\n then pick it up as current object\n and can be used next time.",
        "挖掉所选物体，并把它作为当前物件，\n可被下次使用。");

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

    public string Detail(string lang) => lang == "TIP_CN" ? Chinese : English;
}
