/*
 * Holds the carrier's fixed Hull, one Fan shape and the points that place the fans and the cargo.
 * The same FanPivots place the ducts in Hull, so a fan put at each one sits inside its duct.
 */
using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>A sky crane, 7 wide, that hauls a tank between its four ducted fans.</summary>
public static class Carrier
{
    /// <summary>Where the foot of the carried tank hangs.</summary>
    public static readonly Vector3 CargoMount = new(0f, -1.75f, -0.6f);

    /// <summary>
    /// Both sides are listed, so the ducts are placed outside the mirrored group. The list must
    /// stay above Hull, which reads it during static initialization.
    /// </summary>
    public static IReadOnlyList<Vector3> FanPivots { get; } =
        [new(2.3f, 0.2f, 1.6f), new(-2.3f, 0.2f, 1.6f), new(2.45f, 0.2f, -2.3f), new(-2.45f, 0.2f, -2.3f)];

    /// <summary>
    /// Crossbeams and legs share a 1.7 spacing about z -0.6, giving z 0.25 and -1.45, so CargoMount
    /// hangs midway between them.
    /// </summary>
    public static Shape Hull { get; } =
        Body(Yellow, Outline.Boxy, (1f, 0.9f, 0.7f, 0.1f), (1.5f, 1.6f, 1.1f, 0f), (2.5f, 1.5f, 1f, -0.05f),
            (3.2f, 0.7f, 0.45f, -0.25f))
            .BandZ(Iron, 1.75f, 2f)
        + Canopy(Crimson, Coal, 0.95f, 1.1f).Scale(1f, 0.6f, 1f).At(0f, 0.3f, 2.55f)
        + Box(Gunmetal, 0.6f, 0.5f, 4.4f, 0.1f).At(0f, -0.05f, -0.9f)
        + Box(Yellow, 2.7f, 0.2f, 0.36f).Striped(Coal, 0.22f).Row(2, z: 1.7f).At(0f, 0f, -0.6f)
        + Box(Yellow, 1.2f, 0.6f, 1.1f, 0.16f).At(0f, 0f, -2.6f) + Vent(0.6f, 0.6f, 3, Flame).At(0f, 0.6f, -2.6f)
        + Duct(Yellow, 0.9f).BandX(Coal, 0f, 0.25f).At(0f, -0.14f, 0f).AtEach(FanPivots)
        + (Box(Gunmetal, 1.1f, 0.25f, 0.5f, 0.06f).AtEach(new(0.9f, 0.05f, 1.6f), new(1f, 0.05f, -2.4f))
           + Box(Iron, 0.16f, 1.2f, 0.3f).Row(2, z: 1.7f).At(1.35f, -1.05f, -0.6f)).Mirrored();

    /// <summary>Spins about y.</summary>
    public static Shape Fan { get; } = Rotor(5, 0.87f, Orange);
}
