/*
 * Turns asset files into typed records and lets only complete ones into the audit. ReadAll picks
 * the kind for each path, Read parses the text twice, first as a JSON tree to check its keys and
 * then into the record type, and IsComplete walks the result for missing members and undefined
 * enum values. Each failure becomes a fault on the file, and the reading goes on with the next
 * one. The topic checks search the audit's records, so this has to run before them.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Galewing.Workbench;

/// <summary>Reads every asset, and refuses what the game's own reader would skip or leave empty.</summary>
public static class StrictReader
{
    private static readonly JsonLoadSettings NoRepeatedKeys =
        new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };

    public static void ReadAll(Audit audit)
    {
        // The union brings in start-up files that the store does not list, which would otherwise
        // go unnoticed.
        foreach (var path in audit.Store.Paths.Union(AssetKinds.StartUpFiles.Keys))
        {
            var file = new Asset<string>(audit, path, "", path);
            // A path that loads no text may belong to another sort of resource, so it is a fault
            // only for a start-up file.
            if (audit.Store.Load<TextResource>(path) is not { } text)
                file.Require(!AssetKinds.StartUpFiles.ContainsKey(path), "", "add this file: the game cannot start without it");
            else if (AssetKinds.Of(path) is not { } kind)
                file.Report("", $"nothing reads this file: move it, or add its kind to {nameof(AssetKinds)}");
            else if (Read(file, text.Text, kind) is { } asset && IsComplete(asset))
                audit.Add(asset);
        }
    }

    private static Asset<object>? Read(Asset<string> file, string text, Type kind)
    {
        try
        {
            // Including the root itself means that the outermost object has its key order checked
            // too.
            foreach (var json in JObject.Parse(text, NoRepeatedKeys).DescendantsAndSelf().OfType<JObject>())
                CheckKeyOrder(file.Part(json.Path, json));

            var record = SerializationUtils.Read(text, kind, SerializationUtils.StrictJsonSerializationSettings);
            return record is null ? null : file.Part("", record);
        }
        catch (JsonException error)
        {
            // These two exceptions carry the JSON path of the error. For any other, the fault
            // names the file alone.
            var member = (error as JsonSerializationException)?.Path ?? (error as JsonReaderException)?.Path ?? "";
            file.Report(member, $"correct or remove it: {error.GetBaseException().Message}");
            return null;
        }
    }

    private static void CheckKeyOrder(Asset<JObject> json)
    {
        var keys = json.Record.Properties().Select(property => property.Name).ToList();
        // IndexOf gives -1 for an absent key, so an object without "$type" passes, as does one
        // that has it at 0.
        json.Require(keys.IndexOf("$type") <= 0, "$type", "put it first in its object, or it is ignored");
        // "Count" without "Offsets" passes as well, because -1 is below any index.
        json.Require(
            !keys.Contains("Count") || keys.IndexOf("Offsets") < keys.IndexOf("Count"),
            "Offsets",
            "put it before \"Count\", which would otherwise add offsets of its own");
    }

    /// <summary>Reports what must be stated and is not. Such a record is kept from the rules, which rely on its types.</summary>
    private static bool IsComplete(Asset<object> asset)
    {
        // Comparing the count before and after tells whether this walk found anything. Key order
        // faults were added earlier, so they do not keep a record out.
        var faultsBefore = asset.Audit.Faults.Count;
        foreach (var part in RecordWalker.Walk(asset))
        {
            foreach (var member in RecordWalker.MissingMembers(part.Record))
                part.Report(member, "state it: it has no default");
            // Flags enums are left out because a combination such as 1 | 2 = 3 is valid without
            // having a name of its own.
            if (part.Record is Enum value && !value.GetType().IsDefined(typeof(FlagsAttribute), false))
            {
                part.Require(
                    Enum.IsDefined(value.GetType(), value),
                    "",
                    $"state one of {string.Join(", ", Enum.GetNames(value.GetType()))}");
            }
        }

        return asset.Audit.Faults.Count == faultsBefore;
    }
}
