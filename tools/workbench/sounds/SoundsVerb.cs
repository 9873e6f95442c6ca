/*
 * Builds the "sounds" command, which hands its folder and filter to the exporter and prints the
 * summary that comes back.
 */
using System.CommandLine;

namespace Galewing.Workbench;

/// <summary>The game's sounds as files to listen to.</summary>
public static class SoundsVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("folder") { Description = "Where the WAV files go." };
        var only = Verb.OnlyOption();
        // Replaces the shared option's description, because sounds match anywhere in the path,
        // while shots match by prefix.
        only.Description = "Only those whose path contains this.";
        var command = new Command("sounds", "Saves every sound, and the mix of a busy fight.") { folder, only };
        command.SetAction(
            given => Console.WriteLine(SoundExport.Write(given.GetRequiredValue(folder), given.GetRequiredValue(only))));
        return command;
    }
}
