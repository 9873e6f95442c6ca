namespace Galewing.Game.Content;

/// <summary>The health of one enemy part in play; never saved.</summary>
public sealed class EnemyUnitState : BaseState, IDisposable
{
    public required ObservableValue<RangedFloat> health;

    public void Dispose() => health.Dispose();
}
