/*
 * Fills the hangar's row with icons made from a prototype and keeps them between openings. SetCtx
 * has to come before CreateIconModelElements, which builds the icons if its cache is empty,
 * refreshes the level and lock of each one, and returns them in the sorter's order.
 */
namespace Galewing.Game.MainMenu;

/// <summary>Builds the hangar's row of icons at its first opening, and brings it up to date at each later one.</summary>
public sealed class HangarPlaneCreator(
    SceneObject iconsRoot, Template<HangarPlaneIconViewData> prototype, Template<FakeIconView> fakeIcon, int fakeIconCount)
    : Component
{
    public readonly record struct Ctx
    {
        public required HangarSorter hangarSorter { get; init; }
        public required ObservableDictionary<string, AircraftState> aircraftStates { get; init; }
        public required AircraftOpenChecker aircraftOpenChecker { get; init; }
        public required ContentMap contentMap { get; init; }
        public required ProfileState profileState { get; init; }
    }

    /// <summary>
    /// Being empty is the sign that nothing is built yet. Once it is filled, the aircraft items
    /// passed to later calls are ignored.
    /// </summary>
    private readonly List<HangarPlaneIconViewData> _cachedElements = [];
    private readonly List<FakeIconView> _fakeIconViews = [];
    private Ctx _ctx;
    private Action<string>? _onIconClick;

    /// <summary>The icons of aircraft that are still to come; they stay at the end of the row.</summary>
    public IReadOnlyList<FakeIconView> FakeIcon => _fakeIconViews;

    public void SetCtx(Ctx ctx) => _ctx = ctx;

    /// <summary>Gives the icons in the order shown. From now on their clicks reach only this listener.</summary>
    public List<HangarPlaneIconViewData> CreateIconModelElements(
        Action<string> onIconClick, IEnumerable<AircraftItem> aircraftsItems)
    {
        _onIconClick = onIconClick;
        if (_cachedElements.Count == 0)
        {
            // The real icons are made before the fake ones. The sorter then numbers just the real
            // ones from 0, which leaves the fake ones behind them.
            _cachedElements.AddRange(aircraftsItems.Select(CreateIcon));
            _fakeIconViews.AddRange(Enumerable.Range(0, fakeIconCount).Select(CreateFakeIcon));
        }

        // Needed right after building too, since CreateIcon sets neither the level text nor the
        // lock.
        _cachedElements.ForEach(Refresh);
        return _ctx.hangarSorter.Sort(_cachedElements);
    }

    protected override void OnDestroyed() => _cachedElements.Clear();

    private static void CreateBg(AircraftItem item, HangarPlaneIconViewData icon)
    {
        foreach (var (rarity, frame) in icon.RarityFrames)
            frame.SetActive(rarity == item.rarityType);
    }

    private HangarPlaneIconViewData CreateIcon(AircraftItem item)
    {
        var icon = prototype.Instantiate(iconsRoot);
        icon.Id = icon.Node.Name = item.name;
        icon.ItemData = item;
        icon.OpenIconLoader.LoadByAtlas(item.icon);
        icon.ClosedIconLoader.LoadByAtlas(item.closedIcon);
        // The handler reads the field at the click. Had it captured the listener, the cached
        // buttons would go on calling the one from the first opening.
        foreach (var button in icon.Buttons)
            button.Clicked.Subscribe(() => _onIconClick?.Invoke(item.name));
        CreateBg(item, icon);
        // Refresh looks the state up by id, so there must be an entry. One that exists keeps its
        // level and purchase.
        _ctx.aircraftStates.TryAdd(item.name, new AircraftState());
        return icon;
    }

    private FakeIconView CreateFakeIcon(int index)
    {
        var icon = fakeIcon.Instantiate(iconsRoot);
        // Picture names count from 1 and Index from 0, so the fake icon with index 2 loads the
        // name that starts with 3.
        icon.IconLoader.LoadByAtlas(FormattableString.Invariant($"{index + 1}{icon.FakeIconPostfix}"));
        icon.Index = index;
        return icon;
    }

    private void Refresh(HangarPlaneIconViewData icon)
    {
        var data = _ctx.contentMap.AircraftsContent.RequireData(icon.Id);
        var state = _ctx.aircraftStates[icon.Id];
        icon.ShowLevel(state.level.Value);
        if (data.IsAvailable(state))
            icon.ShowAvailable();
        else
            icon.ShowLocked(_ctx.aircraftOpenChecker.IsOpen(data.openConditionData, _ctx.profileState, _ctx.contentMap));
    }
}
