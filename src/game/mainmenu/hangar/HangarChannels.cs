namespace Galewing.Game.MainMenu;

/// <summary>The events and values that join the hangar's rules to its view, for one opening.</summary>
public sealed class HangarChannels : BaseDisposable
{
    public HangarChannels()
    {
        IDisposable[] channels =
        [
            onAircraftDataUpdated, isNextElementAvailable, isPrevElementAvailable, buyPrice, buyCurrency,
            softUpgradeButtonClicked, hardUpgradeButtonClicked, softUpgradeLevels, softUpgradePrice, hardUpgradeLevels,
            hardUpgradePrice, aircraftLevel, aircraftMaxLevel, aircraftName, aircraftHealth, aircraftDamage, aircraftSuperDamage,
            aircraftHealthDelta, aircraftDamageDelta, aircraftSuperDamageDelta, aircraftPower, aircraftPowerDelta,
            availableAircraftObjectClicked, lockedAircraftObjectClicked, onFakeHide, onFakeClick, onBuy, planes, onLevelUpdated,
        ];
        foreach (var channel in channels)
            AddUnsafe(channel);
    }

    // The row and its focus. A focus event's replay carries nothing until the first focus.
    public ObservableValue<List<HangarPlaneIconViewData>> planes { get; } = new([]);
    public ObservableValue<bool> isNextElementAvailable { get; } = new();
    public ObservableValue<bool> isPrevElementAvailable { get; } = new();
    public ReactiveEvent<AircraftFocus?> availableAircraftObjectClicked { get; } = new();
    public ReactiveEvent<LockedAircraftFocus?> lockedAircraftObjectClicked { get; } = new();
    public ReactiveEvent<int> onFakeClick { get; } = new();
    public ReactiveTrigger onFakeHide { get; } = new();

    // The aircraft in focus.
    public ObservableValue<string> aircraftName { get; } = new("");
    public ObservableValue<int> aircraftLevel { get; } = new();
    public ObservableValue<int> aircraftMaxLevel { get; } = new();
    public ObservableValue<float> aircraftHealth { get; } = new();
    public ObservableValue<float> aircraftDamage { get; } = new();
    public ObservableValue<float> aircraftSuperDamage { get; } = new();
    public ObservableValue<float> aircraftHealthDelta { get; } = new();
    public ObservableValue<float> aircraftDamageDelta { get; } = new();
    public ObservableValue<float> aircraftSuperDamageDelta { get; } = new();
    public ObservableValue<float> aircraftPower { get; } = new();
    public ObservableValue<float> aircraftPowerDelta { get; } = new();

    // Upgrading it.
    public ReactiveTrigger softUpgradeButtonClicked { get; } = new();
    public ReactiveTrigger hardUpgradeButtonClicked { get; } = new();
    public ObservableValue<int> softUpgradeLevels { get; } = new();
    public ObservableValue<int> softUpgradePrice { get; } = new();
    public ObservableValue<int> hardUpgradeLevels { get; } = new();
    public ObservableValue<int> hardUpgradePrice { get; } = new();
    public ReactiveEvent<HangarPlaneIconViewData, int> onLevelUpdated { get; } = new();

    // Buying it. Both events carry its id.
    public ObservableValue<string> buyPrice { get; } = new("");
    public ObservableValue<CurrencyType> buyCurrency { get; } = new();
    public ReactiveEvent<string> onBuy { get; } = new();
    public ReactiveEvent<string> onAircraftDataUpdated { get; } = new();
}

/// <summary>The aircraft that the hangar has turned to.</summary>
public record AircraftFocus(HangarPlaneIconViewData Icon, HangarPlaneViewData Plane);

/// <summary>An aircraft in focus that the player does not own, and what stands in the way.</summary>
public sealed record LockedAircraftFocus(HangarPlaneIconViewData Icon, HangarPlaneViewData Plane, bool CanBuy, string LockText)
    : AircraftFocus(Icon, Plane);
