/*
 * Turns spawn requests into projectiles, projectile groups and lasers under a budget per frame.
 * OnRequest spawns at once while the budget lasts and otherwise queues; DrainRequests, run on the
 * frame update, spends what is left on the queue and then resets the count. SpawnAmmo picks the
 * form by ammoType, and plays the shot sound for projectiles and groups, while lasers are handed
 * the audio event themselves. Projectiles report their hits and ends on two events owned here,
 * from which a ProjectileImpactSpawnerEntity shows the effects.
 */
namespace Galewing.Game.Levels;

/// <summary>Brings all ammunition into being. Dense fire is spread over frames, never dropped.</summary>
public sealed class AmmoSpawnerEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required IReadOnlyReactiveEvent<AmmoSpawnInfo> onAmmoSpawnRequest { get; init; }
        public required ContentMap contentMap { get; init; }
        public required IObjectPoolController objectPoolController { get; init; }
        public required Camera camera { get; init; }
        public required IFixedProjector ammoPlacementProjector { get; init; }
        public required IParametricProjector projector { get; init; }
        public required SceneObject vfxParent { get; init; }
        public required ReactiveEvent<VibrationPlayConfiguration?> onVibrationPlay { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
        public required ReadOnlyObservableValue<PlayerSuperModePm.SuperModeState> superModeState { get; init; }
        public required ICameraFrustum screenFrameClosenessFrustum { get; init; }
        public required ReactiveEvent<Vector3, string> onExplosion { get; init; }
        public required PlaneEventConstructor planeEventConstructor { get; init; }
    }

    /// <summary>
    /// Counted in requests: a group uses up one spawn, however many projectiles it holds.
    /// </summary>
    private const int MaxSpawnsPerFrame = 20;

    private readonly Ctx _ctx;
    private readonly ReactiveEvent<ProjectileHitInfo> _onProjectileHit;
    private readonly ReactiveEvent<ProjectileDisposeInfo> _onProjectileDisposed;
    private readonly AmmoAudioEventTrigger _audioEventTrigger;
    private readonly LaserSupermodeSound _laserSupermodeSound;
    private readonly Queue<AmmoSpawnInfo> _spawnRequests = new(32);
    private int _spawnedThisFrame;

    public AmmoSpawnerEntity(Ctx ctx)
    {
        _ctx = ctx;
        // This event and the next must exist before the impact spawner below, which subscribes to
        // them in its constructor.
        _onProjectileHit = AddUnsafe(new ReactiveEvent<ProjectileHitInfo>());
        _onProjectileDisposed = AddUnsafe(new ReactiveEvent<ProjectileDisposeInfo>());
        _audioEventTrigger = new AmmoAudioEventTrigger(ctx.planeEventConstructor);
        _laserSupermodeSound = new LaserSupermodeSound(ctx.onAudioPlay, ctx.planeEventConstructor);

        AddUnsafe(ctx.onAmmoSpawnRequest.SubscribeWithSkip(OnRequest));
        AddUnsafe(Frames.Update.Subscribe(DrainRequests));
        AddUnsafe(new ProjectileImpactSpawnerEntity(new ProjectileImpactSpawnerEntity.Ctx
        {
            contentMap = ctx.contentMap,
            objectPoolController = ctx.objectPoolController,
            vfxParent = ctx.vfxParent,
            onProjectileHit = _onProjectileHit,
            onProjectileDisposed = _onProjectileDisposed,
        }));
    }

    /// <summary>
    /// Sends stop requests through the caller's onAudioPlay, which must therefore still be usable
    /// when this entity is disposed.
    /// </summary>
    protected override void OnDispose() => _audioEventTrigger.StopAmmoAudio(_ctx.onAudioPlay);

    private void OnRequest(AmmoSpawnInfo info)
    {
        // A laser skips the queue even when the budget is spent, yet SpawnAmmo still counts it,
        // which leaves less room for queued shots in the next drain.
        if (_spawnedThisFrame < MaxSpawnsPerFrame || info.ammoType == AmmoType.Laser)
            SpawnAmmo(info);
        else
            _spawnRequests.Enqueue(info);
    }

    private void DrainRequests()
    {
        // Take 50 projectile requests that arrive between two updates: 20 spawn at once and 30
        // wait. The next update finds the count at 20, takes none and resets it; if nothing new
        // arrives, the two updates after that spawn 20 and 10.
        while (_spawnedThisFrame < MaxSpawnsPerFrame && _spawnRequests.TryDequeue(out var info))
            SpawnAmmo(info);
        // Reset after the drain, so that requests raised from here on share one budget with the
        // next drain.
        _spawnedThisFrame = 0;
    }

    private void SpawnAmmo(in AmmoSpawnInfo info)
    {
        _spawnedThisFrame++;
        switch (info.ammoType)
        {
            case AmmoType.Laser:
                SpawnLaser(info);
                break;
            case AmmoType.ProjectileGroup:
                // One sound stands for the whole group, chosen by the group's own id and not by
                // those of its items.
                PlayShotSound(info);
                SpawnProjectileGroup(info);
                break;
            case AmmoType.Projectile:
                PlayShotSound(info);
                SpawnProjectile(info, bias: 0f);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(info.ammoType), $"The pattern of \"{info.ammoId}\" states none.");
        }
    }

    private void PlayShotSound(in AmmoSpawnInfo info) =>
        _audioEventTrigger.TriggerAmmoAudio(info, _ctx.onAudioPlay, _ctx.contentMap.AudioConfig, _ctx.superModeState.Value);

    private void SpawnProjectileGroup(in AmmoSpawnInfo info)
    {
        // One bias serves the whole group. A slot other than Central, Top or the two wings throws
        // here, before any item is spawned.
        var bias = ProjectileGroupUtils.GetShift(info.slot, _ctx.contentMap.GameSettings.SuperModeSettings);
        if (_ctx.contentMap.ProjectileGroupContent.LoadData(info.ammoId).items is not { } items)
        {
            Log.Error($"The projectile group \"{info.ammoId}\" is missing or has no items.");
            return;
        }

        // Each item takes its own projectile id and an offset from the group's position;
        // direction, layer, multipliers and firing time stay those of the request.
        foreach (var item in items)
            SpawnProjectile(info with { ammoId = item.projectileId, pos = info.pos + item.delta.ToXZ(0f) }, bias);
    }

    /// <summary>
    /// A shot that has waited in the queue still carries the timestampFired of its request, not the
    /// time at which it is spawned.
    /// </summary>
    private void SpawnProjectile(in AmmoSpawnInfo info, float bias) => AddUnsafe(new ProjectileEntity(new ProjectileEntity.Ctx
    {
        projectileContent = _ctx.contentMap.ProjectileContent,
        ammoId = info.ammoId,
        parent = info.parent,
        startWorldPos = _ctx.ammoPlacementProjector.Project(info.pos),
        fireDirection = info.dir,
        layer = info.layer,
        objectPoolController = _ctx.objectPoolController,
        camera = _ctx.camera,
        screenFrameClosenessFrustum = _ctx.screenFrameClosenessFrustum,
        speedMultiplier = info.speedMultiplier,
        bias = bias,
        timestampFired = info.timestampFired,
        damageMultiplier = info.damageMultiplier,
        onProjectileHit = _onProjectileHit,
        onProjectileDisposed = _onProjectileDisposed,
        onAudioPlay = _ctx.onAudioPlay,
        weaponPm = info.weaponPm,
        onExplosion = _ctx.onExplosion,
    }));

    /// <summary>
    /// Unlike a projectile, a laser receives info.pos unprojected, as its local origin. What it can
    /// hit follows from the collision matrix of the shot's layer.
    /// </summary>
    private void SpawnLaser(in AmmoSpawnInfo info) => AddUnsafe(new LaserShotEntity(new LaserShotEntity.Ctx
    {
        shotIdx = info.shotIdx,
        damageMultiplier = info.damageMultiplier,
        ammoId = info.ammoId,
        laserContent = _ctx.contentMap.LaserContent,
        parent = info.parent,
        originLocalPos = info.pos,
        fireDirection = info.dir,
        targetsLayerMask = Layers.GetCollisionMatrix(info.layer),
        onVibrationPlay = _ctx.onVibrationPlay,
        objectPoolController = _ctx.objectPoolController,
        gameSettings = _ctx.contentMap.GameSettings,
        projector = _ctx.projector,
        onAudioPlay = _ctx.onAudioPlay,
        planeEventConstructor = _ctx.planeEventConstructor,
        supermodeSound = _laserSupermodeSound,
    }));
}
