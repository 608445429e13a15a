/*
 * Keeps the codes of the current, next and reserve pieces in step with the icons that show them. A
 * draw goes through the shared State: TurnRules advances the codes, then the icons are rebuilt
 * from cJewNo and cPreviewNo. A draw happens only once the current slot has no live icon, so code
 * that uses up a piece goes through ClearCreateNew. Slot taps either park the current piece, which
 * forces a draw, or swap it, which does not; both cancel the floating piece.
 */
using System.Collections;
using System.Numerics;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The queue: the current and next piece, two reserve slots, the random draw.</summary>
public sealed partial class TouchGame
{
    /// <summary>
    /// In seconds; showPreview waits the same time through its own literal, so the two must change
    /// together.
    /// </summary>
    private const float IconMove = 0.2f;
    private static readonly Vector3 CurrentScale = new(1, 1, 1);
    private static readonly Vector3 NextScale = new(0.5f, 0.5f, 1);
    private static readonly Vector3 ReserveScale = new(0.8f, 0.8f, 1);

    public GameObject? ready0;
    public GameObject? ready1;
    public GameObject? ready2;
    public GameObject? preview;

    /// <summary>One draw of the queue, as the rules make it with the animals now on the board.</summary>
    public int getRnd()
    {
        // The draw is made before the tutorial check, so it happens even when its result is
        // discarded.
        var drawn = PieceDraw.Draw(Rng.Range, GameObject.CountWithTag("monster"));
        return GameData.isTutorial && tutorStep < 10 ? PieceCode.Animal : drawn;
    }

    public void generateNew()
    {
        // A live icon means the current piece is still unused; advancing now would lose it.
        if (readyJew0 is { Exists: true })
        {
            return;
        }

        SyncDraws();
        TurnRules.AdvanceQueue(State, Rng.Range, State.Animals.Count);
        ShowQueueAdvanced();
    }

    /// <summary>The next piece's icon slides into the current slot; the new next piece shows 0.2 s later.</summary>
    private void ShowQueueAdvanced()
    {
        if (previewJew is { Exists: true })
        {
            GameObject.Destroy(previewJew);
        }

        previewJew = null;
        // The current icon is a new object made at the preview slot and at preview size, which
        // makes it look like the old next icon moving over.
        readyJew0 = MakeIcon(cJewNo, preview);
        if (readyJew0 != null)
        {
            readyJew0.Transform.LocalScale = NextScale;
            MoveIcon(readyJew0, ready0, CurrentScale);
        }

        previewJew = MakeIcon(cPreviewNo, preview);
        if (previewJew != null)
        {
            previewJew.Transform.LocalScale = NextScale;
            previewJew.SetActive(false);
            StartCoroutine("showPreview", showPreview(previewJew));
        }

        // Only the reference goes; a piece just placed stays on the board.
        cJew = null;
    }

    public IEnumerator showPreview(GameObject tjew)
    {
        yield return new WaitForSeconds(0.2f);
        // Another advance during the wait may have destroyed this icon.
        if (tjew.Exists)
        {
            tjew.SetActive(true);
        }
    }

    public void ClearCreateNew()
    {
        if (readyJew0 is { Exists: true })
        {
            GameObject.Destroy(readyJew0);
        }

        readyJew0 = null;
        generateNew();
    }

    public void syncCJew()
    {
        // A piece shown floating is the rules' floating piece, however it was put there.
        State.Floating |= cJew is { Exists: true };
        State.DropFloating();
        ShowCancel();
    }

    /// <summary>The floating piece is gone, the marker parked, and nothing pulses.</summary>
    private void ShowCancel()
    {
        if (cJew is { Exists: true })
        {
            cJew.GetComponent<Jew>()?.setZoom(false);
            GameObject.Destroy(cJew);
            ParkMarker();
            cJew = null;
        }

        // Runs even without a floating piece, since a pending group may still pulse.
        stopZooms();
    }

    private void ParkMarker()
    {
        if (selected != null)
        {
            selected.Transform.Position = Parked;
        }
    }

    public void touchReady(int type)
    {
        if (GameData.isTutorial)
        {
            return;
        }

        // A tap on the current slot parks in the first empty reserve: with ready1No 5 and ready2No
        // 0 it picks slot 2. With both full, nothing moves.
        switch (type)
        {
            case 1 or 2 when ReserveCode(type) == 0:
                ParkIn(type);
                break;
            case 1 or 2:
                SwapWith(type);
                break;
            case 0 when ready1No == 0:
                ParkIn(1);
                break;
            case 0 when ready2No == 0:
                ParkIn(2);
                break;
        }

        saveReadyJew();
    }

    /// <summary>
    /// Code 0 marks an empty slot.
    /// </summary>
    private int ReserveCode(int slot) => slot == 1 ? ready1No : ready2No;

    private void SetReserve(int slot, GameObject? icon, int code)
    {
        if (slot == 1)
        {
            (readyJew1, ready1No) = (icon, code);
        }
        else
        {
            (readyJew2, ready2No) = (icon, code);
        }
    }

    private void ParkIn(int slot)
    {
        GameObject? parked = null;
        if (readyJew0 is { Exists: true })
        {
            // A copy is parked because ClearCreateNew destroys readyJew0.
            parked = GameObject.Instantiate(readyJew0, ready0?.Transform.Position ?? readyJew0.Transform.Position);
            MoveIcon(parked, slot == 1 ? ready1 : ready2, ReserveScale);
        }

        // Must precede ClearCreateNew, whose draw replaces cJewNo.
        SetReserve(slot, parked, cJewNo);
        syncCJew();
        ClearCreateNew();
    }

    private void SwapWith(int slot)
    {
        var reserveIcon = slot == 1 ? readyJew1 : readyJew2;
        var reserveSlot = slot == 1 ? ready1 : ready2;
        MoveIcon(reserveIcon, ready0, CurrentScale);
        MoveIcon(readyJew0, reserveSlot, ReserveScale);
        // Read before SetReserve overwrites it with the current code.
        var code = ReserveCode(slot);
        SetReserve(slot, readyJew0, cJewNo);
        readyJew0 = reserveIcon;
        cJewNo = code;
        syncCJew();
    }

    /// <summary>Slides an icon to a slot and resizes it there, both over 0.2 s.</summary>
    private static void MoveIcon(GameObject? icon, GameObject? slot, Vector3 scale)
    {
        if (icon is not { Exists: true })
        {
            return;
        }

        if (slot != null)
        {
            icon.Transform.MoveTo(slot.Transform.Position, IconMove);
        }

        icon.Transform.ScaleTo(scale, IconMove);
    }

    /// <summary>
    /// Replaces the current piece without a draw: its code is overwritten, and the next piece
    /// stays.
    /// </summary>
    public void generateSpecial(int itemNo)
    {
        var icon = MakeIcon(itemNo, ready0);
        GameObject.Destroy(readyJew0);
        readyJew0 = icon;
        cJewNo = itemNo;
        if (explodeAnim != null)
        {
            var burst = GameObject.Instantiate(explodeAnim, ready0?.Transform.Position ?? Vector3.Zero);
            burst.Name = "texplode";
            GameObject.Destroy(burst, 1);
        }

        // FloatOn reuses an existing cJew, so a piece floating from the old code must go.
        syncCJew();
    }
}
