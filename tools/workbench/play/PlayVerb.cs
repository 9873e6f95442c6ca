/*
 * Turns the words after "play" into flights and prints a table row for each. Run picks one of
 * three paths: the whole campaign in one game, one chapter through ChapterRun, or a batch in which
 * each matching location is flown in a game of its own. The first two print rows as flights end
 * and turn a GameFault into a fault of the run, while the batch gathers an Outcome from each
 * flight. Only the batch path reads the aircraft, level and sheet options.
 */
using System.CommandLine;
using System.Globalization;

namespace Galewing.Workbench;

/// <summary>The verb with which a pilot flies some locations, all of them, or the campaign from its start.</summary>
public sealed class PlayVerb
{
    private const string Everything = "all";
    private const string WholeCampaign = "campaign";
    private const string OneChapter = "chapter";

    private readonly Argument<string[]> _what = new("locations")
    {
        Description = $"Starts or ends of location ids (1_2_easy, 1_2, hard), \"{Everything}\", \"{WholeCampaign}\", "
            + $"or \"{OneChapter}\" and its number.",
        Arity = ArgumentArity.OneOrMore,
    };

    private readonly Option<int> _seed = Verb.SeedOption();
    private readonly Option<string?> _aircraft = new("--aircraft") { Description = "In place of the first aircraft." };
    /// <summary>
    /// Null when not given, which lets Fly tell that from a number and fall back to the mission's
    /// own level.
    /// </summary>
    private readonly Option<int?> _level = new("--level") { Description = "In place of the one that the campaign pays for." };

    private readonly Option<string> _pilot = new Option<string>("--pilot")
    {
        Description = "Only the ace must win.",
        DefaultValueFactory = _ => PilotStyle.Ace.Name,
    }.AcceptOnlyFromAmong([.. PilotStyle.All.Select(style => style.Name)]);

    private readonly Option<string> _difficulty = new Option<string>("--difficulty")
    {
        Description = $"Of the {OneChapter}.",
        DefaultValueFactory = _ => ChapterRun.DifficultyNames[0],
    }.AcceptOnlyFromAmong([.. ChapterRun.DifficultyNames]);

    private readonly Option<string?> _sheets = new("--sheets") { Description = "A folder for a contact sheet of each flight." };
    private readonly Option<float> _every = new("--every")
    {
        Description = "Seconds between a contact sheet's pictures.",
        DefaultValueFactory = _ => 4f,
    };

    public static Command Create()
    {
        var verb = new PlayVerb();
        var command = new Command("play", "Has a pilot fly locations, and says how each flight went.")
        {
            verb._what, verb._seed, verb._aircraft, verb._level, verb._pilot, verb._difficulty, verb._sheets, verb._every,
        };
        var batch = new Batch(command);
        command.SetAction(given => verb.Run(given, batch));
        return command;
    }

    /// <summary>
    /// A plain match of characters, not of whole numbers: "1_2" takes in 1_2_easy and 1_2_hard, and
    /// "1" would take in an id that starts with "10_" too.
    /// </summary>
    private static bool Names(string part, Mission mission) =>
        part == Everything || mission.LocationId.StartsWith(part, StringComparison.Ordinal)
            || mission.LocationId.EndsWith(part, StringComparison.Ordinal);

    private int Run(ParseResult given, Batch batch)
    {
        var parts = given.GetRequiredValue(_what);
        var all = Campaign.ReadMissions();
        // The word counts only when it stands alone; beside others it is matched against location
        // ids like any part.
        if (parts is [WholeCampaign])
            return PlayCampaign(StyleOf(given), given.GetValue(_seed), all.Count);
        if (parts is [OneChapter, var number])
        {
            // ChapterRun uses the number less one as an index, so it is checked here first. The
            // underscore keeps chapter 1 from being found in an id that starts with "10_".
            return int.TryParse(number, CultureInfo.InvariantCulture, out var chapter)
                && all.Any(mission => mission.LocationId.StartsWith($"{chapter}_", StringComparison.Ordinal))
                ? PlayChapter(new ChapterRun(chapter, given.GetRequiredValue(_difficulty), StyleOf(given), given.GetValue(_seed)))
                : Verb.Finish("play: nothing flown", [$"There is no chapter \"{number}\"."]);
        }
        // One part that matches nothing stops the whole run before any flight, so a typing error
        // does not pass as a shorter batch.
        if (parts.FirstOrDefault(part => !all.Any(mission => Names(part, mission))) is { } unknown)
            return Verb.Finish("play: nothing flown", [$"No location's id starts or ends with \"{unknown}\"."]);

        // Filtering the full list keeps the campaign's order, and flies a location once even if
        // two parts name it, as "1_2" and "easy" both do for 1_2_easy.
        var missions = all.Where(mission => parts.Any(part => Names(part, mission))).ToList();
        var tally = new DifficultyTally();
        // The last argument fills the tally from the outcomes' notes before it reads the wins, so
        // the order of its two lines matters. The rescues below rely on the same tally, and are
        // left out if no flight reached it.
        var code = batch.Run(given, FlightTable.Header, missions, mission => Fly(mission, given), outcomes =>
        {
            outcomes.ForEach(outcome => tally.Add(outcome.Notes));
            return $"play: {missions.Count} flights, won {tally.Wins}";
        });
        if (tally.HasFlights)
            Console.WriteLine($"rescues: {tally.Rescues}");
        return code;
    }

