/*
 * Checks enemies with rules of their own: laser fences, cutters guarded by drones, mines, mortars
 * and a ship with a barrier. The tests run the game to a chosen moment, destroy a unit picked by
 * model or position, and then count beams, links, shots or ends. Many waits are cut to fit the
 * timing of the enemy, so a change to its cycle or fuse moves the moment that a test looks at.
 */
namespace Galewing.Tests;

public sealed class SpecialEnemyTests : ParadeTest
{
    private static int Beams => Stage.FindAll<LaserObjectView>().Count();
    private static int Links => Stage.FindAll<LineRenderer>().Count(line => line.Node.Name == "Link");

    [Theory]
    [InlineData(3.5f, 85f)]
    [InlineData(-3.5f, 100f)]
    public void A_fence_burns_except_beside_a_post_that_was_shot_down(float x, float health)
    {
        Begin("fence_post");
        Range.FlyTo(x, -10f);
        Game.RunSeconds(1f);
        Assert.Equal(2, Beams);

        // The leftmost post goes, and one of the two beams with it. The plane at x = -3.5 is then
        // unharmed at 100, while at 3.5 the remaining beam takes 15.
        Destroy(Exposed.MinBy(post => post.Node.Position.X)!);
        Game.RunSeconds(5f);

        Assert.Equal(1, Beams);
        Assert.Equal(health, Range.Health);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_late_post_joins_its_fence_unless_the_post_before_it_is_down(bool killsFirst, int beams)
    {
        Begin(Parade.Of(Post(-4f, 18f, lateBy: 0f), Post(4f, 32f, lateBy: 14f)));
        Game.RunSeconds(1.5f);
        if (killsFirst)
            Exposed.ForEach(Destroy);

        Game.RunSeconds(1.5f);

        // Two requests in both cases show that the late post did come, so 0 beams means that it
        // found no post to join.
        Assert.Equal(2, Requests.Count);
        Assert.Equal(beams, Beams);
    }

    [Theory]
    [InlineData("laser_cutter", 2, 0f)]
    [InlineData("shielded_cutter", 4, 60f)]
    public void A_cutter_fires_its_beams_once_a_sweep_and_swings_back_or_goes_on(string act, int beams, float turn)
    {
        Begin(Parade.Of(act) with { AircraftLevel = 1000 });
        Game.RunUntil(() => BeamsFired() > 0);
        var head = Exposed.Single(unit => unit.ModelId == "laser_cutter").Node;
        // The heading is taken at the first shot, and DeltaAngle compares it across the 360 degree
        // wrap.
        var start = head.LocalRotation.ToEuler().Y;

        // Two cycles of 4.6 s, to the middle of the second rest.
        Game.RunSeconds(8.4f);

        // Counted over two sweeps: 2 beams make 4 laser shots, and 4 make 8.
        Assert.Equal(2 * beams, BeamsFired());
        Assert.Equal(turn, Scalar.DeltaAngle(start, head.LocalRotation.ToEuler().Y), tolerance: 1f);

        int BeamsFired() => Shots.Count(shot => shot.ammoType == AmmoType.Laser);
    }

    [Fact]
    public void A_cutter_is_immune_until_its_last_drone_falls_and_each_link_goes_with_its_drone()
    {
        Begin("shielded_cutter");
        Game.RunSeconds(3f);
        var cutter = Exposed.Single(unit => unit.ModelId == "laser_cutter");
        foreach (var links in new[] { 2, 1 })
        {
            // The same hit that kills the cutter after the loop must leave it standing here, with
            // 2 drones and then with 1.
            Destroy(cutter);
            Assert.Equal(links, Links);
            Assert.Contains(cutter, Exposed);
            Destroy(Exposed.First(unit => unit != cutter));
            Game.RunFrames(2);
        }

        Destroy(cutter);

        Assert.Equal(["support_drone", "support_drone", "shielded_cutter"], Ends.Select(end => end.enemyId));
    }

    [Fact]
    public void A_link_goes_out_with_its_target()
    {
        Begin(Parade.Of(Parade.Hold("laser_cutter", 0f, 7f), Parade.Hold("support_drone", 6f, 4f)));
        Game.RunUntil(() => Links == 1);

        Destroy(Exposed.Single(unit => unit.ModelId == "laser_cutter"));
        Game.RunFrames(3);

        Assert.Equal(0, Links);
        Assert.Single(Exposed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_air_mine_routed_or_placed_turns_on_the_plane_and_bursts_once(bool isPlaced)
    {
        // A placed mine comes from the scenery of a parade without routes, a routed one from an
        // act; the rest of the test is the same for both.
        Begin(isPlaced
            ? Parade.Of() with { Props = () => [EnemyTemplates.Place("air_mine", Parade.At(3f, LevelCamera.FlyHeight, 18f))] }
            : Parade.Of("air_mine"));

        Game.RunUntil(() => Range.Health < 100f);
        // Health has dropped with no shot fired, so the harm did not come from ammo. The burst
        // follows when the mine is destroyed, and 3 s later the count is still that of one burst.
        Assert.Empty(Shots);
        Exposed.ForEach(Destroy);
        Game.RunSeconds(3f);

        Assert.Equal(6, Shots.Count);
    }

    [Fact]
    public void A_mortar_mine_warns_and_bursts_but_not_if_it_is_shot_first()
    {
        Begin("mortar");
        // The first request is the mortar itself, so the second and third are its mines.
        Game.RunUntil(() => Requests.Count == 2);
        Game.RunSeconds(0.5f);
        Destroy(Exposed.MinBy(unit => unit.Node.Position.Z)!);
        Game.RunUntil(() => Requests.Count == 3);

        // Its fuse burns for 1.1 s, and its warning lasts 0.7 s.
        Game.RunSeconds(1.6f);
        // At 1.6 s the second mine is still short of 1.1 + 0.7 = 1.8 s, so a shot now could only
        // come from the one that was destroyed. At 2.1 s the second has burst.
        Assert.Empty(Shots);
        Game.RunSeconds(0.5f);

        Assert.Equal(8, Shots.Count);
        Assert.All(Requests[1..], mine => Assert.Equal(("mortar_mine", 0), (mine.enemyId, mine.level)));
    }

    [Fact]
    public void A_barrier_stops_shots_only_while_it_is_on_and_goes_with_its_ship()
    {
        Begin(Parade.Of("barrier_ship") with { AircraftId = Trainer.Armed });
        Game.RunUntil(() => Exposed.Count == 1);
        var ship = Exposed[0].DamageReceiverView!.DamageReceiverPm!;
        Game.RunUntil(() => !IsOn() && !ship.CurrentHealth.IsMax);

        // Off for 2 s, under 50 damage a second; then on for 2.4 s.
        Game.RunUntil(IsOn, seconds: 2f);
        Game.RunSeconds(0.2f);
        var left = ship.CurrentHealth.Value;
        Assert.InRange(left, 40f, 60f);
        // 0.2 + 2.1 = 2.3 s, just inside the 2.4 s for which the barrier is on, so health must
        // equal the earlier reading.
        Game.RunSeconds(2.1f);
        Assert.Equal((true, left), (IsOn(), ship.CurrentHealth.Value));

        Destroy(Exposed[0]);
        Game.RunFrames(2);
        Assert.False(IsOn());

        static bool IsOn() => Stage.FindAll<ShieldView>().Any(shield => shield.Node.Name == "Barrier");
    }

    private static EnemyRouteData Post(float x, float z, float lateBy)
    {
        var route = Parade.Route(new PointPath(Parade.At(x, LevelCamera.FlyHeight, z)), Parade.Spawn("fence_post"));
        (route.groupId, route.withLaser) = ("fence", lateBy == 0f);
        // A larger trigger distance brings the post in later. The post with lateBy 0 is also the
        // one that carries the laser flag.
        route.triggerDist += lateBy;
        return route;
    }
}
