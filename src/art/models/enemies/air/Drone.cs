/*
 * Builds the drone's fixed body and, apart from it, one fan modelled about its own origin, so that
 * a copy can turn at each of FanPivots.
 */
using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>A three-fanned drone, 2 across, that feeds a laser cutter's shield.</summary>
public static class Drone
{
    public static readonly Vector3 BeamMount = new(0f, 0.4f, 0f);
    public static readonly Vector3 Muzzle = new(0f, 0f, 0.8f);

    /// <summary>
    /// Stays above Hull, whose initialiser reads it: static initialisers run in textual order.
    /// </summary>
    public static IReadOnlyList<Vector3> FanPivots { get; } =
        [new(0.66f, 0.04f, 0.38f), new(-0.66f, 0.04f, 0.38f), new(0f, 0.04f, -0.76f)];

    public static Shape Hull { get; } =
        Lathe(Bone, 6, (0.2f, -0.25f), (0.5f, 0f), (0.36f, 0.24f)) + Eye(HotPink, 0.22f).At(0f, 0.23f, 0f)
        + Duct(Crimson, 0.3f).At(0f, -0.04f, 0f).AtEach(FanPivots) + Barrel(0.05f, 0.45f).At(0f, 0f, 0.35f);

    /// <summary>Spins about y.</summary>
    public static Shape Fan { get; } = Rotor(3, 0.28f, Bone);
}
