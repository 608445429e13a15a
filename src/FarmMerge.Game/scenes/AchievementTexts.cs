using System.Globalization;

namespace FarmMerge.Game;

/// <summary>Every text of the achievements: the screen's, and each achievement's title and what it asks.</summary>
internal static class AchievementTexts
{
    public const string Title = "Achievements";
    public const string Back = "BACK";
    public const string Reached = "done";
    public const string NotSignedIn = "Nobody is signed in on this computer,\nso no achievements are kept.";

    public static readonly Dictionary<string, (string Title, string Description)> ById = new(StringComparer.Ordinal)
    {
        [GameAchievements.TallestPlant] = ("Full Bloom", "Grow a plant to level 10"),
        [GameAchievements.BigTomb] = ("Grave Digger", "Make a big tomb"),
        [GameAchievements.TreasureBox] = ("Treasure Hunter", "Open a treasure box"),
        [GameAchievements.TenThousand] = ("Ten Thousand", "Finish a game with 10000 points"),
        [GameAchievements.EveryOpponent] = ("Every Farm", "Finish a game against each opponent"),
    };

    public static string Percent(double progress) => Math.Floor(progress).ToString(CultureInfo.InvariantCulture) + "%";
}
