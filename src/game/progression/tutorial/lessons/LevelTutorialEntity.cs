/*
 * Joins the lessons of a level to the view that points at places on the screen. Two observable
 * positions are made here and shared: LevelTutorialPm writes them and LevelTutorialView reads
 * them, with null hiding the pointer. The lessons are built first and may set the finger within
 * their constructor, before the view is given the pair.
 */
namespace Galewing.Game.Progression;

/// <summary>The lessons of a tutorial level: builds their rules and binds the finger and the frame that point the way.</summary>
public sealed class LevelTutorialEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required int tutorialChapterIdx { get; init; }
        /// <summary>
        /// Written by the lessons, and also read by them, so that the bomb lesson waits until no
        /// other holds the game.
        /// </summary>
        public required ObservableValue<bool> isPausedByTutorial { get; init; }
        public required ReadOnlyObservableValue<Vector3> playerMovementTargetLocal { get; init; }
        public required ReadOnlyObservableValue<Vector3> playerPosWorld { get; init; }
        public required Observable<PickupDataBase> onInstantPickup { get; init; }
        public required Observable<EnemyUnitDestructionData> onEnemyUnitDestroyed { get; init; }
        public required ReactiveEvent<ItemSpawnInfo> onSpawnLootEventTriggered { get; init; }
        public required ReactiveEvent<string, Dictionary<string, object>?, IAnalyticsPayload?> track { get; init; }
        public required Camera camera { get; init; }
        public required AbilitiesState abilitiesState { get; init; }
        public required GameSettings.Tutorial tutorialSettings { get; init; }
        public required ReactiveEvent<HintSystemEntity.HintRequest> hintRequest { get; init; }
        /// <summary>
        /// When null, the bomb lesson is not scheduled, since its button is reached through this
        /// provider.
        /// </summary>
        public required LevelUiViewsProvider? levelUiViewsProvider { get; init; }
        public required ReadOnlyObservableValue<bool> isPlayerUnderControl { get; init; }
    }

    public LevelTutorialEntity(Ctx ctx)
    {
        var finger = AddUnsafe(new ObservableValue<Vector2?>());
        var frame = AddUnsafe(new ObservableValue<Vector2?>());
        AddUnsafe(new LevelTutorialPm(
            new LevelTutorialPm.Ctx { level = ctx, fingerMoveScreenPosition = finger, frameScreenPosition = frame }));
        // Inactive views are searched too. On a stage with no view the lessons still run, only
        // without pointers.
        Stage.Find<LevelTutorialView>(includeInactive: true)?.SetCtx(finger, frame);
    }
}
