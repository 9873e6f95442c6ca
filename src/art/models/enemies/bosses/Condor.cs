/*
 * Builds the boss in separate pieces, with the points where they belong. Hull is made by Fuselage
 * and a mirrored Shoulder; wing, shutter, fan, engine and core stand at their own origins, to be
 * placed at the pivots and mounts. The internal builders take colours, so DreadCondor makes its
 * hull, feathers and shutters from the same forms. CoreMount and RightFanPivot are read while Hull
 * is initialised and must stay above it, as static initialisers run in textual order.
 */
using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>
/// The first boss: a flying fortress, 17 wide with its wings spread. Pieces of the right side are flipped for the left.
/// </summary>
public static class Condor
{
    /// <summary>The outer wing's hinge: it arrives yawed back by <see cref="WingFoldedYaw"/>, and can be shot off.</summary>
    public static readonly Vector3 RightWingPivot = new(4.5f, 0f, 0f);

    /// <summary>
    /// In degrees; zero is the spread pose in which RightWing is modelled.
    /// </summary>
    public const float WingFoldedYaw = 55f;

    /// <summary>For <see cref="Gun.Twin"/>, measured from the wing's hinge.</summary>
    public static readonly Vector3 WingGunPivot = new(1.35f, 0.36f, 0.1f);

    /// <summary>For <see cref="Gun.Launcher"/>.</summary>
    public static readonly Vector3 RightLauncherPivot = new(2.35f, 0.5f, 1.55f);

    public static readonly Vector3 RightFanPivot = new(3.1f, 0.55f, -1.1f);
    public static readonly Vector3 RightEngineMount = new(1.15f, 0.35f, -4.6f);

    /// <summary>Where <see cref="Core"/> and both shutters stand; the shutters slide 1 outwards to bare it.</summary>
    public static readonly Vector3 CoreMount = new(0f, 0.95f, -0.3f);

    public static readonly Vector3 BeakMuzzle = new(0f, -0.2f, 5.2f);

    public static Shape Hull { get; } = Fuselage(Gunmetal, Crimson, Flame) + Shoulder(Iron, Crimson).Mirrored();

    public static Shape RightWing { get; } =
        Pinions(Crimson, Bone, 4)
        + Extrude(Gunmetal, Outline.Of((-0.3f, -1.1f), (1.8f, -1f), (3.3f, -0.2f), (4f, 0.9f), (2.2f, 1.55f), (-0.3f, 1.3f)),
            0.55f, 0.22f)
            .Band(Crimson, new(1f, 0f, 0.3f), 2.6f, 6f).Band(Bone, new(1f, 0f, 0.3f), 2.3f, 2.5f).At(0f, -0.2f, 0f)
        + Cylinder(Steel, 0.5f, 0.6f, 8, 0.12f) + Lamp(Flame, 0.2f).AtEach(new(0f, 0.6f, 0f), new(3.3f, 0.35f, 0.6f))
        + Missile(Bone, Crimson, 0.16f, 1.6f).Row(3, x: 0.55f).At(1.3f, -0.25f, 1.45f);

    /// <summary>Spins about y.</summary>
    public static Shape Fan { get; } = Rotor(6, 1.02f, Yellow);

    /// <summary>Runs forward from its nozzle.</summary>
    public static Shape Engine { get; } = Jet(Steel, Crimson, Flame, 0.6f, 2.6f) + Vent(0.4f, 0.9f, 4, Flame).At(0f, 0.56f, 1.4f);

    public static Shape Core { get; } = Eye(Flame, 0.72f);

    public static Shape RightShutter { get; } = Shutter(Crimson);

