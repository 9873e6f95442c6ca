using static Galewing.Game.Content.BankSegment;

namespace Galewing.Game.Progression;

/// <summary>The one way to buy an offer: takes its price and grants its goods, or reports what is missing.</summary>
public sealed class BuyPm(BuyPm.Ctx ctx)
{
    public readonly record struct Ctx
    {
        public required ProfileState profileState { get; init; }
        public required ReactiveEvent<RequiredItemData> onItemRequired { get; init; }
        public required BankSlotGenerator bankSlotGenerator { get; init; }
        public required ReadOnlyObservableValue<RequiredItemGameState> state { get; init; }
        public required ReactiveTrigger onProfileManualSaved { get; init; }
        public required ReactiveEvent<InAppBuyAttemptConfig> onBuyAttempt { get; init; }
    }

    /// <param name="state">Where the purchase is made; the hangar reports its shortages itself.</param>
    /// <param name="onResultPrepare">Hears whether the offer was bought.</param>
    public void TryMakePurchase(BankSlot bankCard, RequiredItemGameState state, Action<bool>? onResultPrepare)
    {
        var price = bankCard.spend;
        if (price.currencyType == CurrencyType.Real)
        {
            TryBuyWithReal(bankCard, onResultPrepare);
            return;
        }

        var balance = ctx.profileState.GetItemValue(price.currencyType);
        if (balance is not null && balance.Value < price.amount)
        {
            if (state != RequiredItemGameState.Hangar)
                ReportShortage(price.currencyType, price.amount - balance.Value, state);
            onResultPrepare?.Invoke(false);
            return;
        }

        RequireGrantable(bankCard);
        balance?.Value -= price.amount;
        Grant(bankCard);
        onResultPrepare?.Invoke(true);
        ctx.onProfileManualSaved.Notify();
    }

    /// <param name="onResultPrepare">Hears the store's answer before the goods are granted.</param>
    public void TryBuyWithReal(BankSlot bankCard, Action<bool>? onResultPrepare)
    {
        RequireGrantable(bankCard);
        ctx.onBuyAttempt.Notify(new InAppBuyAttemptConfig(bankCard.originalProductId, Complete, PopupClosed: null));

        void Complete(bool success)
        {
            // The money is gone by now, so no error of the caller's may cost the player the goods.
            if (onResultPrepare is not null)
                Log.Guard(success, onResultPrepare);
            if (!success)
                return;

            Grant(bankCard);
            ctx.onProfileManualSaved.Notify();
        }
    }

    private void ReportShortage(CurrencyType currency, long missing, RequiredItemGameState state) => ctx.onItemRequired.Notify(
        new RequiredItemData(
            currency, missing, ctx.bankSlotGenerator.TryGenerateSlot(currency, state, missing), ctx.state.Value));

    private void RequireGrantable(BankSlot bankCard)
    {
        if (bankCard.received.FirstOrDefault(goods => !ctx.profileState.currency.ContainsKey(goods.currencyType)) is { } unknown)
            throw new InvalidOperationException($"Unable to add [{unknown.currencyType}] to user's profile");
    }

    private void Grant(BankSlot bankCard)
    {
        foreach (var goods in bankCard.received)
            ctx.profileState.currency[goods.currencyType].Add(goods.amount);
    }
}
