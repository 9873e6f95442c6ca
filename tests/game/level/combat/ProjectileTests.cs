/*
 * Fires projectiles through the arena and checks whom they hit, how they move, when they end, and
 * what they sound and look like. A test defines the record first, then fires or sends a request,
 * and runs frames or seconds, since requests are served as frames run. Hits are read from the
 * dummies' Lost, live shots from Range.Projectiles and views from the children of Range.Root. Most
 * expected numbers follow from the stock bullet's speed of 10 and damage of 30.
 */
namespace Galewing.Tests;

public sealed class ProjectileTests : CombatTest
{
    /// <summary>
    /// The first dummy has 20 health, so the hit of 30 kills it at a loss of 20. OnKill lets the
    /// shot go on to the second, which survives and stops it; Always carries it through all three.
    /// </summary>
    [Theory]
    [InlineData(PiercingType.No, 20f, 0f, 0f)]
    [InlineData(PiercingType.OnKill, 20f, 30f, 0f)]
    [InlineData(PiercingType.Always, 20f, 30f, 30f)]
    public void A_shot_hits_what_is_under_it_on_screen_once_and_flies_on_as_its_piercing_says(
        PiercingType piercing, float first, float second, float third)
    {
        Range.DefineProjectile("shot", Bullet with { piercing = piercing });
        Dummy[] row = [Range.AddDummy(Aloft(3f, 2f), health: 20f), AddGroundDummy(3f, 5f), Range.AddDummy(Aloft(3f, 8f))];
        // This one stands exactly below the flight path but is not seen under it, because things
        // on the ground appear at half their coordinates. It must lose nothing.
        var straightBelow = Range.AddDummy(new Vector3(3f, 0f, 5f), layer: Layers.GroundEnemy);

        Range.Fire("shot", Aloft(3f, 0f));
        RunSeconds(1.2f);

        Assert.Equal([first, second, third, 0f], row.Append(straightBelow).Select(dummy => dummy.Lost));
    }

    [Fact]
    public void A_slow_piercing_shot_over_a_crowd_hits_each_in_it_once_while_it_stays_over_them()
    {
        // At 0.05 a second the shot stays over the crowd for the whole test, so a dummy that could
        // be hit again would lose more than 30.
        Range.DefineProjectile("shot", Bullet with { piercing = PiercingType.Always, speed = 0.05f });
        var crowd = Enumerable.Range(0, 20).Select(_ => Range.AddDummy(Aloft(0f, 0f))).ToArray();

        Range.Fire("shot", Aloft(0f, 0f));
        RunSeconds(1f);

        Assert.All(crowd, dummy => Assert.Equal(30f, dummy.Lost));
    }

    [Fact]
    public void One_shot_over_two_enemies_hits_only_the_upper_and_its_reused_view_hits_again()
    {
        Range.DefineProjectile("shot", Bullet);
        var (flying, ground) = (Range.AddDummy(Aloft(0f, 0f)), AddGroundDummy(0f, 0f));

        for (var shot = 0; shot < 2; shot++)
        {
            Range.Fire("shot", Aloft(0f, 0f));
            // The first shot has to hit and give its view back before the second is fired;
            // otherwise a second view would be created and the count below would be 2.
            RunFrames(2);
        }

        Assert.Equal((60f, 0f), (flying.Lost, ground.Lost));
        Assert.Single(Range.Root.GetAllInChildren<ProjectileViewBase>(includeInactive: true));
    }

    [Fact]
    public void A_wings_group_keeps_its_offsets_drifts_outwards_and_sounds_once()
    {
        Range.DefineProjectile("shot", Bullet with { speed = 4f, acceleration = 4f });
        Crossfire.Define(ResourcesContent.ProjectileGroupsSubfolder, "powerful", new ProjectileGroupData
        {
            items = [new() { projectileId = "shot" }, new() { projectileId = "shot", delta = new(2f, 1f) }],
        });

        Range.OnAmmo.Notify(Range.Shot("powerful", Aloft(0f, 0f))
            with
        { ammoType = AmmoType.ProjectileGroup, slot = WeaponSlot.LeftWing, speedMultiplier = 2f });
        RunSeconds(1f);

        // The multiplier acts on speed and not on acceleration: 4 * 2 plus half of 4 gives z 10
        // after 1 s. The left wing drifts by -1 in x, and the second item keeps its offset of (2,
        // 1) from the first.
        AssertNear(Aloft(-1f, 10f), Range.Projectiles[0].Position);
        AssertNear(Aloft(1f, 11f), Range.Projectiles[1].Position);
        Assert.Equal([AudioContext.Play(AudioEventsType.PlayerShotPowerful)], Sounds);
    }

    /// <summary>
    /// Each row ends the shot at 1 s: by its travel time; by slowing from 10 to the minimum of 4 at
    /// 6 a second; or by covering the 12 units to the limit, 10 + 4 / 2. The rows with a time of 0
    /// show that 0 sets no time limit.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, false)]
    [InlineData(0f, -6f, false)]
    [InlineData(0f, 4f, true)]
    public void A_shot_ends_after_a_second_by_its_time_its_speed_or_the_screens_top(float time, float acceleration, bool atTop)
    {
        // The top of the view is at z 20, and such a shot ends 8 below it.
        Range.DefineProjectile("shot", Bullet with
        {
            maxTravelTime = time,
            acceleration = acceleration,
            minTravelSpeed = 4f,
            destroysCloseToScreenTop = atTop,
        });

        Range.Fire("shot", Aloft(0f, 0f));
        RunSeconds(0.95f);
        Assert.Single(Range.Projectiles);
        RunSeconds(0.1f);
        Assert.Empty(Range.Projectiles);
    }

