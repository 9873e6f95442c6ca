/*
 * Assembles the desert scene of the menu from a floor, a river of short boxes, a central group of
 * mesas and strewn clusters of buttes, houses and a derrick. Shapes are built on first use and
 * kept, so repeated calls of Create share the meshes. The river follows Bend, and Grove rings a
 * cluster with small props.
 */
using static Galewing.Art.Models.Solids;
using static Galewing.Art.Scenes.HomeRound;

namespace Galewing.Art.Scenes;

/// <summary>A round of red desert with a river through it, a great mesa in its middle and buttes all about.</summary>
public static class HomeCanyon
{
    private const int ButteCount = 40;
    private const float GoldenAngle = 137.508f;

    private static readonly Color Sand = Color.Hex(0xC8865E);
    private static readonly Color River = Color.Hex(0x2E8C92);
    private static readonly Color Bank = Color.Hex(0xD8A878);

    private static Shape Desert => field ??= Floor(Sand, 0.08f);

    /// <summary>Winds from one side of the round to the other, past the mesa's foot.</summary>
    private static Shape Water => field ??= Shape.Join(Enumerable.Range(-40, 80).SelectMany(step =>
    {
        var (from, to) = (Bend(step), Bend(step + 1));
        // The yaw is measured from the Z axis, along which the boxes are long, hence X before Z.
        // From step 0 to 1 the river moves 5.5 in X and about 8.1 in Z, which gives 34 degrees.
        var heading = MathF.Atan2(to.X - from.X, to.Z - from.Z) * 180 / MathF.PI;
        // The extra 1.5 makes neighbouring boxes overlap, which closes the wedges that open at the
        // bends.
        var length = Vector3.Distance(from, to) + 1.5f;
        return new[]
        {
            Box(Bank, 17, 0.12f, length).Yaw(heading).At(from),
            Box(River, 11, 0.2f, length).Yaw(heading).At(from),
        };
    }));

    private static Shape Massif => field ??=
        CanyonProps.Mesa(30, 22, 9, seed: 1).Scale(1, 2.6f, 1)
        + CanyonProps.Mesa(16, 13, 12, seed: 2).Scale(1, 2.6f, 1).At(20, 0, 14)
        + CanyonProps.Mesa(13, 10, 6, seed: 3).Scale(1, 2.6f, 1).At(-24, 0, -10);

    /// <summary>
    /// The reach given to Grove exceeds the butte's larger half width, 8 against 7 in the first
    /// entry, so the plants stand clear of the rock.
    /// </summary>
    private static Shape[] Buttes => field ??=
    [
        Butte(7, 5, 7, seed: 4) + Grove(CanyonProps.Cacti, 8, seed: 4),
        Butte(5, 4, 9, seed: 5) + Grove(CanyonProps.Scrub, 9, seed: 5),
        Butte(9, 6, 5, seed: 6) + Grove(CanyonProps.Boulders, 10, seed: 6),
        Shape.Join(CanyonProps.Adobes.Select((house, i) => house.Scale(1.9f).At(4 + i * 4.5f, 0, i * 2.5f)))
            + Grove(CanyonProps.Cottonwoods, 12, seed: 7),
        CanyonProps.Derrick.Scale(2.2f) + CanyonProps.OilTank.Scale(2.2f).AtEach(new(6, 0, 3), new(6, 0, -3))
            + Grove(CanyonProps.Cacti, 10, seed: 8),
    ];

    public static SceneObject Create() => new("Canyon",
    [
        Piece("Desert", Desert),
        Piece("River", Water),
        Piece("Mesa", Massif),
        .. Strew("Butte", Buttes, ButteCount, 70, 180, start: 40),
    ]);

    /// <summary>
    /// X grows evenly while two sine waves of different pace move Z, so the bends do not repeat
    /// regularly. The steps from -40 to 40 span X from -220 to 220.
    /// </summary>
    private static Vector3 Bend(int step) =>
        new(step * 5.5f, 0, 52 + 30 * MathF.Sin(step * 0.16f) + 8 * MathF.Sin(step * 0.43f));

    private static Shape Butte(float halfWidth, float halfLength, int beds, int seed) =>
        CanyonProps.Mesa(halfWidth, halfLength, beds, seed).Scale(1, 2.2f, 1);

    /// <summary>A few of the props, scattered round the foot of what stands in the middle.</summary>
    private static Shape Grove(Shape[] props, float reach, int seed) => Shape.Join(Enumerable.Range(0, 7).Select(i =>
        props[i % props.Length].Scale(1.9f).At(reach + 4 * Noise.Hash(i, seed), 0, 0).Yaw(i * GoldenAngle + seed * 11)));
}
