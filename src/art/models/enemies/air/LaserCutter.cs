using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>A hovering disc, 4.6 across, whose head sweeps four beams round.</summary>
public static class LaserCutter
{
    /// <summary>The emitter on +z; the other three are a quarter turn apart.</summary>
    public static readonly Vector3 Muzzle = new(0f, 0.15f, 2.3f);

    /// <summary>Stays still under the head.</summary>
    public static Shape Hull { get; } =
        Lathe(Gunmetal, 16, (0.6f, -0.7f), (1.65f, -0.3f), (1.65f, -0.12f), (1.45f, 0f)).Top(Coal)
        + Hoop(HotPink, 1.2f, 1.32f, 0.03f, 16).Glow()
        + Box(Yellow, 0.6f, 0.2f, 0.4f).Striped(Coal, 0.12f).At(0f, -0.25f, 1.65f).Around(4).Yaw(45f);

    /// <summary>Turns about the hull's origin.</summary>
    public static Shape Head { get; } =
        Cylinder(Bone, 1f, 0.5f, 8, 0.25f) + Eye(HotPink, 0.46f).At(0f, 0.5f, 0f)
        + (Box(Iron, 0.6f, 0.36f, 0.9f, 0.1f).At(0f, 0f, 1.1f) + Gun.Beam.Barrels.At(0f, -0.15f, 0.75f)).Around(4);

    public static Shape Whole => field ??= Hull + Head;
}
