/*
 * Builds the enemies that are hazards in themselves, and the looks of a mine's alarm, a fence and
 * a barrier. The enemies are parts put together by EnemyRig, mostly with a plain blast for a
 * wreck. The alarm, fence and barrier skip EnemyRig and carry their own views, which are given the
 * very colliders and beams that stand in the scene.
 */
using static Galewing.Art.Templates.Pieces;

namespace Galewing.Art.Templates;

/// <summary>Mines, bombs, rockets, fences and barriers.</summary>
internal static class Hazards
{
    /// <summary>
    /// The fence's view gets this distance twice, as an offset to the right and one forward.
    /// </summary>
    private const float PostRadius = 0.7f;

    public static SceneObject CreateAirMine()
    {
        var mine = Piece(Ordnance.AirMine, Beacon(Paints.Crimson, 1.8f, 3f).At(0f, 0.6f, 0.15f), Mount(Vector3.Zero));
        // With no lean, both ends of the roll give a turn of zero, so the mine stays level however
        // it slides.
        return EnemyRig.Hovering(Group(new Part(1.7f, mine)), Explosions.Blast(2.2f), lean: 0f);
    }

    public static SceneObject CreateMortarMine()
    {
        var puck = Spinning(Ordnance.MortarMine, Vector3.Zero, speed: 4f).With(new SizeOverLifetime(0.3f, new Vector3(0.4f)));
        // The part has a wreck of its own, with the sound of a small death, besides the smaller
        // silent blast that is the wreck of the whole enemy.
        var mine = new Part(1.6f, puck, Beacon(Paints.Crimson, 1.2f, 2f), Mount(Vector3.Zero))
        {
            Wreck = Explosions.Blast(2f).With(new SoundCue(AudioEventsType.EnemyDeadSmall)),
        };
        return EnemyRig.Hovering(Group(mine), Explosions.Blast(1.3f), lean: 0f);
    }

    /// <summary>The look of a mine's weapon, which is put on its mount only once the mine has been set off.</summary>
    public static SceneObject CreateMineAlarm() => Particles.Emitter("Alarm", Particles.Wave with
    {
        Loops = true,
        EmitTime = 0.25f,
        Life = 0.3f,
        Size = 4.5f,
        Growth = 0.25f,
        Color = Energy.Pink.Body,
        Blend = Blend.Alpha,
        ColorOverLife = Particles.Solid,
        FollowsObject = true,
    }).With(Beacon(Color.White, 2.6f, 9f)).With(new WeaponView());

    public static SceneObject CreateFlyingBomb()
    {
        var bomb = Piece(
            Ordnance.FlyingBomb,
            Exhausts(0.4f, Ordnance.FlyingBombExhaust),
            Beacon(Paints.Flame, 1.6f, 2.5f).At(0f, 0f, 1.1f));
        return EnemyRig.Plane(Group(new Part(2.2f, bomb)), Explosions.Blast(2.5f), bank: 25f);
    }

    public static SceneObject CreateRocket()
    {
        var rocket = Group(
            Spinning(Ordnance.Rocket, Vector3.Zero, speed: 7f, Vectors.Forward),
            Exhausts(1.1f, Ordnance.RocketExhaust),
            Trails.RocketSmoke(0.6f, Color.White.WithAlpha(0.7f)).At(Ordnance.RocketExhaust));
        // The hitbox is set by hand to a long box, 0.9 wide and 3 from nose to tail. The launch
        // sound sits on the look, outside the part.
        var look = Group(new Part(1.5f, rocket) { Hitbox = new BoxCollider(new(0.9f, 1f, 3f)) })
            .With(new SoundCue(AudioEventsType.RocketStart));
        // The rocket already spins about its own length, so it is given no bank.
        return EnemyRig.Plane(look, Explosions.Blast(2.6f), bank: 0f);
    }

    public static SceneObject CreateFencePost()
    {
        // Hull and collar are separate shapes because only the collar spins. The wreck needs no
        // moving piece and uses the whole post.
        var post = Piece(FencePost.Hull, Spinning(FencePost.Collar, Vector3.Zero, speed: 3f));
        return EnemyRig.Hovering(Group(new Part(2.1f, post)), Wrecks.Falling(FencePost.Whole, 2f), lean: 0f);
    }

    public static SceneObject CreateFence()
    {
        var beam = Beams.Hostile(0.45f);
        // Both flares take the beam's layer, so that they are drawn with it, and the view below
        // receives the same two objects to work with.
        var (left, right) = (Impacts.Flare(Energy.Pink, 0.9f, beam.Layer), Impacts.Flare(Energy.Pink, 0.9f, beam.Layer));
        return new SceneObject("Fence", left, right)
            .With(beam, new LaserObjectView(beam, left, right, Vectors.Right * PostRadius, Vectors.Forward * PostRadius));
    }

    public static SceneObject CreateBarrier()
    {
        // One collider serves as the object's hitbox and as the shield view's wall, so what the
        // view does to it holds for hits too. It is 5.6 wide, a little less than the 6.4 given to
        // the bubble.
        var wall = new BoxCollider(new(5.6f, 1.5f, 0.9f));
        // The offset is on the root, so the bubble and its collider stand 2.4 ahead together.
        return new SceneObject("Barrier", Bubbles.Wall(Paints.Flame, 6.4f)).At(0f, 0f, 2.4f)
            .With(wall, new DamageReceiverView(), new ShieldView(wall));
    }
}
