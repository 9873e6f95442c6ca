/*
 * Checks the two records a new profile is built from. The default ProfileState must name an
 * existing aircraft and location, state some fields and leave currency out. The ItemsStorage must
 * list the expected currencies, which RequireNames compares with the enum values it is given.
 */
using static Galewing.Game.Content.ResourcesContent;

namespace Galewing.Workbench;

/// <summary>A new player's profile can be completed from the default one and the items catalogue.</summary>
public static class ProfileCheck
{
    public static void Run(Audit audit)
    {
        foreach (var asset in audit.All<ProfileState>())
        {
            var profile = asset.Record;
            var aircraftId = profile.selectedAircraftId?.Value;
            asset.Names("selectedAircraftId", aircraftId, AircraftsSubfolder);
            asset.Names("selectedLocationId", profile.selectedLocationId?.Value, LocationsSubfolder);
            asset.Require(profile.locationStates is not null, "locationStates", "state it, as an empty object");
            asset.Require(profile.playerHealth is not null, "playerHealth", "state it");
            asset.Require(profile.currency is null, "currency", "remove it: the start amounts come from the game settings");
            // The entry must belong to the selected aircraft and be purchased; owning another one
            // does not help. A missing aircraftStates counts as a failure.
            asset.Require(
                profile.aircraftStates?.Any(state => state.Key == aircraftId && state.Value.isPurchased.Value) ?? false,
                "aircraftStates",
                "give the selected aircraft an entry, purchased");
        }

        foreach (var asset in audit.All<ItemsStorage>())
        {
            RequireNames(
                asset.Part("currency", asset.Record.currency),
                CurrencyType.Soft,
                CurrencyType.Hard,
                CurrencyType.Energy);
            RequireNames(asset.Part("hidden", asset.Record.hidden), HiddenCurrencyType.Star);
        }
    }

    /// <summary>
    /// Both sides are sorted before they are compared, so the order in the list is free, but a
    /// missing, extra or repeated name is reported. Names must match the enum's spelling exactly.
    /// </summary>
    private static void RequireNames<T>(Asset<IReadOnlyList<CurrencyItem<T>>> list, params T[] expected) where T : struct, Enum =>
        list.Require(
            list.Record.Select(item => item.name).Order().SequenceEqual(expected.Select(type => type.ToString()).Order()),
            "",
            $"list exactly {string.Join(", ", expected)}");
}
