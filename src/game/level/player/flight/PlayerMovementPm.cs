namespace Galewing.Game.Levels;

/// <summary>Moves the plane towards its target at the aircraft's speed.</summary>
public sealed class PlayerMovementPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ObservableValue<Vector3> playerPosLocal { get; init; }
        public required AircraftData data { get; init; }
        public required ReadOnlyObservableValue<Vector3> movementTargetLocal { get; init; }
        public required IReadOnlyReactiveTrigger onInputUpdated { get; init; }
    }

    private readonly Ctx _ctx;
    private float _lastUpdateTimestamp = Time.Now;

    public PlayerMovementPm(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(ctx.onInputUpdated.Subscribe(UpdateMovement));
    }

    private void UpdateMovement()
    {
        // A step's time may lie just before that of the frame which came before it.
        var reach = _ctx.data.speed * MathF.Max(0, Time.Now - _lastUpdateTimestamp);
        _lastUpdateTimestamp = Time.Now;
        _ctx.playerPosLocal.Value = Vectors.MoveTowards(_ctx.playerPosLocal.Value, _ctx.movementTargetLocal.Value, reach);
    }
}
