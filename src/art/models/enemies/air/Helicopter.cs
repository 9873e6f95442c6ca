/*
 * Builds the helicopter's fixed hull and its two rotors, each rotor about its own origin so that
 * it can spin before being moved to its pivot. Whole joins the three in a resting pose. The pivots
 * and the muzzle are plain numbers that match spots on the hull, so they must change along with
 * it.
 */
using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>An attack helicopter with rocket pods; its rotor is 3.2 across.</summary>
public static class Helicopter
{
    /// <summary>
    /// The top of the mast: its cylinder starts at y = 0.3 and is 0.32 tall, which gives 0.62.
    /// </summary>
    public static readonly Vector3 RotorPivot = new(0f, 0.62f, 0.05f);
    public static readonly Vector3 TailRotorPivot = new(0.1f, 0.38f, -1.95f);
    /// <summary>
    /// The barrel starts at z = 1.1 and is 0.5 long, so it ends at 1.6.
    /// </summary>
    public static readonly Vector3 Muzzle = new(0f, -0.2f, 1.6f);

    public static Shape Hull { get; } =
        Body(Crimson, Outline.Round, (-2f, 0.12f, 0.14f, 0.15f), (-0.75f, 0.26f, 0.3f, 0.1f), (-0.3f, 0.74f, 0.72f, 0f),
                (0.55f, 0.78f, 0.74f, 0f), (1.05f, 0.5f, 0.44f, -0.1f), (1.3f, 0.16f, 0.16f, -0.16f))
            .BandZ(Iron, -1.35f, -0.45f).BandZ(Bone, -1.55f, -1.35f)
        + Canopy(Flame, Coal, 0.5f, 0.95f).At(0f, 0.18f, 0.68f)
        + Cylinder(Iron, 0.1f, 0.32f, 6).At(0f, 0.3f, 0.05f)
        + Barrel(0.05f, 0.5f).At(0f, -0.22f, 1.1f)
        + Wing(Crimson, 0.07f, (0f, 0f, 0f, 0.36f), (0.45f, 0f, -0.25f, 0.2f)).Roll(90f).At(0f, 0.15f, -1.7f)
        + (Wing(Iron, 0.1f, (0.3f, 0f, 0.3f, 0.5f), (0.95f, -0.05f, 0.2f, 0.36f))
           + Wing(Iron, 0.05f, (0f, 0.15f, -1.55f, 0.3f), (0.45f, 0.15f, -1.65f, 0.18f))
           + Tube(Bone, 6, (0.1f, -0.35f), (0.17f, -0.2f), (0.17f, 0.42f), (0.08f, 0.6f)).BandZ(Crimson, 0.3f, 1f)
               .At(0.85f, -0.1f, 0f)
           + Jet(Gunmetal, Coal, Flame, 0.14f, 0.75f).At(0.26f, 0.32f, -0.6f)).Mirrored();

    /// <summary>Spins about y.</summary>
    public static Shape MainRotor { get; } = Rotor(4, 1.6f, Yellow);

    /// <summary>Spins about x.</summary>
    public static Shape TailRotor { get; } = Rotor(3, 0.36f, Yellow).Roll(-90f);

    /// <summary>
    /// Built once, on the first read. The 35 degree yaw comes before the move, so it turns the
    /// rotor about its own hub.
    /// </summary>
    public static Shape Whole => field ??= Hull + MainRotor.Yaw(35f).At(RotorPivot) + TailRotor.At(TailRotorPivot);
}
