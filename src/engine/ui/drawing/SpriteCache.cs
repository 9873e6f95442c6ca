using SkiaSharp;

namespace Galewing.Engine.Ui;

/// <summary>Keeps each sprite's pixels at the sizes in use, and forgets those that have not been shown for a while.</summary>
internal sealed class SpriteCache : IDisposable
{
    private const int PaintsKept = 600;

    // Skia's own sizes would hash with a seed from the system's cryptography library, which is loaded for nothing else.
    private readonly Dictionary<(Sprite, int Width, int Height), Raster> _rasters = [];
    private int _paint;

    public Raster Get(Sprite sprite, SKSize size, float scale)
    {
        var pixels = new SKSizeI(ToPixels(size.Width * scale), ToPixels(size.Height * scale));
        var key = (sprite, pixels.Width, pixels.Height);
        if (!_rasters.TryGetValue(key, out var raster))
        {
            var margin = Raster.MarginFor(pixels, (int)MathF.Ceiling(sprite.Bleed * scale) + 1);
            _rasters[key] = raster = new Raster(sprite.Rasterise(size, pixels, margin), margin);
        }

        raster.LastPaint = _paint;
        return raster;
    }

    public void EndPaint()
    {
        if (++_paint % PaintsKept != 0)
            return;

        foreach (var (key, raster) in _rasters)
        {
            if (_paint - raster.LastPaint < PaintsKept)
                continue;

            raster.Dispose();
            _rasters.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var raster in _rasters.Values)
            raster.Dispose();
        _rasters.Clear();
    }

    private static int ToPixels(float length) => Math.Max(1, (int)MathF.Round(length));
}
