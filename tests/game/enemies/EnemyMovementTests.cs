/*
 * Checks how enemies travel, face and time their fire. Route tests write a level as JSON, start it
 * through Begin or Meet, step the game and read the enemy's node, Shots or Ends. The tests of
 * facing and lean drive one component through observable values, with a bare level behind it to
 * supply the frames. Armed puts a gun on the units for the tests of fire.
 */
namespace Galewing.Tests;

public sealed class EnemyMovementTests : EnemyTest
{
    [Fact]
    public void An_enemy_with_an_offset_is_first_seen_on_its_path_and_is_still_immune_there()
    {
        Begin(Level(Route($""" {Line(0f, 50f, 20f)}, "speed": 1 """, Spawn("box", "\"Count\": 2"))));

        Game.RunUntil(() => Enemies.Length == 2);
        Assert.All(Enemies, enemy => Assert.Equal(50f, enemy.Node.Position.Z, 0.2f));

        Game.RunFrames(12);
        Assert.All(Enemies, enemy => Assert.Equal(0f, Hit(Part("a", enemy)).damageTaken));
    }

    [Fact]
    public void An_enemy_that_slows_to_a_stop_on_a_moving_path_keeps_up_with_the_camera()
    {
        Meet(Level(Route(
            $""" {Line(6f, 40f, 10f)}, "speed": 8, "mode": "MovingWithCamera" """,
            Spawn("box"),
            Event("SpeedChangeEvent", 4f, "\"time\": 2"))));

        // The 4 units take 0.5 seconds and the braking 2, so the enemy stands still in the
        // camera's frame for the second half. It starts 15 above the player area: 40 less the 25
        // scrolled at release.
        Game.RunSeconds(5f);

        // 4 at full speed, and 8 while it slows evenly from 8 to 0 over 2 seconds.
        Assert.Equal(15f - 12f, Enemy.Node.Position.Z - Channels.playerAreaDist.Value, 0.3f);
    }

    /// <summary>
    /// A zero delay opens fire at once, even when the route asks to wait for the view. Otherwise
    /// the delay starts at the view: 2.2 + 1 = 3.2 seconds.
    /// </summary>
    [Theory]
    [InlineData(0f, true, 0f)]
    [InlineData(1f, false, 1f)]
    [InlineData(1f, true, 3.2f)]
    public void Fire_opens_after_the_delay_which_may_wait_for_the_view(float delay, bool waitsForView, float seconds)
    {
        // The top of the view, 14 above the player area, reaches the enemy 2.2 seconds after its route.
        Begin(Armed(Route(
            $""" {Standing(0f, 50f)}, "fireDelay": {delay}, "restrictFireWithFrustum": {(waitsForView ? "true" : "false")} """,
            Spawn("box"))));

        Game.RunUntil(() => Shots.Count > 0);

        Assert.Equal(seconds, Time.Now - Requests[0].timestamp, 0.3f);
    }

    [Fact]
    public void An_enemy_holds_its_fire_between_a_stop_and_a_start_on_its_path()
    {
        Begin(Armed(Route(
            $""" {Line(6f, 40f, 10f)}, "speed": 10, "fireDelay": 0 """,
            Spawn("box"),
            Event("StartShootingEvent", 20f),
            Event("StopShootingEvent", 10f))));

        RunToTheEnd();

        var lengths = Shots.Select(shot => 40f - shot.pos.Z).ToArray();
        Assert.Contains(lengths, length => length < 10f);
        // A step at speed 10 is a sixth of a unit, so the margin of 0.2 covers one step. The
        // checks on either side prove that there was fire to hold.
        Assert.DoesNotContain(lengths, length => length is > 10.2f and < 19.8f);
        Assert.Contains(lengths, length => length > 20f);
    }

    [Fact]
    public void The_first_enemy_past_a_route_wide_event_opens_and_closes_the_fire_of_all()
    {
        Begin(Armed(Route(
            $""" {Line(6f, 40f, 10f)}, "speed": 10, "fireDelay": 0 """,
            Spawn("box"),
            Spawn("box", "\"delay\": 0.5"),
            Event("StartShootingAllEvent", 10f),
            Event("StopShootingAllEvent", 13f))));

        RunToTheEnd();

        // The second enemy is 5 behind the first, and does not open the gate again when it passes the start.
        var lengths = Shots.Select(shot => 40f - shot.pos.Z).ToArray();
        Assert.Contains(lengths, length => length < 9f);
        // The gate is open while the first enemy goes from 10 to 13 and the second from 5 to 8.
        // Were the second to open it again at 10, the first would be shooting from 15 on, outside
        // both bands.
        Assert.All(lengths, length => Assert.True(length is > 4.6f and < 8.4f or > 9.8f and < 13.2f, $"A shot at {length}"));
    }

