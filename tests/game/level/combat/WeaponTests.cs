/*
 * Checks how weapons fire: the timing of bursts, the spread of shots, super mode, shells that
 * burst, and turret aim. The constructor puts a player unit with a mount on the range and records
 * ammo requests in _shots. Arm then builds an AttackEntity on that mount from the patterns a test
 * gives it. After that a test changes _mayFire, the super mode or the scene, runs simulated time,
 * and reads _shots or _state. Arm has to come before timing starts, because it runs frames of its
 * own while the weapon loads.
 */
using SuperModeState = Galewing.Game.Levels.PlayerSuperModePm.SuperModeState;

namespace Galewing.Tests;

public sealed class WeaponTests : CombatTest
{
    /// <summary>
    /// The 100 second delay outlasts these tests, so a pattern made from this one fires a single
    /// burst unless the test shortens the delay.
    /// </summary>
    private static readonly WeaponPatternData Single =
        new() { ammoId = "bullet", ammoType = AmmoType.Projectile, burstAmmoCount = 1, afterBurstDelay = 100f };

    private readonly List<AmmoSpawnInfo> _shots = [];
    private readonly ObservableValue<bool> _mayFire = new();
    private readonly ObservableValue<WeaponState> _state = new();
    /// <summary>
    /// One unit to the right of the plane, which is why expected shot positions have an x of 1.
    /// </summary>
    private readonly SceneObject _mount = new SceneObject("Mount").At(1f, 0f, 0f);
    private readonly Dummy _unit;

    public WeaponTests()
    {
        Range.DefineProjectile("bullet", Bullet);
        // Subscribed before a test can add its own handler, so a shot is already recorded when
        // that handler disposes the weapon.
        Range.OnAmmo.SubscribeWithSkip(_shots.Add);
        _unit = Range.AddDummy(Aloft(0f, 0f), layer: Layers.Player);
        _unit.Node.With(_mount).Add(new PlayerView(_unit.Node.Require<Body>()));
    }

    /// <summary>
    /// The expected times follow from the delays: 105, then 4 ms apart to 113, then 113 + 200 + 50
    /// = 363 for the second pattern, then 363 + 500 + 105 = 968 when the first comes round again.
    /// The shot index keeps counting across patterns.
    /// </summary>
    [Fact]
    public void Patterns_take_turns_and_keep_their_exact_times_whatever_the_step()
    {
        Arm(Single with { beforeBurstDelay = 0.105f, burstShotCount = 3, shotInterval = 0.004f, afterBurstDelay = 0.2f },
            Single with { beforeBurstDelay = 0.05f, afterBurstDelay = 0.5f });
        var start = Time.Now;
        // Moves the plane at 100 units a second, placing it where it will be at the end of the
        // step. The shot at 109 ms must therefore leave from 10.9, a point between two steps, and
        // not from where a step ends.
        Frames.Step.Subscribe(() => _unit.Node.At(Aloft(0f, 100f * (Time.Now + Time.FixedStep - start))));

        RunSeconds(0.985f);

        var milliseconds = _shots.Select(shot => MathF.Round((shot.timestampFired - start) * 1000f));
        Assert.Equal([105, 109, 113, 363, 968], milliseconds.Take(5));
        Assert.Equal([0u, 1u, 2u, 3u, 4u], _shots.Select(shot => shot.shotIdx).Take(5));
        AssertNear(Aloft(1f, 10.9f), _shots[1].pos);
    }

    [Fact]
    public void A_fan_is_spread_about_the_mounts_heading_and_a_fixed_mount_ignores_its_own_recoil()
    {
        _mount.Turned(0f, 90f, 0f);
        // The middle shot is at 90 + 5 = 95 degrees and its neighbours are 10 to each side, giving
        // 85, 95 and 105.
        Arm(Single with { burstAmmoCount = 3, angleBetweenShots = 10f, angleDir = 5f, spawnMinDist = 2f, spawnMaxDist = 2f });
        // Moved after arming, as recoil would move it. The expected position keeps x at 1, so the
        // mount's place at arming is what counts.
        _mount.At(9f, 0f, 0f);

        RunFrames();

        Assert.Equal([85f, 95f, 105f], _shots.Select(shot => MathF.Round(shot.dir + 360f)));
        Assert.All(_shots, shot => AssertNear(Aloft(1f, 0f), shot.pos));
    }

