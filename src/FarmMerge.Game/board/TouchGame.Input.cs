using System.Collections;
using System.Numerics;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Taps: the per-frame hit test (of the pointer's presses and the keys'), the board tap, and the self-play routine.</summary>
public sealed partial class TouchGame
{
    /// <summary>Plays by itself with random taps while true; the scene decides.</summary>
    public bool testmode = true;
    public int n;
    public Vector3 lastTestPos;

    // Every press of the frame in turn, each at its own position: two quick taps are two taps.
    protected override void Update()
    {
        var input = Input.Current;
        if (TutorialAwaitsItsEnd() && (input.KeyWentDown(Key.Enter) || input.KeyWentDown(Key.Space)))
        {
            EndTutorial();
            return;
        }

        if (Camera.Main is not { } camera)
        {
            return;
        }

        var events = input.Events;
        for (var i = 0; i < events.Count; i++)
        {
            if (events[i].Kind != InputEventKind.PointerDown)
            {
                continue;
            }

            // The tutorial's last text asks for a touch anywhere, its own text box included.
            if (TutorialAwaitsItsEnd())
            {
                EndTutorial();
                return;
            }

            Touch(events[i].Position, camera);
        }

        PlayByKeys(Input.Current, camera);
    }

    /// <summary>The hit test of one press: the board, a reserve slot or a tool.</summary>
    private void Touch(Vector2 position, Camera camera)
    {
        var world = camera.ScreenToWorldPoint(position);
        var hit = Physics2D.OverlapPoint(new Vector2(world.X, world.Y));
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

    /// <summary>One tap on the board.</summary>
    public void On_TouchStart(Gesture gesture)
    {
        var data = GameData.getInstance();
        if (data.isWin || data.isFail || gesture.pickObject?.Name != "gridbg" || data.isLock != 0)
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
        if (!OnBoard(x, y))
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
