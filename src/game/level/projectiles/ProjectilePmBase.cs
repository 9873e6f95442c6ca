namespace Galewing.Game.Levels;

/// <summary>What all projectiles share: their speed, their lifetime, and what a hit does to the target and to them.</summary>
public abstract class ProjectilePmBase : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required Vector3 startPos { get; init; }
        public required float timestampFired { get; init; }
        public required float damageMultiplier { get; init; }
        public required float speedMultiplier { get; init; }
        public required ProjectileData projectileData { get; init; }
        public required ObservableValue<float> viewRotation { get; init; }
        public required ReactiveEvent<ProjectileDestructionReason> onDestroy { get; init; }
        public required IReadOnlyReactiveEvent<DamageReceiverPm, Vector3> onHit { get; init; }
        public required int layer { get; init; }

        /// <summary>Drift along x for each unit flown.</summary>
        public required float bias { get; init; }

        public required ReactiveEvent<ProjectileHitInfo> onProjectileHit { get; init; }
        public required ICameraFrustum screenFrameClosenessFrustum { get; init; }
    }

    private const float MinDistToScreenTop = 8f;

    protected readonly Ctx ctx;
    protected readonly float initialSpeed;

    // Read in every step, and kept apart from the large context for that.
    private readonly bool _destroysCloseToScreenTop;

    // The object that shows the flight, moved from here rather than through the position's subscribers: a step of
    // thousands of projectiles should reach each object in one hop.
    private SceneObject? _carried;

    protected ProjectilePmBase(in Ctx ctx)
    {
        this.ctx = ctx;
        _destroysCloseToScreenTop = ctx.projectileData.destroysCloseToScreenTop;
        initialSpeed = ctx.speedMultiplier * (ctx.projectileData.speed + ctx.projectileData.speedDeviation * Rng.Range(-1f, 1f));
    }

    /// <summary>Kept here rather than in a value with subscribers: each step writes it, and no one listens.</summary>
    public Vector3 Position { get; private set; }

    public float CurrentSpeed => initialSpeed + Age * ctx.projectileData.acceleration;

    protected float Age => Time.Now - ctx.timestampFired;

    /// <summary>Starts the flight, which may end inside this call.</summary>
    public void Launch()
    {
        // Most bullets neither age out nor slow down, and a call for each of them in each frame would only reach memory.
        if (HasUpdate || ctx.projectileData.maxTravelTime > 0f || ctx.projectileData.acceleration < 0f)
            AddUnsafe(Frames.Update.Subscribe(Update));
        AddUnsafe(Frames.Step.Subscribe(OnFixedUpdate));
        AddUnsafe(ctx.onHit.SubscribeWithSkip(OnHit));
        OnInit();
    }

    public void DestroyProjectile() => ctx.onDestroy.Notify(ProjectileDestructionReason.ExternalDestruction);

    /// <summary>Whether <see cref="OnUpdate"/> does anything.</summary>
    protected virtual bool HasUpdate => false;

    protected abstract void OnInit();

    protected abstract void OnFixedUpdate();

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Keeps an object at the projectile's position from now on; null lets it go.</summary>
    public void Carry(SceneObject? node)
    {
        _carried = node;
        node?.LocalPosition = Position;
    }

    protected void MoveTo(Vector3 position)
    {
        if (!position.Equals(Position))
        {
            Position = position;
            if (_carried is { } carried)
            {
                // Its pose in the world is read in every step, by its collider or its check on screen: made now, while the
                // object is at hand, it costs no second trip to memory.
                carried.LocalPosition = position;
                _ = carried.Position;
            }
        }

        if (_destroysCloseToScreenTop
            && !ctx.screenFrameClosenessFrustum.IsInside(position + Vectors.Forward * MinDistToScreenTop))
        {
            ctx.onDestroy.Notify(ProjectileDestructionReason.EndOfLifetime);
        }
    }

    private void Update()
    {
        OnUpdate();
        var isTooOld = ctx.projectileData.maxTravelTime > 0f && Age > ctx.projectileData.maxTravelTime;
        var isTooSlow = ctx.projectileData.acceleration < 0f && CurrentSpeed < ctx.projectileData.minTravelSpeed;
        if (isTooOld || isTooSlow)
            ctx.onDestroy.Notify(ProjectileDestructionReason.EndOfLifetime);
    }

    private void OnHit(DamageReceiverPm receiver, Vector3 hitPos)
    {
        var damage = new ProjectileDamageInfo(ctx.projectileData.damage * ctx.damageMultiplier, ctx.projectileData.damageType);
        if (MustBeDestroyedOnHit(receiver.ProcessProjectileHit(damage)))
            ctx.onDestroy.Notify(ProjectileDestructionReason.Hit);
        ctx.onProjectileHit.Notify(new ProjectileHitInfo(hitPos, receiver, damage, ctx.projectileData));
    }

    private bool MustBeDestroyedOnHit(DamageResponseInfo response) => ctx.projectileData.piercing switch
    {
        PiercingType.Always => false,
        PiercingType.OnKill => !response.isDead,
        _ => true,
    };
}
