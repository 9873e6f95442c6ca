/*
 * Turns boss spawn events into names for the view. The data is loaded asynchronously by id and the
 * name goes out through onBossSpawned, so the banner appears when the load delivers, not when the
 * event arrives.
 */
namespace Galewing.Game.LevelUi;

/// <summary>Announces each boss by name as it enters the level.</summary>
public sealed class BossNameUIEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required BossNameUIView view { get; init; }
        public required IDataProvider<BossData> bossContent { get; init; }
        public required float bossAppearingDelay { get; init; }
        public required IReadOnlyReactiveEvent<ILevelEvent> onLevelEvent { get; init; }
    }

    public BossNameUIEntity(Ctx ctx)
    {
        var onBossSpawned = AddUnsafe(new ReactiveEvent<string?>());
        AddUnsafe(ctx.onLevelEvent.Subscribe(levelEvent =>
        {
            // Other events, and spawns whose id is null or empty, are passed over without a load.
            if (levelEvent is BossSpawnEvent { BossId: { Length: > 0 } id })
                AddUnsafe(ctx.bossContent.LoadDataAsync(id).Subscribe(boss => onBossSpawned.Notify(boss.name)));
        }));
        AddUnsafe(ctx.view).SetCtx(
            new BossNameUIView.Ctx { bossAppearingDelay = ctx.bossAppearingDelay, onBossSpawned = onBossSpawned });
    }
}
