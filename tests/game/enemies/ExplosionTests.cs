/*
 * Checks what an explosion does once asked for, and which destroyed units ask for one. Define
 * registers a record and a prefab under one id, an ability or an explosion request sets it off,
 * and the tests read the damage to dummies, the projectiles left or the requests made.
 */
namespace Galewing.Tests;

public sealed class ExplosionTests : CombatTest
{
    [Fact]
    public void The_bomb_hits_each_enemy_once_as_it_reaches_it_on_screen_and_spares_the_plane()
    {
        Define("bomb", new ExplosionData { radius = 10f, velocity = 10f, damage = 40f });
        Dummy[] dummies =
        [
            Range.AddDummy(Aloft(3f, 0f)), AddGroundDummy(0f, 8f), Range.AddDummy(Aloft(11f, 0f)),
            Range.AddDummy(Aloft(0f, 0f), layer: Layers.Player),
        ];

        Range.OnAbility.Notify(new BombAbilityData { explosionId = "bomb" });
        RunSeconds(0.5f);
        // Half a second at velocity 10 brings the edge to 5: past 3, short of 8. The dummy on the
        // player's layer is at the very centre and still loses nothing.
        Assert.Equal([40f, 0f, 0f, 0f], dummies.Select(dummy => dummy.Lost));
        Assert.Equal(20f, Range.Root.Require<ParticleSystem>().StartSize.Max);

        RunSeconds(1f);
        Assert.Equal([40f, 40f, 0f, 0f], dummies.Select(dummy => dummy.Lost));
        Assert.Null(Range.Root.GetInChildren<ExplosionView>());
    }

    [Theory]
    [InlineData(false, 110)]
    [InlineData(true, 100)]
    public void A_blast_may_clear_the_shots_that_it_reaches_however_many_fly_beyond(bool destroysAmmo, int left)
    {
        Define("bomb", new ExplosionData { radius = 10f, velocity = 30f, destroysAmmo = destroysAmmo });
        Range.DefineProjectile("flak", Bullet with { speed = 0f }, hasCollider: true);
        // The hundred shots out of reach are fired first, so the ten within it come last and must
        // not be crowded out.
        for (var i = 0; i < 110; i++)
            Range.Fire("flak", Aloft(0f, i < 100 ? 15f : 5f), layer: Layers.EnemyAmmo);
        RunFrames(10);

        Range.OnExplosion.Notify(Aloft(0f, 0f), "bomb");
        RunSeconds(1f);

        Assert.Equal(left, Range.Projectiles.Length);
    }

    [Theory]
    [InlineData("flying_bomb_big", "own", "own")]
    [InlineData("flying_bomb", null, "flying_bomb_explosion")]
    [InlineData("fighter", "own", null)]
    public void Only_a_flying_bomb_explodes_when_destroyed_and_at_flying_height(string enemyId, string? own, string? expected)
    {
        var requests = new List<(Vector3, string)>();
        Range.OnExplosion.SubscribeWithSkip((position, id) => requests.Add((position, id)));

        // The fighter carries the same data as the bombs, so only its id can rule it out. Height 2
        // is swapped for the flying height.
        Range.OnUnitDestroyed.Notify(new EnemyUnitDestructionData
        {
            enemyId = enemyId,
            enemyData = new FlyingBombEnemyData { explosionId = own },
            pos = new(1f, 2f, 3f),
        });

        Assert.Equal(expected is null ? [] : [(Aloft(1f, 3f), expected)], requests);
    }

    private static void Define(string id, ExplosionData data)
    {
        data.prefabId = id;
        Crossfire.Define(ResourcesContent.ExplosionSubfolder, id, data, () =>
        {
            var ring = new ParticleSystem(new() { Burst = 1 });
            return new SceneObject("Blast").With(ring, new ExplosionView(2f, ring));
        });
    }
}
