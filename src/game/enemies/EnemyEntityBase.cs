/*
 * Carries one enemy from its spawn request to its removal. The constructor creates the observables
 * that movement, view and states share, then Init starts the movement and obtains a view, either
 * the scene's own or one from a pool. CreateView then calls InitBehaviour, from which derived
 * classes switch between animated and alive states. Fallen units count down to isDead, which
 * reports the kill and starts the dead state. Every exit goes through onDisposeAttempt, which
 * reports an enemy that wasn't killed and disposes the entity.
 */
namespace Galewing.Game.Enemies;

/// <summary>One enemy in play, of any kind of record.</summary>
public abstract class EnemyEntityBase : BaseDisposable
{
    /// <summary>How an enemy enters play. With none, it is alive at once.</summary>
    public interface ISpawnData;

    /// <summary>Stands still until an animation has played.</summary>
    public sealed record StaticSpawnData(string? animationKey) : ISpawnData;

    /// <summary>Travels for some seconds, then deploys.</summary>
    public sealed record TravelingSpawnData(string travelingAnimationKey, string? deployAnimationKey, float travelTime)
        : ISpawnData;

    /// <summary>Waits on the ground until the player comes this close.</summary>
    public sealed record TakeOffSpawnData(float distanceToPlayer) : ISpawnData;

    /// <summary>
    /// Everything the creator hands over. The reactive members are shared with the rest of the
    /// level; the entity subscribes to them or notifies them, but doesn't register them for its own
    /// disposal.
    /// </summary>
    public record CtxBase
    {
        public required EnemyDataBase enemyDataBase { get; init; }
        public required string enemyId { get; init; }
        public required float spawnTimestamp { get; init; }
        public required int level { get; init; }

        /// <summary>The object of an enemy that is placed in the scene; any other takes one from the pool.</summary>
        public EnemyView? view { get; init; }

        public ISpawnData? spawnData { get; init; }
        /// <summary>
        /// The path as requested. The entity's own pathData starts from it and may be cleared or
        /// replaced, while this one stays available for putting it back.
        /// </summary>
        public PathData? pathData { get; init; }
        public PathCommonCtx? pathCommonCtx { get; init; }
        public Vector3 offset { get; init; }
        public string? groupId { get; init; }
        public EnemySpawnData.OverrideDropInfo overrideDrop { get; init; }
        public required SceneObject parent { get; init; }
        public required SceneObject ammoParent { get; init; }
        public required ContentMap contentMap { get; init; }
        public required float playerSpeed { get; init; }
        public required ICameraFrustum expandedCameraFrustum { get; init; }
        public required ICameraFrustum topPlaneCameraFrustum { get; init; }
        public required IParametricProjector positionProjector { get; init; }
        public required IObjectPoolController objectPoolController { get; init; }
        public required CameraMovementPositionDecoratorProvider cameraMovementDecoratorProvider { get; init; }
        public required ReadOnlyObservableValue<Vector3> playerWorldPos { get; init; }
        public required ReadOnlyObservableValue<float> playerAreaDist { get; init; }
        public required ReadOnlyObservableValue<float> destructionDist { get; init; }
        public required ReadOnlyObservableValue<PlayerSuperModePm.SuperModeState> superModeState { get; init; }
        public required IReadOnlyReactiveEvent<BezierBatch> registerBezierCalcRequest { get; init; }
        public required IReadOnlyReactiveEvent<BezierBatch> onBezierPositionCalculated { get; init; }
        public required ReactiveEvent<EnemySpawnData> onEnemySpawned { get; init; }
        public required ReactiveEvent<EnemyDestructionData> onEnemyDestroyed { get; init; }
        public required ReactiveEvent<EnemyUnitDestructionData> onEnemyUnitDestroyed { get; init; }
        public required ReactiveEvent<AmmoSpawnInfo> onAmmoSpawnRequest { get; init; }
        public required ReactiveEvent<TaskMessage> onTaskUpdated { get; init; }
        public required ReactiveEvent<VibrationPlayConfiguration?> onVibrationPlay { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
    }
}

/// <summary>Owns an enemy's movement, view and current state, and reports its end exactly once, killed or not.</summary>
/// <remarks>With a view from the scene, <see cref="InitBehaviour"/> runs before the body of a derived constructor.</remarks>
public abstract class EnemyEntityBase<TData> : EnemyEntityBase where TData : EnemyDataBase
{
    protected readonly CtxBase ctxBase;
    protected readonly TData enemyData;
    /// <summary>
    /// Null until CreateView has run and again after DestroyView, so readers must allow for having
    /// no view.
    /// </summary>
    protected readonly ObservableValue<EnemyView?> view;
    protected readonly ObservableValue<Vector3> position;
    protected readonly ObservableValue<Quaternion> currentRotation;
    protected readonly ObservableValue<PathData?> pathData;
    protected readonly ObservableValue<float> speed;
    protected readonly ObservableValue<float> pathLengthPassed;
    /// <summary>
    /// Starts at the spawn time; a derived class may restart it when movement begins later.
    /// </summary>
    protected readonly ObservableValue<float> movingWithCameraStartTime;
    /// <summary>
    /// Setting this to true is how an enemy is killed: OnDeath reacts to the first time only.
    /// </summary>
    protected readonly ObservableValue<bool> isDead;
    /// <summary>
    /// Notify this to take the enemy out of play, instead of calling Dispose directly, which would
    /// skip the report of its end.
    /// </summary>
    protected readonly ReactiveTrigger onDisposeAttempt;
    protected readonly ReactiveEvent<EnemyUnitDestructionData> onUnitDestroyed;
    protected readonly ReactiveEvent<AnimationStateExitData> onStateExit;

