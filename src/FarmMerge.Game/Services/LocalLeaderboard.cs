using System.Collections.ObjectModel;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The best finished games of this computer, highest total first, kept in the data folder beside the
/// save and written whole in the background after each game; without a folder they live in memory only.
/// </summary>
public sealed class LocalLeaderboard
{
    public const int Capacity = 100;

    private readonly List<LeaderboardEntry> entries;
    private readonly DurableDocument? document;

    private LocalLeaderboard(List<LeaderboardEntry> entries, DurableDocument? document)
    {
        this.entries = entries;
        this.document = document;
        Entries = entries.AsReadOnly();
    }

    public ReadOnlyCollection<LeaderboardEntry> Entries { get; }

    /// <summary>
    /// Reads the board in the store's folder: the entries that can be read (a damaged file is set aside
    /// and the board starts empty); a store in memory only keeps the board for the process.
    /// </summary>
    public static LocalLeaderboard Open(SettingsStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var document = store.Document(LeaderboardFile.Kept);
        var stored = document?.ReadSalvaging(LeaderboardFile.Salvage) ?? [];

        // A file edited by hand may be out of order or too long; a stable sort keeps earlier games first among equals.
        return new LocalLeaderboard([.. stored.OrderByDescending(e => e.Total).Take(Capacity)], document);
    }

    /// <summary>Whether the game of this id is on the board already.</summary>
    public bool Holds(string game) => entries.Exists(e => e.Game == game);

    /// <summary>Puts one finished game on the board; its place from 0 at the top, or -1 when it is not among the best.</summary>
    public int Add(LeaderboardEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (entry.Game != null && entries.FindIndex(e => e.Game == entry.Game) is var kept and >= 0)
        {
            return kept; // a game over replayed after a cut-short start: the game stands once
        }

        var place = entries.Count;
        while (place > 0 && entries[place - 1].Total < entry.Total)
        {
            place--; // an equal total stays below the earlier game
        }

        if (place >= Capacity)
        {
            return -1;
        }

        entries.Insert(place, entry);
        if (entries.Count > Capacity)
        {
            entries.RemoveAt(Capacity);
        }

        document?.WriteInBackground(LeaderboardFile.Serialize(entries));
        return place;
    }

    /// <summary>Returns once the board as it is now is on disk.</summary>
    public void WaitUntilWritten() => document?.WaitUntilWritten();
}
