using System.Numerics;
using FarmMerge.Engine;
using FarmMerge.Game;

namespace FarmMerge.Tests;

/// <summary>The real game in a host on a manual clock: seed the store, load "level1", tap, advance, look.</summary>
public sealed class TestGame : IDisposable
{
    private TestGame(SettingsStore store, int seed, ILogSink? alsoLogTo)
    {
        Host = alsoLogTo == null ? new GameHost(store, seed, Log) : new GameHost(store, seed, Log, alsoLogTo);
    }

    public GameHost Host { get; }
    public MemoryLog Log { get; } = new();
    public SettingsStore Store => Host.Store;
    public TouchGame Board => GameObject.Find("gridbg")!.GetComponent<TouchGame>()!;
    public Camera Camera => Camera.Main!;

    /// <summary>A store as a returning player leaves it: the tutorial done, nothing else.</summary>
    public static Dictionary<string, object> AfterTutorial() => new() { ["firstPlay"] = 1 };

    /// <summary>A player who has played a game to its game over: interstitials are no longer held back for the first.</summary>
    public static Dictionary<string, object> AfterFirstGame() => new() { ["firstPlay"] = 1, [InterstitialCap.GamesEndedKey] = 1 };

    /// <summary>Starts the game on a store holding <paramref name="stored"/> (ints and texts).</summary>
    /// <param name="helpPressed">the in-game help button set the tutorial flag before this load</param>
    /// <param name="selfPlay">the game plays itself with random taps, as with --self-play</param>
    /// <param name="services">the services the game boots with, made for its host; the desktop's own when null</param>
    /// <param name="beforeFirstFrame">runs after the boot, before anything has started</param>
    /// <param name="scene">the first scene, as --scene names it</param>
    /// <param name="alsoLogTo">a second sink of the host's log beside <see cref="Log"/> (the real log file, say)</param>
    /// <param name="options">what else the program was asked for at start (the language)</param>
    public static TestGame Start(IDictionary<string, object>? stored = null, int seed = 7, SettingsStore? store = null, bool helpPressed = false, bool selfPlay = false, Func<GameHost, GameServices>? services = null, Action? beforeFirstFrame = null, string scene = GameScenes.Level1, ILogSink? alsoLogTo = null, GameOptions? options = null)
    {
        store ??= SettingsStore.InMemory();
        var game = new TestGame(store, seed, alsoLogTo);
        foreach (var (key, value) in stored ?? new Dictionary<string, object>())
        {
            if (value is int number)
            {
                store.SetInt(key, number);
            }
            else
            {
                store.SetString(key, (string)value);
            }
        }

        GameData.isTutorial = helpPressed;
        FarmMergeGame.Boot(game.Host, (options ?? new GameOptions()) with { SelfPlay = selfPlay, StartScene = scene }, services?.Invoke(game.Host));
        beforeFirstFrame?.Invoke();
        game.Frame(); // the board starts before its first update
        return game;
    }

    public void Frame() => Host.Step(GameHost.FixedStep);

    public void Advance(float seconds) => Host.Advance(seconds);

    /// <summary>A pointer press at a virtual-screen pixel (origin lower left), then one frame.</summary>
    public void TapScreen(Vector2 screen)
    {
        Host.Input.SetPointer(screen, down: true);
        Frame();
        Host.Input.SetPointer(screen, down: false);
        Frame();
    }

    /// <summary>Quick taps (each a press and its release) that all arrive before one frame, then that frame.</summary>
    public void TapCellsInOneFrame(params (int X, int Y)[] cells)
    {
        foreach (var (x, y) in cells)
        {
            var screen = Camera.WorldToScreenPoint(Board.CellPosition(x, y));
            Host.Input.Add(InputEvent.PointerDown(screen));
            Host.Input.Add(InputEvent.PointerUp(screen));
        }

        Frame();
    }

    public void TapWorld(Vector3 world) => TapScreen(Camera.WorldToScreenPoint(world));

    public void TapObject(string name) => TapWorld(GameObject.Find(name)!.Transform.Position);

    /// <summary>A key pressed in one frame and let go in the next, with Shift held when asked.</summary>
    public void PressKey(Key key, bool shift = false)
    {
        Host.Input.SetKey(Key.Shift, shift);
        Host.Input.SetKey(key, down: true);
        Frame();
        Host.Input.SetKey(key, down: false);
        Host.Input.SetKey(Key.Shift, false);
        Frame();
    }

    public void TapCell(int x, int y) => TapWorld(Board.CellPosition(x, y));

    /// <summary>Two taps on the same cell: select, then place.</summary>
    public void Place(int x, int y)
    {
        TapCell(x, y);
        TapCell(x, y);
    }

    public int[,] Cells()
    {
        var cells = new int[TouchGame.Size, TouchGame.Size];
        for (var x = 0; x < TouchGame.Size; x++)
        {
            for (var y = 0; y < TouchGame.Size; y++)
            {
                cells[x, y] = Board.mapData[x][y];
            }
        }

        return cells;
    }

    /// <summary>The cell an object stands on, by its position.</summary>
    public (int X, int Y) CellOf(GameObject target) => Board.CellAt(target.Transform.Position);

    /// <summary>The piece code a queue icon shows, read from its template name.</summary>
    public static int CodeOf(GameObject? icon) =>
        icon == null ? 0 : int.Parse(icon.Name[1..icon.Name.IndexOf('_', StringComparison.Ordinal)], System.Globalization.CultureInfo.InvariantCulture);

    public void Dispose() => Host.Dispose();
}
