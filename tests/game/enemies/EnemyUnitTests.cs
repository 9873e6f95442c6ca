/*
 * Checks the parts of an enemy: when they can be hit, what their destruction reports, and how they
 * aim, ram and brake. A test sets unit records, lets Meet bring the enemy in with its units, then
 * strikes with Hit or lets time pass and reads Kills, Ends or the node. Records have to be in the
 * setup before Meet, which starts the level. Ship joins several parts into one enemy.
 */
namespace Galewing.Tests;

public sealed class EnemyUnitTests : EnemyTest
{
    [Fact]
    public void Parts_wake_and_open_in_turn_and_the_enemy_dies_with_the_last_required_one()
    {
        Meet(Ship("""
            "a": { "unitId": "plain" },
            "b": { "unitId": "plain", "activateAfter": ["a"], "invisibleUntilActivation": true },
            "c": { "unitId": "plain", "enableColliderAfter": ["a"], "doesNotRequireDestruction": true }
            """));
        // b is hidden until a dies; c is seen from the start but cannot be hit until then.
        Assert.Equal((true, false, false), (IsExposed("a"), IsExposed("b"), IsExposed("c")));
        Assert.Equal((false, true), (Part("b").AliveState.IsActive, Part("c").AliveState.IsActive));

        Hit(Part("a"));
        Assert.Equal((false, true, true), (IsExposed("a"), IsExposed("b"), IsExposed("c")));
        Assert.Empty(Ends);

        Hit(Part("b"));
        Assert.Equal(
            [("ship", "a", "drop_small"), ("ship", "b", "drop_small")],
            Kills.Select(kill => (kill.enemyId, kill.modelId, kill.dropId)));
        // c is still alive here. It does not require destruction, so the enemy ends with b.
        Assert.True(Assert.Single(Ends) is { isKilledByPlayer: true, groupID: not null });
        Assert.Equal(2, Range.TaskProgress.Count(message => message.Type == GoalType.KillAny));
        RunToTheEnd();
    }

    [Fact]
    public void A_kill_in_super_mode_reports_its_keywords_and_only_the_main_part_carries_a_single_drop()
    {
        var setup = Ship(
            """ "a": { "unitId": "plain" }, "b": { "unitId": "plain", "activateAfter": ["a"] } """,
            Route(
                $""" {Standing(0f, 30f)}, "overrideDropId": "drop_large", "overrideDropMode": "SingleRandom" """,
                Spawn("ship")));
        setup.Records["Enemies/Units/plain"] = $$"""{ "keywords": ["air"], {{Unit}} }""";
        Meet(setup);
        Channels.superModeState.Value = PlayerSuperModePm.SuperModeState.TransformForward;

        Hit(Part("a"));
        Hit(Part("b"));

        // The single drop goes to a, and b keeps the drop of its own record.
        Assert.Equal(["drop_large", "drop_small"], Kills.Select(kill => kill.dropId));
        // Distinct folds the equal messages of the two parts. KillAny is absent, as kills in super
        // mode count as KillAnySuper.
        Assert.Equal(
            [(GoalType.KillKeyword, 1f), (GoalType.KillAnySuper, 1f), (GoalType.DealDamage, 100f)],
            Range.TaskProgress.Where(message => message is { Type: not GoalType.Distance, Count: > 0f }).Distinct());
    }

    [Fact]
    public void An_enemy_is_immune_above_the_view_and_has_the_health_of_its_level_within_it()
    {
        Meet(Level(Route($""" {Standing(0f, 45f)}, "overrideEnemiesLevel": 3 """, Spawn("box"))));
        Assert.Equal(0f, Hit(Part("a")).damageTaken);

        // The enemy starts 20 above the player area and the view ends at 14. At 5 units a second
        // that takes 1.2 seconds.
        Game.RunSeconds(1.2f);
        // 100 * (1 + 0.5 * 2) = 200, as growth counts from level 1.
        Assert.Equal(200f, Hit(Part("a")).damageTaken);
    }

