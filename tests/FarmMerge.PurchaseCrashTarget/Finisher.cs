using FarmMerge.Engine;
using FarmMerge.Game;

namespace FarmMerge.PurchaseCrashTarget;

/// <summary>
/// The real game on a data folder, finishing one game per start: a board one piece short of full, the
/// last piece placed, the game over played through, then idle until the process is killed. A game over
/// that a kill cut short is replayed first by the game's own start, as a player's next start would.
/// Its journal says "full ID" once the full board of game ID is on disk and "over ID" once the save
/// has forgotten the finished game.
/// </summary>
public sealed class Finisher : IDisposable
{
    /// <summary>35 pieces without a group of three; a seedling on (5, 5) fills the board.</summary>
    private static readonly string[] AllButOne = ["121212", "343434", "121212", "343434", "121212", "34343."];

    private readonly GameHost host;
    private readonly Journal journal;

    public Finisher(string folder, int seed)
    {
        DataFolderLock.Take(folder);
        journal = new Journal(folder);
        host = new GameHost(SettingsStore.Open(folder), seed, new Buyer.DiscardLog());
        if (!host.Store.HasKey(StoredKeys.JewMap.Name))
        {
            DealAlmostFull(host.Store);
        }

        FarmMergeGame.Boot(host, new GameOptions(StartScene: GameScenes.Level1));
    }

    /// <summary>Settles what an earlier start left (a game over cut short ends now), finishes one game, and idles until killed.</summary>
    public void FinishForever()
    {
        Settle();
        DealAlmostFull(host.Store);
        host.Scenes.LoadScene(GameScenes.Level1);
        Step(3);
        Console.WriteLine("ready");

        var board = GameObject.Find("gridbg")!.GetComponent<TouchGame>()!;
        Tap(board, 5, 5);
        Tap(board, 5, 5);
        var game = StoredKeys.GameId.Read();
        host.Store.Save();
        journal.Append("full " + game);
        while (host.Store.HasKey(StoredKeys.JewMap.Name))
        {
            Step(1);
        }

        host.Store.Save();
        journal.Append("over " + game);
        while (true)
        {
            Step(1);
        }
    }

    /// <summary>Runs until signed in and until any game over the start replays has been forgotten by the save.</summary>
    public void Settle()
    {
        for (var frame = 0; frame < 600 && (!GameManager.Leaderboard.IsSignedIn || host.Store.HasKey(StoredKeys.JewMap.Name) && TouchGame.BoardPieceCount() == TouchGame.Size * TouchGame.Size); frame++)
        {
            Step(1);
        }

        host.Store.Save();
    }

    private static void DealAlmostFull(SettingsStore store)
    {
        var map = new System.Text.StringBuilder();
        for (var x = 0; x < TouchGame.Size; x++)
        {
            for (var y = 0; y < TouchGame.Size; y++)
            {
                var symbol = AllButOne[y][x];
                map.Append(symbol == '.' ? 0 : symbol - '0').Append('_');
            }
        }

        store.SetInt(StoredKeys.FirstPlay.Name, 1);
        store.SetString(StoredKeys.JewMap.Name, map.ToString());
        store.SetInt(StoredKeys.CurrentPiece.Name, 1);
        store.SetInt(StoredKeys.NextPiece.Name, 2);
    }

    private void Tap(TouchGame board, int x, int y)
    {
        var screen = Camera.Main!.WorldToScreenPoint(board.CellPosition(x, y));
        host.Input.SetPointer(screen, down: true);
        Step(1);
        host.Input.SetPointer(screen, down: false);
        Step(1);
    }

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            host.Step(GameHost.FixedStep);
        }
    }

    public void Dispose()
    {
        host.Dispose();
        journal.Dispose();
    }
}
