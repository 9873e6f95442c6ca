/*
 * Joins LevelEndPm, which settles the result, to LevelEndView, which shows it, through reactive
 * values that this object owns. The constructor creates them and goes straight to InitEntity if
 * the result is given; otherwise it sets up LevelFinishingView and waits for onLocationComplete.
 * InitEntity lets the pm pay and record before it fills the view, because the view reads the
 * outcome once. After that, clicks travel from the view through the shared triggers to the pm, and
 * the pm's changes to the video button travel back.
 */
namespace Galewing.Game.LevelUi;

/// <summary>The results flow: waits for the level's result, settles it into the profile and opens the results screen.</summary>
public sealed class LevelFinishingUIEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ReactiveEvent<string> onNextPressed { get; init; }
        public required UISettings uiSettings { get; init; }
        public required EndOfLevelMode endOfLevelMode { get; init; }
        public required IReadOnlyReactiveTrigger onFadeStart { get; init; }
        public required LevelFinishingView levelFinishingView { get; init; }
        public required LevelEndView levelEndView { get; init; }
        public required ObservableValue<float> targetAlpha { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
        public required MissionGoalState? goalState { get; init; }

        /// <summary>Counts through every difficulty of every chapter.</summary>
        public required int levelNumber { get; init; }

        /// <summary>The number that the player sees.</summary>
        public required int levelOrder { get; init; }

        public required int difficult { get; init; }
        public required ReactiveTrigger onLoadIntro { get; init; }
        public required ObservableDictionary<string, LocationState> locationStates { get; init; }
        public required List<ChapterData> chapters { get; init; }
        public required ObservableValue<ChapterData?> onChapterChanged { get; init; }
        public required ObservableValue<ChapterData?> onChapterOpen { get; init; }
        public required ReactiveTrigger onProfileManualSaved { get; init; }
        public required ProfileState profileState { get; init; }
        public required LevelData data { get; init; }
        public required GameSettings.Energy energySettings { get; init; }
        public required BankSlotGenerator bankSlotGenerator { get; init; }
        public required IAdsCtx adsCtx { get; init; }
        public required IStartLevelCtx startLevelCtx { get; init; }
        public required ReactiveEvent<RequiredItemData> onItemRequired { get; init; }
        public required IReadOnlyReactiveEvent<RequiredItemData> onErrorWithBuy { get; init; }
        public required ItemsStorage itemsStorage { get; init; }
        public required ReadOnlyObservableValue<TutorialStatus> tutorialStatus { get; init; }
        public required PlayerResourcesView resourcesView { get; init; }
        public required ReadOnlyObservableValue<float> triggerDist { get; init; }
        public required IReadOnlyReactiveEvent<LocationCompleteData> onLocationComplete { get; init; }

        /// <summary>The result, if it is already known; a win's comes only after the plane has left.</summary>
        public required LocationCompleteData? locationCompleteData { get; init; }
    }

    /// <summary>
    /// Above level 3 the menu is available whatever the tutorial says. Up to there LobbyUnavailable
    /// withholds it, and so does LobbyForced after a win: with LobbyForced alone, level 2 has no
    /// menu button when won but has one when lost.
    /// </summary>
    private const int LevelsBeforeMenu = 3;

    private readonly Ctx _ctx;
    /// <summary>
    /// Written by LevelEndPm while it is being built, and read by LevelEndView in SetCtx.
    /// </summary>
    private readonly ObservableValue<int> _softRewardValue;
    private readonly ObservableValue<bool> _isRewardedVideoButtonAvailable;
    private readonly ReactiveTrigger _onRewardedVideoButtonClicked;
    private readonly ReactiveEvent<string> _onRestartButtonClick;
    private readonly ReactiveTrigger _onMenuClick;
    private readonly ReactiveTrigger _onNextClick;

    public LevelFinishingUIEntity(Ctx ctx)
    {
        _ctx = ctx;
        // These must exist before InitEntity, which may run inside this constructor and hands them
        // to both sides.
        _softRewardValue = AddUnsafe(new ObservableValue<int>());
        _isRewardedVideoButtonAvailable = AddUnsafe(new ObservableValue<bool>());
        _onRewardedVideoButtonClicked = AddUnsafe(new ReactiveTrigger());
        _onRestartButtonClick = AddUnsafe(new ReactiveEvent<string>());
        _onMenuClick = AddUnsafe(new ReactiveTrigger());
        _onNextClick = AddUnsafe(new ReactiveTrigger());

        if (ctx.locationCompleteData is { } data)
        {
            InitEntity(data);
            return;
        }

        ctx.levelFinishingView.SetCtx(
            new LevelFinishingView.Ctx { settings = ctx.uiSettings, endOfLevelMode = ctx.endOfLevelMode });
        // Taken only once, since a second result would pay and record the level again.
        AddUnsafe(ctx.onLocationComplete.SubscribeOnceWithSkip(InitEntity));
    }

    /// <summary>
    /// Computed anew from triggerDist on each read: 450 of a levelEndDistance of 600 gives 75. The
    /// results screen keeps the value from the moment its context is created.
    /// </summary>
    public int PercentPassed => (int)MathF.Round(Scalar.InverseLerp(0, _ctx.data.levelEndDistance, _ctx.triggerDist.Value) * 100);

    /// <summary>
    /// LevelEndPm judges a win by the mode in the result, this by the mode in the context. The two
    /// must agree, or the screen would show other rewards than those paid.
    /// </summary>
    private bool IsWin => _ctx.endOfLevelMode == EndOfLevelMode.LevelComplete;

    // After the win that opens the menu, the tutorial's own button leads there.
    private bool IsMainMenuAvailable => _ctx.levelNumber > LevelsBeforeMenu
        || !(Tutorial(TutorialStatus.LobbyUnavailable) || (IsWin && Tutorial(TutorialStatus.LobbyForced)));

    private bool Tutorial(TutorialStatus flag) => _ctx.tutorialStatus.Value.HasFlag(flag);

    private void InitEntity(LocationCompleteData data)
    {
        // The bar receives the balances themselves and not their numbers, so it can follow the
        // coins and rewards that are added below.
        BindResourceBar();
        // Has to come before CreatePm, which switches the button off when no coins were collected;
        // set later, this would bring it back. Readiness is checked once, so an ad that loads
        // afterwards does not add the button.
        _isRewardedVideoButtonAvailable.Value = _ctx.adsCtx.IsRewardedAdReady.Value;
        // Next turns into a restart request with the finished level's id, so LevelEndPm handles
        // both buttons in the same way.
        AddUnsafe(_onNextClick.Subscribe(() => _onRestartButtonClick.Notify(data.id)));

        // Building the pm already pays the collected coins and fills _softRewardValue, which the
        // view's context needs.
        var pm = CreatePm(data);
        _ctx.levelEndView.Node.SetActive(true);
        // Marks a first win in the saved state, yet pm.IsFirstCompleted keeps its earlier answer,
        // so the view below still shows the first rewards.
        pm.SaveLevelProgress();
        // The view is registered here for disposal, so its subscriptions end together with this
        // object.
        AddUnsafe(_ctx.levelEndView).SetCtx(CreateViewCtx(data, pm.IsFirstCompleted));

        AddUnsafe(_ctx.onFadeStart.Subscribe(() => _ctx.targetAlpha.Value = 1));
        // An intended quit gets no closing sound; another ending that is not a win counts as a
        // defeat.
        if (_ctx.endOfLevelMode != EndOfLevelMode.IntendedQuit)
            _ctx.onAudioPlay.Notify(AudioContext.Play(IsWin ? AudioEventsType.MissionComplete : AudioEventsType.MissionDefeat));
    }

    private void BindResourceBar() => _ctx.resourcesView.SetCtx(new PlayerResourcesView.Ctx
    {
        energySettings = _ctx.energySettings,
        energyCount = _ctx.profileState.currency[CurrencyType.Energy],
        coins = _ctx.profileState.currency[CurrencyType.Soft],
        diamonds = _ctx.profileState.currency[CurrencyType.Hard],
        onCurrencyClick = null,
    });

    /// <summary>
    /// The pm's onStartLevelProceeded is this object's onNextPressed, so the outside hears of a new
    /// start only after the interstitial step. The restart, menu and video triggers are the same
    /// instances that CreateViewCtx gives to the view, or clicks would not arrive.
    /// </summary>
    private LevelEndPm CreatePm(LocationCompleteData data) => AddUnsafe(new LevelEndPm(new LevelEndPm.Ctx
    {
        data = data,
        locationStates = _ctx.locationStates,
        chapters = _ctx.chapters,
        onChapterChanged = _ctx.onChapterChanged,
        onChapterOpen = _ctx.onChapterOpen,
        onProfileManualSaved = _ctx.onProfileManualSaved,
        energySettings = _ctx.energySettings,
        bankSlotGenerator = _ctx.bankSlotGenerator,
        adsCtx = _ctx.adsCtx,
        startLevelCtx = _ctx.startLevelCtx,
        onErrorWithBuy = _ctx.onErrorWithBuy,
        onLoadIntro = _ctx.onLoadIntro,
        profileState = _ctx.profileState,
        onStartLevelProceeded = _ctx.onNextPressed,
        onItemRequired = _ctx.onItemRequired,
        onAudioPlay = _ctx.onAudioPlay,
        onRestartButtonClick = _onRestartButtonClick,
        onMenuButtonClick = _onMenuClick,
        softRewardValue = _softRewardValue,
        onRewardedVideoButtonClicked = _onRewardedVideoButtonClicked,
        isRewardedVideoButtonAvailable = _isRewardedVideoButtonAvailable,
    }));

    /// <summary>
    /// Call it after CreatePm, which supplies isFirstCompleted and the coin sum. The view's
    /// levelNumber is filled from levelOrder, while this context's own levelNumber serves only the
    /// menu rule. The price shown is MissionCost, the amount that LevelEndPm compares the energy
    /// with.
    /// </summary>
    private LevelEndView.Ctx CreateViewCtx(LocationCompleteData data, bool isFirstCompleted) => new()
    {
        data = data,
        isWin = IsWin,
        isFirstCompleted = isFirstCompleted,
        percentCompleted = PercentPassed,
        mainMenuAvailable = IsMainMenuAvailable,
        tutorialStatus = _ctx.tutorialStatus,
        levelNumber = _ctx.levelOrder,
        difficult = _ctx.difficult,
        goalState = _ctx.goalState,
        nextPrice = _ctx.energySettings.MissionCost,
        rewardsSorter = new RewardsSorter(_ctx.itemsStorage),
        itemsStorage = _ctx.itemsStorage,
        onAdsReceived = _ctx.adsCtx.OnRewardReceived,
        onGoToMainMenu = _onMenuClick,
        onNextClick = _onNextClick,
        onRestartPressed = _onRestartButtonClick,
        onRewardedVideoButtonClicked = _onRewardedVideoButtonClicked,
        isRewardedVideoButtonAvailable = _isRewardedVideoButtonAvailable,
        softRewardValue = _softRewardValue,
    };
}
