/*
 * Pulses a piece's scale in a loop that renews itself: playZoom runs one shrink-and-grow cycle,
 * whose completion calls zoomOver, which starts the next while isZoom holds. delayShow ends the
 * pulse and hides the sprite until the showme coroutine enables it.
 */
using System.Collections;
using System.Numerics;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>A piece's pulse (1 → 0.7 → 1 once a second) and its delayed appearance.</summary>
public sealed class Jew : Behaviour
{
    private static readonly Vector3 Shrunk = new(0.7f, 0.7f, 1);
    private static readonly Vector3 Full = new(1, 1, 1);

    public SpriteRenderer? sp;
    public Sequence? mySeq;
    public bool isZoom;
    /// <summary>
    /// True while no cycle runs; playZoom starts one only then, so two sequences never drive the
    /// scale together.
    /// </summary>
    public bool stoped = true;

    protected override void OnCloned()
    {
        base.OnCloned();
        mySeq = null;
        isZoom = false;
        // Were this false with no sequence running, playZoom would keep returning early.
        stoped = true;
    }

    public void setZoom(bool _isZoom)
    {
        // Set before Complete, whose callback zoomOver reads it to decide whether to start another
        // cycle.
        isZoom = _isZoom;
        mySeq?.Complete(withCallbacks: true);
        if (isZoom)
        {
            playZoom();
        }
    }

    public void playZoom()
    {
        if (!stoped)
        {
            return;
        }

        mySeq = Tweens.Sequence()
            .Append(Transform.ScaleTo(Shrunk, 0.5f).SetEase(Ease.Linear))
            .Append(Transform.ScaleTo(Full, 0.5f).SetEase(Ease.Linear).OnComplete(zoomOver));
        stoped = false;
    }

    public void zoomOver()
    {
        stoped = true;
        if (isZoom)
        {
            playZoom();
        }
    }

    public void delayShow()
    {
        setZoom(false);
        sp = GameObject.GetComponent<SpriteRenderer>();
        if (sp != null)
        {
            sp.Enabled = false;
        }

        StartCoroutine("showme", showme());
    }

    public IEnumerator showme()
    {
        yield return new WaitForSeconds(0.2f);
        if (sp != null)
        {
            sp.Enabled = true;
        }
    }
}
