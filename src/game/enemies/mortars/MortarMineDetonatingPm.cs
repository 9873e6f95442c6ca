/*
 * Waits out detonationAnnouncementTime from construction, then shows the unit as dead and sets
 * isShooting, which the owning state hands to its weapons as their permission to fire.
 */
namespace Galewing.Game.Enemies;

/// <summary>Bursts a mortar's mine once its warning has run.</summary>
public sealed class MortarMineDetonatingPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required MortarMineUnitData data { get; init; }
        public required EnemyUnitView unitView { get; init; }
        public required ObservableValue<bool> isShooting { get; init; }
    }

    private readonly Ctx _ctx;

    public MortarMineDetonatingPm(Ctx ctx)
    {
        _ctx = ctx;
        // Disposing the state during the warning cancels the burst.
        AddUnsafe(Timers.After(ctx.data.detonationAnnouncementTime, Detonate));
    }

    private void Detonate()
    {
        _ctx.unitView.SetState(EnemyUnitView.State.Dead);
        _ctx.isShooting.Value = true;
    }
}
