/*
 * Drives the coin shop of a running test game and checks the texts shown, the lines logged and the
 * coin balance that results. Most tests get a game from Start, which waits for the store and opens
 * the shop; they then tap a pack, answer the dialog and run a frame, because the store's answer is
 * delivered only in a later frame. Game data, game manager and purchaser are reached through
 * statics, so a test that replaces one of their parts does it after the game has started. The
 * later tests skip the shop or the dialog and call the manager or the purchaser directly.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The coin shop's texts and buttons, the store's dialog, the credit of a purchase and the purchaser's log lines.</summary>
public sealed class CoinShopTests
{
    /// <summary>The log's lines but the leaderboard's, whose sign-in answers in the first frames of the game.</summary>
    private static int ShopLines(TestGame game) =>
        game.Log.Lines.Count(line => !line.StartsWith("leaderboard: ", StringComparison.Ordinal) && !line.StartsWith("best scoree", StringComparison.Ordinal));

    /// <summary>
    /// Hands over a running game with the shop already open. The caller owns the game and must
    /// dispose it, which is why each test wraps it in a using block. Without stored settings the
    /// game starts from the state after the tutorial, whose balance is 1000 coins.
    /// </summary>
    private static (TestGame Game, CoinShopDriver Shop) Start(IDictionary<string, object>? stored = null, Func<GameHost, GameServices>? services = null)
    {
        // A null stored means the default settings, not an empty store; services is passed on as
        // it is, null included.
        var game = TestGame.Start(stored ?? TestGame.AfterTutorial(), services: services);
        // The store must have answered before the shop is opened, or the tests would tap packs
        // that cannot be bought yet.
        return (game, new CoinShopDriver(game).WaitForStore().Open());
    }

    /// <summary>
    /// The balance as the settings store holds it, which is text; GameData keeps the same amount as
    /// a number, so the tests check the two separately.
    /// </summary>
    private static string Coins(TestGame game) => game.Store.GetString("coin");

    /// <summary>
    /// The texts are compared to the last space. Pack 0 has no discount, and the two spaces that
    /// part discount and price elsewhere then stand at the start: "  $0.99 " against "10% off
    /// $1.99 ".
    /// </summary>
    [Theory]
    [InlineData(0, "Get 3500 coins", "  $0.99 ")]
    [InlineData(1, "Get 7800 coins", "10% off  $1.99 ")]
    [InlineData(2, "Get 12000 coins", "12% off  $2.99 ")]
    [InlineData(3, "Get 18000 coins", "22% off  $3.99 ")]
    [InlineData(4, "Get 25000 coins", "30% off  $4.99 ")]
    [InlineData(5, "Get 38000 coins", "25% off  $6.99 ")]
    [InlineData(6, "Get 100000 coins", "50% off  $15.99 ")]
    public void The_shop_shows_each_pack_in_english_as_soon_as_it_opens(int pack, string detail, string price)
    {
        var (game, shop) = Start();
        using (game)
        {
            Assert.Equal("en", shop.Shop.lang);
            Assert.Equal(detail, shop.RowText(pack, "lbDetail"));
            Assert.Equal(price, shop.RowText(pack, "lbPrice"));
            Assert.Equal("Cancel", shop.Panel.Transform.Find("btnBuyCoinClose")!.GameObject.GetComponentInChildren<TextLabel>()!.Text);
        }
    }

    /// <summary>
    /// An empty language and "TIP_CN" both get Chinese, as only "en" selects English. The Chinese
    /// discount names the share still to pay: the 22% off of pack 3 becomes 78折 (100 - 22), and 50%
    /// off becomes 5折. A type that is neither "detail" nor "lbPrice" gives an empty text in both
    /// languages.
    /// </summary>
    [Theory]
    [InlineData("", "detail", 3, "获得18000 金币")]
    [InlineData("TIP_CN", "lbPrice", 3, "78折  ￥25 ")]
    [InlineData("TIP_CN", "lbPrice", 0, "  ￥6 ")]
    [InlineData("TIP_CN", "lbPrice", 6, "5折  ￥98 ")]
    [InlineData("en", "title", 3, "")]
    [InlineData("TIP_CN", "title", 3, "")]
    public void Any_language_but_english_gets_the_chinese_texts(string lang, string type, int pack, string expected)
    {
        var (game, shop) = Start();
        using (game)
        {
            // The language is changed after the rows were filled, so the text is asked of
            // getString itself and not read from a label.
            shop.Shop.lang = lang;
            Assert.Equal(expected, shop.Shop.getString(type, pack));
        }
    }

    [Fact]
    public void A_pack_is_paid_only_after_the_player_confirms_and_the_store_answers_a_frame_later()
    {
        var (game, shop) = Start();
        using (game)
        {
            shop.TapBuy(1);
            Assert.Equal("Cancel", CloseCaption(shop));
            // The tap logs the bare pack index as a line of its own, next to the purchaser's line
            // with the product id.
            Assert.Contains("1", game.Log.Lines);
            Assert.Contains("Purchasing product asychronously: 'local.farmmerge.coins7800'", game.Log.Lines);
            Assert.Equal("Buy 7800 coins for $1.99?", shop.Question);

            shop.TapConfirm();
            Assert.Null(shop.Dialog);
            // Confirming closes the dialog at once but pays nothing yet: the balance is still the
            // 1000 of the start until the next frame brings the store's answer.
            Assert.Equal(1000, GameData.getInstance().cCoin);

            game.Frame();
            Assert.Contains("ProcessPurchase: PASS. Product: 'local.farmmerge.coins7800'", game.Log.Lines);
            // 1000 + 7800 = 8800 has to arrive in three places: the number in the game data, the
            // text in the store and the label on the board.
            Assert.Equal(8800, GameData.getInstance().cCoin);
            Assert.Equal("8800", Coins(game));
            Assert.Equal("8800", game.Board.lb_coin!.Text);
            Assert.True(shop.Panel.ActiveSelf, "the shop stays open for another pack");
            Assert.Equal("Close", CloseCaption(shop)); // nothing is left to cancel
        }
    }

    /// <summary>
    /// The caption of the shop's close button, which tells whether the player would leave with
    /// nothing bought ("Cancel") or after a credit ("Close").
    /// </summary>
    private static string CloseCaption(CoinShopDriver shop) =>
        shop.Panel.Transform.Find("btnBuyCoinClose")!.GameObject.GetComponentInChildren<TextLabel>()!.Text;

    /// <summary>
    /// Runs on a real settings folder, so that the file can be read back while the game is still
    /// running.
    /// </summary>
    [Theory]
    [InlineData(0, 3500)]
    [InlineData(3, 18000)]
    [InlineData(6, 100000)]
    public void A_completed_pack_is_on_disk_at_once_and_on_the_board(int pack, long credit)
    {
        // A new name for each case keeps one run from reading the balance another has saved.
        var folder = Path.Combine(Path.GetTempPath(), "fm-shop-" + Guid.NewGuid().ToString("N"));
        try
        {
            var stored = TestGame.AfterTutorial();
            // A balance other than the usual 1000 shows that the credit is added to what was
            // stored: 250 + 3500 = 3750 for pack 0.
            stored["coin"] = "250";
            // Declared inside the try, so the game is disposed before the finally block deletes
            // the folder it saves to.
            using var game = TestGame.Start(stored, store: SettingsStore.Open(folder));
            var shop = new CoinShopDriver(game).WaitForStore().Open();
            shop.Buy(pack);

            var expected = (250 + credit).ToString(System.Globalization.CultureInfo.InvariantCulture);
            Assert.Equal(expected, SettingsFile.Load(folder)["coin"].Text); // flushed, not left to the end of the frame
            Assert.Equal(expected, game.Board.lb_coin!.Text);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(0, "+3500 coins")]
    [InlineData(6, "+100000 coins")]
    public void A_credit_is_shown_over_the_open_shop_for_a_moment(int pack, string shown)
    {
        var (game, shop) = Start();
        using (game)
        {
            // Looked up through the panel's transform, which returns the notice although it is
            // still inactive.
            var notice = shop.Panel.Transform.Find("creditNotice")!.GameObject;
            Assert.False(notice.ActiveSelf);

            shop.Buy(pack);

            Assert.True(notice.ActiveSelf);
            Assert.Equal(shown, notice.GetComponentInChildren<TextLabel>()!.Text);
            // The two steps bracket the notice's lifetime: it is still there after one second and
            // gone after two.
            game.Advance(1);
            Assert.True(notice.ActiveSelf);
            game.Advance(1);
            Assert.False(notice.ActiveSelf);
        }
    }

    [Fact]
    public void A_pack_bought_twice_in_a_row_is_paid_twice()
    {
        var (game, shop) = Start();
        using (game)
        {
            shop.Buy(2);
            shop.Buy(2);
            // 1000 + 2 × 12000 = 25000. The log is counted as well, so each of the two purchases
            // must have been processed once.
            Assert.Equal("25000", Coins(game));
            Assert.Equal(2, game.Log.Lines.Count(l => l == "ProcessPurchase: PASS. Product: 'local.farmmerge.coins12000'"));
        }
    }

    /// <summary>
    /// Both ways of declining must end the same: the purchase fails as UserCancelled, and the shop
    /// under the dialog stays open.
    /// </summary>
    [Theory]
    [InlineData("Cancel")]
    [InlineData("Escape")]
    public void A_purchase_the_player_declines_pays_nothing_and_the_back_key_stays_in_the_dialog(string way)
    {
        var (game, shop) = Start();
        using (game)
        {
            shop.TapBuy(0);
            if (way == "Cancel")
            {
                shop.TapCancel();
            }
            else
            {
                shop.PressBack();
            }

            Assert.Null(shop.Dialog);
            // The refusal, like a payment, is reported a frame after the dialog closes, so the log
            // is read only after this frame.
            game.Frame();
            Assert.Contains("OnPurchaseFailed: FAIL. Product: 'local.farmmerge.coins3500', PurchaseFailureReason: UserCancelled", game.Log.Lines);
            Assert.Equal(1000, GameData.getInstance().cCoin);
            Assert.Equal("1000", Coins(game));
            Assert.True(shop.Panel.ActiveSelf, "the back key closed the dialog only");
            Assert.DoesNotContain(GameScenes.Level1, game.Log.Lines); // the pool's back key did not run
        }
    }

    [Fact]
    public void While_the_dialog_is_up_the_shop_underneath_takes_no_press()
    {
        var (game, shop) = Start();
        using (game)
        {
            shop.TapBuy(0);
            // Counted after the first tap, because that tap writes lines of its own; from here on
            // the number must not change.
            var logged = ShopLines(game);
            // Pack 5 differs from the pack in the dialog, so a press that got through would show
            // in the question as well as in the log.
            shop.TapBuy(5);
            shop.TapClose();
            Assert.Equal(logged, ShopLines(game));
            Assert.True(shop.Panel.ActiveSelf);
            Assert.Equal("Buy 3500 coins for $0.99?", shop.Question);
        }
    }

    [Theory]
    [InlineData("btnBuyCoinClose")]
    [InlineData("Escape")]
    public void Without_a_screen_controller_the_shop_closes_itself_and_frees_the_board(string way)
    {
        var (game, shop) = Start();
        using (game)
        {
            // A lock is set by hand first, so that the zero checked below can only come from
            // closing the shop.
            GameData.getInstance().isLock = 3;
            if (way == "Escape")
            {
                shop.PressBack();
            }
            else
            {
                shop.TapClose();
            }

            Assert.False(shop.Panel.ActiveSelf);
            Assert.Equal(0, GameData.getInstance().isLock);
            Assert.Equal(GameScenes.Level1, game.Host.Scenes.ActiveSceneName);
            Assert.DoesNotContain(GameScenes.Level1, game.Log.Lines);
        }
    }

    /// <summary>
    /// Stands in for the screen's controller and only records the names of the buttons handed to
    /// it. It hides no panel, so whatever closes in the test was closed by the shop itself.
    /// </summary>
    private sealed class ScreenController : IScreenController
    {
        public List<string> Pressed { get; } = [];

        public int timeCount { get; set; }

        public void gameWin(bool directWin)
        {
        }

        public void buttonHandler(GameObject g) => Pressed.Add(g.Name);
    }

    [Fact]
    public void The_close_button_goes_to_the_screen_controller_when_there_is_one()
    {
        var (game, shop) = Start();
        using (game)
        {
            var controller = new ScreenController();
            // With a controller set, the shop passes the press on instead of closing itself as it
            // does in the test above.
            GameData.getInstance().main = controller;
            shop.TapClose();
            Assert.Equal(["btnBuyCoinClose"], controller.Pressed);
            Assert.True(shop.Panel.ActiveSelf, "hiding the panel is the controller's part");
        }
    }

    [Fact]
    public void While_the_shop_is_open_the_board_takes_no_tap()
    {
        var (game, _) = Start();
        using (game)
        {
            // Two cells are tapped, so the result does not hang on what stands on a single one.
            game.TapCell(5, 5);
            game.TapCell(5, 0);
            Assert.Equal("", game.Board.cBlock);
        }
    }

    /// <summary>
    /// Valid indices run from 0 to 6; -1 and 7 lie just outside on either side, and int.MaxValue is
    /// the far end.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(7)]
    [InlineData(int.MaxValue)]
    public void Buy_with_an_index_outside_the_seven_packs_does_nothing(int index)
    {
        var (game, shop) = Start();
        using (game)
        {
            var logged = ShopLines(game);
            // Called on the manager directly, since no row of the shop carries such an index. The
            // frame that follows gives a delayed answer the chance to show up in the log.
            GameManager.getInstance().buy(index);
            game.Frame();
            Assert.Equal(logged, ShopLines(game));
            Assert.Null(shop.Dialog);
        }
    }

    /// <summary>A store that offers what the test gives it, or throws when a purchase starts.</summary>
    private sealed class ScriptedStore(IEnumerable<Product> products, Exception? failure = null) : IStoreController, IExtensionProvider, IAppleExtensions
    {
        public ProductCollection Products { get; } = new(products);

        /// <summary>
        /// One object plays controller, extension provider and Apple extensions, so a test can put
        /// the same instance into both of the purchaser's fields.
        /// </summary>
        public IAppleExtensions Apple => this;

        /// <summary>
        /// Throws even when no failure was given. A purchase that gets this far with a product that
        /// should have been refused then logs another message than the expected one, and the test
        /// fails.
        /// </summary>
        public void InitiatePurchase(Product product) => throw failure ?? new InvalidOperationException("unexpected purchase");

        public void RestoreTransactions(Action<bool, string> onRestored) => onRestored(false, "");
    }

    /// <summary>
    /// The first pack under its real id, which serves as store id too; only its availability varies
    /// between the cases.
    /// </summary>
    private static Product Pack0(bool available) =>
        new(new ProductDefinition(CoinShopDriver.Ids[0], CoinShopDriver.Ids[0], ProductType.Consumable), new ProductMetadata("3500 coins", "$0.99"), available);

    /// <summary>
    /// Each case pairs a state of the store with the line the purchaser logs for it. A product that
    /// is known but not available and one that is missing share the same line.
    /// </summary>
    public static TheoryData<string, string> RefusedPurchases => new()
    {
        { "store not started", "BuyProductID FAIL. Not initialized." },
        { "product not offered", "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase" },
        { "product unknown", "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase" },
        { "store throws", "BuyProductID: FAIL. Exception during purchase. the store has gone away" },
    };

    [Theory]
    [MemberData(nameof(RefusedPurchases))]
    public void A_purchase_that_cannot_start_is_logged_and_changes_nothing(string store, string logged)
    {
        var (game, shop) = Start();
        using (game)
        {
            // "store not started" has no arm of its own: it falls to the default, and the null
            // then stands for a purchaser without a store.
            ScriptedStore? scripted = store switch
            {
                "product not offered" => new ScriptedStore([Pack0(available: false)]),
                "product unknown" => new ScriptedStore([]),
                "store throws" => new ScriptedStore([Pack0(available: true)], new InvalidOperationException("the store has gone away")),
                _ => null,
            };
            // Swapped only after the shop has opened with the working store, so the tap below
            // still goes through a normal row.
            Purchaser.m_StoreController = scripted;
            Purchaser.m_StoreExtensionProvider = scripted;

            shop.TapBuy(0);
            game.Frame();
            Assert.Contains(logged, game.Log.Lines);
            Assert.Null(shop.Dialog);
            Assert.Equal("1000", Coins(game));
        }
    }

    [Fact]
    public void A_store_that_cannot_start_leaves_every_purchase_failing_as_not_initialised()
    {
        // With no products to offer, the store's start fails as NoProductsAvailable. The game is
        // started directly because Start would wait for the store.
        using var game = TestGame.Start(TestGame.AfterTutorial(), services: static host => GameServices.Local(host) with
        {
            Store = new LocalStoreService(host.Scheduler, null, new Dictionary<string, ProductMetadata>(), new PurchaseDialogConfirmation()),
        });
        game.Advance(0.2f);
        Assert.Contains("OnInitializeFailed InitializationFailureReason:NoProductsAvailable", game.Log.Lines);

        // Pack 4 is within range, so the refusal comes from the missing store and not from the
        // index check.
        GameManager.getInstance().buy(4);
        Assert.Contains("BuyProductID FAIL. Not initialized.", game.Log.Lines);
    }

    [Fact]
    public void Without_a_purchaser_on_the_pool_a_purchase_is_logged_and_nothing_else()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        // Removed after the start, so the manager itself has to notice that there is nobody to
        // pass the purchase to.
        GameManager.purchaser = null;
        GameManager.getInstance().buy(1);
        Assert.Contains("buy: FAIL. No Purchaser on \"music\"; pack 1 is not bought", game.Log.Lines);
    }

    /// <summary>
    /// The first entry is a state and not a system; the other three are names given to the
    /// platform. Lines are expected in this order and without others between them.
    /// </summary>
    public static TheoryData<string, string[]> Restores => new()
    {
        { "not started", ["RestorePurchases FAIL. Not initialized."] },
        { "Linux", ["RestorePurchases FAIL. Not supported on this platform. Current = Linux"] },
        { "Windows", ["RestorePurchases FAIL. Not supported on this platform. Current = Windows"] },
        { "macOS", ["RestorePurchases started ...", "RestorePurchases continuing: True. If no further messages, no purchases available to restore."] },
    };

    [Theory]
    [MemberData(nameof(Restores))]
    public void Restoring_purchases_is_for_apple_systems_only(string platform, string[] logged)
    {
        var (game, _) = Start(services: host => GameServices.Local(host) with { Platform = new Platform(platform, IsApple: platform == "macOS") });
        using (game)
        {
            // "not started" is also no Apple platform, yet the line expected for it is the one
            // about initialisation: the purchaser checks for the store before it looks at the
            // platform.
            if (platform == "not started")
            {
                Purchaser.m_StoreController = null;
            }

            var pool = GameObject.Find("music")!.GetComponent<Purchaser>()!;
            // Only lines logged after this point are compared, which leaves out what the start of
            // the game and the shop wrote.
            var before = game.Log.Lines.Count;
            pool.RestorePurchases();
            game.Frame();
            game.Frame();
            // The sign-in of the leaderboard may answer in these frames too.
            Assert.Equal(logged, game.Log.Lines.Skip(before).Where(line => !line.StartsWith("leaderboard: ", StringComparison.Ordinal) && !line.StartsWith("best scoree", StringComparison.Ordinal)));
        }
    }

    [Fact]
    public void A_failed_purchase_names_the_store_id_and_the_reason()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        // The product's id and its store id differ here on purpose, as the log line must carry the
        // second one.
        var product = new Product(new ProductDefinition("local.farmmerge.coins3500", "local:coins3500", ProductType.Consumable), new ProductMetadata("", ""), true);
        GameObject.Find("music")!.GetComponent<Purchaser>()!.OnPurchaseFailed(product, PurchaseFailureReason.ProductUnavailable);
        Assert.Contains("OnPurchaseFailed: FAIL. Product: 'local:coins3500', PurchaseFailureReason: ProductUnavailable", game.Log.Lines);
    }

    /// <summary>
    /// A known id adds its pack, 1000 + 25000 = 26000. An unknown id adds nothing, but the
    /// unchanged 1000 is still written out.
    /// </summary>
    [Theory]
    [InlineData("local.farmmerge.coins25000", "26000")]
    [InlineData("com.elsewhere.gems", "1000")]
    public void The_credit_of_a_product_writes_the_balance_even_for_an_id_of_no_pack(string id, string balance)
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        // Emptied first, so that the balance found on the label afterwards must have been written
        // by the callback, even where the amount has not changed.
        game.Board.lb_coin!.Text = "";
        GameManager.getInstance().purchansedCallback(id);
        Assert.Equal(balance, Coins(game));
        Assert.Equal(balance, game.Board.lb_coin.Text);
    }
}
