/*
 * Checks how routes, direct requests and placed objects turn into enemies, and what becomes of
 * content that cannot. A level is built from JSON routes or props and started, and the tests read
 * Requests, Ends and the enemy's node. RunToTheEnd also demands one end for each request, so a
 * broken enemy must still report its end. Tests that expect a logged error announce it through
 * Amend in the setup.
 */
namespace Galewing.Tests;

public sealed class EnemySpawningTests : EnemyTest
{
    private static readonly string Dive = $""" {Line(6f, 42f, 22f)}, "speed": 10 """;

    [Fact]
    public void A_route_releases_its_formations_at_their_levels_and_each_enemy_leaves_once()
    {
        Begin(Level(Route(
            $""" {Dive}, "overrideEnemiesLevel": 4, "overrideDropId": "drop_large", "overrideDropMode": "SingleRandom" """,
            Spawn("box", """ "Count": 3, "symmetricSpawn": true """),
            Spawn("box", """ "Count": 2, "overrideLevel": 2 """),
            Event("DespawnEvent", 15f))));

        RunToTheEnd();

        // The symmetric three stand around 0 at a spacing of 2, while the plain pair starts at 0
        // and goes right. The event's own level 2 wins over the route's 4.
        Assert.Equal(
            [(-2f, 4), (0f, 4), (2f, 4), (0f, 2), (2f, 2)], Requests.Select(request => (request.offset.X, request.level)));
        // SingleRandom gives the drop to one of the five, whichever it is.
        Assert.Single(Requests, request => request.overrideDrop.overrideDropId == "drop_large");
        Assert.All(Ends, end => Assert.Equal((false, null), (end.isKilledByPlayer, end.groupID)));

        // The fifth step at or past the despawn length, at a sixth of a unit a step.
        Assert.All(Ends, end => Assert.InRange(42f - end.pos.Z, 15.4f, 15.9f));
        Assert.Empty(Enemies);
    }

    /// <summary>
    /// Each row breaks one thing: the record, the prefab, the units, the unit records, the model
    /// part, the part waited for, the animation. The last column is a fragment of the log message.
    /// </summary>
    [Theory]
    [InlineData(null, null, "bad")]
    [InlineData("""{ "prefabId": "nowhere", "units": { "a": { "unitId": "plain" } } }""", null, "Prefab bad not found")]
    [InlineData("""{ "prefabId": "ship" }""", null, "no units")]
    [InlineData("""{ "prefabId": "ship", "units": { "a": { "unitId": "lost" }, "b": { "unitId": "gone" } } }""", null, "bad")]
    [InlineData("""{ "prefabId": "ship", "units": { "z": { "unitId": "plain" } } }""", null, "with ID = z")]
    [InlineData("""{ "prefabId": "ship", "units": { "a": { "unitId": "plain", "activateAfter": ["x"] } } }""", null, "\"x\"")]
    [InlineData("""{ "prefabId": "ship", "units": { "a": { "unitId": "plain" } } }""", "Arrive", "Arrive")]
    public void An_enemy_with_bad_content_is_logged_and_the_level_still_ends(string? record, string? animation, string error)
    {
        var setup = Level(Route(
            $""" {Standing(0f, 30f)}, "mode": "MovingWithCamera", "enemyLookBehaviour": "LookAtPlayerPredictive" """,
            Spawn("bad", $"\"appearingAnimationKey\": \"{animation}\"")));
        if (record is not null)
            setup.Records["Enemies/bad"] = record;
        Begin(setup with { Amend = game => game.ExpectingError(error) });

        RunToTheEnd();

        Assert.False(Assert.Single(Ends).isKilledByPlayer);
        Assert.Contains(Game.Logged, message => message.Text.Contains(error));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("box", false)]
    public void A_request_with_no_id_or_no_path_is_answered_on_a_later_frame(string id, bool hasPath)
    {
        Begin(Level() with { Amend = game => game.ExpectingError("cannot enter play") });

        var route = new EnemyRouteData { path = hasPath ? new PointPath() : null! };
        Channels.onEnemySpawned.Notify(new EnemySpawnData { enemyId = id, routeData = route });

        // No end may come back inside the Notify call itself; RunToTheEnd then waits for it.
        Assert.Empty(Ends);
        RunToTheEnd();
    }

