/*
 * Fires laser beams from a gun node at x 3 and checks whom they burn, how far they reach, how long
 * they last and what they sound like. Fire defines the record and sends an ammo request through
 * the arena, while the sound test builds its laser entities directly. The beam hangs on the gun,
 * so turning, deactivating or destroying that node acts on it. The tests read damage from the
 * dummies' Lost and the visible line from ShownLine.
 */
namespace Galewing.Tests;

public sealed class LaserTests : CombatTest
{
    private static readonly LaserShotData Beam = new() { damagePerTick = 12f, width = 0.5f, fireTime = 2f, prefabId = "beam" };

    private readonly SceneObject _gun = new SceneObject("Gun").At(Aloft(3f, 0f));

    /// <summary>
    /// The beam's view hangs under the gun while it shows, so null here means that the beam is no
    /// longer drawn.
    /// </summary>
    private LineRenderer? ShownLine => _gun.GetInChildren<LineRenderer>();

    /// <summary>
    /// The first dummy has 40 % health. Piercing 0 stops the beam at it; 0.5 lets the beam through
    /// it but not through the ground dummy at full health; 1 lets it through all three, to a length
    /// of 30.
    /// </summary>
    [Theory]
    [InlineData(0f, 12f, 0f, 0f, 3f)]
    [InlineData(0.5f, 12f, 12f, 0f, 7.5f)]
    [InlineData(1f, 12f, 12f, 12f, 30f)]
    public void A_beam_reaches_as_far_as_its_piercing_says(float pierce, float weak, float ground, float last, float length)
    {
        Dummy[] row = [Range.AddDummy(Aloft(3f, 4f)), AddGroundDummy(3f, 8f), Range.AddDummy(Aloft(3f, 25f))];
        // The dummy now counts 60 as lost before the beam is fired, which is why 60 is added to
        // the expected value below.
        row[0].Health.Value = new RangedFloat(40f, 0f, 100f);
        var aside = Range.AddDummy(Aloft(5f, 2f));

        Fire(Beam with { maxEnemyHealthPercentToPierce = pierce });
        RunSeconds(0.2f);

        Assert.Equal([60f + weak, ground, last, 0f], row.Append(aside).Select(dummy => dummy.Lost));
        Assert.Equal(length, ShownLine!.GetPosition(1).Z, 0.6f);
    }

    [Fact]
    public void A_beam_warns_then_burns_at_its_rate_then_ends()
    {
        var target = Range.AddDummy(Aloft(3f, 4f));

        Fire(Beam with { warnTime = 1f, fireTime = 0.9f });
        RunSeconds(0.9f);
        Assert.Equal((0f, "Warning"), (target.Lost, ShownLine!.Node.Name));

        // One tick at once, then three that each come after 0.25 s for a tick of 0.24 s.
        RunSeconds(1.2f);
        // Later ticks are charged by the time that passed: 12 per 0.24 s is 50 a second, so 0.25 s
        // costs 12.5.
        Assert.Equal(12f + 3 * 12.5f, target.Lost, 0.01f);
        Assert.Null(ShownLine);
    }

