namespace Galewing.Game.MainMenu;

/// <summary>The tasks window. Its rows last from one opening to the next, until a new set is drawn.</summary>
public sealed class TasksView(SceneObject contentTarget, Template<TaskItemView> itemPrototype, Button closeButton)
    : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required IEnumerable<GameTask> quests { get; init; }
        public required ReadOnlyObservableValue<TimeSpan> resetQuestTimer { get; init; }
        public required Action onClose { get; init; }
        public required Action<GameTask> collect { get; init; }
        public required Action<GameTask> goToAction { get; init; }
        public required ItemsStorage itemsStorage { get; init; }
    }

    private readonly List<TaskItemView> _questItems = [];
    private long _shownSeconds = -1;

    public required Label Timer { get; init; }
    public required SceneObject TimerObj { get; init; }

    /// <summary>Takes the countdown's place once that has run out.</summary>
    public required SceneObject EndTimerObj { get; init; }

    /// <summary>Says that nothing is left to do today, where the rows were.</summary>
    public required SceneObject AllDoneObj { get; init; }

    public IReadOnlyList<SceneObject> HidedObjects { get; init; } = [];
    public IReadOnlyList<SceneObject> ShowedObjects { get; init; } = [];

    public void SetCtx(Ctx ctx)
    {
        Node.SetActive(true);
        AddDependency(closeButton.Clicked.Subscribe(ctx.onClose));
        AddDependency(ctx.resetQuestTimer.Subscribe(ShowTimeLeft));
        if (_questItems.Count == 0)
            _questItems.AddRange(ctx.quests.Select(task => CreateItem(task, ctx)));
        ShowWhetherAllDone(collected: null);
    }

    public void OnGenerate()
    {
        _questItems.ForEach(item => item.Node.Destroy());
        _questItems.Clear();
    }

    protected override void OnEnabled() => Cover(true);

    protected override void OnDisabled() => Cover(false);

    protected override void OnDispose() => Node.SetActive(false);

    private void Cover(bool isOpen)
    {
        HidedObjects.SetActive(!isOpen);
        ShowedObjects.SetActive(isOpen);
    }

    private TaskItemView CreateItem(GameTask task, Ctx ctx)
    {
        var reward = ctx.itemsStorage.RequireItem(task.reward.rewardType, task.reward.rewardItem);
        var row = itemPrototype.Instantiate(contentTarget);
        row.Node.Name = task.id;
        var iconName = $"{reward.icon}_shadow";
        row.SetCtx(new()
        {
            gameTask = task,
            collect = collected =>
            {
                ctx.collect(collected);
                ShowWhetherAllDone(collected);
            },
            goToAction = ctx.goToAction,
            iconName = iconName,
        });
        return row;
    }

    /// <param name="collected">A task whose row is about to go, if one is.</param>
    private void ShowWhetherAllDone(GameTask? collected) =>
        AllDoneObj.SetActive(_questItems.TrueForAll(item => !item.Node.IsActiveSelf || item.Node.Name == collected?.id));

    private void ShowTimeLeft(TimeSpan left)
    {
        var isOver = left < TimeSpan.Zero;
        EndTimerObj.SetActive(isOver);
        TimerObj.SetActive(!isOver);

        var seconds = (long)left.TotalSeconds;
        if (isOver || seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        // Whole hours, so that a period longer than a day does not read as a few hours.
        Timer.Text = FormattableString.Invariant($"{seconds / 3600:00}:{left:mm\\:ss}");
    }
}