    private readonly ObservableValue<float> _roll;
    private readonly ObservableValue<bool> _isShooting;
    private readonly ObservableValue<bool> _canTakeDamage;
    /// <summary>
    /// Handed to EnemyPm and not set in this class; a pooled view is spawned only once it turns
    /// true.
    /// </summary>
    private readonly ObservableValue<bool> _isPositionInitialized;
    /// <summary>
    /// Ids of the units that must still fall. Null before the first alive state and after the last
    /// required unit has gone.
    /// </summary>
    private HashSet<string>? _remainingUnits;
    /// <summary>
    /// One state at a time: each method that creates a state disposes the one before it first.
    /// </summary>
    private IDisposable? _currentState;
    /// <summary>
    /// Stays null for a view from the scene, which is how DestroyView knows whether to destroy or
    /// release.
    /// </summary>
    private IObjectPool<EnemyView>? _pool;

    protected EnemyEntityBase(CtxBase ctx)
    {
        ctxBase = ctx;
        // Throws if the record is of another kind than the derived class expects, before anything
        // has been created.
        enemyData = (TData)ctx.enemyDataBase;
        view = AddUnsafe(new ObservableValue<EnemyView?>());
        currentRotation = AddUnsafe(new ObservableValue<Quaternion>(Quaternion.Identity));
        _roll = AddUnsafe(new ObservableValue<float>());
        _isShooting = AddUnsafe(new ObservableValue<bool>());
        onDisposeAttempt = AddUnsafe(new ReactiveTrigger());
        onUnitDestroyed = AddUnsafe(new ReactiveEvent<EnemyUnitDestructionData>());
        _canTakeDamage = AddUnsafe(new ObservableValue<bool>());
        _isPositionInitialized = AddUnsafe(new ObservableValue<bool>());
        onStateExit = AddUnsafe(new ReactiveEvent<AnimationStateExitData>());
        position = AddUnsafe(new ObservableValue<Vector3>());
        pathData = AddUnsafe(new ObservableValue<PathData?>(ctx.pathData));
        speed = AddUnsafe(new ObservableValue<float>());
        pathLengthPassed = AddUnsafe(new ObservableValue<float>());
        isDead = AddUnsafe(new ObservableValue<bool>());
        movingWithCameraStartTime = AddUnsafe(new ObservableValue<float>(ctx.spawnTimestamp));
        // Must stay last: with a scene view it runs InitBehaviour at once, and that uses the
        // observables created above.
        Init();
    }

    /// <summary>
    /// Read during the base constructor, so an implementation may rely on ctxBase but not on
    /// anything a derived constructor body sets.
    /// </summary>
    protected abstract Content<TData> Content { get; }

    /// <summary>Runs once, when the enemy has its view.</summary>
    protected abstract void InitBehaviour();

    /// <summary>Runs once for each alive state, when the last of its required units has fallen.</summary>
    protected virtual void OnAllUnitsDestroyed() => isDead.Value = true;

    protected override void OnDispose()
    {
        // The state goes before the view, because it was built on that view and must let go of it
        // first.
        _currentState?.Dispose();
        DestroyView();
    }

    /// <summary>Logs a fault of the enemy's content, and takes it out of play so that the level can still end.</summary>
    protected void Abandon(string fault)
    {
        Log.Error($"The enemy \"{ctxBase.enemyId}\" leaves play. {fault}");
        // Waits a frame because a fault can be found while the constructor or a notification is
        // still running, and disposing there would pull the entity from under its caller. The
        // enemy isn't dead, so it is reported as not killed.
        AddUnsafe(Frames.After(1, onDisposeAttempt.Notify));
    }

    /// <summary>
    /// A null newPathData keeps the current path; it doesn't clear it.
    /// </summary>
    protected void CreateAnimatedState(int animationHash, float animationStartTime = 0, PathData? newPathData = null)
    {
        _currentState?.Dispose();
        if (newPathData is not null)
            pathData.Value = newPathData;

        _currentState = new EnemyAnimatedState(new EnemyAnimatedState.Ctx
        {
            animationHash = animationHash,
            animationStartTime = animationStartTime,
            view = view,
        });
    }

