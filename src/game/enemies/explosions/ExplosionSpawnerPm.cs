/*
 * Translates two game events into onExplosion requests and leaves the blast itself to the
 * listener. Destroyed units are picked by a piece of their id, abilities by their type.
 */
namespace Galewing.Game.Enemies;

/// <summary>Asks for the explosions of destroyed flying bombs and of the player's bomb.</summary>
public sealed class ExplosionSpawnerPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required float height { get; init; }
        public required ReactiveEvent<Vector3, string> onExplosion { get; init; }
        public required IReadOnlyReactiveEvent<EnemyUnitDestructionData> onEnemyUnitDestroyed { get; init; }
        public required ReadOnlyObservableValue<Vector3> playerPos { get; init; }
        public required IReadOnlyReactiveEvent<AbilityDataBase> onAbilityActivated { get; init; }
    }

    public const string FlyingBombId = "flying_bomb";
    public const string DefaultFlyingBombExplosionId = "flying_bomb_explosion";

    private readonly Ctx _ctx;

    public ExplosionSpawnerPm(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(ctx.onEnemyUnitDestroyed.Subscribe(OnUnitDestroyed));
        AddUnsafe(ctx.onAbilityActivated.SubscribeWithSkip(OnAbilityActivated));
    }

    private void OnUnitDestroyed(EnemyUnitDestructionData unit)
    {
        // A null id yields null, which is not true, so it returns here too. The match is by
        // substring and case: "flying_bomb_2" passes, "Flying_Bomb" does not.
        if (unit.enemyId?.Contains(FlyingBombId, StringComparison.Ordinal) != true)
            return;

        // The unit's own explosion id wins only if it is not empty; null, empty or another data
        // type falls back to the default.
        var id = unit.enemyData is FlyingBombEnemyData { explosionId: { Length: > 0 } own } ? own : DefaultFlyingBombExplosionId;
        // Only the height is replaced: with height 10, a unit at (3, 1, 7) explodes at (3, 10, 7).
        // ExplosionPm measures its distances at that height.
        _ctx.onExplosion.Notify(unit.pos with { Y = _ctx.height }, id);
    }

    private void OnAbilityActivated(AbilityDataBase ability)
    {
        if (ability is BombAbilityData bomb)
            _ctx.onExplosion.Notify(_ctx.playerPos.Value, bomb.explosionId);
    }
}
