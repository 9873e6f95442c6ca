/*
 * Computes the numbers shown for the aircraft in focus and turns the upgrade buttons into
 * requests. A focus event or a data update leads to UpdateParameters, which writes level, figures,
 * gains and prices to the channels. The upgrade is carried out by whoever hears
 * onAircraftUpgradeIntent; the result returns through onAircraftUpgradeFinished, and
 * OnIntentFinished then refreshes the figures or reports which currency is short.
 */
namespace Galewing.Game.MainMenu;

/// <summary>Works out the figures and upgrade prices of the aircraft in focus, and asks for its upgrades.</summary>
public sealed class MainMenuHangarPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required HangarChannels channels { get; init; }
        public required ContentMap contentMap { get; init; }
        public required ProfileState profileState { get; init; }
        public required ReactiveEvent<AircraftUpgradeIntentData> onAircraftUpgradeIntent { get; init; }
        public required IReadOnlyReactiveEvent<AircraftUpgradeData> onAircraftUpgradeFinished { get; init; }
        public required ReactiveEvent<TaskMessage> onTaskUpdate { get; init; }
        public required ReactiveEvent<RequiredItemData> onNeedResource { get; init; }
        public required BankSlotGenerator generator { get; init; }
    }

    private const int MaxLevel = AircraftData.MaxLevel;

    private readonly Ctx _ctx;

    // The last aircraft in focus that the player owns.
    private string? _selectedId;

    public MainMenuHangarPm(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(ctx.onAircraftUpgradeFinished.SubscribeWithSkip(OnIntentFinished));
        AddUnsafe(Channels.softUpgradeButtonClicked.Subscribe(OnSoftButton));
        AddUnsafe(Channels.hardUpgradeButtonClicked.Subscribe(OnHardButton));
        AddUnsafe(Channels.onAircraftDataUpdated.SubscribeWithSkip(UpdateParameters));
        // These two subscriptions skip the replay, so a focus raised before this object exists
        // would leave the figures uncomputed.
        AddUnsafe(Channels.availableAircraftObjectClicked.SubscribeWithSkip(OnFocus));
        AddUnsafe(Channels.lockedAircraftObjectClicked.SubscribeWithSkip(OnFocus));
    }

    private HangarChannels Channels => _ctx.channels;

    private GameSettings.Upgrade Settings => _ctx.contentMap.GameSettings.UpgradeSettings;

    private static float HealthAt(AircraftData data, int level) =>
        MathUtils.CalculateLeveledValue(data.healthBase, data.healthGrowRate, level);

    private void OnFocus(AircraftFocus? focus)
    {
        if (focus is null)
            return;

        // A locked aircraft gets its figures too, but does not become the target of upgrades. The
        // window hides the upgrade buttons meanwhile.
        if (focus is not LockedAircraftFocus)
            _selectedId = focus.Icon.Id;
        UpdateParameters(focus.Icon.Id);
    }

    /// <summary>
    /// The count comes from the channel at the click, so the request matches the levels that the
    /// button shows.
    /// </summary>
    private void OnSoftButton() => RequestUpgrade(Channels.softUpgradeLevels.Value, isForSoftCurrency: true);

    private void OnHardButton() => RequestUpgrade(Channels.hardUpgradeLevels.Value, isForSoftCurrency: false);

    private void RequestUpgrade(int levels, bool isForSoftCurrency)
    {
        // Nothing is sent until an owned aircraft has been in focus.
        if (_selectedId is not null)
            _ctx.onAircraftUpgradeIntent.Notify(new AircraftUpgradeIntentData(levels, isForSoftCurrency, _selectedId));
    }

    private void OnIntentFinished(AircraftUpgradeData result)
    {
        switch (result.failReason)
        {
            case UpgradeFailReason.None:
                UpdateParameters(result.id);
                // Counts one upgrade per request, however many levels it bought. Fail reasons
                // without a case here pass silently.
                _ctx.onTaskUpdate.Notify(new TaskMessage { Type = GoalType.UpgradeAircraft, Count = 1 });
                break;
            case UpgradeFailReason.NotEnoughSoftCurrency:
                ReportShortage(CurrencyType.Soft, result.neededValue, retry: OnSoftButton);
                break;
            case UpgradeFailReason.NotEnoughHardCurrency:
                ReportShortage(CurrencyType.Hard, result.neededValue, retry: OnHardButton);
                break;
        }
    }

    /// <summary>
    /// The retry is the button's own handler, so it reads the level count and the selected aircraft
    /// afresh instead of repeating the old request.
    /// </summary>
    private void ReportShortage(CurrencyType currency, long missing, Action retry)
    {
        var slot = _ctx.generator.TryGenerateSlot(currency, RequiredItemGameState.Hangar, missing);
        _ctx.onNeedResource.Notify(new RequiredItemData(currency, missing, slot, RequiredItemGameState.Hangar, retry));
    }

    private void UpdateParameters(string id)
    {
        // Comes first, because the level below is read from a state that may not exist yet.
        UpdateAircraftStates(id);
        var data = _ctx.contentMap.AircraftsContent.RequireData(id);
        // A stored level below 1 counts as 1, so the figures start from level 1.
        var level = Math.Max(1, _ctx.profileState.aircraftStates[id].level.Value);
        Channels.aircraftName.Value = data.name;
        Channels.aircraftLevel.Value = level;
        // The row may hold no icon for this id; then just the window's own figures change.
        if (Channels.planes.Value.Find(icon => icon.Id == id) is { } icon)
            Channels.onLevelUpdated.Notify(icon, level);
        Channels.aircraftMaxLevel.Value = MaxLevel;
        Channels.aircraftHealth.Value = HealthAt(data, level);
        Channels.aircraftDamage.Value = DamageAt(data, data.regularMode, level);
        Channels.aircraftSuperDamage.Value = DamageAt(data, data.superMode, level);
        // Must follow the lines above, as it reads health and super damage back from the channels.
        CalculateDelta(data, level, Channels.aircraftDamage.Value);
        UpdatePrices(level);
    }

    /// <summary>
    /// Gives each aircraft on the map a state if it lacks one. An existing state is left alone; a
    /// new one counts as purchased only for the id passed in.
    /// </summary>
    private void UpdateAircraftStates(string selectedId)
    {
        foreach (var id in _ctx.contentMap.MapData.aircrafts)
            _ctx.profileState.aircraftStates.TryAdd(id, new AircraftState { isPurchased = new(id == selectedId) });
    }

    /// <summary>Power shows what the next level would add; the three figures show what the last one did add.</summary>
    private void CalculateDelta(AircraftData data, int level, float currentDamage)
    {
        // There is no level after the last, so the power gain there is 0.
        var nextDamage = level == MaxLevel ? currentDamage : DamageAt(data, data.regularMode, level + 1);
        Channels.aircraftPower.Value = MathF.Ceiling(Settings.PowerCoefficient * currentDamage);
        // Power and its gain are rounded up separately. With a coefficient of 0.5, damage of 101
        // now and 104 next, power is 50.5, shown as 51, and the gain is 1.5, shown as 2.
        Channels.aircraftPowerDelta.Value = MathF.Ceiling((nextDamage - currentDamage) * Settings.PowerCoefficient);

        // At level 5 the gains compare with level 4. At level 1 and at the maximum the level is
        // compared with itself, so the gains are 0 and the window hides them.
        var before = level is 1 or MaxLevel ? level : level - 1;
        Channels.aircraftHealthDelta.Value = Channels.aircraftHealth.Value - HealthAt(data, before);
        Channels.aircraftDamageDelta.Value = currentDamage - DamageAt(data, data.regularMode, before);
        Channels.aircraftSuperDamageDelta.Value = Channels.aircraftSuperDamage.Value - DamageAt(data, data.superMode, before);
    }

    private void UpdatePrices(int level)
    {
        var levelsLeft = Math.Max(0, MaxLevel - level);
        // Neither button may pass the maximum. Two levels below it, with a default of 5 hard
        // levels, soft buys 1 and hard buys 2; at the maximum both are 0.
        var (softLevels, hardLevels) = (Math.Min(1, levelsLeft), Math.Min(Settings.DefaultHardLevelsToUpgrade, levelsLeft));
        Channels.softUpgradeLevels.Value = softLevels;
        Channels.softUpgradePrice.Value = PriceOf(softLevels);
        Channels.hardUpgradeLevels.Value = hardLevels;
        Channels.hardUpgradePrice.Value = UpgradeHelper.ToHardPrice(Settings, PriceOf(hardLevels));

        // Prices the whole span from the current level. The hard price is the same sum passed
        // through ToHardPrice.
        int PriceOf(int levels) => levels > 0 ? UpgradeHelper.CalculatePrice(Settings, level, level + levels) : 0;
    }

    /// <summary>
    /// Both modes share the aircraft's damage factors, so regular and super damage differ only by
    /// the mode's weapon data.
    /// </summary>
    private float DamageAt(AircraftData data, AircraftData.ModeData mode, int level) => UpgradeHelper.CalculateDamagePerSecond(
        mode.weaponData, level, data.damageFactorBase, data.damageFactorGrowRate, _ctx.contentMap);
}