    [Fact]
    public void A_shot_born_at_the_screens_top_ends_once_and_takes_no_view()
    {
        var blasts = 0;
        Range.DefineProjectile("shot", Bullet with { destroysCloseToScreenTop = true, onDestroyExplosion = "puff" });
        Crossfire.Define(ResourcesContent.ExplosionSubfolder, "puff", new ExplosionData { velocity = 1f });
        Range.OnExplosion.SubscribeWithSkip((_, _) => blasts++);

        // The limit is at z 12, so this shot is past it from the start. It must still explode, but
        // once, and without a view being made for it.
        Range.Fire("shot", Aloft(0f, 13f));
        RunFrames();

        Assert.Equal(1, blasts);
        Assert.Empty(Range.Root.GetAllInChildren<ProjectileViewBase>(includeInactive: true));
    }

    [Fact]
    public void A_missile_turns_to_a_target_in_its_cone_and_not_to_a_nearer_one_behind()
    {
        Range.DefineProjectile(
            "missile", Bullet with { type = ProjectileData.Type.Missile, rotationSpeed = 180f, targetingAngle = 120f });
        // The target ahead is about 39 degrees off the missile's course and almost 13 away. The
        // other is 3 away but straight behind, so picking by distance alone would turn the missile
        // the wrong way.
        var (ahead, behind) = (Range.AddDummy(Aloft(-8f, 10f)), Range.AddDummy(Aloft(0f, -3f)));

        Range.Fire("missile", Aloft(0f, 0f));
        RunSeconds(2f);

        Assert.Equal((30f, 0f), (ahead.Lost, behind.Lost));
    }

    [Fact]
    public void Requests_over_the_budget_wait_for_a_later_frame()
    {
        Range.DefineProjectile("shot", Bullet);

        for (var i = 0; i < 25; i++)
            Range.Fire("shot", Aloft(0f, 0f));
        RunFrames();
        // One frame serves 20 of the 25 requests, and the remaining 5 are kept for the next
        // instead of being dropped.
        Assert.Equal(20, Range.Projectiles.Length);
        RunFrames();
        Assert.Equal(25, Range.Projectiles.Length);
    }

    [Fact]
    public void An_enemy_rocket_sounds_until_it_hits_and_its_impact_shows_until_it_has_played_out()
    {
        Host.Resources.AddTemplate("FX/Prefabs/spark", () =>
            new SceneObject("Spark").With(new BasePoolable(), new ParticleSystem(new() { Burst = 1, Life = 2f })));
        Range.DefineProjectile(
            "rocket",
            Bullet with { projectileType = ProjectileType.Rocket, sizeType = SizeType.Big, impactFxId = "spark" },
            hasCollider: true);
        var plane = Range.AddDummy(Aloft(0f, 0f), layer: Layers.Player);

        Range.Fire("rocket", Aloft(0f, 6f), 180f, Layers.EnemyAmmo);
        RunSeconds(2.6f);

        Assert.Equal(30f, plane.Lost);
        Assert.Equal(
            [
                AudioContext.Play(AudioEventsType.EnemyAttackRocketBig),
                AudioContext.Play(AudioEventsType.EnemyAttackRocketLoopBig),
                AudioContext.Stop(AudioEventsType.EnemyAttackRocketLoopBig),
            ],
            Sounds);
        // The node is fetched while the effect is still active, because this search leaves out
        // inactive ones. It is then checked again after its particles' 2 s have run out.
        var spark = Assert.Single(Range.Root.GetAllInChildren<BasePoolable>()).Node;
        AssertNear(Aloft(0f, 1f), spark.Position, 0.15f);
        RunSeconds(0.2f);
        Assert.False(spark.IsActive);
    }

    [Fact]
    public void A_missing_template_or_effect_is_reported_and_the_shot_still_ends()
    {
        Range.DefineProjectile("bare", Bullet with { prefabId = "none", maxTravelTime = 0.2f, disposeFxId = "nothing" });

        Range.Fire("bare", Aloft(0f, 0f));
        RunSeconds(1f);

        // The effect is asked for when the shot ends, so the second error also shows that a shot
        // without a view lives out its 0.2 s.
        Assert.Collection(
            TakeErrors(),
            error => Assert.Contains("Prefab bare not found", error),
            error => Assert.Contains("FX Prefab nothing", error));
    }

    [Fact]
    public void A_frame_full_of_shots_and_pickups_allocates_nothing_and_a_pause_holds_them_still()
    {
        CrossfireBench.Fill(Range);
        // The 90 warm-up frames let pools and buffers reach their size, so that the median of the
        // 30 measured ones shows the steady state.
        Assert.Equal(0, Timings.Of(() => Host.RunFrame(), runs: 30, warmUpRuns: 90).MedianBytes);

        var places = Range.Projectiles.Select(node => node.Position).ToArray();
        (Time.Scale, Time.FixedStep) = (0f, 0f);
        RunFrames(5);
        // Without this count the comparison below would also pass on an empty arena.
        Assert.Equal(1000, places.Length);
        Assert.Equal(places, Range.Projectiles.Select(node => node.Position));
    }
}
