/*
 * Takes the enemy off its path, then watches its position until its Z is below the destruction
 * line, and asks for disposal.
 */
namespace Galewing.Game.Enemies;

/// <summary>The wreck stays where it fell until the level has left it behind.</summary>
public sealed class EnemyDeadState : EnemyStateBase<EnemyDeadState.Ctx>
{
    public sealed record Ctx : CtxBase
    {
        public required ReadOnlyObservableValue<float> destructionDist { get; init; }
        public required ReadOnlyObservableValue<Vector3> position { get; init; }
        public required ReactiveTrigger onDisposeAttempt { get; init; }
        public required ObservableValue<PathData?> pathData { get; init; }
    }

    public EnemyDeadState(Ctx ctx) : base(ctx)
    {
        ctx.pathData.Value = null;
        // Either value can bring this about, the line moving up or the wreck moving back. The
        // request goes out one frame later, not inside this callback.
        AddUnsafe(ctx.destructionDist.CombineLatest(ctx.position, (line, position) => position.Z < line)
            .WhenFirstTrue(() => AddUnsafe(Frames.After(1, ctx.onDisposeAttempt.Notify))));
    }
}
