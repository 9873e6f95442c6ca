namespace Galewing.Game.App;

/// <summary>The store's price texts.</summary>
public interface IInAppDescriptions
{
    bool IsInitialized { get; }

    /// <summary>Empty until the store is ready; after that, null for a product that it does not know.</summary>
    string? GetProductPriceDescription(string? id);
}
