/*
 * Clamps each channel to 0 to 1 and rounds it to the nearest byte: 0.5 becomes 128.
 */
using SkiaSharp;

namespace Galewing.Engine.Ui;

/// <summary>Hands the engine's colours to Skia.</summary>
public static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
