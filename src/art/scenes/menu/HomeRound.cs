using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Scenes;

/// <summary>What the rounds of ground behind the main screen are made of: a wide floor, and things strewn over it.</summary>
public static class HomeRound
{
    private const float GoldenAngle = 137.508f;

    private static readonly Material Scenery = Material.Scenery with { ReceivesShadows = false };

    /// <summary>Flat out to the haze, with a lip below its edge.</summary>
    public static Shape Floor(Color color, float mottling) =>
        Lathe(color, 72, [(Radius(24), -1f), .. Enumerable.Range(0, 25).Select(ring => (Radius(24 - ring), 0f))])
            .Warp(point => point + Grain.Offset(point) * new Vector3(4, 0, 4)).Mottled(mottling);

    public static SceneObject Piece(string name, Shape shape) => new SceneObject(name).With(new MeshRenderer(shape, Scenery));

    /// <summary>The shapes in turn, each further out than the last and a golden angle round from it.</summary>
    /// <param name="start">The bearing of the first, in degrees.</param>
    public static IEnumerable<SceneObject> Strew(string name, IReadOnlyList<Shape> shapes, int count, float from, float to,
        float start = 0) => Enumerable.Range(0, count).Select(index => Piece(name, shapes[index % shapes.Count])
        .At(Rotations.Yaw(index * GoldenAngle + start).Rotate(Vector3.UnitZ)
            * float.Lerp(from, to, MathF.Pow((float)index / count, 0.7f)))
        .Turned(0, index * 67, 0));

    public static Shape Hill(Color color, float radius, float height, int seed, float mottling = 0.07f) =>
        Lathe(color, 9, (radius, 0), (radius * 0.72f, height * 0.3f), (radius * 0.42f, height * 0.62f),
            (radius * 0.2f, height * 0.92f), (0, height))
            .Rough(radius * 0.1f, seed).Mottled(mottling, seed);

    public static Shape Disc(uint rgb, float radius, float y) => Lathe(Color.Hex(rgb), 20, (radius, y), (0, y));

    /// <summary>A round outline pushed in and out, so that no two coasts are alike.</summary>
    public static Shape Uneven(Shape round, int seed) => round.Warp(point =>
    {
        var angle = MathF.Atan2(point.Z, point.X);
        var reach = 1 + 0.14f * MathF.Sin(2 * angle + seed) + 0.09f * MathF.Sin(3 * angle + seed * 2.3f);
        return point * new Vector3(reach, 1, reach);
    });

    /// <summary>The rings lie closer together where the floor passes under the camera.</summary>
    private static float Radius(int ring) => ring * 10 + MathF.Max(0, ring - 19) * 34;
}
