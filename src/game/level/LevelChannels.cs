/*
 * Holds the observable values and events that the parts of a level share, so that they need not
 * know each other. The constructor adopts the disposable ones by reflection and then derives three
 * read-only values: both lines follow playerAreaDist, and the world position follows that distance
 * and playerPosLocal. Writers set the two sources and never the derived values.
 */
namespace Galewing.Game.Levels;

/// <summary>The values and events through which a level's parts talk. They end with the level, after all of its parts.</summary>
public sealed class LevelChannels : BaseDisposable
{
    private readonly ObservableValue<float> _destructionLineDist = new();
    private readonly ObservableValue<float> _triggerPos = new();
    private readonly ObservableValue<Vector3> _playerPosWorld = new();

    public LevelChannels(LevelData data)
    {
        // Has to be set before the loop below, which reads the public properties: a null here
        // would leave this channel without an owner. The private fields are adopted through the
        // read-only properties that expose them, and a property that is not disposable, such as
        // progressMap, gives null in the cast.
        playerPosLocal = new ObservableValue<Vector3>(new Vector3(0, data.flyHeight, 0));

        // Declaring a channel is enough to have it adopted.
        foreach (var channel in GetType().GetProperties())
            AddUnsafe(channel.GetValue(this) as IDisposable);

        var area = data.playerAreaSettings;
        // Subscribed before any part of the level exists, so the lines and the world position are
        // already renewed when later subscribers hear of the same distance. With a distance of 100
        // and a triggerOffset of 40, triggerPos becomes 140.
        AddUnsafe(playerAreaDist.Subscribe(distance =>
        {
            _destructionLineDist.Value = distance + area.destructionZoneOffset;
            _triggerPos.Value = distance + area.triggerOffset;
            UpdatePlayerPosWorld();
        }));
        // The first value is skipped because the subscription above has already computed the world
        // position from it.
        AddUnsafe(playerPosLocal.SubscribeWithSkip(_ => UpdatePlayerPosWorld()));
    }

    /// <summary>What falls behind this line is removed.</summary>
    public ReadOnlyObservableValue<float> destructionLineDist => _destructionLineDist;

    /// <summary>What this line reaches comes into play.</summary>
    public ReadOnlyObservableValue<float> triggerPos => _triggerPos;

    /// <summary>The plane's place in the player area, which has scrolled by <see cref="playerAreaDist"/>.</summary>
    public ObservableValue<Vector3> playerPosLocal { get; }

    public ReadOnlyObservableValue<Vector3> playerPosWorld => _playerPosWorld;

    // The level's own course
    public ObservableValue<float> playerAreaDist { get; } = new();
    public ObservableValue<bool> isFinishLineReached { get; } = new();
    public ObservableValue<bool> isLevelComplete { get; } = new();
    public ReactiveEvent<ILevelEvent> onLevelEventFired { get; } = new();

    // The player
    public ObservableValue<bool> isPlayerUnderControl { get; } = new();
    public ReactiveEvent<float> onPlayerDamageTaken { get; } = new();
    public ReactiveTrigger onPlayerAppeared { get; } = new();
    public ReactiveTrigger onPlayerLeft { get; } = new();
    public ReactiveTrigger onPlayerDead { get; } = new();
    /// <summary>
    /// Raised by LevelEntity for each confirmed revive and reported when the level ends.
    /// </summary>
    public ObservableValue<int> revivesCount { get; } = new();
    public ObservableValue<bool> playerWasUnderAttack { get; } = new();
    public ObservableValue<PlayerSuperModePm.SuperModeState> superModeState { get; } = new();
    public ObservableValue<RangedFloat> shieldCapacity { get; } = new();
    public ObservableValue<RangedFloat> shieldTimeout { get; } = new();
    /// <summary>
    /// Starts at the moment of construction, so no buff time lies ahead when the level begins.
    /// </summary>
    public ObservableValue<float> damageBuffResetTime { get; } = new(Time.Now);
    public ObservableValue<float> lootBuffResetTime { get; } = new(Time.Now);

    // Steering
    public ObservableValue<bool> isInputActive { get; } = new(true);
    public ObservableValue<Vector3> playerMovementTargetLocal { get; } = new();
    public ReactiveTrigger onInputUpdated { get; } = new();

    // Enemies
    public ReactiveEvent<EnemySpawnData> onEnemySpawned { get; } = new();
    public ReactiveEvent<EnemyDestructionData> onEnemyDestroyed { get; } = new();
    public ReactiveEvent<EnemyUnitDestructionData> onEnemyUnitDestroyed { get; } = new();
    /// <summary>
    /// Batches go out for calculation here and come back through onBezierPositionCalculated.
    /// </summary>
    public ReactiveEvent<BezierBatch> registerBezierCalcRequest { get; } = new();
    public ReactiveEvent<BezierBatch> onBezierPositionCalculated { get; } = new();

    // Shots, loot and score
    public ReactiveEvent<AmmoSpawnInfo> onAmmoSpawnRequest { get; } = new();
    public ReactiveEvent<Vector3, string> onExplosion { get; } = new();
    public ReactiveEvent<ItemSpawnInfo> onSpawnLootEventTriggered { get; } = new();
    public ObservableValue<int> multiplier { get; } = new(1);

    // Mission goals
    public Dictionary<MissionGoalType, MissionGoalState> progressMap { get; } = [];
    /// <summary>
    /// Reports of progress go in here; onMissionGoalUpdated carries the resulting state out.
    /// progressMap is a plain dictionary, so a change to it announces nothing by itself.
    /// </summary>
    public ReactiveEvent<MissionGoalContext> onMissionGoalEvent { get; } = new();
    public ReactiveEvent<MissionGoalState> onMissionGoalUpdated { get; } = new();

    // Abilities
    public AbilitiesState abilitiesState { get; } = new();
    public ReactiveEvent<AbilityDataBase> onAbilityActivated { get; } = new();
    public ObservableValue<float> supermodeStartTime { get; } = new();
    public ObservableValue<float> supermodeDuration { get; } = new();

    // Interface and tutorial
    public ObservableValue<LevelUiViewsProvider?> uiViewProvider { get; } = new();
    public ReactiveTrigger onQuitConfirmed { get; } = new();
    public ReactiveTrigger onReviveConfirmed { get; } = new();
    public ReactiveTrigger onReviveDenied { get; } = new();
    /// <summary>
    /// LevelEntity waits for this before it builds the abilities and the tutorial, both of which
    /// need the interface's views.
    /// </summary>
    public ObservableValue<bool> isStartEffectEnded { get; } = new();
    public ObservableValue<PauseEntity.State> pauseState { get; } = new();
    public ObservableValue<bool> isPausedByTutorial { get; } = new();
    public ReactiveEvent<HintSystemEntity.HintRequest> hintRequest { get; } = new();
    public ReactiveEvent<string> externalDialogueRequest { get; } = new();

    /// <summary>
    /// A plane that stands still at 3 forward in the player area is at 103 along the course once
    /// the area has scrolled by 100.
    /// </summary>
    private void UpdatePlayerPosWorld() => _playerPosWorld.Value = playerPosLocal.Value + Vectors.Forward * playerAreaDist.Value;
}
