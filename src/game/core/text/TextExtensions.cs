/*
 * Formats numbers as label text under the invariant culture, so the device's language can't change
 * the digits or signs; scores are assembled in one static builder, which each call clears and
 * reuses.
 */
using System.Globalization;
using System.Text;

namespace Galewing.Game.Core;

/// <summary>Writes scores and counts in the game's one format.</summary>
public static class TextExtensions
{
    private const int ScoreLength = 9;

    private static readonly StringBuilder _stringBuilder = new();
    /// <summary>
    /// Counted from the left of the padded text: 1234567 pads to "001234567" and gets its spaces
    /// before indexes 3 and 6.
    /// </summary>
    private static readonly int[] _formatIndexes = [3, 6, 9];

    /// <summary>1234567 is shown as "001 234 567".</summary>
    public static void PrepareScoreFormat(this Label field, int value)
    {
        // PadLeft only lengthens, so a value with more than nine digits keeps all of them.
        var digits = value.ToString(CultureInfo.InvariantCulture).PadLeft(ScoreLength, '0');
        _stringBuilder.Clear();
        for (var i = 0; i < digits.Length; i++)
        {
            if (_formatIndexes.Contains(i))
                _stringBuilder.Append(' ');
            _stringBuilder.Append(digits[i]);
        }

        field.Text = _stringBuilder.ToString();
    }

    public static void ShowNumber(this Label field, long value) => field.Text = value.ToString(CultureInfo.InvariantCulture);

    /// <summary>5 of 18 is shown as "5/18".</summary>
    public static void ShowShare(this Label field, long count, long total) =>
        field.Text = string.Create(CultureInfo.InvariantCulture, $"{count}/{total}");
}
