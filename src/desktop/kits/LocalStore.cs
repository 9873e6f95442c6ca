/*
 * Plays the part of a store in memory. Initialize turns the catalogue into products and keeps the
 * listener; InitiatePurchase then opens a StoreSheet, whose answer reaches Finish, and Finish
 * tells the listener of a purchase or a cancellation. Initialize must come first, since without a
 * listener no result is reported.
 */
using System.Text.Json.Nodes;

namespace Galewing.Desktop.Kits;

/// <summary>
/// A store that asks for confirmation and charges nothing. It keeps nothing either, so it never delivers twice.
/// </summary>
public sealed class LocalStore : IStoreKit, IStoreController
{
    private readonly Dictionary<string, Product> _products = [];
    private IStoreListener? _listener;
    /// <summary>
    /// The open question, or null; while it is set, a second purchase is refused as already
    /// pending.
    /// </summary>
    private SceneObject? _sheet;

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> catalogue)
    {
        _listener = listener;
        var listings = new ResourceDataProvider<KitSettings>(ResourcesContent.KitSettingsSubfolder)
            .RequireData(ResourcesContent.DefaultSettingsFileName).StoreListings;
        // Keyed by id, so a repeated id keeps the last definition. A product without a listing is
        // still added, but cannot be bought.
        foreach (var definition in catalogue)
            _products[definition.Id] = Describe(definition, listings.GetValueOrDefault(definition.Id));
        Jobs.Post(() => listener.OnInitialized(this));
    }

    public Product? FindProduct(string id) => _products.GetValueOrDefault(id);

    public void InitiatePurchase(Product product)
    {
        // Refusals are posted as jobs, so the listener does not hear them from inside its own
        // call.
        if (_sheet is not null)
            Jobs.Post(() => _listener?.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending));
        else if (product.Metadata is null)
            Jobs.Post(() => _listener?.OnPurchaseFailed(product, PurchaseFailureReason.PaymentDeclined));
        else
            _sheet = Stage.Keep(StoreSheet.Create(product.Metadata, isConfirmed => Finish(product, isConfirmed)));
    }

    public void RestorePurchases(Action<bool> onFinished) => Jobs.Post(() => onFinished(true));

    private void Finish(Product product, bool isConfirmed)
    {
        // The sheet is cleared before the listener is told, so a purchase started from its
        // callback is not refused as pending.
        _sheet?.SetActive(false);
        _sheet?.Destroy();
        _sheet = null;

        if (isConfirmed)
            _listener?.ProcessPurchase(WithReceipt(product));
        else
            _listener?.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
    }

    /// <summary>
    /// Null metadata marks a product without a listing, and InitiatePurchase declines it on that. A
    /// listed price of 1.5 becomes "$1.50" whatever the computer's culture.
    /// </summary>
    private static Product Describe(ProductDefinition definition, KitSettings.Listing? listing) => listing is null
        ? new Product(definition, definition.Id, null) { IsAvailableToPurchase = false }
        : new Product(
            definition,
            definition.Id,
            new ProductMetadata(listing.Title, FormattableString.Invariant($"${listing.Price:0.00}"), listing.Price, "USD"));

    private static Product WithReceipt(Product product)
    {
        var orderId = $"SIMULATED-{Guid.NewGuid()}";
        var purchase = new JsonObject
        {
            ["orderId"] = orderId,
            ["productId"] = product.StoreSpecificId,
            ["purchaseToken"] = $"{Guid.NewGuid()}",
        };
        // The receipt is JSON nested as text: Payload is a string that holds an object, whose
        // "json" is again a string that holds the purchase. A reader must parse at each level.
        var record = new JsonObject { ["json"] = purchase.ToJsonString(), ["signature"] = "" };
        var receipt = new JsonObject { ["Store"] = "Simulation", ["TransactionID"] = orderId, ["Payload"] = record.ToJsonString() };
        return product with { TransactionId = orderId, Receipt = receipt.ToJsonString() };
    }
}