    /// <summary>
    /// The body and head of both bosses; the beak stays Bone and Yellow whatever colours are
    /// passed. The sections at z = -2 and z = 1 both top out at y = 0.95 (1.7 / 2 + 0.1 and 1.9 /
    /// 2), the level deck that CoreMount stands on. The light decals come after the Coal ones they
    /// lie on.
    /// </summary>
    internal static Shape Fuselage(Color armour, Color trim, Color light) =>
        Body(armour, Outline.Boxy, (-4f, 1f, 0.7f, 0.2f), (-2f, 3f, 1.7f, 0.1f), (1f, 3.4f, 1.9f, 0f), (2.3f, 1.9f, 1.3f, 0f))
            .Chevron(trim, 2.1f, 1.8f, 0.45f)
        + Body(Bone, Outline.Chined, (1.9f, 1.6f, 1.3f, 0.15f), (2.9f, 2.3f, 1.6f, 0.15f), (3.9f, 1.5f, 1.1f, 0f),
            (5.2f, 0f, 0f, -0.4f))
            .Chevron(Yellow, 5.6f, 1.2f, 1.35f).Decal(trim, Outline.Symmetric((0f, 3.7f), (0.3f, 1.9f)))
            .Decal(Coal, Outline.Of((0.2f, 3.75f), (0.95f, 3.4f), (1.05f, 2.7f)))
            .Decal(Coal, Outline.Of((-0.2f, 3.75f), (-0.95f, 3.4f), (-1.05f, 2.7f)))
            .Decal(light, Outline.Of((0.42f, 3.58f), (0.86f, 3.36f), (0.92f, 2.98f)), 1f)
            .Decal(light, Outline.Of((-0.42f, 3.58f), (-0.86f, 3.36f), (-0.92f, 2.98f)), 1f)
        + Hoop(Yellow, 1f, 1.25f, 0.08f, 16).Striped(Coal, 0.25f).At(CoreMount)
        + Vent(0.8f, 1f, 4, light).Pitch(-10f).At(0f, 0.88f, -2.5f)
        + Shape.Join(new[] { -16f, 0f, 16f }.Select(Feather(trim, Bone, 2.6f).Yaw)).At(0f, 0.25f, -3.3f);

    /// <summary>
    /// Gives the right side alone; the caller adds Mirrored. The slab is 0.9 thick from y = -0.4,
    /// so its top is at 0.5, where the dark disc lies. Disc and duct take x and z from
    /// RightFanPivot and replace just y, which leaves the fan turning above the disc at 0.55.
    /// </summary>
    internal static Shape Shoulder(Color armour, Color trim) =>
        Extrude(armour, Outline.Of((1.2f, -3f), (3.6f, -2.7f), (4.7f, -1.4f), (4.7f, 1.2f), (3f, 2.7f), (1.2f, 2.5f)), 0.9f,
            0.25f)
            .Band(Steel, new(0.66f, 0f, 0.75f), 3.55f, 6f).At(0f, -0.4f, 0f)
        + Cylinder(Coal, 1.1f, 0.02f, 12).At(RightFanPivot with { Y = 0.5f })
        + Duct(trim, 1.06f).BandZ(Bone, -0.2f, 0.2f).At(RightFanPivot with { Y = 0.48f })
        + Vent(0.6f, 0.7f, 3, Flame).At(3.8f, 0.5f, 0.7f);

    /// <summary>Long flight feathers that fan back and out from a wing's trailing edge.</summary>
    internal static Shape Pinions(Color color, Color tips, int count) => Shape.Join(Enumerable.Range(0, count).Select(i =>
        Feather(color, tips, 2.2f + 0.15f * i).Yaw(-6f - 9f * i).At(0.55f + 0.7f * i, -0.15f - 0.03f * i, -0.6f + 0.22f * i)));

    /// <summary>
    /// The right half of the lid, its straight edge on x = 0. Slid out by 1, that edge clears the
    /// core's 0.72.
    /// </summary>
    internal static Shape Shutter(Color color) =>
        Extrude(color, Outline.Of((0f, 1.1f), (0.7f, 0.85f), (1.05f, 0.3f), (1.05f, -0.3f), (0.7f, -0.85f), (0f, -1.1f)), 0.8f,
            0.35f)
            .BandZ(Bone, -0.14f, 0.14f);

    /// <summary>
    /// The root is at z = 0 and the point at -length. The tip colour is a thin stripe near the
    /// middle, not the end: at length 2.6 the feather is Iron to z = -1.14, tip to -1.3, then color
    /// to -2.6.
    /// </summary>
    private static Shape Feather(Color color, Color tip, float length) =>
        Extrude(Iron, Outline.Symmetric((0.25f, 0f), (0.42f, -length * 0.7f), (0f, -length)), 0.2f, 0.1f)
            .BandZ(color, -length, -length * 0.5f).BandZ(tip, -length * 0.5f, -length * 0.44f);
}
