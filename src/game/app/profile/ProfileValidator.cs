/*
 * Brings a profile into a state where its members exist, its tables hold no null entries and its
 * numbers fit the current content. ProfilePm runs ValidateState once, right after reading and
 * before anything watches or receives the profile. The steps build on each other: members are
 * filled in first, then null entries go, then amounts are seeded, and only then are values
 * checked. Replacements come from the default profile, from fixed values or from the content's
 * settings. With no readable save, the profile and the defaults are the same object.
 */
namespace Galewing.Game.App;

/// <summary>Completes and repairs a profile that was just read, so that the rest of the game can rely on every member.</summary>
public sealed class ProfileValidator(ContentMap content, ProfileState defaults)
{
    /// <summary>
    /// Worked out once per validator from all aircraft and pickups. The content needs at least one
    /// aircraft, as the smallest and largest health of an empty list cannot be taken and would
    /// throw.
    /// </summary>
    private readonly ProfileLimits _limits = ProfileLimits.Of(content);

    /// <summary>The top two bits of a binary date hold its kind.</summary>
    private const long DateTicksMask = (1L << 62) - 1;

    /// <summary>
    /// Keep this order. The later steps use members without null checks, and SeedAmounts counts the
    /// currency entries, so null ones have to be gone by then.
    /// </summary>
    public void ValidateState(ProfileState profile)
    {
        TakeRequiredMembers(profile);
        CreateMissingMembers(profile);
        DropEmptyEntries(profile);
        SeedAmounts(profile);
        RepairAircraft(profile);
        RepairLocations(profile);
        RepairOffers(profile.limitedTimeOffersState);
        RepairNumbers(profile);
    }

    /// <summary>
    /// Has no fallback of its own: if the default profile lacks the member too, loading stops with
    /// an exception. The member is taken over by reference, so the profile then shares it with the
    /// defaults.
    /// </summary>
    private void TakeRequiredMembers(ProfileState profile)
    {
        profile.selectedAircraftId ??= Required(defaults.selectedAircraftId, nameof(defaults.selectedAircraftId));
        profile.selectedLocationId ??= Required(defaults.selectedLocationId, nameof(defaults.selectedLocationId));
        profile.locationStates ??= Required(defaults.locationStates, nameof(defaults.locationStates));
        profile.aircraftStates ??= Required(defaults.aircraftStates, nameof(defaults.aircraftStates));
        profile.playerHealth ??= Required(defaults.playerHealth, nameof(defaults.playerHealth));
    }

    private void CreateMissingMembers(ProfileState profile)
    {
        profile.gameFinished ??= new(false);
        profile.completedMissionGoals ??= new();
        // The wrapper and the list inside it can each be null in the stored text, hence two checks
        // for one member.
        profile.completedMissionGoals.Value ??= [];
        profile.completedChapters ??= new();
        profile.completedChapters.Value ??= [];
        profile.modalWindowDate ??= new(WallClock.Now);
        // Null is a valid value inside this wrapper, and RepairLocations returns to it when a
        // stored order no longer fits.
        profile.randomShuffledLevels ??= new(null);
        profile.profileTasks ??= new() { LastReloadDate = new(WallClock.Now.Date) };
        profile.taskStates ??= new();
        profile.currency ??= new();
        profile.currencyHidden ??= new();
        profile.items ??= new();
        profile.misc ??= new();
        profile.tutorialState ??= new();
        profile.soundVolume ??= new(1);
        profile.musicVolume ??= new(1);
        profile.vibrationState ??= new(true);
        profile.lootRadius ??= new(0);
        profile.energyDealsCurrentIteration ??= new(0);
        profile.limitedTimeOffersState ??= new();
        profile.rateUsState ??= new();
        profile.purchasingState ??= new();
        profile.bankState ??= new();
    }

