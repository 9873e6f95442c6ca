namespace Galewing.Game.Enemies;

/// <summary>A unit that lobs mines, each of which is an enemy of its own.</summary>
public sealed class MortarUnitEntity(EnemyUnitEntity.Ctx context) : EnemyUnitEntity(context)
{
    protected override void CreateAliveState()
    {
        currentState?.Dispose();
        currentState = new MortarUnitAliveState(CreateAliveStateCtx() with { weaponState = null }, ctx.onEnemySpawned);
    }
}
