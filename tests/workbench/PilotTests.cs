/*
 * Flies automatic pilots of several styles through firing ranges, single levels and campaigns, and
 * checks what they achieve. Fly covers the short cases: it opens a range for a RangeSetup, hands
 * its game to a Flight and returns the result. The other tests start a full game or use Campaign,
 * CampaignPlayer or ChapterRun, which carry progress from level to level. Fixed seeds are passed
 * where a run takes one, and many checks give a table row as the failure message.
 */
namespace Galewing.Tests;

public sealed class PilotTests
{
    /// <summary>
    /// Four enemies, which is why the ace must reach exactly 4 kills with no escapes.
    /// </summary>
    private static RangeSetup Ambush => Parade.Of(
        Parade.Hold("gunship", -5, 8), Parade.Hold("stinger", 5, 8),
        Parade.Hold("laser_cutter", 0, 10), Parade.Hold("helicopter", 8, 5));

    [Fact]
    public void The_ace_flies_through_an_ambush_that_shoots_down_a_plane_that_holds_still()
    {
        var (ace, still) = (Fly(Ambush, PilotStyle.Ace), Fly(Ambush, PilotStyle.Still));

        Assert.True(ace is { IsWon: true, Kills: 4, Escapes: 0, LowestHealth: > 0.6f, Coins: > 0 }, FlightTable.Row(ace, 1));
        Assert.True(still is { IsWon: false, LowestHealth: 0f }, FlightTable.Row(still, 1));
    }

    /// <summary>
    /// Compares whole table rows, so a difference in any printed figure counts. Each flight gets a
    /// range of its own and cannot inherit state.
    /// </summary>
    [Fact]
    public void One_seed_gives_one_flight() =>
        Assert.Equal(FlightTable.Row(Fly(Ambush, PilotStyle.Beginner), 1), FlightTable.Row(Fly(Ambush, PilotStyle.Beginner), 1));

    [Fact]
    public void The_ace_rescues_and_shoots_what_is_on_the_ground()
    {
        Assert.NotEqual(0, Fly(Parade.Of("castaway"), PilotStyle.Ace).Rescues);
        Assert.Equal(1, Fly(Parade.Of("tank"), PilotStyle.Ace).Kills);
    }

    [Fact]
    public void A_person_saves_the_castaways_that_it_meets_when_nothing_shoots_at_it()
    {
        // The set length leaves room to meet exactly two castaways, and both must be rescued.
        var flight = Fly(Parade.Of("castaway") with { Length = Parade.Start + 80f }, PilotStyle.Person);

        Assert.True(flight is { Rescues: 2, CastawaysMet: 2 }, FlightTable.Row(flight, 1));
    }

    [Fact]
    public void Flights_add_up_by_difficulty_and_a_failed_job_is_passed_over()
    {
        var tally = new DifficultyTally();
        // The last two notes are rescues and castaways met: easy gives (2 + 0) of (2 + 1), hard 1
        // of 3. The empty entry is the failed job and must not count as a flight. Easy is listed
        // first although hard was added first.
        string[][] flights = [["hard", "0", "1", "1", "3"], ["easy", "1", "1", "2", "2"], ["easy", "0", "1", "0", "1"], []];
        foreach (var notes in flights)
            tally.Add(notes);

        Assert.Equal("easy 1/2, hard 0/1", tally.Wins);
        Assert.Equal("easy 2/3, hard 1/3", tally.Rescues);
    }

    /// <summary>
    /// Depth 10 lies inside the view and is reported once, while 30 lies beyond it.
    /// </summary>
    [Theory]
    [InlineData(10f, 1)]
    [InlineData(30f, 0)]
    public void An_enemy_that_appears_inside_the_view_is_reported(float z, int reports)
    {
        var route = Parade.Route(new PointPath(Parade.At(0f, 0f, z)), Parade.Spawn("emplacement"));

        Assert.Equal(reports, Fly(Parade.Of(route), PilotStyle.Still).PopIns.Count);
    }

