/*
 * Moves the hangar's focus from one aircraft to another. The constructor publishes the row of
 * icons and focuses the flown aircraft; after that, icon clicks and data updates lead to
 * ShowSelectedObject. It switches the model and the neighbour flags, and
 * NotifyCurrentObjectSelected then raises either the available or the locked focus event. Fake
 * icons take a separate path through onFakeClick.
 */
using System.Globalization;

namespace Galewing.Game.MainMenu;

/// <summary>Decides which aircraft the hangar shows, and which one is flown.</summary>
public sealed class HangarPlaneSwitcherPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required HangarChannels channels { get; init; }
        public required IReadOnlyList<HangarPlaneViewData> models { get; init; }
        public required ContentMap contentMap { get; init; }
        public required ProfileState profileState { get; init; }
        public required HangarPlaneCreator creator { get; init; }
        public required AircraftOpenChecker aircraftOpenChecker { get; init; }
        public required HangarNotAvailableTextConstructor errorTextConstructor { get; init; }
    }

    private readonly Ctx _ctx;
    private readonly Dictionary<string, HangarPlaneViewData> _models;
    /// <summary>
    /// Place of the focused icon in the published row, or -1 if the id has no icon there.
    /// </summary>
    private int _currentIndex = -1;

    public HangarPlaneSwitcherPm(Ctx ctx)
    {
        _ctx = ctx;
        // Throws if two models share an id, so ids must be unique.
        _models = ctx.models.ToDictionary(model => model.Id);
        // The row must be published before the first focus, which searches it for the id.
        Channels.planes.Value = ctx.creator.CreateIconModelElements(ShowSelectedObject, ctx.contentMap.ItemsStorage.aircrafts);
        foreach (var fakeIcon in ctx.creator.FakeIcon)
            fakeIcon.onClicked = () => ShowFake(fakeIcon);
        ShowSelectedObject(FlownId.Value);
        AddUnsafe(Channels.onAircraftDataUpdated.SubscribeWithSkip(ShowSelectedObject));
    }

    private HangarChannels Channels => _ctx.channels;

    private List<HangarPlaneIconViewData> Icons => Channels.planes.Value;

    private ObservableValue<string> FlownId => _ctx.profileState.selectedAircraftId;

    public void ShowSelectedObject(string id)
    {
        foreach (var model in _ctx.models)
            model.Node.SetActive(model.Id == id);
        _currentIndex = Icons.FindIndex(icon => icon.Id == id);
        Channels.isPrevElementAvailable.Value = _currentIndex > 0;
        // With 5 icons, index 4 has no next one, as 4 + 1 is not below 5. An index of -1 gives
        // neither neighbour.
        Channels.isNextElementAvailable.Value = _currentIndex >= 0 && _currentIndex + 1 < Icons.Count;
        if (_currentIndex >= 0)
            NotifyCurrentObjectSelected(id, _currentIndex);
    }

    /// <summary>Makes the aircraft in focus the flown one, unless it is locked.</summary>
    public void TrySaveSelect(string id)
    {
        if (IsAvailable(id))
            FlownId.Value = id;
        // The id has to be the one in focus, because the icon is found by _currentIndex and the
        // model by id. The flown id is written first, so listeners to this event already see the
        // new choice.
        NotifyCurrentObjectSelected(id, _currentIndex);
    }

    private void NotifyCurrentObjectSelected(string id, int index)
    {
        var data = _ctx.contentMap.AircraftsContent.RequireData(id);
        // Price and currency are set before the focus event, so they are in place when the window
        // shows its buy button.
        Channels.buyPrice.Value = data.buyData.buyCost.ToString(CultureInfo.InvariantCulture);
        Channels.buyCurrency.Value = data.buyData.buyItem;
        foreach (var fakeIcon in _ctx.creator.FakeIcon)
            fakeIcon.Dispose(Channels.onFakeHide.Notify);

        if (IsAvailable(id))
        {
            Channels.availableAircraftObjectClicked.Notify(new AircraftFocus(Icons[index], _models[id]));
            return;
        }

        // A locked aircraft takes focus as well; canBuy tells whether its opening condition is
        // met.
        var canBuy = _ctx.aircraftOpenChecker.IsOpen(data.openConditionData, _ctx.profileState, _ctx.contentMap);
        var lockText = _ctx.errorTextConstructor.ConstructErrorText(data.openConditionData);
        Channels.lockedAircraftObjectClicked.Notify(new LockedAircraftFocus(Icons[index], _models[id], canBuy, lockText));
    }

    private bool IsAvailable(string id) =>
        _ctx.contentMap.AircraftsContent.RequireData(id).IsAvailable(_ctx.profileState.aircraftStates[id]);

    /// <summary>
    /// A fake icon has an index but no aircraft id, so _currentIndex stays at the last real
    /// aircraft.
    /// </summary>
    private void ShowFake(FakeIconView clicked)
    {
        foreach (var fakeIcon in _ctx.creator.FakeIcon)
            fakeIcon.Dispose();
        Channels.onFakeClick.Notify(clicked.Index);
        clicked.ShowSelected();
    }
}
