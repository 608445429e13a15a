namespace FarmMerge.Game;

/// <summary>
/// The counters of the game in progress: its points, steps, tools used, the pieces of each plant level
/// and tomb it made, and the highest level ever made. The rules change them; the store keeps them.
/// </summary>
public sealed class GameCounters
{
    private readonly Dictionary<int, long> pieces = [];

    public long Score { get; set; }

    public long GameStep { get; set; }

    public long ItemUsed { get; set; }

    /// <summary>The highest plant level ever made, in this game or any before it.</summary>
    public int BestPiece { get; set; } = 4;

    /// <summary>The tutorial's pieces are not counted.</summary>
    public bool CountsPieces { get; set; } = true;

    /// <summary>Plants 1 … 10, the small and big tomb and the treasure box have a counter.</summary>
    public static bool HasCounter(int code) => code is >= 1 and <= 10 or >= 200 and <= 202;

    /// <summary>The opponent's tally of animals trapped or bombed is kept for the animal code alone.</summary>
    public static bool TalliesKills(int code) => code == PieceCode.Animal;

    public long PieceCount(int code) => pieces.GetValueOrDefault(code);

    public void SetPieceCount(int code, long count)
    {
        if (HasCounter(code))
        {
            pieces[code] = count;
        }
    }

    /// <summary>A piece of <paramref name="code"/> was made; what changed, or none in the tutorial.</summary>
    public PieceCounted? Made(int code)
    {
        if (!CountsPieces)
        {
            return null;
        }

        var counted = HasCounter(code);
        if (counted)
        {
            SetPieceCount(code, Saturating.Add(PieceCount(code), 1));
        }

        // A level equal to the best is written again, as it always has been.
        var best = code <= 12 && code >= BestPiece;
        if (best)
        {
            BestPiece = code;
        }

        return counted || best ? new PieceCounted(code, counted, PieceCount(code), best) : null;
    }

    public StepCounted Stepped()
    {
        GameStep = Saturating.Add(GameStep, 1);
        return new StepCounted(GameStep);
    }

    public ToolUseCounted ToolUsed()
    {
        ItemUsed = Saturating.Add(ItemUsed, 1);
        return new ToolUseCounted(ItemUsed);
    }

    public PointsScored Scored(long points)
    {
        Score = Saturating.Add(Score, points);
        return new PointsScored(points, Score);
    }

    /// <summary>The score board of the game as it stands.</summary>
    public ScoreBoard Board() => ScoreBoard.Of(Score, ItemUsed, GameStep, PieceCount, BestPiece);
}
