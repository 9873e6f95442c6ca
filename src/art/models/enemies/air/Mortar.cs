/*
 * Builds the mortar in three pieces, a still hull, a barrel that recoils and a fan that spins, and
 * joins them in Whole. The barrel is already tilted and in place, while the fan stands at its
 * origin and must be moved to RightFanPivot and mirrored.
 */
using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>A hovering mortar, 4.2 wide. It flies, because its mines stay at the height of its muzzle.</summary>
public static class Mortar
{
    public static readonly Vector3 Muzzle = new(0f, 0f, 1.3f);
    /// <summary>
    /// Hull reads this to hang the duct 0.1 lower, so it must stay declared above it.
    /// </summary>
    public static readonly Vector3 RightFanPivot = new(1.45f, 0.05f, -0.15f);

    public static Shape Hull { get; } =
        Terrace(Gunmetal, Outline.Symmetric((0.55f, 1.2f), (0.9f, 0.6f), (0.9f, -1.3f), (0.6f, -1.75f)), (0.3f, -0.5f),
            (0f, -0.1f), (0.14f, 0.15f))
            .Chevron(Yellow, 1.3f, 0.9f, 0.3f)
        + (Dome(Yellow, 0.3f, 8) + Lamp(Crimson, 0.12f).At(0f, 0.26f, 0f)).Row(2, x: 0.72f).At(0f, 0.15f, -1.2f)
        + (Duct(Yellow, 0.56f).BandZ(Coal, -0.18f, 0.18f).At(RightFanPivot - Vector3.UnitY * 0.1f)
           + Box(Steel, 0.2f, 0.6f, 0.8f, 0.06f).At(0.66f, 0.1f, -0.1f)).Mirrored();

    /// <summary>In its place on the hull; it recoils along <see cref="Bore"/>.</summary>
    public static Shape Barrel { get; } =
        (Lathe(Crimson, 10, (0.4f, -0.3f), (0.55f, 0f), (0.5f, 0.9f), (0.62f, 0.95f), (0.62f, 1.2f), (0.44f, 1.2f), (0.4f, 0.9f))
             .BandY(Bone, 0.93f, 2f).BandY(Coal, 0.4f, 0.55f)
         + Cylinder(Flame, 0.42f, 0.02f).Glow().At(0f, 0.95f, 0f)).Pitch(42f).At(0f, 0.2f, -0.3f);

    /// <summary>Spins about y.</summary>
    public static Shape Fan { get; } = Rotor(4, 0.54f, Bone);

    /// <summary>
    /// A unit vector along the tilted barrel, about (0, 0.74, 0.67). The 42 must equal the Pitch in
    /// Barrel, or the recoil would leave the tube's line.
    /// </summary>
    public static Vector3 Bore => Rotations.Euler(42f, 0f, 0f).Rotate(Vector3.UnitY);

    public static Shape Whole => field ??= Hull + Barrel + Fan.At(RightFanPivot).Mirrored();
}
