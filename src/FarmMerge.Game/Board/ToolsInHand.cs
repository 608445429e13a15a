namespace FarmMerge.Game;

/// <summary>
/// The tools the player holds, bought and not yet taken to the board: a count per tool, which is 1
/// while it is held and 0 otherwise. The rules change them; the store keeps them.
/// </summary>
public sealed class ToolsInHand
{
    /// <summary>A player holds at most one of each tool.</summary>
    public const int Most = 1;

    private readonly Dictionary<int, int> held = [];

    public static bool IsTool(int code) => code is PieceCode.allfit or PieceCode.bomb or PieceCode.shove;

    public int Held(int tool) => held.GetValueOrDefault(tool);

    /// <summary>A count as it was kept; more than one can hold (only a hand-edited save has it) counts as one.</summary>
    public void Restore(int tool, int count)
    {
        if (IsTool(tool))
        {
            held[tool] = Math.Clamp(count, 0, Most);
        }
    }

    /// <summary>One of the tool leaves the hand; false, and nothing changes, when none is held.</summary>
    public bool TryTake(int tool)
    {
        if (Held(tool) == 0)
        {
            return false;
        }

        held[tool] = Held(tool) - 1;
        return true;
    }

    /// <summary>One more of the tool is held; false, and nothing changes, for a code that is no tool or a hand already full.</summary>
    public bool TryAdd(int tool)
    {
        if (!IsTool(tool) || Held(tool) >= Most)
        {
            return false;
        }

        held[tool] = Held(tool) + 1;
        return true;
    }
}
