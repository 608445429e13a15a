namespace FarmMerge.Game;

/// <summary>One thing a turn did, in the order it happened; the board controller shows each.</summary>
public abstract record TurnEvent;

/// <summary>A treasure box on <paramref name="Cell"/> opened and paid its coins.</summary>
public sealed record BoxOpened(Cell Cell, int Coins) : TurnEvent;

/// <summary>The floating piece (if any) is gone and the marker parked.</summary>
public sealed record Cancelled(bool HadFloating) : TurnEvent;

/// <summary>The current piece floats on the empty <paramref name="Cell"/>; <paramref name="Made"/> when it was not floating before.</summary>
public sealed record Floated(Cell Cell, int Code, bool Made) : TurnEvent;

/// <summary>A first tap on <paramref name="Cell"/>: the marker goes there and, for a piece that can combine, the preview.</summary>
public sealed record Selected(Cell Cell, Combination? Preview) : TurnEvent;

/// <summary>The bomb or the shove is aimed at <paramref name="Cell"/>; <paramref name="Made"/> when it was not floating before.</summary>
public sealed record Aimed(Cell Cell, bool Made) : TurnEvent;

/// <summary>A confirming tap: the piece <paramref name="Code"/> goes down on <paramref name="Cell"/>; the animals are told.</summary>
public sealed record Confirmed(Cell Cell, int Code) : TurnEvent;

/// <summary>
/// The pending group merged into <paramref name="Destination"/>: its members' cells are empty, the
/// destination holds <paramref name="Result"/>, worth <paramref name="Points"/>.
/// </summary>
public sealed record Merged(Combination Group, Cell Destination, int Result, int Points) : TurnEvent;

/// <summary>A piece that combined with nothing stands on <paramref name="Cell"/>; a wildcard stands as a seedling.</summary>
public sealed record Placed(Cell Cell, int Code, bool WildcardAsSeedling) : TurnEvent;

/// <summary>The result of a placement's merge stands on <paramref name="Cell"/>.</summary>
public sealed record ResultPlaced(Cell Cell, int Code, int Points) : TurnEvent;

/// <summary>The next piece became the current one and a new next piece was drawn.</summary>
public sealed record QueueAdvanced(int Current, int Next) : TurnEvent;

/// <summary>
/// The bomb or the shove fired on <paramref name="Cell"/>, which held <paramref name="Target"/>; the
/// shove's lifted piece is the current one now.
/// </summary>
public sealed record ToolFired(int Tool, Cell Cell, int Target) : TurnEvent;

/// <summary>The bomb hit an animal: a small tomb stands in its place, and <paramref name="Merge"/> is its check against the tombs around.</summary>
public sealed record AnimalBombed(Cell Cell, int Animal, Combination Merge) : TurnEvent;

/// <summary>A trapped group of <paramref name="Animal"/> became small tombs, in the order given.</summary>
public sealed record Buried(IReadOnlyList<Cell> Tombs, int Animal) : TurnEvent;

/// <summary>
/// New tombs completed a group on <paramref name="At"/>: the group merged into <paramref name="Result"/>;
/// <paramref name="ByBomb"/> when the new tomb is a bombed animal's.
/// </summary>
public sealed record TombsMerged(Cell At, Combination Group, int Result, int Points, bool ByBomb) : TurnEvent;

/// <summary>A fresh board: six pieces on these cells.</summary>
public sealed record Dealt(IReadOnlyList<(Cell Cell, int Code)> Pieces) : TurnEvent;

/// <summary>Burials are over for the <paramref name="Checked"/> animals looked at: the selection is forgotten.</summary>
public sealed record BurialsChecked(int Checked) : TurnEvent;

/// <summary>The board is full after a placement that combined with nothing: the game is over, with these figures.</summary>
public sealed record GameEnded(ScoreBoard Board) : TurnEvent;

/// <summary>What one tap did, in order, and whether the board is saved after it.</summary>
public sealed record TurnOutcome(IReadOnlyList<TurnEvent> Events, bool Saves);

/// <summary>The current piece <paramref name="Code"/> went into reserve slot <paramref name="Slot"/> (1 or 2).</summary>
public sealed record Parked(int Slot, int Code) : TurnEvent;

/// <summary>The current piece and reserve slot <paramref name="Slot"/> changed places.</summary>
public sealed record Swapped(int Slot) : TurnEvent;

/// <summary>A tool took the current slot; the piece that was there is gone.</summary>
public sealed record ToolTaken(int Tool) : TurnEvent;

/// <summary>A held tool left the player's hand for the current slot; <paramref name="Left"/> of it are held now.</summary>
public sealed record ToolSpent(int Tool, int Left) : TurnEvent;

/// <summary>The tool pressed on the tool bar is not held: nothing changed, and the tool shop offers it.</summary>
public sealed record ToolNotHeld(int Tool) : TurnEvent;

/// <summary>The tool was bought for <paramref name="Cost"/>: <paramref name="Held"/> of it are held, <paramref name="Coins"/> are left.</summary>
public sealed record ToolBought(int Tool, int Held, long Cost, long Coins) : TurnEvent;

/// <summary>No purchase, and nothing changed: the coins fall short of the cost, or the tool is held already.</summary>
public sealed record ToolNotBought(int Tool, bool CoinsShort) : TurnEvent;

/// <summary>One of the game's counters changed; the board controller keeps it in the store.</summary>
public abstract record CounterChanged : TurnEvent;

/// <summary>
/// A piece of <paramref name="Code"/> was made: its counter (when <paramref name="Counted"/>) is
/// <paramref name="Count"/> now, and <paramref name="Best"/> when it is the highest level ever made.
/// </summary>
public sealed record PieceCounted(int Code, bool Counted, long Count, bool Best) : CounterChanged;

/// <summary>A step counted: the game has taken <paramref name="Steps"/>.</summary>
public sealed record StepCounted(long Steps) : CounterChanged;

/// <summary>A tool used: the game has used <paramref name="ItemsUsed"/>.</summary>
public sealed record ToolUseCounted(long ItemsUsed) : CounterChanged;

/// <summary><paramref name="Count"/> animals of <paramref name="Animal"/> trapped or bombed: the opponent's tally grows by as many.</summary>
public sealed record AnimalsKilled(int Animal, int Count) : CounterChanged;

/// <summary><paramref name="Points"/> scored; the game's score is <paramref name="Score"/> now.</summary>
public sealed record PointsScored(long Points, long Score) : CounterChanged;
