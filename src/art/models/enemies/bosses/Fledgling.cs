/*
 * Builds the bird as one shape. Mirrored closes the wing's term, so it doubles the wing and leaves
 * body, eye and nozzle single. The zigzag along the wing outline's trailing edge makes the feather
 * points.
 */
using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>The bosses' minion: a small bird of their own feather, 1.9 wide.</summary>
public static class Fledgling
{
    public static readonly Vector3 Muzzle = new(0f, 0f, 0.9f);
    /// <summary>
    /// Also places the nozzle in Whole, so it must stay declared above it.
    /// </summary>
    public static readonly Vector3 Exhaust = new(0f, 0f, -0.65f);

    public static Shape Whole { get; } =
        Body(Bone, Outline.Chined, (-0.5f, 0.3f, 0.26f, 0f), (0.1f, 0.64f, 0.42f, 0f), (0.5f, 0.4f, 0.3f, 0f),
            (0.95f, 0f, 0f, -0.1f))
            .BandZ(Yellow, 0.52f, 1f)
        + Eye(HotPink, 0.14f).At(0f, 0.17f, 0.1f) + Nozzle(Flame, 0.16f, 0.16f).At(Exhaust)
        + Extrude(Iron, Outline.Of((0.2f, -0.3f), (0.5f, -0.55f), (0.58f, -0.25f), (0.95f, -0.5f), (0.85f, 0.2f), (0.55f, 0.42f),
            (0.2f, 0.2f)), 0.1f, 0.03f)
            .BandX(Crimson, 0.52f, 1f).At(0f, -0.05f, 0f).Mirrored();
}
