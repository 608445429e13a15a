/*
 * Checks where the shop's product ids come from and that a purchase uses them. The tests write an
 * optional ids file into a folder of their own, then either load it directly inside an
 * `EngineScope`, whose log they read, or start a whole game on that folder. The file has to be
 * written before the load or the start. A file that fails any tested rule is dropped whole, with
 * one log line, in favour of the local ids.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The seven product ids: local ones by default, "store.json" beside the save when it is well formed.</summary>
public sealed class ProductIdTests : IDisposable
{
    private const string Seven = "[\"com.example.farm.c0\", \"com.example.farm.c1\", \"com.example.farm.c2\", \"com.example.farm.c3\", \"com.example.farm.c4\", \"com.example.farm.c5\", \"com.example.farm.c6\"]";

    private readonly string folder = Path.Combine(Path.GetTempPath(), "fm-ids-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees the ids file of another.
    /// </summary>
    public ProductIdTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private void WriteIds(string json) => File.WriteAllText(Path.Combine(folder, ProductIds.FileName), json);

    [Fact]
    public void Without_a_file_the_local_ids_serve_in_reverse_domain_form()
    {
        using var scope = new EngineScope();
        Assert.Equal(ProductIds.Local, ProductIds.Load(folder));
        Assert.Equal(ProductIds.Local, ProductIds.Load(null));
        // A missing file, or no folder at all, is a normal state and logs nothing.
        Assert.Empty(scope.Log.Lines);
        Assert.All(ProductIds.Local, id => Assert.StartsWith("local.", id, StringComparison.Ordinal));
    }

    /// <summary>
    /// Each case breaks one rule for the reported reason. The third has only two entries as well,
    /// yet the number 5 is what gets reported, so the type of an entry is checked before the count.
    /// </summary>
    [Theory]
    [InlineData("{\"products\": [\"a.b\"", "not valid JSON")]
    [InlineData("[\"com.example.farm.c0\"]", "not an object with a list of \"products\"")]
    [InlineData("{\"products\": [\"com.example.farm.c0\", 5]}", "a product id is not a text")]
    [InlineData("{\"products\": [\"com.example.farm.c0\", \"com.example.farm.c1\"]}", "2 product ids instead of 7")]
    [InlineData("{\"products\": [\"coins0\", \"com.example.farm.c1\", \"com.example.farm.c2\", \"com.example.farm.c3\", \"com.example.farm.c4\", \"com.example.farm.c5\", \"com.example.farm.c6\"]}", "\"coins0\" is not in reverse-domain form")]
    [InlineData("{\"products\": [\"com.example.farm.c0\", \"com.example.farm.c0\", \"com.example.farm.c2\", \"com.example.farm.c3\", \"com.example.farm.c4\", \"com.example.farm.c5\", \"com.example.farm.c6\"]}", "a product id is given twice")]
    public void A_file_of_the_wrong_form_is_logged_and_the_local_ids_stay(string json, string reason)
    {
        WriteIds(json);
        using var scope = new EngineScope();
        Assert.Equal(ProductIds.Local, ProductIds.Load(folder));
        var line = Assert.Single(scope.Log.Lines);
        Assert.StartsWith("store: store.json is not used (", line, StringComparison.Ordinal);
        Assert.Contains(reason, line, StringComparison.Ordinal);
        Assert.EndsWith("); the local product ids stay", line, StringComparison.Ordinal);
    }

    [Fact]
    public void Ids_from_the_file_are_what_the_shop_buys_and_the_credit_knows()
    {
        WriteIds("{\"products\": " + Seven + "}");
        using var game = TestGame.Start(TestGame.AfterTutorial(), store: SettingsStore.Open(folder));
        var shop = new CoinShopDriver(game).WaitForStore().Open();
        // Order matters as well as content: the shop buys by position, so `Buy(2)` below must
        // reach the id ending in c2.
        Assert.Equal(ProductIds.Current, GameObject.Find("music")!.GetComponent<Purchaser>()!.items);

        shop.Buy(2);
        Assert.Contains("Purchasing product asychronously: 'com.example.farm.c2'", game.Log.Lines);
        Assert.Contains("ProcessPurchase: PASS. Product: 'com.example.farm.c2'", game.Log.Lines);
        // The game starts with 1000 coins and the third product adds 12000.
        Assert.Equal(13000, GameData.getInstance().cCoin);
    }
}
