/*
 * Composes the ground and sea enemies, and the missile rack that the dreadnought borrows. A fixed
 * hull or plinth stands beside a turning Part, and EnemyRig.Surface joins that look to a wreck.
 * Only the drop tank brings an animator, whose clips switch its rockets and dust.
 */
using static Galewing.Art.Templates.Pieces;

namespace Galewing.Art.Templates;

/// <summary>The enemies that drive, sail or stand.</summary>
internal static class SurfaceCraft
{
    /// <summary>
    /// Both the longest life of a dust puff and the moment the dust is hidden, so that no puff is
    /// cut off.
    /// </summary>
    private const float DeploySeconds = 0.7f;

    /// <summary>
    /// The hull stays outside the part, so it keeps still while the gun aims. At length 6 the wreck
    /// gets a single blast, since only ships longer than 8 get a chain, and it pitches by 22 * 2.4
    /// / 6 = 8.8 degrees.
    /// </summary>
    public static SceneObject CreateBoat(Gun gun)
    {
        const float Size = 0.9f;
        var hull = Piece(Boat.Hull, Wake(1.5f, Boat.Stern));
        var look = Group(hull, new Part(3.2f, Turret(gun)) { Hull = hull, Pivot = Boat.TurretPivot });
        return EnemyRig.Surface(look.Scaled(Size), Wrecks.Sinking(Boat.Whole, 2.4f, 6f).Scaled(Size));
    }

    public static SceneObject CreateTank() => EnemyRig.Surface(TankLook(), Wrecks.Burning(Tank.Whole, 3f));

    /// <summary>The tank that a carrier drops: it brakes on rockets, and lands in a ring of dust.</summary>
    public static SceneObject CreateDropTank()
    {
        var tank = TankLook();
        var rockets = Group(Rocket(45f), Rocket(135f), Rocket(225f), Rocket(315f));
        var dust = Particles.Emitter("Dust", Particles.Smoke with
        {
            Burst = 12,
            Life = (0.45f, DeploySeconds),
            Radius = 1.6f,
            Speed = (5f, 8f),
            Drag = 4f,
            Size = (0.9f, 1.3f),
            Color = Paints.Bone,
        });
        var drop = new Clip().Show(rockets, (0f, true));
        // Squashes the tank on landing and lets it spring back within 0.25 seconds, while the dust
        // runs on.
        var deploy = new Clip().Show(rockets, (0f, false)).Show(dust, (0f, true), (DeploySeconds, false))
            .Scale(tank, (0f, new Vector3(1.15f, 0.7f, 1.15f)), (0.25f, Vector3.One));
        // No condition here leads to Drop or Deploy, so they have to be started by name; Deploy
        // then returns to Empty by itself.
        var animator = new Animator().Layer(
            new AnimationState("Empty"),
            new AnimationState("Drop", drop),
            new AnimationState("Deploy", deploy).Reporting().Then("Empty"));
        var look = Group(tank, rockets.Inactive(), dust.Inactive()).With(new Upright());
        return EnemyRig.Surface(look, Wrecks.Burning(Tank.Whole, 3f), animator);

        // The jet sits 1.7 behind the centre before its group is turned, so the four yaws spread
        // the jets evenly around the tank.
        static SceneObject Rocket(float yaw) => Exhausts(0.7f, Vectors.Forward * -1.7f).Turned(0f, yaw, 0f);
    }

    public static SceneObject CreateEmplacement(Gun gun)
    {
        var plinth = Piece(Emplacement.Plinth);
        var look = Group(plinth, new Part(3.6f, Turret(gun)) { Hull = plinth, Pivot = Emplacement.TurretPivot });
        // The burning housing uses the living gun's pivot, so that it stays on top of the ruined
        // plinth.
        var wreck = Piece(Emplacement.Plinth.Wreck, Wrecks.Burning(gun.Housing, 3.6f).At(Emplacement.TurretPivot));
        return EnemyRig.Surface(look, wreck);
    }

    public static SceneObject CreateBattleship()
    {
        const float Size = 0.82f;
        var hull = Piece(Battleship.Hull, Wake(3.6f, Battleship.Stern));
        var bridge = Piece(Battleship.Bridge, Spinning(Battleship.Radar, Battleship.RadarPivot, speed: 3f));
        var funnel = Piece(Battleship.Funnel, Trails.Smoke(1f).At(0f, 1.5f, 0f));
        // Guns, rack, funnel and bridge are separate parts, each with its own hitbox and health
        // bar. The flak guns, 1.9 wide, are too narrow for damage smoke.
        var look = Group(
        [
            hull,
            GunPart("bow_gun", Gun.Heavy, 3.4f, Battleship.MainGunPivots[0]),
            GunPart("stern_gun", Gun.Heavy, 3.4f, Battleship.MainGunPivots[1]) with { Yaw = 180f },
            .. Battleship.SideGunPivots.Select(SceneObject (pivot, i) => GunPart($"flak_{i + 1}", Gun.Light, 1.9f, pivot)),
            HiddenRack("rack", Battleship.LauncherPivot),
            new Part(2.6f, funnel)
                { ModelId = "funnel", Pivot = Battleship.FunnelMount, Wreck = Wrecks.KnockedOut(Battleship.Funnel, 2.8f) },
            new Part(3.6f, bridge) { ModelId = "bridge", Pivot = Battleship.BridgeMount, Hull = hull },
        ]);
        return EnemyRig.Surface(look.Scaled(Size), Wrecks.Sinking(Battleship.Whole, 7f, 21f).Scaled(Size));
    }

    /// <summary>A missile rack that springs from the deck when its part wakes.</summary>
    public static Part HiddenRack(string modelId, Vector3 pivot)
    {
        var rack = GunPart(modelId, Gun.Launcher, 2.3f, pivot);
        // The turret is the only object in Look, and growing it alone leaves the part's node and
        // health bar at full size.
        rack.Look[0].Add(new SizeOverLifetime(0.4f, new Vector3(0.1f)));
        return rack;
    }

    // Clear of the water, in whose plane it would flicker.
    private static SceneObject Wake(float width, Vector3 stern) => Trails.Wake(width).At(stern + Vectors.Up * 0.2f);

    private static SceneObject TankLook()
    {
        var hull = Piece(Tank.Hull);
        return Group(hull, new Part(3f, Turret(Tank.Turret)) { Hull = hull, Pivot = Tank.TurretPivot });
    }
}
