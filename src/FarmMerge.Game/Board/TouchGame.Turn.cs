using System.Globalization;
using System.Numerics;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// One accepted tap on cell (x, y): the rules decide what it does, and this shows it, event by event:
/// the pieces, the marker, the pulses, the sounds, the counters and the save.
/// </summary>
public sealed partial class TouchGame
{
    private void PlayTurn(int x, int y)
    {
        SyncDraws();
        SyncPlayer();
        SyncFloating();
        var outcome = TurnRules.Tap(State, new Cell(x, y), Rng.Range, PieceSettled(x, y));
        foreach (var happened in outcome.Events)
        {
            Show(happened);
        }

        if (outcome.Saves)
        {
            refreshEage();
            saveAllJew();
        }
    }

    /// <summary>A piece shown floating is the rules' floating piece, however it was put there.</summary>
    private void SyncFloating() => State.Floating |= cJew is { Exists: true };

    /// <summary>The rules keep the player's counters and tools in hand; the tutorial's pieces are not counted.</summary>
    private void SyncPlayer()
    {
        var data = GameData.getInstance();
        State.Counters = data.counters;
        State.Counters.CountsPieces = !GameData.isTutorial;
        State.Tools = data.tools;
    }

    /// <summary>While the tutorial runs, every draw gives an animal.</summary>
    private void SyncDraws() => State.DrawsAnimalsOnly = GameData.isTutorial && tutorStep < EndedStep;

    /// <summary>The piece on (x, y) stands at its place: a tool aimed there can fire (a walking animal first ends its step).</summary>
    private bool PieceSettled(int x, int y) =>
        FindPiece(x, y) is { } piece && Vector3.DistanceSquared(piece.Transform.Position, CellPosition(x, y)) < SamePlace;

    private void Show(TurnEvent happened)
    {
        switch (happened)
        {
            case BoxOpened box:
                ShowBoxOpened(box);
                break;
            case Cancelled:
                ShowCancel();
                break;
            case Floated floated:
                ShowFloating(floated);
                break;
            case Selected selected:
                ShowSelected(selected);
                break;
            case Aimed aimed:
                ShowAimed(aimed);
                break;
            case Confirmed confirmed:
                ShowConfirmed(confirmed);
                break;
            case Merged merged:
                cCombineResult = merged.Result;
                combineJews(null);
                break;
            case Placed placed:
                ShowPlaced(placed);
                break;
            case ResultPlaced result:
                ShowResult(result);
                break;
            case QueueAdvanced:
                GameObject.Destroy(readyJew0);
                readyJew0 = null;
                ShowQueueAdvanced();
                break;
            case ToolFired fired:
                ShowFired(fired);
                break;
            case AnimalBombed bombed:
                ShowBombedAnimal(bombed);
                break;
            case Buried buried:
                ShowBurial(buried);
                break;
            case TombsMerged tombs:
                ShowTombsMerged(tombs);
                break;
            case BurialsChecked done:
                ShowBurialsChecked(done);
                break;
            case Dealt dealt:
                foreach (var ((x, y), code) in dealt.Pieces)
                {
                    PlacePiece(code, x, y);
                    createAnGrid(x, y);
                }

                break;
            case GameEnded ended:
                gameOver(ended.Board);
                break;
            case PieceCounted counted:
                GameData.WritePieceCount(counted);
                break;
            case StepCounted step:
                StoredKeys.GameStep.Write(step.Steps);
                break;
            case ToolUseCounted used:
                StoredKeys.ItemUsed.Write(used.ItemsUsed);
                break;
            case Parked parked:
                ShowParked(parked);
                break;
            case Swapped swapped:
                ShowSwapped(swapped);
                break;
            case ToolTaken taken:
                ShowToolTaken(taken);
                break;
            case ToolSpent spent:
                ShowToolSpent(spent);
                break;
            case ToolNotHeld notHeld:
                OfferTool(ToolItem.Coded(notHeld.Tool));
                break;
            case ToolBought bought:
                ShowToolBought(bought);
                break;
            case AnimalsKilled killed:
                GameData.getInstance().addKill(killed.Animal, killed.Count);
                break;
        }
    }

    private void ShowBoxOpened(BoxOpened opened)
    {
        var (x, y) = opened.Cell;
        var box = FindPiece(x, y);
        if (box != null)
        {
            box.GetComponentInChildren<Animator>()?.SetTrigger("open");

            // The box has left the board the moment it opens; it only shows its lid for a moment.
            box.Tag = "Untagged";
            GameObject.Destroy(box, 0.2f);
        }

        removeCGrid(x, y);
        showScore("+" + CoinText.Format(opened.Coins), moneyC?.Transform.Position ?? Vector3.Zero, 2);
        var data = GameData.getInstance();
        data.cCoin = Saturating.Add(data.cCoin, opened.Coins);
        StoredKeys.Coin.Write(data.cCoin);
        refreshCoin();

        GameManager.getInstance().playSfx("getcoin");
        GameAchievements.TreasureOpened();
    }

