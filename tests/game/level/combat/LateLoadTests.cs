/*
 * Checks that weapons, cluster shells and shots whose records load late begin at the moment of
 * arrival and do not catch up on the wait. HoldWorkersFor blocks the job queue while game time
 * runs on and returns the time of release; RunFramesUntil then runs frames until the awaited shot
 * appears. The tests compare the time stamps collected in _shots, or the projectile's position,
 * with that release.
 */
namespace Galewing.Tests;

/// <summary>Records that reach the level long after they were asked for, as on a machine whose workers are starved.</summary>
public sealed class LateLoadTests : CombatTest
{
    private static readonly WeaponPatternData Single =
        new() { ammoId = "bullet", ammoType = AmmoType.Projectile, burstAmmoCount = 1, afterBurstDelay = 100f };

    private readonly List<AmmoSpawnInfo> _shots = [];
    private readonly SceneObject _mount = new SceneObject("Mount").At(1f, 0f, 0f);

    public LateLoadTests()
        : base(new HostOptions { UsesWorkers = true })
    {
        Range.DefineProjectile("bullet", Bullet);
        Range.OnAmmo.SubscribeWithSkip(_shots.Add);
        Range.Root.With(_mount);
    }

    [Fact]
    public void A_weapon_whose_records_arrive_late_starts_its_bursts_when_they_do_and_fires_none_for_the_wait()
    {
        // Five steps a cycle of a quarter of a second: eight seconds of them would be 160 steps in one.
        DefineWeapon(Single with { beforeBurstDelay = 0.05f, burstShotCount = 3, shotInterval = 0.05f, afterBurstDelay = 0.1f });
        var released = HoldWorkersFor(8f, () => Mount());

        RunFramesUntil(() => _shots.Count > 0);
        RunSeconds(0.5f);

        Assert.True(_shots[0].timestampFired > released, $"The first volley is stamped {_shots[0].timestampFired}, before {released}.");
        var milliseconds = _shots.Select(shot => MathF.Round((shot.timestampFired - _shots[0].timestampFired) * 1000f));
        // Shots in a burst are 50 ms apart. From the third shot to the next burst it takes the 100
        // ms after a burst plus the 50 ms before one, so 100 is followed by 250.
        Assert.Equal([0, 50, 100, 250, 300, 350], milliseconds.Take(6));
    }

    [Fact]
    public void A_cluster_shell_whose_pattern_arrives_late_bursts_into_fragments_that_start_when_it_does()
    {
        Range.DefineProjectile("shell", Bullet with { maxTravelTime = 0.49f, onDestroyPattern = "burst" });
        Crossfire.Define(ResourcesContent.WeaponPatternsSubfolder, "burst", Single with { burstAmmoCount = 4 });
        DefineWeapon(Single with { ammoId = "shell" });
        Mount();
        // The shell must have left the gun before the workers are held, or its own records would
        // be stuck as well.
        RunFramesUntil(() => _shots.Count > 0);

        // The shell's 0.49 s of flight ends within these 2 s, while its fragment pattern is still
        // waiting to load.
        var released = HoldWorkersFor(2f, () => { });
        RunFramesUntil(() => _shots.Count > 1);

        // The first entry is the shell itself. The weapon waits 100 s after a burst, so what
        // follows it are the fragments.
        Assert.All(_shots.Skip(1), fragment => Assert.True(fragment.timestampFired >= released));
    }

    [Fact]
    public void A_shot_whose_record_arrives_late_starts_its_flight_at_the_muzzle()
    {
        Range.DefineProjectile("late", Bullet, isLoaded: false);

        HoldWorkersFor(2f, () => Range.Fire("late", Aloft(0f, 0f)));
        RunFramesUntil(() => Range.Projectiles.Length > 0);

        // A few steps at 10 a second, and not the twenty of the wait.
        AssertNear(Aloft(0f, 0f), Range.Projectiles[0].Position, tolerance: 0.5f);
    }

    /// <summary>
    /// Pattern i gets the id "gun" plus i, and the weapon lists those ids in the order given.
    /// </summary>
    private static void DefineWeapon(params WeaponPatternData[] patterns)
    {
        var data = new WeaponData { patternIds = [.. patterns.Select((_, i) => "gun" + i)] };
        Crossfire.Define(ResourcesContent.WeaponsSubfolder, "gun", data);
        for (var i = 0; i < patterns.Length; i++)
            Crossfire.Define(ResourcesContent.WeaponPatternsSubfolder, "gun" + i, patterns[i]);
    }

    /// <summary>
    /// The creation time is taken at the call, so a weapon mounted during a hold is older than its
    /// records by the length of the wait.
    /// </summary>
    private void Mount() => _ = new WeaponEntity(new WeaponEntity.Ctx
    {
        timestampCreated = Time.Now,
        weaponId = "gun",
        slotView = _mount.Add(new WeaponSlotView(WeaponSlot.Central)),
        projectileParent = Range.Root,
        armedUnitTransform = _mount,
        ammoLayer = Layers.Table.NumberOf(Layers.PlayerAmmo),
        isShooting = new ObservableValue<bool>(true),
        contentMap = Range.Content,
        onAmmoSpawnRequest = Range.OnAmmo,
        weaponDataMultipliers = new WeaponDataMultipliers(),
    });

    /// <summary>Keeps every job that is asked for from now on waiting for so many seconds of play.</summary>
    /// <returns>The game time at which the jobs go on.</returns>
    private float HoldWorkersFor(float seconds, Action meanwhile)
    {
        var gate = new TaskCompletionSource();
        // The blocking job goes in before meanwhile runs, so that loads requested there queue up
        // behind it. Its wait ends after a minute at the latest, so a test that throws before
        // opening the gate does not block the worker for good.
        Jobs.Run(() => gate.Task.Wait(TimeSpan.FromMinutes(1)), _ => { });
        meanwhile();
        RunSeconds(seconds);
        gate.SetResult();
        return Time.Now;
    }

    private void RunFramesUntil(Func<bool> condition)
    {
        for (var frame = 0; frame < 1000 && !condition(); frame++)
        {
            // Workers run in real time and not in game time, so each frame leaves them a moment to
            // finish. If the condition already holds, no frame is run.
            Thread.Sleep(2);
            RunFrames();
        }

        Assert.True(condition(), "What was waited for never came.");
    }
}
