/*
 * Checks what publishing produces: the folder's files, its launcher entry and icons, and that the
 * native program behaves like the one run by dotnet. The tests share the folder behind
 * PublishedFolder.Dir, which is published on first use, so none of them may write into it. Saves,
 * logs and captures go to a DataFolder that belongs to the single test, as xUnit makes a new
 * instance for each. DesktopEntry parses the launcher entry for the tests that take their paths
 * from it.
 */
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>The folder a player installs: the native program on its own, started as the desktop's launcher starts it.</summary>
[Collection(nameof(TestDisplay))]
public sealed class PublishedProgramTests : IDisposable
{
    private const int IconScale = 8;

    private readonly DataFolder folder = new();

    public void Dispose() => folder.Dispose();

    [PublishedFact]
    public void The_folder_holds_the_native_program_libraylib_the_painted_icon_and_a_launcher_entry()
    {
        var dir = PublishedFolder.Dir;
        // Only files directly in the folder are listed, so the icons directory does not count,
        // while a stray file beside the program fails the test. Ordinal order puts the capital F
        // first.
        var names = Directory.GetFiles(dir).Select(file => Path.GetFileName(file)).Order(StringComparer.Ordinal).ToArray();

        Assert.Equal(["FarmMerge", "farmmerge.desktop", "farmmerge.png", "libraylib.so"], names);
        Assert.True(OperatingSystem.IsLinux() && File.GetUnixFileMode(Path.Combine(dir, "FarmMerge")).HasFlag(UnixFileMode.UserExecute));
        // An ELF executable starts with these four bytes. The literal is in two pieces because \x
        // takes up to four hexadecimal digits and would swallow the E.
        Assert.Equal("\x7f" + "ELF", System.Text.Encoding.ASCII.GetString(File.ReadAllBytes(Path.Combine(dir, "FarmMerge")), 0, 4));

        var entry = DesktopEntry(dir);
        Assert.Equal("Application", entry["Type"]);
        Assert.Equal("FarmMerge", entry["Name"]);
        // The quotes keep a path with spaces one argument.
        Assert.Equal("\"" + Path.Combine(dir, "FarmMerge") + "\"", entry["Exec"]);
        Assert.Equal(Path.Combine(dir, "farmmerge.png"), entry["Icon"]);
        Assert.Contains("Game;", entry["Categories"], StringComparison.Ordinal);

        // the icon is the game's own picture, each of its pixels a square of 8
        var icon = SpriteBook.Icon;
        var png = Png.Read(entry["Icon"]);
        Assert.Equal((icon.Width * IconScale, icon.Height * IconScale), (png.Width, png.Height));
        for (var y = 0; y < png.Height; y++)
        {
            for (var x = 0; x < png.Width; x++)
            {
                // Integer division maps picture pixels 0 to 7 to icon pixel 0, 8 to 15 to icon
                // pixel 1, and so on.
                Assert.Equal(icon[x / IconScale, y / IconScale], png.Colour(x, y));
            }
        }
    }

    [PublishedFact]
    public void The_launcher_entry_passes_the_validator_and_the_icon_lies_in_every_size_in_an_icon_themes_layout()
    {
        var dir = PublishedFolder.Dir;
        // A missing validator fails the test instead of skipping it, because the attribute's skip
        // reasons do not cover this tool.
        Assert.True(Tools.OnPath("desktop-file-validate"), "desktop-file-validate is not installed (apt-get install desktop-file-utils)");
        var (code, output, errors) = Tools.Run("desktop-file-validate", new Dictionary<string, string>(), Path.Combine(dir, "farmmerge.desktop"));
        Assert.True(code == 0 && !output.Contains("error", StringComparison.Ordinal), output + errors);

        foreach (var size in SpriteBook.IconSizes)
        {
            var png = Png.Read(Path.Combine(dir, "icons", "hicolor", $"{size}x{size}", "apps", "farmmerge.png"));
            var icon = SpriteBook.IconAt(size);
            Assert.Equal((size, size), (png.Width, png.Height));
            // The index runs row by row: at size 16, 35 is x = 3, y = 2.
            Assert.All(Enumerable.Range(0, size * size), at => Assert.Equal(icon[at % size, at / size], png.Colour(at % size, at / size)));
        }
    }

