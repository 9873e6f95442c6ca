namespace Galewing.Engine.Physics;

/// <summary>A ball, which grows with the largest scale of its object.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    private protected override Shape Measure(in Matrix4x4 world)
    {
        var scale = ScaleOf(world);
        return Shape.Sphere(world.Translation, radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
