using FarmMerge.Engine;

namespace FarmMerge.Game.Developer;

/// <summary>One picture of the gallery: a scene opened on a store holding <see cref="Stored"/>, then brought to the view by <see cref="Open"/>.</summary>
/// <param name="Name">the picture's file name, without the language and the size</param>
/// <param name="Stored">ints and texts the store holds before the boot</param>
/// <param name="Open">presses and taps after the scene has started, as a player would make them</param>
public sealed record GalleryView(string Name, string Scene, IReadOnlyDictionary<string, object> Stored, Action<GalleryPlayer> Open);

/// <summary>Every screen, and every panel and dialog that opens over one, as a player reaches it.</summary>
public static class GalleryViews
{
    // A returning player: the tutorial done, a board half full, tools in hand, coins to spend.
    private static readonly Dictionary<string, object> Returning = new()
    {
        ["firstPlay"] = 1,
        ["coin"] = "1250",
        ["nAllFit"] = 1,
        ["nBomb"] = 1,
        ["jewMap"] = Board(["12....", "21.T..", "..3...", "...A..", "4..1..", "......"]),
        ["cjew"] = 2,
        ["cpreview"] = 1,
    };

    // One empty cell left and no group to make: the next placement ends the game.
    private static readonly Dictionary<string, object> LastCell = new(Returning)
    {
        ["jewMap"] = Board(["121212", "343434", "121212", "343434", "121212", "34343."]),
        ["cjew"] = 1,
        ["cpreview"] = 2,
    };

    private static readonly Dictionary<string, object> Nothing = [];

    public static readonly IReadOnlyList<GalleryView> All =
    [
        new("main-menu", GameScenes.MainMenu, Returning, _ => { }),
        new("quit-dialog", GameScenes.MainMenu, Returning, player => player.Tap("btnQuit")),
        new("opponents", GameScenes.LevelMenu, Returning, _ => { }),
        new("opponents-next", GameScenes.LevelMenu, Returning, player => player.Press(Key.Right)),
        new("store", GameScenes.Store, Returning, _ => { }),
        new("tips-first", GameScenes.GameTip, Returning, _ => { }),
        new("tips-last", GameScenes.GameTip, Returning, player => player.Press(Key.Right, times: 4)),
        new("settings", GameScenes.Setting, Returning, _ => { }),
        new("leaderboard", GameScenes.Leaderboard, Returning, _ => { }),
        new("achievements", GameScenes.Achievements, Returning, _ => { }),
        new("tutorial", GameScenes.Level1, Nothing, _ => { }),
        new("game", GameScenes.Level1, Returning, _ => { }),
        new("pause", GameScenes.Level1, Returning, player => player.Press(Key.P)),
        new("restart-dialog", GameScenes.Level1, Returning, player => player.Tap("btnRestart")),
        new("coin-shop", GameScenes.Level1, Returning, player => player.Press(Key.C)),
        new("tool-shop", GameScenes.Level1, Returning, player => player.Press(Key.Digit3)),
        new("score-board", GameScenes.Level1, LastCell, player => player.PlaceOn(5, 5)),
        new("interstitial", GameScenes.MainMenu, Returning, player => player.ShowAd("interstitial")),
        new("rewarded-video", GameScenes.Level1, Returning, player => player.ShowAd("rewarded")),
    ];

    /// <summary>The stored form of six rows, top row first ("." empty, digits plant levels, "T" a tomb, "A" an animal).</summary>
    private static string Board(string[] rows)
    {
        var columns = Enumerable.Range(0, Game.Board.Size)
            .Select(x => Enumerable.Range(0, Game.Board.Size).Select(y => Code(rows[y][x])).ToList())
            .ToList();
        return new Game.Board(columns).Text();
    }

    private static int Code(char symbol) => symbol switch
    {
        '.' => 0,
        'T' => PieceCode.SmallTomb,
        'A' => PieceCode.Animal,
        var digit => digit - '0',
    };
}

/// <summary>Plays a host as a player would, for the gallery: key presses and taps, each followed by time for what it opens.</summary>
public sealed class GalleryPlayer(GameHost host)
{
    // A panel's slide or fade and a scene's fade-in are done well within this.
    private const float Settle = 1.5f;

    public void Press(Key key, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            host.Input.SetKey(key, down: true);
            host.Step(GameHost.FixedStep);
            host.Input.SetKey(key, down: false);
            host.Advance(Settle);
        }
    }

    public void Tap(string objectName)
    {
        if (GameObject.Find(objectName) is not { } target || Camera.Main is not { } camera)
        {
            Log.Write($"gallery: nothing named {objectName} to tap in {host.Scenes.ActiveSceneName}");
            return;
        }

        TapScreen(camera.WorldToScreenPoint(target.Transform.Position));
    }

    /// <summary>Two taps on a board cell: select, then place.</summary>
    public void PlaceOn(int x, int y)
    {
        if (GameObject.Find("gridbg")?.GetComponent<TouchGame>() is not { } board || Camera.Main is not { } camera)
        {
            return;
        }

        var at = camera.WorldToScreenPoint(board.CellPosition(x, y));
        TapScreen(at);
        TapScreen(at);
        host.Advance(Settle);
    }

    public void ShowAd(string kind)
    {
        AdPreview.Show(kind);
        host.Advance(Settle * 4); // the house ads load after a short delay
    }

    private void TapScreen(System.Numerics.Vector2 at)
    {
        host.Input.SetPointer(at, down: true);
        host.Step(GameHost.FixedStep);
        host.Input.SetPointer(at, down: false);
        host.Advance(Settle);
    }
}
