namespace Galewing.Game.MainMenu;

/// <summary>Orders the hangar's row: the flown aircraft, those that are owned, then the rest.</summary>
public sealed class HangarSorter(HangarSorter.Ctx ctx)
{
    public readonly record struct Ctx
    {
        public required ProfileState profileState { get; init; }
    }

    /// <summary>Also puts the icons into that order on the screen.</summary>
    public List<HangarPlaneIconViewData> Sort(IReadOnlyList<HangarPlaneIconViewData> icons)
    {
        var flown = icons.Where(icon => icon.Id == ctx.profileState.selectedAircraftId.Value).ToList();
        var others = icons.Except(flown).ToLookup(IsPurchased);
        List<HangarPlaneIconViewData> sorted = [.. flown, .. ByRarity(others[true]), .. ByRarity(others[false])];
        foreach (var (index, icon) in sorted.Index())
            icon.Node.SiblingIndex = index;
        return sorted;
    }

    /// <summary>Rarities stand in the order in which they first occur, not by rank.</summary>
    private static IEnumerable<HangarPlaneIconViewData> ByRarity(IEnumerable<HangarPlaneIconViewData> icons) =>
        icons.GroupBy(icon => icon.ItemData.rarityType).SelectMany(group => group.OrderBy(icon => icon.ItemData.sortOrder));

    private bool IsPurchased(HangarPlaneIconViewData icon) =>
        ctx.profileState.aircraftStates.TryGetValue(icon.Id, out var state) && state.isPurchased.Value;
}
