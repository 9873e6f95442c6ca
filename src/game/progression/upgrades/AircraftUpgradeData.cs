namespace Galewing.Game.Progression;

/// <summary>A request to raise an aircraft by some levels, paid in coins or in gems.</summary>
public readonly record struct AircraftUpgradeIntentData(int levelsCount, bool isForSoftCurrency, string id);

/// <summary>The answer to an upgrade request. The needed value is what was missing, when a currency was short.</summary>
public readonly record struct AircraftUpgradeData(UpgradeFailReason failReason, long neededValue, string id);

public enum UpgradeFailReason : byte
{
    None,
    NotEnoughSoftCurrency,
    NotEnoughHardCurrency,
    TooManyLevelsRequested,
}
