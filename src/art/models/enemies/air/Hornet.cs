/*
 * Builds the fighter's fixed hull and a propeller that spins apart from it, and joins them in
 * Whole. The rotor and its cone are made upright about y, and Pitch(90f) lays them along z to face
 * ahead. In Hull, the wing bands are painted at positive x before Mirrored copies them to the
 * left.
 */
using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>A propeller fighter with straight, yellow-banded wings, 2.6 wide.</summary>
public static class Hornet
{
    /// <summary>
    /// Just ahead of the cowl's end at z = 0.94 and of the gun barrels, which start at 0.44 and end
    /// at 0.86.
    /// </summary>
    public static readonly Vector3 PropellerPivot = new(0f, 0f, 0.98f);

    public static Shape Hull { get; } =
        Body(Gunmetal, Outline.Round, (-1.2f, 0.08f, 0.1f, 0.06f), (-0.2f, 0.42f, 0.42f, 0.02f), (0.55f, 0.54f, 0.52f, 0f),
            (0.94f, 0.44f, 0.44f, 0f))
            .BandZ(Yellow, 0.6f, 1f).BandZ(Yellow, -0.62f, -0.46f)
        + Canopy(Crimson, Coal, 0.28f, 0.66f).At(0f, 0.2f, 0.12f)
        + Wing(Yellow, 0.06f, (0f, 0f, 0f, 0.45f), (0.4f, 0f, -0.22f, 0.22f)).Roll(90f).At(0f, 0.08f, -0.75f)
        + (Wing(Iron, 0.13f, (0.15f, -0.08f, 0.58f, 0.82f), (1.05f, 0f, 0.5f, 0.58f), (1.3f, 0.03f, 0.36f, 0.28f))
               .BandX(Yellow, 0.66f, 2f).BandX(Coal, 0.86f, 1f)
           + Wing(Iron, 0.06f, (0f, 0.06f, -0.78f, 0.42f), (0.55f, 0.06f, -0.95f, 0.22f)).BandX(Yellow, 0.32f, 1f)
           + Barrel(0.04f, 0.42f).At(0.55f, -0.04f, 0.44f)).Mirrored();

    /// <summary>Spins about z.</summary>
    public static Shape Propeller { get; } = (Rotor(3, 0.56f, Bone) + Cone(Crimson, 0.14f, 0.26f, 6)).Pitch(90f);

    public static Shape Whole => field ??= Hull + Propeller.At(PropellerPivot);
}
