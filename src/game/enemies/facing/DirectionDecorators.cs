namespace Galewing.Game.Enemies;

/// <summary>Always one direction.</summary>
public sealed class FixedVectorDecorator(Vector3 vector) : IVectorDecorator
{
    public Vector3 Modify(Vector3 input) => vector;
}

/// <summary>Tilts a direction about the line that lies across both it and an axis.</summary>
public sealed class LocalRotationDecorator(float angle, Vector3 axisGlobal) : IVectorDecorator
{
    public Vector3 Modify(Vector3 input) => Rotations.About(Vector3.Cross(input, axisGlobal), angle).Rotate(input);
}

/// <summary>Points from one moving position to another.</summary>
public sealed class DynamicDirectionDecorator(
    ReadOnlyObservableValue<Vector3> targetPos, ReadOnlyObservableValue<Vector3> position)
    : IVectorDecorator
{
    public Vector3 Modify(Vector3 input) => targetPos.Value - position.Value;
}

/// <summary>Points where a shot will meet a target that keeps its course and speed.</summary>
public sealed class DynamicDirectionDecoratorPredictive(
    ReadOnlyObservableValue<Vector3> position,
    ReadOnlyObservableValue<Vector3> targetPos,
    float targetSpeed,
    Vector3 targetForward,
    float ammoSpeed,
    float ammoAcceleration) : IVectorDecorator
{
    public Vector3 Modify(Vector3 input) =>
        GeometryHelper.PredictiveShootingDir(
            position.Value, targetPos.Value, targetForward, targetSpeed, ammoSpeed, ammoAcceleration);
}

/// <summary>
/// Points ahead of a target whose velocity changes, for a shot of constant speed; straight at one it cannot catch.
/// </summary>
public sealed class PredictiveDynamicDirectionDecorator(
    ReadOnlyObservableValue<Vector3> targetPos,
    ReadOnlyObservableValue<Vector3> targetVelocity,
    ReadOnlyObservableValue<Vector3> position,
    float bulletSpeed) : IVectorDecorator
{
    public Vector3 Modify(Vector3 input)
    {
        var toTarget = targetPos.Value - position.Value;
        var axis = Vector3.Cross(toTarget, targetVelocity.Value);
        var lead = MathF.Asin(axis.Length() / (toTarget.Length() * bulletSpeed)) * Scalar.Rad2Deg;
        return lead > 0 ? Rotations.About(axis, lead).Rotate(toTarget) : toTarget;
    }
}
