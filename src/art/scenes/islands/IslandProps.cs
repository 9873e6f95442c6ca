/*
 * Builds the meshes of the island scenes from primitive solids joined with +, and keeps them in
 * static properties, so a prop placed many times reuses one Shape. Small private builders turn a
 * colour, a size or a seed into a house, tree, palm or parasol, and the public arrays hold their
 * variants. Static initialisers run from top to bottom, so the colours must stay above the shapes
 * that read them. The turbine rotor is made anew on each call, since it is a moving scene object
 * and not a plain mesh.
 */
using static Galewing.Art.Models.Solids;
using static Galewing.Art.Scenes.CommonProps;

namespace Galewing.Art.Scenes;

/// <summary>What grows and stands on the islands.</summary>
public static class IslandProps
{
    public static readonly Color Asphalt = Color.Hex(0x93928F);
    public static readonly Color Whitewash = Color.Hex(0xF1EDE0);

    private static readonly Color Terracotta = Color.Hex(0xC9805F);
    private static readonly Color Slate = Color.Hex(0x6C93A8);
    private static readonly Color Thatch = Color.Hex(0xC7A866);

    public static Shape[] Palms { get; } =
        [Palm(0x5C9F4A, 0.35f, 1.5f), Palm(0x76B050, 0.55f, 1.25f), Palm(0x4B9150, 0.2f, 1.8f)];
    public static Shape[] Trees { get; } = [Tree(0x3F8450, 1), Tree(0x529652, 2), Tree(0x367858, 3), Tree(0x6FA455, 4)];
    public static Shape[] Boulders { get; } = Rocks(Color.Hex(0x8F918C), Color.Hex(0xB2B0A2));

    /// <summary>
    /// The second entry joins a smaller house, turned by 90 degrees, to the first and so gets an
    /// L-shaped plan. Street scales its choice by the array's length, so entries can be added
    /// freely.
    /// </summary>
    public static Shape[] Houses { get; } =
    [
        House(Terracotta, 1.1f, 1.5f),
        House(Terracotta.Shade(0.9f), 1f, 1.7f) + House(Terracotta.Shade(0.9f), 0.8f, 1.1f).Yaw(90f).At(0.5f, 0f, 0.3f),
        House(Slate, 1f, 1.3f),
        House(Color.Hex(0xD9A273), 1.15f, 1.25f),
    ];

    public static Shape Hut { get; } =
        Box(Timber, 1.3f, 0.45f, 1.3f) + Box(Whitewash, 0.8f, 0.9f, 0.8f)
            + Cone(Thatch, 0.72f, 0.55f, 6).Mottled(0.06f).At(0f, 0.9f, 0f);

    public static Shape[] Parasols { get; } = [Parasol(0xE6A08C), Parasol(0xF0D98A)];
    public static Shape Warehouse { get; } = Shed(Whitewash, Slate, 2.2f, 1f, 4f);
    public static Shape FuelTank { get; } = Silo(Whitewash, Slate, 0.95f, 1.1f);
    public static Shape QuayCrane { get; } = Crane(Color.Hex(0xD6B25A));

    public static Shape Skiff { get; } =
        Terrace(Whitewash, Outline.Symmetric((0f, 0.7f), (0.22f, 0.3f), (0.25f, -0.15f), (0.19f, -0.55f)),
            (0.06f, -0.05f), (0f, 0.18f))
        + Extrude(Timber, Outline.Symmetric((0f, 0.52f), (0.15f, 0.25f), (0.14f, -0.47f)), 0.2f)
        + Box(Slate, 0.26f, 0.36f, 0.32f);

    /// <summary>
    /// The parts are stacked by hand: the tower ends at 3.6, the gallery adds 0.1, and the lamp
    /// stands at 3.7 and is 0.4 high, so the roof starts at 4.1. A change to the tower's height
    /// must move all three parts above it.
    /// </summary>
    public static Shape Lighthouse { get; } =
        Cylinder(Concrete, 0.95f, 0.25f, 8)
        + Lathe(Whitewash, 10, (0.62f, 0f), (0.38f, 3.6f)).BandY(Terracotta, 0.8f, 1.5f).BandY(Terracotta, 2.2f, 2.9f)
        + Cylinder(Girder, 0.52f, 0.1f).At(0f, 3.6f, 0f)
        + Cylinder(Color.Hex(0xFFF2B8), 0.28f, 0.4f, 8).Glow().At(0f, 3.7f, 0f)
        + Cone(Terracotta, 0.38f, 0.35f).At(0f, 4.1f, 0f);

    /// <summary>
    /// Around repeats one wall and one corner tower on four sides. The wall's length of 3.4 is
    /// twice its distance of 1.7 from the middle, which is what makes the corners meet. The house
    /// is added afterwards and so stays single.
    /// </summary>
    public static Shape Fort { get; } =
        (Box(Concrete, 3.4f, 0.9f, 0.4f).At(0f, 0f, 1.7f)
        + Box(Concrete.Shade(1.08f), 0.25f, 0.18f, 0.15f).Row(5, x: 0.5f).At(0f, 0.9f, 1.82f)
        + Extrude(Concrete, Outline.Circle(0.6f, 6), 1.3f, 0.08f).Top(Concrete.Shade(0.85f)).At(1.7f, 0f, 1.7f))
            .Around(4).Mottled(0.04f)
        + House(Terracotta, 1.1f, 1.4f);

