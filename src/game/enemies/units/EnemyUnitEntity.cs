/*
 * Carries one unit from sleep through life to death. The constructor fills the shared values, then
 * InitState starts the rotation and health logic and enters the sleeping or the alive state. Hits
 * flow from the alive state through onDamageTaken to the health logic, which raises _onDeath;
 * OnDeath then enters the dead state and tells the siblings. Their deaths come back through
 * OnSiblingDestroyed, which wakes this unit or turns its collision on. Only one state is current
 * at a time, while health, rotation and weapon state outlast it.
 */
namespace Galewing.Game.Enemies;

/// <summary>
/// One destructible part of an enemy, with its own health, weapons and turn; it may sleep until others have fallen.
/// </summary>
/// <remarks>The virtual members run inside this constructor, before the body of a derived one.</remarks>
public class EnemyUnitEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required string unitId { get; init; }
        public required EnemyUnitData data { get; init; }
        public required int level { get; init; }
        public required string modelId { get; init; }
        /// <summary>
        /// Model ids of the siblings that must fall before this unit wakes; when empty, it is awake
        /// from the start.
        /// </summary>
        public required string[] awakeAfterModelIds { get; init; }
        public required string[] enableCollisionAfterModelIds { get; init; }
        public required bool invisibleUntilActivation { get; init; }
        /// <summary>
        /// Null or empty leaves the drop to the unit's own data.
        /// </summary>
        public required string? overrideDropId { get; init; }
        public required float playerSpeed { get; init; }
        public required EnemyUnitView unitView { get; init; }
        public required SceneObject armedUnitNode { get; init; }
        public required SceneObject projectileParent { get; init; }
        public required ContentMap contentMap { get; init; }
        public required IParametricProjector positionProjector { get; init; }
        public required ReadOnlyObservableValue<Quaternion> parentRotation { get; init; }
        public required ReadOnlyObservableValue<bool> isShooting { get; init; }
        public required ReadOnlyObservableValue<bool> canTakeDamage { get; init; }
        public required ReadOnlyObservableValue<Vector3> playerPosition { get; init; }
        public required ReadOnlyObservableValue<PlayerSuperModePm.SuperModeState> superModeState { get; init; }

        /// <summary>The enemy's own channel, on which its units hear of each other.</summary>
        public required ReactiveEvent<EnemyUnitDestructionData> onUnitDestroyed { get; init; }

        public required ReactiveEvent<AmmoSpawnInfo> onAmmoSpawnRequest { get; init; }
        public required ReactiveEvent<TaskMessage> onTaskUpdated { get; init; }
        public required ReactiveEvent<EnemySpawnData> onEnemySpawned { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
        public required Observable<EnemyDestructionData> onEnemyDestroyed { get; init; }
    }

    protected readonly Ctx ctx;
    protected readonly EnemyUnitState state;
    protected readonly float damageMultiplier;
    protected readonly ObservableValue<float> rotationSpeed;
    protected readonly ObservableValue<float> unitRotationLocal;
    /// <summary>
    /// Joins the damage receiver of the alive state to the health logic. It belongs to the entity,
    /// so a change of state does not break the link.
    /// </summary>
    protected readonly ReactiveEvent<float> onDamageTaken;
    /// <summary>
    /// Not registered with AddUnsafe, because it is replaced during the unit's life. Whoever sets
    /// it must dispose the old one first, and OnDispose takes care of the last.
    /// </summary>
    protected IDisposable? currentState;

    /// <summary>
    /// Shared by the weapons, which get it through the alive state, and the rotation logic, so it
    /// must exist before either is made.
    /// </summary>
    private readonly ObservableValue<WeaponState> _weaponState;
    private readonly ObservableValue<bool> _isCollisionEnabled;
    private readonly ReactiveTrigger _onDeath;
    /// <summary>
    /// A copy of its own, since ids are struck off as siblings fall; the array in the context stays
    /// whole. Being a set, it needs a repeated id struck off only once.
    /// </summary>
    private readonly HashSet<string> _awakeAfterModelIds;
    private readonly HashSet<string> _enableCollisionAfterModelIds;

    public EnemyUnitEntity(Ctx ctx)
    {
        this.ctx = ctx;
        damageMultiplier = MathUtils.CalculateLeveledValue(ctx.data.damageFactorBase, ctx.data.damageFactorGrowRate, ctx.level);
        _awakeAfterModelIds = [.. ctx.awakeAfterModelIds];
        _enableCollisionAfterModelIds = [.. ctx.enableCollisionAfterModelIds];
        _weaponState = AddUnsafe(new ObservableValue<WeaponState>());
        // IsExposed reads both sets, so they have to be filled above this line.
        _isCollisionEnabled = AddUnsafe(new ObservableValue<bool>(IsExposed));
        _onDeath = AddUnsafe(new ReactiveTrigger());
        onDamageTaken = AddUnsafe(new ReactiveEvent<float>());
        unitRotationLocal = AddUnsafe(new ObservableValue<float>(ctx.unitView.Node.LocalRotation.ToEuler().Y));
        rotationSpeed = AddUnsafe(new ObservableValue<float>());
        state = AddUnsafe(CreateState());
        // The last chance for a derived class to make what its overrides need: InitState, next,
        // may already call CreateAliveState. The health state and the rotation values exist by
        // now.
        OnInitFields();
        InitState();
    }

    /// <summary>
    /// Collision needs both sets empty. A unit that is awake can therefore still be out of reach
    /// while it waits for a collider sibling.
    /// </summary>
    private bool IsExposed => _awakeAfterModelIds.Count == 0 && _enableCollisionAfterModelIds.Count == 0;

    protected virtual void OnInitFields()
    {
    }

    protected virtual void CreateAliveState()
    {
        // The old state goes before the new one is made, so that two states do not drive the same
        // view at once. An override should keep to this order and set currentState.
        currentState?.Dispose();
        currentState = new EnemyUnitAliveState(CreateAliveStateCtx());
    }

    protected virtual void CreateDeadState()
    {
        currentState?.Dispose();
        currentState = new EnemyUnitDeadState(new EnemyUnitDeadState.Ctx
        {
            unitView = ctx.unitView,
            taskUpdated = ctx.onTaskUpdated,
            unitData = ctx.data,
            superModeState = ctx.superModeState,
        });
    }

    /// <summary>
    /// A unit that inherits its rotation fires from the enemy's node, the others from their own.
    /// Health is handed over as the shared value, so the alive state sees each change made to it.
    /// </summary>
    protected EnemyUnitAliveState.Ctx CreateAliveStateCtx() => new()
    {
        level = ctx.level,
        armedUnitNode = ctx.data.rotationMode == UnitRotationMode.Inherit ? ctx.armedUnitNode : ctx.unitView.Node,
        projectileParent = ctx.projectileParent,
        contentMap = ctx.contentMap,
        enemyUnitData = ctx.data,
        onDamageTaken = onDamageTaken,
        isShooting = ctx.isShooting,
        unitView = ctx.unitView,
        health = state.health,
        onAmmoSpawnRequest = ctx.onAmmoSpawnRequest,
        weaponDataMultipliers = new WeaponDataMultipliers { DamageMultiplier = damageMultiplier },
        onTaskUpdated = ctx.onTaskUpdated,
        onAudioPlay = ctx.onAudioPlay,
        onEnemyDestroyed = ctx.onEnemyDestroyed,
        rotationLocal = unitRotationLocal,
        weaponState = _weaponState,
    };

    protected override void OnDispose()
    {
        // The state goes first, while the view it works on is still there.
        currentState?.Dispose();
        if (ctx.unitView.Exists())
            ctx.unitView.Dispose();
    }

    private EnemyUnitState CreateState()
    {
        // The health for this level is both the starting value and the upper bound, so a unit
        // begins at full health.
        var health = MathUtils.CalculateLeveledValue(ctx.data.healthBase, ctx.data.healthGrowRate, ctx.level);
        return new EnemyUnitState { health = new ObservableValue<RangedFloat>(new RangedFloat(health, 0, health)) };
    }

    private void InitState()
    {
        rotationSpeed.Value = ctx.data.rotationSpeed;
        // Subscribed before the health logic is made, so that a death it raises at once is not
        // missed.
        AddUnsafe(_onDeath.Subscribe(OnDeath));
        CreateRotationPm();
        CreateEnemyUnitHealthPm();

        if (_awakeAfterModelIds.Count > 0)
            CreateSleepingState();
        else
            CreateAliveState();

        // Only a unit that still waits for something listens to its siblings; for the rest,
        // neither set can change any more.
        if (!IsExposed)
            AddUnsafe(ctx.onUnitDestroyed.SubscribeWithSkip(sibling => OnSiblingDestroyed(sibling.modelId ?? "")));
        CreateView();
    }

    private void CreateRotationPm()
    {
        // Aiming ahead of the player needs the speed of the ammo, taken from the first weapon
        // only, so the unit begins to turn when that has loaded. The other modes, and a unit
        // without weapons, start at once with zeros.
        if (ctx.data is { rotationMode: UnitRotationMode.TargetPlayerPredictive, weaponData.Count: > 0 })
            AddUnsafe(
                ctx.contentMap.LoadWeaponAmmoSpeed(ctx.data.weaponData.Values.First()).WhenLoadedOrDefault(CreateRotationPm));
        else
            CreateRotationPm((0, 0));
    }

    private void CreateRotationPm((float speed, float acceleration) ammo) => AddUnsafe(new EnemyUnitRotationPm(new()
    {
        mode = ctx.data.rotationMode,
        modeIdle = ctx.data.rotationModeIdle,
        rotationMin = ctx.data.rotationMin,
        rotationMax = ctx.data.rotationMax,
        rotationSpeed = rotationSpeed,
        playerPosition = ctx.playerPosition,
        parentRotation = ctx.parentRotation,
        weaponState = _weaponState,
        unitRotationLocal = unitRotationLocal,
        positionProjector = ctx.positionProjector,
        unitNode = ctx.unitView.Node,
        playerSpeed = ctx.playerSpeed,
        ammoSpeed = ammo.speed,
        ammoAcceleration = ammo.acceleration,
    }));

    private void CreateEnemyUnitHealthPm() => AddUnsafe(new EnemyUnitHealthPm(new EnemyUnitHealthPm.Ctx
    {
        health = state.health,
        onDeath = _onDeath,
        onDamageTaken = onDamageTaken,
        canTakeDamage = ctx.canTakeDamage,
    }));

    private void CreateSleepingState() => currentState = new EnemyUnitSleepingState(new EnemyUnitSleepingState.Ctx
    {
        invisibleUntilActivation = ctx.invisibleUntilActivation,
        unitView = ctx.unitView,
    });

    private void CreateView() => ctx.unitView.SetCtx(new EnemyUnitView.Ctx
    {
        isCollisionEnabled = _isCollisionEnabled,
        viewLocalRotation = unitRotationLocal,
        health = state.health,
        data = ctx.data,
    });

    private void OnSiblingDestroyed(string modelId)
    {
        // Remove is true only for an id still awaited, so the unit wakes once, on the last of
        // them. Waiting for A and B, with C for the collider: A leaves B, B wakes the unit with
        // its collision still off, and C turns it on.
        if (_awakeAfterModelIds.Remove(modelId) && _awakeAfterModelIds.Count == 0)
            CreateAliveState();

        _enableCollisionAfterModelIds.Remove(modelId);
        _isCollisionEnabled.Value = IsExposed;
    }

    private void OnDeath()
    {
        // The dead state comes first, so the weapons are gone and the kill is counted before any
        // sibling or the enemy reacts to the event.
        CreateDeadState();
        ctx.onUnitDestroyed.Notify(new EnemyUnitDestructionData
        {
            enemyUnitId = ctx.unitId,
            modelId = ctx.modelId,
            unitData = ctx.data,
            dropId = string.IsNullOrEmpty(ctx.overrideDropId) ? ctx.data.dropId : ctx.overrideDropId,
            pos = ctx.unitView.Node.Position,
        });
    }
}
