/*
 * Waits for an aircraft id on onBuy, looks up its price and the matching balance in the profile,
 * and then either pays or reports what is missing. A payment marks the aircraft as selected and
 * purchased, asks for a save, and then tells the listeners and the analytics. A shortage returns
 * before the payment and sends out a bank slot for the missing amount instead.
 */
namespace Galewing.Game.MainMenu;

/// <summary>Buys a locked aircraft and makes it the flown one. The hangar offers only those that may be bought.</summary>
public sealed class BuyAircraftInHangarPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ContentMap contentMap { get; init; }
        public required ProfileState profileState { get; init; }
        public required ObservableValue<string> aircraftSelected { get; init; }
        public required ReactiveTrigger onProfileManualSaved { get; init; }
        public required ReactiveEvent<string> onAircraftDataUpdated { get; init; }
        public required ReactiveEvent<RequiredItemData> onItemRequiredData { get; init; }
        public required BankSlotGenerator bankSlotGenerator { get; init; }
        public required IReadOnlyReactiveEvent<string> onBuy { get; init; }
        public required ReactiveEvent<string, Dictionary<string, object>?, IAnalyticsPayload?> track { get; init; }
    }

    public const string PlaneUnlockKey = "plane_unlock";

    private readonly Ctx _ctx;

    public BuyAircraftInHangarPm(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(ctx.onBuy.SubscribeWithSkip(Buy));
    }

    private void Buy(string id)
    {
        var buyData = _ctx.contentMap.AircraftsContent.RequireData(id).buyData;
        // A currency for which the profile gives no balance throws here, before anything is paid.
        var balance = _ctx.profileState.GetItemValue(buyData.buyItem)
            ?? throw new InvalidOperationException($"\"{id}\" is priced in {buyData.buyItem}: use Soft, Hard or Energy.");
        TryBuyOperation(balance, buyData.buyCost, id, buyData.buyItem);
    }

    private void TryBuyOperation(ObservableValue<long> balance, long price, string id, CurrencyType currency)
    {
        // A balance equal to the price is enough. With 320 held and a price of 500, the missing
        // 180 is reported.
        if (balance.Value < price)
        {
            ReportShortage(currency, price - balance.Value);
            return;
        }

        balance.Value -= price;
        _ctx.aircraftSelected.Value = id;
        _ctx.profileState.aircraftStates[id].isPurchased.Value = true;
        // Comes after the balance, the selection and the purchase flag are set, so that the save
        // can hold them together.
        _ctx.onProfileManualSaved.Notify();
        _ctx.onAircraftDataUpdated.Notify(id);
        Track(id, currency.ToString(), price);
    }

    private void ReportShortage(CurrencyType currency, long missing)
    {
        var slot = _ctx.bankSlotGenerator.TryGenerateSlot(currency, RequiredItemGameState.Bank, missing);
        _ctx.onItemRequiredData.Notify(new RequiredItemData(currency, missing, slot, RequiredItemGameState.Bank));
    }

    /// <summary>
    /// Amount counts the aircraft gained, hence 1; the sum paid travels in the dictionary as Price.
    /// </summary>
    private void Track(string id, string currency, long price) => _ctx.track.Notify(
        PlaneUnlockKey,
        new Dictionary<string, object> { ["ID"] = id, ["Currency"] = currency, ["Price"] = price },
        new ResourceEventPayload(ResourceFlowType.Source, currency, "Aircraft", id, Amount: 1));
}
