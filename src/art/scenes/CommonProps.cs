/*
 * Gives scenes ready-made scenery: shapes assembled from solids, and scene objects that carry a
 * configured sprite or particle system. Containers is built once, and Stack lays out those same
 * shapes. The shape methods build afresh on each call, so a caller that repeats a prop should keep
 * the result and share its mesh.
 */
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Scenes;

/// <summary>Things that stand in more than one place, in that place's colours.</summary>
public static class CommonProps
{
    public static readonly Color Concrete = Color.Hex(0xB9B6AC);
    public static readonly Color Girder = Color.Hex(0x59606B);
    public static readonly Color Timber = Color.Hex(0xA07D55);

    public static Shape[] Containers { get; } = [.. ((uint[])[0xB5634C, 0x4F7FA3, 0xC9A554, 0x5E9480, 0xC4C4BC]).Select(rgb =>
        Box(Color.Hex(rgb), 0.62f, 0.55f, 1.5f).BandZ(Color.Hex(rgb).Shade(0.82f), -0.45f, 0.45f))];

    /// <summary>
    /// Four variants, growing taller and longer with the seed. The foot starts at -0.3, so even the
    /// flattest rock (-0.24 after scaling) stays below ground when roughened by up to 0.11.
    /// Roughening comes before the top is painted, because the paint goes by the final normals.
    /// </summary>
    public static Shape[] Rocks(Color color, Color top) => [.. Enumerable.Range(0, 4).Select(seed =>
        Lathe(color, 5, (0.55f, -0.3f), (0.5f, 0.22f), (0.24f, 0.5f)).Scale(1f, 0.8f + seed * 0.15f, 0.75f + seed * 0.1f)
            .Rough(0.11f, seed).Top(top, 0.8f).Mottled(0.06f, seed))];

    /// <summary>A pitched roof with its ridge along z, standing on y = 0.</summary>
    public static Shape Roof(Color color, float width, float height, float length) =>
        Body(color, Outline.Of((-0.5f, 0f), (0.5f, 0f), (0f, 1f)), (-length / 2f, width, height, 0f),
            (length / 2f, width, height, 0f))
            .Grounded(0.9f);

    /// <summary>
    /// The door is centred on the end wall, so 0.03 of it stands proud. The vents start just under
    /// the ridge: at width 3 the ridge is 0.72 above the walls and they span 0.66 to 0.78.
    /// </summary>
    public static Shape Shed(Color walls, Color roof, float width, float height, float length) =>
        Box(walls, width, height, length)
        + Box(Girder, width * 0.45f, height * 0.75f, 0.06f).At(0f, 0f, -length / 2f)
        + Roof(roof, width + 0.2f, width * 0.24f, length + 0.15f).At(0f, height, 0f)
        + Box(roof.Shade(0.75f), 0.26f, 0.12f, length / 6f).Row(3, z: length / 3.4f).At(0f, height + width * 0.22f, 0f);

    /// <summary>
    /// The band is cut before the cap and pipe are joined on, so it colours the drum alone. The
    /// pipe ends about 1.06 radii out, just past the wall.
    /// </summary>
    public static Shape Silo(Color color, Color band, float radius, float height) =>
        Lathe(color, 14, (radius, 0f), (radius, height), (radius * 0.9f, height + 0.03f),
            (radius * 0.16f, height + radius * 0.22f))
            .BandY(band, height * 0.55f, height * 0.8f)
        + Cylinder(Girder, radius * 0.16f, 0.1f, 6).At(0f, height + radius * 0.2f, 0f)
        + Rod(Girder, new Vector3(0f, height + radius * 0.24f, 0f),
            new Vector3(radius * 0.75f, height + 0.08f, -radius * 0.75f), 0.06f);

