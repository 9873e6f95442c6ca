/*
 * Checks what the level's interface shows: health and shield bars, boosts, goals, praise, and
 * warnings of rockets and bosses. Most tests start a level through the base class, push values
 * into Channels or the profile, run time, and read texts, fill amounts or active flags. Where a
 * rule needs exact inputs, the test builds the responsible entity with events of its own. Waits
 * are set just before and just after a limit to pin down how long something shows.
 */
namespace Galewing.Tests;

public sealed class HudTests : RangeTest
{
    /// <summary>
    /// Reads the two fills by their order, the trail first and the bar above it second, rounded to
    /// hide small errors of animation. Any other number of fills throws.
    /// </summary>
    private (float Trail, float Bar) HealthBar =>
        Range.Views.HpView.Node.Find("Bar").Children.Select(child => child.Require<Image>().FillAmount).ToArray()
            is [var trail, var bar]
            ? (MathF.Round(trail, 3), MathF.Round(bar, 3))
            : throw new InvalidOperationException("The health bar has two fills.");

    [Fact]
    public void The_health_bar_always_ends_at_the_true_health()
    {
        Start();
        Game.RunSeconds(0.3f);
        // Set while the level is still opening, so the opening animation must end at this value
        // and not at full health.
        SetHealth(0.8f);
        Range.RunUntilAlive();
        Assert.Equal((0.8f, 0.8f), HealthBar);

        SetHealth(0.3f);
        Game.RunSeconds(0.1f);
        // A loss moves the bar at once, while the trail stays at the old value for a moment before
        // it follows.
        Assert.Equal((0.8f, 0.3f), HealthBar);
        Game.RunSeconds(2);

        SetHealth(1);
        Game.RunSeconds(0.2f);
        Assert.InRange(HealthBar.Bar, 0.35f, 0.9f);
        // Strikes while the bar is still rising towards 1. The unfinished rise must not carry on
        // and overwrite the lower value.
        SetHealth(0.2f);
        Game.RunSeconds(3);
        Assert.Equal((0.2f, 0.2f), HealthBar);
    }

    /// <summary>
    /// The dialogue sets the time scale to 0, so the bar can fill only if its animation does not
    /// depend on scaled time.
    /// </summary>
    [Fact]
    public void The_health_bar_fills_while_an_opening_dialogue_holds_the_game()
    {
        Start(new RangeSetup
        {
            Records =
            {
                ["Narrative/Dialogues/briefing"] = $$"""
                    { "id": "briefing", "locationId": "{{RangeSetup.LocationId}}", "trigger": "LevelStart",
                      "messages": [{ "text": "Ready", "characterId": "commander" }] }
                    """,
            },
        });
        Game.RunSeconds(2);
        Assert.Equal((0, true), (Time.Scale, Game.Shows("Ready")));
        Assert.Equal((1f, 1f), HealthBar);
    }

    [Fact]
    public void The_shield_bar_shows_what_is_left_for_as_long_as_any_is()
    {
        Play();
        var bar = Range.Views.GameUiShieldView.Node.Children.Last(child => child.Name == "Bar");
        // The fill is the share of the maximum: 10 of 40 is 0.25.
        Channels.shieldCapacity.Value = new RangedFloat(10, 0, 40);
        Assert.Equal((true, 0.25f), (bar.IsActive, bar.Children[0].Require<Image>().FillAmount));

        Channels.shieldCapacity.Value = new RangedFloat(0, 0, 40);
        Assert.False(bar.IsActive);
    }

    [Fact]
    public void A_boost_shows_its_icon_draining_until_it_ends()
    {
        Play();
        var icon = Range.Views.LevelPowerupsView.Node.Find(Icons.Damage.Name)!;
        Range.Drop("powerup_damage");
        Game.RunUntil(() => icon.IsActive);
        // Half of what remains until the buff's end time, so the icon should be half drained after
        // it. The tolerance allows for the moment between collecting and measuring.
        var half = (Channels.damageBuffResetTime.Value - Time.Now) / 2;

        Game.RunSeconds(half);
        Assert.Equal(0.5f, icon.Children[0].Require<Image>().FillAmount, 0.02f);
        Game.RunSeconds(half + 0.1f);
        Assert.False(icon.IsActive);
        Assert.Single(Range.TaskProgress, (GoalType.CollectPowerup, 1f));
    }

