namespace Galewing.Game.Enemies;

/// <summary>A freighter's container, from which a mine drifts down the screen when it is destroyed.</summary>
public sealed class FreighterMineContainerUnitEntity(EnemyUnitEntity.Ctx context) : EnemyUnitEntity(context)
{
    private const float MineRouteLength = 10;

    /// <summary>A route speed below 0 lets an air mine fly at its own.</summary>
    private const float MinesOwnSpeed = -1;

    protected override void CreateDeadState()
    {
        SpawnMine();
        base.CreateDeadState();
    }

    private void SpawnMine()
    {
        var from = ctx.positionProjector.Project(ctx.unitView.Node.Position, ctx.playerPosition.Value.Y);
        ctx.onEnemySpawned.Notify(new EnemySpawnData
        {
            timestamp = Time.Now,
            enemyId = ((FreighterMineContainerUnitData)ctx.data).spawnOnDestroyEnemyId,
            routeData = new EnemyRouteData
            {
                path = BezierPath.CreateSegment(from, from - Vectors.Forward * MineRouteLength),
                speed = MinesOwnSpeed,
            },
            despawnDist = MineRouteLength,
            spawnData = new EnemyEntityBase.StaticSpawnData(""),
        });
    }
}
