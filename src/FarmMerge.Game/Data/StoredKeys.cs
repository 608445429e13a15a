namespace FarmMerge.Game;

/// <summary>Every key the game keeps in the settings store, with its kind and default; every read and write goes through it.</summary>
public static class StoredKeys
{
    public static readonly NumberKey Coin = new("coin", 1000, Counts: true);
    public static readonly NumberKey Score = new("score", 0, Counts: true);
    public static readonly NumberKey BestScore = new("bestScore", 0, Counts: true);
    public static readonly TextKey JewMap = new("jewMap", "");
    public static readonly IntKey CurrentPiece = new("cjew", 0);
    public static readonly IntKey NextPiece = new("cpreview", 0);
    public static readonly IntKey Reserve1 = new("ready1", 0);
    public static readonly IntKey Reserve2 = new("ready2", 0);
    public static readonly IntKey FirstPlay = new("firstPlay", 0);
    public static readonly IntKey AllFitHeld = new("nAllFit", 0, Counts: true);
    public static readonly IntKey BombHeld = new("nBomb", 0, Counts: true);
    public static readonly IntKey ShoveHeld = new("nShove", 0, Counts: true);
    public static readonly IntKey MapType = new("mapType", 2);
    public static readonly IntKey BestPiece = new("bestjew", 4);
    public static readonly NumberKey GameStep = new("gameStep", 0, Counts: true);
    public static readonly NumberKey ItemUsed = new("itemUsed", 0, Counts: true);
    public static readonly IntKey Music = new("sound", 0);
    public static readonly IntKey Effects = new("sfx", 0);
    public static readonly IntKey LevelPassed = new("levelPassed", 0);

    /// <summary>The id of the game in progress, kept from its first placement, so that its end is counted once.</summary>
    public static readonly TextKey GameId = new("gameId", "");

    /// <summary>The player's choice of language, "en" or "zh"; empty while the game follows the system.</summary>
    public static readonly TextKey Language = new("lang", "");

    /// <summary>The queue's four keys, in the order a save writes them.</summary>
    public static readonly IReadOnlyList<IntKey> Queue = [NextPiece, CurrentPiece, Reserve1, Reserve2];

    /// <summary>How many pieces of a plant or tomb code appeared in the game in progress.</summary>
    public static NumberKey PieceCount(int code) => new("nj" + code, 0, Counts: true);

    /// <summary>The animals of a code trapped or bombed against an opponent.</summary>
    public static NumberKey Killed(int code, int mapType) => new("monsterkilled_" + code + "_" + mapType, 0, Counts: true);

    public static IntKey LevelScore(int level) => new("levelScore_" + level, 0);

    public static IntKey LevelStar(int level) => new("levelStar_" + level, 0);

    /// <summary>The coins a store transaction was credited with; its presence means it never pays again.</summary>
    public static NumberKey Credited(string transactionId) => new(PurchaseLedger.KeyPrefix + transactionId, 0);
}
