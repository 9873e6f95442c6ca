namespace Galewing.Game.Enemies;

/// <summary>A mortar's mine waits to be set off. Its weapons are its blast, so it holds them back.</summary>
public sealed class MortarMineUnitAliveState : EnemyUnitAliveState
{
    public MortarMineUnitAliveState(Ctx ctx, ReadOnlyObservableValue<Vector3> playerPositionWorld, ReactiveTrigger onDetonate)
        : base(ctx)
    {
        AddUnsafe(new MortarMineAlivePm(new MortarMineAlivePm.Ctx
        {
            data = (MortarMineUnitData)ctx.enemyUnitData,
            viewNode = ctx.unitView.Node,
            playerPositionWorld = playerPositionWorld,
            onDetonate = onDetonate,
        }));
    }

    protected override void CreateAttackEntity()
    {
    }
}
