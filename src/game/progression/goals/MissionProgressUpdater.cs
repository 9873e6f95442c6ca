/*
 * Fills the shared progressMap with one state per goal type, then adds each incoming event's Count
 * to the state of its type. Listeners hear of every change through onMissionGoalUpdated, and of a
 * reached target through onMissionGoalComplete.
 */
namespace Galewing.Game.Progression;

/// <summary>Keeps a count for each of a level's goals, and says when one is reached.</summary>
public sealed class MissionProgressUpdater : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required IReadOnlyReactiveEvent<MissionGoalContext> onMissionGoalEvent { get; init; }
        public required ReactiveEvent<MissionGoal> onMissionGoalComplete { get; init; }
        public required ReactiveEvent<MissionGoalState> onMissionGoalUpdated { get; init; }
        public required IReadOnlyList<MissionGoal> goals { get; init; }
        public required Dictionary<MissionGoalType, MissionGoalState> progressMap { get; init; }
    }

    private readonly Ctx _ctx;

    public MissionProgressUpdater(Ctx ctx)
    {
        _ctx = ctx;
        foreach (var goal in ctx.goals)
        {
            // The type is the key, so the first goal of a type keeps its place and a later one is
            // logged and gets no counts.
            if (!ctx.progressMap.TryAdd(goal.missionGoalType, AddUnsafe(new MissionGoalState(goal))))
                Log.Error($"in level several mission goals with type {goal.missionGoalType}");
        }

        AddUnsafe(ctx.onMissionGoalEvent.SubscribeWithSkip(Count));
    }

    private void Count(MissionGoalContext goalEvent)
    {
        if (!_ctx.progressMap.TryGetValue(goalEvent.Type, out var state))
            return;

        state.CurrentCount.Value += goalEvent.Count;
        // The update goes out before the completion, so a display shows 3 of 3 before the rewards
        // for that goal are paid.
        _ctx.onMissionGoalUpdated.Notify(state);
        if (state.CurrentCount.Value == state.Goal.completeCount)
            _ctx.onMissionGoalComplete.Notify(state.Goal);
    }
}
