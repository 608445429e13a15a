/*
 * Runs the turn rules on small boards drawn as text and checks the AnimalsKilled events they
 * produce, without starting a game. Cells are given as (column, row) from the top left, and A
 * marks an animal. A kill event has to follow directly on the burial or bombing that caused it and
 * carry its number of animals. For example, a 5 placed at (1, 1) under the pair in "AA1...",
 * "1....." closes its last free side and gives one event of 2.
 */
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>What the rules say the opponent's tally of trapped and bombed animals grows by, on a board state alone.</summary>
public class KillTallyTests
{
    // case; board; current piece; the cell tapped twice; the tally's additions in order
    public static TheoryData<string, string[], int, (int X, int Y), int[]> Kills => new()
    {
        { "a placement traps one animal", ["A1....", "......", "......", "......", "......", "......"], 5, (0, 1), [1] },
        { "a trapped pair counts two at once", ["AA1...", "1.....", "......", "......", "......", "......"], 5, (1, 1), [2] },
        { "two groups trapped by one placement count each", ["1A1...", "A.1...", "1.....", "......", "......", "......"], 5, (1, 1), [1, 1] },
        { "a pair whose tombs merge still counts two", ["AAT1..", "11.1..", "......", "......", "......", "......"], 5, (2, 1), [2] },
        { "an animal with a free neighbour counts nothing", ["A.....", "......", "......", "......", "......", "......"], 5, (3, 3), [] },
        { "the bombed animal counts", ["......", "......", "..A...", "......", "......", "......"], PieceCode.bomb, (2, 2), [1] },
        { "the bombed animal, then the neighbour its tomb traps", ["AA1...", "1.....", "......", "......", "......", "......"], PieceCode.bomb, (1, 0), [1, 1] },
        { "the bomb on a plant counts nothing", ["A.....", "..3...", "......", "......", "......", "......"], PieceCode.bomb, (2, 1), [] },
        { "the shove lifting an animal counts nothing", ["A1....", "......", "......", "......", "......", "......"], PieceCode.shove, (0, 0), [] },
    };

    [Theory]
    [MemberData(nameof(Kills))]
    public void Each_burial_and_each_bombed_animal_adds_its_animals_to_the_tally_right_after_it_happens(
        string name, string[] rows, int current, (int X, int Y) cell, int[] added)
    {
        var state = TurnRulesTests.State(rows, current);

        // Kept as a list because the checks below go through the events several times and look up
        // positions in it.
        var events = TurnRulesTests.Place(state, cell.X, cell.Y).ToList();

        var kills = events.OfType<AnimalsKilled>().ToList();
        // Compared as a sequence, so [1, 1] and [2] differ: two groups buried by one placement are
        // two additions, not one sum.
        Assert.True(added.SequenceEqual(kills.Select(k => k.Count)), name);
        Assert.All(kills, k => Assert.Equal(PieceCode.Animal, k.Animal));
        foreach (var kill in kills)
        {
            // The event just before a kill is its cause. A burial counts its tombs, one for each
            // animal, even if they merge later. Any other event gives -1, which no real count
            // equals.
            var cause = events[events.IndexOf(kill) - 1];
            var count = cause switch
            {
                Buried buried => buried.Tombs.Count,
                AnimalBombed => 1,
                _ => -1,
            };
            Assert.Equal(count, kill.Count);
        }

        // Catches the opposite mistake, a burial or bombing that adds nothing to the tally.
        Assert.Equal(events.OfType<Buried>().Count() + events.OfType<AnimalBombed>().Count(), kills.Count);
    }

    [Fact]
    public void A_burial_check_on_its_own_counts_every_group_it_buries()
    {
        // Nothing is placed here. Both corner animals are already shut in by two 1s each, and Bury
        // is called directly, so each group yields its own event of 1.
        var state = TurnRulesTests.State(["A1..1A", "1....1", "......", "......", "......", "......"], current: 3);

        var kills = TurnRules.Bury(state).OfType<AnimalsKilled>();

        Assert.Equal([new AnimalsKilled(PieceCode.Animal, 1), new AnimalsKilled(PieceCode.Animal, 1)], kills);
    }

    [Theory]
    [InlineData(PieceCode.Animal, true)]
    [InlineData(1000, false)]
    [InlineData(1002, false)]
    [InlineData(PieceCode.SmallTomb, false)]
    public void The_tally_is_kept_for_the_animal_code_alone(int code, bool tallied) => Assert.Equal(tallied, GameCounters.TalliesKills(code));
}
