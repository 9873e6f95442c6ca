/*
 * Checks the life of a pickup from its drop until it is collected or lost, along with the effect a
 * power-up shows. Most tests start a spawner, drop an item at the middle of the range, and move
 * the plane or the destruction line around it. Timing rests on the base class: attraction after
 * 0.5 seconds, within 3 units, at 10 units a second.
 */
namespace Galewing.Tests;

public sealed class PickupTests : PickupTest
{
    /// <summary>
    /// A gap of 0.4 counts as touching and 0.6 does not, so the latter is still waiting at 0.45
    /// seconds. From 2.9 the pickup sets off at 0.5 and arrives before 1. At 3.1 it is out of reach
    /// however long it waits.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.2f, 1)]
    [InlineData(0.6f, 0.45f, 0)]
    [InlineData(2.9f, 1f, 1)]
    [InlineData(3.1f, 3f, 0)]
    public void A_pickup_is_taken_at_once_when_touched_and_after_a_delay_within_the_loot_radius(float gap, float wait, int taken)
    {
        StartSpawner();
        Range.PlayerPos.Value = Aloft(gap, 0f);
        Drop();
        RunSeconds(wait);

        Assert.Equal((taken, 1 - taken), (Collected.Count, Pickups.Length));
    }

    [Fact]
    public void A_pickup_is_thrown_forward_from_where_its_enemy_was_seen_and_is_caught_where_it_lands()
    {
        StartSpawner(force: 9f);
        // Given at height 0 and not in the plane of flight. The pickup starts where that point
        // appears on screen, which brings x from 8 to 4.
        OnLoot.Notify(new ItemSpawnInfo(new Vector3(8f, 0f, 0f), 1, "coin"));
        RunSeconds(5f);
        AssertNear(Aloft(4f, 6f), Pickups.Single().Position, 0.2f);

        // Two units from where it landed, so inside the radius. It arrives within 0.3 seconds
        // because the delay has long passed and does not begin again.
        Range.PlayerPos.Value = Aloft(4f, 8f);
        RunSeconds(0.3f);
        Assert.Single(Collected);
    }

    [Fact]
    public void A_pickup_whose_plane_dies_stops_for_good_and_a_waiting_one_waits_for_the_next_life()
    {
        StartSpawner();
        Range.PlayerPos.Value = Aloft(2.9f, 0f);
        Drop();
        // The coin has been flying for 0.15 seconds and is near x = 1.5 when the plane dies. It
        // must stay about there, hence the range checked at the end.
        RunSeconds(0.65f);
        IsPlayerActive.Value = false;
        Drop("powerup_health");
        RunSeconds(2f);
        IsPlayerActive.Value = true;
        // Shorter than the delay of 0.5 seconds, which the waiting pickup counts from the start of
        // the new life and not from its drop.
        RunSeconds(0.45f);
        Assert.Empty(Collected);

        RunSeconds(2f);
        Assert.IsType<HealthPickupData>(Assert.Single(Collected));
        Assert.InRange(Pickups.Single().Position.X, 0.3f, 2f);
        Assert.Single(Sounds);
    }

    [Fact]
    public void A_pickup_behind_the_destruction_line_is_lost_and_one_born_there_leaves_nothing()
    {
        StartSpawner();
        Drop("powerup_health");
        RunSeconds(0.2f);
        // Puts the line ahead of the pickup at z = 0, so that one is lost, and the next is already
        // behind it when created.
        DestructionLine.Value = 1f;
        Sounds.Clear();

        // The record is cached by now, so this one ends inside its own constructor.
        Drop("powerup_health");
        // Right on the spot of the drop, so a pickup that survived would be collected and heard.
        Range.PlayerPos.Value = Aloft(0f, 0f);
        RunSeconds(1f);

        Assert.Equal((0, 0, 0), (Pickups.Length, Collected.Count, Sounds.Count));
    }

    [Fact]
    public void The_tutorials_pickup_cannot_be_missed_and_its_mark_does_not_pass_to_the_next()
    {
        StartSpawner();
        OnLoot.Notify(new ItemSpawnInfo(Aloft(0f, 0f), 1, "powerup_damage", hasTutorialBehaviour: true));
        // About 11.3 units off, far outside the loot radius, so an ordinary pickup would stay
        // where it is.
        Range.PlayerPos.Value = Aloft(8f, 8f);
        RunSeconds(1f);
        var view = Pickups.Single();
        Assert.NotNull(view.Get<TutorialPickupView>());

        // With the line this close behind, the tutorial's pickup flies to the plane regardless of
        // distance. At 10 units a second it needs about 1.1 of the 1.5 seconds.
        DestructionLine.Value = -4.9f;
        RunSeconds(1.5f);
        Assert.Single(Collected);

        Drop("powerup_damage");
        RunSeconds(2f);
        // The pool hands out the same node again. It must come without the tutorial's mark and lie
        // still, although the line is as close as before.
        Assert.Same(view, Pickups.Single());
        Assert.Null(view.Get<TutorialPickupView>());
        AssertNear(Aloft(0f, 0f), view.Position);
    }

    [Fact]
    public void A_power_ups_effect_lasts_from_the_latest_pickup_and_is_not_inherited_by_a_new_life()
    {
        EffectTemplates.Register(Host.Resources);
        var boost = new DamagePickupData { fxId = "pickup_damage", time = 2f };
        // Sent before the controller exists. A controller built for a new life must not take up
        // this earlier event.
        OnPickup.Notify(boost);
        using var effects = new PickupFxControllerPm(new()
        {
            playerTransform = Range.Root,
            fxTemplateProvider = Range.Content.FxTemplateProvider,
            onPickup = OnPickup,
        });
        Assert.False(IsGlowing());

        OnPickup.Notify(boost);
        RunSeconds(1.5f);
        OnPickup.Notify(boost);
        // This is 3.4 seconds after the first boost but 1.9 after the second, so the glow lasts
        // only if the second restarted its 2 seconds.
        RunSeconds(1.9f);
        Assert.True(IsGlowing());
        RunSeconds(0.2f);
        Assert.False(IsGlowing());

        bool IsGlowing() => Range.Root.GetAllInChildren<ParticleSystem>().Any(system => system.IsEmitting);
    }

    [Fact]
    public void Three_hundred_pickups_in_flight_allocate_nothing()
    {
        // The low speed keeps the nearer 150 coins, one unit from the plane, in flight throughout.
        // The other 150 lie out of reach and wait.
        StartSpawner(speed: 0.1f);
        OnLoot.Notify(new ItemSpawnInfo(Aloft(0f, 0f), 150, "coin"));
        OnLoot.Notify(new ItemSpawnInfo(Aloft(0f, -49f), 150, "coin"));
        RunSeconds(1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 30; frame++)
        {
            // Changes the line each frame so that its observers run too. It ends near -97, still
            // far behind the coins.
            DestructionLine.Value += 0.1f;
            RunFrames();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Read only after the memory check, since Pickups itself allocates an array.
        Assert.Equal(300, Pickups.Length);
    }

    private void Drop(string id = "coin") => OnLoot.Notify(new ItemSpawnInfo(Aloft(0f, 0f), 1, id));
}
