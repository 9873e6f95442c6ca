/*
 * Answers projectile hit and dispose events by placing a pooled effect at the reported position.
 * Show looks the effect up by id, building its VfxInfo on first use, spawns an instance from the
 * pool and queues it under the time at which it will have finished. ReleaseFinished, run on the
 * frame update, gives back the instances whose time has come.
 */
namespace Galewing.Game.Levels;

/// <summary>Shows the effects of projectiles' hits and ends, and takes each back when it has played out.</summary>
public sealed class ProjectileImpactSpawnerEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ContentMap contentMap { get; init; }
        public required IObjectPoolController objectPoolController { get; init; }
        public required SceneObject vfxParent { get; init; }
        public required IReadOnlyReactiveEvent<ProjectileHitInfo> onProjectileHit { get; init; }
        public required IReadOnlyReactiveEvent<ProjectileDisposeInfo> onProjectileDisposed { get; init; }
    }

    /// <summary>
    /// Stretches the longest particle system's duration by a tenth before the instance is taken
    /// back: systems of 1 and 2 seconds give 2.2 seconds.
    /// </summary>
    private const float DurationMargin = 1.1f;

    private readonly Ctx _ctx;
    /// <summary>
    /// A null value marks an id that was tried and found faulty, so later requests for it end
    /// quietly without another lookup or log entry.
    /// </summary>
    private readonly Dictionary<string, VfxInfo?> _dictionary = [];
    /// <summary>
    /// Ordered by release time, not by spawn time, so a long effect does not hold back a short one
    /// that was spawned after it.
    /// </summary>
    private readonly PriorityQueue<(BasePoolable Instance, VfxInfo Info), float> _vfxQueue = new();

    public ProjectileImpactSpawnerEntity(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(ctx.onProjectileHit.SubscribeWithSkip(hit => Show(hit.projectileData.impactFxId, hit.hitPos)));
        AddUnsafe(ctx.onProjectileDisposed.SubscribeWithSkip(end => Show(end.projectileData.disposeFxId, end.pos)));
        AddUnsafe(Frames.Update.Subscribe(ReleaseFinished));
    }

    private void Show(string? fxId, Vector3 position)
    {
        if (fxId.IsNullOrEmpty())
            return;
        if (!_dictionary.TryGetValue(fxId, out var info))
            _dictionary[fxId] = info = CreateVfxInfo(fxId);
        if (info is null)
            return;

        var instance = info.pool.Spawn(_ctx.vfxParent);
        instance.Node.LocalPosition = position;
        _vfxQueue.Enqueue((instance, info), Time.Now + info.duration);
    }

    // A faulty effect is reported once and left out: raising an error here would keep its projectile from ending.
    private VfxInfo? CreateVfxInfo(string fxId)
    {
        var prototype = _ctx.contentMap.FxTemplateProvider.GetTemplate(fxId)?.Prototype;
        if (prototype?.Get<BasePoolable>() is not { } poolable)
        {
            Log.Error(prototype is null
                ? $"FX Prefab {fxId} not found"
                : $"FX Prefab {prototype.Name} does not contain BasePoolable component");
            return null;
        }

        // A prefab without particle systems gets a duration of 0, and its instance is released at
        // the next pass of ReleaseFinished.
        var longest = prototype.GetAllInChildren<ParticleSystem>().Select(system => system.Duration).DefaultIfEmpty().Max();
        return new VfxInfo(longest * DurationMargin, _ctx.objectPoolController.GetPool(poolable));
    }

    private void ReleaseFinished()
    {
        // The earliest release time is at the head, so the first effect that is not yet due ends
        // the search.
        while (_vfxQueue.TryPeek(out var effect, out var releaseTime) && releaseTime <= Time.Now)
        {
            _vfxQueue.Dequeue();
            effect.Info.pool.Release(effect.Instance);
        }
    }

    private sealed record VfxInfo(float duration, IObjectPool<BasePoolable> pool);
}
