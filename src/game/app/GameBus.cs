/*
 * Creates the game's shared events and values in one place and exposes them as read-only
 * properties. The constructor makes each one, registers it with the base class through AddUnsafe
 * and stores what that returns. Publishers and subscribers then meet on the same instance, which
 * is not replaced while the bus exists. A ReactiveEvent carries a payload, a ReactiveTrigger
 * carries none, and an ObservableValue has a current value from the start.
 */
namespace Galewing.Game.App;

/// <summary>The events that live as long as the game. Parts are handed the ones they use, never the bus itself.</summary>
public sealed class GameBus : BaseDisposable
{
    public GameBus(ChapterData firstChapter)
    {
        // A new event needs a line here as well as its property: the properties have no setter,
        // and one left out would stay null.
        onProfileLoaded = AddUnsafe(new ReactiveEvent<ProfileState>());
        onProfileItemCollected = AddUnsafe(new ReactiveEvent<ProfileCollectData>());
        onProfileManualSaved = AddUnsafe(new ReactiveTrigger());

        onStartPressed = AddUnsafe(new ReactiveEvent<string>());
        onNextPressed = AddUnsafe(new ReactiveEvent<string>());
        onLevelCompleteScreenNextPressed = AddUnsafe(new ReactiveEvent<string>());
        onLevelCompleteScreenRestartPressed = AddUnsafe(new ReactiveEvent<string>());
        onLevelCompleteScreenMenuPressed = AddUnsafe(new ReactiveTrigger());
        onLevelSelectedToLoad = AddUnsafe(new ReactiveEvent<string>());
        onLoadedLevelIdChanged = AddUnsafe(new ReactiveEvent<string>());
        onSceneLoaded = AddUnsafe(new ReactiveEvent<string>());

        onLocationComplete = AddUnsafe(new ReactiveEvent<LocationCompleteData>());
        onTaskUpdated = AddUnsafe(new ReactiveEvent<TaskMessage>());
        // Starts at the first chapter, so a reader finds a chapter before any change has happened.
        // onChapterOpen starts without one.
        onChapterChanged = AddUnsafe(new ObservableValue<ChapterData?>(firstChapter));
        onChapterOpen = AddUnsafe(new ObservableValue<ChapterData?>());

        onAircraftUpgradeIntent = AddUnsafe(new ReactiveEvent<AircraftUpgradeIntentData>());
        onAircraftUpgradeFinished = AddUnsafe(new ReactiveEvent<AircraftUpgradeData>());
        // Null until an aircraft is assigned, so readers must allow for that.
        onAircraftAvailable = AddUnsafe(new ObservableValue<AircraftData?>());
        onBuyAircraft = AddUnsafe(new ReactiveEvent<string?>());
        onOfferBuy = AddUnsafe(new ObservableValue<string?>());

        onItemRequired = AddUnsafe(new ReactiveEvent<RequiredItemData>());
        onErrorWithBuy = AddUnsafe(new ReactiveEvent<RequiredItemData>());
        // Begins in the Game state, before any shortage has been reported.
        requiredItemGameState = AddUnsafe(new ObservableValue<RequiredItemGameState>(RequiredItemGameState.Game));
        // Starts at the default DateTime, which is DateTime.MinValue. Code that compares it with
        // the present sees a moment long past until a real one is assigned.
        resetEnergyBuyLimitDate = AddUnsafe(new ObservableValue<DateTime>());
        // This view and the confirmation view below are supplied later by assignment. Until then
        // both are null, and code that uses them has to check.
        buyResourceView = AddUnsafe(new ObservableValue<BuyResourceView?>());
        buyResourceConfirmationView = AddUnsafe(new ObservableValue<BuyResourceConfirmationView?>());
        onBuyAttempt = AddUnsafe(new ReactiveEvent<InAppBuyAttemptConfig>());
        onPurchaseSuccess = AddUnsafe(new ReactiveEvent<Product>());

        onAudioStateChange = AddUnsafe(new ReactiveEvent<AudioContext>());
        onAudioParameterChanged = AddUnsafe(new ReactiveEvent<AudioParamatersContext>());
        onVibrationPlay = AddUnsafe(new ReactiveEvent<VibrationPlayConfiguration?>());
        onVibrationParameterChanged = AddUnsafe(new ReactiveEvent<VibrationConfiguration>());
    }