    /// <summary>
    /// Takes the data as an argument because TData may be a record other than EnemyData, while the
    /// alive state needs that type.
    /// </summary>
    protected void CreateAliveState(EnemyData data)
    {
        // Refills the set before the new state exists, so that a unit falling at any time after
        // that is counted.
        WatchUnits(data.units);
        _currentState?.Dispose();
        _currentState = new EnemyAliveState(new EnemyAliveState.Ctx
        {
            enemyData = data,
            view = view,
            currentRotation = currentRotation,
            isShooting = _isShooting,
            canTakeDamage = _canTakeDamage,
            onUnitDestroyed = onUnitDestroyed,
            onContentFault = Abandon,
            level = ctxBase.level,
            overrideDrop = ctxBase.overrideDrop,
            playerWorldPos = ctxBase.playerWorldPos,
            playerSpeed = ctxBase.playerSpeed,
            ammoParent = ctxBase.ammoParent,
            contentMap = ctxBase.contentMap,
            positionProjector = ctxBase.positionProjector,
            superModeState = ctxBase.superModeState,
            onAmmoSpawnRequest = ctxBase.onAmmoSpawnRequest,
            onTaskUpdated = ctxBase.onTaskUpdated,
            onEnemySpawned = ctxBase.onEnemySpawned,
            onEnemyDestroyed = ctxBase.onEnemyDestroyed,
            onAudioPlay = ctxBase.onAudioPlay,
        });
    }

    private void Init()
    {
        // Movement and subscriptions come before the view, because CreateView may start the
        // behaviour immediately and a death or exit must already find its handler.
        CreatePm();
        AddUnsafe(onDisposeAttempt.Subscribe(OnDisposeAttempt));
        AddUnsafe(onUnitDestroyed.SubscribeWithSkip(OnUnitDestroyed));
        AddUnsafe(isDead.WhenFirstTrue(OnDeath));

        if (ctxBase.view.Exists())
            CreateView(ctxBase.view);
        else
            AddUnsafe(Content.GetTemplateAsync(enemyData.prefabId ?? "").WhenLoaded(CreatePool, _ => AbandonWithoutTemplate()));
    }

    /// <summary>
    /// Only predictive aiming needs to know how fast the enemy's shots fly, so only then does
    /// movement wait for a load, using the first unit's ammunition. With another look behaviour, no
    /// units or another kind of record, movement starts at once with zeros.
    /// </summary>
    private void CreatePm()
    {
        if (ctxBase.pathData?.EnemyLookBehaviour == EnemyLookBehaviour.LookAtPlayerPredictive
            && enemyData is EnemyData { units.Count: > 0 } data)
            AddUnsafe(ctxBase.contentMap.LoadUnitAmmoSpeed(data.units.Values.First().unitId).WhenLoadedOrDefault(CreatePm));
        else
            CreatePm((0, 0));
    }

    /// <summary>
    /// Passes the observables themselves, not their values, so what movement writes to position,
    /// speed or rotation reaches the view and the states, and a path changed later reaches
    /// movement.
    /// </summary>
    private void CreatePm((float speed, float acceleration) ammo) => AddUnsafe(new EnemyPm(new EnemyPm.Ctx
    {
        level = ctxBase.level,
        offset = ctxBase.offset,
        rotationSpeed = enemyData.rotSpeed,
        expandedCameraFrustum = ctxBase.expandedCameraFrustum,
        topPlaneCameraFrustum = ctxBase.topPlaneCameraFrustum,
        playerPosProjector = ctxBase.positionProjector,
        cameraMovementDecoratorProvider = ctxBase.cameraMovementDecoratorProvider,
        pathCommonCtx = ctxBase.pathCommonCtx,
        playerWorldPos = ctxBase.playerWorldPos,
        destructionDist = ctxBase.destructionDist,
        playerAreaDist = ctxBase.playerAreaDist,
        registerBezierCalcRequest = ctxBase.registerBezierCalcRequest,
        onBezierPositionCalculated = ctxBase.onBezierPositionCalculated,
        onEnemySpawned = ctxBase.onEnemySpawned,
        playerSpeed = ctxBase.playerSpeed,
        ammoSpeed = ammo.speed,
        ammoAcceleration = ammo.acceleration,
        view = view,
        pathData = pathData,
        movingWithCameraStartTime = movingWithCameraStartTime,
        speed = speed,
        pathLengthPassed = pathLengthPassed,
        isShooting = _isShooting,
        roll = _roll,
        currentRotation = currentRotation,
        onDisposeAttempt = onDisposeAttempt,
        canTakeDamage = _canTakeDamage,
        position = position,
        isPositionInitialized = _isPositionInitialized,
    }));

