namespace Galewing.Game.Progression;

/// <summary>Turns task messages into progress, for every task of the catalogue, whether it is on offer or not.</summary>
public sealed class TaskProgressUpdater : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ProfileState profileState { get; init; }
        public required List<string> completedTaskIds { get; init; }
        public required IEnumerable<GameTask> tasks { get; init; }
        public required IReadOnlyReactiveEvent<TaskMessage> onTaskUpdate { get; init; }
    }

    private readonly Ctx _ctx;

    public TaskProgressUpdater(Ctx ctx)
    {
        _ctx = ctx;
        UpdateProcess();
    }

    private static bool Counts(GameTask.TaskGoal goal, TaskMessage message)
    {
        if (message.Type != goal.type)
            return false;

        return message is TaskMessageWithArgs { args: var keywords }
            ? goal.args is null || HaveCommon(goal.args, keywords)
            : message.Type is not (GoalType.KillKeyword or GoalType.CompleteSpecificStage);
    }

    private static bool HaveCommon(string[] wanted, string[] keywords)
    {
        foreach (var keyword in keywords)
        {
            if (Array.IndexOf(wanted, keyword) >= 0)
                return true;
        }

        return false;
    }

    private void UpdateProcess()
    {
        // A crowded level sends a message for every hit, and nearly every task counts something else: a message meets only
        // the tasks of its kind, in the order of the catalogue. A complete task stays among them: a refresh may start it over.
        var tasksByType = _ctx.tasks.Where(task => task.goal is not null)
            .GroupBy(task => task.goal.type)
            .ToDictionary(kind => kind.Key, kind => kind.ToArray());
        AddUnsafe(_ctx.onTaskUpdate.Subscribe(message => ApplyToKind(tasksByType, message)));
    }

    private void ApplyToKind(Dictionary<GoalType, GameTask[]> tasksByType, TaskMessage? message)
    {
        if (message is null || !tasksByType.TryGetValue(message.Type, out var tasks))
            return;

        // Whoever hears of some progress may end this updater, and with it the turn of the tasks after.
        for (var i = 0; i < tasks.Length && !IsDisposed; i++)
            Apply(tasks[i], message);
    }

    private void Apply(GameTask task, TaskMessage? message)
    {
        if (message is null || task.IsCompleted() || !Counts(task.goal, message))
            return;

        task.progress.Value =
            message.UpdateMode == TaskMessage.UpdateType.Set ? message.Count : task.progress.Value + message.Count;
        if (!_ctx.profileState.taskStates.TryGetValue(task.id, out var state))
            _ctx.profileState.taskStates.Add(task.id, state = new TaskState(collected: false, progress: 0, used: false));
        state.Progress.Value = task.progress.Value;

        if (task.IsCompleted())
            _ctx.completedTaskIds.Add(task.id);
    }
}