    [Fact]
    public void A_failed_rescue_is_forgiven_by_a_revive_and_can_still_be_completed()
    {
        Play(new() { LocationJson = """ "goals": [{ "id": "rescue", "completeCount": 2 }] """ });
        Assert.Contains("0/2", Game.Texts);
        // Takes the whole health, so the plane is lost and the goal fails with it.
        Range.Hurt(Range.Health);
        Game.RunSeconds(0.3f);
        Assert.True(Game.Shows("Rescue failed"));

        Game.Tap(ReviveScreen.GemsButtonName);
        Assert.False(Game.Shows("Rescue failed"));
        // A new object with the same id as the level's goal, so the display has to match goals by
        // id and not by reference.
        var goal = new MissionGoal { id = "rescue", completeCount = 2 };
        Channels.onMissionGoalUpdated.Notify(new MissionGoalState(goal) { CurrentCount = { Value = 2 } });
        Game.RunSeconds(0.3f);
        Assert.Superset(new HashSet<string> { "2/2", "Rescue complete" }, Game.Texts.ToHashSet());
        Game.RunSeconds(3);
        Assert.False(Game.Shows("Rescue complete"));
    }

    [Fact]
    public void A_combo_is_praised_once_for_each_build_up()
    {
        Play(new() { Amend = setup => setup.WithPatch("FeedbackSettings/FeedbackSettings", """{ "countScoreInCombo": 5 }""") });
        // Praise comes on reaching 5. The step to 6 is the same build-up and stays silent, while
        // falling to 1 lets the next 5 count again, which makes two.
        foreach (var multiplier in (int[])[4, 5, 6, 1, 5])
            Channels.multiplier.Value = multiplier;
        Assert.Equal(2, Range.Sounds.Count(sound => sound == AudioEventsType.GreatFeedback));

        // The word stays for about two seconds: still there at 1.9 and gone at 2.1.
        Game.RunSeconds(1.9f);
        Assert.True(Game.Shows("Great"));
        Game.RunSeconds(0.2f);
        Assert.False(Game.Shows("Great"));
    }

    /// <summary>
    /// With ten enemies and a limit of 80 percent, the eighth kill only equals the limit and the
    /// ninth exceeds it. A plane that was hurt gets no praise at all.
    /// </summary>
    [Theory]
    [InlineData(false, 9)]
    [InlineData(true, null)]
    public void Downing_more_than_the_set_share_unhurt_is_excellent_once(bool wasHurt, int? praisedKill)
    {
        Start();
        var kills = new ReactiveEvent<EnemyUnitDestructionData>();
        var sounds = new ReactiveEvent<AudioContext>();
        using var feedback = new FeedbackEntity(new FeedbackEntity.Ctx
        {
            playerWasUnderDamage = new ObservableValue<bool>(wasHurt),
            countEnemies = 10,
            scoreMultiplier = new ObservableValue<int>(1),
            onEnemyUnitDestroyed = kills,
            onAudioPlay = sounds,
            settings = new FeedbackSettings { killedEnemiesPercent = 80, needWithoutDamageForExcellent = true },
            levelUiViewProvider = Channels.uiViewProvider,
        });
        // Declared outside the loop so that the handler sees the current number. A second praise
        // at the tenth kill would overwrite 9 and fail the test.
        var (kill, praised) = (0, (int?)null);
        sounds.SubscribeWithSkip(_ => praised = kill);
        for (kill = 1; kill <= 10; kill++)
            kills.Notify(default!);
        // The events carried null, so this result also shows that kills are counted without
        // looking at their data.
        Assert.Equal(praisedKill, praised);
    }

    /// <summary>
    /// A start already on screen is returned as it is. From (200, 2320) to (600, 1520) the line
    /// crosses the top edge, y = 1920, halfway along, so x is 400. A vertical line keeps its x. A
    /// line that climbs away from the screen never enters, and its start is brought down to the
    /// edge.
    /// </summary>
    [Theory]
    [InlineData(300, 800, 900, 100, 300, 800)]
    [InlineData(200, 2320, 600, 1520, 400, 1920)]
    [InlineData(500, 2500, 500, 0, 500, 1920)]
    [InlineData(-1540, 900, 1000, 900, -540, 900)]
    [InlineData(100, 2500, 900, 2600, 100, 1920)]
    public void A_rocket_is_announced_where_its_line_enters(float ax, float ay, float bx, float by, float x, float y) =>
        Assert.Equal(new(x, y), Vector2.Round(RocketsEventUIView.ScreenRayIntersection(new(ax, ay), new(bx, by))));

