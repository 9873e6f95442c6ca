/*
 * SetOn and SetOff call each other through one-shot timers, so with an onTime of 3 and an offTime
 * of 2 the barrier is on from 0 to 3 and off from 3 to 5.
 */
namespace Galewing.Game.Enemies;

/// <summary>Switches a barrier on and off in turn, starting with on.</summary>
public sealed class BarrierPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required BarrierData data { get; init; }
        public required ObservableValue<bool> isActive { get; init; }
    }

    private readonly Ctx _ctx;
    /// <summary>
    /// Holds the one pending switch; disposing it ends the cycle.
    /// </summary>
    private IDisposable? _timer;

    public BarrierPm(Ctx ctx)
    {
        _ctx = ctx;
        SetOn();
    }

    protected override void OnDispose() => _timer?.Dispose();

    private void SetOn()
    {
        _ctx.isActive.Value = true;
        _timer = Timers.After(_ctx.data.onTime, SetOff);
    }

    private void SetOff()
    {
        _ctx.isActive.Value = false;
        _timer = Timers.After(_ctx.data.offTime, SetOn);
    }
}
