using System.Text;

namespace Galewing.Engine.Ui;

/// <summary>Writes a number of a billion or more as its first three figures and a suffix: 1234567890 as 1.23B.</summary>
internal static class LargeNumbers
{
    /// <summary>Shorter numbers are written out whole.</summary>
    private const int LongestWhole = 9;

    private static readonly string[] Suffixes = ["K", "M", "B", "T", "Qa", "Qi"];

    /// <summary>Shortens every run of digits that is too long, and leaves the rest of the text as it is.</summary>
    public static string Shorten(string text)
    {
        var shortened = new StringBuilder(text.Length);
        for (var start = 0; start < text.Length;)
        {
            var end = start;
            while (end < text.Length && char.IsAsciiDigit(text[end]))
                end++;

            if (end == start)
                shortened.Append(text[start++]);
            else
            {
                Append(shortened, text.AsSpan(start, end - start));
                start = end;
            }
        }

        return shortened.ToString();
    }

    /// <summary>Rounds down, so that it never shows more than there is.</summary>
    private static void Append(StringBuilder shortened, ReadOnlySpan<char> digits)
    {
        if (digits.Length <= LongestWhole)
        {
            shortened.Append(digits);
            return;
        }

        var thousands = Math.Min((digits.Length - 1) / 3, Suffixes.Length);
        var whole = digits.Length - 3 * thousands;
        var fraction = digits.Slice(whole, Math.Max(0, 3 - whole)).TrimEnd('0');
        shortened.Append(digits[..whole]);
        if (fraction.Length > 0)
            shortened.Append('.').Append(fraction);
        shortened.Append(Suffixes[thousands - 1]);
    }
}
