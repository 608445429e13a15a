using System.Text.RegularExpressions;
using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>What a player sees on the console while playing: the start line and nothing of the game's trace.</summary>
[Collection(nameof(TestDisplay))]
public sealed class ConsoleWindowTests : IDisposable
{
    // Everything a good start, the tutorial and a game may print; the rest of the program's lines are the log file's.
    private static readonly Regex[] Allowed =
    [
        new(@"^FarmMerge starting: data in \S+, seed -?\d+$"),
    ];

    private readonly List<DataFolder> folders = [];

    public void Dispose() => folders.ForEach(folder => folder.Dispose());

    [DisplayFact(Clicks = true)]
    public void A_fresh_start_the_tutorial_and_a_game_print_only_the_start_line()
    {
        var printed = new List<string>();

        // A player's first start: the splash, then the main menu.
        var fresh = Folder();
        using (var menu = WindowSession.StartAtDefaultScene(fresh, new Dictionary<string, string>(), "--mute"))
        {
            Poll.Until(() => fresh.Log.Contains("scene mainMenu loaded", StringComparison.Ordinal), "the main menu");
            Keep(printed, menu.Close());
        }

        // The first game opens on the tutorial; its nine steps by clicks, then the fresh deal.
        var first = Folder();
        using (var tutorial = WindowSession.Start(first, "--mute", "--seed", "5"))
        {
            foreach (var (x, y) in new[] { (2, 5), (1, 5), (1, 5), (2, 5), (2, 5), (5, 0), (5, 0), (4, 5), (5, 0), (5, 0), (0, 0) })
            {
                var (px, py) = BoardLayout.CellCentre(x, y);
                tutorial.Click(px, py);
                Thread.Sleep(700); // each step's pieces move before the next is taken
            }

            Poll.Until(() => File.Exists(first.SaveFile) && first.ReadSave().ContainsKey("jewMap"), "the tutorial ended on a fresh deal");
            tutorial.Place(3, 3);
            Keep(printed, tutorial.Close());
        }

        // A game to its end, and the next one started.
        var played = Folder();
        played.Store(PlayWindowTests.GameOverSave());
        using (var game = WindowSession.Start(played, "--mute", "--seed", "5"))
        {
            game.Place(5, 5);
            Poll.Until(() => !played.ReadSave().ContainsKey("jewMap"), "the game over");
            Thread.Sleep(1500); // the score board grows in
            game.Click(270, PlayWindowTests.PanelTop + 574);
            Poll.Until(() => played.ReadSave().ContainsKey("jewMap"), "the next game");
            game.Place(0, 0);
            Keep(printed, game.Close());
        }

        Assert.All(printed, line => Assert.True(Allowed.Any(allowed => allowed.IsMatch(line)), $"printed: \"{line}\""));
        Assert.Equal(3, printed.Count(line => line.StartsWith("FarmMerge starting", StringComparison.Ordinal)));

        // The trace kept its words, in the log.
        foreach (var trace in new[] { "bestScore is:0", "best scoree0", "current passed level = 0", "OnInitialized: PASS", "[AdsManager] Ad service initialised." })
        {
            Assert.Contains(trace, fresh.Log, StringComparison.Ordinal);
        }
    }

    private DataFolder Folder()
    {
        var folder = new DataFolder();
        folders.Add(folder);
        return folder;
    }

    private static void Keep(List<string> printed, (int Code, string Output, string Errors) exit)
    {
        Assert.Equal(0, exit.Code);
        printed.AddRange((exit.Output + exit.Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.TrimEnd('\r')));
    }
}
