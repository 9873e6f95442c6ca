/*
 * Turns spawn requests into entities that it owns. The constructor first listens for requests and
 * boss events, then creates the two parts that publish requests. An enemy request is checked for a
 * path and goes through Load, which fetches the record by id, builds the entity and adds it; a
 * boss event goes the same way after a delay. What cannot be built ends in Refuse, which logs it
 * and sends a destruction record. Entities are handed the same onEnemySpawned, so a request made
 * by one of them comes back here.
 */
namespace Galewing.Game.Enemies;

/// <summary>Answers each spawn request and boss event with an entity of the right kind.</summary>
/// <remarks>
/// The level counts every request until its destruction record comes, so one that builds nothing gets a record too.
/// </remarks>
public sealed class EnemySpawnerEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required LevelData levelData { get; init; }
        public required int enemiesLevel { get; init; }
        public required SceneObject enemiesParentNode { get; init; }
        public required SceneObject ammoParentNode { get; init; }
        public required ContentMap contentMap { get; init; }
        public required ICameraFrustum expandedCameraFrustum { get; init; }
        public required ICameraFrustum topPlaneCameraFrustum { get; init; }
        public required IObjectPoolController objectPoolController { get; init; }
        public required IParametricProjector planeProjector { get; init; }
        public required CameraMovementPositionDecoratorProvider cameraMovementDecoratorProvider { get; init; }
        public required ReadOnlyObservableValue<float> triggerDist { get; init; }
        public required ReadOnlyObservableValue<float> destructionDist { get; init; }
        public required ReadOnlyObservableValue<float> playerAreaDist { get; init; }
        public required ReadOnlyObservableValue<Vector3> playerWorldPos { get; init; }
        public required ReadOnlyObservableValue<PlayerSuperModePm.SuperModeState> superModeState { get; init; }
        public required IReadOnlyReactiveEvent<BezierBatch> registerBezierCalcRequest { get; init; }
        public required IReadOnlyReactiveEvent<BezierBatch> onBezierPositionCalculated { get; init; }
        public required Observable<BossSpawnEvent> onBossSpawnFired { get; init; }
        public required ReactiveEvent<EnemySpawnData> onEnemySpawned { get; init; }
        public required ReactiveEvent<EnemyDestructionData> onEnemyDestroyed { get; init; }
        public required ReactiveEvent<EnemyUnitDestructionData> onEnemyUnitDestroyed { get; init; }
        public required ReactiveEvent<ItemSpawnInfo> onSpawnLootEventTriggered { get; init; }
        public required ReactiveEvent<AmmoSpawnInfo> onAmmoSpawnRequest { get; init; }
        public required ReactiveEvent<TaskMessage> onTaskMessage { get; init; }
        public required ReactiveEvent<VibrationPlayConfiguration?> onVibrationPlay { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
        public required ReactiveEvent<string> externalDialogueRequest { get; init; }
    }

    private readonly Ctx _ctx;
    /// <summary>
    /// One context serves all enemies of a route, which is how they share a fire permission. Routes
    /// without an ICommonPathEvent have no entry, and their enemies get null.
    /// </summary>
    private readonly Dictionary<EnemyRouteData, PathCommonCtx> _commonContexts;
    /// <summary>
    /// Loads still under way; each is taken out when it completes, whether it succeeded or failed.
    /// </summary>
    private readonly HashSet<IDisposable> _dataLoads = [];
    private readonly HashSet<string> _uniqueIds = [];

    public EnemySpawnerEntity(Ctx ctx)
    {
        _ctx = ctx;
        _commonContexts = ctx.levelData.Routes
            .Where(route => route.pointEvents.Any(pathEvent => pathEvent is ICommonPathEvent))
            .ToDictionary(route => route, _ => AddUnsafe(new PathCommonCtx(defaultIsShooting: false)));

        // Subscribed before the publishing parts below are built, so that a request sent during
        // their construction is not missed.
        AddUnsafe(ctx.onEnemySpawned.SubscribeWithSkip(CreateEnemyEntity));
        // The timer is owned here, so a boss still waiting is dropped when this object is
        // disposed.
        AddUnsafe(ctx.onBossSpawnFired.Subscribe(boss =>
            AddUnsafe(Timers.After(ctx.contentMap.GameSettings.BossAppearingDelay, () => CreateBossEntity(boss)))));
        CreatePm();
        CreateSceneEnemyActivatorPm();
    }

    /// <summary>
    /// Ends pending loads, so that none adds an entity to an owner that is gone.
    /// </summary>
    protected override void OnDispose()
    {
        foreach (var load in _dataLoads)
            load.Dispose();
    }

    /// <summary>
    /// Builds a new object for each request, even on a shared route, because each assigned PathData
    /// counts as a fresh start. The route gives what its enemies have in common; the request gives
    /// start, end and delay.
    /// </summary>
    private static PathData CreatePathData(EnemySpawnData request) => new()
    {
        Path = request.routeData.path,
        Speed = request.routeData.speed,
        PathMode = request.routeData.mode,
        EnemyLookBehaviour = request.routeData.enemyLookBehaviour,
        Events = request.routeData.pointEvents,
        FireDelay = request.routeData.fireDelay,
        FrustumFiring = request.routeData.restrictFireWithFrustum,
        SpawnPathPoint = request.spawnDist,
        DespawnPathPoint = request.despawnDist,
        SpawnDelay = request.spawnDelay,
    };

    private void CreateEnemyEntity(EnemySpawnData request)
    {
        if (!request.routeData.HasPath())
        {
            Refuse(request.enemyId, "Its route has no path.");
            return;
        }

        // The kind of the loaded record, not the id, picks the entity class.
        Load(_ctx.contentMap.EnemiesContent, request.enemyId, (id, data) => data is AirMineEnemyData
            ? new AirMineEnemyEntity(CreateEnemyCtx(request, id, data))
            : new DefaultEnemyEntity(CreateEnemyCtx(request, id, data)), request.view);

        // Add is true only for the first request of a group, so a group of five gets one laser at
        // most. An empty id is tested before Add and does not use up the group's turn; withLaser
        // is tested after it, so a first request without a laser does.
        if (request.enemyId is { Length: > 0 } enemyId && _uniqueIds.Add(request.routeData.groupId)
            && request.routeData.withLaser)
            CreateLaserObject(request.routeData.groupId, enemyId, request.level);
    }

    private void CreateLaserObject(string groupId, string enemyId, int level) => AddUnsafe(new LaserObjectEntity(new()
    {
        level = level,
        enemyId = enemyId,
        groupId = groupId,
        contentMap = _ctx.contentMap,
        parent = _ctx.enemiesParentNode,
        onEnemySpawned = _ctx.onEnemySpawned,
        onEnemyDestroyed = _ctx.onEnemyDestroyed,
        objectPoolController = _ctx.objectPoolController,
    }));

    private void CreateBossEntity(BossSpawnEvent boss) => Load(_ctx.contentMap.BossContent, boss.BossId, (id, data) =>
    {
        var ctx = new BossCtx(CreateCommonCtx(id, data), _ctx.externalDialogueRequest);
        // Both the id and the kind of record must match. The throw happens inside the Select of
        // Load, so a mismatch ends as a failed load and the boss is refused.
        return (id, data) switch
        {
            (FirstBossEnemyEntity.BossId, Boss1Data) => new FirstBossEnemyEntity(ctx),
            (FirstBossSecondAppearanceEnemyEntity.BossId, Boss1SecondAppearanceData) =>
                new FirstBossSecondAppearanceEnemyEntity(ctx),
            _ => throw new InvalidDataException($"No boss has that id and a record of the kind {data.GetType().Name}."),
        };
    });

    /// <param name="sceneView">The object of an enemy placed in the scene, which goes if the enemy cannot come.</param>
    private void Load<TData>(
        Content<TData> content, string? id, Func<string, TData, EnemyEntityBase> create, EnemyView? sceneView = null)
    {
        if (string.IsNullOrEmpty(id))
        {
            Refuse(id, "Its id is empty.", sceneView);
            return;
        }

        var load = new SingleAssignmentDisposable();
        // Added before the subscription starts, because a load that completes at once calls Remove
        // within it; added afterwards, a finished load would stay in the set.
        _dataLoads.Add(load);
        // An exception from create leaves Select as a resumable error, which alone would not end
        // the stream. OnErrorResumeAsFailure makes it a failed completion, so the handle is
        // removed and the fault reaches Refuse.
        load.Disposable = content.LoadDataAsync(id)
            .Select(data => create(id, data))
            .OnErrorResumeAsFailure()
            .Do(onCompleted: _ => _dataLoads.Remove(load))
            .WhenLoaded(entity => AddUnsafe(entity), fault => Refuse(id, fault.Message, sceneView));
    }

    private void Refuse(string? enemyId, string fault, EnemyView? sceneView = null)
    {
        Log.Error($"The enemy \"{enemyId}\" cannot enter play. {fault}");

        // Unbound, it would stand there for good: seen, in the way of shots, and never to be destroyed.
        if (sceneView.Exists())
            sceneView.Node.Destroy();
        // Evens out the level's count of requests. The wait of one frame keeps the record from
        // arriving while the request itself is still being handed to its listeners.
        AddUnsafe(Frames.After(1, () => _ctx.onEnemyDestroyed.Notify(new EnemyDestructionData { enemyId = enemyId })));
    }

    /// <summary>
    /// Lays the request's values over the common ones. A route without shared events yields a null
    /// pathCommonCtx, which leaves fire to the enemy's own permissions.
    /// </summary>
    private EnemyEntityBase.CtxBase CreateEnemyCtx(EnemySpawnData request, string id, EnemyData data) =>
        CreateCommonCtx(id, data) with
        {
            level = request.level,
            spawnTimestamp = request.timestamp,
            view = request.view,
            spawnData = request.spawnData,
            offset = request.offset,
            overrideDrop = request.overrideDrop,
            groupId = request.routeData.groupId,
            pathData = CreatePathData(request),
            pathCommonCtx = _commonContexts.GetValueOrDefault(request.routeData),
        };

    /// <summary>
    /// Holds what enemies and bosses share. A boss keeps level 1 and the current time as its start;
    /// CreateEnemyCtx replaces both from the request.
    /// </summary>
    private EnemyEntityBase.CtxBase CreateCommonCtx(string id, EnemyDataBase data) => new()
    {
        enemyId = id,
        enemyDataBase = data,
        level = 1,
        spawnTimestamp = Time.Now,
        parent = _ctx.enemiesParentNode,
        ammoParent = _ctx.ammoParentNode,
        contentMap = _ctx.contentMap,
        playerSpeed = _ctx.levelData.speed,
        expandedCameraFrustum = _ctx.expandedCameraFrustum,
        topPlaneCameraFrustum = _ctx.topPlaneCameraFrustum,
        positionProjector = _ctx.planeProjector,
        objectPoolController = _ctx.objectPoolController,
        cameraMovementDecoratorProvider = _ctx.cameraMovementDecoratorProvider,
        playerWorldPos = _ctx.playerWorldPos,
        playerAreaDist = _ctx.playerAreaDist,
        destructionDist = _ctx.destructionDist,
        superModeState = _ctx.superModeState,
        registerBezierCalcRequest = _ctx.registerBezierCalcRequest,
        onBezierPositionCalculated = _ctx.onBezierPositionCalculated,
        onEnemySpawned = _ctx.onEnemySpawned,
        onEnemyDestroyed = _ctx.onEnemyDestroyed,
        onEnemyUnitDestroyed = _ctx.onEnemyUnitDestroyed,
        onAmmoSpawnRequest = _ctx.onAmmoSpawnRequest,
        onTaskUpdated = _ctx.onTaskMessage,
        onVibrationPlay = _ctx.onVibrationPlay,
        onAudioPlay = _ctx.onAudioPlay,
    };

    private void CreatePm() => AddUnsafe(new EnemySpawnerPm(new EnemySpawnerPm.Ctx
    {
        levelData = _ctx.levelData,
        onEnemySpawn = _ctx.onEnemySpawned,
        triggerDist = _ctx.triggerDist,
        onSpawnLootEventTriggered = _ctx.onSpawnLootEventTriggered,
        enemiesLevel = _ctx.enemiesLevel,
    }));

    /// <summary>
    /// The scene is searched once, during construction, so a SceneEnemyView that is added later is
    /// not in the list.
    /// </summary>
    private void CreateSceneEnemyActivatorPm() => AddUnsafe(new SceneEnemyActivatorPm(new SceneEnemyActivatorPm.Ctx
    {
        sceneEnemies = Stage.FindAll<SceneEnemyView>(),
        topPlaneCameraFrustum = _ctx.topPlaneCameraFrustum,
        onEnemySpawn = _ctx.onEnemySpawned,
    }));
}
