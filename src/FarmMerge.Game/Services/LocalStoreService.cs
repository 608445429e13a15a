using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The purchase service of this desktop: no money changes hands, the player confirms each purchase in
/// a dialog. A confirmed purchase is written to disk (<see cref="PendingPurchasesFile"/>) before the game
/// hears of it and struck off only when the game answers that it is finished, so a purchase the game
/// never finished, because the program ended first, is delivered again at the next start. Every answer
/// reaches the listener on the main thread in the frame after the call.
/// </summary>
public sealed class LocalStoreService : IStoreService, IStoreController, IExtensionProvider, IAppleExtensions
{
    private static readonly ProductMetadata NotOffered = new("", "");

    private readonly Scheduler scheduler;
    private readonly IReadOnlyDictionary<string, ProductMetadata> catalog;
    private readonly IPurchaseConfirmation confirmation;
    private readonly Func<string> newTransactionId;
    private readonly DurableDocument? file;
    private readonly HashSet<string> onTheirWay = new(StringComparer.Ordinal);
    private List<PendingPurchase> pending = [];
    private IStoreListener? listener;
    private Product? buying;

    /// <param name="scheduler">where the answers wait for their frame</param>
    /// <param name="store">whose folder the unfinished purchases are kept in; null, or a store in memory, keeps them in memory only</param>
    /// <param name="catalog">the products this store offers, by id, with their names and prices</param>
    /// <param name="confirmation">asks the player before each purchase</param>
    /// <param name="newTransactionId">names each purchase; a fresh GUID by default</param>
    public LocalStoreService(Scheduler scheduler, SettingsStore? store, IReadOnlyDictionary<string, ProductMetadata> catalog, IPurchaseConfirmation confirmation, Func<string>? newTransactionId = null)
    {
        this.scheduler = scheduler;
        this.catalog = catalog;
        this.confirmation = confirmation;
        this.newTransactionId = newTransactionId ?? (static () => Guid.NewGuid().ToString("N"));
        file = store?.Document(PendingPurchasesFile.Kept);
    }

    public ProductCollection Products { get; private set; } = new([]);

    public IAppleExtensions Apple => this;

    /// <summary>A purchase has been started and its outcome has not reached the game yet.</summary>
    public bool IsPurchasing => buying != null;

    /// <summary>The purchases confirmed and not yet finished by the game, oldest first.</summary>
    public IReadOnlyList<PendingPurchase> Pending => pending;

    public void Initialize(IStoreListener listener, ConfigurationBuilder configuration)
    {
        if (this.listener != null)
        {
            Log.Write("store: started already; the second start is ignored");
            return;
        }

        this.listener = listener;
        pending = file?.ReadSalvaging(PendingPurchasesFile.Salvage) ?? [];
        Products = new ProductCollection(configuration.Products.Select(d =>
            new Product(d, catalog.GetValueOrDefault(d.Id) ?? NotOffered, catalog.ContainsKey(d.Id))));
        if (!Products.All.Any(p => p.AvailableToPurchase))
        {
            NextFrame(() => listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable));
            return;
        }

        NextFrame(() =>
        {
            listener.OnInitialized(this, this);
            DeliverUnfinished();
        });
    }

    public void InitiatePurchase(Product product)
    {
        var answerTo = listener ?? throw new InvalidOperationException("The store has not been started.");
        var offered = Products.WithId(product.Definition.Id);
        var refusal = buying != null ? PurchaseFailureReason.ExistingPurchasePending
            : offered is not { AvailableToPurchase: true } ? PurchaseFailureReason.ProductUnavailable
            : (PurchaseFailureReason?)null;
        if (refusal is { } reason)
        {
            NextFrame(() => answerTo.OnPurchaseFailed(product, reason));
            return;
        }

        buying = offered!;
        confirmation.Ask(ShopTexts.ConfirmQuestion.Format(buying.Metadata.Title, buying.Metadata.PriceText), Answered);
    }

    /// <summary>Delivers again every unfinished purchase, then answers true.</summary>
    public void RestoreTransactions(Action<bool, string> onRestored)
    {
        DeliverUnfinished();
        NextFrame(() => onRestored(true, ""));
    }

    private void Answered(bool confirmed)
    {
        var product = buying!;
        if (!confirmed)
        {
            Fail(product, PurchaseFailureReason.UserCancelled);
            return;
        }

        // On disk before anyone hears of it: from here on the purchase is the player's.
        var purchase = new PendingPurchase(newTransactionId(), product.Definition.Id);
        pending.Add(purchase);
        if (Write() is { } problem)
        {
            pending.Remove(purchase);
            _ = Write(); // what is tried again is the list without it: the player was told nothing was charged
            confirmation.Tell(ShopTexts.NotCompleted.Text, ShopTexts.NothingCharged.Text, ShopTexts.NotRecorded.Format(problem));
            Fail(product, PurchaseFailureReason.Unknown);
            return;
        }

        buying = product with { TransactionId = purchase.TransactionId };
        SendOnItsWay(purchase);
    }

    private void Fail(Product product, PurchaseFailureReason reason)
    {
        buying = null;
        NextFrame(() => listener!.OnPurchaseFailed(product, reason));
    }

    private void DeliverUnfinished()
    {
        foreach (var purchase in pending)
        {
            SendOnItsWay(purchase);
        }
    }

    private void SendOnItsWay(PendingPurchase purchase)
    {
        if (onTheirWay.Add(purchase.TransactionId))
        {
            NextFrame(() => Deliver(purchase));
        }
    }

    private void Deliver(PendingPurchase purchase)
    {
        onTheirWay.Remove(purchase.TransactionId);
        if (!pending.Contains(purchase))
        {
            return; // finished by an earlier delivery
        }

        var product = (Products.WithId(purchase.ProductId) ?? Unregistered(purchase.ProductId)) with { TransactionId = purchase.TransactionId };
        var result = listener!.ProcessPurchase(new PurchaseEventArgs(product));
        if (buying?.TransactionId == purchase.TransactionId)
        {
            buying = null;
        }

        if (result == PurchaseProcessingResult.Complete)
        {
            pending.Remove(purchase);
            _ = Write();
        }
    }

    /// <summary>A product of an earlier start that this start did not register.</summary>
    private static Product Unregistered(string id) => new(new ProductDefinition(id, id, ProductType.Consumable), NotOffered, AvailableToPurchase: false);

    /// <summary>Puts the unfinished purchases on disk; null once they are, else why not, in a player's words.</summary>
    private string? Write()
    {
        if (file == null)
        {
            return null;
        }

        return file.Write(PendingPurchasesFile.Serialize(pending));
    }

    /// <summary>Runs <paramref name="action"/> on the main thread in the next frame, never in this one.</summary>
    private void NextFrame(Action action) => scheduler.After(0, action);
}
