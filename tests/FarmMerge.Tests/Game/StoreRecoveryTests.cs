/*
 * Runs the game several times over one folder on disk, as if the program were closed and started
 * again, and checks that each purchase is credited once. A test prepares the list of unfinished
 * purchases or buys in the shop, ends that game by disposing it, and starts another on the same
 * files. What counts is the pending list and the coins read back from disk. Most sums build on a
 * starting balance of 1000 coins.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>Purchases across program starts: delivered again until finished, credited once, onto the stored balance.</summary>
public sealed class StoreRecoveryTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so no two tests share a folder.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "fm-store-" + Guid.NewGuid().ToString("N"));

    public StoreRecoveryTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The store's own list of purchases that were paid but not yet finished.
    /// </summary>
    private string PendingFile => Path.Combine(folder, PendingPurchasesFile.FileName);

    /// <summary>
    /// Writes the list in the store's own format. It has to be there before the game starts for its
    /// purchases to be delivered.
    /// </summary>
    private void WritePending(params PendingPurchase[] purchases) => File.WriteAllBytes(PendingFile, PendingPurchasesFile.Serialize(purchases));

    private List<PendingPurchase> Pending() => PendingPurchasesFile.Parse(File.ReadAllBytes(PendingFile));

    /// <summary>
    /// Reads the file and not the running game, so it shows what a later start would find.
    /// </summary>
    private string StoredCoins() => SettingsFile.Load(folder)["coin"].Text!;

    /// <summary>The game on this folder, its store up and what it had unfinished delivered.</summary>
    private TestGame StartGame(IDictionary<string, object>? stored = null, IStoreFiles? files = null)
    {
        var store = files == null ? SettingsStore.Open(folder) : SettingsStore.Open(folder, files, SettingsStore.RetryDelay);
        var game = TestGame.Start(stored ?? TestGame.AfterTutorial(), store: store);
        // Purchases are delivered once the store is up. The short advance after this lets them be
        // processed before the test looks.
        new CoinShopDriver(game).WaitForStore();
        game.Advance(0.1f);
        return game;
    }

    [Fact]
    public void A_purchase_confirmed_just_before_the_program_ended_is_paid_at_the_next_start_and_never_again()
    {
        using (var first = StartGame())
        {
            var shop = new CoinShopDriver(first).Open();
            shop.TapBuy(2);
            shop.TapConfirm(); // the program ends before the store's answer
        }

        // The purchase is recorded but not paid, so the balance is still 1000. The next start pays
        // it: 1000 + 12000 = 13000.
        Assert.Equal("local.farmmerge.coins12000", Assert.Single(Pending()).ProductId);
        Assert.Equal("1000", StoredCoins());

        using (var second = StartGame())
        {
            Assert.Equal(13000, GameData.getInstance().cCoin);
            Assert.Equal("13000", second.Board.lb_coin!.Text);
        }

        Assert.Empty(Pending());
        // A third start with nothing pending must leave the balance alone.
        using (StartGame())
        {
            Assert.Equal(13000, GameData.getInstance().cCoin);
        }

        Assert.Equal("13000", StoredCoins());
    }

    [Fact]
    public void A_purchase_credited_before_the_program_ended_is_finished_without_a_second_credit()
    {
        WritePending(new PendingPurchase("t-18000", "local.farmmerge.coins18000"));
        var stored = TestGame.AfterTutorial();
        stored["coin"] = "19000";
        // The ledger entry says that this transaction is already in the 19000 coins, although the
        // store still lists it. Without the entry the start would credit 18000 again.
        stored[PurchaseLedger.KeyPrefix + "t-18000"] = "18000";

        using (var game = StartGame(stored))
        {
            Assert.Contains("ProcessPurchase: transaction 't-18000' of 'local.farmmerge.coins18000' was credited before; finished without a second credit", game.Log.Lines);
            Assert.DoesNotContain(game.Log.Lines, l => l.StartsWith("ProcessPurchase: PASS", StringComparison.Ordinal));
        }

        Assert.Empty(Pending());
        Assert.Equal("19000", StoredCoins());
    }

    [Fact]
    public void A_purchase_of_an_unknown_product_is_finished_without_credit_logged_once_and_kept_in_the_ledger()
    {
        var stranger = new PendingPurchase("t-gems", "com.elsewhere.gems");
        // The unknown purchase comes first, so this also shows that it does not hold up the one
        // behind it: 1000 + 3500 = 4500.
        WritePending(stranger, new PendingPurchase("t-3500", "local.farmmerge.coins3500"));
        const string Line = "ProcessPurchase: unknown product 'com.elsewhere.gems', transaction 't-gems'; finished without credit";
        using (var game = StartGame())
        {
            Assert.Single(game.Log.Lines, l => l == Line);
            Assert.Equal(4500, GameData.getInstance().cCoin);
        }

        Assert.Empty(Pending());
        // Entered with an amount of 0, which lets a later delivery be recognised as dealt with.
        Assert.Equal(0, PurchaseLedger.Read(SettingsFile.Load(folder))["t-gems"]);

        // Delivered once more (a store that never heard it was finished): no credit and no second line of its kind.
        WritePending(stranger);
        using (var again = StartGame())
        {
            Assert.DoesNotContain(Line, again.Log.Lines);
            Assert.Equal(4500, GameData.getInstance().cCoin);
        }

        Assert.Empty(Pending());
        Assert.Equal("4500", StoredCoins());
    }

    [Fact]
    public void A_purchase_delivered_before_any_game_has_loaded_the_balance_adds_to_the_stored_coins()
    {
        // The balance exists just on disk. The credit must add to it, 5000 + 3500 = 8500, and not
        // start from a balance that was never loaded.
        File.WriteAllText(SettingsFile.MainPath(folder), "{\"coin\": \"5000\", \"firstPlay\": 1}");
        WritePending(new PendingPurchase("t-early", "local.farmmerge.coins3500"));

        var log = new MemoryLog();
        using (var host = new GameHost(SettingsStore.Open(folder), 1, log))
        {
            host.Scenes.Register("menu", static () => { }); // a first scene that does not load the balance
            FarmMergeGame.Boot(host, new GameOptions(StartScene: "menu"));
            host.Advance(0.1f);
            Assert.Contains("ProcessPurchase: PASS. Product: 'local.farmmerge.coins3500'", log.Lines);
            Assert.Equal("8500", StoredCoins());

            host.Scenes.LoadScene(GameScenes.Level1);
            host.Advance(0.1f);
            // The level loads the balance after the credit and has to show the new sum, not the
            // old one.
            Assert.Equal("8500", GameObject.Find("gridbg")!.GetComponent<TouchGame>()!.lb_coin!.Text);
        }

        Assert.Empty(Pending());
    }

    /// <summary>
    /// The credit reaches the disk either later in the same run or not at all before the next
    /// start. Both ways must end at 1000 + 25000 = 26000.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_credit_that_could_not_be_written_keeps_the_purchase_open_and_is_paid_exactly_once(bool writtenLater)
    {
        // The settings cannot be written while the fault is on; the store's own list can.
        var blocked = new FaultyFiles((operation, path) =>
            operation == "write" && path.EndsWith(SettingsFile.FileName + ".tmp", StringComparison.Ordinal) ? new IOException($"No space left on device : '{path}'", 28) : null);
        using (var game = StartGame(files: blocked))
        {
            new CoinShopDriver(game).Open().Buy(4);
            Assert.Contains(game.Log.Lines, l => l.StartsWith("ProcessPurchase: the credit of transaction", StringComparison.Ordinal) && l.EndsWith("is not on disk; kept with the store for a later start", StringComparison.Ordinal));
            // A purchase must stay on the store's list while its credit is not on disk, or ending
            // the program now would lose it.
            Assert.Single(Pending());
            if (writtenLater)
            {
                blocked.On = false;
                game.Store.SetString("probe", "the game went on and saved"); // the credit goes to disk with this
            }
        }

        using (StartGame())
        {
            // If the credit was written later, this start must finish the purchase without paying
            // again; if not, it is delivered again and paid now.
            Assert.Equal(26000, GameData.getInstance().cCoin);
        }

        Assert.Empty(Pending());
        Assert.Equal("26000", StoredCoins());
    }

    [Fact]
    public void A_damaged_list_of_unfinished_purchases_is_set_aside_and_its_backup_is_delivered()
    {
        WritePending(new PendingPurchase("t-backup", "local.farmmerge.coins7800"));
        // The good list becomes the backup and a torn one takes its place, as after a write that
        // broke off.
        File.Move(PendingFile, PendingFile + ".bak");
        File.WriteAllText(PendingFile, "{\"pending\": [tor");

        using (var game = StartGame())
        {
            Assert.Contains(game.Log.Lines, l => l.StartsWith("store: purchases.json is damaged", StringComparison.Ordinal));
            // 1000 + 7800 from the backup's purchase.
            Assert.Equal(8800, GameData.getInstance().cCoin);
        }

        Assert.Empty(Pending());
        // The damaged file is kept under a new name, exactly one copy, so its content is not lost.
        Assert.Single(Directory.GetFiles(folder, PendingPurchasesFile.FileName + ".corrupt-*"));
    }
}
