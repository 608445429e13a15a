using System.Globalization;
using FarmMerge.Engine;
using FarmMerge.Tests;
using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>A fact that needs a display and a tiny tmpfs of its own; skipped with the reason where either cannot be had.</summary>
public sealed class TinyDiskWindowFactAttribute : FactAttribute
{
    public override string? Skip
    {
        get => base.Skip ?? DisplayNeeds.Problem(clicks: true) ?? Machine.Lacks(Machine.Tmpfs);
        set => base.Skip = value;
    }
}

/// <summary>The real program on a data folder whose disk fills up while it plays itself.</summary>
[Collection(nameof(TestDisplay))]
public sealed class FullDiskWindowTests : IDisposable
{
    // The save line's red, in the strip at the bottom of the screen where it stands.
    private static readonly Rgba SaveLineInk = Rgba.Hex(0xe2413b);

    private readonly string shotsDir = Directory.CreateTempSubdirectory("fm-shots-").FullName;
    private int shots;

    public void Dispose() => Directory.Delete(shotsDir, recursive: true);

    [TinyDiskWindowFact]
    public void Self_play_on_a_disk_filled_mid_game_keeps_running_shows_the_save_line_and_saves_once_space_is_back()
    {
        using var disk = new TinyDisk();
        var save = Path.Combine(disk.Path, "settings.json");
        File.WriteAllText(save, "{\"firstPlay\": 1}");
        using var game = GameProcess.Start("--data-dir", disk.Path, "--mute", "--self-play", "--window", "540x960", "--shots", shotsDir);
        var window = WindowSession.Xdotool("search", "--sync", "--onlyvisible", "--pid", game.Id.ToString(CultureInfo.InvariantCulture)).Trim().Split('\n')[0];
        Poll.Until(() => File.ReadAllText(Path.Combine(disk.Path, "farmmerge.log")).Contains("presented", StringComparison.Ordinal), "the first frame");
        Assert.False(ShowsSaveLine(window));

        disk.Fill();
        Poll.Until(() => ShowsSaveLine(window), "the save line on a full disk");
        Thread.Sleep(2000); // self-play goes on; a program that had ended would take no screenshot
        Assert.True(ShowsSaveLine(window));
        var whileFull = File.ReadAllText(save);

        disk.Free();
        Poll.Until(() => File.ReadAllText(save) != whileFull && !ShowsSaveLine(window), "a save once space is back");
        WindowSession.CloseWindow(window);
        Assert.Equal(0, game.Wait().Code);
    }

    /// <summary>Takes a screenshot (F12) and looks for the save line's red in its strip.</summary>
    private bool ShowsSaveLine(string window)
    {
        var path = Path.Combine(shotsDir, $"shot-{++shots}.png");
        WindowSession.Xdotool("windowfocus", "--sync", window, "key", "F12");
        Png? shot = null;
        Poll.Until(() => TryRead(path, out shot), "the screenshot " + path);
        for (var y = 930; y < 960; y++)
        {
            for (var x = 0; x < shot!.Width; x++)
            {
                if (shot.Colour(x, y) == SaveLineInk)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static bool TryRead(string path, out Png? png)
    {
        try
        {
            png = File.Exists(path) ? Png.Read(path) : null;
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            png = null; // still being written
        }

        return png != null;
    }
}
