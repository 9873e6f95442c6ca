using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>
/// The first boss rebuilt, 19 wide: the same body in winter armour, with talons, longer wings and decks for its fledglings.
/// It keeps the <see cref="Condor"/>'s fans, engines, wing hinge and core mount.
/// </summary>
public static class DreadCondor
{
    /// <summary>The talon's shoulder: it slides 2 forward out of the hull, and can be shot off.</summary>
    public static readonly Vector3 RightTalonPivot = new(2.7f, -0.1f, 2f);

    /// <summary>For <see cref="Gun.Beam"/>, measured from the talon's shoulder.</summary>
    public static readonly Vector3 TalonGunPivot = new(0f, 0.55f, 1.7f);

    /// <summary>For <see cref="Gun.Twin"/>, measured from the wing's hinge.</summary>
    public static readonly Vector3 WingGunPivot = new(3.1f, 0.4f, 1.1f);

    /// <summary>For <see cref="Gun.Launcher"/>, measured from the wing's hinge.</summary>
    public static readonly Vector3 WingLauncherPivot = new(1.35f, 0.4f, 0.2f);

    /// <summary>For <see cref="Gun.Light"/>.</summary>
    public static readonly Vector3 RightShoulderGunPivot = new(2.5f, 0.5f, 1.3f);

    /// <summary>Where the fledglings perch.</summary>
    public static IReadOnlyList<Vector3> Perches { get; } =
        [new(2.75f, 0.5f, -3.7f), new(-2.75f, 0.5f, -3.7f), new(4.5f, 0.5f, -3.2f), new(-4.5f, 0.5f, -3.2f)];

    public static Shape Hull { get; } =
        Condor.Fuselage(Iron, Crimson, HotPink) + Condor.Shoulder(Gunmetal, Orange).Mirrored()
        + (Cylinder(Steel, 0.92f, 0.3f, 6, 0.1f).Top(Coal) + Hoop(HotPink, 0.55f, 0.66f, 0.02f, 6).Glow().At(0f, 0.3f, 0f))
            .At(0f, -0.55f, 0f).AtEach(Perches)
        + (Box(Iron, 3.4f, 0.3f, 0.7f).Yaw(-14f).At(3f, -0.3f, -3.3f)
           + Wing(Crimson, 0.2f, (0f, 0f, 0f, 1.3f), (1.3f, 0f, -1.5f, 0.1f)).Roll(35f).At(0.75f, 0.6f, 3f)).Mirrored();

    public static Shape RightWing { get; } =
        Condor.Pinions(Orange, HotPink, 5)
        + Extrude(Bone, Outline.Of((-0.3f, -1.1f), (2f, -0.9f), (4.2f, 0f), (5f, 1.6f), (4.5f, 3.6f), (3.7f, 2.2f),
            (-0.3f, 1.3f)), 0.6f, 0.22f)
            .Band(Iron, new(1f, 0f, 0.5f), 2.35f, 4.3f).Band(HotPink, new(1f, 0f, 0.5f), 4.3f, 4.45f, 1f)
            .Band(Crimson, new(1f, 0f, 0.5f), 4.45f, 8f).At(0f, -0.2f, 0f)
        + Cylinder(Iron, 0.5f, 0.65f, 8, 0.12f) + Lamp(HotPink, 0.22f).At(0f, 0.65f, 0f);

    public static Shape RightTalon { get; } =
        Box(Steel, 0.7f, 0.4f, 2.4f, 0.1f).At(0f, -0.2f, 0f) + Box(Iron, 1.6f, 0.75f, 1.8f, 0.25f).At(0f, -0.2f, 1.7f)
        + Extrude(Yellow, Outline.Of((0.45f, 2.1f), (0.95f, 1.8f), (1.15f, 3f), (0.5f, 4.2f), (0.68f, 3f)), 0.35f, 0.1f)
            .BandZ(Bone, 3.3f, 5f).Mirrored();

    public static Shape Core { get; } = Eye(HotPink, 0.72f);

    public static Shape RightShutter { get; } = Condor.Shutter(Gunmetal);

    /// <summary>A strongbox of coins, 1.3 across, for the perches once the fight is won.</summary>
    public static Shape Strongbox { get; } =
        Box(Gold, 1.2f, 0.6f, 1.2f, 0.12f).Glow(0.3f) + Box(Iron, 1.28f, 0.66f, 0.16f).Row(2, z: 0.7f)
        + Lamp(Pearl, 0.18f).At(0f, 0.6f, 0f);
}
