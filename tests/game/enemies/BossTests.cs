/*
 * Plays the two boss fights from start to end, with the authored content and with records that are
 * patched, replaced or missing. BossFight sets up a range with an aircraft and a boss, and its
 * amend callback changes the content before the fight begins. Most tests then call FightToTheEnd,
 * which runs frames until the level is complete and checks that the boss and its minions gave one
 * destruction record each. Tests listen on the range's channels, and must subscribe before the
 * frames run. One test flies whole campaign missions through Sortie and Flight instead.
 */
using Newtonsoft.Json.Linq;

namespace Galewing.Tests;

public sealed class BossTests
{
    private const string First = FirstBossEnemyEntity.BossId;
    private const string Second = FirstBossSecondAppearanceEnemyEntity.BossId;

    /// <summary>
    /// The first boss loses 8 parts and still escapes, so it is not counted as killed; the second
    /// is destroyed.
    /// </summary>
    [Theory]
    [InlineData(First, 6, 35f, 8, false, "condor_challenge condor_escape", "Appearing|Transformation|Escape")]
    [InlineData(Second, 18, 50f, 16, true, "dread_condor_return dread_condor_last_stand",
        "Appearing 2|Transformation|Transformation|Half-Destroyed|Half-Destroyed|Destruction")]
    public void A_boss_comes_apart_under_the_fire_of_its_chapters_aircraft_and_the_level_ends(
        string bossId, int aircraftLevel, float seconds, int parts, bool isKilled, string dialogues, string stages)
    {
        using var fight = new BossFight(bossId, aircraftLevel);
        var (channels, game) = (fight.Range.Channels, fight.Range.Game);
        var (spoken, bossParts, start, played) = (new List<string>(), 0, 0f, new List<string>());
        channels.externalDialogueRequest.SubscribeWithSkip(spoken.Add);
        // Minions lose units on the same channel, so only those that carry the boss's id are
        // counted.
        channels.onEnemyUnitDestroyed.SubscribeWithSkip(unit => bossParts += unit.enemyId == bossId ? 1 : 0);
        // The fight is timed from the first dialogue, which leaves the approach out. With 35
        // seconds expected, 26.25 to 47.25 pass.
        channels.externalDialogueRequest.SubscribeOnceWithSkip(_ => start = Time.Now);
        game.FrameEnded += () =>
        {
            // Sampled once a frame and added only on a change. "Empty" is recorded too and
            // filtered out at the end, since it is what separates two runs of Transformation in a
            // row.
            if (fight.Animation is { } animation && (played.Count == 0 || played[^1] != animation))
                played.Add(animation);
        };

        var end = FightToTheEnd(fight, bossId);

        // Each stage hands over to the next through the animation that it waits for.
        Assert.Equal(stages.Split('|'), played.Where(animation => animation != "Empty"));
        Assert.Equal((isKilled, parts), (end.isKilledByPlayer, bossParts));
        Assert.Equal(dialogues.Split(' '), spoken);
        Assert.All(spoken, id => Assert.True(game.Content.Dialogues.DataExists(id)));
        Assert.InRange(Time.Now - start, seconds * 0.75f, seconds * 1.35f);
    }

    /// <summary>
    /// A patch changes only the members it names in the authored record. A null patch goes with an
    /// id that has no record, and a null error means that the change is legal, as with a wave of 0
    /// minions.
    /// </summary>
    [Theory]
    [InlineData(First, """{ "spawnEnemiesCount": 0 }""", null)]
    [InlineData(First, """{ "spawnEnemiesId": "nobody" }""", "nobody")]
    [InlineData(First, """{ "pathId": "nowhere" }""", "nowhere")]
    [InlineData(First, """{ "prefabId": "nothing" }""", "Prefab boss_1 not found")]
    [InlineData(First, """{ "prefabId": "dread_condor" }""", "Appearing")]
    [InlineData(First, """{ "stages": { "fight": { "units": { "core": { "unitId": "lost" } } } } }""", "lost")]
    [InlineData(First, """{ "$type": "Boss1SecondAppearanceData" }""", "Boss1SecondAppearanceData")]
    [InlineData(Second, """{ "pathIdHalfDestroyed": "nowhere" }""", "nowhere")]
    [InlineData(Second, """{ "spawnData": [{ "enemyId": "fledgling", "pathId": "", "spawnMountingPointId": "x" }] }""", "[x]")]
    [InlineData(Second, """{ "speed": 0 }""", "speed")]
    [InlineData("stranger", null, "stranger")]
    [InlineData("", null, "empty")]
    public void A_boss_with_missing_content_is_logged_and_the_level_still_ends(string bossId, string? patch, string? error)
    {
        using var fight = new BossFight(bossId, aircraftLevel: 200, amend: setup =>
        {
            if (patch is not null)
                setup.WithPatch($"{ResourcesContent.BossesSubfolder}/{bossId}", patch);
            if (error is not null)
                setup.ExpectingError(error);
        });

        FightToTheEnd(fight, bossId);

        // Works both ways: a case without an expected error must log none.
        Assert.Equal(error is not null, fight.Range.Game.Logged.Any(message => message.Kind == LogKind.Error));
    }

