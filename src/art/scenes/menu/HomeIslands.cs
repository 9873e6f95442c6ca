/*
 * Assembles the tropical scene of the menu: sea, whitecaps and a mountain as single pieces, with
 * islets strewn around them. Islets combine a beach from Shore, a grass cap and plants, houses, a
 * lighthouse or a boat from IslandProps. Shapes are built on first use and then kept, so later
 * calls of Create share them.
 */
using static Galewing.Art.Models.Solids;
using static Galewing.Art.Scenes.HomeRound;

namespace Galewing.Art.Scenes;

/// <summary>A round of sea with a mountain in its middle and islets all about, to be seen from any side.</summary>
public static class HomeIslands
{
    private const int IsletCount = 60;
    private const float GoldenAngle = 137.508f;

    private static readonly Color Sand = Color.Hex(0xFBE6AE);
    private static readonly Color Grass = Color.Hex(0x6CC04E);
    private static readonly Color Rock = Color.Hex(0x9A8C84);
    private static readonly Color Green = Color.Hex(0x58BC48);

    private static Shape Sea => field ??= Floor(Color.Hex(0x0C9CF0), 0.06f);

    /// <summary>
    /// The square root pushes whitecaps outwards, where the ring has more room: a hash of 0.25
    /// gives 0.5, a distance of 127.5. Yaw comes after At and so swings each one around the middle;
    /// the golden angle keeps successive ones from lining up.
    /// </summary>
    private static Shape Whitecaps => field ??= Shape.Join(Enumerable.Range(0, 700).Select(index =>
        Lathe(Color.Hex(0x9CE4FF), 4, (0.5f + Noise.Hash(index), 0.03f), (0, 0.03f)).Scale(1, 1, 0.22f)
            .At(0, 0, float.Lerp(70, 185, MathF.Sqrt(Noise.Hash(index, 1)))).Yaw(index * GoldenAngle)));

    /// <summary>
    /// The sum of three corner heights above 60 means a mean above 20, so the upper part of the
    /// main hill, 33 high, becomes rock. The side hills are not painted.
    /// </summary>
    private static Shape Mountain => field ??=
        Shore(42, seed: 1)
        + Hill(Green, 27, 33, seed: 2).Paint(Rock, facet => facet.A.Position.Y + facet.B.Position.Y + facet.C.Position.Y > 60)
        + Hill(Green, 19, 20, seed: 3).At(17, 0, 9)
        + Hill(Green, 17, 14, seed: 4).At(-16, 0, -12);

    private static Shape[] Islets => field ??=
    [
        Islet(7, seed: 5) + IslandProps.Lighthouse.Scale(1.8f).At(0, 1, 0),
        Islet(5, seed: 6),
        Islet(9, seed: 7) + Hill(Green, 5.5f, 7, seed: 7),
        Islet(8, seed: 8) + Shape.Join(IslandProps.Houses.Take(3)
            .Select((house, i) => house.Scale(1.4f).At(2.3f, 1.2f, 0).Yaw(i * 120))),
        Shore(3.4f, seed: 9) + Hill(Green, 2.6f, 6, seed: 9).BandY(Rock, -1, 4) + IslandProps.Skiff.Scale(2.4f).At(8, 0.2f, 0),
    ];

    public static SceneObject Create() => new("Islands",
    [
        Piece("Sea", Sea),
        Piece("Whitecaps", Whitecaps),
        Piece("Mountain", Mountain),
        .. Strew("Islet", Islets, IsletCount, 66, 176),
    ]);

    /// <summary>
    /// The seed is shared by beach and grass so that they are distorted alike. There is one plant
    /// per whole unit of radius, and every third is a tree. They stand at 0.58 of the radius,
    /// inside the grass top's edge at 0.68.
    /// </summary>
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
}
