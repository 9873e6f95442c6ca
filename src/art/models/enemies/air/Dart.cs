/*
 * Builds the dart as a single fixed shape, with no moving pieces, plus the point where its exhaust
 * starts.
 */
using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>The commonest fighter: a red arrowhead, 2 wide.</summary>
public static class Dart
{
    /// <summary>
    /// Set just behind the nozzle, which is placed at z -0.92; Whole does not read this value, so
    /// change both together.
    /// </summary>
    public static readonly Vector3 Exhaust = new(0f, 0f, -0.95f);

    /// <summary>
    /// Mirrored binds to the last Wing and its bands alone, because the other parts already
    /// straddle the centre line.
    /// </summary>
    public static Shape Whole { get; } =
        Body(Gunmetal, Outline.Chined, (-0.75f, 0.4f, 0.32f, 0f), (-0.1f, 0.56f, 0.42f, 0.02f), (0.65f, 0.32f, 0.26f, 0f),
            (1.25f, 0f, 0f, -0.04f))
            .BandZ(Bone, 0.78f, 2f)
        + Canopy(Flame, Coal, 0.26f, 0.7f).At(0f, 0.16f, 0.28f)
        + Nozzle(Flame, 0.19f, 0.2f).At(0f, 0f, -0.92f)
        + Wing(Crimson, 0.07f, (0f, 0f, 0f, 0.55f), (0.42f, 0f, -0.45f, 0.18f)).Roll(90f).At(0f, 0.15f, -0.25f)
        + Wing(Iron, 0.12f, (0.1f, 0f, 0.65f, 1.25f), (1.02f, -0.04f, -0.6f, 0.32f))
            .Band(Crimson, new(1f, 0f, 0.55f), 0.25f, 2f).Band(Bone, new(1f, 0f, 0.55f), 0.19f, 0.25f).Mirrored();
}
