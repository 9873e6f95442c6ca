using System.Globalization;

namespace Galewing.Engine.Maths;

/// <summary>A colour as the screen shows it, each channel from 0 to 1. Alpha is not multiplied in.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Clear => new(0f, 0f, 0f, 0f);

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; any other text gives white.</summary>
    public static Color Parse(string? text) => TryParse(text, out var color) ? color : White;

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA", or their short forms "#RGB" and "#RGBA".</summary>
    public static bool TryParse(string? text, out Color color)
    {
        if (text is ['#', .. { Length: 3 or 4 } shortDigits])
            text = "#" + string.Concat(shortDigits.Select(digit => new string(digit, 2)));

        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var value))
        {
            color = default;
            return false;
        }

        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 0xFF) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(t));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and brighter above; alpha stays.</summary>
    public readonly Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public readonly Vector4 ToVector() => new(R, G, B, A);
}
