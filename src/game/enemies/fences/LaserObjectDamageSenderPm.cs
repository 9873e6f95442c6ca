/*
 * StartCheck lays a thin, tall box along the beam once, then tests it on every step and burns the
 * player's collider found in it. The box does not follow later movement of the posts. Call it once
 * only, since each call adds its own subscription and would repeat the damage; disposing this
 * object ends the checks.
 */
namespace Galewing.Game.Enemies;

/// <summary>Hurts the plane on every step that it spends in a fence's beam.</summary>
public sealed class LaserObjectDamageSenderPm(LaserObjectDamageSenderPm.Ctx ctx) : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required Vector3 startPos { get; init; }
        public required Vector3 endPos { get; init; }
        public required float laserDamage { get; init; }
        public required Quaternion viewRotation { get; init; }
    }

    private const float LaserVerticalExtent = 40f;
    private const float LaserCastWidth = 0.1f;

    private static readonly int PlayerMask = Layers.Table.MaskOf(Layers.Player);

    /// <summary>
    /// One slot is enough, as only the first collider found is burned. The array is reused on every
    /// step.
    /// </summary>
    private readonly Collider[] _hitBuffer = new Collider[1];

    public void StartCheck()
    {
        var span = ctx.endPos - ctx.startPos;
        // Posts at the same place give no direction to turn the box by, so no check is started.
        if (span.Normalized() == Vector3.Zero)
            return;

        var centre = ctx.startPos + span / 2f;
        // These are half sizes: a beam 6 long gives 3 along X, and 40 reaches that far both above
        // and below.
        var extents = new Vector3(span.Length() / 2f, LaserVerticalExtent, LaserCastWidth);
        // The box must face across the beam for its X axis to lie along it. With no view rotation,
        // a beam along X crossed with up gives Z.
        var rotation = Rotations.LookAlong(Vector3.Cross(ctx.viewRotation.Rotate(span.Normalized()), Vectors.Up));
        AddUnsafe(Frames.Step.Subscribe(() =>
        {
            if (Collisions.OverlapBox(centre, extents, rotation, PlayerMask, _hitBuffer) > 0)
                Burn(_hitBuffer[0].Node);
        }));
    }

    // With no damage type, no immunity stops it.
    private void Burn(SceneObject target) =>
        target.GetInChildren<DamageReceiverView>()?.DamageReceiverPm?.ProcessLaserHit(new(ctx.laserDamage, default));
}
