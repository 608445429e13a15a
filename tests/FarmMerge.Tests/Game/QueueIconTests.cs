/*
 * Compares the queue's four slots with the icons on screen after each kind of turn. The test
 * restores a board and queue suited to the turn, checks the icons once, performs the turn, lets
 * the animations run out and checks again. `AssertOneIconPerSlot` pairs each icon with the slot it
 * stands in through `SlotUnder` and with the code of its picture through `CodeShown`, then matches
 * those pairs against the codes the board holds.
 */
using System.Numerics;
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>What the queue shows: one icon per slot that holds a code, standing in that slot and showing that code.</summary>
public class QueueIconTests
{
    /// <summary>
    /// The two 2s touch cell 2_2, so placing the current 2 there makes the group of three that the
    /// combination turn needs.
    /// </summary>
    private static readonly string[] Rows = ["1.....", "..22..", "......", "....4.", "......", "......"];

    public enum Turn
    {
        Restored,
        RestoredWithNothingQueued,
        Placement,
        Combination,
        ParkInSlot1,
        ParkFromTheCurrentSlotInSlot2,
        SwapWithSlot1,
        SwapWithSlot2,
        ToolTaken,
        Bomb,
        Shove,
    }

    [Theory]
    [InlineData(Turn.Restored)]
    [InlineData(Turn.RestoredWithNothingQueued)]
    [InlineData(Turn.Placement)]
    [InlineData(Turn.Combination)]
    [InlineData(Turn.ParkInSlot1)]
    [InlineData(Turn.ParkFromTheCurrentSlotInSlot2)]
    [InlineData(Turn.SwapWithSlot1)]
    [InlineData(Turn.SwapWithSlot2)]
    [InlineData(Turn.ToolTaken)]
    [InlineData(Turn.Bomb)]
    [InlineData(Turn.Shove)]
    public void Each_slot_that_holds_a_code_shows_exactly_one_icon_of_it(Turn turn)
    {
        // Bomb and shove are used from the current slot, so those turns start with the tool
        // already there.
        var stored = BoardFixture.Stored(Rows, current: turn switch
        {
            Turn.RestoredWithNothingQueued => 0,
            Turn.Bomb => PieceCode.bomb,
            Turn.Shove => PieceCode.shove,
            _ => 2,
        }, next: 3);
        // Both reserve slots are full unless the turn parks into one, since a tap on a full slot
        // swaps instead of parking.
        stored["ready1"] = turn == Turn.ParkInSlot1 ? 0 : 5;
        stored["ready2"] = turn == Turn.ParkFromTheCurrentSlotInSlot2 ? 0 : 6;
        stored["nBomb"] = 1;
        using var game = TestGame.Start(stored);
        // A newly drawn next icon stays hidden for 0.2 seconds, so the first check waits longer
        // than that.
        game.Advance(0.3f);
        AssertOneIconPerSlot(game);

        // The two restored turns have no case: for them the second check shows that time alone
        // changes nothing.
        switch (turn)
        {
            case Turn.Placement:
                game.Place(5, 5);
                break;
            case Turn.Combination:
                game.Place(2, 2);
                break;
            case Turn.ParkInSlot1:
                game.TapObject("ready1");
                break;
            case Turn.ParkFromTheCurrentSlotInSlot2:
                // With slot 1 holding a 5, the tap on the current slot has to go on to slot 2,
                // which starts empty.
                game.Board.ready1No = 5;
                game.TapObject("ready0");
                break;
            case Turn.SwapWithSlot1:
                game.TapObject("ready1");
                break;
            case Turn.SwapWithSlot2:
                game.TapObject("ready2");
                break;
            case Turn.ToolTaken:
                game.TapObject("bomb");
                break;
            case Turn.Bomb or Turn.Shove:
                game.Place(4, 3);
                break;
        }

        game.Advance(0.6f); // icon moves, the next icon's reveal and every merge's fade run out
        AssertOneIconPerSlot(game);
    }

    /// <summary>
    /// Every piece picture off the board is a queue icon: the current and next slots show one each, a
    /// reserve slot one while it holds a code, each the code its slot holds, and there are no others.
    /// </summary>
    private static void AssertOneIconPerSlot(TestGame game)
    {
        var board = game.Board;
        (string Slot, int Code)[] held =
        [
            ("ready0", board.cJewNo),
            ("preview", board.cPreviewNo),
            ("ready1", board.ready1No),
            ("ready2", board.ready2No),
        ];
        // Pieces on the board carry the tag "jew" or "monster", so what is left is the queue's.
        // Inactive objects are skipped, which is why the callers wait for the reveal first.
        var icons = World.Current.Objects
            .Where(o => o.Exists && o.ActiveInHierarchy && o.GetComponent<Jew>() != null && o.Tag is not ("jew" or "monster"))
            .Select(icon => (Slot: SlotUnder(icon, held), Code: CodeShown(icon)))
            .OrderBy(icon => icon.Slot, StringComparer.Ordinal);
        // Both sides are sorted by slot and compared as whole sequences, so a missing icon, a
        // second one in a slot, a wrong code or a stray icon each fails.
        Assert.Equal(held.Where(slot => slot.Code != 0).OrderBy(slot => slot.Slot, StringComparer.Ordinal), icons);
    }

    /// <summary>
    /// An icon off the slots yields its position as text, which matches no slot name and shows in
    /// the failure message where it stands.
    /// </summary>
    private static string SlotUnder(GameObject icon, (string Slot, int Code)[] slots) =>
        slots.Select(s => s.Slot).FirstOrDefault(slot =>
            Vector3.Distance(GameObject.Find(slot)!.Transform.Position, icon.Transform.Position) < 1e-3f) ?? "off every slot at " + icon.Transform.Position;

    /// <summary>
    /// Works back from the sprite to the code for the current opponent. An unknown sprite gives 0,
    /// which can never match because empty slots are left out of the expected list.
    /// </summary>
    private static int CodeShown(GameObject icon) =>
        PieceCode.All.FirstOrDefault(code => SpriteBook.Piece(code, GameData.mapType) == icon.GetComponent<SpriteRenderer>()!.Sprite);
}
