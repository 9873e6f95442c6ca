namespace Galewing.Game.Core;

/// <summary>Parses an enumeration's exact name, or a number, into an optional value.</summary>
public static class NullableEnum
{
    public static bool TryParse<T>(string? text, out T? result) where T : struct
    {
        if (!typeof(T).IsEnum)
            throw new ArgumentException("Invalid Enum");

        result = Enum.TryParse<T>(text, out var value) ? value : null;
        return result.HasValue;
    }
}
