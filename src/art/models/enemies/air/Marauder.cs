/*
 * Builds the fighter as one shape with no separate moving piece. Wing, jet, missile and tail fin
 * are modelled for the right side and doubled by Mirrored, so the two points here serve the left
 * side with x negated.
 */
using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>A heavy twin-engined fighter with rockets under its wings, 3.6 wide.</summary>
public static class Marauder
{
    public static readonly Vector3 RightMuzzle = new(1.25f, 0f, 0.75f);
    /// <summary>
    /// Follows the jet, which Whole places by its own numbers at (0.68, 0.08, -1.18); move the two
    /// together.
    /// </summary>
    public static readonly Vector3 RightExhaust = new(0.68f, 0.05f, -1.2f);

    public static Shape Whole { get; } =
        Body(Gunmetal, Outline.Boxy, (-1.55f, 0.2f, 0.16f, 0.08f), (-0.4f, 0.66f, 0.5f, 0.03f), (0.7f, 0.7f, 0.54f, 0f),
            (1.4f, 0.34f, 0.26f, -0.08f))
            .BandZ(Crimson, 1.05f, 2f).Chevron(Bone, 0f, 0.34f, 0.16f).Chevron(Crimson, -0.3f, 0.34f, 0.16f)
        + Canopy(Flame, Coal, 0.4f, 0.85f).At(0f, 0.23f, 0.62f)
        + Barrel(0.055f, 0.5f).At(0f, -0.08f, 1.22f)
        + (Wing(Iron, 0.18f, (0.2f, 0f, 0.65f, 1.3f), (0.95f, 0f, 0.45f, 1.1f), (1.8f, 0.06f, -0.15f, 0.55f))
               .BandX(Crimson, 1.22f, 2f).BandX(Bone, 1.1f, 1.22f)
           + Jet(Steel, Crimson, Flame, 0.26f, 1.9f).At(0.68f, 0.08f, -1.18f)
           + Missile(Bone, Crimson, 0.07f, 0.9f).At(1.25f, -0.12f, 0.3f)
           + Wing(Crimson, 0.07f, (0f, 0f, 0f, 0.55f), (0.7f, 0f, -0.42f, 0.26f)).Roll(32f).At(0.05f, 0.12f, -1.05f)).Mirrored();
}
