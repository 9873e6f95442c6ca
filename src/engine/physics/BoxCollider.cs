namespace Galewing.Engine.Physics;

/// <summary>A box, which turns and grows with its object.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    private protected override Shape Measure(in Matrix4x4 world) =>
        Shape.Box(world.Translation, size * ScaleOf(world) / 2f, Node.Rotation);
}
