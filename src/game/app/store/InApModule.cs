/*
 * Sits between the game and the platform store. The constructor turns bank slots and limited-time
 * offers into a product catalogue and starts the store, which calls back through the
 * IStoreListener methods. Until OnInitialized supplies a controller, prices are empty and
 * purchases are refused. TryBuy parks the caller's callback under the product id, and
 * ProcessPurchase or OnPurchaseFailed later takes it out and runs it.
 */
namespace Galewing.Game.App;

/// <summary>Registers the content's products with the store kit, and buys them.</summary>
public sealed class InApModule : IStoreListener, IInAppDescriptions
{
    /// <summary>
    /// Callbacks of purchases under way, keyed by the game's product id. A null callback is stored
    /// too, because the key alone marks the product as busy.
    /// </summary>
    private readonly Dictionary<string, Action<bool>?> _scheduledCallbacks = [];
    private readonly ReactiveEvent<Product> _onPurchaseSuccess;
    private IStoreController? _storeController;

    public InApModule(ContentMap contentMap, ReactiveEvent<Product> onPurchaseSuccess)
    {
        // Set before the store starts, so that a purchase reported during initialization already
        // has an event to go to.
        _onPurchaseSuccess = onPurchaseSuccess;
        InitializePurchasing(contentMap.BankConfig.segments, contentMap.LimitedTimeOffersData.offers);
    }

    public bool IsInitialized => _storeController is not null;

    public string? GetProductPriceDescription(string? id)
    {
        if (_storeController is null)
            return "";
        return id is null ? null : _storeController.FindProduct(id)?.Metadata?.LocalizedPriceText;
    }

    /// <summary>The result comes exactly once; at once when the purchase cannot start.</summary>
    public void TryBuy(string? productId, Action<bool>? onResultPrepare)
    {
        // A product that is already being bought is refused here, which keeps the first caller's
        // callback in place; the Add below would throw on the duplicate key.
        if (productId is null || _storeController is null || _scheduledCallbacks.ContainsKey(productId))
        {
            onResultPrepare?.Invoke(false);
            return;
        }

        var product = _storeController.FindProduct(productId);
        if (product is null)
            Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        if (product is not { IsAvailableToPurchase: true })
        {
            onResultPrepare?.Invoke(false);
            return;
        }

        Log.Info($"Purchasing product asychronously: '{productId}'");
        // Stored before the store is asked, so an answer that comes back inside InitiatePurchase
        // still finds it.
        _scheduledCallbacks.Add(productId, onResultPrepare);
        _storeController.InitiatePurchase(product);
    }

    public void RestorePurchases() =>
        _storeController?.RestorePurchases(success => Log.Info($"RestorePurchases: {(success ? "PASS" : "FAIL")}."));

    public void OnInitialized(IStoreController controller)
    {
        Log.Info("OnInitialized: Completed!");
        _storeController = controller;
    }

    public void OnInitializeFailed(InitializationFailureReason reason) =>
        Log.Info($"OnInitializeFailed InitializationFailureReason:{reason}");

    public PurchaseProcessingResult ProcessPurchase(Product product)
    {
        Log.Info($"ProcessPurchase: PASS. Product: '{product.Definition.Id}'");
        // The requester hears first, then the subscribers of the success event. A purchase that no
        // callback waits for still raises the event.
        Answer(product, success: true);
        _onPurchaseSuccess.Notify(product);
        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.StoreSpecificId}', PurchaseFailureReason: {reason}");
        Answer(product, success: false);
    }

    private void Answer(Product product, bool success)
    {
        // The entry is removed before the callback runs, so the callback can itself start buying
        // the same product again.
        if (_scheduledCallbacks.Remove(product.Definition.Id, out var callback))
            callback?.Invoke(success);
    }

    private void InitializePurchasing(IEnumerable<BankSegment> bankSegments, IEnumerable<LimitedTimeOffersData.Offer> offers)
    {
        var catalogue = new List<ProductDefinition>();
        foreach (var slot in bankSegments.SelectMany(segment => segment.slots))
        {
            // Bank slots are registered as consumable without exception, whereas an offer below
            // states its own kind.
            if (!string.IsNullOrEmpty(slot.originalProductId))
                catalogue.Add(Define(slot.originalProductId, isConsumable: true, slot.iosProductId, slot.androidProductId));
        }

        foreach (var offer in offers)
        {
            if (!string.IsNullOrEmpty(offer.productId))
                catalogue.Add(Define(offer.productId, offer.isConsumable, offer.iosProductId, offer.androidProductId));
        }

        Platform.Store.Initialize(this, catalogue);
    }

    private static ProductDefinition Define(string id, bool isConsumable, string? iosId, string? androidId) => new(
        id,
        isConsumable ? ProductType.Consumable : ProductType.NonConsumable,
        new Dictionary<string, string?> { ["AppleAppStore"] = iosId, ["GooglePlay"] = androidId });
}
