/*
 * Joins the offers' rules, LimitedTimeOffersManagerPm, to their panel through four reactive
 * members that it creates and hands to both. Clicks on an icon, the close button and the buy
 * button travel from the panel through three events to the rules. The rules answer by writing
 * _fullscreenOffer, which the panel receives as well. Rewards and purchase attempts leave through
 * the onCollect and onBuyAttempt events of the Ctx.
 */
namespace Galewing.Game.MainMenu;

/// <summary>The limited-time offers of one menu: their rules and their panel.</summary>
public sealed class LimitedTimeOffersManagerEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required LimitedTimeOfferPanelView view { get; init; }
        public required ProfileState profileState { get; init; }
        public required OpenConditionsSequence openConditionsSequence { get; init; }
        public required ILocalizationProvider localizationProvider { get; init; }
        public required ContentMap contentMap { get; init; }
        public required ReactiveEvent<ProfileCollectData> onCollect { get; init; }
        public required IInAppDescriptions inAppDescriptions { get; init; }
        public required ReactiveEvent<InAppBuyAttemptConfig> onBuyAttempt { get; init; }
    }

    private readonly Ctx _ctx;
    private readonly ReactiveEvent<string> _onOfferIconClicked;
    private readonly ReactiveTrigger _onOfferCloseClicked;
    private readonly ReactiveTrigger _onOfferBuyClicked;
    private readonly ObservableValue<string?> _fullscreenOffer;

    public LimitedTimeOffersManagerEntity(Ctx ctx)
    {
        _ctx = ctx;
        _onOfferIconClicked = AddUnsafe(new ReactiveEvent<string>());
        _onOfferCloseClicked = AddUnsafe(new ReactiveTrigger());
        _onOfferBuyClicked = AddUnsafe(new ReactiveTrigger());
        // Null means that no popup is open. The rules write an id when an offer starts or its icon
        // is clicked, and null when the popup closes.
        _fullscreenOffer = AddUnsafe(new ObservableValue<string?>());
        // The rules come first because their constructor already ends the offers whose time ran
        // out, so the panel is bound to a state without them.
        CreatePm();
        CreateView();
    }

    private void CreatePm() => AddUnsafe(new LimitedTimeOffersManagerPm(new LimitedTimeOffersManagerPm.Ctx
    {
        profileState = _ctx.profileState,
        openConditionsSequence = _ctx.openConditionsSequence,
        contentMap = _ctx.contentMap,
        onOfferIconClicked = _onOfferIconClicked,
        onOfferCloseClicked = _onOfferCloseClicked,
        onOfferBuyClicked = _onOfferBuyClicked,
        fullscreenOffer = _fullscreenOffer,
        onCollect = _ctx.onCollect,
        onBuyAttempt = _ctx.onBuyAttempt,
    }));

    /// <summary>
    /// The panel comes from the Ctx rather than being created here, yet it is registered like the
    /// members above. It gets the same limitedTimeOffersState that the rules add offers to and
    /// remove them from.
    /// </summary>
    private void CreateView() => AddUnsafe(_ctx.view).SetCtx(new LimitedTimeOfferPanelView.Ctx
    {
        data = _ctx.contentMap.LimitedTimeOffersData,
        localizationProvider = _ctx.localizationProvider,
        inAppDescriptions = _ctx.inAppDescriptions,
        state = _ctx.profileState.limitedTimeOffersState,
        fullscreenOffer = _fullscreenOffer,
        onOfferCloseClicked = _onOfferCloseClicked,
        onOfferBuyClicked = _onOfferBuyClicked,
        onOfferIconClicked = _onOfferIconClicked,
    });
}
