/*
 * Holds the player's state in memory and copies it to and from the settings store. The instance
 * and the static values sit in one ClassLevel object obtained from the current GameHost, so they
 * are shared within a host. getInstance creates the record without loading anything; resetData
 * then fills the counters, best piece and opponent from the store. The add methods change a value
 * and write it through at once, while clearGame erases the stored progress and leaves the fields
 * as they were until resetData runs again.
 */
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The one record of the player in a running game: coins, scores, tools, counters of the game in
/// progress, flags. The record and the class-level values belong to the current host.
/// </summary>
public sealed class GameData
{
    public const int levelStarCapacity = 260;

    /// <summary>
    /// Null until getInstance has run in this host; reading it does not create the record.
    /// </summary>
    public static GameData? instance => Shared.instance;

    public static int totalLevel
    {
        get => Shared.totalLevel;
        set => Shared.totalLevel = value;
    }

    /// <summary>
    /// Setting this changes memory only, not the stored key. addKill builds its key from it, so
    /// kills are tallied per opponent.
    /// </summary>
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
    public long cScore;
    public long cCoin;
    public long bestScore;
    /// <summary>
    /// Zero means audible: GameManager.playMusic returns without playing when this is not 0, and
    /// playSfx treats isSfxOn the same way.
    /// </summary>
    public int isSoundOn;
    public int isSfxOn;
    public long gameStep;
    public long itemUsed;
    public long nj1, nj2, nj3, nj4, nj5, nj6, nj7, nj8, nj9, nj10;
    public long nj200, nj201, nj202;
    public IScreenController? main;
    public GameObject? maing;
    public int nAllFit;
    public int nBomb;
    public int nShove;
    public string cBuyItem = "";
    public int bestJew = 4;
    public bool isWin;
    public bool isFail;
    public int isLock;
    /// <summary>
    /// Starts empty, as the number is only reserved capacity. GameManager.init appends one entry
    /// per level, so index n holds the stars of level n.
    /// </summary>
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
        // Goes through StoredOpponent rather than the raw key, so a stray number in the save never
        // reaches mapType.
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

    /// <summary>
    /// Counts a piece of this code and raises the best piece if it qualifies. With bestJew at 4,
    /// code 3 only adds to its counter, while code 5 also becomes the best and is stored. During
    /// the tutorial neither happens.
    /// </summary>
    public void addJewNo(int type)
    {
        if (isTutorial)
        {
            return;
        }

        if (HasPieceCounter(type))
        {
            var count = Saturating.Add(PieceCount(type), 1);
            SetPieceCount(type, count);
            StoredKeys.PieceCount(type).Write(count);
        }

        // The upper bound keeps the tomb codes from 200 up from ranking as best piece. Codes 11
        // and 12 have no counter but can still become the best.
        if (type <= 12 && type >= bestJew)
        {
            bestJew = type;
            StoredKeys.BestPiece.Write(type);
        }
    }

    public void addKill(int type, int num)
    {
        var key = StoredKeys.Killed(type, mapType);
        var tally = key.Read();
        // Other piece types leave the stored tally untouched.
        if (type == PieceCode.Animal)
        {
            key.Write(Saturating.Add(tally, num));
        }
    }

    public void addStep()
    {
        gameStep = Saturating.Add(gameStep, 1);
        StoredKeys.GameStep.Write(gameStep);
    }

    public void addItemUse()
    {
        itemUsed = Saturating.Add(itemUsed, 1);
        StoredKeys.ItemUsed.Write(itemUsed);
    }

    /// <summary>
    /// Wipes the stored game in progress. The best piece, opponent and kill tallies are not among
    /// the keys named here.
    /// </summary>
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

        // Saves once, after the last deletion, so the wipe goes to the store as a whole.
        Stored.Flush();
    }

    private static readonly int[] TombCodes = [PieceCode.SmallTomb, PieceCode.BigTomb, PieceCode.TreasureBox];

    /// <summary>
    /// "and" binds tighter than "or", giving two ranges, 1 to 10 and 200 to 202. They must match
    /// the cases in PieceCount and SetPieceCount.
    /// </summary>
    private static bool HasPieceCounter(int code) => code is >= 1 and <= 10 or >= 200 and <= 202;

    /// <summary>The counter field of a plant or tomb code.</summary>
    public long PieceCount(int code) => code switch
    {
        1 => nj1,
        2 => nj2,
        3 => nj3,
        4 => nj4,
        5 => nj5,
        6 => nj6,
        7 => nj7,
        8 => nj8,
        9 => nj9,
        10 => nj10,
        200 => nj200,
        201 => nj201,
        202 => nj202,
        _ => 0,
    };

    /// <summary>
    /// A code without a field is ignored, just as PieceCount reads it as 0.
    /// </summary>
    private void SetPieceCount(int code, long value)
    {
        switch (code)
        {
            case 1: nj1 = value; break;
            case 2: nj2 = value; break;
            case 3: nj3 = value; break;
            case 4: nj4 = value; break;
            case 5: nj5 = value; break;
            case 6: nj6 = value; break;
            case 7: nj7 = value; break;
            case 8: nj8 = value; break;
            case 9: nj9 = value; break;
            case 10: nj10 = value; break;
            case 200: nj200 = value; break;
            case 201: nj201 = value; break;
            case 202: nj202 = value; break;
        }
    }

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

        // The flag lives with the host's shared values, so repeated resetData calls do not repeat
        // the log line.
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
