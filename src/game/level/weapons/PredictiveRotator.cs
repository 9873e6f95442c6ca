namespace Galewing.Game.Levels;

/// <summary>Aims ahead of a target that flies up the screen, as the player does.</summary>
public sealed class PredictiveRotator(
    ReadOnlyObservableValue<Vector3> target,
    ReadOnlyObservableValue<Vector3> position,
    float targetSpeed,
    float ammoSpeed,
    float ammoAcceleration)
{
    /// <summary>The direction to fire in, for every position of the target from the first that is not zero.</summary>
    public Observable<Vector3> Observe() => target
        .SkipWhile(targetPos => targetPos == Vector3.Zero)
        .Select(targetPos => GeometryHelper.PredictiveShootingDir(
            position.Value, targetPos, Vectors.Forward, targetSpeed, ammoSpeed, ammoAcceleration));
}
