namespace Galewing.Game.Progression;

/// <summary>Builds the rules by which energy comes back.</summary>
public sealed class EnergyEntity : BaseDisposable
{
    public EnergyEntity(EnergyPm.Ctx ctx) => AddUnsafe(new EnergyPm(ctx));
}
