/*
 * Assembles large flying enemies out of shared shapes. Each method builds a living look from
 * pieces and Part recipes, builds a wreck beside it, and hands both to EnemyRig, which returns the
 * finished enemy. A Part becomes a scene object on its way into a Group, and gathers the weapon
 * mounts found under its own look. No state is kept between calls, so each call yields a fresh
 * tree.
 */
using static Galewing.Art.Templates.Pieces;

namespace Galewing.Art.Templates;

/// <summary>The large aircraft.</summary>
internal static class HeavyCraft
{
    private const float Stately = 9f;

    /// <summary>
    /// The wing mounts hang under the hull and so belong to the body part, while the turret gathers
    /// its own. At width 1 the turret is below the 2.4 from which a part gets damage smoke, and its
    /// hitbox is a sphere of radius 0.5.
    /// </summary>
    public static SceneObject CreateGunship()
    {
        var hull = Piece(Bomber.Hull, Exhausts(0.8f, BothSides(Bomber.RightExhaust)), WingMounts(Bomber.RightMuzzle));
        var look = Group(
            new Part(5f, hull) { Hitbox = new BoxCollider(new(5.2f, 1f, 2.4f)) },
            GunPart("turret", Bomber.Turret, 1f, Bomber.TurretPivot));
        return EnemyRig.Hovering(look, Wrecks.Foundering(Bomber.Hull, 6f, 3.5f), lean: 16f);
    }

    public static SceneObject CreateCarrier()
    {
        // A dropped load lands facing the way that it came from.
        var cargo = Piece(Tank.Whole).At(Carrier.CargoMount).Turned(0f, 180f, 0f);
        // The cargo drawn here is the same object that is handed on below as the drop_tank
        // sub-view, so it must be built only once.
        var hull = Piece(Carrier.Hull, Fans(Carrier.Fan, Carrier.FanPivots), cargo);
        var look = Group(new Part(5.5f, hull) { Hitbox = new BoxCollider(new(5f, 1.2f, 6f)) });
        return EnemyRig.Plane(look, Wrecks.Foundering(Carrier.Hull, 6.5f, 6.5f), Stately)
            .With(new EnemySubViews(new EnemySubViews.SubViewContainer("drop_tank", cargo)));
    }

    public static SceneObject CreateFreighter()
    {
        var hull = Piece(Freighter.Hull, Exhausts(1.1f, BothSides(Freighter.RightExhaust)));
        var flattened = new Vector3(1f, 0.2f, 1f);
        // Select is lazy and the spread below runs it once; a second pass would build another set
        // of containers. Ids count from 1, so index 0 becomes container_1.
        var containers = Freighter.ContainerMounts.Select(SceneObject (mount, i) => new Part(2f, Piece(Freighter.Container))
        {
            ModelId = $"container_{i + 1}",
            Pivot = mount,
            Hitbox = new BoxCollider(new(2.2f, 1.6f, 1.9f)),
            Wreck = Group(Explosions.Blast(2f), Trails.Fire(0.8f), Piece(Freighter.Container.Wreck).Scaled(flattened))
                .With(new SoundCue(AudioEventsType.EnemyDeadSmall)),
        });
        // Naming the hull here only makes it flash with the part. To be drawn at all, it must also
        // go into the group below.
        var bridge = GunPart("body", Freighter.Turret, 3.2f, Freighter.TurretPivot) with { Hull = hull };
        return EnemyRig.Plane(Group([hull, bridge, .. containers]), Wrecks.Foundering(Freighter.Hull, 5f, 8.5f), Stately);
    }

    public static SceneObject CreateMortar()
    {
        // The recoil clip moves this very object, so the hull piece and the animator must share
        // it.
        var barrel = Piece(Mortar.Barrel);
        var hull = Piece(Mortar.Hull, barrel, Fans(Mortar.Fan, BothSides(Mortar.RightFanPivot)), Mount(Mortar.Muzzle))
            .With(Recoil(barrel, Mortar.Bore * 0.55f));
        return EnemyRig.Hovering(Group(new Part(3.6f, hull)), Wrecks.Falling(Mortar.Whole, 3.6f), lean: 14f);
    }

    public static SceneObject CreateBarrierShip()
    {
        var hull = Piece(
            BarrierShip.Hull,
            Spinning(BarrierShip.Generator, BarrierShip.GeneratorPivot, speed: 5f),
            Exhausts(0.6f, BothSides(BarrierShip.RightExhaust)),
            Mount(BarrierShip.Muzzle));
        var look = Group(new Part(4f, hull) { Hitbox = new BoxCollider(new(4.4f, 1f, 2.4f)) });
        return EnemyRig.Hovering(look, Wrecks.Falling(BarrierShip.Hull, 4f), lean: 14f);
    }

    public static SceneObject CreateLaserCutter()
    {
        // Even slots are the cutter's vertical beams, and odd ones its horizontal.
        WeaponSlot[] clockwise = [WeaponSlot.Central, WeaponSlot.LeftWing, WeaponSlot.WeaponA, WeaponSlot.Top];
        // Turning a group around the mount, not the mount itself, swings the muzzle about the
        // head's centre. The order of the slots thus sets their angles: 0, 90, 180 and 270
        // degrees.
        var emitters = clockwise.Select((slot, i) => Group(Mount(LaserCutter.Muzzle, slot)).Turned(0f, 90f * i, 0f));
        var hull = Piece(LaserCutter.Hull);

        // It starts half a short sweep off centre, and its drones find it by its model id.
        var head = new Part(3.8f, Piece(LaserCutter.Head, [.. emitters])) { ModelId = "laser_cutter", Hull = hull, Yaw = -15f };
        return EnemyRig.Hovering(Group(hull, head), Wrecks.Foundering(LaserCutter.Whole, 4.4f, 4.4f), lean: 0f);
    }

    public static SceneObject CreateDreadnought()
    {
        // Applied to look and wreck alike, so that the wreck matches the craft it replaces.
        const float Size = 0.88f;
        var hull = Piece(
            Dreadnought.Hull,
            Fans(Dreadnought.Fan, Dreadnought.FanPivots),
            Exhausts(1.1f, BothSides(Dreadnought.RightExhaust)),
            Piece(Battleship.Bridge, Spinning(Battleship.Radar, Battleship.RadarPivot, speed: 3f)).At(Dreadnought.BridgeMount));
        var look = Group(
            hull,
            GunPart("gun_left", Dreadnought.MainGun, 3.2f, Left(Dreadnought.RightGunPivot)),
            GunPart("gun_right", Dreadnought.MainGun, 3.2f, Dreadnought.RightGunPivot),
            SurfaceCraft.HiddenRack("rack_left", Left(Dreadnought.RightRackPivot)),
            SurfaceCraft.HiddenRack("rack_right", Dreadnought.RightRackPivot),
            GunPart("core", Dreadnought.Projector, 3.8f, Dreadnought.BeamPivot) with { Hull = hull });
        return EnemyRig.Hovering(look.Scaled(Size), Wrecks.Foundering(Dreadnought.Whole, 14f, 9f).Scaled(Size), Stately);
    }
}
