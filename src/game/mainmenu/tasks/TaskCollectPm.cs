/*
 * Announces a task's reward, marks the task collected and then requests a save, in that order so
 * that the request follows both; whether the task is completed must be settled by the caller.
 */
namespace Galewing.Game.MainMenu;

/// <summary>Pays a completed task's reward.</summary>
public sealed class TaskCollectPm(TaskCollectPm.Ctx ctx)
{
    public readonly record struct Ctx
    {
        public required ProfileState profileState { get; init; }
        public required ReactiveTrigger onProfileManualSaved { get; init; }
        public required ReactiveEvent<ProfileCollectData> onCollect { get; init; }
    }

    public void Collect(GameTask task)
    {
        ctx.onCollect.Notify(new ProfileCollectData(task.reward.rewardType, task.reward.rewardItem, task.reward.rewardCount));
        ctx.profileState.taskStates[task.id].Collected.Value = true;
        ctx.onProfileManualSaved.Notify();
    }
}
