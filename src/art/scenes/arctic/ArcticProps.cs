/*
 * Models the things that Arctic places, mostly as shapes that are built once when the class is
 * first used and then shared by each placement. Static members are set from top to bottom, so the
 * colours must stay above the shapes that read them. The dish and the two kinds of snowfall move,
 * and so come from methods that make a new object per call.
 */
using static Galewing.Art.Models.Solids;
using static Galewing.Art.Scenes.CommonProps;

namespace Galewing.Art.Scenes;

/// <summary>What floats, grows and stands at the polar base.</summary>
public static class ArcticProps
{
    public static readonly Color Snow = Color.Hex(0xEEF4FC);
    public static readonly Color Ice = Color.Hex(0x8FD4EC);
    public static readonly Color Lamplight = Color.Hex(0xFFDC9A);

    private static readonly Color Cladding = Color.Hex(0x8794A6);
    private static readonly Color Ochre = Color.Hex(0xD98A4E);

    public static Shape[] Crags { get; } = Rocks(Color.Hex(0x8C9AB4), Snow);
    public static Shape[] Floes { get; } = [.. Enumerable.Range(0, 6).Select(Floe)];
    public static Shape[] Icebergs { get; } = [.. Enumerable.Range(0, 3).Select(Iceberg)];
    /// <summary>
    /// The second fir is the same model, narrower and a fifth taller.
    /// </summary>
    public static Shape[] Firs { get; } = [Fir(0x4C8C7C), Fir(0x5C9C84).Scale(0.9f, 1.2f, 0.9f)];

    public static Shape FuelTank { get; } = Silo(Snow, Ochre, 0.95f, 1.1f);
    public static Shape QuayCrane { get; } = Crane(Ochre);
    public static Shape RadioMast { get; } = Mast(Snow, 0.45f, 4.5f);
    public static Shape Store { get; } = Shed(Cladding, Snow, 2.2f, 1f, 3.6f);

    /// <summary>A barrel roof whose lit door faces +x.</summary>
    public static Shape Hangar { get; } =
        (Tube(Cladding, 12, (1.75f, -2f), (1.75f, 2f)).Top(Snow, 0.8f)
        + Tube(Girder, 12, (1.82f, -0.07f), (1.82f, 0.07f)).Row(4, z: 1.3f)
        + Box(Lamplight, 2f, 1.15f, 0.1f).Glow().At(0f, 0f, 2.03f)).Scale(1f, 0.85f, 1f).Yaw(90f);

    /// <summary>
    /// The lit boxes run right through the cabin and are 0.03 longer than it, so each shows 0.015
    /// beyond the wall on both sides and makes two windows.
    /// </summary>
    public static Shape Cabin { get; } =
        Box(Ochre, 1.3f, 0.85f, 2.5f, 0.12f).Top(Snow)
        + (Box(Lamplight, 1.33f, 0.2f, 0.3f).Row(3, z: 0.7f) + Box(Lamplight, 0.6f, 0.2f, 2.53f)).Glow().At(0f, 0.4f, 0f)
        + Box(Girder, 0.35f, 0.15f, 0.5f).At(0.1f, 0.85f, 0.5f);

    public static Shape Radome { get; } =
        Cylinder(Cladding, 1.1f, 0.8f, 8).BandY(Lamplight, 0.4f, 0.55f, glow: 1f)
            + Ball(Snow, 1.15f, 10).Mottled(0.05f).At(0f, 1.5f, 0f);

    /// <summary>
    /// The parts are stacked by height: the shaft ends at 2.6 where the glass begins, and the glass
    /// at 3.15 where the roof begins. Change them together.
    /// </summary>
    public static Shape ControlTower { get; } =
        Box(Cladding, 2.2f, 0.8f, 1.8f, 0.08f).Top(Snow) + Cylinder(Concrete, 0.45f, 2.6f, 6)
        + Lathe(Color.Hex(0xA8F0E0), 8, (0.7f, 2.6f), (1f, 3.15f)).Glow() + Lathe(Snow, 8, (0.84f, 3.15f), (0.6f, 3.35f));

    public static Shape DishTower { get; } = Box(Cladding, 1.2f, 1.3f, 1.2f, 0.1f).Taper(0.5f, 0.5f);

    /// <summary>A floodlight that leans out towards +x.</summary>
    public static Shape LampPost { get; } =
        Rod(Girder, Vector3.Zero, new Vector3(0f, 1.7f, 0f), 0.05f, 3)
            + Box(Lamplight, 0.42f, 0.07f, 0.17f).Glow().At(0.17f, 1.7f, 0f);