    /// <summary>
    /// The dummies stand 5 to either side of the gun and 5 ahead, which is at -45 and 45 degrees,
    /// the two ends of the sweep. Shot 0 burns the left one first and shot 1 the right one.
    /// </summary>
    [Theory]
    [InlineData(0u, 12f, 0f)]
    [InlineData(1u, 0f, 12f)]
    public void Successive_sweeps_start_from_opposite_sides_even_with_no_view(uint shot, float left, float right)
    {
        Dummy[] sides = [Range.AddDummy(Aloft(-2f, 5f)), Range.AddDummy(Aloft(8f, 5f))];

        Fire(Beam with { angleFrom = -45f, angleTo = 45f, prefabId = "none" }, shot);
        RunSeconds(0.2f);
        Assert.Equal([left, right], sides.Select(dummy => dummy.Lost));

        RunSeconds(2f);
        // The sweep has crossed to the far side by now, so both are burnt although the missing
        // prefab left the beam without a view.
        Assert.All(sides, dummy => Assert.True(dummy.Lost > 0f));
        Assert.Contains("Prefab none not found", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_beam_turns_with_its_unit_and_ends_when_that_leaves_play_however_briefly()
    {
        var target = Range.AddDummy(Aloft(9f, 0f));
        Fire(Beam);
        RunSeconds(0.2f);

        // The beam first points along z and misses the target at x 9. The quarter turn brings it
        // along x, and one tick of 12 lands within the three frames.
        _gun.Turned(0f, 90f, 0f);
        RunFrames(3);
        // No frame runs between the two calls, so a check of the active flag once a frame would
        // miss the gap, and the target would go on losing health in the next second.
        _gun.SetActive(false);
        _gun.SetActive(true);
        RunSeconds(1f);

        Assert.Equal(12f, target.Lost);
        Assert.Null(ShownLine);
    }

    [Fact]
    public void A_beam_ends_with_a_unit_that_is_destroyed()
    {
        var target = Range.AddDummy(Aloft(3f, 4f));
        Fire(Beam);
        RunSeconds(0.2f);

        _gun.Destroy();
        RunSeconds(1f);

        Assert.Equal(12f, target.Lost);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_beam_may_destroy_enemy_shots(bool destroys, int left)
    {
        Range.DefineProjectile("flak", Bullet, hasCollider: true);
        Fire(Beam with { destroysProjectiles = destroys });

        // The shot starts at x 0 and flies towards positive x at 10 a second, so it meets the beam
        // at x 3 after about 0.3 s.
        Range.Fire("flak", Aloft(0f, 5f), 90f, Layers.EnemyAmmo);
        RunSeconds(1f);

        Assert.Equal(left, Range.Projectiles.Length);
    }

    [Fact]
    public void The_super_modes_beam_sound_lasts_until_the_last_of_its_beams_ends()
    {
        var (requests, onAudio) = (new List<AudioContext>(), new ReactiveEvent<AudioContext>());
        onAudio.SubscribeWithSkip(requests.Add);
        var planeSounds = new PlaneEventConstructor(new AircraftData { index = 3 });
        var supermodeSound = new LaserSupermodeSound(onAudio, planeSounds);

        // The two Ability beams share one sound. After 1 s the short one and the enemy beam have
        // ended but the 2 s one still burns, so no stop may be requested yet; after 2.5 s exactly
        // one has been.
        Burn("torrent", Beam with { damageType = DamageType.Ability, fireTime = 2f });
        Burn("sweep", Beam with { damageType = DamageType.Ability, fireTime = 0.5f });
        Burn("enemy_beam", Beam with { fireTime = 0.3f });
        RunSeconds(1f);
        Assert.DoesNotContain(AudioContext.Stop(AudioEventsType.Player3LaserSupermode), requests);

        RunSeconds(1.5f);
        Assert.Single(requests, AudioContext.Stop(AudioEventsType.Player3LaserSupermode));

        void Burn(string id, LaserShotData data)
        {
            Define(id, data);
            // Built directly, because the beams must share this test's sound object and audio
            // event.
            _ = new LaserShotEntity(new LaserShotEntity.Ctx
            {
                shotIdx = 0,
                damageMultiplier = 1f,
                ammoId = id,
                laserContent = Range.Content.LaserContent,
                parent = _gun,
                originLocalPos = Vector3.Zero,
                fireDirection = 0f,
                targetsLayerMask = Layers.GetCollisionMatrix(Layers.Table.NumberOf(Layers.PlayerAmmo)),
                onVibrationPlay = new ReactiveEvent<VibrationPlayConfiguration?>(),
                objectPoolController = Range.Pools,
                gameSettings = Range.Content.GameSettings,
                projector = Range.Projector,
                onAudioPlay = onAudio,
                planeEventConstructor = planeSounds,
                supermodeSound = supermodeSound,
            });
        }
    }

    private void Fire(LaserShotData data, uint shot = 0)
    {
        Define("beam", data);
        Range.OnAmmo.Notify(Range.Shot("beam", Vector3.Zero) with { ammoType = AmmoType.Laser, parent = _gun, shotIdx = shot });
    }

    // Every beam here is drawn with the look of "beam".
    private void Define(string id, LaserShotData data)
    {
        Crossfire.Define(ResourcesContent.LasersSubfolder, "beam", Beam, () =>
        {
            var (main, warning) = (Line("Main"), Line("Warning"));
            return new SceneObject("Beam", main, warning).With(new LaserShotView(main, warnRenderer: warning));
        });
        // This has to follow the definition above: when the id is "beam" too, the record passed in
        // must be the one that counts.
        Crossfire.Define(ResourcesContent.LasersSubfolder, id, data);
        // The gun is created by a field initializer, which runs before the base constructor has
        // made Range, so it can join the arena no earlier than here.
        _gun.SetParent(Range.Root);

        static SceneObject Line(string name) => new SceneObject(name).With(new LineRenderer(1f, Color.White));
    }
}
