/*
 * Ties a value to its asset path and its place in that file, so that a rule can test it and report
 * a fault in one call. Part and Parts step down into the value and extend the place, while the
 * checks hand a condition to Require, which reports a failure into the fault list of the shared
 * audit. Ids are looked up either in the store or among the audit's records. The latter needs the
 * records to have been read first, since a check over no records passes.
 */
using System.Runtime.CompilerServices;

namespace Galewing.Workbench;

/// <summary>A record, or a part of one, that knows where it was written and so can report its own faults.</summary>
/// <param name="Place">Where in the file the part lies; empty for the whole record.</param>
public sealed record Asset<T>(Audit Audit, string Path, string Place, T Record)
{
    /// <summary>
    /// Without a slash LastIndexOf gives -1, so the slice starts at 0 and the whole path is the id.
    /// </summary>
    public string Id => Path[(Path.LastIndexOf('/') + 1)..];

    public Asset<TPart> Part<TPart>(string member, TPart part) => new(Audit, Path, PlaceOf(member), part);

    /// <summary>
    /// A null list yields no parts. The index goes into the place, as in "units[0]".
    /// </summary>
    public IEnumerable<Asset<TPart>> Parts<TPart>(string member, IEnumerable<TPart>? parts) =>
        (parts ?? []).Select((part, i) => Part($"{member}[{i}]", part));

    public void Report(string member, string remedy) => Audit.Faults.Add(new($"assets/{Path}.json", PlaceOf(member), remedy));

    /// <summary>
    /// The condition is handed back, so a caller can skip the rules that depend on it.
    /// </summary>
    public bool Require(bool holds, string member, string remedy)
    {
        if (!holds)
            Report(member, remedy);
        return holds;
    }

    /// <summary>The member is the last name of the expression given.</summary>
    public void RequirePositive(double value, [CallerArgumentExpression(nameof(value))] string expression = "") =>
        Require(value > 0, expression.Split('.')[^1], "set it above 0");

    /// <summary>
    /// Reports once for each repeated id, however often it occurs. Nulls are grouped like other
    /// ids, so two of them count as a repeat.
    /// </summary>
    public void RequireDistinct(string member, IEnumerable<string?> ids)
    {
        foreach (var repeated in ids.GroupBy(id => id).Where(same => same.Count() > 1))
            Report(member, $"\"{repeated.Key}\" is used more than once: give each its own");
    }

    /// <summary>
    /// Loading as text shows only that the file exists, not that it holds the right kind of record.
    /// </summary>
    public void Names(string member, string? id, string folder) => Require(
        Audit.Store.Load<TextResource>($"{folder}/{id}") is not null,
        member,
        $"\"{id}\" names no record: correct it, or add assets/{folder}/{id}.json");

    public void MayName(string member, string? id, string folder)
    {
        if (!string.IsNullOrEmpty(id))
            Names(member, id, folder);
    }

    public void NamesResource<TResource>(string member, string path) where TResource : class => Require(
        Audit.Store.Load<TResource>(path) is not null,
        member,
        $"there is no {typeof(TResource).Name} at \"{path}\": correct the id, or register one in src/art");

    public void NamesTemplate(string member, string? id, string folder) =>
        NamesResource<Template>(member, $"{folder}/Prefabs/{id}");

    public void MayNameTemplate(string member, string? id, string folder)
    {
        if (!string.IsNullOrEmpty(id))
            NamesTemplate(member, id, folder);
    }

    /// <summary>
    /// The id must be in every localization record that was read, so a text missing from one
    /// language is a fault.
    /// </summary>
    public void NamesText(string member, string id) => Require(
        Audit.All<LocalizationData>().All(texts => texts.Record.ContainsKey(id)),
        member,
        $"\"{id}\" would be shown as it is: add its text to assets/LocalizationData");

    /// <summary>
    /// The compiler supplies the caller's expression: an argument written as unit.Record.color is
    /// reported as "color".
    /// </summary>
    public void RequireColor(string? text, [CallerArgumentExpression(nameof(text))] string expression = "") =>
        Require(Color.TryParse(text, out _), expression.Split('.')[^1], "write the colour as \"#RRGGBB\"");

    public void NamesItem(string member, ItemsCategoryType category, string id) => Require(
        Audit.All<ItemsStorage>().All(items => items.Record.GetCategory(category).Any(item => item.name == id)),
        member,
        $"\"{id}\" is no {category} item: correct it, or add it to assets/Items");

    /// <summary>
    /// Within the place "units[2]", the member "speed" gives "units[2].speed" and "[0]" gives
    /// "units[2][0]". An empty member gives the place itself, and an empty place gives the member
    /// without a leading dot.
    /// </summary>
    private string PlaceOf(string member) =>
        Place.Length == 0 || member.Length == 0 || member[0] == '[' ? Place + member : $"{Place}.{member}";
}