    [Fact]
    public void An_interrupted_burst_is_completed_when_fire_is_allowed_again()
    {
        // Shots fall at 0, 0.1 and 0.2 seconds, so three are out at 0.25 and two are still owed
        // when fire is forbidden.
        Arm(Single with { burstShotCount = 5, shotInterval = 0.1f });
        RunSeconds(0.25f);
        Assert.Equal((3, true), (_shots.Count, _state.Value.isFiring));

        _mayFire.Value = false;
        RunSeconds(3f);
        Assert.Equal((3, false), (_shots.Count, _state.Value.isFiring));

        _mayFire.Value = true;
        // Just one shot comes in this time: the burst goes on from its third shot, and the three
        // seconds of waiting are not made up at once.
        RunSeconds(0.15f);
        Assert.Equal(4, _shots.Count);
        RunSeconds(1f);
        Assert.Equal((5, false), (_shots.Count, _state.Value.isFiring));
    }

    [Fact]
    public void Super_mode_exchanges_the_weapons_and_nothing_fires_while_the_plane_transforms()
    {
        // Defined before Arm, whose context already names "super" as the weapon for super mode.
        DefineWeapon("super", Single with { burstAmmoCount = 10 });
        // With 0.3 seconds between bursts, half a second holds two shots, at 0 and 0.3. The super
        // weapon fires its ten at once and then waits.
        Arm(Single with { afterBurstDelay = 0.3f });

        Assert.Equal(2, ShotsInHalfASecond(SuperModeState.None));
        Assert.Equal(0, ShotsInHalfASecond(SuperModeState.TransformForward));
        Assert.Equal(10, ShotsInHalfASecond(SuperModeState.SuperMode));
        Assert.Equal(0, ShotsInHalfASecond(SuperModeState.TransformBack));
        Assert.Equal(2, ShotsInHalfASecond(SuperModeState.None));
        // Inactive views are counted too, so a weapon that was swapped out and merely hidden would
        // fail here.
        Assert.Single(_mount.GetAllInChildren<WeaponView>(includeInactive: true));

        // The state stays set after the call, so the calls above form one sequence and their order
        // matters.
        int ShotsInHalfASecond(SuperModeState state)
        {
            _shots.Clear();
            Range.SuperMode.Value = state;
            RunSeconds(0.5f);
            return _shots.Count;
        }
    }

    [Fact]
    public void A_weapon_may_be_disposed_by_its_own_shot()
    {
        var attack = Arm(Single with { burstShotCount = 3 });
        // Disposes the weapon while it is still inside its own firing loop, after the first shot
        // of three. The other two must not follow.
        Range.OnAmmo.SubscribeWithSkip(_ => attack.Dispose());

        RunSeconds(0.1f);

        Assert.Single(_shots);
    }

