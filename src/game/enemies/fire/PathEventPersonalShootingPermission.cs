namespace Galewing.Game.Enemies;

/// <summary>Holds and frees one enemy's fire at the shooting events that it passes. It starts free.</summary>
public sealed class PathEventPersonalShootingPermission(
    Observable<float> pathLengthPassed, IPath path, IEnumerable<PathEventBase> events) : IShootingPermission
{
    private readonly PathEventQueue<PathEventBase> _shootEvents =
        new(path, events.Where(pathEvent => pathEvent is StartShootingEvent or StopShootingEvent), fromLength: 0);

    private bool _firePermission = true;

    public Observable<bool> Observe => pathLengthPassed.Select(GetShootingPermission).DistinctUntilChanged();

    private bool GetShootingPermission(float newLength)
    {
        while (_shootEvents.TryTakePassed(newLength, out var passed))
            _firePermission = passed is StartShootingEvent;
        return _firePermission;
    }
}