    // The enemy is 6 to the right of the plane and 15 above it; the point below the centre is 2 farther down.
    [Theory]
    [InlineData("Tangent", 180f)]
    [InlineData("LookUp", 0f)]
    [InlineData("LookAtPlayer", 201.8f)]
    [InlineData("LookDownCenter", 199.4f)]
    public void An_enemy_faces_as_its_route_says(string look, float yaw)
    {
        Meet(Level(Route($""" {Standing(6f, 30f)}, "enemyLookBehaviour": "{look}" """, Spawn("box"))));

        // 180 is straight down the screen. The aimed cases add atan(6 / 15) = 21.8 and atan(6 /
        // 17) = 19.4 degrees. DeltaAngle keeps a yaw near 360 close to 0.
        Assert.Equal(0f, Scalar.DeltaAngle(yaw, Enemy.Node.Forward.Yaw()), 0.8f);
    }

    [Fact]
    public void A_slow_enemy_snaps_to_its_first_facing_and_turns_to_the_next_at_its_rate()
    {
        Begin(Level());
        var (target, facing) = (new ObservableValue<Quaternion>(Rotations.Yaw(10f)), new ObservableValue<Quaternion>());
        using var dumper =
            new QuaternionRotationDumper(new() { rotationSpeed = 60f, targetRotation = target, currentRotation = facing });
        // The change has to follow construction, as the first facing is taken from the 10 degrees
        // held then. 30 of the 31 frames turn it by 1 degree each, to 40.
        target.Value = Rotations.Yaw(100f);

        // It sits out the first step.
        Game.RunFrames(31);
        Assert.Equal(40f, facing.Value.ToEuler().Y, 1.1f);

        Game.RunSeconds(2f);
        Assert.Equal(100f, facing.Value.ToEuler().Y, 0.01f);
    }

    [Fact]
    public void An_enemy_that_slides_to_its_right_settles_into_a_lean()
    {
        Begin(Level());
        var (position, roll) = (new ObservableValue<Vector3>(), new ObservableValue<float>());
        var facing = new ObservableValue<Quaternion>(Rotations.Yaw(180f));
        using var feedback =
            new SideMovementFeedbackPmBase(new() { positionLocal = position, currentRotation = facing, roll = roll });

        // At yaw 180 the enemy's right is the world's -X. The position changes just once, yet the
        // lean has to hold its full -2 to the end.
        position.Value = new Vector3(-0.1f, 0f, 5f);

        // A critically damped spring has 3 / e^2 of the way left after its smoothing time.
        Game.RunSeconds(0.5f);
        Assert.Equal(-2f * 0.594f, roll.Value, 0.05f);

        Game.RunSeconds(3f);
        Assert.Equal(-2f, roll.Value, 0.01f);
    }

    [Fact]
    public void Paths_made_in_play_keep_their_followers_while_others_come_and_go()
    {
        Begin(Level() with { Length = 500f });
        foreach (var x in new[] { 2f, 4f, 6f })
        {
            // Lengths of 10, 20 and 30 at speed 10 end a second apart, so the longer paths are
            // still in use when a shorter one finishes.
            var path = BezierPath.CreateSegment(new Vector3(x, 17f, 10f), new Vector3(x, 17f, 10f + x * 5f));
            Channels.onEnemySpawned.Notify(new EnemySpawnData
            {
                enemyId = "box",
                timestamp = Time.Now,
                routeData = new EnemyRouteData { path = path, speed = 10f },
                despawnDist = path.Length,
            });
        }

        Game.RunUntil(() => Ends.Count == 3);

        Assert.Equal([new(2f, 20f), new(4f, 30f), new(6f, 40f)], Ends.Select(end => Vector2.Round(end.pos.XZ())));
    }

    private static RangeSetup Armed(string route)
    {
        var setup = Level(route);
        // Replaces the record that box already points to, so Unit is repeated for health and drop.
        // Central is the slot that the built units carry.
        setup.Records["Enemies/Units/plain"] = $$"""{ "weaponData": { "Central": "trainer_gun" }, {{Unit}} }""";
        return setup;
    }
}
