/*
 * Builds the interceptor as one shape, its right wing, blade and jet doubled by Mirrored. The
 * blade's outline reaches z = 1.25, and its last point, (1.02, 0.4), cuts into the inner edge,
 * which gives the forward hook.
 */
using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>A fast interceptor whose orange blades curve forward, 2.6 wide.</summary>
public static class Scythe
{
    public static readonly Vector3 Muzzle = new(0f, 0f, 0.8f);
    /// <summary>
    /// Keeps to the jet's place in Whole, (0.3, 0.05, -0.98), which is written there in its own
    /// numbers.
    /// </summary>
    public static readonly Vector3 RightExhaust = new(0.3f, 0f, -1f);

    public static Shape Whole { get; } =
        Body(Steel, Outline.Chined, (-1.25f, 0f, 0f, 0.1f), (-0.45f, 0.5f, 0.38f, 0.03f), (0.2f, 0.62f, 0.42f, 0f),
            (0.8f, 0.08f, 0.08f, -0.04f))
            .BandZ(Iron, -2f, -0.35f)
        + Canopy(Crimson, Coal, 0.32f, 0.62f).At(0f, 0.15f, 0.2f)
        + (Wing(Iron, 0.14f, (0.15f, 0f, 0.05f, 0.8f), (0.7f, 0f, 0.05f, 0.72f), (1.05f, -0.03f, 0.35f, 0.75f))
               .Band(Orange, new(1f, 0f, 0.4f), 0.55f, 2f)
           + Terrace(Orange, Outline.Of((0.98f, -0.48f), (1.3f, -0.1f), (1.3f, 0.5f), (0.92f, 1.25f), (1.02f, 0.4f)),
               (0f, -0.08f), (0f, 0f), (0.05f, 0.06f))
               .BandZ(Bone, 0.62f, 2f)
           + Jet(Gunmetal, Coal, Flame, 0.15f, 0.8f).At(0.3f, 0.05f, -0.98f)).Mirrored();
}
