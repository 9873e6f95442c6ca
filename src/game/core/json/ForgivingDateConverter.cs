using System.Globalization;
using Newtonsoft.Json;

namespace Galewing.Game.Core;

/// <summary>
/// Reads a stored date that is no date as the zero date, which the reader of each date takes as none. A profile is not
/// thrown away for one bad date.
/// </summary>
internal sealed class ForgivingDateConverter : JsonConverter<DateTime>
{
    public override void WriteJson(JsonWriter writer, DateTime value, JsonSerializer serializer) => writer.WriteValue(value);

    public override DateTime ReadJson(
        JsonReader reader, Type objectType, DateTime existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        switch (reader)
        {
            case { TokenType: JsonToken.Date, Value: DateTime date }:
                return date;
            case { TokenType: JsonToken.Date, Value: DateTimeOffset instant }:
                return instant.LocalDateTime;
            case { TokenType: JsonToken.String, Value: string text }
                when DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var parsed):
                return parsed;
            default:
                Log.Warning($"\"{reader.Path}\" holds no date, so it is taken as none.");
                reader.Skip();
                return default;
        }
    }
}
