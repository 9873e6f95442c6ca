/*
 * Builds the command that runs a batch of monkeys, one for each seed in a row of numbers. The
 * batch is given Run, which launches a head start, lets a Monkey play it and returns a table row
 * with the screens met as notes. Summarise pools those notes over the outcomes.
 */
using System.CommandLine;

namespace Galewing.Workbench;

/// <summary>The verb that sets monkeys on the game.</summary>
public static class MonkeyVerb
{
    public static Command Create()
    {
        var seed = Verb.SeedOption();
        var seeds = new Option<int>("--seeds") { Description = "How many, from --seed on.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10f };
        var verb = new Command("monkey", "Taps, drags, pauses, moves the clock and restarts at random.") { seed, seeds, minutes };
        var batch = new Batch(verb);
        verb.SetAction(given => batch.Run(
            given,
            " seed  starts from      deeds  restarts  level ends  screens",
            [.. Enumerable.Range(given.GetValue(seed), given.GetValue(seeds))],
            each => Run(each, given.GetValue(minutes)),
            Summarise));
        return verb;
    }

    private static Outcome Run(int seed, float minutes)
    {
        // The cast keeps the index from going negative: seed 10 gives 2 and seed -1 gives 7, so
        // eight seeds in a row from 0 take in each start once.
        var start = HeadStart.All[(int)((uint)seed % HeadStart.All.Count)];
        using var game = start.Launch(seed);
        var monkey = new Monkey(game, seed);
        monkey.Play(TimeSpan.FromMinutes(minutes));
        var log = monkey.Screens;
        // These widths match the column heading in Create.
        var line = $"{seed,5}  {start.Name,-15} {monkey.Deeds,6} {monkey.Restarts,9} {log.LevelEnds,11} {log.Seen.Count,8}";
        return new Outcome(line, []) { Notes = [.. log.Seen] };
    }

    private static string Summarise(List<Outcome> outcomes)
    {
        var missed = ScreenLog.All.Except(outcomes.SelectMany(outcome => outcome.Notes)).ToList();
        var reach = missed.Count == 0 ? "every screen seen" : $"not seen: {string.Join(' ', missed)}";
        return $"monkey: {outcomes.Count} seeds, {reach}";
    }
}
