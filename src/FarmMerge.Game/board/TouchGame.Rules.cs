using System.Globalization;
using System.Numerics;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Combinations: the search for a group of equal pieces around a cell, its chain, and the merge.</summary>
public sealed partial class TouchGame
{
    /// <summary>The pending group: the pieces the current placement would combine with.</summary>
    public List<GameObject> combineObjects = [];
    public int cCombineResult;
    public int combineScore;

    /// <summary>Visited cells of the current search: 1 once a cell's neighbours have been looked at.</summary>
    public Dictionary<string, int> checkedDick = [];

    /// <summary>Members met per code by the last search.</summary>
    public int[] cCombinedJews = new int[2000];

    /// <summary>Cells still to be visited by the current search, first in, first out.</summary>
    public List<(int X, int Y)> wait4check = [];

    private const float SamePlace = 1e-10f;

    /// <summary>What a code is worth in a combination's score: a plant its level, a tomb one less than its rank.</summary>
    public static int CodeValue(int code) => code < PieceCode.SmallTomb ? code : code - 199;

    private static string CellKey(int x, int y) => x + "_" + y;

    private bool Visited(int x, int y) => checkedDick.TryGetValue(CellKey(x, y), out var mark) && mark != 0;

    /// <summary>One visit: queues the unvisited edge neighbours that hold <paramref name="type"/>.</summary>
    public void check4(int xx, int yy, int type)
    {
        if (Visited(xx, yy))
        {
            return;
        }

        QueueIfMatching(xx, yy - 1, type);
        QueueIfMatching(xx, yy + 1, type);
        QueueIfMatching(xx - 1, yy, type);
        QueueIfMatching(xx + 1, yy, type);
        checkedDick[CellKey(xx, yy)] = 1;
    }

    private void QueueIfMatching(int x, int y, int type)
    {
        // A cell reached from two members before its own visit must count once in the group.
        if (OnBoard(x, y) && !Visited(x, y) && mapData[x][y] == type && !wait4check.Contains((x, y)))
        {
            wait4check.Add((x, y));
        }
    }

    /// <summary>True for every code below an animal's; for an animal, when no edge neighbour is empty.</summary>
    public bool checkDead(int xx, int yy, int type)
    {
        if (!PieceCode.IsAnimal(type))
        {
            return true;
        }

        return !((xx >= 1 && mapData[xx - 1][yy] == 0)
            || (xx <= 4 && mapData[xx + 1][yy] == 0)
            || (yy >= 1 && mapData[xx][yy - 1] == 0)
            || (yy <= 4 && mapData[xx][yy + 1] == 0));
    }

    /// <summary>
    /// Finds the group around (xx, yy) and keeps it as the pending group with its result and score.
    /// <paramref name="isSpecial"/> −1 previews the current piece over an empty cell; any other value
    /// checks that code standing on the cell. The group pulses unless <paramref name="isAutoCheck"/>.
    /// </summary>
    public void checkCombine(int xx, int yy, int isSpecial, bool isAutoCheck)
    {
        combineScore = 0;
        var preview = isSpecial == -1;
        var searched = preview ? cJewNo : isSpecial;
        var minimum = preview ? 3 : 1;

        checkedDick = [];
        cCombinedJews = new int[2000];
        wait4check = [];
        stopZooms();
        combineObjects = [];
        var start = FindPiece(xx, yy);

        var first = searched == PieceCode.allfit ? PieceCode.Seedling : searched;
        var end = first <= maxN ? maxN : PieceCode.IsAnimal(first + 5) ? first + 5 : PieceCode.TreasureBox;
        var combined = false;
        var i = first;
        while (i < end)
        {
            var group = new List<GameObject?>();
            check4(xx, yy, i);
            var found = wait4check.Count > 0;
            while (wait4check.Count > 0)
            {
                var (x, y) = wait4check[0];
                check4(x, y, mapData[x][y]);
                wait4check.RemoveAt(0);
                group.Add(FindPiece(x, y));
            }

            if (found || !preview)
            {
                group.Add(start);
            }

            if (group.Count < minimum)
            {
                if (searched != PieceCode.allfit || combineObjects.Count > 2)
                {
                    break;
                }

                // The wildcard tries the next code: plant levels first, then the two tombs.
                checkedDick[CellKey(xx, yy)] = 0;
                if (i == maxN - 1)
                {
                    i = PieceCode.SmallTomb;
                    end = PieceCode.TreasureBox;
                }
                else
                {
                    i++;
                }

                continue;
            }

            foreach (var member in group)
            {
                if (member is not { Exists: true })
                {
                    continue;
                }

                var (x, y) = CellOfName(member.Name);
                if (!checkDead(x, y, mapData[x][y]))
                {
                    combineObjects = [];
                    return;
                }

                if (!combined || group.Count >= 3)
                {
                    combineObjects.Add(member);
                }

                cCombinedJews[i]++;
            }

            if (group.Count < 3)
            {
                return;
            }

            // The result stands on the start cell, so the chain goes on with the result's code.
            combineScore += group.Count * CodeValue(i) * 100;
            var next = i == PieceCode.Animal ? PieceCode.BigTomb : i + 1;
            if (i == PieceCode.Animal)
            {
                end = PieceCode.TreasureBox;
            }

            checkedDick[CellKey(xx, yy)] = 0;
            cCombineResult = next;
            combined = true;
            i = next;
        }

        if (isAutoCheck)
        {
            return;
        }

        if (combineObjects.Count >= 3)
        {
            foreach (var member in combineObjects)
            {
                if (member.Exists)
                {
                    member.GetComponent<Jew>()?.setZoom(true);
                }
            }
        }
        else
        {
            start?.GetComponent<Jew>()?.setZoom(true);
        }
    }

