using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>What a turn plays, heard through the host's recording output.</summary>
public class SoundScenarioTests
{
    private const int Tomb = PieceCode.SmallTomb;

    /// <summary>
    /// A board of (x, y, code), the current piece and the cell it is placed on, cells as the turn
    /// leaves them, and the merge sound of its combination; each with the effects switch on and off.
    /// </summary>
    public static TheoryData<(int X, int Y, int Code)[], int, (int X, int Y), (int X, int Y, int Code)[], string, int> Turns()
    {
        ((int, int, int)[] Board, int Current, (int, int) Cell, (int, int, int)[] After, string Sound)[] cases =
        [
            ([(1, 2, 1), (2, 2, 1)], 1, (3, 2), [(1, 2, 0), (2, 2, 0), (3, 2, 2)], "level1"),
            ([(1, 2, 2), (2, 2, 2)], 2, (3, 2), [(1, 2, 0), (2, 2, 0), (3, 2, 3)], "level3"),
            ([(1, 2, 4), (2, 2, 4)], 4, (3, 2), [(1, 2, 0), (2, 2, 0), (3, 2, 5)], "level4"),
            ([(1, 2, 9), (2, 2, 9)], 9, (3, 2), [(1, 2, 0), (2, 2, 0), (3, 2, TouchGame.maxN)], "level4"),

            // the placed 4 shuts the animal in beside two small tombs; its tomb and theirs make a big tomb
            ([(0, 0, Tomb), (1, 0, Tomb), (2, 0, PieceCode.Animal), (3, 0, 7)], 4, (2, 1), [(0, 0, 0), (1, 0, 0), (2, 0, PieceCode.BigTomb), (2, 1, 4)], "level3"),
        ];
        var turns = new TheoryData<(int, int, int)[], int, (int, int), (int, int, int)[], string, int>();
        foreach (var turn in cases)
        {
            foreach (var sfxOff in new[] { 0, 1 })
            {
                turns.Add(turn.Board, turn.Current, turn.Cell, turn.After, turn.Sound, sfxOff);
            }
        }

        return turns;
    }

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_combination_plays_the_select_then_its_merge_sound_and_nothing_with_effects_off(
        (int X, int Y, int Code)[] board, int current, (int X, int Y) cell, (int X, int Y, int Code)[] after, string sound, int sfxOff)
    {
        var stored = TestGame.AfterTutorial();
        stored["jewMap"] = JewMap(board);
        stored["cjew"] = current;
        stored["cpreview"] = 1;
        stored["sfx"] = sfxOff;
        using var game = TestGame.Start(stored);

        game.TapCell(cell.X, cell.Y);
        game.TapCell(cell.X, cell.Y);
        game.Advance(1); // the merge's tweens and fades run out, and the next piece is drawn

        Assert.Equal(after, after.Select(c => (c.X, c.Y, game.Board.mapData[c.X][c.Y])));
        string[] expected = sfxOff == 0 ? ["bgmusic", "select", sound] : ["bgmusic"];
        Assert.Equal(expected, ((NullAudioOutput)game.Host.Audio).Played.Select(p => p.Clip));
    }

    /// <summary>The stored form: 36 codes column by column, each followed by "_".</summary>
    private static string JewMap((int X, int Y, int Code)[] pieces) =>
        string.Concat(Enumerable.Range(0, 36).Select(i =>
            pieces.FirstOrDefault(p => p.X == i / 6 && p.Y == i % 6).Code + "_"));
}
