/*
 * Flies the player's plane on the range and checks its start, health, power-ups, abilities, death
 * and revival. Play or Start sets up the level; Tap, Collect and DamageOfOneShot then act as a
 * player would and run game time while they do so. Timed effects are read just before and just
 * after they should end, so the seconds in a test belong to the durations in the Armed records.
 */
using SuperModeState = Galewing.Game.Levels.PlayerSuperModePm.SuperModeState;

namespace Galewing.Tests;

public sealed class PlayerTests : RangeTest
{
    /// <summary>
    /// A new setup is built at each use, so one test's records cannot leak into another. The
    /// records fix the durations and boosts that the tests count on.
    /// </summary>
    private static RangeSetup Armed => new()
    {
        AircraftId = Trainer.Armed,
        Records =
        {
            ["Abilities/bomb"] =
                """{ "$type": "BombAbilityData", "timeActive": 1, "cooldown": 10, "explosionId": "bomb_explosion" }""",
            ["Abilities/super_mode"] =
                """{ "$type": "SuperModeAbilityData", "timeActive": 6, "cooldown": 1, "initialCount": 2 }""",
            ["Pickups/powerup_damage"] = """{ "$type": "DamagePickupData", "time": 4, "damageBoost": 2, "rateOfFireBoost": 1 }""",
            ["Pickups/powerup_health"] = """{ "$type": "HealthPickupData", "healAmount": 0.25 }""",
            ["Pickups/powerup_magnet"] = """{ "$type": "LootMagnetPickupData", "time": 2, "newLootRadius": 50 }""",
        },
    };

    private AbilitiesView Panel => Range.Views.AbilitiesView;
    private int AbilityUses => Range.TaskProgress.Count(progress => progress.Type == GoalType.UseAbility);

    [Fact]
    public void The_plane_flies_in_and_can_be_steered_but_holds_its_fire_until_the_countdown_ends()
    {
        Start(Armed);
        var target = Range.AddTarget(0, -6);
        Assert.InRange(Range.Position.Y, Settings.PlayerSpawnLocalZ, Settings.PlayerSpawnLocalZ + 1);

        // Control comes before the countdown ends, and the target in the line of fire must have
        // lost nothing until then.
        Game.RunUntil(() => Channels.isPlayerUnderControl.Value);
        Assert.Equal((false, Settings.PlayerStartLocalZ), (Channels.isStartEffectEnded.Value, MathF.Round(Range.Position.Y, 2)));
        Game.RunUntil(() => Channels.isStartEffectEnded.Value);
        Assert.Equal(0, target.Lost);

        Game.RunUntil(() => target.Health.Value.IsMin, seconds: 3);
    }

    [Fact]
    public void Health_grows_with_the_aircrafts_level_and_heals_by_a_share_up_to_its_maximum()
    {
        // Level 11 doubles the maximum to 200. After the hit 130 is left; a quarter of the maximum
        // adds 50 and gives 180, and the next 50 is capped at 200.
        Play(Armed with { AircraftLevel = 11 });
        Range.Hurt(70);

        Collect("powerup_health");
        Assert.Equal(180, Range.Health, 0.01f);
        Collect("powerup_health");
        Assert.Equal(200, Range.Health, 0.01f);
    }

    [Fact]
    public void A_second_damage_power_up_starts_the_time_anew_and_does_not_stack()
    {
        Play(Armed);
        Collect("powerup_damage");
        Game.RunSeconds(2);
        Collect("powerup_damage");
        Assert.Equal(Time.Now + 4, Channels.damageBuffResetTime.Value, 0.05f);

        // This is 4.5 s after the first pickup, so the boost lasts only because the second one
        // restarted its 4 s. Stacked boosts would give more than 20.
        Game.RunSeconds(2.5f);
        Assert.Equal(20, DamageOfOneShot());
        Game.RunSeconds(2);
        Assert.Equal(10, DamageOfOneShot());
    }

    [Fact]
    public void A_magnet_widens_the_loot_radius_for_its_time()
    {
        Play(Armed);

        Collect("powerup_magnet");
        Game.RunSeconds(1.9f);
        Assert.Equal(50, Game.Profile.lootRadius.Value);

        Game.RunSeconds(0.2f);
        Assert.Equal(Settings.LootRadius, Game.Profile.lootRadius.Value);
    }

    [Fact]
    public void A_ramming_enemy_kills_the_plane_once_and_leaves_its_wreck()
    {
        Play();
        // The plane cannot be hurt at first, so the ramming target is added after that time has
        // run out.
        Game.RunSeconds(Settings.InvulnerabilityTime);
        var deaths = 0;
        Channels.onPlayerDead.Subscribe(() => deaths++);

        Range.AddTarget(0, Range.Position.Y, health: 1000).Rebind(ctx => ctx with { collisionDamage = 500 });
        Game.RunUntil(() => deaths > 0, seconds: 1);
        // A hit on a dead plane must neither count as a second death nor take health below 0.
        Range.Hurt(10);

        Assert.Equal((1, 0, false), (deaths, Range.Health, Channels.isPlayerUnderControl.Value));
        Assert.True(Range.Plane.Node.Find("Wreck").IsActive);
    }

