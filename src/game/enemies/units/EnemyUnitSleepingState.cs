namespace Galewing.Game.Enemies;

/// <summary>The unit waits for others to fall; it neither fires nor can be hit.</summary>
public sealed class EnemyUnitSleepingState : EnemyUnitStateBase<EnemyUnitSleepingState.Ctx>
{
    public sealed record Ctx : CtxBase
    {
        public required bool invisibleUntilActivation { get; init; }
        public required EnemyUnitView unitView { get; init; }
    }

    public EnemyUnitSleepingState(Ctx ctx) : base(ctx) =>
        ctx.unitView.SetState(ctx.invisibleUntilActivation ? EnemyUnitView.State.Invisible : EnemyUnitView.State.Alive);
}
