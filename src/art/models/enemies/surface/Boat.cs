/*
 * Builds the gunboat's hull and, as a piece of its own, a light gun scaled by 1.25 that sits at
 * TurretPivot. Plan holds the right half of the deck's outline and must stay above Hull, whose
 * initialiser reads it.
 */
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>A gunboat, 2.4 wide and 6 long, with its waterline at y = 0.</summary>
public static class Boat
{
    /// <summary>
    /// Just above the deck, where the hull's profile ends at y = 0.6.
    /// </summary>
    public static readonly Vector3 TurretPivot = new(0f, 0.62f, 0.95f);
    public static readonly Vector3 Stern = new(0f, 0f, -2.7f);

    private static readonly Outline Plan =
        Outline.Symmetric((0f, 3.3f), (0.75f, 2.1f), (1.2f, 0.5f), (1.2f, -1.6f), (0.95f, -2.7f));

    public static Shape Hull { get; } =
        Terrace(Iron, Plan, (0.35f, -0.4f), (0f, 0.55f), (0.05f, 0.7f), (0.16f, 0.7f), (0.18f, 0.6f))
            .Top(Gunmetal).BandY(Bone, 0.66f, 1f).BandY(Maroon, -1f, 0.15f).Chevron(Crimson, 2.75f, 0.9f, 0.4f)
        + Box(Steel, 1.4f, 0.75f, 1.5f, 0.12f).Taper(0.85f, 0.8f).BandY(Flame, 0.38f, 0.55f, 0.8f).At(0f, 0.6f, -0.85f)
        + Box(Crimson, 0.9f, 0.08f, 0.8f, 0.03f).At(0f, 1.35f, -0.85f)
        + Cylinder(Iron, 0.06f, 0.7f, 4).At(0f, 1.4f, -1f) + Box(Bone, 0.8f, 0.08f, 0.14f).At(0f, 2f, -1f)
        + Tube(Orange, 6, (0.2f, -0.35f), (0.2f, 0.35f)).BandZ(Coal, -0.08f, 0.08f).Row(3, x: 0.46f).At(0f, 0.8f, -2.1f);

    public static Gun Turret { get; } = Gun.Light.Scaled(1.25f);

    /// <summary>
    /// Built on the first read and kept for later ones.
    /// </summary>
    public static Shape Whole => field ??= Hull + Turret.Whole.At(TurretPivot);
}
