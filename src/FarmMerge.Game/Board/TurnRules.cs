namespace FarmMerge.Game;

/// <summary>
/// The turn as a rule step: a tap on a cell in, everything it did out, in order. A placement takes two
/// taps on one empty cell; a tap on an occupied cell cancels, opens a treasure box, or aims and fires
/// the bomb or the shove. The random draws come from <c>range</c> (a uniform integer from min up to
/// max, excluded) in the order the game has always drawn them.
/// </summary>
public sealed class TurnRules(BoardState state, Func<int, int, int> range)
{
    private readonly List<TurnEvent> events = [];

    private readonly Board cells = state.Cells;

    /// <summary>For the steps that draw nothing.</summary>
    private static int NoDraws(int min, int max) => throw new InvalidOperationException("this step draws nothing");

    /// <summary>
    /// A tap on <paramref name="cell"/> of the board. <paramref name="pieceSettled"/>: the piece on the cell
    /// stands at its place (a walking animal does not until its step has ended), so a tool aimed there can fire.
    /// </summary>
    public static TurnOutcome Tap(BoardState state, Cell cell, Func<int, int, int> range, bool pieceSettled = true) =>
        new TurnRules(state, range).Tapped(cell, pieceSettled);

    /// <summary>The queue moves on: the next piece becomes current and a new next piece is drawn.</summary>
    public static QueueAdvanced AdvanceQueue(BoardState state, Func<int, int, int> range, int animalsOnBoard)
    {
        var rules = new TurnRules(state, range);
        while (state.Next <= 0)
        {
            state.Next = rules.Draw(animalsOnBoard);
        }

        state.Current = state.Next;
        state.Next = rules.Draw(animalsOnBoard);
        return new QueueAdvanced(state.Current, state.Next);
    }

    /// <summary>Six pieces of levels 1 … 3 on random empty cells.</summary>
    public static Dealt Deal(BoardState state, Func<int, int, int> range)
    {
        var order = Util.Shuffle(Enumerable.Range(0, Board.CellCount).ToList(), range);
        var board = state.Cells;
        var dealt = new List<(Cell, int)>(6);
        foreach (var a in order)
        {
            var cell = new Cell(a % Board.Size, a / Board.Size);
            if (board[cell] != PieceCode.Empty)
            {
                continue;
            }

            var code = range(1, 4);
            board[cell] = code;
            dealt.Add((cell, code));
            if (dealt.Count == 6)
            {
                break;
            }
        }

        return new Dealt(dealt);
    }

    /// <summary>
    /// A tap on a queue slot (0 the current one, 1 and 2 the reserve): an empty reserve slot takes the
    /// current piece and the queue moves on; a full one swaps with it; the current slot parks its piece
    /// in the first empty reserve slot.
    /// </summary>
    public static IReadOnlyList<TurnEvent> TapSlot(BoardState state, int slot, Func<int, int, int> range)
    {
        var rules = new TurnRules(state, range);
        switch (slot)
        {
            case 1 or 2 when rules.Reserve(slot) == 0:
                rules.Park(slot);
                break;
            case 1 or 2:
                rules.Swap(slot);
                break;
            case 0 when state.Reserve1 == 0:
                rules.Park(1);
                break;
            case 0 when state.Reserve2 == 0:
                rules.Park(2);
                break;
        }

        return rules.events;
    }

    /// <summary>A tool takes the current slot; the piece that was current is discarded.</summary>
    public static IReadOnlyList<TurnEvent> TakeTool(BoardState state, int tool)
    {
        var rules = new TurnRules(state, NoDraws);
        state.Current = tool;
        rules.events.Add(new ToolTaken(tool));
        rules.Cancel();
        return rules.events;
    }

    /// <summary>A press on a tool's icon: a held tool leaves the hand and takes the current slot; one not held changes nothing.</summary>
    public static IReadOnlyList<TurnEvent> UseTool(BoardState state, int tool)
    {
        if (!state.Tools.TryTake(tool))
        {
            return [new ToolNotHeld(tool)];
        }

        return [new ToolSpent(tool, state.Tools.Held(tool)), .. TakeTool(state, tool)];
    }

    /// <summary>The tool shop's purchase of <paramref name="tool"/> for <paramref name="cost"/> out of a balance of <paramref name="coins"/>.</summary>
    public static TurnEvent BuyTool(BoardState state, int tool, long cost, long coins)
    {
        if (!CoinsReach(coins, cost))
        {
            return new ToolNotBought(tool, CoinsShort: true);
        }

        if (!state.Tools.TryAdd(tool))
        {
            return new ToolNotBought(tool, CoinsShort: false);
        }

        return new ToolBought(tool, state.Tools.Held(tool), cost, coins - cost);
    }

