/*
 * Holds the dreadnought as a fixed Hull, separate guns and a Fan, with the pivots that place them.
 * Pontoon makes each of the three hulls from a plan. Heights are measured from Deck and the side
 * hulls are centred on Outrigger, so those two constants move hull parts and pivots together.
 * Whole assembles a complete craft from the pieces.
 */
using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>A flying warship of three hulls abreast, 15 wide and 10 long, with its deck just above y = 0.</summary>
public static class Dreadnought
{
    private const float Deck = 0.3f;
    private const float Outrigger = 3.9f;

    /// <summary>
    /// The 0.2 is the height of the yellow ring under the gun, so the gun stands on top of it.
    /// </summary>
    public static readonly Vector3 RightGunPivot = new(Outrigger, Deck + 0.2f, 1.3f);
    public static readonly Vector3 RightRackPivot = new(Outrigger, Deck, -2.4f);
    public static readonly Vector3 BeamPivot = new(0f, Deck + 0.2f, 1.1f);
    public static readonly Vector3 BridgeMount = new(0f, Deck, -2.2f);
    public static readonly Vector3 RightExhaust = new(Outrigger, -0.1f, -5.3f);

    /// <summary>
    /// Both plans must stay above Hull, whose initializer passes them to Pontoon; static
    /// initializers run in written order.
    /// </summary>
    private static readonly Outline MiddlePlan =
        Outline.Symmetric((0.5f, 4f), (1.5f, 2.6f), (1.9f, 0f), (1.9f, -3.2f), (1.1f, -4.6f));

    private static readonly Outline OuterPlan =
        Outline.Symmetric((0f, 5.3f), (1.1f, 3.5f), (1.55f, 1.2f), (1.45f, -3.2f), (1f, -4.2f));

    public static IReadOnlyList<Vector3> FanPivots { get; } =
        [new(6.45f, 0.1f, 0.4f), new(-6.45f, 0.1f, 0.4f), new(6.3f, 0.1f, -2.3f), new(-6.3f, 0.1f, -2.3f)];

    /// <summary>
    /// The cross-beams line up with the fans: a spacing of 2.7 about z -0.95 gives 0.4 and -2.3,
    /// the z values in FanPivots. Each is 4.2 long about x 3.5, running from 1.4, inside the middle
    /// hull, to 5.6, at the duct's edge.
    /// </summary>
    public static Shape Hull { get; } =
        Pontoon(MiddlePlan, 3.9f) + Hoop(HotPink, 1.15f, 1.35f, 0.2f, 14).Glow().At(0f, Deck, BeamPivot.Z)
        + Duct(Crimson, 0.9f).BandZ(Bone, -0.2f, 0.2f).At(0f, -0.14f, 0f).AtEach(FanPivots)
        + (Pontoon(OuterPlan, 4.9f).At(Outrigger, 0f, 0f)
           + Cylinder(Yellow, 1.25f, 0.2f, 14).Striped(Coal, 0.3f).At(Outrigger, Deck, RightGunPivot.Z)
           + Hoop(Orange, 0.72f, 0.95f, 0.06f, 10).At(RightRackPivot) + Cylinder(Coal, 0.74f, 0.03f).At(RightRackPivot)
           + Vent(1.3f, 0.5f, 3, Flame).At(Outrigger, Deck, -0.75f)
           + Box(Steel, 4.2f, 0.4f, 0.9f, 0.12f).BandZ(Coal, -0.12f, 0.12f).Row(2, z: 2.7f).At(3.5f, -0.25f, -0.95f)
           + Jet(Steel, Crimson, Flame, 0.5f, 1.7f).At(RightExhaust)
           + Lamp(Flame, 0.13f).Row(3, z: 1.3f).At(1.72f, Deck + 0.12f, -1.5f)).Mirrored();

    public static Gun MainGun { get; } = Gun.Heavy.Scaled(0.8f);
    public static Gun Projector { get; } = Gun.Beam.Scaled(1.6f);

    /// <summary>Spins about y.</summary>
    public static Shape Fan { get; } = Rotor(5, 0.87f, Yellow);

    /// <summary>
    /// FanPivots lists both sides, so the fans are not mirrored, but RightGunPivot is one side
    /// only, so the main gun is.
    /// </summary>
    public static Shape Whole => field ??=
        Hull + Fan.AtEach(FanPivots) + Battleship.Bridge.At(BridgeMount) + Projector.Whole.At(BeamPivot)
        + MainGun.Whole.At(RightGunPivot).Mirrored();

    /// <summary>
    /// Each pair is an inset and a height. The side climbs to 0.42, runs inwards, then drops to the
    /// deck at 0.3, leaving a raised rim; the Bone band starts at 0.38 and so colours the rim but
    /// not the deck.
    /// </summary>
    private static Shape Pontoon(Outline plan, float bow) =>
        Terrace(Iron, plan, (0.5f, -0.9f), (0f, 0f), (0.06f, Deck + 0.12f), (0.24f, Deck + 0.12f), (0.28f, Deck))
            .Top(Gunmetal).BandY(Bone, Deck + 0.08f, 2f).Chevron(Crimson, bow - 0.4f, 1.3f, 0.55f);
}
