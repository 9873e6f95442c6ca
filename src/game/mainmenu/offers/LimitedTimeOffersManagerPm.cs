using Offer = Galewing.Game.Content.LimitedTimeOffersData.Offer;

namespace Galewing.Game.MainMenu;

/// <summary>Puts at most one new offer on sale in each menu, sells offers, and ends those whose time is up.</summary>
public sealed class LimitedTimeOffersManagerPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ProfileState profileState { get; init; }
        public required OpenConditionsSequence openConditionsSequence { get; init; }
        public required ContentMap contentMap { get; init; }
        public required IReadOnlyReactiveEvent<string> onOfferIconClicked { get; init; }
        public required IReadOnlyReactiveTrigger onOfferCloseClicked { get; init; }
        public required IReadOnlyReactiveTrigger onOfferBuyClicked { get; init; }

        /// <summary>The id of the offer whose popup is open.</summary>
        public required ObservableValue<string?> fullscreenOffer { get; init; }

        public required ReactiveEvent<ProfileCollectData> onCollect { get; init; }
        public required ReactiveEvent<InAppBuyAttemptConfig> onBuyAttempt { get; init; }
    }

    private const int OfferActivationFrameInterval = 10;
    private const float OfferCheckInterval = 1;
    public const long Endless = -1;

    private readonly Ctx _ctx;
    private readonly List<string> _finishedOffersBuffer = new(2);
    private readonly List<Offer> _setBackOffersBuffer = new(2);
    private readonly List<(Offer Offer, List<GameTask.TaskOpenCondition> Conditions)> _offersPending = [];

    public LimitedTimeOffersManagerPm(Ctx ctx)
    {
        _ctx = ctx;
        CheckOffersTime();
        AddUnsafe(Timers.EveryReal(OfferCheckInterval, CheckOffersTime));
        AddUnsafe(ctx.onOfferIconClicked.SubscribeWithSkip(id => ctx.fullscreenOffer.Value = id));
        AddUnsafe(ctx.onOfferBuyClicked.Subscribe(ProcessBuy));
        AddUnsafe(ctx.onOfferCloseClicked.Subscribe(ClosePopup));
        FillPendingOffers();
        AddUnsafe(Frames.After(OfferActivationFrameInterval, TryToActivateOffers));
    }

    private LimitedTimeOffersState State => _ctx.profileState.limitedTimeOffersState;

    private Offer[] Offers => _ctx.contentMap.LimitedTimeOffersData.offers;

    private void ClosePopup() => _ctx.fullscreenOffer.Value = null;

    /// <summary>What is left of an offer's time: never more than all of it, though the clock was set back since it began.</summary>
    public static TimeSpan TimeLeft(Offer offer, long end)
    {
        var left = DateTime.FromBinary(end) - WallClock.UtcNow;
        return IsSetBack(offer, left) ? TimeSpan.FromSeconds(offer.secondsAvailable) : left;
    }

    /// <summary>Whether more than all of an offer's time is left, by a clock that was set back since it began.</summary>
    private static bool IsSetBack(Offer offer, TimeSpan left) =>
        offer.secondsAvailable > 0 && left > TimeSpan.FromSeconds(offer.secondsAvailable);

    /// <summary>
    /// Ends the offers whose time is up. One whose end lies more than its time ahead began after now, by a clock that was set
    /// back since: it begins again now, so that it neither lasts until the clock has caught up nor shows more than its time.
    /// </summary>
    private void CheckOffersTime()
    {
        _finishedOffersBuffer.Clear();
        _setBackOffersBuffer.Clear();
        foreach (var (id, end) in State.ActiveOffers)
        {
            if (end == Endless)
                continue;

            // One reading of the clock for both tests: a real clock has moved on by the second.
            var left = DateTime.FromBinary(end) - WallClock.UtcNow;
            if (left <= TimeSpan.Zero)
                _finishedOffersBuffer.Add(id);
            else if (Array.Find(Offers, each => each.id == id) is { } offer && IsSetBack(offer, left))
                _setBackOffersBuffer.Add(offer);
        }

        foreach (var id in _finishedOffersBuffer)
            RemoveActiveOffer(id, isAccepted: false);
        foreach (var offer in _setBackOffersBuffer)
            State.ActiveOffers[offer.id] = WallClock.UtcNow.AddSeconds(offer.secondsAvailable).ToBinary();
    }

    private void FillPendingOffers()
    {
        foreach (var offer in Offers)
        {
            if (State.ActiveOffers.ContainsKey(offer.id) || State.FinishedOffers.Any(finished => finished.ID == offer.id))
                continue;

            var conditions = new List<GameTask.TaskOpenCondition>();
            new TasksOpenConditionParser().ParseOpenCondition(conditions, offer.condition);
            _offersPending.Add((offer, conditions));
        }
    }

    private void TryToActivateOffers()
    {
        var index = _offersPending.FindIndex(pending => _ctx.openConditionsSequence.IsConditionCompleted(pending.Conditions));
        if (index < 0)
            return;

        var offer = _offersPending[index].Offer;
        _offersPending.RemoveAt(index);
        var now = WallClock.UtcNow;
        var start = now.AddMilliseconds(-now.Millisecond);
        var end = offer.secondsAvailable > 0 ? start.AddSeconds(offer.secondsAvailable).ToBinary() : Endless;
        State.ActiveOffers.Add(offer.id, end);
        _ctx.fullscreenOffer.Value = offer.id;
    }

    private void RemoveActiveOffer(string id, bool isAccepted)
    {
        State.ActiveOffers.Remove(id);
        if (State.FinishedOffers.FirstOrDefault(finished => finished.ID == id) is { } earlier)
            State.FinishedOffers.Remove(earlier);
        State.FinishedOffers.Add(new LimitedTimeOffersState.FinishedOfferInfo(id, isAccepted));
    }

    /// <summary>An offer that ran out while its popup was open is still sold.</summary>
    private void ProcessBuy()
    {
        var id = _ctx.fullscreenOffer.Value;
        if (Array.Find(Offers, each => each.id == id) is not { } offer)
        {
            Log.Error($"Offer id [{id}] not found.");
            return;
        }

        _ctx.onBuyAttempt.Notify(
            new InAppBuyAttemptConfig(offer.productId, success => OnPurchaseEnded(offer, success), ClosePopup));
    }

    private void OnPurchaseEnded(Offer offer, bool success)
    {
        if (!success)
            return;

        foreach (var reward in offer.rewards)
            _ctx.onCollect.Notify(new ProfileCollectData(reward.type, reward.id, reward.count));
        RemoveActiveOffer(offer.id, isAccepted: true);
    }
}
