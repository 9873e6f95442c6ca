namespace Galewing.Game.Progression;

/// <summary>Builds the rules of the gate that every level start passes.</summary>
public sealed class StartLevelEntity : BaseDisposable
{
    public StartLevelEntity(StartLevelPm.Ctx ctx) => AddUnsafe(new StartLevelPm(ctx));
}
