/*
 * Puts the store's list of unfinished purchases into a bad state, starts a game on that folder,
 * and checks the coins, the log and what is left on disk. Damaged content has to survive under a
 * ".corrupt-" name while the shop goes on working. The list must be prepared before StartGame,
 * because the game reads it while the store comes up. Tests that inspect the files afterwards
 * close the game first by ending its using block.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The store's list of unfinished purchases when it is damaged, too big, in the way, or cannot be written.</summary>
public sealed class PurchaseFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fm-purchases-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string PendingFile => Path.Combine(folder, PendingPurchasesFile.FileName);

    /// <summary>
    /// GetFiles matches files only, so the test that puts a folder in the list's place searches
    /// with GetDirectories instead.
    /// </summary>
    private string[] KeptAside => Directory.GetFiles(folder, PendingPurchasesFile.FileName + ".corrupt-*");

    /// <summary>
    /// Returns once the store is ready and a further tenth of a second has passed, so purchases
    /// left in the list are already credited when a test looks. The optional files object lets a
    /// test make chosen disk operations fail. The caller disposes the game.
    /// </summary>
    private TestGame StartGame(IStoreFiles? files = null)
    {
        var store = files == null ? SettingsStore.Open(folder) : SettingsStore.Open(folder, files, SettingsStore.RetryDelay);
        var game = TestGame.Start(TestGame.AfterTutorial(), store: store);
        new CoinShopDriver(game).WaitForStore();
        game.Advance(0.1f);
        return game;
    }

    [Fact]
    public void One_entry_that_cannot_be_read_is_kept_aside_and_the_good_ones_are_credited()
    {
        // With two dollar signs, only double braces insert a value, and single ones stay as JSON.
        // The middle entry is the bad one: its transaction is a number where text is expected.
        File.WriteAllText(PendingFile, $$"""
            {"pending": [
              {"transaction": "t-good", "product": "{{ProductIds.Local[0]}}"},
              {"transaction": 42, "product": "{{ProductIds.Local[6]}}"},
              {"transaction": "t-also-good", "product": "{{ProductIds.Local[1]}}"}
            ]}
            """);

        using (var game = StartGame())
        {
            // A game past the tutorial has 1000 coins, and the two readable entries add 3500 and
            // 7800. The bad one adds nothing; the log calls it purchase 1 because entries are
            // counted from zero.
            Assert.Equal(1000 + 3500 + 7800, GameData.getInstance().cCoin);
            Assert.Contains(game.Log.Lines, l => l.StartsWith("store: purchases.json holds parts that cannot be read (purchase 1 is not a transaction id and a product id); copied it to purchases.json.corrupt-", StringComparison.Ordinal));
        }

        // Credited entries have left the list, and the unreadable one lives on only in the copy
        // set aside.
        Assert.Empty(PendingPurchasesFile.Parse(File.ReadAllBytes(PendingFile)));
        Assert.Contains("42", File.ReadAllText(Assert.Single(KeptAside)), StringComparison.Ordinal);
    }

    [Fact]
    public void A_file_far_bigger_than_a_list_of_purchases_is_set_aside_unread_and_the_shop_works()
    {
        using (var huge = File.Create(PendingFile))
        {
            huge.SetLength(200L << 20); // sparse: no disk taken, and it must not be read whole
        }

        using (var game = StartGame())
        {
            // 200 shifted left by 20 bits is 200 × 1,048,576 = 209,715,200, the length quoted in
            // the log line.
            Assert.Contains(game.Log.Lines, l => l.StartsWith("store: cannot read purchases.json: purchases.json is 209715200 bytes long, far more than a save; moved it to purchases.json.corrupt-", StringComparison.Ordinal));
            new CoinShopDriver(game).Open().Buy(0);
            Assert.Equal(4500, GameData.getInstance().cCoin);
        }

        // The full length shows that the file was moved whole, not cut short or replaced.
        Assert.Equal(200L << 20, new FileInfo(Assert.Single(KeptAside)).Length);
    }

    [Fact]
    public void A_purchase_that_cannot_be_recorded_says_so_and_that_nothing_was_charged()
    {
        // The disk takes no new file for the list.
        var full = new FaultyFiles((operation, path) =>
            operation == "write" && path.EndsWith(PendingPurchasesFile.FileName + ".tmp", StringComparison.Ordinal) ? new IOException($"No space left on device : '{path}'", 28) : null);

        // The write fault is in place from the start, but it strikes only the temporary file of
        // the purchase list, so saves and other files are written normally.
        using var game = StartGame(full);
        var shop = new CoinShopDriver(game).Open();
        shop.TapBuy(3);
        shop.TapConfirm();
        game.Frame();

        Assert.Equal("Purchase not completed", Text(shop.Dialog!, "title"));
        Assert.Equal("Nothing was charged.", shop.Question);
        Assert.Equal("Not recorded: the disk is full", Text(shop.Dialog!, "note"));
        // With no cancel button, the confirm button is the one way to answer, and it serves as
        // "OK" below.
        Assert.Null(shop.Dialog!.Transform.Find(PurchaseDialog.CancelName));
        // Still the starting 1000: a purchase that could not be recorded must not be credited
        // either.
        Assert.Equal(1000, GameData.getInstance().cCoin);

        shop.TapConfirm(); // "OK"
        game.Frame();
        Assert.Null(shop.Dialog);
        Assert.True(shop.Panel.ActiveSelf, "the shop stays open for another try");
    }

    [Fact]
    public void A_folder_in_the_place_of_the_list_is_moved_aside_and_purchases_are_recorded()
    {
        Directory.CreateDirectory(PendingFile);

        using (var game = StartGame())
        {
            Assert.Contains(game.Log.Lines, l => l.StartsWith("store: purchases.json is a folder; moved it to purchases.json.corrupt-", StringComparison.Ordinal));
            new CoinShopDriver(game).Open().Buy(0);
            Assert.Equal(4500, GameData.getInstance().cCoin);
        }

        // This read works only if a regular file now stands where the folder was. Its empty list
        // shows that the purchase was recorded and then finished.
        Assert.Empty(PendingPurchasesFile.Parse(File.ReadAllBytes(PendingFile)));
        Assert.Single(Directory.GetDirectories(folder, PendingPurchasesFile.FileName + ".corrupt-*"));
    }

    private static string Text(GameObject dialog, string label) => dialog.Transform.Find(label)!.GameObject.GetComponent<TextLabel>()!.Text;
}
