/*
 * Turns each location result into two task messages, since goals for any stage and goals for a
 * named stage are different kinds.
 */
namespace Galewing.Game.Progression;

/// <summary>Reports every level flown to the tasks, however it ended.</summary>
public sealed class MissionProgressTaskObserver : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ReactiveEvent<TaskMessage> onTaskUpdated { get; init; }
        public required IReadOnlyReactiveEvent<LocationCompleteData> onLocationComplete { get; init; }
    }

    public MissionProgressTaskObserver(Ctx ctx) => AddUnsafe(ctx.onLocationComplete.SubscribeWithSkip(result =>
    {
        ctx.onTaskUpdated.Notify(new TaskMessage { Type = GoalType.CompleteAnyStage, Count = 1 });
        // The level id travels as the keyword; TaskProgressUpdater ignores a message of this kind
        // that carries none.
        ctx.onTaskUpdated.Notify(
            new TaskMessageWithArgs { Type = GoalType.CompleteSpecificStage, Count = 1, args = [result.id] });
    }));
}
