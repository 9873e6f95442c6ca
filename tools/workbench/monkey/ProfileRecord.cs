/*
 * Flattens a profile's JSON into its leaf values by path, so that two moments can be compared
 * value by value and the differences raised as a GameFault.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Galewing.Workbench;

/// <summary>A profile at one moment, as the values of its stored form by their paths.</summary>
public sealed class ProfileRecord
{
    private readonly Dictionary<string, string> _values;

    /// <summary>
    /// An empty object or array has no leaf and so leaves no entry. Strings keep their quotes, so
    /// the text "1" differs from the number 1.
    /// </summary>
    public ProfileRecord(string json) => _values = JObject.Parse(json).Descendants().OfType<JValue>()
        .ToDictionary(value => value.Path, value => value.ToString(Formatting.None));

    public ProfileRecord(ProfileState profile)
        : this(SerializationUtils.Write(profile, SerializationUtils.JsonSerializationSettings))
    {
    }

    /// <param name="excused">Starts of paths that may differ.</param>
    public void RequireSameAs(ProfileRecord other, string occasion, params string[] excused)
    {
        // The union also finds paths that only one side has; the missing side reads as nothing.
        var differences = _values.Keys.Union(other._values.Keys)
            .Where(path => At(path) != other.At(path) && !excused.Any(start => path.StartsWith(start, StringComparison.Ordinal)))
            .Select(path => $"{path} went from {At(path)} to {other.At(path)}")
            .ToList();
        if (differences.Count > 0)
            throw new GameFault($"{occasion}: {string.Join("; ", differences.Take(6))}.");
    }

    private string At(string path) => _values.GetValueOrDefault(path, "nothing");
}
