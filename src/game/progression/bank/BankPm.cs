/*
 * Hands each clicked slot to the purchase callback and waits for its result. A successful purchase
 * of a single-use slot is recorded in BankState.Purchases and then announced through
 * onSlotDestroyed; other results change nothing here.
 */
using static Galewing.Game.Content.BankSegment;

namespace Galewing.Game.Progression;

/// <summary>Buys the offer of a clicked card, and takes a single-use one off sale for good.</summary>
public sealed class BankPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required BankState bankState { get; init; }
        public required IReadOnlyReactiveEvent<BankSlot> onSlotBuyClick { get; init; }
        public required Action<BankSlot, Action<bool>> processSlotPurchase { get; init; }
        public required ReactiveEvent<BankSlot> onSlotDestroyed { get; init; }
    }

    private readonly Ctx _ctx;

    public BankPm(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(
            ctx.onSlotBuyClick.SubscribeWithSkip(slot => ctx.processSlotPurchase(slot, success => OnResult(slot, success))));
    }

    /// <summary>
    /// BuyPm calls back before it sends onProfileManualSaved, so the record made here is already in
    /// place when that notice goes out.
    /// </summary>
    private void OnResult(BankSlot slot, bool success)
    {
        if (!success || !slot.isSingleUse)
            return;

        if (string.IsNullOrEmpty(slot.originalProductId))
            Log.Warning("Single use slot doesn't have originalProductId set");
        else
            _ctx.bankState.Purchases[slot.originalProductId] = new BankPurchaseInfo(count: 1);
        // Comes after the record, so a listener that reads Purchases finds the slot already sold.
        _ctx.onSlotDestroyed.Notify(slot);
    }
}
