/*
 * Sets up to two independent watches, chosen by the flags of disposeMode, one on the enemy's
 * position and one on its length. Each passes over a few values before it may notify
 * onDisposeAttempt.
 */
namespace Galewing.Game.Enemies;

/// <summary>Asks an enemy to leave play when it has run off its path or fallen behind the destruction line.</summary>
public sealed class DisposingPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required float despawnLengthOnPath { get; init; }
        public required DisposeMode disposeMode { get; init; }
        public required Observable<float> passedPathLength { get; init; }
        public required ReadOnlyObservableValue<float> destructionDist { get; init; }
        public required ReadOnlyObservableValue<Vector3> position { get; init; }
        public required ReactiveTrigger onDisposeAttempt { get; init; }
    }

    private const int SkipFramesBeforeDisposing = 4;

    public DisposingPm(Ctx ctx)
    {
        if (ctx.disposeMode.HasFlag(DisposeMode.OutOfSight))
        {
            AddUnsafe(ctx.destructionDist.Skip(SkipFramesBeforeDisposing)
                .WhenFirst(line => ctx.position.Value.Z < line, ctx.onDisposeAttempt.Notify));
        }

        if (ctx.disposeMode.HasFlag(DisposeMode.PathFinished))
        {
            // Where comes before Skip, so only lengths at or past the despawn point count: with a
            // point of 30, the values 29, 30, 31, 32, 33 and 34 notify at 34, the fifth that
            // qualifies.
            AddUnsafe(ctx.passedPathLength.Where(length => length >= ctx.despawnLengthOnPath).Skip(SkipFramesBeforeDisposing)
                .Take(1).Subscribe(_ => ctx.onDisposeAttempt.Notify()));
        }
    }
}
