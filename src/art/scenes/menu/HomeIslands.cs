using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Scenes;

/// <summary>A round of sea with a mountain in its middle and islets all about, to be seen from any side.</summary>
public static class HomeIslands
{
    private const int IsletCount = 60;
    private const float GoldenAngle = 137.508f;

    private static readonly Color Sand = Color.Hex(0xFBE6AE);
    private static readonly Color Grass = Color.Hex(0x6CC04E);
    private static readonly Color Rock = Color.Hex(0x9A8C84);

    private static readonly Material Water = Material.Scenery with { ReceivesShadows = false };

    private static Shape Sea => field ??=
        Lathe(Color.Hex(0x0C9CF0), 72, [(Radius(24), -1f), .. Enumerable.Range(0, 25).Select(ring => (Radius(24 - ring), 0f))])
            .Warp(point => point + Grain.Offset(point) * new Vector3(4, 0, 4)).Mottled(0.06f);

    private static Shape Whitecaps => field ??= Shape.Join(Enumerable.Range(0, 700).Select(index =>
        Lathe(Color.Hex(0x9CE4FF), 4, (0.5f + Noise.Hash(index), 0.03f), (0, 0.03f)).Scale(1, 1, 0.22f)
            .At(0, 0, float.Lerp(70, 185, MathF.Sqrt(Noise.Hash(index, 1)))).Yaw(index * GoldenAngle)));

    private static Shape Mountain => field ??=
        Shore(42, seed: 1)
        + Hill(27, 33, seed: 2).Paint(Rock, facet => facet.A.Position.Y + facet.B.Position.Y + facet.C.Position.Y > 60)
        + Hill(19, 20, seed: 3).At(17, 0, 9)
        + Hill(17, 14, seed: 4).At(-16, 0, -12);

    private static Shape[] Islets => field ??=
    [
        Islet(7, seed: 5) + IslandProps.Lighthouse.Scale(1.8f).At(0, 1, 0),
        Islet(5, seed: 6),
        Islet(9, seed: 7) + Hill(5.5f, 7, seed: 7),
        Islet(8, seed: 8) + Shape.Join(IslandProps.Houses.Take(3)
            .Select((house, i) => house.Scale(1.4f).At(2.3f, 1.2f, 0).Yaw(i * 120))),
        Shore(3.4f, seed: 9) + Hill(2.6f, 6, seed: 9).BandY(Rock, -1, 4) + IslandProps.Skiff.Scale(2.4f).At(8, 0.2f, 0),
    ];

    public static SceneObject Create() => new("Islands",
    [
        Piece("Sea", Sea),
        Piece("Whitecaps", Whitecaps),
        Piece("Mountain", Mountain),
        .. Enumerable.Range(0, IsletCount).Select(index => Piece("Islet", Islets[index % Islets.Length])
            .At(Rotations.Yaw(index * GoldenAngle).Rotate(Vector3.UnitZ)
                * float.Lerp(66, 176, MathF.Pow((float)index / IsletCount, 0.7f)))
            .Turned(0, index * 67, 0)),
    ]);

    /// <summary>The rings lie closer together where the sea passes under the camera.</summary>
    private static float Radius(int ring) => ring * 10 + MathF.Max(0, ring - 19) * 34;

    private static SceneObject Piece(string name, Shape shape) => new SceneObject(name).With(new MeshRenderer(shape, Water));

    private static Shape Islet(float radius, int seed) => Shape.Join(
    [
        Shore(radius, seed),
        Uneven(Lathe(Grass, 14, (radius * 0.76f, 0.4f), (radius * 0.68f, 1.1f), (0, 1.4f)), seed).Mottled(0.05f),
        .. Enumerable.Range(0, (int)radius).Select(i =>
            (i % 3 == 2 ? IslandProps.Trees[i % 4] : IslandProps.Palms[i % 3]).Scale(1.9f).At(radius * 0.58f, 0.9f, 0)
                .Yaw(i * GoldenAngle)),
    ]);

    /// <summary>Shallows, surf and a beach.</summary>
    private static Shape Shore(float radius, int seed) => Uneven(
        Disc(0x16B6F4, radius * 1.2f + 4.2f, 0.05f) + Disc(0x30D6F2, radius * 1.1f + 2.4f, 0.1f)
        + Disc(0x8CF6F0, radius + 1.3f, 0.15f)
        + Disc(0xFFFFFF, radius + 0.35f, 0.2f) + Lathe(Sand, 20, (radius, 0.2f), (radius * 0.8f, 0.6f), (0, 0.7f)), seed);

    private static Shape Disc(uint rgb, float radius, float y) => Lathe(Color.Hex(rgb), 20, (radius, y), (0, y));

    private static Shape Hill(float radius, float height, int seed) =>
        Lathe(Color.Hex(0x58BC48), 9, (radius, 0), (radius * 0.72f, height * 0.3f), (radius * 0.42f, height * 0.62f),
            (radius * 0.2f, height * 0.92f), (0, height))
            .Rough(radius * 0.1f, seed).Mottled(0.07f, seed);

    private static Shape Uneven(Shape round, int seed) => round.Warp(point =>
    {
        var angle = MathF.Atan2(point.Z, point.X);
        var reach = 1 + 0.14f * MathF.Sin(2 * angle + seed) + 0.09f * MathF.Sin(3 * angle + seed * 2.3f);
        return point * new Vector3(reach, 1, reach);
    });
}
