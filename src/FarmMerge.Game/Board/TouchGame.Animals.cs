using System.Globalization;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Burials shown: each trapped group's animals become tomb pieces, which may combine at once.</summary>
public sealed partial class TouchGame
{
    /// <summary>Buries every trapped group, as the turn does after each placement.</summary>
    public void checkMonster()
    {
        SyncPlayer();
        foreach (var happened in TurnRules.Bury(State))
        {
            Show(happened);
        }
    }

    private void ShowBurial(Buried buried)
    {
        stopZooms();
        ClearPending();
        ShowTombs(buried.Tombs);
        cCombineResult = 0;
    }

    /// <summary>A small tomb piece in place of each buried animal's.</summary>
    private void ShowTombs(IReadOnlyList<Cell> tombs)
    {
        foreach (var (x, y) in tombs)
        {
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
            }

            createAnGrid(x, y);
            GameObject.Destroy(member);
        }
    }

    /// <summary>A new tomb completed a group of tombs: they slide into it and the bigger piece appears there.</summary>
    private void ShowTombsMerged(TombsMerged merged)
    {
        var (x, y) = merged.At;
        var tomb = FindPiece(x, y);
        if (tomb == null)
        {
            return;
        }

        if (!merged.ByBomb)
        {
            TakePending(merged.Group);
        }

        var piece = NewPiece(merged.Result, tomb.Transform.Position);
        if (piece != null)
        {
            piece.Transform.Position = setPos(piece, x, y, true);
            piece.Tag = "jew";
        }

        combineJews(tomb);
        if (piece != null)
        {
            piece.Name = PieceName(x, y);
            if (!merged.ByBomb)
            {
                piece.GetComponent<Jew>()?.delayShow();
            }
        }

        createAnGrid(x, y);
        ClearPending();
        cCombineResult = 0;
        ShowPopup(merged.Points.ToString(CultureInfo.InvariantCulture), PopupAt(tomb.Transform.Position), 0);
    }

    private void ShowBurialsChecked(BurialsChecked done)
    {
        if (done.Checked > 0)
        {
            stopZooms();
            ClearPending();
            cCombineResult = 0;
        }

        cJew = null;
        refreshEage();
        stopZooms();
    }
}
