/*
 * Runs one path at a time through a chain of small parts. Follow ends the old parts, sets speed
 * and length, and builds a follower that writes the raw position and direction. Once there is a
 * raw position, OnPlaced builds the rest: pipes from the raw values to the published ones, and
 * parts for firing, speed, roll, drops and leaving. The speed part writes the speed that the
 * follower reads on its next step. Parts of one path go into _pathFollowingDisposable; what
 * outlives a path is added to the enemy itself.
 */
namespace Galewing.Game.Enemies;

/// <summary>Turns an enemy's current path into its position, facing, roll, fire permission and leaving of play.</summary>
/// <remarks>A new path ends all that was built for the one before; only the immunity and the aiming targets carry over.</remarks>
public sealed class EnemyPm : BaseDisposable
{
    /// <summary>
    /// A null leaves a part out: without roll no movement feedback, without onDisposeAttempt no
    /// watch for leaving, without pathCommonCtx no route-wide hold on fire. The immunity part needs
    /// both topPlaneCameraFrustum and canTakeDamage.
    /// </summary>
    public readonly record struct Ctx
    {
        public required int level { get; init; }
        public required Vector3 offset { get; init; }

        /// <summary>Degrees a second; the turn is instant at 0, and from <see cref="InfiniteRotationSpeed"/> up.</summary>
        public required float rotationSpeed { get; init; }

        public required float playerSpeed { get; init; }
        public required float ammoSpeed { get; init; }
        public required float ammoAcceleration { get; init; }
        public required ICameraFrustum expandedCameraFrustum { get; init; }
        public required ICameraFrustum? topPlaneCameraFrustum { get; init; }
        public required IParametricProjector playerPosProjector { get; init; }
        public required CameraMovementPositionDecoratorProvider cameraMovementDecoratorProvider { get; init; }
        public required PathCommonCtx? pathCommonCtx { get; init; }
        public required ReadOnlyObservableValue<EnemyView?> view { get; init; }
        public required ReadOnlyObservableValue<PathData?> pathData { get; init; }
        public required ReadOnlyObservableValue<Vector3> playerWorldPos { get; init; }
        public required ReadOnlyObservableValue<float> destructionDist { get; init; }
        public required ReadOnlyObservableValue<float> playerAreaDist { get; init; }
        public required ReadOnlyObservableValue<float> movingWithCameraStartTime { get; init; }
        public required IReadOnlyReactiveEvent<BezierBatch> registerBezierCalcRequest { get; init; }
        public required IReadOnlyReactiveEvent<BezierBatch> onBezierPositionCalculated { get; init; }
        public required ObservableValue<Vector3> position { get; init; }
        public required ObservableValue<Quaternion> currentRotation { get; init; }
        public required ObservableValue<float> speed { get; init; }
        public required ObservableValue<float> pathLengthPassed { get; init; }
        public required ObservableValue<float>? roll { get; init; }
        public required ObservableValue<bool> isShooting { get; init; }
        public required ObservableValue<bool>? canTakeDamage { get; init; }
        public required ObservableValue<bool> isPositionInitialized { get; init; }
        public required ReactiveTrigger? onDisposeAttempt { get; init; }
        public required ReactiveEvent<EnemySpawnData> onEnemySpawned { get; init; }
    }

    public const float InfiniteRotationSpeed = 1000;

    /// <summary>
    /// How far below the player area the point lies that <see cref="EnemyLookBehaviour.LookDownCenter"/> faces.
    /// </summary>
    private const float DownCenterDistance = 12;

    private readonly Ctx _ctx;
    private readonly ObservableValue<Vector3> _rawPosition;
    private readonly ObservableValue<Vector3> _rawRotation;
    /// <summary>
    /// Has the offset but not the camera's movement, so that roll feedback follows the enemy's own
    /// motion and not the scrolling.
    /// </summary>
    private readonly ObservableValue<Vector3> _positionLocal;
    private readonly ObservableValue<bool> _hasRawPosition;
    private readonly List<IDisposable> _pathFollowingDisposable = new(12);
    private ReadOnlyObservableValue<Vector3>? _projectedPlayerPosition;
    private ReadOnlyObservableValue<Vector3>? _downCenterPosition;

