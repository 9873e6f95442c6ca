/*
 * Builds the "shots" command, which saves pictures of the game as PNG files in a given folder. The
 * parsed arguments go to a run that picks shots from the catalogue by the start of their names and
 * takes them one after another in a shared studio. The studio gathers faults and counts pictures,
 * and both end up in the closing report, whose result is the command's exit code.
 */
using System.CommandLine;

namespace Galewing.Workbench;

/// <summary>A named sitting, which makes its own host and saves one picture or several.</summary>
public sealed record Shot(string Name, Action<Studio> Take);

/// <summary>Pictures of the game through the real renderer.</summary>
public static class ShotsVerb
{
    /// <summary>
    /// Shots run in the order listed here. The list is built anew on each read.
    /// </summary>
    private static IEnumerable<Shot> Catalogue =>
    [
        .. RefractionShots.All,
        .. AircraftShots.All,
        .. EnemyShots.All,
        .. ShellShots.All,
        .. MenuShots.All,
        .. HangarShots.All,
        .. LevelUiShots.All,
        .. ProgressionShots.All,
        .. FlightShots.All,
        .. RescueShots.All,
        .. BossShots.All,
        .. CampaignShots.All,
    ];

    public static Command Create()
    {
        var folder = new Argument<string>("folder") { Description = "Where the PNG files go." };
        var only = Verb.OnlyOption();
        var height = new Option<int>("--height") { Description = "In pixels.", DefaultValueFactory = _ => Studio.UsualHeight };
        var command = new Command("shots", "Saves a picture of every screen, level and boss stage.") { folder, only, height };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(only), given.GetValue(height)));
        return command;
    }

    private static int Run(string folder, string prefix, int height)
    {
        using var studio = new Studio(folder, height);
        var shots = Catalogue.Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        // A prefix that matches nothing is recorded as a fault, with the known names, and the run
        // still reaches the closing report.
        if (shots.Count == 0)
            studio.Faults.Add(
                $"No shot starts with \"{prefix}\". There are: {string.Join(", ", Catalogue.Select(shot => shot.Name))}");

        shots.ForEach(shot => studio.Try(shot.Name, shot.Take));
        return Verb.Finish($"shots: {studio.PicturesSaved} pictures in {folder}", studio.Faults);
    }
}
