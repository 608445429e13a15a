using System.Globalization;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Burials: every trapped group of animals turns into small tombs, which may combine at once.</summary>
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
            checkCombine(x, y, animalCode, true);
            var firstTomb = BuryPendingAnimals(out var buried);
            if (buried > 0)
            {
                GameData.getInstance().addKill(animalCode, buried);
            }

            combineObjects = [];
            cCombineResult = 0;
            if (firstTomb != null)
            {
                CombineNewTombs(firstTomb);
            }
        }

        cBlock = "";
        cJew = null;
        refreshEage();
        stopZooms();
    }

    /// <summary>Turns the animals of the pending group into small tombs; returns the first tomb made.</summary>
    private GameObject? BuryPendingAnimals(out int buried)
    {
        buried = 0;
        GameObject? firstTomb = null;
        foreach (var member in combineObjects)
        {
            if (!member.Exists || member.Tag == "Untagged")
            {
                continue;
            }

            var (x, y) = CellOfName(member.Name);
            if (!PieceCode.IsAnimal(mapData[x][y]))
            {
                continue;
            }

            var tomb = NewPiece(PieceCode.SmallTomb, member.Transform.Position);
            if (tomb != null)
            {
                tomb.Transform.Position = setPos(tomb, x, y, true);
                tomb.Name = member.Name;
                tomb.Tag = "jew";
                firstTomb ??= tomb;
            }

            mapData[x][y] = PieceCode.SmallTomb;
            createAnGrid(x, y);
            GameObject.Destroy(member);
            GameData.getInstance().addJewNo(PieceCode.SmallTomb);
            buried++;
        }

        return firstTomb;
    }

    /// <summary>The first tomb of a burial may complete a group of tombs around it.</summary>
    private void CombineNewTombs(GameObject firstTomb)
    {
        var (tx, ty) = CellOfName(firstTomb.Name);
        checkCombine(tx, ty, PieceCode.SmallTomb, true);
        if (combineObjects.Count < 3)
        {
            return;
        }

        var piece = NewPiece(cCombineResult, firstTomb.Transform.Position);
        if (piece != null)
        {
            piece.Transform.Position = setPos(piece, tx, ty, true);
            piece.Tag = "jew";
        }

        mapData[tx][ty] = cCombineResult;
        GameData.getInstance().addJewNo(cCombineResult);
        combineJews(firstTomb);
        if (piece != null)
        {
            piece.Name = firstTomb.Name;
            piece.GetComponent<Jew>()?.delayShow();
        }

        createAnGrid(tx, ty);
        combineObjects = [];
        cCombineResult = 0;
        showScore(combineScore.ToString(CultureInfo.InvariantCulture), PopupAt(firstTomb.Transform.Position), 0);
    }
}
