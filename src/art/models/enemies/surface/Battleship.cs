/*
 * Builds the warship from a fixed hull and separate upper works, with pivots for its guns. Heights
 * on board count up from Deck, so raising it lifts mounts, pivots and deck fittings together. Plan
 * and the two pivot lists are read while Hull is initialised and must stay above it; Deck is a
 * constant and could stand anywhere. Whole shows the complete ship with one choice of guns, built
 * on the first read.
 */
using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>A warship of many parts, 7 wide and 22 long, with its waterline at y = 0.</summary>
public static class Battleship
{
    private const float Deck = 1.2f;

    /// <summary>
    /// On top of the superstructure, a box 0.7 tall that stands on the deck.
    /// </summary>
    public static readonly Vector3 BridgeMount = new(0f, Deck + 0.7f, 0.9f);
    public static readonly Vector3 FunnelMount = new(0f, Deck + 0.7f, -2.1f);
    public static readonly Vector3 LauncherPivot = new(0f, Deck, -8.9f);
    public static readonly Vector3 Stern = new(0f, 0f, -10.4f);

    /// <summary>Measured from the bridge's own origin.</summary>
    public static readonly Vector3 RadarPivot = new(0f, 2.3f, -0.4f);

    /// <summary>
    /// The right half, from the bow at z = 11.8 to the stern at -10.4; Symmetric adds the left.
    /// </summary>
    private static readonly Outline Plan =
        Outline.Symmetric((0f, 11.8f), (1.7f, 9f), (3f, 5f), (3.5f, 1f), (3.5f, -4.5f), (2.8f, -8.8f), (1.7f, -10.4f));

    /// <summary>For <see cref="Gun.Heavy"/>: fore, then aft.</summary>
    public static IReadOnlyList<Vector3> MainGunPivots { get; } = [new(0f, Deck + 0.25f, 5.2f), new(0f, Deck + 0.25f, -5.9f)];

    /// <summary>For <see cref="Gun.Light"/> or <see cref="Gun.Twin"/>.</summary>
    public static IReadOnlyList<Vector3> SideGunPivots { get; } =
        [new(2.45f, Deck + 0.25f, 1.4f), new(-2.45f, Deck + 0.25f, 1.4f), new(2.45f, Deck + 0.25f, -2.8f),
            new(-2.45f, Deck + 0.25f, -2.8f)];

    /// <summary>
    /// The Terrace pairs are inset and height: the side rises to a rail at 1.35, then drops inside
    /// it to the deck at 1.2. The gun bases are 0.25 tall and set 0.25 below their pivots, so they
    /// rest on the deck.
    /// </summary>
    public static Shape Hull { get; } =
        Terrace(Iron, Plan, (0.7f, -0.6f), (0f, Deck - 0.1f), (0.06f, Deck + 0.15f), (0.26f, Deck + 0.15f), (0.3f, Deck))
            .Top(Gunmetal).BandY(Bone, Deck + 0.1f, 3f).BandY(Maroon, -1f, 0.3f)
            .Chevron(Crimson, 10.4f, 2.4f, 0.8f).Chevron(Bone, 9.3f, 2.6f, 0.3f)
        + Box(Steel, 3.1f, 0.7f, 7f, 0.2f).Top(Iron).At(0f, Deck, -0.6f)
        + Cylinder(Yellow, 1.65f, 0.25f, 14).Striped(Coal, 0.35f).At(0f, -0.25f, 0f).AtEach(MainGunPivots)
        + Cylinder(Steel, 0.85f, 0.25f).At(0f, -0.25f, 0f).AtEach(SideGunPivots)
        + (Body(Orange, Outline.Boxy, (-0.8f, 0.25f, 0.25f, 0f), (-0.4f, 0.55f, 0.4f, 0f), (0.4f, 0.55f, 0.4f, 0f),
            (0.8f, 0.1f, 0.2f, 0f))
               .At(2.6f, Deck + 0.25f, -0.7f)
           + Vent(0.6f, 1.2f, 4).AtEach(new(2.3f, Deck, -5f), new(2.1f, Deck, 3.5f))
           + Cylinder(Coal, 0.22f, 0.3f, 6).AtEach(new(0.7f, Deck, 7.9f), new(1.7f, Deck, -8.2f))
           + Lamp(Flame, 0.14f).Row(4, z: 1.8f).At(3.3f, Deck + 0.15f, -1.7f)).Mirrored();

    public static Shape Bridge { get; } =
        Box(Steel, 2.4f, 0.9f, 2.6f, 0.2f) + Box(Bone, 2.9f, 0.75f, 1.6f, 0.2f).BandY(Flame, 0.22f, 0.48f, 0.9f)
            .At(0f, 0.9f, 0.2f)
        + Box(Crimson, 1.7f, 0.16f, 1f, 0.08f).At(0f, 1.65f, 0.2f) + Cylinder(Iron, 0.2f, 1.4f, 6).At(0f, 0.9f, -0.4f);

    /// <summary>Spins about y.</summary>
    public static Shape Radar { get; } =
        Extrude(Bone, Outline.Symmetric((0f, -0.05f), (0.9f, 0.2f), (0.9f, 0.08f), (0f, -0.28f)), 0.35f)
        + Lamp(Crimson, 0.14f).At(0f, 0.35f, -0.15f);

    /// <summary>
    /// The profile climbs to 1.5, turns in and sinks to 1.2, which makes an open mouth with the
    /// glow at 1.22 inside it.
    /// </summary>
    public static Shape Funnel { get; } =
        (Lathe(Steel, 10, (0.85f, 0f), (0.7f, 1.5f), (0.52f, 1.5f), (0.5f, 1.2f)).BandY(Crimson, 0.7f, 1.1f).BandY(Coal, 1.1f, 2f)
         + Cylinder(Flame, 0.3f, 0.02f).Glow().At(0f, 1.22f, 0f)).Scale(1f, 1f, 1.4f);

    /// <summary>
    /// The radar joins the bridge before both move to BridgeMount, so it ends up at (0, 4.2, 0.5).
    /// The aft gun's 150 degree yaw trains it astern and somewhat to one side.
    /// </summary>
    public static Shape Whole => field ??=
        Hull + (Bridge + Radar.At(RadarPivot)).At(BridgeMount) + Funnel.At(FunnelMount) + Gun.Heavy.Whole.At(MainGunPivots[0])
        + Gun.Heavy.Whole.Yaw(150f).At(MainGunPivots[1]) + Gun.Light.Whole.AtEach(SideGunPivots)
        + Gun.Launcher.Whole.At(LauncherPivot);
}
