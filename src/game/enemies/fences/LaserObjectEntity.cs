/*
 * Strings beams between the posts of one group in the order they spawn. Posts queue up in
 * _waitingPosts while the beam's data and view load into _beams, and PlaceWaitingPosts runs after
 * either arrives, so neither has to come first. _prevPosition links each post to the one before.
 * When the player kills a post, OnEnemyDestroyed stores its position and switches the segments
 * that touch it from alive to inactive; the stored position also stops beams to it from being made
 * later.
 */
namespace Galewing.Game.Enemies;

/// <summary>A laser fence: a beam from each post of a group to the next, which goes out when either is destroyed.</summary>
public sealed class LaserObjectEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required int level { get; init; }
        public required string enemyId { get; init; }
        public required ContentMap contentMap { get; init; }
        public required string groupId { get; init; }
        public required SceneObject parent { get; init; }
        public required IReadOnlyReactiveEvent<EnemySpawnData> onEnemySpawned { get; init; }
        public required IReadOnlyReactiveEvent<EnemyDestructionData> onEnemyDestroyed { get; init; }
        public required IObjectPoolController objectPoolController { get; init; }
    }

    /// <summary>
    /// Holds both ends so that a killed post can be matched to its beams. The two states share one
    /// view.
    /// </summary>
    private sealed record Segment(Vector3 Start, Vector3 End, LaserObjectAliveState Alive, LaserObjectInactiveState Inactive);

    /// <summary>
    /// Posts are known by position alone, so the spawn and destruction positions must agree this
    /// closely on each axis: 4 matches 4.005 but not 4.02.
    /// </summary>
    private const float PostTolerance = 0.01f;

    private readonly Ctx _ctx;
    private readonly Queue<Vector3> _waitingPosts = [];
    private readonly List<Vector3> _killedPosts = [];
    private readonly List<Segment> _segments = [];
    /// <summary>
    /// Null until the load is done. Pool and damage are set together, so one test covers both.
    /// </summary>
    private (IObjectPool<LaserObjectView> Pool, float Damage)? _beams;
    private Vector3? _prevPosition;

    /// <summary>Made while the group's first spawn is being announced, and so still hears it.</summary>
    public LaserObjectEntity(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(ctx.onEnemySpawned.SubscribeWithSkip(OnEnemySpawned));
        AddUnsafe(ctx.onEnemyDestroyed.SubscribeWithSkip(OnEnemyDestroyed));
        // Both subscriptions stand before the load begins, so posts that spawn or die meanwhile
        // are queued or recorded.
        CreateInfrastructure();
    }

    private static bool IsSamePost(Vector3 a, Vector3 b) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(a - b), new Vector3(PostTolerance));

    private void CreateInfrastructure()
    {
        var fences = _ctx.contentMap.LaserObjectData;
        // Three loads in a chain: the enemy's record names the laser data, and that names the
        // beam's prefab. The damage is worked out once from the level and serves all the group's
        // beams.
        AddUnsafe(_ctx.contentMap.EnemiesContent.LoadDataAsync(_ctx.enemyId)
            .Then(post => fences.LoadDataAsync(post.laserDataId ?? ""))
            .Subscribe(data => AddUnsafe(fences.LoadView<LaserObjectView>(data.prefabId, _ctx.groupId, template =>
            {
                var damage = MathUtils.CalculateLeveledValue(data.laserDamageBase, data.laserDamageGrowRate, _ctx.level);
                _beams = (_ctx.objectPoolController.GetPool(template), damage);
                PlaceWaitingPosts();
            }))));
    }

    private void OnEnemySpawned(EnemySpawnData spawn)
    {
        // Only a spawn that stands on a single point and carries this group's id is a post; one
        // without a route fails the pattern as well.
        if (spawn.routeData is not { path: PointPath point } route || route.groupId != _ctx.groupId)
            return;

        _waitingPosts.Enqueue(point.Position + spawn.offset);
        PlaceWaitingPosts();
    }

    private void PlaceWaitingPosts()
    {
        // _beams is tested first, so no post leaves the queue before a beam can be made. Posts A,
        // B and C give A-B and B-C, with no beam closing the ring from C to A.
        while (_beams is var (pool, damage) && _waitingPosts.TryDequeue(out var end))
        {
            if (_prevPosition is { } start && !IsKilled(start) && !IsKilled(end))
                CreateSegment(start, end, CreateView(pool, start, end), damage);
            // Moves on even when no beam was made: if B is already dead, A is not joined to C
            // across the gap.
            _prevPosition = end;
        }
    }

    private bool IsKilled(Vector3 post) => _killedPosts.Exists(killed => IsSamePost(killed, post));

    private LaserObjectView CreateView(IObjectPool<LaserObjectView> pool, Vector3 start, Vector3 end)
    {
        var view = pool.Spawn(_ctx.parent);
        // The ends are passed as whole positions, not as offsets from the node, so the node itself
        // goes to the origin.
        view.Node.Position = Vector3.Zero;
        view.SetCtx(new LaserObjectView.Ctx { startPos = start, endPos = end });
        return view;
    }

    private void CreateSegment(Vector3 start, Vector3 end, LaserObjectView view, float damage)
    {
        var damageSenderPm = new LaserObjectDamageSenderPm(new LaserObjectDamageSenderPm.Ctx
        {
            startPos = start,
            endPos = end,
            laserDamage = damage,
            viewRotation = _ctx.parent.Rotation,
        });
        // The alive state takes ownership of the damage sender, so disposing that state also stops
        // the burning.
        var alive = AddUnsafe(new LaserObjectAliveState(new() { view = view, damageSenderPm = damageSenderPm }));
        _segments.Add(new Segment(start, end, alive, new LaserObjectInactiveState(new() { view = view })));
        alive.Activate();
    }

    private void OnEnemyDestroyed(EnemyDestructionData post)
    {
        // A post that goes in any other way than by the player's hand keeps its beams lit.
        if (!post.isKilledByPlayer || post.groupID != _ctx.groupId)
            return;

        _killedPosts.Add(post.pos);
        // Killing the middle post of three puts out both beams. Segments put out by earlier kills
        // match again, so both calls below must bear being repeated.
        foreach (var segment in _segments.Where(segment => IsKilled(segment.Start) || IsKilled(segment.End)))
        {
            segment.Alive.Dispose();
            segment.Inactive.Activate();
        }
    }
}
