/*
 * Wires the hangar together for one opening and takes it apart at the close. The constructor makes
 * one set of channels and hands it, or parts of it, to the logic objects, the window and the
 * scroll effect, which exchange nearly everything through it. What is registered with AddUnsafe
 * ends with the entity, and both DisableState and the window's close button lead to Dispose.
 */
namespace Galewing.Game.MainMenu;

/// <summary>One opening of the hangar. It ends with the window, whoever closes that.</summary>
public sealed class MainMenuHangarEntity : BaseDisposable, IMainMenuState
{
    public readonly record struct Ctx
    {
        public required ContentMap contentMap { get; init; }
        public required ProfileState profileState { get; init; }
        public required ReactiveEvent<AircraftUpgradeIntentData> onAircraftUpgradeIntent { get; init; }
        public required IReadOnlyReactiveEvent<AircraftUpgradeData> onAircraftUpgradeFinished { get; init; }
        public required MainMenuViewsProvider viewsProvider { get; init; }
        public required ReactiveTrigger onProfileManualSaved { get; init; }
        public required ReactiveEvent<TaskMessage> onTaskUpdate { get; init; }
        public required ReactiveEvent<RequiredItemData> onItemRequired { get; init; }
        public required BankSlotGenerator bankSlotGenerator { get; init; }
        public required ReactiveEvent<string, Dictionary<string, object>?, IAnalyticsPayload?> track { get; init; }
    }

    private readonly Ctx _ctx;
    /// <summary>
    /// Made anew for each opening, so no focus or figure from an earlier one is replayed.
    /// </summary>
    private readonly HangarChannels _channels;
    /// <summary>
    /// Kept in a field because the window's select click calls it directly instead of going through
    /// a channel.
    /// </summary>
    private readonly HangarPlaneSwitcherPm _switcherPm;

    public MainMenuHangarEntity(Ctx ctx)
    {
        _ctx = ctx;
        _channels = AddUnsafe(new HangarChannels());

        // Before the switcher, which brings the flown aircraft into focus as it is built.
        CreatePm();
        // Must be assigned before BindView, which makes a delegate from its TrySaveSelect; that
        // would throw on null.
        _switcherPm = CreateSwitcher();
        CreateBuyPm();
        // The first focus has already been raised by now. The window still gets it, because it
        // subscribes to the focus events with replay.
        BindView();
        BindScrollEffect();
    }

    private MainMenuHangarView View => _ctx.viewsProvider.MainMenuHangarView;

    public void DisableState() => Dispose();

    /// <summary>
    /// A shortage met in an upgrade goes to the same onItemRequired event that CreateBuyPm passes
    /// on.
    /// </summary>
    private void CreatePm() => AddUnsafe(new MainMenuHangarPm(new MainMenuHangarPm.Ctx
    {
        channels = _channels,
        contentMap = _ctx.contentMap,
        profileState = _ctx.profileState,
        onAircraftUpgradeIntent = _ctx.onAircraftUpgradeIntent,
        onAircraftUpgradeFinished = _ctx.onAircraftUpgradeFinished,
        onTaskUpdate = _ctx.onTaskUpdate,
        onNeedResource = _ctx.onItemRequired,
        generator = _ctx.bankSlotGenerator,
    }));

    /// <summary>
    /// The models and the creator come from the scene and outlast this object, while the checker
    /// and the text constructor are made for this opening.
    /// </summary>
    private HangarPlaneSwitcherPm CreateSwitcher() => AddUnsafe(new HangarPlaneSwitcherPm(new HangarPlaneSwitcherPm.Ctx
    {
        channels = _channels,
        models = View.ModelElements,
        contentMap = _ctx.contentMap,
        profileState = _ctx.profileState,
        creator = _ctx.viewsProvider.HangarPlaneCreator,
        aircraftOpenChecker = new AircraftOpenChecker(),
        errorTextConstructor = new HangarNotAvailableTextConstructor(),
    }));

    /// <summary>
    /// An id raised on onAircraftDataUpdated reaches MainMenuHangarPm, which recomputes the
    /// figures, and the switcher, which focuses that aircraft again.
    /// </summary>
    private void CreateBuyPm() => AddUnsafe(new BuyAircraftInHangarPm(new BuyAircraftInHangarPm.Ctx
    {
        contentMap = _ctx.contentMap,
        profileState = _ctx.profileState,
        aircraftSelected = _ctx.profileState.selectedAircraftId,
        onProfileManualSaved = _ctx.onProfileManualSaved,
        onAircraftDataUpdated = _channels.onAircraftDataUpdated,
        onItemRequiredData = _ctx.onItemRequired,
        bankSlotGenerator = _ctx.bankSlotGenerator,
        onBuy = _channels.onBuy,
        track = _ctx.track,
    }));

    /// <summary>
    /// The view is a scene object, yet it is registered here so that it closes with the entity; its
    /// disposal only hides it. The close button is given the entity's Dispose, so the logic objects
    /// end along with the window.
    /// </summary>
    private void BindView() => AddUnsafe(View).SetCtx(new MainMenuHangarView.Ctx
    {
        channels = _channels,
        onCloseClick = Dispose,
        onSelectClick = _switcherPm.TrySaveSelect,
        selectedAircraftId = _ctx.profileState.selectedAircraftId,
    });

    /// <summary>
    /// Has to be repeated at each opening, since the channels it listens to are new.
    /// </summary>
    private void BindScrollEffect() => _ctx.viewsProvider.PlaneScrollEffect.SetCtx(new PlaneScrollEffect.Ctx
    {
        availableObjectClicked = _channels.availableAircraftObjectClicked,
        lockObjectClicked = _channels.lockedAircraftObjectClicked,
        uiSettings = _ctx.contentMap.UiSettings,
        target = View.RotationTarget,
    });
}
