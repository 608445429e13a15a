/*
 * Exercises the local store service on a bare engine scope, with the test object itself acting as
 * the store's listener and as the dialog that asks the player. Everything the store reports is
 * appended to heard in order, while the callback of a question is kept in answer until the test
 * calls it. The store reports through the scheduler, so a frame must run between a request and the
 * check of its result.
 */
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The local store on its own, with a listener and a confirmation the test answers.</summary>
public sealed class LocalStoreTests : IDisposable, IStoreListener, IPurchaseConfirmation
{
    private const string Unknown = "com.example.elsewhere";

    private readonly EngineScope scope = new();
    private readonly List<string> heard = [];
    private readonly LocalStoreService store;
    /// <summary>
    /// Null until the store asks a question, so it also tells whether the player was asked at all.
    /// </summary>
    private Action<bool>? answer;

    /// <summary>
    /// xUnit builds a new instance for each case, so each one starts with an empty list, no pending
    /// question and its own store.
    /// </summary>
    public LocalStoreTests()
    {
        store = new LocalStoreService(scope.Host.Scheduler, null, CoinPacks.Catalog(ProductIds.Local), this, () => "t" + heard.Count);
        var configuration = new ConfigurationBuilder();
        foreach (var id in ProductIds.Local)
        {
            configuration.AddProduct(id, ProductType.Consumable);
        }

        store.Initialize(this, configuration);
        // Delivers the initialization result; from here heard holds exactly "initialized", which
        // the test's expected lists begin with.
        scope.Frame();
    }

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Marked available even for the unknown id, so the ProductUnavailable refusal cannot come from
    /// this flag.
    /// </summary>
    private static Product Offered(string id) =>
        new(new ProductDefinition(id, id, ProductType.Consumable), new ProductMetadata("", ""), AvailableToPurchase: true);

    // whether a purchase awaits the player's answer, the product asked for next, and how the store answers
    [Theory]
    [InlineData(true, "local.farmmerge.coins7800", "failed local.farmmerge.coins7800 ExistingPurchasePending")]
    [InlineData(true, Unknown, "failed " + Unknown + " ExistingPurchasePending")]
    [InlineData(false, Unknown, "failed " + Unknown + " ProductUnavailable")]
    public void A_purchase_while_another_awaits_confirmation_or_of_an_unknown_product_is_refused_in_the_next_frame(bool awaiting, string id, string refusal)
    {
        // With a purchase pending, an unknown product is also refused as ExistingPurchasePending:
        // that check comes before the one for the product.
        if (awaiting)
        {
            store.InitiatePurchase(Offered(ProductIds.Local[0]));
            Assert.NotNull(answer);
        }

        // Ask overwrites answer, so finding the same reference afterwards proves that no second
        // question was put. With nothing pending both are null.
        var asked = answer;
        store.InitiatePurchase(Offered(id));
        Assert.Same(asked, answer); // the player is not asked again
        // The refusal is not reported from inside InitiatePurchase; it is heard only after the
        // next frame.
        Assert.Equal(["initialized"], heard);

        scope.Frame();
        Assert.Equal(["initialized", refusal], heard);

        if (awaiting)
        {
            // The refusal leaves the purchase that awaited alone: confirmed, it is delivered.
            answer!(true);
            scope.Frame();
            Assert.Equal(["initialized", refusal, "purchase local.farmmerge.coins3500"], heard);
        }
    }

    /// <summary>
    /// Keeps the callback without calling it, which holds the purchase open. The parameter hides
    /// the field of the same name, hence this.answer.
    /// </summary>
    void IPurchaseConfirmation.Ask(string question, Action<bool> answer) => this.answer = answer;

    void IPurchaseConfirmation.Tell(string title, string text, string note) => heard.Add("told " + title);

    void IStoreListener.OnInitialized(IStoreController controller, IExtensionProvider extensions) => heard.Add("initialized");

    void IStoreListener.OnInitializeFailed(InitializationFailureReason error) => heard.Add("init failed " + error);

    void IStoreListener.OnInitializeFailed(InitializationFailureReason error, string? message) => heard.Add("init failed " + error);

    PurchaseProcessingResult IStoreListener.ProcessPurchase(PurchaseEventArgs args)
    {
        heard.Add("purchase " + args.PurchasedProduct.Definition.Id);
        return PurchaseProcessingResult.Complete;
    }

    void IStoreListener.OnPurchaseFailed(Product product, PurchaseFailureReason reason) => heard.Add($"failed {product.Definition.Id} {reason}");
}
