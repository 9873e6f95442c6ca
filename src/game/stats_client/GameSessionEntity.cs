/*
 * Hands the session two platform ids, starts it, and from then on turns each purchase notification
 * into a purchase event sent through it.
 */
namespace Galewing.Game.StatsClient;

/// <summary>Runs the analytics session, and tells it of the game's store purchases.</summary>
public sealed class GameSessionEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required GameSession gameSession { get; init; }
        public required IReadOnlyReactiveEvent<Product> onPurchaseSuccess { get; init; }
    }

    public GameSessionEntity(Ctx ctx)
    {
        var session = ctx.gameSession;
        // Both ids are set before Run, so the session has them from its first moment.
        session.AttributionId = Platform.Identity.AttributionId;
        session.SocialAppId = Platform.Identity.SocialAppId;
        session.Run();
        AddUnsafe(ctx.onPurchaseSuccess.SubscribeWithSkip(product => session.SendPurchaseSuccessEvent(Describe(product))));
    }

    /// <summary>
    /// Without metadata the price becomes 0 and the currency null, and the event is still built.
    /// </summary>
    private static PurchaseSuccessInfo Describe(Product product) => new()
    {
        CurrencyCode = product.Metadata?.IsoCurrencyCode,
        LocalizedPrice = product.Metadata?.LocalizedPrice ?? 0,
        ProductId = product.Definition.Id,
        ReceiptRaw = product.Receipt,
        TransactionId = product.TransactionId,
    };
}
