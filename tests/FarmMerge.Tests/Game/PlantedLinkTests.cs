using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>
/// A link planted in the data folder under a name the game writes, pointing at a file of the system
/// (here a copy of the password file): the game must never write through it, and still save.
/// </summary>
public sealed class PlantedLinkTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fm-links-").FullName;
    private readonly string victim;
    private readonly byte[] victimBytes;

    public PlantedLinkTests()
    {
        victim = Path.Combine(Directory.CreateTempSubdirectory("fm-victim-").FullName, "passwd");
        File.Copy(File.Exists("/etc/passwd") ? "/etc/passwd" : typeof(PlantedLinkTests).Assembly.Location, victim);
        victimBytes = File.ReadAllBytes(victim);
    }

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Directory.Delete(Path.GetDirectoryName(victim)!, recursive: true);
    }

    [Theory]
    [InlineData(SettingsFile.FileName + ".tmp")]
    [InlineData(PendingPurchasesFile.FileName + ".tmp")]
    [InlineData("farmmerge.log")]
    public void A_link_planted_under_a_name_the_game_writes_is_not_written_through_and_the_save_is_written(string name)
    {
        var planted = Path.Combine(folder, name);
        File.CreateSymbolicLink(planted, victim);

        var logFile = Path.Combine(folder, "farmmerge.log");
        using (var log = new FileLog(logFile))
        using (var game = TestGame.Start(TestGame.AfterTutorial(), store: SettingsStore.Open(folder), alsoLogTo: log))
        {
            new CoinShopDriver(game).WaitForStore().Open().Buy(0); // writes purchases.json twice and the save
            game.Place(0, 0);
            Assert.True(game.Store.Save(), game.Store.SaveProblem);
        }

        Assert.Equal(victimBytes, File.ReadAllBytes(victim));
        Assert.Equal("4500", SettingsFile.Load(folder)["coin"].Text);
        Assert.Empty(PendingPurchasesFile.Parse(File.ReadAllBytes(Path.Combine(folder, PendingPurchasesFile.FileName))));
        Assert.Null(new FileInfo(logFile).LinkTarget);
        Assert.Contains("ProcessPurchase: PASS", File.ReadAllText(logFile), StringComparison.Ordinal);
    }
}
