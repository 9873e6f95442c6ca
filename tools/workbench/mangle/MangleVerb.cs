/*
 * Defines the mangle command, which tries a run of consecutive seeds and prints a line for each:
 * --seed 5 --seeds 3 tries 5, 6 and 7.
 */
using System.CommandLine;

namespace Galewing.Workbench;

/// <summary>The verb that tries whether a damaged profile can stop the game.</summary>
public static class MangleVerb
{
    /// <summary>
    /// The summary counts lines that end with this text, so it must remain the last thing on an
    /// outcome's line.
    /// </summary>
    private const string Unreadable = "unreadable, and kept";

    public static Command Create()
    {
        var seed = Verb.SeedOption();
        var seeds = new Option<int>("--seeds") { Description = "How many, from --seed on.", DefaultValueFactory = _ => 100 };
        var verb = new Command("mangle", "Starts the game from damaged late-game profiles.") { seed, seeds };
        var batch = new Batch(verb);
        // Built when the first seed is tried and then shared, since preparing the profile means
        // playing a whole game for two minutes.
        var start = new Lazy<DamagedStart>();
        verb.SetAction(given => batch.Run(
            given,
            " seed  profile",
            [.. Enumerable.Range(given.GetValue(seed), given.GetValue(seeds))],
            each => new Outcome($"{each,5}  {(start.Value.Try(each) ? "read" : Unreadable)}", []),
            outcomes => $"mangle: {outcomes.Count} profiles, {outcomes.Count(each => each.Line.EndsWith(Unreadable))} unreadable"));
        return verb;
    }
}
