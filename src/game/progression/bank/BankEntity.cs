/*
 * Joins the bank window to the purchase logic through two events created here and given to both
 * sides. A buy click goes from a card through onSlotBuyClick to BankPm, and from there to BuyPm.
 * When a single-use offer is sold, BankPm answers through onSlotDestroyed and the view drops the
 * card. The menu's own calls to open, scroll and hide are passed straight to the view.
 */
using static Galewing.Game.Content.BankSegment;

namespace Galewing.Game.Progression;

/// <summary>The bank window of the main menu.</summary>
public sealed class BankEntity : BaseDisposable, IMainMenuState
{
    public readonly record struct Ctx
    {
        public required MainMenuViewsProvider? provider { get; init; }
        public required ContentMap contentMap { get; init; }
        public required Action close { get; init; }
        public required RequiredItemTextGenerator generator { get; init; }
        public required BuyPm buyPm { get; init; }
        public required BankState bankState { get; init; }
        public required IAdsCtx adsCtx { get; init; }
        public required UISettings settings { get; init; }
    }

    private readonly Ctx _ctx;

    public BankEntity(Ctx ctx)
    {
        // Has to be set before View is read below, because that property looks for the window in
        // _ctx.provider.
        _ctx = ctx;
        var onSlotBuyClick = AddUnsafe(new ReactiveEvent<BankSlot>());
        var onSlotDestroyed = AddUnsafe(new ReactiveEvent<BankSlot>());

        View?.SetCtx(new BankView.Ctx
        {
            contentMap = ctx.contentMap,
            close = ctx.close,
            generator = ctx.generator,
            onSlotBuyClick = onSlotBuyClick,
            onSlotDestroyed = onSlotDestroyed,
            bankState = ctx.bankState,
            isInterstitialsEnabled = ctx.adsCtx.IsInterstitialsEnabled,
            noAdsText = ctx.settings.NoAdsInfoText,
        });
        // Purchases made here carry the state Bank, so a shortage of gems may be answered with a
        // gem pack, which the state Game rules out.
        AddUnsafe(new BankPm(new BankPm.Ctx
        {
            bankState = ctx.bankState,
            onSlotBuyClick = onSlotBuyClick,
            processSlotPurchase = (slot, result) => ctx.buyPm.TryMakePurchase(slot, RequiredItemGameState.Bank, result),
            onSlotDestroyed = onSlotDestroyed,
        }));
    }

    /// <summary>
    /// Looked up anew at each use; while there is no provider or no living window, the calls made
    /// through it do nothing.
    /// </summary>
    private BankView? View => _ctx.provider is { Bank: var bank } && bank.Exists() ? bank : null;

    /// <summary>Shows the bank, scrolled to the shelf of a currency.</summary>
    public void Activate(CurrencyType calledType) => View?.Activate(calledType);

    /// <summary>Scrolls the open bank to the shelf of a currency.</summary>
    public void Refresh(CurrencyType calledType) => View?.Refocus(calledType);

    public void DisableState() => View?.Hide();
}