    [Theory]
    [InlineData("1_6_easy", "condor_challenge condor_escape")]
    [InlineData("3_6_easy", "dread_condor_return dread_condor_last_stand")]
    [InlineData("3_6_hard", "dread_condor_return dread_condor_last_stand")]
    public void A_pilot_shot_down_as_the_boss_speaks_reads_every_line_revives_and_wins(string locationId, string dialogues)
    {
        using var game = new Sortie(Campaign.ReadMissions().Single(mission => mission.LocationId == locationId)).Launch();
        using var flight = new Flight(game, PilotStyle.Ace);
        var (channels, read, deathsDue, revives) = (flight.Pilot.Cockpit.Channels, new HashSet<string>(), 0, 0);
        // Each dialogue makes one death due, so the pilot is shot down while the boss is speaking.
        channels.externalDialogueRequest.SubscribeWithSkip(_ => deathsDue++);

        flight.FlyToEnd(_ =>
        {
            // Texts are gathered only while time stands still, and before the early return below,
            // so that lines are also read when no death is due.
            if (Time.Scale == 0f)
                read.UnionWith(game.Texts);
            if (revives == deathsDue)
                return;

            // Repeated on each call until the revive button is found; the tap then brings revives
            // level with deathsDue and the damage stops.
            channels.onPlayerDamageTaken.Notify(10_000f);
            if (UiInspector.FindButton(ReviveScreen.GemsButtonName) is { } revive)
            {
                game.Tap(revive);
                revives++;
            }
        });

        var lines = dialogues.Split(' ').SelectMany(id => game.Content.Dialogues.LoadData(id)?.messages ?? []).ToList();
        // Without this, a dialogue that fails to load would leave no lines and the next check
        // would pass on nothing.
        Assert.NotEmpty(lines);
        Assert.All(lines, line => Assert.Contains(line.text, read));
        Assert.Equal((2, true), (revives, flight.IsWon));
    }

    /// <summary>
    /// Here the records replace the authored ones whole, so each names just enough to get as far as
    /// the stage, units or animation that is missing.
    /// </summary>
    [Theory]
    [InlineData("stranger", null, "stranger")]
    [InlineData("", null, "empty")]
    [InlineData(First, """{ "$type": "Boss1Data", "prefabId": "condor", "pathId": "condor_sway" }""", "stage \"fight\"")]
    [InlineData(First, """
        { "$type": "Boss1Data", "prefabId": "condor", "pathId": "condor_sway", "stages": { "fight": { "units": {} } } }
        """, "no units")]
    [InlineData(First, """
        { "$type": "Boss1Data", "prefabId": "condor", "pathId": "condor_sway", "stages": { "fight": null } }
        """, "stage \"fight\"")]
    [InlineData(Second, """{ "$type": "Boss1SecondAppearanceData", "prefabId": "condor" }""", "stage \"demo\"")]
    [InlineData(Second, """
        { "$type": "Boss1SecondAppearanceData", "prefabId": "condor", "pathId": "condor_sway",
          "pathIdHalfDestroyed": "condor_sway", "speed": 1,
          "stages": { "demo": { "units": { "hull": { "unitId": "condor_hull" } } }, "fight": {}, "fight3": {} } }
        """, "stage \"lootable\"")]
    [InlineData(First, """
        { "$type": "Boss1Data", "prefabId": "mute", "pathId": "condor_sway",
          "stages": { "fight": { "units": { "a": { "unitId": "condor_core" } } } } }
        """, "animation \"Escape\"")]
    public void A_boss_event_without_its_boss_or_a_stage_is_logged_and_ends_in_one_unkilled_record_on_a_later_frame(
        string bossId, string? record, string error)
    {
        using var fight = new BossFight(bossId, 1, amend: setup =>
        {
            // Its escape, which the script waits for, never says that it is over.
            setup.With(store => store.AddTemplate($"{ResourcesContent.BossesSubfolder}/Prefabs/mute", BuildMute));
            if (record is not null)
                setup.WithText($"{ResourcesContent.BossesSubfolder}/{bossId}", record);
            setup.ExpectingError(error);
        });
        var game = fight.Range.Game;
        var (frame, errorFrame, endFrame) = (0, (int?)null, (int?)null);
        game.FrameEnded += () =>
        {
            frame++;
            // The counter has already moved on, so this is the number of the frame just ended; the
            // first error is kept.
            if (game.Logged.Any(message => message.Kind == LogKind.Error))
                errorFrame ??= frame;
        };
        // Comes during a frame, before the counter moves, hence the added 1 to number it like the
        // error's. Records of other enemies give null and leave the field open.
        fight.Range.Channels.onEnemyDestroyed.SubscribeWithSkip(end => endFrame ??= end.enemyId == bossId ? frame + 1 : null);

        Assert.False(FightToTheEnd(fight, bossId).isKilledByPlayer);
        // If either frame is null the comparison is false, so a missing error or record fails here
        // too.
        Assert.True(endFrame > errorFrame, $"The record came in frame {endFrame}, and the error in frame {errorFrame}.");
    }

