using System.Globalization;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The store behaviour on the audio pool "music": registers the seven coin packs with the purchase
/// service once per game, starts purchases, and credits each delivered purchase once, keyed by its
/// transaction (<see cref="PurchaseLedger"/>), before the store may forget it.
/// </summary>
public sealed class Purchaser : Behaviour, IStoreListener
{
    /// <summary>The product ids of the seven packs, in pack order.</summary>
    public List<string> items = [];

    public static IStoreController? m_StoreController
    {
        get => Shared.controller;
        set => Shared.controller = value;
    }

    public static IExtensionProvider? m_StoreExtensionProvider
    {
        get => Shared.extensions;
        set => Shared.extensions = value;
    }

    /// <summary>The purchase service this game was handed when it booted.</summary>
    public static IStoreService Service => GameServices.Current.Store;

    private static ClassLevel Shared => GameHost.Current.Local(static () => new ClassLevel());

    protected override void Awake() => items = [.. ProductIds.Current];

    protected override void Start()
    {
        if (m_StoreController == null)
        {
            InitializePurchasing();
        }
    }

    public void InitializePurchasing()
    {
        if (IsInitialized())
        {
            return;
        }

        var builder = new ConfigurationBuilder();
        foreach (var id in items)
        {
            builder.AddProduct(id, ProductType.Consumable);
        }

        Service.Initialize(this, builder);
    }

    private static bool IsInitialized() => m_StoreController != null && m_StoreExtensionProvider != null;

    public void BuyConsumable(string productId) => BuyProductID(productId);

    public void BuyProductID(string productId)
    {
        try
        {
            if (!IsInitialized())
            {
                Log.Write("BuyProductID FAIL. Not initialized.");
                return;
            }

            var product = m_StoreController!.Products.WithId(productId);
            if (product is { AvailableToPurchase: true })
            {
                Log.Trace(string.Format(CultureInfo.InvariantCulture, "Purchasing product asychronously: '{0}'", product.Definition.Id));
                m_StoreController.InitiatePurchase(product);
            }
            else
            {
                Log.Write("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            }
        }
#pragma warning disable CA1031 // a purchase that throws, for whatever reason, is logged and the game goes on
        catch (Exception error)
#pragma warning restore CA1031
        {
            Log.Write("BuyProductID: FAIL. Exception during purchase. " + error.Message);
        }
    }

    public void RestorePurchases()
    {
        if (!IsInitialized())
        {
            Log.Trace("RestorePurchases FAIL. Not initialized.");
            return;
        }

        var platform = Platform.Current;
        if (!platform.IsApple)
        {
            Log.Trace("RestorePurchases FAIL. Not supported on this platform. Current = " + platform.Name);
            return;
        }

        Log.Trace("RestorePurchases started ...");
        m_StoreExtensionProvider!.Apple.RestoreTransactions(static (result, _) =>
            Log.Trace("RestorePurchases continuing: " + result + ". If no further messages, no purchases available to restore."));
    }

    public void OnInitialized(IStoreController controller, IExtensionProvider extensions)
    {
        Log.Trace("OnInitialized: PASS");
        m_StoreController = controller;
        m_StoreExtensionProvider = extensions;
    }

    public void OnInitializeFailed(InitializationFailureReason error) =>
        Log.Write("OnInitializeFailed InitializationFailureReason:" + error);

    public void OnInitializeFailed(InitializationFailureReason error, string? message)
    {
    }

    /// <summary>
    /// Credits a delivered purchase and its ledger mark in one durable write, then lets the store forget
    /// it; a transaction credited before only lets it forget; an unknown product is finished without credit.
    /// </summary>
    public PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs args)
    {
        var product = args.PurchasedProduct;
        var id = product.Definition.Id;
        var transaction = product.TransactionId ?? "";
        if (PurchaseLedger.IsCredited(transaction))
        {
            Log.Information($"ProcessPurchase: transaction '{transaction}' of '{id}' was credited before; finished without a second credit");
            return PurchaseProcessingResult.Complete;
        }

        var index = items.IndexOf(id);
        if (index < 0)
        {
            return ConsumeUnknown(id, transaction);
        }

        if (transaction.Length == 0)
        {
            Log.Write($"ProcessPurchase: PENDING. Product '{id}' came without a transaction id; kept with the store for a later start");
            return PurchaseProcessingResult.Pending;
        }

        Log.Trace(string.Format(CultureInfo.InvariantCulture, "ProcessPurchase: PASS. Product: '{0}'", id));
        PurchaseLedger.MarkCredited(transaction, CoinPacks.Coins[index]);
        GameManager.getInstance().purchansedCallback(id); // writes the coins and saves the store: the mark goes with them
        if (!SettingsStore.Current.Save())
        {
            Log.Write($"ProcessPurchase: the credit of transaction '{transaction}' is not on disk; kept with the store for a later start");
            return PurchaseProcessingResult.Pending;
        }

        return PurchaseProcessingResult.Complete;
    }

    /// <summary>
    /// A product that is none of the packs pays nothing and is finished; its ledger mark of 0 coins keeps
    /// it from being taken up again, should the store deliver it once more.
    /// </summary>
    private static PurchaseProcessingResult ConsumeUnknown(string id, string transaction)
    {
        Log.Write($"ProcessPurchase: unknown product '{id}', transaction '{transaction}'; finished without credit");
        if (transaction.Length == 0)
        {
            return PurchaseProcessingResult.Complete;
        }

        PurchaseLedger.MarkCredited(transaction, 0);
        if (!SettingsStore.Current.Save())
        {
            Log.Write($"ProcessPurchase: the record of transaction '{transaction}' is not on disk; kept with the store for a later start");
            return PurchaseProcessingResult.Pending;
        }

        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason) =>
        Log.Trace(string.Format(CultureInfo.InvariantCulture, "OnPurchaseFailed: FAIL. Product: '{0}', PurchaseFailureReason: {1}", product.Definition.StoreSpecificId, reason));

    /// <summary>The handles, kept once per game so that they outlive any one pool.</summary>
    private sealed class ClassLevel
    {
        public IStoreController? controller;
        public IExtensionProvider? extensions;
    }
}
