/*
 * Builds the canyon's models from simple solids: plants, industrial gear, adobe houses, a railway
 * bridge and mesas of banded rock. The fixed shapes are made once, when the class initialises, and
 * are then shared, while Mesa and CreateFlare make a new object per call. Static initialisers run
 * from top to bottom, so the colours must stay above the shapes that use them, even through a
 * helper such as Stem or Column; a colour moved below would still hold its default value there.
 */
using static Galewing.Art.Models.Solids;
using static Galewing.Art.Scenes.CommonProps;

namespace Galewing.Art.Scenes;

/// <summary>What grows and stands in the canyon.</summary>
public static class CanyonProps
{
    public static readonly Color Enamel = Color.Hex(0xCFC6BC);
    public static readonly Color Verdigris = Color.Hex(0x5F8C8A);

    private const float BedThickness = 0.8f;

    private static readonly Color Rust = Color.Hex(0x8C5040);
    private static readonly Color Cactus = Color.Hex(0x62855A);
    private static readonly Color Caprock = Color.Hex(0xAE8062);

    /// <summary>
    /// Bed colours from the ground up; Mesa starts again at the first after the eighth bed.
    /// </summary>
    private static readonly Color[] Strata =
        [.. ((uint[])[0x8C5444, 0xA0644A, 0x844C40, 0xAA7252, 0xC2A07C, 0x985C48, 0xA66A4E, 0x8E5444])
            .Select(rgb => Color.Hex(rgb))];

    public static Shape[] Boulders { get; } = Rocks(Color.Hex(0x96553F), Color.Hex(0xB87A56));
    public static Shape[] Scrub { get; } = [Bush(0x78804E, 1), Bush(0x8F8A52, 2), Bush(0x5E7550, 3)];
    public static Shape[] Cottonwoods { get; } = [Bush(0x5C7F4E, 4).Scale(1f, 1.5f, 1f), Bush(0x85904A, 5).Scale(1f, 1.7f, 1f)];

    public static Shape[] Cacti { get; } =
    [
        Stem(1.2f) + Arm(0.45f, 0.45f) + Arm(0.6f, 0.35f).Flipped(),
        Stem(0.9f) + Arm(0.35f, 0.35f),
    ];

    public static Shape OilTank { get; } = Silo(Enamel, Verdigris, 1.1f, 1.2f);
    public static Shape Workshop { get; } = Shed(Enamel, Verdigris, 1.7f, 0.8f, 2.8f);
    public static Shape Derrick { get; } = Box(Concrete, 1.5f, 0.2f, 1.5f) + Mast(Girder, 0.55f, 3.4f);
    public static Shape Chimney { get; } = Lathe(Enamel, 8, (0.36f, 0f), (0.22f, 4.2f)).BandY(Rust, 2.9f, 3.6f).Top(Paints.Coal);
    public static Shape GasSphere { get; } =
        Ball(Enamel, 0.85f, 10).At(0f, 1f, 0f) + Hoop(Girder, 0.8f, 0.98f, 0.08f, 10).At(0f, 1f, 0f);

    /// <summary>
    /// The rust rod ends on the axes of the first two columns, below their tops, so its ends stay
    /// hidden. Move it whenever those columns move.
    /// </summary>
    public static Shape Cracker { get; } =
        Box(Concrete.Shade(0.8f), 2.2f, 0.7f, 2.6f)
        + Column(0.36f, 3.2f).At(-0.5f, 0f, 0.6f) + Column(0.28f, 2.4f).At(0.5f, 0f, 0.7f)
        + Column(0.24f, 1.7f).At(-0.55f, 0f, -0.6f)
        + Tube(Verdigris, 6, (0.24f, -1.1f), (0.24f, 0.1f)).At(0.55f, 0.92f, 0f)
        + Rod(Rust, new Vector3(-0.5f, 2.2f, 0.6f), new Vector3(0.5f, 2f, 0.7f), 0.07f);

