/*
 * Builds the pylon as two shapes about one shared origin, so that Collar can spin while Hull stays
 * still, with Whole as the pair in one piece.
 */
using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>A hovering pylon, 2 across; a fence's beams meet at its origin.</summary>
public static class FencePost
{
    public static Shape Hull { get; } =
        Lathe(Gunmetal, 8, (0.1f, -1.5f), (0.6f, -0.5f), (0.66f, -0.15f), (0.3f, -0.15f))
        + Cylinder(HotPink, 0.42f, 0.4f, 8).Glow().At(0f, -0.15f, 0f)
        + Cylinder(Yellow, 0.52f, 0.22f, 8, 0.1f).Striped(Coal, 0.15f).At(0f, 0.25f, 0f) + Eye(HotPink, 0.18f).At(0f, 0.46f, 0f);

    /// <summary>Spins about the hull's origin.</summary>
    public static Shape Collar { get; } =
        (Hoop(Steel, 0.68f, 0.84f, 0.14f, 12) + Box(Crimson, 0.42f, 0.24f, 0.36f, 0.07f).At(0f, -0.03f, 0.84f).Around(3))
            .At(0f, -0.2f, 0f);

    /// <summary>
    /// Built on the first read and kept. No offset is needed, as Collar already holds its own drop
    /// of 0.2.
    /// </summary>
    public static Shape Whole => field ??= Hull + Collar;
}
