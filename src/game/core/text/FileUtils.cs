using System.Text.RegularExpressions;

namespace Galewing.Game.Core;

/// <summary>Matches names against wildcard masks, on any thread.</summary>
public static class FileUtils
{
    private static readonly Dictionary<string, Regex> Patterns = [];

    /// <summary>Whether the whole name fits: "*" is any run of characters, "?" is one, and no mask fits every name.</summary>
    public static bool FitsMask(string fileName, string? mask) => mask.IsNullOrEmpty() || PatternOf(mask).IsMatch(fileName);

    private static Regex PatternOf(string mask)
    {
        lock (Patterns)
        {
            if (Patterns.TryGetValue(mask, out var pattern))
                return pattern;

            var expression = mask.Replace(".", "[.]").Replace("*", ".*").Replace("?", ".");
            return Patterns[mask] = new Regex($"^{expression}$", RegexOptions.Compiled);
        }
    }
}
