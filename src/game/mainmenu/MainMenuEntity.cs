/*
 * Assembles the main menu from its windows and helpers and joins them through shared observables,
 * which are created here and disposed with the menu. The Create...State methods open the windows:
 * they disable the one held in _currentState before the next is recorded and set up. A level
 * leaves the menu by two routes: the main screen is given onNextLevel, while the chapter map
 * raises _onTryLoadLevel, which TryStartLevel passes through payment to onStartLevel. The order in
 * the constructor matters, because later steps take objects that earlier ones create.
 */
using System.Globalization;

namespace Galewing.Game.MainMenu;

/// <summary>Builds the main menu, keeps one of its windows open at a time, and hands the chosen level to the game.</summary>
public sealed class MainMenuEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required MainMenuViewsProvider mainMenuViewsProvider { get; init; }
        public required ContentMap contentMap { get; init; }
        public required ProfileState profileState { get; init; }
        public required ReadOnlyObservableValue<long> energy { get; init; }
        public required ReactiveEvent<string> onLevelIdChanged { get; init; }
        public required List<ChapterData> chapterData { get; init; }
        public required ObservableValue<ChapterData?> onChapterChanged { get; init; }
        public required bool isProduction { get; init; }
        public required ReactiveEvent<AircraftUpgradeIntentData> aircraftUpgradeIntent { get; init; }
        public required IReadOnlyReactiveEvent<AircraftUpgradeData> onAircraftUpgradeFinished { get; init; }
        public required ReactiveTrigger onProfileManualSaved { get; init; }
        public required ReactiveEvent<TaskMessage> onTaskUpdate { get; init; }
        public required ReactiveEvent<RequiredItemData> onItemRequired { get; init; }
        public required BankSlotGenerator bankSlotGenerator { get; init; }
        public required RequiredItemTextGenerator textGenerator { get; init; }
        public required BuyPm buyPm { get; init; }
        public required ReactiveEvent<RequiredItemData> onErrorWithBuy { get; init; }
        public required FindLevelStrategyContext levelStrategyContext { get; init; }
        public required ReactiveEvent<VibrationPlayConfiguration?> onVibrationPlay { get; init; }
        public required ReactiveEvent<AudioParamatersContext> onAudioParameterChanged { get; init; }
        public required ReactiveEvent<VibrationConfiguration> onVibrationParameterChanged { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
        public required ReactiveEvent<string, Dictionary<string, object>?, IAnalyticsPayload?> track { get; init; }
        public required TasksStorage tasksStorage { get; init; }
        public required OpenConditionsSequence openConditionsSequence { get; init; }
        public required IAdsCtx adsCtx { get; init; }
        public required IStartLevelCtx startLevelCtx { get; init; }
        public required ReactiveEvent<string> onNextLevel { get; init; }
        public required ReactiveEvent<string> onStartLevel { get; init; }
        public required ReactiveEvent<ProfileCollectData> onCollect { get; init; }
        public required UISettings uiSettings { get; init; }
        public required ReactiveEvent<InAppBuyAttemptConfig> onBuyAttempt { get; init; }
        public required IInAppDescriptions inAppDescriptions { get; init; }
    }

    private readonly Ctx _ctx;
    /// <summary>
    /// Holds the window opened last, which may since have been closed: within this class only
    /// CloseBank sets it back to null. CompleteChapterChecker receives it too.
    /// </summary>
    private readonly ObservableValue<IMainMenuState?> _currentState;
    /// <summary>
    /// Shared by the level choice, MainMenuPm, the main screen and, outside production, the test
    /// picker, so a level chosen in one place can reach the others.
    /// </summary>
    private readonly ObservableValue<string> _onSelectedLevelChanged;
    /// <summary>
    /// Shared by the level choice and MainMenuPm; BindPlayButton listens to it as well.
    /// </summary>
    private readonly ObservableValue<ShownChapter> _onChapterChangeShow;
    /// <summary>
    /// Handed to the chapter map on each opening. A value set here makes CompleteChapterChecker run
    /// its check on that chapter.
    /// </summary>
    private readonly ObservableValue<string?> _chapterCheckId;
    private readonly ReactiveTrigger _chapterLocked;
    /// <summary>
    /// Raised here with the chapter that follows a completed one. The level choice and the
    /// background switcher hold the same event.
    /// </summary>
    private readonly ReactiveEvent<ChapterData> _onChapterSelect;
    /// <summary>
    /// The chapter map's request to play a level; it is not yet a start, since TryStartLevel still
    /// has to get it paid for.
    /// </summary>
    private readonly ReactiveEvent<string> _onTryLoadLevel;
    private readonly ReactiveEvent<string> _onChapterCompleted;
    /// <summary>
    /// Links the chapter map with the checker made in CreateWallOffers, which is why it is a field
    /// and not a local there.
    /// </summary>
    private readonly ReactiveEvent<string> _onChapterCompleteShow;
    private readonly QuestModuleAvailableChecker _questModuleAvailableChecker;
    private readonly ChapterMapState _chapterMapState;
    private readonly SettingsState _settingsState;
    private readonly BankEntity _bankEntity;
    private readonly MainMenuTaskState _mainMenuTaskState;
    private readonly MainMenuPm _pm;

    public MainMenuEntity(Ctx ctx)
    {
        // Comes first because Views, Profile and EnergySettings all read it, and the steps below
        // rely on them.
        _ctx = ctx;
        // The observables are created before any part of the menu, since each Ctx copies the
        // references at the moment it is built; a field assigned later would reach that part as
        // null.
        _currentState = AddUnsafe(new ObservableValue<IMainMenuState?>());
        _onSelectedLevelChanged = AddUnsafe(new ObservableValue<string>(""));
        _onChapterChangeShow = AddUnsafe(new ObservableValue<ShownChapter>());
        _chapterCheckId = AddUnsafe(new ObservableValue<string?>());
        _chapterLocked = AddUnsafe(new ReactiveTrigger());
        _onChapterSelect = AddUnsafe(new ReactiveEvent<ChapterData>());
        _onTryLoadLevel = AddUnsafe(new ReactiveEvent<string>());
        // Starts with the id of the last completed chapter, so there is a chapter to go by before
        // the map reports a new completion.
        _onChapterCompleted = AddUnsafe(new ReactiveEvent<string>(LastCompletedChapter()));
        _onChapterCompleteShow = AddUnsafe(new ReactiveEvent<string>());

        CreateWallOffers();
        _questModuleAvailableChecker = new QuestModuleAvailableChecker(ctx.contentMap, Profile);
        _chapterMapState = AddUnsafe(new ChapterMapState());
        _settingsState = CreateSettings();
        _bankEntity = CreateBank();
        _mainMenuTaskState = AddUnsafe(new MainMenuTaskState());
        BindPlaneCreator();
        CreateLevelChoice();
        // Has to exist before BindMainScreen, which takes a delegate to its HandleBlockPlay
        // method.
        _pm = CreatePm();
        CreateBackgroundSwitcher();
        BindMainScreen();
        Views.TutorialViewsController.SetCtx(Profile.tutorialState);
        CreateOffersOnceStoreIsReady();
        CreateRateUs();
        BindResourceBar();
        BindPlayButton();
        BindLevelPicker();

        AddUnsafe(_onTryLoadLevel.SubscribeWithSkip(TryStartLevel));
        // A purchase that fails for lack of a currency leads to the bank, opened or refreshed at
        // that currency.
        AddUnsafe(ctx.onErrorWithBuy.SubscribeWithSkip(shortage => CreateBankState(shortage.CurrencyType)));
        // Subscribed last, so that the level choice and the background switcher already hold
        // _onChapterSelect when it is first raised from here.
        AddUnsafe(_onChapterCompleted.Subscribe(id => _onChapterSelect.Notify(FindNextChapter(id))));
    }

    private MainMenuViewsProvider Views => _ctx.mainMenuViewsProvider;

    private ProfileState Profile => _ctx.profileState;

    private GameSettings.Energy EnergySettings => _ctx.contentMap.GameSettings.EnergySettings;

    private void CreateWallOffers()
    {
        // Joins the checker to the modal window: both get this observable, and nothing else in the
        // menu does.
        var modalInfo = AddUnsafe(new ObservableValue<ModalInfo>());
        var onChapterComplete = AddUnsafe(new ReactiveEvent<string>());
        var checker = AddUnsafe(new CompleteChapterChecker(new CompleteChapterChecker.Ctx
        {
            profileState = Profile,
            chapterData = _ctx.chapterData,
            modalInfo = modalInfo,
            onChapterComplete = onChapterComplete,
            currentState = _currentState,
            onChapterCompleteShow = _onChapterCompleteShow,
            onManualSave = _ctx.onProfileManualSaved,
        }));
        AddUnsafe(_chapterCheckId.Subscribe(checker.ChapterHardCheck));
        // A chapter that the checker reports as complete opens the chapter map with that chapter's
        // id.
        AddUnsafe(onChapterComplete.SubscribeWithSkip(CreateLevelMapState));
        AddUnsafe(new ModalWindowEntity(new() { modalInfoData = modalInfo, provider = Views, profileState = Profile }));
    }

    private SettingsState CreateSettings() => AddUnsafe(new SettingsState(new SettingsState.Ctx
    {
        settingsView = Views.Settings,
        close = CloseSettings,
        onVibrationPlay = _ctx.onVibrationPlay,
        profileState = Profile,
        onAudioParameterChanged = _ctx.onAudioParameterChanged,
        onVibrationParameterChanged = _ctx.onVibrationParameterChanged,
        onAudioPlay = _ctx.onAudioPlay,
    }));

    private BankEntity CreateBank() => AddUnsafe(new BankEntity(new BankEntity.Ctx
    {
        provider = Views,
        contentMap = _ctx.contentMap,
        close = CloseBank,
        generator = _ctx.textGenerator,
        buyPm = _ctx.buyPm,
        bankState = Profile.bankState,
        adsCtx = _ctx.adsCtx,
        settings = _ctx.uiSettings,
    }));

    /// <summary>
    /// Only configures the creator that the views provider already holds; unlike most of its
    /// neighbours it is not added to the menu's disposables.
    /// </summary>
    private void BindPlaneCreator() => Views.HangarPlaneCreator.SetCtx(new HangarPlaneCreator.Ctx
    {
        hangarSorter = new HangarSorter(new() { profileState = Profile }),
        aircraftStates = Profile.aircraftStates,
        aircraftOpenChecker = new AircraftOpenChecker(),
        contentMap = _ctx.contentMap,
        profileState = Profile,
    });

    /// <summary>
    /// The two observables created inline go to this entity alone, but they are registered here, so
    /// they live as long as the menu does.
    /// </summary>
    private void CreateLevelChoice() => AddUnsafe(new LevelMenuEntity(new LevelMenuEntity.Ctx
    {
        onLevelChanged = _onSelectedLevelChanged,
        mainMenuViewsProvider = Views,
        selectedChapter = _onChapterChangeShow,
        allChapters = _ctx.chapterData,
        playerStars = Profile.currencyHidden[HiddenCurrencyType.Star],
        chapterLocked = _chapterLocked,
        chapterCompleted = AddUnsafe(new ReactiveTrigger()),
        locationStates = Profile.locationStates,
        levelsProgressInCurrentChapter = AddUnsafe(new ObservableValue<List<int>>([])),
        levelStrategyContext = _ctx.levelStrategyContext,
        onChapterSelect = _onChapterSelect,
    }));

    /// <summary>
    /// Receives the menu's own level and chapter observables together with the outer
    /// onLevelIdChanged and onChapterChanged, so it stands between the choice made in the menu and
    /// the rest of the game.
    /// </summary>
    private MainMenuPm CreatePm() => AddUnsafe(new MainMenuPm(new MainMenuPm.Ctx
    {
        onPlayStarted = _ctx.onNextLevel,
        onAudioPlay = _ctx.onAudioPlay,
        onLevelIdChanged = _ctx.onLevelIdChanged,
        onChapterChanged = _ctx.onChapterChanged,
        onChapterChangeShow = _onChapterChangeShow,
        onSelectedLevelChanged = _onSelectedLevelChanged,
        startLevelCtx = _ctx.startLevelCtx,
    }));

    /// <summary>
    /// The background gets _onChapterSelect as its chapter signal, not _onChapterChangeShow, so it
    /// is tied to the selection event that the constructor also raises after a completion.
    /// </summary>
    private void CreateBackgroundSwitcher() => AddUnsafe(new MainMenuBackgroundSwitcherPm(new MainMenuBackgroundSwitcherPm.Ctx
    {
        aircrafts = Views.MainMenuView.BgElements,
        onAircraftSelected = Profile.selectedAircraftId,
        places = Views.MainMenuView.Places,
        chapters = _ctx.chapterData,
        onChapterShown = _onChapterSelect,
    }));

    private void BindMainScreen()
    {
        var onWindowChange = AddUnsafe(new ReactiveEvent<MainMenuWindowType>());
        AddUnsafe(onWindowChange.SubscribeWithSkip(Open));
        // The play check is a lambda so that it reads IsLevelCanBeStarted at each call; passing
        // the value would freeze the answer as it was when the menu was built. The mission cost,
        // by contrast, is turned into text once, with the invariant culture so that the device's
        // language does not change its format.
        AddUnsafe(Views.MainMenuView).SetCtx(new MainMenuView.Ctx
        {
            onWindowChange = onWindowChange,
            onPlayPressed = _ctx.onNextLevel,
            onSelectedLevelChanged = _onSelectedLevelChanged,
            canPlayCheck = () => _ctx.startLevelCtx.IsLevelCanBeStarted.Value,
            handleBlockPlay = _pm.HandleBlockPlay,
            onHangarClick = CreateHangarState,
            missionCost = EnergySettings.MissionCost.ToString(CultureInfo.InvariantCulture),
        });
    }

    /// <summary>
    /// The offers need the store's descriptions. If these are ready the offers are built at once,
    /// otherwise frame updates are watched until they are. The watch is among the menu's
    /// disposables, so a menu closed before that builds no offers.
    /// </summary>
    private void CreateOffersOnceStoreIsReady()
    {
        if (_ctx.inAppDescriptions.IsInitialized)
            CreateOffers();
        else
            AddUnsafe(Frames.Update.WhenFirst(_ => _ctx.inAppDescriptions.IsInitialized, CreateOffers));
    }

    private void CreateOffers() => AddUnsafe(new LimitedTimeOffersManagerEntity(new LimitedTimeOffersManagerEntity.Ctx
    {
        view = Views.MainMenuView.Node.Require<LimitedTimeOfferPanelView>(),
        profileState = Profile,
        openConditionsSequence = _ctx.openConditionsSequence,
        localizationProvider = _ctx.contentMap.Localization,
        contentMap = _ctx.contentMap,
        onCollect = _ctx.onCollect,
        inAppDescriptions = _ctx.inAppDescriptions,
        onBuyAttempt = _ctx.onBuyAttempt,
    }));

    private void CreateRateUs()
    {
        // Only a stored value of 0 leads to the rating prompt; with any other, its entity is not
        // built at all.
        if (Profile.rateUsState.LastShownBinary.Value != 0)
            return;

        AddUnsafe(new RateUsEntity(new RateUsEntity.Ctx
        {
            view = Views.MainMenuView.Node.Require<RateUsView>(),
            rateUsShowRules = _ctx.uiSettings.RateUsShowRules,
            openConditionsSequence = _ctx.openConditionsSequence,
            rateUsState = Profile.rateUsState,
            localization = _ctx.contentMap.Localization,
            storeLink = _ctx.contentMap.KitSettings.StoreLink,
        }));
    }

    /// <summary>
    /// The energy count comes from its own observable in the context, while coins and diamonds are
    /// read from the profile's currencies.
    /// </summary>
    private void BindResourceBar() => AddUnsafe(Views.PlayerResourcesView).SetCtx(new PlayerResourcesView.Ctx
    {
        energySettings = EnergySettings,
        energyCount = _ctx.energy,
        coins = Profile.currency[CurrencyType.Soft],
        diamonds = Profile.currency[CurrencyType.Hard],
        onCurrencyClick = currency =>
        {
            // Clicking energy asks for a fixed amount straight away, without opening the bank. The
            // energy shop window, opened through OpenerOf, does go to the bank.
            if (currency == CurrencyType.Energy)
                BuyEnergy();
            else
                CreateBankState(currency);
        },
    });

    private void BindPlayButton()
    {
        var onPlayAvailable = AddUnsafe(new ReactiveTrigger());
        Views.PlayButtonView.SetCtx(new MainMenuPlayButtonView.Ctx { onPlayAvailable = onPlayAvailable });
        // Each change of the shown chapter notifies the play button. The subscription follows the
        // view's SetCtx so that the view already has the trigger by then.
        AddUnsafe(_onChapterChangeShow.Subscribe(_ => onPlayAvailable.Notify()));
    }

    private void BindLevelPicker()
    {
        // The picker writes to the same observable as the normal level choice, so a test choice
        // takes the same path through the menu. In production it is hidden and never configured.
        if (_ctx.isProduction)
            Views.TestSelectLocationView.Node.SetActive(false);
        else
            Views.TestSelectLocationView.SetCtx(_ctx.contentMap.MapData.locations, _onSelectedLevelChanged);
    }

    private void Open(MainMenuWindowType window) => OpenerOf(window)?.Invoke();

    /// <summary>
    /// Maps a window type to the action that opens it. MainMenu maps to null, so Open does nothing
    /// for it and does not close the open window either. A new window type needs a case here, or
    /// asking for it throws.
    /// </summary>
    private Action? OpenerOf(MainMenuWindowType window) => window switch
    {
        MainMenuWindowType.MainMenu => null,
        MainMenuWindowType.ChapterMap => () => CreateLevelMapState(""),
        MainMenuWindowType.Settings => CreateSettingsState,
        MainMenuWindowType.ShopEnergy => () => CreateBankState(CurrencyType.Energy),
        MainMenuWindowType.ShopHard => () => CreateBankState(CurrencyType.Hard),
        MainMenuWindowType.ShopSoft => () => CreateBankState(CurrencyType.Soft),
        MainMenuWindowType.Task => CreateTaskState,
        _ => throw new ArgumentOutOfRangeException(nameof(window), window, "The menu has no such window."),
    };

    /// <summary>
    /// Reached from the map button and from the checker's completion event, which passes the id of
    /// the finished chapter. The map object is reused, but it gets a new context on each opening.
    /// </summary>
    private void CreateLevelMapState(string chapterId) => SwitchTo(_chapterMapState).SetCtx(new ChapterMapState.Ctx
    {
        onChapterCompleted = _onChapterCompleted,
        onDeactivate = ReturnToMainState,
        provider = Views,
        profileState = Profile,
        contentMap = _ctx.contentMap,
        onPlayClicked = _onTryLoadLevel,
        missionCost = EnergySettings.MissionCost,
        uiSettings = _ctx.uiSettings,
        chapterId = chapterId,
        chapterCheckId = _chapterCheckId,
        onChapterCompleteShow = _onChapterCompleteShow,
        onManualSaved = _ctx.onProfileManualSaved,
        onAudioPlay = _ctx.onAudioPlay,
    });

    private void CreateSettingsState() => SwitchTo(_settingsState).Activate();

    /// <summary>
    /// The settings view is hidden and deactivated here in addition to the state's own
    /// DisableState. SwitchTo calls only DisableState, so these two steps belong to closing by the
    /// settings' own close action.
    /// </summary>
    private void CloseSettings()
    {
        ReturnToMainState();
        Views.Settings.Node.SetActive(false);
        Views.Settings.Deactivate();
    }

    private void CreateBankState(CurrencyType calledType)
    {
        // When the bank is already open, for example at coins when diamonds are asked for, it is
        // refreshed in place and not closed and opened again.
        if (_currentState.Value == _bankEntity)
            _bankEntity.Refresh(calledType);
        else
            SwitchTo(_bankEntity).Activate(calledType);
    }

    private void CloseBank()
    {
        ReturnToMainState();
        // Cleared because CreateBankState takes a recorded bank for an open one; without this, the
        // next request after closing would only refresh a bank that is no longer shown.
        _currentState.Value = null;
    }

    private void CreateTaskState()
    {
        // Checked before SwitchTo, so when quests are unavailable the window now open stays as it
        // is.
        if (!_questModuleAvailableChecker.IsQuestModuleAvailable())
            return;

        SwitchTo(_mainMenuTaskState).SetCtx(new MainMenuTaskState.Ctx
        {
            storage = _ctx.tasksStorage,
            provider = Views,
            onDeactivate = ReturnToMainState,
            goToAction = GoTo,
            profileState = Profile,
            contentMap = _ctx.contentMap,
            onProfileManualSaved = _ctx.onProfileManualSaved,
            onCollect = _ctx.onCollect,
        });
    }

    /// <summary>
    /// Follows a task's hint: the hangar replaces the task window, and a play hint merely closes it
    /// to uncover the main screen. Other hints do nothing and leave the task window open.
    /// </summary>
    private void GoTo(GameTask task)
    {
        if (task.hint == HintType.Hangar)
            CreateHangarState();
        else if (task.hint == HintType.Play)
            ReturnToMainState();
    }

    /// <summary>The hangar opens as it is built, so the open window is put away first.</summary>
    private void CreateHangarState()
    {
        ReturnToMainState();
        // SwitchTo does not fit here: its argument would be evaluated first, so the hangar would
        // be built before the old window was disabled. The hangar also has no field of its own,
        // because each opening builds a new one.
        _currentState.Value = AddUnsafe(new MainMenuHangarEntity(new MainMenuHangarEntity.Ctx
        {
            contentMap = _ctx.contentMap,
            profileState = Profile,
            onAircraftUpgradeIntent = _ctx.aircraftUpgradeIntent,
            onAircraftUpgradeFinished = _ctx.onAircraftUpgradeFinished,
            viewsProvider = Views,
            onProfileManualSaved = _ctx.onProfileManualSaved,
            onTaskUpdate = _ctx.onTaskUpdate,
            onItemRequired = _ctx.onItemRequired,
            bankSlotGenerator = _ctx.bankSlotGenerator,
            track = _ctx.track,
        }));
    }

    /// <summary>
    /// Disables the old window, records the new one and returns it, so the caller can finish with
    /// SetCtx or Activate in the same expression. The window is thus already recorded as open while
    /// it is being set up.
    /// </summary>
    private TState SwitchTo<TState>(TState window) where TState : IMainMenuState
    {
        ReturnToMainState();
        _currentState.Value = window;
        return window;
    }

    /// <summary>The window stays recorded as the open one, so the next to open disables it once more.</summary>
    private void ReturnToMainState() => _currentState.Value?.DisableState();

    /// <summary>
    /// The level's id is announced only from inside the callback, so StartWhenPaidFor decides
    /// whether and when the level starts.
    /// </summary>
    private void TryStartLevel(string id) => _ctx.startLevelCtx.StartWhenPaidFor(this, () => _ctx.onStartLevel.Notify(id));

    private void BuyEnergy()
    {
        const RequiredItemGameState from = RequiredItemGameState.ResourcePanel;
        // The slot and the request carry the same amount and the same source, so what is offered
        // matches what is asked for.
        var slot = _ctx.bankSlotGenerator.TryGenerateSlot(CurrencyType.Energy, from, EnergySettings.BuyAmount);
        _ctx.onItemRequired.Notify(new RequiredItemData(CurrencyType.Energy, EnergySettings.BuyAmount, slot, from));
    }

    private string LastCompletedChapter()
    {
        var chapters = _ctx.contentMap.Chapters;
        // The count serves as an index, which treats completed chapters as an unbroken run from
        // the start: a count of 3 gives chapters[2]. It must be at least 1, since 0 would ask for
        // index -1.
        return chapters[chapters.CountCompleted(Profile.completedChapters.Value) - 1].chapterId;
    }

    /// <summary>The chapter that the main screen sums up once this one is completed.</summary>
    private ChapterData FindNextChapter(string id)
    {
        // With a count of 1 the id is ignored: the last level of the first chapter's first list
        // decides between index 1 and index 0. With a higher count the answer is the chapter after
        // the given id, so an id at index 2 gives 3. An id that is not found gives -1 + 1 = 0, the
        // first chapter.
        var chapters = _ctx.contentMap.Chapters;

        // The first chapter counts as completed from the start, so there it is the last Easy level that tells.
        var next = chapters.CountCompleted(Profile.completedChapters.Value) == 1
            ? Profile.locationStates.IsCompleted(chapters[0].levels[0][^1]) ? 1 : 0
            : chapters.FindIndex(chapter => chapter.chapterId == id) + 1;
        // Keeps the index within the list: with 5 chapters, completing the one at index 4 gives 5,
        // which is cut back to 4, so the last chapter stays selected.
        return chapters[Math.Min(next, chapters.Count - 1)];
    }
}
