using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Galewing.Game.Core;

/// <summary>The one JSON convention of content and profile. The settings never change, so any thread may use them.</summary>
public static class SerializationUtils
{
    public static JsonSerializerSettings JsonSerializationSettings { get; } = new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = new RecordKindBinder(),
        NullValueHandling = NullValueHandling.Ignore,
        ContractResolver = new OmitDefaultsResolver(),
        Converters =
        [
            new Vector2Converter(), new Vector3Converter(), new StringEnumConverter(), new RectConverter(),
            new ForgivingDateConverter(),
        ],
    };

    /// <summary>For checking content: a member that the record lacks is an error.</summary>
    public static JsonSerializerSettings StrictJsonSerializationSettings { get; } = new(JsonSerializationSettings)
    {
        MissingMemberHandling = MissingMemberHandling.Error,
    };
}
