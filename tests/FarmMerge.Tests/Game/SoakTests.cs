/*
 * Plays many seeded games to their end on several threads and checks the board after each frame.
 * The threads draw seeds from one shared counter and put failures into one shared bag, which is
 * judged after all of them have joined.
 */
using Xunit;

namespace FarmMerge.Tests;

/// <summary>Seeded self-play games, whole, with the board's invariants checked after every frame.</summary>
[Collection(nameof(SoakTests))]
public class SoakTests
{
    private const int Games = 300;
    /// <summary>
    /// Keeps a game that never ends from hanging the run; reaching it is a failure.
    /// </summary>
    private const int FramesPerGameLimit = 20_000;

    [Fact]
    public void Self_play_keeps_the_board_objects_ground_and_save_in_step_with_the_cells()
    {
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();
        var nextSeed = 0;

        // Threads of its own, so that the games leave the thread pool to the workers the game starts.
        var players = Enumerable.Range(0, Math.Max(1, Environment.ProcessorCount - 1)).Select(_ => new Thread(() =>
        {
            int seed;
            // The increment is atomic, so each seed from 1 to 300 is played once. A thread stops
            // when it draws a higher number.
            while ((seed = Interlocked.Increment(ref nextSeed)) <= Games)
            {
                try
                {
                    PlayOneGame(seed);
                }
#pragma warning disable CA1031 // any exception is a failure of that seed's game, recorded with the rest
                catch (Exception e)
#pragma warning restore CA1031
                {
                    failures.Add($"seed {seed}: {e.Message}");
                }
            }
        })).ToArray();
        Array.ForEach(players, player => player.Start());
        Array.ForEach(players, player => player.Join());
        Assert.True(failures.IsEmpty, string.Join("\n", failures.Take(10)));
    }

    private static void PlayOneGame(int seed)
    {
        using var game = TestGame.Start(TestGame.AfterTutorial(), seed, selfPlay: true);
        var board = game.Board;
        for (var frame = 0; frame < FramesPerGameLimit; frame++)
        {
            game.Frame();
            var current = game.Board;
            // A different board object means that the scene was loaded anew. The invariants are
            // not checked on that frame.
            if (current != board)
            {
                // The game over reloaded the scene: one whole game played.
                Assert.Contains("clearing...", game.Log.Lines);
                Assert.DoesNotContain(game.Log.Lines, line => line.Contains("Exception", StringComparison.Ordinal));
                return;
            }

            BoardInvariants.Check(game);
        }

        Assert.Fail($"no game over within {FramesPerGameLimit} frames");
    }
}

/// <summary>
/// Shares its name with the test class's Collection attribute, which ties the two together.
/// </summary>
[CollectionDefinition(nameof(SoakTests))]
[RunsLong]
public sealed class SelfPlaySoak;
