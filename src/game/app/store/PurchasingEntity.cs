/*
 * Subscribes to the purchase event and appends one entry per notification, with the product id and
 * the current UTC time in binary form, to the profile's purchase list; a repeated purchase adds
 * another entry.
 */
namespace Galewing.Game.App;

/// <summary>Records every completed store purchase in the profile.</summary>
public sealed class PurchasingEntity : BaseDisposable
{
    public PurchasingEntity(ProfileState profileState, IReadOnlyReactiveEvent<Product> onPurchaseSuccess)
    {
        AddUnsafe(onPurchaseSuccess.SubscribeWithSkip(product => profileState.purchasingState.Purchases.Add(new PurchaseInfo
        {
            id = product.Definition.Id,
            utcDateBinary = WallClock.UtcNow.ToBinary(),
        })));
    }
}
