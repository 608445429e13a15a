using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The one record of the player in a running game: coins, scores, tools, counters of the game in
/// progress, flags. The record and the class-level values belong to the current host.
/// </summary>
public sealed class GameData
{
    public const int levelStarCapacity = 260;

    public static GameData? instance => Shared.instance;

    public static int totalLevel
    {
        get => Shared.totalLevel;
        set => Shared.totalLevel = value;
    }

    public static int mapType
    {
        get => Shared.mapType;
        set => Shared.mapType = value;
    }

    public static bool isTutorial
    {
        get => Shared.isTutorial;
        set => Shared.isTutorial = value;
    }

    public int levelPassed;
    public int cLevel;
    /// <summary>The game's counters, which the turn's rules keep; the fields below read and write them.</summary>
    public GameCounters counters { get; } = new();

    public long cScore { get => counters.Score; set => counters.Score = value; }
    public long cCoin;
    public long bestScore;
    public int isSoundOn;
    public int isSfxOn;
    public long gameStep { get => counters.GameStep; set => counters.GameStep = value; }

    public long itemUsed { get => counters.ItemUsed; set => counters.ItemUsed = value; }

    public long nj1 { get => counters.PieceCount(1); set => counters.SetPieceCount(1, value); }

    public long nj2 { get => counters.PieceCount(2); set => counters.SetPieceCount(2, value); }

    public long nj3 { get => counters.PieceCount(3); set => counters.SetPieceCount(3, value); }

    public long nj4 { get => counters.PieceCount(4); set => counters.SetPieceCount(4, value); }

    public long nj5 { get => counters.PieceCount(5); set => counters.SetPieceCount(5, value); }

    public long nj6 { get => counters.PieceCount(6); set => counters.SetPieceCount(6, value); }

    public long nj7 { get => counters.PieceCount(7); set => counters.SetPieceCount(7, value); }

    public long nj8 { get => counters.PieceCount(8); set => counters.SetPieceCount(8, value); }

    public long nj9 { get => counters.PieceCount(9); set => counters.SetPieceCount(9, value); }

    public long nj10 { get => counters.PieceCount(10); set => counters.SetPieceCount(10, value); }

    public long nj200 { get => counters.PieceCount(200); set => counters.SetPieceCount(200, value); }

    public long nj201 { get => counters.PieceCount(201); set => counters.SetPieceCount(201, value); }

    public long nj202 { get => counters.PieceCount(202); set => counters.SetPieceCount(202, value); }

    public IScreenController? main;
    public GameObject? maing;
    /// <summary>The tools the player holds, which the rules keep; the three counts below read them.</summary>
    public ToolsInHand tools { get; } = new();

    public int nAllFit => tools.Held(PieceCode.allfit);

    public int nBomb => tools.Held(PieceCode.bomb);

    public int nShove => tools.Held(PieceCode.shove);

    public string cBuyItem = "";
    public int bestJew { get => counters.BestPiece; set => counters.BestPiece = value; }
    public bool isWin;
    public bool isFail;
    public int isLock;
    public List<int> lvStar = new(levelStarCapacity);

    public static GameData getInstance() => Shared.instance ??= new GameData();

    private static ClassLevel Shared => GameHost.Current.Local(static () => new ClassLevel());

    public void resetData()
    {
        isLock = 0;
        isWin = false;
        isFail = false;
        cBuyItem = "";
        bestJew = StoredKeys.BestPiece.Read();
        mapType = StoredOpponent();
        for (var code = 1; code <= TouchGame.maxN; code++)
        {
            SetPieceCount(code, StoredKeys.PieceCount(code).Read());
        }

        foreach (var code in TombCodes)
        {
            SetPieceCount(code, StoredKeys.PieceCount(code).Read());
        }

        gameStep = StoredKeys.GameStep.Read();
        itemUsed = StoredKeys.ItemUsed.Read();
    }

    public void addJewNo(int type)
    {
        counters.CountsPieces = !isTutorial;
        WritePieceCount(counters.Made(type));
    }

    /// <summary>The stored keys of a counted piece: its counter and, for a new best, the best level.</summary>
    public static void WritePieceCount(PieceCounted? counted)
    {
        if (counted is { Counted: true })
        {
            StoredKeys.PieceCount(counted.Code).Write(counted.Count);
        }

        if (counted is { Best: true })
        {
            StoredKeys.BestPiece.Write(counted.Code);
        }
    }

    public void addKill(int type, int num)
    {
        var key = StoredKeys.Killed(type, mapType);
        var tally = key.Read();
        if (GameCounters.TalliesKills(type))
        {
            key.Write(Saturating.Add(tally, num));
        }
    }

    public void addStep() => StoredKeys.GameStep.Write(counters.Stepped().Steps);

    public void addItemUse() => StoredKeys.ItemUsed.Write(counters.ToolUsed().ItemsUsed);

    public void clearGame()
    {
        for (var code = 1; code <= TouchGame.maxN; code++)
        {
            StoredKeys.PieceCount(code).Write(0);
        }

        foreach (var code in TombCodes)
        {
            StoredKeys.PieceCount(code).Delete();
        }

        foreach (var key in new StoredKey[] { StoredKeys.GameStep, StoredKeys.ItemUsed, StoredKeys.Score, StoredKeys.JewMap, StoredKeys.GameId })
        {
            key.Delete();
        }

        Log.Trace("clearing...");
        foreach (var key in StoredKeys.Queue)
        {
            key.Delete();
        }

        Stored.Flush();
    }

    private static readonly int[] TombCodes = [PieceCode.SmallTomb, PieceCode.BigTomb, PieceCode.TreasureBox];

    /// <summary>The counter field of a plant or tomb code.</summary>
    public long PieceCount(int code) => counters.PieceCount(code);

    private void SetPieceCount(int code, long value) => counters.SetPieceCount(code, value);

    /// <summary>
    /// The opponent kept in the save. A number outside 1 … 3 (a hand-edited save) has no board, so it
    /// plays the middle opponent, logged once; the key is kept as it is until a game is started anew.
    /// </summary>
    public static int StoredOpponent()
    {
        var stored = StoredKeys.MapType.Read();
        if (Palette.IsOpponent(stored))
        {
            return stored;
        }

        if (!Shared.strayOpponentLogged)
        {
            Shared.strayOpponentLogged = true;
            Log.Write($"stored mapType {stored} is not 1, 2 or 3; playing the Tailless Monkey (the key is kept)");
        }

        return StoredKeys.MapType.Default;
    }

    /// <summary>What the game keeps at class level, once per host.</summary>
    private sealed class ClassLevel
    {
        public bool strayOpponentLogged;
        public GameData? instance;
        public int totalLevel = 20;
        public int mapType = 2;
        public bool isTutorial;
    }
}
