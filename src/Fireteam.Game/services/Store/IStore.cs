namespace Fireteam.Game;

/// <summary>A product as the store presents it to this player.</summary>
public sealed record StoreProduct(string Id, string PriceText, decimal Price, string Description);

public enum ProductType
{
    Consumable,
    NonConsumable,
}

public enum PurchaseResult
{
    /// <summary>Granted: the store never offers this purchase again.</summary>
    Complete,

    /// <summary>Not granted yet: the store keeps the purchase and offers it again.</summary>
    Pending,
}

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}

/// <summary>The purchase service. It answers through the listener, on the main thread.</summary>
public interface IStore
{
    IReadOnlyDictionary<string, StoreProduct> Products { get; }

    void Initialize(IStoreListener listener, IEnumerable<string> productIds, ProductType type);

    void Purchase(string productId);
}

/// <summary>Hears what the purchase service has to say.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(PurchaseFailureReason reason);

    PurchaseResult ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);

    void OnInitialized(IStore controller);
}
