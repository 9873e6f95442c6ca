/*
 * Builds single rules of a level by hand, with observable values and events in place of a running
 * game, and checks what they do at their limits. Most tests fill a context, push values or time
 * through it, and read the result from a list, a counter or a scene object. HostTest supplies the
 * stage and the clock, which moves when a test calls RunSeconds.
 */
namespace Galewing.Tests;

/// <summary>Parts of a level that show their rules best on their own.</summary>
public sealed class LevelPartsTests : HostTest
{
    [Fact]
    public void Events_fire_in_order_and_a_boss_or_an_enemy_holds_the_level_open()
    {
        // The events are listed out of order, at 8 and then 3, and must fire as a, then b.
        var data = new LevelData { levelEndDistance = 15, events = { new BossSpawnEvent(8, "b"), new BossSpawnEvent(3, "a") } };
        var channels = new LevelChannels(data) { isPlayerUnderControl = { Value = true } };
        var bosses = new List<string?>();
        channels.onLevelEventFired.SubscribeWithSkip(fired => bosses.Add(((BossSpawnEvent)fired).BossId));
        using var progress = new LevelPm(new LevelPm.Ctx
        {
            lastEnemyDestructionExitDelay = 1,
            levelData = data,
            expandedCameraFrustum = new CameraFrustum(),
            topPlaneCameraFrustum = new CameraTopPlane(),
            levelDistanceController = new LevelDistanceController(10),
            onCollectiblePickup = Observable.Never<PickupDataBase>(),
            collectibles = [],
            onEnemySpawned = channels.onEnemySpawned,
            onEnemyDestroyed = channels.onEnemyDestroyed,
            triggerPos = channels.triggerPos,
            isPlayerUnderControl = channels.isPlayerUnderControl,
            playerAreaDist = channels.playerAreaDist,
            isLevelComplete = channels.isLevelComplete,
            isFinishLineReached = channels.isFinishLineReached,
            onLevelEventFired = channels.onLevelEventFired,
        });

        channels.onEnemySpawned.Notify(default);
        // At speed 10 the scroll needs 1.5 s to reach the end at 15, so after 2 s it is the enemy
        // and the two bosses that keep the level open.
        RunSeconds(2);
        channels.onEnemyDestroyed.Notify(new EnemyDestructionData { isKilledByPlayer = true });
        channels.onEnemyDestroyed.Notify(default);
        // This third end accounts for the last of one enemy and two bosses and starts the exit
        // delay of 1 s. The level is still open at 0.9 s and complete at 1.1 s.
        channels.onEnemyDestroyed.Notify(default);
        RunSeconds(0.9f);
        Assert.Equal(["a", "b"], bosses);
        Assert.False(channels.isLevelComplete.Value);

        RunSeconds(0.2f);
        Assert.True(channels.isLevelComplete.Value);
    }

    [Fact]
    public void The_distance_follows_each_speed_from_where_the_last_one_left_it()
    {
        // The clock is moved off zero first, so that a distance measured from time zero instead of
        // from the controller's creation would show.
        RunSeconds(10);
        var start = Time.Now;
        var distance = new LevelDistanceController(5);

        // Times before the start give 0 rather than a negative distance. The later time is asked
        // for before the earlier one, so a query must not change the state.
        Assert.Equal((0f, 10f, 0f), (distance.GetDistance(start - 1), distance.GetDistance(start + 2), distance.GetDistance(start)));

        RunSeconds(4);
        var stop = distance.GetDistance(Time.Now);
        distance.OverrideSpeed(0);

        Assert.Equal(20, stop, 0.01f);
        Assert.Equal((stop, stop), (distance.GetDistance(Time.Now + 1), distance.GetDistance(Time.Now + 100)));
        // A past time is still answered with the speed of its own stretch: 3 s at 5 is 15, though
        // the speed is now 0.
        Assert.Equal(15, distance.GetDistance(start + 3), 0.001f);
    }

