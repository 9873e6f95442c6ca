namespace Galewing.Game.Enemies;

/// <summary>Takes hits off a unit's health once its enemy is open to damage, and raises its death once.</summary>
public sealed class EnemyUnitHealthPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ObservableValue<RangedFloat> health { get; init; }
        public required ReactiveTrigger onDeath { get; init; }
        public required IReadOnlyReactiveEvent<float> onDamageTaken { get; init; }
        public required ReadOnlyObservableValue<bool> canTakeDamage { get; init; }
    }

    private readonly Ctx _ctx;

    public EnemyUnitHealthPm(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(ctx.onDamageTaken.SubscribeWithSkip(OnDamageTaken));
    }

    private void OnDamageTaken(float amount)
    {
        if (!_ctx.canTakeDamage.Value)
            return;

        _ctx.health.Value -= amount;
        if (!_ctx.health.Value.IsMin)
            return;

        // First, because the death itself can bring another blow: two bodies may kill each other.
        Dispose();
        _ctx.onDeath.Notify();
    }
}
