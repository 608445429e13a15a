/*
 * Checks which names the leaderboard draws and which it replaces, by comparing pixels between runs
 * of the game. Board writes a leaderboard.json with two names, runs the game until it has captured
 * the screen, and returns the picture with that run's log. Line turns the name area of one row
 * into a string, so that runs can be compared without a stored picture.
 */
using System.Text.Json;
using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>Players' names in other scripts on the real leaderboard screen.</summary>
[Collection(nameof(TestDisplay))]
public sealed class LeaderboardNameWindowTests : IDisposable
{
    // The name line of the first two rows of the board.
    private static readonly (int Top, int Bottom)[] NameLines = [(262, 284), (314, 336)];

    /// <summary>
    /// One folder for each call of Board, so that no run sees another's log or board file.
    /// </summary>
    private readonly List<DataFolder> folders = [];

    public void Dispose() => folders.ForEach(folder => folder.Dispose());

    [DisplayFact]
    public void A_Cyrillic_name_is_drawn_in_the_systems_font_and_an_Arabic_one_is_Player()
    {
        var (named, log) = Board("Дмитрий", "محمد");
        var (players, _) = Board("Player", "Player");
        var (others, _) = Board("Ольга", "Player");

        Assert.NotEqual(Line(named, 0), Line(players, 0));
        // A second Cyrillic name must look different too: one common replacement text would make
        // both rows alike.
        Assert.NotEqual(Line(named, 0), Line(others, 0));
        Assert.Equal(Line(players, 1), Line(named, 1));
        Assert.Single(log.Split('\n'), line => line.Contains("leaderboard: the name \"محمد\" cannot be drawn", StringComparison.Ordinal));
        Assert.DoesNotContain("\"Дмитрий\" cannot be drawn", log, StringComparison.Ordinal);
        Assert.DoesNotContain("no glyph for", log, StringComparison.Ordinal);
    }

    private (Png Shot, string Log) Board(string first, string second)
    {
        var folder = new DataFolder();
        folders.Add(folder);
        folder.Store(new { firstPlay = 1 });
        // The first name has the higher total, so it belongs in row 0 and the second in row 1.
        File.WriteAllText(Path.Combine(folder.Dir, "leaderboard.json"), JsonSerializer.Serialize(new
        {
            entries = new[]
            {
                new { player = first, total = 900, utc = "2026-12-20T10:00:00Z", opponent = 1 },
                new { player = second, total = 800, utc = "2026-12-20T10:00:00Z", opponent = 1 },
            },
        }));
        var shot = Path.Combine(folder.Dir, "shot.png");

        // Long enough for the fonts of names to be found and tested on a first start.
        using var game = GameProcess.Start("--data-dir", folder.Dir, "--mute", "--window", "540x960", "--scene", "Leaderboard", "--capture", shot, "--frames", "300");
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
        return (Png.Read(shot), folder.Log);
    }

    private static string Line(Png png, int row)
    {
        // An area of 22 rows by 175 columns, the bottom and right edges left out. The comma keeps
        // neighbouring hash codes apart.
        var (top, bottom) = NameLines[row];
        var pixels = new System.Text.StringBuilder();
        for (var y = top; y < bottom; y++)
        {
            for (var x = 205; x < 380; x++)
            {
                pixels.Append(png[x, y].GetHashCode()).Append(',');
            }
        }

        return pixels.ToString();
    }
}
