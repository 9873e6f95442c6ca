namespace Galewing.Game.App;

/// <summary>One phase of the game. It builds that phase's entities, and disposing it releases them all.</summary>
public abstract class GameStateBase : BaseDisposable
{
    public abstract record CtxBase
    {
        public required ContentMap contentMap { get; init; }
    }
}

/// <summary>A phase of the game, with what it was given.</summary>
public abstract class GameStateBase<TCtx>(TCtx ctx) : GameStateBase where TCtx : GameStateBase.CtxBase
{
    public TCtx ctx { get; } = ctx;
}
