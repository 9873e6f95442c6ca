/*
 * Decides the rescue state each time the player's position is published. NextState compares the
 * plane's squared distance from the projected human with three radii, and SaveState publishes a
 * change and restarts the clock that Hoist and CountDown read. Time is sampled only on those
 * updates, so nothing advances between them.
 */
using static Galewing.Game.Enemies.HumanEntity;

namespace Galewing.Game.Enemies;

/// <summary>Times a rescue by how near the plane is to where it sees the human.</summary>
public sealed class HumanStateSwitcherPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<Vector3> humanPosition { get; init; }
        public required ReadOnlyObservableValue<Vector3> playerPosition { get; init; }
        public required ObservableValue<HumanState> state { get; init; }
        public required HumanData humanData { get; init; }
        public required ObservableValue<float> processProgress { get; init; }
        public required IFixedProjector projector { get; init; }
    }

    private readonly Ctx _ctx;
    private HumanState _previousState;
    /// <summary>
    /// When the current state was entered, whichever state it is, not only Process.
    /// </summary>
    private float _startProcessTime;

    public HumanStateSwitcherPm(Ctx ctx)
    {
        _ctx = ctx;
        ctx.state.Value = HumanState.Wait;
        AddUnsafe(ctx.playerPosition.Subscribe(plane =>
            SaveState(NextState(Vector3.DistanceSquared(plane, ctx.projector.Project(ctx.humanPosition.Value))))));
    }

    private float TimeInState => Time.Now - _startProcessTime;

    private HumanState NextState(float distanceSquared)
    {
        var data = _ctx.humanData;
        var isNoticed = distanceSquared <= data.activationRadius * data.activationRadius;
        var isOverhead = distanceSquared <= data.processRadius * data.processRadius;
        var reachSquared = data.endProcessRadius * data.endProcessRadius;
        // The first matching arm wins, so being overhead is tested before the outer radius.
        // Between the two radii StopProcessSoon falls to the last arm, which leaves state and
        // progress alone; Complete ends there too and stays.
        return _previousState switch
        {
            HumanState.Wait when isNoticed => HumanState.NeedHelp,
            HumanState.NeedHelp when isOverhead => HumanState.Process,
            HumanState.Process or HumanState.StopProcessSoon when isOverhead => Hoist(),
            HumanState.Process when distanceSquared < reachSquared => HumanState.StopProcessSoon,
            HumanState.Process or HumanState.StopProcessSoon when distanceSquared > reachSquared => HumanState.StopProcess,
            HumanState.StopProcess => CountDown(isInReach: distanceSquared <= reachSquared),
            HumanState.Fail => HumanState.NeedHelp,
            _ => _previousState,
        };
    }

    private HumanState Hoist()
    {
        // With a processTime of 2, one second in gives 0.5 and 2.1 seconds gives 1.05, which
        // completes. Coming back from StopProcessSoon to Process restarts the clock, so the fill
        // begins again.
        var progress = _ctx.processProgress.Value = TimeInState / _ctx.humanData.processTime;
        return progress > 1f ? HumanState.Complete : HumanState.Process;
    }

    private HumanState CountDown(bool isInReach)
    {
        // With an endProcessTime of 4, one second gives 0.75 and five give -0.25, which fails even
        // if the plane is back in reach.
        var progress = _ctx.processProgress.Value = 1f - TimeInState / _ctx.humanData.endProcessTime;
        if (progress < 0f)
            return HumanState.Fail;
        return isInReach ? HumanState.StopProcessSoon : HumanState.StopProcess;
    }

    private void SaveState(HumanState state)
    {
        if (state == _previousState)
            return;

        (_previousState, _startProcessTime) = (state, Time.Now);
        _ctx.state.Value = state;
    }
}
