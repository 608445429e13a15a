using System.Globalization;
using System.Numerics;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>What one accepted tap on cell (x, y) does: select, place, cancel, open a box, aim and fire a tool.</summary>
public sealed partial class TouchGame
{
    private static bool IsTool(int code) => code is PieceCode.bomb or PieceCode.shove;

    private void PlayTurn(int x, int y)
    {
        var c = mapData[x][y];
        if (c != 0)
        {
            if (c == PieceCode.TreasureBox)
            {
                OpenTreasureBox(x, y);
            }

            if (IsTool(cJewNo))
            {
                AimOrFire(x, y);
            }
            else
            {
                syncCJew();
            }
        }
        else if (!FloatOn(x, y))
        {
            return;
        }

        refreshEage();
        saveAllJew();
    }

    private void OpenTreasureBox(int x, int y)
    {
        var box = FindPiece(x, y);
        if (box != null)
        {
            box.GetComponentInChildren<Animator>()?.SetTrigger("open");

            // The box has left the board the moment it opens; it only shows its lid for a moment.
            box.Tag = "Untagged";
            GameObject.Destroy(box, 0.2f);
        }

        mapData[x][y] = 0;
        removeCGrid(x, y);
        refreshEage();
        showScore("+" + CoinText.Format(Scores.TreasureBoxCoins), moneyC?.Transform.Position ?? Vector3.Zero, 2);
        var data = GameData.getInstance();
        data.cCoin = Saturating.Add(data.cCoin, Scores.TreasureBoxCoins);
        StoredKeys.Coin.Write(data.cCoin);
        refreshCoin();

        GameManager.getInstance().playSfx("getcoin");
        GameAchievements.TreasureOpened();
    }

    /// <summary>A tap on an empty cell: the current piece floats there; false when the tap ends without a save.</summary>
    private bool FloatOn(int x, int y)
    {
        if (cJew == null)
        {
            cJew = NewPiece(cJewNo, CellCorner(x, y));
        }

        if (cJew != null)
        {
            cJew.Name = PieceName(x, y);
            cJew.Transform.Position = CellPosition(x, y);
            cJew.Tag = PieceCode.IsAnimal(cJewNo) ? "monster" : "jew";
        }

        stopZooms();
        if (cBlock == CellKey(x, y))
        {
            if (IsTool(cJewNo))
            {
                // The bomb and the shove need an occupied cell.
                syncCJew();
                return false;
            }

            Place(x, y);
        }
        else
        {
            PutMarkerOn(x, y);
            cBlock = CellKey(x, y);
            if (!PieceCode.IsAnimal(cJewNo))
            {
                cJew?.GetComponent<Jew>()?.setZoom(true);
                checkCombine(x, y, -1, false);
            }
        }

        return true;
    }

    /// <summary>The confirming tap: the piece goes down, combines, the queue advances, trapped animals are buried.</summary>
    private void Place(int x, int y)
    {
        container?.BroadcastMessage("touched", MessageOptions.DontRequireReceiver);
        ParkMarker();
        var animal = PieceCode.IsAnimal(cJewNo);
        if (!animal)
        {
            cJew?.GetComponent<Jew>()?.setZoom(false);
        }
        else if (cJew?.GetComponentInChildren<MonsterAction>(includeInactive: true) is { } walker)
        {
            walker.touchGame = this;
            walker.xx = x;
            walker.yy = y;
        }

        GameManager.getInstance().playSfx("select");
        var merged = animal ? 0 : combineJews(null);
        if (!animal)
        {
            createAnGrid(x, y);
        }

        var data = GameData.getInstance();
        if (merged == 0)
        {
            if (cJewNo == PieceCode.allfit)
            {
                // A wildcard that matched nothing grows as a seedling.
                var seedling = NewPiece(PieceCode.Seedling, cJew?.Transform.Position ?? CellPosition(x, y));
                if (seedling != null)
                {
                    seedling.Name = PieceName(x, y);
                    seedling.Tag = "jew";
                }

                cJewNo = PieceCode.Seedling;
                GameObject.Destroy(cJew);
            }

            data.addJewNo(cJewNo);
            data.addStep();
            cJew = null;
            mapData[x][y] = cJewNo;
        }
        else
        {
            var result = NewPiece(cCombineResult, cJew?.Transform.Position ?? CellPosition(x, y));
            if (result != null)
            {
                result.GetComponent<Jew>()?.delayShow();
                var p = result.Transform.Position;
                showScore(combineScore.ToString(CultureInfo.InvariantCulture), new Vector3(p.X, p.Y + 0.1f, 0), 0);
                result.Name = PieceName(x, y);
                result.Tag = "jew";
            }

            mapData[x][y] = cCombineResult;
            data.addJewNo(cCombineResult);
            cCombineResult = 0;
        }

        GameObject.Destroy(readyJew0);
        readyJew0 = null;
        ClearCreateNew();
        checkMonster();
        if (merged == 0 && BoardPieceCount() == Size * Size)
        {
            gameOver();
        }
    }

