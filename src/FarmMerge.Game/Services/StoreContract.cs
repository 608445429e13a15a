namespace FarmMerge.Game;

/// <summary>What kind of thing a product is; the game sells only consumables, bought again and again.</summary>
public enum ProductType
{
    Consumable,
}

/// <summary>Why a purchase service could not start.</summary>
public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

/// <summary>Why a purchase did not happen.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    UserCancelled,
    Unknown,
}

/// <summary>What the game tells the store once it has dealt with a purchase.</summary>
public enum PurchaseProcessingResult
{
    /// <summary>The purchase is finished: the store forgets it.</summary>
    Complete,

    /// <summary>The purchase stays open: the store delivers it again at the next start.</summary>
    Pending,
}

/// <summary>A product as the game registers it: its id, the store's own id for it, its kind.</summary>
public sealed record ProductDefinition(string Id, string StoreSpecificId, ProductType Type);

/// <summary>What the store shows of a product: its name and its price, as texts.</summary>
public sealed record ProductMetadata(string Title, string PriceText);

/// <summary>
/// A product of the store. The copy delivered with a purchase carries the purchase's transaction id,
/// which names that one purchase for good.
/// </summary>
public sealed record Product(ProductDefinition Definition, ProductMetadata Metadata, bool AvailableToPurchase, string? TransactionId = null);

/// <summary>One purchase delivered to the game.</summary>
public sealed record PurchaseEventArgs(Product PurchasedProduct);

/// <summary>The products the game asks a store for.</summary>
public sealed class ConfigurationBuilder
{
    private readonly List<ProductDefinition> products = [];

    public IReadOnlyList<ProductDefinition> Products => products;

    public ConfigurationBuilder AddProduct(string id, ProductType type)
    {
        products.Add(new ProductDefinition(id, id, type));
        return this;
    }
}

/// <summary>The store's products, looked up by the game's id.</summary>
public sealed class ProductCollection(IEnumerable<Product> products)
{
    private readonly Dictionary<string, Product> byId = products.ToDictionary(p => p.Definition.Id, StringComparer.Ordinal);

    public IEnumerable<Product> All => byId.Values;

    public Product? WithId(string id) => byId.GetValueOrDefault(id);
}
