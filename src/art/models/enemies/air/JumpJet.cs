using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>A craft 3.2 wide that waits on a pad and lifts off on two ducted fans.</summary>
public static class JumpJet
{
    /// <summary>How high the origin stands over the ground when the craft is parked.</summary>
    public const float ParkedHeight = 0.65f;

    public static readonly Vector3 RightFanPivot = new(1f, 0.06f, 0.05f);
    public static readonly Vector3 Muzzle = new(0f, 0f, 1.45f);
    public static readonly Vector3 Exhaust = new(0f, 0f, -1.2f);

    public static Shape Hull { get; } =
        Body(Bone, Outline.Boxy, (-1f, 0.4f, 0.34f, 0.04f), (-0.2f, 0.74f, 0.56f, 0f), (0.6f, 0.64f, 0.5f, 0f),
            (1.2f, 0.24f, 0.2f, -0.1f))
            .BandZ(Iron, -2f, -0.5f).Decal(Crimson, Outline.Rectangle(0.24f, 3f))
        + Canopy(Flame, Coal, 0.38f, 0.8f).At(0f, 0.2f, 0.5f)
        + Nozzle(Flame, 0.2f, 0.2f).At(0f, 0.04f, -1.18f)
        + Barrel(0.05f, 0.4f).At(0f, -0.1f, 1.05f)
        + (Duct(Crimson, 0.52f).BandX(Bone, 0f, 0.12f).At(RightFanPivot - Vector3.UnitY * 0.08f)
           + Wing(Iron, 0.08f, (0f, 0f, 0f, 0.5f), (0.7f, 0f, -0.4f, 0.22f)).BandX(Crimson, 0.42f, 1f).Roll(28f)
               .At(0.15f, 0.12f, -0.62f)
           + Box(Coal, 0.08f, 0.2f, 1.1f).At(0.3f, -0.42f, 0f)).Mirrored();

    /// <summary>Spins about y.</summary>
    public static Shape Fan { get; } = Rotor(5, 0.5f, Yellow);
}
