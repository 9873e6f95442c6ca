namespace Galewing.Engine.Kits;

/// <summary>A store that sells products for real money.</summary>
public interface IStoreKit
{
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> catalogue);
}

/// <summary>What an initialised store can be asked to do.</summary>
public interface IStoreController
{
    Product? FindProduct(string id);

    /// <summary>Starts a purchase; the listener hears its result later.</summary>
    void InitiatePurchase(Product product);

    void RestorePurchases(Action<bool> onFinished);
}
