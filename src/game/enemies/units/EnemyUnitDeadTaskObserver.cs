/*
 * Does its work in the constructor: a unit with keywords sends a KillKeyword message first, and
 * then the general kill message follows for each unit.
 */
namespace Galewing.Game.Enemies;

/// <summary>Tells the tasks of one kill.</summary>
public sealed class EnemyUnitDeadTaskObserver : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required EnemyUnitData data { get; init; }
        public required ReactiveEvent<TaskMessage> taskUpdated { get; init; }
        public required ReadOnlyObservableValue<PlayerSuperModePm.SuperModeState>? superModeState { get; init; }
    }

    public EnemyUnitDeadTaskObserver(Ctx ctx)
    {
        if (ctx.data.keywords.Length > 0)
            ctx.taskUpdated.Notify(new TaskMessageWithArgs { Type = GoalType.KillKeyword, Count = 1, args = ctx.data.keywords });

        // The mode is read once, at the moment of the kill: None gives KillAny, and Normal play
        // and super mode are thus counted apart.
        var isOrdinary = ctx.superModeState?.Value == PlayerSuperModePm.SuperModeState.None;
        ctx.taskUpdated.Notify(new TaskMessage { Type = isOrdinary ? GoalType.KillAny : GoalType.KillAnySuper, Count = 1 });
    }
}
