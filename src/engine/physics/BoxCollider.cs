namespace Galewing.Engine.Physics;

/// <summary>A box, which turns and grows with its object.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size => size;

    private protected override Shape Measure(in Matrix4x4 world) =>
        Shape.Box(Vector3.Transform(Center, world), size * ScaleOf(world) / 2f, Node.Rotation);
}