    /// <summary>The current piece floats on an empty cell, named after it.</summary>
    private void ShowFloating(Floated floated)
    {
        var (x, y) = floated.Cell;
        if (cJew == null)
        {
            cJew = NewPiece(floated.Code, CellCorner(x, y));
        }

        if (cJew != null)
        {
            cJew.Name = PieceName(x, y);
            cJew.Transform.Position = CellPosition(x, y);
            cJew.Tag = PieceCode.IsAnimal(floated.Code) ? "monster" : "jew";
        }

        stopZooms();
    }

    private void ShowSelected(Selected selected)
    {
        var (x, y) = selected.Cell;
        PutMarkerOn(x, y);
        if (selected.Preview is { } preview)
        {
            cJew?.GetComponent<Jew>()?.setZoom(true);
            ShowPending(preview, x, y, pulse: true);
        }
    }

    private void ShowAimed(Aimed aimed)
    {
        var (x, y) = aimed.Cell;
        if (aimed.Made)
        {
            cJew = NewPiece(cJewNo, CellCorner(x, y));
            cJew?.GetComponent<Jew>()?.setZoom(true);
        }

        PutMarkerOn(x, y);
        if (cJew != null)
        {
            cJew.Transform.Position = CellPosition(x, y);
        }
    }

    /// <summary>The confirming tap: the animals are told, the marker goes, the piece settles.</summary>
    private void ShowConfirmed(Confirmed confirmed)
    {
        container?.BroadcastMessage("touched", MessageOptions.DontRequireReceiver);
        ParkMarker();
        if (!PieceCode.IsAnimal(confirmed.Code))
        {
            cJew?.GetComponent<Jew>()?.setZoom(false);
        }
        else if (cJew?.GetComponentInChildren<MonsterAction>(includeInactive: true) is { } walker)
        {
            walker.touchGame = this;
            (walker.xx, walker.yy) = confirmed.Cell;
        }

        GameManager.getInstance().playSfx("select");
    }

    /// <summary>A piece that combined with nothing stays where it floated; a wildcard grows as a seedling.</summary>
    private void ShowPlaced(Placed placed)
    {
        var (x, y) = placed.Cell;
        if (!PieceCode.IsAnimal(placed.Code))
        {
            createAnGrid(x, y);
        }

        if (placed.WildcardAsSeedling)
        {
            var seedling = NewPiece(PieceCode.Seedling, cJew?.Transform.Position ?? CellPosition(x, y));
            if (seedling != null)
            {
                seedling.Name = PieceName(x, y);
                seedling.Tag = "jew";
            }

            GameObject.Destroy(cJew);
        }

        cJew = null;
    }

    /// <summary>The merge's result appears a moment later on the placed cell, with its points.</summary>
    private void ShowResult(ResultPlaced placed)
    {
        var (x, y) = placed.Cell;
        createAnGrid(x, y);
        var result = NewPiece(placed.Code, cJew?.Transform.Position ?? CellPosition(x, y));
        if (result != null)
        {
            result.GetComponent<Jew>()?.delayShow();
            var p = result.Transform.Position;
            ShowPopup(placed.Points.ToString(CultureInfo.InvariantCulture), new Vector3(p.X, p.Y + 0.1f, 0), 0);
            result.Name = PieceName(x, y);
            result.Tag = "jew";
        }

        cCombineResult = 0;
    }

    /// <summary>The bomb or the shove fired: the burst, the count of a step and a tool, the target gone or lifted.</summary>
    private void ShowFired(ToolFired fired)
    {
        var (x, y) = fired.Cell;
        var target = FindPiece(x, y);
        if (explodeAnim != null && target != null)
        {
            var burst = GameObject.Instantiate(explodeAnim, target.Transform.Position);
            burst.Name = "texplode";
            GameObject.Destroy(burst, 1);
        }

        GameObject.Destroy(cJew);
        cJew = null;
        ParkMarker();
        removeCGrid(x, y);
        if (fired.Tool == PieceCode.bomb)
        {
            GameObject.Destroy(target);
            GameManager.getInstance().playSfx("explosion");
            return;
        }

        GameObject.Destroy(readyJew0);
        readyJew0 = target;
        if (target != null)
        {
            target.Transform.MoveTo(ready0?.Transform.Position ?? target.Transform.Position, 0.2f);
            target.Tag = "Untagged";

            // A lifted animal may still have a step pending from the last placement; off the board it must not take it.
            target.BroadcastMessage("stopMove", MessageOptions.DontRequireReceiver);
        }

        GameManager.getInstance().playSfx("push");
    }

    /// <summary>A bombed animal leaves a small tomb, which pulses with the tombs it would combine with.</summary>
    private void ShowBombedAnimal(AnimalBombed bombed)
    {
        var (x, y) = bombed.Cell;
        var tomb = NewPiece(PieceCode.SmallTomb, Vector3.Zero, parented: false);
        if (tomb != null)
        {
            tomb.Transform.Position = setPos(tomb, x, y, true);
            tomb.Tag = "jew";
            tomb.Name = PieceName(x, y);
        }

        createAnGrid(x, y);
        ShowPending(bombed.Merge, x, y, pulse: true);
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
