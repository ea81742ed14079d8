namespace Fireteam.Desktop;

/// <summary>
/// A store that takes no money. Every purchase succeeds after a moment, is delivered once, and can be repeated.
/// </summary>
public sealed class LocalStore : IStore
{
    /// <summary>Long enough for the menu's purchase animation to be seen.</summary>
    private const float DeliverySeconds = 0.6f;

    private IStoreListener? listener;
    private Till? till;

    public IReadOnlyDictionary<string, StoreProduct> Products { get; private set; } = new Dictionary<string, StoreProduct>();

    public void Initialize(IStoreListener listener, IEnumerable<string> productIds, ProductType type)
    {
        if (Device.Setting(LocalServices.StoreSetting).Equals("off", StringComparison.OrdinalIgnoreCase))
        {
            listener.OnInitializeFailed(PurchaseFailureReason.PurchasingUnavailable);
            return;
        }

        var (price, description) = (TextManager.GetText("LOCAL_STORE_PRICE"), TextManager.GetText("LOCAL_STORE_DESCRIPTION"));
        Products = productIds.Distinct().ToDictionary(id => id, id => new StoreProduct(id, price, 0, description));
        this.listener = listener;
        listener.OnInitialized(this);
    }

    public void Purchase(string productId)
    {
        till ??= new SceneObject(nameof(LocalStore)) { SurvivesSceneLoads = true }.Spawn().Add<Till>();
        till.Run(WaitToDeliver(Products[productId]));
    }

    private IEnumerator<Wait> WaitToDeliver(StoreProduct product)
    {
        do
            yield return Wait.RealSeconds(DeliverySeconds);
        while (listener?.ProcessPurchase(product) == PurchaseResult.Pending);
    }

    /// <summary>Carries the deliveries across scene loads.</summary>
    private sealed class Till : Component;
}
