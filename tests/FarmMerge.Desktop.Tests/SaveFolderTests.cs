/*
 * Checks SaveFolder.For against a table of platforms, variables and home folders, passing it a
 * lookup over a dictionary so that the result does not hang on the environment of the machine
 * running the tests.
 */
using Xunit;

namespace FarmMerge.Desktop.Tests;

public class SaveFolderTests
{
    /// <summary>
    /// Columns: platform, XDG_DATA_HOME, APPDATA, home, expected folder. An unset, empty or
    /// relative XDG_DATA_HOME falls back to .local/share under home, MacOS ignores it, and a
    /// trailing separator must not be doubled.
    /// </summary>
    public static TheoryData<string, string?, string?, string, string> Folders => new()
    {
        { "Linux", null, null, "/home/ann", "/home/ann/.local/share/FarmMerge" },
        { "Linux", "/data/ann/", null, "/home/ann", "/data/ann/FarmMerge" },
        { "Linux", "relative/data", null, "/home/ann", "/home/ann/.local/share/FarmMerge" },
        { "Linux", "", null, "/home/ann", "/home/ann/.local/share/FarmMerge" },
        { "MacOS", "/ignored", null, "/Users/ann", "/Users/ann/Library/Application Support/FarmMerge" },
        { "Windows", null, @"C:\Users\ann\AppData\Roaming", @"C:\Users\ann", @"C:\Users\ann\AppData\Roaming\FarmMerge" },
        { "Windows", null, @"D:\Profiles\ann\", @"C:\Users\ann", @"D:\Profiles\ann\FarmMerge" },
        { "Windows", null, null, @"C:\Users\ann", @"C:\Users\ann\AppData\Roaming\FarmMerge" },
    };

    [Theory]
    [MemberData(nameof(Folders))]
    public void Each_platform_keeps_the_save_where_its_desktop_keeps_a_games_data(string platform, string? xdgDataHome, string? appData, string home, string expected)
    {
        var variables = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdgDataHome, ["APPDATA"] = appData };

        Assert.Equal(expected, SaveFolder.For(Enum.Parse<DesktopPlatform>(platform), name => variables.GetValueOrDefault(name), home));
    }
}
