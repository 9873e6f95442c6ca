/*
 * Waits for the state to become Complete, then pays out once through WhenFirst; reaching Complete
 * again would add nothing.
 */
namespace Galewing.Game.Enemies;

/// <summary>Scores a rescue, and counts it towards the level's goals.</summary>
public sealed class HumanCollectPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<HumanEntity.HumanState> state { get; init; }
        public required HumanData data { get; init; }
        public required ObservableValue<int> levelScore { get; init; }
        public required ReactiveEvent<MissionGoalContext> onMissionGoalEvent { get; init; }
    }

    public HumanCollectPm(Ctx ctx)
    {
        AddUnsafe(ctx.state.WhenFirst(state => state == HumanEntity.HumanState.Complete, () =>
        {
            // The score rises before the goal event goes out, so a listener that reads it then
            // finds this rescue already counted.
            ctx.levelScore.Value += ctx.data.countSсore;
            ctx.onMissionGoalEvent.Notify(new MissionGoalContext(MissionGoalType.SavingPeople, Count: 1));
        }));
    }
}