    /// <summary>Four units of twin pipeline, along z.</summary>
    public static Shape Pipes { get; } =
        Tube(Enamel, 5, (0.12f, -2f), (0.12f, 2f)).At(-0.15f, 0.3f, 0f)
            + Tube(Verdigris, 5, (0.1f, -2f), (0.1f, 2f)).At(0.14f, 0.3f, 0f)
        + Box(Girder, 0.7f, 0.45f, 0.12f).Row(2, z: 2f);

    /// <summary>
    /// Beam and head are pitched together before being lifted to y = 1, so they tilt about the
    /// beam's own origin rather than about the ground.
    /// </summary>
    public static Shape PumpJack { get; } =
        Box(Concrete.Shade(0.8f), 0.8f, 0.1f, 2f) + Box(Girder, 0.45f, 1f, 0.5f).Taper(0.3f, 0.3f)
        + (Box(Verdigris, 0.14f, 0.14f, 1.8f) + Box(Rust, 0.2f, 0.5f, 0.25f).At(0f, -0.2f, 0.9f)).Pitch(-12f).At(0f, 1f, 0f)
        + Tube(Rust, 6, (0.3f, -0.3f), (0.3f, 0.3f)).Yaw(90f).At(0f, 0.4f, -0.7f);

    public static Shape[] Adobes { get; } =
        [Adobe(1.2f, 0.7f, 1.4f), Adobe(1.5f, 0.6f, 1.2f) + Adobe(0.8f, 1.1f, 0.8f).At(0.3f, 0f, 0.3f)];

    /// <summary>A railway truss that crosses the canyon along x, its deck at y = 0.</summary>
    public static Shape RailBridge { get; } =
        (Box(Timber.Shade(0.7f), 1.3f, 0.08f, 0.3f).Row(48, z: 0.5f)
        + (Box(Enamel, 0.06f, 0.14f, 36f).At(0.3f, 0f, 0f)
            + Box(Girder, 0.16f, 0.3f, 24f).At(0.72f, -0.2f, 0f)
            + Box(Verdigris, 0.14f, 0.12f, 18f).At(0.72f, 1.2f, 0f)
            + (Rod(Verdigris, new Vector3(0.72f, 0f, -1f), new Vector3(0.72f, 1.25f, 0f), 0.07f)
                + Rod(Verdigris, new Vector3(0.72f, 0f, 1f), new Vector3(0.72f, 1.25f, 0f), 0.07f)).Row(10, z: 2f)).Mirrored()
        + Box(Verdigris, 1.4f, 0.08f, 0.1f).Row(10, z: 2f).At(0f, 1.2f, 0f)).Yaw(90f);

    public static Shape BridgePier { get; } = Box(Concrete, 1.2f, 5.3f, 2.2f, 0.12f).Taper(0.6f, 0.8f).At(0f, -1.5f, 0f);

