namespace Galewing.Art.Templates;

/// <summary>Keeps an object level while its parent pitches, as a load on a falling arc does, and on the parent's heading.</summary>
public sealed class Upright : Component, ILateUpdatable
{
    public void LateUpdate()
    {
        var parent = Node.Parent?.Rotation ?? Quaternion.Identity;
        Node.Rotation = Rotations.Yaw(parent.ToEuler().Y);
    }
}
