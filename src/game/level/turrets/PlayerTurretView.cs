namespace Galewing.Game.Levels;

/// <summary>Points a turret's mount along an angle of the world.</summary>
public sealed class PlayerTurretView : ComponentDisposable
{
    public void SetCtx(ReadOnlyObservableValue<float> currentAngle)
    {
        var parentYaw = Node.Parent?.Rotation.ToEuler().Y ?? 0f;
        AddDependency(currentAngle.Subscribe(angle => Node.LocalRotation = Rotations.Yaw(angle - parentYaw)));
    }
}
