/*
 * Reports the kill to the tasks through an observer, then switches the view to its wreck.
 * EnemyUnitEntity makes this state when the unit's health has run out, after disposing the state
 * before it.
 */
namespace Galewing.Game.Enemies;

/// <summary>The unit has been destroyed: the kill is counted, and its wreck is shown.</summary>
public sealed class EnemyUnitDeadState : EnemyUnitStateBase<EnemyUnitDeadState.Ctx>
{
    public sealed record Ctx : CtxBase
    {
        public required ReadOnlyObservableValue<PlayerSuperModePm.SuperModeState>? superModeState { get; init; }
        public required ReactiveEvent<TaskMessage> taskUpdated { get; init; }
        public required EnemyUnitData unitData { get; init; }
        public required EnemyUnitView unitView { get; init; }
    }

    public EnemyUnitDeadState(Ctx ctx) : base(ctx)
    {
        AddUnsafe(new EnemyUnitDeadTaskObserver(new EnemyUnitDeadTaskObserver.Ctx
        {
            data = ctx.unitData,
            taskUpdated = ctx.taskUpdated,
            superModeState = ctx.superModeState,
        }));

        // The view can be gone by now; the kill has been reported either way.
        if (ctx.unitView.Exists())
            ctx.unitView.SetState(EnemyUnitView.State.Dead);
    }
}
