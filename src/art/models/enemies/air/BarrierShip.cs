/*
 * Holds the barrier ship's fixed Hull, its spinning Generator and the points where effects and
 * moving parts attach. Hull reads several of those points while it is built, and static
 * initializers run from top to bottom, so they must stay declared above it. The Generator is
 * separate so that it can turn without the hull.
 */
using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>A broad craft, 4.8 wide, that holds a barrier before it between two horns.</summary>
public static class BarrierShip
{
    public static readonly Vector3 RightEmitter = new(1.95f, 0.1f, 1.6f);
    /// <summary>
    /// The barrel in Hull starts at z 0.85 and is 0.55 long, so its tip is at this z of 1.4.
    /// </summary>
    public static readonly Vector3 Muzzle = new(0f, 0f, 1.4f);
    public static readonly Vector3 GeneratorPivot = new(0f, 0.42f, -0.3f);
    public static readonly Vector3 RightExhaust = new(0.85f, 0.05f, -1.6f);

    /// <summary>
    /// The bracketed sum is the right side alone; Mirrored applies to all of it, while the centre
    /// parts outside are built once.
    /// </summary>
    public static Shape Hull { get; } =
        Body(Gunmetal, Outline.Boxy, (-1.4f, 0.8f, 0.5f, 0f), (-0.7f, 1.5f, 0.84f, 0f), (0.3f, 1.5f, 0.84f, 0f),
            (1.05f, 0.7f, 0.4f, -0.1f))
            .Chevron(Orange, 1.15f, 0.8f, 0.4f)
        + Eye(Flame, 0.3f).At(GeneratorPivot) + Barrel(0.08f, 0.55f).At(0f, -0.08f, 0.85f)
        + (Extrude(Steel, Outline.Of((0.6f, -0.8f), (1.7f, -0.6f), (2.4f, 0.3f), (2.2f, 1.45f), (1.75f, 1.45f), (1.6f, 0.5f),
            (0.6f, 0.2f)), 0.34f, 0.12f)
               .Band(Orange, new(1f, 0f, 1f), 1.25f, 2.1f).Band(Iron, new(1f, 0f, 1f), 2.1f, 4f).At(0f, -0.15f, 0f)
           + Ball(Flame, 0.27f).Glow().At(RightEmitter) + Vent(0.5f, 0.5f, 3, Flame).At(1.3f, 0.19f, -0.15f)
           + Jet(Iron, Orange, Flame, 0.27f, 1.1f).At(RightExhaust)).Mirrored();

    /// <summary>Spins about y.</summary>
    public static Shape Generator { get; } =
        Hoop(Bone, 0.46f, 0.62f, 0.14f, 12) + Box(Crimson, 0.24f, 0.2f, 0.3f, 0.05f).At(0f, 0f, 0.58f).Around(4);
}
