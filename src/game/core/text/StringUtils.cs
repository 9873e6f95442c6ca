/*
 * Wraps the framework's empty checks as extensions that inform null analysis, and splits
 * identifiers at capitals with regular expressions. The two splitters treat a run of capitals
 * differently: "HPBar" becomes "H P Bar" in SplitCamelCase, but "hp-bar" in PascalToKebabCase.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Galewing.Game.Core;

/// <summary>Checks on texts, and changes of an identifier's style.</summary>
public static class StringUtils
{
    public static bool IsNotEmpty([NotNullWhen(true)] this string? text) => !string.IsNullOrEmpty(text);

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    public static string? NullIfEmpty(this string? text) => text.IsNotEmpty() ? text : null;

    /// <summary>"maxFlyHeight" gives "Max Fly Height".</summary>
    public static string SplitCamelCase(this string text)
    {
        ArgumentException.ThrowIfNullOrEmpty(text);
        // A leading capital also gains a space, which Trim removes so that the slice drops the
        // first letter and not that space.
        return char.ToUpperInvariant(text[0]) + Regex.Replace(text, "[A-Z]", " $0").Trim()[1..];
    }

    /// <summary>"MaxFlyHeight" gives "max-fly-height".</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? PascalToKebabCase(this string? text) =>
        text.IsNullOrEmpty()
            ? text
            : Regex.Replace(text, "(?<!^)([A-Z](?=[a-z])|(?<=[a-z])[A-Z])", "-$1").Trim().ToLowerInvariant();
}
