/*
 * Hands what a scene change needs to a LoadingEntity, which the constructor creates and registers
 * with AddUnsafe, so the state itself holds no loading logic.
 */
namespace Galewing.Game.App;

/// <summary>The game between two scenes.</summary>
public sealed class LoadingState : GameStateBase<LoadingState.Ctx>
{
    public sealed record Ctx : CtxBase
    {
        public required string sceneId { get; init; }

        /// <summary>The location being loaded; null for the main menu.</summary>
        public required string? loadedStageId { get; init; }

        public required ReactiveEvent<string> onLoaded { get; init; }
    }

    public LoadingState(Ctx ctx) : base(ctx)
    {
        // Only the UI settings come from the shared content map; the other three values pass
        // through unchanged.
        AddUnsafe(new LoadingEntity(new LoadingEntity.Ctx
        {
            sceneId = ctx.sceneId,
            loadedStageId = ctx.loadedStageId,
            onLoaded = ctx.onLoaded,
            uiSettings = ctx.contentMap.UiSettings,
        }));
    }
}
