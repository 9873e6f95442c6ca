/*
 * Joins requests for explosions to the objects that carry them out. ExplosionSpawnerPm watches the
 * game's events and raises onExplosion with a position and an id; CreateExplosionEntity answers
 * each one with a new ExplosionEntity. The event comes from the context, so a request raised on it
 * elsewhere is served in the same way.
 */
namespace Galewing.Game.Enemies;

/// <summary>Sets off a level's explosions, which hurt enemies only.</summary>
public sealed class ExplosionSpawnerEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required float height { get; init; }
        public required SceneObject parent { get; init; }
        public required IReadOnlyReactiveEvent<EnemyUnitDestructionData> onEnemyUnitDestroyed { get; init; }
        public required ReadOnlyObservableValue<Vector3> playerPos { get; init; }
        public required IReadOnlyReactiveEvent<AbilityDataBase> onAbilityActivated { get; init; }
        public required ContentMap contentMap { get; init; }
        public required ReactiveEvent<VibrationPlayConfiguration?> onVibrationPlay { get; init; }
        public required IParametricProjector targetPositionProjector { get; init; }
        public required ReactiveEvent<Vector3, string> onExplosion { get; init; }
    }

    private readonly Ctx _ctx;
    /// <summary>
    /// The player's layer is left out, so the search never returns the plane. ExplosionPm adds the
    /// enemy ammo layer itself when the blast's data asks for it.
    /// </summary>
    private readonly int _layerMask = Layers.Table.MaskOf(Layers.FlyingEnemy, Layers.GroundEnemy);

    public ExplosionSpawnerEntity(Ctx ctx)
    {
        _ctx = ctx;
        // Subscribed before the requester below is built, so that a request raised during its
        // construction already has a listener.
        AddUnsafe(ctx.onExplosion.SubscribeWithSkip(CreateExplosionEntity));
        AddUnsafe(new ExplosionSpawnerPm(new ExplosionSpawnerPm.Ctx
        {
            height = ctx.height,
            onExplosion = ctx.onExplosion,
            onEnemyUnitDestroyed = ctx.onEnemyUnitDestroyed,
            playerPos = ctx.playerPos,
            onAbilityActivated = ctx.onAbilityActivated,
        }));
    }

    /// <summary>
    /// Every request gets its own entity, so blasts can overlap in time. Each normally ends itself,
    /// and being added here ties it to the spawner's life as well.
    /// </summary>
    private void CreateExplosionEntity(Vector3 position, string id) => AddUnsafe(new ExplosionEntity(new ExplosionEntity.Ctx
    {
        parent = _ctx.parent,
        position = position,
        imageId = id,
        explosionContent = _ctx.contentMap.ExplosionContent,
        layerMask = _layerMask,
        onVibrationPlay = _ctx.onVibrationPlay,
        targetPositionProjector = _ctx.targetPositionProjector,
    }));
}