    public EnemyPm(Ctx ctx)
    {
        _ctx = ctx;
        _rawPosition = AddUnsafe(new ObservableValue<Vector3>());
        _rawRotation = AddUnsafe(new ObservableValue<Vector3>());
        _positionLocal = AddUnsafe(new ObservableValue<Vector3>());
        _hasRawPosition = AddUnsafe(new ObservableValue<bool>());
        AddUnsafe(ctx.pathData.Subscribe(Follow));
        // The frustum test must wait for a real position; run on the initial value, it could open
        // the enemy to damage too early.
        AddUnsafe(ctx.isPositionInitialized.WhenFirstTrue(CreateDamageImmunePm));
    }

    private float Height => _ctx.position.Value.Y;

    /// <summary>
    /// Built on first use and owned by the enemy, so later paths reuse it. Height is read anew
    /// whenever the player's position changes, which puts the target level with the enemy at that
    /// moment.
    /// </summary>
    private ReadOnlyObservableValue<Vector3> ProjectedPlayerPosition => _projectedPlayerPosition ??=
        AddUnsafe(_ctx.playerWorldPos.Select(player => _ctx.playerPosProjector.Project(player, Height)).ToReadOnlyValue());

    /// <summary>
    /// With a playerAreaDist of 50 the point is (0, Height, 38).
    /// </summary>
    private ReadOnlyObservableValue<Vector3> DownCenterPosition => _downCenterPosition ??=
        AddUnsafe(_ctx.playerAreaDist.Select(z => new Vector3(0, Height, z - DownCenterDistance)).ToReadOnlyValue());

    /// <summary>
    /// The parts of a path are held only in the list, so without this they would outlive the enemy.
    /// </summary>
    protected override void OnDispose() => EndPath();

    private void KeepForPath(IDisposable part) => _pathFollowingDisposable.Add(part);

    private void EndPath()
    {
        _pathFollowingDisposable.ForEach(part => part.Dispose());
        _pathFollowingDisposable.Clear();
    }

    /// <summary>
    /// Null ends the path and builds nothing, so the enemy stays where it was last placed.
    /// </summary>
    private void Follow(PathData? pathData)
    {
        EndPath();
        if (pathData is null)
            return;

        // Speed 0 holds a delayed enemy, since its length grows by time multiplied by speed: with
        // a delay of 2 and a speed of 5 it stands for two seconds, then moves at 5. The timer
        // belongs to the path, so a new path cancels a pending start.
        _ctx.speed.Value = pathData.SpawnDelay > 0 ? 0 : pathData.Speed;
        if (pathData.SpawnDelay > 0)
            KeepForPath(Timers.After(pathData.SpawnDelay, () => _ctx.speed.Value = pathData.Speed));

        // Must precede the follower: the Bezier one sets its spawn length in the constructor, and
        // a reset after that would lose it.
        _ctx.pathLengthPassed.Value = 0;
        CreatePathFollowingPm(pathData.Path, pathData.SpawnPathPoint);
        // A PointPath has published by now, from its constructor; the other followers publish on a
        // later step, and the parts built in OnPlaced need a raw position to start from.
        KeepForPath(_hasRawPosition.WhenFirstTrue(() => OnPlaced(pathData)));
    }

    private void OnPlaced(PathData pathData)
    {
        // Comes first, because it sets the position that the look directions, the frustum check
        // and the watch for leaving read.
        CreateDecoratedPositionPipe(updateEveryFrame: pathData.Path is PointPath, pathData.PathMode);
        CreateDecoratedRotationPipe(pathData.EnemyLookBehaviour);
        CreateFireControlPm(pathData);
        CreateSpeedControlPm(pathData);
        CreateMovementFeedbackPm(pathData.EnemyLookBehaviour);
        KeepForPath(_ctx.view.WhenFirstSet(view => CreateSubUnitDropPm(pathData, view)));
        CreateDisposingPm(pathData.DespawnPathPoint, pathData.Path.DisposeMode);

        // Last, because whoever waits for this may take the path away again.
        _ctx.isPositionInitialized.Value = true;
    }

    private void CreateDamageImmunePm()
    {
        if (_ctx is { topPlaneCameraFrustum: { } frustum, canTakeDamage: { } canTakeDamage })
            AddUnsafe(new DamageImmunePm(
                new() { topPlaneCameraFrustum = frustum, position = _ctx.position, canTakeDamage = canTakeDamage }));
    }

