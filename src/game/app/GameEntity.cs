/*
 * Runs the game as one state at a time: the main menu, a scene being loaded, or a level. The
 * constructor subscribes to the bus first and then loads the profile, which builds the services
 * and the first state within the same call. After that, control comes back through bus events: a
 * chosen level or the menu button starts a loading state, and the id of the loaded scene decides
 * whether the menu or a level follows. SwitchTo replaces the state, and _loadingLocationId carries
 * the chosen level across the load.
 */
namespace Galewing.Game.App;

/// <summary>Owns what lasts as long as the game, and switches between the main menu, loading and a level.</summary>
public sealed class GameEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ContentMap contentMap { get; init; }
        /// <summary>
        /// Root puts a new value in here when a later scene brings its own views, so read Value at
        /// the moment of use instead of keeping it.
        /// </summary>
        public required ObservableValue<ViewProvider> viewProvider { get; init; }

        /// <summary>The game was started in a level's scene, and plays that level.</summary>
        public required bool isTestMode { get; init; }

        public required bool isProduction { get; init; }
        public required ReactiveEvent<string, Dictionary<string, object>?, IAnalyticsPayload?> track { get; init; }
    }

    private readonly Ctx _ctx;
    private readonly List<ChapterData> _chapters;
    private readonly ChapterData _tutorialChapter;
    private readonly AdsCtx _adsCtx;
    private readonly StartLevelCtx _startLevelCtx;
    private readonly GameSession _gameSession;
    /// <summary>
    /// The location whose scene is on its way. CreateLevelLoadingState or the bus sets it, and
    /// OnSceneLoaded uses it up; null means that no level is expected.
    /// </summary>
    private string? _loadingLocationId;

    public GameEntity(Ctx ctx)
    {
        _ctx = ctx;
        _chapters = ChaptersSorter.Sort(ContentMap.Chapters);
        // The first chapter after sorting serves as the tutorial, so the content must hold at
        // least one chapter; an empty list throws here.
        _tutorialChapter = _chapters[0];
        Bus = AddUnsafe(new GameBus(_tutorialChapter));
        // The profile reports itself during CreateProfileEntity, so the subscriptions must stand
        // before that, and so must the three objects below, which OnProfileLoaded hands to the
        // services.
        FollowBus();
        _adsCtx = AddUnsafe(new AdsCtx());
        _startLevelCtx = AddUnsafe(new StartLevelCtx());
        _gameSession = AddUnsafe(new GameSession(ContentMap.KitSettings));
        CreateProfileEntity();
        // Reads Profile and Services, which throw until the profile has loaded, so it cannot move
        // above CreateProfileEntity.
        CreateAdsEntity();
    }

    public GameBus Bus { get; }

    public ContentMap ContentMap => _ctx.contentMap;

    public IAdsCtx AdsCtx => _adsCtx;

    public ProfileState Profile { get => field ?? throw NotLoaded(); private set; }

    public GameServices Services { get => field ?? throw NotLoaded(); private set; }

    public GameStateBase? CurrentState { get; private set; }

    /// <summary>
    /// Can change the profile: when the open chapters have no unfinished level left, Choose walks a
    /// stored list of shuffled hard levels. With [a, b, c] stored, b leads to c, while c, the last,
    /// leads to a new shuffle without c, which is stored in its place.
    /// </summary>
    public string GetNextLocationId(string currentLocationId) => NextLocation.Choose(_chapters, Profile, currentLocationId);

    private static InvalidOperationException NotLoaded() => new("The profile is not loaded yet.");

    private void FollowBus()
    {
        AddUnsafe(Bus.onProfileLoaded.SubscribeWithSkip(OnProfileLoaded));
        AddUnsafe(Bus.onSceneLoaded.SubscribeWithSkip(OnSceneLoaded));
        AddUnsafe(Bus.onLoadedLevelIdChanged.Subscribe(id => _loadingLocationId = id));
        AddUnsafe(Bus.onLevelSelectedToLoad.SubscribeWithSkip(CreateLevelLoadingState));
        AddUnsafe(Bus.onStartPressed.SubscribeWithSkip(Bus.onLevelSelectedToLoad.Notify));
        AddUnsafe(Bus.onLevelCompleteScreenRestartPressed.SubscribeWithSkip(Bus.onLevelSelectedToLoad.Notify));
        AddUnsafe(Bus.onNextPressed.SubscribeWithSkip(SelectNextLevel));
        AddUnsafe(Bus.onLevelCompleteScreenNextPressed.SubscribeWithSkip(SelectNextLevel));
        AddUnsafe(Bus.onLevelCompleteScreenMenuPressed.Subscribe(CreateIntroLoadingState));
    }

    /// <summary>
    /// Goes through the bus rather than straight to CreateLevelLoadingState, because the tutorial
    /// and the start-level entity hold the same channel.
    /// </summary>
    private void SelectNextLevel(string currentLocationId) =>
        Bus.onLevelSelectedToLoad.Notify(GetNextLocationId(currentLocationId));

    /// <summary>The profile loads inside this call, so the services and the first state exist when it returns.</summary>
    private void CreateProfileEntity() => AddUnsafe(new ProfileEntity(new ProfileEntity.Ctx
    {
        onProfileManualSaved = Bus.onProfileManualSaved,
        contentMap = ContentMap,
        onProfileLoaded = Bus.onProfileLoaded,
        onProfileItemCollected = Bus.onProfileItemCollected,
    }));

    private void CreateAdsEntity() => AddUnsafe(new AdsEntity(new AdsEntity.Ctx
    {
        adsCtx = _adsCtx,
        purchasingState = Profile.purchasingState,
        interstitialSettings = ContentMap.UiSettings.InterstitialSettings,
        kitSettings = ContentMap.KitSettings,
        checker = Services.OpenConditionsSequence,
        onAudioStateChange = Bus.onAudioStateChange,
    }));

    private void OnProfileLoaded(ProfileState profileState)
    {
        Profile = profileState;
        // The tutorial may ask for its level inside this constructor, while Services still throws.
        // That works because the loading state's Ctx is filled from the content and the bus alone.
        Services = AddUnsafe(new GameServices(new GameServices.Ctx
        {
            game = _ctx,
            bus = Bus,
            profileState = profileState,
            adsCtx = _adsCtx,
            startLevelCtx = _startLevelCtx,
            tutorialChapter = _tutorialChapter,
            gameSession = _gameSession,
        }));

        // While the lobby is unavailable, the tutorial has already asked for its level.
        if (_ctx.isTestMode)
            CreateTestGameState();
        else if (!profileState.tutorialState.status.Value.HasFlag(TutorialStatus.LobbyUnavailable))
            CreateIntroState();
    }

    private void OnSceneLoaded(string sceneId)
    {
        if (sceneId == ResourcesContent.IntroSceneName)
        {
            CreateIntroState();
            return;
        }

        CreateGameState(_loadingLocationId
            ?? throw new InvalidOperationException($"No level asked for the scene \"{sceneId}\"."));
        // Used up, so that another level scene without a new request throws instead of starting
        // the old location again.
        _loadingLocationId = null;
    }

    private void CreateLevelLoadingState(string locationId)
    {
        // An id without location data throws before anything has changed, so the running state and
        // _loadingLocationId stay as they were.
        var location = ContentMap.LocationContent.LoadData(locationId)
            ?? throw new ContentLoadException(ResourcesContent.LocationsSubfolder, locationId);
        // Set before the load starts, since OnSceneLoaded needs it as soon as the scene is
        // reported.
        _loadingLocationId = locationId;
        CreateSceneLoadingState(location.sceneId, locationId);
    }

    private void CreateIntroLoadingState() => CreateSceneLoadingState(ResourcesContent.IntroSceneName, stageId: null);

    private void CreateSceneLoadingState(string sceneId, string? stageId) => SwitchTo(() => new LoadingState(new LoadingState.Ctx
    {
        contentMap = ContentMap,
        sceneId = sceneId,
        loadedStageId = stageId,
        onLoaded = Bus.onSceneLoaded,
    }));

    private void CreateIntroState()
    {
        // Checked before SwitchTo, so that a scene without a menu fails while the old state still
        // stands.
        var views = _ctx.viewProvider.Value.MainMenuViewsProvider
            ?? throw new InvalidOperationException($"The scene \"{Stage.Active.Name}\" has no main menu.");
        SwitchTo(() => new IntroState(CreateIntroCtx(views)));
        // SwitchTo has just emptied both view channels, so they can be filled only after it.
        Bus.buyResourceView.Value = views.BuyResourceView;
        Bus.buyResourceConfirmationView.Value = views.BuyResourceConfirmationView;
        Bus.requiredItemGameState.Value = RequiredItemGameState.Bank;
    }

    private void CreateGameState(string locationId)
    {
        Profile.selectedLocationId.Value = locationId;
        SwitchTo(() => new GameState(CreateGameCtx(locationId)));
        Bus.requiredItemGameState.Value = RequiredItemGameState.Game;

        // Looked up after the state is built, so that views which it brings to the stage can be
        // found too. Without any, both channels stay null.
        var views = Stage.Find<LevelUiViewsProvider>();
        Bus.buyResourceView.Value = views?.BuyResourceView;
        Bus.buyResourceConfirmationView.Value = views?.ConfirmationView;
    }

    /// <summary>Plays the first location whose layout the scene names.</summary>
    private void CreateTestGameState()
    {
        var (scene, layout) = (Stage.Active.Name, Stage.Find<Level>()?.Filename);
        // The first match in map order wins, and ids without location data are passed over. The
        // match is made on the layout; the scene's name serves only the message.
        CreateGameState(ContentMap.MapData.locations.FirstOrDefault(IsPlayedHere)
            ?? throw new InvalidOperationException($"No location is played in the scene \"{scene}\"."));

        bool IsPlayedHere(string id) => ContentMap.LocationContent.LoadData(id) is { } location && location.levelDataId == layout;
    }

    /// <summary>The old state is gone before the new one is built.</summary>
    private void SwitchTo(Func<GameStateBase> createState)
    {
        // CurrentState is still null on the first switch. The view channels are emptied next, so
        // that nothing reaches the outgoing views through them while the new state is built. The
        // state comes as a function because a ready-made object would have been built while the
        // old one was alive.
        Discard(CurrentState);
        Bus.buyResourceView.Value = null;
        Bus.buyResourceConfirmationView.Value = null;
        CurrentState = AddUnsafe(createState());
    }

    private IntroState.Ctx CreateIntroCtx(MainMenuViewsProvider views) => new()
    {
        contentMap = ContentMap,
        mainMenuViewsProvider = views,
        energy = Profile.currency[CurrencyType.Energy],
        onLevelIdChanged = Bus.onLoadedLevelIdChanged,
        chapterData = _chapters,
        onChangeChapter = Bus.onChapterChanged,
        isProduction = _ctx.isProduction,
        onProfileManualSaved = Bus.onProfileManualSaved,
        profileState = Profile,
        aircraftUpgradeIntent = Bus.onAircraftUpgradeIntent,
        onAircraftUpgradeFinished = Bus.onAircraftUpgradeFinished,
        onTaskUpdate = Bus.onTaskUpdated,
        onItemRequired = Bus.onItemRequired,
        onErrorWithBuy = Bus.onErrorWithBuy,
        onVibrationPlay = Bus.onVibrationPlay,
        onAudioParameterChanged = Bus.onAudioParameterChanged,
        onVibrationParameterChanged = Bus.onVibrationParameterChanged,
        onAudioPlay = Bus.onAudioStateChange,
        track = _ctx.track,
        openConditionsSequence = Services.OpenConditionsSequence,
        adsCtx = _adsCtx,
        onNextLevel = Bus.onNextPressed,
        onStartLevel = Bus.onStartPressed,
        onCollect = Bus.onProfileItemCollected,
        uiSettings = ContentMap.UiSettings,
        onBuyAttempt = Bus.onBuyAttempt,
        inAppDescriptions = Services.InAppDescriptions,
        levelStrategyContext = Services.LevelStrategyContext,
        bankSlotGenerator = Services.BankSlotGenerator,
        textGenerator = Services.TextGenerator,
        buyPm = Services.BuyPm,
        tasksStorage = Services.TasksStorage,
        startLevelCtx = _startLevelCtx,
    };

    /// <summary>
    /// Here tutorialChapterIdx is the location's place among the first-difficulty levels of the
    /// tutorial chapter: with [a, b, c], b gives 1, and a level that is not in the list gives -1.
    /// The view provider's value is read when the state is built, so it is the one in force after
    /// the scene has loaded.
    /// </summary>
    private GameState.Ctx CreateGameCtx(string locationId) => new()
    {
        contentMap = ContentMap,
        profileState = Profile,
        onLocationComplete = Bus.onLocationComplete,
        onProfileManualSaved = Bus.onProfileManualSaved,
        viewProvider = _ctx.viewProvider.Value,
        track = _ctx.track,
        tutorialChapterIdx = Array.IndexOf(_tutorialChapter.levels[0], locationId),
        onTaskUpdate = Bus.onTaskUpdated,
        onVibrationPlay = Bus.onVibrationPlay,
        onAudioPlay = Bus.onAudioStateChange,
        onAudioParameterChanged = Bus.onAudioParameterChanged,
        onVibrationParameterChanged = Bus.onVibrationParameterChanged,
        onMainMenuPressed = Bus.onLevelCompleteScreenMenuPressed,
        locationStates = Profile.locationStates,
        chapters = _chapters,
        onChapterChanged = Bus.onChapterChanged,
        onChapterOpen = Bus.onChapterOpen,
        onNextLevel = Bus.onLevelCompleteScreenNextPressed,
        energySettings = ContentMap.GameSettings.EnergySettings,
        bankSlotGenerator = Services.BankSlotGenerator,
        adsCtx = _adsCtx,
        startLevelCtx = _startLevelCtx,
        onItemRequired = Bus.onItemRequired,
        onErrorWithBuy = Bus.onErrorWithBuy,
        tutorialStatus = Profile.tutorialState.status,
        onCollect = Bus.onProfileItemCollected,
    };
}
