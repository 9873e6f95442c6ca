namespace Galewing.Game.Core;

/// <summary>Spins an object by Euler angles on every frame, whatever the frame's length.</summary>
public sealed class Rotator(Vector3 speed) : Component, IUpdatable
{
    private readonly Quaternion _speed = Rotations.Euler(speed);

    public void Update() => Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * _speed);
}
