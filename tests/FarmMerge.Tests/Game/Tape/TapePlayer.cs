using System.Globalization;
using FarmMerge.Game;

namespace FarmMerge.Tests;

/// <summary>
/// The player the tapes were recorded from: each action is chosen from what the game shows after the
/// one before. Only recording asks it; a replay takes the actions from the tape.
/// </summary>
public static class TapePlayer
{
    /// <summary>The tutorial: a refused tap, its nine steps, then two placements of the game it leads to.</summary>
    public static IEnumerable<string> Tutorial(TestGame game)
    {
        yield return "tap 2 5";
        yield return "tap 1 5";
        yield return "tap 1 5";
        yield return "wait 0.3";
        yield return "tap 2 5";
        yield return "tap 2 5";
        yield return "wait 0.3";
        yield return "tap 5 0";
        yield return "tap 5 0";
        yield return "wait 0.1";
        yield return "wait 0.2";
        yield return "tap 5 0";
        yield return "tap 5 0";
        yield return "wait 0.3";
        yield return "tap 3 3";
        yield return "wait 1.2";
        foreach (var action in Placements(game, 2, byKeys: false))
        {
            yield return action;
        }
    }

    /// <summary>A whole game by taps on cells, slots, tools and the score board's button, and the start of the next.</summary>
    public static IEnumerable<string> Clicks(TestGame game)
    {
        foreach (var action in Placements(game, int.MaxValue, byKeys: false))
        {
            yield return action;
        }

        yield return "wait 0.15";
        yield return "tap 2 2";
        yield return "wait 2.5";
        yield return "press btnAgain";
        yield return "wait 1.2";
        foreach (var action in Placements(game, 3, byKeys: false))
        {
            yield return action;
        }
    }

    /// <summary>A whole game by the arrows, Enter, the reserve and tool keys and the pause key.</summary>
    public static IEnumerable<string> Keys(TestGame game)
    {
        foreach (var action in Placements(game, int.MaxValue, byKeys: true))
        {
            yield return action;
        }

        yield return "wait 0.15";
        yield return "key Enter";
        yield return "wait 2.5";
        yield return "key Enter";
        yield return "wait 1.2";
        foreach (var action in Placements(game, 3, byKeys: true))
        {
            yield return action;
        }
    }

    /// <summary>Placements until the game is over or <paramref name="count"/> are made, with the queue and tools tried on the way.</summary>
    private static IEnumerable<string> Placements(TestGame game, int count, bool byKeys)
    {
        var done = new HashSet<string>(StringComparer.Ordinal);
        for (var placed = 0; placed < count && !GameData.getInstance().isFail;)
        {
            if (placed > 400)
            {
                throw new InvalidOperationException("the recorded game does not end");
            }

            var board = game.Board;
            if (Find(board, c => c == PieceCode.TreasureBox) is { } box)
            {
                foreach (var action in Tap(game, box, byKeys))
                {
                    yield return action;
                }

                continue;
            }

            var extra = Extra(placed, byKeys);
            if (extra != null && done.Add(extra))
            {
                foreach (var action in extra.Split(';'))
                {
                    yield return action;
                }

                continue;
            }

            var current = board.cJewNo;
            if (current is PieceCode.bomb or PieceCode.shove)
            {
                var target = Find(board, c => PieceCode.IsAnimal(c)) ?? Find(board, c => c != PieceCode.TreasureBox && c != 0)!.Value;
                foreach (var action in Tap(game, target, byKeys).Concat(Tap(game, target, byKeys)))
                {
                    yield return action;
                }
            }
            else
            {
                // Early on the player seeks combinations; later it fills the board so that the game ends.
                var best = Choose(board, current, seekMerges: placed < 45);
                if (placed == 3 && Choose(board, current, seekMerges: false) is var other && other != best)
                {
                    // A first tap on one cell, then on another: the piece moves there.
                    foreach (var action in Tap(game, other, byKeys))
                    {
                        yield return action;
                    }
                }

                if (placed == 6 && Find(board, c => c != 0 && c != PieceCode.TreasureBox) is { } occupied)
                {
                    // A selection cancelled by a tap on an occupied cell.
                    foreach (var action in Tap(game, best, byKeys).Concat(Tap(game, occupied, byKeys)))
                    {
                        yield return action;
                    }
                }

                foreach (var action in Tap(game, best, byKeys).Concat(Tap(game, best, byKeys)))
                {
                    yield return action;
                }
            }

            placed++;

            // Every fifth placement is followed quickly by the next, before the animals have stepped.
            yield return placed % 5 == 0 ? "wait 0.05" : placed % 7 == 0 ? "wait 0.1" : "wait 0.3";
        }
    }