    /// <summary>
    /// Needs CreateMissingMembers to have run, as it reaches into nested members. Without it, a
    /// stored entry such as a currency with the value null would throw in RepairNumbers.
    /// </summary>
    private static void DropEmptyEntries(ProfileState profile)
    {
        DropNulls(profile.locationStates);
        DropNulls(profile.aircraftStates);
        DropNulls(profile.taskStates);
        DropNulls(profile.currency);
        DropNulls(profile.currencyHidden);
        DropNulls(profile.items);
        DropNulls(profile.misc);
        DropNulls(profile.completedChapters.Value);
        DropNulls(profile.completedMissionGoals.Value);
        DropNulls(profile.tutorialState.stagesPassed);
        DropNulls(profile.limitedTimeOffersState.FinishedOffers);
        DropNulls(profile.purchasingState.Purchases);
    }

    private void SeedAmounts(ProfileState profile)
    {
        var catalogue = content.ItemsStorage;
        // Read before the loop, which fills the table itself. An empty purse gets the start
        // amounts for both Soft and Hard; a purse that holds only Hard gets Soft at 0, so an
        // existing player is not paid the start amount again.
        var isNewPurse = profile.currency.Count == 0;
        foreach (var item in catalogue.currency)
            profile.currency.TryAdd(item.Type, new(isNewPurse ? StartAmount(item.Type) : 0));
        foreach (var item in catalogue.hidden)
            profile.currencyHidden.TryAdd(item.Type, new(0));
        // Unlike currencies, these tables are not topped up once they hold anything. An item
        // missing from a filled table gets its entry when ProfileItemsCollectHandler first grants
        // it.
        SeedIfEmpty(profile.items, catalogue.items);
        SeedIfEmpty(profile.misc, catalogue.misc);
    }

    private long StartAmount(CurrencyType type) => type switch
    {
        CurrencyType.Soft => content.GameSettings.StartCurrencySettings.StartSoft,
        CurrencyType.Hard => content.GameSettings.StartCurrencySettings.StartHard,
        _ => 0,
    };

    private void RepairAircraft(ProfileState profile)
    {
        var selected = profile.selectedAircraftId;
        // The selected aircraft needs both content and a state in the profile; if either is
        // missing, the selection returns to the default one.
        if (!content.AircraftsContent.DataExists(selected.Value) || !profile.aircraftStates.ContainsKey(selected.Value))
        {
            selected.Value = defaults.selectedAircraftId.Value;
            // Keeps a state that the default aircraft already has, with its level.
            profile.aircraftStates.TryAdd(selected.Value, new AircraftState { isPurchased = new(true) });
        }

        // Runs after the entry above may have been added, so that one is brought into the range
        // from 1 to MaxLevel as well.
        foreach (var aircraft in profile.aircraftStates.Values)
            aircraft.level.Value = Math.Clamp(aircraft.level.Value, 1, AircraftData.MaxLevel);
    }

    private void RepairLocations(ProfileState profile)
    {
        // The first chapter counts as completed from the start.
        if (content.Chapters is [var first, ..] && !profile.completedChapters.Value.Contains(first.chapterId))
            profile.completedChapters.Value.Insert(0, first.chapterId);
        if (!content.LocationContent.DataExists(profile.selectedLocationId.Value))
            profile.selectedLocationId.Value = defaults.selectedLocationId.Value;
        // One unknown level discards the whole order. A null order gives null here, not false, and
        // is left alone, as is an empty one.
        if (profile.randomShuffledLevels.Value?.All(content.LocationContent.DataExists) == false)
            profile.randomShuffledLevels.Value = null;
    }

    /// <summary>An offer whose end is no date is forgotten, and so goes on sale anew.</summary>
    private static void RepairOffers(LimitedTimeOffersState offers)
    {
        // Loops over a copy, because entries are removed on the way.
        foreach (var (id, end) in offers.ActiveOffers.ToArray())
        {
            // Endless is a marker and not a date, so it is let through first. For the rest only
            // the ticks are compared: 4000000000000000000 fits in the 62 bits but lies past the
            // last possible date, so that offer goes. DateTime.FromBinary, which
            // ProfileClockFollower calls on these ends, would throw on it.
            if (end != LimitedTimeOffersManagerPm.Endless && (end & DateTicksMask) > DateTime.MaxValue.Ticks)
                offers.ActiveOffers.Remove(id);
        }
    }

