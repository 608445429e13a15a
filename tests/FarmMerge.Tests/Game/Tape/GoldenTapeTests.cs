using System.Runtime.CompilerServices;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>
/// The tutorial, a whole game by clicks and a whole game by keys, as recorded on a fixed seed: every
/// step must read as it did then. Set FARMMERGE_RECORD_TAPES=1 to record them again (only when a
/// change of what the player sees is meant).
/// </summary>
public class GoldenTapeTests
{
    public static TheoryData<string> Tapes => ["tutorial", "clicks", "keys"];

    [Theory]
    [MemberData(nameof(Tapes))]
    public void The_game_plays_step_for_step_as_recorded(string name)
    {
        var path = TapePath(name);
        if (Environment.GetEnvironmentVariable("FARMMERGE_RECORD_TAPES") == "1")
        {
            File.WriteAllText(path, Record(name).Text());
            return;
        }

        var tape = GameTape.Parse(File.ReadAllText(path));
        using var game = Start(name);
        var stored = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var i = 0; i < tape.Steps.Count; i++)
        {
            var (action, expected) = tape.Steps[i];
            if (action != "start")
            {
                GameTape.Perform(game, action);
            }

            var seen = GameTape.Seen(game, stored);
            Assert.True(seen == expected, $"{name} tape, step {i + 1} ({action}):\nrecorded {expected}\nnow      {seen}");
        }
    }

    private static GameTape Record(string name)
    {
        using var game = Start(name);
        var stored = new Dictionary<string, string>(StringComparer.Ordinal);
        var tape = new GameTape();
        tape.Add("start", GameTape.Seen(game, stored));
        var actions = name switch
        {
            "tutorial" => TapePlayer.Tutorial(game),
            "clicks" => TapePlayer.Clicks(game),
            _ => TapePlayer.Keys(game),
        };
        foreach (var action in actions)
        {
            GameTape.Perform(game, action);
            tape.Add(action, GameTape.Seen(game, stored));
        }

        return tape;
    }

    /// <summary>The tutorial starts on a fresh store; the two games with every tool held and a few coins more.</summary>
    private static TestGame Start(string name)
    {
        if (name == "tutorial")
        {
            return TestGame.Start(seed: 11);
        }

        var stored = TestGame.AfterTutorial();
        stored["nAllFit"] = 1;
        stored["nBomb"] = 1;
        stored["nShove"] = 1;
        return TestGame.Start(stored, seed: name == "clicks" ? 12 : 13);
    }

    private static string TapePath(string name, [CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, name + ".tape");
}
