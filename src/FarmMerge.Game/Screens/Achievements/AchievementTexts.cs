/*
 * Registers the achievement phrases in one table as the class initialises, then hands out their
 * current text. The screen's fixed texts come through properties and each achievement's pair
 * through a lookup by stored id, which the scene reads while it builds its rows. The back caption
 * is borrowed from the menu's texts, so it is not added to this table.
 */
using System.Globalization;

namespace FarmMerge.Game;

/// <summary>Every text of the achievements: the screen's, and each achievement's title and what it asks.</summary>
internal static class AchievementTexts
{
    /// <summary>
    /// Must stay the first field: static initialisers run in textual order, and those below call
    /// Add on it.
    /// </summary>
    private static readonly PhraseTable Table = new();
    private static readonly Phrase TitlePhrase = Table.Add("achievements.title");
    private static readonly Phrase ReachedPhrase = Table.Add("achievements.reached");
    private static readonly Phrase NotSignedInPhrase = Table.Add("achievements.notSignedIn");

    public static IReadOnlyList<Phrase> All => Table.All;

    public static string Title => TitlePhrase.Text;
    public static string Back => MenuTexts.Back.Text;
    public static string Reached => ReachedPhrase.Text;
    public static string NotSignedIn => NotSignedInPhrase.Text;

    /// <summary>Each achievement's title and what it asks, by its stored id.</summary>
    public static readonly Dictionary<string, (Phrase Title, Phrase Description)> ById = new(StringComparer.Ordinal)
    {
        [GameAchievements.TallestPlant] = (Table.Add("achievements.fullBloom"), Table.Add("achievements.fullBloom.detail")),
        [GameAchievements.BigTomb] = (Table.Add("achievements.graveDigger"), Table.Add("achievements.graveDigger.detail")),
        [GameAchievements.TreasureBox] = (Table.Add("achievements.treasureHunter"), Table.Add("achievements.treasureHunter.detail")),
        [GameAchievements.TenThousand] = (Table.Add("achievements.tenThousand"), Table.Add("achievements.tenThousand.detail")),
        [GameAchievements.EveryOpponent] = (Table.Add("achievements.everyFarm"), Table.Add("achievements.everyFarm.detail")),
    };

    /// <summary>
    /// Floors, so 99.9 gives "99%" and no unfinished achievement reads 100%.
    /// </summary>
    public static string Percent(double progress) => Math.Floor(progress).ToString(CultureInfo.InvariantCulture) + "%";
}
