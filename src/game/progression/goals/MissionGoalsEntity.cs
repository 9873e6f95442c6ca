/*
 * Joins the two halves of a level's goals through one event made here. MissionProgressUpdater
 * turns goal events into counts in the caller's progressMap and raises the event with a goal whose
 * count reaches its target. MissionGoalCollectPm hears it, sends the rewards to onCollect and
 * records a first completion in the profile.
 */
namespace Galewing.Game.Progression;

/// <summary>Counts a level's mission goals, and pays each the moment it is reached.</summary>
public sealed class MissionGoalsEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ProfileState profileState { get; init; }
        public required IReadOnlyReactiveEvent<MissionGoalContext> onMissionGoalEvent { get; init; }
        public required IReadOnlyList<MissionGoal> goals { get; init; }
        public required Dictionary<MissionGoalType, MissionGoalState> progressMap { get; init; }
        public required ReactiveEvent<MissionGoalState> onMissionGoalUpdated { get; init; }
        public required ReactiveEvent<ProfileCollectData> onCollect { get; init; }
    }

    public MissionGoalsEntity(Ctx ctx)
    {
        var onMissionGoalComplete = AddUnsafe(new ReactiveEvent<MissionGoal>());
        // The updater fills progressMap in its constructor, so the caller can read the starting
        // states from it as soon as this entity is built.
        AddUnsafe(new MissionProgressUpdater(new MissionProgressUpdater.Ctx
        {
            onMissionGoalEvent = ctx.onMissionGoalEvent,
            onMissionGoalComplete = onMissionGoalComplete,
            onMissionGoalUpdated = ctx.onMissionGoalUpdated,
            goals = ctx.goals,
            progressMap = ctx.progressMap,
        }));
        AddUnsafe(new MissionGoalCollectPm(new MissionGoalCollectPm.Ctx
        {
            onCollect = ctx.onCollect,
            onMissionGoalComplete = onMissionGoalComplete,
            profileState = ctx.profileState,
        }));
    }
}
