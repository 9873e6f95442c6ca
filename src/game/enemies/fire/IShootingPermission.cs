namespace Galewing.Game.Enemies;

/// <summary>One of the conditions that must all hold for an enemy to fire.</summary>
public interface IShootingPermission
{
    /// <summary>May stay silent until it first has an answer.</summary>
    Observable<bool> Observe { get; }
}

/// <summary>Always gives one answer.</summary>
public sealed class ConstShootingPermission(bool value) : IShootingPermission
{
    public Observable<bool> Observe => Observable.Return(value);
}

/// <summary>Permits fire, for good, at the first tick that finds the enemy in view.</summary>
public sealed class FrustumShootingPermission(
    Observable<Unit> source, ReadOnlyObservableValue<Vector3> position, ICameraFrustum expandedCameraFrustum)
    : IShootingPermission
{
    public Observable<bool> Observe =>
        source.Select(_ => expandedCameraFrustum.IsInside(position.Value)).Where(isInside => isInside).Take(1);
}

/// <summary>
/// Permits fire, for good, some seconds after a signal. With no timeout it does not wait for the signal either.
/// </summary>
public sealed class TimeoutShootingPermission(Observable<Unit> source, float timeout) : IShootingPermission
{
    private float? _timeStart;

    public Observable<bool> Observe => timeout > 0
        ? Frames.Update.SkipUntil(source).Select(_ => HasTimedOut()).Where(isOver => isOver).Take(1)
        : Observable.Return(true);

    private bool HasTimedOut() => Time.Now - (_timeStart ??= Time.Now) >= timeout;
}
