namespace Galewing.Game.MainMenu;

/// <summary>An owner for what belongs to one aircraft outside a level.</summary>
public sealed class AircraftEntity(AircraftEntity.Ctx ctx) : BaseDisposable
{
    public readonly record struct Ctx;

    public Ctx Context => ctx;
}
