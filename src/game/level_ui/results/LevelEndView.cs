/*
 * Fills the results screen from one context and passes its clicks on as triggers, leaving payment
 * and navigation to the listeners. SetCtx works in a fixed order: tutorial rules come first, then
 * hidden elements, texts, reward icons and buttons, so a later step wins where two touch the same
 * object. The texts and icons are read from the context once, which means that the coin value must
 * be ready before the call. Afterwards the screen follows only the availability of the video
 * button and the ad's reward.
 */
namespace Galewing.Game.LevelUi;

/// <summary>The results screen: how the level went, what it paid, and the ways on from it.</summary>
public sealed class LevelEndView : ComponentDisposable
{
    public enum Difficult : byte { Easy, Normal, Hard }

    /// <summary>
    /// Objects to switch under a tutorial status: after any ending, or only after <paramref name="endOfLevelMode"/>.
    /// </summary>
    public sealed record TutorialRules(
        TutorialStatus status, EndOfLevelMode? endOfLevelMode, SceneObject[] activate, SceneObject[] deactivate);

    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<TutorialStatus> tutorialStatus { get; init; }
        public required int levelNumber { get; init; }
        public required int difficult { get; init; }
        public required bool mainMenuAvailable { get; init; }
        public required MissionGoalState? goalState { get; init; }
        public required ReactiveTrigger onGoToMainMenu { get; init; }
        public required ReactiveTrigger onNextClick { get; init; }
        public required int nextPrice { get; init; }
        public required bool isFirstCompleted { get; init; }
        public required RewardsSorter rewardsSorter { get; init; }
        public required ItemsStorage itemsStorage { get; init; }
        public required LocationCompleteData data { get; init; }
        public required ReactiveEvent<string> onRestartPressed { get; init; }
        public required ReactiveTrigger onRewardedVideoButtonClicked { get; init; }
        public required ReadOnlyObservableValue<bool> isRewardedVideoButtonAvailable { get; init; }

        /// <summary>The worth of the coins collected.</summary>
        public required ReadOnlyObservableValue<int> softRewardValue { get; init; }

