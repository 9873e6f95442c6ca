namespace Galewing.Game.Progression;

/// <summary>
/// Decides which tasks are on offer: draws a set for each refresh period, saves it, and serves it while it lasts.
/// </summary>
public sealed class TasksStorage
{
    public readonly record struct Ctx
    {
        public required TasksConfiguration tasksConfiguration { get; init; }
        public required IReadOnlyList<GameTask> tasks { get; init; }
        public required ProfileState profileState { get; init; }
        public required OpenConditionsSequence openConditionsSequence { get; init; }
    }

    private readonly Ctx _ctx;
    private readonly TasksOpenConditionParser _parser = new();
    private readonly Dictionary<string, GameTask> _tasksById;
    private readonly ILookup<string, GameTask> _categories;
    private List<GameTask>? _activeTasks;

    public TasksStorage(Ctx ctx)
    {
        _ctx = ctx;
        RepairPeriodStart();
        _tasksById = ctx.tasks.ToDictionary(task => task.id);
        _categories = ctx.tasks.ToLookup(task => task.category);
        foreach (var task in ctx.tasks)
        {
            _parser.ParseOpenCondition(task.openConditions, task.conditions);
            task.progress.Value = StateOf(task)?.Progress.Value ?? 0;
        }

        foreach (var group in Configuration.FirstPriorityTasks.Concat(Configuration.ForcedTasks))
        {
            _parser.ParseOpenCondition(group.openConditions, group.conditions);
            group.groupTasks.AddRange(group.tasks.Select(id => _tasksById.GetValueOrDefault(id)).OfType<GameTask>());
        }
    }

    private TasksConfiguration Configuration => _ctx.tasksConfiguration;
    private ProfileState Profile => _ctx.profileState;

    /// <summary>The first task of each first-priority group.</summary>
    private IEnumerable<GameTask> PriorityTasks => Configuration.FirstPriorityTasks.SelectMany(group => group.groupTasks.Take(1));

    private bool IsSavedSetCurrent
    {
        get
        {
            var periodStart = Profile.profileTasks.LastReloadDate.Value;
            return periodStart != default && WallClock.Now - periodStart <= Configuration.GetInterval()
                && Profile.taskStates.Count > 0;
        }
    }

    /// <summary>The tasks on offer now.</summary>
    /// <param name="onGenerated">Called when a new set has been drawn and saved.</param>
    public List<GameTask> GenerateRandomQuests(Action? onGenerated = null)
    {
        GameTask[] front = ChooseFirstPriorityTask() is { } first ? [first] : [];
        if (IsSavedSetCurrent)
        {
            return _activeTasks is null
                ? [.. _activeTasks = RestoreSavedSet()]
                : [.. front.Union(_activeTasks.Where(task => !IsCollected(task)))];
        }

        var drawn = Refresh();
        onGenerated?.Invoke();
        drawn.InsertRange(0, front);
        return drawn;
    }

    /// <summary>
    /// A period that starts at no date, or after now (a clock set back), starts now: the set on offer and its progress are
    /// kept for one period, neither dropped at once nor kept until the clock catches up.
    /// </summary>
    private void RepairPeriodStart()
    {
        var periodStart = Profile.profileTasks.LastReloadDate;
        if (periodStart.Value == default || periodStart.Value > WallClock.Now)
            periodStart.Value = WallClock.Now;
    }

    private TaskState? StateOf(GameTask task) => Profile.taskStates.TryGetValue(task.id, out var state) ? state : null;

    private bool IsCollected(GameTask task) => StateOf(task) is { Collected.Value: true };

    private bool WasDrawn(GameTask task) => StateOf(task) is { Used.Value: true };

    private bool Holds(List<GameTask.TaskOpenCondition> conditions) =>
        _ctx.openConditionsSequence.IsConditionCompleted(conditions);

    private GameTask? ChooseFirstPriorityTask() => Configuration.FirstPriorityTasks
        .Find(group => group.groupTasks is [var first, ..] && StateOf(first) is { } state
            ? !state.Collected.Value
            : Holds(group.openConditions))
        ?.groupTasks.FirstOrDefault();

    /// <summary>Any task that gains progress has a saved state, so the states hold more than the set.</summary>
    private List<GameTask> RestoreSavedSet() =>
    [
        .. Profile.taskStates.Keys.Select(id => _tasksById.GetValueOrDefault(id)).OfType<GameTask>()
            .Where(task => !IsCollected(task) && (WasDrawn(task) || PriorityTasks.Contains(task))),
    ];

    private List<GameTask> Refresh()
    {
        var finished = FinishedUncollected();
        var forced = Configuration.ForcedTasks.Where(group => Holds(group.openConditions)).SelectMany(group => group.groupTasks)
            .ToList();
        var drawn = forced.Count > 0 ? forced : DrawSlots();
        drawn.RemoveAll(finished.Contains);
        Save(finished, drawn, forced.Count > 0 ? ProfileTasks.TasksTypes.Forced : ProfileTasks.TasksTypes.Slot);
        _activeTasks?.ForEach(task => task.used = false);
        return _activeTasks = [.. finished, .. drawn];
    }

    /// <summary>
    /// The drawn tasks whose goal was reached and whose reward waits to be collected: they stay on offer until it is. The
    /// first-priority tasks keep their states by their own rule.
    /// </summary>
    private List<GameTask> FinishedUncollected() =>
    [
        .. Profile.taskStates.Where(pair => pair.Value is { Used.Value: true, Collected.Value: false })
            .Select(pair => _tasksById.GetValueOrDefault(pair.Key)).OfType<GameTask>()
            .Where(task => task.goal is not null && task.IsCompleted() && !PriorityTasks.Contains(task)),
    ];

    private List<GameTask> DrawSlots()
    {
        var drawn = new List<GameTask>();
        foreach (var category in Configuration.Slots.SelectMany(slot => slot.category))
        {
            var candidates = _categories[category].Where(task => Holds(task.openConditions) && !task.used && !WasDrawn(task))
                .ToList();
            if (candidates.Count == 0)
                continue;

            var chosen = candidates[Rng.Range(0, candidates.Count)];
            chosen.used = true;
            drawn.Add(chosen);
        }

        return drawn;
    }

    /// <summary>Only the first-priority tasks and the finished ones carry anything over.</summary>
    private void Save(List<GameTask> finished, List<GameTask> drawn, ProfileTasks.TasksTypes kind)
    {
        var states = new ObservableDictionary<string, TaskState>();
        foreach (var task in PriorityTasks)
            states.TryAdd(task.id, new TaskState(IsCollected(task), task.progress.Value, task.used));
        foreach (var task in finished)
            states.TryAdd(task.id, new TaskState(collected: false, task.progress.Value, used: true));

        foreach (var task in drawn)
        {
            task.progress.Value = 0;
            states.TryAdd(task.id, new TaskState(collected: false, progress: 0, used: true));
        }

        Profile.profileTasks.tasksTypes = kind;
        Profile.taskStates = states;
    }
}
