namespace Galewing.Game.MainMenu;

/// <summary>One row of the tasks window.</summary>
public sealed class TaskItemView : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required GameTask gameTask { get; init; }
        public required Action<GameTask> collect { get; init; }
        public required Action<GameTask> goToAction { get; init; }
        public required string iconName { get; init; }
    }

    public required Label Name { get; init; }
    public required Label Description { get; init; }
    public required Label CounterPrice { get; init; }
    public required Label ProgressText { get; init; }
    public required Image ProgressBar { get; init; }
    public required SceneObject ProgressObject { get; init; }
    public required SceneObject CompletedObject { get; init; }
    public required Button GoButton { get; init; }
    public required Button CollectButton { get; init; }
    public required IconLoader Loader { get; init; }

    public void SetCtx(Ctx ctx)
    {
        var task = ctx.gameTask;
        (Name.Text, Description.Text) = (task.name, task.description);
        Loader.LoadByAtlas(ctx.iconName);
        AddDependency(GoButton.Clicked.Subscribe(() => ctx.goToAction(task)));
        AddDependency(CollectButton.Clicked.Subscribe(() =>
        {
            ctx.collect(task);
            Node.SetActive(false);
        }));
        AddDependency(task.progress.Subscribe(progress => UpdateData(task, progress)));
    }

    private void UpdateData(GameTask task, float progress)
    {
        if (task.goal is null)
            return;

        CounterPrice.ShowNumber(task.reward.rewardCount);
        ProgressBar.FillAmount = progress / task.goal.count;
        var isCompleted = task.IsCompleted();
        ProgressText.Text = FormattableString.Invariant($"{Shown(progress, task.goal.count, isCompleted):0.#}/{task.goal.count}");
        ProgressObject.SetActive(!isCompleted);
        GoButton.Node.SetActive(!isCompleted);
        CompletedObject.SetActive(isCompleted);
        CollectButton.Node.SetActive(isCompleted);
    }

    /// <summary>
    /// The progress to a tenth, rounded down, so that an unfinished task never reads as done. Through decimal, a float
    /// such as 0.7 keeps its written value rather than falling a hair short of it; a progress beyond what decimal holds,
    /// which only an edited profile gives, is shown as the largest count.
    /// </summary>
    private static decimal Shown(float progress, int goal, bool isCompleted)
    {
        var tenths = Math.Floor((decimal)Math.Min(progress, int.MaxValue) * 10) / 10;
        return isCompleted ? tenths : Math.Min(tenths, goal - 0.1m);
    }
}