    // The profile.
    public ReactiveEvent<ProfileState> onProfileLoaded { get; }
    public ReactiveEvent<ProfileCollectData> onProfileItemCollected { get; }
    public ReactiveTrigger onProfileManualSaved { get; }

    // From scene to scene. Every text is a location id, but that of onSceneLoaded.
    public ReactiveEvent<string> onStartPressed { get; }
    public ReactiveEvent<string> onNextPressed { get; }
    public ReactiveEvent<string> onLevelCompleteScreenNextPressed { get; }
    public ReactiveEvent<string> onLevelCompleteScreenRestartPressed { get; }
    /// <summary>
    /// Unlike its neighbours for next and restart, this one names no location, so a subscriber
    /// learns only that the button was pressed.
    /// </summary>
    public ReactiveTrigger onLevelCompleteScreenMenuPressed { get; }
    public ReactiveEvent<string> onLevelSelectedToLoad { get; }
    public ReactiveEvent<string> onLoadedLevelIdChanged { get; }
    public ReactiveEvent<string> onSceneLoaded { get; }

    // Progress.
    public ReactiveEvent<LocationCompleteData> onLocationComplete { get; }
    public ReactiveEvent<TaskMessage> onTaskUpdated { get; }
    public ObservableValue<ChapterData?> onChapterChanged { get; }
    /// <summary>
    /// Separate from onChapterChanged: assigning one does not touch the other, so code that means
    /// both must set both.
    /// </summary>
    public ObservableValue<ChapterData?> onChapterOpen { get; }

    // Aircraft.
    public ReactiveEvent<AircraftUpgradeIntentData> onAircraftUpgradeIntent { get; }
    public ReactiveEvent<AircraftUpgradeData> onAircraftUpgradeFinished { get; }
    public ObservableValue<AircraftData?> onAircraftAvailable { get; }
    /// <summary>
    /// The text may be null, here and in onOfferBuy, so subscribers need a branch for it. This one
    /// is an event, while onOfferBuy also keeps its latest value for whoever reads it later.
    /// </summary>
    public ReactiveEvent<string?> onBuyAircraft { get; }
    public ObservableValue<string?> onOfferBuy { get; }

    // Shortages and the store.
    public ReactiveEvent<RequiredItemData> onItemRequired { get; }
    /// <summary>
    /// Has the same payload type as onItemRequired but is a distinct event; a subscriber that
    /// handles both cases has to listen to both.
    /// </summary>
    public ReactiveEvent<RequiredItemData> onErrorWithBuy { get; }
    public ObservableValue<RequiredItemGameState> requiredItemGameState { get; }
    public ObservableValue<DateTime> resetEnergyBuyLimitDate { get; }
    public ObservableValue<BuyResourceView?> buyResourceView { get; }
    public ObservableValue<BuyResourceConfirmationView?> buyResourceConfirmationView { get; }
    public ReactiveEvent<InAppBuyAttemptConfig> onBuyAttempt { get; }
    public ReactiveEvent<Product> onPurchaseSuccess { get; }

    // Sound and haptics.
    public ReactiveEvent<AudioContext> onAudioStateChange { get; }
    public ReactiveEvent<AudioParamatersContext> onAudioParameterChanged { get; }
    /// <summary>
    /// The configuration may be null, so a subscriber must check it before reading from it.
    /// </summary>
    public ReactiveEvent<VibrationPlayConfiguration?> onVibrationPlay { get; }
    public ReactiveEvent<VibrationConfiguration> onVibrationParameterChanged { get; }
}
