namespace Galewing.Game.Progression;

/// <summary>Builds the rules of aircraft upgrades.</summary>
public sealed class AircraftUpgradeEntity : BaseDisposable
{
    public AircraftUpgradeEntity(AircraftUpgradePm.Ctx ctx) => AddUnsafe(new AircraftUpgradePm(ctx));
}
