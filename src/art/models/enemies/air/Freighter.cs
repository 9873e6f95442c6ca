/*
 * Builds the barge as a fixed hull, with the container and the turret as pieces of their own to be
 * set at ContainerMounts and TurretPivot. Right-hand parts are modelled at positive x and doubled
 * by Mirrored, so the left exhaust is RightExhaust with x negated. The points come before Hull
 * because its initialiser reads RightExhaust, and static initialisers run in textual order.
 */
using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>A flying barge, 6 wide and 9 long, whose four containers each hold an air mine.</summary>
public static class Freighter
{
    public static readonly Vector3 TurretPivot = new(0f, 0.62f, 2.3f);
    public static readonly Vector3 RightExhaust = new(2.2f, 0.1f, -4.3f);

    /// <summary>
    /// Spaced for a box 1.5 wide and 1.9 long: at x = 1.1 it spans 0.35 to 1.85, clear of the
    /// striped spine, which reaches 0.2. The front pair ends at z = -0.4 and the rear pair starts
    /// at -0.7.
    /// </summary>
    public static IReadOnlyList<Vector3> ContainerMounts { get; } =
        [new(1.1f, 0.15f, 0.55f), new(-1.1f, 0.15f, 0.55f), new(1.1f, 0.15f, -1.65f), new(-1.1f, 0.15f, -1.65f)];

    public static Shape Hull { get; } =
        Terrace(Gunmetal, Outline.Symmetric((1.2f, 2.4f), (2.05f, 1.7f), (2.05f, -3f), (1.2f, -3.9f)), (0.5f, -0.6f),
            (0f, -0.1f), (0.12f, 0.15f))
            .Top(Iron)
        + Body(Steel, Outline.Boxy, (1.65f, 2.2f, 1.1f, 0.08f), (3f, 2f, 1.1f, 0.08f), (4.3f, 0.9f, 0.5f, -0.15f))
            .Chevron(Crimson, 4.5f, 1.1f, 0.6f)
        + Canopy(Flame, Coal, 0.95f, 0.9f).Scale(1f, 0.5f, 1f).At(0f, 0.45f, 3.35f)
        + Box(Yellow, 0.4f, 0.3f, 4.5f).Striped(Coal, 0.25f).At(0f, 0.15f, -0.6f)
        + Box(Steel, 2.2f, 0.6f, 1f, 0.2f).At(0f, 0.1f, -3.3f) + Vent(1.3f, 0.55f, 3, Flame).At(0f, 0.7f, -3.3f)
        + (Jet(Steel, Crimson, Flame, 0.5f, 2.3f).At(RightExhaust)
           + Wing(Iron, 0.2f, (2.3f, 0.1f, -2.5f, 1.4f), (3.3f, 0.25f, -3.4f, 0.7f)).BandX(Crimson, 2.9f, 4f)
           + Wing(Iron, 0.2f, (0.9f, 0f, 3.1f, 1.2f), (2.5f, 0f, 2.3f, 0.5f)).BandX(Crimson, 1.9f, 4f)).Mirrored();

    /// <summary>Stands on its mount, 1.5 wide and 1.9 long.</summary>
    public static Shape Container { get; } =
        Box(Orange, 1.5f, 0.9f, 1.9f, 0.1f).Decal(Bone, Outline.Circle(0.5f, 4))
        + Box(Maroon, 1.58f, 0.95f, 0.14f).Row(2, z: 1.3f)
        + Eye(Crimson, 0.2f).At(0f, 0.9f, 0f);

    public static Gun Turret { get; } = Gun.Light.Scaled(0.9f);
}
