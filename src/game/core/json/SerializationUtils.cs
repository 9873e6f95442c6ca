using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Galewing.Game.Core;

/// <summary>The one JSON convention of content and profile. The settings never change, so any thread may use them.</summary>
public static class SerializationUtils
{
    private const string KeptKinds = "What is read and written is one of the record kinds, whose members are all kept.";

    public static JsonSerializerSettings JsonSerializationSettings { get; } = CreateSettings();

    /// <summary>For checking content: a member that the record lacks is an error.</summary>
    public static JsonSerializerSettings StrictJsonSerializationSettings { get; } = new(JsonSerializationSettings)
    {
        MissingMemberHandling = MissingMemberHandling.Error,
    };

    /// <summary>
    /// Starts working out, away from the game's thread, how each record kind is read. The reader would otherwise do it on
    /// meeting each kind for the first time, which is on the game's thread: as it starts, and again as the first level loads.
    /// </summary>
    public static void StartLearningKinds() => _ = Task.Run(static () =>
    {
        var contracts = JsonSerializationSettings.ContractResolver!;
        foreach (var kind in RecordKinds.All)
            contracts.ResolveContract(kind);
    });

    /// <summary>Reads a record of one of the <see cref="RecordKinds"/>; with no settings, by the library's defaults.</summary>
    public static T? Read<T>(string text, JsonSerializerSettings? settings = null) => (T?)Read(text, typeof(T), settings);

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptKinds)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = KeptKinds)]
    public static object? Read(string text, Type kind, JsonSerializerSettings? settings = null) =>
        JsonConvert.DeserializeObject(text, RecordKinds.Require(kind), settings);

    /// <summary>Writes a record of one of the <see cref="RecordKinds"/>; with no settings, by the library's defaults.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptKinds)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = KeptKinds)]
    public static string Write(object record, JsonSerializerSettings? settings = null)
    {
        RecordKinds.Require(record.GetType());
        return JsonConvert.SerializeObject(record, settings);
    }

    /// <summary>Writes a record as the given kind, which says whether it needs a "$type" tag.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptKinds)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = KeptKinds)]
    public static string Write(object record, Type kind, JsonSerializerSettings settings)
    {
        RecordKinds.Require(record.GetType());
        return JsonConvert.SerializeObject(record, RecordKinds.Require(kind), settings);
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptKinds)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = KeptKinds)]
    private static JsonSerializerSettings CreateSettings() => new()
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
}