    /// <summary>What the player tries besides placing, before the placement of that number.</summary>
    private static string? Extra(int placed, bool byKeys) => (placed, byKeys) switch
    {
        (4, false) => "press ready1",
        (4, true) => "key Q",
        (8, false) => "press ready1",
        (8, true) => "key Q",
        (11, false) => "press ready0",
        (11, true) => "key W",
        (14, false) => "press ready2",
        (14, true) => "key W",
        (16, false) => "press allfit",
        (16, true) => "key Digit1",
        (19, false) => "press bomb",
        (19, true) => "key Digit2",
        (23, false) => "press shove",
        (23, true) => "key Digit3",
        (26, false) => "press bomb;press btnYes;press bomb",
        (26, true) => "key P;tap 0 0;wait 0.5;key P;wait 0.2",
        _ => null,
    };

    private static IEnumerable<string> Tap(TestGame game, (int X, int Y) cell, bool byKeys)
    {
        if (!byKeys)
        {
            yield return string.Create(CultureInfo.InvariantCulture, $"tap {cell.X} {cell.Y}");
            yield break;
        }

        var cursor = game.Board.Cursor;
        if (!cursor.Visible)
        {
            yield return "key Up";
        }

        while (game.Board.Cursor.Cell.X != cell.X)
        {
            yield return game.Board.Cursor.Cell.X < cell.X ? "key Right" : "key Left";
        }

        while (game.Board.Cursor.Cell.Y != cell.Y)
        {
            yield return game.Board.Cursor.Cell.Y < cell.Y ? "key Down" : "key Up";
        }

        yield return "key Enter";
    }

    private static (int X, int Y)? Find(TouchGame board, Func<int, bool> holds)
    {
        for (var y = 0; y < Board.Size; y++)
        {
            for (var x = 0; x < Board.Size; x++)
            {
                if (holds(board.mapData[x][y]))
                {
                    return (x, y);
                }
            }
        }

        return null;
    }

    /// <summary>
    /// The empty cell with the most neighbours equal to the piece (the fewest when not seeking merges);
    /// an animal goes where it has the fewest empty neighbours. Ties go to the first in reading order.
    /// </summary>
    private static (int X, int Y) Choose(TouchGame board, int code, bool seekMerges)
    {
        (int X, int Y) best = (-1, -1);
        var bestScore = int.MinValue;
        for (var y = 0; y < Board.Size; y++)
        {
            for (var x = 0; x < Board.Size; x++)
            {
                if (board.mapData[x][y] != 0)
                {
                    continue;
                }

                var same = 0;
                var empty = 0;
                foreach (var (dx, dy) in new[] { (0, -1), (0, 1), (-1, 0), (1, 0) })
                {
                    int nx = x + dx, ny = y + dy;
                    if (!Board.Contains(nx, ny))
                    {
                        continue;
                    }

                    var neighbour = board.mapData[nx][ny];
                    empty += neighbour == 0 ? 1 : 0;
                    same += neighbour == code || (code == PieceCode.allfit && neighbour is > 0 and < PieceCode.TreasureBox) ? 1 : 0;
                }

                var score = PieceCode.IsAnimal(code) ? -empty : seekMerges ? same : -same;
                if (score > bestScore)
                {
                    (best, bestScore) = ((x, y), score);
                }
            }
        }

        return best;
    }
}
