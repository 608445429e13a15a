using System.Globalization;
using System.Numerics;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Combinations on the board's objects: the pending group of the last search, its pulse, and the merge.</summary>
public sealed partial class TouchGame
{
    /// <summary>The pending group: the pieces the current placement would combine with.</summary>
    public List<GameObject> combineObjects = [];
    public int cCombineResult;
    public int combineScore;

    /// <summary>Members met per code by the last search.</summary>
    public int[] cCombinedJews = new int[2000];

    /// <summary>The cells of <see cref="combineObjects"/>, member by member.</summary>
    private readonly List<Cell> combineCells = [];

    private const float SamePlace = 1e-10f;

    /// <summary>The board of codes the rules work on: a view on <see cref="mapData"/>.</summary>
    public Board Cells => new(mapData);

    /// <summary>True for every code below an animal's; for an animal, when no edge neighbour is empty.</summary>
    public bool checkDead(int xx, int yy, int type) => Cells.CanStay(new Cell(xx, yy), type);

    /// <summary>
    /// Finds the group around (xx, yy) and keeps it as the pending group with its result and score.
    /// <paramref name="isSpecial"/> −1 previews the current piece over an empty cell; any other value
    /// checks that code standing on the cell. The group pulses unless <paramref name="isAutoCheck"/>.
    /// </summary>
    public void checkCombine(int xx, int yy, int isSpecial, bool isAutoCheck)
    {
        var start = new Cell(xx, yy);
        var found = isSpecial == -1
            ? CombinationSearch.Preview(Cells, start, cJewNo)
            : CombinationSearch.Check(Cells, start, isSpecial);
        ShowPending(found, xx, yy, pulse: !isAutoCheck);
    }

    /// <summary>What a search found becomes the pending group; with <paramref name="pulse"/> its pieces pulse (or the start piece alone).</summary>
    private void ShowPending(Combination found, int xx, int yy, bool pulse)
    {
        stopZooms();
        TakePending(found);
        if (!pulse || found.EndedEarly)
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
            FindPiece(xx, yy)?.GetComponent<Jew>()?.setZoom(true);
        }
    }

    /// <summary>A search's finding becomes the pending group: the live piece of each member cell, the result and the score.</summary>
    private void TakePending(Combination found)
    {
        ClearPending();
        foreach (var cell in found.Members)
        {
            if (FindPiece(cell.X, cell.Y) is { } piece)
            {
                combineObjects.Add(piece);
                combineCells.Add(cell);
            }
        }

        Array.Clear(cCombinedJews);
        foreach (var (code, met) in found.MetPerCode)
        {
            cCombinedJews[code] = met;
        }

        combineScore = found.Score;
        if (found.Result != 0)
        {
            cCombineResult = found.Result;
        }
    }

    private void ClearPending()
    {
        combineObjects.Clear();
        combineCells.Clear();
    }

    /// <summary>
    /// Shows the pending group merging into <paramref name="desJew_"/> (or the floating piece), whose
    /// cells the rules have emptied already; returns the group's size, 0 when fewer than three merge,
    /// and always empties the group.
    /// </summary>
    public int combineJews(GameObject? desJew_)
    {
        if (combineObjects is not { Count: >= 3 })
        {
            ClearPending();
            return 0;
        }

        GameManager.getInstance().playSfx(MergeSound(cCombineResult));
        GameAchievements.PieceMade(cCombineResult);
        var destination = desJew_ ?? cJew;
        for (var i = 0; i < combineObjects.Count; i++)
        {
            var member = combineObjects[i];
            if (!member.Exists)
            {
                continue;
            }

            var cell = combineCells[i];
            member.BroadcastMessage("stopMove", MessageOptions.DontRequireReceiver);
            LeaveTowards(member, destination);
            member.Tag = "Untagged";
            removeCGrid(cell.X, cell.Y);
        }

        var size = combineObjects.Count;
        ClearPending();
        return size;
    }

    /// <summary>The destination rises and fades; every other member slides into it.</summary>
    private static void LeaveTowards(GameObject member, GameObject? destination)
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
            return;
        }

        member.Transform.MoveTo(target, 0.2f).SetEase(Ease.InBack);
        GameObject.Destroy(member, 0.2f);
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
