/*
 * Checks haptic cues wherever they are nested in the records: a cue must have a type, and a
 * Continuous one also needs a positive duration and an owner that can play it.
 */
namespace Galewing.Workbench;

/// <summary>Haptic cues that the player would refuse.</summary>
public static class VibrationCheck
{
    public static void Run(Audit audit)
    {
        foreach (var cue in audit.AllNested<VibrationPlayConfiguration>())
        {
            cue.Require(cue.Record.type != VibrationType.None, "type", "give the cue a type, or omit the cue");
            if (cue.Record.type != VibrationType.Continuous)
                continue;

            // The cue itself does not say what it belongs to, so the kind of its owner is worked
            // out from its path.
            var kind = AssetKinds.Of(cue.Path);
            cue.RequirePositive(cue.Record.duration);
            cue.Require(
                kind != typeof(AircraftData) && kind != typeof(UISettings),
                "type",
                "choose another: only explosions, lasers and enemy deaths have curves for a Continuous cue");
        }
    }
}