    /// <summary>A balance of <paramref name="coins"/> pays for something of <paramref name="cost"/>.</summary>
    public static bool CoinsReach(long coins, long cost) => coins >= cost;

    /// <summary>Every trapped group of animals becomes small tombs, as after a placement.</summary>
    public static IReadOnlyList<TurnEvent> Bury(BoardState state)
    {
        var rules = new TurnRules(state, NoDraws);
        rules.BuryTrapped();
        return rules.events;
    }

    /// <summary>The animal on <paramref name="from"/> tries one step to a uniformly chosen free neighbour.</summary>
    public static AnimalStep? StepAnimal(BoardState state, Cell from, Func<int, int, int> range)
    {
        if (AnimalStep.Choose(state.Cells, from, range) is not { } step)
        {
            return null;
        }

        var to = step.Take(state.Cells, from);
        var index = state.Animals.IndexOf(from);
        if (index >= 0)
        {
            state.Animals[index] = to;
        }

        // A step forgets a pending first tap: the next tap on that cell selects again.
        state.Selected = null;
        return step;
    }

    private TurnOutcome Tapped(Cell cell, bool pieceSettled)
    {
        var code = cells[cell];
        if (code != PieceCode.Empty)
        {
            if (code == PieceCode.TreasureBox)
            {
                cells[cell] = PieceCode.Empty;
                events.Add(new BoxOpened(cell, Scores.TreasureBoxCoins));
            }

            if (IsTool(state.Current))
            {
                AimOrFire(cell, pieceSettled);
            }
            else
            {
                Cancel();
            }
        }
        else if (!FloatOn(cell))
        {
            return new TurnOutcome(events, Saves: false);
        }

        return new TurnOutcome(events, Saves: true);
    }

    private int Reserve(int slot) => slot == 1 ? state.Reserve1 : state.Reserve2;

    private void SetReserve(int slot, int code)
    {
        if (slot == 1)
        {
            state.Reserve1 = code;
        }
        else
        {
            state.Reserve2 = code;
        }
    }

    private void Park(int slot)
    {
        SetReserve(slot, state.Current);
        events.Add(new Parked(slot, state.Current));
        Cancel();
        events.Add(AdvanceQueue(state, range, AnimalsOnBoard()));
    }

    private void Swap(int slot)
    {
        var code = Reserve(slot);
        SetReserve(slot, state.Current);
        state.Current = code;
        events.Add(new Swapped(slot));
        Cancel();
    }

    private static bool IsTool(int code) => code is PieceCode.bomb or PieceCode.shove;

    private void Cancel()
    {
        events.Add(new Cancelled(state.DropFloating()));
    }

    /// <summary>A tap on an empty cell; false when the tap ends without a save.</summary>
    private bool FloatOn(Cell cell)
    {
        events.Add(new Floated(cell, state.Current, Made: !state.Floating));
        state.Floating = true;
        if (state.Selected == cell)
        {
            if (IsTool(state.Current))
            {
                // The bomb and the shove need an occupied cell.
                Cancel();
                return false;
            }

            Place(cell);
            return true;
        }

        state.Marker = cell;
        state.Selected = cell;
        Combination? preview = null;
        if (!PieceCode.IsAnimal(state.Current))
        {
            preview = CombinationSearch.Preview(cells, cell, state.Current);
            state.Pending = preview;
        }

        events.Add(new Selected(cell, preview));
        return true;
    }

    private void Place(Cell cell)
    {
        var code = state.Current;
        events.Add(new Confirmed(cell, code));
        state.Marker = null;
        var animal = PieceCode.IsAnimal(code);
        var group = state.Pending;
        state.Pending = Combination.Free;
        var merged = !animal && group.Merges;
        if (merged)
        {
            cells.Merge(group.Members, cell, group.Result);
            events.Add(new Merged(group, cell, group.Result, group.Score));
            events.Add(new ResultPlaced(cell, group.Result, group.Score));
            events.Add(state.Counters.Scored(group.Score));
            Count(group.Result);
        }
        else
        {
            var wildcard = code == PieceCode.allfit;
            var placed = wildcard ? PieceCode.Seedling : code;
            state.Current = placed;
            cells[cell] = placed;
            if (animal)
            {
                state.Animals.Add(cell);
            }

            events.Add(new Placed(cell, placed, wildcard));
            Count(placed);
            events.Add(state.Counters.Stepped());
        }

        // The placed piece floats no more: the burials' check, which ends every placement, forgets it.
        events.Add(AdvanceQueue(state, range, AnimalsOnBoard()));
        BuryTrapped();
        if (!merged && state.Occupied == Board.CellCount)
        {
            events.Add(new GameEnded(state.Counters.Board()));
        }
    }