    [Fact]
    public void Health_warnings_come_at_67_and_34_points_whatever_the_maximum()
    {
        var data = new AircraftData
        {
            healthBase = 400,
            middleHpVibrationConfiguration = new(),
            lowHpVibrationConfiguration = new(),
        };
        var (onDamageTaken, onVibrationPlay) = (new ReactiveEvent<float>(), new ReactiveEvent<VibrationPlayConfiguration?>());
        var warnings = new List<string>();
        var health = new ObservableValue<RangedFloat>();
        // Both configurations are built with the same defaults, so they are told apart by
        // reference and not by content.
        onVibrationPlay.SubscribeWithSkip(cue =>
            warnings.Add($"{(ReferenceEquals(cue, data.lowHpVibrationConfiguration) ? "low" : "middle")} {health.Value.Value}"));
        using var rules = new PlayerHealthPm(new PlayerHealthPm.Ctx
        {
            data = data,
            aircraftState = new AircraftState(),
            playerHealth = health,
            onDamageTaken = onDamageTaken,
            onDeath = new ReactiveTrigger(),
            onHealthPickup = Observable.Never<HealthPickupData>(),
            onVibrationPlay = onVibrationPlay,
            onAudioPlay = new ReactiveEvent<AudioContext>(),
        });

        // Health goes from 400 to 68, 67, 35 and 34. The first hit gives no warning, although 68
        // is far below 67 percent of 400, which shows that the limits are points and not shares.
        foreach (var damage in new[] { 332, 1, 32, 1 })
            onDamageTaken.Notify(damage);

        Assert.Equal(["middle 67", "middle 35", "low 34"], warnings);
    }

    [Fact]
    public void On_a_narrow_screen_the_camera_keeps_its_width_and_sees_further_than_enemies_may_fire_from()
    {
        // At a reference aspect of 1, a 90 degree view from height 20 is 2 * 20 * tan 45 = 40
        // wide. The screen is half as wide as it is tall, so keeping that width makes the view 80
        // tall.
        var camera = new Camera { FieldOfView = 90, PixelRect = new Rect(0, 0, 50, 100) };
        var rig = Stage.Add(new SceneObject("Rig", new SceneObject("Camera").At(0, 20, 0).Turned(90, 0, 0).With(camera)));
        var (expanded, topPlane) = (new CameraFrustum(), new CameraTopPlane());

        // The plane at x = 15 is halfway to the edge of a 60 wide area, so the rig must stand
        // halfway along its slide, at 5.
        using var entity = new CameraEntity(new CameraEntity.Ctx
        {
            playerLocalPos = new ObservableValue<Vector3>(new Vector3(15, 0, 0)),
            playerAreaSettings = new PlayerAreaSettings { controlRect = new Rect(0, 0, 60, 10) },
            viewTransform = rig,
            camera = camera,
            playerModelFlyHeight = 0,
            cameraReferenceAspect = 1,
            expandedCameraFrustum = expanded,
            topPlaneCameraFrustum = topPlane,
        });

        // The view is 40 wide and 80 tall, so the rig slides from -10 to 10.
        Assert.Equal(5, rig.Position.X, 0.001f);
        // z = 39 is just inside the upper edge of the view at 40. The top plane accepts it, while
        // the expanded frustum, in spite of its name, does not.
        Assert.Equal((false, true), (expanded.IsInside(new Vector3(0, 0, 39)), topPlane.IsInside(new Vector3(0, 0, 39))));
    }

    [Fact]
    public void An_undo_restores_the_branches_whose_state_has_changed_or_gone()
    {
        var history = Stage.Add(new SceneObject("History")).Add(new History());
        var restored = new List<string>();
        foreach (var name in new[] { "same", "changed", "gone" })
        {
            history.CreateHistoryBranch(name, null, text => restored.Add($"{name}={text}"));
            history.state[name] = "1";
        }

        // The first check takes the present state as its baseline and restores nothing; the second
        // compares with it. A branch whose state was removed is called with no text, hence
        // "gone=".
        history.CheckStateForChange();
        history.state["changed"] = "2";
        history.state.Remove("gone");
        history.CheckStateForChange();

        Assert.Equal(["changed=2", "gone="], restored);
    }

    [Fact]
    public void Tiles_are_laid_end_to_end_in_turn_wherever_their_origins_are()
    {
        var tiles = new[] { Tile(meshZ: 0), Tile(meshZ: 7) };
        var trigger = new ObservableValue<float>(100);
        using var tiling =
            new LevelTilingPm(new LevelTilingPm.Ctx { tiles = tiles, levelTerrainEndDist = 100, triggerDist = trigger });
        Assert.DoesNotContain(tiles, tile => tile.Node.IsActive);

        // The tiles are 20 long, so they go to 100, 120 and then 140, where the first tile is used
        // again. At exactly 160 no further tile is laid, or the second would have left 120.
        foreach (var distance in new[] { 101, 121, 141, 160 })
            trigger.Value = distance;

        Assert.Equal([140, 120], tiles.Select(tile => MathF.Round(tile.Bounds.Min.Z, 3)));

        static TileBounds Tile(float meshZ)
        {
            var ground = new SceneObject("Ground").At(0, 0, meshZ).With(new MeshRenderer(Solids.Ball(Color.White, 10)));
            // Scaling by 20 over the measured size makes the ground 20 long whatever the ball
            // measures. The offset meshZ then moves the mesh away from the tile's origin, so
            // tiling has to go by bounds.
            ground.Scaled(20 / ground.Require<MeshRenderer>().Bounds.Size.Z);
            return Stage.Add(new SceneObject("Tile", ground).At(0, 0, -33)).Add(new TileBounds());
        }
    }

