using Newtonsoft.Json;

namespace Galewing.Game.Content;

/// <summary>A catalogue entry whose name is a member of the currency enumeration <typeparamref name="T"/>.</summary>
public sealed class CurrencyItem<T> : BaseItem where T : struct, Enum
{
    private T? _type;

    [JsonIgnore]
    public T Type => _type ??= NullableEnum.TryParse<T>(name, out var type) && type.HasValue
        ? type.Value
        : throw new InvalidOperationException($"The item \"{name}\" names no {typeof(T).Name}.");
}