    [Theory]
    [InlineData("")]
    [InlineData(""" "path": { "$type": "BezierPath" } """)]
    public void A_route_without_a_path_is_logged_by_name_and_the_others_still_fly(string path)
    {
        var broken = Route($""" "name": "lost_route", {path} """, Spawn("box"), Event("SpawnHumanEvent", 0f));
        Begin(Level(broken, Route(Dive, Spawn("box"))) with { Amend = game => game.ExpectingError("lost_route") });

        RunToTheEnd();

        // One end, with as many ends as requests, means that the broken route asked for no enemy.
        Assert.Single(Ends);
        Assert.Contains(Game.Logged, message => message.Text.Contains("lost_route"));
    }

    [Fact]
    public void A_placed_enemy_waits_for_the_view_keeps_its_place_and_goes_with_its_object()
    {
        var placed = BuildShip().At(3f, 0f, 60f).Turned(0f, 90f, 0f).With(new SceneEnemyView("box"));
        Begin(Level() with { Length = 40f, Props = () => [placed] });

        Game.RunUntil(() => Requests.Count > 0);
        // The object at 60 is thus called up when it is 25 to 27 ahead, though it was in the scene
        // from the start.
        Assert.InRange(Channels.playerAreaDist.Value, 33f, 35f);
        Game.RunFrames(12);
        Assert.Equal(new Vector3(3f, 0f, 60f), Enemy.Node.Position);
        Assert.Equal(90f, Enemy.Node.Forward.Yaw(), 0.01f);
        Assert.True(IsExposed("a"));

        RunToTheEnd();
        Game.RunFrames();
        Assert.False(placed.Exists());
    }

    [Fact]
    public void A_placed_enemy_without_a_record_is_logged_and_its_object_goes()
    {
        var placed = BuildShip().At(3f, 0f, 60f).With(new SceneEnemyView("lost"));
        Begin(Level() with { Length = 40f, Props = () => [placed], Amend = game => game.ExpectingError("\"lost\"") });

        Game.RunUntil(() => Ends.Count > 0);

        Assert.False(placed.Exists());
        RunToTheEnd();
    }

    [Theory]
    [InlineData(8f, true)]
    [InlineData(2f, false)]
    public void A_parked_enemy_takes_off_when_the_plane_comes_near_and_is_otherwise_left_behind(float distance, bool takesOff)
    {
        // The enemy stands 5 to the side of a plane that keeps to the middle, so the distance
        // stays at 5 or more: it gets within 8, but not within 2.
        Meet(Level(
            Route($""" {Line(5f, 30f, 60f)}, "speed": 10, "takeoffDistance": {distance} """, Spawn("box", "\"delay\": 0.5"))));
        Game.RunSeconds(1f);
        Assert.Equal(30f, Enemy.Node.Position.Z);
        Assert.False(IsExposed("a"));

        RunToTheEnd();

        Assert.Equal(takesOff ? 60f : 30f, Ends[0].pos.Z, 0.01f);
    }

    [Fact]
    public void An_appearing_enemy_stands_still_and_has_no_units_until_its_animation_ends()
    {
        Meet(Level(Route(Dive, Spawn("box", """ "appearingAnimationKey": "Deploy" """))));
        var start = Enemy.Node.Position;

        // With the 0.2 seconds of Meet this is 0.9 into the one-second clip. The next 0.7 leave
        // about 0.6 for flight, up to 6 units at speed 10.
        Game.RunSeconds(0.7f);
        Assert.Equal((start, false), (Enemy.Node.Position, IsExposed("a")));

        Game.RunSeconds(0.7f);
        Assert.True(IsExposed("a"));
        Assert.InRange(start.Z - Enemy.Node.Position.Z, 4f, 6f);
    }

    [Fact]
    public void A_carriers_load_falls_to_its_target_deploys_and_is_counted()
    {
        Meet(Level(
            Route(Dive, Spawn("box"), Event("DropSubEnemyEvent", 5f, $""" "arg": "box", "target": {Point(6f, 33f, y: 0f)} """))));
        // Taken now, as Enemy asserts that there is only one and would fail once the load is out.
        var carrier = Enemy;

        Game.RunUntil(() => Enemies.Length == 2);
        var load = Enemies.Single(enemy => enemy != carrier);
        Game.RunUntil(() => Part("a", load).CollisionShape is { IsRunning: true }, seconds: 3f);

        Assert.Contains(AudioEventsType.TurretDeploy, Range.Sounds);
        Game.RunSeconds(1f);
        // The carrier drops the load at about 37, at height 17. A second after deploying it still
        // has to stand at 33 on height 0, so it does not fly on.
        Assert.True(load.Node.Position.IsEqual(new Vector3(6f, 0f, 33f), 0.01f));
        Assert.True(load.Node.Up.Y > 0.99f);
        RunToTheEnd();
    }
}
