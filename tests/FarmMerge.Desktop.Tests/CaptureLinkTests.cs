/*
 * Runs the real game with --capture and checks how it treats an awkward path. The first test
 * plants a symbolic or hard link to a victim file under the capture's final or temporary name,
 * lets the game run two frames, then looks at both the victim and the new picture. The second
 * names a folder that does not exist and expects a refusal.
 */
using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>A capture is the game's own file: nothing is written through a link under its name or its temporary name.</summary>
[Collection(nameof(TestDisplay))]
public sealed class CaptureLinkTests : IDisposable
{
    private readonly DataFolder folder = new();
    /// <summary>
    /// The victim lies in a temporary folder of its own, outside the data folder, so Dispose has
    /// two folders to delete.
    /// </summary>
    private readonly string victim = Path.Combine(Directory.CreateTempSubdirectory("fm-capture-victim-").FullName, "target");

    public void Dispose()
    {
        folder.Dispose();
        Directory.Delete(Path.GetDirectoryName(victim)!, recursive: true);
    }

    [DisplayTheory]
    [InlineData("shot.writing.png", false)]
    [InlineData("shot.writing.png", true)]
    [InlineData("shot.png", false)]
    [InlineData("shot.png", true)]
    public void A_link_under_the_capture_or_its_temporary_name_leaves_its_target_unchanged(string name, bool hardLink)
    {
        File.WriteAllText(victim, "not the game's");
        var planted = Path.Combine(folder.Dir, name);
        if (hardLink)
        {
            using var ln = System.Diagnostics.Process.Start("ln", [victim, planted])!;
            ln.WaitForExit();
            // Hard links cannot cross file systems; a failed ln stops the test here, before it
            // could pass with nothing planted.
            Assert.Equal(0, ln.ExitCode);
        }
        else
        {
            File.CreateSymbolicLink(planted, victim);
        }

        var shot = Path.Combine(folder.Dir, "shot.png");
        var (code, _, errors) = GameProcess.Run("--data-dir", folder.Dir, "--mute", "--capture", shot, "--frames", "2");

        Assert.True(code == 0, errors);
        Assert.Equal("not the game's", File.ReadAllText(victim));
        // A symbolic link still in place would give the victim's path here.
        Assert.Null(new FileInfo(shot).LinkTarget);
        Assert.Equal((540, 960), (Png.Read(shot).Width, Png.Read(shot).Height));
        Assert.False(File.Exists(Path.Combine(folder.Dir, "shot.writing.png")));
    }

    [DisplayFact]
    public void A_capture_into_a_folder_that_does_not_exist_is_refused_and_no_folder_is_made()
    {
        var missing = Path.Combine(folder.Dir, "no", "such");
        var (code, _, errors) = GameProcess.Run("--data-dir", folder.Dir, "--mute", "--capture", Path.Combine(missing, "c.png"), "--frames", "2");

        Assert.Equal(2, code);
        Assert.Equal($"--capture FILE: the folder {missing} does not exist; the game makes no folder for a capture.", errors.Trim());
        Assert.False(Directory.Exists(Path.Combine(folder.Dir, "no")));
    }
}
