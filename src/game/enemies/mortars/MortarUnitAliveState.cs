namespace Galewing.Game.Enemies;

/// <summary>A mortar fires from its only mount.</summary>
public sealed class MortarUnitAliveState : EnemyUnitAliveState
{
    public MortarUnitAliveState(Ctx ctx, ReactiveEvent<EnemySpawnData> enemySpawnRequest) : base(ctx)
    {
        AddUnsafe(new MortarUnitPm(new MortarUnitPm.Ctx
        {
            view = ctx.unitView.SlotViews.Single(),
            data = (MortarUnitData)ctx.enemyUnitData,
            enemySpawnRequest = enemySpawnRequest,
            isShooting = ctx.isShooting,
        }));
    }
}
