/*
 * Each recipe makes a hull with its moving pieces and exhausts, passes it through Armed to add the
 * part and its mounts, and hands the look to EnemyRig with a falling wreck. Plane is for craft
 * that bank into their turns, Hovering for those that lean as they slide. The wreck is made from a
 * shape, not from the finished hull, so it has its own width.
 */
using static Galewing.Art.Templates.Pieces;

namespace Galewing.Art.Templates;

/// <summary>The small aircraft. Each is one part, which turns its mounts to aim while the hull flies on.</summary>
internal static class Fighters
{
    public static SceneObject CreateDart() =>
        EnemyRig.Plane(Armed(Piece(Dart.Whole, Exhausts(0.45f, Dart.Exhaust)), 2f), Wrecks.Falling(Dart.Whole, 1.9f));

    public static SceneObject CreateHornet()
    {
        // The propeller turns about the line of flight, so its axis is given. The mount at the
        // same pivot goes to Armed rather than to the hull, or it could not turn to aim alone.
        var hull = Piece(Hornet.Hull, Spinning(Hornet.Propeller, Hornet.PropellerPivot, axis: Vectors.Forward));
        return EnemyRig.Plane(Armed(hull, 2.3f, Mount(Hornet.PropellerPivot)), Wrecks.Falling(Hornet.Hull, 2.2f));
    }

    public static SceneObject CreateScythe()
    {
        var hull = Piece(Scythe.Whole, Exhausts(0.36f, BothSides(Scythe.RightExhaust)));
        return EnemyRig.Plane(Armed(hull, 2.3f, Mount(Scythe.Muzzle)), Wrecks.Falling(Scythe.Whole, 2.3f));
    }

    public static SceneObject CreateMarauder()
    {
        var hull = Piece(Marauder.Whole, Exhausts(0.55f, BothSides(Marauder.RightExhaust)));
        return EnemyRig.Plane(Armed(hull, 3f, WingMounts(Marauder.RightMuzzle)), Wrecks.Falling(Marauder.Whole, 3f), bank: 35f);
    }

    public static SceneObject CreateStinger()
    {
        var hull = Piece(Stinger.Whole, Exhausts(0.55f, Stinger.Exhaust));
        return EnemyRig.Hovering(Armed(hull, 2.6f, Mount(Stinger.Muzzle)), Wrecks.Falling(Stinger.Whole, 2.7f));
    }

    public static SceneObject CreateHelicopter()
    {
        // A faint flat ring, hung on the main rotor, stands for the sweep of its blades.
        var blur = new SpriteRenderer(Textures.Ring, 3.4f) { Facing = Facing.Flat, Color = Color.White.WithAlpha(0.22f) };
        var hull = Piece(
            Helicopter.Hull,
            Spinning(Helicopter.MainRotor, Helicopter.RotorPivot).With(blur),
            Spinning(Helicopter.TailRotor, Helicopter.TailRotorPivot, axis: Vectors.Right));
        // The wreck gets the hull shape only. The rotors and the blur are separate pieces and do
        // not fall with it.
        return EnemyRig.Hovering(Armed(hull, 2.5f, Mount(Helicopter.Muzzle)), Wrecks.Falling(Helicopter.Hull, 2.7f));
    }

    public static SceneObject CreateJumpJet()
    {
        var hull = Piece(JumpJet.Hull, Fans(JumpJet.Fan, BothSides(JumpJet.RightFanPivot)), Exhausts(0.4f, JumpJet.Exhaust));
        return EnemyRig.Hovering(Armed(hull, 2.7f, Mount(JumpJet.Muzzle)), Wrecks.Falling(JumpJet.Hull, 2.6f));
    }

    public static SceneObject CreateDrone()
    {
        var hull = Piece(Drone.Hull, Fans(Drone.Fan, Drone.FanPivots));
        // The second mount names the top slot, so the beam has a slot apart from the muzzle's.
        var look = Armed(hull, 2f, Mount(Drone.Muzzle), Mount(Drone.BeamMount, WeaponSlot.Top));
        return EnemyRig.Hovering(look, Wrecks.Falling(Drone.Hull, 1.8f));
    }

    /// <summary>
    /// The hull stands beside the part in the group, not inside it, and the part only refers to it.
    /// Turning the part therefore turns the mounts and leaves the hull on its course. With no
    /// mounts given, as for the dart, the part has no children of its own.
    /// </summary>
    private static SceneObject Armed(SceneObject hull, float width, params SceneObject[] mounts) =>
        Group(hull, new Part(width, mounts) { Hull = hull });
}
