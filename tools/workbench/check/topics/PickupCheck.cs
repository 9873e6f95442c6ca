/*
 * Checks that pickups have templates and timed ones a duration, then goes through the slots and
 * items of the drop tables wherever they are nested.
 */
using static Galewing.Game.Content.ResourcesContent;

namespace Galewing.Workbench;

/// <summary>Every pickup can be seen, and every drop table can be rolled.</summary>
public static class PickupCheck
{
    public static void Run(Audit audit)
    {
        foreach (var pickup in audit.All<PickupDataBase>())
        {
            pickup.NamesTemplate("", pickup.Id, PickupsSubfolder);
            pickup.MayNameTemplate("fxId", pickup.Record.fxId, FxSubfolder);
        }

        foreach (var buff in audit.All<TimedOutPickupData>())
            buff.RequirePositive(buff.Record.time);

        foreach (var slot in audit.AllNested<DropData.SlotData>())
        {
            slot.Require(slot.Record.probability is > 0 and <= 1, "probability", "set it above 0 and at most 1");
            // One positive weight is enough, so items of weight 0 may stand beside it; an empty
            // list is reported.
            slot.Require(slot.Record.items.Any(item => item.weight > 0), "items", "give one of them a weight above 0");
        }

        foreach (var item in audit.AllNested<DropData.ItemData>())
        {
            item.Names("itemId", item.Record.itemId, PickupsSubfolder);
            // With a minCount of 0, maxCount must still be 1 or more; with a minCount of 3, it
            // must be at least 3.
            item.Require(
                item.Record.maxCount >= Math.Max(item.Record.minCount, 1),
                "maxCount",
                "set it to at least 1 and minCount");
        }
    }
}
