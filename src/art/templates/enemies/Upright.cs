namespace Galewing.Art.Templates;

/// <summary>Keeps an object level and on its parent's heading while that pitches, as a falling load does.</summary>
internal sealed class Upright : Component, ILateUpdatable
{
    public void LateUpdate() => Node.Rotation = Rotations.Yaw(Node.Parent?.Rotation.ToEuler().Y ?? 0f);
}
