/*
 * Builds the hangar's fixed geometry out of simple solids, in hall coordinates with the floor's
 * surface at height 0. Hall joins floor, turntable, wall and stores into one shape, while Lights
 * stays apart so that HangarStage can draw it again in each colour it needs. Each of the public
 * shapes is built on first use and then kept. The constants for wall and table tie the pieces
 * together, and HangarStage places its emblem and pools of light by them too.
 */
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Scenes;

/// <summary>The hall of the hangar, with the middle of its turntable at the origin and its back wall towards +z.</summary>
internal static class HangarModels
{
    /// <summary>
    /// Doors, pillars, light strips and the stage's emblem are layered in front of this by small
    /// offsets; a change in one offset can bury its neighbour.
    /// </summary>
    public const float WallZ = 6;
    public const float TableRadius = 2.25f;
    public const float TableHeight = 0.22f;

    private static readonly Color Concrete = Color.Hex(0x2C3F6B);
    private static readonly Color Cladding = Color.Hex(0x27406F);
    private static readonly Color Girder = Color.Hex(0x46639C);
    private static readonly Color Deep = Color.Hex(0x111C38);
    private static readonly Color Lamplight = Color.Hex(0xFFE9BD);

    public static Shape Hall => field ??= Floor() + Turntable() + Wall() + Stores();

    /// <summary>The strips of light that take the colour of the aircraft's rarity.</summary>
    public static Shape Lights => field ??= Shape.Join(
        Hoop(Color.White, TableRadius - 0.2f, TableRadius - 0.12f, 0.02f, 48).At(0, TableHeight, 0),
        Box(Color.White, 0.3f, 0.05f, 0.03f).At(0, 0.06f, TableRadius + 0.1f).Around(24),
        Box(Color.White, 0.07f, 4.4f, 0.05f).At(2.45f, 0.6f, WallZ - 0.55f).Mirrored(),
        Box(Color.White, 4.3f, 0.05f, 0.05f).At(0, 0.3f, WallZ - 0.3f));

    /// <summary>An aircraft under wraps, roped to its pallet.</summary>
    public static Shape Covered => field ??= Shape.Join(
        Body(Color.Hex(0x7C8CB0), Outline.Chined,
                (-1.25f, 1.2f, 0.2f, 0.1f), (-0.95f, 2.5f, 0.95f, 0.2f), (-0.55f, 2.7f, 0.7f, 0.12f), (0.1f, 1.5f, 0.72f, 0.12f),
                (0.6f, 0.9f, 0.8f, 0.15f), (1.15f, 0.5f, 0.4f, 0.04f), (1.55f, 0.08f, 0.08f, 0))
            .Rough(0.05f).Mottled(0.1f)
            .BandZ(Gold, -0.42f, -0.34f).BandZ(Gold, 0.32f, 0.4f).BandZ(Gold, 0.95f, 1.02f));

    private static Shape Floor()
    {
        // Slabs of 1.56 at a spacing of 1.6 leave gaps of 0.04, through which the dark base shows.
        // Testing the remainder against 0 also works for negative sums: x = -3, z = -4 gives -1,
        // and so the darker shade.
        var slabs = Shape.Join(
            from x in Enumerable.Range(-3, 6)
            from z in Enumerable.Range(-5, 9)
            select Box(Concrete.Shade((x + z) % 2 == 0 ? 1 : 0.9f), 1.56f, 0.02f, 1.56f)
                .At(x * 1.6f + 0.8f, -0.02f, z * 1.6f + 0.8f));
        var taxiLine = Box(Gold.Shade(0.8f), 0.07f, 0.01f, 3.4f).At(1.5f, 0, 4).Mirrored();
        // Starts 0.26 outside the table's top, which clears the table's foot at 0.14.
        var hazardRing = Hoop(Coal, TableRadius + 0.26f, TableRadius + 0.48f, 0.012f, 48).Striped(Gold.Shade(0.85f), 0.22f);
        return Box(Deep, 12, 0.02f, 18).At(0, -0.06f, -1) + slabs + taxiLine + hazardRing;
    }

    /// <summary>
    /// The plates on top stop at 0.28 inside the rim, which leaves room for the ring of light
    /// between 0.2 and 0.12. The twelve seams lie 30 degrees apart, turned by half a step, and are
    /// 0.01 thick so that they stand out from the 0.006 plates.
    /// </summary>
    private static Shape Turntable() => Shape.Join(
        Lathe(Girder, 48, (TableRadius + 0.14f, 0), (TableRadius + 0.08f, 0.16f), (TableRadius, TableHeight))
            .Top(Deep.Shade(1.5f)),
        Hoop(Cladding.Shade(1.35f), 1.2f, TableRadius - 0.28f, 0.006f, 48).At(0, TableHeight, 0),
        Cylinder(Cladding.Shade(1.15f), 1.12f, 0.006f, 48).At(0, TableHeight, 0),
        Box(Deep, 0.03f, 0.01f, 0.8f).At(0, TableHeight, 1.58f).Around(12).Yaw(15));

