/*
 * Follows a rescue goal from its opening banner through the running count to the outcome. The
 * banners share _bannerTimer, which HideBanners clears first, so that an old timer cannot take
 * down a banner put up later. _isReached is set by goal updates alone and chooses between success
 * and failure when the player dies or the level is completed.
 */
namespace Galewing.Game.LevelUi;

/// <summary>The count of people rescued, with the banners that set the goal and tell how it ended.</summary>
public sealed class MissionGoalsUIView : ComponentDisposable
{
    public readonly record struct Ctx
    {
        /// <summary>0 in a level with nobody to rescue.</summary>
        public required int missionCount { get; init; }

        public required IReadOnlyReactiveTrigger onPlayerDeath { get; init; }
        public required IReadOnlyReactiveTrigger onReviveConfirmed { get; init; }
        public required ReadOnlyObservableValue<bool> isLevelComplete { get; init; }
        public required Observable<MissionGoalState> onMissionGoalUpdated { get; init; }
    }

    private const float StartInfoTimeInSeconds = 3;
    private const float CompleteInfoTimeInSeconds = 3;

    private readonly SerialDisposable _bannerTimer = new();
    private bool _isReached;

    public required Label Counter { private get; init; }
    public required IReadOnlyList<SceneObject> CounterElements { private get; init; }
    public required SceneObject StartContainer { private get; init; }
    public required Label StartInfoCompleteCount { private get; init; }
    public required SceneObject CompleteContainer { private get; init; }
    public required SceneObject FailContainer { private get; init; }

    public void SetCtx(Ctx ctx)
    {
        // Comes before the early return, so that a level without a goal also starts with no banner
        // showing.
        HideBanners();
        CounterElements.SetActive(ctx.missionCount > 0);
        if (ctx.missionCount == 0)
            return;

        Counter.ShowShare(0, ctx.missionCount);
        StartInfoCompleteCount.ShowNumber(ctx.missionCount);
        _bannerTimer.Disposable = StartContainer.ShowFor(StartInfoTimeInSeconds);

        AddDependency(ctx.onMissionGoalUpdated.Subscribe(OnGoalUpdated));
        AddDependency(ctx.onPlayerDeath.Subscribe(OnPlayerDeath));
        AddDependency(ctx.onReviveConfirmed.Subscribe(HideBanners));
        AddDependency(ctx.isLevelComplete.WhenFirstTrue(ShowOutcome));
    }

    protected override void OnDispose() => _bannerTimer.Disposable = null;

    private void OnGoalUpdated(MissionGoalState state)
    {
        Counter.ShowShare(state.CurrentCount.Value, state.Goal.completeCount);
        // Worked out afresh at each update: 4 of 5 only changes the counter, while 5 of 5 also
        // shows the success banner for its 3 seconds. A further update at or above the goal starts
        // that banner again.
        _isReached = state.CurrentCount.Value >= state.Goal.completeCount;
        if (!_isReached)
            return;

        HideBanners();
        _bannerTimer.Disposable = CompleteContainer.ShowFor(CompleteInfoTimeInSeconds);
    }

    private void OnPlayerDeath()
    {
        _bannerTimer.Disposable = null;
        // Failure is announced at death only while the goal is unmet, and a confirmed revive takes
        // the banner down again through HideBanners.
        if (!_isReached)
            ShowOutcome();
    }

    private void ShowOutcome()
    {
        // The outcome gets no timer, unlike the opening and success banners, so it stays up until
        // something else hides it.
        HideBanners();
        (_isReached ? CompleteContainer : FailContainer).SetActive(true);
    }

    private void HideBanners()
    {
        _bannerTimer.Disposable = null;
        StartContainer.SetActive(false);
        CompleteContainer.SetActive(false);
        FailContainer.SetActive(false);
    }
}
