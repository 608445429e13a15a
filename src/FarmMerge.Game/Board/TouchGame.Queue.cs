using System.Collections;
using System.Numerics;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The queue: the current and next piece, two reserve slots, the random draw.</summary>
public sealed partial class TouchGame
{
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
        var drawn = PieceDraw.Draw(Rng.Range, GameObject.CountWithTag("monster"));
        return GameData.isTutorial && tutorStep < 10 ? PieceCode.Animal : drawn;
    }

    public void generateNew()
    {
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

        cJew = null;
    }

    public IEnumerator showPreview(GameObject tjew)
    {
        yield return new WaitForSeconds(0.2f);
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
        SyncFloating();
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
        // The queue is still in the tutorial, and over with the game.
        var data = GameData.getInstance();
        if (GameData.isTutorial || data.isFail || data.isWin)
        {
            return;
        }

        SyncDraws();
        SyncFloating();
        foreach (var happened in TurnRules.TapSlot(State, type, Rng.Range))
        {
            Show(happened);
        }

        saveReadyJew();
    }

    private void SetReserveIcon(int slot, GameObject? icon)
    {
        if (slot == 1)
        {
            readyJew1 = icon;
        }
        else
        {
            readyJew2 = icon;
        }
    }

    /// <summary>A copy of the current icon slides into the reserve slot.</summary>
    private void ShowParked(Parked parked)
    {
        GameObject? icon = null;
        if (readyJew0 is { Exists: true })
        {
            icon = GameObject.Instantiate(readyJew0, ready0?.Transform.Position ?? readyJew0.Transform.Position);
            MoveIcon(icon, parked.Slot == 1 ? ready1 : ready2, ReserveScale);
        }

        SetReserveIcon(parked.Slot, icon);
    }

    private void ShowSwapped(Swapped swapped)
    {
        var reserveIcon = swapped.Slot == 1 ? readyJew1 : readyJew2;
        MoveIcon(reserveIcon, ready0, CurrentScale);
        MoveIcon(readyJew0, swapped.Slot == 1 ? ready1 : ready2, ReserveScale);
        SetReserveIcon(swapped.Slot, readyJew0);
        readyJew0 = reserveIcon;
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

    public void generateSpecial(int itemNo)
    {
        SyncFloating();
        foreach (var happened in TurnRules.TakeTool(State, itemNo))
        {
            Show(happened);
        }
    }

    /// <summary>The tool's icon takes the current slot with a burst.</summary>
    private void ShowToolTaken(ToolTaken taken)
    {
        var icon = MakeIcon(taken.Tool, ready0);
        GameObject.Destroy(readyJew0);
        readyJew0 = icon;
        if (explodeAnim != null)
        {
            var burst = GameObject.Instantiate(explodeAnim, ready0?.Transform.Position ?? Vector3.Zero);
            burst.Name = "texplode";
            GameObject.Destroy(burst, 1);
        }
    }
}