    [Fact]
    public void Super_mode_transforms_there_and_back_within_its_time_and_its_button_goes_with_its_last_charge()
    {
        Play(Armed);
        var phases = new List<(SuperModeState, float)>();
        Tap(Panel.SuperModeButton);
        var start = Time.Now;
        // Subscribe also delivers the present state, which is why the list begins with
        // TransformForward at 0.
        Channels.superModeState.Subscribe(state => phases.Add((state, MathF.Round(Time.Now - start, 1))));

        Game.RunSeconds(2);
        Assert.Equal((30, false), (DamageOfOneShot(), Panel.BombButton.IsActive));
        Game.RunSeconds(6);
        Assert.Equal(
            [(SuperModeState.TransformForward, 0),
                (SuperModeState.SuperMode, 0.5f), (SuperModeState.TransformBack, 5.5f), (SuperModeState.None, 6)],
            phases);

        // By now 8 s have passed, more than the 6 active and 1 of cooldown, so the second and last
        // charge can be used.
        Tap(Panel.SuperModeButton);
        Game.RunSeconds(8);
        Assert.Equal((2, false, true), (AbilityUses, Panel.SuperModeButton.IsActive, Panel.BombButton.IsActive));
    }

    [Fact]
    public void The_bomb_hurts_and_counts_down_in_whole_seconds_then_in_tenths_to_the_moment_it_can_be_used_again()
    {
        Play(Armed);
        var target = Range.AddTarget(4, -6, health: 10_000);

        Tap(Panel.BombButton);
        // The bomb is ready 1 + 10 = 11 s after the tap. At 5.8 s there are 5.2 left, rounded up
        // to 6; at 10.16 s 0.84 shows as 0.8.
        Game.RunSeconds(5.8f);
        Assert.True(target.Lost > 0);
        Assert.Contains("6", Panel.Node.GetAllInChildren<Label>().Select(label => label.Text));
        Game.RunSeconds(4.36f);
        Assert.Contains("0.8", Panel.Node.GetAllInChildren<Label>().Select(label => label.Text));

        Game.RunSeconds(0.34f);
        // With 0.5 s left this tap must do nothing; the one at 11.1 s counts as the second use.
        Tap(Panel.BombButton);
        Assert.Equal(1, AbilityUses);
        Assert.Contains("0.5", Panel.Node.GetAllInChildren<Label>().Select(label => label.Text));

        Game.RunSeconds(0.6f);
        Tap(Panel.BombButton);
        Assert.Equal(2, AbilityUses);
    }

    [Fact]
    public void A_new_life_inherits_neither_the_super_mode_nor_the_buffs_of_the_last()
    {
        Play(Armed);
        Tap(Panel.SuperModeButton);
        Collect("powerup_damage");
        var firstPlane = Range.Plane;
        Range.Hurt(100);

        Channels.onReviveConfirmed.Notify();

        // The state is read before any frame runs, so the revive itself must have cleared the
        // super mode and the buff.
        Assert.Equal((SuperModeState.None, 100, 1), (Channels.superModeState.Value, Range.Health, AbilityUses));
        Assert.True(Channels.damageBuffResetTime.Value <= Time.Now);
        Range.RunUntilAlive();
        Assert.Equal(Settings.ReviveShieldTimeout, Channels.shieldTimeout.Value.MaxValue);
        Assert.Equal((false, 10), (firstPlane.Exists(), DamageOfOneShot()));
    }

    [Theory]
    [InlineData("kestrel")]
    [InlineData("harrier")]
    [InlineData("bastion")]
    [InlineData("lancer")]
    [InlineData("aurora")]
    public void Every_shipped_aircraft_fires_in_both_modes_survives_a_revive_and_finishes(string id)
    {
        Play(new RangeSetup { AircraftId = id, Length = 80 });
        var target = Range.AddTarget(0, 2, health: 100_000);
        Game.RunSeconds(3);
        var regular = target.Lost;
        Tap(Panel.SuperModeButton);
        // This second covers the change into super mode, so that the two stretches of 3 s compare
        // regular fire with super fire alone.
        Game.RunSeconds(1);
        var before = target.Lost;
        Game.RunSeconds(3);
        Assert.InRange(regular, 1, target.Lost - before);

        // The target goes first, so the revived plane has a clear way to the finish.
        target.Node.Destroy();
        Range.Hurt(Range.Health);
        Channels.onReviveConfirmed.Notify();
        Game.RunUntil(() => Range.Results.Count > 0, seconds: 30);
    }

    private void Tap(SceneObject button) => Game.Tap(button.Require<UiRect>().ScreenCenter);

    private void Collect(string pickupId)
    {
        Range.Drop(pickupId);
        // The pickup has to be seen before its absence means anything; without this wait the next
        // one could pass at once.
        Game.RunUntil(() => Stage.Find<PickupView>() is not null, seconds: 1);
        Game.RunUntil(() => Stage.Find<PickupView>() is null, seconds: 2);
    }

    private float DamageOfOneShot()
    {
        // The target stands 4 ahead of the plane and is read at the first loss, so the result is
        // the damage of the first hit.
        using var target = Range.AddTarget(Range.Position.X, Range.Position.Y + 4);
        Game.RunUntil(() => target.Lost > 0, seconds: 1);
        target.Node.Destroy();
        return target.Lost;
    }
}
