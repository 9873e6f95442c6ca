using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Galewing.Workbench;

/// <summary>Damages the stored text of a profile, as a failing disk or a curious player might.</summary>
public sealed class ProfileMangler(int seed)
{
    private const string Debris = "{}[]\":,-0e\\ x";
    private const int LongestCut = 40;

    private static readonly string[] OddValues =
    [
        "null", "true", "0", "-1", "41", "0.5", "1e39", "2147483647", "-2147483648", "9223372036854775807",
        "-9223372036854775808", "[]", "[null]", "[\"nowhere\"]", "{}", "{\"HasValue\":true}", "{\"$type\":\"System.Object\"}",
        "\"\"", "\"nowhere\"", "\"../Tasks/Tasks\"", "\"NaN\"", "\"Complete\"", "\"0001-01-01T00:00:00\"",
        "\"9999-12-31T23:59:59\"",

        // Numbers out of every range: a reader takes these, and only the rules can refuse them.
        "-5", "-0.5", "1.5", "3.4028235e38", "4294967296", "NaN", "Infinity", "-Infinity", "\"-Infinity\"",
    ];

    /// <summary>An id that no content will ever know.</summary>
    private const string Stranger = "nowhere";

    private readonly Random _random = new(seed);

    public string Mangle(string text) => _random.Next(5) == 0 ? DamageText(text) : EditMembers(text);

    private string DamageText(string text)
    {
        var at = _random.Next(text.Length);
        return _random.Next(3) switch
        {
            0 => text[..at],
            1 => text.Remove(at, Math.Min(1 + _random.Next(LongestCut), text.Length - at)),
            _ => text.Remove(at, 1).Insert(at, $"{Debris[_random.Next(Debris.Length)]}"),
        };
    }

    private string EditMembers(string text)
    {
        var profile = JObject.Parse(text);
        for (var edits = 1 + _random.Next(3); edits > 0; edits--)
            Edit(PickMember(profile));
        return profile.ToString(Formatting.None);
    }

    /// <summary>First a top member, then something in it: else the long tables would take nearly every edit.</summary>
    private JProperty PickMember(JObject profile) =>
        Pick(Pick(profile.Properties()).DescendantsAndSelf().OfType<JProperty>());

    private void Edit(JProperty member)
    {
        switch (_random.Next(7))
        {
            case 0:
                member.Remove();
                break;
            case 1:
                member.Replace(new JProperty($"{member.Name}_", member.Value));
                break;
            case 2:
                member.Value = JToken.Parse(Pick(OddValues));
                break;
            case 3:
                AddStranger(member.Value);
                break;
            default:
                // A value of the same kind is the most likely to be read, and to reach the rules.
                var odd = OddValues.Select(JToken.Parse).ToList();
                member.Value = Pick(odd.Where(value => value.Type == member.Value.Type).DefaultIfEmpty(Pick(odd)));
                break;
        }
    }

    /// <summary>An entry that a later version of the content might know: a copy of a neighbour under an unknown id.</summary>
    private void AddStranger(JToken table)
    {
        switch (table)
        {
            case JArray list:
                list.Add(Stranger);
                break;
            case JObject { HasValues: true } entries:
                entries[Stranger] = Pick(entries.Properties()).Value.DeepClone();
                break;
            case JObject entries:
                entries[Stranger] = new JObject();
                break;
        }
    }

    private T Pick<T>(IEnumerable<T> choices) => _random.GetItems(choices.ToArray(), 1)[0];
}
