/*
 * Gathers the icon names of all items and the closedIcon names of aircraft, and reports each name
 * the atlas cannot find at the field that holds it.
 */
namespace Galewing.Workbench;

/// <summary>Every item has its pictures in the atlas.</summary>
public static class IconCheck
{
    public static void Run(Audit audit)
    {
        var names = audit.AllNested<BaseItem>().Select(item => item.Part("icon", item.Record.icon))
            .Concat(audit.AllNested<AircraftItem>().Select(item => item.Part("closedIcon", item.Record.closedIcon)));

        foreach (var name in names.Where(name => Icons.Atlas.Find(name.Record) is null))
            name.Report("", $"there is no icon \"{name.Record}\": correct the name, or draw one in {nameof(Icons)}");
    }
}
