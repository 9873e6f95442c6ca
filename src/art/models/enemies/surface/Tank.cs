/*
 * Builds the tank in two pieces that meet at TurretPivot, whose height equals the hull box's top,
 * 0.2 + 0.65 = 0.85. Whole joins them on first read and shares the result from then on.
 */
using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>A tank, 2.6 wide and 3.4 long, standing on y = 0.</summary>
public static class Tank
{
    public static readonly Vector3 TurretPivot = new(0f, 0.85f, -0.1f);

    /// <summary>
    /// Each track is put together about x = 0, then shifted to 1.02 and mirrored last, so both
    /// sides match.
    /// </summary>
    public static Shape Hull { get; } =
        Box(Steel, 1.8f, 0.65f, 3f, 0.2f).Taper(1f, 0.9f).Chevron(Yellow, 1.45f, 0.8f, 0.22f).At(0f, 0.2f, 0f)
        + Vent(1f, 0.4f, 3, Flame).At(0f, 0.85f, -1f)
        + (Body(Coal, Outline.Rectangle(1f, 1f), (-1.7f, 0.56f, 0.25f, 0.42f), (-1.35f, 0.56f, 0.66f, 0.33f),
               (1.35f, 0.56f, 0.66f, 0.33f), (1.7f, 0.56f, 0.25f, 0.42f))
           + Box(Iron, 0.58f, 0.05f, 0.1f).Row(13, z: 0.22f).At(0f, 0.65f, 0f)
           + Box(Gunmetal, 0.64f, 0.26f, 1.8f, 0.08f).BandZ(Bone, 0.4f, 0.65f).At(0f, 0.52f, 0f)).At(1.02f, 0f, 0f).Mirrored();

    public static Gun Turret { get; } =
        new(Gun.Twin.Housing, Barrel(0.13f, 1.7f).At(0f, 0.38f, 0.5f), new Vector3(0f, 0.38f, 2.2f));

    public static Shape Whole => field ??= Hull + Turret.Whole.At(TurretPivot);
}
