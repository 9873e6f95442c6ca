/*
 * Checks how damage receivers answer hits, both when ProcessDamage is called directly and when
 * bodies touch. The tests place dummies in the arena, change their receiver settings through
 * Rebind where needed, let time pass, and compare the health lost, the returned answer or the
 * flash on the renderer.
 */
namespace Galewing.Tests;

public sealed class DamageTests : CombatTest
{
    [Fact]
    public void Spawn_time_i_frames_and_immunity_let_nothing_through_and_do_not_restart_the_clock()
    {
        var dummy = Range.AddDummy(Aloft(0f, 0f)).Rebind(ctx =>
            ctx with { spawnInvulnerabilityTime = 0.5f, iFrameLength = 1f, damageImmunityMask = DamageType.Ability });

        Assert.Equal(new DamageResponseInfo(30f, 0f, false, new(100f, 0f, 100f)), Hit());
        RunSeconds(0.6f);
        // The hit carries the Ability flag as well, which is enough for the mask to refuse it. It
        // starts no i-frames, so the regular hit right after it takes the full 30.
        Assert.Equal(0f, Hit(DamageType.Ability | DamageType.Regular).damageTaken);
        Assert.Equal(30f, Hit().damageTaken);
        RunSeconds(0.9f);
        // This hit falls 0.9 s into the 1 s of i-frames. Had it restarted them, the next one at
        // 1.1 s would be refused too.
        Assert.Equal(0f, Hit().damageTaken);
        RunSeconds(0.2f);
        Assert.Equal(30f, Hit().damageTaken);

        DamageResponseInfo Hit(DamageType type = DamageType.Regular) => dummy.Receiver.ProcessDamage(30f, type);
    }

    [Fact]
    public void The_killing_hit_is_answered_though_it_disposes_the_receiver_and_later_hits_are_refused()
    {
        var receiver = Range.AddDummy(Aloft(0f, 0f), health: 20f).Receiver;

        // The answer gives the 30 asked for, the 20 that health could cover, and the kill.
        Assert.Equal(new DamageResponseInfo(30f, 20f, true, new(0f, 0f, 20f)), receiver.ProcessDamage(30f, DamageType.Regular));
        Assert.Equal(default, receiver.ProcessDamage(30f, DamageType.Regular));
    }

    [Fact]
    public void Touching_bodies_hurt_each_other_at_once_and_then_by_the_tick_until_they_part()
    {
        var plane = Range.AddDummy(Aloft(0f, 0f), layer: Layers.Player);
        var enemy = Range.AddDummy(Aloft(1f, 0f)).Rebind(ctx => ctx with { collisionDamage = 4.9f });

        RunFrames();
        Assert.Equal((4.9f, 10f), (MathF.Round(plane.Lost, 2), enemy.Lost));

        // The next pass comes 0.5 s later, a little more than the tick of 0.49 s.
        RunSeconds(0.6f);
        enemy.Node.At(Aloft(5f, 0f));
        RunSeconds(1f);
        // A later pass charges for the time since the last one: 4.9 per 0.49 s is 10 a second, so
        // 0.5 s costs 5. Nothing is added once the enemy has moved away.
        Assert.Equal(4.9f + 5f, plane.Lost, 0.01f);
    }

    /// <summary>
    /// The enemy has 5 health and dies at first touch, yet the plane loses 10, or all of its 5. A
    /// full second passes to show that no second blow follows.
    /// </summary>
    [Theory]
    [InlineData(100f, 90f)]
    [InlineData(5f, 0f)]
    public void A_body_that_dies_of_a_collision_still_deals_its_blow_once(float planeHealth, float healthLeft)
    {
        var plane = Range.AddDummy(Aloft(0f, 0f), planeHealth, Layers.Player);
        var enemy = Range.AddDummy(Aloft(1f, 0f), health: 5f);

        RunSeconds(1f);

        Assert.Equal((healthLeft, 0f), (plane.Health.Value.Value, enemy.Health.Value.Value));
    }

    /// <summary>
    /// The limits belong to the lower band: 50 damage leaves exactly 0.5 and flashes medium, 75
    /// leaves exactly 0.25 and flashes low.
    /// </summary>
    [Theory]
    [InlineData(10f, 0x0000FFu, 0.2f)]
    [InlineData(50f, 0x00FF00u, 0.4f)]
    [InlineData(75f, 0xFF0000u, 0.8f)]
    public void A_hit_flashes_in_the_colour_of_the_health_left_and_fades(float damage, uint color, float intensity)
    {
        var settings = new GameSettings.DamageFeedback
        {
            DamageColorLow = "#FF0000",
            DamageColorMedium = "#00FF00",
            DamageColorHigh = "#0000FFFF",
            EnemyIntensityLow = 0.8f,
            EnemyIntensityMedium = 0.4f,
            EnemyIntensityHigh = 0.2f,
            EnemyAnimationTime = 1f,
            HealthLow = 0.25f,
            HealthMedium = 0.5f,
        };
        var dummy = Range.AddDummy(Aloft(0f, 0f)).Rebind(ctx => ctx with { feedbackSettings = settings, isEnemyFeedback = true });

        dummy.Receiver.ProcessDamage(damage, DamageType.Regular);
        RunSeconds(0.5f);
        // Halfway through the 1 s animation the flash has its configured intensity; at 1.1 s it is
        // gone.
        Assert.True(Vector4.Distance(Color.Hex(color, intensity).ToVector(), dummy.Renderer.Flash.ToVector()) < 0.001f);

        RunSeconds(0.6f);
        Assert.Equal(0f, dummy.Renderer.FlashIntensity);
    }
}
