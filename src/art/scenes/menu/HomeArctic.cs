using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Scenes;

/// <summary>A round of dark sea and drifting ice, with the lit polar base on a white island in its middle.</summary>
public static class HomeArctic
{
    private const int FloeCount = 70;
    private const float GoldenAngle = 137.508f;

    private static readonly Color Snow = ArcticProps.Snow;
    private static readonly Color Rock = Color.Hex(0x7A889E);

    private static readonly Material Water = Material.Scenery with { ReceivesShadows = false };

    private static Shape Sea => field ??=
        Lathe(Color.Hex(0x123C5C), 72, [(Radius(24), -1f), .. Enumerable.Range(0, 25).Select(ring => (Radius(24 - ring), 0f))])
            .Warp(point => point + Grain.Offset(point) * new Vector3(4, 0, 4)).Mottled(0.08f);

    private static Shape Island => field ??=
        Shore(40, seed: 1)
        + Hill(24, 26, seed: 2).Paint(Rock, facet => facet.Normal.Y < 0.3f)
        + Hill(15, 15, seed: 3).At(18, 0, 10)
        + Hill(13, 11, seed: 4).At(-17, 0, -12);

    /// <summary>Hangars, a tower and radomes on the island's near shore, with lamps all round them.</summary>
    private static Shape Base => field ??= Shape.Join(
    [
        ArcticProps.Hangar.Scale(2.4f).At(-14, 1, 30),
        ArcticProps.Hangar.Scale(2.4f).At(-4, 1, 34),
        ArcticProps.ControlTower.Scale(2.6f).At(8, 1, 33),
        ArcticProps.Radome.Scale(2.4f).At(16, 4, 24),
        ArcticProps.Radome.Scale(2f).At(-22, 3, 20),
        ArcticProps.FuelTank.Scale(2.4f).At(20, 1, 32),
        .. Enumerable.Range(0, 9).Select(i => ArcticProps.LampPost.Scale(2.4f).Yaw(-90).At(-26 + i * 6.5f, 1, 40)),
    ]);

    private static Shape[] Floes => field ??=
    [
        Floe(0, 6) + ArcticProps.Icebergs[0].Scale(4).At(1, 0.5f, 0),
        Floe(1, 8),
        Floe(2, 5) + ArcticProps.Icebergs[1].Scale(3.4f).At(0, 0.5f, 1),
        Floe(3, 9) + Shape.Join(ArcticProps.Firs.Select((fir, i) => fir.Scale(2.4f).At(2 + i * 2.5f, 0.6f, i))),
        Floe(4, 4) + ArcticProps.Icebergs[2].Scale(3.8f).At(0, 0.4f, 0),
        Floe(5, 7) + ArcticProps.Cabin.Scale(2).At(1, 0.6f, 0) + ArcticProps.LampPost.Scale(2).At(-3, 0.6f, 0),
    ];

    public static SceneObject Create() => new("Arctic",
    [
        Piece("Sea", Sea),
        Piece("Island", Island),
        Piece("Base", Base),
        .. Enumerable.Range(0, FloeCount).Select(index => Piece("Floe", Floes[index % Floes.Length])
            .At(Rotations.Yaw(index * GoldenAngle + 20).Rotate(Vector3.UnitZ)
                * float.Lerp(60, 180, MathF.Pow((float)index / FloeCount, 0.7f)))
            .Turned(0, index * 67, 0)),
    ]);

    /// <summary>The rings lie closer together where the sea passes under the camera.</summary>
    private static float Radius(int ring) => ring * 10 + MathF.Max(0, ring - 19) * 34;

    private static SceneObject Piece(string name, Shape shape) => new SceneObject(name).With(new MeshRenderer(shape, Water));

    private static Shape Floe(int shape, float radius) => ArcticProps.Floes[shape].Scale(radius, 4, radius);

    /// <summary>Dark shallows, a rim of ice, and snow.</summary>
    private static Shape Shore(float radius, int seed) => Uneven(
        Disc(0x1E5E80, radius * 1.15f + 4, 0.05f) + Disc(0x8FD4EC, radius + 1.2f, 0.12f)
        + Lathe(Snow, 20, (radius, 0.2f), (radius * 0.8f, 0.8f), (0, 1f)), seed);

    private static Shape Disc(uint rgb, float radius, float y) => Lathe(Color.Hex(rgb), 20, (radius, y), (0, y));

    private static Shape Hill(float radius, float height, int seed) =>
        Lathe(Snow, 9, (radius, 0), (radius * 0.72f, height * 0.3f), (radius * 0.42f, height * 0.62f),
            (radius * 0.2f, height * 0.92f), (0, height))
            .Rough(radius * 0.1f, seed).Mottled(0.05f, seed);

    private static Shape Uneven(Shape round, int seed) => round.Warp(point =>
    {
        var angle = MathF.Atan2(point.Z, point.X);
        var reach = 1 + 0.14f * MathF.Sin(2 * angle + seed) + 0.09f * MathF.Sin(3 * angle + seed * 2.3f);
        return point * new Vector3(reach, 1, reach);
    });
}
