namespace Galewing.Game.App;

/// <summary>The game while the main menu is up.</summary>
public sealed class IntroState(IntroState.Ctx ctx) : GameStateBase<IntroState.Ctx>(ctx)
{
    public sealed record Ctx : CtxBase
    {
        public required ReactiveEvent<string> onLevelSelectedToLoad { get; init; }
        public required ReadOnlyObservableValue<long> energy { get; init; }
        public required ReactiveEvent<string> onSceneLoaded { get; init; }
        public required ReactiveEvent<string> onLevelIdChanged { get; init; }
        public required List<ChapterData> chapterData { get; init; }
        public required ObservableValue<ChapterData?> onChangeChapter { get; init; }
        public required bool isProduction { get; init; }
        public required ReactiveTrigger onProfileManualSaved { get; init; }
        public required ProfileState profileState { get; init; }
        public required ReactiveEvent<AircraftUpgradeIntentData> aircraftUpgradeIntent { get; init; }
        public required IReadOnlyReactiveEvent<AircraftUpgradeData> onAircraftUpgradeFinished { get; init; }
        public required List<string> completedTaskIds { get; init; }
        public required ReactiveEvent<TaskMessage> onTaskUpdate { get; init; }
        public required ReactiveEvent<RequiredItemData> onItemRequired { get; init; }
        public required ReactiveEvent<RequiredItemData> onErrorWithBuy { get; init; }
        public required ReactiveEvent<VibrationPlayConfiguration?> onVibrationPlay { get; init; }
        public required ReactiveEvent<AudioParamatersContext> onAudioParameterChanged { get; init; }
        public required ReactiveEvent<VibrationConfiguration> onVibrationParameterChanged { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
        public required ReactiveEvent<string, Dictionary<string, object>?, IAnalyticsPayload?> track { get; init; }
        public required OpenConditionsSequence openConditionsSequence { get; init; }
        public required IAdsCtx adsCtx { get; init; }
        public required ReactiveEvent<string> onNextLevel { get; init; }
        public required ReactiveEvent<string> onStartLevel { get; init; }
        public required ReactiveEvent<ProfileCollectData> onCollect { get; init; }
        public required UISettings uiSettings { get; init; }
        public required ReactiveEvent<InAppBuyAttemptConfig> onBuyAttempt { get; init; }
        public required IInAppDescriptions inAppDescriptions { get; init; }
    }
}
