namespace Galewing.Game.LevelUi;

/// <summary>Warns of each rocket that is about to cross the screen.</summary>
public sealed class RocketsEventUIEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required RocketsEventUIView view { get; init; }
        public required Camera camera { get; init; }
        public required IReadOnlyReactiveEvent<EnemySpawnData> onEnemySpawned { get; init; }

        /// <summary>How far the level has scrolled.</summary>
        public required ReadOnlyObservableValue<float> offset { get; init; }
    }

    public RocketsEventUIEntity(Ctx ctx)
    {
        var onRocketEvent = AddUnsafe(new ReactiveEvent<RocketEventInfo>());
        AddUnsafe(new RocketsEventUIPm(ctx.onEnemySpawned, onRocketEvent));
        AddUnsafe(ctx.view).SetCtx(
            new RocketsEventUIView.Ctx { camera = ctx.camera, onRocketEvent = onRocketEvent, offset = ctx.offset });
    }
}
