/*
 * Forwards each query to the physics world of the current host, so callers need no reference to
 * it; the class holds no state.
 */
namespace Galewing.Engine.Physics;

/// <summary>Asks the current host's <see cref="PhysicsWorld"/> what is where.</summary>
public static class Collisions
{
    /// <summary>
    /// Looked up anew on each call, so a query goes to whichever host is current then; a cached
    /// world would outlast its host.
    /// </summary>
    private static PhysicsWorld World => GameHost.Current.Physics;

    /// <inheritdoc cref="PhysicsWorld.Raycast"/>
    public static int Raycast(in Ray ray, float maxDistance, int layerMask, Span<RayHit> hits) =>
        World.Raycast(ray, maxDistance, layerMask, hits);

    /// <inheritdoc cref="PhysicsWorld.OverlapSphere"/>
    public static int OverlapSphere(Vector3 center, float radius, int layerMask, Span<Collider> found) =>
        World.OverlapSphere(center, radius, layerMask, found);

    /// <inheritdoc cref="PhysicsWorld.OverlapBox"/>
    public static int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, int layerMask, Span<Collider> found) =>
        World.OverlapBox(center, halfExtents, rotation, layerMask, found);
}
