namespace Galewing.Game.Enemies;

/// <summary>Reports the route-wide events that one enemy passes, and answers with the route's gate each time it moves.</summary>
public sealed class PathEventCommonShootingPermission(
    Observable<float> pathLengthPassed, IPath path, IEnumerable<PathEventBase> events, PathCommonCtx ctx) : IShootingPermission
{
    private readonly PathEventQueue<PathEventBase> _shootEvents =
        new(path, events.Where(pathEvent => pathEvent is ICommonPathEvent), fromLength: 0);

    public Observable<bool> Observe => pathLengthPassed.Select(GetShootingPermission).DistinctUntilChanged();

    private bool GetShootingPermission(float pathLength)
    {
        while (_shootEvents.TryTakePassed(pathLength, out var passed))
            ctx.AddEvent((ICommonPathEvent)passed);
        return ctx.IsAllShootingEnabled.Value;
    }
}
