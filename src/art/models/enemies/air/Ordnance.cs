/*
 * Builds four weapons, each as one finished shape, with exhaust points for the two that have a jet
 * or nozzle. Those points also place the jet and the nozzle, so the model follows when they
 * change; they stay above the shapes because static initialisers run in textual order. In the sums
 * of parts, a call such as Pitch, Around or Mirrored acts on its own term and not on the whole
 * sum.
 */
using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>The enemies that are weapons themselves. Each is centred on its origin.</summary>
public static class Ordnance
{
    public static readonly Vector3 FlyingBombExhaust = new(0f, 0.42f, -1.35f);
    public static readonly Vector3 RocketExhaust = new(0f, 0f, -1.7f);

    /// <summary>A spiked ball 1.7 across, with an eye that looks ahead.</summary>
    public static Shape AirMine { get; } =
        Ball(Iron, 0.56f, 10).BandY(Crimson, 0.08f, 0.36f) + Spike(0.5f, 0.9f).Around(8)
        + Eye(Flame, 0.2f).At(0f, 0.48f, 0f).Pitch(22f);

    /// <summary>A striped puck 1.4 across.</summary>
    public static Shape MortarMine { get; } =
        Lathe(Yellow, 10, (0.3f, -0.25f), (0.56f, -0.05f), (0.56f, 0.08f), (0.34f, 0.26f)).Striped(Coal, 0.16f)
        + Box(Steel, 0.22f, 0.16f, 0.26f, 0.04f).At(0f, -0.06f, 0.6f).Around(4).Yaw(45f) + Eye(Crimson, 0.2f).At(0f, 0.24f, 0f);

    /// <summary>A fat bomb with stub wings, 2.2 wide.</summary>
    public static Shape FlyingBomb { get; } =
        Tube(Iron, 10, (0.08f, -1.2f), (0.36f, -0.4f), (0.46f, 0.35f), (0.36f, 0.85f), (0.1f, 1.15f))
            .BandZ(Crimson, 0.62f, 2f).BandZ(Yellow, 0.3f, 0.48f)
        + Ball(Flame, 0.12f, 6).Glow().At(0f, 0f, 1.15f) + Jet(Steel, Coal, Flame, 0.17f, 1.1f).At(FlyingBombExhaust)
        + (Box(Yellow, 0.85f, 0.07f, 0.5f).Striped(Coal, 0.15f).At(0.7f, 0f, 0f)
           + Wing(Crimson, 0.06f, (0f, 0f, -0.75f, 0.42f), (0.6f, 0f, -0.95f, 0.25f))).Mirrored();

    /// <summary>A cruise rocket 3.4 long.</summary>
    public static Shape Rocket { get; } =
        Tube(Bone, 8, (0.24f, -1.45f), (0.3f, -1f), (0.3f, 0.8f), (0.2f, 1.3f), (0f, 1.75f))
            .BandZ(Crimson, 0.8f, 2f).BandZ(Coal, 0.45f, 0.62f).BandZ(Crimson, -0.5f, -0.25f)
        + Nozzle(Flame, 0.26f, 0.25f).At(RocketExhaust)
        + Shape.Join(new[] { 30f, 150f, 210f,
            330f }.Select(Wing(Crimson, 0.07f, (0.2f, 0f, -0.6f, 0.85f), (0.8f, 0f, -1.3f, 0.35f)).Roll));

    /// <summary>
    /// A thorn along z, from a foot 0.13 in radius to a point. Its outer half is painted: for 0.5
    /// and 0.9 the band starts at 0.7 and runs to 1.9, well past the tip. AirMine starts it at 0.5,
    /// inside the ball's radius of 0.56, which leaves no gap.
    /// </summary>
    private static Shape Spike(float from, float to) =>
        Tube(Steel, 5, (0.13f, from), (0f, to)).BandZ(Bone, float.Lerp(from, to, 0.5f), to + 1f);
}
