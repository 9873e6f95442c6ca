/*
 * Holds the bomber as a fixed Hull and a separate Turret, which can turn about TurretPivot. Whole
 * joins the two for use as one piece.
 */
using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>A slow flying wing, 6 wide, with a turret on its back.</summary>
public static class Bomber
{
    public static readonly Vector3 TurretPivot = new(0f, 0.4f, -0.2f);
    public static readonly Vector3 RightMuzzle = new(1.3f, 0f, 0.7f);
    /// <summary>
    /// Row sets the two jets at x 1.05 and 1.55, so this point lies midway between them.
    /// </summary>
    public static readonly Vector3 RightExhaust = new(1.3f, 0.14f, -1.25f);

    public static Shape Hull { get; } =
        Body(Gunmetal, Outline.Chined, (-1.7f, 0.1f, 0.1f, 0f), (-0.8f, 1.5f, 0.8f, 0f), (0.4f, 1.6f, 0.9f, 0f),
                (1.3f, 0.9f, 0.55f, -0.05f), (1.95f, 0.05f, 0.05f, -0.1f))
            .Chevron(Crimson, 2f, 0.8f, 0.5f)
        + Canopy(Flame, Coal, 0.6f, 0.9f).Scale(1f, 0.6f, 1f).At(0f, 0.28f, 0.95f)
        + (Wing(Iron, 0.36f, (0.4f, 0f, 1.35f, 2.5f), (1.8f, 0f, 0.35f, 1.3f), (3f, 0.08f, -0.6f, 0.85f))
               .Band(Steel, new(0.6f, 0f, 0.8f), 1.08f, 2f).BandX(Crimson, 2.2f, 4f).BandX(Bone, 2.02f, 2.2f)
           + Jet(Gunmetal, Crimson, Flame, 0.23f, 1.45f).Row(2, x: 0.5f).At(1.3f, 0.16f, -1.22f)
           + Wing(Maroon, 0.08f, (0f, 0f, 0f, 0.85f), (0.5f, 0f, -0.5f, 0.4f)).Roll(75f).At(2.95f, 0.06f, -0.6f)).Mirrored();

    /// <summary>
    /// Scaling moves the muzzle along with the shape: z 1.25 becomes 1.0625, or 0.8625 on the craft
    /// once TurretPivot is added.
    /// </summary>
    public static Gun Turret { get; } = Gun.Light.Scaled(0.85f);

    /// <summary>
    /// Built on first read and then kept.
    /// </summary>
    public static Shape Whole => field ??= Hull + Turret.Whole.At(TurretPivot);
}
