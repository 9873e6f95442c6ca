/*
 * Declares the callbacks and result codes by which a store answers the listener given to
 * IStoreKit.Initialize. OnInitialized hands over the controller, through which products are then
 * found, bought and restored.
 */
namespace Galewing.Engine.Kits;

/// <summary>Hears a store's answers, on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(InitializationFailureReason reason);

    PurchaseProcessingResult ProcessPurchase(Product product);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);
}

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
}

public enum PurchaseFailureReason
{
    UserCancelled,
    ExistingPurchasePending,
    PaymentDeclined,
}

public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}