    /// <summary>The bomb or the shove on an occupied cell: the first tap aims, a tap on the aimed cell fires.</summary>
    private void AimOrFire(int x, int y)
    {
        if (cJew == null)
        {
            cJew = NewPiece(cJewNo, CellCorner(x, y));
            cJew?.GetComponent<Jew>()?.setZoom(true);
            PutMarkerOn(x, y);
        }
        else if (FindPiece(x, y) is { } target && selected != null
            && Vector3.DistanceSquared(target.Transform.Position, selected.Transform.Position) < SamePlace)
        {
            Fire(target, x, y);
        }
        else
        {
            PutMarkerOn(x, y);
        }

        if (cJew != null)
        {
            cJew.Transform.Position = CellPosition(x, y);
        }
    }

    private void Fire(GameObject target, int x, int y)
    {
        if (explodeAnim != null)
        {
            var burst = GameObject.Instantiate(explodeAnim, target.Transform.Position);
            burst.Name = "texplode";
            GameObject.Destroy(burst, 1);
        }

        GameObject.Destroy(cJew);
        var data = GameData.getInstance();
        data.addStep();
        data.addItemUse();
        removeCGrid(x, y);
        var bomb = cJewNo == PieceCode.bomb;
        if (bomb)
        {
            GameObject.Destroy(readyJew0);
            ClearCreateNew();
            GameObject.Destroy(target);
            GameManager.getInstance().playSfx("explosion");
        }
        else
        {
            GameObject.Destroy(readyJew0);
            target.Transform.MoveTo(ready0?.Transform.Position ?? target.Transform.Position, 0.2f);
            readyJew0 = target;
            target.Tag = "Untagged";

            // A lifted animal may still have a step pending from the last placement; off the board it must not take it.
            target.BroadcastMessage("stopMove", MessageOptions.DontRequireReceiver);
            cJewNo = mapData[x][y];
            GameManager.getInstance().playSfx("push");
        }

        // Whether the tool left the board empty is decided now; the fresh deal comes once the
        // target cell is settled, so that no dealt piece lands on it.
        var emptied = BoardPieceCount() == 0;
        if (bomb && PieceCode.IsAnimal(mapData[x][y]))
        {
            BuryBombedAnimal(x, y);
        }
        else
        {
            mapData[x][y] = 0;
        }

        if (emptied)
        {
            DealAfterTool();
        }

        cBlock = "";
        cJew = null;
        ParkMarker();
    }

    private void BuryBombedAnimal(int x, int y)
    {
        var data = GameData.getInstance();
        data.addKill(mapData[x][y], 1);
        var tomb = NewPiece(PieceCode.SmallTomb, Vector3.Zero, parented: false);
        if (tomb != null)
        {
            tomb.Transform.Position = setPos(tomb, x, y, true);
        }

        createAnGrid(x, y);
        mapData[x][y] = PieceCode.SmallTomb;
        if (tomb != null)
        {
            tomb.Tag = "jew";
            tomb.Name = PieceName(x, y);
        }

        checkCombine(x, y, PieceCode.SmallTomb, false);
        data.addJewNo(PieceCode.SmallTomb);
        if (combineObjects.Count >= 3 && tomb != null)
        {
            combineJews(tomb);
            var result = NewPiece(cCombineResult, tomb.Transform.Position);
            if (result != null)
            {
                result.Tag = "jew";
                result.Name = PieceName(x, y);
            }

            mapData[x][y] = cCombineResult;
            createAnGrid(x, y);
            data.addJewNo(cCombineResult);
            showScore(combineScore.ToString(CultureInfo.InvariantCulture), PopupAt(result?.Transform.Position ?? tomb.Transform.Position), 0);
            combineObjects = [];
            refreshEage();
        }

        checkMonster();
    }

    /// <summary>A tool emptied the board: a fresh deal, with the ground under each dealt piece.</summary>
    private void DealAfterTool()
    {
        foreach (var (x, y) in createJews())
        {
            createAnGrid(x, y);
        }
    }

    /// <summary>A piece from its template at a world position, a child of the board container.</summary>
    private GameObject? NewPiece(int code, Vector3 at, bool parented = true)
    {
        var piece = Resources.Current.Instantiate(TemplateName(code), at);
        if (piece != null && parented)
        {
            piece.Transform.SetParent(container?.Transform, keepWorldPosition: true);
        }

        return piece;
    }

    private void PutMarkerOn(int x, int y)
    {
        if (selected != null)
        {
            selected.Transform.Position = CellPosition(x, y);
        }
    }

    /// <summary>Pieces standing on the board: every live object tagged "jew" or "monster".</summary>
    public static int BoardPieceCount() => GameObject.CountWithTag("jew") + GameObject.CountWithTag("monster");
}