    /// <summary>
    /// Merges the pending group into the cell of <paramref name="desJew_"/> (or of the floating piece);
    /// returns the group's size, 0 when fewer than three would merge, and always empties the group.
    /// </summary>
    public int combineJews(GameObject? desJew_)
    {
        if (combineObjects is not { Count: >= 3 })
        {
            combineObjects = [];
            return 0;
        }

        GameManager.getInstance().playSfx(MergeSound(cCombineResult));
        GameAchievements.PieceMade(cCombineResult);
        var destination = desJew_ ?? cJew;
        foreach (var member in combineObjects)
        {
            if (!member.Exists)
            {
                continue;
            }

            var (x, y) = CellOfName(member.Name);
            member.BroadcastMessage("stopMove", MessageOptions.DontRequireReceiver);
            LeaveTowards(member, destination, x, y);
            if (member.Name != destination?.Name)
            {
                mapData[x][y] = 0;
            }

            member.Tag = "Untagged";
            removeCGrid(x, y);
        }

        var size = combineObjects.Count;
        combineObjects = [];
        return size;
    }

    /// <summary>The destination rises and fades; every other member slides into it.</summary>
    private void LeaveTowards(GameObject member, GameObject? destination, int x, int y)
    {
        if (destination == null)
        {
            GameObject.Destroy(member, 0.2f);
            return;
        }

        var target = destination.Transform.Position;
        if (Vector3.DistanceSquared(member.Transform.Position, target) < SamePlace)
        {
            member.Transform.MoveTo(target + new Vector3(0, 0.5f, 0), 1f);
            if (member.GetComponent<SpriteRenderer>() is { } renderer)
            {
                renderer.Color = Rgba.White with { A = 128 };
                renderer.SortingOrder = 1000;
            }

            GameObject.Destroy(member, 0.5f);
            mapData[x][y] = cCombineResult;
        }
        else
        {
            member.Transform.MoveTo(target, 0.2f).SetEase(Ease.InBack);
            GameObject.Destroy(member, 0.2f);
        }
    }

    public static string MergeSound(int result) => result switch
    {
        <= 2 => "level1",
        3 or 4 => "level3",
        <= maxN => "level4",
        _ => "level3",
    };

    /// <summary>Stops the pulse of every piece of the pending group.</summary>
    public void stopZooms()
    {
        foreach (var member in combineObjects)
        {
            if (member.Exists)
            {
                member.GetComponent<Jew>()?.setZoom(false);
            }
        }
    }

    /// <summary>The piece standing on (x, y): the live one, never one that has left the board and is still fading out.</summary>
    public static GameObject? FindPiece(int x, int y)
    {
        var name = PieceName(x, y);
        foreach (var candidate in World.Current.Objects)
        {
            if (candidate.Name == name && candidate.Tag != "Untagged" && candidate.ActiveInHierarchy)
            {
                return candidate;
            }
        }

        return null;
    }

    /// <summary>The cell a board object's name ("jew_x_y") stands for.</summary>
    public static (int X, int Y) CellOfName(string name)
    {
        var parts = name.Split('_');
        return (int.Parse(parts[1], CultureInfo.InvariantCulture), int.Parse(parts[2], CultureInfo.InvariantCulture));
    }

    private static Vector3 PopupAt(Vector3 piece) => new(piece.X - 0.1f, piece.Y, 0);
}
