using System.Globalization;

namespace FarmMerge.Game;

/// <summary>Every text of the achievements: the screen's, and each achievement's title and what it asks.</summary>
internal static class AchievementTexts
{
    private static readonly PhraseTable Table = new();
    private static readonly Phrase TitlePhrase = Table.Add("Achievements", "成就");
    private static readonly Phrase ReachedPhrase = Table.Add("done", "已完成");
    private static readonly Phrase NotSignedInPhrase = Table.Add("Nobody is signed in on this computer,\nso no achievements are kept.", "这台电脑上没有登录的用户，\n所以不会记录成就。");

    public static IReadOnlyList<Phrase> All => Table.All;

    public static string Title => TitlePhrase.Text;
    public static string Back => MenuTexts.Back.Text;
    public static string Reached => ReachedPhrase.Text;
    public static string NotSignedIn => NotSignedInPhrase.Text;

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