    private void CreatePool(Template template)
    {
        // A template that loaded but carries no EnemyView is treated like one that failed to load.
        if (template.Prototype.Get<EnemyView>() is not { } prototype)
        {
            AbandonWithoutTemplate();
            return;
        }

        // Keeping the pool in the field marks the view as borrowed, to be released and not
        // destroyed.
        var pool = _pool = ctxBase.objectPoolController.GetPool(prototype);
        // Position starts at the origin, so spawning waits until a real one is known; otherwise
        // the enemy could show there first.
        AddUnsafe(_isPositionInitialized.WhenFirstTrue(() => CreateView(pool.Spawn(ctxBase.parent))));
    }

    private void AbandonWithoutTemplate() => Abandon($"Prefab {ctxBase.enemyId} not found");

    private void CreateView(EnemyView newView)
    {
        // The view gets its context before it is published, so whoever watches the view receives
        // one that is already bound. InitBehaviour comes last because it may look up animations on
        // it.
        newView.SetCtx(new EnemyView.Ctx
        {
            position = position,
            currentRotation = currentRotation,
            roll = _roll,
            speed = speed,
            isDead = isDead,
            onStateExit = onStateExit,
        });
        view.Value = newView;
        InitBehaviour();
    }

    private void DestroyView()
    {
        // An enemy that leaves before its template has loaded has nothing to give back.
        if (view.Value is not { } current)
            return;

        if (_pool is null)
            current.Node.Destroy();
        else
            _pool.Release(current);
        // Cleared so that nothing goes on using an object that is destroyed or back in the pool.
        view.Value = null;
    }

    /// <summary>
    /// Leaves out units that needn't be destroyed: of three units with one exempt, two have to
    /// fall. If all are exempt the set starts empty, and the first unit to fall completes it.
    /// </summary>
    private void WatchUnits(Dictionary<string, EnemyData.EnemyUnitInfo> units) =>
        _remainingUnits = [.. units.Where(unit => !unit.Value.doesNotRequireDestruction).Select(unit => unit.Key)];

    private void OnUnitDestroyed(EnemyUnitDestructionData unit)
    {
        // Passes on a copy with this enemy's id and data filled in. It goes out before the count,
        // so listeners hear of the unit before the enemy's death.
        ctxBase.onEnemyUnitDestroyed.Notify(unit with { enemyId = ctxBase.enemyId, enemyData = enemyData });
        _remainingUnits?.Remove(unit.modelId ?? "");
        // Returns while units remain, and also when the set is null, so units that fall after
        // completion are only reported.
        if (_remainingUnits is not { Count: 0 })
            return;

        // Cleared before the call, because an override may start another alive state, which fills
        // the set again. Clearing it afterwards would lose that new set.
        _remainingUnits = null;
        OnAllUnitsDestroyed();
    }

    private void OnDeath()
    {
        // Adds what only a kill carries; the shared description leaves the killed flag false and
        // the group null.
        ctxBase.onEnemyDestroyed.Notify(DescribeEnd() with { isKilledByPlayer = true, groupID = ctxBase.groupId });
        if (enemyData.deathVibration is { } vibration)
        {
            vibration.ActionType = ActionType.KillEnemy;
            ctxBase.onVibrationPlay.Notify(vibration);
        }

        // The entity isn't disposed yet. The dead state receives onDisposeAttempt, and the entity
        // stays until that is notified.
        CreateDeadState();
        PlayDeadSound();
    }

    private void CreateDeadState()
    {
        _currentState?.Dispose();
        _currentState = new EnemyDeadState(new EnemyDeadState.Ctx
        {
            destructionDist = ctxBase.destructionDist,
            position = position,
            onDisposeAttempt = onDisposeAttempt,
            pathData = pathData,
        });
    }

    /// <summary>
    /// A sound of the record's own comes first, whatever the size; then small and big have theirs,
    /// and any other size gets the general one.
    /// </summary>
    private void PlayDeadSound() => ctxBase.onAudioPlay.Notify(AudioContext.Play(enemyData switch
    {
        { customDeathAudioType: not 0 and var custom } => custom,
        { sizeType: SizeType.Small } => AudioEventsType.EnemyDeadSmall,
        { sizeType: SizeType.Big } => AudioEventsType.EnemyDeadBig,
        _ => AudioEventsType.EnemyDead,
    }));

    private void OnDisposeAttempt()
    {
        // A killed enemy was already reported by OnDeath, so a second report would count it twice.
        if (!isDead.Value)
            ctxBase.onEnemyDestroyed.Notify(DescribeEnd());
        Dispose();
    }

    private EnemyDestructionData DescribeEnd() => new() { enemyId = ctxBase.enemyId, pos = position.Value, data = enemyData };
}
