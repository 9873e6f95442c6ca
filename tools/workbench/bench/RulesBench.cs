namespace Galewing.Workbench;

/// <summary>A whole level with no window, crowded with enemies, projectiles and pickups, while nothing is born or ends.</summary>
public static class RulesBench
{
    private const int Enemies = 100;
    private const int Projectiles = 1000;
    private const int Pickups = 300;

    /// <summary>Frames at the usual load that give the compiler time to optimise; a heavier load has fewer.</summary>
    private const int WarmUpLoad = 1500;

    /// <summary>Frames between two counts of the shots in play.</summary>
    private const int Wait = 10;

    /// <summary>The level and the shots barely move, so that everything stays in view for the whole trial.</summary>
    private const float Crawl = 0.02f;

    public static IEnumerable<(string Name, double Value)> Measure(Studio studio)
    {
        var (usual, fourfold) = (Run(load: 1), Run(load: 4));
        return [("rules_ms", usual.MedianMs), ("rules_4x_ms", fourfold.MedianMs), ("quiet_frame_bytes", usual.MedianBytes)];
    }

    /// <summary>
    /// The rules at one, two, four and eight times the load, and how much dearer a unit of load is at eight times than at
    /// one: 1 when the cost grows in step with the load.
    /// </summary>
    public static IEnumerable<(string Name, double Value)> MeasureGrowth(Studio studio)
    {
        var figures = new List<(string Name, double Value)>();
        var perUnit = new Dictionary<int, double>();
        foreach (var load in (int[])[1, 2, 4, 8])
        {
            var timings = Run(load);
            perUnit[load] = timings.MedianMs / load;
            figures.Add(($"load_{load}_ms", timings.MedianMs));
            figures.Add(($"load_{load}_bytes", timings.MedianBytes));
        }

        // Reported, and held to no mark: the trial's crowd meets itself with the square of the load.
        figures.Add(("growth", perUnit[8] / perUnit[1]));
        return figures;
    }

    private static Timings Run(int load)
    {
        using var range = new FiringRange(CreateSetup());
        range.RunUntilAlive();
        range.FlyTo(0f, -15f);
        for (var i = 0; i < Enemies * load; i++)
            Spawn(range);
        for (var i = 0; i < Projectiles * load; i++)
            Fire(range, i % 20 == 0 ? "missile" : i % 2 == 0 ? "friendly" : "hostile");
        for (var i = 0; i < Pickups * load; i++)
            range.Channels.onSpawnLootEventTriggered.Notify(new ItemSpawnInfo(Anywhere(), 1, "coin"));

        // The shots come into play a few in each frame, so the trial starts only once the last of them has.
        InPlay(range, Projectiles * load);
        var timings = Timings.Of(() =>
        {
            range.Game.Host.RunFrame();

            // The range notes every task message for the tests that read them; here they would pile up in the millions,
            // and each time the list doubled it would copy megabytes inside a timed frame.
            range.TaskProgress.Clear();
        }, warmUpRuns: WarmUpLoad / load);
        range.Game.RunFrames();
        Require<EnemyView>(Enemies * load);
        Require<ProjectileViewBase>(Projectiles * load);
        Require<PickupView>(Pickups * load);
        return timings;
    }

    private static void InPlay(FiringRange range, int projectiles)
    {
        for (var frame = 0; frame < projectiles && Stage.FindAll<ProjectileViewBase>().Count() < projectiles; frame += Wait)
            range.Game.RunFrames(Wait);
    }

    private static RangeSetup CreateSetup() => new()
    {
        Speed = Crawl,
        Records =
        {
            [$"{ResourcesContent.ProjectilesSubfolder}/friendly"] = Projectile("Bullet", "plasma_bolt"),
            [$"{ResourcesContent.ProjectilesSubfolder}/missile"] = Projectile("Missile", "plasma_missile"),
            [$"{ResourcesContent.ProjectilesSubfolder}/hostile"] = Projectile("Bullet", "pink_orb"),
        },
        Amend = setup => setup.WithPatch(
            $"{ResourcesContent.UnitsSubfolder}/fledgling",
            """{ "rotationMode": "TargetPlayerPredictive", "rotationSpeed": 90 }"""),
    };

    private static string Projectile(string type, string prefabId) => FormattableString.Invariant($$"""
        { "type": "{{type}}", "prefabId": "{{prefabId}}", "speed": {{Crawl}}, "piercing": "Always", "targetingAngle": 120 }
        """);

    private static void Spawn(FiringRange range)
    {
        var path = range.Game.Content.PathContent.RequireData("condor_sway");
        range.Channels.onEnemySpawned.Notify(new EnemySpawnData
        {
            level = 1,
            timestamp = Time.Now,
            enemyId = "fledgling",
            routeData = new EnemyRouteData
            {
                path = path,
                mode = PathMode.MovingWithCamera,
                speed = Rng.Range(2f, 6f),
                fireDelay = 1000f,
            },
            offset = Anywhere() - path.GetPos(0f),
            despawnDist = path.Length,
        });
    }

    private static void Fire(FiringRange range, string id) => range.Channels.onAmmoSpawnRequest.Notify(new AmmoSpawnInfo
    {
        slot = WeaponSlot.Central,
        ammoId = id,
        ammoType = AmmoType.Projectile,
        pos = Anywhere(),
        dir = Rng.Range(0f, 360f),
        parent = range.Level.Node,
        layer = Layers.Table.NumberOf(id == "hostile" ? Layers.EnemyAmmo : Layers.PlayerAmmo),
        shotIdx = 0,
        timestampFired = Time.Now,
        speedMultiplier = 1f,
        damageMultiplier = 1f,
        weaponPm = null,
    });

    private static Vector3 Anywhere() => new(Rng.Range(-9f, 9f), LevelCamera.FlyHeight, Rng.Range(-7f, 13f));

    private static void Require<T>(int count) where T : class
    {
        if (Stage.FindAll<T>().Count() is var found && found != count)
            throw new GameFault($"The trial needs {count} of {typeof(T).Name}, and ended with {found}.");
    }
}
