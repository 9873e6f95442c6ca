/*
 * Starts the animation on the first view that is set, so the state can be entered before the view
 * has arrived; the hash and start time are fixed when the state is made.
 */
namespace Galewing.Game.Enemies;

/// <summary>The enemy plays an animation, and has no units meanwhile.</summary>
public sealed class EnemyAnimatedState : EnemyStateBase<EnemyAnimatedState.Ctx>
{
    public sealed record Ctx : CtxBase
    {
        public required int animationHash { get; init; }
        public required float animationStartTime { get; init; }
        public required ReadOnlyObservableValue<EnemyView?> view { get; init; }
    }

    public EnemyAnimatedState(Ctx ctx) : base(ctx) => AddUnsafe(ctx.view.WhenFirstSet(RunAnimation));

    private void RunAnimation(EnemyView view) => view.RunAnimation(ctx.animationHash, ctx.animationStartTime);
}
