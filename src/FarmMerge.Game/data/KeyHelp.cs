namespace FarmMerge.Game;

/// <summary>What the keys and gamepad 0 do, in the words the tutorial, the tips and --help show.</summary>
public static class KeyHelp
{
    /// <summary>The one line the tutorial shows on its first step.</summary>
    public const string Hint = "Keys: arrows move, Enter twice places,\nQ W reserve, 1 2 3 tools, P pause, V +50 Ad";

    public static readonly IReadOnlyList<(string Keys, string Pad, string Does)> Table =
    [
        ("Arrows", "d-pad, stick", "move the board's cursor"),
        ("Enter, Space", "A", "tap its cell, twice to place"),
        ("Q, W", "X, Y", "reserve slot 1, 2"),
        ("1, 2, 3", "LB, RB, RT", "wildcard, bomb, shove"),
        ("P", "Start", "pause and resume"),
        ("V", "Back", "+50 Ad"),
        ("C", "LT", "the coin shop"),
        ("Tab, arrows", "d-pad", "focus in menus and dialogs"),
        ("Escape", "B", "back"),
        ("F11, Alt+Enter", "", "full screen or a window"),
    ];

    /// <summary>The table as lines of text: "keys (pad): what they do".</summary>
    public static string Lines(string indent = "") => string.Join(
        "\n",
        Table.Select(row => $"{indent}{row.Keys}{(row.Pad.Length > 0 ? $" ({row.Pad})" : "")}: {row.Does}"));
}
