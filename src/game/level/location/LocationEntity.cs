/*
 * Runs one selected location from its content record to its published result. The constructor
 * takes the location's data and saved state, creates the score, pickup and level-end channels,
 * subscribes to the level's end and only then builds the LevelEntity on top of them. The level
 * writes to those shared objects while it is played. When it notifies the end, OnLevelEnded raises
 * the high score if it was beaten and sends one LocationCompleteData through the context. What
 * must survive a new life of the player is therefore held here and not in the level's parts.
 */
namespace Galewing.Game.Levels;

/// <summary>One played location: holds what outlives a life of the player, and turns the level's end into its result.</summary>
public sealed class LocationEntity : BaseDisposable
{
    /// <summary>
    /// Only contentMap, profileState and onLocationComplete are read by this class itself; the rest
    /// is handed on to the level. A new dependency of the level has to be added both here and in
    /// CreateLevelEntity.
    /// </summary>
    public readonly record struct Ctx
    {
        public required ContentMap contentMap { get; init; }
        public required ProfileState profileState { get; init; }
        public required ReactiveEvent<LocationCompleteData> onLocationComplete { get; init; }
        public required ReactiveTrigger onProfileManualSaved { get; init; }
        public required ReactiveEvent<string, Dictionary<string, object>?, IAnalyticsPayload?> track { get; init; }
        public required ReactiveEvent<TaskMessage> onTaskUpdate { get; init; }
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

    private readonly Ctx _ctx;
    private readonly LocationData _data;
    /// <summary>
    /// Taken once for the selected location; OnLevelEnded compares with its highScore and writes
    /// it.
    /// </summary>
    private readonly LocationState _state;
    private readonly ReactiveEvent<LevelEndInfo> _onLevelEnded;
    private readonly ObservableValue<int> _levelScore;
    private readonly ReactiveEvent<PickupDataBase> _onPickup;
    /// <summary>
    /// The same instance goes to the level and, at the end, into the result, so nothing has to be
    /// copied over when the level ends.
    /// </summary>
    private readonly ObservableSequence<PickupDataBase> _collectibles;
    /// <summary>
    /// Reads the stored ids when it is created, before the constructor's body runs. Ids added
    /// during the level stay in memory until Store is called, which is why the result carries this
    /// object along.
    /// </summary>
    private readonly SingleDrops _singleDrops = new();

    public LocationEntity(Ctx ctx)
    {
        _ctx = ctx;
        _data = ctx.contentMap.LocationContent.RequireData(LocationId);
        _state = ctx.profileState.locationStates[LocationId];
        _onLevelEnded = AddUnsafe(new ReactiveEvent<LevelEndInfo>());
        _levelScore = AddUnsafe(new ObservableValue<int>());
        _onPickup = AddUnsafe(new ReactiveEvent<PickupDataBase>());
        _collectibles = AddUnsafe(new ObservableSequence<PickupDataBase>());

        // Before the level is built, so that the result is out before any of the level's parts hears of the end.
        AddUnsafe(_onLevelEnded.SubscribeWithSkip(OnLevelEnded));
        // Comes last because CreateLevelEntity reads the fields set above: built earlier, the
        // level would receive null for its data, score or events.
        Level = AddUnsafe(CreateLevelEntity());
    }

    public LevelEntity Level { get; }

    /// <summary>
    /// Read anew at each use, while _data and _state are looked up once in the constructor. The id
    /// in the result matches them only as long as the selection stays the same until the level has
    /// ended.
    /// </summary>
    private string LocationId => _ctx.profileState.selectedLocationId.Value;

    /// <summary>
    /// The first root that matches wins, and the match is case-sensitive: "Level_3" and
    /// "MyLevelRoot" fit, "level" does not. Without a match the exception leaves through the
    /// constructor, so no entity comes to exist without a scene to play in.
    /// </summary>
    private static SceneObject FindLevelRoot() => Stage.Active.Roots.FirstOrDefault(root => root.Name.Contains("Level"))
        ?? throw new InvalidOperationException($"The scene \"{Stage.Active.Name}\" needs a root with \"Level\" in its name.");

    /// <summary>
    /// Joins three sources: the location's record, the channels owned here, and the context's
    /// members passed on unchanged. The level gets the raw onPickup to notify as well as two views
    /// of it filtered by type, so a pickup notified once reaches the right listeners by itself.
    /// </summary>
    private LevelEntity CreateLevelEntity() => new(new LevelEntity.Ctx
    {
        goals = _data.goals,
        firstRewards = _data.firstRewards,
        secondRewards = _data.secondRewards,
        levelDataId = _data.levelDataId,
        enemiesLevel = _data.enemiesLevel,
        levelRoot = FindLevelRoot(),
        levelScore = _levelScore,
        collectibles = _collectibles,
        singleDrops = _singleDrops,
        onCollectiblePickup = PickupsOf(PickupType.Collectible),
        onInstantPickup = PickupsOf(PickupType.Instant),
        onPickup = _onPickup,
        onLevelEnded = _onLevelEnded,
        contentMap = _ctx.contentMap,
        profileState = _ctx.profileState,
        onLocationComplete = _ctx.onLocationComplete,
        onProfileManualSaved = _ctx.onProfileManualSaved,
        track = _ctx.track,
        onTaskUpdate = _ctx.onTaskUpdate,
        tutorialChapterIdx = _ctx.tutorialChapterIdx,
        onVibrationPlay = _ctx.onVibrationPlay,
        onAudioPlay = _ctx.onAudioPlay,
        onAudioParameterChanged = _ctx.onAudioParameterChanged,
        onVibrationParameterChanged = _ctx.onVibrationParameterChanged,
        onMainMenuPressed = _ctx.onMainMenuPressed,
        locationStates = _ctx.locationStates,
        chapters = _ctx.chapters,
        onChapterChanged = _ctx.onChapterChanged,
        onChapterOpen = _ctx.onChapterOpen,
        onNextLevel = _ctx.onNextLevel,
        energySettings = _ctx.energySettings,
        bankSlotGenerator = _ctx.bankSlotGenerator,
        adsCtx = _ctx.adsCtx,
        startLevelCtx = _ctx.startLevelCtx,
        onItemRequired = _ctx.onItemRequired,
        onErrorWithBuy = _ctx.onErrorWithBuy,
        tutorialStatus = _ctx.tutorialStatus,
        onCollect = _ctx.onCollect,
    });

    /// <summary>
    /// Skip stands before Where on purpose: it drops the first value that a subscription receives,
    /// whatever its type. The other way round, a subscriber would lose the first pickup of its own
    /// type, even after others had gone by.
    /// </summary>
    private Observable<PickupDataBase> PickupsOf(PickupType type) => _onPickup.Skip(1).Where(pickup => pickup.Type == type);

    /// <summary>
    /// Makes no difference between the ways to end: a level that was quit can set a high score just
    /// as a completed one can. The mode only travels on in the result.
    /// </summary>
    private void OnLevelEnded(LevelEndInfo info)
    {
        // Worked out before the high score is written, since afterwards the comparison would be
        // false. A tie is no record: with 500 stored, 500 leaves it alone, while 501 is stored and
        // flagged.
        var isNewHighscore = _levelScore.Value > _state.highScore.Value;
        if (isNewHighscore)
            _state.highScore.Value = _levelScore.Value;

        // Sent after the high score is updated, so a listener that looks at the saved state finds
        // the new value there. The collectibles and single drops are the live objects of this
        // entity, not snapshots.
        _ctx.onLocationComplete.Notify(new LocationCompleteData
        {
            id = LocationId,
            score = _levelScore.Value,
            revivesCount = info.revivesCount,
            isNewHighscore = isNewHighscore,
            collectibles = _collectibles,
            singleDrops = _singleDrops,
            endOfLevelMode = info.mode,
            firstRewards = info.firstRewards,
            secondRewards = info.secondRewards,
        });
    }
}
