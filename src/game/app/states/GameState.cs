/*
 * Builds the playing phase around one LocationEntity. The constructor first makes sure that the
 * selected location has a state, then hands the members of its Ctx on to the entity. After that
 * the class does nothing by itself: events pass directly between the entity and whoever holds the
 * same event objects, and disposing the state disposes the entity.
 */
namespace Galewing.Game.App;

/// <summary>The game while a level is played, from its scene's activation until the player leaves the results.</summary>
public sealed class GameState : GameStateBase<GameState.Ctx>
{
    /// <summary>
    /// Adds to the contentMap inherited from CtxBase. Since the members are required, leaving one
    /// out does not compile; one added for LocationEntity has to be declared here and also copied
    /// in the constructor.
    /// </summary>
    public sealed record Ctx : CtxBase
    {
        public required ProfileState profileState { get; init; }
        public required ReactiveEvent<LocationCompleteData> onLocationComplete { get; init; }
        public required ReactiveTrigger onProfileManualSaved { get; init; }
        public required ViewProvider viewProvider { get; init; }
        public required ReactiveEvent<string, Dictionary<string, object>?, IAnalyticsPayload?> track { get; init; }
        public required int tutorialChapterIdx { get; init; }
        public required ReactiveEvent<TaskMessage> onTaskUpdate { get; init; }
        public required ReactiveEvent<VibrationPlayConfiguration?> onVibrationPlay { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
        public required ReactiveEvent<AudioParamatersContext> onAudioParameterChanged { get; init; }
        public required ReactiveEvent<VibrationConfiguration> onVibrationParameterChanged { get; init; }
        public required ReactiveTrigger onMainMenuPressed { get; init; }
        /// <summary>
        /// Looked up with the location id from profileState, so the table and the profile have to
        /// belong together.
        /// </summary>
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
        /// <summary>
        /// Read-only for a level, which can listen for a failed purchase but not report one through
        /// this member; IntroState gets the full event.
        /// </summary>
        public required IReadOnlyReactiveEvent<RequiredItemData> onErrorWithBuy { get; init; }
        public required ObservableValue<TutorialStatus> tutorialStatus { get; init; }
        public required ReactiveEvent<ProfileCollectData> onCollect { get; init; }
    }

    public GameState(Ctx ctx) : base(ctx)
    {
        // Read once: selecting another location later does not change which one this state
        // prepared.
        var locationId = ctx.profileState.selectedLocationId.Value;
        // Comes before the entity is built, so the entity finds an entry for the selected location
        // in the table. A location played before keeps its state and high score; only a first
        // visit adds a new one.
        ctx.locationStates.TryAdd(locationId, new LocationState { imageId = locationId });
        Location = AddUnsafe(new LocationEntity(new LocationEntity.Ctx
        {
            contentMap = ctx.contentMap,
            profileState = ctx.profileState,
            onLocationComplete = ctx.onLocationComplete,
            onProfileManualSaved = ctx.onProfileManualSaved,
            track = ctx.track,
            onTaskUpdate = ctx.onTaskUpdate,
            tutorialChapterIdx = ctx.tutorialChapterIdx,
            onVibrationPlay = ctx.onVibrationPlay,
            onAudioPlay = ctx.onAudioPlay,
            onAudioParameterChanged = ctx.onAudioParameterChanged,
            onVibrationParameterChanged = ctx.onVibrationParameterChanged,
            onMainMenuPressed = ctx.onMainMenuPressed,
            locationStates = ctx.locationStates,
            chapters = ctx.chapters,
            onChapterChanged = ctx.onChapterChanged,
            onChapterOpen = ctx.onChapterOpen,
            onNextLevel = ctx.onNextLevel,
            energySettings = ctx.energySettings,
            bankSlotGenerator = ctx.bankSlotGenerator,
            adsCtx = ctx.adsCtx,
            startLevelCtx = ctx.startLevelCtx,
            onItemRequired = ctx.onItemRequired,
            onErrorWithBuy = ctx.onErrorWithBuy,
            tutorialStatus = ctx.tutorialStatus,
            onCollect = ctx.onCollect,
        }));
    }

    /// <summary>
    /// Belongs to this state and is released with it, so a caller should not keep it past the
    /// state's disposal.
    /// </summary>
    public LocationEntity Location { get; }
}