    /// <summary>
    /// Single finds exactly one style as long as names are unique, since the option accepts only
    /// names from the same list.
    /// </summary>
    private PilotStyle StyleOf(ParseResult given) => PilotStyle.All.Single(style => style.Name == given.GetValue(_pilot));

    private static int PlayCampaign(PilotStyle style, int seed, int locations)
    {
        using var game = new GameSetup { Seed = seed }.Start();
        var player = new CampaignPlayer(game, style, seed);
        // Read before the first flight, from the game's clock and not the machine's, because the
        // time played is worked out from it.
        var (start, faults) = (game.Clock.UtcNow, new List<string>());
        Console.WriteLine(FlightTable.Header);
        player.Flown += flight => Console.WriteLine(FlightTable.Row(flight, player.AircraftLevel));
        // A fault ends the play but not the report: the wins, flights and times reached so far are
        // still printed with it.
        try
        {
            player.PlayUntil(locations);
            player.VisitMenu();
        }
        catch (GameFault fault)
        {
            faults.Add(fault.Message);
        }

        // Waiting for energy moves the game's clock too, so it is taken off: 300 min passed with
        // 120 waited gives 180 played.
        var played = game.Clock.UtcNow - start - player.Waited;
        return Verb.Finish(
            $"play: {player.Wins} of {locations} won in {player.Flights} flights, {player.RewardsCollected} task rewards, "
            + $"{played.TotalMinutes:0} min played, {player.Waited.TotalMinutes:0} min waited for energy",
            faults);
    }

    private static int PlayChapter(ChapterRun run)
    {
        Console.WriteLine(FlightTable.Header);
        var faults = new List<string>();
        try
        {
            run.Play((flight, level) => Console.WriteLine(FlightTable.Row(flight, level)));
        }
        catch (GameFault fault)
        {
            faults.Add(fault.Message);
        }

        // The run's line is the last, as it stands, with no count of faults after it.
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine(run.Summary);
        // Only a fault fails the run. A level won at the third try lowers the count in the
        // summary, yet leaves the code at 0.
        return faults.Count == 0 ? 0 : 1;
    }

    private Outcome Fly(Mission mission, ParseResult given)
    {
        // The level goes into a copy of the mission, and the row below reads it back from the
        // sortie, so the table shows the level that was flown.
        var sortie = new Sortie(mission with { AircraftLevel = given.GetValue(_level) ?? mission.AircraftLevel })
        {
            Style = StyleOf(given),
            Seed = given.GetValue(_seed),
            AircraftId = given.GetValue(_aircraft),
        };
        var flight = given.GetValue(_sheets) is { } folder ? Photograph(sortie, folder, given.GetValue(_every)) : sortie.Fly();
        // A loss is a fault for the ace alone, while pop-ins are faults for every style.
        var isAceDown = !flight.IsWon && sortie.Style == PilotStyle.Ace;
        var faults = isAceDown ? flight.PopIns.Append("the ace was shot down") : flight.PopIns;
        return new Outcome(
            FlightTable.Row(flight, sortie.Mission.AircraftLevel), [.. faults.Select(fault => $"{mission.LocationId}: {fault}")])
        {
            Notes = DifficultyTally.NotesOf(flight),
        };
    }

    private static Flight Photograph(Sortie sortie, string folder, float interval)
    {
        using var studio = new Studio(folder, ContactSheet.PictureHeight);
        using var sheet = new ContactSheet(studio, interval);
        var flight = sortie.Fly(sheet.Watch);
        // The sheet is saved after the last frame and before the two usings end, which dispose the
        // pictures first and then the studio.
        sheet.Save(flight.LocationId);
        return flight;
    }
}