    private void AimOrFire(Cell cell, bool pieceSettled)
    {
        if (!state.Floating)
        {
            state.Floating = true;
            state.Marker = cell;
            events.Add(new Aimed(cell, Made: true));
        }
        else if (cells[cell] != PieceCode.Empty && pieceSettled && state.Marker == cell)
        {
            Fire(cell);
        }
        else
        {
            state.Marker = cell;
            events.Add(new Aimed(cell, Made: false));
        }
    }

    private void Fire(Cell cell)
    {
        var tool = state.Current;
        var target = cells[cell];
        events.Add(new ToolFired(tool, cell, target));
        events.Add(state.Counters.Stepped());
        events.Add(state.Counters.ToolUsed());
        var bomb = tool == PieceCode.bomb;
        if (bomb)
        {
            // The bombed piece still stands while the next piece is drawn.
            events.Add(AdvanceQueue(state, range, AnimalsOnBoard()));
        }
        else
        {
            state.Current = target;
        }

        // Whether the tool left the board empty is decided now; the fresh deal comes once the
        // target cell is settled, so that no dealt piece lands on it.
        var emptied = state.Occupied == 1;
        state.Animals.Remove(cell);
        if (bomb && PieceCode.IsAnimal(target))
        {
            BuryBombedAnimal(cell, target);
        }
        else
        {
            cells[cell] = PieceCode.Empty;
        }

        if (emptied)
        {
            events.Add(Deal(state, range));
        }

        state.Selected = null;
        state.Floating = false;
        state.Marker = null;
    }

    private void BuryBombedAnimal(Cell cell, int animal)
    {
        cells[cell] = PieceCode.SmallTomb;
        var merge = CombinationSearch.Check(cells, cell, PieceCode.SmallTomb);
        state.Pending = merge;
        events.Add(new AnimalBombed(cell, animal, merge));
        Killed(animal, 1);
        Count(PieceCode.SmallTomb);
        if (merge.Merges)
        {
            cells.Merge(merge.Members, cell, merge.Result);
            events.Add(new TombsMerged(cell, merge, merge.Result, merge.Score, ByBomb: true));
            Count(merge.Result);
            events.Add(state.Counters.Scored(merge.Score));
            state.Pending = Combination.Free;
        }

        BuryTrapped();
    }

    /// <summary>Every trapped group of animals becomes small tombs; the first tomb of a group may complete a group of tombs.</summary>
    private void BuryTrapped()
    {
        var animals = state.Animals.ToList();
        foreach (var animal in animals)
        {
            // Animals buried earlier in this pass are gone.
            if (!state.Animals.Contains(animal))
            {
                continue;
            }

            var code = cells[animal];
            var burial = Burial.Of(cells, animal);
            if (burial.Tombs.Count == 0)
            {
                continue;
            }

            foreach (var tomb in burial.Tombs)
            {
                state.Animals.Remove(tomb);
            }

            events.Add(new Buried(burial.Tombs, code));
            Killed(code, burial.Tombs.Count);
            foreach (var _ in burial.Tombs)
            {
                Count(PieceCode.SmallTomb);
            }

            if (burial.TombMerge.Merges)
            {
                var at = burial.Tombs[0];
                cells.Merge(burial.TombMerge.Members, at, burial.TombMerge.Result);
                events.Add(new TombsMerged(at, burial.TombMerge, burial.TombMerge.Result, burial.TombMerge.Score, ByBomb: false));
                Count(burial.TombMerge.Result);
                events.Add(state.Counters.Scored(burial.TombMerge.Score));
            }
        }

        state.Pending = Combination.Free;
        state.Selected = null;
        state.Floating = false;
        events.Add(new BurialsChecked(animals.Count));
    }

    /// <summary>A piece made: its counter and the best level change, outside the tutorial.</summary>
    private void Count(int code)
    {
        if (state.Counters.Made(code) is { } counted)
        {
            events.Add(counted);
        }
    }

    /// <summary>Animals trapped or bombed count against the opponent, for the codes it keeps a tally of.</summary>
    private void Killed(int animal, int count)
    {
        if (GameCounters.TalliesKills(animal))
        {
            events.Add(new AnimalsKilled(animal, count));
        }
    }

    private int AnimalsOnBoard() => state.Animals.Count;

    private int Draw(int animalsOnBoard)
    {
        var drawn = PieceDraw.Draw(range, animalsOnBoard);
        return state.DrawsAnimalsOnly ? PieceCode.Animal : drawn;
    }
}
