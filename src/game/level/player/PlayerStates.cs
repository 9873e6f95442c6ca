namespace Galewing.Game.Levels;

/// <summary>A phase of the plane's life. It owns that phase's logic, so only one phase's logic exists at a time.</summary>
public abstract class PlayerStateBase<T>(T ctx) : BaseDisposable
{
    protected readonly T _ctx = ctx;
}

/// <summary>The plane flies in.</summary>
public sealed class PlayerAppearingState : PlayerStateBase<PlayerAppearingPm.Ctx>
{
    public PlayerAppearingState(PlayerAppearingPm.Ctx ctx) : base(ctx) => AddUnsafe(new PlayerAppearingPm(ctx));
}

/// <summary>The start countdown still runs: the plane can be steered, but neither fires nor is hit.</summary>
public sealed class PlayerAwaitingStartState : PlayerStateBase<PlayerMovementPm.Ctx>
{
    public PlayerAwaitingStartState(PlayerMovementPm.Ctx ctx) : base(ctx) => AddUnsafe(new PlayerMovementPm(ctx));
}

/// <summary>The level is won, and the plane flies out.</summary>
public sealed class PlayerLeavingState : PlayerStateBase<PlayerLeavingPm.Ctx>
{
    public PlayerLeavingState(PlayerLeavingPm.Ctx ctx) : base(ctx) => AddUnsafe(new PlayerLeavingPm(ctx));
}

/// <summary>The plane is down. Many players leave here, so the profile is saved.</summary>
public sealed class PlayerDeadState : PlayerStateBase<PlayerDeadState.Ctx>
{
    public readonly record struct Ctx
    {
        public required ReactiveTrigger onProfileManualSaved { get; init; }
    }

    public PlayerDeadState(Ctx ctx) : base(ctx) => ctx.onProfileManualSaved.Notify();
}
