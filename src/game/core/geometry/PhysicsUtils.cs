namespace Galewing.Game.Core;

/// <summary>Finds targets for things that seek.</summary>
public static class PhysicsUtils
{
    public const int MaxHits = 32;

    private static readonly Collider[] HitsBuffer = new Collider[MaxHits];

    /// <summary>The nearest collider inside a cone of that full angle. Distance and angle ignore height.</summary>
    public static Collider? OverlapSphereSector(Vector3 pos, Vector3 dir, float angleDeg, float maxDist, int layerMask)
    {
        var hits = HitsBuffer.AsSpan(0, Collisions.OverlapSphere(pos, maxDist, layerMask, HitsBuffer));
        Collider? nearest = null;
        var best = float.MaxValue;
        foreach (var hit in hits)
        {
            var offset = (hit.Node.Position - pos).XZ();
            if (offset.LengthSquared() < best && Vectors.Angle(offset, dir.XZ()) <= angleDeg / 2)
                (nearest, best) = (hit, offset.LengthSquared());
        }

        hits.Clear();
        return nearest;
    }
}
