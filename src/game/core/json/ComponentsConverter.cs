/*
 * Turns small structs of floats into JSON objects and back through one shared reader and writer.
 * The base class walks the tokens, while a subclass gives the member names, Split to take a value
 * apart and Join to rebuild it. Position ties these together, so the names, the array from Split
 * and the indexes in Join must keep one order. In the JSON itself, members may come in another
 * order or letter case.
 */
using Newtonsoft.Json;

namespace Galewing.Game.Core;

/// <summary>Reads and writes a small value as an object of named numbers, of which absent ones are 0.</summary>
internal abstract class ComponentsConverter<T>(params string[] names) : JsonConverter where T : struct
{
    public override bool CanConvert(Type objectType) => objectType == typeof(T) || objectType == typeof(T?);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        ArgumentNullException.ThrowIfNull(value);
        writer.WriteStartObject();
        // Zip stops at the shorter side, so a Split that gave too few numbers would silently drop
        // the last names.
        foreach (var (name, component) in names.Zip(Split((T)value)))
        {
            writer.WritePropertyName(name);
            writer.WriteValue(component);
        }

        writer.WriteEndObject();
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        // A null keeps the value already there; without one it gives the default for T and null
        // for T?.
        if (reader.TokenType == JsonToken.Null)
            return existingValue ?? (objectType == typeof(T) ? default(T) : null);
        if (reader.TokenType != JsonToken.StartObject)
            throw Fault(reader, $"must be an object of {string.Join(", ", names)}");

        var components = new float[names.Length];
        string? previous = null;
        while (reader.Read() && reader.TokenType != JsonToken.EndObject)
        {
            // Passes over comments. Values do not reach this test, since each branch below
            // consumes the value of its own name.
            if (reader is not { TokenType: JsonToken.PropertyName, Value: string name })
                continue;
            if (name == previous)
                throw Fault(reader, $"repeats \"{name}\"");

            previous = name;
            var index = Array.FindIndex(names, known => known.Equals(name, StringComparison.OrdinalIgnoreCase));
            // ReadAsDouble moves on to the value and gives null for a JSON null, which counts as 0
            // here.
            if (index >= 0)
                components[index] = (float)(reader.ReadAsDouble() ?? 0);
            else if (serializer.MissingMemberHandling == MissingMemberHandling.Error)
                throw Fault(reader, $"has no member \"{name}\"");
            else
                reader.Skip();
        }

        // The loop also ends when the text runs out, so the last token tells a closed object from
        // a broken one.
        return reader.TokenType == JsonToken.EndObject ? Join(components) : throw Fault(reader, "is cut short");
    }

    protected abstract float[] Split(T value);

    protected abstract T Join(float[] components);

    private static JsonSerializationException Fault(JsonReader reader, string what) =>
        new($"The {typeof(T).Name} at '{reader.Path}' {what}.");
}

internal sealed class Vector2Converter() : ComponentsConverter<Vector2>("x", "y")
{
    protected override float[] Split(Vector2 value) => [value.X, value.Y];
    protected override Vector2 Join(float[] components) => new(components);
}

internal sealed class Vector3Converter() : ComponentsConverter<Vector3>("x", "y", "z")
{
    protected override float[] Split(Vector3 value) => [value.X, value.Y, value.Z];
    protected override Vector3 Join(float[] components) => new(components);
}

internal sealed class RectConverter() : ComponentsConverter<Rect>("x", "y", "width", "height")
{
    protected override float[] Split(Rect value) => [value.X, value.Y, value.Width, value.Height];
    protected override Rect Join(float[] components) => new(components[0], components[1], components[2], components[3]);
}
