using System.Globalization;
using System.Text;
using FarmMerge.Engine;
using FarmMerge.Game;

namespace FarmMerge.Tests;

/// <summary>
/// A recorded game: each line is one thing the player did (a tap on a cell, a press on an object, a key,
/// a wait) and what could be read after it: the board, the queue, the turn's marker, the scores and
/// counters, and the stored keys that changed. Replaying the actions on the same seed must read the same.
/// </summary>
public sealed class GameTape
{
    private const char Field = '\t';

    /// <summary>
    /// Keys the game came to store after the tape was recorded; they are left out of the comparison: the
    /// count of games ended (which caps the interstitials), and the game's id, new for every game, so no
    /// tape could hold it.
    /// </summary>
    public static readonly IReadOnlySet<string> KeysAddedSinceRecording = new HashSet<string>(["gamesEnded", "gameId"], StringComparer.Ordinal);

    private readonly List<(string Action, string Seen)> steps = [];

    public IReadOnlyList<(string Action, string Seen)> Steps => steps;

    public void Add(string action, string seen) => steps.Add((action, seen));

    public string Text()
    {
        var text = new StringBuilder();
        foreach (var (action, seen) in steps)
        {
            text.Append(action).Append(Field).Append(seen).Append('\n');
        }

        return text.ToString();
    }

    public static GameTape Parse(string text)
    {
        var tape = new GameTape();
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var split = line.IndexOf(Field, StringComparison.Ordinal);
            tape.Add(line[..split], line[(split + 1)..]);
        }

        return tape;
    }

    /// <summary>Does one action of the tape's kinds: "tap x y", "press name", "key K", "wait s".</summary>
    public static void Perform(TestGame game, string action)
    {
        var words = action.Split(' ');
        switch (words[0])
        {
            case "tap":
                game.TapCell(Int(words[1]), Int(words[2]));
                break;
            case "press":
                game.TapObject(words[1]);
                break;
            case "key":
                game.PressKey(Enum.Parse<Key>(words[1]));
                break;
            case "wait":
                game.Advance(float.Parse(words[1], CultureInfo.InvariantCulture));
                break;
            default:
                throw new ArgumentException("no such action on a tape: " + action);
        }
    }

    private static int Int(string word) => int.Parse(word, CultureInfo.InvariantCulture);

    /// <summary>What a reader sees now; <paramref name="stored"/> is the store as last seen, brought up to date.</summary>
    public static string Seen(TestGame game, Dictionary<string, string> stored)
    {
        var seen = new StringBuilder();
        seen.Append(SceneManager.Current.ActiveSceneName);
        if (GameObject.Find("gridbg")?.GetComponent<TouchGame>() is { mapData.Count: Board.Size } board)
        {
            seen.Append(Field).Append(string.Join('/', BoardFixture.Rows(board)));
            seen.Append(Field).Append(CultureInfo.InvariantCulture, $"q {board.cJewNo} {board.cPreviewNo} {board.ready1No} {board.ready2No} [{board.cBlock}] t{board.tutorStep}");
        }

        var data = GameData.getInstance();
        seen.Append(Field).Append(CultureInfo.InvariantCulture,
            $"s {data.cScore} c {data.cCoin} st {data.gameStep} it {data.itemUsed} tools {data.nAllFit}{data.nBomb}{data.nShove} lock {data.isLock} fail {data.isFail} tut {GameData.isTutorial}");
        seen.Append(Field).Append(StoreChanges(game.Store, stored));
        return seen.ToString();
    }

    /// <summary>The keys whose values changed since <paramref name="stored"/> ("key=value", "key-" when deleted), sorted.</summary>
    private static string StoreChanges(SettingsStore store, Dictionary<string, string> stored)
    {
        var now = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in store.Snapshot())
        {
            if (!KeysAddedSinceRecording.Contains(key))
            {
                now[key] = value.IsText ? "'" + value.Text + "'" : value.Number.ToString(CultureInfo.InvariantCulture);
            }
        }

        var changes = new List<string>();
        foreach (var key in stored.Keys.Where(k => !now.ContainsKey(k)).Order(StringComparer.Ordinal).ToList())
        {
            changes.Add(key + "-");
            stored.Remove(key);
        }

        foreach (var (key, value) in now)
        {
            if (!stored.TryGetValue(key, out var before) || before != value)
            {
                changes.Add(key + "=" + value);
                stored[key] = value;
            }
        }

        changes.Sort(StringComparer.Ordinal);
        return "store " + string.Join(' ', changes);
    }
}
