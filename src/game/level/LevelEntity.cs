/*
 * Composes one run of a level: the constructor loads the data, finds the scene's Level, creates
 * the channels and then builds the parts in a fixed order. The parts share the channels, the
 * object pool, the projector and the camera frustums. The player's events switch control on and
 * off, and control in turn creates and drops the input. A finished flight, a quit or a refused
 * revive leads to End, which reports the result once. What is passed to AddUnsafe belongs to the
 * level and goes with it.
 */
namespace Galewing.Game.Levels;

/// <summary>Builds a level's parts, hands each the channels it needs, and says when and how the level has ended.</summary>
public sealed class LevelEntity : BaseDisposable
{
    /// <summary>
    /// What the level gets from outside. Its channels are passed on or notified but not adopted
    /// here, so disposing the level does not end them.
    /// </summary>
    public readonly record struct Ctx
    {
        public required ContentMap contentMap { get; init; }
        public required ProfileState profileState { get; init; }
        public required string levelDataId { get; init; }
        public required SceneObject levelRoot { get; init; }
        /// <summary>
        /// Raised to at least 1 before the enemy spawner gets it.
        /// </summary>
        public required int enemiesLevel { get; init; }
        public required List<MissionGoal> goals { get; init; }
        public required IReadOnlyDictionary<CurrencyType, int> firstRewards { get; init; }
        public required IReadOnlyDictionary<CurrencyType, int> secondRewards { get; init; }
        public required ObservableValue<int> levelScore { get; init; }
        public required ObservableSequence<PickupDataBase> collectibles { get; init; }
        public required SingleDrops singleDrops { get; init; }
        public required Observable<PickupDataBase> onCollectiblePickup { get; init; }
        public required Observable<PickupDataBase> onInstantPickup { get; init; }
        public required ReactiveEvent<PickupDataBase> onPickup { get; init; }
        public required ReactiveEvent<LevelEndInfo> onLevelEnded { get; init; }
        public required ReactiveEvent<LocationCompleteData> onLocationComplete { get; init; }
        public required ReactiveTrigger onProfileManualSaved { get; init; }
        public required ReactiveEvent<string, Dictionary<string, object>?, IAnalyticsPayload?> track { get; init; }
        public required ReactiveEvent<TaskMessage> onTaskUpdate { get; init; }
        /// <summary>
        /// A negative index means that no tutorial is built.
        /// </summary>
        public required int tutorialChapterIdx { get; init; }
        public required ReactiveEvent<VibrationPlayConfiguration?> onVibrationPlay { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
        public required ReactiveEvent<AudioParamatersContext> onAudioParameterChanged { get; init; }
        public required ReactiveEvent<VibrationConfiguration> onVibrationParameterChanged { get; init; }
        public required ReactiveTrigger onMainMenuPressed { get; init; }
        public required ObservableDictionary<string, LocationState> locationStates { get; init; }
        public required List<ChapterData> chapters { get; init; }
        public required ObservableValue<ChapterData?> onChapterChanged { get; init; }
        public required ObservableValue<ChapterData?> onChapterOpen { get; init; }
        public required ReactiveEvent<string> onNextLevel { get; init; }
        public required GameSettings.Energy energySettings { get; init; }
        public required BankSlotGenerator bankSlotGenerator { get; init; }
        public required IAdsCtx adsCtx { get; init; }
        public required IStartLevelCtx startLevelCtx { get; init; }
        public required ReactiveEvent<RequiredItemData> onItemRequired { get; init; }
        public required IReadOnlyReactiveEvent<RequiredItemData> onErrorWithBuy { get; init; }
        public required ObservableValue<TutorialStatus> tutorialStatus { get; init; }
        public required ReactiveEvent<ProfileCollectData> onCollect { get; init; }
    }

    public const string UiRootPath = "UI/Prefabs/UIRoot";

    /// <summary>How far beyond the trigger line the ground must reach.</summary>
    private const float TilingLead = 10;

    private readonly Ctx _ctx;
    private readonly LevelData _data;
    private readonly Level _level;
    private readonly SceneObject _uiRoot;
    private readonly PlaneEventConstructor _planeEventConstructor;
    /// <summary>
    /// One instance serves LevelPm, the camera decorator of the enemies and StopPlay, so a speed
    /// set by one of them holds for the others.
    /// </summary>
    private readonly LevelDistanceController _levelDistanceController;
    private readonly ObjectPoolController _objectPoolController;
    private readonly PlaneProjector _planeProjector;
    /// <summary>
    /// Both frustums are created once and handed as the same instances to the camera, to LevelPm
    /// and to the spawners that need them. Replacing one for a single part would cut that part off
    /// from the rest.
    /// </summary>
    private readonly CameraFrustum _expandedCameraFrustum = new();
    private readonly CameraTopPlane _topPlaneCameraFrustum = new();
    /// <summary>
    /// Replaced on each revive, while the channels that the plane writes to stay the same.
    /// </summary>
    private PlayerEntity? _playerEntity;
    private InputEntity? _inputEntity;
    /// <summary>
    /// Set by the first End; later calls then do nothing.
    /// </summary>
    private bool _hasEnded;

    public LevelEntity(Ctx ctx)
    {
        // Comes first, because AircraftId, Root and the settings properties used below read from
        // it.
        _ctx = ctx;
        _uiRoot = Resources.Require<Template>(UiRootPath).Instantiate();
        _planeEventConstructor = new PlaneEventConstructor(ctx.contentMap.AircraftsContent.RequireData(AircraftId));
        // Needed by the channels, the warmups and the projector that follow, so it is loaded
        // before them.
        _data = ctx.contentMap.LevelsContent.RequireData(ctx.levelDataId);
        _level = Stage.Find<Level>() ?? throw new InvalidOperationException($"The scene \"{Stage.Active.Name}\" has no Level.");
        _levelDistanceController = new LevelDistanceController(_data.speed);
        // Created and adopted before any part, since the parts take their channels while they are
        // being built and the channels have to outlast them.
        Channels = AddUnsafe(new LevelChannels(_data));
        // CreateWarmups reads _ctx and _data, and Root comes from _ctx, so both fields have to be
        // set by now.
        _objectPoolController = AddUnsafe(new ObjectPoolController(null, new PoolControllerWarmupConfig(CreateWarmups(), Root)));
        _planeProjector = new PlaneProjector(_level.Camera, _data.flyHeight);

        // Channels deliver in the order of subscription, so the order of these steps is a rule of the game.
        ReactToPlayer();
        // These reactions are subscribed before any part is built, so the level's own answer comes
        // first. On onPlayerDead, for example, control is already off when a part that subscribed
        // later hears of the death.
        ReactToInterface();
        // Registered ahead of the abilities, which wait for the same value, so the tutorial is
        // built before them.
        if (ctx.tutorialChapterIdx >= 0)
            When(Channels.isStartEffectEnded, CreateTutorialEntity);
        CreateLevelPm();
        CreateLevelView();
        // The plane can announce its appearance as soon as it exists; ReactToPlayer is already
        // listening and will give it control.
        CreatePlayerEntity();
        // Has to listen before the enemy spawner can send its first curve request, or that request
        // would go unheard.
        CreateBezierJobCalculationPm();
        CreateEnemySpawnerEntity();
        CreateAmmoSpawnerEntity();
        CreatePickupsSpawnerEntity();
        CreateExplosionSpawnerEntity();
        // Built before the human spawner, which reports to onMissionGoalEvent, so that no report
        // is made without a listener.
        CreateMissionGoalsEntity();
        CreateHumanSpawner();
        CreateScoreEntity();
        CreateFeedbackEntity();
        // Has to wait, because the views it needs come from the interface, which is built further
        // down.
        When(Channels.isStartEffectEnded, CreateAbilitiesEntity);
        CreateCameraEntity();
        CreateLevelTilingPm();
        CreateUIEntity(TryGetLevelIdx());
        // Registered after the parts above, so those that subscribed while being built hear of the
        // completion before control and speed are taken away.
        When(Channels.isLevelComplete, StopPlay);
        CreateLevelAnalyticsPm();
        CreateLevelTasksObserverPm();
        CreateCoinTaskObserver();
        // Comes last, so the music does not start if building any part has thrown.
        ctx.onAudioPlay.Notify(AudioContext.Play(AudioEventsType.LevelMusic));
    }

    public LevelChannels Channels { get; }

    private SceneObject Root => _ctx.levelRoot;
    private GameSettings GameSettings => _ctx.contentMap.GameSettings;
    private UISettings UiSettings => _ctx.contentMap.UiSettings;
    /// <summary>
    /// Read from the profile at each use, so a plane built for a revive takes the selection of that
    /// moment.
    /// </summary>
    private string AircraftId => _ctx.profileState.selectedAircraftId.Value;

    /// <summary>
    /// The place in the chapters is found through the selected location, not through levelDataId.
    /// The interface and the analytics both use it, so they show and report the same number.
    /// </summary>
    private LevelIndex TryGetLevelIdx() => LevelIndex.Find(_ctx.contentMap.Chapters, _ctx.profileState.selectedLocationId.Value);

    /// <summary>
    /// The subscription belongs to the level, so an action still waiting when the level is disposed
    /// does not run.
    /// </summary>
    private void When(ReadOnlyObservableValue<bool> condition, Action action) => AddUnsafe(condition.WhenFirstTrue(action));

    /// <summary>
    /// An appearance turns control on, which creates the input; death turns it off, which drops the
    /// input. Death does not end the level by itself: that waits for a confirmed or denied revive.
    /// A plane that has left starts the delayed completion.
    /// </summary>
    private void ReactToPlayer()
    {
        AddUnsafe(Channels.onPlayerAppeared.Subscribe(() => Channels.isPlayerUnderControl.Value = true));
        AddUnsafe(Channels.onPlayerLeft.Subscribe(() => CompleteLevel(UiSettings.LevelCompleteTimeout)));
        AddUnsafe(Channels.onPlayerDead.Subscribe(() => Channels.isPlayerUnderControl.Value = false));
        // Control starts as false with no input to drop, so only changes matter here.
        AddUnsafe(Channels.isPlayerUnderControl.SubscribeWithSkip(isUnderControl =>
        {
            if (isUnderControl)
                CreateInputEntity();
            else
                DisposeInputEntity();
        }));
    }

    private void ReactToInterface()
    {
        AddUnsafe(Channels.pauseState.Subscribe(state =>
        {
            if (state == PauseEntity.State.None)
                _ctx.onVibrationPlay.Notify(UiSettings.VibrationReturnWithSoftPause);
        }));

        // A level that is already won cannot be lost by leaving it early.
        AddUnsafe(Channels.onQuitConfirmed.Subscribe(() =>
            End(Channels.isLevelComplete.Value ? EndOfLevelMode.LevelComplete : EndOfLevelMode.IntendedQuit)));
        // A revive keeps the level running, so it goes past End and builds a new plane instead.
        AddUnsafe(Channels.onReviveConfirmed.Subscribe(Revive));
        AddUnsafe(Channels.onReviveDenied.Subscribe(() => End(EndOfLevelMode.ReviveDenied)));
    }

    /// <summary>
    /// The count goes up first, so its listeners know of the revive before the new plane exists.
    /// The plane then appears, gets control and with it a fresh input. After two revives,
    /// LevelEndInfo carries 2.
    /// </summary>
    private void Revive()
    {
        Channels.revivesCount.Value++;
        CreatePlayerEntity();
    }

    /// <summary>
    /// Halts play without ending the level. Turning control off also disposes the input, through
    /// the subscription in ReactToPlayer. The end itself is reported later, when the plane has left
    /// and the timeout has run, or when the player quits.
    /// </summary>
    private void StopPlay()
    {
        Channels.isPlayerUnderControl.Value = false;
        _levelDistanceController.OverrideSpeed(0);
    }

    /// <summary>
    /// The timer belongs to the level, so disposing the level while it runs cancels the report. If
    /// the player quits during the wait, that call of End counts and the timer's call is ignored.
    /// </summary>
    private void CompleteLevel(float time) => AddUnsafe(Timers.AfterReal(time, () => End(EndOfLevelMode.LevelComplete)));

    /// <summary>
    /// The single way out, reached from the completion timer, a quit and a denied revive. Several
    /// of these can happen in one run, and the first decides the mode.
    /// </summary>
    private void End(EndOfLevelMode mode)
    {
        if (_hasEnded)
            return;

        // Set before the notification, so that a listener which leads back into End finds the
        // level already ended.
        _hasEnded = true;
        _ctx.onLevelEnded.Notify(new LevelEndInfo(mode, Channels.revivesCount.Value, _ctx.firstRewards, _ctx.secondRewards));
    }

    /// <summary>The enemies that the layout lists, and its bosses. One without a template is reported when it spawns.</summary>
    private IEnumerable<PoolWarmup> CreateWarmups()
    {
        // Enemies and bosses come from different content providers but share the EnemyView type,
        // so each warmup carries its own provider to look up the template.
        var (enemies, bosses) = (_ctx.contentMap.EnemiesContent, _ctx.contentMap.BossContent);
        // One instance per boss is enough. Distinct is applied before the enemies are joined on,
        // so it merges repeated bosses and leaves the enemies' counts alone.
        var bossWarmups = _data.events.OfType<BossSpawnEvent>()
            .Select(boss => new PoolWarmup(bosses, typeof(EnemyView), bosses.LoadData(boss.BossId ?? "")?.prefabId ?? "", 1))
            .Distinct();
        // Each layout entry maps a template's id to the number of instances to prepare. The query
        // is lazy, so the templates are looked up when the pool's configuration reads it, and ids
        // without one drop out.
        return _data.unitsWarmupData
            .Select(entry => new PoolWarmup(enemies, typeof(EnemyView), entry.Key, entry.Value))
            .Concat(bossWarmups)
            .Where(warmup => warmup.Provider.GetTemplate(warmup.Id) is not null);
    }

    /// <summary>
    /// Takes the channels for distance, finish line and completion together with the shared
    /// distance controller, so the zero speed set by StopPlay reaches it through that same object.
    /// </summary>
    private void CreateLevelPm() => AddUnsafe(new LevelPm(new LevelPm.Ctx
    {
        lastEnemyDestructionExitDelay = GameSettings.LastEnemyDestructionExitDelay,
        levelData = _data,
        expandedCameraFrustum = _expandedCameraFrustum,
        topPlaneCameraFrustum = _topPlaneCameraFrustum,
        levelDistanceController = _levelDistanceController,
        onCollectiblePickup = _ctx.onCollectiblePickup,
        collectibles = _ctx.collectibles,
        onEnemySpawned = Channels.onEnemySpawned,
        onEnemyDestroyed = Channels.onEnemyDestroyed,
        triggerPos = Channels.triggerPos,
        isPlayerUnderControl = Channels.isPlayerUnderControl,
        playerAreaDist = Channels.playerAreaDist,
        isLevelComplete = Channels.isLevelComplete,
        isFinishLineReached = Channels.isFinishLineReached,
        onLevelEventFired = Channels.onLevelEventFired,
    }));

    /// <summary>
    /// A component on the root object instead of an adopted part, so it lives as long as that
    /// object and not as long as this entity.
    /// </summary>
    private void CreateLevelView() => Root.Add(new LevelView()).SetCtx(new LevelView.Ctx
    {
        distancePassed = Channels.playerAreaDist,
        playerArea = _level.PlayerArea,
        onProfileManualSaved = _ctx.onProfileManualSaved,
    });

    /// <summary>
    /// Runs once from the constructor and again for each revive, so it must not assume that it is
    /// the first call.
    /// </summary>
    private void CreatePlayerEntity()
    {
        var profile = _ctx.profileState;
        // An aircraft without a record gets a new one that is stored in the profile, so that the
        // state the plane works on is the profile's own and is found again on the next revive.
        if (!profile.aircraftStates.TryGetValue(AircraftId, out var aircraftState))
            profile.aircraftStates.Add(AircraftId, aircraftState = new AircraftState());

        // The old plane goes before the new one is built, because both would otherwise use the
        // same position, shield and damage channels at once.
        _playerEntity?.Dispose();
        _playerEntity = AddUnsafe(new PlayerEntity(new PlayerEntity.Ctx
        {
            aircraftId = AircraftId,
            aircraftState = aircraftState,
            playerParent = Root,
            ammoParent = Root,
            positionsProjector = _planeProjector,
            planeEventConstructor = _planeEventConstructor,
            playerHealth = profile.playerHealth,
            lootRadius = profile.lootRadius,
            contentMap = _ctx.contentMap,
            onInstantPickup = _ctx.onInstantPickup,
            onProfileManualSaved = _ctx.onProfileManualSaved,
            onTaskUpdate = _ctx.onTaskUpdate,
            onVibrationPlay = _ctx.onVibrationPlay,
            onAudioPlay = _ctx.onAudioPlay,
            onPickup = _ctx.onPickup,
            onAbilityActivated = Channels.onAbilityActivated,
            movementTargetLocal = Channels.playerMovementTargetLocal,
            onDamageTaken = Channels.onPlayerDamageTaken,
            onDamageBuffResetTimeUpdated = Channels.damageBuffResetTime,
            onLootBuffResetTimeUpdated = Channels.lootBuffResetTime,
            playerWasUnderDamage = Channels.playerWasUnderAttack,
            superModeState = Channels.superModeState,
            playerPosLocal = Channels.playerPosLocal,
            playerPosWorld = Channels.playerPosWorld,
            onInputUpdated = Channels.onInputUpdated,
            shieldCapacity = Channels.shieldCapacity,
            shieldTimeout = Channels.shieldTimeout,
            onPlayerAppeared = Channels.onPlayerAppeared,
            onPlayerLeft = Channels.onPlayerLeft,
            onPlayerDead = Channels.onPlayerDead,
            isLevelComplete = Channels.isLevelComplete,
            isStartEffectEnded = Channels.isStartEffectEnded,
            isPlayerUnderControl = Channels.isPlayerUnderControl,
            onAmmoSpawnRequest = Channels.onAmmoSpawnRequest,
        }));
    }

    /// <summary>
    /// Called when control is gained. The input and the plane meet in playerMovementTargetLocal and
    /// onInputUpdated, so neither holds a reference to the other, and the plane can be replaced on
    /// its own.
    /// </summary>
    private void CreateInputEntity() => _inputEntity = AddUnsafe(new InputEntity(new InputPm.Ctx
    {
        playerPosLocal = Channels.playerPosLocal,
        isInputActive = Channels.isInputActive,
        playerMovementTargetLocal = Channels.playerMovementTargetLocal,
        onInputUpdated = Channels.onInputUpdated,
        camera = _level.Camera,
        movementBounds = _data.playerAreaSettings.ControlBounds,
        playerStartLocalZ = GameSettings.PlayerStartLocalZ,
        playerFlyingHeight = _data.flyHeight,
    }));

    /// <summary>
    /// Called when control is lost, be it through death or through completion. The field keeps the
    /// disposed input until the next gain of control replaces it.
    /// </summary>
    private void DisposeInputEntity()
    {
        _inputEntity?.Dispose();

        // No finger is expected now, so its absence must not start the soft pause.
        Channels.isInputActive.Value = true;
    }

    /// <summary>
    /// Requests and results use two channels that also go to the enemy spawner, so the calculation
    /// needs no link to any single enemy.
    /// </summary>
    private void CreateBezierJobCalculationPm() => AddUnsafe(new BezierJobCalculationPm(new BezierJobCalculationPm.Ctx
    {
        data = _data,
        registerRequest = Channels.registerBezierCalcRequest,
        onPositionCalculated = Channels.onBezierPositionCalculated,
    }));

    /// <summary>
    /// An enemiesLevel of 0 or less is taken as 1, while 5 stays 5. Bosses arrive through
    /// onLevelEventFired, narrowed to BossSpawnEvent, so other level events do not reach that
    /// subscription. Spawned enemies, destroyed ones and destroyed units are announced on separate
    /// channels, which the other parts listen to.
    /// </summary>
    private void CreateEnemySpawnerEntity() => AddUnsafe(new EnemySpawnerEntity(new EnemySpawnerEntity.Ctx
    {
        levelData = _data,
        enemiesLevel = Math.Max(_ctx.enemiesLevel, 1),
        enemiesParentNode = Root,
        ammoParentNode = Root,
        expandedCameraFrustum = _expandedCameraFrustum,
        topPlaneCameraFrustum = _topPlaneCameraFrustum,
        objectPoolController = _objectPoolController,
        planeProjector = _planeProjector,
        cameraMovementDecoratorProvider = new CameraMovementPositionDecoratorProvider(_levelDistanceController),
        contentMap = _ctx.contentMap,
        onTaskMessage = _ctx.onTaskUpdate,
        onVibrationPlay = _ctx.onVibrationPlay,
        onAudioPlay = _ctx.onAudioPlay,
        triggerDist = Channels.triggerPos,
        destructionDist = Channels.destructionLineDist,
        playerAreaDist = Channels.playerAreaDist,
        playerWorldPos = Channels.playerPosWorld,
        superModeState = Channels.superModeState,
        registerBezierCalcRequest = Channels.registerBezierCalcRequest,
        onBezierPositionCalculated = Channels.onBezierPositionCalculated,
        onBossSpawnFired = Channels.onLevelEventFired.OfType<ILevelEvent, BossSpawnEvent>(),
        onEnemySpawned = Channels.onEnemySpawned,
        onEnemyDestroyed = Channels.onEnemyDestroyed,
        onEnemyUnitDestroyed = Channels.onEnemyUnitDestroyed,
        onSpawnLootEventTriggered = Channels.onSpawnLootEventTriggered,
        onAmmoSpawnRequest = Channels.onAmmoSpawnRequest,
        externalDialogueRequest = Channels.externalDialogueRequest,
    }));

    /// <summary>
    /// Shots of the player and of the enemies are requested through the one channel
    /// onAmmoSpawnRequest. The same projector serves for placement and for projection, which keeps
    /// both on the flying height.
    /// </summary>
    private void CreateAmmoSpawnerEntity() => AddUnsafe(new AmmoSpawnerEntity(new AmmoSpawnerEntity.Ctx
    {
        objectPoolController = _objectPoolController,
        camera = _level.Camera,
        ammoPlacementProjector = _planeProjector,
        projector = _planeProjector,
        vfxParent = Root,
        screenFrameClosenessFrustum = _topPlaneCameraFrustum,
        planeEventConstructor = _planeEventConstructor,
        contentMap = _ctx.contentMap,
        onVibrationPlay = _ctx.onVibrationPlay,
        onAudioPlay = _ctx.onAudioPlay,
        onAmmoSpawnRequest = Channels.onAmmoSpawnRequest,
        superModeState = Channels.superModeState,
        onExplosion = Channels.onExplosion,
    }));

    /// <summary>
    /// Loot has two sources here: destroyed units and explicit spawn events. Control doubles as the
    /// sign that the plane is active, and singleDrops comes from outside the level, so what is
    /// noted there outlasts this run.
    /// </summary>
    private void CreatePickupsSpawnerEntity() => AddUnsafe(new PickupSpawnerEntity(new PickupSpawnerEntity.Ctx
    {
        lootRadius = _ctx.profileState.lootRadius,
        parent = Root,
        objectPoolController = _objectPoolController,
        spawnProjector = _planeProjector,
        contentMap = _ctx.contentMap,
        onPickup = _ctx.onPickup,
        onAudioPlay = _ctx.onAudioPlay,
        destructionDist = Channels.destructionLineDist,
        playerWorldPos = Channels.playerPosWorld,
        isPlayerActive = Channels.isPlayerUnderControl,
        onEnemyUnitDestroyed = Channels.onEnemyUnitDestroyed,
        onSpawnLootEventTriggered = Channels.onSpawnLootEventTriggered,
        singleDrops = _ctx.singleDrops,
    }));

    /// <summary>
    /// Takes three channels that can call for an explosion: destroyed units, activated abilities
    /// and direct requests with a position and an id, such as those of the ammo spawner.
    /// </summary>
    private void CreateExplosionSpawnerEntity() => AddUnsafe(new ExplosionSpawnerEntity(new ExplosionSpawnerEntity.Ctx
    {
        height = _data.flyHeight,
        parent = Root,
        targetPositionProjector = _planeProjector,
        contentMap = _ctx.contentMap,
        onVibrationPlay = _ctx.onVibrationPlay,
        playerPos = Channels.playerPosWorld,
        onEnemyUnitDestroyed = Channels.onEnemyUnitDestroyed,
        onAbilityActivated = Channels.onAbilityActivated,
        onExplosion = Channels.onExplosion,
    }));

    /// <summary>
    /// Shares progressMap as the same dictionary with the interface, and onMissionGoalUpdated tells
    /// the interface when to look at it again.
    /// </summary>
    private void CreateMissionGoalsEntity() => AddUnsafe(new MissionGoalsEntity(new MissionGoalsEntity.Ctx
    {
        goals = _ctx.goals,
        profileState = _ctx.profileState,
        onCollect = _ctx.onCollect,
        progressMap = Channels.progressMap,
        onMissionGoalEvent = Channels.onMissionGoalEvent,
        onMissionGoalUpdated = Channels.onMissionGoalUpdated,
    }));

    /// <summary>
    /// Uses the same trigger and destruction lines as the enemies, so humans come into play and are
    /// removed at the same distances.
    /// </summary>
    private void CreateHumanSpawner() => AddUnsafe(new HumanSpawnerEntity(new HumanSpawnerEntity.Ctx
    {
        levelData = _data,
        parent = Root,
        objectPoolController = _objectPoolController,
        projector = _planeProjector,
        contentMap = _ctx.contentMap,
        levelScore = _ctx.levelScore,
        onAudioPlay = _ctx.onAudioPlay,
        triggerDist = Channels.triggerPos,
        destructionLineDist = Channels.destructionLineDist,
        playerPosition = Channels.playerPosWorld,
        onMissionGoalEvent = Channels.onMissionGoalEvent,
    }));

    /// <summary>
    /// Gets uiViewProvider as a channel and not its value, because the interface does not exist yet
    /// at this step. The multiplier is the same channel that the feedback part holds.
    /// </summary>
    private void CreateScoreEntity() => AddUnsafe(new ScoreEntity(new ScoreEntity.Ctx
    {
        levelScore = _ctx.levelScore,
        onEnemyUnitDestroyed = Channels.onEnemyUnitDestroyed,
        onDamageTaken = Channels.onPlayerDamageTaken,
        gameSettings = GameSettings,
        uiProvider = Channels.uiViewProvider,
        scoreMultiplier = Channels.multiplier,
    }));

    private void CreateFeedbackEntity() => AddUnsafe(new FeedbackEntity(new FeedbackEntity.Ctx
    {
        countEnemies = _data.enemiesCountTotal,
        settings = _ctx.contentMap.FeedbackSettings,
        onAudioPlay = _ctx.onAudioPlay,
        playerWasUnderDamage = Channels.playerWasUnderAttack,
        scoreMultiplier = Channels.multiplier,
        onEnemyUnitDestroyed = Channels.onEnemyUnitDestroyed,
        levelUiViewProvider = Channels.uiViewProvider,
    }));

    /// <summary>
    /// Needs a finished interface and reads the provider's value once. The exception stops a start
    /// effect that ends before the interface has supplied its views, instead of passing a null on.
    /// </summary>
    private void CreateAbilitiesEntity()
    {
        var views = Channels.uiViewProvider.Value ?? throw new InvalidOperationException("The level has no interface yet.");
        AddUnsafe(new AbilitiesEntity(new AbilitiesEntity.Ctx
        {
            mainView = views.AbilitiesView,
            pauseView = views.InPauseAbilityView,
            abilitiesContent = _ctx.contentMap.AbilitiesContent,
            settings = UiSettings.AbilitiesSettings,
            camera = _level.Camera,
            onAudioPlay = _ctx.onAudioPlay,
            supermodeDuration = Channels.supermodeDuration,
            supermodeStartTime = Channels.supermodeStartTime,
            abilitiesState = Channels.abilitiesState,
            onAbilityActivated = Channels.onAbilityActivated,
            playerPosWorld = Channels.playerPosWorld,
            isPlayerUnderControl = Channels.isPlayerUnderControl,
        }));
    }

    /// <summary>
    /// Works on the camera's parent, the rig, as the transform to move, so a camera at the top of
    /// the scene is refused. The two frustums are the instances that LevelPm and the spawners hold.
    /// </summary>
    private void CreateCameraEntity() => AddUnsafe(new CameraEntity(new CameraEntity.Ctx
    {
        playerLocalPos = Channels.playerPosLocal,
        playerAreaSettings = _data.playerAreaSettings,
        viewTransform = _level.Camera.Node.Parent ?? throw new InvalidOperationException("The level's camera needs a rig."),
        camera = _level.Camera,
        playerModelFlyHeight = _data.flyHeight,
        cameraReferenceAspect = GameSettings.CameraAspect,
        expandedCameraFrustum = _expandedCameraFrustum,
        topPlaneCameraFrustum = _topPlaneCameraFrustum,
    }));

    /// <summary>
    /// A level without tiles needs no tiling and is left alone. Tiles without bounds are refused,
    /// because the end of the terrain is taken from the bounds and would otherwise be 0. The lead
    /// is added to the trigger line, so with triggerPos at 140 the tiling works towards 150.
    /// </summary>
    private void CreateLevelTilingPm()
    {
        if (_level.Tiles.Count == 0)
            return;
        if (_level.LevelBounds == default)
            throw new NullReferenceException("Level bounds are not set");

        AddUnsafe(new LevelTilingPm(new LevelTilingPm.Ctx
        {
            tiles = _level.Tiles,
            levelTerrainEndDist = _level.LevelBounds.Max.Z,
            triggerDist = Channels.triggerPos.Select(position => position + TilingLead),
        }));
    }

    /// <summary>
    /// Joins the profile, shop and chapter data from outside with the level's own channels. It gets
    /// uiViewProvider itself, and what is put there is later read by the abilities and the
    /// tutorial. The location's id is read once, so a later change of selection does not alter this
    /// screen.
    /// </summary>
    private void CreateUIEntity(LevelIndex index) => AddUnsafe(new LevelUIEntity(new LevelUIEntity.Ctx
    {
        uiRoot = _uiRoot,
        camera = _level.Camera,
        levelData = _data,
        levelOrder = index.levelOrder,
        levelNumber = index.levelNumber,
        difficult = index.difficult,
        contentMap = _ctx.contentMap,
        profileState = _ctx.profileState,
        locationId = _ctx.profileState.selectedLocationId.Value,
        playerHealth = _ctx.profileState.playerHealth,
        goals = _ctx.goals,
        onInstantPickup = _ctx.onInstantPickup,
        onLocationComplete = _ctx.onLocationComplete,
        onMainMenuPressed = _ctx.onMainMenuPressed,
        onNextPressed = _ctx.onNextLevel,
        locationStates = _ctx.locationStates,
        chapters = _ctx.chapters,
        onChapterChanged = _ctx.onChapterChanged,
        onChapterOpen = _ctx.onChapterOpen,
        onProfileManualSaved = _ctx.onProfileManualSaved,
        energySettings = _ctx.energySettings,
        bankSlotGenerator = _ctx.bankSlotGenerator,
        adsCtx = _ctx.adsCtx,
        startLevelCtx = _ctx.startLevelCtx,
        onItemRequired = _ctx.onItemRequired,
        onErrorWithBuy = _ctx.onErrorWithBuy,
        tutorialStatus = _ctx.tutorialStatus,
        onAudioPlay = _ctx.onAudioPlay,
        onAudioParameterChanged = _ctx.onAudioParameterChanged,
        onVibrationPlay = _ctx.onVibrationPlay,
        onVibrationParameterChanged = _ctx.onVibrationParameterChanged,
        levelUiViewsProvider = Channels.uiViewProvider,
        isStartEffectEnded = Channels.isStartEffectEnded,
        triggerDist = Channels.triggerPos,
        onLevelEventFired = Channels.onLevelEventFired,
        onEnemySpawned = Channels.onEnemySpawned,
        progressMap = Channels.progressMap,
        hintRequest = Channels.hintRequest,
        externalDialogueRequest = Channels.externalDialogueRequest,
        onMissionGoalUpdated = Channels.onMissionGoalUpdated,
        shieldTimeout = Channels.shieldTimeout,
        shieldCapacity = Channels.shieldCapacity,
        onResetDamageBoostTimeUpdated = Channels.damageBuffResetTime,
        onResetLootBoostTimeUpdated = Channels.lootBuffResetTime,
        supermodeStart = Channels.supermodeStartTime,
        supermodeDuration = Channels.supermodeDuration,
        pauseState = Channels.pauseState,
        isInputActive = Channels.isInputActive,
        isPlayerUnderControl = Channels.isPlayerUnderControl,
        isPausedByTutorial = Channels.isPausedByTutorial,
        isLevelComplete = Channels.isLevelComplete,
        onPlayerLeft = Channels.onPlayerLeft,
        onPlayerDeath = Channels.onPlayerDead,
        revivesCount = Channels.revivesCount,
        onReviveConfirmed = Channels.onReviveConfirmed,
        onReviveDenied = Channels.onReviveDenied,
        onQuitConfirmed = Channels.onQuitConfirmed,
    }));

    /// <summary>
    /// Gets onLevelEnded, the channel that End notifies, so the report follows from the same single
    /// result that the rest of the game receives.
    /// </summary>
    private void CreateLevelAnalyticsPm() => AddUnsafe(new LevelAnalyticsPm(new LevelAnalyticsPm.Ctx
    {
        profileState = _ctx.profileState,
        onLevelEnded = _ctx.onLevelEnded,
        track = _ctx.track,
        triggerDist = Channels.triggerPos,
        data = _data,
        index = TryGetLevelIdx().levelNumber,
    }));

    /// <summary>
    /// Turns pickups and the distance reached into task messages on onTaskUpdate, which the player
    /// and the enemy spawner also hold.
    /// </summary>
    private void CreateLevelTasksObserverPm() => AddUnsafe(new LevelTasksObserverPm(new LevelTasksObserverPm.Ctx
    {
        onTaskUpdate = _ctx.onTaskUpdate,
        profileState = _ctx.profileState,
        onPickup = _ctx.onPickup,
        triggerDist = Channels.triggerPos,
    }));

    /// <summary>
    /// Listens to collectible pickups alone, while the observer above gets the general onPickup
    /// channel.
    /// </summary>
    private void CreateCoinTaskObserver() => AddUnsafe(new SoftCurrencyPickupTaskObserver(new SoftCurrencyPickupTaskObserver.Ctx
    {
        onTaskUpdated = _ctx.onTaskUpdate,
        onCollectiblePickup = _ctx.onCollectiblePickup,
        onAudioPlay = _ctx.onAudioPlay,
    }));

    /// <summary>
    /// Passes the provider's current value, not the channel, which is why the constructor delays
    /// this step until the start effect has ended and the interface is built.
    /// </summary>
    private void CreateTutorialEntity() => AddUnsafe(new LevelTutorialEntity(new LevelTutorialEntity.Ctx
    {
        camera = _level.Camera,
        tutorialSettings = GameSettings.TutorialSettings,
        tutorialChapterIdx = _ctx.tutorialChapterIdx,
        onInstantPickup = _ctx.onInstantPickup,
        track = _ctx.track,
        isPausedByTutorial = Channels.isPausedByTutorial,
        playerMovementTargetLocal = Channels.playerMovementTargetLocal,
        playerPosWorld = Channels.playerPosWorld,
        onEnemyUnitDestroyed = Channels.onEnemyUnitDestroyed,
        onSpawnLootEventTriggered = Channels.onSpawnLootEventTriggered,
        abilitiesState = Channels.abilitiesState,
        hintRequest = Channels.hintRequest,
        levelUiViewsProvider = Channels.uiViewProvider.Value,
        isPlayerUnderControl = Channels.isPlayerUnderControl,
    }));
}
