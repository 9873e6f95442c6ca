using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Galewing.Game.Core;

/// <summary>
/// Resolves "$type" tags through a closed table of the game's record kinds, since players can edit their profile.
/// </summary>
/// <remarks>A tag is a kind's full name, with or without the game's module, or its short name where that is unique.</remarks>
internal sealed class RecordKindBinder : ISerializationBinder
{
    private static readonly string? GameModule = typeof(RecordKindBinder).Assembly.GetName().Name;

    private readonly ILookup<string?, Type> _kinds = RecordKinds.All
        .Where(RecordKinds.IsTagged)
        .SelectMany(kind => new[] { kind.FullName, kind.Name }, (kind, name) => (kind, name))
        .ToLookup(entry => entry.name, entry => entry.kind);

    public Type BindToType(string? assemblyName, string typeName) =>
        (assemblyName is null || assemblyName == GameModule) && _kinds[typeName].ToArray() is [var kind]
            ? kind
            : throw new JsonSerializationException($"\"{typeName}\" does not name exactly one of the game's record kinds.");

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
        (assemblyName, typeName) = (serializedType.Assembly.GetName().Name, serializedType.FullName);
}