    [Fact]
    public void The_campaign_pays_for_upgrades_from_first_wins_once_the_hangar_is_open()
    {
        // The player holds 10 and earns 100 for each of the first three wins. Nothing is bought
        // before the fourth mission, although 110 would pay for level 2 after the first. Then 310
        // buys level 2 for 100 and level 3 for 210, leaving 0, so even the price of 1 for level 4
        // has to wait for the next win. The last price is out of reach and stops the upgrades
        // there.
        using var game = new GameSetup().WithoutTutorial()
            .WithPatch("GameSettings/DefaultSettings", """
                { "StartCurrencySettings": { "StartSoft": 10 }, "UpgradeSettings": { "Prices": [0, 100, 210, 1, 999999999] } }
                """)
            .WithPatch("Locations/1_1_easy", """{ "firstRewards": { "Soft": 100 } }""")
            .WithPatch("Locations/1_2_easy", """{ "firstRewards": { "Soft": 100 } }""")
            .WithPatch("Locations/1_3_easy", """{ "firstRewards": { "Soft": 100 } }""")
            .Start();

        var missions = Campaign.MissionsOf(game.Content).ToList();

        Assert.Equal([1, 1, 1, 3, 4], missions.Take(5).Select(mission => mission.AircraftLevel));
        // Three chapters of six easy levels fill places 0 to 17, so the normal difficulty begins
        // at 18.
        Assert.Equal(["3_6_easy", "1_1_normal"], missions[17..19].Select(mission => mission.LocationId));
    }

    [Fact]
    public void A_new_player_gets_through_the_tutorial_by_clicks_and_drags()
    {
        using var game = new GameSetup().Start();
        var player = new CampaignPlayer(game, PilotStyle.Ace, seed: 1);

        player.PlayUntil(TutorialControllerPm.TutorialLevelsCount);

        Assert.Equal(TutorialStatus.Complete, game.Profile.tutorialState.status.Value);
        Assert.True(player is { AircraftLevel: > 2, RewardsCollected: > 0 });
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_careless_newcomer_plays_a_later_chapter_on_easy_in_order_and_wins_it_with_few_free_revives(int chapter)
    {
        var run = new ChapterRun(chapter, "easy", PilotStyle.Careless, seed: 1);
        var flown = new List<string>();

        run.Play((flight, _) => flown.Add(flight.LocationId));

        // For chapter 2 this takes the first 12 easy levels and skips 6. Distinct drops repeated
        // tries of a level but keeps the order in which levels were first flown.
        Assert.Equal(Careers.EasyLevels(6 * chapter).Skip(6 * (chapter - 1)), flown.Distinct());
        Assert.Matches($@"^careless: chapter {chapter} easy won 6 of 6 within 2 tries, [0-3] revives$", run.Summary);
    }

    [Fact]
    public void A_lesson_held_under_the_pause_screen_is_taken_up_again()
    {
        using var game = new GameSetup().Start();
        // Waits for a lesson to pause the level, so that the tap puts a second pause on top. The
        // flight can end only if both are lifted.
        game.RunUntil(() => game.IsInLevel && new Cockpit(game).Channels.isPausedByTutorial.Value, seconds: 60);
        game.Tap(Hud.PauseButtonName);
        using var flight = new Flight(game, PilotStyle.Still);

        Assert.True(flight.FlyToEnd().HasEnded);
    }

    [Fact]
    public void The_settings_left_open_over_the_pause_screen_are_closed()
    {
        using var game = new GameSetup().WithoutTutorial().Start();
        game.EnterLevel("1_1_easy");
        game.Tap(Hud.PauseButtonName, seconds: 10);
        game.Tap("Settings");
        // The flight takes over with two screens open and must close the settings before it can
        // leave the pause screen.
        using var flight = new Flight(game, PilotStyle.Still);

        Assert.True(flight.FlyToEnd().HasEnded);
    }

    /// <summary>
    /// The copy made by "with" fixes the aircraft, so results depend on setup and style. The flight
    /// is disposed before the range whose game it uses, because using declarations unwind in
    /// reverse order.
    /// </summary>
    private static Flight Fly(RangeSetup setup, PilotStyle style)
    {
        using var range = new FiringRange(setup with { AircraftId = "kestrel" });
        range.LiftFinger();
        using var flight = new Flight(range.Game, style);
        return flight.FlyToEnd();
    }
}
