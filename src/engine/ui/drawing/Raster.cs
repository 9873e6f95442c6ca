using SkiaSharp;

namespace Galewing.Engine.Ui;

/// <summary>The pixels of a sprite or a text, inside a margin that holds what spills over its edge.</summary>
internal sealed class Raster(SKImage image, int margin) : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    public static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private SKShader? _shader;

    public SKImage Image { get; } = image;
    public int Margin { get; } = margin;
    public int Width { get; } = image.Width;
    public int Height { get; } = image.Height;
    public int LastPaint { get; set; }

    public SKShader Shader => _shader ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);

    /// <summary>
    /// The least margin, from the one needed, that leaves neither side a power of two. A software rasteriser would stall
    /// the game to compile its shaders again for such a picture.
    /// </summary>
    public static int MarginFor(SKSizeI pixels, int needed) =>
        BitOperations.IsPow2(pixels.Width + 2 * needed) || BitOperations.IsPow2(pixels.Height + 2 * needed)
            ? MarginFor(pixels, needed + 1)
            : needed;

    public void Dispose()
    {
        _shader?.Dispose();
        Image.Dispose();
    }
}