    /// <summary>A lattice mast that narrows towards its top.</summary>
    public static Shape Mast(Color color, float foot, float height) =>
        (Rod(color, new Vector3(foot, 0f, foot), new Vector3(0.07f, height, 0.07f), 0.045f, 3)
        + Rod(color, new Vector3(foot, 0f, foot), new Vector3(-foot * 0.65f, height * 0.4f, foot * 0.65f), 0.03f, 3)
        + Rod(color, new Vector3(foot * 0.65f, height * 0.4f, foot * 0.65f),
            new Vector3(-foot * 0.35f, height * 0.75f, foot * 0.35f), 0.03f, 3))
        .Around(4);

    /// <summary>
    /// Only the boom is mirrored; its two rods close in on the tip, where the cable hangs.
    /// </summary>
    public static Shape Crane(Color color) =>
        Box(Girder, 0.14f, 2f, 0.14f).At(0.45f, 0f, 0.45f).Around(4)
        + Box(color, 1.15f, 0.18f, 1.15f).At(0f, 2f, 0f)
        + Box(Concrete, 0.7f, 0.5f, 0.9f, 0.06f).At(0f, 2.18f, -0.2f)
        + Rod(color, new Vector3(0.22f, 2.4f, 0.2f), new Vector3(0.05f, 3.3f, 2.6f), 0.07f).Mirrored()
        + Rod(Girder, new Vector3(0f, 3.3f, 2.6f), new Vector3(0f, 1.6f, 2.6f), 0.03f, 3);

    /// <summary>Planks on piles that run forward from the origin.</summary>
    public static Shape Jetty(float length) =>
        Shape.Join(Enumerable.Range(0, (int)(length / 0.35f)).Select(
            plank => Box(Timber.Shade(0.9f + 0.2f * Noise.Hash(plank)), 0.65f, 0.07f, 0.32f).At(0f, 0f, plank * 0.35f)))
        + Box(Timber.Shade(0.6f), 0.1f, 0.8f, 0.1f).At(0.35f, -0.55f, length - 0.4f).Mirrored();

    /// <summary>Rows of containers, some doubled and some gone, from a corner.</summary>
    public static void Stack(Plan plan, float x, float z, int columns, int rows)
    {
        for (var i = 0; i < columns * rows; i++)
        {
            // A hash of 0.05 gives no container, 0.3 one, 0.6 two and 0.95 three. Neither input
            // changes with the tier, so the limit holds while the loop runs. As x plays no part,
            // stacks at the same z share a pattern.
            for (var tier = 0; tier < (int)(Noise.Hash(i, (int)z) * 2.4f + 0.8f); tier++)
            {
                // The index stays in range only while the hash is below 1. Offsetting by 50 a tier
                // keeps draws distinct for up to 50 places.
                var container = Containers[(int)(Noise.Hash(i + tier * 50, (int)z + 7) * Containers.Length)];
                // Whole-number division picks the row: with 3 columns, place 4 is column 1, row 1.
                // The steps leave gaps of 0.1 and 0.15, while tiers touch.
                plan.Put(container, x + i % columns * 0.72f, z + i / columns * 1.65f, y: tier * 0.55f);
            }
        }
    }

    public static SceneObject Beacon(Color color, float size) => new SceneObject("Beacon").With(
        new SpriteRenderer(Textures.Glow, size)
        {
            Color = color,
            Blend = Blend.Additive,
            Layer = DrawLayer.World,
            Pulse = 0.5f,
            PulsesPerSecond = 0.6f,
        });

    /// <summary>
    /// Puffs fade in over the first tenth of their life and out over the rest, so none appears or
    /// vanishes abruptly.
    /// </summary>
    public static SceneObject Plume(Color color) => new SceneObject("Plume").With(new ParticleSystem(new()
    {
        Loops = true,
        Rate = 3f,
        Life = (2.6f, 3.4f),
        Speed = 0.1f,
        Drift = new Vector3(0.55f, 0.6f, -0.2f),
        Size = (0.5f, 0.7f),
        Growth = 3f,
        Spin = (-20f, 20f),
        Texture = Textures.Smoke,
        Blend = Blend.Alpha,
        Layer = DrawLayer.World,
        Color = color,
        ColorOverLife = new((0f, Color.White.WithAlpha(0f)), (0.1f, Color.White), (1f, Color.White.WithAlpha(0f))),
    }));
}