    /// <summary>
    /// A block of bedded rock that steps inwards as it rises. Its beds lie at the same heights as every other's.
    /// </summary>
    public static Shape Mesa(float halfWidth, float halfLength, int beds, int seed)
    {
        const int corners = 13;
        // The foot lies below y = 0 and is wider than the beds, so that uneven ground shows no gap
        // under the rock.
        var rings = new List<IEnumerable<Vector3>> { Ring(-1f, 1.12f) };
        for (var (bed, spread) = (1, 1f); bed <= beds; bed++)
        {
            // With three beds and no ledges, the rings after the foot lie at 0.8, 1.6 and 2.4,
            // with spreads 0.98, 0.96 and 0.94.
            rings.Add(Ring(bed * BedThickness, spread -= 0.02f));
            // A ledge: 0.08 higher the wall jumps in by 0.1, and the beds above keep that loss.
            // The last bed gets none, since the cap follows it.
            if (bed < beds && Noise.Hash(seed, bed) < 0.45f)
                rings.Add(Ring(bed * BedThickness + 0.08f, spread -= 0.1f));
        }
        rings.Add(Ring(beds * BedThickness + 0.14f, 0.5f));

        // Nearly level facets become caprock; the others take their bed's colour by height, so a
        // centre at y = 2 gives 2.5 and thus Strata[2]. Max keeps facets below y = 0 from giving a
        // negative index.
        return Loft(Caprock, rings).Map(facet => facet with
        {
            Color = facet.Normal.Y > 0.8f ? Caprock : Strata[(int)MathF.Max(0f, facet.Centre.Y / BedThickness) % Strata.Length],
        }).Mottled(0.035f, seed);

        // Evaluated lazily, but y and spread are copied at the call, so the loop's later changes
        // to its own spread don't reach earlier rings.
        IEnumerable<Vector3> Ring(float y, float spread) => Enumerable.Range(0, corners).Select(corner =>
        {
            // The angle depends on corner and seed but not on height, so corners stand above one
            // another from ring to ring.
            var (sin, cos) = MathF.SinCos((corner + Noise.Hash(corner, seed + 40) * 0.6f) * MathF.Tau / corners);
            // The large variation is shared by the rings and gives the block its outline; the
            // small one changes with height and roughens the wall.
            var reach = spread * (0.8f + 0.26f * Noise.Hash(corner, seed) + 0.05f * Noise.Hash(corner + seed, (int)(y * 30f)));
            return new Vector3(cos * halfWidth * reach, y, sin * halfLength * reach);
        });
    }

    /// <summary>
    /// For three beds this is 2.5, between the last bed's rim at 2.4 and the cap ring at 2.54, so
    /// what stands here sinks slightly into the cap.
    /// </summary>
    public static float MesaTop(int beds) => beds * BedThickness + 0.1f;

    public static SceneObject CreateFlare() => new SceneObject("Flare").With(new SpriteRenderer(Textures.Glow, 1.3f)
    {
        Color = Color.Hex(0xFFC070, 0.8f),
        Blend = Blend.Additive,
        Layer = DrawLayer.World,
        Pulse = 0.12f,
    });

    private static Shape Bush(uint rgb, int seed) =>
        Lathe(Color.Hex(rgb), 5, (0.36f, -0.05f), (0.4f, 0.25f), (0f, 0.5f)).Rough(0.07f, seed).Mottled(0.06f, seed);

    private static Shape Stem(float height) => Lathe(Cactus, 4, (0.13f, -0.1f), (0.13f, height), (0f, height + 0.1f));

    /// <summary>
    /// The upright's profile begins 0.1 below its origin, so it starts at y - 0.05, inside the rod
    /// of radius 0.08, and the joint shows no gap.
    /// </summary>
    private static Shape Arm(float y, float height) =>
        Rod(Cactus, new Vector3(0f, y, 0f), new Vector3(0.34f, y, 0f), 0.08f, 3)
            + Stem(height).Scale(0.75f, 1f, 0.75f).At(0.32f, y + 0.05f, 0f);

    private static Shape Column(float radius, float height) =>
        Lathe(Enamel, 8, (radius, 0f), (radius, height), (0f, height + radius * 0.6f))
        + Cylinder(Rust, radius * 1.4f, 0.07f, 8).At(0f, height * 0.75f, 0f);

    /// <summary>
    /// The glowing boxes are 0.02 longer than the house, so each shows 0.01 proud at both ends and
    /// lights two windows.
    /// </summary>
    private static Shape Adobe(float width, float height, float length) =>
        Box(Color.Hex(0xD2A880), width, height, length)
            .Decal(Color.Hex(0xA88264), Outline.Rectangle(width - 0.22f, length - 0.22f))
        + Box(Color.Hex(0xFFD890), 0.18f, 0.22f, length + 0.02f).Row(2, x: width * 0.4f).Glow().At(0f, height - 0.42f, 0f);
}
