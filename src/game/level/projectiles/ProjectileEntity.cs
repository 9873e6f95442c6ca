/*
 * Ties together the parts of one shot: the loaded record, the object that computes its flight, and
 * the view that shows it. The constructor requests the record, Launch starts the flight from it,
 * and CreateView attaches a pooled view to a shot already flying. Hits reach the flight through
 * _onHit, whether a collider or a screen check found them. Each ending comes through _onDestroy to
 * End, which sends out the consequences and then disposes of the whole, returning the view to its
 * pool.
 */
namespace Galewing.Game.Levels;

/// <summary>One bullet or missile. It flies from when its record arrives, gains a pooled view, and ends itself.</summary>
public sealed class ProjectileEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required Content<ProjectileData> projectileContent { get; init; }
        public required string ammoId { get; init; }
        public required SceneObject parent { get; init; }
        public required Vector3 startWorldPos { get; init; }
        public required float fireDirection { get; init; }
        public required int layer { get; init; }
        public required IObjectPoolController objectPoolController { get; init; }
        public required Camera camera { get; init; }
        public required ICameraFrustum screenFrameClosenessFrustum { get; init; }
        public required float speedMultiplier { get; init; }
        public required float bias { get; init; }
        public required float timestampFired { get; init; }
        public required float damageMultiplier { get; init; }
        public required ReactiveEvent<ProjectileHitInfo> onProjectileHit { get; init; }
        public required ReactiveEvent<ProjectileDisposeInfo> onProjectileDisposed { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
        public required WeaponPm? weaponPm { get; init; }
        public required ReactiveEvent<Vector3, string> onExplosion { get; init; }
    }

    private static readonly int PlayerAmmoLayer = Layers.Table.NumberOf(Layers.PlayerAmmo);

    private readonly Ctx _ctx;

    // A record that arrives late moves the shot's time with it, or the shot would start as far along as the wait was long.
    private readonly float _requestedAt = Time.Now;
    /// <summary>
    /// Shared by the flight and the view: a missile writes its heading here, the view turns with
    /// it, and End fires the last pattern along it.
    /// </summary>
    private readonly ObservableValue<float> _viewRotation;
    private readonly ReactiveEvent<ProjectileDestructionReason> _onDestroy;
    private readonly ReactiveEvent<DamageReceiverPm, Vector3> _onHit;
    private ProjectileData _data;
    private ProjectilePmBase? _pm;
    private IObjectPool<ProjectileViewBase>? _pool;
    private ProjectileViewBase? _view;
    private AudioEventsType? _loopSound;

    public ProjectileEntity(Ctx ctx)
    {
        _ctx = ctx;
        _viewRotation = AddUnsafe(new ObservableValue<float>(ctx.fireDirection));
        _onDestroy = AddUnsafe(new ReactiveEvent<ProjectileDestructionReason>());
        _onHit = AddUnsafe(new ReactiveEvent<DamageReceiverPm, Vector3>());
        // Subscribed before the record is requested, since the flight may end inside Launch and
        // End must hear of it.
        AddUnsafe(_onDestroy.SubscribeWithSkip(End));
        AddUnsafe(ctx.projectileContent.LoadDataAsync(ctx.ammoId).Subscribe(Launch));
    }

    protected override void OnDispose()
    {
        // Set only once a loop has been started, so a shot without one sends no stop.
        if (_loopSound is { } loop)
            _ctx.onAudioPlay.Notify(AudioContext.Stop(loop));
        // Still null when the shot ended before its view had loaded.
        if (_view is not null)
            _pool?.Release(_view);
    }

    private void Launch(ProjectileData data)
    {
        _data = data;

        // Adopted before it flies: it may end where it is born.
        var pm = _pm = AddUnsafe(CreatePm());
        pm.Launch();
        // A shot born outside the screen limit has already run End by now, and must not go on to
        // load a view that nothing would release.
        if (IsDisposed)
            return;

        var prefabId = data.prefabId.NullIfEmpty() ?? _ctx.ammoId;
        AddUnsafe(_ctx.projectileContent.LoadView<ProjectileViewBase>(prefabId, _ctx.ammoId, view => CreateView(view, pm)));
    }

    private ProjectilePmBase CreatePm()
    {
        // Only the wait for the record is added to the firing time. A shot fired at 10.0,
        // requested at 10.05 and launched at 10.45 counts as fired at 10.4, so it starts with the
        // age of 0.05 that it had on request.
        var ctx = new ProjectilePmBase.Ctx
        {
            startPos = _ctx.startWorldPos,
            timestampFired = _ctx.timestampFired + (Time.Now - _requestedAt),
            damageMultiplier = _ctx.damageMultiplier,
            speedMultiplier = _ctx.speedMultiplier,
            projectileData = _data,
            viewRotation = _viewRotation,
            onDestroy = _onDestroy,
            onHit = _onHit,
            layer = _ctx.layer,
            bias = _ctx.bias,
            onProjectileHit = _ctx.onProjectileHit,
            screenFrameClosenessFrustum = _ctx.screenFrameClosenessFrustum,
        };
        return _data.type switch
        {
            ProjectileData.Type.Bullet => new BulletProjectilePm(ctx),
            ProjectileData.Type.Missile => new MissileProjectilePm(ctx),
            _ => throw new ArgumentOutOfRangeException(nameof(_data.type), $"The projectile \"{_ctx.ammoId}\" states none."),
        };
    }

    private void CreateView(ProjectileViewBase template, ProjectilePmBase pm)
    {
        _pool = _ctx.objectPoolController.GetPool(template);
        _view = _pool.Spawn(_ctx.parent);
        // Set on each spawn, as a pooled view may last have served a shot on another layer.
        _view.Node.SetLayerRecursively(_ctx.layer);
        _view.SetCtx(new ProjectileViewBase.Ctx
        {
            viewRotation = _viewRotation,
            onHit = _onHit,
            projectilePm = pm,
        });

        // This kind of view reports no contacts itself, so a separate check casts rays through its
        // points and feeds the same _onHit that a collider view uses.
        if (_view is ProjectedProjectileView projected)
            CreateScreenSpaceCollision(projected);
        if (_ctx.layer != PlayerAmmoLayer)
            PlayEnemySounds();
    }

    private void CreateScreenSpaceCollision(ProjectedProjectileView view) => AddUnsafe(new ScreenSpaceCollisionPm(new()
    {
        checkPoints = view.CheckPoints,
        layerMask = Layers.GetCollisionMatrix(_ctx.layer),
        camera = _ctx.camera,
        onHit = _onHit,
    }));

    private void PlayEnemySounds()
    {
        // Default in the record means that no sound was chosen, and one is then found from the
        // rest of the data.
        _ctx.onAudioPlay.Notify(AudioContext.Play(_data.customAudioType == AudioEventsType.Default
            ? ProjectileAudioTypeConstructor.FindActivationType(_data)
            : _data.customAudioType));
        if (_data.projectileType is not (ProjectileType.Rocket or ProjectileType.Laser))
            return;

        // Kept so that OnDispose can stop the same sound that is started here.
        _loopSound = ProjectileAudioTypeConstructor.FindLoopType(_data);
        _ctx.onAudioPlay.Notify(AudioContext.Play(_loopSound.Value));
    }

    private void End(ProjectileDestructionReason reason)
    {
        var position = _pm?.Position ?? default;
        // The follow-up pattern is fired only by a shot that ran out, not by one that hit or was
        // destroyed from outside, and only if there is a weapon to fire it. The explosion below
        // has no such condition and follows any ending.
        if (reason == ProjectileDestructionReason.EndOfLifetime && _data.onDestroyPattern.IsNotEmpty())
            _ctx.weaponPm?.FireOnce(_data.onDestroyPattern, position, _viewRotation.Value);
        if (_data.onDestroyExplosion.IsNotEmpty())
            _ctx.onExplosion.Notify(position, _data.onDestroyExplosion);
        _ctx.onProjectileDisposed.Notify(new ProjectileDisposeInfo(position, _data, reason));
        // Comes last, because it gives back the view and ends the subscriptions, while the notices
        // above still describe the shot from its live state.
        Dispose();
    }
}
