/*
 * Builds the parts of the game that work on the loaded profile: store, haptics, audio, tutorial,
 * level start, energy, aircraft and tasks. The constructor does it all in one sequence, and
 * several Create methods read what earlier steps left in the properties. The parts are wired
 * together mainly by being given the same bus channels and profile members, so a channel's name on
 * the bus shows who is connected to whom. GameEntity reads the public properties afterwards to
 * fill the menu and level states.
 */
namespace Galewing.Game.App;

/// <summary>
/// The services that need the loaded profile. They last as long as the game, and the order they are built in matters.
/// </summary>
public sealed class GameServices : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required GameEntity.Ctx game { get; init; }
        public required GameBus bus { get; init; }
        public required ProfileState profileState { get; init; }
        /// <summary>
        /// The side of the ad channels meant for readers; AdsEntity gets the writable side of the
        /// same object.
        /// </summary>
        public required IAdsCtx adsCtx { get; init; }
        public required IStartLevelCtxInternal startLevelCtx { get; init; }
        public required ChapterData tutorialChapter { get; init; }
        public required GameSession gameSession { get; init; }
    }

    private readonly Ctx _ctx;

    public GameServices(Ctx ctx)
    {
        // Content, Bus and Profile all read through _ctx, so it must be set before any Create
        // method runs.
        _ctx = ctx;
        InAppDescriptions = CreateStore();
        BankSlotGenerator = CreateBankSlotGenerator();
        // Needs InAppDescriptions from above. The properties are plain get-only ones, so reading
        // one too early gives null instead of an error, which matters whenever a step here is
        // moved.
        TextGenerator = new RequiredItemTextGenerator(InAppDescriptions);
        LevelStrategyContext = new FindLevelStrategyContext(Profile.locationStates);
        CreateHaptics();
        CreateAudio();

        // Before the gate, so that the level which the tutorial forces is free.
        CreateTutorialEntity();
        // Stands between BankSlotGenerator, which it takes, and the NeedResourcesObserver, which
        // takes it.
        BuyPm = CreateBuyPm();
        CreateStartLevelEntity();
        CreateEnergyEntity();
        AddUnsafe(new ProfileClockFollower(Profile, Bus.onProfileManualSaved));
        CreateAircraftObservers();
        CreateAircraftUpgradeEntity();
        AddUnsafe(new SoftSpendTaskObserver(Bus.onTaskUpdated, Profile));
        // CreateTasksStorage passes this property on, so it must be set first.
        OpenConditionsSequence = CreateOpenConditions();
        TasksStorage = CreateTasksStorage();
        CreateTaskProgressUpdater();
        CreateNeedResourcesObserver();
        CreateMissionProgressTaskObserver();
    }

    /// <summary>The tasks completed in this run; not saved.</summary>
    public List<string> CompletedTaskIds { get; } = [];

    public IInAppDescriptions InAppDescriptions { get; }

    public BankSlotGenerator BankSlotGenerator { get; }

    public RequiredItemTextGenerator TextGenerator { get; }

    public FindLevelStrategyContext LevelStrategyContext { get; }

    public BuyPm BuyPm { get; }

    public TasksStorage TasksStorage { get; }

    public OpenConditionsSequence OpenConditionsSequence { get; }

    private ContentMap Content => _ctx.game.contentMap;

    private GameBus Bus => _ctx.bus;

    private ProfileState Profile => _ctx.profileState;

    private GameSettings.Energy EnergySettings => Content.GameSettings.EnergySettings;

    private InApModule CreateStore()
    {
        // The module stays visible to the rest of the game only as InAppDescriptions. The session
        // and purchasing entities get the same success channel as the module, so a purchase
        // reported there can reach both without the store knowing them.
        var module = new InApModule(Content, Bus.onPurchaseSuccess);
        AddUnsafe(new InAppEntity(new() { inApModule = module, contentMap = Content, onBuyAttempt = Bus.onBuyAttempt }));
        AddUnsafe(new GameSessionEntity(new() { gameSession = _ctx.gameSession, onPurchaseSuccess = Bus.onPurchaseSuccess }));
        AddUnsafe(new PurchasingEntity(Profile, Bus.onPurchaseSuccess));
        return module;
    }

    private BankSlotGenerator CreateBankSlotGenerator() => new(Content.BankConfig, new BankSlotGenerator.EnergyDealsCtx
    {
        energySettings = EnergySettings,
        energyDealsCurrentIteration = Profile.energyDealsCurrentIteration,
    });

    private void CreateHaptics()
    {
        // The patterns are read from the view provider once, so the player keeps those of the
        // scene in which the profile loaded, also after Root has put in another scene's views.
        var player = AddUnsafe(new VibrationPlayer(new VibrationPlayer.Ctx
        {
            vibrationPatterns = _ctx.game.viewProvider.Value.VibrationPatterns,
            profileState = Profile,
            onVibrationParametersChanged = Bus.onVibrationParameterChanged,
        }));
        AddUnsafe(Bus.onVibrationPlay.SubscribeWithSkip(player.PlayVibration));
    }

    /// <summary>
    /// As with the vibration patterns, the events map is the one of the scene in which the profile
    /// loaded.
    /// </summary>
    private void CreateAudio() => AddUnsafe(new AudioPlayer(new AudioPlayer.Ctx
    {
        onAudioPlay = Bus.onAudioStateChange,
        eventsMap = _ctx.game.viewProvider.Value.AudioEventsMap,
        profileState = Profile,
        onAudioParameterChanged = Bus.onAudioParameterChanged,
        gameSettings = Content.GameSettings,
    }));

    private void CreateTutorialEntity()
    {
        var status = Profile.tutorialState.status;
        // A disabled tutorial is written into the profile as complete. GameEntity reads the same
        // status after this constructor to decide whether to open the menu, so the write has to
        // happen here and not later.
        if (!Content.GameSettings.TutorialSettings.IsEnabled)
            status.Value = TutorialStatus.Complete;
        // Covers both a tutorial finished in an earlier run and one just switched off above;
        // neither gets a controller.
        if (status.Value == TutorialStatus.Complete)
            return;

        // The two window flags follow the menu from scene to scene, while the frame template is
        // read once and is null when the current scene has no menu.
        AddUnsafe(new TutorialControllerEntity(new TutorialControllerPm.Ctx
        {
            isTestMode = _ctx.game.isTestMode,
            track = _ctx.game.track,
            tutorialChapter = _ctx.tutorialChapter,
            gameSettings = Content.GameSettings,
            profileState = Profile,
            selectedLocationId = Profile.selectedLocationId,
            onLocationComplete = Bus.onLocationComplete,
            onLevelCompleteScreenNextPressed = Bus.onLevelCompleteScreenNextPressed,
            onLevelCompleteScreenMenuPressed = Bus.onLevelCompleteScreenMenuPressed,
            onLevelSelectedToLoad = Bus.onLevelSelectedToLoad,
            onSceneLoaded = Bus.onSceneLoaded,
            isHangarUIEnabled = FollowWindow(views => views.MainMenuViewsProvider?.MainMenuHangarView),
            isTasksUIEnabled = FollowWindow(views => views.MainMenuViewsProvider?.TasksView),
            frameContainerTemplate =
                _ctx.game.viewProvider.Value.MainMenuViewsProvider?.TutorialViewsController.FrameContainerTemplate,
        }));
    }

    /// <summary>Whether a window of the menu is shown, in whichever scene is the current one.</summary>
    private ObservableValue<bool> FollowWindow(Func<ViewProvider, Component?> find)
    {
        // One value serves for the whole game, so the tutorial can hold it while the scenes and
        // their windows come and go.
        var isShown = AddUnsafe(new ObservableValue<bool>());
        // Each new view provider gets its own handler on the window it contains. If find gives
        // null, as in a scene without the menu, no handler is added and isShown keeps its last
        // value.
        AddUnsafe(
            _ctx.game.viewProvider.Subscribe(views => find(views)?.Node.ActiveChanged += isActive => isShown.Value = isActive));
        return isShown;
    }

    /// <summary>
    /// GameEntity sets the state channel passed here to Bank in the menu and to Game in a level, so
    /// this one object serves both places.
    /// </summary>
    private BuyPm CreateBuyPm() => new(new BuyPm.Ctx
    {
        profileState = Profile,
        bankSlotGenerator = BankSlotGenerator,
        state = Bus.requiredItemGameState,
        onItemRequired = Bus.onItemRequired,
        onProfileManualSaved = Bus.onProfileManualSaved,
        onBuyAttempt = Bus.onBuyAttempt,
    });

    /// <summary>
    /// Takes the channel on which the tutorial may already have asked for its level during its own
    /// construction. Built earlier, this entity would be there for that request as well.
    /// </summary>
    private void CreateStartLevelEntity() => AddUnsafe(new StartLevelEntity(new StartLevelPm.Ctx
    {
        startLevelCtx = _ctx.startLevelCtx,
        energySettings = EnergySettings,
        bankSlotGenerator = BankSlotGenerator,
        energy = Profile.currency[CurrencyType.Energy],
        energyDealsCurrentIteration = Profile.energyDealsCurrentIteration,
        onLevelStarted = Bus.onLevelSelectedToLoad,
        onItemRequired = Bus.onItemRequired,
    }));

    /// <summary>
    /// The reset date channel is also given to the NeedResourcesObserver, which ties the energy
    /// refill to the daily buying limit there.
    /// </summary>
    private void CreateEnergyEntity() => AddUnsafe(new EnergyEntity(new EnergyPm.Ctx
    {
        energySettings = EnergySettings,
        energy = Profile.currency[CurrencyType.Energy],
        energyDealsCurrentIteration = Profile.energyDealsCurrentIteration,
        resetEnergyBuyLimitDate = Bus.resetEnergyBuyLimitDate,
    }));

    private void CreateAircraftObservers()
    {
        // This is a lazy query, so each enumeration loads the data again. OfType drops the ids
        // whose data is null: three ids with one missing give two aircraft.
        var aircrafts = Content.MapData.aircrafts.Select(Content.AircraftsContent.LoadData).OfType<AircraftData>();
        // Only aircraft without a price currency are passed on here; those with a price are left
        // out by the filter.
        AddUnsafe(new AircraftOpenEventsObserverPm(new AircraftOpenEventsObserverPm.Ctx
        {
            aircrafts = aircrafts.Where(aircraft => aircraft.buyData.buyItem == CurrencyType.None),
            onAircraftAvailable = Bus.onAircraftAvailable,
        }));
        // Shares Bus.onAircraftAvailable with the observer above, under the name onAircraftOpen,
        // and gets the whole content to look aircraft up in.
        AddUnsafe(new AircraftBuyEventsObserverPm(new AircraftBuyEventsObserverPm.Ctx
        {
            onAircraftOpen = Bus.onAircraftAvailable,
            onAircraftBuy = Bus.onBuyAircraft,
            dataContent = Content.AircraftsContent,
        }));
    }

    /// <summary>
    /// The menu state is given the same intent and finished channels, so upgrades pass between the
    /// two over the bus and the menu needs no reference to this entity.
    /// </summary>
    private void CreateAircraftUpgradeEntity() => AddUnsafe(new AircraftUpgradeEntity(new AircraftUpgradePm.Ctx
    {
        gameSettings = Content.GameSettings,
        profileState = Profile,
        softCurrency = Profile.currency[CurrencyType.Soft],
        hardCurrency = Profile.currency[CurrencyType.Hard],
        onAircraftUpgradeIntent = Bus.onAircraftUpgradeIntent,
        onAircraftUpgradeFinished = Bus.onAircraftUpgradeFinished,
        track = _ctx.game.track,
    }));

    /// <summary>
    /// Gets the very list that CreateTaskProgressUpdater also hands out. A separate list at either
    /// place would cut the conditions off from the tasks completed in this run.
    /// </summary>
    private OpenConditionsSequence CreateOpenConditions() => new(new OpenConditionChecker(new OpenConditionChecker.Ctx
    {
        completedTaskIds = CompletedTaskIds,
        contentMap = Content,
        profileState = Profile,
    }));

    private TasksStorage CreateTasksStorage()
    {
        var storage = new TasksStorage(new TasksStorage.Ctx
        {
            tasksConfiguration = Content.TasksConfiguration,
            tasks = Content.Tasks,
            profileState = Profile,
            openConditionsSequence = OpenConditionsSequence,
        });
        // Quests are generated only for a profile without a single task state; even one saved
        // state keeps the saved set. This comes before the progress updater is built, so the
        // updater starts with the tasks in place.
        if (Profile.taskStates.Count == 0)
            storage.GenerateRandomQuests();
        return storage;
    }

    private void CreateTaskProgressUpdater() => AddUnsafe(new TaskProgressUpdater(new TaskProgressUpdater.Ctx
    {
        profileState = Profile,
        completedTaskIds = CompletedTaskIds,
        tasks = Content.Tasks,
        onTaskUpdate = Bus.onTaskUpdated,
    }));

    /// <summary>
    /// Connects finished locations with onTaskUpdated, the channel that the progress updater and
    /// the soft-spend observer hold too.
    /// </summary>
    private void CreateMissionProgressTaskObserver() => AddUnsafe(new MissionProgressTaskObserver(new()
    {
        onTaskUpdated = Bus.onTaskUpdated,
        onLocationComplete = Bus.onLocationComplete,
    }));

    /// <summary>
    /// Must come after TextGenerator and BuyPm. It gets the view channels and not the views,
    /// because GameEntity empties and refills them at each change of state. The day limit is a new
    /// value that starts at the configured limit in each run.
    /// </summary>
    private void CreateNeedResourcesObserver() => AddUnsafe(new NeedResourcesObserver(new NeedResourcesObserver.Ctx
    {
        textGenerator = TextGenerator,
        buyPm = BuyPm,
        iapDescriptions = InAppDescriptions,
        adsCtx = _ctx.adsCtx,
        track = _ctx.game.track,
        localizationProvider = Content.Localization,
        bankConfiguration = Content.BankConfig,
        profileState = Profile,
        energyDealsCurrentIteration = Profile.energyDealsCurrentIteration,
        energyDayLimit = AddUnsafe(new ObservableValue<uint>(EnergySettings.EnergyDailyBuyLimit)),
        resetEnergyBuyLimitDate = Bus.resetEnergyBuyLimitDate,
        buyResourceView = Bus.buyResourceView,
        buyResourceConfirmationView = Bus.buyResourceConfirmationView,
        onItemRequired = Bus.onItemRequired,
        onErrorWithBuy = Bus.onErrorWithBuy,
    }));
}