    /// <summary>
    /// Without a delay the next burst is due at the same instant as the last, so time alone would
    /// never end the loop. A limit on shots in a frame has to end it with one error.
    /// </summary>
    [Fact]
    public void A_pattern_with_no_delay_at_all_is_an_error_and_not_a_hang()
    {
        Arm(Single with { afterBurstDelay = 0f });
        RunFrames();
        Assert.Contains("Too many shots in a single frame!", Assert.Single(TakeErrors()));
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 0)]
    public void A_cluster_shell_bursts_where_its_time_runs_out_but_not_on_a_hit(bool isStopped, int fragments)
    {
        // The shell flies at about 10 units a second, so 0.49 seconds end it close to z = 5, where
        // the fragments must appear. They use the "bullet" of Single, which names no pattern, so
        // they do not burst in turn.
        Range.DefineProjectile("shell", Bullet with { maxTravelTime = 0.49f, onDestroyPattern = "burst" });
        Crossfire.Define(ResourcesContent.WeaponPatternsSubfolder, "burst", Single with { burstAmmoCount = 4 });
        // Stands at x = 1, in the shell's path, and is met at z = 3 before the time runs out.
        if (isStopped)
            Range.AddDummy(Aloft(1f, 3f));
        Arm(Single with { ammoId = "shell" });

        RunSeconds(1f);

        Assert.Equal(1 + fragments, _shots.Count);
        Assert.All(_shots.Skip(1), shot => AssertNear(Aloft(1f, 5f), shot.pos));
    }

    [Fact]
    public void A_turret_leads_the_enemy_nearest_on_screen_and_returns_forward_without_one()
    {
        Arm(Single);
        // Ten units to the side of the mount, against sixteen for the other dummy, so this one is
        // nearer throughout.
        var target = Range.AddDummy(Aloft(11f, -5f));
        var other = Range.AddDummy(Aloft(-15f, 0f));
        _ = new PlayerTurretsEntity(new PlayerTurretsEntity.Ctx
        {
            views = [_mount.Add(new PlayerTurretView())],
            aircraftData = new AircraftData { regularMode = new() { weaponData = { [WeaponSlot.Central] = "gun" } } },
            contentMap = Range.Content,
            superModeState = Range.SuperMode,
            positionsProjector = Range.Projector,
            rotationSpeed = new ObservableValue<float>(360f),
        });
        Frames.Step.Subscribe(() => target.Node.Position += Vectors.Forward * 5f * Time.FixedStep);

        // Abeam, at half the speed of the shots: 30 degrees ahead of 90.
        RunSeconds(0.95f);
        // After 0.95 seconds the target is at z = -0.25, a bearing of about 91.4 degrees. Taking
        // off the lead of 30 leaves roughly 61.5.
        Assert.Equal(61.5f, _mount.Forward.Yaw(), 1f);

        target.Node.Destroy();
        // Both must go, or the turret would turn to the one left. At 360 degrees a second, half a
        // second is ample for the way back.
        other.Node.Destroy();
        RunSeconds(0.5f);
        Assert.Equal(0f, _mount.Forward.Yaw(), 0.01f);
    }

    /// <summary>
    /// Stores the weapon and its patterns under linked ids: "gun" with two patterns refers to
    /// "gun0" and "gun1", in the order in which they take turns.
    /// </summary>
    private static void DefineWeapon(string id, params WeaponPatternData[] patterns)
    {
        var data = new WeaponData { prefabId = id, patternIds = [.. patterns.Select((_, i) => id + i)] };
        Crossfire.Define(ResourcesContent.WeaponsSubfolder, id, data, () => new SceneObject(id).With(new WeaponView()));
        for (var i = 0; i < patterns.Length; i++)
            Crossfire.Define(ResourcesContent.WeaponPatternsSubfolder, id + i, patterns[i]);
    }

    /// <summary>Mounts a weapon, waits for it to load, and allows fire.</summary>
    private AttackEntity Arm(params WeaponPatternData[] patterns)
    {
        DefineWeapon("gun", patterns);
        var slot = _mount.Add(new WeaponSlotView(WeaponSlot.Central));
        // The Top slot names a weapon that has neither a view nor a record, so each armed test
        // also shows that such a slot does not disturb the mounted one.
        var attack = new AttackEntity(new AttackEntity.Ctx
        {
            weaponIds = new Dictionary<WeaponSlot, string> { [WeaponSlot.Top] = "unmounted", [slot.Slot] = "gun" },
            superWeaponIds = new Dictionary<WeaponSlot, string> { [slot.Slot] = "super" },
            weaponSlotViews = new Dictionary<WeaponSlot, WeaponSlotView> { [slot.Slot] = slot },
            shootingPermissions = new Dictionary<WeaponSlot, ReadOnlyObservableValue<bool>> { [slot.Slot] = _mayFire },
            projectileParent = Range.Root,
            armedUnitTransform = _unit.Node,
            ammoLayer = Layers.Table.NumberOf(Layers.PlayerAmmo),
            contentMap = Range.Content,
            onAmmoSpawnRequest = Range.OnAmmo,
            weaponDataMultipliers = new WeaponDataMultipliers(),
            superModeState = Range.SuperMode,
            weaponState = _state,
        });
        // Fire is still forbidden during these frames, so loading uses up no shot and the first
        // burst is timed from the moment permission is given.
        RunFrames(10);
        _mayFire.Value = true;
        return attack;
    }
}
