/*
 * Builds the fork as one shape, with the prong and wing of the right side doubled by Mirrored. The
 * prongs stay at x = 0.24 or more, so the glowing laser tube, 0.13 in radius, lies free between
 * them.
 */
using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>A white fork, 3 wide, built round one laser.</summary>
public static class Stinger
{
    /// <summary>
    /// Clears the tube's tip at z = 1.4 but lies short of the prongs' tips at 1.85.
    /// </summary>
    public static readonly Vector3 Muzzle = new(0f, 0f, 1.5f);
    public static readonly Vector3 Exhaust = new(0f, 0f, -1.45f);

    public static Shape Whole { get; } =
        Body(Iron, Outline.Chined, (-1.25f, 0.5f, 0.4f, 0f), (-0.5f, 0.95f, 0.6f, 0.02f), (0.3f, 0.5f, 0.36f, 0f))
        + Eye(HotPink, 0.28f).At(0f, 0.26f, -0.45f) + Nozzle(Flame, 0.24f, 0.22f).At(0f, 0f, -1.42f)
        + Tube(HotPink, 6, (0.13f, 0.2f), (0.13f, 1.1f), (0f, 1.4f)).Glow()
        + (Extrude(Bone, Outline.Of((0.24f, -0.1f), (0.5f, -0.9f), (0.82f, -0.2f), (0.62f, 0.9f), (0.26f, 1.85f)), 0.3f, 0.1f)
               .BandZ(Crimson, 1f, 2f).BandZ(Coal, 0.35f, 0.5f).At(0f, -0.12f, 0f)
           + Wing(Iron, 0.12f, (0.5f, 0f, 0.1f, 1.05f), (1.5f, 0.08f, -1f, 0.45f)).BandX(Crimson, 1.05f, 2f)
               .BandX(Bone, 0.95f, 1.05f)).Mirrored();
}