    /// <summary>
    /// OutBack overshoots its goal and comes back, so it passes the leaving distance before its
    /// time is up. A time of 0 leaves nothing to interpolate over and must still end.
    /// </summary>
    [Theory]
    [InlineData(EasingType.OutQuad, 1.01f)]
    [InlineData(EasingType.OutBack, 1)]
    [InlineData(EasingType.Linear, 0)]
    public void The_fly_out_always_ends_once(EasingType easing, float time)
    {
        // The text assets have to be added before CreateContentMap is called below for the game
        // settings.
        Host.Resources.AddTextFiles(Path.Combine(AppContext.BaseDirectory, "assets"));
        var (onLeft, times) = (new ReactiveTrigger(), 0);
        onLeft.Subscribe(() => times++);
        using var leaving = new PlayerLeavingPm(new PlayerLeavingPm.Ctx
        {
            gameSettings =
                ResourcesContent.CreateContentMap().GameSettings with { LevelLeavingFunction = easing, LevelLeavingTime = time },
            playerPosLocal = new ObservableValue<Vector3>(),
            onPlayerLeft = onLeft,
            leaveDistance = 10,
        });

        RunSeconds(2);

        Assert.Equal(1, times);
    }

    [Fact]
    public void The_screen_pulses_on_a_hit_stays_tinted_at_low_health_and_clears_on_a_heal()
    {
        var image = new Image();
        var health = new ObservableValue<RangedFloat>(new RangedFloat(100, 0, 100));
        using var overlay = new DamageFeedbackUIEntity(new DamageFeedbackUIEntity.Ctx
        {
            playerHealth = health,
            view = Stage.Add(new SceneObject("Tint").Add(image).Node).Add(new DamageFeedbackUIView(image)),
            uiSettings = new()
            {
                AnimationTime =
                1,
                ColorLow = "#FF0000CC",
                ColorLowPermanentAlpha = 0.2f,
                ColorMedium = "#00FF00",
                ColorHigh = "#0000FF"
            },
            gameSettings = new() { HealthLow = 0.3f, HealthMedium = 0.6f },
        });

        // Health falls to 30, the low limit of 0.3. The alpha climbs to 0.8 (CC) in the first half
        // second and sinks to the permanent 0.2 in the second, so at 0.75 s it is halfway, at 0.5.
        health.Value -= 70;
        RunSeconds(0.75f);
        Assert.Equal(0.5f, image.Alpha, 0.001f);
        RunSeconds(1);
        Assert.Equal(new Color(1, 0, 0, 0.2f), image.Color);

        // The hit and the heal come with no frame between them, so the heal to 45 must also call
        // off the pulse that the hit began.
        health.Value -= 5;
        health.Value += 20;
        RunSeconds(0.5f);
        Assert.False(image.Node.IsActive);
    }

    [Theory]
    [InlineData(PathMode.Regular, false)]
    [InlineData(PathMode.MovingWithCamera, true)]
    public void The_content_check_finds_an_enemy_that_would_vanish_in_view(PathMode mode, bool vanishesInView)
    {
        // The level scrolls at 10 towards an enemy that flies at 10 the other way. A Regular route
        // closes in at 20 and is behind the plane when it despawns; one that moves with the camera
        // closes in at 10 and is still in view.
        var level =
            new LevelData { speed = 10, playerAreaSettings = new() { triggerOffset = 30, controlRect = new Rect(0, 0, 20, 20) } };
        var route = new EnemyRouteData
        {
            triggerDist = 130,
            speed = 10,
            mode = mode,
            path = new DirectPath { From = new(0, 0, 125), To = new(0, 0, 70) },
            pointEvents = [new SpawnEvent(), new DespawnEvent { placementArg = 20 }],
        };

        var (_, appears, vanishes) = Assert.Single(level.GetEventsCorrectness(route));

        Assert.Equal((false, vanishesInView), (appears, vanishes));
    }
}
