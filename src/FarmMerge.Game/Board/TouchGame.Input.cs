using System.Collections;
using System.Numerics;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// Taps: the board as the last taker of the input's route (the presses no control took, the keys no
/// screen took), the board tap, and the self-play routine.
/// </summary>
public sealed partial class TouchGame : IPointerTaker, IKeyTaker
{
    /// <summary>Plays by itself with random taps while true; the scene decides.</summary>
    public bool testmode = true;
    public int n;
    public Vector3 lastTestPos;

    public int KeyOrder => KeyOrders.Board;

    /// <summary>A press no control took: on the board, a reserve slot or a tool, or anywhere at the tutorial's end.</summary>
    public void TakePointerDown(PointerEventData eventData)
    {
        // The tutorial's last text asks for a touch anywhere, its own text box included.
        if (TutorialAwaitsItsEnd())
        {
            EndTutorial();
            return;
        }

        if (Camera.Main is { } camera)
        {
            Touch(eventData.Hit, eventData.Position, camera);
        }
    }

    protected override void Update()
    {
        if (Camera.Main is { } camera)
        {
            FollowPointerAndHeldKeys(Input.Current, camera);
        }
    }

    /// <summary>The hit test of one press made by a key, at a point of the screen, as the pointer's would be.</summary>
    private void Touch(Vector2 position, Camera camera)
    {
        var world = camera.ScreenToWorldPoint(position);
        Touch(Physics2D.OverlapPoint(new Vector2(world.X, world.Y)), position, camera);
    }

    /// <summary>One press on what lies under it: the board, a reserve slot or a tool.</summary>
    private void Touch(GameObject? hit, Vector2 position, Camera camera)
    {
        switch (hit?.Name)
        {
            case "gridbg":
                On_TouchStart(new Gesture { pickObject = hit, position = position, pickCamera = camera });
                break;
            case "ready0":
                touchReady(0);
                break;
            case "ready1":
                touchReady(1);
                break;
            case "ready2":
                touchReady(2);
                break;
            case "allfit" or "shove" or "bomb":
                touchItems(hit.Name);
                break;
        }
    }

    /// <summary>One tap on the board, at the gesture's screen point.</summary>
    public void On_TouchStart(Gesture gesture)
    {
        if (gesture.pickObject?.Name != "gridbg" || BoardRefusesTaps())
        {
            return;
        }

        if (bg != null)
        {
            cameraOffstY = bg.Transform.Position.Y;
        }

        var camera = gesture.pickCamera ?? Camera.Main;
        if (camera == null)
        {
            return;
        }

        var (x, y) = CellAt(camera.ScreenToWorldPoint(gesture.position));
        TapCell(x, y);
    }

    /// <summary>The board was tapped at cell (x, y): refused after the game, under a panel, off the board or past the tutorial's gate; else one turn.</summary>
    public void TapCell(int x, int y)
    {
        if (BoardRefusesTaps() || !OnBoard(x, y))
        {
            return;
        }

        if (GameData.isTutorial && !PassesTutorialGate(x, y))
        {
            return;
        }

        PlayTurn(x, y);
    }

    // Self-play taps every frame: one wait serves them all.
    private static readonly WaitForSeconds TestStep = new(0.01f);

    /// <summary>After a win or a loss, and while a panel is open, the board takes no tap.</summary>
    private static bool BoardRefusesTaps()
    {
        var data = GameData.getInstance();
        return data.isWin || data.isFail || data.isLock != 0;
    }

    public IEnumerator test()
    {
        if (!testmode)
        {
            yield break;
        }

        yield return TestStep;
        while (true)
        {
            var position = n % 2 == 1
                ? new Vector2(lastTestPos.X, lastTestPos.Y)
                : new Vector2(Rng.Range(0, 500), Rng.Range(100, 800));
            On_TouchStart(new Gesture { pickObject = bg ?? GameObject, position = position });
            lastTestPos = new Vector3(position, 0);
            n++;
            if (!testmode)
            {
                yield break;
            }

            yield return TestStep;
        }
    }
}
