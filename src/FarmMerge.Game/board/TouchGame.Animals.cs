using System.Globalization;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Burials on the board's objects: each trapped group's animals become tomb pieces, which may combine at once.</summary>
public sealed partial class TouchGame
{
    public void checkMonster()
    {
        foreach (var animal in GameObject.FindGameObjectsWithTag("monster"))
        {
            // Animals buried earlier in this pass are gone.
            if (!animal.Exists || animal.Tag != "monster")
            {
                continue;
            }

            var (x, y) = CellOfName(animal.Name);
            var animalCode = mapData[x][y];
            stopZooms();
            ClearPending();
            var burial = Burial.Of(Cells, new Cell(x, y));
            var firstTomb = ShowTombs(burial.Tombs);
            if (burial.Tombs.Count > 0)
            {
                GameData.getInstance().addKill(animalCode, burial.Tombs.Count);
            }

            cCombineResult = 0;
            if (firstTomb != null)
            {
                CombineNewTombs(firstTomb, burial.Tombs[0], burial.TombMerge);
            }
        }

        cBlock = "";
        cJew = null;
        refreshEage();
        stopZooms();
    }

    /// <summary>A small tomb piece in place of each buried animal's; returns the first one, where the tombs may combine.</summary>
    private GameObject? ShowTombs(IReadOnlyList<Cell> tombs)
    {
        GameObject? firstTomb = null;
        foreach (var cell in tombs)
        {
            var (x, y) = cell;
            var member = FindPiece(x, y);
            if (member == null)
            {
                continue;
            }

            var tomb = NewPiece(PieceCode.SmallTomb, member.Transform.Position);
            if (tomb != null)
            {
                tomb.Transform.Position = setPos(tomb, x, y, true);
                tomb.Name = member.Name;
                tomb.Tag = "jew";
                firstTomb ??= cell == tombs[0] ? tomb : null;
            }

            createAnGrid(x, y);
            GameObject.Destroy(member);
            GameData.getInstance().addJewNo(PieceCode.SmallTomb);
        }

        return firstTomb;
    }

    /// <summary>The first tomb of a burial may complete a group of tombs around it.</summary>
    private void CombineNewTombs(GameObject firstTomb, Cell at, Combination tombMerge)
    {
        TakePending(tombMerge);
        if (combineObjects.Count < 3)
        {
            return;
        }

        var piece = NewPiece(cCombineResult, firstTomb.Transform.Position);
        if (piece != null)
        {
            piece.Transform.Position = setPos(piece, at.X, at.Y, true);
            piece.Tag = "jew";
        }

        mapData[at.X][at.Y] = cCombineResult;
        GameData.getInstance().addJewNo(cCombineResult);
        combineJews(firstTomb);
        if (piece != null)
        {
            piece.Name = firstTomb.Name;
            piece.GetComponent<Jew>()?.delayShow();
        }

        createAnGrid(at.X, at.Y);
        ClearPending();
        cCombineResult = 0;
        showScore(combineScore.ToString(CultureInfo.InvariantCulture), PopupAt(firstTomb.Transform.Position), 0);
    }
}