    /// <summary>
    /// The housing on top reaches from 3.5 to 3.74, so its middle is at 3.62, the height at which
    /// BuildWindFarm hangs the rotor.
    /// </summary>
    public static Shape TurbineTower { get; } =
        Lathe(Whitewash, 6, (0.17f, -0.5f), (0.09f, 3.6f)) + Box(Whitewash, 0.24f, 0.24f, 0.6f, 0.04f).At(0f, 3.5f, 0f);

    /// <summary>
    /// Four units of the road's deck, with a pier. Its facets are too large for baked shadows, so it takes none.
    /// </summary>
    public static Shape BridgeSpan { get; } =
        Box(Asphalt, 3.2f, 0.2f, 4f).Glow().At(0f, -0.13f, 0f)
        + Box(Asphalt.Shade(0.94f), 0.54f, 0.01f, 4f).Row(2, x: 1.24f).Glow().At(0f, 0.08f, 0f)
        + Box(Whitewash.Shade(0.92f), 0.1f, 0.01f, 0.9f).Row(2, z: 2f).Glow().At(0f, 0.08f, 0f)
        + (Box(Concrete.Shade(1.12f), 0.2f, 0.36f, 4f).At(1.66f, -0.18f, 0f)
            + Box(Concrete, 0.5f, 0.8f, 0.6f, 0.07f).At(1.85f, -0.55f, 0f)).Mirrored();

    /// <summary>A pair of pylons whose stays fan out along the deck.</summary>
    public static Shape BridgePylons { get; } =
        (Box(Concrete, 0.9f, 0.7f, 1.6f, 0.15f).At(2.15f, -0.5f, 0f)
        + Box(Whitewash, 0.4f, 5f, 0.55f).Taper(0.6f, 0.6f).At(2.1f, 0f, 0f)
        + Shape.Join(((float[])[-6f, -4f, -2f, 2f, 4f, 6f]).Select(
            reach => Rod(Whitewash, new Vector3(2.1f, 3.1f + MathF.Abs(reach) * 0.3f, 0f), new Vector3(1.7f, 0.2f, reach),
                0.035f, 3)))).Mirrored();

    private static Shape TurbineBlades { get; } =
        Extrude(Whitewash, Outline.Of((-0.04f, 0f), (0.16f, 0.35f), (0.02f, 1.7f), (-0.04f, 1.7f)), 0.05f).Around(3);

    /// <summary>
    /// Spin and tilt sit on two nodes: the blades, which lie flat, turn about their own vertical
    /// axis, and the hub then tips that axis by 80 degrees. This leaves the disc 10 degrees off the
    /// upright.
    /// </summary>
    public static SceneObject CreateTurbineRotor() => new SceneObject(
        "Hub", new SceneObject("Blades").With(new MeshRenderer(TurbineBlades), new Rotator(new Vector3(0f, 1.4f, 0f))))
            .Turned(-80f, 0f, 0f);

    /// <summary>
    /// The walls are 0.95 high and start at -0.3, so they end at 0.65, where the roof is set; the
    /// sunken part closes gaps on uneven ground. The dark strips are 0.02 longer than the walls and
    /// show only at the gables, as windows.
    /// </summary>
    private static Shape House(Color roof, float width, float length) =>
        Box(Whitewash, width, 0.95f, length).At(0f, -0.3f, 0f)
        + Box(Girder, 0.16f, 0.24f, length + 0.02f).Row(2, x: width * 0.45f).At(0f, 0.25f, 0f)
        + Roof(roof, width + 0.2f, 0.42f, length + 0.16f).At(0f, 0.65f, 0f)
        + Box(Whitewash, 0.14f, 0.4f, 0.14f).At(width * 0.2f, 0.75f, length * 0.25f);

    /// <summary>
    /// The product is positive where X and Z have the same sign, so two opposite quarters take the
    /// colour and the other two stay white.
    /// </summary>
    private static Shape Parasol(uint rgb) =>
        Cone(Whitewash, 0.32f, 0.12f).Paint(Color.Hex(rgb), facet => facet.Centre.X * facet.Centre.Z > 0.001f).At(0f, 0.45f, 0f);

    private static Shape Tree(uint rgb, int seed) =>
        Lathe(Color.Hex(rgb), 6, (0.5f, 0f), (0.68f, 0.45f), (0.42f, 0.9f), (0f, 1.05f)).Rough(0.1f, seed)
            .Mottled(0.05f, seed).Grounded(0.6f);

    private static Shape Palm(uint rgb, float lean, float height)
    {
        var (root, tip) = (new Corner(Vector3.Zero, 0.75f), new Corner(new Vector3(0f, -0.22f, 0.85f), 1.1f));
        var (left, right) =
            (new Corner(new Vector3(-0.16f, 0.02f, 0.42f), 0.9f), new Corner(new Vector3(0.16f, 0.02f, 0.42f), 0.9f));
        // The rib lies at 0.14 and the side corners at 0.02, which creases the frond along its
        // middle.
        var rib = new Corner(new Vector3(0f, 0.14f, 0.42f));
        var leaf = Color.Hex(rgb);
        var frond = new Shape(
            [new(root, left, rib, leaf), new(root, rib, right, leaf), new(left, tip, rib, leaf), new(rib, tip, right, leaf)]);
        var crown = new Vector3(lean, height, 0f);
        // The fronds are roughened while still centred on the origin, then moved to the crown. The
        // colour doubles as the seed, so two palms of one colour would be roughened alike.
        return Rod(Timber, new Vector3(0f, -0.1f, 0f), crown, 0.07f, 3) + frond.Around(6).Rough(0.06f, (int)rgb).At(crown);
    }
}