        public required IReadOnlyReactiveEvent<Ads.Reward?> onAdsReceived { get; init; }
        public required bool isWin { get; init; }
        public required int percentCompleted { get; init; }
    }

    public const int CountProgressCells = 24;

    /// <summary>
    /// Rewards carry their currency as a string id, so the enum member's name is what they are
    /// compared with.
    /// </summary>
    private const string SoftId = nameof(CurrencyType.Soft);

    /// <summary>
    /// The icons to change after a rewarded ad. Soft currency among the first rewards is kept out,
    /// because LevelEndPm does not double it.
    /// </summary>
    private readonly List<RewardIconView> _secondSoftRewards = [];
    private Ctx _ctx;

    public required IReadOnlyList<TutorialRules> Rules { get; init; }
    public required IReadOnlyList<SceneObject> HidedElements { private get; init; }
    public required SceneObject WinRoot { private get; init; }
    public required SceneObject FailRoot { private get; init; }
    public required Label LevelNumber { private get; init; }
    public required Label LevelDifficult { private get; init; }
    public required SceneObject NewRecordHeader { private get; init; }
    public required SceneObject ScoreHeader { private get; init; }
    public required Label Score { private get; init; }
    public required Image ProgressImage { private get; init; }
    public required Label ProgressText { private get; init; }
    public required IReadOnlyList<Label> GoalProgress { private get; init; }
    public required SceneObject WinAdditionalGoalContainer { private get; init; }
    public required SceneObject FailAdditionalGoalContainer { private get; init; }
    public required Template<RewardIconView> RewardPrototype { private get; init; }
    public required SceneObject RewardsTarget { private get; init; }

    /// <summary>Stands in for the icons when nothing was earned.</summary>
    public required SceneObject NoRewards { private get; init; }

    public required Button NextButton { get; init; }
    public required Label NextPrice { private get; init; }
    public required Button RestartButton { get; init; }
    public required Label RestartPrice { private get; init; }
    public required Button MainMenuButton { get; init; }
    public required Button VideoButton { private get; init; }
    public required Button TutorialNextButton { get; init; }

    public void SetCtx(Ctx ctx)
    {
        // Releases what an earlier call has bound, so that one click is not handled twice.
        Dispose();
        _ctx = ctx;
        WinRoot.SetActive(ctx.isWin);
        FailRoot.SetActive(!ctx.isWin);
        ApplyTutorialRules();
        HidedElements.SetActive(false);
        ShowLevel();
        ShowGoal(ctx.goalState);
        ShowRewards();
        BindButtons();
        BindTutorialButton();
        AddDependency(ctx.onAdsReceived.SubscribeWithSkip(ShowDoubleSoft));
    }

    private void ApplyTutorialRules()
    {
        // Rules apply in list order, so where two matching ones touch the same object the later
        // one wins.
        foreach (var rule in Rules)
        {
            var isForThisEnding = rule.endOfLevelMode is null || rule.endOfLevelMode == _ctx.data.endOfLevelMode;
            // One shared flag is enough for a match. A rule that does not match switches nothing
            // back, and its objects stay as they were.
            if (!isForThisEnding || (_ctx.tutorialStatus.Value & rule.status) == 0)
                continue;

            rule.activate.SetActive(true);
            rule.deactivate.SetActive(false);
        }
    }

    private void ShowLevel()
    {
        LevelNumber.Text = FormattableString.Invariant($"LEVEL {_ctx.levelNumber}");
        // 0, 1 and 2 give Easy, Normal and Hard; a value without a name, such as 3, is shown as
        // its digits.
        LevelDifficult.Text = ((Difficult)_ctx.difficult).ToString();
        ProgressText.Text = FormattableString.Invariant($"{_ctx.percentCompleted}%");
        // Snaps the bar to whole cells: 30% is 7.2 cells, which rounds to 7 of 24, or about 0.29.
        // At 98% the 23.52 cells round to 24, so the bar is full while the text still says 98%.
        ProgressImage.FillAmount = MathF.Round(_ctx.percentCompleted / 100f * CountProgressCells) / CountProgressCells;
        NewRecordHeader.SetActive(_ctx.data.isNewHighscore);
        ScoreHeader.SetActive(!_ctx.data.isNewHighscore);
        Score.PrepareScoreFormat(_ctx.data.score);
    }

    private void ShowGoal(MissionGoalState? state)
    {
        // Comparisons with null are false, so without a goal both containers are hidden. With one,
        // its count decides and not the level's ending: 3 of 5 shows the failed container, 5 of 5
        // the won one.
        WinAdditionalGoalContainer.SetActive(state?.CurrentCount.Value >= state?.Goal.completeCount);
        FailAdditionalGoalContainer.SetActive(state?.CurrentCount.Value < state?.Goal.completeCount);
        if (state is null)
            return;

        foreach (var label in GoalProgress)
            label.ShowShare(state.CurrentCount.Value, state.Goal.completeCount);
    }

    // Only what was paid has an icon: the first rewards on a first win, the second on a repeated one, and the coins always.
    private void ShowRewards()
    {
        var (first, second) = _ctx.rewardsSorter.Sort(_ctx.data.firstRewards, _ctx.data.secondRewards, _ctx.isFirstCompleted);
        if (!_ctx.isWin)
            first.Clear();
        if (!_ctx.isWin || _ctx.isFirstCompleted)
            second.Clear();

        // Read a single time, so LevelEndPm must have stored the sum by now.
        var collected = _ctx.softRewardValue.Value;
        // Coins join the soft reward of a repeated win: 25 and 40 become one icon of 65, the same
        // sum that the ad pays again. After a loss or a first win the second list is empty, so the
        // coins get an icon of their own there, which can still be doubled.
        if (second.FindIndex(IsSoft) is >= 0 and var soft)
            second[soft] = second[soft] with { count = second[soft].count + collected };
        else if (collected > 0)
            second.Add(new Reward { type = ItemsCategoryType.Currency, id = SoftId, count = collected });

        first.ForEach(reward => CreateRewardView(reward, isFirst: true));
        second.ForEach(reward => CreateRewardView(reward, isFirst: false));
        NoRewards.SetActive(first.Count + second.Count == 0);
    }

    private void CreateRewardView(Reward reward, bool isFirst)
    {
        var icon = RewardPrototype.Instantiate(RewardsTarget);
        icon.InstallView(reward.type, reward.id, reward.count, isFirst, _ctx.itemsStorage);
        if (!isFirst && IsSoft(reward))
            _secondSoftRewards.Add(icon);
    }

    /// <summary>
    /// Changes only what is shown; LevelEndPm adds the coins to the balance from the same event. A
    /// null reward leaves the icons alone.
    /// </summary>
    private void ShowDoubleSoft(Ads.Reward? reward)
    {
        if (reward is not null)
            _secondSoftRewards.ForEach(icon => icon.ShowDoubleValue());
    }

    private void BindButtons()
    {
        NextPrice.ShowNumber(_ctx.nextPrice);
        RestartPrice.ShowNumber(_ctx.nextPrice);
        MainMenuButton.Node.SetActive(_ctx.mainMenuAvailable);
        // A win leaves both buttons as the scene or a tutorial rule has set them; a loss forces
        // the restart button, even against a rule.
        if (!_ctx.isWin)
        {
            NextButton.Node.SetActive(false);
            RestartButton.Node.SetActive(true);
        }

        // LevelEndPm turns this off when no coins were collected or the ad has been paid, and the
        // button disappears with it.
        AddDependency(_ctx.isRewardedVideoButtonAvailable.Subscribe(VideoButton.Node.SetActive));
        AddDependency(VideoButton.Clicked.Subscribe(_ctx.onRewardedVideoButtonClicked.Notify));
        AddDependency(NextButton.Clicked.Subscribe(_ctx.onNextClick.Notify));
        AddDependency(RestartButton.Clicked.Subscribe(Restart));
        AddDependency(MainMenuButton.Clicked.Subscribe(_ctx.onGoToMainMenu.Notify));
    }

    private void BindTutorialButton()
    {
        // Looked up once, so a later change of the tutorial status does not redirect the button.
        // Without LobbyForced it requests the same level again.
        var leadsToMenu = _ctx.tutorialStatus.Value.HasFlag(TutorialStatus.LobbyForced);
        AddDependency(TutorialNextButton.Clicked.Subscribe(leadsToMenu ? _ctx.onGoToMainMenu.Notify : Restart));
    }

    private void Restart() => _ctx.onRestartPressed.Notify(_ctx.data.id);

    private static bool IsSoft(Reward reward) => reward is { type: ItemsCategoryType.Currency, id: SoftId };
}
