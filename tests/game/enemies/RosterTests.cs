/*
 * Plays acts of the Parade in a running level and checks how their enemies spawn, aim, fall and
 * report their ends. A test calls Begin first, then moves game time on and reads what the
 * inherited Requests, Ends and Shots lists have gathered since. The widest test crosses the act
 * names with three ways of flying; the others pick acts by name.
 */
namespace Galewing.Tests;

public sealed class RosterTests : ParadeTest
{
    public enum Pilot { KillsEverything, KillsOnlyWhatStays, DiesAndReturns }

    private const float Patience = 90f;

    public static IEnumerable<object[]> Runs =>
        from act in Parade.Names from pilot in Enum.GetValues<Pilot>() select new object[] { act, pilot };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Every_request_ends_in_one_record_and_the_level_is_won(string act, Pilot pilot)
    {
        Begin(Parade.Of(act) with { AircraftLevel = 1000 });
        Game.RunSeconds(2.5f);
        if (pilot == Pilot.DiesAndReturns)
            Range.DieAndReturn();
        // An act without a stop in its routes waits 0 s here and is then left to fly out unharmed;
        // one with a stop gets 8 s before anything is shot.
        if (pilot == Pilot.KillsOnlyWhatStays)
            Game.RunSeconds(Requests.Any(Stays) ? 8f : 0f);

        Game.RunUntil(() =>
        {
            if (pilot != Pilot.KillsOnlyWhatStays || Requests.Any(Stays))
                Exposed.ForEach(Destroy);
            return Range.Results.Count > 0;
        }, Patience);

        Assert.Equal(EndOfLevelMode.LevelComplete, Assert.Single(Range.Results).endOfLevelMode);
        AssertOneEndForEachRequest();
        // The equality works both ways: castaway must make no request, and any other act must make
        // at least one.
        Assert.Equal(act == "castaway", Requests.Count == 0);
        if (pilot == Pilot.KillsEverything)
            Assert.DoesNotContain(Ends, end => !end.isKilledByPlayer && end.enemyId != "mortar_mine");
    }

    [Theory]
    [InlineData("hornet")]
    [InlineData("helicopter")]
    [InlineData("marauder")]
    [InlineData("jump_jet")]
    [InlineData("gunboat")]
    [InlineData("tank")]
    [InlineData("placed")]
    [InlineData("air_mine")]
    public void An_enemy_that_aims_hits_a_plane_that_sits_still(string act)
    {
        Begin(act);
        // The wait is the whole check, so the test rests on RunUntil failing once 12 s have
        // passed.
        Game.RunUntil(() => Range.Health < 100f, seconds: 12f);
    }

    [Theory]
    [InlineData("battleship")]
    [InlineData("freighter")]
    [InlineData("barrier_ship")]
    [InlineData("laser_cutter")]
    [InlineData("gunship")]
    [InlineData("mortar")]
    public void A_heavy_enemy_falls_to_the_starting_aircraft_while_it_is_in_view(string act)
    {
        Begin(Parade.Of(act) with
        {
            AircraftId = "kestrel",
            Amend = setup => setup.WithPatch("Aircrafts/kestrel", """{ "healthBase": 10000 }"""),
        });

        // Weaving a little, as a player does.
        for (var pass = 0; pass < 40 && !Ends.Any(end => end.enemyId == act); pass++)
        {
            // pass % 3 - 1 runs through -1, 0 and 1, so x goes -0.8, 0, 0.8 and round again.
            Range.FlyTo((pass % 3 - 1) * 0.8f, -10f);
            Game.RunSeconds(0.2f);
        }

        Assert.True(Assert.Single(Ends, end => end.enemyId == act).isKilledByPlayer);
    }

    [Fact]
    public void A_dropped_tank_lands_level_on_its_target_and_opens_fire()
    {
        Begin("carrier");
        Game.RunUntil(() => Shots.Count > 0);

        var turret = Exposed.MinBy(unit => unit.Node.Position.Y)!.Node;
        Assert.True(turret.Position.IsEqual(Parade.At(-8f, 0.85f, 41f), 0.2f));
        // Turning the up vector by the rotation leaves it unchanged when the unit is level,
        // whatever its heading.
        Assert.True(turret.Rotation.Rotate(Vectors.Up).IsEqual(Vectors.Up, 0.01f));
    }

    private static bool Stays(EnemySpawnData request) =>
        request.routeData.pointEvents.Any(pathEvent => pathEvent is SpeedChangeEvent { targetSpeed: 0f });
}
