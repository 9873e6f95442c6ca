namespace Galewing.Game.Progression;

/// <summary>Pays a goal that is reached, and notes it in the profile so that its first rewards are paid only once.</summary>
public sealed class MissionGoalCollectPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ReactiveEvent<ProfileCollectData> onCollect { get; init; }
        public required IReadOnlyReactiveEvent<MissionGoal> onMissionGoalComplete { get; init; }
        public required ProfileState profileState { get; init; }
    }

    private readonly Ctx _ctx;

    public MissionGoalCollectPm(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(ctx.onMissionGoalComplete.SubscribeWithSkip(Pay));
    }

    private void Pay(MissionGoal goal)
    {
        var completed = _ctx.profileState.completedMissionGoals;
        var isFirst = !completed.Value.Contains(goal.id);
        foreach (var reward in goal.rewards.Concat(isFirst ? goal.rewardsFirst : goal.rewardsSecond))
            _ctx.onCollect.Notify(new ProfileCollectData(reward.type, reward.id, reward.count));

        // A new list, because one changed in place would not be saved.
        if (isFirst)
            completed.Value = [.. completed.Value, goal.id];
    }
}
