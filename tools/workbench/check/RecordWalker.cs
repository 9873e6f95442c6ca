using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Galewing.Workbench;

/// <summary>Goes through a record's stored members, lists and tables.</summary>
public static class RecordWalker
{
    private static readonly IContractResolver Contracts = SerializationUtils.JsonSerializationSettings.ContractResolver!;
    private static readonly NullabilityInfoContext Nullability = new();

    /// <summary>The record and every value in it, each with its place.</summary>
    public static IEnumerable<Asset<object>> Walk(Asset<object> asset) => ValuesOf(asset.Record)
        .SelectMany(child => child.value is null ? [] : Walk(asset.Part(child.member, child.value)))
        .Prepend(asset);

    /// <summary>The entries and members that are null though their type says that they never are.</summary>
    public static IEnumerable<string> MissingMembers(object record) =>
        ValuesOf(record).Where(child => child.value is null && !MayBeNull(record, child.member)).Select(child => child.member);

    private static IEnumerable<(string member, object? value)> ValuesOf(object record) => record switch
    {
        // A profile is partial by design: what it lacks is filled in when it is loaded.
        string or Enum or ProfileState => [],
        IDictionary table => table.Keys.Cast<object>().Select(key => ($"{key}", table[key])),
        IEnumerable list => list.Cast<object?>().Select((value, i) => ($"[{i}]", value)),
        _ when record.GetType().Assembly == typeof(ContentMap).Assembly
            && Contracts.ResolveContract(record.GetType()) is JsonObjectContract contract => contract.Properties
                .Where(property => property is { Ignored: false, Readable: true })
                .Select(property => (property.UnderlyingName ?? "", property.ValueProvider?.GetValue(record))),
        _ => [],
    };

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The records are of the record kinds, whose members are all kept.")]
    private static bool MayBeNull(object record, string member) =>
        record.GetType().GetMember(member, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic) switch
        {
            [FieldInfo field] => Nullability.Create(field).ReadState != NullabilityState.NotNull,
            [PropertyInfo property] => Nullability.Create(property).ReadState != NullabilityState.NotNull,
            _ => false,
        };
}
