namespace Galewing.Game.Enemies;

/// <summary>An ordinary unit that also shows, by a beam, which enemy it supports.</summary>
public sealed class SupportDroneUnitEntity(EnemyUnitEntity.Ctx context) : EnemyUnitEntity(context)
{
    protected override void CreateAliveState()
    {
        currentState?.Dispose();
        currentState = new SupportDroneUnitAliveState(CreateAliveStateCtx() with { weaponState = null });
    }
}
