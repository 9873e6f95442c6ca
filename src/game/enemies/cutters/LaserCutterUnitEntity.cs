namespace Galewing.Game.Enemies;

/// <summary>A unit that sweeps laser beams round itself.</summary>
public sealed class LaserCutterUnitEntity(EnemyUnitEntity.Ctx context) : EnemyUnitEntity(context)
{
    protected override void CreateAliveState()
    {
        currentState?.Dispose();
        currentState = new LaserCutterUnitAliveState(CreateAliveStateCtx(), rotationSpeed);
    }
}
