/*
 * Times frames of a host that runs rules without a window, over a field crowded with shots,
 * pickups and dummies. Fill defines the projectiles before firing them by id, places the targets
 * and ends by dropping the pickups. Measure times that standing crowd first, then times it again
 * while short-lived shots are added each frame. Both timings use the same host and field, so the
 * second carries the whole load of the first.
 */
namespace Galewing.Workbench;

/// <summary>The rules under the heaviest fire: first with nothing born or ending, then with a full budget of both.</summary>
public static class CrossfireBench
{
    private const int Projectiles = 1000;
    private const int Pickups = 300;
    private const int Enemies = 40;
    private const int ShotsPerFrame = 20;

    public static IEnumerable<(string Name, double Value)> Measure(Studio studio)
    {
        using var host = new GameHost(studio.Options);
        using var crossfire = new Crossfire();
        Fill(crossfire);
        var steady = Timings.Of(() => host.RunFrame(), warmUpRuns: 1500);

        // The warm-up lets the brief shots, 20 more each frame, start running out before timing
        // begins, so births and endings are both in the figures.
        var turnover = Timings.Of(
            () =>
            {
                for (var i = 0; i < ShotsPerFrame; i++)
                    crossfire.Fire("brief", Anywhere());
                host.RunFrame();
            },
            warmUpRuns: 600);
        return [.. steady.Figures, .. turnover.Figures.Select(figure => ($"turnover_{figure.Name}", figure.Value))];
    }

    /// <summary>Brings in the projectiles, pickups and enemies, which stay for minutes.</summary>
    public static void Fill(Crossfire crossfire)
    {
        // The low speed keeps the shots on the field through both timings. Each variant below is a
        // copy with its own changes, so a change here reaches all four.
        var bullet = new ProjectileData { type = ProjectileData.Type.Bullet, speed = 0.02f, piercing = PiercingType.Always };
        crossfire.DefineProjectile("friendly", bullet with { destroysCloseToScreenTop = true });
        crossfire.DefineProjectile("missile", bullet with { type = ProjectileData.Type.Missile, targetingAngle = 120f });
        crossfire.DefineProjectile("hostile", bullet, hasCollider: true);
        crossfire.DefineProjectile("brief", bullet with { maxTravelTime = 0.05f });

        // The player's dummy stands at -18, outside the -15 to 10 that Anywhere covers, so nothing
        // is placed on top of it.
        crossfire.AddDummy(Crossfire.Aloft(0f, -18f), layer: Layers.Player);
        for (var i = 0; i < Enemies; i++)
        {
            // Half the enemies fly and half stand at height 0 on the ground layer, 20 of each.
            if (i % 2 == 0)
                crossfire.AddDummy(Anywhere());
            else
                crossfire.AddDummy(Anywhere() with { Y = 0f }, layer: Layers.GroundEnemy);
        }

        for (var i = 0; i < Projectiles; i++)
        {
            // The test for 20 comes first because its multiples are also even: shot 40 is a
            // missile, not friendly. A thousand shots make 50 missiles, 450 friendly and 500
            // hostile.
            var id = i % 20 == 0 ? "missile" : i % 2 == 0 ? "friendly" : "hostile";
            crossfire.Fire(id, Anywhere(), Rng.Range(0f, 360f), id == "hostile" ? Layers.EnemyAmmo : Layers.PlayerAmmo);
        }

        DropPickups(crossfire);
    }

    private static void DropPickups(Crossfire crossfire)
    {
        Crossfire.Define<PickupDataBase>(ResourcesContent.PickupsSubfolder, "token", new SoftCurrencyPickupData(), () =>
        {
            var body = new Body { Drag = 0.01f };
            return new SceneObject("Token").With(body, new PickupView(body));
        });

        var onSpawn = new ReactiveEvent<ItemSpawnInfo>();
        var destructionLine = new ObservableValue<float>(-100f);
        // The line keeps moving, yet a thousand steps take it only from -100 to -99.
        Frames.Step.Subscribe(() => destructionLine.Value += 0.001f);
        _ = new PickupSpawnerEntity(new PickupSpawnerEntity.Ctx
        {
            lootRadius = new ObservableValue<float>(),
            parent = crossfire.Root,
            onEnemyUnitDestroyed = crossfire.OnUnitDestroyed,
            onSpawnLootEventTriggered = onSpawn,
            contentMap = crossfire.Content,
            destructionDist = destructionLine,
            onPickup = new ReactiveEvent<PickupDataBase>(),
            playerWorldPos = crossfire.PlayerPos,
            objectPoolController = crossfire.Pools,
            isPlayerActive = new ObservableValue<bool>(true),
            spawnProjector = crossfire.Projector,
            onAudioPlay = crossfire.OnAudio,
            singleDrops = new SingleDrops(),
        });
        // Sent only after the entity has been given this event in its context, since the entity is
        // what answers it. One event asks for all 300 tokens at a single spot.
        onSpawn.Notify(new ItemSpawnInfo(Crossfire.Aloft(5f, 5f), Pickups, "token", false));
    }

    private static Vector3 Anywhere() => Crossfire.Aloft(Rng.Range(-10f, 10f), Rng.Range(-15f, 10f));
}