    [Fact]
    public void A_wreck_goes_back_to_the_pool_behind_the_destruction_line_and_returns_whole()
    {
        Meet(Level(Hovering(0f, 5f, "box")) with { Length = 500f });
        var view = Enemy;
        Hit(Part("a"));
        Game.RunUntil(() => Enemies.Length == 0);
        Assert.InRange(Channels.destructionLineDist.Value - view.Node.Position.Z, 0f, 0.3f);

        // The same request again, so a difference in the second life could only come from the
        // pooled view.
        Channels.onEnemySpawned.Notify(Requests[0]);
        Game.RunFrames(12);

        Assert.Same(view, Enemy);
        Assert.DoesNotContain(view.Node.SelfAndDescendants(), node => node is { Name: "Wreck" or "Dead", IsActive: true });
        Assert.Equal(100f, Hit(Part("a")).damageTaken);
        Assert.Equal(2, Ends.Count);
    }

    [Fact]
    public void A_unit_and_the_plane_that_kill_each_other_give_one_kill()
    {
        var setup = Level(Route($"{Standing(0f, 30f)}", Spawn("box")));
        setup.Records["Enemies/Units/plain"] = """{ "healthBase": 1, "collisionDamageBase": 1000 }""";
        Meet(setup);

        Game.RunUntil(() => Range.Health == 0f);
        // The extra half second gives a second kill or end time to show up.
        Game.RunSeconds(0.5f);

        Assert.Single(Kills);
        Assert.Single(Ends);
    }

    [Fact]
    public void An_enemy_whose_engine_is_destroyed_brakes_to_a_stop()
    {
        // b keeps the enemy alive when a is gone. Stopping takes 8 / 4 = 2 of the 3 seconds and
        // ends well short of the path's 60 units.
        Meet(Ship(
            """ "a": { "unitId": "plain", "stopOnDestruction": true }, "b": { "unitId": "plain" } """,
            Route($""" {Line(6f, 30f, 90f)}, "speed": 8 """, Spawn("ship"))));
        var start = Enemy.Node.Position.Z;

        Hit(Part("a"));
        Game.RunSeconds(3f);

        // 8 * 8 / (2 * 4)
        Assert.Equal(8f, Enemy.Node.Position.Z - start, 0.15f);
    }

    // The enemy faces down the screen, 15 above the plane and 15 to one side of it.
    [Theory]
    [InlineData(15f, "TargetPlayer", 0, 0, 45f)]
    [InlineData(-15f, "TargetPlayer", -60, 60, -45f)]
    [InlineData(15f, "TargetPlayer", -30, 30, 30f)]
    [InlineData(15f, "TargetPlayer", 330, 60, 45f)]
    [InlineData(-15f, "TargetPlayer", 330, 60, -30f)]
    [InlineData(15f, "TargetPlayerPredictive", 0, 0, 45f)]
    [InlineData(15f, "TargetDown", 0, 0, 0f)]
    public void A_turret_aims_within_its_limits_on_either_side(float x, string mode, int min, int max, float yaw)
    {
        // The plane is at 45 degrees to one side or the other. Limits of 0 and 0 leave the aim
        // free, -30 to 30 cuts it to 30, and 330 reads as -30, so 45 passes but -45 stops at -30.
        // At 180 degrees a second the turn takes a quarter of a second.
        var setup = Level(Hovering(x, 5f, "box"));
        setup.Records["Enemies/Units/plain"] = $$"""
            { "rotationMode": "{{mode}}", "rotationSpeed": 180, "rotationMin": {{min}}, "rotationMax": {{max}}, {{Unit}} }
            """;
        Meet(setup);

        Game.RunSeconds(1f);

        Assert.Equal(0f, Scalar.DeltaAngle(yaw, Part("a").Node.LocalRotation.ToEuler().Y), 0.5f);
    }

    private static RangeSetup Ship(string units, string? route = null)
    {
        var setup = Level(route ?? Hovering(0f, 5f, "ship"));
        setup.Records["Enemies/ship"] = $$"""{ "prefabId": "ship", "units": { {{units}} } }""";
        return setup;
    }
}
