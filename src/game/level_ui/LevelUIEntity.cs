/*
 * Builds a level's interface on uiRoot and hands views and child entities the observables and
 * triggers they work with. The constructor finds the views, binds the plane's widgets, subscribes
 * to the endings and starts the opening countdown once no dialogue is active. That countdown's end
 * sets isStartEffectEnded, which in turn creates the fade, pause and damage feedback parts. Death
 * leads, after a wait, to a revive offer, while completion, quitting and a denied revive meet in
 * CreateLevelFinishEntity. Once _isFinishing is set, later pauses, offers and endings are refused.
 */
namespace Galewing.Game.LevelUi;

/// <summary>
/// The root of all that the player sees and touches over a level. It wires the views and routes the level's end.
/// </summary>
public sealed class LevelUIEntity : BaseDisposable
{
    /// <summary>
    /// The members are required, so adding one breaks each object initializer until it supplies a
    /// value. Copies of the struct still share the same observables and triggers.
    /// </summary>
    public readonly record struct Ctx
    {
        public required SceneObject uiRoot { get; init; }
        /// <summary>
        /// Filled here during construction for other holders of the observable; this class itself
        /// goes on working from _views.
        /// </summary>
        public required ObservableValue<LevelUiViewsProvider?> levelUiViewsProvider { get; init; }
        public required Camera camera { get; init; }
        public required ContentMap contentMap { get; init; }
        public required ProfileState profileState { get; init; }

        // Which level this is
        public required string locationId { get; init; }
        public required LevelData levelData { get; init; }
        public required int levelOrder { get; init; }
        public required int levelNumber { get; init; }
        public required int difficult { get; init; }

        // Its course
        public required ObservableValue<bool> isStartEffectEnded { get; init; }
        public required ReadOnlyObservableValue<float> triggerDist { get; init; }
        public required IReadOnlyReactiveEvent<ILevelEvent> onLevelEventFired { get; init; }
        public required IReadOnlyReactiveEvent<EnemySpawnData> onEnemySpawned { get; init; }
        public required IReadOnlyReactiveEvent<HintSystemEntity.HintRequest> hintRequest { get; init; }
        public required IReadOnlyReactiveEvent<string> externalDialogueRequest { get; init; }
        public required IReadOnlyList<MissionGoal> goals { get; init; }
        /// <summary>
        /// Just the first value goes to the finishing flow; an empty map gives the default of the
        /// type.
        /// </summary>
        public required IReadOnlyDictionary<MissionGoalType, MissionGoalState> progressMap { get; init; }
        public required IReadOnlyReactiveEvent<MissionGoalState> onMissionGoalUpdated { get; init; }

        // The plane
        public required ReadOnlyObservableValue<RangedFloat> playerHealth { get; init; }
        public required ReadOnlyObservableValue<RangedFloat> shieldTimeout { get; init; }
        public required ReadOnlyObservableValue<RangedFloat> shieldCapacity { get; init; }
        public required ReadOnlyObservableValue<float> onResetDamageBoostTimeUpdated { get; init; }
        public required ReadOnlyObservableValue<float> onResetLootBoostTimeUpdated { get; init; }
        public required ReadOnlyObservableValue<float> supermodeStart { get; init; }
        public required ReadOnlyObservableValue<float> supermodeDuration { get; init; }
        public required Observable<PickupDataBase> onInstantPickup { get; init; }

        // Pausing
        public required ObservableValue<PauseEntity.State> pauseState { get; init; }
        public required ReadOnlyObservableValue<bool> isInputActive { get; init; }
        public required ReadOnlyObservableValue<bool> isPlayerUnderControl { get; init; }
        public required ReadOnlyObservableValue<bool> isPausedByTutorial { get; init; }

        // The ways in which it ends
        public required ObservableValue<bool> isLevelComplete { get; init; }
        public required IReadOnlyReactiveTrigger onPlayerLeft { get; init; }
        public required IReadOnlyReactiveTrigger onPlayerDeath { get; init; }
        /// <summary>
        /// Read when an offer opens, so an open offer keeps the count it began with.
        /// </summary>
        public required ReadOnlyObservableValue<int> revivesCount { get; init; }
        /// <summary>
        /// Shared by RestartEntity and PauseEntity. Raising it closes the offer and raises
        /// _onContinueEnd with no countdown in between.
        /// </summary>
        public required ReactiveTrigger onReviveConfirmed { get; init; }
        public required ReactiveTrigger onReviveDenied { get; init; }
        public required ReactiveTrigger onQuitConfirmed { get; init; }
        public required IReadOnlyReactiveEvent<LocationCompleteData> onLocationComplete { get; init; }

        // The game around it
        public required ReactiveTrigger onMainMenuPressed { get; init; }
        public required ReactiveEvent<string> onNextPressed { get; init; }
        public required ObservableDictionary<string, LocationState> locationStates { get; init; }
        public required List<ChapterData> chapters { get; init; }
        public required ObservableValue<ChapterData?> onChapterChanged { get; init; }
        public required ObservableValue<ChapterData?> onChapterOpen { get; init; }
        public required ReactiveTrigger onProfileManualSaved { get; init; }
        public required GameSettings.Energy energySettings { get; init; }
        public required BankSlotGenerator bankSlotGenerator { get; init; }
        public required IAdsCtx adsCtx { get; init; }
        public required IStartLevelCtx startLevelCtx { get; init; }
        public required ReactiveEvent<RequiredItemData> onItemRequired { get; init; }
        public required IReadOnlyReactiveEvent<RequiredItemData> onErrorWithBuy { get; init; }
        public required ReadOnlyObservableValue<TutorialStatus> tutorialStatus { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
        public required ReactiveEvent<AudioParamatersContext> onAudioParameterChanged { get; init; }
        public required ReactiveEvent<VibrationPlayConfiguration?> onVibrationPlay { get; init; }
        public required ReactiveEvent<VibrationConfiguration> onVibrationParameterChanged { get; init; }
    }

    private readonly Ctx _ctx;
    private readonly LevelUiViewsProvider _views;
    /// <summary>
    /// One value shared by FadeEntity, SoftPauseView, PauseEntity and the finishing flow, so they
    /// work on the same darkness instead of one each.
    /// </summary>
    private readonly ObservableValue<float> _targetAlpha;
    private readonly ObservableValue<bool> _isDialogueActive;
    /// <summary>
    /// Handed to PauseEntity; raising it starts a countdown that ends in _onContinueEnd.
    /// </summary>
    private readonly ReactiveTrigger _onContinueStart;
    /// <summary>
    /// Raised when the resuming countdown runs out, and at once on a confirmed revive.
    /// </summary>
    private readonly ReactiveTrigger _onContinueEnd;
    private readonly ReactiveTrigger _onPauseClick;
    private readonly ReactiveTrigger _onSoftPauseClick;
    /// <summary>
    /// Null until this level reports a result, so a quit or a denied revive before that passes null
    /// on.
    /// </summary>
    private LocationCompleteData? _locationCompleteData;
    /// <summary>
    /// Not null while a revive offer is open; Pause treats it as a lock.
    /// </summary>
    private RestartEntity? _restartEntity;
    /// <summary>
    /// The wait between death and offer. It is not cleared after use, so later closings call its
    /// Dispose again and it has to bear that.
    /// </summary>
    private IDisposable? _offerDelay;
    /// <summary>
    /// Goes from false to true once and is not reset: one entity serves one ending.
    /// </summary>
    private bool _isFinishing;

    public LevelUIEntity(Ctx ctx)
    {
        _ctx = ctx;
        _targetAlpha = AddUnsafe(new ObservableValue<float>());
        _isDialogueActive = AddUnsafe(new ObservableValue<bool>());
        _onContinueStart = AddUnsafe(new ReactiveTrigger());
        _onContinueEnd = AddUnsafe(new ReactiveTrigger());
        _onPauseClick = AddUnsafe(new ReactiveTrigger());
        _onSoftPauseClick = AddUnsafe(new ReactiveTrigger());
        // Has to precede the calls below, which read _views.
        _views = CreateLevelView();

        BindPlaneWidgets();
        RouteEndings();
        CreateCountdowns();
        BindMissionGoal();
        // Hidden, yet still given the writable isLevelComplete: a true written through it takes
        // the same path as a normal completion.
        _views.FinishLevelTestView.Node.SetActive(false);
        _views.FinishLevelTestView.SetCtx(ctx.isLevelComplete);
        CreateDialogueSystemEntity();
        CreateHintSystemEntity();
        CreateBossNameUIEntity();
        CreateRocketsEventUIEntity();
        // Comes last so that the dialogue system has had its chance to raise _isDialogueActive.
        // Checked earlier, the initial false would start the countdown under an opening dialogue.
        StartCountdownAfterOpeningDialogue();
    }

    private UISettings UiSettings => _ctx.contentMap.UiSettings;
    private GameSettings GameSettings => _ctx.contentMap.GameSettings;

    /// <summary>
    /// An assignment yields the value it stores, so this both publishes the provider and returns it
    /// for _views.
    /// </summary>
    private LevelUiViewsProvider CreateLevelView() =>
        _ctx.levelUiViewsProvider.Value = _ctx.uiRoot.Require<LevelUiViewsProvider>();

    private void BindPlaneWidgets()
    {
        AddUnsafe(_views.HpView).SetCtx(new HpView.Ctx
        {
            playerHealth = _ctx.playerHealth,
            onReviveConfirmed = _ctx.onReviveConfirmed,
            uiSettings = UiSettings,
        });
        _views.GameUiShieldView.SetCtx(_ctx.shieldCapacity);
        _views.LevelPowerupsView.SetCtx(new LevelPowerupsView.Ctx
        {
            shieldTimeout = _ctx.shieldTimeout,
            shieldHp = _ctx.shieldCapacity,
            resetDamageBoostTime = _ctx.onResetDamageBoostTimeUpdated,
            resetLootBoostTime = _ctx.onResetLootBoostTimeUpdated,
            supermodeStart = _ctx.supermodeStart,
            supermodeDuration = _ctx.supermodeDuration,
            onInstantPickup = _ctx.onInstantPickup,
        });
    }

    /// <summary>
    /// Completion, quitting and a denied revive go straight to the finishing flow, each with its
    /// own mode; death only starts the wait for an offer. The result is subscribed to first, so one
    /// raised before isLevelComplete turns true is already stored when the flow reads it.
    /// </summary>
    private void RouteEndings()
    {
        // With skip: the replayed result belongs to the previous level.
        AddUnsafe(_ctx.onLocationComplete.SubscribeWithSkip(data => _locationCompleteData = data));
        AddUnsafe(_ctx.isLevelComplete.WhenFirstTrue(() => CreateLevelFinishEntity(EndOfLevelMode.LevelComplete)));
        AddUnsafe(_ctx.onQuitConfirmed.Subscribe(() => CreateLevelFinishEntity(EndOfLevelMode.IntendedQuit)));
        AddUnsafe(_ctx.onReviveDenied.Subscribe(() => CreateLevelFinishEntity(EndOfLevelMode.ReviveDenied)));
        AddUnsafe(_ctx.onPlayerDeath.Subscribe(OnDeath));
        AddUnsafe(_ctx.onReviveConfirmed.Subscribe(() =>
        {
            // Closing first sets _restartEntity to null, so a pause asked for by a listener of
            // _onContinueEnd is not refused because of the old offer.
            CloseReviveOffer();
            _onContinueEnd.Notify();
        }));
    }

    /// <summary>
    /// One StartGameEffect serves both the opening and the resuming countdown; they differ in the
    /// trigger they raise, and a new start replaces a running one.
    /// </summary>
    private void CreateCountdowns()
    {
        AddUnsafe(_views.StartGameEffect);
        AddUnsafe(_onContinueStart.Subscribe(() => StartCountdown(_onContinueEnd, withDelay: false)));
        // The pause buttons must wait for this. Pause disposes the countdown without raising its
        // trigger, so a pause during the opening one would leave isStartEffectEnded false.
        AddUnsafe(_ctx.isStartEffectEnded.WhenFirstTrue(() =>
        {
            CreateFadeEntity();
            CreatePauseEntity();
            CreateDamageFeedbackUIEntity();
            ArmPauseButtons();
        }));
    }

    // Counting down on the real clock under a dialogue that holds the game would spend the count before play begins.
    private void StartCountdownAfterOpeningDialogue()
    {
        // A trigger of its own keeps the end of the opening countdown from reaching the listeners
        // of _onContinueEnd.
        var onStartEffectEnd = AddUnsafe(new ReactiveTrigger());
        AddUnsafe(onStartEffectEnd.Subscribe(() => _ctx.isStartEffectEnded.Value = true));
        // Acts on the first inactive state alone, so a dialogue that closes later in the level
        // does not start the opening countdown again.
        AddUnsafe(_isDialogueActive.WhenFirst(isActive => !isActive, () => StartCountdown(onStartEffectEnd, withDelay: true)));
    }

    private void StartCountdown(ReactiveTrigger onEnd, bool withDelay) => _views.StartGameEffect.SetCtx(new StartGameEffect.Ctx
    {
        uiSettings = UiSettings,
        onEffectEnd = onEnd,
        onAudioPlay = _ctx.onAudioPlay,
        withDelay = withDelay,
    });

    /// <summary>
    /// Follows SavingPeople goals alone; a level without one gets a count of 0. Skip stands before
    /// Where and so drops the first state of whatever type: of a rescue, another goal and a second
    /// rescue, just the last gets through.
    /// </summary>
    private void BindMissionGoal() => _views.MissionGoalsUiView.SetCtx(new MissionGoalsUIView.Ctx
    {
        missionCount = _ctx.goals.FirstOrDefault(goal => goal.missionGoalType == MissionGoalType.SavingPeople)?.completeCount
            ?? 0,
        onMissionGoalUpdated = _ctx.onMissionGoalUpdated.AsObservable().Skip(1)
            .Where(state => state.Goal.missionGoalType == MissionGoalType.SavingPeople),
        onPlayerDeath = _ctx.onPlayerDeath,
        onReviveConfirmed = _ctx.onReviveConfirmed,
        isLevelComplete = _ctx.isLevelComplete,
    });

    private void CreateDialogueSystemEntity()
    {
        // A location without an entry gets no dialogue system. _isDialogueActive is then still
        // false when the constructor reaches the countdown, which starts without waiting.
        if (!DialogueDataHelper.GetMap(_ctx.contentMap.Dialogues).TryGetValue(_ctx.locationId, out var dialogues))
            return;

        // ReturnUnit emits as soon as it is subscribed to, so the opening cue needs no outside
        // signal. The closing cue is isLevelComplete turning true.
        AddUnsafe(new DialogueSystemEntity(new DialogueSystemEntity.Ctx
        {
            dialogueSystemView = _views.DialogueSystemView,
            dialogueContent = _ctx.contentMap.Dialogues,
            characterImagesProvider = _ctx.contentMap.DialogueSpriteProvider,
            levelBeginDialogueId = FirstOn(DialogueTrigger.LevelStart),
            levelEndDialogueId = FirstOn(DialogueTrigger.LevelEnd),
            onLevelBegin = Observable.ReturnUnit(),
            onLevelEnd = _ctx.isLevelComplete.Where(isComplete => isComplete).AsUnitObservable(),
            onExternalDialogueRequest = _ctx.externalDialogueRequest,
            isDialogueActive = _isDialogueActive,
        }));

        // The first match wins. Without one, id is read from the default entry, which works only
        // if the entry type is a struct.
        string? FirstOn(DialogueTrigger trigger) => dialogues.FirstOrDefault(dialogue => dialogue.trigger == trigger).id;
    }

    private void CreateHintSystemEntity() => AddUnsafe(new HintSystemEntity(new HintSystemEntity.Ctx
    {
        hintView = _views.HintView,
        contentMap = _ctx.contentMap,
        hintRequest = _ctx.hintRequest,
    }));

    private void CreateBossNameUIEntity() => AddUnsafe(new BossNameUIEntity(new BossNameUIEntity.Ctx
    {
        view = _views.BossNameUIView,
        bossContent = _ctx.contentMap.BossContent,
        bossAppearingDelay = GameSettings.BossAppearingDelay,
        onLevelEvent = _ctx.onLevelEventFired,
    }));

    private void CreateRocketsEventUIEntity() => AddUnsafe(new RocketsEventUIEntity(new RocketsEventUIEntity.Ctx
    {
        view = _views.RocketsEventUI,
        camera = _ctx.camera,
        onEnemySpawned = _ctx.onEnemySpawned,
        offset = _ctx.triggerDist,
    }));

    private void CreateFadeEntity()
    {
        // The speed is the inverse of a duration: a SoftPauseFadeTime of 0.25 gives 4. The time
        // must therefore not be zero.
        AddUnsafe(new FadeEntity(new FadeEntity.Ctx
        {
            pauseState = _ctx.pauseState,
            fadeSpeed = 1 / UiSettings.SoftPauseFadeTime,
            targetAlpha = _targetAlpha,
            fadeView = _views.FadeView,
            onPlayerDeath = _ctx.onPlayerDeath,
            isLevelComplete = _ctx.isLevelComplete,
            onFadeHardShow = AddUnsafe(new ReactiveTrigger()),
            uiSettings = UiSettings,
        }));
        _views.SoftPauseView.SetCtx(new SoftPauseView.Ctx
        {
            targetAlpha = _targetAlpha,
            uiSettings = UiSettings,
            isLevelComplete = _ctx.isLevelComplete,
        });
    }

    /// <summary>
    /// Resuming leaves through onContinueStart and comes back through onContinueEnd, with the
    /// countdown between them. The revive triggers are the ones RestartEntity gets too, so
    /// RouteEndings treats an answer from either alike.
    /// </summary>
    private void CreatePauseEntity() => AddUnsafe(new PauseEntity(new PauseEntity.Ctx
    {
        pauseState = _ctx.pauseState,
        targetAlpha = _targetAlpha,
        isInputActive = _ctx.isInputActive,
        isPlayerUnderControl = _ctx.isPlayerUnderControl,
        isDialogueActive = _isDialogueActive,
        pauseView = _views.PauseView,
        uiSettings = UiSettings,
        onQuitConfirmed = _ctx.onQuitConfirmed,
        onRevive = _ctx.onReviveConfirmed,
        onReviveDenied = _ctx.onReviveDenied,
        onPauseButtonPressed = AddUnsafe(new ReactiveTrigger()),
        isPausedByTutorial = _ctx.isPausedByTutorial,
        settingsView = _views.SettingsView,
        profileState = _ctx.profileState,
        onVibrationPlay = _ctx.onVibrationPlay,
        onAudioParameterChanged = _ctx.onAudioParameterChanged,
        onVibrationParameterChanged = _ctx.onVibrationParameterChanged,
        onContinueStart = _onContinueStart,
        onContinueEnd = _onContinueEnd,
        onAudioPlay = _ctx.onAudioPlay,
    }));

    /// <summary>
    /// The view is looked up on uiRoot because LevelUiViewsProvider has no property for it.
    /// </summary>
    private void CreateDamageFeedbackUIEntity() => AddUnsafe(new DamageFeedbackUIEntity(new DamageFeedbackUIEntity.Ctx
    {
        playerHealth = _ctx.playerHealth,
        view = _ctx.uiRoot.Require<DamageFeedbackUIView>(),
        uiSettings = UiSettings.DamageFeedbackSettings,
        gameSettings = GameSettings.DamageFeedbackSettings,
    }));

    private void ArmPauseButtons()
    {
        AddUnsafe(_views.EndGameView).SetCtx(new EndGameView.Ctx { onSoftPause = _onPauseClick, onPause = _onPauseClick });
        AddUnsafe(_onPauseClick.Subscribe(() => Pause(PauseEntity.State.Hard)));
        AddUnsafe(_onSoftPauseClick.Subscribe(() => Pause(PauseEntity.State.Soft)));
    }

    /// <summary>
    /// Refused once an ending has begun, and while a revive offer is open: the offer has set its
    /// own hard pause, and the pause view would compete with it.
    /// </summary>
    private void Pause(PauseEntity.State state)
    {
        if (_isFinishing || _restartEntity is not null)
            return;

        // Stops a resuming countdown that still runs, so that its _onContinueEnd can't arrive
        // after the new pause.
        _views.StartGameEffect.Dispose();
        _ctx.pauseState.Value = state;
        _views.PauseView.Node.SetActive(state == PauseEntity.State.Hard);
    }

    /// <summary>
    /// The level may end or the player revive during DeathTimeout, so the wait is kept where
    /// CloseReviveOffer can cancel it.
    /// </summary>
    private void OnDeath() => _offerDelay = AddUnsafe(Timers.After(GameSettings.DeathTimeout, OpenReviveOffer));

    private void OpenReviveOffer()
    {
        if (_isFinishing)
            return;

        // Removes an earlier offer, so that two entities don't share one RestartView. It also
        // hides that view, so it has to run before the new entity is built.
        CloseReviveOffer();
        _restartEntity = AddUnsafe(new RestartEntity(new RestartEntity.Ctx
        {
            revivesCount = _ctx.revivesCount.Value,
            hardPrice = GameSettings.RevivePrices,
            profileState = _ctx.profileState,
            uiSettings = UiSettings,
            restartView = _views.RestartView,
            onRestartConfirmed = _ctx.onReviveConfirmed,
            onRestartDeny = _ctx.onReviveDenied,
            adsCtx = _ctx.adsCtx,
        }));
        // Set directly, since Pause would refuse now that _restartEntity is set, and would
        // otherwise show the pause menu as well.
        _ctx.pauseState.Value = PauseEntity.State.Hard;
    }

    /// <summary>
    /// Fits each stage: during the wait it cancels the timer, with an open offer it disposes the
    /// entity, and with neither it just hides the view.
    /// </summary>
    private void CloseReviveOffer()
    {
        _offerDelay?.Dispose();
        _restartEntity?.Dispose();
        _restartEntity = null;
        _views.RestartView.Node.SetActive(false);
    }

    // The first ending stands: a second flow would pay the coins again.
    private void CreateLevelFinishEntity(EndOfLevelMode mode)
    {
        if (_isFinishing)
            return;

        // Set before the flow is built, so that an ending raised during its construction is
        // already turned away.
        _isFinishing = true;
        CloseReviveOffer();
        // The stored result is passed as it stands, perhaps null. onLocationComplete goes along
        // with it, so the flow can still hear a result that comes later.
        AddUnsafe(new LevelFinishingUIEntity(new LevelFinishingUIEntity.Ctx
        {
            endOfLevelMode = mode,
            locationCompleteData = _locationCompleteData,
            goalState = _ctx.progressMap.Values.FirstOrDefault(),
            levelFinishingView = _views.LevelFinishingView,
            levelEndView = _views.LevelEndView,
            resourcesView = _views.PlayerResourcesView,
            targetAlpha = _targetAlpha,
            uiSettings = UiSettings,
            itemsStorage = _ctx.contentMap.ItemsStorage,
            onFadeStart = _ctx.onPlayerLeft,
            onLoadIntro = _ctx.onMainMenuPressed,
            data = _ctx.levelData,
            onNextPressed = _ctx.onNextPressed,
            onAudioPlay = _ctx.onAudioPlay,
            levelNumber = _ctx.levelNumber,
            levelOrder = _ctx.levelOrder,
            difficult = _ctx.difficult,
            locationStates = _ctx.locationStates,
            chapters = _ctx.chapters,
            onChapterChanged = _ctx.onChapterChanged,
            onChapterOpen = _ctx.onChapterOpen,
            onProfileManualSaved = _ctx.onProfileManualSaved,
            profileState = _ctx.profileState,
            energySettings = _ctx.energySettings,
            bankSlotGenerator = _ctx.bankSlotGenerator,
            adsCtx = _ctx.adsCtx,
            startLevelCtx = _ctx.startLevelCtx,
            onItemRequired = _ctx.onItemRequired,
            onErrorWithBuy = _ctx.onErrorWithBuy,
            tutorialStatus = _ctx.tutorialStatus,
            triggerDist = _ctx.triggerDist,
            onLocationComplete = _ctx.onLocationComplete,
        }));
    }
}
