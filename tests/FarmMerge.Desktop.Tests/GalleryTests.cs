/*
 * Runs the real program once with --gallery as a child process, then judges the pictures it left
 * on disk. The exit is awaited first, so the checks read finished output. For each language and
 * shape, one pass checks the size of every view and a second compares each opened panel with the
 * screen under it. The folders all sit under one temporary root, deleted on dispose.
 */
using FarmMerge.Game;
using FarmMerge.Game.Developer;
using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>The gallery: every view in every language and shape, each really brought to its panel or dialog, and no save touched.</summary>
public sealed class GalleryTests : IDisposable
{
    private static readonly (int Width, int Height)[] Shapes = [(540, 960), (400, 900), (1280, 720)];

    // A panel or dialog and the screen it opens over: a view equal to its screen was never opened.
    private static readonly (string Over, string Under)[] Openings =
    [
        ("quit-dialog", "main-menu"), ("opponents-next", "opponents"), ("tips-last", "tips-first"), ("pause", "game"),
        ("restart-dialog", "game"), ("coin-shop", "game"), ("tool-shop", "game"), ("score-board", "game"),
        ("interstitial", "main-menu"), ("rewarded-video", "game"), ("tutorial", "game"),
    ];

    private readonly string root = Directory.CreateTempSubdirectory("fm-gallery-").FullName;

    [DisplayFact]
    public void The_gallery_writes_every_view_in_every_language_and_shape_and_leaves_the_save_alone()
    {
        var pictures = Path.Combine(root, "pictures");
        var home = Directory.CreateDirectory(Path.Combine(root, "home")).FullName;
        var start = Directory.CreateDirectory(Path.Combine(root, "start")).FullName;
        // HOME, XDG_DATA_HOME and the working directory lead to empty folders, so a file left in
        // them shows up in the closing checks. atDefaultScene keeps GameProcess from putting
        // --scene level1 before the flags.
        using (var gallery = GameProcess.StartIn(start, new Dictionary<string, string> { ["HOME"] = home, ["XDG_DATA_HOME"] = home }, ["--gallery", pictures], atDefaultScene: true))
        {
            // Twice the default wait; past it, Wait kills the process tree and throws a
            // TimeoutException.
            var (code, _, errors) = gallery.Wait(seconds: 120);
            Assert.True(code == 0, errors);
        }

        foreach (var language in Languages.All)
        {
            foreach (var (width, height) in Shapes)
            {
                // The pause view in English at the first shape is pause.en.540x960.png.
                string File(string view) => Path.Combine(pictures, $"{view}.{language.Code}.{width}x{height}.png");
                foreach (var view in GalleryViews.All)
                {
                    var picture = Png.Read(File(view.Name));
                    Assert.Equal((width, height), (picture.Width, picture.Height));
                }

                foreach (var (over, under) in Openings)
                {
                    Assert.False(Png.Read(File(over)).SamePixels(Png.Read(File(under))), $"{over} looks like {under} in {language} at {width}x{height}");
                }
            }
        }

        Assert.True(System.IO.File.Exists(Path.Combine(pictures, "contact-sheet.png")));
        Assert.DoesNotContain("nothing named", System.IO.File.ReadAllText(Path.Combine(pictures, "gallery.log")), StringComparison.Ordinal);
        Assert.Empty(Directory.EnumerateFileSystemEntries(home));
        Assert.Empty(Directory.EnumerateFileSystemEntries(start));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
