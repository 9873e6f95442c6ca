/*
 * Sorts each shortage by currency, game state and attached slot, then either notifies
 * onErrorWithBuy, which stands for the way to the bank, or fills the current screen's window with
 * an offer. The window calls back into Buy or WatchVideo, and both end by hiding it and running
 * the callbacks in the shortage data. A purchase that fails leads to a confirmation or straight to
 * the bank, unless a shortage met on the way has already sent the player there. The windows are
 * read from their observables at each use, because they can change between the offer and its
 * outcome.
 */
using static Galewing.Game.Content.BankSegment;

namespace Galewing.Game.Progression;

/// <summary>
/// Answers every shortage of a currency: with an offer in the current screen's window, or by sending for the bank.
/// </summary>
public sealed class NeedResourcesObserver : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required IReadOnlyReactiveEvent<RequiredItemData> onItemRequired { get; init; }
        public required ReadOnlyObservableValue<BuyResourceView?> buyResourceView { get; init; }
        public required ReadOnlyObservableValue<BuyResourceConfirmationView?> buyResourceConfirmationView { get; init; }
        public required RequiredItemTextGenerator textGenerator { get; init; }
        public required ILocalizationProvider localizationProvider { get; init; }
        public required BuyPm buyPm { get; init; }
        public required ReactiveEvent<RequiredItemData> onErrorWithBuy { get; init; }
        public required IInAppDescriptions iapDescriptions { get; init; }
        public required ReactiveEvent<string, Dictionary<string, object>?, IAnalyticsPayload?> track { get; init; }
        public required ReadOnlyObservableValue<uint> energyDealsCurrentIteration { get; init; }
        public required ReadOnlyObservableValue<uint> energyDayLimit { get; init; }
        public required ReadOnlyObservableValue<DateTime> resetEnergyBuyLimitDate { get; init; }
        public required ProfileState profileState { get; init; }
        public required IAdsCtx adsCtx { get; init; }
        public required BankConfiguration bankConfiguration { get; init; }
    }

    public const string BuyResourceWindowKeyPrefix = "Buy_Resource_Window_";
    public const string BuyResourceWindowShowKey = BuyResourceWindowKeyPrefix + "Show";
    public const string BuyResourceWindowButtonKey = BuyResourceWindowKeyPrefix + "Button";
    public const string BuyResourceWindowSuccessKey = BuyResourceWindowKeyPrefix + "Success";

    private readonly Ctx _ctx;
    /// <summary>
    /// Holds at most one wait for an ad's reward: starting another drops the one before, so one
    /// reward cannot pay two shortages.
    /// </summary>
    private readonly SerialDisposable _videoWait;

    // Counts the times a shortage sent the player to the bank, so that a purchase can tell whether its own did.
    private int _bankVisits;

    public NeedResourcesObserver(Ctx ctx)
    {
        _ctx = ctx;
        _videoWait = AddUnsafe(new SerialDisposable());
        AddUnsafe(ctx.onItemRequired.SubscribeWithSkip(OnItemRequired));
    }

    private static long GemsIn(BankSlot slot) => slot.AmountOf(CurrencyType.Hard) ?? 0;

    private static void Hide(Component? window)
    {
        if (window.Exists())
            window.Node.SetActive(false);
    }

    private void OnItemRequired(RequiredItemData? data)
    {
        // The order matters. Gem shortages in the hangar or the bank, and coin or energy shortages
        // without a slot, go to the bank; coins and energy with a slot are offered at that slot's
        // price. A gem shortage elsewhere falls to the default, where the window names the gems in
        // the pack found, not the number missing. With no pack to sell, nothing opens.
        switch (data)
        {
            case null:
                break;
            case { CurrencyType: CurrencyType.Hard, State: RequiredItemGameState.Hangar or RequiredItemGameState.Bank }:
            case { CurrencyType: CurrencyType.Soft or CurrencyType.Energy, BankSlot: null }:
                SendToBank(data);
                break;
            case { CurrencyType: CurrencyType.Soft or CurrencyType.Energy, BankSlot: { spend: var price } slot }:
                var priceText =
                    _ctx.textGenerator.GeneratePrice(price.currencyType, slot.originalProductId, price.amount, addIcon: true);
                ShowOffer(data, slot, data.Count, priceText);
                break;
            default:
                if (FindGemPack(data.Count) is { } pack)
                    ShowOffer(data, pack, GemsIn(pack), _ctx.iapDescriptions.GetProductPriceDescription(pack.originalProductId));
                break;
        }
    }

    /// <summary>
    /// The smallest that covers the need, or else the largest. Only the bank sells single-use offers: it keeps their record.
    /// </summary>
    private BankSlot? FindGemPack(long needed)
    {
        var packs = _ctx.bankConfiguration.segments.SelectMany(segment => segment.slots)
            .Where(slot => !slot.isSingleUse && GemsIn(slot) > 0)
            .ToList();
        // With packs of 100, 500 and 1200 gems, a need of 300 picks 500. A need of 5000 leaves the
        // first search empty, which gives null, and so picks 1200. With no packs at all the result
        // is null.
        return packs.Where(pack => GemsIn(pack) >= needed).MinBy(GemsIn) ?? packs.MaxBy(GemsIn);
    }

    /// <summary>
    /// A currency that the profile has no value for compares as null, which is never enough, so it
    /// counts as not payable, like a missing slot.
    /// </summary>
    private bool CanPay(BankSlot? slot) =>
        slot is not null && _ctx.profileState.GetItemValue(slot.spend.currencyType)?.Value >= slot.spend.amount;

    private void ShowOffer(RequiredItemData data, BankSlot offer, long count, string? priceText)
    {
        var window = _ctx.buyResourceView.Value;
        if (!window.Exists())
            throw new InvalidOperationException($"The scene \"{Stage.Active.Name}\" has no window for a shortage.");

        // Read once, when the window opens; WatchVideo asks again at the click, since the ad may
        // be gone by then.
        var offersVideo = data.CurrencyType == CurrencyType.Energy && _ctx.adsCtx.IsRewardedAdReady.Value;
        // Whether the player can pay is judged by the slot in the shortage data, not by the offer.
        // A gem shortage that carries no slot therefore gets the shop button, which still runs Buy
        // on the pack.
        window.SetCtx(new BuyResourceView.Ctx
        {
            priceText = priceText,
            countNeeded = count,
            buyAction = () => Buy(data, offer),
            videoAction = offersVideo ? () => WatchVideo(data) : null,
            neededType = data.CurrencyType,
            isResourcesEnd = !CanPay(data.BankSlot),
            state = data.State,
            energyDealsCurrentIteration = _ctx.energyDealsCurrentIteration,
            energyDayLimit = _ctx.energyDayLimit,
            resetEnergyBuyLimitDate = _ctx.resetEnergyBuyLimitDate,
        });
        // Shown only after it is bound, so the player does not see the content of an earlier
        // offer.
        window.Node.SetActive(true);
        Track(BuyResourceWindowShowKey, offer);
    }

    private void Buy(RequiredItemData data, BankSlot offer)
    {
        Track(BuyResourceWindowButtonKey, offer);
        // Copied before the purchase starts, because the purchase itself may raise a shortage of
        // its price. If the count was 4 and is 5 when the result comes, the player is already on
        // the way to the bank and only the window has to go.
        var bankVisits = _bankVisits;
        _ctx.buyPm.TryMakePurchase(offer, data.State, success =>
        {
            if (success)
                OnBought(data, offer);
            else if (_bankVisits != bankVisits)
                Hide(_ctx.buyResourceView.Value);
            else
                OnNotBought(data, offer);
        });
    }

    /// <summary>
    /// A purchase that fails for want of its price has by then sent the player to the bank for that price; it neither asks
    /// whether to go there nor sends them on to another shelf.
    /// </summary>
    private void SendToBank(RequiredItemData data)
    {
        _bankVisits++;
        _ctx.onErrorWithBuy.Notify(data);
    }

    private void OnBought(RequiredItemData data, BankSlot offer)
    {
        Track(BuyResourceWindowSuccessKey, offer);
        Hide(_ctx.buyResourceView.Value);
        // Runs after the window is hidden: if the callback leads to a new shortage, the window
        // opened for that one is not closed again.
        data.OnSuccess?.Invoke();
    }

    private void OnNotBought(RequiredItemData data, BankSlot offer)
    {
        var confirmation = _ctx.buyResourceConfirmationView.Value;
        // Without the Confirmation flag, or on a screen that has no such window, the player goes
        // to the bank unasked.
        if (!data.onFailAction.HasFlag(OnFailAction.Confirmation) || !confirmation.Exists())
        {
            GoToBank();
            return;
        }

        // The header names the currency of the offer's price, not the one that was missing. Its
        // lower-case enum name is the text key, so Hard looks up "hard".
        var texts = _ctx.localizationProvider;
        confirmation.SetCtx(new BuyResourceConfirmationView.Ctx
        {
            header = texts.Get("not_enough", texts.Get(offer.spend.currencyType.ToString().ToLowerInvariant())),
            okButtonAction = GoToBank,
            closeButtonAction = HideWindows,
        });
        confirmation.Node.SetActive(true);

        // Notifies directly instead of through SendToBank: the purchase has already compared its
        // count of visits, so this one need not be counted.
        void GoToBank()
        {
            HideWindows();
            _ctx.onErrorWithBuy.Notify(data);
        }
    }

    private void HideWindows()
    {
        Hide(_ctx.buyResourceView.Value);
        Hide(_ctx.buyResourceConfirmationView.Value);
    }

    private void WatchVideo(RequiredItemData data)
    {
        // With no ad to show, the wait would be answered by the next ad, whatever that one is for.
        if (!_ctx.adsCtx.IsRewardedAdReady.Value)
            return;

        // Subscribed before the ad is asked for, so a reward that comes at once is not missed.
        _videoWait.Disposable = _ctx.adsCtx.OnRewardReceived.SubscribeOnceWithSkip(reward =>
        {
            // An answer without a reward pays nothing and leaves the window open with its offer.
            if (reward is null)
                return;

            Hide(_ctx.buyResourceView.Value);
            data.OnVideoReward?.Invoke();
            // Comes after OnVideoReward, so whatever goes on from here finds that callback already
            // run.
            data.OnSuccess?.Invoke();
        });
        _ctx.adsCtx.ShowRewardedAd.Notify();
    }

    private void Track(string key, BankSlot offer)
    {
        var data = new Dictionary<string, object>
        {
            ["Spend_Type"] = offer.spend.currencyType.ToString(),
            ["Spend_Amount"] = offer.spend.amount,
        };
        // Numbered from 1, one pair of keys for each item received: an offer of two items adds
        // Received_Type_#1 and Received_Amount_#1, then the same for #2.
        foreach (var (index, goods) in offer.received.Index())
        {
            data[$"Received_Type_#{index + 1}"] = goods.currencyType.ToString();
            data[$"Received_Amount_#{index + 1}"] = goods.amount;
        }

        _ctx.track.Notify(key, data, new DesignEventPayload(key, 0));
    }
}
