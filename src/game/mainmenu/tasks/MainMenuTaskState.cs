/*
 * Opens the tasks window by joining the quests from TasksStorage, the TasksView, a reward
 * collector and the reset timer. SetCtx runs at each opening and DisableState at each closing,
 * while the timer and its observable value are created once and reused. Within SetCtx the order is
 * fixed: draw the quests, bind the view, start the timer.
 */
namespace Galewing.Game.MainMenu;

/// <summary>The tasks window of one menu, bound anew at each opening.</summary>
public sealed class MainMenuTaskState : BaseDisposable, IMainMenuState
{
    public readonly record struct Ctx
    {
        public required TasksStorage storage { get; init; }
        public required MainMenuViewsProvider provider { get; init; }
        public required Action onDeactivate { get; init; }
        public required Action<GameTask> goToAction { get; init; }
        public required ProfileState profileState { get; init; }
        public required ContentMap contentMap { get; init; }
        public required ReactiveTrigger onProfileManualSaved { get; init; }
        public required ReactiveEvent<ProfileCollectData> onCollect { get; init; }
    }

    private readonly ObservableValue<TimeSpan> _resetTimer;
    private readonly TasksTimerPm _tasksTimerPm;
    /// <summary>
    /// Null while the window is closed.
    /// </summary>
    private TasksView? _openView;

    public MainMenuTaskState()
    {
        _resetTimer = AddUnsafe(new ObservableValue<TimeSpan>());
        _tasksTimerPm = AddUnsafe(new TasksTimerPm());
    }

    public void SetCtx(Ctx ctx)
    {
        _openView = ctx.provider.TasksView;

        // Before the timer, which moves the period on and so would hide from the storage that a new set is due.
        var quests = ctx.storage.GenerateRandomQuests(_openView.OnGenerate);
        // Must follow the drawing of quests: the view builds rows only when it has none, and
        // OnGenerate, the callback given to the storage, is what destroys the old ones.
        _openView.SetCtx(new TasksView.Ctx
        {
            quests = quests,
            resetQuestTimer = _resetTimer,
            onClose = ctx.onDeactivate,
            collect = CreateCollector(ctx).Collect,
            goToAction = ctx.goToAction,
            itemsStorage = ctx.contentMap.ItemsStorage,
        });
        // Starts the countdown and, if the period is over, a new period. With a 24-hour interval,
        // a last start at yesterday's midnight and a clock at 09:00, 33 hours have passed, so the
        // start moves to today's midnight and 15 hours are shown.
        _tasksTimerPm.SetCtx(new() { contentMap = ctx.contentMap, profileState = ctx.profileState, resetTimer = _resetTimer });
    }

    public void DisableState()
    {
        // Disposing hides the window but keeps its rows for the next opening.
        _openView?.Dispose();
        _openView = null;
        _tasksTimerPm.Stop();
    }

    /// <summary>
    /// The window may have been closed already; then _openView is null and only the timer is
    /// stopped again.
    /// </summary>
    protected override void OnDispose() => DisableState();

    private static TaskCollectPm CreateCollector(Ctx ctx) => new(new TaskCollectPm.Ctx
    {
        profileState = ctx.profileState,
        onProfileManualSaved = ctx.onProfileManualSaved,
        onCollect = ctx.onCollect,
    });
}
