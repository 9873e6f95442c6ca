using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>
/// A stranded airman waiting for rescue, 2.2 tall on y = 0, and drawn large so that he can be seen from the air.
/// </summary>
public static class Castaway
{
    /// <summary>The arm hangs from here; roll it by about 150 to wave.</summary>
    public static readonly Vector3 RightShoulder = new(0.46f, 1.35f, 0f);

    private static readonly Color Skin = Color.Hex(0xF2BC94);

    public static Shape Figure { get; } =
        (Box(Navy, 0.28f, 0.75f, 0.3f, 0.04f) + Box(Coal, 0.3f, 0.16f, 0.46f, 0.04f).At(0f, 0f, 0.07f)).At(0.18f, 0f, 0f)
            .Mirrored()
        + Box(Jade, 0.76f, 0.78f, 0.5f, 0.1f).BandY(Pearl, 0.25f, 0.4f).At(0f, 0.72f, 0f)
        + Ball(Skin, 0.34f).At(0f, 1.78f, 0.03f) + Dome(Pearl, 0.39f).BandX(Cobalt, 0f, 0.09f).Pitch(-25f).At(0f, 1.84f, -0.02f)
        + Box(Navy, 0.44f, 0.12f, 0.1f).At(0f, 1.8f, 0.31f);

    public static Shape Arm { get; } =
        Box(Jade, 0.24f, 0.68f, 0.26f, 0.04f).At(0f, -0.62f, 0f) + Ball(Skin, 0.17f, 6).At(0f, -0.72f, 0f);

    /// <summary>A life raft 2.8 across, for him to stand in on water.</summary>
    public static Shape Raft { get; } =
        Lathe(Gold, 10, (0.9f, 0f), (1.4f, 0f), (1.4f, 0.25f), (1.15f, 0.42f), (0.9f, 0.25f), (0.9f, 0f)).BandX(Pearl, 0f, 0.2f)
            .BandZ(Pearl, -0.2f, 0.2f)
        + Cylinder(Navy, 0.95f, 0.06f);
}