    [Fact]
    public void Only_a_waiting_rocket_gets_a_warning_which_points_along_its_flight_from_below_the_health_bar_and_the_score()
    {
        Play();
        var spawns = new ReactiveEvent<EnemySpawnData>();
        var view = Range.Views.RocketsEventUI;
        using var warnings = new RocketsEventUIEntity(
            new() { view = view, camera = Range.Level.Camera, onEnemySpawned = spawns, offset = Channels.triggerPos });
        // Flies straight towards the player, from z = 30 to z = -10, which is down the screen and
        // appears as a rotation of 270 degrees. The offset moves the route to where the play area
        // is now.
        var rocket = new EnemySpawnData
        {
            enemyId = "event_rocket",
            routeData =
                new EnemyRouteData { path = new DirectPath { From = new Vector3(0, 17, 30), To = new Vector3(0, 17, -10) } },
            offset = Vectors.Forward * Channels.playerAreaDist.Value,
            despawnDist = 40,
            spawnDelay = 2,
        };
        // One rocket that spawns without delay, one waiting enemy that is no rocket, and one
        // waiting rocket. Only the last may add an icon.
        Array.ForEach([rocket with { spawnDelay = 0 }, rocket with { enemyId = "dart" }, rocket], spawns.Notify);
        Game.RunSeconds(1.5f);

        var icon = Assert.Single(view.Node.Children);
        Assert.Equal(new Vector2(540, 1696), Vector2.Round(icon.Require<UiRect>().ScreenCenter));
        Assert.Equal(270, icon.Children[0].LocalRotation.ToEuler().Z, 0.5f);
        // 2.1 seconds in all, just past the spawn delay of 2, so the warning ends as the rocket
        // appears.
        Game.RunSeconds(0.6f);
        Assert.False(icon.IsActive);
    }

    [Fact]
    public void A_second_boss_replaces_the_name_of_the_first_and_gets_its_full_time()
    {
        Play(new()
        {
            Records = { ["Enemies/Bosses/a"] = """{ "name": "Alpha" }""", ["Enemies/Bosses/b"] = """{ "name": "Beta" }""" },
        });
        var events = new ReactiveEvent<ILevelEvent>();
        using var names = new BossNameUIEntity(new()
        {
            view = Range.Views.BossNameUIView,
            bossContent = Game.Content.BossContent,
            bossAppearingDelay = 2,
            onLevelEvent = events,
        });
        Assert.False(Game.Shows("Warning"));
        foreach (var (id, name) in ((string, string)[])[("a", "Alpha"), ("b", "Beta")])
        {
            events.Notify(new BossSpawnEvent(0, id));
            // Beta comes 1.5 seconds after Alpha. If Alpha's 2 seconds were still running they
            // would end 0.5 into Beta's time, and the name would be gone at this check.
            Game.RunSeconds(1.5f);
            Assert.Contains(name, Game.Texts);
        }

        // Beta has now had 2.1 seconds, just over its own delay.
        Game.RunSeconds(0.6f);
        Assert.False(Game.Shows("Warning"));
    }

    [Fact]
    public void The_seconds_counter_starts_over_each_minute()
    {
        Play();
        var seconds = Ui.Text("");
        using var timer = new TimerEntity(new() { view = new TimerView(seconds) });
        // 62 whole seconds are one minute and 2, and the counter shows only the remainder.
        Game.RunSeconds(62.5f);
        Assert.Equal("2", seconds.Text);
    }

    [Fact]
    public void The_hidden_finish_button_wins_the_level_once_a_developer_shows_it()
    {
        Play();
        Assert.False(Game.CanTap("Finish"));
        Range.Views.FinishLevelTestView.Node.SetActive(true);
        Game.Tap("Finish");
        Game.RunUntil(() => Game.Shows("Victory"));
    }

    /// <summary>
    /// Takes a share from 0 to 1 and keeps the maximum, so the fills expected in the tests equal
    /// the share given.
    /// </summary>
    private void SetHealth(float share)
    {
        var max = Game.Profile.playerHealth.Value.MaxValue;
        Game.Profile.playerHealth.Value = new RangedFloat(share * max, 0, max);
    }
}