    [PublishedFact]
    public void Started_by_its_launcher_entry_without_dotnet_it_draws_the_same_first_frames_as_the_program_run_by_dotnet()
    {
        var entry = DesktopEntry(PublishedFolder.Dir);
        var emptyPath = Directory.CreateDirectory(Path.Combine(folder.Dir, "empty-path")).FullName;
        var shot = Path.Combine(folder.Dir, "native.png");
        // Both runs get these same flags, seed and data folder included, so that their pictures
        // and saves can be compared.
        string[] flags = ["--data-dir", folder.Dir, "--seed", "5", "--mute", "--scene", GameScenes.Level1, "--frames", "70"];

        // nothing on PATH at all, and no DOTNET_ROOT: the folder must carry everything
        using (var native = GameProcess.StartProgram(entry["Exec"].Trim('"'), entry["Path"], new Dictionary<string, string> { ["PATH"] = emptyPath }, ["DOTNET_ROOT"], [.. flags, "--capture", shot]))
        {
            var (code, _, errors) = native.Wait();
            Assert.True(code == 0, errors);
        }

        // The log is checked before the second run, which is given the same data folder.
        Assert.Contains("first frame of level1 presented", folder.Log, StringComparison.Ordinal);
        Assert.Contains("input: every press and release is read as it comes", folder.Log, StringComparison.Ordinal); // GLFW found in libraylib's symbols
        // The save is kept in memory and then deleted with its backup, so that the second run
        // starts without the first one's progress.
        var save = File.ReadAllText(folder.SaveFile);
        File.Delete(folder.SaveFile);
        File.Delete(folder.SaveFile + ".bak");
        var jitShot = Path.Combine(folder.Dir, "jit.png");
        var (jitCode, _, jitErrors) = GameProcess.Run([.. flags, "--capture", jitShot]);
        Assert.True(jitCode == 0, jitErrors);

        var (nativePng, jitPng) = (Png.Read(shot), Png.Read(jitShot));
        Assert.Equal((540, 960), (nativePng.Width, nativePng.Height));
        // Differences are counted over all 518,400 pixels instead of stopping at the first, so a
        // failure tells how far the pictures are apart.
        var differing = 0;
        for (var y = 0; y < 960; y++)
        {
            for (var x = 0; x < 540; x++)
            {
                differing += nativePng.Colour(x, y) == jitPng.Colour(x, y) ? 0 : 1;
            }
        }

        Assert.Equal(0, differing);
        // The saves must match as text, so nothing written there may vary between two runs with
        // the same seed.
        Assert.Equal(save, File.ReadAllText(folder.SaveFile));
    }

    // help, a wrong value, an unknown flag: answered alike by both builds
    [PublishedFact]
    public void The_native_program_answers_its_flags_as_the_program_run_by_dotnet_does()
    {
        // The last element is a typed array because the bracketed ones have no type of their own
        // from which the compiler could infer string[].
        foreach (var args in new[] { ["--help"], ["--seed", "abc"], ["--mute", "yes"], new[] { "--frames", "5" } })
        {
            using var native = GameProcess.StartProgram(Path.Combine(PublishedFolder.Dir, "FarmMerge"), folder.Dir, new Dictionary<string, string>(), ["DOTNET_ROOT"], args);

            // The results are compared whole, so the exit code and the printed text must both
            // agree.
            Assert.Equal(GameProcess.Run(args), native.Wait());
        }
    }

    private static Dictionary<string, string> DesktopEntry(string dir)
    {
        var lines = File.ReadAllLines(Path.Combine(dir, "farmmerge.desktop"));
        Assert.Equal("[Desktop Entry]", lines[0]);
        // Lines are cut at the first equals sign, so a value may hold more of them: A=b=c gives
        // key A and value b=c. Lines without one are left out, and a repeated key throws.
        return lines.Skip(1).Where(line => line.Contains('=', StringComparison.Ordinal))
            .ToDictionary(line => line[..line.IndexOf('=', StringComparison.Ordinal)], line => line[(line.IndexOf('=', StringComparison.Ordinal) + 1)..]);
    }
}
