/*
 * Adds mine-lobbing to the common alive state by handing MortarUnitPm the unit's mount, data and
 * firing permission. Single throws unless the view has exactly one mount.
 */
namespace Galewing.Game.Enemies;

/// <summary>A mortar fires from its only mount.</summary>
public sealed class MortarUnitAliveState : EnemyUnitAliveState
{
    public MortarUnitAliveState(Ctx ctx, ReactiveEvent<EnemySpawnData> enemySpawnRequest) : base(ctx) =>
        CreatePm(enemySpawnRequest);

    private void CreatePm(ReactiveEvent<EnemySpawnData> enemySpawnRequest) => AddUnsafe(new MortarUnitPm(new MortarUnitPm.Ctx
    {
        view = _ctx.unitView.SlotViews.Single(),
        data = (MortarUnitData)_ctx.enemyUnitData,
        enemySpawnRequest = enemySpawnRequest,
        isShooting = _ctx.isShooting,
    }));
}
