/*
 * Connects the shop to the purchase service as one shared instance. Init must come first: it hands
 * the store ids over, and the store answers through OnInitialized or OnInitializeFailed.
 * StartPurchase then only makes a request; the grant happens when the store calls ProcessPurchase,
 * which leads through PurchaseSuccessful to Grant, a save and the caller's callback. Screens
 * follow progress through the small query methods, which read the flags these steps set.
 */
using static Fireteam.Game.ItemBase.ItemName;
using static Fireteam.Game.PopupController;

namespace Fireteam.Game;

/// <summary>Sells the catalogue's packs through the purchase service and grants what was bought.</summary>
public sealed class IAPagent : IStoreListener
{
    public const string NoPrice = "---";

    public static bool debug = true;
    public static string debugLogPrefix = "iap ";

    private static IAPagent? _instance;

    private bool canPlayerDoPurchases;
    private bool isPurchaseHappening;
    /// <summary>
    /// Means that an answer has come, good or bad; canPlayerDoPurchases tells which.
    /// </summary>
    private bool isInitDone;
    private IReadOnlyDictionary<string, StoreProduct>? _products;
    private IStore? _controller;
    /// <summary>
    /// Belongs to the latest StartPurchase and is cleared before it runs. It is null when the store
    /// offers a purchase again that was not requested in this run.
    /// </summary>
    private Action? onPurchaseSuccess;

    public static IAPagent Instance => _instance ??= new IAPagent();

    /// <summary>Registers every catalogue entry that has a store id. A failure is final for this run.</summary>
    public void Init()
    {
        if (isInitDone)
            return;

        // Entries without a store id cannot be sold here, so they are left out of the request.
        var ids = ShopInventory.GetAllItems().Select(item => item.DLClink).Where(id => !string.IsNullOrEmpty(id));
        if (Device.Service<IStore>() is { } store)
            store.Initialize(this, ids, ProductType.NonConsumable);
        else
            OnInitializeFailed(PurchaseFailureReason.PurchasingUnavailable);
    }

    /// <summary>Asks the store for a product; the callback runs once it has been granted and saved.</summary>
    public void StartPurchase(string itemId, Action? onPurchaseSuccess)
    {
        // Both fields are null until OnInitialized, so a request made too early ends here, without
        // a callback or popup.
        if (_controller is null || _products?.ContainsKey(itemId) != true)
        {
            Say(Log.Error, "No product found with " + itemId);
            return;
        }

        // The flag and callback are set before the call, so they are in place whenever the store
        // answers.
        isPurchaseHappening = true;
        this.onPurchaseSuccess = onPurchaseSuccess;
        _controller.Purchase(itemId);
    }

    /// <summary>
    /// Before the product list arrives, or for an id it lacks, the result is NoPrice instead of an
    /// exception.
    /// </summary>
    public string GetPrice(ItemBase.ItemName itemToCheck) =>
        _products?.GetValueOrDefault(ShopInventory.GetItem(itemToCheck)?.DLClink ?? "")?.PriceText ?? NoPrice;

    public bool DidProductListFetchSucceed() => _products?.Count > 0;

    public bool ArePurchasesAllowed() => canPlayerDoPurchases;

    public bool IsPurchaseHappening() => isPurchaseHappening;

    public bool IsInitDone() => isInitDone;

    /// <summary>
    /// Setting isInitDone here as well makes a later Init return at once.
    /// </summary>
    public void OnInitializeFailed(PurchaseFailureReason reason) => (canPlayerDoPurchases, isInitDone) = (false, true);

    public PurchaseResult ProcessPurchase(StoreProduct product)
    {
        // Loading the save would overwrite whatever was granted before it.
        if (!SaveSystem.gameLoaded)
            return PurchaseResult.Pending;

        // Grants and saves before Complete is returned, because after that answer the store will
        // not offer the purchase again.
        PurchaseSuccessful(product.Id);
        Harwick.Api.IapPurchased(product.Id, (float)product.Price);
        return PurchaseResult.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        isPurchaseHappening = false;
        PopupFactory.CreateSingleButton(
            PopupImage.Basic,
            TextManager.GetText("INGAME_SHOP_SORRY"),
            TextManager.GetText("PURCHASE_CANCELLED_ERROR") + " Error purchasing the item " + product.Description,
            TextManager.GetText("OK"));
        Harwick.Api.IapPurchaseFailed(product.Id, (float)product.Price, reason.ToString());
    }

    public void OnInitialized(IStore controller)
    {
        (_controller, _products) = (controller, controller.Products);
        (canPlayerDoPurchases, isInitDone) = (true, true);
    }

    private void PurchaseSuccessful(string productId)
    {
        MenuProperties.isFirstTimeRealMenuPurchased = true;
        var item = ShopInventory.GetItemViaDLC(productId);
        Say(Log.Info, "PurchaseSuccessful " + item);
        if (item is not null)
            Grant(item);

        isPurchaseHappening = false;
        // The congratulation appears only in this scene; the grant, save and callback do not
        // depend on it.
        if (Scene.Name == "MainMenuNew")
        {
            PopupFactory.CreateSingleButton(
                PopupImage.Congratulations,
                TextManager.GetText("IAP_SUCCESS_TOPIC"),
                TextManager.GetText("IAP_SUCCESS_BODY"),
                TextManager.GetText("OK"));
        }

        // Saved before the callback, so whatever the callback does, the grant is already stored.
        SaveSystem.Save(true);
        var callback = onPurchaseSuccess;
        // Cleared before the call, so a callback that starts another purchase does not lose the
        // new callback it registers.
        onPurchaseSuccess = null;
        callback?.Invoke();
    }

    /// <summary>A pack's price fields hold what it grants.</summary>
    private static void Grant(ShopItem item)
    {
        // A bundle passes both checks below and grants CP and medals; a single package passes one.
        // Any other item grants nothing.
        var isBundle = item.GetItemName() is RookiePack or ValuePack;
        // The range test relies on the enum's order: only names declared from CpPackage1 to
        // CpPackage5 may lie between them. The medal packages below need the same.
        if (isBundle || item.GetItemName() is >= CpPackage1 and <= CpPackage5)
        {
            CommandPoints.AddCommandPoints(item.itemPrice.cpPrice);
            CommandPoints.AddPermanentCommandPoints(item.itemPrice.cpPrice);
        }

        if (isBundle || item.GetItemName() is >= MedalsPackage1 and <= MedalsPackage5)
        {
            DogTags.AddDogTags(item.itemPrice.medalPrice);
            DogTags.AddPermanentDogTags(item.itemPrice.medalPrice);
        }
    }

    /// <summary>
    /// Takes the log method as an argument, so the debug switch silences errors as well as
    /// information.
    /// </summary>
    private static void Say(Action<string> log, string message)
    {
        if (debug)
            log(debugLogPrefix + " " + message);
    }
}