    private static Shape Wall()
    {
        // Each leaf is 2.14 wide about x = 1.09 and so begins at 0.02; with its mirror image that
        // leaves a slit of 0.04 down the middle.
        var doorLeaf = Box(Cladding, 2.14f, 0.62f, 0.2f, 0.05f).Row(8, y: 0.66f).At(1.09f, 2.7f, WallZ - 0.1f).Mirrored();
        var sill = Box(Coal, 4.4f, 0.26f, 0.4f).At(0, 0, WallZ - 0.2f);
        // The shaft's face is at WallZ - 0.51, just behind the light strip at WallZ - 0.55. The
        // strip starts at height 0.6 to clear the foot, which is 0.5 high and reaches further
        // forward.
        var pillar = Box(Girder, 0.46f, 6, 0.5f, 0.08f).At(2.45f, 0, WallZ - 0.26f)
                     + Box(Girder.Shade(0.8f), 0.66f, 0.5f, 0.7f, 0.1f).BandY(Gold, 0.2f, 0.32f).At(2.45f, 0, WallZ - 0.3f);
        var siding = Box(Cladding.Shade(0.8f), 0.16f, 6, 0.12f, 0.03f).Row(9, x: 0.24f).At(3.7f, 0, WallZ);
        var pipes = Rod(Steel, new(2.6f, 2.5f, WallZ - 0.2f), new(5, 2.5f, WallZ - 0.2f), 0.06f, 6)
                    + Rod(Orange.Shade(0.8f), new(2.6f, 2.28f, WallZ - 0.2f), new(5, 2.28f, WallZ - 0.2f), 0.04f, 6);
        var lamp = Box(Deep, 0.6f, 0.2f, 0.2f).At(3.2f, 1.76f, WallZ - 0.16f)
                   + Box(Lamplight, 0.5f, 0.1f, 0.04f).Glow().At(3.2f, 1.8f, WallZ - 0.28f);
        // Only the side pieces are mirrored here: the door leaves already are, and the back and
        // sill span the middle.
        return Box(Deep, 12, 7, 0.1f).At(0, 0, WallZ + 0.1f) + doorLeaf + sill + (pillar + siding + pipes + lamp).Mirrored();
    }

    /// <summary>
    /// The second crate's height of 0.72 is the top of the first, 0.9 * 0.8; change them together.
    /// </summary>
    private static Shape Stores() => Shape.Join(
        Crate(0.9f).Yaw(12).At(-2.95f, 0, 4.2f),
        Crate(0.6f).Yaw(-20).At(-2.9f, 0.72f, 4.2f),
        Crate(0.6f).Yaw(35).At(-2.75f, 0, 3.05f),
        Drum(Lagoon).At(2.75f, 0, 4.7f),
        Drum(Gold).At(3.2f, 0, 4.25f),
        ToolChest().Yaw(28).At(2.8f, 0, 3.1f)).Grounded(0.6f);

    /// <summary>
    /// Bands and bevel are shares of the side, so crates of any size look alike.
    /// </summary>
    private static Shape Crate(float side) =>
        Box(Color.Hex(0x5C7A52), side, side * 0.8f, side, side * 0.05f)
            .BandX(Color.Hex(0x36492F), side * 0.26f, side * 0.36f).BandY(Gold, side * 0.54f, side * 0.6f);

    private static Shape Drum(Color color) =>
        Cylinder(color, 0.27f, 0.74f, 12, 0.03f).BandY(color.Shade(0.6f), 0.2f, 0.25f).BandY(color.Shade(0.6f), 0.48f, 0.53f);

    /// <summary>
    /// The handles sit at z = -0.24, just proud of the front at -0.23, so the chest faces -z until
    /// it is turned. The feet reach 0.02 into the body.
    /// </summary>
    private static Shape ToolChest() => Shape.Join(
        Box(Crimson, 0.8f, 0.6f, 0.46f, 0.03f).Top(Iron).At(0, 0.08f, 0),
        Box(Silver, 0.6f, 0.03f, 0.03f).Row(3, y: 0.16f).At(0, 0.38f, -0.24f),
        Box(Coal, 0.1f, 0.1f, 0.4f).At(0.3f, 0, 0).Mirrored());
}