    [Theory]
    [InlineData(First)]
    [InlineData(Second)]
    public void A_boss_fight_goes_on_to_its_end_after_the_plane_dies_and_returns(string bossId)
    {
        using var fight = new BossFight(bossId, aircraftLevel: 40);
        fight.Range.Game.RunUntil(() => fight.Destroyed.Count > 0, seconds: 60f);

        fight.Range.DieAndReturn();

        // The checks inside are the whole test. They count from this call on, so no minion
        // requested earlier may still be waiting for its record.
        FightToTheEnd(fight, bossId);
    }

    [Fact]
    public void The_first_boss_calls_one_wave_however_many_optional_parts_fall_after_it_is_beaten()
    {
        const string Record = """
            { "$type": "Boss1Data", "prefabId": "condor", "speed": 1, "pathId": "condor_sway",
              "spawnEnemiesId": "fledgling", "spawnEnemiesCount": 2, "spawnEnemiesSpeed": 8,
              "stages": { "fight": { "units": {
                "core": { "unitId": "condor_core" },
                "gun_left": { "unitId": "condor_gun", "doesNotRequireDestruction": true } } } } }
            """;
        using var fight =
            new BossFight(First, 1, amend: setup => setup.WithText($"{ResourcesContent.BossesSubfolder}/{First}", Record));
        var requests = 0;
        fight.Range.Channels.onEnemySpawned.SubscribeWithSkip(_ => requests++);
        // Both parts must be on the stage first, because the calls below skip a missing receiver
        // without a word.
        fight.Range.Game.RunUntil(() => Receiver("core") is not null && Receiver("gun_left") is not null);

        // The core is the only required part, so its fall beats the boss and calls the wave. The
        // gun falls afterwards in the same frame; a second wave would make 4 requests instead of
        // 2.
        Receiver("core")?.ProcessDamage(10_000f, DamageType.Regular);
        Receiver("gun_left")?.ProcessDamage(10_000f, DamageType.Regular);

        Assert.Equal((2, 2), (fight.Destroyed.Count, requests));

        static DamageReceiverPm? Receiver(string modelId) =>
            Stage.FindAll<EnemyUnitView>().FirstOrDefault(unit => unit.ModelId == modelId)?.DamageReceiverView?.DamageReceiverPm;
    }

    [Fact]
    public void The_second_boss_shows_a_demonstration_without_parts_and_is_still_beaten()
    {
        // Only the timer ends the demonstration, so its parts are for show, and it needs none.
        var record = $"{ResourcesContent.BossesSubfolder}/{Second}";
        using var fight = new BossFight(Second, aircraftLevel: 200, amend: setup => setup.With(store =>
        {
            // Starts from the authored record, so everything but the demonstration's parts stays
            // as it is. A missing record or stage throws here.
            var boss = JObject.Parse(store.Load<TextResource>(record)!.Text);
            boss["stages"]!["demo"]!["units"] = new JObject();
            store.AddText(record, boss.ToString());
        }));

        Assert.True(FightToTheEnd(fight, Second).isKilledByPlayer);
        Assert.DoesNotContain(fight.Range.Game.Logged, message => message.Kind == LogKind.Error);
    }

    /// <summary>
    /// Only Transformation is marked as reporting, so the boss gets into its fight, but Escape
    /// passes to "Empty" unannounced and leads to the error that names it.
    /// </summary>
    private static SceneObject BuildMute() => EnemyTest.BuildShip(new Animator().Layer(
        new AnimationState("Empty"),
        new AnimationState(FirstBossEnemyEntity.Appearing, new Clip(1f)).Then(FirstBossEnemyEntity.Transformation),
        new AnimationState(FirstBossEnemyEntity.Transformation, new Clip(1f)).Reporting().Then("Empty"),
        new AnimationState(FirstBossEnemyEntity.Escape, new Clip(1f)).Then("Empty")));

    /// <summary>Checks that the boss and each minion gave one record, and gives the boss's.</summary>
    private static EnemyDestructionData FightToTheEnd(BossFight fight, string bossId)
    {
        // The boss is listed by hand, since its own spawning is not among the requests heard from
        // here on.
        var (channels, requests, ends) = (fight.Range.Channels, new List<string?> { bossId }, new List<EnemyDestructionData>());
        channels.onEnemySpawned.SubscribeWithSkip(request => requests.Add(request.enemyId));
        channels.onEnemyDestroyed.SubscribeWithSkip(ends.Add);

        fight.Range.Game.RunUntil(() => channels.isLevelComplete.Value, seconds: 120f);

        // Sorted, so the order of endings does not matter but the counts do: two minions with one
        // id need two records.
        Assert.Equal(requests.Order(), ends.Select(end => end.enemyId).Order());
        return ends.Single(end => end.enemyId == bossId);
    }
}