    private void CreatePathFollowingPm(IPath path, float spawnPathPoint)
    {
        // The first path counts from the start time, so an enemy built late catches up: started at
        // 10 and first stepped at 10.5 with speed 4, it moves 2 along at once. A later path counts
        // from now, or time spent before it would be added to its length.
        var common = new PathFollowingPmBase.Ctx
        {
            startMovingTimestamp = _ctx.isPositionInitialized.Value ? Time.Now : _ctx.movingWithCameraStartTime.Value,
            path = path,
            speed = _ctx.speed,
            pathLengthPassed = _ctx.pathLengthPassed,
            position = _rawPosition,
            rotation = _rawRotation,
            hasPosition = _hasRawPosition,
        };
        var batch = new BezierPathFollowingPm.Ctx
        {
            spawnPathLength = spawnPathPoint,
            registerBezierCalcRequest = _ctx.registerBezierCalcRequest,
            onBezierPositionCalculated = _ctx.onBezierPositionCalculated,
        };

        KeepForPath(path switch
        {
            BezierPath => new BezierPathFollowingPm(batch, common),
            PointPath => new PointPathFollowingPm(common),
            _ => new CommonPathFollowingPm(common),
        });
    }

    /// <summary>
    /// A PointPath publishes once, so it would not move with the camera unless each step placed it
    /// again; other paths are placed whenever their follower announces a position.
    /// </summary>
    private void CreateDecoratedPositionPipe(bool updateEveryFrame, PathMode pathMode)
    {
        var offset = new OffsetPositionDecorator(_ctx.offset);
        var cameraMovement = pathMode == PathMode.MovingWithCamera
            ? _ctx.cameraMovementDecoratorProvider.Get(_ctx.movingWithCameraStartTime.Value)
            : null;

        Place(_rawPosition.Value);
        KeepForPath(
            updateEveryFrame ? Frames.Step.Subscribe(() => Place(_rawPosition.Value)) : _rawPosition.SubscribeWithSkip(Place));

        // With raw (1, 0, 3), an offset of (2, 0, 0) and 5 scrolled, local is (3, 0, 3) and the
        // position lies 5 further along Vectors.Forward. The position is set before local is
        // announced, so listeners to local find both up to date.
        void Place(Vector3 raw)
        {
            var local = offset.Modify(raw);
            _ctx.position.Value = cameraMovement?.Modify(local) ?? local;
            _positionLocal.SetValueAndForceNotify(local);
        }
    }

    private void CreateDecoratedRotationPipe(EnemyLookBehaviour enemyLookBehaviour)
    {
        var decorator = CreateDirectionDecorator(enemyLookBehaviour);
        // A follower publishes position before direction, so a decorator that aims from the
        // position uses the one of the same step. A zero direction gives no heading and is
        // dropped; the rotation then keeps its last value.
        var rotations = _rawRotation
            .Select(tangent => decorator?.Modify(tangent) ?? tangent)
            .Where(direction => direction != Vector3.Zero)
            .Select(Rotations.LookAlong);

        // A speed of 90 goes through the dumper; 0, 1000 or a negative speed takes each rotation
        // as it comes.
        KeepForPath(_ctx.rotationSpeed is > 0 and < InfiniteRotationSpeed
            ? new QuaternionRotationDumper(new QuaternionRotationDumper.Ctx
            {
                rotationSpeed = _ctx.rotationSpeed,
                targetRotation = rotations,
                currentRotation = _ctx.currentRotation,
            })
            : rotations.Subscribe(rotation => _ctx.currentRotation.Value = rotation));
    }

    /// <summary>
    /// Null leaves the path's own tangent as the direction, which is how Tangent and any value not
    /// listed are handled. Both player behaviours share one projected target, made when first asked
    /// for.
    /// </summary>
    private IVectorDecorator? CreateDirectionDecorator(EnemyLookBehaviour enemyLookBehaviour) => enemyLookBehaviour switch
    {
        EnemyLookBehaviour.LookUp => new FixedVectorDecorator(Vectors.Forward),
        EnemyLookBehaviour.LookDown => new FixedVectorDecorator(-Vectors.Forward),
        EnemyLookBehaviour.LookAtPlayer => new DynamicDirectionDecorator(ProjectedPlayerPosition, _ctx.position),
        EnemyLookBehaviour.LookAtPlayerPredictive => new DynamicDirectionDecoratorPredictive(
            _ctx.position, ProjectedPlayerPosition, _ctx.playerSpeed, Vectors.Forward, _ctx.ammoSpeed, _ctx.ammoAcceleration),
        EnemyLookBehaviour.LookDownCenter => new DynamicDirectionDecorator(DownCenterPosition, _ctx.position),
        EnemyLookBehaviour.BottomTangent => new LocalRotationDecorator(-90, Vectors.Up),
        _ => null,
    };

