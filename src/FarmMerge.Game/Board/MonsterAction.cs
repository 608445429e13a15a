using System.Collections;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The walking behaviour of an animal, on a child of its piece: one random free step 0.2 s after each placement.</summary>
public sealed class MonsterAction : Behaviour
{
    private const float StepDelay = 0.2f;
    /// <summary>How long one step takes; the walking animation lasts as long.</summary>
    public const float StepTime = 0.5f;

    public int xx;
    public int yy;
    public TouchGame? touchGame;
    public Animator? anim;
    public int initx;
    public int inity;
    public Coroutine? wm;
    public bool stopmove;

    protected override void Awake() => anim = GameObject.GetComponent<Animator>();

    protected override void OnCloned()
    {
        base.OnCloned();
        touchGame = null;
        wm = null;
        stopmove = false;
    }

    protected override bool OnMessage(string message)
    {
        switch (message)
        {
            case nameof(touched):
                touched();
                return true;
            case nameof(stopMove):
                stopMove();
                return true;
            default:
                return false;
        }
    }

    /// <summary>A placement was confirmed: one more step attempt 0.2 s from now.</summary>
    public void touched() => wm = StartCoroutine("waitdetectMove", waitdetectMove());

    /// <summary>The animal is merged away: it never steps again.</summary>
    public void stopMove()
    {
        stopmove = true;
        StopCoroutine("waitdetectMove");
    }

    public IEnumerator waitdetectMove()
    {
        yield return new WaitForSeconds(StepDelay);
        detectMove();
    }

    /// <summary>One step attempt to a uniformly chosen free neighbour.</summary>
    public void detectMove()
    {
        var piece = Transform.Parent?.GameObject;

        // A queue icon in a reserve slot is shrunk; it is not on the board and must not walk.
        if (piece == null || piece.Transform.LocalScale.Y < 1 || stopmove || touchGame == null)
        {
            return;
        }

        var from = new Cell(xx, yy);
        if (TurnRules.StepAnimal(touchGame.State, from, Rng.Range) is not { } step)
        {
            return;
        }

        (xx, yy) = step.From(from);
        anim?.SetTrigger(step.Trigger);
        var target = touchGame.setPos(piece, xx, yy, false);
        piece.Transform.MoveTo(target, StepTime);
        touchGame.saveAllJew();
    }
}