    /// <summary>
    /// The profile runs out along the underside to the rim and back along the inside, so the bowl
    /// is solid from both sides. The tilt is part of the shape, so turning the object about Y
    /// sweeps the dish around the sky.
    /// </summary>
    private static Shape Dish { get; } =
        (Lathe(Snow, 10, (0.1f, 0f), (0.6f, 0.12f), (1f, 0.42f), (0.94f, 0.43f), (0.5f, 0.2f), (0f, 0.15f))
        + Rod(Girder, Vector3.Zero, new Vector3(0f, 0.95f, 0f), 0.05f)).Pitch(40f);

    public static Shape Marker(Color color) => Cone(color, 0.11f, 0.14f, 4).Glow();

    public static SceneObject CreateDish() => new SceneObject("Dish").With(
        new MeshRenderer(Dish, Material.Scenery with { CastsShadows = true }), new Rotator(new Vector3(0f, 0.5f, 0f)));

    public static SceneObject CreateSnowfall() => new SceneObject("Snowfall").At(0f, 14f, 8f).With(new ParticleSystem(Flakes));

    /// <summary>
    /// Starts at x -8, upwind, since the flakes fly towards +X. What is not named here, such as the
    /// radius and the fading, is taken from Flakes.
    /// </summary>
    public static SceneObject CreateBlizzard() => new SceneObject("Blizzard").At(-8f, 14f, 8f).With(new ParticleSystem(Flakes with
    {
        Burst = 44,
        Life = (1.2f, 1.8f),
        Drift = new Vector3(13f, -5f, -3f),
        Size = (0.18f, 0.42f),
    }));

    /// <summary>
    /// Flakes fade in over the first fifth of their life and out over the last, so none pops into
    /// view or vanishes at once.
    /// </summary>
    private static ParticleStyle Flakes => new()
    {
        Loops = true,
        Burst = 6,
        EmitTime = 0.15f,
        Life = (2.5f, 3.5f),
        Radius = 24f,
        IsLevel = true,
        Drift = new Vector3(1.3f, -3f, -0.6f),
        Size = (0.12f, 0.22f),
        Layer = DrawLayer.World,
        Color = Color.Hex(0xD0E0FF, 0.7f),
        ColorOverLife =
            new((0f, Color.White.WithAlpha(0f)), (0.2f, Color.White), (0.8f, Color.White), (1f, Color.White.WithAlpha(0f))),
    };

    /// <summary>
    /// Each corner is shifted by at most 0.6 of its sector, 43 of 72 degrees with five corners, so
    /// the corners stay in order and the outline cannot cross itself. The reach varies from 0.75 to
    /// 1.05, and the second axis is flattened to 0.8.
    /// </summary>
    private static Outline Ragged(int corners, int seed) => Outline.Of([.. Enumerable.Range(0, corners).Select(corner =>
    {
        var (sin, cos) = MathF.SinCos((corner + Noise.Hash(corner, seed) * 0.6f) * MathF.Tau / corners);
        var reach = 0.75f + 0.3f * Noise.Hash(seed, corner + 9);
        return (cos * reach, sin * reach * 0.8f);
    })]);

    /// <summary>
    /// The seed also sets the look: seed 5 gives seven corners and a snow shade of 0.96. The edge
    /// starts at -0.05, so that no gap shows at the water.
    /// </summary>
    private static Shape Floe(int seed) =>
        Terrace(Ice, Ragged(5 + seed % 3, seed), (0f, -0.05f), (0.07f, 0.12f)).Top(Snow.Shade(0.86f + seed * 0.02f));

    private static Shape Iceberg(int seed) =>
        Lathe(Ice, 7, (1f, -0.2f), (0.85f, 0.6f), (0.45f, 0.95f), (0f, 1.4f)).Rough(0.2f, seed)
            .Top(Snow, 0.6f).Mottled(0.06f, seed);

    /// <summary>
    /// Three cones overlap, with tops at 0.9, 1.2 and 1.4, and grow whiter upwards: bare, 45
    /// percent snow, then pure snow.
    /// </summary>
    private static Shape Fir(uint rgb) =>
        Cone(Color.Hex(rgb), 0.55f, 0.9f, 6) + Cone(Color.Lerp(Color.Hex(rgb), Snow, 0.45f), 0.38f, 0.7f, 5).At(0f, 0.5f, 0f)
        + Cone(Snow, 0.2f, 0.45f, 4).At(0f, 0.95f, 0f);
}