    /// <summary>
    /// Fire needs three permissions at once: the delay is over, the enemy's own path events allow
    /// it, and so do the events shared by its route. The frustum is not one of the three; it only
    /// decides when the delay may begin.
    /// </summary>
    private void CreateFireControlPm(PathData pathData)
    {
        IShootingPermission start = pathData.FrustumFiring
            ? new FrustumShootingPermission(Frames.Update, _ctx.position, _ctx.expandedCameraFrustum)
            : new ConstShootingPermission(true);
        IShootingPermission routeWide = _ctx.pathCommonCtx is { } common
            ? new PathEventCommonShootingPermission(_ctx.pathLengthPassed, pathData.Path, pathData.Events, common)
            : new ConstShootingPermission(true);
        var delay =
            new TimeoutShootingPermission(start.Observe.Where(mayStart => mayStart).AsUnitObservable(), pathData.FireDelay);
        var personal = new PathEventPersonalShootingPermission(_ctx.pathLengthPassed, pathData.Path, pathData.Events);

        // CombineLatest gives nothing until each of the three has given a value; after that a
        // change in one recomputes the result, and a single false stops fire.
        KeepForPath(Observable.CombineLatest(delay.Observe, personal.Observe, routeWide.Observe, (a, b, c) => a && b && c)
            .Subscribe(mayFire => _ctx.isShooting.Value = mayFire));
    }

    private void CreateSpeedControlPm(PathData pathData) =>
        KeepForPath(
            new SpeedControlPm(new() { pathData = pathData, passedPathLength = _ctx.pathLengthPassed, speed = _ctx.speed }));

    private void CreateMovementFeedbackPm(EnemyLookBehaviour enemyLookBehaviour)
    {
        if (_ctx.roll is not { } roll)
            return;

        var feedback = new MovementFeedbackPmBase.Ctx
        {
            positionLocal = _positionLocal,
            currentRotation = _ctx.currentRotation,
            roll = roll,
        };
        KeepForPath(enemyLookBehaviour == EnemyLookBehaviour.Tangent
            ? new TangentMovementFeedbackPmBase(feedback)
            : new SideMovementFeedbackPmBase(feedback));
    }

    /// <summary>
    /// Runs when the view is first set, which may be after placing. A path without drop events or a
    /// view without EnemySubViews gets no part.
    /// </summary>
    private void CreateSubUnitDropPm(PathData pathData, EnemyView view)
    {
        var dropEvents = pathData.Events.OfType<DropSubEnemyEvent>().ToArray();
        if (dropEvents.Length == 0 || view.Node.Get<EnemySubViews>() is not { } subViews)
            return;

        KeepForPath(new EnemySubUnitDropPm(new EnemySubUnitDropPm.Ctx
        {
            level = _ctx.level,
            path = pathData.Path,
            dropSubEnemyEvents = dropEvents,
            enemySubViews = subViews,
            pathLengthPassed = _ctx.pathLengthPassed,
            speed = _ctx.speed,
            onEnemySpawned = _ctx.onEnemySpawned,
        }));
    }

    /// <summary>
    /// The part belongs to the path, so its counts of skipped values start afresh with the next
    /// one.
    /// </summary>
    private void CreateDisposingPm(float despawnPathPoint, DisposeMode disposeMode)
    {
        if (_ctx.onDisposeAttempt is not { } onDisposeAttempt)
            return;

        KeepForPath(new DisposingPm(new DisposingPm.Ctx
        {
            despawnLengthOnPath = despawnPathPoint,
            disposeMode = disposeMode,
            passedPathLength = _ctx.pathLengthPassed,
            destructionDist = _ctx.destructionDist,
            position = _ctx.position,
            onDisposeAttempt = onDisposeAttempt,
        }));
    }
}
