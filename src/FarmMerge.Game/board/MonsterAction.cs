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

    /// <summary>The directions in the order they are examined: left, right, up (towards row 0), down.</summary>
    private static readonly (int Dx, int Dy, string Trigger)[] Directions =
    [
        (-1, 0, "walk"),
        (1, 0, "walk"),
        (0, -1, "back"),
        (0, 1, "walk"),
    ];

    private readonly int[] free = new int[Directions.Length];

    protected override void Awake() => anim = GameObject.GetComponent<Animator>();

    protected override void OnCloned()
    {
        base.OnCloned();
        touchGame = null;
        wm = null;
        stopmove = false;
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

        var anyFree = false;
        for (var d = 0; d < Directions.Length; d++)
        {
            var (dx, dy, _) = Directions[d];
            free[d] = IsFree(xx + dx, yy + dy) ? d + 1 : 0;
            anyFree |= free[d] != 0;
        }

        if (!anyFree)
        {
            return;
        }

        int k;
        do
        {
            k = Rng.Range(0, Directions.Length);
        }
        while (free[k] == 0);

        var (stepX, stepY, trigger) = Directions[k];
        var map = touchGame.mapData;
        map[xx + stepX][yy + stepY] = PieceCode.Animal;
        map[xx][yy] = 0;
        anim?.SetTrigger(trigger);
        xx += stepX;
        yy += stepY;
        var target = touchGame.setPos(piece, xx, yy, false);
        piece.Transform.MoveTo(target, StepTime);
        touchGame.saveAllJew();
    }

    private bool IsFree(int x, int y) => TouchGame.OnBoard(x, y) && touchGame!.mapData[x][y] == 0;
}
