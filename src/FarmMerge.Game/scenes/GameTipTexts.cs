namespace FarmMerge.Game;

/// <summary>Every text of the tips screen.</summary>
internal static class GameTipTexts
{
    public const string Title = "Game Tips";
    public const string Back = "BACK";
    public const string Previous = "<";
    public const string Next = ">";

    /// <summary>"1 / 4": the page shown of how many.</summary>
    public static string PageOf(int page, int pages) => $"{page} / {pages}";

    public const float TextSize = 20;

    /// <summary>Each page's heading, its text and its size, and the captions under its pictures.</summary>
    public static readonly (string Heading, string Text, float Size, string[] Captions)[] Pages =
    [
        ("The Turn",
            "Click an empty cell to see the piece\nthere; click it again to put it down.\nA reserve slot keeps a piece for later.",
            TextSize,
            ["now", "next", "reserve"]),
        ("Combinations",
            "Three or more equal pieces that\ntouch grow into the next plant,\nfrom the seedling up to level 10.",
            TextSize,
            ["", "", "", "grows into"]),
        ("Animals and Tombs",
            "Animals walk a step after every turn.\nBox them in and they become tombs;\nthree tombs make a big tomb, three big\ntombs a treasure box worth 200 coins.",
            TextSize,
            ["animal", "tomb", "big tomb", "treasure"]),
        ("The Tools",
            "The wildcard combines with any group,\nthe bomb removes a piece, the shove\nlifts one into the current slot.\nBuy them with coins on the tool bar.",
            TextSize,
            ["wildcard", "bomb", "shove"]),
        ("Keys and Gamepad", KeyHelp.Lines(), 18, []),
    ];
}
