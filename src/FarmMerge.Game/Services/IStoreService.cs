namespace FarmMerge.Game;

/// <summary>
/// An in-app purchase service. It answers <see cref="Initialize"/> through the listener on the engine's
/// main thread, in a later frame, and then delivers every purchase it has not seen finished.
/// </summary>
public interface IStoreService
{
    void Initialize(IStoreListener listener, ConfigurationBuilder configuration);
}

/// <summary>What a store tells the game, always on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IExtensionProvider extensions);

    void OnInitializeFailed(InitializationFailureReason error);

    void OnInitializeFailed(InitializationFailureReason error, string? message);

    /// <summary>A purchase to credit; the store forgets it only when the game answers <see cref="PurchaseProcessingResult.Complete"/>.</summary>
    PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs args);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);
}

/// <summary>The store once it is running: its products, and purchases started on them.</summary>
public interface IStoreController
{
    ProductCollection Products { get; }

    /// <summary>Starts a purchase; its outcome comes later through the listener.</summary>
    void InitiatePurchase(Product product);
}

/// <summary>The store's extras for particular platforms.</summary>
public interface IExtensionProvider
{
    IAppleExtensions Apple { get; }
}

/// <summary>What Apple's stores add: bringing back the purchases of this account.</summary>
public interface IAppleExtensions
{
    /// <summary>Delivers again what is unfinished, then answers whether that worked, with a text.</summary>
    void RestoreTransactions(Action<bool, string> onRestored);
}
