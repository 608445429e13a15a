using FarmMerge.Game;
using FarmMerge.Icon;

// Paints the launcher's files into the published folder: the game's icon at 256 × 256 beside the
// program, the same icon by size in an icon theme's layout (icons/hicolor/NxN/apps/farmmerge.png), and
// on Linux the launcher's entry, which names the folder.
if (args is not ([_] or [_, "--desktop-entry"]))
{
    Console.Error.WriteLine("usage: FarmMerge.Icon FOLDER [--desktop-entry] (writes the game's icons there, and the launcher's entry if asked)");
    return 2;
}

var folder = Path.GetFullPath(args[0]).TrimEnd(Path.DirectorySeparatorChar);
Directory.CreateDirectory(folder);
File.WriteAllBytes(Path.Combine(folder, "farmmerge.png"), PngFile.Encode(SpriteBook.IconAt(256), 1));
foreach (var size in SpriteBook.IconSizes)
{
    var apps = Directory.CreateDirectory(Path.Combine(folder, "icons", "hicolor", $"{size}x{size}", "apps")).FullName;
    File.WriteAllBytes(Path.Combine(apps, "farmmerge.png"), PngFile.Encode(SpriteBook.IconAt(size), 1));
}

if (args.Length == 2)
{
    try
    {
        var entry = Path.Combine(folder, "farmmerge.desktop");
        File.WriteAllText(entry, DesktopEntry.For(folder));
        if (!OperatingSystem.IsWindows())
        {
            // launchers trust an entry that may be run
            File.SetUnixFileMode(entry, File.GetUnixFileMode(entry) | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute);
        }
    }
    catch (ArgumentException error)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
}

return 0;
