using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>An enemy turret. Its pieces and muzzles share one origin: the foot of the axis that it turns about.</summary>
/// <param name="Housing">Turns about y.</param>
/// <param name="Barrels">Turn with the housing, and recoil along -z.</param>
public sealed record Gun(Shape Housing, Shape Barrels, params IReadOnlyList<Vector3> Muzzles)
{
    /// <summary>One barrel on a dome 1 across.</summary>
    public static Gun Light { get; } = new(
        Cylinder(Coal, 0.56f, 0.12f) + Dome(Crimson, 0.5f).BandX(Bone, 0f, 0.1f).At(0f, 0.12f, 0f)
        + Box(Iron, 0.34f, 0.3f, 0.3f, 0.05f).At(0f, 0.15f, 0.4f),
        Barrel(0.085f, 0.9f).At(0f, 0.3f, 0.35f),
        new Vector3(0f, 0.3f, 1.25f));

    /// <summary>Two barrels on a wedge 1.5 across.</summary>
    public static Gun Twin { get; } = new(
        Cylinder(Coal, 0.72f, 0.14f) + Armour(0.75f, 0.5f).Chevron(Bone, 0.32f, 0.5f, 0.18f).At(0f, 0.12f, 0f)
        + Cylinder(Iron, 0.2f, 0.08f, 8).At(0f, 0.62f, -0.32f),
        Barrel(0.09f, 1.2f).Row(2, x: 0.42f).At(0f, 0.36f, 0.45f),
        new(-0.21f, 0.36f, 1.65f), new(0.21f, 0.36f, 1.65f));

    /// <summary>Three barrels on a wedge 2.6 across.</summary>
    public static Gun Heavy { get; } = new(
        Cylinder(Coal, 1.25f, 0.2f, 12) + Armour(1.3f, 0.85f).BandZ(Bone, 0.05f, 0.3f).BandZ(Maroon, -2f, -0.55f)
            .At(0f, 0.18f, 0f)
        + Box(Iron, 2.8f, 0.22f, 0.3f, 0.05f).At(0f, 0.65f, -0.5f) + Lamp(Flame, 0.16f).At(0.45f, 1.03f, -0.2f).Mirrored(),
        Barrel(0.13f, 2.1f).Row(3, x: 0.52f).At(0f, 0.6f, 0.8f),
        new(-0.52f, 0.6f, 2.9f), new(0f, 0.6f, 2.9f), new(0.52f, 0.6f, 2.9f));

    /// <summary>A box of rockets 1.6 across; the rockets are its barrels.</summary>
    public static Gun Launcher { get; } = new(
        Cylinder(Coal, 0.65f, 0.16f) + Box(Iron, 0.5f, 0.5f, 0.7f, 0.08f) + Lamp(Flame, 0.16f).At(0f, 0.5f, 0f)
        + Box(Orange, 0.58f, 0.5f, 1.3f, 0.08f).BandZ(Coal, 0.42f, 1f).BandZ(Bone, -0.35f, -0.15f).At(0.52f, 0.2f, 0f).Mirrored(),
        Tube(Bone, 6, (0.11f, 0.6f), (0.11f, 0.8f), (0f, 1.05f)).BandZ(Crimson, 0.8f, 2f).Row(2, x: 0.26f).At(0.52f, 0.48f, 0f)
            .Mirrored(),
        new(-0.52f, 0.48f, 1.05f), new(0.52f, 0.48f, 1.05f));

    /// <summary>A beam projector 1.3 across.</summary>
    public static Gun Beam { get; } = new(
        Cylinder(Coal, 0.68f, 0.14f) + Cylinder(Bone, 0.62f, 0.45f, 8, 0.18f).At(0f, 0.1f, 0f)
        + Eye(HotPink, 0.28f).At(0f, 0.54f, 0f),
        Extrude(Crimson, Outline.Of((0.14f, 0.3f), (0.42f, 0.3f), (0.36f, 1.1f), (0.14f, 1.6f)), 0.22f, 0.06f).Mirrored()
            .At(0f, 0.2f, 0f)
        + Tube(HotPink, 6, (0.1f, 0.5f), (0.1f, 1.2f), (0f, 1.4f)).Glow().At(0f, 0.32f, 0f),
        new Vector3(0f, 0.32f, 1.5f));

    public Shape Whole => field ??= Housing + Barrels;

    public Gun Scaled(float factor) =>
        new(Housing.Scale(factor), Barrels.Scale(factor), [.. Muzzles.Select(point => point * factor)]);

    private static Shape Armour(float radius, float height) =>
        Terrace(Crimson, Outline.Symmetric((0.55f, 0.95f), (1f, 0.2f), (0.92f, -0.75f), (0.55f, -1.05f)), (0.06f, 0f),
            (0f, 0.35f), (0.24f, 1f))
            .Scale(radius, height, radius);
}