    /// <summary>
    /// The file is the player's to edit: an amount below zero becomes zero, and any other number that no play leads to
    /// with this content takes its default.
    /// </summary>
    private void RepairNumbers(ProfileState profile)
    {
        foreach (var amount in profile.currency.Values.Concat(profile.currencyHidden.Values)
                     .Concat(profile.items.Values).Concat(profile.misc.Values))
            amount.Value = Math.Max(0, amount.Value);
        foreach (var location in profile.locationStates.Values)
            location.highScore.Value = Math.Max(0, location.highScore.Value);
        // The copy allows writing to the table inside the loop. Counts of 0 and 1 stay; a count of
        // 2 or -1 becomes 0, with the rest of the purchase kept.
        foreach (var (id, purchase) in profile.bankState.Purchases
                     .Where(entry => entry.Value.count is < 0 or > ProfileLimits.MostBankCount).ToArray())
            profile.bankState.Purchases[id] = purchase with { count = 0 };
        if (profile.energyDealsCurrentIteration.Value > _limits.MostEnergyDeals)
            profile.energyDealsCurrentIteration.Value = 0;

        // A progress above its goal is the game's own: the last step towards a goal may overshoot it.
        foreach (var task in profile.taskStates.Values)
            KeepWithin(task.Progress, 0, float.MaxValue, 0);
        KeepWithin(profile.soundVolume, 0, 1, 1);
        KeepWithin(profile.musicVolume, 0, 1, 1);
        KeepWithin(profile.lootRadius, 0, _limits.WidestLootRadius, 0);
        // The range and the value are replaced together, since a maximum that no aircraft can have
        // makes the value meaningless too.
        if (!_limits.Holds(profile.playerHealth.Value))
            profile.playerHealth.Value = defaults.playerHealth.Value;

        // A number stored for an enum is read even if no member has it, so it is checked here.
        if (!Enum.IsDefined(profile.profileTasks.tasksTypes))
            profile.profileTasks.tasksTypes = default;
    }

    /// <summary>
    /// Both bounds are allowed. A number outside takes the fallback and not the nearest bound: a
    /// volume of -0.2 becomes 1, not 0.
    /// </summary>
    private static void KeepWithin(ObservableValue<float> number, float least, float most, float fallback)
    {
        // Also false for NaN.
        if (!(number.Value >= least && number.Value <= most))
            number.Value = fallback;
    }

    private static T Required<T>(T? member, string name) where T : class => member ?? throw new ContentLoadException(
        ResourcesContent.DefaultProfileSubfolder, ProfilePm.DefaultImageName, new InvalidDataException($"it lacks \"{name}\"."));

    private static void SeedIfEmpty(ObservableDictionary<string, ObservableValue<long>> amounts, IEnumerable<BaseItem> items)
    {
        if (amounts.Count > 0)
            return;

        // Assigning by key lets a name that occurs twice in the catalogue pass, where adding it
        // twice could throw.
        foreach (var item in items)
            amounts[item.name] = new(0);
    }

    private static void DropNulls<TKey, TValue>(ObservableDictionary<TKey, TValue> table) where TKey : notnull
    {
        // The keys to drop are collected first, so the table does not change while it is being
        // enumerated.
        foreach (var key in table.Keys.Where(key => table[key] is null).ToArray())
            table.Remove(key);
    }

    private static void DropNulls<T>(IList<T> list)
    {
        // Goes backwards because RemoveAt shifts the later elements down. In [null, null, a], a
        // forward loop would remove the first null and step over the second.
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] is null)
                list.RemoveAt(i);
        }
    }
}
