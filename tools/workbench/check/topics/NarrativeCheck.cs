/*
 * Checks narrative records first, then hints and dialogues, and then works backwards from the
 * locations to find bosses that have no dialogue. Portraits go through RequirePortrait for hints
 * and messages alike, so both use the same folder. The last check concerns the chapters: it makes
 * sure that a dialogue follows the last level before a gate.
 */
using static Galewing.Game.Content.ResourcesContent;

namespace Galewing.Workbench;

/// <summary>Dialogues and hints can be found by their ids and have a face, and no boss is silent.</summary>
public static class NarrativeCheck
{
    public static void Run(Audit audit)
    {
        foreach (var asset in audit.All<NarrativeData>())
            asset.Require(asset.Record.id == asset.Id, "id", $"set it to the file's name, \"{asset.Id}\"");

        foreach (var hint in audit.All<HintData>())
            RequirePortrait(hint.Part("characterId", hint.Record.characterId));

        foreach (var dialogue in audit.All<DialogueData>())
        {
            dialogue.Names("locationId", dialogue.Record.locationId, LocationsSubfolder);
            dialogue.Require(dialogue.Record.messages.Count > 0, "messages", "give it at least one");
            foreach (var message in dialogue.Parts("messages", dialogue.Record.messages))
            {
                RequirePortrait(message.Part("characterId", message.Record.characterId));
                message.RequireColor(message.Record.headerColor);
            }
        }

        foreach (var location in audit.All<LocationData>().Where(location => HasBoss(audit, location.Record)))
        {
            location.Require(
                audit.All<DialogueData>().Any(dialogue => dialogue.Record.locationId == location.Id),
                "levelDataId",
                "add a dialogue with this locationId, or the boss is silent here");
        }

        CheckWallIsAnnounced(audit);
    }

    /// <summary>
    /// A location whose layout cannot be found counts as having no boss.
    /// </summary>
    private static bool HasBoss(Audit audit, LocationData location) =>
        audit.Find<LevelData>(location.levelDataId)?.events.OfType<BossSpawnEvent>().Any() ?? false;

    private static void RequirePortrait(Asset<string> id) =>
        id.NamesResource<Sprite>("", $"{NarrativeCharactersSubfolder}/{id.Record}");

    private static void CheckWallIsAnnounced(Audit audit)
    {
        // Needs at least three chapters and looks at the second. With levels of [[a, b], [c]],
        // lastEasy is b, the last level of the first group. If the chapters have another shape,
        // nothing is checked.
        if (audit.Chapters is not [_, { Record.levels: [[.., var lastEasy], ..] } gated, _, ..])
            return;

        // The same dialogue must have both the location and the LevelEnd trigger; one shown at
        // another moment does not count.
        gated.Require(
            audit.All<DialogueData>()
                .Any(each => each.Record.locationId == lastEasy && each.Record.trigger == DialogueTrigger.LevelEnd),
            "levels",
            $"give \"{lastEasy}\" an end dialogue that sends the player to the menu, since only the menu offers the wall");
    }
}
